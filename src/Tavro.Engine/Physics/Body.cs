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

    /// <summary>Applies a force for one physics step.</summary>
    public void Push(Vector3 force) => Kick(force * Clock.PhysicsStep);

    /// <summary>Applies an impulse.</summary>
    public void Kick(Vector3 impulse)
    {
        if (!IsKinematic && Mass > 0)
            Velocity += impulse / Mass;
    }

    protected override void OnActivated() => Scene.System<PhysicsSystem>().Add(this);

    protected override void OnDeactivated() => Scene.System<PhysicsSystem>().Remove(this);
}
