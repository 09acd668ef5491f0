/*
 * Builds a regular solid's mesh from its corners alone, without a table of faces. Draw takes the
 * unit corners for Kind, has Faces find the flat faces as rings of indices into that same array,
 * and scales by Radius only as it adds vertices. Faces needs the origin to lie inside the corners,
 * and its tolerance is absolute, so it suits corners at about distance 1.
 */
namespace Tavro.Props;

/// <summary>
/// One of the five regular solids, centred on its node, with its corners on a sphere of <see cref="Radius"/>. Each face
/// is flat and drawn with its own normal, so that the edges read.
/// </summary>
public sealed class RegularSolid : Shape
{
    private static readonly float Phi = (1 + MathF.Sqrt(5)) / 2;

    public RegularSolidKind Kind
    {
        get;
        set => Set(ref field, value);
    } = RegularSolidKind.Cube;

    public float Radius
    {
        get;
        set => Set(ref field, value);
    } = 0.05f;

    /// <summary>The corners of that solid, each at distance 1 from its centre.</summary>
    public static Vector3[] Corners(RegularSolidKind kind)
    {
        var (a, b) = (1 / Phi, Phi);
        IEnumerable<Vector3> corners = kind switch
        {
            RegularSolidKind.Tetrahedron => [new(1, 1, 1), new(1, -1, -1), new(-1, 1, -1), new(-1, -1, 1)],
            RegularSolidKind.Octahedron =>
            [
                new(1, 0, 0),
                new(-1, 0, 0),
                new(0, 1, 0),
                new(0, -1, 0),
                new(0, 0, 1),
                new(0, 0, -1),
            ],
            RegularSolidKind.Dodecahedron =>
            [
                .. Signs(1, 1, 1),
                .. Signs(0, a, b),
                .. Signs(a, b, 0),
                .. Signs(b, 0, a),
            ],
            RegularSolidKind.Icosahedron => [.. Signs(0, 1, b), .. Signs(1, b, 0), .. Signs(b, 0, 1)],
            _ => Signs(1, 1, 1),
        };
        // Before this the corners lie further out: at √3 for the cube, and for the dodecahedron
        // too, since a² + b² = 0.382 + 2.618 = 3.
        return [.. corners.Select(corner => corner.Unit)];
    }

    /// <summary>The faces of a convex set of corners, each a ring that runs anticlockwise seen from outside.</summary>
    public static int[][] Faces(Vector3[] corners)
    {
        const float Tolerance = 1e-4f;
        var faces = new List<int[]>();
        var normals = new List<Vector3>();
        for (var i = 0; i < corners.Length; i++)
        for (var j = i + 1; j < corners.Length; j++)
        for (var k = j + 1; k < corners.Length; k++)
        {
            var normal = Vector3.Cross(corners[j] - corners[i], corners[k] - corners[i]).Unit;
            // Three corners in one line span no plane.
            if (normal == Vector3.Zero)
                continue;
            var distance = Vector3.Dot(normal, corners[i]);
            // Points the normal away from the origin, so that the test for corners beyond the
            // plane looks outwards.
            if (distance < 0)
                (normal, distance) = (-normal, -distance);
            // A face with more than three corners is met by several triples, a cube's square by
            // four; only the first adds it.
            if (normals.Exists(known => Vector3.Dot(known, normal) > 1 - Tolerance))
                continue;
            // A plane with corners beyond it cuts through the solid and is no face.
            if (corners.Any(corner => Vector3.Dot(normal, corner) > distance + Tolerance))
                continue;
            var ring = Enumerable
                .Range(0, corners.Length)
                .Where(index => MathF.Abs(Vector3.Dot(normal, corners[index]) - distance) <= Tolerance)
                .ToArray();
            var centre = ring.Aggregate(Vector3.Zero, (sum, index) => sum + corners[index]) / ring.Length;
            // Angles are measured from the ring's first corner; with up as normal × across they
            // grow anticlockwise seen from outside.
            var across = (corners[ring[0]] - centre).Unit;
            var up = Vector3.Cross(normal, across);
            faces.Add([
                .. ring.OrderBy(index =>
                    MathF.Atan2(Vector3.Dot(corners[index] - centre, up), Vector3.Dot(corners[index] - centre, across))
                ),
            ]);
            normals.Add(normal);
        }
        return [.. faces];
    }

    protected override void Draw(MeshBuilder mesh)
    {
        var corners = Corners(Kind);
        foreach (var ring in Faces(corners))
        {
            var centre = ring.Aggregate(Vector3.Zero, (sum, index) => sum + corners[index]) / ring.Length;
            // The centre of a regular solid's face lies straight out along its normal.
            var normal = centre.Unit;
            var first = mesh.VertexCount;
            foreach (var index in ring)
                mesh.Vertex(corners[index] * Radius, normal);
            // A fan from the ring's first vertex, which works as the face is convex: a pentagon
            // gives 3 triangles.
            for (var corner = 1; corner < ring.Length - 1; corner++)
                mesh.Triangle(first, first + corner, first + corner + 1);
        }
    }

    /// <summary>
    /// A zero coordinate takes one sign only, or corners would come twice: (0, a, b) gives 4
    /// corners, (1, 1, 1) gives 8.
    /// </summary>
    private static IEnumerable<Vector3> Signs(float x, float y, float z)
    {
        foreach (var sx in x == 0 ? [1f] : new[] { 1f, -1f })
        foreach (var sy in y == 0 ? [1f] : new[] { 1f, -1f })
        foreach (var sz in z == 0 ? [1f] : new[] { 1f, -1f })
            yield return new Vector3(sx * x, sy * y, sz * z);
    }
}

/// <summary>The five regular solids, by their number of faces.</summary>
public enum RegularSolidKind
{
    Tetrahedron,
    Cube,
    Octahedron,
    Dodecahedron,
    Icosahedron,
}
