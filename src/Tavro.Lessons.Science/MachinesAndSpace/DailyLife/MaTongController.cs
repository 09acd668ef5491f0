namespace Tavro.MSIC;

/// <summary>
/// The flush toilet: its parts named as its cistern opens, five pages on how a flush empties the bowl and the cistern
/// fills again, and its assembly from the tray.
/// </summary>
public class MaTongController : DailyLifeAssemblyBase
{
    public const int Pages = 5;
    public const int TaskText = 5;
    public const string Apart = "fenkai";
    public const string Flush = "a1";
    public const string FlushSound = "chongshui";
    public const float FlushSpeed = 0.7f;
    private static readonly Vector3 SideOn = new(0, 270, 0);

    /// <summary>The section III instruction.</summary>
    public UIText? txt;

    /// <summary>The principle view, its text, its page counter and its page buttons.</summary>
    public SceneObject? yuanliUI;

    public UIText? txtyuanli;
    public UIText? txtProgressyuanli;
    public UIButton? leftBtn;
    public UIButton? rightBtn;

    /// <summary>The bowl's glaze, see-through on the flushing pages, and as it is.</summary>
    public Material? alphaM;

    public Material? normalM;

    /// <summary>The toilet as it is shown, hidden while it is built; the same node as the model.</summary>
    public SceneObject? mainModel;

    /// <summary>The card that starts the assembly.</summary>
    public SceneObject? pinzhuang;

    /// <summary>Water in the bowl, hidden while the toilet comes apart.</summary>
    public SceneObject? shuidi;

    /// <summary>What hides the inside, put away once the toilet has come apart.</summary>
    public SceneObject[] matongOtherHide = [];

    /// <summary>The cut-open toilet of the flushing pages, and its clips "all" and "a1".</summary>
    public SceneObject? yuanliObj;

    public ClipPlayer? yuanliAni;

    public MeshView? zhegnti1R;

    public int curYuanliIndex;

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
        ResetAllAnim(m_Animation);
        ResetAnim(Apart);
        SetObjActive(pinzhuang, false);
        SetObjActive(mainModel, true);
        SetObjsActive([yuanliUI, yuanliObj], false);
        SetObjsActive(matongOtherHide, true);
        SetObjActive(shuidi, true);
    }

    /// <summary>The structure: the toilet comes apart, and its parts are named.</summary>
    public override void MsicIEvent()
    {
        base.MsicIEvent();
        PlayAnim(Apart, 1);
        SetObjActive(shuidi, false);
    }

    /// <summary>
    /// The first flushing page: the cut-open toilet at rest, seen through from the side, so that the trap it tells of
    /// shows whole under the bowl with its water standing in it.
    /// </summary>
    public override void MsicIIEvent()
    {
        SetObjActive(m_Character, false);
        SetObjsActive([yuanliUI, yuanliObj], true);
        curYuanliIndex = 0;
        yuanliShow();
        SetInteractable(leftBtn, false);
        StopAllAnim(yuanliAni);
        PoseAnim(yuanliAni, "all", 0);
        zhegnti1R?.Material = alphaM ?? zhegnti1R.Material;
        Node.LocalAngles = SideOn;
    }

    public override void MsicIIIEvent()
    {
        OpenUIView(UIPanelName.OperatePanel);
        StopUIEffectMusic();
        PlayUIEffectMusic(ProConst.AUDIO_APP + TaskText);
        SetObjActive(pinzhuang, true);
        SetObjActive(mainModel, false);
    }

    public override void pinzhaung()
    {
        base.pinzhaung();
        SetObjActive(pinzhuang, false);
    }

    /// <summary>The next page; after the last, the first again.</summary>
    public void rightClick()
    {
        curYuanliIndex++;
        SetInteractable(leftBtn, true);
        if (curYuanliIndex == Pages)
        {
            MsicIIEvent();
            return;
        }
        ShowFlush();
    }

    public void leftClick()
    {
        curYuanliIndex--;
        if (curYuanliIndex <= 0)
        {
            MsicIIEvent();
            return;
        }
        SetInteractable(leftBtn, true);
        ShowFlush();
    }

    /// <summary>The page's text, read out, and its number of five.</summary>
    public void yuanliShow()
    {
        PlayUIEffectMusic(ProConst.AUDIO_APP + curYuanliIndex);
        txtyuanli?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(curYuanliIndex, this) ?? txtyuanli.Text;
        txtProgressyuanli?.Text = $"{curYuanliIndex + 1}/{Pages}";
    }

    protected override void OnStart()
    {
        base.OnStart();
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(TaskText, this) ?? txt.Text;
        leftBtn?.Clicked.Add(leftClick);
        rightBtn?.Clicked.Add(rightClick);
        AddAnimStartEvent(yuanliAni, Flush, () => PlayOtherEffectMusic(FlushSound));
        AddAnimEndEvent(Apart, () => SetObjsActive(matongOtherHide, false));
    }

    protected override void Destroy()
    {
        RemoveAnimAllEvent();
        RemoveAnimAllEvent(yuanliAni);
    }

    /// <summary>A flushing page: the bowl seen through from the side, as the flush runs from its start.</summary>
    private void ShowFlush()
    {
        zhegnti1R?.Material = alphaM ?? zhegnti1R.Material;
        Node.LocalAngles = SideOn;
        yuanliShow();
        PoseAnim(yuanliAni, Flush, 0);
        PlayAnim(yuanliAni, Flush, FlushSpeed);
    }

    private static void SetInteractable(UIButton? button, bool on) => button.Alive()?.Interactable = on;
}
