namespace Tavro.Lessons.Biology.Tests;

/// <summary>Gas exchange in the lungs: faster and slower change the pace of both clips, within their bounds.</summary>
public class GasExchangeTests
{
    private static Lesson Open() => Lesson.Open("gas-exchange-in-the-lungs").EnterApp().Wait(0.5f);

    private static (float, float) Speeds(Lesson lesson) =>
        (lesson.Get<ClipPlayer>("app")["app"]!.Speed, lesson.Get<ClipPlayer>("ui/lungs")["ui"]!.Speed);

    [Theory]
    // Five steps up reach twice the pace and grey Faster out; two down reach 0.6 and grey Slower out.
    [InlineData("add", 4, 1.8f, true)]
    [InlineData("add", 5, 2.0f, false)]
    [InlineData("sub", 1, 0.8f, true)]
    [InlineData("sub", 2, 0.6f, false)]
    public void Each_press_changes_the_pace_of_both_clips_up_to_its_bound(
        string button,
        int presses,
        float speed,
        bool usable
    )
    {
        using var lesson = Open();
        Assert.True(lesson.IsShown("ui") && lesson.IsPlaying("app"));
        for (var i = 0; i < presses; i++)
            lesson.Click(button).Wait(0.1f);
        var (app, ui) = Speeds(lesson);
        Assert.Equal((speed, speed), (MathF.Round(app, 3), MathF.Round(ui, 3)));
        Assert.Equal(usable, lesson.CanClick(button));
        Assert.True(lesson.CanClick(button == "add" ? "sub" : "add"));
        // The clips carry on from where they were: a change of pace starts nothing again.
        Assert.Single(lesson.Clips.Of("app"));
    }

    [Fact]
    public void A_new_start_goes_back_to_the_normal_pace()
    {
        using var lesson = Open();
        lesson.Click("add").Wait(0.1f).Click("add").Wait(0.1f);
        lesson.Click("Restart").Wait(1);
        Assert.Equal((1f, 1f), Speeds(lesson));
        Assert.True(lesson.CanClick("add") && lesson.CanClick("sub"));
    }
}
