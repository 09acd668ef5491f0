namespace Tavro.Lessons.Biology.Tests;

/// <summary>A slider that is its own card keeps its knob inside the card at both ends of its run.</summary>
public class SliderCardTests
{
    [Theory]
    [InlineData("discovery-of-bacteria")]
    [InlineData("bacterial-reproduction")]
    [InlineData("absorption-by-root-cells")]
    public void The_knob_stays_on_its_card(string id)
    {
        using var lesson = Lesson.Open(id).EnterApp().WaitFor("Slider").Settle();
        var slider = lesson.Get<UISlider>("Slider");
        var card = UIHits.ScreenArea((UIRect)lesson.Node("Slider"));
        foreach (var end in new[] { slider.Min, slider.Max })
        {
            slider.Value = end;
            lesson.Wait(0.1f);
            var knob = UIHits.ScreenArea((UIRect)lesson.Node("Slider/Knob"));
            Assert.True(knob.Min.X >= card.Min.X && knob.Max.X <= card.Max.X, $"{id}: knob {knob} leaves card {card}");
        }
    }
}
