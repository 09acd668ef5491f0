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
