namespace Tavro.Props;

/// <summary>
/// A view whose mesh follows from its properties. Equal shapes share one mesh, until a clip or code changes one of them.
/// </summary>
public abstract class Shape : MeshView
{
    private static readonly MeshBuilder Builder = new();

    private bool _drawn;
    private bool _waiting;
    private bool _stale = true;
    private Mesh? _ownMesh;

    /// <summary>Lifts the shape so that its lowest point, rather than its own origin, is on the node.</summary>
    public bool Standing
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The way that the shape's y axis is laid, after <see cref="Standing"/>.</summary>
    public ShapeAxis Axis
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Moves the shape, last of all, away from the point that its node turns about.</summary>
    public Vector3 Offset
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>From the space that the shape is drawn in to its node's.</summary>
    protected Matrix4x4 ToNode { get; private set; } = Matrix4x4.Identity;

    /// <summary>False for a shape that depends on more than its properties.</summary>
    protected virtual bool IsShared => true;

    public override Mesh? MeshFor(Camera? camera)
    {
        _waiting = false;
        Follow();
        if (!_stale)
            return Mesh;
        if (_drawn || !IsShared)
            Mesh = Redraw(_ownMesh ??= new Mesh());
        else
            (Mesh, ToNode) = ShapeCache.Get(this, static shape => (shape.Redraw(new Mesh()), shape.ToNode));
        (_drawn, _stale) = (true, false);
        return Mesh;
    }

    /// <summary>
    /// Draws the mesh of a shape that is shown. One that is hidden, or turned off, waits until its mesh or bounds are
    /// first asked for: by the renderer, a collider, or code.
    /// </summary>
    protected override void OnBuild()
    {
        if (Enabled && SceneObject.ActiveInScene)
            MeshFor(null);
        else
            _waiting = true;
    }

    /// <summary>Code that reads <see cref="MeshView.Mesh"/> of a shape that was built hidden finds it drawn too.</summary>
    protected override void EnsureMesh()
    {
        if (_waiting)
            MeshFor(null);
    }

    protected abstract void Draw(MeshBuilder mesh);

    /// <summary>Runs whenever the mesh is asked for: the place to <see cref="Set"/> what the shape takes from outside.</summary>
    protected virtual void Follow() { }

    /// <summary>Stores a value that the mesh depends on.</summary>
    protected void Set<T>(ref T stored, T value)
    {
        _stale |= !EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
    }

    private Mesh Redraw(Mesh mesh)
    {
        try
        {
            Draw(Builder);
            var laid = Axis switch
            {
                ShapeAxis.X => Matrix4x4.CreateRotationZ(-MathF.PI / 2),
                ShapeAxis.Z => Matrix4x4.CreateRotationX(MathF.PI / 2),
                _ => Matrix4x4.Identity,
            };
            var lift = Matrix4x4.CreateTranslation(0, Standing ? -Builder.Bounds.Min.Y : 0, 0);
            ToNode = lift * laid * Matrix4x4.CreateTranslation(Offset);
            if (!ToNode.IsIdentity)
                Builder.Rearrange(ToNode);
        }
        finally
        {
            // Even after an error the builder must be empty for the next shape.
            Builder.MoveInto(mesh);
        }
        return mesh;
    }
}
