namespace Tavro.App;

/// <summary>
/// An icon of a model's parts: pressed while it is at full strength, it brings out the part of its name below
/// <see cref="DragParent"/>, which the pointer then carries. An icon dimmed because its part is placed ignores presses.
/// </summary>
public abstract class PieceIcon : ApplicationBase, IPointerListener
{
    /// <summary>The parent of the parts.</summary>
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
        if (DragParent?.Child(Name) is not { } part)
            return;
        // Shown first and enabled after, so that coming out runs once for each press.
        part.SceneObject.Active = true;
        PartOn(part)?.Enabled = true;
    }

    public void OnPointerReleased() { }

    /// <summary>The carrying component of the part.</summary>
    protected abstract CarriedPiece? PartOn(SceneNode part);
}
