using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// A body that brings the gravity of its place with it: while it is shown, the scene's gravity is its <see cref="g"/>.
/// Held by the finger it keeps its height; let go, it may only fall or rise.
/// </summary>
public class GravitydiqiuDrag : ApplicationBase
{
    /// <summary>The Earth's gravity, which the scene has while no such body is shown.</summary>
    public const float Earth = -9.81f;

    /// <summary>The pointer's movement on the input axes: a tenth of its movement in pixels.</summary>
    public const float AxisPerPixel = 0.1f;

    /// <summary>Constraints: the height frozen while held, everything else once let go.</summary>
    public const int FreezeHeight = 4;

    public const int FreezeAllButHeight = -5;

    public DragGesture? q;

    /// <summary>The vertical gravity of its place, in metres per second squared.</summary>
    public float g = Earth;

    /// <summary>Which of the body's movements are frozen.</summary>
    public int constraints;

    /// <summary>The pointer's movement in this frame on the horizontal and the vertical input axes.</summary>
    public static (float X, float Y) PointerAxes =>
        (Input.PointerDelta.X * AxisPerPixel, Input.PointerDelta.Y * AxisPerPixel);

    /// <summary>Puts a body let go below the floor, or with <paramref name="keepHigh"/> above the top, at the top.</summary>
    public static void KeepInRoom(SceneNode node, bool keepHigh)
    {
        var at = node.Position;
        if (at.Y < GravityDrag.Floor || (keepHigh && at.Y > GravityDrag.Top))
            node.Position = at with { Y = GravityDrag.Top };
    }

    public void startDrag() => constraints = FreezeHeight;

    public void endDrag()
    {
        constraints = FreezeAllButHeight;
        KeepInRoom(Node, keepHigh: false);
    }

    protected override void OnFirstFrame()
    {
        SetGravity(Earth);
        q?.Began.Add(_ => startDrag());
        q?.Ended.Add(_ => endDrag());
    }

    protected override void OnEveryFrame()
    {
        SetGravity(g);
        Hold();
    }

    protected override void OnPhysicsStep() => Hold();

    protected override void OnDeactivated() => SetGravity(Earth);

    protected override void OnDestroyed()
    {
        SetGravity(Earth);
        base.OnDestroyed();
    }

    private void SetGravity(float vertical) => Scene.System<PhysicsSystem>().Gravity = new Vector3(0, vertical, 0);

    /// <summary>Applies the constraints: the height frozen, or everything but the height.</summary>
    private void Hold()
    {
        if (Get<Body>() is not { } body)
            return;
        if (constraints == FreezeHeight)
        {
            body.Falls = false;
            body.Velocity = body.Velocity with { Y = 0 };
        }
        else if (constraints == FreezeAllButHeight)
        {
            body.Falls = true;
            body.Velocity = new Vector3(0, body.Velocity.Y, 0);
            body.Spin = Vector3.Zero;
        }
    }
}
