using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class CarbonAndItsOxidesTests
{
    private static Lesson AtTheTray() => Lesson.Open("carbon-and-its-oxides").EnterApp().WaitFor("DragItem").Wait(0.3f);

    private static CarbonAndCarbonOxidesAppController App(Lesson lesson) =>
        lesson.Get<CarbonAndCarbonOxidesAppController>("Character");

    private static Lesson Place(Lesson lesson, string part) =>
        lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.6f);

    [Fact]
    public void Every_change_placed_tells_its_own_and_the_last_one_s_narration_leads_to_the_report()
    {
        using var lesson = AtTheTray();
        foreach (var part in new[] { "a1", "a2", "a3", "a4", "a5", "a6", "a7" })
            Place(lesson, part);
        Assert.False(lesson.IsWon);
        Place(lesson, "a8");
        Assert.True(lesson.IsWon);
        Assert.Equal(6, App(lesson).clipNameNum);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.WaitFor("ShowPanel");
    }

    [Fact]
    public void Back_from_the_exercise_takes_its_slots_and_cards_away()
    {
        using var lesson = AtTheTray();
        Place(lesson, "a7");
        lesson.Back().Wait(2.5f);
        Assert.False(lesson.IsShown("app") || lesson.IsShown("replace/a1") || lesson.IsShown("DragItem"));
        Assert.True(lesson.IsShown("finished/a5") && lesson.IsShown("finished/a6"));
    }

    /// <summary>Every change placed can be read: no card lies over another.</summary>
    [Fact]
    public void The_placed_changes_lie_clear_of_each_other()
    {
        using var lesson = AtTheTray();
        string[] parts = ["a1", "a2", "a3", "a4", "a5", "a6", "a7", "a8"];
        foreach (var part in parts)
            Place(lesson, part);
        Bounds Of(string part) => lesson.Get<View>($"drag/{part}").WorldBounds;
        foreach (var (a, i) in parts.Select((part, i) => (part, i)))
        foreach (var b in parts[(i + 1)..])
            Assert.False(Of(a).Overlaps(Of(b)), $"{a} lies over {b}.");
    }

    /// <summary>The tip that says the diagram is complete leaves the diagram in sight: every substance and change.</summary>
    [Fact]
    public void The_tip_of_the_finished_diagram_covers_none_of_it()
    {
        using var lesson = AtTheTray();
        string[] parts = ["a1", "a2", "a3", "a4", "a5", "a6", "a7", "a8"];
        foreach (var part in parts)
            Place(lesson, part);
        Assert.StartsWith("All eight changes are in place", lesson.Tip);
        var tip = UIHits.ScreenArea((UIRect)lesson.Node("TipPanel/Tip"));
        string[] shown = [.. parts.Select(part => $"drag/{part}"), "CO", "C", "CO₂", "H₂CO₃", "CaCO₃"];
        foreach (var name in shown)
        {
            var area = Sight.ScreenArea(lesson.BoxOf(name), Camera.Main!);
            Assert.True(tip.Intersect(area).IsEmpty, $"the tip covers {name}: {tip} {area}");
        }
    }

    [Theory]
    [InlineData("a1", "2C + O₂ → 2CO")]
    [InlineData("a2", "C + O₂ → CO₂")]
    [InlineData("a3", "2CO + O₂ → 2CO₂")]
    [InlineData("a4", "CO₂ + C → 2CO")]
    [InlineData("a5", "CO₂ + Ca(OH)₂")]
    [InlineData("a6", "CaCO₃ + 2HCl")]
    [InlineData("a7", "CO₂ + H₂O → H₂CO₃")]
    [InlineData("a8", "H₂CO₃ → H₂O + CO₂")]
    public void A_change_in_its_place_tells_its_equation(string part, string equation)
    {
        using var lesson = AtTheTray();
        Place(lesson, part);
        Assert.StartsWith(equation, lesson.Caption);
        Assert.Single(App(lesson).m_PackFinishList);
    }

    [Fact]
    public void A_change_let_go_on_another_arrow_is_not_counted_and_a_new_run_starts_from_none()
    {
        using var lesson = AtTheTray();
        lesson.Drag("DragItem/a1", "replace/a2").Wait(0.6f);
        Assert.Empty(App(lesson).m_PackFinishList);
        Place(lesson, "a2");
        Assert.Equal(["a2"], App(lesson).m_PackFinishList);

        lesson.EnterApp().WaitFor("DragItem").Wait(0.3f);
        Assert.Empty(App(lesson).m_PackFinishList);
        Assert.Equal(1, App(lesson).clipNameNum);
        Place(lesson, "a2");
        Assert.Single(App(lesson).m_PackFinishList);
    }
}
