namespace Tavro.App;

/// <summary>
/// An icon's part that is matched while its collider touches a collider of its own name. While it touches only the
/// places of other parts, those turn red, and letting it go there sounds the error tone before it goes back.
/// </summary>
public abstract class TriggerDragItem : IconDragItem
{
    public const string WrongSound = "Error";

    /// <summary>The placeholder answers with its outline instead of a green tint.</summary>
    public bool isHighlight;

    /// <summary>The places of other parts turn red under the part.</summary>
    public bool isChangeRed = true;

    private Collider? _Collider;

    /// <summary>The places of other parts that the part touches now.</summary>
    private readonly List<SceneNode> _wrongPlaces = [];

    /// <summary>The part's own collider, which is on only during a drag.</summary>
    public Collider? Collider => _Collider ??= Get<Collider>();

    /// <summary>The part is held over the place of another part and not over its own; letting go sends it back.</summary>
    public bool IsOverWrongPlace => _IsCanDrag && !_IsMatch && _wrongPlaces.Count > 0;

    /// <summary>Lights the placeholder.</summary>
    public void TriggerEnable() => Light(true);

    public void TriggerDisable() => Light(false);

    public override void EndDrag()
    {
        if (_IsCanDrag && !_IsMatch && _wrongPlaces.Count > 0)
            PlayCharacterEffectMusic(WrongSound);
        base.EndDrag();
    }

    protected override void OnColliderEntered(Collider other)
    {
        if (other.Name == Name)
            SetMatched(true);
        else
            EnterOtherPlace(other);
    }

    protected override void OnColliderExited(Collider other)
    {
        if (other.Name == Name)
            SetMatched(false);
        else
            LeaveOtherPlace(other);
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

    /// <summary>Red on the other places touched, unless the part is over its own, where they stay as they are.</summary>
    private void ShowWrong()
    {
        if (!isChangeRed || isHighlight)
            return;
        foreach (var place in _wrongPlaces)
            Placeholder.Tint(place, _IsMatch ? Placeholder.None : Placeholder.Wrong);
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
