using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavro.Props;

/// <summary>Collects triangles for a mesh. <see cref="Solids"/> adds whole boxes, tubes and the like to it.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private bool _placed;
    private bool _tinting;
    private bool _tinted;

    /// <summary>Where the vertices that follow are put.</summary>
    public Matrix4x4 Placement
    {
        get;
        set
        {
            field = value;
            _normalPlacement = Matrix4x4.Invert(value, out var back) ? Matrix4x4.Transpose(back) : value;
            _placed = !value.IsIdentity;
        }
    } = Matrix4x4.Identity;

    /// <summary>The colour of the vertices that follow.</summary>
    public Color Tint
    {
        get;
        set
        {
            field = value;
            _tinting = value != Color.White;
        }
    } = Color.White;

    public int VertexCount => _positions.Count;

    public Bounds Bounds => Bounds.Around(CollectionsMarshal.AsSpan(_positions));

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _positions.Add(_placed ? Vector3.Transform(position, Placement) : position);
        _normals.Add((_placed ? Vector3.TransformNormal(normal, _normalPlacement) : normal).Unit);
        _uvs.Add(uv);
        _colors.Add(Tint);
        _tinted |= _tinting;
        return _positions.Count - 1;
    }

    /// <summary>
    /// Makes room for vertices that the caller writes in place, in bulk, where <see cref="Vertex"/> would add them one
    /// by one; <see cref="Settle"/> then places them and makes their normals unit length, as it does. Returns the index
    /// of the first. The spans hold until the next vertex is added.
    /// </summary>
    internal int Reserve(int count, out Span<Vector3> positions, out Span<Vector3> normals, out Span<Vector2> uvs)
    {
        var first = _positions.Count;
        CollectionsMarshal.SetCount(_positions, first + count);
        CollectionsMarshal.SetCount(_normals, first + count);
        CollectionsMarshal.SetCount(_uvs, first + count);
        CollectionsMarshal.SetCount(_colors, first + count);
        CollectionsMarshal.AsSpan(_colors)[first..].Fill(Tint);
        _tinted |= _tinting && count > 0;
        positions = CollectionsMarshal.AsSpan(_positions)[first..];
        normals = CollectionsMarshal.AsSpan(_normals)[first..];
        uvs = CollectionsMarshal.AsSpan(_uvs)[first..];
        return first;
    }

    /// <summary>Does to the vertices written in place since <paramref name="first"/> what <see cref="Vertex"/> does to one.</summary>
    internal void Settle(int first)
    {
        var positions = CollectionsMarshal.AsSpan(_positions)[first..];
        var normals = CollectionsMarshal.AsSpan(_normals)[first..];
        if (_placed)
            for (var i = 0; i < positions.Length; i++)
            {
                positions[i] = Vector3.Transform(positions[i], Placement);
                normals[i] = Vector3.TransformNormal(normals[i], _normalPlacement);
            }
        // The arithmetic of Unit, one number at a time (see the note on Face).
        foreach (ref var normal in normals)
        {
            var length = MathF.Sqrt(normal.X * normal.X + normal.Y * normal.Y + normal.Z * normal.Z);
            if (length > 1e-10f)
                (normal.X, normal.Y, normal.Z) = (normal.X / length, normal.Y / length, normal.Z / length);
            else
                normal = default;
        }
    }

    /// <summary>The corners may come in either order: the triangle faces the way their normals do.</summary>
    public void Triangle(int a, int b, int c)
    {
        Span<int> corners = stackalloc int[3];
        if (Face(CollectionsMarshal.AsSpan(_positions), CollectionsMarshal.AsSpan(_normals), a, b, c, corners))
            _indices.AddRange(corners);
    }

    /// <summary>Joins the vertices added since <paramref name="first"/>, row after row, into a surface.</summary>
    public void Grid(int first, int rowLength)
    {
        var rows = rowLength < 2 ? 0 : Math.Max(0, (VertexCount - first) / rowLength - 1);
        var start = _indices.Count;
        CollectionsMarshal.SetCount(_indices, start + rows * (rowLength - 1) * 6);
        var positions = CollectionsMarshal.AsSpan(_positions);
        var normals = CollectionsMarshal.AsSpan(_normals);
        var indices = CollectionsMarshal.AsSpan(_indices);
        var end = start;
        for (var row = first; row + 2 * rowLength <= VertexCount; row += rowLength)
        for (var corner = row; corner < row + rowLength - 1; corner++)
        {
            if (Face(positions, normals, corner, corner + 1, corner + rowLength + 1, indices[end..]))
                end += 3;
            if (Face(positions, normals, corner, corner + rowLength + 1, corner + rowLength, indices[end..]))
                end += 3;
        }
        CollectionsMarshal.SetCount(_indices, end);
    }

    /// <summary>Adds a copy of a mesh that has normals.</summary>
    public void Add(Mesh mesh)
    {
        var first = VertexCount;
        for (var i = 0; i < mesh.Positions.Length; i++)
            Vertex(mesh.Positions[i], mesh.Normals[i]);
        foreach (var index in mesh.Indices)
            _indices.Add(first + index);
    }

    /// <summary>Moves and turns everything added so far.</summary>
    /// <remarks>
    /// Compiled when first used rather than ahead of time, where each of the two transforms of a vertex would be a call
    /// or two; written out by hand it would round differently.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Rearrange(in Matrix4x4 motion)
    {
        var positions = CollectionsMarshal.AsSpan(_positions);
        var normals = CollectionsMarshal.AsSpan(_normals);
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i] = Vector3.Transform(positions[i], motion);
            normals[i] = Vector3.TransformNormal(normals[i], motion);
        }
    }

    /// <summary>Nudges every vertex added so far, by too little to change the way it faces.</summary>
    public void Nudge(Func<Vector3, Vector3> offsetAt)
    {
        for (var i = 0; i < VertexCount; i++)
            _positions[i] += offsetAt(_positions[i]);
    }

    public Mesh ToMesh() => MoveInto(new Mesh());

    /// <summary>Hands everything over, into the mesh's own arrays where they fit, and starts afresh.</summary>
    public Mesh MoveInto(Mesh mesh)
    {
        if (!_tinted)
            _colors.Clear();
        mesh.Positions = Drain(_positions, mesh.Positions);
        mesh.Normals = Drain(_normals, mesh.Normals);
        mesh.UVs = Drain(_uvs, mesh.UVs);
        mesh.Colors = Drain(_colors, mesh.Colors);
        mesh.Indices = Drain(_indices, mesh.Indices);
        mesh.Changed();
        (Placement, Tint, _tinted) = (Matrix4x4.Identity, Color.White, false);
        return mesh;
    }

    /// <summary>Writes the corners so that the triangle faces the way their normals do; false for no triangle.</summary>
    /// <remarks>
    /// Worked out one number at a time, to the bit as the vector operations would: code compiled ahead of time calls
    /// out for every vector operation, which for the thousands of triangles of a tube drawn afresh in each frame of an
    /// animation cost several times the arithmetic.
    /// </remarks>
    private static bool Face(
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<Vector3> normals,
        int a,
        int b,
        int c,
        Span<int> corners
    )
    {
        ref readonly var at = ref positions[a];
        ref readonly var toB = ref positions[b];
        ref readonly var toC = ref positions[c];
        var (ux, uy, uz) = (toB.X - at.X, toB.Y - at.Y, toB.Z - at.Z);
        var (vx, vy, vz) = (toC.X - at.X, toC.Y - at.Y, toC.Z - at.Z);
        var (fx, fy, fz) = (uy * vz - uz * vy, uz * vx - ux * vz, ux * vy - uy * vx);
        if (fx == 0 && fy == 0 && fz == 0)
            return false;
        ref readonly var na = ref normals[a];
        ref readonly var nb = ref normals[b];
        ref readonly var nc = ref normals[c];
        var outwards = fx * (na.X + nb.X + nc.X) + fy * (na.Y + nb.Y + nc.Y) + fz * (na.Z + nb.Z + nc.Z) >= 0;
        (corners[0], corners[1], corners[2]) = (a, outwards ? b : c, outwards ? c : b);
        return true;
    }

    private static T[] Drain<T>(List<T> items, T[] array)
    {
        if (array.Length != items.Count)
            array = new T[items.Count];
        items.CopyTo(array);
        items.Clear();
        return array;
    }
}
