namespace Tavro.Props;

/// <summary>
/// A convex solid with flat faces: its named vertices, its faces as rings of vertices that all run the same way round
/// seen from outside, and its edges. An edge is named by its two vertices in ordinal order ("AA'", "A'B'", "BD"), a face by its
/// ring, from whichever of its vertices is named first ("A'B'D'C'", "A'C'CA").
/// </summary>
public sealed class Polyhedron
{
    private Polyhedron(Vector3[] vertices, string[] names, (int, int)[] edges)
    {
        (Vertices, Names, Faces) = (vertices, names, []);
        Edges =
        [
            .. edges.Select(edge =>
                string.CompareOrdinal(names[edge.Item1], names[edge.Item2]) <= 0 ? edge : (edge.Item2, edge.Item1)
            ),
        ];
    }

    private Polyhedron(Vector3[] vertices, string[] names, int[][] faces)
    {
        Vertices = vertices;
        Names = names;
        var centre = Centre;
        Faces = [.. faces.Select(ring => Outwards(ring, vertices, centre))];
        var edges = new List<(int, int)>();
        foreach (var ring in Faces)
            for (var i = 0; i < ring.Length; i++)
            {
                var (a, b) = (ring[i], ring[(i + 1) % ring.Length]);
                if (!edges.Contains((a, b)) && !edges.Contains((b, a)))
                    edges.Add(string.CompareOrdinal(names[a], names[b]) <= 0 ? (a, b) : (b, a));
            }
        Edges = [.. edges];
    }

    public Vector3[] Vertices { get; }

    public string[] Names { get; }

    /// <summary>The bottom first, then the top where there is one, then the sides in turn.</summary>
    public int[][] Faces { get; }

    public (int A, int B)[] Edges { get; }

    public Vector3 Centre => Vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex) / Vertices.Length;

    /// <summary>
    /// A prism, frustum or pyramid over a base in the xz plane: its top is the base scaled by <paramref name="top"/>
    /// about the base's centre (1 for a prism, 0 for a pyramid, whose apex is one vertex), lifted by
    /// <paramref name="height"/> and moved sideways by <paramref name="lean"/>. The solid is centred on the origin
    /// between its bottom and its top. <paramref name="names"/> gives the base's vertices, then the top's.
    /// </summary>
    public static Polyhedron OverBase(Vector2[] baseRing, float height, float top, Vector2 lean, string[] names)
    {
        var sides = baseRing.Length;
        if (sides < 3)
            throw new ArgumentException("A base needs at least three corners.");
        var middle = baseRing.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / sides;
        var vertices = new List<Vector3>(baseRing.Select(corner => new Vector3(corner.X, -height / 2, corner.Y)));
        if (top <= 0)
            vertices.Add(new Vector3(middle.X + lean.X, height / 2, middle.Y + lean.Y));
        else
            vertices.AddRange(
                baseRing.Select(corner =>
                {
                    var place = middle + (corner - middle) * top + lean;
                    return new Vector3(place.X, height / 2, place.Y);
                })
            );
        if (names.Length != vertices.Count)
            throw new ArgumentException(
                $"This solid has {vertices.Count} vertices, and {names.Length} names are given."
            );
        if (names.Distinct().Count() != names.Length)
            throw new ArgumentException("Two vertices share a name.");

        var faces = new List<int[]>();
        faces.Add([.. Enumerable.Range(0, sides)]);
        if (top > 0)
            faces.Add([.. Enumerable.Range(sides, sides)]);
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            faces.Add(top <= 0 ? [i, next, sides] : [i, next, sides + next, sides + i]);
        }
        return new Polyhedron([.. vertices], names, [.. faces]);
    }

    /// <summary>
    /// A solid of revolution about the y axis, standing centred on the origin: its named points are the centres of its
    /// bottom and top (or a cone's apex, or a ball's centre) and a point on the rim of each, on the right (towards +x),
    /// and its named lines join
    /// them: the axis, the generatrix (from rim to rim, or rim to apex) and the radii. It has no flat faces to cut.
    /// </summary>
    /// <param name="bottom">The bottom's radius; a ball's radius.</param>
    /// <param name="top">The top's radius: 0 for a cone, whose apex is then its top centre; below 0 for a ball.</param>
    /// <param name="names">The bottom's centre, a point on its rim, then the top's centre and a point on its rim (a
    /// cone's apex alone; a ball's centre and a point on it alone).</param>
    public static Polyhedron Round(float bottom, float top, float height, string[] names)
    {
        var half = height / 2;
        var front = Vector3.UnitX;
        var low = new Vector3(0, -half, 0);
        if (top < 0)
            return Named([Vector3.Zero, front * bottom], names, [(0, 1)]);
        if (top == 0)
            return Named([low, low + front * bottom, new(0, half, 0)], names, [(0, 2), (1, 2), (0, 1)]);
        var high = new Vector3(0, half, 0);
        return Named([low, low + front * bottom, high, high + front * top], names, [(0, 2), (1, 3), (0, 1), (2, 3)]);
    }

    private static Polyhedron Named(Vector3[] points, string[] names, (int, int)[] edges)
    {
        if (names.Length != points.Length)
            throw new ArgumentException(
                $"This solid has {points.Length} named points, and {names.Length} names are given."
            );
        return new Polyhedron(points, names, edges);
    }

    /// <summary>
    /// The corners of a regular polygon about the origin in the xz plane: the first at the front (towards −z, where the
    /// learner looks from) unless turned anticlockwise, seen from above, by <paramref name="turn"/> degrees, and the
    /// others anticlockwise after it.
    /// </summary>
    public static Vector2[] Regular(int sides, float radius, float turn = 0) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i =>
                {
                    var (sin, cos) = float.SinCos(float.DegreesToRadians(turn + 360f * i / sides));
                    return new Vector2(sin, -cos) * radius;
                }),
        ];

    /// <summary>The edge of that name, with its vertices either way round, or -1.</summary>
    public int EdgeNamed(string name)
    {
        for (var e = 0; e < Edges.Length; e++)
        {
            var (a, b) = (Names[Edges[e].A], Names[Edges[e].B]);
            if (name == a + b || name == b + a)
                return e;
        }
        return -1;
    }

    public string EdgeName(int edge) => Names[Edges[edge].A] + Names[Edges[edge].B];

    public string FaceName(int face)
    {
        var ring = Faces[face];
        var first = Array.IndexOf(ring, ring.Min());
        return string.Concat(Enumerable.Range(0, ring.Length).Select(i => Names[ring[(first + i) % ring.Length]]));
    }

    public int FaceNamed(string name)
    {
        for (var f = 0; f < Faces.Length; f++)
            if (FaceName(f) == name)
                return f;
        return -1;
    }

    /// <summary>The two faces that meet at the edge.</summary>
    public (int, int) FacesAt(int edge)
    {
        var (a, b) = Edges[edge];
        var found = new List<int>(2);
        for (var f = 0; f < Faces.Length; f++)
        {
            var ring = Faces[f];
            for (var i = 0; i < ring.Length; i++)
                if ((ring[i], ring[(i + 1) % ring.Length]) is var side && (side == (a, b) || side == (b, a)))
                    found.Add(f);
        }
        return (found[0], found[1]);
    }

    public Vector3 NormalOf(int face) => NormalOf(Faces[face], Vertices);

    public Vector3 CentreOf(int face) =>
        Faces[face].Aggregate(Vector3.Zero, (sum, vertex) => sum + Vertices[vertex]) / Faces[face].Length;

    private static Vector3 NormalOf(int[] ring, Vector3[] vertices)
    {
        var normal = Vector3.Zero;
        for (var i = 0; i < ring.Length; i++)
        {
            var (p, q) = (vertices[ring[i]], vertices[ring[(i + 1) % ring.Length]]);
            normal += Vector3.Cross(p, q);
        }
        return normal.Unit;
    }

    private static int[] Outwards(int[] ring, Vector3[] vertices, Vector3 centre)
    {
        var middle = ring.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertices[vertex]) / ring.Length;
        return Vector3.Dot(NormalOf(ring, vertices), middle - centre) >= 0 ? ring : [ring[0], .. ring[1..].Reverse()];
    }
}
