namespace Tavro.Engine;

/// <summary>Runs the pointer hooks of the object whose collider is under the pointer, UI or no UI.</summary>
internal sealed class PointerPicker
{
    private SceneObject? _hovered;
    private SceneObject? _pressed;

    public void Run()
    {
        var under = Rays.Pick(Input.Pointer)?.Collider.SceneObject;
        if (under != _hovered)
        {
            _hovered?.Run(Hook.OnHoverEnded);
            _hovered = under;
            under?.Run(Hook.OnHoverBegun);
        }

        if (Input.WentDown)
        {
            _pressed = under;
            under?.Run(Hook.OnPressed);
        }
        if (_pressed is not { } pressed)
            return;

        if (Input.IsDown)
        {
            pressed.Run(Hook.OnHeld);
            return;
        }
        _pressed = null;
        if (under == pressed)
            pressed.Run(Hook.OnClicked);
        pressed.Run(Hook.OnReleased);
    }
}
