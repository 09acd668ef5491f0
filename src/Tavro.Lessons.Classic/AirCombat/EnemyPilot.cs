namespace Tavro.Classic;

/// <summary>
/// Flies an enemy aircraft at the learner's: it turns towards it at its own rate and fires while it has it close in
/// front of its nose. All in physics steps, so a seed plays the same at any frame rate.
/// </summary>
public class EnemyPilot : ScriptComponent
{
    /// <summary>Degrees a second that it turns.</summary>
    public float turnRate = 45;

    /// <summary>It fires when the learner is nearer than this and within this many degrees of its nose.</summary>
    public float fireRange = 45;
    public float fireCone = 12;

    private FlightControl? _flight;
    private WeaponRack? _weapons;
    private SceneNode? _quarry;

    protected override void OnFirstFrame()
    {
        _flight = Get<FlightControl>();
        _weapons = Get<WeaponRack>();
        _quarry = Scene.Find<PlayerMark>()?.Node;
    }

    protected override void OnPhysicsStep()
    {
        if (_flight is null || !_quarry.Exists())
            return;
        var toQuarry = _quarry.Position - Node.Position;
        var bearing = MathF.Atan2(toQuarry.X, toQuarry.Z) * Maths.DegreesPerRadian;
        var off = Maths.TurnBetween(_flight.Yaw, bearing);
        _flight.Yaw += Maths.Clamp(off, -turnRate * Clock.PhysicsStep, turnRate * Clock.PhysicsStep);
        if (MathF.Abs(off) < fireCone && toQuarry.Length() < fireRange)
            _weapons?.LaunchWeapon();
    }
}
