namespace Tavro.Lessons.Biology.Tests.Seeds;

/// <summary>Seeds give off carbon dioxide: the air of two bottles through limewater, tested in either order.</summary>
public class SeedCarbonDioxideTests
{
    private const string TipA = "A: the limewater turns milky";
    private const string TipB = "B: the limewater stays clear";

    private static Lesson Open() => Lesson.Open("seeds-give-off-carbon-dioxide").EnterApp().WaitFor("btn_jia");

    [Theory]
    // Whichever sample is tested second brings the closing text and ends the task.
    [InlineData("btn_jia", "caozuojia", TipA, "btn_yi", "caozuoyi", TipB)]
    [InlineData("btn_yi", "caozuoyi1", TipB, "btn_jia", "caozuojia1", TipA)]
    public void Both_samples_tested_in_either_order_finish_the_task(
        string first,
        string firstClip,
        string firstTip,
        string second,
        string secondClip,
        string secondTip
    )
    {
        using var lesson = Open();
        lesson.Sounds.Clear();
        lesson.Click(first).Wait(0.2f);
        // While a test runs the card says so in place of the buttons.
        Assert.Equal((false, true), (lesson.IsShown("btnPar"), lesson.IsShown("caozuoui/testing")));
        lesson.WaitFor("btnPar", 12);
        Assert.StartsWith(firstTip, lesson.Tip);
        Assert.False(lesson.IsShown("caozuoui/testing") || lesson.IsShown("caozuoui/done"));
        Assert.DoesNotContain("App1", lesson.Sounds.Narrated);
        Assert.False(lesson.IsWon || lesson.IsShown(first));

        lesson.Click(second).Wait(0.2f).WaitFor("btnPar", 12);
        Assert.StartsWith(secondTip, lesson.Tip);
        Assert.Contains("App1", lesson.Sounds.Narrated);
        Assert.True(lesson.IsWon);
        // Both are tested: the card says so rather than standing empty.
        Assert.True(lesson.IsShown("caozuoui/done") && !lesson.IsShown("caozuoui/testing"));
        Assert.Equal(
            [firstClip, secondClip],
            lesson.Clips.Names.Where(name => name.StartsWith("caozuo") && name.Length > 6)
        );
        Assert.Equal(("Milky", "Stays clear"), (lesson.TextOf("a/milky").Split('\n')[0], lesson.TextOf("b/clear")));
    }

    [Fact]
    public void B_starts_its_test_part_way_through_its_clip()
    {
        using var lesson = Open();
        lesson.Click("btn_yi").Wait(0.1f);
        var start = lesson.Clips.Of("caozuoyi1").Single();
        Assert.Equal(start.Length * 90 / 170, start.Time, 3);
        Assert.Equal(0.5f, start.Speed);
    }

    [Fact]
    public void A_new_start_hides_the_samples_until_the_bottles_are_shown()
    {
        using var lesson = Open();
        lesson.Click("btn_jia").WaitFor("btnPar", 12).Click("Restart").Wait(0.3f);
        Assert.False(lesson.IsShown("btn_jia") || lesson.IsShown("a/milky") || lesson.IsShown("caozuoui/testing"));
        lesson.WaitFor("btn_jia", 3);
        Assert.True(lesson.IsShown("btn_yi"));
    }
}
