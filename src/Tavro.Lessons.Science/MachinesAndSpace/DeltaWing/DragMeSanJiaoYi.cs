namespace Tavro.MSIC;

/// <summary>
/// A part's icon in the delta wing's tray. Dragged, a picture of the part follows the pointer, one for each finger;
/// dropped on the slot of its own name it is used up until the lesson starts again.
/// </summary>
public class DragMeSanJiaoYi : ScriptComponent, IPointerListener
{
    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The picture lies on the rectangle under the pointer, else on the icon's own.</summary>
    public bool dragOnSurfaces = true;

    private readonly Dictionary<int, SceneObject> m_DraggingIcons = [];
    private readonly Dictionary<int, UIRect> m_DraggingPlanes = [];
    private UIImage? origialImg;

    public PointerKinds Listens => PointerKinds.Dragging;

    /// <summary>The component on the object or on its nearest ancestor that has one.</summary>
    public static T? FindInParents<T>(SceneObject? go)
        where T : Component
    {
        for (var node = go?.Node; node is not null; node = node.Parent)
            if (node.SceneObject.Get<T>() is { } found)
                return found;
        return null;
    }

    public void OnPointer(PointerEvent pointer)
    {
        // csharpier-ignore
        switch (pointer.Kind)
        {
            case PointerKinds.BeginDrag: OnBeginDrag(pointer); break;
            case PointerKinds.Drag: OnDrag(pointer); break;
            case PointerKinds.EndDrag: OnEndDrag(pointer); break;
        }
    }

    /// <summary>The icon has found its place: its picture goes and it can be dragged no more.</summary>
    public void trueComplete(PointerEvent pointer)
    {
        DropPicture(pointer.Finger);
        Enabled = false;
        ShowPlaced(true);
    }

    public void reset()
    {
        origialImg?.Color = Color.White;
        ShowPlaced(false);
    }

    protected override void OnFirstFrame() => origialImg = SceneObject.Get<UIImage>();

    protected override void OnDeactivated()
    {
        foreach (var finger in m_DraggingIcons.Keys.ToArray())
            DropPicture(finger);
    }

    private void OnBeginDrag(PointerEvent pointer)
    {
        if (!Enabled || FindInParents<UICanvas>(SceneObject) is not { } canvas)
            return;
        DropPicture(pointer.Finger);
        var icon = new SceneObject("icon", canvas.Node);
        var rect = (UIRect)icon.Node;
        rect.Size = (Node as UIRect)?.Size ?? new Vector2(120);
        icon.Add<UIGroup>().BlocksPointer = false;
        // The icon's picture of its part, or else its own image.
        if (Node.Descendant("Picture")?.SceneObject.Get<PartPicture>() is { part: var part } shown)
            icon.Add<PartPicture>().part = part;
        else if (origialImg?.Sprite is { } sprite)
        {
            var image = icon.Add<UIImage>();
            image.Sprite = sprite;
            image.UseSpriteSize();
        }
        foreach (var graphic in icon.Node.SceneObject.GetAll<UIGraphic>())
            graphic.RayTarget = false;
        m_DraggingIcons[pointer.Finger] = icon;
        origialImg?.Color = Dimmed;
        m_DraggingPlanes[pointer.Finger] = dragOnSurfaces ? (UIRect)Node : (UIRect)canvas.Node;
        SetDraggedPosition(pointer);
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (m_DraggingIcons.ContainsKey(pointer.Finger))
            SetDraggedPosition(pointer);
    }

    private void OnEndDrag(PointerEvent pointer)
    {
        origialImg?.Color = Color.White;
        DropPicture(pointer.Finger);
    }

    private void SetDraggedPosition(PointerEvent pointer)
    {
        if (!m_DraggingIcons.TryGetValue(pointer.Finger, out var icon))
            return;
        if (dragOnSurfaces && pointer.Target?.Node is UIRect surface)
            m_DraggingPlanes[pointer.Finger] = surface;
        if (!m_DraggingPlanes.TryGetValue(pointer.Finger, out var plane))
            return;
        icon.Node.Position = new Vector3(pointer.Position, plane.Position.Z);
        icon.Node.Rotation = plane.Rotation;
    }

    /// <summary>An icon that has found its place is ticked, so that the tray shows what is left to place.</summary>
    private void ShowPlaced(bool isPlaced) => Node.Child("Placed")?.SceneObject.Active = isPlaced;

    private void DropPicture(int finger)
    {
        if (m_DraggingIcons.Remove(finger, out var icon))
            icon.Discard();
        m_DraggingPlanes.Remove(finger);
    }
}
