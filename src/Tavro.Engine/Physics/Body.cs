namespace Tavro.Engine;

/// <summary>Lets gravity, pushes and collisions move a node. Its shape is the solid colliders on and below it.</summary>
public sealed class Body : Component
{
    public float Mass { get; set; } = 1;

    /// <summary>Gravity pulls on it.</summary>
    public bool Falls { get; set; } = true;

    /// <summary>Only code moves it; it still stops other bodies.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (Velocity, Spin) = (Vector3.Zero, Vector3.Zero);
        }
    }

    /// <summary>Collisions and twists do not turn it.</summary>
    public bool StaysUpright { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about each world axis.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag { get; set; }

    public float SpinDrag { get; set; } = 0.05f;

    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0, dead, to 1, perfectly elastic.</summary>
    public float Bounciness { get; set; }

    /// <summary>
    /// It has come to rest and the solver lets it sleep, until a touch, a push, a move by code or a move of what it may
    /// rest on wakes it.
    /// </summary>
    public bool IsAsleep { get; internal set; }

    /// <summary>Applies a force for one physics step.</summary>
    public void Push(Vector3 force) => Kick(force * Clock.PhysicsStep);

    /// <summary>Applies a force at a world point for one physics step. The body turns like an even box of its extent.</summary>
    public void PushAt(Vector3 force, Vector3 point)
    {
        Push(force);
        var solids = Node.AllBelow<Collider>(activeOnly: true).FindAll(collider => !collider.IsTrigger);
        if (IsKinematic || StaysUpright || Mass <= 0 || solids.Count == 0)
            return;
        var min = solids.Select(solid => solid.WorldBounds.Min).Aggregate(Vector3.Min);
        var max = solids.Select(solid => solid.WorldBounds.Max).Aggregate(Vector3.Max);
        var squares = (max - min) * (max - min);
        var inertia = Mass / 12 * (new Vector3(Vector3.Sum(squares)) - squares);
        var torque = Vector3.Cross(point - (min + max) / 2, force);
        Spin += torque / Vector3.Max(inertia, new Vector3(1e-9f)) * (Clock.PhysicsStep * Maths.DegreesPerRadian);
    }

    /// <summary>
    /// Applies for one physics step a force away from <paramref name="point"/>: <paramref name="strength"/> there,
    /// falling evenly to nothing at <paramref name="radius"/> from it, measured to the node's origin. A negative strength
    /// pulls the body in, as a magnet pulls iron.
    /// </summary>
    public void PushFrom(Vector3 point, float strength, float radius)
    {
        var away = Node.Position - point;
        var distance = away.Length();
        if (!(distance < radius))
            return;
        var direction = distance > 1e-6f ? away / distance : Vector3.UnitY;
        Push(direction * (strength * (1 - distance / radius)));
    }

    /// <summary>Applies an impulse.</summary>
    public void Kick(Vector3 impulse)
    {
        if (!IsKinematic && Mass > 0)
            Velocity += impulse / Mass;
    }

    protected override void OnActivated() => Scene.System<PhysicsSystem>().Add(this);

    protected override void OnDeactivated() => Scene.System<PhysicsSystem>().Remove(this);
}
