/*
 * Runs the gravity lesson as a user would and checks the place chosen, the clip played, the
 * scene's gravity and how bodies move under it. Every test opens its own lesson, enters the app
 * and gives it a moment before acting. The tests of places go through the menu, while those of a
 * single stone mostly call GravityDrag directly, setting its x and y before endDrag turns them
 * into a throw. Gravity is read from the current scene's PhysicsSystem, which the lesson changes
 * as places are chosen.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class GravityTests
{
    private const string Id = "gravity";

    [Theory]
    [InlineData("btn_diqiu", "_gravity7", -9.81f)]
    [InlineData("btn_yueqiu", "_gravity8", -1.62f)]
    [InlineData("btn_taikong", "_gravity6", 0f)]
    public void Each_place_plays_its_clip_and_brings_its_gravity(string option, string clip, float g)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);
        // The Earth is chosen already.
        Assert.False(lesson.Click("btn_choose").CanClick("btn_diqiu"));
        // This second click undoes the first, so another place is picked from a freshly opened
        // menu, and for the Earth nothing is picked at all.
        lesson.Click("btn_choose");
        if (option != "btn_diqiu")
            lesson.Click("btn_choose").Click(option);
        lesson.Wait(0.5f);

        // Entering already plays the Earth's clip, so the last gravity clip is the one that tells
        // which place is in force.
        Assert.Equal(clip, lesson.Clips.Names.Last(name => name.StartsWith("_gravity")));
        Assert.Equal(g, Scene.Current.System<PhysicsSystem>().Gravity.Y, 0.001f);
        Assert.Equal(option == "btn_diqiu", !lesson.Get<UIButton>("btn_diqiu").Interactable);
        Assert.Equal(new Color(0.67f, 0.67f, 0.67f, 1), lesson.Get<UIText>($"{option}/Text").Color);
    }

    [Fact]
    public void A_ball_falls_fast_on_the_Earth_slowly_on_the_Moon_and_not_at_all_in_space()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        // The start height is read after the ball is let go, so the result is the fall alone and
        // not the drag before it.
        float Fallen(string ball)
        {
            lesson.DragBy($"app/{ball}", 0, -150);
            var top = lesson.Node($"app/{ball}").Position.Y;
            lesson.Wait(0.15f);
            return top - lesson.Node($"app/{ball}").Position.Y;
        }

        var earth = Fallen("earthBall");
        lesson.Click("btn_choose").Click("btn_yueqiu").Wait(1.5f);
        var moon = Fallen("moonBall");
        lesson.Click("btn_choose").Click("btn_taikong").Wait(1.5f);
        var space = Fallen("spaceBall");

        // From rest, 0.15 s of free fall is about 0.110 at 9.81 and 0.018 at 1.62, a ratio near 6,
        // so a factor of 3 leaves a margin. The lower bound proves that the Moon's ball does move.
        Assert.True(earth > 3 * moon && moon > 0.004f, $"{earth} {moon}");
        Assert.Equal(0, space, 0.001f);
    }

    // Let go above the top of the room, or below its floor, a body is put at the top; in between it stays.
    [Theory]
    [InlineData(0.25f, 0.2f)]
    [InlineData(0.2001f, 0.2f)]
    [InlineData(0.2f, 0.2f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.013f, 0.013f)]
    [InlineData(0.0129f, 0.2f)]
    [InlineData(0.01f, 0.2f)]
    public void A_thrown_body_let_go_out_of_the_room_is_put_at_its_top(float height, float after)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);
        var stone = lesson.Get<GravityDrag>("app/stone");
        stone.Node.Position = stone.Node.Position with { Y = height };

        // Called directly because a pointer drag could not place the stone finely enough to tell
        // 0.013 from 0.0129.
        stone.endDrag();

        Assert.Equal(after, stone.Node.Position.Y, 0.0001f);
    }

    [Fact]
    public void A_drag_after_a_throw_starts_against_the_last_throw_until_a_reset()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);
        var stone = lesson.Get<GravityDrag>("app/stone");
        var body = stone.Get<Body>()!;
        body.Velocity = new Vector3(0.3f, 0, 0);

        stone.startDrag();
        // The first drag leaves the body's velocity as it was, since there is no throw yet to
        // start against.
        Assert.Equal(new Vector3(0.3f, 0, 0), body.Velocity);
        (stone.x, stone.y) = (2, 1);
        stone.endDrag();
        // The throw is a tenth of x and y: (2, 1) gives (0.2, 0.1), and the next startDrag sets
        // its negative.
        Assert.Equal(new Vector3(0.2f, 0.1f, 0), body.Velocity);
        stone.startDrag();
        Assert.Equal(new Vector3(-0.2f, -0.1f, 0), body.Velocity);

        lesson.Get<GravityController>("Character").clearAll();
        Assert.True(stone.firstDrag);
    }

    [Fact]
    public void In_space_a_stone_thrown_at_the_wall_stops_dead_there()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);
        lesson.Click("btn_choose").Click("btn_taikong").Wait(1);
        var stone = lesson.Get<GravityDrag>("app/stone");
        stone.Node.Position = new Vector3(0.1f, 0.1f, 0);
        (stone.x, stone.y) = (5, 0);

        stone.endDrag();
        // A throw of 5 gives a speed of 0.5, so from 0.1 the stone reaches 0.2 in about 0.2 s.
        // Unstopped, it would be near 0.85 after this wait.
        lesson.Wait(1.5f);

        Assert.Equal(Vector3.Zero, stone.Get<Body>()!.Velocity);
        Assert.InRange(stone.Node.Position.X, 0.2f, 0.25f);
        Assert.Equal(0.1f, stone.Node.Position.Y, 0.005f);
    }

    [Fact]
    public void Leaving_the_Moon_gives_the_scene_the_Earths_gravity_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);
        lesson.Click("btn_choose").Click("btn_yueqiu").Wait(1);

        lesson.Click("IntroduceBtn").Wait(0.5f);

        // The value sits on the scene's physics system, not in the app, so it would outlast the
        // app if leaving did not set it back.
        Assert.Equal(-9.81f, Scene.Current.System<PhysicsSystem>().Gravity.Y, 0.001f);
    }
}
