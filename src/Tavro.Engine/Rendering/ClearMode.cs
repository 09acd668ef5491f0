namespace Tavro.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    /// <summary>The calm gradient behind a lesson.</summary>
    Backdrop = 1,
    Color = 2,
    Depth = 3,
    Nothing = 4,
}
