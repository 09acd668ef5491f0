/*
 * Precomputes what is needed to show a mesh whole and to throw its triangles about one by one. The
 * constructor cuts the mesh twice through Cut: once entire, for startMesh, and once per triangle,
 * for physicsMeshes. The per-triangle arrays share one index, the triangle's place in the source
 * index list. Turning a piece by its rotation and adding its centroid puts it back where it was in
 * the source mesh.
 */
namespace Tavro.Core;

public partial class MeshExploder
{
    /// <summary>A mesh cut into its triangles, each with a front and a back of its own.</summary>
    public readonly struct MeshExplosionPreparation
    {
        /// <summary>Three for the front, then the same three in reverse for the back.</summary>
        public const int VerticesPerPiece = 6;

        /// <summary>
        /// Counts source triangles, and so pieces; the added backs are not included.
        /// </summary>
        public readonly int totalFrontTriangles;
        public readonly int[] frontMeshTrianglesPerSubMesh;

        /// <summary>All the pieces in their places.</summary>
        public readonly Mesh startMesh;

        /// <summary>The direction in which each piece flies.</summary>
        public readonly Vector3[] triangleNormals;
        public readonly Vector3[] triangleCentroids;

        /// <summary>Each piece about its centroid, lying in the x-z plane of its frame.</summary>
        public readonly Mesh[] physicsMeshes;

        /// <summary>The frames of the pieces.</summary>
        public readonly Quaternion[] rotations;

        internal MeshExplosionPreparation(Mesh mesh, bool alongFaces, Vector3 centre)
        {
            var count = totalFrontTriangles = mesh.Indices.Length / 3;
            // Each slot ends where the next starts, and the last at the end of the indices: starts
            // 0 and 12 with 10 triangles give 4 and 6.
            frontMeshTrianglesPerSubMesh =
            [
                .. mesh.SlotStarts.Zip([.. mesh.SlotStarts.Skip(1), 3 * count], (start, end) => (end - start) / 3),
            ];
            startMesh = Cut(mesh, 0, count);
            // A triangle now takes six indices instead of three, so every start doubles: 12
            // becomes 24.
            startMesh.SlotStarts = Array.ConvertAll(mesh.SlotStarts, start => 2 * start);
            (triangleNormals, triangleCentroids) = (new Vector3[count], new Vector3[count]);
            (physicsMeshes, rotations) = (new Mesh[count], new Quaternion[count]);
            for (var i = 0; i < count; i++)
            {
                var piece = physicsMeshes[i] = Cut(mesh, i, 1);
                var (a, b, c) = (piece.Positions[0], piece.Positions[1], piece.Positions[2]);
                var (centroid, face) = ((a + b + c) / 3, Vector3.Cross(b - a, c - a).Unit);
                // A piece flies away from the centre unless faces are asked for. One whose
                // centroid lies at the centre has no such direction and takes its face normal.
                var outwards = alongFaces || centroid.IsNear(centre) ? face : (centroid - centre).Unit;
                (triangleCentroids[i], triangleNormals[i], rotations[i]) = (
                    centroid,
                    outwards,
                    Quaternion.Facing(b - a, face)
                );

                // The conjugate of a unit quaternion undoes its rotation, so this brings the piece
                // from mesh space into its own frame. Normals are only turned, since moving the
                // origin does not affect a direction.
                var intoFrame = Quaternion.Conjugate(rotations[i]);
                piece.Positions = Array.ConvertAll(piece.Positions, point => intoFrame * (point - centroid));
                piece.Normals = Array.ConvertAll(piece.Normals, normal => intoFrame * normal);
            }
        }

        /// <summary>A copy with positions and normals of its own.</summary>
        internal static Mesh Reshaped(Mesh mesh, Converter<Vector3, Vector3> move) =>
            new()
            {
                Positions = Array.ConvertAll(mesh.Positions, move),
                Normals = [.. mesh.Normals],
                UVs = mesh.UVs,
                Colors = mesh.Colors,
                Indices = mesh.Indices,
                SlotStarts = mesh.SlotStarts,
            };

        private static Mesh Cut(Mesh mesh, int firstTriangle, int count)
        {
            // Reversing the corner order reverses the winding, which makes the second triangle
            // face the other way.
            int[] corners = [0, 1, 2, 2, 1, 0];
            // Each index has a vertex of its own, so no two faces share one and the front and back
            // can carry opposite normals.
            int[] indices = [.. Enumerable.Range(0, count * VerticesPerPiece)];
            // Finds the source vertex of each new one: with firstTriangle 0, i = 9 falls in
            // triangle 1 at corners[3] = 2, which reads mesh.Indices[5].
            var sources = Array.ConvertAll(
                indices,
                i => mesh.Indices[3 * (firstTriangle + i / VerticesPerPiece) + corners[i % VerticesPerPiece]]
            );
            var cut = new Mesh
            {
                Positions = Pick(mesh.Positions),
                Normals = Pick(mesh.Normals),
                UVs = Pick(mesh.UVs),
                Colors = Pick(mesh.Colors),
                Indices = indices,
            };
            // Copied normals suit the front only, so the back's three are negated; a source
            // without normals has them computed from the cut triangles.
            if (mesh.Normals is [])
                cut.ComputeNormals();
            else
                cut.Normals = [.. cut.Normals.Select((normal, i) => i % VerticesPerPiece < 3 ? normal : -normal)];
            return cut;

            // An attribute that the source lacks stays empty instead of being indexed.
            T[] Pick<T>(T[] values) => values is [] ? [] : Array.ConvertAll(sources, source => values[source]);
        }
    }
}
