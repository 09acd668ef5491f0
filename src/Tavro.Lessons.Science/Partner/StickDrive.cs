namespace Tavro.App;

/// <summary>
/// Steering by the on-screen stick, as the partner edition's drive lessons do it: each move event steps the node
/// forward along its heading and starts a short turn towards the stick's direction; without AR the camera keeps the
/// node in its gaze, and puts it back where it started once it has wandered too far away.
/// </summary>
public static class StickDrive
{
    /// <summary>Scene units moved per move event.</summary>
    public const float MoveSpeed = 0.0015f;

    /// <summary>Playback speed of the driving clip while the stick is held.</summary>
    public const float MoveAnimSpeed = 0.3f;

    /// <summary>Seconds of each turn towards the stick.</summary>
    public const float TurnSeconds = 0.3f;

    /// <summary>Squared distance from the camera beyond which the node goes back to its start.</summary>
    public const float LeashSquared = 30;

    public const string DriveClip = "ani";

    /// <summary>The run modes in which the camera follows: those without AR, but for a television.</summary>
    public static bool CameraFollows(ModeType mode) =>
        mode is ModeType.Plane_NOAR or ModeType.Image_NOAR or ModeType.PC;

    /// <summary>The heading that the stick points to: up 0, right 90, down 180, left -90 degrees.</summary>
    public static float HeadingOf(float x, float y) => MathF.Atan2(x, y) * Maths.DegreesPerRadian;

    /// <summary>One move event: a step along the heading it had, then a turn towards the stick.</summary>
    public static void Step(SceneNode node, float moveSpeed, float x, float y)
    {
        node.Position += node.Forward * moveSpeed;
        node.TweenAngles(new Vector3(0, HeadingOf(x, y), 0), TurnSeconds, TurnMode.Shortest);
    }

    /// <summary>After everything else in the frame: back to the start if too far, then the camera looks at the node.</summary>
    public static void Follow(SceneNode node, Camera? camera, Vector3 start)
    {
        if (camera.Alive() is not { } eye)
            return;
        if (Vector3.DistanceSquared(node.Position, eye.Node.Position) > LeashSquared)
            node.LocalPosition = start;
        eye.Node.Face(node.Position);
    }
}
