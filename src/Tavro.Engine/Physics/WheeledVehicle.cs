namespace Tavro.Engine;

/// <summary>
/// A vehicle on wheels that drives over level ground, facing its +z. Its driver calls <see cref="Move"/> once each
/// physics step: the throttle drives it forward, the foot brake slows it and, once it has stopped, backs it, and the hand
/// brake stops it. It turns about its rear axle by the steering, the faster the sharper, and rolls its wheels as it goes.
/// A <see cref="Body"/> on the same object slows it by its drag; the vehicle itself moves the object, not the body.
/// </summary>
public class WheeledVehicle : ScriptComponent
{
    /// <summary>Metres a second gained each second at full throttle.</summary>
    public float motorAcceleration = 6;

    /// <summary>Metres a second lost each second with a brake full on.</summary>
    public float brakeDeceleration = 8;

    /// <summary>Backing is this share of the throttle's pull.</summary>
    public float reverseShare = 0.5f;

    /// <summary>The steered wheels' turn at full lock, in degrees.</summary>
    public float maxSteerAngle = 30;

    /// <summary>From the rear axle to the front one.</summary>
    public float wheelBase = 0.2f;

    public float wheelRadius = 0.04f;

    /// <summary>The wheels, which roll about their x; of them, those that steer turn about their y as well.</summary>
    [MayBeUnset]
    public SceneNode[] wheels = [];

    [MayBeUnset]
    public SceneNode[] steeredWheels = [];

    private float _roll;

    /// <summary>Metres a second along its facing; less than 0 while it backs.</summary>
    public float Speed { get; private set; }

    /// <summary>The last inputs, each from -1 to 1 (the brakes from 0), as given.</summary>
    public (float Steering, float Throttle, float FootBrake, float HandBrake) Inputs { get; private set; }

    /// <summary>
    /// One physics step of driving. <paramref name="acceleration"/> is the throttle, used from 0 to 1;
    /// <paramref name="footBrake"/> brakes from 0 down to -1; <paramref name="handBrake"/> from 0 to 1.
    /// </summary>
    public void Move(float steering, float acceleration, float footBrake, float handBrake)
    {
        var (steer, throttle) = (Math.Clamp(steering, -1, 1), Math.Clamp(acceleration, 0, 1));
        var (brake, hand) = (-Math.Clamp(footBrake, -1, 0), Math.Clamp(handBrake, 0, 1));
        Inputs = (steer, throttle, brake, hand);
        const float step = Clock.PhysicsStep;
        var speed = Speed + motorAcceleration * throttle * step;
        if (brake > 0)
            speed =
                speed > 0
                    ? MathF.Max(0, speed - brakeDeceleration * brake * step)
                    : speed - motorAcceleration * reverseShare * brake * step;
        if (hand > 0)
            speed = Toward(speed, 0, 2 * brakeDeceleration * hand * step);
        if (Get<Body>() is { Drag: > 0 } body)
            speed /= 1 + body.Drag * step;
        Speed = MathF.Abs(speed) < 1e-4f ? 0 : speed;
        Drive(steer, step);
    }

    /// <summary>Stands it still where it is.</summary>
    public void Stop() => (Speed, Inputs) = (0, default);

    private void Drive(float steer, float step)
    {
        var lockAngle = steer * maxSteerAngle;
        if (wheelBase > 0 && Speed != 0)
        {
            var turn = Speed * step / wheelBase * MathF.Tan(float.DegreesToRadians(lockAngle));
            Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn) * Node.Rotation;
        }
        var ahead = Vector3.Transform(Vector3.UnitZ, Node.Rotation) with { Y = 0 };
        if (ahead.LengthSquared() > 1e-8f)
            Node.Position += Vector3.Normalize(ahead) * (Speed * step);
        if (wheelRadius > 0)
            _roll = (_roll + float.RadiansToDegrees(Speed * step / wheelRadius)) % 360;
        foreach (var wheel in wheels)
            wheel.LocalAngles = new Vector3(_roll, steeredWheels.Contains(wheel) ? lockAngle : 0, 0);
    }

    private static float Toward(float value, float target, float by) =>
        value > target ? MathF.Max(target, value - by) : MathF.Min(target, value + by);
}
