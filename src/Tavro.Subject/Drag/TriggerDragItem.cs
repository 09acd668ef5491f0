namespace Tavro.App;

/// <summary>
/// An icon's part that is matched while its collider touches a collider of its own name with its middle, or the point
/// the pointer holds it by, over that place: a large part whose box merely grazes its place from beside it is not there
/// yet. While it touches only the places of other parts, the one of them that it is over turns red, and letting it go
/// there sounds the error tone and tells the panels, before it goes back.
/// </summary>
public abstract class TriggerDragItem : IconDragItem
{
    public const string WrongSound = "Error";

    private const float SightLength = 1000;

    /// <summary>The placeholder answers with its outline instead of a green tint.</summary>
    public bool isHighlight;

    /// <summary>The places of other parts turn red under the part.</summary>
    public bool isChangeRed = true;

    private Collider? _Collider;

    /// <summary>The part's collider touches its own place, whether or not it is over it yet.</summary>
    private bool _touchesOwn;

    /// <summary>The places of other parts that the part touches now.</summary>
    private readonly List<SceneNode> _wrongPlaces = [];

    /// <summary>The part's own collider, which is on only during a drag.</summary>
    public Collider? Collider => _Collider ??= Get<Collider>();

    /// <summary>
    /// The part is held over the place of another part and not over its own, whether that place still waits for its
    /// part or already holds it; letting go sends it back.
    /// </summary>
    public bool IsOverWrongPlace => _IsCanDrag && !_IsMatch && (_wrongPlaces.Count > 0 || IsOverTakenPlace());

    /// <summary>Lights the placeholder.</summary>
    public void TriggerEnable() => Light(true);

    public void TriggerDisable() => Light(false);

    public override void EndDrag()
    {
        CatchUp();
        if (IsOverWrongPlace)
        {
            PlayCharacterEffectMusic(WrongSound);
            SendStringMsg(CommonUIEvent.PartMisplaced, Name);
        }
        base.EndDrag();
    }

    protected override void OnColliderEntered(Collider other)
    {
        if (other.Name != Name)
            EnterOtherPlace(other);
        else if ((_touchesOwn = true) && IsOverOwnPlace(other))
            SetMatched(true);
    }

    protected override void OnColliderExited(Collider other)
    {
        if (other.Name != Name)
            LeaveOtherPlace(other);
        else if (!(_touchesOwn = false) && _IsMatch)
            SetMatched(false);
    }

    protected override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (!_IsCanDrag)
            return;
        if (_touchesOwn && MeshObj?.Get<Collider>() is { } own && IsOverOwnPlace(own) != _IsMatch)
            SetMatched(!_IsMatch);
        else if (_wrongPlaces.Count > 1)
            ShowWrong();
    }

    /// <summary>The part has come over a collider that is not its own place: a place of another part turns red.</summary>
    protected void EnterOtherPlace(Collider other)
    {
        if (IsOtherPlace(other.Node) && !_wrongPlaces.Contains(other.Node))
        {
            _wrongPlaces.Add(other.Node);
            ShowWrong();
        }
    }

    protected void LeaveOtherPlace(Collider other)
    {
        if (_wrongPlaces.Remove(other.Node))
        {
            Placeholder.Tint(other.Node, Placeholder.None);
            ShowWrong();
        }
    }

    protected override void SetDragging(bool dragging)
    {
        base.SetDragging(dragging);
        SetColliderEnabled(Collider, dragging);
    }

    protected override void ClearFeedback()
    {
        _touchesOwn = false;
        TriggerDisable();
        foreach (var place in _wrongPlaces)
            Placeholder.Tint(place, Placeholder.None);
        _wrongPlaces.Clear();
    }

    protected void SetMatched(bool matched)
    {
        Light(_IsMatch = matched);
        ShowWrong();
    }

    /// <summary>
    /// Red on the other place that the part is over, unless it is over its own. A large part touches the ghosts round
    /// that place as well; they are not where it would be let go, and stay as they are.
    /// </summary>
    private void ShowWrong()
    {
        if (!isChangeRed || isHighlight)
            return;
        var over = _IsMatch ? null : PlaceOver();
        foreach (var place in _wrongPlaces)
            Placeholder.Tint(place, place == over ? Placeholder.Wrong : Placeholder.None);
    }

    /// <summary>
    /// Of the other places touched, the first on the line of sight through the part's origin, where the pointer holds
    /// it; failing that, the one whose middle lies nearest that line.
    /// </summary>
    private SceneNode? PlaceOver()
    {
        if (_wrongPlaces.Count < 2 || CurrentCam is not { } camera)
            return _wrongPlaces.FirstOrDefault();
        var eye = camera.Node.Position;
        var sight = Vector3.Normalize(Node.Position - eye);
        foreach (var hit in Rays.CastAll(new Ray(eye, sight), SightLength, Layers.Mask(Layers.DragItemMatch)))
            if (_wrongPlaces.Contains(hit.Collider.Node))
                return hit.Collider.Node;
        return _wrongPlaces.MinBy(place =>
        {
            var middle = (place.Get<Collider>()?.WorldBounds.Center ?? place.Position) - eye;
            return (middle - Vector3.Dot(middle, sight) * sight).LengthSquared();
        });
    }

    /// <summary>The middle of the part, or its origin, lies within its place's box, or before or behind it as seen.</summary>
    private bool IsOverOwnPlace(Collider place)
    {
        if (Collider is not { } mine)
            return true;
        var box = place.WorldBounds;
        return IsSeenIn(box, mine.WorldBounds.Center) || IsSeenIn(box, Node.Position);
    }

    /// <summary>The line of sight to the point passes through the box.</summary>
    private bool IsSeenIn(Bounds box, Vector3 point) =>
        CurrentCam is { } camera ? box.IsSeenThrough(camera.Node.Position, point) : box.Contains(point);

    /// <summary>
    /// A place whose part has settled in it is gone, and its part takes no collisions while it rests: the part is over
    /// it when the line of sight through the point that the pointer holds passes through that place's box.
    /// </summary>
    private bool IsOverTakenPlace()
    {
        if (MeshObj?.Parent is not { } places)
            return false;
        foreach (var place in places.Children)
            if (place != MeshObj && !place.SceneObject.Active && place.Get<Collider>() is { } box)
                if (IsSeenIn(box.WorldBounds, Node.Position))
                    return true;
        return false;
    }

    private bool IsOtherPlace(SceneNode place) =>
        MeshObj?.Parent is { } places && place != MeshObj && place.Parent == places;

    private void Light(bool on)
    {
        if (isHighlight)
            MeshObj?.FirstBelow<OutlineHighlight>()?.Highlighted = on;
        else
            Placeholder.Tint(MeshObj, on ? Placeholder.Right : Placeholder.None);
    }
}
