namespace Tavro.Classic;

/// <summary>
/// A shot in flight: straight on until it hits an aircraft other than its own, or has flown its range. Then it goes
/// back to its launcher's pool. It flies from the first physics step of the frame after the one it was fired in.
/// </summary>
public class Shot : ScriptComponent
{
    [RunState]
    public SceneObject? owner;

    [RunState]
    public int damage = 20;

    [RunState]
    public float speed = 70,
        range = 60;

    [RunState]
    public MissileKind kind;

    [RunState]
    public SceneNode? target;

    [RunState]
    public float turnRate = 120;

    private Vector3 _targetWas;
    private float _flown;
    private bool _spent;
    private int _firedIn;

    /// <summary>Fired, afresh or again from the pool.</summary>
    protected override void OnActivated() => (_targetWas, _flown, _spent, _firedIn) = (default, 0, false, Clock.Frame);

    protected override void OnPhysicsStep()
    {
        if (_spent || Clock.Frame == _firedIn)
            return;
        Steer();
        var travel = speed * Clock.PhysicsStep;
        var from = Node.Position;
        var to = from + Node.Rotation * Vector3.UnitZ * travel;
        Node.Position = to;
        _flown += travel;
        Health? hit = null;
        foreach (var health in Scene.System<LiveSet<Health>>().Items)
            if (health.SceneObject != owner && !health.IsDead && Passes(from, to, health.Node.Position, health.radius))
            {
                hit = health;
                break;
            }
        TargetWasHit? board = null;
        if (hit is null)
            foreach (var practice in Scene.System<LiveSet<TargetWasHit>>().Items)
                if (Passes(from, to, practice.Node.Position, practice.radius))
                {
                    board = practice;
                    break;
                }
        if (hit is not null || board is not null || _flown >= range)
        {
            _spent = true;
            Scene.System<CopyPools>().PutAway(SceneObject);
        }
        hit?.Hit(damage, owner);
        board?.Hit();
    }

    /// <summary>A guided shot turns, at its rate, towards its target or towards where the target is going.</summary>
    private void Steer()
    {
        if (kind == MissileKind.Unguided || !target.Exists())
            return;
        var aim = AimPoint(target);
        if (kind == MissileKind.Predictive && _targetWas != default)
        {
            var velocity = (aim - _targetWas) / Clock.PhysicsStep;
            aim += velocity * (Vector3.Distance(aim, Node.Position) / MathF.Max(speed, 0.01f));
        }
        _targetWas = AimPoint(target);
        var wanted = aim - Node.Position;
        if (wanted.LengthSquared() < 1e-8f)
            return;
        Node.Rotation = Quaternion.Slerp(
            Node.Rotation,
            Quaternion.Facing(wanted),
            Maths.Saturate(
                turnRate
                    * Clock.PhysicsStep
                    / MathF.Max(1, Vector3.Normalize(wanted).AngleTo(Node.Rotation * Vector3.UnitZ))
            )
        );
    }

    /// <summary>Where a shot aims at a target: the part of it that a hit strikes, when it has one, else the node.</summary>
    private static Vector3 AimPoint(SceneNode target)
    {
        if (target.FirstBelow<TargetWasHit>() is { IsLive: true } board)
            return board.Node.Position;
        return target.FirstBelow<Health>() is { IsLive: true } body ? body.Node.Position : target.Position;
    }

    /// <summary>Whether the stretch from one point to the other comes within the radius of the centre.</summary>
    private static bool Passes(Vector3 from, Vector3 to, Vector3 centre, float radius)
    {
        var line = to - from;
        var along =
            line.LengthSquared() > 0 ? Maths.Saturate(Vector3.Dot(centre - from, line) / line.LengthSquared()) : 0;
        return Vector3.DistanceSquared(from + along * line, centre) <= radius * radius;
    }
}
