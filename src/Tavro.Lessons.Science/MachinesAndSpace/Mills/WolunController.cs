using Pause = Tavro.Engine.Wait;

namespace Tavro.MSIC;

/// <summary>
/// The water turbine: its info steps follow the water through it and set it running; its assembly has its own model
/// that comes apart, and that goes together again once every part is placed.
/// </summary>
public class WolunController : ScienceDragCharacterBase
{
    private const string Step = "step";
    private const string Open = "open";
    private const float OpenSpeed = 1.5f;
    private const int NoTag = -1;

    /// <summary>The water flowing through.</summary>
    public SceneObject? lizi;

    /// <summary>The model that comes apart ("pack") and goes together ("shou") around the assembly.</summary>
    public ClipPlayer? pack;

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        StopAllAnim();
        PlayAnim(ScienceAnimName.IDLE);
        Node.KillTweens();
        SetObjsActive([lizi, pack?.SceneObject], false);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        CloseUIView(UIPanelName.InfoPanel);
    }

    public override void MsicIEvent()
    {
        PlayAnim(Open, OpenSpeed);
        SwitchTagSeq(0);
    }

    public override void MsicIIEvent()
    {
        PlayAnim(Open, OpenSpeed);
        OpenUIView(UIPanelName.InfoPanel);
    }

    /// <summary>The turbine comes apart on its own model while the pack panel waits for the learner.</summary>
    public override void MsicIIIEvent()
    {
        SetObjActive(pack?.SceneObject, true);
        SetObjActive(m_Character, false);
        PlayAnim(pack, ScienceAnimName.PACK, 0.5f);
        OpenUIView(UIPanelName.PackPanel);
    }

    public override void PackStart()
    {
        m_IsPalyBackRun = false;
        SetObjsActive([m_Drag, m_Replace], true);
        SetObjActive(pack?.SceneObject, false);
        CloseUIView(UIPanelName.PackPanel);
        OpenUIView(UIPanelName.AssemblePanel);
    }

    /// <summary>Every part is in: the turbine goes together on its own model, and then the pop panel opens.</summary>
    public override void PackAllFinish()
    {
        SetObjsActive([m_Drag, m_Replace], false);
        SetObjActive(pack?.SceneObject, true);
        PlayAnim(pack, "shou", 1);
        DisableSwipeAndPinch();
        StartRoutine(Wait());
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Bind(ScienceCharacterEvent.ClickInfo);
    }

    protected override void HandleEvent(ushort msgId, MsgBase msg)
    {
        if (msgId == (ushort)ScienceCharacterEvent.ClickInfo)
        {
            if (msg is MsgInt step)
                Info(step.Value);
            return;
        }
        // csharpier-ignore
        switch ((CommonCharacterEvent)msgId)
        {
            case CommonCharacterEvent.PlayAnim: PlayPackAnim(); break;
            case CommonCharacterEvent.PauseAnim: PausePackAnim(); break;
            case CommonCharacterEvent.PackStart: PackStart(); break;
            case CommonCharacterEvent.ClickAgain: ClickAgain(); break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The pack speed stays 1: the turbine's own model comes apart, at its own pace.
        m_PackSpeed = 1;
        PlayAnim(ScienceAnimName.IDLE);
    }

    /// <summary>The model's own "pack" reports nothing: the assembly starts from the pack panel's button alone.</summary>
    protected override void AddPackEvents() { }

    private void Info(int step)
    {
        if (step is < 1 or > 5)
            return;
        if (step == 1)
        {
            SetObjActive(lizi, true);
            StopAllAnim();
        }
        StartRoutine(RunStep());
    }

    private IEnumerator<Pause> RunStep()
    {
        PlayAnim(Step, 1);
        yield return Pause.Seconds(GetAnimLength(Step));
        SendMsg(CommonUIEvent.EnablePanel);
    }

    /// <summary>The turbine has gone together: the learner may look round it, and is told it is done.</summary>
    private IEnumerator<Pause> Wait()
    {
        yield return Pause.Seconds(2);
        EnableSwipeAndPinch();
        OpenUIView(UIPanelName.PopPanel);
    }
}
