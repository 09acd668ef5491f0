namespace Tavro.Lessons.Physics.Tests;

public class InfraredRayTests
{
    [Theory]
    [InlineData("w r o y g b i p", true)]
    [InlineData("w p i b g y o r", false)]
    [InlineData("r o y g b i p w", false)]
    public void Only_white_light_then_red_to_violet_is_right(string cards, bool right)
    {
        using var lesson = Lesson.Open("infrared-ray").EnterApp().Wait(1);
        foreach (var (card, slot) in cards.Split(' ').Select((card, i) => (card, $"slot{i + 1}")))
            lesson.Drag(card, slot).Wait(0.3f);

        Assert.StartsWith(right ? "Right" : "Not yet", lesson.Tip);
        Assert.Equal(!right, lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal(right, lesson.IsWon);
    }

    [Fact]
    public void The_television_comes_on_when_the_signal_arrives_and_going_back_stops_it()
    {
        using var lesson = Lesson.Open("infrared-ray").EnterConcept(4).Wait(1);
        var video = lesson.Get<Tavro.Engine.VideoPlayer>("dianshi/screen");
        Assert.False(video.IsPlaying);
        lesson.Wait(5);
        Assert.True(video.IsPlaying);

        lesson.Back().Wait(0.5f);
        Assert.Equal(("xiaoren", false), (lesson.ShownOf("seshang", "xiaoren", "dianshi"), video.IsPlaying));
    }
}
