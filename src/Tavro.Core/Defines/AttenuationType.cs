namespace Tavro.Core;

/// <summary>How a magnet's force falls off with distance.</summary>
public enum AttenuationType : byte
{
    None,
    Linear,
    Square,
    Cubic,
    Logarithmic,
}
