namespace Tavro.Engine;

/// <summary>Which way a tween takes to its angles.</summary>
public enum TurnMode
{
    /// <summary>At most half a turn about each axis.</summary>
    Shortest,

    /// <summary>From the present angles, read in [0, 360), to the very numbers given: 720 is two turns.</summary>
    Full,

    /// <summary>By those angles about the world's axes.</summary>
    AddInWorld,

    /// <summary>By those angles about the node's own axes.</summary>
    AddOwn,
}
