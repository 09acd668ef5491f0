namespace Tavro.Engine;

/// <summary>Where a touch is in its life. Each stage lasts at least one frame.</summary>
public enum TouchStage
{
    Began,
    Held,
    Ended,

    /// <summary>Ended because the window lost the focus: a release, but no click.</summary>
    Cancelled,
}
