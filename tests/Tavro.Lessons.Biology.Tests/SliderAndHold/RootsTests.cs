/*
 * Checks the root experiment's day slider, which runs from 0 to 5 and sets label, clip and win
 * together. The theory calls the static DayAt for the labels at and around whole numbers. The
 * other test drags the slider in an open lesson, following the seeping water, the clip and the
 * summing-up message, and then restarts.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>Roots grow towards water: six days on a slider, with the water seeping in while it is held.</summary>
public class RootsTests
{
    [Theory]
    // As the lesson labels its days: 1 still reads day 1, and 2 already day 3.
    [InlineData(0f, "1天")]
    [InlineData(1f, "1天")]
    [InlineData(1.0001f, "2天")]
    [InlineData(1.5f, "2天")]
    [InlineData(1.9999f, "2天")]
    [InlineData(2f, "3天")]
    [InlineData(2.9999f, "3天")]
    [InlineData(3f, "4天")]
    [InlineData(4f, "5天")]
    [InlineData(4.9999f, "5天")]
    [InlineData(5f, "6天")]
    public void The_label_gives_the_day_of_the_experiment(float f, string label) =>
        Assert.Equal(label, GenXiangShuXingCtrl.DayAt(f));

    [Fact]
    public void Six_days_on_the_slider_turn_the_root_and_win_once()
    {
        using var lesson = Lesson.Open("roots-grow-towards-water").EnterApp().WaitFor("Days").Wait(0.2f);
        var clip = lesson.Get<ClipPlayer>("app")["a"]!;
        // Until the slider is moved the label carries a heading and not a day, so it differs from
        // DayAt(0), which gives "1天".
        Assert.Equal(("时间", 0f), (lesson.TextOf("Days/Label"), clip.Progress));

        lesson.Press("Days/Slider").Wait(0.1f);
        Assert.True(lesson.IsShown("app/seeping"));
        lesson.MoveTo(lesson.Get<UISlider>("Days/Slider").ScreenPointOf(2.5f)).Wait(0.1f).Release().Wait(0.1f);
        Assert.False(lesson.IsShown("app/seeping"));
        // The slider's run of 5 is the whole clip: a value of 2.5 puts the clip at 0.5.
        Assert.Equal(lesson.Get<UISlider>("Days/Slider").Value / 5, clip.Progress, 3);
        Assert.False(lesson.IsWon);

        lesson.Messages.Clear();
        lesson.Slide("Days/Slider", 5).Wait(0.2f).Slide("Days/Slider", 3).Slide("Days/Slider", 5).Wait(0.2f);
        // The end was reached twice since the messages were cleared, yet only the first time may
        // send the summing-up.
        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.True(lesson.IsWon);
        Assert.Equal((1f, "6天"), (clip.Progress, lesson.TextOf("Days/Label")));

        lesson.Click("Restart").WaitFor("Days").Wait(0.2f);
        Assert.Equal(("时间", 0f, false), (lesson.TextOf("Days/Label"), clip.Progress, lesson.IsWon));
    }
}
