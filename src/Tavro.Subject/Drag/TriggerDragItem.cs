namespace Tavro.App;

/// <summary>
/// An icon's part that is matched while its collider touches a collider of its own name. Held over the place of
/// another part, that place turns red, and a part released there sounds the error as it goes back to the tray.
/// </summary>
public abstract class TriggerDragItem : IconDragItem
{
    public const string WrongSound = "Error";

    /// <summary>The placeholder answers with its outline instead of a green tint.</summary>
    public bool isHighlight;

    private Collider? _Collider;

    /// <summary>What the places of the parts are under.</summary>
    private SceneNode? _Places;

    /// <summary>The places of other parts that the part is over.</summary>
    private readonly List<SceneNode> _WrongPlaces = [];

    /// <summary>The part's own collider, which is on only during a drag.</summary>
    public Collider? Collider => _Collider ??= Get<Collider>();

    /// <summary>What the places that count as wrong ones are under; by default the placeholders' parent.</summary>
    protected virtual SceneNode? Places => _Places;

    public override void OnStart(SceneNode? replace)
    {
        _Places = replace;
        base.OnStart(replace);
    }

    /// <summary>Lights the placeholder.</summary>
    public void TriggerEnable() => Light(true);

    public void TriggerDisable() => Light(false);

    public override void EndDrag()
    {
        if (_IsCanDrag && !_IsMatch && _WrongPlaces.Count > 0)
            PlayCharacterEffectMusic(WrongSound);
        base.EndDrag();
    }

    protected override void OnColliderEntered(Collider other)
    {
        if (other.Name == Name)
            SetMatched(true);
        else
            EnterWrongPlace(other);
    }

    protected override void OnColliderExited(Collider other)
    {
        if (other.Name == Name)
            SetMatched(false);
        else
            LeaveWrongPlace(other);
    }

    /// <summary>Turns the place of another part red while the part is over it.</summary>
    protected void EnterWrongPlace(Collider other)
    {
        if (!_IsCanDrag || Places is not { } places || other.Node == places || !other.Node.IsWithin(places))
            return;
        if (_WrongPlaces.Contains(other.Node))
            return;
        _WrongPlaces.Add(other.Node);
        if (!isHighlight)
            Placeholder.Tint(other.Node, Placeholder.Wrong);
    }

    protected void LeaveWrongPlace(Collider other)
    {
        if (!_WrongPlaces.Remove(other.Node))
            return;
        if (!isHighlight)
            Placeholder.Tint(other.Node, Placeholder.None);
    }

    protected override void SetDragging(bool dragging)
    {
        base.SetDragging(dragging);
        SetColliderEnabled(Collider, dragging);
    }

    protected override void ClearFeedback()
    {
        TriggerDisable();
        foreach (var place in _WrongPlaces)
            if (!isHighlight)
                Placeholder.Tint(place, Placeholder.None);
        _WrongPlaces.Clear();
    }

    protected void SetMatched(bool matched) => Light(_IsMatch = matched);

    private void Light(bool on)
    {
        if (isHighlight)
            MeshObj?.FirstBelow<OutlineHighlight>()?.Highlighted = on;
        else
            Placeholder.Tint(MeshObj, on ? Placeholder.Right : Placeholder.None);
    }
}
