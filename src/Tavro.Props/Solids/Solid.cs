namespace Tavro.Props;

/// <summary>
/// A solid with flat faces, drawn see-through so that its far edges show, and named part by part: "faces/ABCD"
/// (with a "centre" in it), "edges/AA'", "labels/A" and "vertices/A" (the point itself, for a pointer) below its node, and "scored/AB" for edges drawn as cut already. Its faces, edges and labels are built with it; an edge is hidden until a
/// lesson shows it (a pick, a mark), and it and each face carry an <see cref="OutlineHighlight"/> that is off until
/// switched on. Cut along <see cref="cuts"/>, it opens out flat about its uncut edges as <see cref="unfold"/> goes from
/// 0 to 1, its faces turning on their real hinges, into the net that lies flat where the solid's bottom was. The
/// face that the others open out from, <see cref="root"/>, is turned down onto that plane as they open.
/// </summary>
public sealed class Solid : ScriptComponent
{
    public SolidKind kind;

    /// <summary>A cube's edge (x), or a cuboid's width, height and depth.</summary>
    public Vector3 size = new(4);

    /// <summary>A prism's, pyramid's or frustum's base: a regular polygon of so many sides about the base's centre,
    /// unless <see cref="corners"/> gives it point by point.</summary>
    public int sides = 3;

    public float radius = 2.5f;

    public float height = 4;

    /// <summary>The top of a frustum as a share of its base.</summary>
    public float top = 0.5f;

    /// <summary>How far the base's first corner is turned anticlockwise, seen from above, from the front.</summary>
    public float turn;

    /// <summary>How far the top, or a pyramid's apex, stands sideways from over the base's centre, in x and z.</summary>
    public Vector2 lean;

    /// <summary>The base's corners in x and z, in order round it.</summary>
    public Vector2[] corners = [];

    /// <summary>
    /// The vertices' names: the base's in order round it, then the top's in the same order, or a pyramid's apex. By
    /// default A, B, C ... and A', B', C' ..., and a pyramid's apex P.
    /// </summary>
    public string[] names = [];

    /// <summary>The edges that are shown from the start.</summary>
    public string[] shown = [];

    /// <summary>Edges drawn as cut already, in <see cref="cutColor"/>, below "scored" while the solid is closed.</summary>
    public string[] scored = [];

    /// <summary>The edges that are cut, so that the solid opens out into a net; none keeps it closed.</summary>
    public string[] cuts = [];

    /// <summary>
    /// A cube's net as a sheet of squares, each at its row (towards +z) and column (towards +x): it is cut so as to open
    /// into that sheet, the first square its bottom, from which it opens unless <see cref="root"/> says otherwise. The
    /// sheet must fold into the cube. It takes the place of <see cref="cuts"/>.
    /// </summary>
    public Vector2[] sheet = [];

    /// <summary>The face that the others open out from: by default the middle one of the net, from which the fewest
    /// hinges lead to the furthest face, so that the net swings out least.</summary>
    public string root = "";

    /// <summary>How far the net is opened out: 0 is the closed solid, 1 the flat net.</summary>
    public float unfold;

    /// <summary>
    /// The many sides of a prism, pyramid or frustum stand for a curved surface, to be cut and unrolled: closed, it
    /// shows the rims of its ends and its outline as the learner sees it, not a line between every two sides; opened,
    /// its unrolled surface is outlined too. Its edges can still be shown by name.
    /// </summary>
    public bool curved;

    public Color faceColor = new(0.18f, 0.49f, 0.88f, 0.16f);

    public Color rimColor = new(0.13f, 0.15f, 0.2f, 1);

    public Color edgeColor = new(0.18f, 0.49f, 0.88f, 1);

    public Color labelColor = new(0.13f, 0.15f, 0.2f, 1);

    public Color cutColor = new(0.18f, 0.44f, 0.88f, 1);

    public float rimWidth = 0.05f;

    public float edgeWidth = 0.13f;

    public float labelHeight = 0.55f;

    /// <summary>How far a vertex's label stands out from it, away from the solid's middle as the learner sees it.</summary>
    public float labelGap = 0.55f;

    /// <summary>The directions round a vertex that its label may stand in.</summary>
    private const int LabelWays = 16;

    private SceneNode[] _faces = [];
    private LineView[] _outlines = [];
    private SceneNode? _outline;
    private List<SceneObject> _seams = [];
    private Vector3 _outlinedFor;
    private (Vector3 Looking, float Gap) _labelledFor = (new(float.NaN), float.NaN);
    private SceneNode? _edges,
        _scored,
        _labels;
    private Hinge[] _hinges = [];
    private int _root = -1;
    private Quaternion _lay = Quaternion.Identity;
    private Vector3 _netShift;
    private float _placedAt = float.NaN;
    private (Quaternion Turn, Vector3 Shift)[] _placements = [];

    public Polyhedron Shape { get; private set; } = null!;

    /// <summary>Whether the solid is cut into a net, so that it can open out.</summary>
    public bool IsCut => _hinges.Length > 0;

    /// <summary>Cuts the solid along these edges, if they open it out flat in one piece; else leaves it as it was.</summary>
    public bool Cut(IEnumerable<string> edges) => Cut(edges, _root);

    /// <summary>Cuts a cube so that it opens into this sheet of squares, the first its bottom, if the sheet folds into
    /// the cube; else leaves it as it was.</summary>
    public bool CutAsSheet(IEnumerable<(int Row, int Column)> squares) =>
        Net.CutsOfSheet(Shape, squares) is { } found && Cut(found, 0);

    private bool Cut(IEnumerable<string> edges, int root)
    {
        string[] wanted = [.. edges];
        if (wanted.Length == 0)
        {
            (cuts, _hinges, _placedAt) = ([], [], float.NaN);
            return true;
        }
        if (IsRound || Net.EdgesOf(Shape, wanted) is not { } found || !Net.Unfolds(Shape, found))
            return false;
        var from = root >= 0 ? root : Middle(found);
        (cuts, _hinges, _placedAt) = (wanted, Net.Hinges(Shape, found, from)!, float.NaN);
        _lay = Quaternion.Between(Shape.NormalOf(from), -Vector3.UnitY);
        var centre = NetCentre();
        var bottom = Shape.Vertices.Min(vertex => vertex.Y);
        _netShift = new Vector3(-centre.X, bottom - centre.Y, -centre.Z);
        return true;
    }

    /// <summary>The node of the face, edge or vertex label of that name, if the solid has one.</summary>
    public SceneNode? FaceNode(string name) => Array.Find(_faces, face => face.SceneObject.Name == name);

    public SceneNode? EdgeNode(string name) => Shape.EdgeNamed(name) is >= 0 and var edge ? _edges?.Child(edge) : null;

    protected override void OnBuild()
    {
        Shape = Build();
        if (root.Length > 0 && (_root = Shape.FaceNamed(root)) < 0)
            throw new ArgumentException($"The solid has no face \"{root}\".");

        var faces = new SceneObject("faces", Node);
        var skin = new Material
        {
            Name = "solid-face",
            Shading = Shading.Lit,
            Color = faceColor,
            TwoSided = true,
        };
        _faces = IsRound
            ? MakeRoundFaces(faces.Node, skin)
            : [.. Enumerable.Range(0, Shape.Faces.Length).Select(face => MakeFace(face, faces.Node, skin))];
        if (IsCurvedSides)
        {
            _outline = new SceneObject("outline", Node).Node;
            _outlines = [Line("outline", _outline, rimColor, rimWidth), Line("outline", _outline, rimColor, rimWidth)];
        }

        _edges = new SceneObject("edges", Node).Node;
        for (var edge = 0; edge < Shape.Edges.Length; edge++)
        {
            var line = Line(Shape.EdgeName(edge), _edges, edgeColor, edgeWidth);
            var (a, b) = Shape.Edges[edge];
            line.Points = [Shape.Vertices[a], Shape.Vertices[b]];
            line.SceneObject.Add<OutlineHighlight>().Enabled = false;
            line.SceneObject.Active = false;
        }
        foreach (var name in shown)
            (EdgeNode(name) ?? throw new ArgumentException($"The solid has no edge \"{name}\".")).SceneObject.Active =
                true;

        _scored = new SceneObject("scored", Node).Node;
        foreach (var name in scored)
        {
            var edge = Shape.EdgeNamed(name);
            if (edge < 0)
                throw new ArgumentException($"The solid has no edge \"{name}\".");
            var line = Line(Shape.EdgeName(edge), _scored, cutColor, edgeWidth * 1.2f);
            line.Points = [Shape.Vertices[Shape.Edges[edge].A], Shape.Vertices[Shape.Edges[edge].B]];
        }

        var corners = new SceneObject("vertices", Node);
        for (var v = 0; v < Shape.Vertices.Length; v++)
            new SceneObject(Shape.Names[v], corners.Node).Node.LocalPosition = Shape.Vertices[v];

        _labels = new SceneObject("labels", Node).Node;
        for (var v = 0; v < Shape.Vertices.Length; v++)
        {
            var label = new SceneObject(Shape.Names[v], _labels).Add<Text3D>();
            (label.Text, label.Color, label.Height, label.FacesCamera) = (
                $"<i>{Shape.Names[v]}</i>",
                labelColor,
                labelHeight,
                true
            );
        }
        PlaceLabels();
        PlaceOutlines();

        if (sheet.Length > 0)
            (_root, cuts) = (
                _root >= 0 ? _root : 0,
                Net.CutsOfSheet(Shape, sheet.Select(square => ((int)square.X, (int)square.Y)))
                    ?? throw new ArgumentException("That sheet of squares does not fold into a cube.")
            );
        if (cuts.Length > 0 && !Cut(cuts))
            throw new ArgumentException(
                $"Cutting {string.Join(", ", cuts)} does not open the solid out flat in one piece."
            );
        Place();
    }

    protected override void OnEveryFrameLate()
    {
        if (unfold != _placedAt)
            Place();
        if (_labels?.SceneObject.ActiveInScene == true)
            PlaceLabels();
        PlaceOutlines();
    }

    /// <summary>The direction in which the learner looks, in the solid's own space.</summary>
    private Vector3 Looking =>
        Camera.Main?.Node is { } eye ? Node.DirectionToLocal(eye.Rotation * Vector3.UnitZ).Unit : Vector3.UnitZ;

    /// <summary>Draws a round solid's outline where the learner sees it: its side's two outermost generatrices, or a
    /// ball's rim, however the view is turned.</summary>
    private void PlaceOutlines()
    {
        if (_outlines.Length == 0 || Looking is var looking && looking.IsNear(_outlinedFor))
            return;
        _outlinedFor = looking;
        if (kind == SolidKind.Ball)
        {
            var across = Vector3.Cross(looking, MathF.Abs(looking.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX).Unit;
            var up = Vector3.Cross(across, looking).Unit;
            var ring = new Vector3[72];
            for (var i = 0; i < ring.Length; i++)
            {
                var (sin, cos) = float.SinCos(i * MathF.Tau / ring.Length);
                ring[i] = (across * cos + up * sin) * radius;
            }
            _outlines[0].Points = ring;
            return;
        }
        var sideways = new Vector3(-looking.Z, 0, looking.X).Unit;
        var bottomY = Shape.Vertices[0].Y;
        var topRadius = kind switch
        {
            SolidKind.Cylinder or SolidKind.Prism => radius,
            SolidKind.Cone or SolidKind.Pyramid => 0,
            _ => radius * top,
        };
        for (var i = 0; i < 2; i++)
        {
            var way = sideways * (i == 0 ? 1 : -1);
            _outlines[i].Points =
            [
                way * radius + new Vector3(0, bottomY, 0),
                way * topRadius - new Vector3(0, bottomY, 0),
            ];
        }
    }

    /// <summary>
    /// Stands each label off its vertex, as the learner sees it, in the widest gap between the edges that meet there,
    /// leaning away from the solid's middle; however the view is turned, it keeps clear of those edges.
    /// </summary>
    private void PlaceLabels()
    {
        if (_labels is null)
            return;
        var looking = Looking;
        // Where the labels stand follows from the view and the gap alone: while neither changes, they stay as placed.
        if (_labelledFor == (looking, labelGap))
            return;
        _labelledFor = (looking, labelGap);
        var across = Vector3.Cross(looking, MathF.Abs(looking.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX).Unit;
        var up = Vector3.Cross(across, looking).Unit;
        var centre = Shape.Centre;
        for (var v = 0; v < Shape.Vertices.Length; v++)
        {
            var vertex = Shape.Vertices[v];
            var outwards = Flat(vertex - centre, across, up).Unit;
            var (best, score) = (outwards, float.NegativeInfinity);
            for (var k = 0; k < LabelWays; k++)
            {
                var (sin, cos) = float.SinCos(k * MathF.Tau / LabelWays);
                var way = new Vector2(cos, sin);
                var clearest = MathF.PI;
                foreach (var (a, b) in Shape.Edges)
                    if (a == v || b == v)
                    {
                        var along = Flat(Shape.Vertices[a == v ? b : a] - vertex, across, up);
                        if (along.LengthSquared() > 1e-6f)
                            clearest = MathF.Min(
                                clearest,
                                MathF.Acos(float.Clamp(Vector2.Dot(way, along.Unit), -1, 1))
                            );
                    }
                var lean = clearest + 0.35f * Vector2.Dot(way, outwards);
                if (lean > score)
                    (best, score) = (way, lean);
            }
            _labels.Child(v)?.LocalPosition = vertex + (across * best.X + up * best.Y) * labelGap;
        }
    }

    /// <summary>The direction as the learner sees it, flattened onto the screen.</summary>
    private static Vector2 Flat(Vector3 direction, Vector3 across, Vector3 up) =>
        new(Vector3.Dot(direction, across), Vector3.Dot(direction, up));

    private bool IsRound => kind >= SolidKind.Cylinder;

    private Polyhedron Build()
    {
        if (IsRound)
        {
            var (high, roundTop) = kind switch
            {
                SolidKind.Cylinder => (height, radius),
                SolidKind.Cone => (height, 0f),
                SolidKind.TruncatedCone => (height, radius * top),
                _ => (2 * radius, -1f),
            };
            string[] points =
                names.Length > 0 ? names
                : kind == SolidKind.Ball ? ["O", "A"]
                : kind == SolidKind.Cone ? ["O", "A", "P"]
                : ["O", "A", "O'", "A'"];
            return Polyhedron.Round(radius, roundTop, high, points);
        }
        var ring = corners.Length > 0 ? corners : Polyhedron.Regular(sides, radius, turn);
        var (baseRing, rise, share) = kind switch
        {
            SolidKind.Cube => (Box(size.X, size.X), size.X, 1f),
            SolidKind.Cuboid => (Box(size.X, size.Z), size.Y, 1f),
            SolidKind.Prism => (ring, height, 1f),
            SolidKind.Pyramid => (ring, height, 0f),
            _ => (ring, height, top),
        };
        var count = baseRing.Length;
        string[] named =
            names.Length > 0 ? names
            : share <= 0 ? [.. Letters(count, ""), "P"]
            : [.. Letters(count, ""), .. Letters(count, "'")];
        return Polyhedron.OverBase(baseRing, rise, share, lean, named);
    }

    /// <summary>Front left, front right, back right, back left: the front faces the learner, towards −z.</summary>
    private static Vector2[] Box(float width, float depth) =>
        [
            new(-width / 2, -depth / 2),
            new(width / 2, -depth / 2),
            new(width / 2, depth / 2),
            new(-width / 2, depth / 2),
        ];

    private static IEnumerable<string> Letters(int count, string mark) =>
        Enumerable.Range(0, count).Select(i => $"{(char)('A' + i)}{mark}");

    private SceneNode MakeFace(int face, SceneNode parent, Material skin)
    {
        var ring = Shape.Faces[face];
        var node = new SceneObject(Shape.FaceName(face), parent);
        var normal = Shape.NormalOf(face);
        var mesh = new MeshBuilder();
        foreach (var vertex in ring)
            mesh.Vertex(Shape.Vertices[vertex], normal);
        for (var i = 1; i + 1 < ring.Length; i++)
            mesh.Triangle(0, i, i + 1);
        var view = node.Add<MeshView>();
        (view.Mesh, view.Material, view.CastsShadow) = (mesh.ToMesh(), skin, false);
        node.Add<OutlineHighlight>().Enabled = false;

        if (IsCurvedSides && ring.Length < sides)
            AddCurvedRims(ring, node.Node);
        else
        {
            var rim = Line("rim", node.Node, rimColor, rimWidth);
            (rim.Points, rim.Closed) = ([.. ring.Select(vertex => Shape.Vertices[vertex])], true);
        }
        new SceneObject("centre", node.Node).Node.LocalPosition =
            ring.Aggregate(Vector3.Zero, (sum, vertex) => sum + Shape.Vertices[vertex]) / ring.Length;
        return node.Node;
    }

    /// <summary>
    /// A strip of a curved surface is outlined only along the rims of the ends, and, once the surface is opened, along
    /// the cut that its unrolled edge ends at; the lines between strips are not drawn.
    /// </summary>
    private void AddCurvedRims(int[] ring, SceneNode face)
    {
        for (var i = 0; i < ring.Length; i++)
        {
            var (a, b) = (ring[i], ring[(i + 1) % ring.Length]);
            var (from, to) = (Shape.Vertices[a], Shape.Vertices[b]);
            var alongRim = MathF.Abs(from.Y - to.Y) < 1e-5f;
            if (
                !alongRim
                && !cuts.Contains(Shape.Names[a] + Shape.Names[b])
                && !cuts.Contains(Shape.Names[b] + Shape.Names[a])
            )
                continue;
            var line = Line(alongRim ? "rim" : "seam", face, rimColor, rimWidth);
            line.Points = [from, to];
            if (!alongRim)
                _seams.Add(line.SceneObject);
        }
    }

    /// <summary>A prism, pyramid or frustum whose sides stand for a curved surface.</summary>
    private bool IsCurvedSides => curved && kind is SolidKind.Prism or SolidKind.Pyramid or SolidKind.Frustum;

    /// <summary>The faces of a solid of revolution: "side" and the flat "bottom" and "top" where it has them, or a ball's
    /// "surface", each outlined by its rims; a ball by its equator.</summary>
    private SceneNode[] MakeRoundFaces(SceneNode parent, Material skin)
    {
        const int Sides = 72;
        var (half, low) = (Shape.Vertices[^1].Y, Shape.Vertices[0].Y);
        var nodes = new List<SceneNode>();
        SceneNode Face(string name, Vector2[] profile, params (float Y, float Radius)[] rims)
        {
            var node = new SceneObject(name, parent);
            var mesh = new MeshBuilder();
            mesh.Revolve(profile, Sides);
            var view = node.Add<MeshView>();
            (view.Mesh, view.Material, view.CastsShadow) = (mesh.ToMesh(), skin, false);
            node.Add<OutlineHighlight>().Enabled = false;
            foreach (var (y, around) in rims)
            {
                var rim = Line("rim", node.Node, rimColor, rimWidth);
                (rim.Points, rim.Closed) = (
                    [.. Enumerable.Range(0, Sides).Select(i => Circle(i * 360f / Sides, around, y))],
                    true
                );
            }
            nodes.Add(node.Node);
            return node.Node;
        }
        if (kind == SolidKind.Ball)
        {
            var profile = Enumerable
                .Range(0, 37)
                .Select(i => new Vector2(
                    radius * MathF.Sin(i * MathF.PI / 36),
                    -radius * MathF.Cos(i * MathF.PI / 36)
                ));
            var surface = Face("surface", [.. profile], (0, radius));
            _outlines = [Line("outline", surface, rimColor, rimWidth)];
            _outlines[0].Closed = true;
            return [.. nodes];
        }
        var topRadius = kind switch
        {
            SolidKind.Cylinder => radius,
            SolidKind.Cone => 0,
            _ => radius * top,
        };
        var bottomY = Shape.Vertices[0].Y;
        var topY = -bottomY;
        var side = Face("side", [new(radius, bottomY), new(topRadius, topY)]);
        _outlines = [Line("outline", side, rimColor, rimWidth), Line("outline", side, rimColor, rimWidth)];
        Face("bottom", [new(0, bottomY), new(radius, bottomY)], (bottomY, radius));
        if (topRadius > 0)
            Face("top", [new(topRadius, topY), new(0, topY)], (topY, topRadius));
        return [.. nodes];
    }

    private static Vector3 Circle(float degrees, float radius, float y)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(sin * radius, y, -cos * radius);
    }

    private static LineView Line(string name, SceneNode parent, Color color, float width)
    {
        var line = new SceneObject(name, parent).Add<LineView>();
        (line.StartColor, line.EndColor, line.StartWidth, line.EndWidth) = (color, color, width, width);
        return line;
    }

    /// <summary>Lays each face where the net, opened that far, carries it.</summary>
    private void Place()
    {
        _placedAt = unfold;
        var opened = IsCut ? float.Clamp(unfold, 0, 1) : 0;
        var placements = Placements(opened);
        for (var face = 0; face < placements.Length; face++)
        {
            var (turn, shift) = placements[face];
            _faces[face].LocalRotation = turn;
            _faces[face].LocalPosition = shift + _netShift * opened;
        }
        var closed = opened <= 0;
        if (_edges?.SceneObject.Active != closed)
            _edges?.SceneObject.Active = closed;
        if (_outline?.SceneObject.Active != closed)
            _outline?.SceneObject.Active = closed;
        foreach (var seam in _seams)
            if (seam.Active == closed)
                seam.Active = !closed;
        foreach (var group in (ReadOnlySpan<SceneNode?>)[_labels, _scored])
            if (group?.SceneObject.Active != closed)
                group?.SceneObject.Active = closed;
    }

    /// <summary>Each face's turn and shift, opened that far: each turns about its hinge, as carried by the face that it hangs on.</summary>
    private (Quaternion Turn, Vector3 Shift)[] Placements(float opened)
    {
        if (_placements.Length != Shape.Faces.Length)
            _placements = new (Quaternion, Vector3)[Shape.Faces.Length];
        var placements = _placements;
        // The middle face is laid down onto the bottom's plane, turning about the solid's centre.
        var centre = Shape.Centre;
        var lay = Quaternion.Slerp(Quaternion.Identity, _lay, opened);
        Array.Fill(placements, (lay, centre - lay * centre));
        foreach (var (face, parent, edge) in _hinges)
        {
            var (a, b) = Shape.Edges[edge];
            var (at, along) = (Shape.Vertices[a], (Shape.Vertices[b] - Shape.Vertices[a]).Unit);
            var (own, theirs) = (Shape.NormalOf(face), Shape.NormalOf(parent));
            var flat = float.RadiansToDegrees(
                MathF.Atan2(Vector3.Dot(along, Vector3.Cross(own, theirs)), Vector3.Dot(own, theirs))
            );
            var hinge = Quaternion.About(along, flat * opened);
            var (carried, moved) = placements[parent];
            placements[face] = (carried * hinge, carried * (at - hinge * at) + moved);
        }
        return placements;
    }

    private Vector3 NetCentre()
    {
        var placements = Placements(1);
        var sum = Vector3.Zero;
        for (var face = 0; face < _faces.Length; face++)
            sum += placements[face].Turn * Shape.CentreOf(face) + placements[face].Shift;
        return sum / _faces.Length;
    }

    /// <summary>The face from which the fewest hinges lead to the furthest face; the first such.</summary>
    private int Middle(int[] cuts)
    {
        var (best, reach) = (0, int.MaxValue);
        for (var face = 0; face < Shape.Faces.Length; face++)
        {
            var depth = new int[Shape.Faces.Length];
            foreach (var (next, parent, _) in Net.Hinges(Shape, cuts, face)!)
                depth[next] = depth[parent] + 1;
            if (depth.Max() < reach)
                (best, reach) = (face, depth.Max());
        }
        return best;
    }
}

public enum SolidKind
{
    Cube,
    Cuboid,
    Prism,
    Pyramid,
    Frustum,
    Cylinder,
    Cone,
    TruncatedCone,
    Ball,
}
