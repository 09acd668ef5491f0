namespace Tavro.Classic;

/// <summary>
/// Brings the camera nearer to what it looks at, or farther off, as two fingers move apart or together or the wheel
/// turns: on a screen, the step that a learner takes towards a model in the room.
/// </summary>
public class CameraDolly : ScriptComponent
{
    public SceneNode? target;
    public float nearest = 1;
    public float farthest = 3;
    public float metresPerPixel = 0.004f;

    protected override void OnCreated() => SceneObject.GetOrAdd<PinchGesture>().Pinched.Add(Move);

    private void Move(Gesture gesture)
    {
        if (target is null)
            return;
        var offset = Node.Position - target.Position;
        var distance = offset.Length();
        if (distance <= 0)
            return;
        var wanted = Maths.Clamp(distance - gesture.Pinch * metresPerPixel, nearest, farthest);
        Node.Position = target.Position + offset * (wanted / distance);
    }
}
