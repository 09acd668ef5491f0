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
        lesson.Clips.Clear();

        lesson.Click("Btn1").Wait(0.1f);
        Assert.Equal("", lesson.ShownOf("Btn1", "Btn2"));
        lesson.WaitUntil(() => lesson.IsShown("Btn2"), 12);
        Assert.True(lesson.IsShown("shui") && !lesson.IsShown("Btn1"));

        lesson.Click("Btn2").WaitUntil(() => lesson.IsShown("Btn1"), 6).Click("Btn1").Wait(10.5f);
        Assert.Equal("app2 ×0.5 app3 ×0.5 app4 ×0.5", lesson.Clips.ToString());
        Assert.True(lesson.IsShown("jiu"));
        Assert.Equal("", lesson.ShownOf("Btn1", "Btn2"));
    }

    [Fact]
    public void The_cold_plate_is_held_over_the_thermometer_and_its_drops_grow_beneath_it()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(2).Wait(8);

        var plate = lesson.Node("plate/glass").Position.Y;
        var top = lesson.Node("rig/therm/glass").PointToWorld(new(0, 0.21f, 0)).Y;
        Assert.True(plate > top, $"the plate at {plate:0.000} m cuts the thermometer, whose top is at {top:0.000} m");
        Assert.True(lesson.Node("plate/droplets").Children[0].Position.Y < plate);
        Assert.True(lesson.Node("plate/droplets").LocalScale.X > 0.9f);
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
        Assert.Equal(0.5f, lesson.Clips.Of("i2")[^1].Speed);

        lesson.Next().Wait(0.6f).Back().Wait(0.1f);

        Assert.Equal(0.52f, lesson.Clips.Of("i2")[^1].Speed);
        Assert.True(lesson.IsShown("hua") && !lesson.IsShown("qicai"));
    }
}
