/*
 * Paints a shot by sorting its surfaces once and walking that list again for each stage, so every
 * stage keeps the sorted order. The shadow map comes first, because SetUp hands it to the surface
 * programs. For each surface, OptionsFor picks the shader variant, SetUp sends the values shared
 * by the whole view if the variant or layer has changed, and the rest goes out per surface.
 * _program and _setUpFor carry that state from one surface to the next within a stage.
 */
namespace Tavro.Desktop;

/// <summary>Draws one camera's shot: shadow map, solid things, backdrop, see-through things, outlines and flares.</summary>
internal sealed class WorldPainter(Gpu gpu, SceneContents contents, CanvasPainter canvases)
{
    /// <summary>From here on a highlight is too faint to be worth working out.</summary>
    private const float MattRoughness = 0.7f;

    private readonly ShadowPass _shadows = new(gpu);
    private readonly OutlinePass _outlines = new(gpu);
    /// <summary>
    /// What _program was last set up for; null makes the next surface set it up afresh.
    /// </summary>
    private (ShaderOptions Options, int Layer)? _setUpFor;
    private ShaderProgram _program = null!;

    /// <param name="within">The only pixels that need drawing; null for the whole view.</param>
    public void Draw(Shot shot, RenderTarget target, PixelArea? within = null)
    {
        var camera = shot.Camera;
        var area = camera.Target is null ? target.Area.Part(camera.Viewport) : target.Area;
        if (area.IsEmpty)
            return;
        // Blending needs the farthest first: with equal draw orders, a surface at distance 9 sorts
        // before one at 4, since CompareTo swaps the two distances.
        shot.Surfaces.Sort();
        using (new GpuPhase(gpu.GL, "shadows"))
            _shadows.Draw(shot, contents.Cameras);
        using var _ = new GpuPhase(gpu.GL, "world");

        gpu.DrawInto(target.Handle, area);
        // This must follow DrawInto, which sets the clip to the whole area. The clear below is
        // held to the clip too, so pixels outside the part keep their colour and depth.
        if (within is { } part)
            gpu.Clip(part);
        // A backdrop camera passes null, which wipes the depth alone; the backdrop paints the
        // colour later.
        if (camera.Clear != ClearMode.Nothing)
            gpu.Clear(camera.Clear == ClearMode.Color ? camera.Background : null);

        // The backdrop fills only what the solid things leave free.
        Draw(shot, DrawStage.Solid);
        if (camera.Clear == ClearMode.Backdrop)
            DrawBackdrop(camera);
        Draw(shot, DrawStage.SeeThrough);
        canvases.DrawInWorld(shot);
        Draw(shot, DrawStage.OnTop);

        using (new GpuPhase(gpu.GL, "outlines"))
            _outlines.Draw(shot, target, area);
        if (camera.Get<FlareOverlay>() is { IsLive: true })
            DrawFlares(shot, area);
    }

    /// <summary>The inverse transpose but for its size, which stays finite when an axis is scaled to nothing.</summary>
    private static Matrix4x4 NormalsToWorld(in Matrix4x4 toWorld, out bool isMirrored)
    {
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        // A negative determinant means that the transform turns the mesh inside out, as a scale of
        // (-1, 1, 1) does.
        isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        // Cross products of the axes give the inverse transpose times the determinant, with no
        // division. A scale of (2, 1, 1) gives (1, 2, 2), which has the same direction as the
        // exact (1/2, 1, 1).
        var normals = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(),
            Vector3.Cross(z, x).AsVector4(),
            Vector3.Cross(x, y).AsVector4(),
            Vector4.UnitW
        );
        // The negative determinant would point the normals inwards: a scale of (-1, 1, 1) gives
        // (1, -1, -1), which negating puts right.
        return isMirrored ? -normals : normals;
    }

    private void Draw(Shot shot, DrawStage stage)
    {
        // Other passes put their own programs in use between stages, and the last shot had its own
        // camera. Without this, SetUp could return early and the values would go to the wrong
        // program or keep an old view.
        _setUpFor = null;
        foreach (var surface in shot.Surfaces)
            if (surface.Stage == stage)
                Draw(shot, surface);
    }

    private void Draw(Shot shot, in Surface surface)
    {
        var material = surface.Material;
        // This comes before any Set, as it chooses the _program that they write to.
        SetUp(shot, OptionsFor(shot, surface), surface.View.SceneObject.Layer);
        _program.Set("uToWorld", surface.ToWorld);
        _program.Set("uNormalToWorld", NormalsToWorld(surface.ToWorld, out var isMirrored));
        _program.Set("uColor", material.ShownColor.ToVector());
        _program.Set("uEmission", material.Emission.ToVector().AsVector3());
        _program.Set("uTiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        _program.Set("uRoughness", Maths.Saturate(material.Roughness));
        _program.Set("uMetal", Maths.Saturate(material.Metal));
        _program.Set("uSparkle", (surface.View as LiquidBody)?.Sparkle ?? 0);
        if (!IsPuff(surface))
            surface.Texture?.BindScalable(shrinks: true);

        // Mirroring reverses the winding of the triangles, so the front face is reversed with it
        // and culling still drops the intended side.
        gpu.GL.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // See-through surfaces are hidden by solid ones but write no depth, so they don't cut each
        // other out.
        gpu.SetMode(
            surface.IsSeeThrough,
            testsDepth: !material.OnTop,
            writesDepth: !surface.IsSeeThrough,
            surface.Faces
        );
        surface.Draw();
    }

    /// <summary>
    /// Smoke fills a vessel with many large, overlapping particles, and a software renderer spends half of their time
    /// reading and filtering their stamp. Its puff is a smooth function of the distance from the middle, so it is
    /// worked out in place.
    /// </summary>
    private static bool IsPuff(in Surface surface) =>
        surface.View is Particles { ShowsPuffs: true }
        && surface.Material is { Shading: Shading.Flat } material
        && material.TextureScale == Vector2.One
        && material.TextureOffset == Vector2.Zero;

    private ShaderOptions OptionsFor(Shot shot, in Surface surface)
    {
        if (IsPuff(surface))
            return ShaderOptions.Flat | ShaderOptions.Puff;
        // The shading's number is a bit position, so 2 becomes 1 << 2 = 4. The lowest options must
        // therefore stay in the order of Shading.
        var options = (ShaderOptions)(1 << (int)surface.Material.Shading);
        if (options == ShaderOptions.Lit)
        {
            options |= surface.Material is { Roughness: >= MattRoughness, Metal: <= 0 } ? 0 : ShaderOptions.Glossy;
            // This holds for the current shot only because the shadow pass runs before any stage.
            options |= _shadows.HasShadows ? ShaderOptions.Shadowed : 0;
            if (shot.Lighting.HasLampNear(surface.WorldBounds))
                options |= shot.Lighting.HasSpot ? ShaderOptions.Lamps | ShaderOptions.LampCones : ShaderOptions.Lamps;
        }
        if (surface.View is LiquidBody { Sparkle: > 0 })
            options |= ShaderOptions.Sparkling;
        return surface.Texture is null ? options : options | ShaderOptions.Textured;
    }

    private void SetUp(Shot shot, ShaderOptions options, int layer)
    {
        // The layer counts because the lighting is applied by layer. The lamp count can be left
        // out, as one stage draws a single shot.
        if (_setUpFor == (options, layer))
            return;
        (_setUpFor, _program) = ((options, layer), gpu.Use("surface", options, shot.Lighting.LampCount));
        var eye = shot.Camera.Node;
        _program.Set("uToClip", shot.ToClip);
        // A flat camera sees along parallel lines, so it gives a direction with w = 0; otherwise
        // it is the eye's position with w = 1.
        _program.Set(
            "uEye",
            shot.Camera.FlatHalfHeight > 0 ? new Vector4(-eye.Forward, 0) : new Vector4(eye.Position, 1)
        );
        _program.Set("uRight", eye.Right);
        _program.Set("uForward", eye.Forward);
        _program.Set("uUp", eye.Up);
        _program.Set("uTime", Clock.Time);
        _shadows.Apply(_program);
        shot.Lighting.Apply(_program, layer);
    }

    /// <summary>Draws the camera's backdrop, with one sample to a pixel, over that part of the view.</summary>
    public void DrawPlainBackdrop(Camera camera, RenderTarget target, PixelArea part)
    {
        var area = target.Area.Part(camera.Viewport);
        gpu.DrawInto(target.Handle, area);
        gpu.Clip(part);
        var program = gpu.Use("backdrop");
        program.Set("uColor", camera.Background.ToVector());
        program.Set("uLowColor", camera.BackgroundLow.ToVector());
        gpu.SetMode(blends: false);
        gpu.DrawQuad();
        // The clip stays in force until changed, so it is widened to the whole area again.
        gpu.Clip(area);
    }

    private void DrawBackdrop(Camera camera)
    {
        var program = gpu.Use("backdrop");
        program.Set("uColor", camera.Background.ToVector());
        program.Set("uLowColor", camera.BackgroundLow.ToVector());
        // Depth is tested but not written, so later surfaces are still compared with the solid
        // things alone.
        gpu.SetMode(blends: false, testsDepth: true);
        gpu.DrawQuad();
    }

    private void DrawFlares(Shot shot, PixelArea area)
    {
        gpu.SetMode(blends: true);
        foreach (var light in contents.Lights)
        {
            // With w = 0 a directional light lies infinitely far away, and the camera's position
            // doesn't shift it.
            var source =
                light.Kind == LightKind.Directional
                    ? new Vector4(-light.Node.Forward, 0)
                    : new Vector4(light.Node.Position, 1);
            var seen = Vector4.Transform(source, shot.ToClip);
            // A w of zero or less is not in front of the camera, and dividing by it would fail or
            // mirror the flare into view.
            if (light.Flare <= 0 || seen.W <= 0)
                continue;
            var program = gpu.Use("flare");
            // The width is corrected for the area's shape: a flare of 0.1 in 1600 by 900 gives
            // 0.1125 and 0.2, which are equal in pixels.
            program.Set(
                "uPlace",
                new Vector4(seen.AsVector2() / seen.W, 2 * light.Flare * area.Height / area.Width, 2 * light.Flare)
            );
            program.Set("uColor", (light.Color with { A = Maths.Saturate(light.Brightness) }).ToVector());
            gpu.DrawQuad();
        }
    }
}
