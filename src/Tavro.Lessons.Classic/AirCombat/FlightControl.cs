namespace Tavro.Classic;

/// <summary>
/// Flies an aircraft: it goes forward at its speed, climbs or dives by the steer's y, banks by its x and turns by its
/// yaw. A locked axis is held level: with x and z locked the aircraft keeps its height and wings level and only turns.
/// Everything moves in physics steps, so the flight is the same at any frame rate.
/// </summary>
public class FlightControl : ScriptComponent
{
    /// <summary>Units a second at cruise, and the least and most that speeding up and slowing down reach.</summary>
    public float DirectVelocity = 14;
    public float MinSpeed = 8;
    public float MaxSpeed = 24;

    /// <summary>How fast a slide of the speed strip changes the speed, in units a second for each unit of slide.</summary>
    public float acceleration = 30;

    /// <summary>Degrees a second of pitch and of bank for a full steer.</summary>
    public float pitchRate = 40,
        rollRate = 60;

    /// <summary>The most that the aircraft climbs, dives or banks, in degrees.</summary>
    public float maxPitch = 35,
        maxRoll = 50;

    /// <summary>Degrees a second of turn for each unit added to <see cref="Yaw"/> through it.</summary>
    public float YawSpeed = 40;

    /// <summary>Held level: x the pitch, y the heading, z the bank.</summary>
    public bool LockX,
        LockY,
        LockZ;

    /// <summary>A simple aircraft answers the steer at once; otherwise it eases into it.</summary>
    public bool SimpleControl = true;

    /// <summary>The weapons that it fires.</summary>
    [MayBeUnset]
    public WeaponRack? Weapons;

    /// <summary>The heading in degrees, clockwise from above.</summary>
    [RunState]
    public float Yaw;

    [RunState]
    public float Speed;

    private Vector2 _steer;
    private float _speedUp;
    private float _pitch,
        _roll;

    public Vector3 Forward => Node.Rotation * Vector3.UnitZ;

    /// <summary>Steers for the next physics step: x banks, y pitches, each from -1 to 1 or beyond.</summary>
    public void Steer(Vector2 axis) => _steer = axis;

    /// <summary>Speeds up by that much in the next physics step; a negative value slows down.</summary>
    public void SpeedUp(float amount) => _speedUp += amount;

    protected override void OnFirstFrame()
    {
        Weapons ??= Get<WeaponRack>();
        Speed = DirectVelocity;
        Yaw = Node.Angles.Y;
    }

    protected override void OnPhysicsStep()
    {
        var step = Clock.PhysicsStep;
        Speed = Maths.Clamp(Speed + _speedUp * acceleration * step, MinSpeed, MaxSpeed);
        _speedUp = 0;

        var pitch = LockX ? 0 : Maths.Clamp(_pitch - _steer.Y * pitchRate * step, -maxPitch, maxPitch);
        var roll = LockZ ? 0 : Maths.Clamp(-_steer.X * maxRoll, -maxRoll, maxRoll);
        _pitch = pitch;
        _roll = SimpleControl ? roll : Maths.Approach(_roll, roll, rollRate * step);
        if (LockY)
            Yaw = Node.Angles.Y;
        Node.Rotation = Quaternion.FromAngles(new Vector3(_pitch, Yaw, _roll));
        Node.Position += Forward * Speed * step;
    }
}
