namespace Tavro.Props;

/// <summary>A patch of one colour on a <see cref="WorldMap"/>.</summary>
public sealed class MapRegion
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Its outlines as <see cref="PathData"/>, in degrees east and north. One inside another is a hole.</summary>
    public string Path
    {
        get;
        set => field = PathData.Checked(value);
    } = "";
}
