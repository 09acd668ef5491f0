namespace Tavro.Engine;

/// <summary>A way from one state of a <see cref="ClipMachine"/> to another. With no condition it is taken at the clip's end.</summary>
public sealed class ClipTransition
{
    /// <summary>Unset, it leads out of every other state.</summary>
    public string? From { get; set; }

    public string To { get; set; } = "";

    /// <summary>A trigger that must have been fired; taking the transition uses it up.</summary>
    public string? Trigger { get; set; }

    /// <summary>A flag (1 or 0) or number that must lie between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public string? When { get; set; }

    public float Min { get; set; } = 1;

    public float Max { get; set; } = float.MaxValue;

    /// <summary>Waits for the end of the clip as well as for its conditions.</summary>
    public bool AtEnd { get; set; }

    /// <summary>The seconds of the cross-fade.</summary>
    public float Fade { get; set; }
}
