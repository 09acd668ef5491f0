/*
 * Rasterises triangles on the CPU with a depth buffer and no perspective. Of gathers the shapes
 * below the node with their matrices into eye space, measures them, fits them to the square and
 * sends each through Draw and Fill, which shade and blend pixel by pixel. Shapes, depths and
 * pixels gather in fields that nothing clears, so each picture needs its own instance.
 */
namespace Tavro.App;

/// <summary>Draws one small, simply lit picture of a node's shapes without a renderer, so the node may be hidden.</summary>
internal sealed class Portrait(int size)
{
    private const float Ambient = 0.55f;

    /// <summary>Clear glass would vanish on a white tile, so see-through things are made denser towards their outline.</summary>
    private const float RimDensity = 0.75f;

    private static readonly Vector3 ToLight = new Vector3(-0.35f, 0.6f, -0.72f).Unit;

    private readonly Texture _picture = new(size, size);
    private readonly float[] _depths = [.. Enumerable.Repeat(float.PositiveInfinity, size * size)];
    private readonly List<(View View, Mesh Mesh, Matrix4x4 ToEye)> _shapes = [];

    /// <summary>How much of the picture's width and height the node takes, as fractions of them.</summary>
    public Vector2 Filled { get; private set; } = Vector2.One;

    /// <summary>
    /// The node as it is turned, seen from the front and that many degrees above, in the middle of the picture: filling
    /// it, or with a <paramref name="span"/> that many metres across.
    /// </summary>
    public Texture Of(SceneNode node, float pitch, float yaw, float span = 0)
    {
        // The conjugate undoes the viewer's turn: the shapes are turned the opposite way, and the
        // eye looks along +Z, where a smaller Z is nearer.
        var toEye = Matrix4x4.CreateFromQuaternion(
            Quaternion.Conjugate(Quaternion.FromAngles(new Vector3(pitch, yaw, 0)))
        );
        // Starts from the node's own turn and scale; those of its parents are left out.
        Collect(node, node.ToParent * toEye);
        var box = Bounds.Around([
            .. _shapes.SelectMany(s => s.Mesh.Positions.Select(p => Vector3.Transform(p, s.ToEye))),
        ]);
        var extent = span > 0 ? span : MathF.Max(box.Size.X, box.Size.Y);
        // With nothing to measure there is no scale to divide by: the picture stays blank and
        // Filled stays one.
        if (extent <= 0)
            return _picture;
        Filled = Vector2.Clamp(new Vector2(box.Size.X, box.Size.Y) / extent, Vector2.Zero, Vector2.One);

        // Leaves two pixels free on each side: at size 64 and an extent of 0.5, one metre becomes
        // 120 pixels.
        var fit =
            Matrix4x4.CreateTranslation(-box.Center)
            * Matrix4x4.CreateScale((size - 4) / extent)
            * Matrix4x4.CreateTranslation(size / 2f, size / 2f, 0);
        // Solid shapes come first, so that their depths hide what lies behind and their colours
        // are there for see-through ones to blend over.
        foreach (var (view, mesh, toView) in _shapes.OrderBy(shape => IsSeeThrough(shape.View)))
            Draw(view, mesh, toView * fit);
        _picture.Changed();
        return _picture;
    }

    private static bool IsSeeThrough(View view) => view is not MeshView || view.Material.Color.A < 1;

    private void Collect(SceneNode node, Matrix4x4 toEye)
    {
        // A text paints its letters only for a camera.
        foreach (var view in node.SceneObject.GetAll<View>())
            if (
                view is { Enabled: true, Material.Shading: not Shading.Glow }
                && view.MeshFor(view is Text3D ? Camera.Main : null) is { } mesh
            )
                _shapes.Add((view, mesh, toEye));
        // Only children are asked whether they are active, so a hidden root is still drawn, while
        // a hidden child drops out with all below it.
        foreach (var child in node.Children)
            if (child.SceneObject.Active)
                Collect(child, child.ToParent * toEye);
    }

    private void Draw(View view, Mesh mesh, Matrix4x4 toPixels)
    {
        for (var first = 0; first + 2 < mesh.Indices.Length; first += 3)
        {
            // The last slot that starts at or before this index: with starts 0 and 36, index 33
            // gives slot 0 and index 36 slot 1.
            var slot = Math.Clamp(mesh.SlotStarts.Count(start => start <= first) - 1, 0, view.Materials.Length - 1);
            var corners = (mesh.Indices[first], mesh.Indices[first + 1], mesh.Indices[first + 2]);
            Fill(mesh, corners, view.Materials[slot], toPixels, hides: !IsSeeThrough(view));
        }
    }

    private void Fill(Mesh mesh, (int A, int B, int C) at, Material material, Matrix4x4 toPixels, bool hides)
    {
        var a = Vector3.Transform(mesh.Positions[at.A], toPixels);
        var b = Vector3.Transform(mesh.Positions[at.B], toPixels);
        var c = Vector3.Transform(mesh.Positions[at.C], toPixels);
        // Its Z is twice the signed area in pixels: negative faces the viewer, positive faces
        // away, and zero is edge-on and could not be divided by.
        var face = Vector3.Cross(b - a, c - a);
        if (face.Z == 0 || (face.Z > 0 && !material.TwoSided))
            return;

        // Cut to the picture, since a span smaller than the node lets shapes reach past its edges.
        var low = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var high = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(size - 1));
        for (var y = (int)low.Y; y <= high.Y; y++)
        for (var x = (int)low.X; x <= high.X; x++)
        {
            var p = new Vector3(x + 0.5f, y + 0.5f, 0);
            // Weights of corners A and B as shares of the area; the signs cancel, so either
            // winding works. For corners (0,0), (0,4), (4,0), the pixel centre (0.5,0.5) gives
            // 12/16 and 2/16, leaving 2/16 for C.
            var (u, v) = (Vector3.Cross(b - p, c - p).Z / face.Z, Vector3.Cross(c - p, a - p).Z / face.Z);
            var w = 1 - u - v;
            var depth = u * a.Z + v * b.Z + w * c.Z;
            if (u < 0 || v < 0 || w < 0 || depth >= _depths[y * size + x])
                continue;

            var colour = material.Color;
            if (mesh.Colors.Length > 0)
                colour *= mesh.Colors[at.A];
            if (material.Texture is { } texture && mesh.UVs.Length > 0)
                colour *= Sample(texture, u * mesh.UVs[at.A] + v * mesh.UVs[at.B] + w * mesh.UVs[at.C]);
            if (material.Shading != Shading.Flat && mesh.Normals.Length > 0)
            {
                var normal = u * mesh.Normals[at.A] + v * mesh.Normals[at.B] + w * mesh.Normals[at.C];
                colour = Lit(colour, Vector3.TransformNormal(normal, toPixels).Unit, material.Shading);
            }
            _picture[x, y] = Over(colour, _picture[x, y]);
            // See-through shapes leave no depth, so others behind them can still be blended in.
            if (hides)
                _depths[y * size + x] = depth;
        }
    }

    private static Color Sample(Texture texture, Vector2 uv) =>
        texture[
            Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1),
            Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1)
        ];

    private static Color Lit(Color colour, Vector3 normal, Shading shading)
    {
        var light = Maths.Mix(Ambient, 1, MathF.Max(Vector3.Dot(normal, ToLight), 0));
        // Glass seen face-on keeps its alpha; at the outline, where Z nears 0, an alpha of 0.2
        // rises to 0.8.
        var rim = shading == Shading.Glass ? RimDensity * (1 - MathF.Abs(normal.Z)) : 0;
        return new Color(colour.R * light, colour.G * light, colour.B * light, Maths.Mix(colour.A, 1, rim));
    }

    private static Color Over(Color top, Color below)
    {
        var alpha = top.A + below.A * (1 - top.A);
        // Half over half gives alpha 0.75 and the top a weight of two thirds; over an empty pixel
        // the top keeps its pure colour.
        return alpha <= 0 ? below : Color.Mix(below, top, top.A / alpha) with { A = alpha };
    }
}
