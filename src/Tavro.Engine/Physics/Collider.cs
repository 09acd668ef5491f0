namespace Tavro.Engine;

/// <summary>A shape that the pointer, rays and other colliders can meet.</summary>
public class Collider : Component
{
    /// <summary>Flat things get this much depth, so that they can be met at all.</summary>
    private const float LeastSize = 0.002f;

    private Vector3? _size;

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public ColliderShape Shape { get; set; }

    public Vector3 Center { get; set; }

    /// <summary>The size of a box. Left unset, the box is fitted around what the node and its children show.</summary>
    public Vector3 Size
    {
        get => _size ?? Vector3.Zero;
        set => _size = value == Vector3.Zero ? null : value;
    }

    /// <summary>Room added on every side of a fitted box, to make a small thing easier to hit.</summary>
    public float Margin { get; set; }

    public float Radius { get; set; } = 0.5f;

    /// <summary>The whole height of a capsule.</summary>
    public float Height { get; set; } = 1;

    /// <summary>The triangles of a mesh collider; by default those that the object shows.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The body that carries this collider: the nearest one on or above its node.</summary>
    public Body? Body => Node.FirstAbove<Body>();

    public Bounds WorldBounds => LocalBounds.Transformed(Node.ToWorld);

    /// <summary>Counts the times it was switched on; each time its overlaps begin afresh.</summary>
    internal int Activations { get; private set; }

    internal Mesh? Triangles => Shape == ColliderShape.Mesh ? Mesh ?? Get<View>()?.MeshFor(null) : null;

    internal Bounds LocalBounds
    {
        get
        {
            var half = Shape switch
            {
                ColliderShape.Sphere => new Vector3(Radius),
                ColliderShape.Capsule => new Vector3(Radius, MathF.Max(Radius, Height / 2), Radius),
                _ => Vector3.Abs(Size) / 2,
            };
            return Triangles?.Bounds ?? new Bounds(Center - half, Center + half);
        }
    }

    /// <summary>At scale 0 a collider meets nothing.</summary>
    internal bool HasVolume => MathF.Abs(Node.ToWorld.GetDeterminant()) > 1e-18f;

    /// <summary>The point of the shape that lies farthest in that direction, in the node's space.</summary>
    internal Vector3 Farthest(Vector3 direction)
    {
        if (Triangles is { } mesh)
        {
            var (best, reach) = (Vector3.Zero, float.NegativeInfinity);
            foreach (var point in mesh.Positions)
                if (Vector3.Dot(point, direction) is var along && along > reach)
                    (best, reach) = (point, along);
            return best;
        }

        var straight = MathF.CopySign(MathF.Max(Height / 2 - Radius, 0), direction.Y);
        return Shape switch
        {
            ColliderShape.Sphere => Center + direction.Unit * Radius,
            ColliderShape.Capsule => Center + direction.Unit * Radius + Vector3.UnitY * straight,
            _ => Center + Vector3.CopySign(Size / 2, direction),
        };
    }

    protected override void OnCreated()
    {
        if (Shape != ColliderShape.Box || _size is not null)
            return;
        var shown = Shown(Node, Matrix4x4.Identity, true) ?? Shown(Node, Matrix4x4.Identity, false) ?? default;
        Center += shown.Center;
        Size = Vector3.Max(shown.Size + new Vector3(2 * Margin), new Vector3(LeastSize));
    }

    protected override void OnActivated()
    {
        Activations++;
        Scene.System<PhysicsSystem>().Add(this);
    }

    protected override void OnDeactivated() => Scene.System<PhysicsSystem>().Remove(this);

    // Works from the local poses, since the whole model is often at scale 0 when its colliders are created.
    private static Bounds? Shown(SceneNode node, Matrix4x4 toOwner, bool activeOnly)
    {
        Bounds? all = null;
        foreach (var component in node.SceneObject.Components)
            if (component is View view && view.MeshFor(null) is { Positions.Length: > 0 } mesh)
                Include(mesh.Bounds.Transformed(toOwner));

        foreach (var child in node.Children)
            if (
                (child.SceneObject.Active || !activeOnly)
                && Shown(child, child.ToParent * toOwner, activeOnly) is { } below
            )
                Include(below);
        return all;

        void Include(Bounds more) => all = all?.Including(more) ?? more;
    }
}
