namespace Tavro.Classic;

/// <summary>Shows a hint towards its object whenever the panorama camera has lost sight of it.</summary>
public class EarthDirectionTip : ScriptComponent
{
    private const string PanoramaCamera = "panoCamera";

    /// <summary>The hint, an arrow that points the way.</summary>
    public SceneObject? directUI;

    /// <summary>When the panorama camera last drew the object, and that time as the previous frame knew it.</summary>
    [RunState]
    public float curtTime,
        lastTime;

    [RunState]
    public bool isRendering;

    private Camera? _camera;

    /// <summary>The camera is about to draw the object.</summary>
    public void OnAboutToRender(Camera camera)
    {
        if (camera.SceneObject.Name == PanoramaCamera)
            curtTime = Clock.Time;
    }

    protected override void OnFirstFrame() => _camera = Scene.Find(PanoramaCamera)?.Get<Camera>();

    protected override void OnEveryFrame()
    {
        isRendering = curtTime != lastTime;
        directUI?.Active = curtTime == lastTime;
        lastTime = curtTime;
    }

    /// <summary>After the frame's updates the cameras draw; this one draws the object when it has it in view.</summary>
    protected override void OnEveryFrameLate()
    {
        if (_camera is { IsLive: true } camera && Get<View>() is { } view && camera.Sees(view.WorldBounds))
            OnAboutToRender(camera);
    }
}
