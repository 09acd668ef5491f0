namespace Tavro.Desktop;

/// <summary>Draws the outlined shapes in flat colour, blurs them and lays what spills over their edges on the picture.</summary>
internal sealed class OutlinePass(Gpu gpu)
{
    /// <summary>Where a picture is less opaque than this, its surface is not part of the outlined shape.</summary>
    private const float HoleBelow = 0.5f;

    /// <summary>How many of its steps the blur visibly spreads a shape.</summary>
    private const float BlurSteps = 2.6f;

    /// <summary>How far beyond its shape, in screen units, an outline of that width may reach.</summary>
    public static float Spread(float width) => width / BlurSteps * 5;

    public void Draw(Shot shot, RenderTarget target, PixelArea area)
    {
        if (shot.Outlined.Count == 0)
            return;
        var whole = area with { X = 0, Y = 0 };
        var shape = gpu.Scratch("outlined shapes", whole, InternalFormat.Rgba8);
        var half = gpu.Scratch("outlined shapes, half blurred", whole, InternalFormat.Rgba8);

        gpu.DrawInto(shape.Target.Handle, whole);
        gpu.Clear(Color.Clear);
        gpu.SetMode(blends: false);
        var program = gpu.Use("silhouette");
        var (width, min, max) = (0f, Vector2.One, Vector2.Zero);
        foreach (var (surface, outline) in shot.Outlined)
        {
            program.Set("uToClip", surface.ToWorld * shot.ToClip);
            program.Set("uColor", (outline.Color with { A = 1 }).ToVector());
            // A text or a picture with holes is outlined round what it shows, not round its square.
            var cuts = surface.Texture is { IsSeeThrough: true };
            program.Set("uCut", cuts ? HoleBelow : 0);
            if (cuts)
            {
                var material = surface.Material;
                program.Set(
                    "uTiling",
                    new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y)
                );
                surface.Texture!.Bind();
            }
            surface.Draw();
            width = MathF.Max(width, outline.Width);
            Include(surface.WorldBounds, shot.ToClip, ref min, ref max);
        }

        var reach = new Vector2(Spread(width)) / shot.Camera.ScreenArea.Size;
        var step = reach / 5;
        var touched = Rect.Between(min - reach, max + reach).Intersect(new Rect(0, 0, 1, 1));
        gpu.DrawInto(half.Target.Handle, whole);
        gpu.Clear(Color.Clear);
        gpu.Clip(whole.Part(touched));
        gpu.DrawBlurred(shape, step with { Y = 0 });

        gpu.DrawInto(target.Handle, area);
        gpu.Clip(area.Part(touched));
        gpu.SetMode(blends: true);
        shape.Texture.Bind(unit: 1);
        gpu.DrawBlurred(half, step with { X = 0 }, ShaderOptions.Outline);
        gpu.Clip(area);
    }

    /// <summary>Widens a rectangle, in fractions of the view, to hold the box.</summary>
    public static void Include(Bounds box, in Matrix4x4 toClip, ref Vector2 min, ref Vector2 max)
    {
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(box.Corner(i), toClip);
            var seen = corner.AsVector2() / corner.W / 2 + new Vector2(0.5f);
            min = Vector2.Min(min, corner.W > 0 ? seen : Vector2.Zero);
            max = Vector2.Max(max, corner.W > 0 ? seen : Vector2.One);
        }
    }
}
