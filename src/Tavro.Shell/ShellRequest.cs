namespace Tavro.Shell;

/// <summary>What a lesson asks of the program that plays it.</summary>
public enum ShellRequest
{
    None,
    Close,
    Refresh,
    Photo,

    /// <summary>Another lesson, named by <see cref="ShellRequests.LessonId"/>, in place of this one.</summary>
    Open,
}
