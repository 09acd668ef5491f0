namespace Tavro.Engine;

/// <summary>
/// A glowing line around everything that its object and the active objects below it draw, be that see-through or
/// switched off.
/// </summary>
public sealed class OutlineHighlight : Component
{
    public bool Highlighted { get; set; } = true;

    public Color Color { get; set; } = Color.FromBytes(255, 160, 20);

    /// <summary>In pixels of the <see cref="Screen"/>.</summary>
    public float Width { get; set; } = 7;

    public bool IsShown => IsLive && Highlighted;
}
