namespace Tavro.Core;

/// <summary>Orbits a target.</summary>
public class AroundTargetRotate : ApplicationBase
{
    /// <summary>Degrees a second, against the axis.</summary>
    public float rotateSpeed = 60;

    /// <summary>The axis, in the world.</summary>
    public Vector3 angle = Vector3.UnitY;
    public SceneNode? target;

    protected override void OnEveryFrame()
    {
        if (target.Exists())
            Node.TurnAround(target.Position, angle, -rotateSpeed * Clock.Delta);
    }
}
