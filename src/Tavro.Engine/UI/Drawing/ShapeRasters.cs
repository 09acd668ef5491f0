namespace Tavro.Engine;

/// <summary>The pixels of rounded rectangles. Each is drawn as small as its corners allow and stretched between them.</summary>
internal static class ShapeRasters
{
    // The texels of the stretched middle: the outer two keep the filter from reaching the corners.
    private const int Middle = 3;

    private static readonly Dictionary<(RoundedShape, Vector2, float), Patch> Known = Atlas.NewCache<
        (RoundedShape, Vector2, float),
        Patch
    >();

    /// <summary>A patch to slice, its size and slices in pixels, and the units by which it overhangs the rectangle.</summary>
    public static (Patch Patch, Vector2 Size, Vector4 Slices, float Margin) Get(
        RoundedShape shape,
        float scale,
        Vector2 size
    )
    {
        var scaled = shape.Scaled(scale);
        var margin = MathF.Ceiling(scaled.Reach);
        var radius = MathF.Max(MathF.Max(scaled.Radii.X, scaled.Radii.Y), MathF.Max(scaled.Radii.Z, scaled.Radii.W));
        var corner = MathF.Ceiling(MathF.Max(radius, scaled.Border + scaled.Softness) + scaled.Reach - scaled.Shadow);

        // Along an axis too short for two corners and a middle, the shape is drawn whole.
        var least = new Vector2(2 * corner + Middle);
        var body = Vector2.Min(Vector2.Round(size * scale), least);
        var slice = Vector2.ConditionalSelect(
            Vector2.Equals(body, least),
            new Vector2(margin + corner + 1),
            Vector2.Zero
        );
        var slices = new Vector4(slice.X, slice.Y, slice.X, slice.Y);
        return (Draw(scaled, body, margin), body + new Vector2(2 * margin), slices, margin / scale);
    }

    public static Patch Whole(RoundedShape shape, float scale, Vector2 size) =>
        Draw(shape.Scaled(scale), Vector2.Round(size * scale), 0);

    private static Patch Draw(RoundedShape shape, Vector2 body, float margin)
    {
        if (Known.TryGetValue((shape, body, margin), out var known))
            return known;

        var size = body + new Vector2(2 * margin);
        var (width, height) = Atlas.Limit(size);
        var step = size / new Vector2(width, height);
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var color = shape.ColorAt(new Vector2(x + 0.5f, y + 0.5f) * step - size / 2, body / 2).ToVector();
            for (var channel = 0; channel < 4; channel++)
                pixels[(y * width + x) * 4 + channel] = (byte)(Maths.Saturate(color[channel]) * 255 + 0.5f);
        }
        return Known[(shape, body, margin)] = Atlas.Add(pixels, width, height);
    }
}
