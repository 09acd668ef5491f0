namespace Tavro.Lessons.Biology.Tests;

/// <summary>A seedling grows as a time-lapse of five days; the slider follows it and scrubs it.</summary>
public class SeedlingGrowthTests
{
    private static Biology_youmiaoshengzhangController App(Lesson lesson) =>
        lesson.Get<Biology_youmiaoshengzhangController>("Character");

    private static string Day(Lesson lesson) => lesson.Get<UIText>("dayText").Text;

    private static Lesson Open() => Lesson.Open("seedling-growth-time-lapse").EnterApp();

    [Fact]
    public void The_slider_follows_the_days_as_they_pass()
    {
        using var lesson = Open();
        Assert.Equal(("第1天", 0f), (Day(lesson), lesson.Get<UISlider>("daySlider").Value));
        Assert.True(lesson.IsShown("dragMark") && !lesson.IsShown("dayFrame"));
        lesson.WaitUntil(() => Day(lesson) == "第2天", 60);
        // The second day begins a quarter of the way along.
        Assert.InRange(lesson.Get<UISlider>("daySlider").Value, 0.24f, 0.27f);
        Assert.True(lesson.IsShown("scrubNote") && lesson.IsShown("dayFrame"));
        lesson.WaitUntil(() => Day(lesson) == "第5天", 60);
        lesson.Settle();
        Assert.Equal(1f, lesson.Get<UISlider>("daySlider").Value, 3);
    }

    [Theory]
    // Where the slider is let go of, and the day that it names while held there.
    [InlineData(0f, "第1天")]
    [InlineData(0.19f, "第1天")]
    [InlineData(0.2f, "第2天")]
    [InlineData(0.5f, "第3天")]
    [InlineData(0.81f, "第5天")]
    [InlineData(0.999f, "第5天")]
    [InlineData(1f, "第5天")]
    public void Held_the_slider_names_its_day_and_let_go_the_time_lapse_goes_on_from_there(float value, string day)
    {
        // A day in, so that every value is a change.
        using var lesson = Open();
        lesson.Wait(16);
        App(lesson).slideDown();
        lesson.Get<UISlider>("daySlider").Value = value;
        lesson.Wait(0.1f);
        Assert.Equal(day, Day(lesson));
        Assert.False(lesson.IsPlaying("yanshi7"));
        App(lesson).slideUp();
        // Let go, the marker comes back until the time-lapse moves the slider on.
        Assert.True(lesson.IsShown("dragMark") && !lesson.IsShown("dayFrame"));
        lesson.Wait(0.1f);
        Assert.Equal(value < 0.99f, lesson.IsPlaying("yanshi7"));
        // It goes on from the point let go, not from the start.
        Assert.InRange(lesson.Get<UISlider>("daySlider").Value, value - 0.01f, value + 0.03f);
    }

    [Fact]
    public void The_slider_is_dragged_through_the_pointer()
    {
        using var lesson = Open();
        lesson.Wait(2).Press("daySlider/Handle/Knob").MoveTo("daySlider").Wait(0.2f);
        Assert.Equal("第3天", Day(lesson));
        Assert.False(lesson.IsPlaying("yanshi7"));
        lesson.Release().Wait(0.2f);
        Assert.True(lesson.IsPlaying("yanshi7"));
        Assert.InRange(lesson.Get<UISlider>("daySlider").Value, 0.45f, 0.55f);
    }
}
