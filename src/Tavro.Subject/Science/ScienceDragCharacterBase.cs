namespace Tavro.App;

/// <summary>
/// A machine lesson whose third section shows the machine coming apart, then has the learner put it together from the
/// icons of the assemble panel.
/// </summary>
public class ScienceDragCharacterBase : ScienceCharacterBase
{
    /// <summary>Seconds by which the showing outlasts its narration.</summary>
    private const float PackOvertime = 1.5f;

    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.4f;

    /// <summary>The parts are matched by touch; otherwise by a ray from the camera.</summary>
    public bool isUseTrigger = true;

    /// <summary>How many times the machine comes apart and together before the assembly.</summary>
    public int packAnimPlayCount = 1;

    /// <summary>Inner parts: while one is dragged, the placed parts give way to their placeholders.</summary>
    public string[] needHideOtherArr = [];

    protected readonly List<string> m_PackFinishList = [];
    protected bool m_IsHideOtherOnDrag;

    /// <summary>"pack" is running backwards.</summary>
    protected bool m_IsPalyBackRun;

    protected int m_DragItemCount;

    /// <summary>Forward plays of "pack" still to come.</summary>
    protected int m_PackAnimPlayCount = 1;

    protected float m_PackSpeed = 1;

    /// <summary>The parent of the parts.</summary>
    protected SceneNode? m_Drag;

    /// <summary>The parent of the placeholders, one for each part to place.</summary>
    protected SceneNode? m_Replace;

    protected ScienceDragItemByRay[] m_RayDragItems = [];
    protected ScienceDragItemByTrigger[] m_TriggerDragItems = [];

    private Tween? _pulse;
    private float _scaleBeforePulse;

    private IconDragItem[] Parts => isUseTrigger ? m_TriggerDragItems : m_RayDragItems;

    public override void InitCharacter()
    {
        // Left running, either would open its panel over the introduction.
        RewindPack();
        EndPulse();
        m_PackAnimPlayCount = packAnimPlayCount;
        m_PackFinishList.Clear();
        foreach (var part in Parts)
            part.Init();
        ShowParts(false);
        CloseUIViews(UIPanelName.AssemblePanel, UIPanelName.PopPanel, UIPanelName.PackPanel);
    }

    public override void MsicIEvent() => SwitchTagSeq(0);

    public override void ClickLeft(int progress) => SwitchTagBack(progress);

    public override void ClickRight(int progress) => SwitchTagSeq(progress);

    public override void MsicIIIEvent()
    {
        PlayAnim(ScienceAnimName.PACK, m_PackSpeed);
        OpenUIView(UIPanelName.PackPanel);
    }

    public virtual void ClickAgain()
    {
        InitCharacter();
        MsicIIIEvent();
    }

    /// <summary>Ends the showing and starts the assembly.</summary>
    public virtual void PackStart()
    {
        m_IsPalyBackRun = false;
        StopAnim(ScienceAnimName.PACK);
        ResetAnim(ScienceAnimName.PACK);
        ShowParts(true);
        CloseUIView(UIPanelName.PackPanel);
        OpenUIView(UIPanelName.AssemblePanel);
    }

    /// <summary>Runs "pack" on in the direction it had.</summary>
    public virtual void PlayPackAnim() => PlayAnim(ScienceAnimName.PACK, m_IsPalyBackRun ? -m_PackSpeed : m_PackSpeed);

    public virtual void PausePackAnim() => SetAnimSpeed(ScienceAnimName.PACK, 0);

    public virtual void StartDrag(string name)
    {
        ShowPlacedParts(name, false);
        Parts.Named(name)?.StartDrag();
    }

    public virtual void EndDrag(string name)
    {
        ShowPlacedParts(name, true);
        Parts.Named(name)?.EndDrag();
    }

    public virtual void PackFinish(string name)
    {
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        if (m_PackFinishList.CountWith(name) >= m_DragItemCount)
            PackAllFinish();
    }

    /// <summary>The whole machine is back, swells once, and the pop panel opens.</summary>
    public virtual void PackAllFinish()
    {
        EndPulse();
        ShowParts(false);
        DisableSwipeAndPinch();
        _scaleBeforePulse = Node.LocalScale.X;
        _pulse = Node.TweenScale(_scaleBeforePulse * PulseScale, PulseSeconds)
            .Then(() =>
                _pulse = Node.TweenScale(_scaleBeforePulse, PulseSeconds)
                    .Then(() =>
                    {
                        EndPulse();
                        OpenUIView(UIPanelName.PopPanel);
                    })
            );
    }

    /// <summary>"pack" is at its start: it goes forwards once more, or the assembly begins.</summary>
    public virtual void CheckPackStart()
    {
        if (m_IsPalyBackRun && m_PackAnimPlayCount < 1)
        {
            PackStart();
            return;
        }
        m_IsPalyBackRun = false;
        m_PackAnimPlayCount--;
        PlayAnim(ScienceAnimName.PACK, m_PackSpeed);
    }

    /// <summary>"pack" is at its end and turns back.</summary>
    public virtual void PackAnimBack()
    {
        m_IsPalyBackRun = true;
        PlayAnimBackRun(ScienceAnimName.PACK, m_PackSpeed);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Bind(
            CommonCharacterEvent.PlayAnim,
            CommonCharacterEvent.PauseAnim,
            CommonCharacterEvent.PackStart,
            CommonCharacterEvent.ClickAgain
        );
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
    }

    protected override void OnStart()
    {
        m_Drag = GetAssignChild("drag");
        m_Replace = GetAssignChild("replace");
        m_PackAnimPlayCount = packAnimPlayCount;
        m_DragItemCount = m_Replace?.ChildCount ?? 0;
        if (isUseTrigger)
            m_TriggerDragItems = IconAssembly.StartParts<ScienceDragItemByTrigger>(m_Drag, m_Replace);
        else
            m_RayDragItems = IconAssembly.StartParts<ScienceDragItemByRay>(m_Drag, m_Replace);

        AddPackEvents();
        m_IsHideOtherOnDrag = needHideOtherArr.Length > 0;
        var narration = GetAudioClip(ProConst.AUDIO_EXTEND + 0)?.Length ?? 0;
        m_PackSpeed = GetAnimLength(ScienceAnimName.PACK) * (2 * packAnimPlayCount) / (narration + PackOvertime);
    }

    /// <summary>Has "pack" report both of its ends.</summary>
    protected virtual void AddPackEvents()
    {
        AddAnimStartEvent(ScienceAnimName.PACK, CheckPackStart);
        AddAnimEndEvent(ScienceAnimName.PACK, PackAnimBack);
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        OpenUIView(UIPanelName.TagPanel);
    }

    protected override void HandleEvent(ushort msgId, MsgBase msg)
    {
        // csharpier-ignore
        switch ((CommonCharacterEvent)msgId)
        {
            case CommonCharacterEvent.PlayAnim: PlayPackAnim(); break;
            case CommonCharacterEvent.PauseAnim: PausePackAnim(); break;
            case CommonCharacterEvent.PackStart: PackStart(); break;
            case CommonCharacterEvent.ClickAgain: ClickAgain(); break;
        }
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    private void ShowParts(bool shown)
    {
        SetObjsActive([m_Drag, m_Replace], shown);
        SetObjActive(m_Character, !shown);
    }

    private void ShowPlacedParts(string draggedPart, bool shown)
    {
        if (!m_IsHideOtherOnDrag || !needHideOtherArr.Contains(draggedPart))
            return;
        foreach (var part in Parts.Where(part => m_PackFinishList.Contains(part.Name)))
        {
            SetObjActive(part.MeshObj, !shown);
            SetObjActive(part, shown);
        }
    }

    private void RewindPack()
    {
        m_IsPalyBackRun = false;
        if (IsPlaying(ScienceAnimName.PACK))
            ResetAnim(ScienceAnimName.PACK);
    }

    private void EndPulse()
    {
        if (_pulse is null)
            return;
        _pulse.Kill();
        _pulse = null;
        Node.LocalScale = new Vector3(_scaleBeforePulse);
        EnableSwipeAndPinch();
    }
}
