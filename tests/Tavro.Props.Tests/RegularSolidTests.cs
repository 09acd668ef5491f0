/*
 * Checks the five regular solids by count and then by geometry; the rings hold indices into the
 * same points array they were built from.
 */
namespace Tavro.Props.Tests;

public class RegularSolidTests
{
    [Theory]
    [InlineData(RegularSolidKind.Tetrahedron, 4, 4, 3)]
    [InlineData(RegularSolidKind.Cube, 8, 6, 4)]
    [InlineData(RegularSolidKind.Octahedron, 6, 8, 3)]
    [InlineData(RegularSolidKind.Dodecahedron, 20, 12, 5)]
    [InlineData(RegularSolidKind.Icosahedron, 12, 20, 3)]
    public void Each_solid_has_its_corners_and_equal_faces_turned_outwards(
        RegularSolidKind kind,
        int corners,
        int faces,
        int sides
    )
    {
        var points = RegularSolid.Corners(kind);
        var rings = RegularSolid.Faces(points);

        Assert.Equal((corners, faces), (points.Length, rings.Length));
        Assert.All(rings, ring => Assert.Equal(sides, ring.Length));
        // Every edge is as long as every other, and each ring turns anticlockwise seen from outside.
        var edge = Vector3.Distance(points[rings[0][0]], points[rings[0][1]]);
        foreach (var ring in rings)
        {
            // The remainder closes the ring: with three corners, i = 2 measures from corner 2 back
            // to corner 0.
            for (var i = 0; i < ring.Length; i++)
                Assert.Equal(edge, Vector3.Distance(points[ring[i]], points[ring[(i + 1) % ring.Length]]), 1e-4f);
            var (a, b, c) = (points[ring[0]], points[ring[1]], points[ring[2]]);
            // The cross product gives the normal that the winding implies, and a + b + c points
            // from the origin towards the face, so a positive dot product means outwards only
            // while the origin lies inside the solid.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) > 0);
        }
    }
}
