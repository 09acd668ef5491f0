/*
 * Cuts outlines into triangles, one ear at a time. Regions comes first: it sorts outlines into
 * rims and holes and sets their directions, on which Triangulate relies. Triangulate has Bridge
 * join each hole to the rim, which leaves a single outline to cut. The tests for ears and bridges
 * rest on the sign of Turn, positive for a left turn.
 */
namespace Tavro.Props;

/// <summary>Cuts flat outlines, concave and holed ones too, into triangles.</summary>
public static class Polygons
{
    /// <summary>Positive for an anticlockwise outline.</summary>
    public static float Area(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Turn(outline[0], point, outline[(i + 1) % outline.Count])).Sum() / 2;

    public static bool Contains(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            // A ray to the right crosses an odd number of edges from inside. The height test skips
            // level edges, which would divide by zero, and counts a corner once where the outline
            // passes through it.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Groups outlines into regions: an anticlockwise rim followed by its clockwise holes.</summary>
    public static List<List<Vector2[]>> Regions(IEnumerable<IReadOnlyList<Vector2>> outlines)
    {
        List<List<Vector2[]>> regions = [];
        var largestFirst = outlines
            .Select(WithoutRepeats)
            .Where(outline => Area(outline) != 0)
            .OrderByDescending(outline => MathF.Abs(Area(outline)));
        foreach (var outline in largestFirst)
        {
            // Whatever surrounds an outline is larger and so already placed. Of nested squares 10,
            // 6 and 2 wide, the 6 is a hole and the 2, being in that hole, starts a new region.
            var around = regions.Find(region =>
                outline.All(point => Contains(region[0], point))
                && !region.Skip(1).Any(hole => Contains(hole, outline[0]))
            );
            if (Area(outline) > 0 != around is null)
                Array.Reverse(outline);
            if (around is null)
                regions.Add([outline]);
            else
                around.Add(outline);
        }
        return regions;
    }

    /// <summary>The triangles of one of the <see cref="Regions"/>, as indices into its corners.</summary>
    public static (List<Vector2> Corners, List<(int, int, int)> Triangles) Triangulate(List<Vector2[]> region)
    {
        List<Vector2> corners = [.. region[0]];
        // Rightmost first, as a bridge runs to the right and may end on a hole joined before.
        foreach (var hole in region.Skip(1).OrderByDescending(hole => hole.Max(point => point.X)))
            Bridge(corners, hole, region);

        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, corners.Count)];

        // An outline that crosses itself runs out of ears; what remains of it is left open.
        for (int at = 0, tried = 0; left.Count > 2 && tried < left.Count; at %= left.Count)
        {
            var ear = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            var (a, b, c) = (corners[ear.Item1], corners[ear.Item2], corners[ear.Item3]);
            // A straight corner is cut without looking for blocking points, as its triangle has no
            // area.
            if (Turn(a, b, c) < 0 || (Turn(a, b, c) > 0 && left.Exists(i => Blocks(corners[i], a, b, c))))
            {
                (at, tried) = (at + 1, tried + 1);
                continue;
            }
            triangles.Add(ear);
            left.RemoveAt(at);
            // Losing a corner can make ears of those refused before.
            tried = 0;
        }
        return (corners, triangles);
    }

    /// <summary>Makes a hole part of the rim, by a cut from its rightmost point to the nearest corner in sight.</summary>
    private static void Bridge(List<Vector2> rim, Vector2[] hole, List<Vector2[]> region)
    {
        var start = Array.IndexOf(hole, hole.MaxBy(point => point.X));
        var from = hole[start];
        var corner = Enumerable
            .Range(0, rim.Count)
            .Where(i => rim[i].X >= from.X && OpensTowards(i))
            .OrderBy(i => Vector2.DistanceSquared(rim[i], from))
            .FirstOrDefault(i => !Cuts(rim, from, rim[i]) && !region.Exists(outline => Cuts(outline, from, rim[i])));
        // With rim A B C, hole P Q R and a cut from P to B, the rim becomes A B P Q R P B C. As
        // the hole runs clockwise, the inside stays on the left throughout.
        rim.InsertRange(corner + 1, [.. hole[start..], .. hole[..start], from, rim[corner]]);

        // The end of an earlier cut is in the rim twice, once for each side.
        bool OpensTowards(int i)
        {
            var (before, here, after) = (rim[(i + rim.Count - 1) % rim.Count], rim[i], rim[(i + 1) % rim.Count]);
            var (leftOfIn, leftOfOut) = (Turn(before, here, from) > 0, Turn(here, after, from) > 0);
            // A convex corner opens to what is left of both its edges, a reflex one to what is
            // left of either.
            return Turn(before, here, after) > 0 ? leftOfIn && leftOfOut : leftOfIn || leftOfOut;
        }
    }

    /// <summary>
    /// Touching gives a zero product and does not count, or the edges meeting at the cut's own ends
    /// would block it.
    /// </summary>
    private static bool Cuts(IReadOnlyList<Vector2> outline, Vector2 from, Vector2 to) =>
        outline
            .Select((a, i) => (a, b: outline[(i + 1) % outline.Count]))
            .Any(edge =>
                Turn(from, to, edge.a) * Turn(from, to, edge.b) < 0
                && Turn(edge.a, edge.b, from) * Turn(edge.a, edge.b, to) < 0
            );

    /// <summary>
    /// Corners are told by place, not index, since a bridge puts the same point in the rim twice.
    /// Other points on an edge do block.
    /// </summary>
    private static bool Blocks(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        point != a
        && point != b
        && point != c
        && Turn(a, b, point) >= 0
        && Turn(b, c, point) >= 0
        && Turn(c, a, point) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>
    /// The last point is compared with the first, so the closing point of a closed outline goes.
    /// The array is new, so Regions can reverse it without changing the caller's.
    /// </summary>
    private static Vector2[] WithoutRepeats(IReadOnlyList<Vector2> outline) =>
        [.. outline.Where((point, i) => Vector2.Distance(point, outline[(i + 1) % outline.Count]) > 1e-7f)];
}
