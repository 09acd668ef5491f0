using System.Numerics;
using Tavro.Engine;
using Tavro.Props;

namespace Tavro.Lessons.Chemistry.Tests;

/// <summary>The pointing hand that shows where to act first comes from beside its target, as a teacher's would.</summary>
public class HintHandTests
{
    /// <summary>Off the target's edge by the gap and at most the hand's bob back.</summary>
    private const float Beside = 0.025f;

    [Theory]
    [InlineData("chemical-properties-of-acids")]
    [InlineData("chemical-properties-of-bases")]
    [InlineData("sodium-hydroxide")]
    [InlineData("oxygen-from-heated-potassium-permanganate")]
    [InlineData("oxygen-from-hydrogen-peroxide")]
    [InlineData("oxygen-by-heating-potassium-chlorate")]
    [InlineData("solubility")]
    [InlineData("sodium-chloride")]
    [InlineData("metals-reacting-with-oxygen")]
    [InlineData("activity-series-of-metals")]
    [InlineData("properties-of-methane", "btn1", "btn2", "btn3")]
    [InlineData("conditions-of-combustion")]
    [InlineData("putting-out-fires")]
    [InlineData("energy-changes-in-chemical-reactions")]
    public void The_first_hint_of_the_exercise_points_at_its_target_from_beside_it(string id, params string[] buttons)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        foreach (var button in buttons)
            lesson.ClickWhenOffered(button);
        lesson.WaitFor("shou", 30);
        foreach (var moment in new[] { 0.1f, 0.6f })
            AssertPointsFromBeside(lesson.Wait(moment));

        // On a narrower window the view keeps its scale and loses its sides: the hand comes in from where it can.
        try
        {
            Screen.Fit(1280, 800);
            AssertPointsFromBeside(lesson.Wait(1));
        }
        finally
        {
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }

    /// <summary>
    /// No part of the hand is inside the box round what its target shows, its nearest part is just off that box (or
    /// off the name plate over it), and all of it is on the screen, clear of the step tabs and the task card.
    /// </summary>
    internal static void AssertPointsFromBeside(Lesson lesson, string name = "shou")
    {
        var hint = lesson.Get<HintHand>(name);
        var box = Assert.NotNull(HintHand.BoundsOf(hint.target!));
        // A hand that comes from above may stand over the target's name plate, which says what it points at.
        var aimed = hint.AimedAt;
        var slack = new Vector3(0.002f);
        var grown = new Bounds(aimed.Min - slack, aimed.Max + slack);
        Assert.True(grown.Contains(box.Min) && grown.Contains(box.Max) && aimed.Max.Y - box.Max.Y < 0.05f);
        var hand = hint.Node.FirstBelow<Hand>()!;
        string[] panels = ["IntroduceBtn", "ConceptBtn", "AppBtn", "HelpBox"];
        var covered = panels
            .Where(lesson.IsShown)
            .Select(panel => UIHits.ScreenArea(lesson.Get<UIRect>(panel)))
            .ToList();

        var (inside, nearest, astray) = (0, float.MaxValue, 0);
        // The hand and its cuff.
        foreach (var view in hand.Node.AllBelow<View>(activeOnly: true))
        foreach (var local in view.MeshFor(null)!.Positions)
        {
            var point = Vector3.Transform(local, view.Node.ToWorld);
            inside += box.Contains(point) ? 1 : 0;
            nearest = MathF.Min(nearest, Off(aimed, point));
            var seen = Camera.Main!.ToScreen(point).XY;
            astray += Screen.Area.Contains(seen) && !covered.Exists(area => area.Contains(seen)) ? 0 : 1;
        }

        Assert.Equal((0, 0), (inside, astray));
        Assert.InRange(nearest, 0.001f, Beside);

        static float Off(Bounds box, Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, box.Min, box.Max));
    }
}
