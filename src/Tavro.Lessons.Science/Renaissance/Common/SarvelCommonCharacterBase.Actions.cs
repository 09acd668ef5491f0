/*
 * Turns messages into calls on a machine: OnAwake binds the message ids, and HandleEvent picks a
 * method by the id and the type of the message that carries the value. The hooks here are virtual
 * with empty bodies, so a machine overrides those it has controls for and a cue for any other does
 * nothing. A new cue needs its hook, its case in HandleEvent and an id that is bound.
 */
namespace Tavro.MSIC;

// What the panels and the clips can ask of a machine. Each machine fills the hooks that it has controls for.
public partial class SarvelCommonCharacterBase
{
    public virtual void Fly1(float value) { }

    public virtual void Fly2(float value) { }

    /// <summary>Run the machine.</summary>
    public virtual void YunXing(float value) { }

    /// <summary>Winding up begins.</summary>
    public virtual void StartXuLi(float value) { }

    /// <summary>Winding up is over, after that many seconds.</summary>
    public virtual void EndXuLi(float value) { }

    public virtual void PlayDown(float value) { }

    /// <summary>
    /// Takes a bool where PlayDown takes a float, so its sender must use a MsgBool; a MsgFloat
    /// under the same id would not reach it.
    /// </summary>
    public virtual void PlayUp(bool value) { }

    /// <summary>1 puts the brake on and 0 takes it off.</summary>
    public virtual void Brake(int value) { }

    public virtual void TurnLeft(float speed) { }

    public virtual void TurnRight(float speed) { }

    public virtual void FastForward(float speed) { }

    public virtual void FastBack(float speed) { }

    public virtual void SlowlyForward(float speed) { }

    public virtual void SlowlyForwardL(float speed) { }

    public virtual void SlowlyForwardR(float speed) { }

    public virtual void SlowlyBack(float speed) { }

    public virtual void SlowlyBackL(float speed) { }

    public virtual void SlowlyBackR(float speed) { }

    /// <summary>Hide the lid.</summary>
    public virtual void HideGaiZi() { }

    /// <summary>A scoop of mud has been dredged.</summary>
    public virtual void WaNiEnd() { }

    public virtual void StayPut() { }

    /// <summary>
    /// SarvelAnimEvent sends this cue from a clip, and tells the panel in the same call through a
    /// separate ScienceUIEvent.
    /// </summary>
    public virtual void ReadyFire() { }

    public virtual void ExplodeParticle() { }

    public virtual void GunParticle() { }

    public virtual void LBtnDownHandle() { }

    public virtual void RBtnDownHandle() { }

    public virtual void RBtnUpHandle() { }

    /// <summary>
    /// An override must call this one, or the ids below stay unbound by it.
    /// </summary>
    protected override void OnAwake()
    {
        base.OnAwake();
        Bind(
            CommonCharacterEvent.MoveStart,
            CommonCharacterEvent.Move,
            CommonCharacterEvent.MoveEnd,
            CommonCharacterEvent.RewindAnim
        );
        // Binds by number, both ends included, so the order of the enum decides what is covered:
        // an id declared between the two ends is bound with no change here, and one outside them
        // is not.
        for (var id = ScienceCharacterEvent.DisableMove; id <= ScienceCharacterEvent.RBtnDownHandle; id++)
            Bind(id);
    }

    /// <summary>
    /// Both switches run for each message. They compare the same number with two enums, so the
    /// values handled in the two must stay apart, or one message would set off two actions.
    /// </summary>
    protected override void HandleEvent(ushort msgId, MsgBase msg)
    {
        // csharpier-ignore
        switch ((CommonCharacterEvent)msgId, msg)
        {
            case (CommonCharacterEvent.MoveStart, _): MoveStart(); break;
            case (CommonCharacterEvent.Move, MsgVector2 stick): Move(stick.Value); break;
            case (CommonCharacterEvent.MoveEnd, _): MoveEnd(); break;
            // SarvelAnimEvent.PackAnimBackRun sends this from a clip.
            case (CommonCharacterEvent.RewindAnim, _): PackAnimBack(); break;
            // Science ids come through here as well, so the base handler sees them before the
            // second switch calls their hook. A Move without a MsgVector2 also ends up here.
            default: base.HandleEvent(msgId, msg); break;
        }

        // csharpier-ignore
        switch ((ScienceCharacterEvent)msgId, msg)
        {
            case (ScienceCharacterEvent.DisableMove, _): DisableMove(); break;
            case (ScienceCharacterEvent.Fly1, MsgFloat m): Fly1(m.Value); break;
            case (ScienceCharacterEvent.Fly2, MsgFloat m): Fly2(m.Value); break;
            case (ScienceCharacterEvent.YunXing, MsgFloat m): YunXing(m.Value); break;
            case (ScienceCharacterEvent.StartXuLi, MsgFloat m): StartXuLi(m.Value); break;
            case (ScienceCharacterEvent.EndXuLi, MsgFloat m): EndXuLi(m.Value); break;
            case (ScienceCharacterEvent.PlayDown, MsgFloat m): PlayDown(m.Value); break;
            case (ScienceCharacterEvent.PlayUp, MsgBool m): PlayUp(m.Value); break;
            // The payload type is part of the match: a MsgInt of 1 calls Brake(1), while a
            // MsgFloat of 1 under the same id matches no case and this switch drops it without an
            // error.
            case (ScienceCharacterEvent.Brake, MsgInt m): Brake(m.Value); break;
            case (ScienceCharacterEvent.TurnLeft, MsgFloat m): TurnLeft(m.Value); break;
            case (ScienceCharacterEvent.TurnRight, MsgFloat m): TurnRight(m.Value); break;
            case (ScienceCharacterEvent.FastForward, MsgFloat m): FastForward(m.Value); break;
            case (ScienceCharacterEvent.FastBack, MsgFloat m): FastBack(m.Value); break;
            case (ScienceCharacterEvent.SlowlyForward, MsgFloat m): SlowlyForward(m.Value); break;
            case (ScienceCharacterEvent.SlowlyForwardL, MsgFloat m): SlowlyForwardL(m.Value); break;
            case (ScienceCharacterEvent.SlowlyForwardR, MsgFloat m): SlowlyForwardR(m.Value); break;
            case (ScienceCharacterEvent.SlowlyBack, MsgFloat m): SlowlyBack(m.Value); break;
            case (ScienceCharacterEvent.SlowlyBackL, MsgFloat m): SlowlyBackL(m.Value); break;
            case (ScienceCharacterEvent.SlowlyBackR, MsgFloat m): SlowlyBackR(m.Value); break;
            // Cues matched with a discard carry no value to the hook, so any message type under
            // the id will do.
            case (ScienceCharacterEvent.HideGaiZi, _): HideGaiZi(); break;
            case (ScienceCharacterEvent.WaNiEnd, _): WaNiEnd(); break;
            case (ScienceCharacterEvent.StayPut, _): StayPut(); break;
            case (ScienceCharacterEvent.ReadyFire, _): ReadyFire(); break;
            case (ScienceCharacterEvent.ExplodeParticle, _): ExplodeParticle(); break;
            case (ScienceCharacterEvent.GunParticle, _): GunParticle(); break;
            case (ScienceCharacterEvent.LBtnDownHandle, _): LBtnDownHandle(); break;
            case (ScienceCharacterEvent.RBtnDownHandle, _): RBtnDownHandle(); break;
            case (ScienceCharacterEvent.RBtnUpHandle, _): RBtnUpHandle(); break;
        }
    }
}
