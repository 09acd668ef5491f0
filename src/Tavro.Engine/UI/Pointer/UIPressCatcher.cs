namespace Tavro.Engine;

/// <summary>
/// Takes the presses and clicks that land on its node or below it and that nothing there takes. A pop-out that hangs
/// below the button that opens it holds them, so that a control in it that is switched off for a while does not pass
/// its click on to that button.
/// </summary>
public sealed class UIPressCatcher : ScriptComponent, IPointerListener
{
    public PointerKinds Listens => PointerKinds.Press;

    public void OnPointer(PointerEvent pointer) { }
}
