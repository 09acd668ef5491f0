/*
 * Flattens a canvas's node tree into shared vertex, index and batch lists, starting afresh at each
 * Build. Build stores the canvas, its camera, the scale and the matrix to flat space in fields
 * that the later steps read. Visit then walks depth first, so a parent's graphic is drawn under
 * its children's and an earlier sibling's under a later one's. Each graphic goes through Add,
 * which places, tints and clips a copy of its mesh, and Append, which joins that copy to the
 * lists.
 */
using System.Runtime.InteropServices;

namespace Tavro.Engine;

/// <summary>
/// What a renderer draws for one canvas: triangles in order, texture times colour, alpha not multiplied in, both sides.
/// Positions are in screen units on an overlay and in the world otherwise. Masks have already been cut out.
/// </summary>
public sealed class UIDrawList
{
    private readonly List<UIVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<UIBatch> _batches = [];
    /// <summary>
    /// Used as a stack: Visit pushes a mask's edges before the children and cuts back to the old
    /// count after them, so nested masks add up.
    /// </summary>
    private readonly List<HalfPlane> _maskEdges = [];
    /// <summary>
    /// Scratch copy, overwritten for each graphic, so that cutting and UV changes leave the
    /// graphic's own mesh alone.
    /// </summary>
    private readonly UIMeshBuilder _placed = new();
    private UICanvas _canvas = null!;
    private Camera? _eye;
    private bool _isOverlay;
    private float _pixelScale;

    // Masks are cut in a flat space: the screen, or the plane of a world canvas.
    private Matrix4x4 _toFlat;

    /// <summary>
    /// A view of the list's own storage: take it again after each Build, as growth may move the
    /// storage.
    /// </summary>
    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Replaces the contents, which must be drawn before any list is built again.</summary>
    /// <param name="pixelScale">Device pixels to a screen unit.</param>
    public void Build(UICanvas canvas, float pixelScale)
    {
        using var _ = Timings.Time("canvas layout");
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        _maskEdges.Clear();
        Atlas.Tidy();
        Screen.PixelScale = pixelScale;

        (_canvas, _eye, _pixelScale) = (canvas, canvas.Eye, pixelScale);
        (_isOverlay, _toFlat) = (canvas.Mode == CanvasMode.Overlay, Matrix4x4.Identity);
        // An overlay is flat already and keeps the identity. A world canvas that cannot be
        // inverted, such as one scaled to zero, leaves the list empty.
        if (_isOverlay || Matrix4x4.Invert(canvas.Node.ToWorld, out _toFlat))
            Visit(canvas.Node, UIGroup.AlphaAt(canvas.Node.Parent), null);
    }

    private void Visit(SceneNode node, float alpha, UIControl? control)
    {
        // Returning here drops the whole subtree. The canvas's own node is exempt from the test
        // that stops at nested canvases.
        if (!node.SceneObject.Active || (node != _canvas.Node && node.Get<UICanvas>() is not null))
            return;
        // Groups multiply: 0.5 inside 0.5 gives 0.25.
        alpha *= UIGroup.On(node)?.Alpha ?? 1;
        control = node.Get<UIControl>() ?? control;
        if (alpha <= 0 || (control?.Hides(node) ?? false))
            return;

        var mask = node.Get<UIMask>() is { IsLive: true } live ? live : null;
        // The mask's own graphic is drawn before its edges are pushed, so only the outer masks cut
        // it.
        if (node.Get<UIGraphic>() is { IsLive: true } graphic && mask is not { ShowsGraphic: false })
        {
            var tint = graphic.Tint * (control?.Dress(graphic) ?? Color.White);
            Add(graphic, tint with { A = tint.A * alpha });
        }
        if (mask is { Window.IsEmpty: true })
            return;

        var outerEdges = _maskEdges.Count;
        mask?.AddEdges(_maskEdges, node.ToWorld * _toFlat);
        foreach (var child in node.Children)
            Visit(child, alpha, control);
        CollectionsMarshal.SetCount(_maskEdges, outerEdges);
    }

    private void Add(UIGraphic graphic, Color tint)
    {
        var zoom = Zoom(graphic.Node);
        // Written as a negation so that NaN is turned away along with zero.
        if (!(zoom > 0) || tint.A <= 0)
            return;

        var matrix = graphic.Node.ToWorld * _toFlat;
        // Rounds the origin to whole device pixels: at a scale of 2, 10.3 becomes 10.5.
        if (_isOverlay)
            matrix.Translation = Vector3.Round(matrix.Translation * _pixelScale) / _pixelScale;

        // Sizes go up in steps, so that a growing panel is not rasterised afresh in every frame.
        var sharpness = Math.Clamp(
            MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom) * 2 - 0.02f) / 2),
            _isOverlay ? 0.5f : 0.125f,
            4
        );
        // The steps are powers of the square root of 2, rounded up: a zoom of 1.2 gives about 1.41
        // and 1.5 gives 2. The 0.02 lets a zoom just above 1 stay at 1.
        _placed.CopyFrom(graphic.MeshAt(_pixelScale * sharpness), matrix, tint);
        if (IsClear(_placed))
            return;
        if (_maskEdges.Count > 0)
            _placed.Keep(CollectionsMarshal.AsSpan(_maskEdges));
        Append(_placed);
    }

    /// <summary>Screen units to a unit of the node.</summary>
    private float Zoom(SceneNode node)
    {
        // A node flattened on either axis gets 0, which makes Add skip it.
        var (across, up) = (node.VectorToWorld(Vector3.UnitX).Length(), node.VectorToWorld(Vector3.UnitY).Length());
        var zoom = across * up > 0 ? MathF.Max(across, up) : 0;
        if (_eye is null)
            return zoom;
        // Measured to the canvas's node, so one distance serves all its graphics.
        var distance = Vector3.Distance(_eye.Node.Position, _canvas.Node.Position);
        return zoom * _eye.ScreenArea.Height / (2 * _eye.HalfSizeAt(distance).Y);
    }

    private static bool IsClear(UIMeshBuilder mesh)
    {
        foreach (ref readonly var vertex in mesh.Vertices)
            if (vertex.Color.A > 0)
                return false;
        return true;
    }

    private void Append(UIMeshBuilder mesh)
    {
        if (!_isOverlay)
            foreach (ref var vertex in mesh.Vertices)
                vertex.Position = _canvas.Node.PointToWorld(vertex.Position);

        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var corners = mesh.Indices.Slice(3 * triangle, 3);
            var current = _batches.Count > 0 ? _batches[^1].Texture : null;
            var texture = mesh.TextureOf(triangle);
            if (texture is null)
            {
                // Plain colour joins the current batch if that is an atlas page, which saves a
                // texture change between text and panels.
                texture = current is not null && Atlas.Holds(current) ? current : Atlas.FirstPage;
                foreach (var corner in corners)
                    mesh.Vertices[corner].UV = Atlas.WhiteUV;
            }
            if (texture != current)
                _batches.Add(new UIBatch(texture, _indices.Count, 0));
            _batches[^1] = _batches[^1] with { IndexCount = _batches[^1].IndexCount + 3 };
            // Indices are offset by the count before this mesh, so the vertices must be appended
            // only after the loop.
            foreach (var corner in corners)
                _indices.Add(_vertices.Count + corner);
        }
        _vertices.AddRange(mesh.Vertices);
    }
}
