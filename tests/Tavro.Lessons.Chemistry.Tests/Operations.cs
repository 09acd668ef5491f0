using System.Numerics;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

/// <summary>Works the sliders of a hands-on task with the pointer, as soon as they are offered.</summary>
internal static class Operations
{
    private const float CatchUpSeconds = 0.3f;

    /// <summary>Drags an arc's handle to each progress in turn and lets go.</summary>
    public static Lesson Tilt(this Lesson lesson, string slider, params float[] stops)
    {
        var arc = lesson.WaitFor($"{slider}Group").Wait(CatchUpSeconds).Get<ArcSlider>(slider);
        // A dial in view whose knob is held still is not yet offered.
        for (var waited = 0f; !arc.Enabled && waited < 10; waited += CatchUpSeconds)
            lesson.Wait(CatchUpSeconds);
        lesson.PressAt(arc.ScreenPointOf(arc.Angle));
        foreach (var stop in stops)
        {
            var (from, to) = (arc.Angle, Maths.Mix(arc.startAngle, arc.endAngle, stop));
            for (var i = 1; i <= 10; i++)
                lesson.MoveTo(arc.ScreenPointOf(Maths.Mix(from, to, i / 10f)), Clock.Step);
            lesson.Wait(CatchUpSeconds);
        }
        return lesson.Release();
    }

    /// <summary>Drags a straight slider's handle to each share of its range in turn and lets go.</summary>
    public static Lesson Stroke(this Lesson lesson, string slider, params float[] stops)
    {
        var bar = lesson.WaitFor($"{slider}Group").Wait(Clock.Step).Get<UISlider>(slider);
        lesson.PressAt(bar.ScreenPointOf(bar.Value));
        foreach (var stop in stops)
            lesson.MoveTo(bar.ScreenPointOf(Maths.Mix(bar.Min, bar.Max, stop)), CatchUpSeconds);
        return lesson.Release();
    }

    /// <summary>The most other lines that any one line of a pairing board crosses on the screen, each pair "a1 b2"
    /// drawn between the middles of its two cards.</summary>
    public static int MostCrossings(this Lesson lesson, IEnumerable<string> pairs)
    {
        var lines = pairs
            .Select(pair => pair.Split(' '))
            .Select(ends => (lesson.PointOf(ends[0]), lesson.PointOf(ends[1])))
            .ToArray();
        static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        static bool Cross((Vector2 A, Vector2 B) s, (Vector2 A, Vector2 B) t) =>
            Side(s.A, s.B, t.A) * Side(s.A, s.B, t.B) < 0 && Side(t.A, t.B, s.A) * Side(t.A, t.B, s.B) < 0;
        return lines.Max(s => lines.Count(t => Cross(s, t)));
    }
}
