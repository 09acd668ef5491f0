namespace Tavro.Core;

/// <summary>Smoothly follows and looks at a target, keeping the offset it started with.</summary>
public class SimpleFollow : ScriptComponent
{
    public float speed = 2;
    public SceneNode? target;

    private Vector3 _Offset;

    protected override void OnFirstFrame()
    {
        if (target.Exists())
            _Offset = Node.Position - target.Position;
    }

    /// <summary>
    /// Runs in the late step, so that movement made in the ordinary frame step is already in the
    /// target's position.
    /// </summary>
    protected override void OnEveryFrameLate()
    {
        if (!target.Exists())
            return;
        // At speed 2, a frame of 0.02 seconds covers 0.04 of the gap; the limit of 1 prevents
        // overshooting in long frames.
        var share = Maths.Saturate(speed * Clock.Delta);
        Node.Position = Vector3.Lerp(Node.Position, target.Position + _Offset, share);
        if (!target.Position.IsNear(Node.Position))
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.Facing(target.Position - Node.Position), share);
    }
}
