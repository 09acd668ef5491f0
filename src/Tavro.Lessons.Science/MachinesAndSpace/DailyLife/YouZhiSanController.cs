namespace Tavro.MSIC;

/// <summary>
/// The oil-paper umbrella: its parts shown page by page as it opens, how its oiled canopy sheds the rain, and its
/// assembly from the tray, after which it swells once and a tip says it is whole.
/// </summary>
public class YouZhiSanController : MachineAndSpaceCharacterBase
{
    public const string Whole = "all";
    public const float PulseScale = 1.2f;
    public const float PulseSeconds = 0.4f;
    public const float LoopSpeed = 0.5f;
    private static readonly Vector3 ShownTilt = new(-40, 0, 0);
    private static readonly Vector3 RainTurn = new(0, 104, 0);

    /// <summary>The section III instruction.</summary>
    public UIText? txt;

    /// <summary>What section II says.</summary>
    public UIText? txtyuanli;

    /// <summary>The umbrella as it is shown, opened and folded by the clips.</summary>
    public SceneNode? mainModel;

    /// <summary>The parts, one a child, and their places, of the same names.</summary>
    public SceneNode? m_Drag;

    public SceneNode? m_Replace;

    public UIButton? pinzhuangBtn;

    /// <summary>The canopy's paper as it is, and see-through to show the frame under it.</summary>
    public Material? normalM;

    public Material? alphaM;

    public MeshView? sanmianR;

    private ScienceDragItemByTrigger[] m_TriggerDragItems = [];
    private readonly List<string> m_PackFinishList = [];
    private int m_DragItemCount;
    private Tween? _pulse;
    private float _scaleBeforePulse = 1;

    public IReadOnlyList<string> Placed => m_PackFinishList;

    public override void InitCharacter()
    {
        foreach (var part in m_TriggerDragItems)
            part.Init();
        m_PackFinishList.Clear();
        EndPulse();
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
        SetObjsActive([m_Drag?.SceneObject, m_Replace?.SceneObject], false);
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

    /// <summary>The assembly begins: the tray, the parts and their places in place of the umbrella.</summary>
    public void pinzhaung()
    {
        CloseUIView(UIPanelName.OperatePanel);
        OpenUIView(UIPanelName.AssemblePanel);
        SetObjsActive([m_Drag?.SceneObject, m_Replace?.SceneObject], true);
        SetObjActive(mainModel?.SceneObject, false);
    }

    public virtual void StartDrag(string name) => m_TriggerDragItems.Named(name)?.StartDrag();

    public virtual void EndDrag(string name) => m_TriggerDragItems.Named(name)?.EndDrag();

    public virtual void PackFinish(string name)
    {
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        if (m_PackFinishList.CountWith(name) >= m_DragItemCount)
            PackAllFinish();
    }

    /// <summary>Every part is in: the umbrella comes back, swells once, and the tip says it is whole.</summary>
    public virtual void PackAllFinish()
    {
        EndPulse();
        SetObjsActive([m_Drag?.SceneObject, m_Replace?.SceneObject], false);
        SetObjActive(m_Character, true);
        SetObjActive(mainModel?.SceneObject, true);
        DisableSwipeAndPinch();
        _scaleBeforePulse = Node.LocalScale.X;
        _pulse = Node.TweenScale(new Vector3(_scaleBeforePulse * PulseScale), PulseSeconds)
            .Then(() =>
                _pulse = Node.TweenScale(new Vector3(_scaleBeforePulse), PulseSeconds)
                    .Then(() =>
                    {
                        _pulse = null;
                        EnableSwipeAndPinch();
                        OpenUIView(UIPanelName.TipPanel, 0);
                    })
            );
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
    }

    protected override void OnStart()
    {
        base.OnStart();
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(1, this) ?? txt.Text;
        txtyuanli?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txtyuanli.Text;
        pinzhuangBtn?.Clicked.Add(pinzhaung);
        m_TriggerDragItems = IconAssembly.StartParts<ScienceDragItemByTrigger>(m_Drag, m_Replace);
        m_DragItemCount = m_Drag?.ChildCount ?? 0;
        PoseAnim(Whole, -1);
        ShowRainCaption(false);
        mainModel?.LocalAngles = ShownTilt;
        SetObjActive(mainModel?.SceneObject, true);
        AddAnimEndEvent("a5", () => PlayAnim("ani5Loop", LoopSpeed));
        AddAnimEndEvent("a6", () => PlayAnim("ani6Loop", LoopSpeed));
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    /// <summary>Poses the umbrella at that time of the clip, -1 for its end, and leaves the clip stopped there.</summary>
    private void PoseAnim(string clip, float time) =>
        CharacterBase.PoseAnim(m_Animation, clip, time < 0 ? GetAnimLength(clip) : time);

    /// <summary>Section II's text, with the caption card that it is written on.</summary>
    private void ShowRainCaption(bool shown) =>
        SetObjActive((txtyuanli?.Node.Parent ?? txtyuanli?.Node)?.SceneObject, shown);

    /// <summary>A pulse cut short leaves the umbrella at its own size.</summary>
    private void EndPulse()
    {
        if (_pulse is null)
            return;
        _pulse.Kill();
        _pulse = null;
        Node.LocalScale = new Vector3(_scaleBeforePulse);
    }
}
