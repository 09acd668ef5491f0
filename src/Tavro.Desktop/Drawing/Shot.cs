namespace Tavro.Desktop;

/// <summary>What one camera sees in this frame, in the order of drawing.</summary>
internal sealed class Shot(Gpu gpu, SceneContents contents)
{
    /// <summary>
    /// How much height counts in sorting. Vessels stand upright and are seen from a little above, so it is their
    /// ground plans that tell what is inside what.
    /// </summary>
    private const float HeightWeight = 0.2f;

    private HashCode _signature;
    private Vector3 _sortAxis;

    public Camera Camera { get; private set; } = null!;

    public Matrix4x4 ToClip { get; private set; }

    public Lighting Lighting { get; } = new();

    public List<Surface> Surfaces { get; } = [];

    public List<(Surface Surface, OutlineHighlight Outline)> Outlined { get; } = [];

    /// <summary>Works out the shot and returns a number that changes whenever its picture would.</summary>
    public int Take(Camera camera)
    {
        using var _ = Timings.Time("gather");
        (Camera, ToClip, _signature) = (camera, WorldToClip(camera), default);
        _sortAxis = (camera.Node.Forward * new Vector3(1, HeightWeight, 1)).Unit;
        _signature.Add((ToClip, camera.Viewport, camera.Clear, camera.Background, camera.BackgroundLow));
        _signature.Add((camera.Ambient, camera.DrawsShadows, camera.Get<FlareOverlay>()?.IsLive));
        Lighting.Choose(contents.Lights, camera, ref _signature);

        Surfaces.Clear();
        Outlined.Clear();
        // A sheet comes before the texts below it, and takes them in its mesh.
        foreach (var (view, outline) in contents.Views)
            if (
                Layers.Contains(camera.LayerMask, view.SceneObject.Layer)
                && view is not Text3D { IsOnSheet: true }
                && view.MeshFor(camera) is { } mesh
            )
                Add(view, mesh, outline);
        return _signature.ToHashCode();
    }

    /// <summary>The part of the view, in fractions of it, that the things of the shot and their outlines may cover.</summary>
    public Rect Extent()
    {
        var (min, max) = (Vector2.One, Vector2.Zero);
        foreach (var surface in Surfaces)
        {
            var bounds = surface.WorldBounds;
            // A flame sways and stretches beyond the box of its mesh.
            if (surface.Material.Flicker > 0)
                bounds = new Bounds(bounds.Min - bounds.Size * 0.25f, bounds.Max + bounds.Size * 0.25f);
            OutlinePass.Include(bounds, ToClip, ref min, ref max);
        }
        var outlineWidth = 0f;
        foreach (var (surface, outline) in Outlined)
        {
            OutlinePass.Include(surface.WorldBounds, ToClip, ref min, ref max);
            outlineWidth = MathF.Max(outlineWidth, outline.Width);
        }
        var reach = new Vector2(OutlinePass.Spread(outlineWidth)) / Camera.ScreenArea.Size;
        return Rect.Between(min - reach, max + reach).Intersect(new Rect(0, 0, 1, 1));
    }

    private static Matrix4x4 WorldToClip(Camera camera)
    {
        var (near, far, zoom) = (camera.Near, camera.Far, Vector2.One / camera.HalfSizeAt(1));
        var lens = Matrix4x4.CreateScale(zoom.X, zoom.Y, 1);
        (lens.M31, lens.M32) = (-camera.ShiftAt(1).X * zoom.X, -camera.ShiftAt(1).Y * zoom.Y);
        if (camera.FlatHalfHeight > 0)
            (lens.M33, lens.M43) = (2 / (far - near), -(far + near) / (far - near));
        else
            (lens.M33, lens.M43, lens.M34, lens.M44) = (
                (far + near) / (far - near),
                -2 * far * near / (far - near),
                1,
                0
            );
        return Matrix4x4.CreateTranslation(-camera.Node.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Node.Rotation))
            * lens;
    }

    /// <summary>Leans and stretches a flame about its foot. Flames that stand apart are out of step.</summary>
    private static Matrix4x4 Sway(float amount, Vector3 place)
    {
        var time = Clock.Time + 7 * (place.X + place.Z);
        var sway = Matrix4x4.Identity;
        sway.M21 = amount * (0.05f * MathF.Sin(time * 5.3f) + 0.03f * MathF.Sin(time * 13.1f));
        sway.M22 += amount * (0.07f * MathF.Sin(time * 9.7f) + 0.05f * MathF.Sin(time * 22.3f));
        return sway;
    }

    private void Add(View view, Mesh mesh, OutlineHighlight? outline)
    {
        var toWorld = view.Node.ToWorld;
        var copy = gpu.CopyOf(mesh);
        var bounds = mesh.Bounds.Transformed(toWorld);
        if (
            bounds.Size.LengthSquared() is not (> 0 and < float.PositiveInfinity)
            || IsFlattened(mesh.Bounds.Size, toWorld)
        )
            return;
        _signature.Add((copy, mesh.Version, toWorld, view.IsLive, view.CastsShadow, view.SceneObject.Layer));
        _signature.Add((outline?.Color, outline?.Width, view is LiquidBody { Sparkle: > 0 } ? Clock.Time : 0));

        for (var slot = 0; slot < mesh.SlotStarts.Length; slot++)
        {
            var first = Math.Max(mesh.SlotStarts[slot], 0);
            var end = Math.Min(
                slot + 1 < mesh.SlotStarts.Length ? mesh.SlotStarts[slot + 1] : int.MaxValue,
                copy.IndexCount
            );
            if (end <= first)
                continue;
            var material = view.Materials[Math.Min(slot, view.Materials.Length - 1)];

            // A camera that saw its own picture would never be done drawing it.
            if (Camera.Target is not null && material.Texture == Camera.Target)
                continue;
            var surface = new Surface(view, copy, first, end - first, material)
            {
                ToWorld = material.Flicker > 0 ? Sway(material.Flicker, bounds.Center) * toWorld : toWorld,
                WorldBounds = bounds,
                Texture = material.Texture is { } texture ? gpu.CopyOf(texture, scalable: true) : null,
            };
            Sign(surface);
            // An outline rings a thing, not the names and numbers written on it or beside it.
            if (outline is not null && material.Shading != Shading.Glow && view is not (Text3D or TextSheet))
                Outlined.Add((surface, outline));
            if (view.IsLive && material.ShownColor.A > 0)
                Queue(surface, mesh.Bounds.Size / 2);
        }
    }

    /// <summary>
    /// Whether the node is scaled to nothing along an axis that its shape has depth in, as a liquid, a column or a bar
    /// is before it grows: such a shape has no volume left and would show as a flat disc or a line. A flat shape, such
    /// as a square or a disc, flattened along its own flat axis is still itself, and is drawn.
    /// </summary>
    private static bool IsFlattened(Vector3 size, in Matrix4x4 toWorld)
    {
        // Relative to the longest axis, so that the small scales of a drawing in the world do not count.
        Span<float> axes =
        [
            new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length(),
            new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length(),
            new Vector3(toWorld.M31, toWorld.M32, toWorld.M33).Length(),
        ];
        var nothing = 1e-6f * MathF.Max(axes[0], MathF.Max(axes[1], axes[2]));
        for (var axis = 0; axis < 3; axis++)
            if (size[axis] > 0 && axes[axis] <= nothing)
                return true;
        return false;
    }

    private void Sign(in Surface surface)
    {
        var material = surface.Material;
        _signature.Add((material.ShownColor, material.Shading, material.Roughness, material.Metal, material.Emission));
        _signature.Add((material.TwoSided, material.OnTop, material.DrawOrder, material.Flicker > 0 ? Clock.Time : 0));
        _signature.Add((surface.Texture, surface.Texture?.Revision, material.TextureOffset, material.TextureScale));
    }

    /// <summary>
    /// A see-through shell is two surfaces, its back at its far side and its front at its near side, so that whatever it
    /// holds is drawn between them.
    /// </summary>
    private void Queue(Surface surface, Vector3 halfSize)
    {
        var material = surface.Material;
        var showsBack = material.TwoSided || material.Shading == Shading.Glass;
        surface.Sequence = Surfaces.Count;
        surface.IsSeeThrough =
            material.Shading is not (Shading.Lit or Shading.Flat)
            || material.ShownColor.A < 1
            || surface.Mesh.IsSeeThrough
            || surface.Texture is { IsSeeThrough: true };
        if (!surface.IsSeeThrough)
        {
            Surfaces.Add(surface with { Faces = showsBack ? Faces.Both : Faces.Front });
            return;
        }

        var middle = Vector3.Dot(surface.WorldBounds.Center, _sortAxis);
        var reach = (Vector3.TransformNormal(_sortAxis, Matrix4x4.Transpose(surface.ToWorld)) * halfSize).Length();
        if (showsBack)
            Surfaces.Add(surface with { Faces = Faces.Back, Distance = middle + reach });
        Surfaces.Add(surface with { Faces = Faces.Front, Distance = middle - reach });
    }
}
