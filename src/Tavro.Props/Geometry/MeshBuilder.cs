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
    private bool _tinted;

    /// <summary>Where the vertices that follow are put.</summary>
    public Matrix4x4 Placement
    {
        get;
        set
        {
            field = value;
            _normalPlacement = Matrix4x4.Invert(value, out var back) ? Matrix4x4.Transpose(back) : value;
        }
    } = Matrix4x4.Identity;

    /// <summary>The colour of the vertices that follow.</summary>
    public Color Tint { get; set; } = Color.White;

    public int VertexCount => _positions.Count;

    public Bounds Bounds => Bounds.Around(CollectionsMarshal.AsSpan(_positions));

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _positions.Add(Vector3.Transform(position, Placement));
        _normals.Add(Vector3.TransformNormal(normal, _normalPlacement).Unit);
        _uvs.Add(uv);
        _colors.Add(Tint);
        _tinted |= Tint != Color.White;
        return _positions.Count - 1;
    }

    /// <summary>The corners may come in either order: the triangle faces the way their normals do.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (facing == Vector3.Zero)
            return;
        var outwards = Vector3.Dot(facing, _normals[a] + _normals[b] + _normals[c]) >= 0;
        _indices.Add(a);
        _indices.Add(outwards ? b : c);
        _indices.Add(outwards ? c : b);
    }

    /// <summary>Joins the vertices added since <paramref name="first"/>, row after row, into a surface.</summary>
    public void Grid(int first, int rowLength)
    {
        for (var row = first; row + 2 * rowLength <= VertexCount; row += rowLength)
        for (var corner = row; corner < row + rowLength - 1; corner++)
        {
            Triangle(corner, corner + 1, corner + rowLength + 1);
            Triangle(corner, corner + rowLength + 1, corner + rowLength);
        }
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
    public void Rearrange(in Matrix4x4 motion)
    {
        for (var i = 0; i < VertexCount; i++)
        {
            _positions[i] = Vector3.Transform(_positions[i], motion);
            _normals[i] = Vector3.TransformNormal(_normals[i], motion);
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

    private static T[] Drain<T>(List<T> items, T[] array)
    {
        if (array.Length != items.Count)
            array = new T[items.Count];
        items.CopyTo(array);
        items.Clear();
        return array;
    }
}
