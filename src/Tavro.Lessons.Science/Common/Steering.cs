using Tavro.Shell;

namespace Tavro.MSIC;

/// <summary>How a joystick drives a machine.</summary>
public static class Steering
{
    private const float TurnSeconds = 0.3f;

    extension(ModeType mode)
    {
        /// <summary>The lesson may turn the camera: no one holds it, and there is a stick to steer with.</summary>
        public bool HasFreeCamera => mode is ModeType.Plane_NOAR or ModeType.Image_NOAR or ModeType.PC;
    }

    /// <summary>One step ahead, and a turn to where the stick points: up is away from the viewer.</summary>
    public static void Steer(this SceneNode machine, Vector2 stick, float step)
    {
        machine.Move(Vector3.UnitZ * step);
        machine.TweenAngles(new Vector3(0, float.RadiansToDegrees(MathF.Atan2(stick.X, stick.Y)), 0), TurnSeconds);
    }
}
