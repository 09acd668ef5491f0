using Tavro.Shell;

namespace Tavro.Classic;

/// <summary>Flies its node the way the flight joystick points: it turns a little towards that way at each move and goes on ahead.</summary>
public class x47bMoveController : ScriptComponent
{
    /// <summary>The share of the way to the stick's direction that each move turns.</summary>
    private const float TurnShare = 0.05f;

    /// <summary>Units a second.</summary>
    public float speed = 5;

    /// <summary>The clips of the aircraft's show.</summary>
    [MayBeUnset]
    public ClipPlayer? animation;

    /// <summary>
    /// The camera whose view the aircraft does not leave, and from which the stick is read: up sends it away from the
    /// viewer and right to the viewer's right. Without one the stick's up is the parent's +z, and it flies on out of sight.
    /// </summary>
    [MayBeUnset]
    public Camera? viewingCamera;

    /// <summary>One move of the stick, whose y points away from the viewer.</summary>
    public void move(Vector2 v)
    {
        if (v == Vector2.Zero)
            return;
        var direction = new Vector3(v.X, 0, v.Y);
        if (viewingCamera is not null)
            direction = Quaternion.About(Vector3.UnitY, viewingCamera.Node.Angles.Y) * direction;
        var facing = direction.Length() > 0.00001f ? Quaternion.Facing(direction) : Quaternion.Identity;
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, facing, TurnShare);
        var from = Node.Position;
        Node.Move(Vector3.UnitZ * (speed * Clock.Delta));
        Node.KeepOnStage(from, viewingCamera);
    }

    public void moveEnd() { }

    public void showAction()
    {
        if (animation is null)
            return;
        animation.Play("show");
        animation.Queue("idle");
    }
}
