using Tavro.App;

namespace Tavro.Lessons.Physics.Tests;

public class ElasticPotentialEnergyTests
{
    private const string Id = "elastic-potential-energy";

    private static float Slider(Lesson lesson) => lesson.Get<UISlider>("slider").Value;

    /// <summary>Pressed and let go, the launcher springs back by more the further it was pressed; a slight press, not at all.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 0.68f)]
    [InlineData(0.15f, 0.63f)]
    [InlineData(0.16f, 0.44f)]
    [InlineData(0.17f, 0.34f)]
    [InlineData(0.19f, 0.19f)]
    [InlineData(0.3f, 0.3f)]
    public void The_launcher_springs_back_by_its_press(float pressed, float end)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Slide("slider", pressed).Wait(1.2f);
        Assert.Equal(end, Slider(lesson), 2);
        Assert.True(lesson.IsShown("caozuoUI"));
        // The ball stands where the slider says.
        var ball = lesson.Node("launchBall").LocalPosition.Y;
        Assert.Equal(0.016f + 0.03f + 0.018f + 0.09f * end, ball, 3);
    }

    /// <summary>Each side of the table's bounds: 0.15 and just above it, 0.165 and just above, 0.206 and just below.</summary>
    [Theory]
    [InlineData(0.001f, 0.779f)]
    [InlineData(0.15f, 0.63f)]
    [InlineData(0.150001f, 0.45f)]
    [InlineData(0.165f, 0.435f)]
    [InlineData(0.1651f, 0.3449f)]
    [InlineData(0.18f, 0.18f)]
    [InlineData(0.2059f, 0.2059f)]
    [InlineData(0.206f, null)]
    public void The_spring_back_ends_where_its_table_says(float pressed, float? end)
    {
        var actual = PotentialEnergyController.EndOfSpringBack(pressed, 0.206f);
        Assert.Equal(end.HasValue, actual.HasValue);
        if (end is { } value)
            Assert.Equal(value, actual!.Value, 3);
    }

    /// <summary>The tip comes once a drag below 0.206, and again only after the slider has been back above 0.5.</summary>
    [Fact]
    public void The_tip_comes_once_a_press()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        var slider = lesson.Get<UISlider>("slider");
        lesson.PressAt(slider.ScreenPointOf(1)).MoveTo(slider.ScreenPointOf(0.19f)).Wait(0.1f);
        Assert.StartsWith("Pressed down this far", lesson.Tip);
        lesson.WaitUntil(() => !lesson.IsShown("TipPanel/Tip"), 15);
        lesson.MoveTo(slider.ScreenPointOf(0.4f)).MoveTo(slider.ScreenPointOf(0.1f)).Wait(0.1f);
        Assert.False(lesson.IsShown("TipPanel/Tip"));
        lesson.MoveTo(slider.ScreenPointOf(0.6f)).MoveTo(slider.ScreenPointOf(0.1f)).Wait(0.1f);
        Assert.True(lesson.IsShown("TipPanel/Tip"));
        lesson.Release();
    }

    /// <summary>The balance hangs upright and is pulled further in the second step: its pointer goes down the scale,
    /// towards larger numbers, as does the pointer of its close view.</summary>
    [Fact]
    public void Pulling_the_balance_further_raises_its_reading()
    {
        using var lesson = Lesson.Open(Id);
        var pointer = lesson.Node("changjing4/balance/pointer");
        var close = lesson.Node("xijie/scaleView/closePointer");

        lesson.EnterConcept(1).Wait(6).Settle();
        var (first, firstClose) = (pointer.Position.Y, close.Position.Y);
        lesson.EnterConcept(2).Wait(6).Settle();

        Assert.True(lesson.Node("changjing4/balance").Up.Y > 0.99f);
        Assert.True(pointer.Position.Y < first && close.Position.Y < firstClose);
    }
}
