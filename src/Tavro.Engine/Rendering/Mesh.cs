namespace Tavro.Engine;

/// <summary>
/// Triangles. Seen from the front their corners run clockwise, so that <c>Cross(b - a, c - a)</c> points outwards.
/// Call <see cref="Changed"/> after changing a mesh that may have been drawn or measured.
/// </summary>
public sealed class Mesh
{
    private Bounds? _bounds;

    public string Name { get; set; } = "";

    public Vector3[] Positions { get; set; } = [];

    /// <summary>One for each position. Like the two arrays below it may be empty.</summary>
    public Vector3[] Normals { get; set; } = [];

    public Vector2[] UVs { get; set; } = [];

    /// <summary>Multiplied with the material's colour.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Three indices for each triangle.</summary>
    public int[] Indices { get; set; } = [];

    /// <summary>Where in <see cref="Indices"/> the triangles of each material slot begin.</summary>
    public int[] SlotStarts { get; set; } = [0];

    /// <summary>Grows with every change, so that a renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => _bounds ??= Bounds.Around(Positions);

    public void Changed()
    {
        Version++;
        _bounds = null;
    }

    /// <summary>Gives each position the mean normal of the triangles that share it.</summary>
    public void ComputeNormals()
    {
        Normals = new Vector3[Positions.Length];
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += normal;
            Normals[b] += normal;
            Normals[c] += normal;
        }
        for (var i = 0; i < Normals.Length; i++)
            Normals[i] = Normals[i].Unit;
        Changed();
    }
}
