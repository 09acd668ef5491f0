namespace Tavro.Desktop;

/// <summary>Draws the key light's shadow map: small and blurred, so that a soft shadow costs one fetch a pixel.</summary>
internal sealed class ShadowPass(Gpu gpu)
{
    /// <summary>How far the map reaches from the middle of the view, in half widths of the view.</summary>
    private const float Reach = 1.15f;

    /// <summary>The room left between the light and the nearest caster, as a share of the reach.</summary>
    private const float Margin = 0.06f;

    /// <summary>
    /// How far, as a share of its reach, a moving view may drift from the middle of the map before the map is aimed
    /// afresh. The shader fades shadows out from 0.92 of the reach, and the view's edge lies at 1 / <see cref="Reach"/>.
    /// </summary>
    private const float Drift = 0.03f;

    /// <summary>The share of those leeways that a view at rest has: too little to see, so that a still picture is as it was.</summary>
    private const float AtRest = 0.003f;

    /// <summary>How much coarser than a fresh aim a kept map may be, and how much narrower.</summary>
    private const float Coarser = 0.05f;

    private const float Narrower = 0.02f;

    private const float GlassCover = 0.25f;
    private const float LiquidCover = 0.5f;

    private const int MapUnit = 1;
    private const int WideMapUnit = 2;

    /// <summary>Texels on either side that the blur reads: its farthest taps and the texels they mix with.</summary>
    private const int BlurReach = 5;

    private static readonly PixelArea MapArea = new(0, 0, 512, 512);
    private static readonly PixelArea WideMapArea = new(0, 0, 128, 128);

    /// <summary>From the world to the map's coordinates and depth, each from 0 to 1.</summary>
    private Matrix4x4 _toMap;
    private MapAim? _aim;
    private Matrix4x4 _lastView;
    private (MapAim Aim, ScratchImage Drawn, ScratchImage Map)? _drawnFor;

    /// <summary>The camera whose view the map covers.</summary>
    private Camera? _camera;

    // The casters in the map, and those of this frame, each with what it looked like and the texels it may cover.
    private Dictionary<(View, int), (int Look, PixelArea Texels)> _drawn = [];
    private Dictionary<(View, int), (int Look, PixelArea Texels)> _seen = [];

    public bool HasShadows { get; private set; }

    /// <summary>
    /// Brings the maps up to date and binds them. A map stays aimed while the view drifts only a little, and then only
    /// the texels of casters that moved or changed are drawn and blurred again, which gives the same map.
    /// </summary>
    /// <param name="cameras">The cameras of this frame. A camera without shadows leaves the map of another alone.</param>
    public void Draw(Shot shot, List<Camera> cameras)
    {
        HasShadows = shot.Camera.DrawsShadows && shot.Lighting.CastsShadow && Aim(shot);
        if (!HasShadows)
        {
            // A map whose camera has gone is let go: what it holds on to would keep a closed scene alive.
            if (_camera == shot.Camera || _camera is null || !cameras.Contains(_camera))
            {
                (_drawnFor, _aim, _camera) = (null, null, null);
                _drawn.Clear();
            }
            return;
        }
        _camera = shot.Camera;

        var drawn = gpu.Scratch("shadow, as drawn", MapArea, InternalFormat.RG32f, hasDepth: true);
        var map = gpu.Scratch("shadow", MapArea, InternalFormat.RG32f);
        var through = gpu.Scratch("shadow, half blurred", MapArea, InternalFormat.RG32f);
        var wideThrough = gpu.Scratch("wide shadow, half blurred", WideMapArea, InternalFormat.RG32f);
        var wideMap = gpu.Scratch("wide shadow", WideMapArea, InternalFormat.RG32f);

        SeeCasters(shot);
        var changed = _drawnFor == (_aim!.Value, drawn, map) ? Changes() : MapArea;
        if (!changed.IsEmpty)
        {
            using var _ = new GpuPhase(gpu.GL, "shadow map");
            DrawCasters(shot, drawn, changed);
            gpu.SetMode(blends: false);
            gpu.DrawInto(through.Target.Handle, MapArea);
            gpu.Clip(Widened(changed, BlurReach, 2 * BlurReach));
            gpu.DrawBlurred(drawn, Vector2.UnitX / MapArea.Size);
            gpu.DrawInto(map.Target.Handle, MapArea);
            gpu.Clip(Widened(changed, BlurReach, BlurReach));
            gpu.DrawBlurred(through, Vector2.UnitY / MapArea.Size);
            Blur(map, wideThrough, wideMap);
        }
        (_drawn, _seen, _drawnFor) = (_seen, _drawn, (_aim.Value, drawn, map));
        _seen.Clear();
        map.Texture.Bind(MapUnit);
        wideMap.Texture.Bind(WideMapUnit);
    }

    public void Apply(ShaderProgram program)
    {
        program.Set("uToShadowMap", _toMap);
        program.Set("uShadowMap", MapUnit);
        program.Set("uWideShadowMap", WideMapUnit);
    }

    private void SeeCasters(Shot shot)
    {
        _seen.Clear();
        foreach (var surface in shot.Surfaces)
            if (CoverOf(surface) is > 0 and var cover)
                _seen[(surface.View, surface.FirstIndex)] = (
                    HashCode.Combine(surface.Mesh, surface.Mesh.Version, surface.ToWorld, cover),
                    TexelsOf(surface.WorldBounds)
                );
    }

    /// <summary>The texels that casters which came, went or changed since the map was drawn covered or cover.</summary>
    private PixelArea Changes()
    {
        var changed = new PixelArea();
        foreach (var (caster, (look, texels)) in _seen)
            if (!_drawn.TryGetValue(caster, out var before))
                changed = Joined(changed, texels);
            else if (before.Look != look)
                changed = Joined(Joined(changed, texels), before.Texels);
        foreach (var (caster, before) in _drawn)
            if (!_seen.ContainsKey(caster))
                changed = Joined(changed, before.Texels);
        return changed;
    }

    private PixelArea TexelsOf(Bounds bounds)
    {
        var inMap = bounds.Transformed(_toMap);
        var (min, max) = (inMap.Min.AsVector2() * MapArea.Size, inMap.Max.AsVector2() * MapArea.Size);
        var (x, y) = (
            (int)Math.Clamp(MathF.Floor(min.X) - 1, 0, MapArea.Width),
            (int)Math.Clamp(MathF.Floor(min.Y) - 1, 0, MapArea.Height)
        );
        var (right, top) = (
            (int)Math.Clamp(MathF.Ceiling(max.X) + 1, 0, MapArea.Width),
            (int)Math.Clamp(MathF.Ceiling(max.Y) + 1, 0, MapArea.Height)
        );
        return new PixelArea(x, y, right - x, top - y);
    }

    private static PixelArea Joined(PixelArea one, PixelArea other)
    {
        if (one.IsEmpty)
            return other;
        if (other.IsEmpty)
            return one;
        var (x, y) = (Math.Min(one.X, other.X), Math.Min(one.Y, other.Y));
        return new PixelArea(x, y, Math.Max(one.Right, other.Right) - x, Math.Max(one.Top, other.Top) - y);
    }

    private static PixelArea Widened(PixelArea area, int across, int up)
    {
        var (x, y) = (Math.Max(area.X - across, 0), Math.Max(area.Y - up, 0));
        var (right, top) = (Math.Min(area.Right + across, MapArea.Width), Math.Min(area.Top + up, MapArea.Height));
        return new PixelArea(x, y, right - x, top - y);
    }

    /// <summary>The share of the light that a surface holds back.</summary>
    private static float CoverOf(in Surface surface) =>
        surface switch
        {
            { View.CastsShadow: false } or { Material.OnTop: true } or { Faces: Faces.Back } => 0,
            { Material.Shading: Shading.Glow } or { Texture.IsSeeThrough: true } => 0,
            { Material.Shading: Shading.Glass } => MathF.Max(surface.Material.ShownColor.A, GlassCover),
            { Material.Shading: Shading.Liquid } => LiquidCover,
            _ => surface.Material.ShownColor.A,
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
        var aim = new MapAim(toLight, focus, radius, nearest, MathF.Max(focus.Z - nearest, 0) + radius);
        var leeway = shot.ToClip == _lastView ? AtRest : 1;
        _lastView = shot.ToClip;
        if (_aim is not { } kept || !kept.Covers(aim, casters.Min.Z, leeway))
            (_aim, _toMap) = (aim, aim.ToMap());
        return true;
    }

    private void DrawCasters(Shot shot, ScratchImage drawn, PixelArea texels)
    {
        gpu.DrawInto(drawn.Target.Handle, MapArea);
        gpu.Clip(texels);
        gpu.Clear(Color.White);
        gpu.SetMode(blends: false, testsDepth: true, writesDepth: true);
        var program = gpu.Use("shadow");
        program.Set("uToShadowMap", _toMap);
        foreach (var surface in shot.Surfaces)
        {
            if (
                CoverOf(surface) is not (> 0 and var cover)
                || !Overlap(_seen.GetValueOrDefault((surface.View, surface.FirstIndex)).Texels, texels)
            )
                continue;
            program.Set("uToWorld", surface.ToWorld);
            program.Set("uCover", cover);
            surface.Draw();
        }
    }

    private static bool Overlap(PixelArea one, PixelArea other) =>
        one.X < other.Right && other.X < one.Right && one.Y < other.Top && other.Y < one.Top;

    private void Blur(ScratchImage from, ScratchImage through, ScratchImage to)
    {
        var area = to.Target.Area;
        gpu.SetMode(blends: false);
        gpu.DrawInto(through.Target.Handle, area);
        gpu.DrawBlurred(from, Vector2.UnitX / area.Size);
        gpu.DrawInto(to.Target.Handle, area);
        gpu.DrawBlurred(through, Vector2.UnitY / area.Size);
    }

    /// <summary>Where the map looks from and how far it reaches; the matrix follows from it.</summary>
    private readonly record struct MapAim(Matrix4x4 ToLight, Vector3 Focus, float Radius, float Nearest, float Depth)
    {
        public Matrix4x4 ToMap() =>
            ToLight
            * Matrix4x4.CreateTranslation(Radius - Focus.X, Radius - Focus.Y, -Nearest)
            * Matrix4x4.CreateScale(0.5f / Radius, 0.5f / Radius, 1 / Depth);

        /// <summary>A map of this aim also serves a fresh one: it holds the whole view and every caster, nearly as sharp.</summary>
        public bool Covers(MapAim fresh, float nearestCaster, float leeway) =>
            fresh.ToLight == ToLight
            && Vector2.Distance(fresh.Focus.AsVector2(), Focus.AsVector2()) <= leeway * Drift * Radius
            && fresh.Radius >= Radius * (1 - leeway * Coarser)
            && fresh.Radius <= Radius * (1 + leeway * Narrower)
            && nearestCaster >= Nearest
            && MathF.Abs(fresh.Depth - Depth) <= leeway * Coarser * Depth;
    }
}
