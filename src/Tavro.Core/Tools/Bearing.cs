namespace Tavro.Core;

/// <summary>How a node stands to a camera, as seen from above.</summary>
/// <param name="Forward">The camera's horizontal direction.</param>
/// <param name="TargetForward">The node's.</param>
public readonly record struct Bearing(Vector3 Forward, Vector3 TargetForward)
{
    /// <summary>The dot product of the two: above 0 when the camera sees the node from behind.</summary>
    public float LookAt => Vector3.Dot(Forward, TargetForward);

    public bool IsSeenFromBehind => LookAt > 0;

    /// <summary>One of the two points straight up or down, and has no bearing.</summary>
    public bool IsVertical => Forward == Vector3.Zero || TargetForward == Vector3.Zero;

    /// <summary>Degrees between the two, from 0 to 180.</summary>
    public float Angle => Forward.AngleTo(TargetForward);

    private float CrossY => Vector3.Cross(Forward, TargetForward).Y;

    public static Bearing Of(SceneNode node, Camera camera) =>
        new(EngineTool.Horizontal(camera.Node.Forward), EngineTool.Horizontal(node.Forward));

    /// <summary>The turn about the vertical that makes the node face the camera, stopping short by the offset.</summary>
    public float TurnToFace(float offset = 0) => CrossY > 0 ? 180 - Angle - offset : Angle - 180 + offset;

    /// <summary>The turn that makes it show its back, going on by the offset.</summary>
    public float TurnAway(float offset = 0) => CrossY > 0 ? -Angle - offset : Angle + offset;
}
