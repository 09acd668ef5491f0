namespace Tavro.Engine;

/// <summary>One path of a drawn sprite, filled and then stroked with round ends.</summary>
public sealed record SpriteLayer
{
    /// <summary>SVG path data, y down.</summary>
    /// <exception cref="FormatException">It is not such data.</exception>
    public string Path
    {
        get;
        set => field = DrawingRasters.Checked(value);
    } = "";

    public Color Fill { get; set; } = Color.Clear;

    public Color Stroke { get; set; } = Color.Clear;

    /// <summary>The width of the stroke.</summary>
    public float Width { get; set; } = 2;
}
