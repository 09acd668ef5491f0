/*
 * Turns SVG path text into lists of points, breaking arcs into short straight steps. Parse takes
 * words from one queue, a command at a time, and its local readers take their numbers from the
 * same queue, so the order of the calls is the order of the text. The pen is the last point of the
 * newest outline, where the next command starts.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavro.Props;

/// <summary>Reads outlines written as SVG path data, with y upwards: M, L, H, V, Q, C, A and Z, and their relative forms.</summary>
public static partial class PathData
{
    /// <summary>One list of points for each M. A closed outline ends on its first point.</summary>
    /// <exception cref="FormatException">The text is not such a path.</exception>
    public static List<List<Vector2>> Parse(string text)
    {
        var words = new Queue<string>(Word().Matches(text).Select(match => match.Value));
        List<List<Vector3>> outlines = [];
        var (pen, command) = (Vector3.Zero, ' ');
        while (words.TryPeek(out var word))
        {
            // Without a letter the last command repeats: "L 1 0 1 1" draws two lines. Z takes no
            // numbers, so repeating it would never empty the queue.
            if (char.IsLetter(word[0]))
                command = words.Dequeue()[0];
            else if (command is 'Z' or 'z')
                throw new FormatException($"The path has \"{word}\" after a Z.");
            if (outlines.Count == 0 && command is not ('M' or 'm'))
                throw new FormatException("A path begins with M.");

            var origin = char.IsLower(command) ? pen : Vector3.Zero;
            switch (char.ToUpperInvariant(command))
            {
                case 'M':
                    outlines.Add([Point(origin)]);
                    command = command == 'M' ? 'L' : 'l';
                    break;
                case 'L':
                    outlines[^1].Add(Point(origin));
                    break;
                case 'H':
                    outlines[^1].Add(pen with { X = origin.X + Number() });
                    break;
                case 'V':
                    outlines[^1].Add(pen with { Y = origin.Y + Number() });
                    break;
                case 'Q':
                    var (pull, end) = (Point(origin), Point(origin));
                    // The cubic of the same shape has its controls two thirds of the way to the
                    // pull: from (0, 0) by (3, 3) to (6, 0) they are (2, 2) and (4, 2).
                    Curves.AddBezier(outlines[^1], pen, (pen + 2 * pull) / 3, (end + 2 * pull) / 3, end);
                    break;
                case 'C':
                    Curves.AddBezier(outlines[^1], pen, Point(origin), Point(origin), Point(origin));
                    break;
                case 'A':
                    // Even in a relative arc only the end counts from the pen, so the radii are
                    // read from zero.
                    AddArc(outlines[^1], Point(default).XY, Number(), Number() != 0, Number() != 0, Point(origin).XY);
                    break;
                case 'Z':
                    outlines[^1].Add(outlines[^1][0]);
                    break;
                default:
                    throw new FormatException($"A path has no command \"{command}\"; use M, L, H, V, Q, C, A or Z.");
            }
            pen = outlines[^1][^1];
        }
        return outlines.ConvertAll(outline => outline.ConvertAll(point => point.XY));

        float Number() =>
            words.TryDequeue(out var word) && float.TryParse(word, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new FormatException($"The path's \"{command}\" lacks a number.");

        Vector3 Point(Vector3 origin) => origin + new Vector3(Number(), Number(), 0);
    }

    /// <summary>The text, once it is known to be a path, so that a scene with a bad one fails as it loads.</summary>
    public static string Checked(string text)
    {
        Parse(text);
        return text;
    }

    private static void AddArc(
        List<Vector3> outline,
        Vector2 radii,
        float tilt,
        bool longWay,
        bool anticlockwise,
        Vector2 to
    )
    {
        // The arc is worked out where its ellipse is the unit circle.
        var fromCircle =
            Matrix3x2.CreateScale(Vector2.Abs(radii)) * Matrix3x2.CreateRotation(tilt * Maths.RadiansPerDegree);
        // With a zero radius, or an end equal to the start, only the end point is added.
        if (Matrix3x2.Invert(fromCircle, out var toCircle) && outline[^1].XY != to)
        {
            var (a, b) = (Vector2.Transform(outline[^1].XY, toCircle), Vector2.Transform(to, toCircle));
            // How far the centre lies from the middle of the chord. Radii too small to span it
            // give 0, and the ellipse in effect grows to fit, as the points are made by turning a
            // about the centre.
            var rise = MathF.Sqrt(MathF.Max(0, 1 - Vector2.DistanceSquared(a, b) / 4));
            var center =
                (a + b) / 2 + new Vector2(a.Y - b.Y, b.X - a.X).Unit * (longWay == anticlockwise ? -rise : rise);
            // A wrapped turn of 90 stays 90 anticlockwise, in 8 steps, but becomes -270 clockwise,
            // in 23.
            var sweep = Maths.Wrap((a - center).TurnTo(b - center), 360) - (anticlockwise ? 0 : 360);
            var steps = (int)MathF.Ceiling(MathF.Abs(sweep) / 12);
            for (var i = 1; i < steps; i++)
            {
                var turn = Matrix3x2.CreateRotation(sweep * i / steps * Maths.RadiansPerDegree, center);
                outline.Add(Vector2.Transform(a, turn * fromCircle).AtZ());
            }
        }
        outline.Add(to.AtZ());
    }

    /// <summary>
    /// Numbers are tried first, so "10-5" gives 10 and -5. A stray character becomes a word too, so
    /// that Parse throws instead of skipping it.
    /// </summary>
    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)(e[-+]?\d+)?|[^\s,]")]
    private static partial Regex Word();
}
