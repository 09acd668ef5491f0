namespace Tavro.MSIC;

/// <summary>
/// A household device that the learner builds in its third section: each part dragged from the tray onto its place, and
/// once every part is in, the device swells once and tip 0 says it is whole.
/// </summary>
public abstract class DailyLifeAssemblyBase : MachineAndSpaceCharacterBase
{
    public const float PulseScale = 1.2f;
    public const float PulseSeconds = 0.4f;

    /// <summary>The parts, one a child, and their places, of the same names.</summary>
    public SceneNode? m_Drag;

    public SceneNode? m_Replace;

    public UIButton? pinzhuangBtn;

    protected ScienceDragItemByTrigger[] m_TriggerDragItems = [];
    protected readonly List<string> m_PackFinishList = [];
    protected int m_DragItemCount;
    private Tween? _pulse;
    private float _scaleBeforePulse = 1;

    public IReadOnlyList<string> Placed => m_PackFinishList;

    /// <summary>The assembly begins: the tray, the parts and their places.</summary>
    public virtual void pinzhaung()
    {
        CloseUIView(UIPanelName.OperatePanel);
        OpenUIView(UIPanelName.AssemblePanel);
        ShowParts(true);
    }

    public virtual void StartDrag(string name) => m_TriggerDragItems.Named(name)?.StartDrag();

    public virtual void EndDrag(string name) => m_TriggerDragItems.Named(name)?.EndDrag();

    public virtual void PackFinish(string name)
    {
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        if (m_PackFinishList.CountWith(name) >= m_DragItemCount)
            PackAllFinish();
    }

    /// <summary>Every part is in: the device comes back, swells once, and the tip says it is whole.</summary>
    public virtual void PackAllFinish()
    {
        EndPulse();
        ShowParts(false);
        SetObjActive(m_Character, true);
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

    /// <summary>The reset's share of the assembly: every part back in the tray, none counted, no pulse left running.</summary>
    protected void ResetAssembly()
    {
        foreach (var part in m_TriggerDragItems)
            part.Init();
        m_PackFinishList.Clear();
        EndPulse();
        ShowParts(false);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
    }

    protected override void OnStart()
    {
        base.OnStart();
        pinzhuangBtn?.Clicked.Add(pinzhaung);
        m_TriggerDragItems = IconAssembly.StartParts<ScienceDragItemByTrigger>(m_Drag, m_Replace);
        m_DragItemCount = m_Drag?.ChildCount ?? 0;
    }

    /// <summary>Poses the device at that time of the clip, -1 for its end, and leaves the clip stopped there.</summary>
    protected void PoseAnim(string clip, float time) => PoseAt(m_Animation, clip, time);

    /// <summary>Poses that player at that time of the clip, -1 for its end.</summary>
    protected static void PoseAt(ClipPlayer? animation, string clip, float time) =>
        PoseAnim(animation, clip, time < 0 ? GetAnimLength(animation, clip) : time);

    private void ShowParts(bool shown) => SetObjsActive([m_Drag?.SceneObject, m_Replace?.SceneObject], shown);

    /// <summary>A pulse cut short leaves the device at its own size.</summary>
    private void EndPulse()
    {
        if (_pulse is null)
            return;
        _pulse.Kill();
        _pulse = null;
        Node.LocalScale = new Vector3(_scaleBeforePulse);
    }
}
