namespace Tavro.Shell;

/// <summary>A scene cannot close itself in mid-update, so it leaves its request here for whoever runs it.</summary>
public sealed class ShellRequests : SceneSystem
{
    public ShellRequest Pending { get; set; }

    /// <summary>The lesson that <see cref="ShellRequest.Open"/> asks for, by its id.</summary>
    public string? LessonId { get; private set; }

    public void Open(string lessonId) => (Pending, LessonId) = (ShellRequest.Open, lessonId);
}
