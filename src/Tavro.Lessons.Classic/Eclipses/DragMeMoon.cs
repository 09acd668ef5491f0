using Tavro.App;

namespace Tavro.Classic;

/// <summary>
/// A body's icon in the eclipse game, good for two drops. Dragged, a copy follows the pointer, one for each finger,
/// while the icon waits grey; an icon whose drops are used up stays grey and can be dragged no more.
/// </summary>
public class DragMeMoon : ScriptComponent, IPointerListener
{
    private const int Uses = 2;
    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The copy lies on the rectangle under the pointer, else on the icon's own.</summary>
    public bool dragOnSurfaces = true;

    /// <summary>Shows the drops left, as "x 2".</summary>
    public UIText? countText;

    /// <summary>The drops left.</summary>
    [RunState]
    public int count = Uses;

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
            case PointerKinds.BeginDrag: OnDragStarted(pointer); break;
            case PointerKinds.Drag: OnDragMoved(pointer); break;
            case PointerKinds.EndDrag: OnDragEnded(pointer); break;
        }
    }

    /// <summary>Puts the pointer's copy under the pointer, on the plane that it is held on.</summary>
    public void SetDraggedPosition(PointerEvent pointer)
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

    /// <summary>A slot took the icon: one drop fewer is left.</summary>
    public void trueComplete(PointerEvent pointer)
    {
        DropCopy(pointer.Finger);
        count--;
        ShowCount();
        if (count > 0)
            origialImg?.Color = Color.White;
        else
            Enabled = false;
    }

    public void reset()
    {
        count = Uses;
        origialImg?.Color = Color.White;
        ShowCount();
    }

    protected override void OnFirstFrame() => origialImg = SceneObject.Get<UIImage>();

    /// <summary>Leaving the game in mid-drag takes the copy away with it.</summary>
    protected override void OnDeactivated()
    {
        foreach (var finger in m_DraggingIcons.Keys.ToArray())
            DropCopy(finger);
    }

    private void OnDragStarted(PointerEvent pointer)
    {
        if (FindInParents<UICanvas>(SceneObject) is not { } canvas)
            return;
        DropCopy(pointer.Finger);
        // Made last of the canvas's children, the copy is drawn over everything else.
        var copy = new SceneObject("icon", canvas.Node);
        copy.Add<UIGroup>().BlocksPointer = false;
        if (Node.Descendant("Picture")?.SceneObject.Get<PartPicture>() is { part: var body })
        {
            ((UIRect)copy.Node).Size = ((UIRect?)Node.Descendant("Picture"))?.Size ?? new Vector2(120);
            copy.Add<PartPicture>().part = body;
        }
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

    private void OnDragEnded(PointerEvent pointer)
    {
        // The end of the drag still reaches an icon switched off by its last drop, which stays grey.
        if (!Enabled)
            return;
        origialImg?.Color = Color.White;
        DropCopy(pointer.Finger);
    }

    private void ShowCount() => countText?.Text = $"x {count}";

    private void DropCopy(int finger)
    {
        if (m_DraggingIcons.Remove(finger, out var copy))
            copy.Discard();
        m_DraggingPlanes.Remove(finger);
    }
}
