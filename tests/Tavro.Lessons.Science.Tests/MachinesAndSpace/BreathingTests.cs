/*
 * Checks the breathing lesson: where the lungs' label points, how the faster and slower buttons
 * set level and clip speed, and what the lungs and air show. OpenBreathing enters the section with
 * the rate buttons, and Speed reads the speed at which a named player runs a clip. The level lives
 * in HuxiController.Index and stays between presses, so a speed depends on the presses before it.
 * The waits after clicks give the lesson time to change before it is read.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class BreathingTests
{
    private static Lesson OpenBreathing() => Lesson.Open("breathing").Wait(2.5f).Click("Btn2").Wait(0.6f);

    /// <summary>
    /// The speed is read from the clip's state in the named player, so the body and the rate
    /// display can be checked separately. A missing clip fails the test.
    /// </summary>
    private static float Speed(Lesson lesson, string player, string clip) =>
        lesson.Get<ClipPlayer>(player)[clip]!.Speed;

    /// <summary>The lungs' label puts its dot on a lung, not on the chest between the two.</summary>
    [Fact]
    public void The_lungs_label_points_at_a_lung()
    {
        using var lesson = Lesson.Open("breathing").Wait(2.5f).Click("Btn1").Wait(1);
        // Four presses lead from the first concept step to the fifth, where the label is looked
        // at.
        for (var step = 1; step < 5; step++)
            lesson.Next().Wait(1);
        lesson.Wait(2);
        var camera = Camera.Main!;
        // Single fails unless just one of the six numbered circles is shown, so the dot tested
        // cannot belong to another label.
        var dot = Enumerable
            .Range(1, 6)
            .Select(n => $"Circle#{n}")
            .Where(lesson.IsShown)
            .Select(name => UIHits.ScreenArea((UIRect)lesson.Node(name)).Center)
            .Single();
        // The lungs' boxes are projected to the screen so that they can be compared with the dot,
        // which is a screen point.
        var lungs = new[] { "lungs/left", "lungs/right" }.Select(lung => Sight.ScreenArea(lesson.BoxOf(lung), camera));

        Assert.Contains(lungs, lung => lung.Contains(dot));
    }

    [Theory]
    // The presses from rest, the level they reach and the speed of both clips there.
    [InlineData("faster", 1, 1, 1.3f)]
    [InlineData("faster", 2, 2, 1.6f)]
    [InlineData("faster", 3, 2, 1.6f)]
    [InlineData("slower", 1, -1, 0.8f)]
    [InlineData("slower", 2, -2, 0.6f)]
    [InlineData("slower", 3, -2, 0.6f)]
    public void Each_press_changes_the_rate_one_level_up_to_the_fastest_and_down_to_the_slowest(
        string button,
        int presses,
        int level,
        float speed
    )
    {
        using var lesson = OpenBreathing();
        // At the fastest or slowest level the button cannot be clicked, so the third press is
        // skipped and the level stays at 2 or -2.
        for (var press = 0; press < presses; press++)
            if (lesson.CanClick(button))
                lesson.Click(button).Wait(0.5f);
        Assert.Equal(level, lesson.Get<HuxiController>("Character").Index);
        Assert.Equal(speed, Speed(lesson, "character", "fei"), 0.001f);
        // The rate display must keep the same pace as the body, or the two would drift apart.
        Assert.Equal(speed, Speed(lesson, "rateUI", "ui"), 0.001f);
        // Only the button that leads past the end is off: level 2 gives (false, true), level -2
        // gives (true, false), and levels 1 and -1 give (true, true).
        Assert.Equal(
            (Math.Abs(level) < 2 || level < 0, Math.Abs(level) < 2 || level > 0),
            (lesson.CanClick("faster"), lesson.CanClick("slower"))
        );
    }

    [Fact]
    public void Coming_back_down_runs_at_the_speeds_of_the_way_down_and_the_text_follows_the_levels_at_and_above_rest()
    {
        using var lesson = OpenBreathing();
        Assert.True(lesson.IsPlaying("fei"));
        Assert.StartsWith("At rest we breathe", lesson.TextOf("rateUI/DetailsTxt"));
        Assert.Equal("App0", lesson.Sounds.Narrated.Last());

        lesson.Click("faster").Wait(0.5f).Click("faster").Wait(0.5f);
        Assert.StartsWith("As fast as after a run", lesson.TextOf("rateUI/DetailsTxt"));
        lesson.Click("slower").Wait(0.5f);
        // Level 1 runs at 1.2 when reached from level 2, but at 1.3 when reached from rest, so the
        // speed follows the direction as well as the level.
        Assert.Equal(1.2f, Speed(lesson, "character", "fei"), 0.001f);
        Assert.StartsWith("Faster, as when walking", lesson.TextOf("rateUI/DetailsTxt"));
        // These two presses go from level 1 through rest to level -1.
        lesson.Click("slower").Wait(0.5f).Click("slower").Wait(0.5f);
        // Below rest the text of rest stays.
        Assert.StartsWith("At rest we breathe", lesson.TextOf("rateUI/DetailsTxt"));
        // One press up from level -1 returns to rest, whose speed is 1 from this side too.
        lesson.Click("faster").Wait(0.5f);
        Assert.Equal(1, Speed(lesson, "character", "fei"), 0.001f);

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("rateUI") || lesson.IsPlaying("fei"));
        // Leaving the section must reset the level, or the next visit would begin at an old rate.
        Assert.Equal(0, lesson.Get<HuxiController>("Character").Index);
    }

    [Fact]
    public void The_lungs_swell_as_they_breathe_in_and_the_air_sacs_show_on_the_last_concept_step()
    {
        using var lesson = OpenBreathing();
        var lungs = lesson.Node("airway/lungs");
        // With the 0.6 s in OpenBreathing this is about 1.4 s after entering, while air is still
        // flowing in.
        lesson.Wait(0.8f);
        Assert.True(lungs.LocalScale.X > 1.05f, "half way in, the lungs are fuller");
        Assert.True(lesson.IsShown("airIn") && !lesson.IsShown("airOut"));

        lesson.Click("BackBtn").Wait(0.5f).Click("Btn1").Wait(0.5f);
        Assert.Equal("", lesson.ShownOf("fei", "airSacs"));
        lesson.Next(5).Wait(0.5f);
        Assert.True(lesson.IsShown("airSacs"));
        // One step back hides the sacs again, so they belong to that step and do not linger.
        lesson.Back().Wait(0.5f);
        Assert.False(lesson.IsShown("airSacs"));
    }
}
