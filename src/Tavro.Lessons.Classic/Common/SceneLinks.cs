using Tavro.Shell;

namespace Tavro.Classic;

/// <summary>
/// Where the scene names that a first-generation lesson loads lead: each name to the id of a lesson. A name that the
/// scene does not link leads back to the lesson list.
/// </summary>
public class SceneLinks : Component
{
    public Dictionary<string, string> links = [];

    /// <summary>Leaves this lesson for the one that the scene links to the name.</summary>
    public static void Load(Component from, string sceneName)
    {
        var requests = from.Scene.System<ShellRequests>();
        if (from.Scene.Find<SceneLinks>(activeOnly: false)?.links.GetValueOrDefault(sceneName) is { } lesson)
            requests.Open(lesson);
        else
            requests.Pending = ShellRequest.Close;
    }
}
