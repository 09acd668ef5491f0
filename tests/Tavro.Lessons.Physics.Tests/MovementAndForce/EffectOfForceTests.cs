using Tavro.Engine;

namespace Tavro.Lessons.Physics.Tests;

public class EffectOfForceTests
{
    private const string Id = "effect-of-force";
    private const float ToStand = 1.2f;

    private static SceneNode Ball(Lesson lesson) => lesson.Node("shiyanObj/tieqiu");

    /// <summary>Rolling down from its stand, the ball's path bends towards the magnet beside it; moved far off, not.</summary>
    [Theory]
    [InlineData(false, 0.02f, 0.1f)]
    [InlineData(true, 0, 0.003f)]
    public void The_magnet_bends_the_balls_path_only_when_near(bool magnetMovedAway, float lowest, float highest)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        if (magnetMovedAway)
            lesson.DragBy("tiaoxingcitie", 270, 200, 0.5f).Wait(0.5f);
        lesson.Click("clickBtn").Wait(ToStand - 0.02f);
        Assert.True(
            Vector3.Distance(new Vector3(-0.25f, 0.076f, 0), Ball(lesson).LocalPosition) < 0.002f,
            "At the stand."
        );
        Assert.False(lesson.IsShown("clickBtn"));

        // Down the slope and along the board to the far end.
        var farthest = 0f;
        for (var i = 0; i < 12; i++)
        {
            lesson.Wait(0.1f);
            if (Ball(lesson).LocalPosition.X > 0.05f)
                farthest = MathF.Max(farthest, MathF.Abs(Ball(lesson).LocalPosition.Z));
        }
        Assert.True(
            Ball(lesson).LocalPosition.X > 0.05f,
            $"The ball rolled down the slope and on: {Ball(lesson).LocalPosition}"
        );
        Assert.InRange(farthest, lowest, highest);
    }

    /// <summary>The button sends the ball off once in the lesson; after that a click on the ball does.</summary>
    [Fact]
    public void The_button_works_once_and_the_ball_itself_after_it()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Click("clickBtn").Wait(4);
        Assert.False(lesson.IsShown("ballHint"), "No hint while the ball rolls.");
        lesson.Wait(3.5f);
        Assert.True(lesson.IsShown("ballHint"), "The resting ball shows its hint.");
        lesson.Click("shiyanObj/tieqiu").Wait(0.3f);
        Assert.False(lesson.IsShown("ballHint"));
        lesson.Wait(ToStand - 0.32f);
        Assert.Equal(-0.25f, Ball(lesson).LocalPosition.X, 2);

        lesson.Click("RefreshBtn").Wait(1);
        Assert.False(lesson.IsShown("clickBtn"));
        Assert.Equal(new Vector3(-0.08f, 0.012f, 0), Ball(lesson).LocalPosition);
    }

    /// <summary>Dragged, the magnet keeps its height and lands where it is let go; a click leaves it where it lies.</summary>
    [Fact]
    public void The_magnet_follows_a_drag_over_the_board()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        var magnet = lesson.Node("tiaoxingcitie");
        var start = magnet.LocalPosition;
        lesson.DragBy("tiaoxingcitie", 120, 0, 0.5f).Wait(0.5f);
        Assert.True(magnet.LocalPosition.X > start.X + 0.03f);
        Assert.Equal(start.Y, magnet.LocalPosition.Y, 3);

        var moved = magnet.LocalPosition;
        lesson.Click("tiaoxingcitie").Wait(1.5f);
        Assert.Equal(moved.X, magnet.LocalPosition.X, 3);

        lesson.Click("backBtn").Wait(0.5f);
        Assert.Equal(start.X, magnet.LocalPosition.X, 3);
    }

    /// <summary>Sub-step 0 keeps the scene it comes from Introduce with, and rebuilds it coming back from sub-step 1.</summary>
    [Fact]
    public void The_first_concept_step_keeps_or_rebuilds_the_shapes()
    {
        using var lesson = Lesson.Open(Id);
        lesson.Click("SwitchRBtn").Wait(0.5f);
        Assert.Equal(
            (true, true, true),
            (lesson.IsShown("xiangpini"), lesson.IsShown("worldFrame"), lesson.IsShown("tanhuangTag"))
        );
        Assert.True(lesson.IsPlaying("tanhuang"));

        lesson.Click("SwitchRBtn").Wait(0.5f);
        Assert.Equal(
            (false, true, true),
            (lesson.IsShown("xiangpini"), lesson.IsShown("daogui"), lesson.IsShown("citieTag"))
        );
        lesson.Click("SwitchLBtn").Wait(0.5f);
        Assert.Equal(
            (true, false, true),
            (lesson.IsShown("xiangpini"), lesson.IsShown("daogui"), lesson.IsShown("tanhuang_changjing"))
        );
    }
}
