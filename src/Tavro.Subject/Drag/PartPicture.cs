namespace Tavro.App;

/// <summary>A picture of a 3D part for its icon, made from the part's own shapes when it is first drawn.</summary>
public sealed class PartPicture : UIGraphic
{
    private const int Pixels = 256;

    public SceneNode? part;

    private Texture? _picture;

    /// <summary>The picture, drawn the first time that it is asked for.</summary>
    public Texture? Picture => _picture ??= Draw();

    /// <summary>How much of the picture's width and height the part takes.</summary>
    private Vector2 _filled = Vector2.One;

    /// <summary>Degrees that the picture looks down on the part.</summary>
    public float Pitch { get; set; } = 28;

    /// <summary>Degrees that the picture is turned to the right, for a part that is edge-on from the front.</summary>
    public float Yaw { get; set; }

    /// <summary>
    /// Metres across that the picture shows, so that the parts of one tray keep their sizes to one another; 0 fits each
    /// part to its picture.
    /// </summary>
    public float Span { get; set; }

    /// <summary>
    /// Where the square picture is drawn, in the area's own space: the part as large as the area lets the part's own
    /// shape be, so that a long, flat part takes the whole width of a squat area; the empty bands above and below it,
    /// or beside it, are left out.
    /// </summary>
    public (Rect Place, Rect Cut) Drawn
    {
        get
        {
            _ = Picture;
            var side = MathF.Min(Area.Size.X / _filled.X, Area.Size.Y / _filled.Y);
            if (!float.IsFinite(side) || side <= 0)
                side = MathF.Min(Area.Size.X, Area.Size.Y);
            var shown = Vector2.Min(new Vector2(side), Area.Size);
            var part = shown / side;
            return (new Rect(Area.Center - shown / 2, shown), new Rect((Vector2.One - part) / 2, part));
        }
    }

    protected override void BuildMesh(UIMeshBuilder mesh)
    {
        if (Picture is not { } picture)
            return;
        var (place, cut) = Drawn;
        mesh.AddQuad(place, Color, cut, picture);
    }

    private Texture? Draw()
    {
        if (part is null)
            return null;
        var portrait = new Portrait(Pixels);
        var picture = portrait.Of(part, Pitch, Yaw, Span);
        _filled = Span > 0 ? Vector2.One : portrait.Filled;
        return picture;
    }
}
