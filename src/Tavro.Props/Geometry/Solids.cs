namespace Tavro.Props;

/// <summary>The solids that every shape is made of.</summary>
public static class Solids
{
    private const int MostSides = 256;

    /// <summary>The cosine of the sharpest bend in an outline that is still shaded as a curve.</summary>
    private const float Crease = 0.78f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A box around the origin whose edges are rounded to that radius.</summary>
        public void Box(Vector3 size, float round = 0)
        {
            var half = Vector3.Abs(size) / 2;
            round = Maths.Clamp(round, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
            var core = half - new Vector3(round);

            // Each face carries half of its four rounded edges. A stop is a side and a lean towards it.
            ReadOnlySpan<(int Side, float Lean)> stops =
                round <= 0 ? [(-1, 0), (1, 0)]
                : round < 0.04f * half.Length() ? [(-1, 1), (-1, 0), (1, 0), (1, 1)]
                : [(-1, 1), (-1, 0.414f), (-1, 0), (1, 0), (1, 0.414f), (1, 1)];
            ReadOnlySpan<(Vector3 Out, Vector3 Up)> faces =
            [
                (Vector3.UnitX, Vector3.UnitY),
                (-Vector3.UnitX, Vector3.UnitY),
                (Vector3.UnitY, Vector3.UnitZ),
                (-Vector3.UnitY, Vector3.UnitZ),
                (Vector3.UnitZ, Vector3.UnitY),
                (-Vector3.UnitZ, Vector3.UnitY),
            ];
            foreach (var (outwards, up) in faces)
            {
                var right = Vector3.Cross(outwards, up);
                var first = mesh.VertexCount;
                foreach (var v in stops)
                foreach (var u in stops)
                {
                    var normal = (outwards + right * u.Side * u.Lean + up * v.Side * v.Lean).Unit;
                    var point = (outwards + right * u.Side + up * v.Side) * core + normal * round;
                    var share = point / Vector3.Max(2 * half, new Vector3(1e-9f));
                    mesh.Vertex(point, normal, new(0.5f + Vector3.Dot(share, right), 0.5f + Vector3.Dot(share, up)));
                }
                mesh.Grid(first, stops.Length);
            }
        }

        /// <summary>A ball around the origin; a texture goes round it like a map of the world.</summary>
        public void Ball(float radius, int sides, float sweep = 360)
        {
            var rows = Math.Clamp(sides, 4, MostSides) / 2;
            var profile = new Vector2[rows + 1];
            for (var i = 0; i <= rows; i++)
            {
                var (sin, cos) = float.SinCosPi((float)i / rows);
                profile[i] = new Vector2(sin, -cos) * radius;
            }
            mesh.Revolve(profile, sides, sweep, crease: -1);
        }

        /// <summary>
        /// Turns a profile of (radius, height) about the y axis. Its outside is on the right as one walks along it, so
        /// an outer wall runs upwards. A sweep short of a full turn is centred on the front.
        /// </summary>
        public void Revolve(IReadOnlyList<Vector2> profile, int sides, float sweep = 360, float crease = Crease)
        {
            sides = Math.Clamp((int)MathF.Ceiling(sides * MathF.Abs(sweep) / 360), 2, MostSides);
            var first = mesh.VertexCount;
            foreach (var (point, normal, along) in Edge(profile, closed: false, crease))
                for (var i = 0; i <= sides; i++)
                {
                    var (sin, cos) = float.SinCosPi(((float)i / sides - 0.5f) * sweep / 180);
                    mesh.Vertex(
                        new Vector3(point.X * sin, point.Y, -point.X * cos),
                        new Vector3(normal.X * sin, normal.Y, -normal.X * cos),
                        new Vector2((float)i / sides, along)
                    );
                }
            mesh.Grid(first, sides + 1);
        }

        /// <summary>Outlines in the xy plane, given depth along z. An outline inside another is a hole.</summary>
        public void Prism(IEnumerable<IReadOnlyList<Vector2>> outlines, float depth)
        {
            var regions = Polygons.Regions(outlines);
            var bounds = Bounds.Around([.. regions.SelectMany(region => region[0]).Select(point => point.AtZ())]);
            var extent = Vector2.Max(bounds.Size.XY, new Vector2(1e-9f));
            foreach (var region in regions)
            {
                var (corners, triangles) = Polygons.Triangulate(region);
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                {
                    var first = mesh.VertexCount;
                    foreach (var corner in corners)
                        mesh.Vertex(
                            corner.AtZ(side * depth / 2),
                            Vector3.UnitZ * side,
                            (corner - bounds.Min.XY) / extent
                        );
                    foreach (var (a, b, c) in triangles)
                        mesh.Triangle(first + a, first + b, first + c);
                }
                foreach (var outline in region)
                {
                    var first = mesh.VertexCount;
                    foreach (var (point, normal, _) in Edge(outline, closed: true, Crease))
                    {
                        var uv = (point - bounds.Min.XY) / extent;
                        mesh.Vertex(point.AtZ(-depth / 2), normal.AtZ(), uv);
                        mesh.Vertex(point.AtZ(depth / 2), normal.AtZ(), uv);
                    }
                    mesh.Grid(first, 2);
                }
            }
        }

        /// <summary>A rod along the line, tapering from one radius to the other, with flat or rounded ends.</summary>
        public void Rod(Polyline line, float radius, float endRadius, int sides, bool roundEnds = false)
        {
            if (line.Points.Length < 2)
                return;
            sides = Math.Clamp(sides, 3, MostSides);
            // Every ring goes round the same way: its turns are worked out once.
            Span<(float Sin, float Cos)> round = stackalloc (float, float)[sides + 1];
            for (var i = 0; i <= sides; i++)
                round[i] = float.SinCosPi(2f * i / sides);

            // The rings of an end: how far each lies beyond it, its radius, and how far its normal leans outwards.
            ReadOnlySpan<(float Beyond, float Width, float Lean)> end =
                line.IsLoop ? []
                : roundEnds ? [(0.5f, 0.866f, 0.5f), (0.866f, 0.5f, 0.866f), (1, 0, 1)]
                : [(0, 1, 1), (0, 0, 1)];
            // The vertices are written straight into the mesh's lists, ring after ring.
            var count = (line.Points.Length + 2 * end.Length) * (sides + 1);
            var first = mesh.Reserve(count, out var positions, out var normals, out var uvs);
            var rings = new Rings(line, radius, endRadius, round, positions, normals, uvs);
            for (var i = end.Length - 1; i >= 0; i--)
                rings.Add(0, -end[i].Beyond, end[i].Width, -end[i].Lean);
            for (var i = 0; i < line.Points.Length; i++)
                rings.Add(i, 0, 1, 0);
            foreach (var (beyond, width, lean) in end)
                rings.Add(line.Points.Length - 1, beyond, width, lean);
            mesh.Settle(first);
            mesh.Grid(first, sides + 1);
        }

        /// <summary>The cone at the end of an arrow.</summary>
        public void Arrowhead(Vector3 from, Vector3 tip, float radius, int sides = 12)
        {
            var placement = mesh.Placement;
            mesh.Placement = Aimed(from, tip - from) * placement;
            mesh.Revolve([Vector2.Zero, new(radius, 0), new(0, Vector3.Distance(from, tip))], sides);
            mesh.Placement = placement;
        }
    }

    /// <summary>
    /// The rings of a rod, swept along its line: each is turned from the last by as little as the line bends, so that
    /// the rod does not twist.
    /// </summary>
    private ref struct Rings(
        Polyline line,
        float radius,
        float endRadius,
        ReadOnlySpan<(float Sin, float Cos)> round,
        Span<Vector3> positions,
        Span<Vector3> normals,
        Span<Vector2> uvs
    )
    {
        private readonly ReadOnlySpan<(float Sin, float Cos)> _round = round;
        private readonly Span<Vector3> _positions = positions;
        private readonly Span<Vector3> _normals = normals;
        private readonly Span<Vector2> _uvs = uvs;
        private Vector3 _across = Perpendicular(line.TangentAt(0));
        private int _next;

        /// <summary>A ring at a point of the line, or beyond it at an end, narrowed and with its normals leant.</summary>
        public void Add(int index, float beyond, float width, float lean)
        {
            var tangent = line.TangentAt(index);
            var share = line.DistanceAt(index) / line.Length;
            var size = Maths.Mix(radius, endRadius, share);
            var carried = (_across - _across.Along(tangent)).Unit;
            _across = carried == Vector3.Zero ? Perpendicular(tangent) : carried;
            var (across, side) = (_across, Vector3.Cross(tangent, _across));
            var (point, upright) = (line.Points[index], MathF.Sqrt(1 - lean * lean));
            var sides = _round.Length - 1;
            var positions = _positions.Slice(_next, sides + 1);
            var normals = _normals.Slice(_next, sides + 1);
            var uvs = _uvs.Slice(_next, sides + 1);
            // One number at a time, to the bit as the vector operations would, for the reason in MeshBuilder.Face.
            for (var i = 0; i <= sides; i++)
            {
                var (sin, cos) = _round[i];
                var (x, y, z) = (
                    across.X * cos + side.X * sin,
                    across.Y * cos + side.Y * sin,
                    across.Z * cos + side.Z * sin
                );
                ref var position = ref positions[i];
                position.X = point.X + (x * width + tangent.X * beyond) * size;
                position.Y = point.Y + (y * width + tangent.Y * beyond) * size;
                position.Z = point.Z + (z * width + tangent.Z * beyond) * size;
                ref var normal = ref normals[i];
                (normal.X, normal.Y, normal.Z) = (
                    x * upright + tangent.X * lean,
                    y * upright + tangent.Y * lean,
                    z * upright + tangent.Z * lean
                );
                ref var uv = ref uvs[i];
                (uv.X, uv.Y) = ((float)i / sides, share);
            }
            _next += sides + 1;
        }
    }

    /// <summary>The placement that puts the origin at the point and the y axis along the direction.</summary>
    public static Matrix4x4 Aimed(Vector3 point, Vector3 direction)
    {
        var up = direction.Unit == Vector3.Zero ? Vector3.UnitY : direction.Unit;
        var right = Perpendicular(up);
        return Matrix4x4.Create(new Vector4(right, 0), new(up, 0), new(Vector3.Cross(right, up), 0), new(point, 1));
    }

    private static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ).Unit;

    /// <summary>The points of an outline with the normal on its right; a crease comes twice, once for each side.</summary>
    private static List<(Vector2 Point, Vector2 Normal, float Along)> Edge(
        IReadOnlyList<Vector2> outline,
        bool closed,
        float crease
    )
    {
        var line = new Polyline(outline.Concat(outline.Take(closed ? 1 : 0)).Select(point => point.AtZ()));
        var edge = new List<(Vector2, Vector2, float)>();
        for (var i = 0; i < line.Points.Length && line.Length > 0; i++)
        {
            var (before, after) = line.StepsAround(i);
            var (point, along) = (line.Points[i].XY, line.DistanceAt(i) / line.Length);
            if (Vector3.Dot(before.Unit, after.Unit) >= crease)
            {
                // Weighted by length, so that a flat face stays flat beside a small rounded edge.
                edge.Add((point, RightOf(before + after), along));
                continue;
            }
            edge.Add((point, RightOf(before), along));
            edge.Add((point, RightOf(after), along));
        }
        return edge;

        static Vector2 RightOf(Vector3 step) => new Vector2(step.Y, -step.X).Unit;
    }
}
