using System.Runtime.InteropServices;

namespace Tavro.Engine;

/// <summary>The triangles of one graphic. A quad's corners run clockwise from its top left.</summary>
public sealed class UIMeshBuilder
{
    private static readonly UIMeshBuilder Scratch = new();

    private readonly List<UIVertex> _vertices = [];
    private readonly List<int> _indices = [];

    // One for each triangle: the glyphs of a text may lie on several pages of the atlas.
    private readonly List<Texture?> _textures = [];

    /// <summary>Device pixels to a unit.</summary>
    public float PixelScale { get; internal set; } = 1;

    public Span<UIVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public int TriangleCount => _textures.Count;

    /// <summary>Null for plain colour.</summary>
    public Texture? TextureOf(int triangle) => _textures[triangle];

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _textures.Clear();
    }

    public void AddVertex(UIVertex vertex) => _vertices.Add(vertex);

    public void AddTriangle(int a, int b, int c, Texture? texture = null)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
        _textures.Add(texture);
    }

    public void AddQuad(Rect area, Color color, Rect uv = default, Texture? texture = null)
    {
        var first = _vertices.Count;
        AddVertex(new(new Vector3(area.Min.X, area.Max.Y, 0), new Vector2(uv.Min.X, uv.Max.Y), color));
        AddVertex(new(area.Max.AtZ(), uv.Max, color));
        AddVertex(new(new Vector3(area.Max.X, area.Min.Y, 0), new Vector2(uv.Max.X, uv.Min.Y), color));
        AddVertex(new(area.Min.AtZ(), uv.Min, color));
        AddTriangle(first, first + 1, first + 2, texture);
        AddTriangle(first + 2, first + 3, first, texture);
    }

    /// <summary>Covers the area with the sprite, or with plain colour when there is none.</summary>
    public void AddSprite(Sprite? sprite, Rect area, Color color, bool sliced = false)
    {
        if (sprite is null)
            AddQuad(area, color);
        else if (sprite.IsShape)
            AddShape(RoundedShape.Of(sprite, area.Size), area, color);
        else if (sliced && sprite.Texture is { } texture)
            AddSlices(new Patch(texture, new Rect(0, 0, 1, 1)), sprite.Size, sprite.Slices, 1, area, color);
        else if (PatchOf(sprite, area.Size) is var patch)
            AddQuad(Snap(area), color, patch.UV, patch.Texture);
    }

    /// <summary>Covers the area with the shape. Its shadow and soft edge reach beyond.</summary>
    public void AddShape(RoundedShape shape, Rect area, Color color)
    {
        var (patch, size, slices, margin) = ShapeRasters.Get(shape, PixelScale, Snap(area).Size);
        var grown = new Rect(Snap(area).Min - new Vector2(margin), Snap(area).Size + new Vector2(2 * margin));
        // A shape too round to slice is all middle.
        var hollow = shape is { Fill.A: 0, Shadow: 0 } && slices is { X: > 0, Y: > 0 };
        AddSlices(patch, size, slices, 1 / PixelScale, grown, color, hollow);
    }

    /// <summary>The whole sprite as one picture, sharp at that size.</summary>
    public Patch PatchOf(Sprite sprite, Vector2 size) =>
        sprite.Texture is { } texture ? new Patch(texture, new Rect(0, 0, 1, 1))
        : sprite.IsDrawing ? DrawingRasters.Get(sprite, size * PixelScale)
        : ShapeRasters.Whole(RoundedShape.Of(sprite, size), PixelScale, size);

    /// <summary>Fills the list with three vertices for each triangle, so six for a quad.</summary>
    public void ReadStream(List<UIVertex> stream)
    {
        stream.Clear();
        foreach (var index in _indices)
            stream.Add(_vertices[index]);
    }

    /// <summary>Replaces the triangles with those of the stream. Each keeps the texture of the one it replaces.</summary>
    public void WriteStream(List<UIVertex> stream)
    {
        _vertices.Clear();
        _vertices.AddRange(stream);
        _indices.Clear();
        for (var i = 0; i < stream.Count / 3 * 3; i++)
            _indices.Add(i);
        while (_textures.Count < stream.Count / 3)
            _textures.Add(_textures.LastOrDefault());
        CollectionsMarshal.SetCount(_textures, stream.Count / 3);
    }

    /// <summary>Cuts away what lies outside any of the edges.</summary>
    public void Keep(ReadOnlySpan<HalfPlane> edges)
    {
        Scratch.Clear();
        Scratch.AddCut(this, edges);
        TakeScratch();
    }

    /// <summary>Keeps a slice of pie. Angles are degrees clockwise from the top.</summary>
    public void KeepSector(Vector2 center, float start, float sweep)
    {
        // Each half is convex.
        Scratch.Clear();
        for (var half = 0; half < 2; half++)
        {
            var from = start + half * sweep / 2;
            Scratch.AddCut(this, [new(center, Heading(from + 90)), new(center, Heading(from + sweep / 2 - 90))]);
        }
        TakeScratch();

        static Vector2 Heading(float degrees) => new(float.SinPi(degrees / 180), float.CosPi(degrees / 180));
    }

    /// <summary>Becomes a copy of the source, moved and tinted.</summary>
    internal void CopyFrom(UIMeshBuilder source, in Matrix4x4 matrix, Color tint)
    {
        Clear();
        foreach (ref readonly var vertex in source.Vertices)
            _vertices.Add(new(Vector3.Transform(vertex.Position, matrix), vertex.UV, vertex.Color * tint));
        _indices.AddRange(source._indices);
        _textures.AddRange(source._textures);
    }

    private Rect Snap(Rect area) =>
        new(
            Vector2.Round(area.Min * PixelScale) / PixelScale,
            Vector2.Max(Vector2.Round(area.Size * PixelScale), Vector2.One) / PixelScale
        );

    private void AddSlices(
        Patch patch,
        Vector2 pixels,
        Vector4 slices,
        float unit,
        Rect area,
        Color color,
        bool hollow = false
    )
    {
        Vector2 low = new(slices.X, slices.Y),
            high = new(slices.Z, slices.W);
        var scale = Vector2.Min(new Vector2(unit), area.Size / Vector2.Max(low + high, Vector2.One));
        var texel = patch.UV.Size / pixels;
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uv =
        [
            patch.UV.Min,
            patch.UV.Min + low * texel,
            patch.UV.Max - high * texel,
            patch.UV.Max,
        ];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            if (Cell(at, x, y) is { IsEmpty: false } cell && !(hollow && x == 1 && y == 1))
                AddQuad(cell, color, Cell(uv, x, y), patch.Texture);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(lines[x].X, lines[y].Y, lines[x + 1].X - lines[x].X, lines[y + 1].Y - lines[y].Y);
    }

    private void TakeScratch()
    {
        // Copied rather than swapped, so that each list settles at the capacity its owner needs.
        Clear();
        _vertices.AddRange(Scratch._vertices);
        _indices.AddRange(Scratch._indices);
        _textures.AddRange(Scratch._textures);
    }

    private void AddCut(UIMeshBuilder source, ReadOnlySpan<HalfPlane> edges)
    {
        // An edge adds at most one corner to a convex polygon; the rest is room for rounding.
        Span<UIVertex> polygon = stackalloc UIVertex[2 * edges.Length + 3];
        Span<UIVertex> next = stackalloc UIVertex[polygon.Length];
        for (var triangle = 0; triangle < source.TriangleCount; triangle++)
        {
            var count = 3;
            for (var i = 0; i < 3; i++)
                polygon[i] = source._vertices[source._indices[3 * triangle + i]];
            for (var i = 0; i < edges.Length && count >= 3; i++)
            {
                count = Cut(polygon[..count], edges[i], next);
                next[..count].CopyTo(polygon);
            }

            var first = _vertices.Count;
            _vertices.AddRange(polygon[..count]);
            for (var i = 2; i < count; i++)
                AddTriangle(first, first + i - 1, first + i, source._textures[triangle]);
        }
    }

    private static int Cut(ReadOnlySpan<UIVertex> polygon, HalfPlane edge, Span<UIVertex> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count + 2 <= kept.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (edge.Depth(from.Position), edge.Depth(to.Position));
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = UIVertex.Mix(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }
}
