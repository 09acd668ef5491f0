namespace Tavro.Shell;

/// <summary>Tells the lesson whether it runs in AR, and when its model has been placed.</summary>
public class ARInterface : ScriptComponent
{
    /// <summary>The lesson's model.</summary>
    public SceneObject? mainShowModel;

    /// <summary>Explains the gestures once the model is placed, in a scene that has such a thing.</summary>
    [MayBeUnset]
    public SceneObject? gestureTutorial;

    public SceneEvent placedEvent = new();
    public ARResultEvent arEvent = new();

    public void notifyARCheckReuslt(bool arEnable, Camera? arCamera)
    {
        arCamera?.SceneObject.Tag = Camera.MainTag;
        arEvent.Raise(arEnable, arCamera);
    }

    public void notifyOnPlaced()
    {
        gestureTutorial.Tell("show");
        placedEvent.Raise();
    }

    /// <summary>Does nothing: without AR the lesson's own gestures and the orbit camera turn the view.</summary>
    public void EnableSwipe() { }

    /// <inheritdoc cref="EnableSwipe"/>
    public void DisableSwipe() { }

    protected override void OnFirstFrame()
    {
        if (!mainShowModel.Exists())
            throw new InvalidOperationException("ARInterface 的主物体未设置");
    }

    /// <summary>Carries whether AR is used, and its camera if so.</summary>
    public class ARResultEvent : SceneEvent<bool, Camera?>;
}
