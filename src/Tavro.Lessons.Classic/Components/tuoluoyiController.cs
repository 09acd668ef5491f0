namespace Tavro.Classic;

/// <summary>Holds its node as the device is held, by the gyroscope; on a device without one it keeps its pose.</summary>
public class tuoluoyiController : ScriptComponent
{
    /// <summary>The device has a gyroscope.</summary>
    [RunState]
    public bool gyinfo;

    /// <summary>The half turn about z that takes the device's frame to the scene's.</summary>
    private static readonly Quaternion DeviceToScene = new(0, 0, 1, 0);

    protected override void OnFirstFrame()
    {
        gyinfo = MotionSensors.HasGyroscope;
        MotionSensors.GyroscopeOn = true;
        MotionSensors.GyroscopeInterval = 0.1f;
    }

    protected override void OnEveryFrame()
    {
        // Without a gyroscope the attitude is no reading at all, and would lay the node on its side.
        if (gyinfo)
            Node.Rotation = MotionSensors.Attitude * DeviceToScene;
    }
}
