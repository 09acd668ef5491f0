namespace Tavro.Lessons.Physics.Tests;

public class JouleLawTests
{
    private const string Id = "joules-law";

    [Fact]
    public void The_heat_and_the_stopwatch_follow_the_timer()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.ClickWhenOffered("Btn1").Wait(1).Slide("Slider", 0.25f).Wait(45);
        Assert.Equal(0.5, lesson.Node("miaobiao/bar").LocalScale.X, 0.01);
        Assert.Equal(0.5, lesson.Get<ClipPlayer>("watch")["biao"]!.Progress, 0.01);

        Assert.True(lesson.Wait(91).IsShown("rise10"));
        Assert.False(lesson.Click("RefreshBtn").Wait(3).IsShown("rise10"));
    }

    [Fact]
    public void Going_back_puts_the_first_flask_in_again()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(4).Back().Back().Back().Wait(8);

        Assert.Equal(
            (true, false, false),
            (lesson.IsShown("rise10"), lesson.IsShown("set5"), lesson.IsShown("dianlu"))
        );
    }
}
