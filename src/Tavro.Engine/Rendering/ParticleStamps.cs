/*
 * Paints one shared texture for each look from formulas; Particles fetches it through Of and
 * learns through Includes whether a material holds a stamp to replace or a texture to keep.
 */
namespace Tavro.Engine;

/// <summary>The picture of each <see cref="ParticleLook"/>, painted on first use.</summary>
internal static class ParticleStamps
{
    private const int Size = 64;

    private static readonly Texture[] Stamps = Array.ConvertAll(Enum.GetValues<ParticleLook>(), Paint);

    /// <summary>
    /// The cast serves as index because GetValues sorts by value and the looks count up from 0
    /// without gaps.
    /// </summary>
    public static Texture Of(ParticleLook look) => Stamps[(int)look];

    public static bool Includes(Texture texture) => Array.IndexOf(Stamps, texture) >= 0;

    private static Texture Paint(ParticleLook look)
    {
        var stamp = new Texture(Size, Size) { Name = look.ToString() };
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
            stamp[x, y] = ColorAt(look, new Vector2(x + 0.5f, y + 0.5f) / (Size / 2) - Vector2.One);
        return stamp;
    }

    private static Color ColorAt(ParticleLook look, Vector2 point)
    {
        var radius = point.Length();
        // With the larger bound first the share falls outwards: 1 at radius 0.9, 0 at 0.98.
        var disc = Maths.Fraction(0.98f, 0.9f, radius);
        var fade = Maths.Saturate(1 - radius * radius);
        var rim = Maths.Fraction(0.55f, 0.85f, radius);
        var glint = Maths.Fraction(0.34f, 0.16f, Vector2.Distance(point, new Vector2(-0.28f, 0.32f)));
        // Full on both axes and 0 once |x * y| reaches 1/14, which leaves four rays: (0.5, 0)
        // gives 1, (0.3, 0.3) gives 0.
        var rays = Maths.Saturate(1 - 14 * MathF.Abs(point.X * point.Y));
        var (grey, alpha) = look switch
        {
            ParticleLook.Bubble => (1 - 0.42f * rim, disc * MathF.Max(glint, 0.4f + 0.55f * rim)),
            // The renderer works this one out for itself (surface.glsl's PUFF): the two must agree.
            ParticleLook.Smoke => (1, fade * fade * fade),
            ParticleLook.Spark => (1, fade * MathF.Max(rays, MathF.Pow(fade, 6)) * 1.3f),
            _ => (1 - 0.12f * rim, disc),
        };
        return new Color(grey, grey, grey, alpha);
    }
}
