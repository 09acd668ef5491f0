namespace Tavro.Shell;

/// <summary>A scene cannot close itself in mid-update, so it leaves its request here for whoever runs it.</summary>
public sealed class ShellRequests : SceneSystem
{
    public ShellRequest Pending { get; set; }
}
