namespace Tavro.App;

/// <summary>
/// An icon of a model's pieces: pressed while it is at full strength, it brings out the piece of its name below
/// <see cref="DragParent"/>, which the pointer then carries. An icon dimmed by a placed piece ignores presses.
/// </summary>
public class KunchongDragImagePoint : ApplicationBase, IPointerListener
{
    /// <summary>The parent of the pieces.</summary>
    public SceneNode? DragParent;

    public PointerKinds Listens => PointerKinds.Down | PointerKinds.Up;

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKinds.Down)
            OnPointerPressed();
    }

    public void OnPointerPressed()
    {
        if (Get<UIImage>() is not { Color.A: 1 })
            return;
        if (DragParent?.Child(Name) is not { } piece)
            return;
        // Shown first and enabled after, so that coming out runs once for each press.
        piece.SceneObject.Active = true;
        piece.Get<KunchongDragModel_AR>()?.Enabled = true;
    }

    public void OnPointerReleased() { }
}
