namespace Tavro.Lessons.Biology.Tests;

/// <summary>Transpiration as a time-lapse: nine marks from 0 h to 4 h, stepped with the time buttons.</summary>
public class TranspirationTests
{
    private static BiologyZhengtengController App(Lesson lesson) => lesson.Get<BiologyZhengtengController>("Character");

    private static Lesson Open() => Lesson.Open("transpiration-time-lapse").EnterApp();

    private static Lesson UntilMark(Lesson lesson, string mark) =>
        lesson.WaitUntil(() => lesson.TextOf("timeText") == mark, 120);

    [Fact]
    public void The_clip_runs_through_the_marks_with_tips_at_one_and_two_hours_and_the_second_text_at_three()
    {
        using var lesson = Open();
        Assert.Equal("0h", lesson.TextOf("timeText"));
        // The box opens by itself for the App.
        lesson.Wait(0.6f);
        Assert.True(lesson.Node("timeBox/BG").LocalScale.X > 0.99f);
        UntilMark(lesson, "0.5h");
        UntilMark(lesson, "1h").Wait(0.05f);
        Assert.StartsWith("One hour", lesson.Tip);
        UntilMark(lesson, "2h").Wait(0.05f);
        Assert.StartsWith("Two hours", lesson.Tip);
        lesson.Sounds.Clear();
        UntilMark(lesson, "3h").Wait(0.05f);
        Assert.Equal("narration App1", lesson.Sounds[^1].ToString());
        UntilMark(lesson, "4h");
        // The leafy shoot has lost far more water.
        var a = lesson.Get<LiquidBody>("a/cylinder/liquid").Level;
        var b = lesson.Get<LiquidBody>("b/cylinder/liquid").Level;
        Assert.True(a < 0.55f && b > 0.75f, $"{a} {b}");
    }

    [Theory]
    // From mark 0, presses of plus (+) and minus (-): the mark reached, as the label shows it.
    [InlineData("+", "0.5h")]
    [InlineData("++", "1h")]
    [InlineData("++++++++", "4h")]
    [InlineData("+++++++++", "4h")]
    [InlineData("-", "0h")]
    [InlineData("+++-", "1h")]
    public void The_buttons_jump_between_marks_at_once(string presses, string mark)
    {
        using var lesson = Open();
        foreach (var press in presses)
            lesson.Click(press == '+' ? "addBtn" : "lessBtn");
        Assert.Equal(mark, lesson.TextOf("timeText"));
        // The time-lapse goes on from there, unless it is at its end.
        Assert.Equal(mark != "4h", lesson.IsPlaying("yanshi7"));
    }

    [Fact]
    public void Stepping_back_past_the_marks_brings_their_tips_again_but_the_second_text_once()
    {
        using var lesson = Open();
        for (var i = 0; i < 6; i++)
            lesson.Click("addBtn");
        lesson.Wait(0.1f);
        Assert.True(App(lesson).playPeiyinFlag);
        lesson.Click("lessBtn").Click("lessBtn").Click("lessBtn").Click("lessBtn").Wait(0.1f);
        Assert.Equal("1h", lesson.TextOf("timeText"));
        Assert.StartsWith("One hour", lesson.Tip);
        lesson.Sounds.Clear();
        UntilMark(lesson, "3h").Wait(0.1f);
        Assert.DoesNotContain("App1", lesson.Sounds.Narrated);
    }
}
