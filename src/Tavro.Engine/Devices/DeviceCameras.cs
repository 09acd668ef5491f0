namespace Tavro.Engine;

/// <summary>A camera of the device, by the name it is opened with.</summary>
public sealed record DeviceCameraInfo(string Name, bool FacesUser = false);

/// <summary>Where the pictures of the device's cameras come from: a platform's own, or a test's.</summary>
public interface IDeviceCameraSource
{
    IReadOnlyList<DeviceCameraInfo> Devices { get; }

    /// <summary>Starts filling the texture with the named camera's pictures, as near that size and rate as it can.</summary>
    bool Start(string name, int width, int height, int framesPerSecond, Texture picture);

    void Stop(string name);
}

/// <summary>
/// The cameras of the device, each opened by name as a picture that plays, for the UI to show. A device with no camera,
/// or a platform that gives the player none, lists none: that is a lawful answer, and a lesson shows no picture.
/// </summary>
public static class DeviceCameras
{
    private sealed class NoCameras : IDeviceCameraSource
    {
        public IReadOnlyList<DeviceCameraInfo> Devices => [];

        public bool Start(string name, int width, int height, int framesPerSecond, Texture picture) => false;

        public void Stop(string name) { }
    }

    public static IDeviceCameraSource Source { get; set; } = new NoCameras();

    public static IReadOnlyList<DeviceCameraInfo> Devices => Source.Devices;

    public static DeviceCameraStream Open(string name, int width, int height, int framesPerSecond) =>
        new(name, width, height, framesPerSecond);
}

/// <summary>One camera's pictures, into <see cref="Picture"/> while it plays.</summary>
public sealed class DeviceCameraStream(string name, int width, int height, int framesPerSecond)
{
    public string Name { get; } = name;

    public int RequestedWidth { get; } = width;

    public int RequestedHeight { get; } = height;

    public int RequestedFrameRate { get; } = framesPerSecond;

    public Texture Picture { get; } = new(Math.Max(1, width), Math.Max(1, height));

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        if (!IsPlaying)
            IsPlaying = DeviceCameras.Source.Start(Name, RequestedWidth, RequestedHeight, RequestedFrameRate, Picture);
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        DeviceCameras.Source.Stop(Name);
        IsPlaying = false;
    }
}
