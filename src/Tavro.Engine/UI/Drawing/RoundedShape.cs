namespace Tavro.Engine;

/// <summary>The look of a rounded rectangle, whatever its size. The radii run clockwise from the top left.</summary>
/// <param name="Softness">The width of a blurred edge; it is never sharper than a pixel.</param>
public readonly record struct RoundedShape(
    Vector4 Radii,
    Color Fill,
    float Border = 0,
    Color BorderColor = default,
    float Softness = 0,
    float Shadow = 0,
    Color ShadowColor = default,
    Vector2 ShadowOffset = default
)
{
    /// <summary>How far it draws beyond its rectangle.</summary>
    internal float Reach =>
        Softness / 2 + (Shadow > 0 ? Shadow + MathF.Max(MathF.Abs(ShadowOffset.X), MathF.Abs(ShadowOffset.Y)) : 0);

    internal static RoundedShape Of(Sprite sprite, Vector2 size) =>
        new(
            sprite.RadiiOn(size),
            sprite.Fill,
            sprite.Border,
            sprite.BorderColor,
            0,
            sprite.Shadow,
            sprite.ShadowColor,
            sprite.ShadowOffset
        );

    /// <summary>In pixels, rounded so that nearly equal shapes share a raster.</summary>
    public RoundedShape Scaled(float scale) =>
        this with
        {
            Radii = Vector4.Truncate(Radii * scale * 2) / 2,
            Border = Border > 0 ? MathF.Max(1, MathF.Round(Border * scale * 4) / 4) : 0,
            Softness = MathF.Max(1, MathF.Round(Softness * scale)),
            Shadow = MathF.Ceiling(MathF.Max(0, Shadow) * scale),
            ShadowOffset = Vector2.Round(ShadowOffset * scale),
        };

    /// <summary>The colour at a point measured from the centre of a rectangle that has that half size.</summary>
    public Color ColorAt(Vector2 point, Vector2 half)
    {
        var distance = Distance(point, half);
        var cover = Maths.Saturate(0.5f - distance / Softness);
        var inner = Border > 0 ? Maths.Saturate(0.5f - (distance + Border) / Softness) : cover;
        var color = Weighted(Fill) * inner + Weighted(BorderColor) * (cover - inner);
        if (Shadow > 0 && cover < 1)
        {
            var shade = Maths.Saturate(0.5f - Distance(point - ShadowOffset, half) / (2 * Shadow));
            color += Weighted(ShadowColor) * (shade * shade * (3 - 2 * shade) * (1 - cover));
        }
        return color.W > 0 ? new Color(color.X / color.W, color.Y / color.W, color.Z / color.W, color.W) : Color.Clear;

        static Vector4 Weighted(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;
    }

    private float Distance(Vector2 point, Vector2 half)
    {
        var distance = float.NegativeInfinity;
        for (var corner = 0; corner < 4; corner++)
        {
            var towards = new Vector2(corner is 0 or 3 ? -1 : 1, corner < 2 ? 1 : -1);
            var beyond = point * towards - half + new Vector2(Radii[corner]);
            var depth = beyond is { X: > 0, Y: > 0 } ? beyond.Length() : MathF.Max(beyond.X, beyond.Y);
            distance = MathF.Max(distance, depth - Radii[corner]);
        }
        return distance;
    }
}
