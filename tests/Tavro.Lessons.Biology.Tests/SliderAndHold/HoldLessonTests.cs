using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>The two press-and-hold lessons: the frog's development and the microscope's coarse focus.</summary>
public class HoldLessonTests
{
    private static ClipState Clip(Lesson lesson, string player, string clip) => lesson.Get<ClipPlayer>(player)[clip]!;

    [Fact]
    public void The_frog_develops_only_while_the_button_is_held_and_the_button_goes_after_nine_tenths()
    {
        using var lesson = Lesson.Open("amphibian-reproduction-and-development").EnterApp().WaitFor("Grow").Wait(0.2f);
        var growth = Clip(lesson, "app", "app");
        Assert.True(lesson.IsShown("Grow/released") && !lesson.IsShown("Grow/pressed"));

        // "app" runs at 0.3 while held: 3 s of it take 10 s. It stands still once let go.
        lesson.Press("Grow").Wait(2);
        Assert.True(lesson.IsShown("Grow/pressed") && !lesson.IsShown("Grow/released"));
        Assert.Equal(2 * 0.3f / 3, growth.Progress, 2);
        lesson.Release().Wait(1);
        var paused = growth.Progress;
        lesson.Wait(1);
        Assert.Equal(paused, growth.Progress);
        Assert.True(lesson.IsShown("Grow/released"));

        // A release just short of nine tenths keeps the button; one past it takes it away and sums up.
        lesson.Messages.Clear();
        lesson.Hold("Grow", (0.88f - paused) * 10).Wait(0.2f);
        Assert.InRange(growth.Progress, 0.85f, 0.9f);
        Assert.True(lesson.IsShown("Grow"));
        Assert.False(lesson.IsWon);
        lesson.Hold("Grow", 0.6f).Wait(0.2f);
        Assert.True(growth.Progress > 0.9f);
        Assert.False(lesson.IsShown("Grow"));
        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.True(lesson.IsWon);

        lesson.Click("Restart").WaitFor("Grow").Wait(0.2f);
        Assert.Equal((0f, false), (Clip(lesson, "app", "app").Progress, lesson.IsWon));
    }

    /// <summary>Each stage lies inside the pond when it is fully grown: none reaches out over the rim.</summary>
    [Fact]
    public void Every_stage_grows_inside_the_pond()
    {
        using var lesson = Lesson.Open("amphibian-reproduction-and-development").EnterApp().WaitFor("Grow").Wait(0.2f);
        var pond = lesson.Get<View>("app/pond").WorldBounds;
        // At 0.3 of the clip a second held: the eggs, tadpole, tadpole with legs and frog each at their largest.
        foreach (
            var (stage, until) in new[] { ("frogspawn", 0.3f), ("tadpole", 1.2f), ("legged-tadpole", 2f), ("frog", 3f) }
        )
        {
            lesson.Hold("Grow", (until - Clip(lesson, "app", "app").Time) / 0.3f + 0.05f);
            var parts = lesson.Node("stages/" + stage).AllBelow<View>(activeOnly: true);
            Assert.NotEmpty(parts);
            foreach (var part in parts.Select(view => view.WorldBounds))
            foreach (var x in new[] { part.Min.X, part.Max.X })
            foreach (var y in new[] { part.Min.Y, part.Max.Y })
            {
                var off = new Vector2(x - pond.Center.X, y - pond.Center.Y).Length();
                Assert.True(
                    off < pond.Size.X / 2,
                    $"The {stage} reaches {off:0.000} out on a pond of {pond.Size.X / 2}."
                );
            }
        }
    }

    [Fact]
    public void Holding_past_the_end_of_the_frog_clip_still_counts_as_done()
    {
        using var lesson = Lesson.Open("amphibian-reproduction-and-development").EnterApp().WaitFor("Grow").Wait(0.2f);
        lesson.Hold("Grow", 12).Wait(0.2f);
        Assert.False(lesson.IsShown("Grow"));
        Assert.True(lesson.IsWon);
    }

    [Theory]
    // Near either end: how to start; about 0.8, where the cells are in focus: the fine knob; elsewhere nothing.
    [InlineData(0f, 0)]
    [InlineData(0.0399f, 0)]
    [InlineData(0.04f, null)]
    [InlineData(0.5f, null)]
    [InlineData(0.76f, null)]
    [InlineData(0.7601f, 1)]
    [InlineData(0.8f, 1)]
    [InlineData(0.8399f, 1)]
    [InlineData(0.84f, null)]
    [InlineData(0.96f, null)]
    [InlineData(0.9601f, 0)]
    [InlineData(1f, 0)]
    public void The_release_of_the_coarse_focus_tips_by_where_it_stopped(float t, int? tip) =>
        Assert.Equal(tip, XianWeiJingDeJieGouIIController.TipAt(t));

    [Fact]
    public void Holding_the_microscope_button_focuses_and_a_release_in_focus_wins()
    {
        using var lesson = Lesson.Open("structure-of-the-microscope-ii").EnterApp().WaitFor("Focus").Wait(0.2f);
        var (focusing, view) = (Clip(lesson, "app", "app"), Clip(lesson, "View", "ui"));

        // 0.25 of a 4 s clip each second: half way after 8 s, where no tip comes.
        lesson.Hold("Focus", 8).Wait(0.3f);
        Assert.Equal(0.5f, focusing.Progress, 1);
        Assert.Equal(focusing.Progress, view.Progress, 2);
        Assert.Equal("", lesson.Tip);

        lesson.Hold("Focus", 0.8f / 0.0625f - 8).Wait(0.3f);
        Assert.InRange(focusing.Progress, 0.77f, 0.83f);
        Assert.StartsWith("The cells are in focus", lesson.Tip);
        Assert.True(lesson.IsWon);

        // Pressing again closes the tip; going past the end brings the first tip.
        lesson.Press("Focus").Wait(0.1f);
        Assert.Equal("", lesson.Tip);
        lesson.Wait(4).Release().Wait(0.3f);
        Assert.StartsWith("Hold the button to turn the coarse knob", lesson.Tip);
    }
}
