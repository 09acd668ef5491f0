namespace Tavro.Shell;

/// <summary>What a lesson asks of the program that plays it.</summary>
public enum ShellRequest
{
    None,
    Close,
    Refresh,
    Photo,

    /// <summary>Another scene, by the name that <see cref="ShellRequests.SceneName"/> holds.</summary>
    Open,
}
