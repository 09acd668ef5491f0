using System.Runtime.InteropServices;

namespace Tavro.Engine;

/// <summary>The colliders and bodies of one scene.</summary>
public sealed class PhysicsSystem : SceneSystem
{
    private readonly List<Collider> _colliders = [];
    private readonly List<Body> _bodies = [];
    private readonly Overlaps _overlaps = new();
    private readonly PointerPicker _picker = new();
    private RigidWorld? _world;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The live colliders. Not a snapshot.</summary>
    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(_colliders);

    /// <summary>
    /// Tells at once the overlaps that moves since the last step have begun or ended, without a stay: for a judgement
    /// that cannot wait for the next step, such as a drop where the pointer was let go.
    /// </summary>
    public void CatchUp() => _overlaps.Step(Colliders, lasting: false);

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Add(Body body) => _bodies.Add(body);

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _overlaps.Forget(collider);
    }

    internal void Remove(Body body) => _bodies.Remove(body);

    protected internal override void Run(Phase phase)
    {
        if (phase == Phase.Input)
            _picker.Run();
        if (phase != Phase.Physics)
            return;

        // While time stands still nothing falls or lasts, but overlaps begin and end as nodes are moved.
        var paused = Clock.Delta == 0;
        // Most lessons never let anything fall, and so never pay for a solver.
        if (!paused && _bodies.Exists(static body => !body.IsKinematic))
            (_world ??= new RigidWorld()).Step(_bodies, _colliders, Gravity);
        _overlaps.Step(Colliders, lasting: !paused);
    }

    protected internal override void Close(List<string> leftovers) => _world?.Dispose();
}
