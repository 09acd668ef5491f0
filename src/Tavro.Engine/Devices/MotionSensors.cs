namespace Tavro.Engine;

/// <summary>Where the device's sense of its own motion comes from: a platform's own, or a test's.</summary>
public interface IMotionSource
{
    bool HasGyroscope { get; }

    /// <summary>How the device is held, as the gyroscope reports it.</summary>
    Quaternion Attitude { get; }

    /// <summary>The pull that the device feels, in units of gravity along its own axes.</summary>
    Vector3 Acceleration { get; }
}

/// <summary>
/// The device's gyroscope and its tilt. A desktop has neither: it has no gyroscope, its attitude stays level and it
/// feels no pull, which lessons take as a device that is not being tilted.
/// </summary>
public static class MotionSensors
{
    private sealed class Still : IMotionSource
    {
        public bool HasGyroscope => false;

        public Quaternion Attitude => Quaternion.Identity;

        public Vector3 Acceleration => Vector3.Zero;
    }

    public static IMotionSource Source { get; set; } = new Still();

    public static bool HasGyroscope => Source.HasGyroscope;

    /// <summary>Switched on, the gyroscope reports; a platform may save power while it is off.</summary>
    public static bool GyroscopeOn { get; set; }

    /// <summary>The seconds between the gyroscope's reports.</summary>
    public static float GyroscopeInterval { get; set; } = 1 / 60f;

    public static Quaternion Attitude => GyroscopeOn ? Source.Attitude : Quaternion.Identity;

    public static Vector3 Acceleration => Source.Acceleration;
}
