namespace Tavro.Classic;

/// <summary>
/// Turns its object about the vertical with the mouse or one finger, and zooms it with the wheel or two fingers. A
/// warplane lesson adds it while the aircraft stands on the ground and takes it off for the flight.
/// </summary>
public class ScaleRotate : ScriptComponent
{
    /// <summary>The mouse's movement in the units of its axis, a tenth of a pixel.</summary>
    private const float MouseAxisPerPixel = 0.1f;

    /// <summary>The wheel's movement in the units of its axis, a tenth of a notch.</summary>
    private const float WheelAxisPerNotch = 0.1f;
    private const float MinPinchedScale = 0.5f;
    private const float MaxPinchedScale = 1.5f;

    /// <summary>The two touches of the last frame.</summary>
    [RunState]
    public Touch oldTouch1,
        oldTouch2;

    /// <summary>The zoom by the wheel.</summary>
    public float scale = 1;
    public float MinScale = 0.5f;
    public float MaxScale = 6;

    /// <summary>Fingers on a touch screen, rather than a mouse.</summary>
    [RunState]
    public bool touchScreen = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    protected override void OnEveryFrame()
    {
        if (touchScreen)
            FollowFingers();
        else
            FollowMouse();
    }

    private void FollowMouse()
    {
        if (Input.IsDown)
            Node.Turn(-Vector3.UnitY, Input.PointerDelta.X * MouseAxisPerPixel * 5, Axes.World);
        if (Input.Wheel != 0)
        {
            scale = Math.Clamp(scale + Input.Wheel * WheelAxisPerNotch, MinScale, MaxScale);
            Node.LocalScale = new Vector3(scale);
        }
    }

    private void FollowFingers()
    {
        var touches = Input.Touches;
        if (touches.Length == 1)
        {
            Node.Turn(-Vector3.UnitY, touches[0].Delta.X / 10, Axes.World);
            return;
        }
        if (touches.Length < 2)
            return;
        var (first, second) = (touches[0], touches[1]);
        if (second.Stage != TouchStage.Began)
        {
            var spread =
                Vector2.Distance(first.Position, second.Position)
                - Vector2.Distance(oldTouch1.Position, oldTouch2.Position);
            var scaled = Node.LocalScale + new Vector3(spread / 1000);
            if (Within(scaled.X) && Within(scaled.Y) && Within(scaled.Z))
                Node.LocalScale = scaled;
        }
        (oldTouch1, oldTouch2) = (first, second);
    }

    private static bool Within(float scale) => scale is >= MinPinchedScale and <= MaxPinchedScale;
}
