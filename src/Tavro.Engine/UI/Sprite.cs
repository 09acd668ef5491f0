namespace Tavro.Engine;

/// <summary>
/// What an image shows: a <see cref="Texture"/> if it has one, else a drawing if it has a <see cref="Path"/> or
/// <see cref="Layers"/>, else a rounded rectangle of whatever size the image has. Do not change one that is in use.
/// </summary>
public sealed class Sprite
{
    private const float DrawingSize = 24;

    public string Name { get; set; } = "";

    /// <summary>The corners' radius. One too large for the image gives a pill or a circle.</summary>
    public float Radius { get; set; }

    /// <summary>A radius for each corner instead, clockwise from the top left.</summary>
    public Vector4? Corners { get; set; }

    public Color Fill { get; set; } = Color.White;

    /// <summary>The width of a line inside the rectangle's edge, or along the <see cref="Path"/>.</summary>
    public float Border { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>How far a soft shadow spreads beyond the rectangle.</summary>
    public float Shadow { get; set; }

    public Color ShadowColor { get; set; } = new(0.06f, 0.12f, 0.22f, 0.18f);

    public Vector2 ShadowOffset { get; set; } = new(0, -3);

    /// <summary>A drawing of one layer: SVG path data, y down, within <see cref="Size"/>.</summary>
    /// <exception cref="FormatException">It is not such data.</exception>
    public string Path
    {
        get;
        set => field = DrawingRasters.Checked(value);
    } = "";

    /// <summary>A drawing of several layers, the lowest first.</summary>
    public SpriteLayer[] Layers { get; set; } = [];

    public Texture? Texture { get; set; }

    /// <summary>The texture's left, bottom, right and top margins that a sliced image does not stretch, in pixels.</summary>
    public Vector4 Slices { get; set; }

    /// <summary>The natural size: the texture's, or the box that the drawing's coordinates lie in.</summary>
    public Vector2 Size
    {
        get => Texture is null ? field : new Vector2(Texture.Width, Texture.Height);
        set;
    } = new(DrawingSize);

    public bool IsDrawing => Texture is null && (Path.Length > 0 || Layers.Length > 0);

    public bool IsShape => Texture is null && !IsDrawing;

    internal SpriteLayer[] AllLayers =>
        Path.Length == 0
            ? Layers
            :
            [
                .. Layers,
                new SpriteLayer
                {
                    Path = Path,
                    Fill = Fill,
                    Stroke = BorderColor,
                    Width = Border,
                },
            ];

    /// <summary>Equal for equal drawings, so that scenes share their pixels.</summary>
    internal string DrawingKey => field ??= $"{Size}{string.Join<SpriteLayer>("", AllLayers)}";

    /// <summary>The corners' radii on a rectangle of that size.</summary>
    internal Vector4 RadiiOn(Vector2 size) =>
        Vector4.Max(
            Vector4.Zero,
            Corners is { } corners
                ? Vector4.Min(corners, new Vector4(MathF.Min(size.X, size.Y)))
                : new Vector4(MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2))
        );
}
