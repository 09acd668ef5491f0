namespace Tavro.App;

/// <summary>A picture of a 3D part for its icon, made from the part's own shapes when it is first drawn.</summary>
public sealed class PartPicture : UIGraphic
{
    private const int Pixels = 256;

    public SceneNode? part;

    private Texture? _picture;

    /// <summary>The picture, drawn the first time that it is asked for.</summary>
    public Texture? Picture => _picture ??= part is null ? null : new Portrait(Pixels).Of(part, Pitch, Yaw, Span);

    /// <summary>Degrees that the picture looks down on the part.</summary>
    public float Pitch { get; set; } = 28;

    /// <summary>Degrees that the picture is turned to the right, for a part that is edge-on from the front.</summary>
    public float Yaw { get; set; }

    /// <summary>
    /// Metres across that the picture shows, so that the parts of one tray keep their sizes to one another; 0 fits each
    /// part to its picture.
    /// </summary>
    public float Span { get; set; }

    protected override void BuildMesh(UIMeshBuilder mesh)
    {
        if (Picture is not { } picture)
            return;
        var side = new Vector2(MathF.Min(Area.Size.X, Area.Size.Y));
        mesh.AddQuad(new Rect(Area.Center - side / 2, side), Color, new Rect(0, 0, 1, 1), picture);
    }
}
