using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>A model of breathing: the sheet springs back to the middle, and trying both ways sums it up once.</summary>
public class BreathingModelTests
{
    private static Lesson Open() => Lesson.Open("a-model-of-breathing").EnterApp().WaitFor("Slider").Wait(0.2f);

    private static ClipState Clip(Lesson lesson) => lesson.Get<ClipPlayer>("app")["a"]!;

    [Theory]
    // Above the middle the sheet is pulled down (breathing in), below it pushed up (breathing out).
    [InlineData(0.9f, "app/in", "The sheet is pulled down")]
    [InlineData(0.6f, "app/in", "The sheet is pulled down")]
    [InlineData(0.4f, "app/out", "The sheet is pushed up")]
    [InlineData(0.1f, "app/out", "The sheet is pushed up")]
    public void Each_way_shows_its_mark_while_held_and_its_tip_the_first_time(float f, string mark, string tip)
    {
        using var lesson = Open();
        lesson.Press("Slider").MoveTo(lesson.Get<UISlider>("Slider").ScreenPointOf(f)).Wait(0.1f);
        Assert.True(lesson.IsShown(mark));
        Assert.False(lesson.IsShown(mark == "app/in" ? "app/out" : "app/in"));
        Assert.Equal(lesson.Get<UISlider>("Slider").Value, Clip(lesson).Progress, 3);
        Assert.StartsWith(tip, lesson.Tip);

        // Let go: the sheet springs back to the middle, and neither mark shows.
        lesson.Release().Wait(0.1f);
        Assert.Equal((0.5f, 0.5f), (lesson.Get<UISlider>("Slider").Value, Clip(lesson).Progress));
        Assert.False(lesson.IsShown("app/in") || lesson.IsShown("app/out"));
    }

    [Fact]
    public void Both_ways_tried_give_the_summing_up_once_and_win()
    {
        using var lesson = Open();
        lesson.Messages.Clear();
        lesson.Slide("Slider", 0.9f).Wait(0.2f);
        Assert.Equal(0, lesson.Messages.CountOf(CommonUIEvent.SwitchAppTxt));
        Assert.False(lesson.IsWon);

        lesson.Slide("Slider", 0.1f).Wait(0.2f);
        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.True(lesson.IsWon);
        Assert.StartsWith("Pulling the sheet down is breathing in", lesson.Caption);

        lesson.Slide("Slider", 0.8f).Slide("Slider", 0.2f).Wait(0.2f);
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.SwitchAppTxt));

        // A new start asks for both ways again.
        lesson.Click("Restart").WaitFor("Slider").Wait(0.2f);
        lesson.Messages.Clear();
        lesson.Slide("Slider", 0.2f).Wait(0.2f);
        Assert.Equal(0, lesson.Messages.CountOf(CommonUIEvent.SwitchAppTxt));
        Assert.StartsWith("The sheet is pushed up", lesson.Tip);
    }

    [Theory]
    // Pushed up, at rest and pulled down: the sheet stays tied over the mouth and its handle hangs from it.
    [InlineData(0.02f)]
    [InlineData(0.5f)]
    [InlineData(0.98f)]
    public void The_sheet_keeps_to_the_mouth_and_holds_its_handle(float f)
    {
        using var lesson = Open();
        lesson.Press("Slider").MoveTo(lesson.Get<UISlider>("Slider").ScreenPointOf(f)).Wait(0.1f);
        var mouth = lesson.Get<View>("app/jar/sheet/ring").WorldBounds.Center.Y;
        var sheet = lesson
            .Get<View>("app/jar/sheet/up")
            .WorldBounds.Including(lesson.Get<View>("app/jar/sheet/down").WorldBounds);
        var knob = lesson.Get<View>("app/jar/sheet/knob").WorldBounds;
        // The far side of the sheet from its bulge lies on the mouth, within the flat side's own millimetre.
        var rim = f < 0.5f ? sheet.Min.Y : sheet.Max.Y;
        Assert.InRange(rim - mouth, -0.0015f, 0.0015f);
        Assert.InRange(Math.Max(knob.Min.Y - sheet.Max.Y, sheet.Min.Y - knob.Max.Y), -1, 0.001f);
    }
}
