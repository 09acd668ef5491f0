namespace Tavro.App.Character;

/// <summary>The list entry from which a <see cref="DragCommonItem"/> is dragged. A right drop uses it up.</summary>
public class DragUIModelItem : ScriptComponent, IPointerListener
{
    private const float ShakeSeconds = 1.2f;
    private const float ShakePixels = 50;

    /// <summary>Dragging from this entry is allowed.</summary>
    public bool isDrag = true;
    public DragCommonItem? modelItem;

    public PointerKinds Listens => PointerKinds.Dragging;

    private UIButton? thisBtn => Get<UIButton>();

    /// <summary>Makes the entry usable or not; it stays on the screen either way.</summary>
    public void IsVisible(bool isVisible)
    {
        isDrag = isVisible;
        thisBtn?.Interactable = isVisible;
    }

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKinds.Drag)
            OnDrag(pointer);
        else if (pointer.Kind == PointerKinds.EndDrag)
            OnEndDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isDrag)
            modelItem.Alive()?.StartDrag();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!isDrag || !modelItem.Exists())
            return;
        modelItem.EndDrag();
        if (modelItem is { isTrigger: true, isinstall: false })
            IsVisible(false);
        modelItem.SetUiItemObj(this);
    }

    public void Shake()
    {
        // A second shake would take a point of the first for its resting place.
        Node.KillTweens();
        Node.ShakePosition(ShakeSeconds, new Vector3(ShakePixels, 0, 0));
    }

    /// <summary>Does nothing: an entry keeps the name that the scene gave it.</summary>
    public void ResetName() { }

    /// <inheritdoc cref="ResetName"/>
    public void SetUIModelName(int index) { }
}
