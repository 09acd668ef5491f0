/*
 * Turns operate-panel messages into calls of virtual hooks, which do nothing until a lesson
 * overrides them. OnAwake binds two ranges of message ids, and ProcessEvent picks the hook by id,
 * leaving any id without a case to the base class. Once a step message has been handled, the desk
 * is checked again.
 */
namespace Tavro.App;

/// <summary>The base of the physics lessons: a laboratory desk, and hooks for the controls of the operate panel.</summary>
public abstract class PhysicsCharacterBase : SubjectCharacterBase
{
    public override void ProcessEvent(MsgBase msg)
    {
        // Kept before dispatch because the id is needed again afterwards, when a hook may already
        // have caused the message to be reused.
        var id = msg.MsgId;
        // csharpier-ignore
        switch ((CommonCharacterEvent)id)
        {
            case CommonCharacterEvent.SwitchPower: PassFlag(msg, SwitchPower); break;
            case CommonCharacterEvent.SwitchNS: PassFlag(msg, SwitchNS); break;
            // Open and close are separate ids, so no payload is read.
            case CommonCharacterEvent.ClickOpen: ClickOpen(); break;
            case CommonCharacterEvent.ClickClose: ClickClose(); break;
            case CommonCharacterEvent.ClickBtnI: PassFlag(msg, ClickBtnI); break;
            case CommonCharacterEvent.ClickBtnII: PassFlag(msg, ClickBtnII); break;
            case CommonCharacterEvent.ClickBtnIII: PassFlag(msg, ClickBtnIII); break;
            case CommonCharacterEvent.ClickBtnIV: PassFlag(msg, ClickBtnIV); break;
            case CommonCharacterEvent.ClickBtnV: PassFlag(msg, ClickBtnV); break;
            // The whole message is handed over, so an override must test its type itself.
            case CommonCharacterEvent.MsicI: MsicIEvent(msg); break;
            case CommonCharacterEvent.MsicII: MsicIIEvent(msg); break;
            case CommonCharacterEvent.MsicIII: MsicIIIEvent(msg); break;
            case CommonCharacterEvent.MsicIV: MsicIVEvent(msg); break;
            case CommonCharacterEvent.MsicV: MsicVEvent(msg); break;
            default: base.ProcessEvent(msg); break;
        }
        if (IsStepMessage(id))
            CheckDesk();
    }

    public virtual void SwitchPower(bool flag) { }

    /// <summary>The magnet's poles were swapped.</summary>
    public virtual void SwitchNS(bool flag) { }

    /// <summary>The power pair was switched on.</summary>
    public virtual void ClickOpen() { }

    /// <summary>The power pair was switched off.</summary>
    public virtual void ClickClose() { }

    /// <summary>The first option was opened or closed.</summary>
    public virtual void ClickBtnI(bool flag) { }

    public virtual void ClickBtnII(bool flag) { }

    public virtual void ClickBtnIII(bool flag) { }

    public virtual void ClickBtnIV(bool flag) { }

    public virtual void ClickBtnV(bool flag) { }

    /// <summary>The first of five messages whose meaning and payload the lesson chooses.</summary>
    public virtual void MsicIEvent(MsgBase msg) { }

    public virtual void MsicIIEvent(MsgBase msg) { }

    public virtual void MsicIIIEvent(MsgBase msg) { }

    public virtual void MsicIVEvent(MsgBase msg) { }

    public virtual void MsicVEvent(MsgBase msg) { }

    /// <summary>
    /// A lesson that overrides this must call it too, or neither range is bound here.
    /// </summary>
    protected override void OnAwake()
    {
        // Both ranges follow the enum's order, so moving a member can drop it from its range.
        BindRange(CommonCharacterEvent.SwitchPower, CommonCharacterEvent.ClickBtnV);
        BindRange(CommonCharacterEvent.MsicI, CommonCharacterEvent.MsicV);
    }

    /// <summary>
    /// The name under the character is tried only when this node has no "desk" below it; if both
    /// are missing, UseDesk receives null.
    /// </summary>
    protected override void FindDesk() => UseDesk(Node.Descendant("desk") ?? m_Character?.Descendant("shiyanzhuo"));

    protected override void OpenAnim() => OpenOnGround(deskReplacesGround: true);

    /// <summary>
    /// A message that is not a MsgBool is dropped: the hook isn't called, and the base class
    /// doesn't see it either.
    /// </summary>
    private static void PassFlag(MsgBase msg, Action<bool> hook)
    {
        if (msg is MsgBool flag)
            hook(flag.Value);
    }
}
