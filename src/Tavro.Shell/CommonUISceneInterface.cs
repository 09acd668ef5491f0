namespace Tavro.Shell;

/// <summary>The link of an ordinary lesson, on its object tagged "Interface".</summary>
public class CommonUISceneInterface : LibCommonUIBase
{
    public SceneEvent ArEvent = new();
    public SceneEvent SkyBoxEvent = new();

    public void arClick() => ArEvent.Raise();

    public void skyClick() => SkyBoxEvent.Raise();

    /// <summary>Starts the lesson again from its file.</summary>
    public void refreshFunction() => Scene.System<ShellRequests>().Pending = ShellRequest.Refresh;
}
