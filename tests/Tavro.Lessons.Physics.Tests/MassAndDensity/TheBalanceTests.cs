/*
 * Walks through the app of the balance lesson and checks the balance's Rider and Bias along with
 * the two overlays, xijie and dushu. ShownOf joins the names that are shown with a space, so an
 * empty string means neither. Settle lets a step run out before its end values are read, while the
 * short waits look at a step that has just begun.
 */
using Tavro.Props;

namespace Tavro.Lessons.Physics.Tests;

public class TheBalanceTests
{
    private const string Id = "the-balance";

    [Fact]
    public void The_app_steps_zero_level_weigh_read_and_put_away()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        var balance = lesson.Get<BeamBalance>("tray-balance");
        // The app opens out of balance, with a bias of -4, which the second step brings to 0.
        Assert.Equal((0, -4), (balance.Rider, balance.Bias));

        lesson.Next().Settle();
        Assert.Equal(0, balance.Bias);
        lesson.Next().Wait(0.2f);
        // At the third step the balance stands still with the close-up of its dial.
        Assert.Equal(
            ("xijie", false),
            (lesson.ShownOf("xijie", "dushu"), lesson.Get<ClipPlayer>("character").IsAnyPlaying)
        );

        lesson.Next().Settle().Next().Settle().Next().Settle();
        Assert.Equal(2.4f, balance.Rider, 0.01f);
        lesson.Next().Wait(0.2f);
        Assert.Equal(
            ("xijie dushu", false),
            (lesson.ShownOf("xijie", "dushu"), lesson.Get<ClipPlayer>("character").IsAnyPlaying)
        );

        // The eighth step hides dushu at its start, but the rider is back at 0 only when its clip
        // has ended.
        lesson.Next().Wait(0.1f);
        Assert.Equal("xijie", lesson.ShownOf("xijie", "dushu"));
        Assert.True(lesson.IsPlaying("step8"));
        lesson.Settle();
        Assert.Equal(0, balance.Rider, 0.01f);

        // Back from the last step, the reading stands again at its pose.
        lesson.Back().Wait(0.2f);
        Assert.Equal(("xijie dushu", 2.4f), (lesson.ShownOf("xijie", "dushu"), MathF.Round(balance.Rider, 2)));
    }

    [Fact]
    public void Going_back_to_the_second_step_puts_the_close_up_away()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Next().Next().Next();
        Assert.Equal("xijie", lesson.ShownOf("xijie", "dushu"));
        lesson.Back().Back().Wait(0.2f);
        Assert.Equal("", lesson.ShownOf("xijie", "dushu"));
    }
}
