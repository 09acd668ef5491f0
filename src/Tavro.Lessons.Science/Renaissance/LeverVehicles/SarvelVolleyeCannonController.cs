/*
 * Plays the walking clip when both levers are pushed the same way, one side's clip when a single
 * lever is pushed, and turns the carriage on the spot when they are opposed. Go scales the speed
 * for the base class's Drive, which keeps the carriage moving until StayPut.
 */
namespace Tavro.MSIC;

/// <summary>The learner looks inside a volley cannon and drives its carriage with two levers, one for each wheel.</summary>
public class SarvelVolleyeCannonController : LeverVehicleController
{
    private const float UnitsPerSecond = 0.05f;
    private const float DegreesPerFrame = 0.3f;

    protected override int LidStep => 1;

    protected override (float Raised, float Closed) LidHeight => (0.2393f, 0.0293f);

    public override void FastForward(float speed) => Go(speed, ScienceAnimName.WALK, speed);

    public override void FastBack(float speed) => Go(-speed, ScienceAnimName.WALK, -speed);

    public override void SlowlyForwardL(float speed) => Go(speed, ScienceAnimName.LEFT, speed);

    public override void SlowlyBackL(float speed) => Go(-speed, ScienceAnimName.LEFT, -speed);

    // The clip "right" turns its wheel backwards.
    public override void SlowlyForwardR(float speed) => Go(speed, ScienceAnimName.RIGHT, -speed);

    public override void SlowlyBackR(float speed) => Go(-speed, ScienceAnimName.RIGHT, speed);

    /// <summary>
    /// A negative speed turns the other way and reverses the clip: 0.5 becomes -0.15 degrees a
    /// frame.
    /// </summary>
    public override void TurnLeft(float speed) => TurnRight(-speed);

    public override void TurnRight(float speed)
    {
        Pivot(DegreesPerFrame * speed, speed);
        EnablePinch();
    }

    public override void StayPut()
    {
        base.StayPut();
        FollowWithCamera();
        // The base class stops only ROTATE and WALK, so the one-wheel clips must be stopped here
        // or they would run on.
        SetAnimSpeed(ScienceAnimName.LEFT, 0);
        SetAnimSpeed(ScienceAnimName.RIGHT, 0);
    }

    private void Go(float speed, string clip, float clipSpeed)
    {
        Drive(UnitsPerSecond * speed, clip, clipSpeed);
        EnablePinch();
    }
}
