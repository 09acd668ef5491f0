/*
 * Checks the tilt rule on its own, then drags weights onto the hooks of the running lesson and
 * reads the plank's angle once it has settled. Hooks "1" and "2" are on one side, "3" and "4" on
 * the other, and the side holding more goes down by the same 12 degrees whatever the difference.
 * Filling all four wins, after which the app starts over.
 */
using Tavro.App;

namespace Tavro.Lessons.Physics.Tests;

public class LeverBalanceTests
{
    private const string Id = "lever-balance";

    /// <summary>
    /// Some rows list the hooks out of order, because only the count on each side decides: "3",
    /// "4", "1" sets two against one and gives -12.
    /// </summary>
    [Theory]
    // The side of "1" and "2" goes down at +12°, the other side at -12°; equal counts rest level.
    [InlineData(new[] { "1" }, 12)]
    [InlineData(new[] { "2" }, 12)]
    [InlineData(new[] { "3" }, -12)]
    [InlineData(new[] { "1", "2" }, 12)]
    [InlineData(new[] { "3", "4" }, -12)]
    [InlineData(new[] { "1", "3" }, 0)]
    [InlineData(new[] { "4", "2" }, 0)]
    [InlineData(new[] { "2", "3", "4" }, -12)]
    [InlineData(new[] { "3", "4", "1" }, -12)]
    [InlineData(new[] { "1", "2", "3" }, 12)]
    [InlineData(new[] { "4", "1", "2" }, 12)]
    [InlineData(new[] { "1", "2", "3", "4" }, 0)]
    public void The_plank_tips_towards_the_side_with_more_weights(string[] filled, float tilt) =>
        Assert.Equal(tilt, LevelNewController.TiltFor(filled));

    [Fact]
    public void Four_weights_tip_the_plank_each_time_and_level_it_at_last_then_the_app_starts_over()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        float[] seen = [];
        // The weights' numbers differ from the hooks' here, so what is placed must follow the hook
        // and not the weight.
        foreach (var (weight, hook) in new[] { ("w1", "3"), ("w2", "4"), ("w3", "1") })
        {
            lesson.Drag(weight, "slots/" + hook).Settle();
            seen = [.. seen, Angle(lesson)];
        }
        // The third weight leaves one against two, so the plank stays at -12 until the fourth
        // makes it two against two.
        Assert.Equal([-12, -12, -12], seen.Select(a => MathF.Round(a)));
        Assert.Equal("placed/1 placed/3 placed/4", lesson.ShownOf("placed/1", "placed/2", "placed/3", "placed/4"));
        Assert.False(lesson.IsWon);

        lesson.Drag("w4", "slots/2").Settle();
        Assert.Equal(0, MathF.Round(Angle(lesson)));
        Assert.True(lesson.IsWon);

        // The wait outlasts the pause between winning and starting over; afterwards the hooks are
        // empty and the four loose weights are back.
        lesson.Wait(10.5f).Settle();
        Assert.Equal("", lesson.ShownOf("placed/1", "placed/2", "placed/3", "placed/4"));
        Assert.Equal("w1 w2 w3 w4", lesson.ShownOf("w1", "w2", "w3", "w4"));
    }

    [Fact]
    public void One_weight_each_side_tips_and_then_levels()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Drag("w2", "slots/1").Settle();
        Assert.Equal(12, MathF.Round(Angle(lesson)));
        lesson.Drag("w3", "slots/3").Settle();
        Assert.Equal(0, MathF.Round(Angle(lesson)));
    }

    [Fact]
    public void A_weight_that_is_not_one_of_the_lesson_s_counts_but_changes_nothing()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var lever = lesson.Get<LevelNewController>("Character");
        // Calling the handler directly reaches a case that dragging the lesson's own weights
        // cannot: the hook is entered in Filled, but no placed weight replaces its marker.
        lever.OnComplete("stranger", "1");
        Assert.Equal(["1"], lever.Filled);
        Assert.Equal(0, MathF.Round(Angle(lesson)));
        Assert.Equal("slots/1", lesson.ShownOf("slots/1", "placed/1"));
    }

    /// <summary>The plank's tilt, from -180 to 180 degrees.</summary>
    private static float Angle(Lesson lesson)
    {
        // Angles above 180 lose a full turn, so 348 reads as -12 while 12 stays 12.
        var x = lesson.Node("app/pivot/plank").LocalAngles.X;
        return x > 180 ? x - 360 : x;
    }
}
