namespace Tavro.Desktop;

/// <summary>Draws the key light's shadow map: small and blurred, so that a soft shadow costs one fetch a pixel.</summary>
internal sealed class ShadowPass(Gpu gpu)
{
    /// <summary>How far the map reaches from the middle of the view, in half widths of the view.</summary>
    private const float Reach = 1.15f;

    /// <summary>The room left between the light and the nearest caster, as a share of the reach.</summary>
    private const float Margin = 0.06f;

    private const float GlassCover = 0.25f;
    private const float LiquidCover = 0.5f;

    private const int MapUnit = 1;
    private const int WideMapUnit = 2;

    private static readonly PixelArea MapArea = new(0, 0, 512, 512);
    private static readonly PixelArea WideMapArea = new(0, 0, 128, 128);

    /// <summary>From the world to the map's coordinates and depth, each from 0 to 1.</summary>
    private Matrix4x4 _toMap;
    private int _drawnSignature;

    public bool HasShadows { get; private set; }

    /// <summary>Brings the maps up to date and binds them.</summary>
    public void Draw(Shot shot)
    {
        HasShadows = shot.Camera.DrawsShadows && shot.Lighting.CastsShadow && Aim(shot);
        if (!HasShadows)
            return;

        var map = gpu.Scratch("shadow", MapArea, InternalFormat.RG32f, hasDepth: true);
        var wideMap = gpu.Scratch("wide shadow", WideMapArea, InternalFormat.RG32f);
        var signature = HashCode.Combine(map, _toMap, SignatureOfCasters(shot));
        if (signature != _drawnSignature)
        {
            _drawnSignature = signature;
            DrawCasters(shot, map);
            Blur(map, gpu.Scratch("shadow, half blurred", MapArea, InternalFormat.RG32f), map);
            Blur(map, gpu.Scratch("wide shadow, half blurred", WideMapArea, InternalFormat.RG32f), wideMap);
        }
        map.Texture.Bind(MapUnit);
        wideMap.Texture.Bind(WideMapUnit);
    }

    public void Apply(ShaderProgram program)
    {
        program.Set("uToShadowMap", _toMap);
        program.Set("uShadowMap", MapUnit);
        program.Set("uWideShadowMap", WideMapUnit);
    }

    private static int SignatureOfCasters(Shot shot)
    {
        var signature = 0;
        foreach (var surface in shot.Surfaces)
            if (CoverOf(surface) is > 0 and var cover)
                signature = HashCode.Combine(signature, surface.Mesh, surface.Mesh.Version, surface.ToWorld, cover);
        return signature;
    }

    /// <summary>The share of the light that a surface holds back.</summary>
    private static float CoverOf(in Surface surface) =>
        surface switch
        {
            { View.CastsShadow: false } or { Material.OnTop: true } or { Faces: Faces.Back } => 0,
            { Material.Shading: Shading.Glow } or { Texture.IsSeeThrough: true } => 0,
            { Material.Shading: Shading.Glass } => MathF.Max(surface.Material.Color.A, GlassCover),
            { Material.Shading: Shading.Liquid } => LiquidCover,
            _ => surface.Material.Color.A,
        };

    /// <summary>Spreads the map over what the camera sees, so that a shadow is equally soft in lessons of any size.</summary>
    private bool Aim(Shot shot)
    {
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Facing(-shot.Lighting.ToKey)));
        var (camera, casters, centers, count) = (shot.Camera, default(Bounds), Vector3.Zero, 0);
        foreach (var surface in shot.Surfaces)
        {
            if (CoverOf(surface) <= 0)
                continue;
            var seen = surface.WorldBounds.Transformed(toLight);
            casters = count++ == 0 ? seen : casters.Including(seen);
            centers += surface.WorldBounds.Center;
        }
        if (count == 0)
            return false;

        var distance = MathF.Max(Vector3.Dot(centers / count - camera.Node.Position, camera.Node.Forward), camera.Near);
        var focus = Vector3.Transform(camera.Node.Position + camera.Node.Forward * distance, toLight);
        var radius = camera.HalfSizeAt(distance).Length() * Reach;
        var nearest = MathF.Max(casters.Min.Z, focus.Z - 2 * radius) - radius * Margin;
        _toMap =
            toLight
            * Matrix4x4.CreateTranslation(radius - focus.X, radius - focus.Y, -nearest)
            * Matrix4x4.CreateScale(0.5f / radius, 0.5f / radius, 1 / (MathF.Max(focus.Z - nearest, 0) + radius));
        return true;
    }

    private void DrawCasters(Shot shot, ScratchImage map)
    {
        gpu.DrawInto(map.Target.Handle, MapArea);
        gpu.Clear(Color.White);
        gpu.SetMode(blends: false, testsDepth: true, writesDepth: true);
        var program = gpu.Use("shadow");
        program.Set("uToShadowMap", _toMap);
        foreach (var surface in shot.Surfaces)
        {
            if (CoverOf(surface) is not (> 0 and var cover))
                continue;
            program.Set("uToWorld", surface.ToWorld);
            program.Set("uCover", cover);
            surface.Draw();
        }
    }

    private void Blur(ScratchImage from, ScratchImage through, ScratchImage to)
    {
        var area = to.Target.Area;
        gpu.SetMode(blends: false);
        gpu.DrawInto(through.Target.Handle, area);
        gpu.DrawBlurred(from, Vector2.UnitX / area.Size);
        gpu.DrawInto(to.Target.Handle, area);
        gpu.DrawBlurred(through, Vector2.UnitY / area.Size);
    }
}
