namespace Tavro.App;

/// <summary>
/// An icon of an atom: pressed at full strength, it brings out the atom of its name below <see cref="DragParent"/>,
/// which the pointer then carries.
/// </summary>
public class OrganicCompoundMultiCheckImage : ApplicationBase, IPointerListener
{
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
        if (DragParent?.Child(Name) is not { } atom)
            return;
        atom.SceneObject.Active = true;
        atom.Get<OrganicCompoundMultiCheck>()?.Enabled = true;
    }

    public void OnPointerReleased() { }
}
