/*
 * Drags rulers onto the object to be measured and checks how the lesson answers. While a ruler is
 * held over `place` the glow and tip already judge it; only letting a suitable one go there starts
 * the measuring clip, and the result follows some five seconds later. Leaving the app in between
 * must drop that result.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class MeasuringWithARulerTests
{
    private const string Id = "measuring-with-a-ruler";

    [Fact]
    public void A_ruler_that_does_not_suit_glows_red_and_goes_back_and_the_one_that_does_measures()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        var glow = lesson.Get<OutlineHighlight>("place");
        // Clearing the messages here makes the count of `ShowTipImg` at the end cover this
        // exercise alone.
        lesson.Messages.Clear();

        lesson.Press("app/1").MoveTo("place").Wait(0.2f);
        Assert.Equal((true, MTLWASNTriggerCheck.Wrong), (glow.Highlighted, glow.Color));
        Assert.Contains("does not suit", lesson.Tip);
        // The scene calls the tip wrong, so it carries the wrong mark though it opens with its number alone.
        Assert.Equal("ErrorImg", lesson.ShownOf("InfoImg", "CorrectImg", "ErrorImg"));
        Assert.False(lesson.IsShown("shou"));
        // Moved away, the glow goes off and the tip stays until it fades.
        lesson.MoveBy(0, -250).Wait(0.2f);
        Assert.False(glow.Highlighted);
        Assert.Contains("does not suit", lesson.Tip);
        lesson.MoveTo("place").Wait(0.2f).Release().Settle();
        // Released over the place, the unsuitable ruler still returns to its starting X of -0.17,
        // and no clip starts.
        Assert.Equal(-0.17f, lesson.Node("app/1").LocalPosition.X, 0.002f);
        Assert.False(lesson.IsPlaying("app"));

        lesson.Press("app/3").MoveTo("place").Wait(0.2f);
        Assert.Equal((MTLWASNTriggerCheck.Accepted, ""), (glow.Color, lesson.Tip));
        lesson.Release().Wait(0.3f);
        Assert.True(lesson.IsPlaying("app"));
        Assert.Equal(0.12f, lesson.Node("app/3").LocalPosition.X, 0.002f);
        // The ruler has been set at its measuring position but is hidden while the clip plays.
        Assert.False(lesson.IsShown("app/3"));
        // At 4.8 s after the release the result is still held back; half a second later it has
        // replaced `show`.
        lesson.Wait(4.5f);
        Assert.Equal("show", lesson.ShownOf("show", "jeiguo", "shuzi"));
        lesson.Wait(0.5f);
        Assert.Equal("jeiguo shuzi", lesson.ShownOf("show", "jeiguo", "shuzi"));
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Leaving_before_the_result_cancels_it()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Drag("app/3", "place").Wait(1);
        lesson.Click("IntroduceBtn").Wait(5);
        Assert.False(lesson.IsWon);
        // Entering again must show the exercise as at its start, with no result carried over.
        lesson.Click("AppBtn").Settle();
        Assert.Equal("show o", lesson.ShownOf("show", "jeiguo", "shuzi", "o"));
    }
}
