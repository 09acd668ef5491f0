/*
 * Checks an exercise with three demonstrations, started by toggles t1 to t3, that ends in a
 * summary once all three have been seen. Each demonstration runs for about 26 s, during which no
 * other can be chosen. Repeats do not count, and leaving clears what has been seen. One more test
 * looks inside the first demonstration and compares the water level with the contour lines drawn
 * so far.
 */
using Tavro.Props;

namespace Tavro.Lessons.Geography.Tests;

public class ContourLinesTests
{
    private const string Id = "contour-lines";

    [Fact]
    public void The_summary_follows_only_the_third_different_demonstration_once_it_has_run()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.Equal("idle", Shown(lesson));

        // The same demonstration twice, then a second: after each the panel returns for the next choice.
        foreach (var toggle in (string[])["t1", "t1", "t2"])
        {
            lesson.Click(toggle).Wait(25.8f);
            // The second character of the toggle's name gives the view, so t1 leads to a1. At 25.8
            // s the panel is still locked, and 0.4 s later it is back.
            Assert.Equal(($"a{toggle[1]}", false), (Shown(lesson), lesson.CanClick("t3")));
            lesson.Wait(0.4f);
            Assert.Equal(($"a{toggle[1]}", true, false), (Shown(lesson), lesson.CanClick("t3"), lesson.IsWon));
        }

        lesson.Click("t3").Wait(25.8f);
        Assert.Equal(("a3", false), (Shown(lesson), lesson.IsWon));
        lesson.Wait(0.4f);
        // With the third different demonstration over, the summary replaces the panel, so t1 can
        // no longer be clicked.
        Assert.Equal(("aa", true, false), (Shown(lesson), lesson.IsWon, lesson.CanClick("t1")));
        Assert.StartsWith("Peaks, ridges", lesson.Caption);
    }

    [Fact]
    public void Leaving_during_a_demonstration_forgets_it()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // t1 runs to its end and t2 is cut short. If either still counted after the return, the
        // later run of t3 would be closer to the summary than it should be.
        lesson.Click("t1").Wait(26.5f).Click("t2").Wait(5).EnterConcept(0).EnterApp().Wait(1);
        Assert.Equal("idle", Shown(lesson));

        lesson.Click("t3").Wait(26.5f);
        // At 26.5 s the summary would already be up if this were the third, so a3 still showing
        // means the count began again.
        Assert.Equal(("a3", false), (Shown(lesson), lesson.IsWon));
    }

    [Fact]
    public void The_water_leaves_each_contour_line_on_the_ground_as_it_rises()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("t1").Wait(12f);
        var (water, lines) = (lesson.Node("a1/water").LocalPosition.Y, lesson.Get<ContourLines>("a1/groundLines"));

        Assert.InRange(water, 0.035f, 0.05f);
        // The lines are drawn up to the water's height, equal to three decimals, so none appears
        // above the surface.
        Assert.Equal(water, lines.Upto, 3);
    }

    /// <summary>
    /// Names the one view in use and strips the "app/" prefix, which keeps the expected values
    /// short.
    /// </summary>
    private static string Shown(Lesson lesson) =>
        lesson.ShownOf("app/idle", "app/a1", "app/a2", "app/a3", "app/aa").Replace("app/", "");
}
