namespace Tavro.Classic;

/// <summary>Turns its node about the vertical as a finger swipes across the screen, while it is enabled.</summary>
public class TouchRotate : ScriptComponent
{
    public float degreesPerPixel = 0.3f;

    protected override void OnCreated() => SceneObject.GetOrAdd<SwipeGesture>().Swiped.Add(Turn);

    private void Turn(Gesture gesture)
    {
        if (Enabled)
            Node.Turn(Vector3.UnitY, -gesture.Delta.X * degreesPerPixel, Axes.World);
    }
}
