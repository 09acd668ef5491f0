namespace Tavro.Classic;

/// <summary>A shot in flight: straight on until it hits an aircraft other than its own, or has flown its range.</summary>
public class Shot : ScriptComponent
{
    [RunState]
    public SceneObject? owner;

    [RunState]
    public int damage = 20;

    [RunState]
    public float speed = 70,
        range = 60;

    private float _flown;
    private bool _spent;

    protected override void OnPhysicsStep()
    {
        // Gone at the end of the frame, a shot that has hit flies no further steps of it.
        if (_spent)
            return;
        var travel = speed * Clock.PhysicsStep;
        var from = Node.Position;
        var to = from + Node.Rotation * Vector3.UnitZ * travel;
        Node.Position = to;
        _flown += travel;
        Health? hit = null;
        foreach (var target in Scene.System<LiveSet<Health>>().Items)
            if (target.SceneObject != owner && !target.IsDead && Passes(from, to, target.Node.Position, target.radius))
            {
                hit = target;
                break;
            }
        if (hit is not null || _flown >= range)
        {
            _spent = true;
            SceneObject.Discard();
        }
        hit?.Hit(damage, owner);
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
