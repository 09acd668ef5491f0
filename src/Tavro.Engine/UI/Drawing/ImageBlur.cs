namespace Tavro.Engine;

/// <summary>
/// The out-of-focus copy of one image's picture. It is remade only when the blur or the picture changes, at a
/// resolution that falls as the blur grows, so that a picture coming into focus costs little more than a sharp one.
/// </summary>
internal sealed class ImageBlur
{
    /// <summary>Blur radii are rounded to a quarter of a pixel; finer steps could not be seen.</summary>
    public const float PixelStep = 0.25f;

    // Three box passes each way come close to a bell curve; below a couple of pixels one pass looks the same.
    private const int Passes = 3;
    private const float OnePassBelow = 2;

    private Texture? _blurred;
    private (Patch Source, int Width, int Height, int Steps) _madeFor;
    private float[] _plane = [];
    private float[] _line = [];

    /// <summary>The picture smeared over about that many steps of screen pixels, when it is shown that wide.</summary>
    public Patch Of(Patch source, int steps, float shownWidth)
    {
        var (x0, y0, width, height) = Region(source);
        if (_blurred is not null && _madeFor == (source, width, height, steps))
            return new Patch(_blurred, new Rect(0, 0, 1, 1));

        var radius = steps * PixelStep * width / MathF.Max(shownWidth, 1);
        // Shrunk while each box still spans a couple of its pixels: bilinear filtering makes the rest smooth.
        var shrink = 1;
        while (shrink < 8 && radius / (2 * shrink) >= 1.25f && width / (2 * shrink) >= 4 && height / (2 * shrink) >= 4)
            shrink *= 2;
        var (w, h) = (Math.Max(1, width / shrink), Math.Max(1, height / shrink));
        if (_blurred is null || (_blurred.Width, _blurred.Height) != (w, h))
            _blurred = new Texture(w, h) { Name = "blurred picture" };

        Gather(source.Texture, x0, y0, width, height, shrink, w, h);
        var passes = radius / shrink < OnePassBelow ? 1 : Passes;
        var box = radius / shrink / MathF.Sqrt(passes);
        for (var pass = 0; pass < passes; pass++)
        {
            Blur(w, h, box, horizontal: true);
            Blur(w, h, box, horizontal: false);
        }
        Store(_blurred, w, h);
        _madeFor = (source, width, height, steps);
        return new Patch(_blurred, new Rect(0, 0, 1, 1));
    }

    /// <summary>The pixel rectangle of the texture that the patch covers.</summary>
    private static (int X, int Y, int Width, int Height) Region(Patch patch)
    {
        var (texture, uv) = (patch.Texture, patch.UV);
        var x0 = Math.Clamp((int)MathF.Round(uv.Min.X * texture.Width), 0, texture.Width - 1);
        var y0 = Math.Clamp((int)MathF.Round(uv.Min.Y * texture.Height), 0, texture.Height - 1);
        var width = Math.Clamp((int)MathF.Round(uv.Size.X * texture.Width), 1, texture.Width - x0);
        var height = Math.Clamp((int)MathF.Round(uv.Size.Y * texture.Height), 1, texture.Height - y0);
        return (x0, y0, width, height);
    }

    /// <summary>Averages the source into the plane, colour multiplied by alpha so that clear pixels add no colour.</summary>
    private void Gather(Texture source, int x0, int y0, int width, int height, int shrink, int w, int h)
    {
        if (_plane.Length < w * h * 4)
            _plane = new float[w * h * 4];
        var pixels = source.Pixels;
        var share = 1f / (shrink * shrink * 255);
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            float r = 0,
                g = 0,
                b = 0,
                a = 0;
            for (var dy = 0; dy < shrink; dy++)
            for (var dx = 0; dx < shrink; dx++)
            {
                var sx = Math.Min(x0 + x * shrink + dx, x0 + width - 1);
                var sy = Math.Min(y0 + y * shrink + dy, y0 + height - 1);
                var at = (sy * source.Width + sx) * 4;
                var alpha = pixels[at + 3];
                (r, g, b, a) = (
                    r + pixels[at] * alpha,
                    g + pixels[at + 1] * alpha,
                    b + pixels[at + 2] * alpha,
                    a + alpha
                );
            }
            var o = (y * w + x) * 4;
            (_plane[o], _plane[o + 1], _plane[o + 2], _plane[o + 3]) = (
                r * share / 255,
                g * share / 255,
                b * share / 255,
                a * share
            );
        }
    }

    /// <summary>One box pass of that radius, which may be fractional: the two end pixels count by the fraction.</summary>
    private void Blur(int w, int h, float radius, bool horizontal)
    {
        var (count, lines, stride, step) = horizontal ? (w, h, w * 4, 4) : (h, w, 4, w * 4);
        var whole = (int)radius;
        var part = radius - whole;
        var weight = 1 / (2 * whole + 1 + 2 * part);
        // Room for the window on either side, the edge pixel repeated: a picture is not darkened at its border.
        var pad = whole + 1;
        if (_line.Length < (count + 2 * pad + 1) * 4)
            _line = new float[(count + 2 * pad + 1) * 4];
        // The line is written over as it goes, so its own pixels are read back from the sums.
        float Padded(int i, int c) => _line[(i + 1) * 4 + c] - _line[i * 4 + c];

        Span<float> sum = stackalloc float[4];
        for (var line = 0; line < lines; line++)
        {
            var first = line * stride;
            // Running sums: _line[i] holds the sum of the padded pixels before i.
            sum.Clear();
            for (var i = 0; i < count + 2 * pad; i++)
            {
                var at = first + Math.Clamp(i - pad, 0, count - 1) * step;
                for (var c = 0; c < 4; c++)
                {
                    _line[i * 4 + c] = sum[c];
                    sum[c] += _plane[at + c];
                }
            }
            for (var c = 0; c < 4; c++)
                _line[(count + 2 * pad) * 4 + c] = sum[c];

            for (var i = 0; i < count; i++)
            {
                var centre = i + pad;
                var (low, high) = (centre - whole - 1, centre + whole + 1);
                for (var c = 0; c < 4; c++)
                {
                    var inner = _line[(centre + whole + 1) * 4 + c] - _line[(centre - whole) * 4 + c];
                    var ends = Padded(low, c) + Padded(high, c);
                    _plane[first + i * step + c] = (inner + part * ends) * weight;
                }
            }
        }
    }

    private void Store(Texture target, int w, int h)
    {
        var pixels = target.Pixels;
        for (var i = 0; i < w * h; i++)
        {
            var a = _plane[i * 4 + 3];
            var scale = a > 1e-5f ? 255 / a : 0;
            pixels[i * 4] = ToByte(_plane[i * 4] * scale);
            pixels[i * 4 + 1] = ToByte(_plane[i * 4 + 1] * scale);
            pixels[i * 4 + 2] = ToByte(_plane[i * 4 + 2] * scale);
            pixels[i * 4 + 3] = ToByte(a * 255);
        }
        target.Changed();

        static byte ToByte(float value) => (byte)Math.Clamp((int)(value + 0.5f), 0, 255);
    }
}
