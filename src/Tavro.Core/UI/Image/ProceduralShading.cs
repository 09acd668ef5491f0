/*
 * Reads the quad and the material's floats, then replaces the quad with the finished shape. The
 * white EmptySprite needs only a tinted shape; another sprite is baked with the shape's alpha into
 * a texture, kept between calls and replaced when its pixel size changes.
 */
namespace Tavro.Core;

/// <summary>Turns a procedural image's quad into the rounded rectangle that its material describes.</summary>
internal sealed class ProceduralShading
{
    /// <summary>Added to the far texture coordinates of a cropped picture.</summary>
    public const float CropMark = 10000;

    private const int LargestSide = 1024;

    private Texture? _baked;

    /// <summary>A material that was never given a shape leaves a plain quad.</summary>
    public void Shade(UIMeshBuilder mesh, Material? material, Sprite sprite, Rect area, float softness)
    {
        // An empty mesh, as left for an empty area, stays as it is.
        if (mesh.Vertices is not [var low, _, var high, _])
            return;
        var radii = new Vector4(Read("_Radius.x"), Read("_Radius.y"), Read("_Radius.z"), Read("_Radius.w"));
        var line = Read("_LineWeight");
        // An outline wider than zero leaves the inside clear.
        var shape = new RoundedShape(radii, line > 0 ? Color.Clear : Color.White, line, Color.White, softness);

        mesh.Clear();
        if (sprite == EmptySprite.Get())
        {
            mesh.AddShape(shape, area, low.Color);
            return;
        }
        var quad = Rect.Between(low.Position.XY, high.Position.XY);
        // The mark tells a cropped quad apart and is taken off again: 10000.75 becomes 0.75.
        var crop = Rect.Between(low.UV, high.UV.X > CropMark / 2 ? high.UV - new Vector2(CropMark) : high.UV);
        // Caps the longer baked side at LargestSide: a quad 2048 wide at a pixel scale of 1 is
        // baked at 0.5.
        var scale = MathF.Min(mesh.PixelScale, LargestSide / MathF.Max(quad.Width, quad.Height));
        Bake(
            shape.Scaled(scale),
            quad.Size * scale,
            area.Size * scale,
            mesh.PatchOf(sprite, area.Size / crop.Size),
            crop
        );
        mesh.AddQuad(quad, low.Color, new Rect(0, 0, 1, 1), _baked);

        float Read(string name) => material?.Floats.GetValueOrDefault(name) ?? 0;
    }

    private void Bake(RoundedShape shape, Vector2 size, Vector2 body, Patch picture, Rect crop)
    {
        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        if (_baked is null || (_baked.Width, _baked.Height) != (width, height))
            _baked = new Texture(width, height);
        var source = picture.Texture;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            // Half a pixel is added to sample at pixel centres: the first of 4 columns lies at
            // 0.125.
            var share = new Vector2((x + 0.5f) / width, (y + 0.5f) / height);
            var uv = picture.UV.Min + (crop.Min + share * crop.Size) * picture.UV.Size;
            var color = source[(int)(uv.X * source.Width), (int)(uv.Y * source.Height)];
            _baked[x, y] = color with { A = color.A * shape.ColorAt((share - new Vector2(0.5f)) * size, body / 2).A };
        }
    }
}
