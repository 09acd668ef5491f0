/*
 * Runs the carbon dioxide lesson through its controls and checks what the learner sees at set
 * moments. Each test opens the lesson, enters the app, waits 0.5 s and then uses LightOn to
 * uncover the plants and start the slowed clip. The long test walks one clip on a running total of
 * waits, so its steps depend on the waits before them. The other two change the speed, one to find
 * its limits and one to show that a new start drops the change. Day and Leaves turn the scene into
 * a label and a count that can be compared.
 */
namespace Tavro.Lessons.Biology.Tests;

/// <summary>Photosynthesis needs carbon dioxide: a three-minute day at the learner's speed, then an iodine test.</summary>
public class PhotosynthesisCarbonDioxideTests
{
    /// <summary>
    /// Clip speed at ×1: 36 / 180 = 0.2, which stretches 36 s of clip over the three-minute day.
    /// </summary>
    private const float AtOnce = 36f / 180;

    /// <summary>
    /// The 0.6 s spent here already belongs to the day, so the long test subtracts it from its
    /// later waits.
    /// </summary>
    private static Lesson LightOn(Lesson lesson) => lesson.Click("sunBtn").Wait(0.6f);

    [Fact]
    public void The_day_runs_three_minutes_and_ends_with_the_test()
    {
        using var lesson = Lesson.Open("photosynthesis-carbon-dioxide").EnterApp().Wait(0.5f);
        Assert.True(lesson.IsShown("blackPanel") && lesson.IsShown("sunBtn"));
        Assert.False(lesson.IsShown("controlBtn") || lesson.IsShown("app/lamp"));

        LightOn(lesson);
        Assert.False(lesson.IsShown("blackPanel") || lesson.IsShown("sunBtn"));
        Assert.StartsWith("The light is on.", lesson.Tip);
        Assert.True(lesson.IsShown("app/lamp") && lesson.CanClick("addBtn"));
        Assert.Equal("x1", lesson.TextOf("speedText"));
        Assert.Equal($"caozuo ×{AtOnce}", lesson.Clips.Of("caozuo")[^1].ToString());

        // The day passes on its readout until the leaves are picked.
        Assert.Equal("Morning", Day(lesson));
        Assert.InRange(lesson.Get<UIImage>("dayFill").Fill, 0, 0.01f);
        lesson.Wait(60);
        Assert.Equal("Midday", Day(lesson));
        // By now 60.6 s have passed, about 0.49 of the 122.5 s before the picking but only 0.34 of
        // the full 180 s, so this range ties the bar to the day and not to the whole clip.
        Assert.InRange(lesson.Get<UIImage>("dayFill").Fill, 0.4f, 0.6f);
        Assert.Equal((2, 2), (Leaves(lesson, "jarA"), Leaves(lesson, "jarB")));

        // Frame 245 of 360 comes after 122.5 s, the end after 180 s.
        lesson.Wait(122.5f - 60 - 0.6f - 0.3f);
        // The waits so far add up to 122.2 s, just short of the picking; the next 0.6 s carries
        // the lesson past it to 122.8 s.
        Assert.DoesNotContain("boiled in alcohol", lesson.Tip);
        lesson.Wait(0.6f);
        Assert.Contains("boiled in alcohol", lesson.Tip);
        // Picked, the leaf on each tile is gone from its plant.
        lesson.Wait(3);
        Assert.Equal((1, 1), (Leaves(lesson, "jarA"), Leaves(lesson, "jarB")));
        Assert.True(lesson.IsShown("app/leafA") && lesson.IsShown("app/leafB"));
        Assert.Equal(("The day is over", 1f), (Day(lesson), lesson.Get<UIImage>("dayFill").Fill));
        // This brings the total to 179.7 s, so the task must still be open; the following 0.6 s
        // crosses the end at 180 s.
        lesson.Wait(180 - 122.5f - 0.6f - 3);
        Assert.False(lesson.IsWon);
        lesson.Wait(0.6f);
        Assert.StartsWith("Only the leaf from the jar of water", lesson.Tip);
        Assert.True(lesson.IsWon);
    }

    /// <summary>
    /// ShownOf gives the name of the readout that is visible, and TextOf then reads that one's
    /// label.
    /// </summary>
    private static string Day(Lesson lesson) =>
        lesson.TextOf(
            lesson.ShownOf("dayReadout/morning", "dayReadout/midday", "dayReadout/evening", "dayReadout/dayOver")
        );

    /// <summary>
    /// Counts active views only, so a picked leaf that is hidden lowers the number.
    /// </summary>
    private static int Leaves(Lesson lesson, string jar) =>
        lesson.Node($"app/{jar}/plant/twig/leaves").AllBelow<View>(activeOnly: true).Count;

    [Theory]
    // Presses of faster (+) and slower (−) from ×1, and the speed that they leave.
    [InlineData("+", "x2", 2f)]
    [InlineData("++", "x2", 2f)]
    [InlineData("-", "x0.5", 0.5f)]
    [InlineData("--", "x0.25", 0.25f)]
    [InlineData("---", "x0.25", 0.25f)]
    [InlineData("-+", "x1", 1f)]
    public void The_speed_steps_through_its_four_values_and_stops_at_the_ends(
        string presses,
        string shown,
        float factor
    )
    {
        using var lesson = LightOn(Lesson.Open("photosynthesis-carbon-dioxide").EnterApp().Wait(0.5f));
        foreach (var press in presses)
            lesson.Click(press == '+' ? "addBtn" : "lessBtn");

        Assert.Equal(shown, lesson.TextOf("speedText"));
        // Compared to four decimal places, since the slowest step is as small as 0.2 × 0.25 =
        // 0.05.
        Assert.Equal(
            AtOnce * factor,
            lesson.Get<Biology_GHZY_co2Controller>("Character").GetAnimation()!["caozuo"]!.Speed,
            4
        );
    }

    [Fact]
    public void Each_start_covers_the_plants_again_at_the_first_speed()
    {
        using var lesson = LightOn(Lesson.Open("photosynthesis-carbon-dioxide").EnterApp().Wait(0.5f));
        // Moves the speed off ×1 first; otherwise the x1 check after the new start would prove
        // nothing.
        lesson.Click("addBtn");

        lesson.Click("AppBtn").Wait(0.6f);

        Assert.Equal("x1", lesson.Get<UIText>("speedText").Text);
        Assert.True(lesson.IsShown("blackPanel") && lesson.IsShown("sunBtn"));
        Assert.False(lesson.IsPlaying("caozuo"));
        Assert.True(lesson.IsPlaying("caozuoLoop"));
        Assert.False(lesson.IsShown("dayReadout"));
        Assert.Equal(2, Leaves(lesson, "jarA"));
    }
}
