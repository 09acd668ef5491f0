namespace Tavro.Props.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Polyline Bent = new([default, new(1, 0, 0), new(1, 1, 0.5f), new(0, 2, 1)]);

    /// <summary>
    /// A rod writes its vertices straight into the builder's lists rather than adding them one by one: what is already
    /// there, the placement (here stretching, so that normals must be turned apart from points) and the tint must
    /// still be honoured as they are for any other vertex.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rod_drawn_placed_and_tinted_after_other_vertices_is_the_plain_rod_moved_and_tinted(bool roundEnds)
    {
        var plain = new MeshBuilder();
        plain.Rod(Bent, 0.1f, 0.05f, 6, roundEnds);
        var expected = plain.ToMesh();
        var placement =
            Matrix4x4.CreateScale(1, 3, 1) * Matrix4x4.CreateRotationZ(0.7f) * Matrix4x4.CreateTranslation(3, -1, 2);
        var turning = Matrix4x4.Invert(placement, out var back) ? Matrix4x4.Transpose(back) : placement;

        var builder = new MeshBuilder();
        builder.Vertex(Vector3.One, Vector3.UnitY);
        (builder.Placement, builder.Tint) = (placement, Color.Red);
        builder.Rod(Bent, 0.1f, 0.05f, 6, roundEnds);
        var mesh = builder.ToMesh();

        Assert.Equal(Vector3.One, mesh.Positions[0]);
        Assert.Equal(Vector3.UnitY, mesh.Normals[0]);
        Assert.Equal(Color.White, mesh.Colors[0]);
        Assert.Equal(expected.Positions.Select(point => Vector3.Transform(point, placement)), mesh.Positions[1..]);
        Assert.All(
            expected.Normals.Zip(mesh.Normals[1..]),
            pair =>
                Assert.True(Vector3.Distance(Vector3.TransformNormal(pair.First, turning).Unit, pair.Second) < 1e-5f)
        );
        Assert.All(mesh.Colors[1..], color => Assert.Equal(Color.Red, color));
        Assert.Equal(expected.UVs, mesh.UVs[1..]);
        // Stretching turns the normals against the faces, so the corners of a triangle seen edge-on to its normals may
        // come the other way round; and the slivers where an end meets the rod may come and go with rounding.
        Assert.Equal(Triangles(expected, 1), Triangles(mesh, 0));
    }

    private static List<(int, int, int)> Triangles(Mesh mesh, int shift) =>
        [
            .. mesh
                .Indices.Chunk(3)
                .Where(corners =>
                {
                    var (a, b, c) = (
                        mesh.Positions[corners[0]],
                        mesh.Positions[corners[1]],
                        mesh.Positions[corners[2]]
                    );
                    return Vector3.Cross(b - a, c - a).Length() > 1e-9f;
                })
                .Select(corners => corners.Select(corner => corner + shift).Order().ToArray())
                .Select(corners => (corners[0], corners[1], corners[2]))
                .Order(),
        ];
}
