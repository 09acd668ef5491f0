namespace Tavro.Classic;

/// <summary>
/// Flies an enemy aircraft at the learner's: it turns towards it at its own rate and fires while it has it close in
/// front of its nose and is itself in front of the learner, where the learner can see it: an enemy that has passed and
/// sits behind holds its fire, and once it is well behind it comes round ahead again for another pass. All in physics steps, so a seed plays the same at any frame rate.
/// </summary>
public class EnemyPilot : ScriptComponent
{
    /// <summary>Degrees a second that it turns.</summary>
    public float turnRate = 45;

    /// <summary>It fires when the learner is nearer than this and within this many degrees of its nose.</summary>
    public float fireRange = 45;
    public float fireCone = 12;

    /// <summary>It fires only while it is within this many degrees of the learner's heading, in the learner's view.</summary>
    public float seenCone = 35;

    /// <summary>Once out of the learner's view and this far from it, it comes round ahead of the learner again.</summary>
    public float comeRound = 12;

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
        if (toQuarry.Length() > comeRound && !IsSeenFrom(_quarry) && Node.Parent?.Get<EnemySpawner>() is { } spawner)
        {
            spawner.PlaceAhead(Node, _quarry);
            return;
        }
        var bearing = MathF.Atan2(toQuarry.X, toQuarry.Z) * Maths.DegreesPerRadian;
        var off = Maths.TurnBetween(_flight.Yaw, bearing);
        _flight.Yaw += Maths.Clamp(off, -turnRate * Clock.PhysicsStep, turnRate * Clock.PhysicsStep);
        if (MathF.Abs(off) < fireCone && toQuarry.Length() < fireRange && IsSeenFrom(_quarry))
            _weapons?.LaunchWeapon();
    }

    /// <summary>Whether this aircraft lies ahead of the learner's, within <see cref="seenCone"/> of its heading.</summary>
    private bool IsSeenFrom(SceneNode quarry)
    {
        var fromQuarry = Node.Position - quarry.Position;
        var heading = quarry.Rotation * Vector3.UnitZ;
        var length = fromQuarry.Length();
        return length > 0 && Vector3.Dot(heading, fromQuarry) / length >= MathF.Cos(seenCone * Maths.RadiansPerDegree);
    }
}
