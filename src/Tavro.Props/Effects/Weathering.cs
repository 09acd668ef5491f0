using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tavro.Props;

/// <summary>Makes a painted map look natural. Its noise is taken on the ball, so there is no seam and no pinched pole.</summary>
internal static class Weathering
{
    private const int Octaves = 3;
    private const float RagsPerRadius = 7;

    /// <summary>The range of noise over which a patch fades in.</summary>
    private const float PatchEdge = 0.22f;

    /// <summary>Where a crater's rim has faded out, in crater radii.</summary>
    private const float RimReach = 1.4f;

    public static void Apply(Texture map, float ragged, MapPatches[] patches)
    {
        if (ragged == 0 && patches is [])
            return;
        var plain = new Texture(map.Width, map.Height);
        map.Pixels.CopyTo(plain.Pixels, 0);
        var places = new MapPlaces(map);
        var layers = Array.ConvertAll(
            patches,
            patch =>
                (
                    Squeeze: new Vector3(1 / patch.Stretch, 1, 1 / patch.Stretch),
                    patch.Size,
                    From: Maths.Mix(0.7f, 0.1f, patch.Cover),
                    patch.Color.A,
                    Color: patch.Color with
                    {
                        A = 1,
                    }
                )
        );
        map.Paint(Weathered);

        Color Weathered(int x, int y)
        {
            var point = places[x, y];
            var shift =
                ragged == 0 ? 0 : (int)MathF.Round((Noise(point * RagsPerRadius) - 0.5f) * ragged * map.Height / 45);
            var color = plain[x + shift, y + shift];
            foreach (var (squeeze, size, from, alpha, patchColor) in layers)
            {
                var noise = Noise(point * squeeze * Maths.DegreesPerRadian / size + new Vector3(size));
                var density = Maths.Fraction(from, from + PatchEdge, noise) * alpha;
                color = Color.Mix(color, patchColor, density);
            }
            return color;
        }
    }

    /// <summary>Many small craters and a few large ones, each a dark floor within a bright rim.</summary>
    public static void AddCraters(Texture map, int count)
    {
        if (count == 0)
            return;
        var places = new MapPlaces(map);
        var chance = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var latitude = MathF.Asin(chance.NextSingle() * 1.9f - 0.95f) * Maths.DegreesPerRadian;
            var longitude = chance.NextSingle() * 360;
            var degrees = 0.9f + 5 * MathF.Pow(chance.NextSingle(), 7);
            var center = Globe.PointAt(longitude - 180, latitude);
            var (column, row) = ((int)(longitude / 360 * map.Width), (int)((latitude + 90) / 180 * map.Height));
            var high = (int)(degrees * RimReach / 180 * map.Height) + 1;
            var wide = (int)(high / MathF.Cos((MathF.Abs(latitude) + degrees) * Maths.RadiansPerDegree));
            for (var y = Math.Max(row - high, 0); y <= Math.Min(row + high, map.Height - 1); y++)
            for (var across = -wide; across <= wide; across++)
            {
                var x = (int)Maths.Wrap(column + across, map.Width);
                var offset = (places[x, y] - center) / (degrees * Maths.RadiansPerDegree);
                var distance = offset.Length();
                var rim = Maths.Fraction(RimReach - 1, 0, MathF.Abs(distance - 1));
                var floor = Maths.Fraction(1, 0.75f, distance);

                // The upper wall lies in shadow. Beyond the rim the light is 1, which leaves the pixel as it is.
                var light = 1 + 0.2f * rim - floor * (0.16f + 0.25f * offset.Y);
                if (light != 1)
                    map[x, y] *= new Color(light, light, light);
            }
        }
    }

    /// <summary>From 0 to 1, mostly near the middle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Noise(Vector3 point)
    {
        var (sum, total) = (0f, 0f);
        for (var (octave, weight) = (0, 1f); octave < Octaves; octave++, weight *= 0.6f, point *= 2.3f)
            (sum, total) = (sum + weight * Smooth(point), total + weight);
        return sum / total;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Smooth(Vector3 point)
    {
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var t = point - new Vector3(x, y, z);
        t *= t * (new Vector3(3) - 2 * t);

        var west = Hash(x, y, z);
        var east = Hash(x + 1, y, z);
        var edges = Vector4.Lerp(west, east, t.X);
        return float.Lerp(float.Lerp(edges.X, edges.Y, t.Y), float.Lerp(edges.Z, edges.W, t.Y), t.Z);
    }

    /// <summary>A number from 0 to 1 for each of the corners (x, y, z), (x, y + 1, z), (x, y, z + 1) and (x, y + 1, z + 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Hash(int x, int y, int z)
    {
        var corners =
            Vector128.Create(x) * 374761393
            + (Vector128.Create(y) + Vector128.Create(0, 1, 0, 1)) * 668265263
            + (Vector128.Create(z) + Vector128.Create(0, 0, 1, 1)) * 1440662683;
        var bits = corners.AsUInt32();
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return (Vector128.ConvertToSingle((bits >> 16).AsInt32()) / ushort.MaxValue).AsVector4();
    }
}
