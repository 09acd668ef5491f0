/*
 * Checks that the heating, the stopwatch clip and its two hands all follow one timer, and that
 * stepping back restores the first flask. The exercise tests start the timer with Btn1, then use
 * the slider to jump close to the moment of interest instead of waiting through the whole run.
 */
namespace Tavro.Lessons.Physics.Tests;

public class JouleLawTests
{
    private const string Id = "joules-law";

    [Fact]
    public void The_heat_and_the_stopwatch_follow_the_timer()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // A full run lasts 180 seconds: starting at 0.25, 45 seconds add another 0.25 and give
        // 0.5. The 91 seconds further down then pass the end.
        lesson.ClickWhenOffered("Btn1").Wait(1).Slide("Slider", 0.25f).Wait(45);
        Assert.Equal(0.5, lesson.Node("miaobiao/bar").LocalScale.X, 0.01);
        Assert.Equal(0.5, lesson.Get<ClipPlayer>("watch")["biao"]!.Progress, 0.01);

        Assert.True(lesson.Wait(91).IsShown("rise10"));
        Assert.False(lesson.Click("RefreshBtn").Wait(3).IsShown("rise10"));
    }

    /// <summary>The seconds hand alone cannot tell one minute from two: the small register can.</summary>
    [Fact]
    public void The_stopwatch_tells_60_s_from_120_s()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var watch = lesson.Get<ClipPlayer>("watch")["biao"]!;
        (int Seconds, int Minutes) HandsAt(float share)
        {
            // The small allowance keeps float rounding from missing the exact share.
            lesson.WaitUntil(() => watch.Progress >= share - 0.001f);
            return (Hand("watch/needle"), Hand("watch/minutes"));
        }
        // The angle is negated so that turning towards negative Z counts up, and the remainder
        // turns a rounded 360 into 0.
        int Hand(string name) => Maths.RoundToInt(Maths.WrapAngle(-lesson.Node(name).LocalAngles.Z)) % 360;

        lesson.ClickWhenOffered("Btn1").Wait(1).Slide("Slider", 0.02f);
        // The tuple is evaluated from left to right, so the hands are read at 60 seconds before
        // the run goes on to 120.
        var (oneMinute, twoMinutes) = (HandsAt(1 / 3f), HandsAt(2 / 3f));

        Assert.Equal(oneMinute.Seconds, twoMinutes.Seconds, tolerance: 3);
        // The small register moves 24 degrees a minute, so two minutes read 48.
        Assert.Equal((24, 48), (oneMinute.Minutes, twoMinutes.Minutes));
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
