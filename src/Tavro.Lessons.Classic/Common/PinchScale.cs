namespace Tavro.Classic;

/// <summary>Scales its node as two fingers move apart or together, or the wheel turns, while it is enabled.</summary>
public class PinchScale : ScriptComponent
{
    public float scalePerPixel = 0.002f;
    public float smallest = 0.6f;
    public float largest = 2;

    protected override void OnCreated() => SceneObject.GetOrAdd<PinchGesture>().Pinched.Add(Scale);

    private void Scale(Gesture gesture)
    {
        if (Enabled)
            Node.LocalScale = new Vector3(
                Maths.Clamp(Node.LocalScale.X + gesture.Pinch * scalePerPixel, smallest, largest)
            );
    }
}
