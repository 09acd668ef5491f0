namespace Tavro.Core;

/// <summary>The pole of a simulated magnet.</summary>
public enum PolarityType : byte
{
    Neutral,
    North,
    South,
}
