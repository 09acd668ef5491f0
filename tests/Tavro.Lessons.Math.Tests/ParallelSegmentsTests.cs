/*
 * Covers two lessons in which three parallels cut two lines, and checks the pieces by the lengths
 * the figure itself measures. Measured finds such a length by the names of its end points. In the
 * first lesson a pad switches between uneven and even spacing and a second pad chooses the line
 * being cut. In the second, two pads behind separate tabs move the outer parallels, and the tests
 * compare the ratio on both lines with the one worked out from the presses. Winning depends on the
 * settings seen, so the order of clicks matters.
 */
using Tavro.App;
using Tavro.Props;

namespace Tavro.Lessons.Math.Tests;

/// <summary>Parallels that cut segments on two lines: equal pieces on one give equal pieces on the other, and the
/// pieces keep one ratio on both.</summary>
public class ParallelSegmentsTests
{
    /// <summary>
    /// The names have to match in order, so a measure from A to B isn't found as B to A. Single
    /// throws if no measure fits or more than one does.
    /// </summary>
    private static float Measured(Lesson lesson, string from, string to) =>
        lesson
            .Node("app")
            .AllBelow<FigureMeasure>()
            .Single(measure => measure.points[0].Name == from && measure.points[1].Name == to)
            .Value;

    [Fact]
    public void The_spacing_pad_flips_the_middle_parallel_and_even_spacing_shows_the_tip()
    {
        using var lesson = Lesson.Open("parallels-cut-equal-segments").EnterApp();
        // The spacing pad has two settings and doesn't wrap: at either end one of its buttons is
        // dead.
        Assert.Equal(("", false, true), (lesson.Tip, lesson.CanClick("spacing/Sub"), lesson.CanClick("spacing/Add")));
        Assert.True(lesson.IsShown("app/uneven0"));
        Assert.NotEqual(Measured(lesson, "D", "E"), Measured(lesson, "E", "F"), 1);

        lesson.Click("spacing/Add").Wait(0.3f);
        Assert.Contains("DE = EF", lesson.Tip);
        Assert.Equal((true, false), (lesson.CanClick("spacing/Sub"), lesson.CanClick("spacing/Add")));
        Assert.Equal("app/even0", lesson.ShownOf("app/uneven0", "app/even0"));
        Assert.Equal(Measured(lesson, "A", "B"), Measured(lesson, "B", "C"), 2);
        Assert.Equal(Measured(lesson, "D", "E"), Measured(lesson, "E", "F"), 2);

        lesson.Click("spacing/Sub").Wait(0.3f);
        Assert.Equal(("", true), (lesson.Tip, lesson.IsShown("app/uneven0")));
    }

    /// <summary>The line pad wraps both ways, and every line that even parallels cut is cut equally; seeing all three
    /// wins.</summary>
    [Fact]
    public void Every_line_is_cut_equally_by_even_parallels()
    {
        using var lesson = Lesson.Open("parallels-cut-equal-segments").EnterApp();
        var controller = lesson.Get<EquipartitionSegmentTheoremController>("Character");
        // Even spacing is set before the tab changes, because the spacing pad is hidden once the
        // line pad is up.
        lesson.Click("spacing/Add").Wait(0.3f).Click("tab2").Wait(0.2f);
        Assert.True(lesson.IsShown("line") && !lesson.IsShown("spacing"));

        lesson.Click("line/Sub").Wait(0.3f);
        Assert.Equal(2, controller._Index2);
        Assert.Equal(Measured(lesson, "D", "E"), Measured(lesson, "E", "F"), 2);
        Assert.False(lesson.IsWon);
        lesson.Click("line/Add").Wait(0.3f);
        Assert.Equal(0, controller._Index2);
        lesson.Click("line/Add").Wait(0.3f);
        Assert.Equal((1, true), (controller._Index2, lesson.IsShown("app/even1")));
        Assert.Equal(Measured(lesson, "D", "E"), Measured(lesson, "E", "F"), 2);
        Assert.True(lesson.IsWon);

        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal((0, 0, false), (controller._Index1, controller._Index2, lesson.IsWon));
        Assert.True(lesson.IsShown("spacing") && lesson.IsShown("app/uneven0"));
    }

    /// <summary>Parallel a stands 1, 2 or 3 steps above b and c 3, 2 or 1 below it; the pieces keep the ratio on n,
    /// and the tip names it, the same one wherever they are equal.</summary>
    [Theory]
    [InlineData(0, 1, "1 : 2")]
    [InlineData(0, 2, "AB = BC")]
    [InlineData(1, 0, "2 : 3")]
    [InlineData(1, 1, "AB = BC")]
    [InlineData(1, 2, "2 : 1")]
    [InlineData(2, 0, "AB = BC")]
    [InlineData(2, 1, "3 : 2")]
    [InlineData(2, 2, "3 : 1")]
    [InlineData(3, 0, "1 : 3")]
    public void The_parallels_keep_the_ratio_on_both_lines(int firstPresses, int thirdPresses, string said)
    {
        using var lesson = Lesson.Open("parallels-cut-proportional-segments").EnterApp();
        Assert.Equal("", lesson.Tip);

        for (var i = 0; i < firstPresses; i++)
            lesson.Click("first/Add").Wait(0.6f);
        // The pad for the third parallel sits behind this tab.
        lesson.Click("tab2").Wait(0.2f);
        for (var i = 0; i < thirdPresses; i++)
            lesson.Click("third/Add").Wait(0.6f);
        if (firstPresses + thirdPresses == 0)
            return;
        lesson.Wait(0.3f);

        var texts = lesson.Get<TheoremPiecewiseProportionalityController>("Character");
        // Three presses come round to the start, so the row (3, 0) expects setting 0, 0 and its 1
        // : 3.
        var (i1, i2) = (firstPresses % 3, thirdPresses % 3);
        Assert.Equal((i1, i2), (texts._Index1, texts._Index2));
        Assert.Contains(said, lesson.Tip);
        Assert.Contains(said, lesson.TextOf($"app/r{i1}{i2}"));
        Assert.True(lesson.IsShown($"app/r{i1}{i2}"));
        var (ab, bc) = (Measured(lesson, "A", "B"), Measured(lesson, "B", "C"));
        // With i1 = 2 and i2 = 1, a stands 3 steps above b and c 2 below, so AB / BC is 3 / 2.
        // With i1 = 0 and i2 = 2 both are 1 step and the pieces are equal.
        Assert.Equal((i1 + 1f) / (3 - i2), ab / bc, 2);
        Assert.Equal(ab / bc, Measured(lesson, "D", "E") / Measured(lesson, "E", "F"), 2);
    }

    [Fact]
    public void The_first_setting_tips_only_when_a_pad_leads_back_to_it_and_all_nine_win()
    {
        using var lesson = Lesson.Open("parallels-cut-proportional-segments").EnterApp();
        // One step down from the first setting wraps to the third, where both outer parallels
        // stand 3 steps from b. The step back up then gives 1 : 3, the tip that was absent on
        // opening.
        lesson.Click("first/Sub").Wait(0.6f);
        Assert.Contains("AB = BC", lesson.Tip);
        lesson.Click("first/Add").Wait(0.6f);
        Assert.Contains("1 : 3", lesson.Tip);

        lesson.Click("tab2").Wait(0.2f);
        // Three presses take the third parallel through its settings and back to where it began,
        // so each place of the first meets three of them, 3 × 3 = 9 in all. The first parallel
        // moves on only twice, and its pad needs the other tab each time.
        foreach (var first in new[] { 0, 1, 2 })
        {
            for (var i = 0; i < 3; i++)
                lesson.Click("third/Add").Wait(0.6f);
            if (first < 2)
                lesson.Click("tab1").Wait(0.2f).Click("first/Add").Wait(0.6f).Click("tab2").Wait(0.2f);
        }
        Assert.True(lesson.IsWon);
    }
}
