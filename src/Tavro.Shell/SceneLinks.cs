namespace Tavro.Shell;

/// <summary>
/// The lessons that a scene's code may move on to, under the names that the code uses: a game entered from a lesson and
/// left for it again. A name that is not listed, or whose lesson is missing, leads nowhere.
/// </summary>
public sealed class SceneLinks : Component
{
    /// <summary>From a scene's name to a lesson's id.</summary>
    public Dictionary<string, string> links = [];

    public string? LessonOf(string? sceneName) =>
        sceneName is not null && links.TryGetValue(sceneName, out var lesson) ? lesson : null;
}
