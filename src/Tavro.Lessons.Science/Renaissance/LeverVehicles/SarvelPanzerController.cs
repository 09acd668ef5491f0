/*
 * Scales the speed of each lever message and hands it to the base class's Drive or Pivot, whose
 * motion goes on frame after frame until StayPut ends it. Both levers pushed forward by 0.25
 * arrive as 0.5, which drives the car at 0.04 units a second.
 */
namespace Tavro.MSIC;

/// <summary>The learner looks inside an armoured car and drives it with two levers.</summary>
public class SarvelPanzerController : LeverVehicleController
{
    private const float UnitsPerSecond = 0.08f;
    private const float DegreesPerFrame = 0.5f;

    protected override int LidStep => 2;

    protected override (float Raised, float Closed) LidHeight => (0.3559f, 0.1227f);

    public override void FastForward(float speed) => Drive(UnitsPerSecond * speed, ScienceAnimName.WALK, speed);

    public override void FastBack(float speed) => Walk(-speed);

    public override void SlowlyForward(float speed) => Walk(speed);

    public override void SlowlyBack(float speed) => Walk(-speed);

    public override void TurnLeft(float speed)
    {
        Pivot(-DegreesPerFrame * speed, speed, keepsHint: true);
        DisablePinch();
    }

    public override void TurnRight(float speed)
    {
        // TurnLeft uses the same ROTATE clip, so a negative speed runs it backwards here.
        Pivot(DegreesPerFrame * speed, -speed);
        DisablePinch();
    }

    public override void StayPut()
    {
        base.StayPut();
        m_CamIsLookAt = false;
    }

    private void Walk(float speed)
    {
        Drive(UnitsPerSecond * speed, ScienceAnimName.WALK, speed);
        DisablePinch();
    }
}
