namespace Tavro.MSIC;

/// <summary>
/// The oil-paper umbrella: its parts shown page by page as it opens, how its oiled canopy sheds the rain, and its
/// assembly from the tray, after which it swells once and a tip says it is whole.
/// </summary>
public class YouZhiSanController : DailyLifeAssemblyBase
{
    public const string Whole = "all";
    public const float LoopSpeed = 0.5f;
    private static readonly Vector3 ShownTilt = new(-40, 0, 0);
    private static readonly Vector3 RainTurn = new(0, 104, 0);

    /// <summary>The section III instruction.</summary>
    public UIText? txt;

    /// <summary>What section II says.</summary>
    public UIText? txtyuanli;

    /// <summary>The umbrella as it is shown, opened and folded by the clips.</summary>
    public SceneNode? mainModel;

    /// <summary>The canopy's paper as it is, and see-through to show the frame under it.</summary>
    public Material? normalM;

    public Material? alphaM;

    public MeshView? sanmianR;

    public override void InitCharacter()
    {
        ResetAssembly();
        Node.KillTweens();
        m_Character?.KillTweens();
        SetObjActive(m_Character, true);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.AssemblePanel, UIPanelName.TipPanel);
        StopAllAnim();
        PoseAnim(Whole, -1);
        ShowRainCaption(false);
        mainModel?.LocalAngles = ShownTilt;
        sanmianR?.Material = normalM ?? sanmianR.Material;
        SetObjActive(mainModel?.SceneObject, true);
    }

    /// <summary>The first page: the umbrella folded, standing upright, as its first clip runs.</summary>
    public override void MsicIEvent()
    {
        base.MsicIEvent();
        StopAllAnim();
        PoseAnim(Whole, 0);
        PlayAnim("a1", 1);
        mainModel?.LocalAngles = Vector3.Zero;
    }

    public override void ClickRight(int progress)
    {
        base.ClickRight(progress);
        StopAllAnim();
        if (progress > 0)
        {
            PoseAnim("a" + progress, -1);
            PoseAnim("a" + (progress + 1), 0);
        }
        else
            PoseAnim(Whole, 0);
        PlayAnim("a" + (progress + 1), 1);
    }

    public override void ClickLeft(int progress)
    {
        base.ClickLeft(progress);
        StopAllAnim();
        PoseAnim("a" + (progress + 2), 0);
        PoseAnim("a" + (progress + 1), 0);
        PlayAnim("a" + (progress + 1), 1);
    }

    /// <summary>Why the rain runs off: the canopy seen through, the umbrella turned, and the rain falling on it.</summary>
    public override void MsicIIEvent()
    {
        PoseAnim(Whole, -1);
        ShowRainCaption(true);
        PlayAnim("ani10", LoopSpeed);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
        sanmianR?.Material = alphaM ?? sanmianR.Material;
        mainModel?.LocalAngles = RainTurn;
    }

    public override void MsicIIIEvent()
    {
        OpenUIView(UIPanelName.OperatePanel);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 1);
        PoseAnim(Whole, -1);
        mainModel?.LocalAngles = Vector3.Zero;
    }

    /// <summary>The assembly begins, in place of the umbrella.</summary>
    public override void pinzhaung()
    {
        base.pinzhaung();
        SetObjActive(mainModel?.SceneObject, false);
    }

    /// <summary>Every part is in, and the umbrella is back.</summary>
    public override void PackAllFinish()
    {
        SetObjActive(mainModel?.SceneObject, true);
        base.PackAllFinish();
    }

    protected override void OnStart()
    {
        base.OnStart();
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(1, this) ?? txt.Text;
        txtyuanli?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txtyuanli.Text;
        PoseAnim(Whole, -1);
        ShowRainCaption(false);
        mainModel?.LocalAngles = ShownTilt;
        SetObjActive(mainModel?.SceneObject, true);
        AddAnimEndEvent("a5", () => PlayAnim("ani5Loop", LoopSpeed));
        AddAnimEndEvent("a6", () => PlayAnim("ani6Loop", LoopSpeed));
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    /// <summary>Section II's text, with the caption card that it is written on.</summary>
    private void ShowRainCaption(bool shown) =>
        SetObjActive((txtyuanli?.Node.Parent ?? txtyuanli?.Node)?.SceneObject, shown);
}
