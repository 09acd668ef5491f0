namespace Tavro.Engine;

/// <summary>A line through points, drawn as a thin tube so that it is equally wide from every side.</summary>
public sealed class LineView : View
{
    private const int Sides = 8;

    /// <summary>The cosine of the sharpest half turn that still gets a full mitre.</summary>
    private const float MitreLimit = 0.35f;

    private readonly Mesh _tube = new();
    private readonly List<Vector3> _path = [];
    private Vector3[] _builtPoints = [];
    private (float, float, Color, Color, bool, Matrix4x4) _builtLook;

    public LineView() => (Material.Shading, CastsShadow) = (Shading.Flat, false);

    /// <summary>May be replaced or changed in place.</summary>
    public Vector3[] Points { get; set; } = [];

    public float StartWidth { get; set; } = 0.003f;

    public float EndWidth { get; set; } = 0.003f;

    /// <summary>Multiplied with the material's colour, like <see cref="EndColor"/>.</summary>
    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Whether points and widths are the world's rather than the node's.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>Joins the last point to the first.</summary>
    public bool Closed { get; set; }

    public override Mesh? MeshFor(Camera? camera)
    {
        var look = (StartWidth, EndWidth, StartColor, EndColor, Closed, InWorldSpace ? Node.ToWorld : default);
        if (look != _builtLook || !Points.AsSpan().SequenceEqual(_builtPoints))
        {
            _builtLook = look;
            if (_builtPoints.Length == Points.Length)
                Points.CopyTo(_builtPoints, 0);
            else
                _builtPoints = [.. Points];
            TracePath();
            if (_path.Count > 1)
                BuildTube();
        }
        return _path.Count > 1 ? _tube : null;
    }

    private void TracePath()
    {
        _path.Clear();
        foreach (var point in Points)
            if (float.IsFinite(point.LengthSquared()) && (_path.Count == 0 || !point.IsNear(_path[^1])))
                _path.Add(point);
        if (Closed && _path.Count > 2 && !_path[0].IsNear(_path[^1]))
            _path.Add(_path[0]);
    }

    private void BuildTube()
    {
        var length = 0f;
        for (var i = 1; i < _path.Count; i++)
            length += Vector3.Distance(_path[i - 1], _path[i]);

        // A ring of no width at either end closes the tube.
        Resize(rings: _path.Count + 2);
        var incoming = (_path[1] - _path[0]).Unit;
        var frame = Quaternion.Facing(incoming);
        var covered = 0f;
        SetRing(0, _path[0], frame, incoming, along: 0, isCap: true);
        for (var i = 0; i < _path.Count; i++)
        {
            covered += i > 0 ? Vector3.Distance(_path[i - 1], _path[i]) : 0;
            var outgoing = i + 1 < _path.Count ? (_path[i + 1] - _path[i]).Unit : incoming;
            SetRing(i + 1, _path[i], frame, (incoming + outgoing).Unit, covered / length, isCap: false);
            (frame, incoming) = (Quaternion.Between(incoming, outgoing) * frame, outgoing);
        }
        SetRing(_path.Count + 1, _path[^1], frame, incoming, along: 1, isCap: true);
        _tube.Changed();
    }

    private void SetRing(int ring, Vector3 center, Quaternion frame, Vector3 mitre, float along, bool isCap)
    {
        var radius = isCap ? 0 : Maths.Mix(StartWidth, EndWidth, along) / 2;
        var forward = frame * Vector3.UnitZ;
        for (var side = 0; side < Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            var outwards = frame * new Vector3(cos, sin, 0);
            var slide = Vector3.Dot(outwards, mitre) / MathF.Max(Vector3.Dot(forward, mitre), MitreLimit);
            var point = center + (outwards - forward * slide) * radius;
            var vertex = ring * Sides + side;
            _tube.Positions[vertex] = InWorldSpace ? Node.PointToLocal(point) : point;
            _tube.Normals[vertex] = InWorldSpace ? Node.DirectionToLocal(outwards) : outwards;
            _tube.UVs[vertex] = new Vector2(along, (sin + 1) / 2);
            _tube.Colors[vertex] = Color.Mix(StartColor, EndColor, along);
        }
    }

    private void Resize(int rings)
    {
        var vertices = rings * Sides;
        if (_tube.Positions.Length == vertices)
            return;
        (_tube.Positions, _tube.Normals) = (new Vector3[vertices], new Vector3[vertices]);
        (_tube.UVs, _tube.Colors) = (new Vector2[vertices], new Color[vertices]);
        List<int> indices = [];
        for (var a = 0; a < vertices - Sides; a++)
        {
            var b = a - a % Sides + (a + 1) % Sides;
            indices.AddRange(a, b, b + Sides, a, b + Sides, a + Sides);
        }
        _tube.Indices = [.. indices];
    }
}
