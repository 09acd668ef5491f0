namespace Tavro.Core;

/// <summary>A snapshot of a node's local position, rotation and scale, to be restored in whole or in part.</summary>
public class PRSRecord(SceneNode? node)
{
    public SceneNode? Trans { get; set; } = node;

    public Vector3 LocalPosition { get; set; } = node?.LocalPosition ?? Vector3.Zero;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 LocalRotate { get; set; } = node?.LocalAngles ?? Vector3.Zero;

    public Vector3 LocalScale { get; set; } = node?.LocalScale ?? Vector3.One;

    public void ResetPRS() =>
        Trans.Alive()?.WithLocalPosition(LocalPosition).WithLocalAngles(LocalRotate).WithLocalScale(LocalScale);

    public void ResetPR() => Trans.Alive()?.WithLocalPosition(LocalPosition).WithLocalAngles(LocalRotate);

    public void ResetPS() => Trans.Alive()?.WithLocalPosition(LocalPosition).WithLocalScale(LocalScale);

    public void ResetRS() => Trans.Alive()?.WithLocalAngles(LocalRotate).WithLocalScale(LocalScale);
}
