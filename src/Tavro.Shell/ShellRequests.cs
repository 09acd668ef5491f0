namespace Tavro.Shell;

/// <summary>A scene cannot close itself in mid-update, so it leaves its request here for whoever runs it.</summary>
public sealed class ShellRequests : SceneSystem
{
    public ShellRequest Pending { get; set; }

    /// <summary>The scene that an <see cref="ShellRequest.Open"/> asks for, by its name in the scene's links.</summary>
    public string? SceneName { get; private set; }

    /// <summary>Asks to leave this scene for the one that the scene's <see cref="SceneLinks"/> give that name to.</summary>
    public void Open(string sceneName) => (Pending, SceneName) = (ShellRequest.Open, sceneName);
}
