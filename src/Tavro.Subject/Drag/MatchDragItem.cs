namespace Tavro.App;

/// <summary>A part that stays where it is dropped if a place there accepts it, and otherwise slides home.</summary>
public abstract class MatchDragItem : GestureDragItem
{
    /// <summary>The names of the colliders that accept the part: the lesson's answer key.</summary>
    public string[] matchs = [];

    /// <summary>An accepted part glides onto its place, for lessons that neither hide nor move it themselves.</summary>
    public bool snapsToPlace;

    /// <summary>What the part is touching during a drag, the latest last.</summary>
    private readonly List<Collider> _touched = [];

    private (Vector3 Position, Quaternion Rotation)? _home;

    /// <summary>The part is being carried over a place that accepts it.</summary>
    public bool IsOverOwnPlace => IsDragging && _touched.Exists(each => each.IsLive && matchs.Contains(each.Name));

    /// <summary>Raised with the part's name.</summary>
    public SceneEvent<string> onDragStart { get; } = new();

    /// <summary>Raised with the part's name, before the drop is judged.</summary>
    public SceneEvent<string> onDragEnd { get; } = new();

    /// <summary>Raised with the names of the part and of the place that took it.</summary>
    public SceneEvent<string, string> onMatchSuccess { get; } = new();

    /// <summary>Raised with the part, after <see cref="onMatchSuccess"/>.</summary>
    public SceneEvent<SceneObject> onMatchObjSuccess { get; } = new();

    /// <summary>Raised with the part when it is dropped on a place that does not accept it.</summary>
    public SceneEvent<SceneObject> onMatchObjFailure { get; } = new();

    /// <summary>Records the part's home and makes it draggable.</summary>
    /// <param name="triggers">Its group, which may include the part itself.</param>
    public void OnStart(IEnumerable<MatchDragItem?>? triggers = null)
    {
        _home = (Node.LocalPlace, Node.LocalRotation);
        Prepare(triggers);
    }

    /// <summary>Puts the part back, and empties the scene's list of accepted parts.</summary>
    public override void Init()
    {
        base.Init();
        if (_home is { } home)
            (Node.LocalPlace, Node.LocalRotation) = home;
        SceneMgr.ClearMatchItem();
    }

    protected override void OnColliderEntered(Collider other) => OnColliderStayed(other);

    protected override void OnColliderStayed(Collider other)
    {
        if (IsDragging && !_touched.Contains(other))
            _touched.Add(other);
    }

    protected override void OnColliderExited(Collider other) => _touched.Remove(other);

    protected override void OnPickedUp()
    {
        _touched.Clear();
        onDragStart.Raise(Name);
        SendMsg(CommonCharacterEvent.DisableSwipeAndPinch);
    }

    protected override void OnLetGo() => SendMsg(CommonCharacterEvent.EnableSwipeAndPinch);

    /// <summary>
    /// A part put away while it lies in a place leaves that place without an exit, so the place's answer to it ends
    /// here: otherwise a place stays lit for a part that is gone.
    /// </summary>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        foreach (var each in _touched)
        {
            each.Get<ChemistryTriggerCheckChangeColor>()?.Init();
            each.Get<BiologyTriggerCheckHighlightEffect>()?.Init();
        }
        _touched.Clear();
    }

    protected override void OnDropped()
    {
        // Judged first: a listener may hide the places. A part dropped across two places counts for the one that its
        // middle is nearest, so that a square held mostly over a wrong place is not taken by the edge of its own.
        var middle = Get<Collider>() is { } own ? own.WorldBounds.Center : Node.Position;
        Collider? nearest = null;
        foreach (var each in _touched)
            if (each.IsLive && (matchs.Contains(each.Name) || each.IsTrigger && each.Get<GestureDragItem>() is null))
                if (nearest is null || Distance(each) < Distance(nearest))
                    nearest = each;
        var place = nearest is not null && matchs.Contains(nearest.Name) ? nearest : null;
        var isOnPlace = nearest is not null;
        onDragEnd.Raise(Name);

        if (place is not null)
        {
            if (snapsToPlace)
                Node.GlideTo(place.Node, resetMoveDuration);
            onMatchSuccess.Raise(Name, place.Name);
            onMatchObjSuccess.Raise(SceneObject);
            DisableDrag();
            SceneMgr.AddMatchItem(Name);
            return;
        }

        if (isOnPlace)
            onMatchObjFailure.Raise(SceneObject);
        if (_home is { } home)
            Node.GlideTo(home.Position, home.Rotation, resetMoveDuration);

        float Distance(Collider place) => Vector3.DistanceSquared(place.WorldBounds.Center, middle);
    }
}
