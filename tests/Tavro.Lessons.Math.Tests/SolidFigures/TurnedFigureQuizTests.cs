/*
 * Checks the quizzes in which a chosen figure turns into a solid, and one on which solid is a
 * frustum. In the turning quizzes Confirm hides the pad and starts the sweep; the verdict comes
 * after about three seconds and the pad after about ten. Two figures out of six are right, and
 * both must be found to win. The frustum quiz has a single right solid and judges it at once. Step
 * and Shown move the pad and read the figure on show for the turning quizzes.
 */
namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>The quizzes on the figures that sweep out a cylinder, a cone or a truncated cone as they turn.</summary>
public class TurnedFigureQuizTests
{
    [Theory]
    [InlineData("structure-of-the-cylinder-ii", 3, "Right! A rectangle turned about one side")]
    [InlineData("structure-of-the-cylinder-ii", 6, "Right! A rectangle turned about its middle line")]
    [InlineData("structure-of-the-cylinder-ii", 1, "Not a cylinder")]
    [InlineData("structure-of-the-cylinder-ii", 5, "Not a cylinder")]
    [InlineData("structure-of-the-cone-ii", 3, "Right! A right triangle turned about one leg")]
    [InlineData("structure-of-the-cone-ii", 6, "Right! An isosceles triangle")]
    [InlineData("structure-of-the-cone-ii", 2, "Not a cone")]
    [InlineData("structure-of-the-truncated-cone-ii", 3, "Right! A right trapezium")]
    [InlineData("structure-of-the-truncated-cone-ii", 6, "Right! An isosceles trapezium")]
    [InlineData("structure-of-the-truncated-cone-ii", 4, "Not a truncated cone")]
    public void A_confirmed_figure_turns_and_is_judged_three_seconds_later(string scene, int figure, string tip)
    {
        using var lesson = Lesson.Open(scene).EnterApp();
        Step(lesson, figure);
        // The still is shown without its swept solid, which would give the answer away before the
        // confirmation.
        Assert.True(lesson.IsShown($"app/cand{figure}") && !lesson.IsShown($"app/cand{figure}/swept"));

        lesson.Click("Confirm").Wait(2.5f);

        // Silent at 2.5 seconds and judged by 3.5, so the verdict waits for the turn.
        Assert.Equal("", lesson.Tip);
        Assert.False(lesson.IsShown("Pad"));
        Assert.StartsWith(tip, lesson.Wait(1).Tip);
        Assert.Equal(!tip.StartsWith("Right"), lesson.IsShown("ErrorImg"));
        Assert.True(lesson.IsShown($"app/cand{figure}/swept"));
        // Even a right figure is only one of the two needed.
        Assert.False(lesson.IsWon);

        // Ten seconds after the confirmation the same figure's still is back, with the pad.
        lesson.Wait(6.4f).Settle();
        Assert.True(lesson.IsShown("Pad") && lesson.IsShown($"app/cand{figure}"));
        Assert.False(lesson.IsShown($"app/cand{figure}/swept"));
    }

    [Theory]
    [InlineData("structure-of-the-cylinder-ii")]
    [InlineData("structure-of-the-cone-ii")]
    [InlineData("structure-of-the-truncated-cone-ii")]
    public void Finding_both_figures_wins_and_entering_again_starts_afresh(string scene)
    {
        using var lesson = Lesson.Open(scene).EnterApp();
        // Eleven seconds bring the pad back, which Step needs to reach figure 6.
        Step(lesson, 3).Click("Confirm").Wait(11);
        Assert.False(lesson.IsWon);

        Step(lesson, 6).Click("Confirm").Wait(3.5f);

        // The win comes with the second verdict, at 3.5 seconds, without waiting for the pad.
        Assert.True(lesson.IsWon);
        // Leaving and entering must clear the figures already found as well as the position.
        lesson.EnterConcept(0).EnterApp();
        Assert.False(lesson.IsWon);
        Assert.Equal("app/cand1", Shown(lesson));
        Assert.False(lesson.CanClick("Sub"));
    }

    [Fact]
    public void The_pad_stops_at_both_ends_and_shows_one_figure_at_a_time()
    {
        using var lesson = Lesson.Open("structure-of-the-cylinder-ii").EnterApp();

        // Unlike an outline that comes round, this pad switches off Sub at the first figure and
        // Add at the sixth.
        Assert.False(lesson.CanClick("Sub"));
        Step(lesson, 5);
        Assert.True(lesson.CanClick("Add"));
        lesson.Click("Add");
        Assert.Equal(("app/cand6", false), (Shown(lesson), lesson.CanClick("Add")));
        lesson.Click("Sub");
        Assert.Equal(("app/cand5", true), (Shown(lesson), lesson.CanClick("Add")));
    }

    [Fact]
    public void Leaving_while_a_figure_turns_drops_its_tip_and_pause()
    {
        using var lesson = Lesson.Open("structure-of-the-cone-ii").EnterApp();
        Step(lesson, 3).Click("Confirm").Wait(1);

        // Twelve seconds cover both the verdict due at 3 and the pad due at 10; neither may appear
        // in the concept.
        lesson.EnterConcept(4).Wait(12);

        Assert.Equal("", lesson.Tip);
        Assert.False(lesson.IsShown("Pad"));
        Assert.False(lesson.IsShown("app"));
    }

    /// <summary>
    /// Clicks towards the wanted figure from wherever the pad stands, and clicks nothing if it is
    /// already there. Comparing the names as text gives the right direction because the figures
    /// have one digit each. The lesson is returned so that calls can be chained.
    /// </summary>
    private static Lesson Step(Lesson lesson, int figure)
    {
        while (Shown(lesson) != $"app/cand{figure}")
            lesson.Click(Shown(lesson).CompareTo($"app/cand{figure}") < 0 ? "Add" : "Sub");
        return lesson;
    }

    /// <summary>
    /// Gives the names of all the figures shown, joined by spaces. Two at once give a text that
    /// equals no single name, so a comparison also proves that only one is visible.
    /// </summary>
    private static string Shown(Lesson lesson) =>
        string.Join(" ", Enumerable.Range(1, 6).Select(k => $"app/cand{k}").Where(lesson.IsShown));
}

/// <summary>The quiz on which of five solids is a frustum, judged as soon as one is confirmed.</summary>
public class FrustumQuizTests
{
    /// <summary>
    /// One right answer wins here, so the win is expected exactly when the solid is the third.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    public void Only_the_third_solid_is_the_frustum(int solid, bool right)
    {
        using var lesson = Lesson.Open("structure-of-the-frustum-i").EnterApp();
        for (var i = 1; i < solid; i++)
            lesson.Click("Add");

        lesson.Click("Confirm").Wait(0.3f);

        Assert.StartsWith(right ? "Right! Its bases are parallel" : "Not a frustum.", lesson.Tip);
        Assert.Equal(right, lesson.IsWon);
        // The whole solid appears only for the right answer, read at 1.3 seconds, and must be gone
        // again once the pad is back.
        Assert.Equal(right, lesson.Wait(1).IsShown("app/cand3/whole"));
        // The pad is still hidden at 5.8 seconds and back by 6.3.
        Assert.False(lesson.Wait(4.5f).IsShown("Pad"));
        Assert.True(lesson.Wait(0.5f).Settle().IsShown("Pad"));
        Assert.True(lesson.IsShown($"app/cand{solid}"));
        Assert.False(lesson.IsShown("app/cand3/whole"));
    }
}
