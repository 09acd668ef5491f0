using SkiaSharp;

namespace Tavro.Engine;

/// <summary>The pixels of sprites that are made of paths, for each size they are shown at.</summary>
internal static class DrawingRasters
{
    private static readonly Dictionary<(string, int, int), Patch> Known = Atlas.NewCache<(string, int, int), Patch>();

    public static Patch Get(Sprite sprite, Vector2 size)
    {
        var (width, height) = Atlas.Limit(size);
        if (Known.TryGetValue((sprite.DrawingKey, width, height), out var known))
            return known;

        var pixels = Raster.Paint(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
                foreach (var layer in sprite.AllLayers)
                    Draw(canvas, layer);
            }
        );
        return Known[(sprite.DrawingKey, width, height)] = Atlas.Add(pixels, width, height);
    }

    /// <summary>The path data, once it is known to draw something, so that a scene with a bad one fails as it loads.</summary>
    /// <exception cref="FormatException">It is not SVG path data, or a number in it is too large.</exception>
    public static string Checked(string path)
    {
        using var parsed = path.Length == 0 ? null : SKPath.ParseSvgPathData(path);
        return path.Length == 0 || parsed is { PointCount: > 0 }
            ? path
            : throw new FormatException(
                $"\"{(path.Length > 40 ? path[..40] + "..." : path)}\" is not SVG path data: each of M, L, H, V, C, S, Q, T, A and Z needs its numbers, and a path begins with M"
            );
    }

    private static void Draw(SKCanvas canvas, SpriteLayer layer)
    {
        using var path = SKPath.ParseSvgPathData(layer.Path);
        if (path is null)
            return;
        using var paint = new SKPaint { IsAntialias = true, Color = Raster.Ink(layer.Fill) };
        canvas.DrawPath(path, paint);
        if (layer.Width <= 0)
            return;
        (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, Raster.Ink(layer.Stroke), layer.Width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}
