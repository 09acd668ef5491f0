namespace Tavro.Props.Tests;

public sealed class SolidTests
{
    private static readonly string[] CubeNames = ["A'", "B'", "D'", "C'", "A", "B", "D", "C"];

    private static Polyhedron Cube =>
        Polyhedron.OverBase(Polyhedron.Regular(4, 2 * MathF.Sqrt(2), -45), 4, 1, default, CubeNames);

    /// <summary>Every way of cutting a solid open into one flat piece is a tree through all its vertices, so there are
    /// as many as its edges have spanning trees.</summary>
    [Theory]
    [InlineData(SolidKind.Cube, 4, 384)]
    [InlineData(SolidKind.Pyramid, 3, 16)]
    [InlineData(SolidKind.Prism, 3, 75)]
    [InlineData(SolidKind.Pyramid, 4, 45)]
    public void A_solid_opens_out_in_as_many_ways_as_its_edges_have_spanning_trees(SolidKind kind, int sides, int ways)
    {
        var solid = kind switch
        {
            SolidKind.Cube => Cube,
            _ => Polyhedron.OverBase(
                Polyhedron.Regular(sides, 2, 0),
                3,
                kind == SolidKind.Prism ? 1 : 0,
                default,
                Names(kind, sides)
            ),
        };
        var cutCount = solid.Vertices.Length - 1;

        var opening = Subsets(solid.Edges.Length, cutCount).Count(cuts => Net.Unfolds(solid, cuts));

        Assert.Equal(ways, opening);
    }

    [Theory]
    // One side edge and three of the bottom's, with the top cut along AB, BD and DC, always open a cube.
    [InlineData(true, "AB BD CD AA' A'B' A'C' B'D'")]
    [InlineData(true, "AB BD CD DD' A'B' A'C' C'D'")]
    // The four edges round a face cut it off; seven cuts that miss a vertex leave it standing.
    [InlineData(false, "AB BD CD AC AA' A'B' B'D'")]
    [InlineData(false, "AB BD CD AA' BB' DD' A'B'")]
    [InlineData(false, "AB BD CD AA' A'B' A'C'")]
    [InlineData(false, "AB BD CD AA' A'B' A'C' B'D' C'D'")]
    // Edges that the cube lacks, or one named twice, are no cuts; either way round a name is the same edge.
    [InlineData(false, "AB BD CD AA' A'B' A'C' A'D'")]
    [InlineData(false, "AB BD CD AA' A'B' A'C' A'C'")]
    [InlineData(true, "BA DB DC A'A B'A' C'A' D'B'")]
    public void Cuts_open_a_cube_only_when_they_join_every_vertex_without_a_loop(bool opens, string cuts)
    {
        Assert.Equal(opens, Net.Unfolds(Cube, cuts.Split(' ')));
    }

    /// <summary>Of the 35 shapes of six joined squares, 11 fold into a cube.</summary>
    [Fact]
    public void Exactly_eleven_of_the_thirty_five_hexominoes_fold_into_a_cube()
    {
        var shapes = Hexominoes();

        var nets = shapes.Where(Net.FoldsIntoCube).ToList();

        Assert.Equal(35, shapes.Count);
        Assert.Equal(11, nets.Count);
        Assert.All(nets, net => Assert.True(Net.Unfolds(Cube, Net.CutsOfSheet(Cube, net)!)));
    }

    /// <summary>A cube cut as a sheet says opens out into that very sheet, square for square.</summary>
    [Fact]
    public void A_cube_cut_as_a_sheet_opens_into_that_sheet()
    {
        using var scene = SceneLoader.LoadText(
            "children: [{use: solid, Solid: {kind: cube, sheet: [[0, 1], [1, 0], [1, 1], [1, 2], [1, 3], [2, 2]], unfold: 1}}]"
        );
        scene.Start();
        scene.Advance(0.1f);
        var solid = scene.Find<Solid>()!;

        var middles = Enumerable
            .Range(0, 6)
            .Select(face => Middle(solid, solid.FaceNode(solid.Shape.FaceName(face))!))
            .ToList();
        var squares = middles.Select(middle =>
            (Row: MathF.Round((middle.Z - middles[0].Z) / 4), Column: MathF.Round((middle.X - middles[0].X) / 4))
        );

        Assert.Equal(
            "0,0 1,-1 1,0 1,1 1,2 2,1",
            string.Join(" ", squares.Select(square => $"{square.Row},{square.Column}").Order(StringComparer.Ordinal))
        );
    }

    [Theory]
    [InlineData(true, "1,0 1,1 1,2 1,3 0,0 2,0")]
    [InlineData(true, "1,0 1,1 1,2 1,3 0,1 2,2")]
    [InlineData(true, "0,0 0,1 1,1 1,2 2,2 2,3")]
    [InlineData(true, "0,0 0,1 0,2 1,2 1,3 1,4")]
    [InlineData(false, "1,0 1,1 1,2 1,3 0,0 0,1")]
    [InlineData(false, "1,0 1,1 1,2 1,3 1,4 0,2")]
    [InlineData(false, "0,0 0,1 0,2 1,0 1,1 1,2")]
    [InlineData(false, "1,0 1,1 1,2 1,3 0,1 2,1 2,2")]
    [InlineData(false, "1,0 1,1 1,2 0,0 2,2")]
    [InlineData(false, "0,0 0,1 0,2 2,0 2,1 2,2")]
    public void A_sheet_folds_into_a_cube_only_as_a_real_net(bool folds, string squares)
    {
        var sheet = squares
            .Split(' ')
            .Select(square => square.Split(','))
            .Select(p => (int.Parse(p[0]), int.Parse(p[1])));

        Assert.Equal(folds, Net.FoldsIntoCube(sheet));
    }

    [Fact]
    public void An_opened_cube_lies_flat_in_its_bottoms_plane_about_the_middle_with_no_face_on_another()
    {
        using var scene = SceneLoader.LoadText(
            """
            children:
              - {use: solid, Solid: {kind: cube, names: ["A'", "B'", "D'", "C'", A, B, D, C], cuts: [AB, BD, CD, "AA'", "A'B'", "B'D'", "C'D'"], unfold: 1}}
            """
        );
        scene.Start();
        scene.Advance(0.1f);
        var solid = scene.Find<Solid>()!;
        var faces = Enumerable.Range(0, 6).Select(face => solid.FaceNode(solid.Shape.FaceName(face))!).ToList();
        var middles = faces.Select(face => Middle(solid, face)).ToList();

        Assert.All(
            faces,
            face =>
                Assert.Equal(
                    -1,
                    (face.LocalRotation * solid.Shape.NormalOf(solid.Shape.FaceNamed(face.SceneObject.Name))).Y,
                    0.001f
                )
        );
        Assert.All(middles, middle => Assert.Equal(-2, middle.Y, 0.01f));
        Assert.Equal(6, middles.Select(middle => (MathF.Round(middle.X), MathF.Round(middle.Z))).Distinct().Count());
        var centre = middles.Aggregate(Vector3.Zero, (sum, middle) => sum + middle) / 6;
        Assert.Equal((0, 0), (MathF.Round(centre.X, 2), MathF.Round(centre.Z, 2)));
        Assert.False(solid.Node.Descendant("labels")!.SceneObject.Active);

        solid.unfold = 0;
        scene.Advance(0.1f);
        Assert.Equal(new Vector3(-2, 0, 0), Middle(solid, solid.FaceNode("A'C'CA")!));
        Assert.True(solid.Node.Descendant("labels")!.SceneObject.Active);
        Assert.False(solid.Cut(["AB", "BD", "CD", "AC", "AA'", "A'B'", "B'D'"]));
    }

    /// <summary>The labels stand clear of the edges as the learner sees them: placed again when the view turns, and
    /// left where they are while it does not.</summary>
    [Fact]
    public void The_labels_move_as_the_solid_turns_and_come_back_as_it_turns_back()
    {
        using var scene = SceneLoader.LoadText(
            """
            children:
              - {name: Camera, tag: MainCamera, at: [0, 0, -10], Camera: {}}
              - {use: solid, Solid: {kind: cube}}
            """
        );
        scene.Start();
        scene.Advance(0.1f);
        var solid = scene.Find<Solid>()!;
        var labels = solid.Node.Descendant("labels")!;
        var first = Places();

        solid.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 5);
        scene.Advance(0.1f);
        var turned = Places();
        solid.Node.LocalRotation = Quaternion.Identity;
        scene.Advance(0.1f);

        Assert.NotEqual(first, turned);
        Assert.Equal(first, Places());

        Vector3[] Places() => [.. labels.Children.ToArray().Select(label => label.LocalPosition)];
    }

    /// <summary>A solid of revolution names its centres and rim points, joins them, and cannot be cut open.</summary>
    [Theory]
    [InlineData("cylinder", "OO' AA' AO A'O'", "side bottom top")]
    [InlineData("cone", "OP AP AO", "side bottom")]
    [InlineData("truncatedCone", "OO' AA' AO A'O'", "side bottom top")]
    [InlineData("ball", "AO", "surface")]
    public void A_round_solid_names_its_lines_and_faces_and_stays_whole(string kind, string edges, string faces)
    {
        using var scene = SceneLoader.LoadText(
            $"children: [{{use: solid, Solid: {{kind: {kind}, radius: 2, height: 4}}}}]"
        );
        scene.Start();
        scene.Advance(0.1f);
        var solid = scene.Find<Solid>()!;

        Assert.Equal(edges, string.Join(" ", solid.Shape.Edges.Select((_, edge) => solid.Shape.EdgeName(edge))));
        Assert.All(faces.Split(' '), face => Assert.NotNull(solid.Node.Descendant($"faces/{face}")));
        Assert.Equal(2, solid.Shape.Vertices[1].X, 0.001f);
        Assert.False(solid.Cut(edges.Split(" ")[..1]));
    }

    /// <summary>
    /// Twelve sides standing for a curved surface draw no line between two sides: closed, only the rims of the ends and
    /// the two outermost lines as seen; opened, the rims and the cut that the unrolled surface ends at.
    /// </summary>
    [Theory]
    [InlineData("prism", 2 * 12 + 2 * 12, "AA'")]
    [InlineData("pyramid", 12 + 12, "AP")]
    public void A_curved_solid_is_outlined_by_its_rims_and_outline_only(string kind, int rimSegments, string seam)
    {
        var ring = string.Join(", ", Enumerable.Range(0, 11).Select(i => $"{(char)('A' + i)}{(char)('B' + i)}"));
        var top =
            kind == "prism"
                ? ", "
                    + string.Join(
                        ", ",
                        Enumerable.Range(0, 11).Select(i => $"\"{(char)('A' + i)}'{(char)('B' + i)}'\"")
                    )
                : "";
        using var scene = SceneLoader.LoadText(
            $"children: [{{use: solid, Solid: {{kind: {kind}, sides: 12, curved: true, radius: 2, height: 4, cuts: [\"{seam}\", {ring}{top}]}}}}]"
        );
        scene.Start();
        scene.Advance(0.1f);
        var solid = scene.Find<Solid>()!;
        var sides = solid
            .Node.Descendant("faces")!
            .Children.ToArray()
            .Where(face => solid.Shape.Faces[solid.Shape.FaceNamed(face.SceneObject.Name)].Length < 12)
            .ToList();

        int Shown(string name) =>
            sides.Sum(face =>
                face.Children.ToArray().Count(line => line.SceneObject.Name == name && line.SceneObject.ActiveInScene)
            );
        Assert.Equal((rimSegments / 2, 0), (Shown("rim"), Shown("seam")));
        Assert.True(solid.Node.Descendant("outline")!.SceneObject.ActiveInScene);

        solid.unfold = 1;
        scene.Advance(0.1f);
        Assert.Equal((rimSegments / 2, 2), (Shown("rim"), Shown("seam")));
        Assert.False(solid.Node.Descendant("outline")!.SceneObject.ActiveInScene);
    }

    /// <summary>The middle of a face where it now lies, in the solid's own units, to a hundredth.</summary>
    private static Vector3 Middle(Solid solid, SceneNode face)
    {
        var middle =
            face.LocalRotation * solid.Shape.CentreOf(solid.Shape.FaceNamed(face.SceneObject.Name))
            + face.LocalPosition;
        return new(MathF.Round(middle.X, 2), MathF.Round(middle.Y, 2), MathF.Round(middle.Z, 2));
    }

    private static string[] Names(SolidKind kind, int sides) =>
        kind == SolidKind.Prism
            ?
            [
                .. Enumerable.Range(0, sides).Select(i => $"{(char)('A' + i)}"),
                .. Enumerable.Range(0, sides).Select(i => $"{(char)('A' + i)}'"),
            ]
            : [.. Enumerable.Range(0, sides).Select(i => $"{(char)('A' + i)}"), "P"];

    private static IEnumerable<int[]> Subsets(int of, int size)
    {
        if (size == 0)
        {
            yield return [];
            yield break;
        }
        for (var last = size - 1; last < of; last++)
            foreach (var rest in Subsets(last, size - 1))
                yield return [.. rest, last];
    }

    /// <summary>Every shape of six squares joined side to side, each once however it is turned or flipped.</summary>
    private static List<(int, int)[]> Hexominoes()
    {
        var shapes = new HashSet<string> { Key([(0, 0)]) };
        for (var size = 2; size <= 6; size++)
            shapes =
            [
                .. shapes
                    .Select(Parse)
                    .SelectMany(shape =>
                        shape.SelectMany(square =>
                            new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }
                                .Select(step => (square.Item1 + step.Item1, square.Item2 + step.Item2))
                                .Where(next => !shape.Contains(next))
                                .Select(next => Key([.. shape, next]))
                        )
                    ),
            ];
        return [.. shapes.Select(Parse)];
    }

    /// <summary>The least of the eight turned and flipped copies, moved to the corner.</summary>
    private static string Key((int, int)[] shape) =>
        Enumerable
            .Range(0, 8)
            .Select(way =>
            {
                var moved = shape
                    .Select(s => (way & 1) == 0 ? s : (s.Item2, s.Item1))
                    .Select(s => (way & 2) == 0 ? s : (-s.Item1, s.Item2))
                    .Select(s => (way & 4) == 0 ? s : (s.Item1, -s.Item2))
                    .ToList();
                var (rows, columns) = (moved.Min(s => s.Item1), moved.Min(s => s.Item2));
                return string.Join(
                    " ",
                    moved.Select(s => $"{s.Item1 - rows},{s.Item2 - columns}").Order(StringComparer.Ordinal)
                );
            })
            .Min(StringComparer.Ordinal)!;

    private static (int, int)[] Parse(string key) =>
        [.. key.Split(' ').Select(square => square.Split(',')).Select(p => (int.Parse(p[0]), int.Parse(p[1])))];
}
