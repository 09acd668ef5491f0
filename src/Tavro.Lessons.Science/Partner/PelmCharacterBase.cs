namespace Tavro.App;

/// <summary>
/// The base of the partner edition's step lessons. Beside the step and gesture messages it hears the power, pole,
/// open and close, five button and five free messages, each of which reaches a hook that a lesson may override. It
/// opens on the ground plane that suits the run mode, and finds a desk beside the model or inside it.
/// </summary>
public abstract class PelmCharacterBase : SubjectCharacterBase
{
    public override void ProcessEvent(MsgBase msg)
    {
        var id = msg.MsgId;
        // csharpier-ignore
        switch ((CommonCharacterEvent)id)
        {
            case CommonCharacterEvent.SwitchPower: PassFlag(msg, SwitchPower); return;
            case CommonCharacterEvent.SwitchNS: PassFlag(msg, SwitchNS); return;
            case CommonCharacterEvent.ClickOpen: ClickOpen(); return;
            case CommonCharacterEvent.ClickClose: ClickClose(); return;
            case CommonCharacterEvent.ClickBtnI: PassFlag(msg, ClickBtnI); return;
            case CommonCharacterEvent.ClickBtnII: PassFlag(msg, ClickBtnII); return;
            case CommonCharacterEvent.ClickBtnIII: PassFlag(msg, ClickBtnIII); return;
            case CommonCharacterEvent.ClickBtnIV: PassFlag(msg, ClickBtnIV); return;
            case CommonCharacterEvent.ClickBtnV: PassFlag(msg, ClickBtnV); return;
            case CommonCharacterEvent.MsicI: MsicIEvent(msg); return;
            case CommonCharacterEvent.MsicII: MsicIIEvent(msg); return;
            case CommonCharacterEvent.MsicIII: MsicIIIEvent(msg); return;
            case CommonCharacterEvent.MsicIV: MsicIVEvent(msg); return;
            case CommonCharacterEvent.MsicV: MsicVEvent(msg); return;
            // A step move without its state and step is no move: the desk is not looked at either.
            case CommonCharacterEvent.ClickBtnLeft or CommonCharacterEvent.ClickBtnRight
                when msg is not MsgParam<BtnState, int>:
                return;
        }
        base.ProcessEvent(msg);
        if (IsStepMessage(id))
            CheckDesk();
    }

    /// <summary>
    /// Shows the labels of that id, opening the tag panel first when there are labels to show: a step entered from its
    /// tab, and the clip cues of such a step, name their parts on a panel that nothing else has opened.
    /// </summary>
    protected new void SwitchTagSeq(int tagId)
    {
        if (tagId >= 0)
            OpenUIView(UIPanelName.TagPanel);
        base.SwitchTagSeq(tagId);
    }

    public virtual void SwitchPower(bool b) { }

    /// <summary>The magnet's poles were swapped.</summary>
    public virtual void SwitchNS(bool b) { }

    public virtual void ClickClose() { }

    public virtual void ClickOpen() { }

    public virtual void ClickBtnI(bool b) { }

    public virtual void ClickBtnII(bool b) { }

    public virtual void ClickBtnIII(bool b) { }

    public virtual void ClickBtnIV(bool b) { }

    public virtual void ClickBtnV(bool b) { }

    /// <summary>The first of five messages whose meaning and payload the lesson chooses.</summary>
    public virtual void MsicIEvent(MsgBase msg) { }

    public virtual void MsicIIEvent(MsgBase msg) { }

    public virtual void MsicIIIEvent(MsgBase msg) { }

    public virtual void MsicIVEvent(MsgBase msg) { }

    public virtual void MsicVEvent(MsgBase msg) { }

    /// <summary>Adds the control messages to the step and gesture ones; an id already bound is not bound again.</summary>
    protected override void OnAwake()
    {
        BindRange(CommonCharacterEvent.SwitchPower, CommonCharacterEvent.ClickBtnV);
        BindRange(CommonCharacterEvent.MsicI, CommonCharacterEvent.MsicV);
    }

    /// <summary>A desk right under the controller, else one that the model carries ("desk", then "shiyanzhuo").</summary>
    protected override void FindDesk() =>
        UseDesk(Node.Child("desk") ?? m_Character?.Child("desk") ?? m_Character?.Child("shiyanzhuo"));

    /// <summary>On a printed card an active desk stands in for the ground plane, and the model grows alone.</summary>
    protected override void OpenAnim() => OpenOnGround(deskReplacesGround: true);

    private static void PassFlag(MsgBase msg, Action<bool> hook)
    {
        if (msg is MsgBool flag)
            hook(flag.Value);
    }
}
