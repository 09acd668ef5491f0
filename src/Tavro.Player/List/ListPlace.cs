namespace Tavro.Player;

/// <summary>Where the user was in the list, so that closing a lesson comes back to the same spot.</summary>
public sealed class ListPlace
{
    /// <summary>The chosen subject's folder; empty for all.</summary>
    public string Subject { get; set; } = "";

    public string Filter { get; set; } = "";

    public float Scroll { get; set; }
}
