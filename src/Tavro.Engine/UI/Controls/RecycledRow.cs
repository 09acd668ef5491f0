namespace Tavro.Engine;

/// <summary>One of the few rows that a <see cref="RecycledList"/> shows its items in.</summary>
public sealed class RecycledRow : Component
{
    /// <summary>The item that it shows now.</summary>
    public int Index { get; internal set; }

    /// <summary>How many rows it lies below the middle of the list; negative above.</summary>
    public float Distance { get; internal set; }

    /// <summary>Its place in the endless column, or null when it must be filled again.</summary>
    internal int? Slot { get; set; }
}
