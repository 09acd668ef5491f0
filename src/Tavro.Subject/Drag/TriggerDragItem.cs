namespace Tavro.App;

/// <summary>An icon's part that is matched while its collider touches a collider of its own name.</summary>
public abstract class TriggerDragItem : IconDragItem
{
    /// <summary>The placeholder answers with its outline instead of a green tint.</summary>
    public bool isHighlight;

    private Collider? _Collider;

    /// <summary>The part's own collider, which is on only during a drag.</summary>
    public Collider? Collider => _Collider ??= Get<Collider>();

    /// <summary>Lights the placeholder.</summary>
    public void TriggerEnable() => Light(true);

    public void TriggerDisable() => Light(false);

    protected override void OnColliderEntered(Collider other)
    {
        if (other.Name == Name)
            SetMatched(true);
    }

    protected override void OnColliderExited(Collider other)
    {
        if (other.Name == Name)
            SetMatched(false);
    }

    protected override void SetDragging(bool dragging)
    {
        base.SetDragging(dragging);
        SetColliderEnabled(Collider, dragging);
    }

    protected override void ClearFeedback() => TriggerDisable();

    protected void SetMatched(bool matched) => Light(_IsMatch = matched);

    private void Light(bool on)
    {
        if (isHighlight)
            MeshObj?.FirstBelow<OutlineHighlight>()?.Highlighted = on;
        else
            Placeholder.Tint(MeshObj, on ? Placeholder.Right : Placeholder.None);
    }
}
