/*
 * Collects labelled pictures and writes them as one PNG, in the order they were added. Add only
 * stores a tile; the layout is worked out in Save, once the number of tiles is known. Save needs
 * at least one tile, because the first sets the width of all, so callers look at IsEmpty before
 * it.
 */
using SkiaSharp;

namespace Tavro.Inspect;

/// <summary>Labelled pictures, laid out in rows on one page.</summary>
internal sealed class Sheet
{
    private const int PageWidth = 1920;
    private const int LabelHeight = 22;

    private readonly List<(string Label, Texture Picture)> _tiles = [];

    public bool IsEmpty => _tiles.Count == 0;

    public void Add(string label, Texture picture) => _tiles.Add((label, picture));

    public void Save(string path)
    {
        var columns = _tiles.Count switch
        {
            1 => 1,
            <= 6 => 2,
            _ => 3,
        };
        // A tile is never wider than the first picture, and takes its height from the shape of
        // Screen, which must be fitted beforehand. Seven pictures 1600 wide on a 16:9 screen give
        // 3 columns of 640 by 360 and (7 + 2) / 3 = 3 rows, so a page of 1920 by 1146.
        var width = Math.Min(PageWidth / columns, _tiles[0].Picture.Width);
        var height = width * Screen.Height / Screen.Width;
        var rows = (_tiles.Count + columns - 1) / columns;

        using var page = SKSurface.Create(new SKImageInfo(columns * width, rows * (height + LabelHeight)));
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 15);
        page.Canvas.Clear(new SKColor(40, 46, 56));
        foreach (var (index, (label, picture)) in _tiles.Index())
        {
            var (left, top) = (index % columns * width, index / columns * (height + LabelHeight));
            page.Canvas.DrawText(label, left + 8, top + 16, SKTextAlign.Left, font, ink);
            Draw(page.Canvas, picture, SKRect.Create(left + 1, top + LabelHeight, width - 2, height));
        }

        using var image = page.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static void Draw(SKCanvas canvas, Texture picture, SKRect place)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, picture.Pixels);
        // Undoes the flip below on leaving the method; without it the next label would be drawn
        // mirrored.
        using var restore = new SKAutoCanvasRestore(canvas);

        // A texture's first row is its bottom one.
        canvas.Scale(1, -1, 0, place.MidY);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
