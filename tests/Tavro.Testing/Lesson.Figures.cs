namespace Tavro.Testing;

public sealed partial class Lesson
{
    /// <summary>Each shown text of a plane figure that a shown line of the same figure runs into, or comes closer to
    /// than <paramref name="clearance"/> (in the figure's units), as "text: how near"; empty when every label stands
    /// clear.</summary>
    /// <remarks>A text is measured by the box of its lines of letters (without the margin it is painted with), and a
    /// line by its middle and width.</remarks>
    public List<string> CrowdedLabels(string figure, float clearance = 0)
    {
        var plane = Node(figure);
        var lines = new List<(Vector2 From, Vector2 To, float Half, string Name)>();
        foreach (var line in plane.AllBelow<LineView>(activeOnly: true))
        {
            if (!Sight.IsShown(line.Node) || line.Points.Length < 2)
                continue;
            Vector2 Flat(Vector3 point) =>
                plane.PointToLocal(line.InWorldSpace ? point : line.Node.PointToWorld(point)).XY;
            var half = MathF.Max(line.StartWidth, line.EndWidth) / 2;
            var count = line.Points.Length + (line.Closed ? 1 : 0);
            for (var i = 1; i < count; i++)
                lines.Add((Flat(line.Points[i - 1]), Flat(line.Points[i % line.Points.Length]), half, line.Node.Path));
        }

        var crowded = new List<string>();
        foreach (var text in plane.AllBelow<Text3D>(activeOnly: true))
        {
            if (!Sight.IsShown(text.Node) || text.Text.Trim().Length == 0)
                continue;
            var box = text.WorldBounds;
            var corners = Enumerable.Range(0, 8).Select(i => plane.PointToLocal(box.Corner(i)).XY).ToArray();
            // The painted box keeps a quarter of a letter's height round the letters.
            var em = Vector3.Distance(
                plane.PointToLocal(text.Node.PointToWorld(Vector3.UnitY * text.Height)),
                plane.PointToLocal(text.Node.Position)
            );
            var margin = new Vector2(em / 4);
            var (low, high) = (corners.Aggregate(Vector2.Min) + margin, corners.Aggregate(Vector2.Max) - margin);
            var (nearest, by) = (float.PositiveInfinity, "");
            foreach (var l in lines)
                if (Distance(l.From, l.To, low, high) - l.Half is var near && near < nearest)
                    (nearest, by) = (near, l.Name);
            if (nearest <= clearance)
                crowded.Add(
                    $"{text.Node.Name} \"{text.Text}\" at {plane.PointToLocal(text.Node.Position).XY}: {nearest:0.00} ({by})"
                );
        }
        return crowded;
    }

    /// <summary>How far a segment passes from a rectangle; 0 where it crosses it.</summary>
    private static float Distance(Vector2 from, Vector2 to, Vector2 low, Vector2 high)
    {
        static bool Inside(Vector2 p, Vector2 low, Vector2 high) =>
            p.X >= low.X && p.X <= high.X && p.Y >= low.Y && p.Y <= high.Y;
        if (Inside(from, low, high) || Inside(to, low, high))
            return 0;
        Vector2[] box = [low, new(high.X, low.Y), high, new(low.X, high.Y)];
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < 4; i++)
        {
            var (a, b) = (box[i], box[(i + 1) % 4]);
            if (Crosses(from, to, a, b))
                return 0;
            nearest = MathF.Min(nearest, MathF.Min(ToSegment(a, from, to), ToSegment(from, a, b)));
            nearest = MathF.Min(nearest, ToSegment(to, a, b));
        }
        return nearest;
    }

    private static bool Crosses(Vector2 p, Vector2 q, Vector2 a, Vector2 b)
    {
        static float Side(Vector2 o, Vector2 u, Vector2 v) => (u.X - o.X) * (v.Y - o.Y) - (u.Y - o.Y) * (v.X - o.X);
        return Side(p, q, a) * Side(p, q, b) < 0 && Side(a, b, p) * Side(a, b, q) < 0;
    }

    private static float ToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = float.Clamp(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-9f), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }
}
