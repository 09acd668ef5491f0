namespace Tavro.Engine;

/// <summary>An object's place: its pose, its parent and its children.</summary>
public class SceneNode : Component
{
    private SceneNode[] _children = [];
    private Vector3 _position;
    private Vector3 _scale = Vector3.One;
    private Quaternion _rotation = Quaternion.Identity;

    // Angles read back as they were set, so they are kept beside the rotation they gave.
    private Vector3? _angles = Vector3.Zero;
    private (Quaternion Rotation, Vector3 Angles)? _worldAngles;

    private bool _onScreen;
    private bool _stale = true;
    private Matrix4x4 _toWorld;
    private Quaternion _worldRotation;

    internal SceneNode() { }

    public SceneNode? Parent { get; private set; }

    /// <summary>
    /// True for a node whose pose is on the screen whatever the nodes above it do: an outermost overlay canvas, also
    /// when it is kept inside a model that moves, turns or grows.
    /// </summary>
    internal bool IsOnScreen
    {
        get => _onScreen;
        set
        {
            if (_onScreen == value)
                return;
            _onScreen = value;
            MarkStale();
        }
    }

    /// <summary>The node whose pose this one's is relative to.</summary>
    private SceneNode? PoseParent => _onScreen ? null : Parent;

    /// <summary>A snapshot: children may be added, moved or removed while it is walked.</summary>
    public ReadOnlySpan<SceneNode> Children => _children;

    public int ChildCount => _children.Length;

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. Values out of range mean first or last.</summary>
    [RunState]
    public int SiblingIndex
    {
        get => Array.IndexOf(Siblings, this);
        set
        {
            var others = Array.FindAll(Siblings, sibling => sibling != this).AsSpan();
            var index = Math.Clamp(value, 0, others.Length);
            Siblings = [.. others[..index], this, .. others[index..]];
        }
    }

    public Vector3 LocalPosition
    {
        get => _position;
        set
        {
            Place(value);
            OnMoved();
        }
    }

    /// <summary>
    /// Where the node lies in its parent, as a place to come back to: the local position, but for a UI rectangle its
    /// place from its anchors, so that it comes back right after the screen has changed shape.
    /// </summary>
    public virtual Vector3 LocalPlace
    {
        get => LocalPosition;
        set => LocalPosition = value;
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set
        {
            _scale = value;
            MarkStale();
        }
    }

    [RunState]
    public Quaternion LocalRotation
    {
        get => _rotation;
        set
        {
            if (value == _rotation)
                return;
            _rotation = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            _angles = null;
            MarkStale();
        }
    }

    /// <summary>Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => _angles ??= _rotation.Angles;
        set
        {
            _rotation = Quaternion.FromAngles(value);
            _angles = Maths.WrapAngles(value);
            MarkStale();
        }
    }

    [RunState]
    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = PoseParent?.PointToLocal(value) ?? value;
    }

    [RunState]
    public Quaternion Rotation
    {
        get
        {
            Settle();
            return _worldRotation;
        }
        set => LocalRotation = PoseParent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>Euler angles in the world, in degrees, each in [0, 360).</summary>
    [RunState]
    public Vector3 Angles
    {
        get =>
            IsParentUnturned ? LocalAngles
            : _worldAngles is { } set && set.Rotation == Rotation ? set.Angles
            : Rotation.Angles;
        set
        {
            if (IsParentUnturned)
            {
                LocalAngles = value;
                return;
            }
            Rotation = Quaternion.FromAngles(value);
            _worldAngles = (Rotation, Maths.WrapAngles(value));
        }
    }

    /// <summary>The scale in the world, along the node's own axes. It ignores any shear.</summary>
    public Vector3 WorldScale =>
        new(
            Vector3.Dot(VectorToWorld(Vector3.UnitX), Right),
            Vector3.Dot(VectorToWorld(Vector3.UnitY), Up),
            Vector3.Dot(VectorToWorld(Vector3.UnitZ), Forward)
        );

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>From the node's own space to the world.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Settle();
            return ref _toWorld;
        }
    }

    /// <summary>From the node's own space to its parent's.</summary>
    public Matrix4x4 ToParent =>
        (Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation)) with
        {
            Translation = _position,
        };

    private bool IsParentUnturned => PoseParent?.Rotation.IsIdentity ?? true;

    private SceneNode[] Siblings
    {
        get => Parent?._children ?? Scene.RootNodes;
        set
        {
            if (Parent is null)
                Scene.RootNodes = value;
            else
                Parent._children = value;
        }
    }

    /// <summary>The child at that index, or null.</summary>
    public SceneNode? Child(int index) => (uint)index < _children.Length ? _children[index] : null;

    /// <summary>The first direct child of that name, else the node at that slash path. Active or not.</summary>
    public SceneNode? Child(ReadOnlySpan<char> path)
    {
        foreach (var child in _children)
            if (path.SequenceEqual(child.Name))
                return child;

        var slash = path.IndexOf('/');
        if (slash > 0)
            foreach (var child in _children)
                if (path[..slash].SequenceEqual(child.Name) && child.Child(path[(slash + 1)..]) is { } found)
                    return found;
        return null;
    }

    /// <summary>That name or path at any depth: at each level the direct children first, then each in turn.</summary>
    public SceneNode? Descendant(ReadOnlySpan<char> path)
    {
        if (Child(path) is { } direct)
            return direct;
        foreach (var child in _children)
            if (child.Descendant(path) is { } found)
                return found;
        return null;
    }

    /// <summary>This node and all below it, in hierarchy order.</summary>
    public List<SceneNode> Subtree() => AllBelow<SceneNode>();

    /// <summary>Every such component on this node and below it, in hierarchy order.</summary>
    public List<T> AllBelow<T>(bool activeOnly = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, activeOnly);
        return found;
    }

    /// <summary>The first such component on this node or below it.</summary>
    public T? FirstBelow<T>(bool activeOnly = false)
        where T : class
    {
        if (activeOnly && !SceneObject.ActiveInScene)
            return null;
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
            if (child.FirstBelow<T>(activeOnly) is { } found)
                return found;
        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FirstAbove<T>()
        where T : class => Get<T>() ?? Parent?.FirstAbove<T>();

    /// <summary>True for the node itself too.</summary>
    public bool IsWithin(SceneNode ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this the last child of the parent, or a root. A move into its own subtree is ignored.</summary>
    public void MoveUnder(SceneNode? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed || (parent is not null && (parent.IsDestroyed || parent.IsWithin(this))))
            return;

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Leave();
        Join(parent);
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            var ownScale = _scale;
            LocalScale = Vector3.One;
            LocalScale = Divide(scale, WorldScale, ownScale);
        }
        SceneObject.RefreshActivity();
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, ToWorld);

    /// <summary>Along an axis of scale 0 the answer is 0.</summary>
    public Vector3 PointToLocal(Vector3 point) => Unscale((PoseParent?.PointToLocal(point) ?? point) - _position);

    public Vector3 VectorToWorld(Vector3 vector) => Vector3.TransformNormal(vector, ToWorld);

    public Vector3 VectorToLocal(Vector3 vector) => Unscale(PoseParent?.VectorToLocal(vector) ?? vector);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>Moves by a distance in world units, along the node's own axes or the world's.</summary>
    public void Move(Vector3 offset, Axes axes = Axes.Own) => Position += axes == Axes.Own ? Rotation * offset : offset;

    public void Turn(Vector3 angles, Axes axes = Axes.Own) => Turn(Quaternion.FromAngles(angles), axes);

    public void Turn(Vector3 axis, float degrees, Axes axes = Axes.Own) => Turn(Quaternion.About(axis, degrees), axes);

    /// <summary>Carries the node round a world axis through a world point.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.About(axis, degrees);
        Position = point + turn * (Position - point);
        Turn(turn, Axes.World);
    }

    /// <summary>Points the forward axis at a world point. Standing on that point, it does not turn.</summary>
    public void Face(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Quaternion.Facing(point - Position, up);
    }

    internal void Join(SceneNode? parent)
    {
        Parent = parent;
        Siblings = [.. Siblings, this];
        MarkStale();
        OnJoined();
    }

    internal void Leave()
    {
        var siblings = Siblings;
        var at = Array.IndexOf(siblings, this);
        if (at < 0)
            return;
        Siblings = Arrays.Without(siblings, at);
    }

    internal void Collect<T>(List<T> found, bool activeOnly)
        where T : class
    {
        if (activeOnly && !SceneObject.ActiveInScene)
            return;
        foreach (var component in SceneObject.Components)
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        foreach (var child in _children)
            child.Collect(found, activeOnly);
    }

    private protected virtual void OnMoved() { }

    private protected virtual void OnJoined() { }

    private protected void Place(Vector3 position)
    {
        _position = position;
        MarkStale();
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 otherwise) =>
        Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(by), new Vector3(1e-12f)), otherwise, value / by);

    private Vector3 Unscale(Vector3 vector) => Divide(Quaternion.Conjugate(_rotation) * vector, _scale, Vector3.Zero);

    private void Turn(Quaternion turn, Axes axes)
    {
        if (axes == Axes.Own)
            LocalRotation *= turn;
        else
            Rotation = turn * Rotation;
    }

    private void MarkStale()
    {
        if (_stale)
            return;
        _stale = true;
        foreach (var child in _children)
            child.MarkStale();
    }

    private void Settle()
    {
        if (!_stale)
            return;
        _stale = false;
        _toWorld = ToParent;
        _worldRotation = _rotation;
        if (PoseParent is not { } parent)
            return;
        _toWorld *= parent.ToWorld;
        _worldRotation = parent._worldRotation * _rotation;
    }
}
