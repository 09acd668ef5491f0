/*
 * Drives the vaporization-and-liquefaction lesson through its buttons and checks which nodes are
 * shown, which clips were played and where things stand in the scene. The app tests share one
 * path: wait for Btn1, click it to boil the water, click Btn2 when it is offered, then Btn1 again
 * for the alcohol. Each test opens its own lesson and disposes of it, so none depends on another's
 * state.
 */
namespace Tavro.Lessons.Physics.Tests;

public class VaporizationTests
{
    private const string Id = "vaporization-and-liquefaction";

    [Fact]
    public void The_app_boils_water_then_alcohol_each_run_offered_when_the_clip_before_ends()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.False(lesson.IsShown("Btn2"));
        lesson.WaitUntil(() => lesson.IsShown("Btn1"), 3);
        // Drops the clips played while entering, so that the string compared at the end holds only
        // what the clicks below start.
        lesson.Clips.Clear();

        lesson.Click("Btn1").Wait(0.1f);
        Assert.Equal("", lesson.ShownOf("Btn1", "Btn2"));
        lesson.WaitUntil(() => lesson.IsShown("Btn2"), 12);
        Assert.True(lesson.IsShown("shui") && !lesson.IsShown("Btn1"));

        lesson.Click("Btn2").WaitUntil(() => lesson.IsShown("Btn1"), 6).Click("Btn1").Wait(10.5f);
        // One string checks names, order and speeds together, so an extra or repeated clip fails
        // as surely as a missing one.
        Assert.Equal("app2 ×0.5 app3 ×0.5 app4 ×0.5", lesson.Clips.ToString());
        Assert.True(lesson.IsShown("jiu"));
        Assert.Equal("", lesson.ShownOf("Btn1", "Btn2"));
    }

    [Fact]
    public void The_cold_plate_is_held_over_the_thermometer_and_its_drops_grow_beneath_it()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(2).Wait(8);

        var plate = lesson.Node("plate/glass").Position.Y;
        // A point 0.21 up the glass's own Y axis is turned into world space, because the plate's
        // height is a world height too.
        var top = lesson.Node("rig/therm/glass").PointToWorld(new(0, 0.21f, 0)).Y;
        Assert.True(plate > top, $"the plate at {plate:0.000} m cuts the thermometer, whose top is at {top:0.000} m");
        Assert.True(lesson.Node("plate/droplets").Children[0].Position.Y < plate);
        // Position alone would also pass for drops that never grew, so their scale is checked
        // after the eight seconds.
        Assert.True(lesson.Node("plate/droplets").LocalScale.X > 0.9f);
    }

    [Fact]
    public void The_alcohol_boils_in_a_tube_in_the_hot_water_with_the_thermometer_in_it_never_over_the_flame()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.WaitUntil(() => lesson.IsShown("Btn1"), 3).Click("Btn1").WaitUntil(() => lesson.IsShown("Btn2"), 12);
        Assert.False(lesson.IsShown("alcoholTube"));
        var water = lesson.Get<LiquidBody>("rig/beaker/liquid").Color;

        lesson.Click("Btn2").WaitUntil(() => lesson.IsShown("Btn1"), 6).Click("Btn1").Wait(6);

        Assert.True(
            lesson.IsShown("alcoholTube") && lesson.IsShown("tubeBigBubbles") && lesson.IsShown("rig/lamp/flame")
        );
        Assert.False(lesson.IsShown("bigBubbles"));
        // The beaker holds its water: it is the bath, and the alcohol is only in the tube, round the thermometer's bulb.
        Assert.Equal(water, lesson.Get<LiquidBody>("rig/beaker/liquid").Color);
        // In the tube's own space X and Z give the bulb's distance from the tube's axis and Y its
        // height, so the check holds wherever the tube stands.
        var bulb = lesson.Node("alcoholTube/glass").PointToLocal(lesson.Node("rig/therm/bulb").Position);
        Assert.True(new Vector2(bulb.X, bulb.Z).Length() < 0.01f && bulb.Y is > 0.002f and < 0.05f, $"bulb at {bulb}");
        Assert.True(lesson.IsShown("tubePointer") && !lesson.IsShown("closeUp/pointer"));
    }

    [Fact]
    public void Coming_back_to_the_app_starts_again_with_water()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson
            .WaitUntil(() => lesson.IsShown("Btn1"), 3)
            .Click("Btn1")
            .WaitUntil(() => lesson.IsShown("Btn2"), 12)
            .Click("Btn2")
            .Wait(5);

        lesson.Click("RefreshBtn").WaitUntil(() => lesson.IsShown("Btn1"), 4);
        lesson.Clips.Clear();
        lesson.Click("Btn1").Wait(0.1f);

        Assert.Equal("app2 ×0.5", lesson.Clips.ToString());
        Assert.False(lesson.IsShown("shui") || lesson.IsShown("jiu"));
    }

    [Fact]
    public void The_second_picture_plays_a_little_slower_when_reached_back_from_the_concept()
    {
        using var lesson = Lesson.Open(Id).Wait(1).Click("IntroduceBtn").Wait(0.5f).Next().Wait(0.1f);
        // The clip list keeps earlier plays, so the last entry is the one the latest step started.
        Assert.Equal(0.5f, lesson.Clips.Of("i2")[^1].Speed);

        lesson.Next().Wait(0.6f).Back().Wait(0.1f);

        Assert.Equal(0.52f, lesson.Clips.Of("i2")[^1].Speed);
        Assert.True(lesson.IsShown("hua") && !lesson.IsShown("qicai"));
    }
}
