/*
 * Plays the sperm race in its two stages: swimming to the egg with jiasuBtn once the countdown is
 * over, then tapping speedBtn in slow motion to get in. Open, SwimToTheEgg and Tap are used in
 * that order to reach a stage, and the tests then wait for the win or loss dialog. Race gives
 * access to the controller's own state where the screen does not tell enough. Clock.Scale is
 * static and is slowed to 0.1 in the second stage, so several tests check when it returns to 1.
 */
namespace Tavro.Lessons.Biology.Tests;

/// <summary>Fertilisation: the sperm race of the App, with its countdown, its slow-motion taps and its reset.</summary>
public class SpermRaceTests
{
    private static JzLxbController Race(Lesson lesson) => lesson.Get<JzLxbController>("sceneManager");

    private static Lesson Open() => Lesson.Open("fetal-development").EnterApp().WaitFor("jiasuBtn");

    /// <summary>Swims to the egg as a quick hand does, until the learner's sperm touches it first.</summary>
    private static Lesson SwimToTheEgg(Lesson lesson)
    {
        // The button is there during the countdown but cannot be clicked until that ends.
        lesson.WaitUntil(() => lesson.CanClick("jiasuBtn"), 5);
        while (!lesson.IsShown("speedBtn"))
        {
            // Once a rival has arrived speedBtn does not come, so without this check the loop
            // would have no end.
            Assert.False(Race(lesson).isArrived, "A rival got to the egg first.");
            lesson.Click("jiasuBtn").Wait(0.15f);
        }
        return lesson;
    }

    private static Lesson Tap(Lesson lesson, int taps)
    {
        for (var i = 0; i < taps; i++)
            lesson.Click("speedBtn").Wait(0.1f);
        return lesson;
    }

    [Fact]
    public void A_quick_swimmer_gets_in_with_eleven_quick_taps()
    {
        using var lesson = Open();
        // Opening the App takes time, so the countdown may already have gone from 3 to 2.
        Assert.Contains(lesson.TextOf("countdown"), new[] { "3", "2" });
        Assert.False(lesson.CanClick("jiasuBtn"));
        SwimToTheEgg(lesson);
        Assert.Equal(0.1f, Clock.Scale);
        Tap(lesson, 11).Wait(6.5f);
        Assert.True(lesson.IsShown("successDig") && lesson.IsWon);
        // Time is back to its pace after the win, and only the first line of the result text is
        // compared.
        Assert.Equal((1f, JzLxbController.WonText), (Clock.Scale, lesson.TextOf("race/result/Text").Split('\n')[0]));
        Assert.Contains("won", lesson.Sounds.ToString());
    }

    /// <summary>
    /// Each tap adds 0.4 to the beat: nine give 4.6 and lose, ten give 5 and neither win nor lose,
    /// and the eleventh wins.
    /// </summary>
    [Theory]
    // Ten taps bring the tail's beat from 1 to 5; the window of 5 s ends in a loss below that, and the next tap wins.
    [InlineData(9, false, true)]
    [InlineData(10, false, false)]
    [InlineData(11, true, false)]
    public void The_taps_in_the_window_decide(int taps, bool won, bool lost)
    {
        using var lesson = Open();
        SwimToTheEgg(lesson);
        Tap(lesson, taps).Wait(5.5f);
        // A running resultTweener counts as won, because the dialog opens only after it and may
        // not be up yet after 5.5 s.
        Assert.Equal(
            (won, lost),
            (lesson.IsShown("successDig") || Race(lesson).resultTweener?.IsAlive == true, lesson.IsShown("faileDig"))
        );
        if (taps == 10)
        {
            // The window has passed by now, but a beat of 5 was enough to stay in, so one late tap
            // still wins.
            Tap(lesson, 1).Wait(6.5f);
            Assert.True(lesson.IsShown("successDig"));
        }
        if (lost)
            Assert.Equal(0.1f, Clock.Scale);
    }

    [Fact]
    public void A_rival_that_arrives_first_wins_and_no_later_arrival_counts()
    {
        using var lesson = Open();
        // Nobody presses the button here, so a rival is bound to arrive first.
        lesson.WaitUntil(() => Race(lesson).isArrived, 60);
        Assert.True(lesson.IsShown("rivalFirst"));
        Assert.StartsWith("失败，动画设计1: jingzi", lesson.TextOf("race/result/Text"));
        Assert.False(lesson.IsShown("jiasuBtn") || lesson.IsShown("speedBtn"));
        // The player's arrival is reported by hand after the rival's; it must neither open the
        // tapping stage nor turn the loss into a win.
        Race(lesson).targetArrived(JzLxbController.PlayerName);
        lesson.Wait(4.5f);
        Assert.True(lesson.IsShown("faileDig") && !lesson.IsShown("speedBtn") && !lesson.IsWon);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void Steering_works_before_the_start_and_a_new_start_puts_every_sperm_back()
    {
        using var lesson = Open();
        var player = lesson.Node("playerParent");
        var (at, angles) = (player.Position, player.Angles);
        // The joystick is pulled to the right while the countdown still runs: the sperm turns but
        // cannot be sped up yet.
        lesson.Press("Joystick").MoveBy(110, 0, 0.5f).Wait(0.5f).Release();
        Assert.InRange(player.Angles.Y, 20, 90);

        lesson.WaitUntil(() => lesson.CanClick("jiasuBtn"), 5).Click("jiasuBtn").Click("jiasuBtn").Wait(1);
        Assert.NotEqual(at, player.Position);
        lesson.Click("backBtn").Wait(0.2f);
        // Position and angles are compared within a small distance, not for exact equality.
        Assert.True((player.Position - at).Length() < 1e-4f && (player.Angles - angles).Length() < 1e-3f);
        Assert.Equal(("3", false, 1f), (lesson.TextOf("countdown"), Race(lesson).isArrived, Clock.Scale));
        // The rivals must be at rest too, or they would drift off during the new countdown.
        Assert.All(
            Race(lesson).otherJzTranS,
            rival => Assert.Equal(Vector3.Zero, rival!.SceneObject.Get<Body>()!.Velocity)
        );
    }

    [Fact]
    public void Leaving_the_App_after_a_slow_loss_brings_time_back_to_its_pace()
    {
        using var lesson = Open();
        SwimToTheEgg(lesson);
        lesson.Wait(5.5f);
        // With no taps the window ends in a loss, and time stays slow while its dialog is up;
        // leaving the App is what must restore it.
        Assert.Equal((true, 0.1f), (lesson.IsShown("faileDig"), Clock.Scale));
        lesson.Click("Concept").Wait(0.5f);
        Assert.Equal(1f, Clock.Scale);
    }
}
