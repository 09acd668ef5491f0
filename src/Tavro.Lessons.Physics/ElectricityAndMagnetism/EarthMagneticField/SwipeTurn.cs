namespace Tavro.App;

/// <summary>Turns its node about the upright so that it follows the finger, as a needle does on its pin.</summary>
public sealed class SwipeTurn : ScriptComponent
{
    protected override void OnCreated() => Get<SwipeGesture>()?.Swiped.Add(Follow);

    private void Follow(Gesture swipe)
    {
        if (Camera.Main is not { } camera)
            return;
        var pin = camera.ToScreen(Node.Position).XY;
        var anticlockwise = (swipe.Position - swipe.Delta - pin).TurnTo(swipe.Position - pin);
        Node.Turn(Vector3.UnitY, -anticlockwise, Axes.World);
    }
}
