namespace Tavro.Lessons.Biology.Tests.Germination;

/// <summary>Germinating seeds take up oxygen: a candle lowered into each bottle, answered once past three quarters.</summary>
public class OxygenUptakeTests
{
    private static Lesson Open() =>
        Lesson.Open("germinating-seeds-take-up-oxygen").EnterApp().WaitFor("lowerA/hint", 5).Wait(0.2f);

    [Theory]
    // Whichever candle goes down second finishes; only the release of B's slider plays the closing clip.
    [InlineData("lowerA", "lowerB", true)]
    [InlineData("lowerB", "lowerA", false)]
    public void Both_candles_lowered_finish_the_task(string first, string second, bool closingClip)
    {
        using var lesson = Open();
        lesson.Slide($"{first}/Slider", 0.95f).Wait(0.2f);
        Assert.False(lesson.IsWon);
        Assert.True(lesson.IsShown("lowerA/hint"));
        lesson.Clips.Clear();
        lesson.Slide($"{second}/Slider", 0.95f).Wait(1.6f);
        Assert.True(lesson.IsWon);
        Assert.False(lesson.IsShown("lowerA/hint") || lesson.IsShown("lowerB/hint"));
        Assert.Contains("App1", lesson.Sounds.Narrated);
        Assert.Equal(closingClip, lesson.Clips.Names.Contains("a2"));
        // Even when B follows at once, A's candle is left out, not half lit.
        Assert.False(lesson.IsShown("A/spoon/flame"));
        Assert.True(lesson.IsShown("B/spoon/flame") && lesson.IsShown("A/outcome"));
    }

    [Theory]
    // Each candle answers once it is more than three quarters of the way down.
    [InlineData("lowerA", 0.72f, "")]
    [InlineData("lowerA", 0.8f, "A: the candle goes out")]
    [InlineData("lowerB", 0.72f, "")]
    [InlineData("lowerB", 0.8f, "B: the candle burns on")]
    public void A_candle_answers_past_three_quarters(string slider, float value, string tip)
    {
        using var lesson = Open();
        lesson.Slide($"{slider}/Slider", value).Wait(0.2f);
        Assert.StartsWith(tip, lesson.Tip);
    }

    [Fact]
    public void A_candle_answers_once_and_a_new_start_lowers_nothing()
    {
        using var lesson = Open();
        lesson.Slide("lowerA/Slider", 0.9f).Slide("lowerA/Slider", 0.1f).Wait(0.2f);
        lesson.Clips.Clear();
        lesson.Slide("lowerA/Slider", 0.9f).Wait(0.2f);
        Assert.DoesNotContain("a1", lesson.Clips.Names);
        lesson.Click("Restart").WaitFor("lowerA/hint", 5);
        Assert.Equal(
            (0f, 0f),
            (lesson.Get<UISlider>("lowerA/Slider").Value, lesson.Get<UISlider>("lowerB/Slider").Value)
        );
        Assert.False(lesson.IsWon);
    }
}
