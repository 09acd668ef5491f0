namespace Tavro.Props;

/// <summary>A face of an unfolding solid, and the edge about which it turns away from the face that it hangs on.</summary>
public readonly record struct Hinge(int Face, int Parent, int Edge);

/// <summary>Which cuts open a solid out flat in one piece, and how it then hangs together.</summary>
public static class Net
{
    /// <summary>
    /// Whether cutting exactly these edges lets the solid open out flat in one piece. It does when the cuts reach
    /// every vertex and close no loop: a loop would cut a piece off, and a vertex that no cut reaches keeps its faces
    /// standing round it.
    /// </summary>
    public static bool Unfolds(Polyhedron solid, IEnumerable<string> cuts) =>
        EdgesOf(solid, cuts) is { } edges && Unfolds(solid, edges);

    /// <summary>The edges of those names, or null if one of them is no edge of the solid or is named twice.</summary>
    public static int[]? EdgesOf(Polyhedron solid, IEnumerable<string> cuts)
    {
        var edges = new List<int>();
        foreach (var cut in cuts)
        {
            var edge = solid.EdgeNamed(cut);
            if (edge < 0 || edges.Contains(edge))
                return null;
            edges.Add(edge);
        }
        return [.. edges];
    }

    public static bool Unfolds(Polyhedron solid, IReadOnlyCollection<int> cuts)
    {
        if (cuts.Count != solid.Vertices.Length - 1)
            return false;
        var group = Enumerable.Range(0, solid.Vertices.Length).ToArray();
        int Root(int v) => group[v] == v ? v : group[v] = Root(group[v]);
        foreach (var edge in cuts)
        {
            var (a, b) = (Root(solid.Edges[edge].A), Root(solid.Edges[edge].B));
            if (a == b)
                return false;
            group[a] = b;
        }
        return true;
    }

    /// <summary>
    /// How the faces hang together once the cuts are made: every face but the root, each after the face that it hangs
    /// on, with the uncut edge between them. Null when the cuts do not open the solid into one flat piece.
    /// </summary>
    public static Hinge[]? Hinges(Polyhedron solid, IReadOnlyCollection<int> cuts, int root)
    {
        if (!Unfolds(solid, cuts))
            return null;
        var hinges = new List<Hinge>(solid.Faces.Length - 1);
        var reached = new bool[solid.Faces.Length];
        var queue = new Queue<int>([root]);
        reached[root] = true;
        while (queue.TryDequeue(out var face))
            for (var edge = 0; edge < solid.Edges.Length; edge++)
            {
                if (cuts.Contains(edge))
                    continue;
                var (one, other) = solid.FacesAt(edge);
                var next =
                    one == face ? other
                    : other == face ? one
                    : -1;
                if (next < 0 || reached[next])
                    continue;
                reached[next] = true;
                hinges.Add(new Hinge(next, face, edge));
                queue.Enqueue(next);
            }
        return [.. hinges];
    }

    /// <summary>
    /// Whether squares of a sheet, each at its row and column, fold up into a cube: six of them, joined side to side
    /// in one piece, that cover the six faces once each as the cube rolls over them. Four squares round one corner of
    /// the paper can never fold, which also rules out every loop.
    /// </summary>
    public static bool FoldsIntoCube(IEnumerable<(int Row, int Column)> squares) => CubeFaces(squares) is not null;

    /// <summary>
    /// The face of a cube that each square becomes as the cube rolls over the sheet from the first square, which is its
    /// bottom: the directions of the faces' outward normals, with y up, the columns running towards +x and the rows towards +z. Null if the
    /// squares do not fold into a cube.
    /// </summary>
    public static Dictionary<(int Row, int Column), Vector3>? CubeFaces(IEnumerable<(int Row, int Column)> squares)
    {
        var sheet = squares.Distinct().ToList();
        if (sheet.Count != 6)
            return null;
        foreach (var (row, column) in sheet)
            if (
                sheet.Contains((row + 1, column))
                && sheet.Contains((row, column + 1))
                && sheet.Contains((row + 1, column + 1))
            )
                return null;

        // Where each square's face points once folded, found by rolling the cube from square to square.
        var faces = new Dictionary<(int Row, int Column), Quaternion> { [sheet[0]] = Quaternion.Identity };
        var queue = new Queue<(int Row, int Column)>([sheet[0]]);
        ReadOnlySpan<(int Rows, int Columns, Vector3 Axis)> rolls =
        [
            (1, 0, -Vector3.UnitX),
            (-1, 0, Vector3.UnitX),
            (0, 1, Vector3.UnitZ),
            (0, -1, -Vector3.UnitZ),
        ];
        while (queue.TryDequeue(out var square))
            foreach (var (rows, columns, axis) in rolls)
            {
                var next = (square.Row + rows, square.Column + columns);
                if (!sheet.Contains(next) || faces.ContainsKey(next))
                    continue;
                faces[next] = faces[square] * Quaternion.About(axis, 90);
                queue.Enqueue(next);
            }
        if (faces.Count != 6)
            return null;
        var down = -Vector3.UnitY;
        var normals = faces.ToDictionary(pair => pair.Key, pair => Snap(Vector3.Transform(down, pair.Value)));
        return normals.Values.Distinct().Count() == 6 ? normals : null;
    }

    /// <summary>
    /// The edges of a cube to cut so that it opens out into this sheet of squares, the first square its bottom face:
    /// every edge but those along which two squares of the sheet meet. Null if the sheet does not fold into a cube.
    /// </summary>
    public static string[]? CutsOfSheet(Polyhedron cube, IEnumerable<(int Row, int Column)> squares)
    {
        if (cube.Faces.Length != 6 || CubeFaces(squares) is not { } normals)
            return null;
        int FaceOf((int, int) square) =>
            Enumerable.Range(0, 6).MaxBy(face => Vector3.Dot(cube.NormalOf(face), normals[square]));
        var kept = new HashSet<int>();
        foreach (var (square, _) in normals)
        foreach (var next in new[] { (square.Row + 1, square.Column), (square.Row, square.Column + 1) })
            if (normals.ContainsKey(next))
                kept.Add(SharedEdge(cube, FaceOf(square), FaceOf(next)));
        return [.. Enumerable.Range(0, cube.Edges.Length).Where(edge => !kept.Contains(edge)).Select(cube.EdgeName)];
    }

    private static int SharedEdge(Polyhedron solid, int one, int other) =>
        Enumerable
            .Range(0, solid.Edges.Length)
            .First(edge => solid.FacesAt(edge) is var (a, b) && ((a, b) == (one, other) || (b, a) == (one, other)));

    private static Vector3 Snap(Vector3 direction) =>
        new(MathF.Round(direction.X), MathF.Round(direction.Y), MathF.Round(direction.Z));
}
