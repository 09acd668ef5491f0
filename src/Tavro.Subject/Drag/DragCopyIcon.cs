namespace Tavro.App;

/// <summary>
/// An icon that stays where it is when dragged: a copy of its picture follows the pointer instead, one for each
/// finger, drawn over everything else on its canvas, while the icon waits grey. The slot it is dropped on finds the
/// icon as the drag's object; what a drop does is the lesson's own.
/// </summary>
public abstract class DragCopyIcon : ScriptComponent, IPointerListener
{
    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The copy lies on the rectangle under the pointer, else on the icon's own.</summary>
    public bool dragOnSurfaces = true;

    private readonly Dictionary<int, SceneObject> m_DraggingIcons = [];
    private readonly Dictionary<int, UIRect> m_DraggingPlanes = [];

    /// <summary>The icon's own image, grey while its copy is out.</summary>
    protected UIImage? origialImg;

    public PointerKinds Listens => PointerKinds.Dragging;

    /// <summary>The size of the copy of a part's picture; the icon's own by default.</summary>
    protected virtual Vector2 PictureSize => (Node as UIRect)?.Size ?? new Vector2(120);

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
            case PointerKinds.BeginDrag: OnDragStarted(pointer); break;
            case PointerKinds.Drag: OnDragMoved(pointer); break;
            case PointerKinds.EndDrag: OnDragEnded(pointer); break;
        }
    }

    /// <summary>Puts the pointer's copy under the pointer, on the plane that it is held on.</summary>
    public void SetDraggedPosition(PointerEvent pointer)
    {
        if (!m_DraggingIcons.TryGetValue(pointer.Finger, out var copy))
            return;
        if (dragOnSurfaces && pointer.Target?.Node is UIRect surface)
            m_DraggingPlanes[pointer.Finger] = surface;
        if (!m_DraggingPlanes.TryGetValue(pointer.Finger, out var plane))
            return;
        copy.Node.Position = new Vector3(pointer.Position, plane.Position.Z);
        copy.Node.Rotation = plane.Rotation;
    }

    protected override void OnFirstFrame() => origialImg = SceneObject.Get<UIImage>();

    /// <summary>Leaving in mid-drag takes the copy away with it.</summary>
    protected override void OnDeactivated()
    {
        foreach (var finger in m_DraggingIcons.Keys.ToArray())
            DropCopy(finger);
    }

    /// <summary>The drag is over, on a slot or not: the icon shows again in its own colour and the copy goes.</summary>
    protected virtual void OnDragEnded(PointerEvent pointer)
    {
        origialImg?.Color = Color.White;
        DropCopy(pointer.Finger);
    }

    /// <summary>Takes away the copy that the finger drags.</summary>
    protected void DropCopy(int finger)
    {
        if (m_DraggingIcons.Remove(finger, out var copy))
            copy.Discard();
        m_DraggingPlanes.Remove(finger);
    }

    private void OnDragStarted(PointerEvent pointer)
    {
        if (FindInParents<UICanvas>(SceneObject) is not { } canvas)
            return;
        DropCopy(pointer.Finger);
        // Made last of the canvas's children, the copy is drawn over everything else.
        var copy = new SceneObject("icon", canvas.Node);
        ((UIRect)copy.Node).Size = PictureSize;
        copy.Add<UIGroup>().BlocksPointer = false;
        // The icon's picture of its part, or else its own image.
        if (Node.Descendant("Picture")?.SceneObject.Get<PartPicture>() is { part: var part })
            copy.Add<PartPicture>().part = part;
        else if (origialImg?.Sprite is { } sprite)
        {
            var image = copy.Add<UIImage>();
            image.Sprite = sprite;
            image.UseSpriteSize();
        }
        foreach (var graphic in copy.GetAll<UIGraphic>())
            graphic.RayTarget = false;
        m_DraggingIcons[pointer.Finger] = copy;
        origialImg?.Color = Dimmed;
        m_DraggingPlanes[pointer.Finger] = dragOnSurfaces ? (UIRect)Node : (UIRect)canvas.Node;
        SetDraggedPosition(pointer);
    }

    private void OnDragMoved(PointerEvent pointer)
    {
        if (m_DraggingIcons.ContainsKey(pointer.Finger))
            SetDraggedPosition(pointer);
    }
}
