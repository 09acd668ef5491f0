using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class ResonanceTests
{
    private const string Id = "resonance";

    /// <summary>A release rounds half to even, and only 0 to 4 are positions.</summary>
    [Theory]
    [InlineData(-0.51f, null)]
    [InlineData(-0.5f, 0)]
    [InlineData(0.5f, 0)]
    [InlineData(0.51f, 1)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(4.5f, 4)]
    [InlineData(4.51f, null)]
    public void A_release_is_rounded_to_a_position(float value, int? position) =>
        Assert.Equal(position, gongzhengCtrl.PositionOf(value));

    [Fact]
    public void Every_length_tried_once_completes_the_app_once()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        var ctrl = lesson.Get<gongzhengCtrl>("Character");
        lesson.Messages.Clear();

        // The same length again and again does not complete it.
        for (var i = 0; i < 5; i++)
        {
            lesson.Slide("s", 2).Wait(2);
            Assert.Contains("pendulum 3 swings widest", lesson.Caption);
            lesson.WaitUntil(() => lesson.CanClick("s"), 10);
            // Once the swings have died away the caption no longer says so.
            Assert.StartsWith("Set the driver to another length", lesson.Caption);
        }
        Assert.Equal((false, 0), (lesson.IsWon, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg)));

        foreach (var position in new[] { 0, 1, 3 })
            Run(lesson, position);
        Assert.False(lesson.IsWon);
        Assert.False(ctrl.IsTried(4));

        // Pendulum 5 is as long as the driver now, and it swings far wider than pendulum 1.
        lesson.Slide("s", 4).Wait(3);
        Assert.False(lesson.CanClick("s"));
        Assert.True(SwingOf(lesson, "pend5") > 4 * SwingOf(lesson, "pend1"));
        lesson.WaitUntil(() => lesson.CanClick("s"), 10);
        Assert.True(lesson.IsWon);
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));
        Assert.StartsWith("All five lengths tried", lesson.Caption);

        // Another run does not say so again, and a new visit starts over.
        Run(lesson, 0);
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));
        lesson.Click("IntroduceBtn").Click("AppBtn").Settle();
        Assert.False(lesson.IsWon || ctrl.IsTried(0));
        Assert.Equal(0, lesson.Get<UISlider>("s").Value);
    }

    /// <summary>Driven at its own length, pendulum 3 keeps swinging widest for as long as the step lasts, and each
    /// number hangs under its bob wherever the bob swings.</summary>
    [Fact]
    public void The_driven_pendulums_keep_swinging_and_their_numbers_go_with_them()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(1).Wait(20);
        var (third, first) = (SwingOf(lesson, "pend3"), SwingOf(lesson, "pend1"));
        Assert.True(third > 15 && third > 4 * first, $"{third} against {first}");

        lesson.WaitUntil(() => Angle(lesson.Node("step2/pend3").LocalAngles.Z) > 12, 2);
        // The number hangs on, below the bob, on the thread's line from the pivot.
        var pivot = lesson.Node("step2/pend3").Position;
        var (bob, number) = (
            lesson.Node("step2/pend3/bob").Position - pivot,
            lesson.Node("step2/pend3/plate").Position - pivot
        );
        Assert.Equal(MathF.Atan2(bob.X, -bob.Y), MathF.Atan2(number.X, -number.Y), 0.01f);
        Assert.True(MathF.Abs(bob.X) > 0.02f);
    }

    private static void Run(Lesson lesson, int position)
    {
        lesson.Slide("s", position);
        lesson.WaitUntil(() => lesson.CanClick("s"), 10);
    }

    /// <summary>Degrees either side of hanging straight down.</summary>
    private static float Angle(float degrees) => degrees > 180 ? 360 - degrees : degrees;

    /// <summary>The widest swing of a pendulum over the next second.</summary>
    private static float SwingOf(Lesson lesson, string pendulum)
    {
        var widest = 0f;
        for (var i = 0; i < 30; i++)
        {
            widest = MathF.Max(widest, MathF.Abs(Angle(lesson.Node(pendulum).LocalAngles.Z)));
            lesson.Wait(1 / 30f);
        }
        return widest;
    }
}
