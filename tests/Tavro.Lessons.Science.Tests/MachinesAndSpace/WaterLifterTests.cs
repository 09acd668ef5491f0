/*
 * Plays the "chain-water-lifter" lesson through its three start buttons: Btn1 for the lifter at
 * the river, Btn2 for treading the pedals, Btn3 for building it. Each test opens a lesson of its
 * own and moves it on with clicks and waits, then reads what is shown, where nodes stand, which
 * buttons take a click and how fast the water clip runs. The waits matter, as the checks fall just
 * before or just after a timed change.
 */
namespace Tavro.Lessons.Science.Tests;

public class WaterLifterTests
{
    /// <summary>
    /// Each name is both an item under DragItem and its place under replace, so it has to exist in
    /// both.
    /// </summary>
    private static readonly string[] Parts = ["trough", "chain", "wheel", "lowWheel", "frame"];

    [Fact]
    public void The_lifter_stands_between_the_river_and_the_bank_and_two_people_tread_it()
    {
        using var lesson = Lesson.Open("chain-water-lifter").Wait(1).Click("Btn1").Wait(0.5f);
        Assert.Equal("river bank", lesson.ShownOf("river", "bank"));
        // The lower wheel is under the river's surface; both frame posts stand on the bank's top.
        float riverTop = 0.07f,
            bankTop = 0.17f;
        // With the 0.024 added, the wheel's position has to be lower than 0.046 to pass.
        var lower = lesson.Node("lifter/lowWheel").Position;
        Assert.True(lower.Y + 0.024f < riverTop, $"lower wheel at {lower.Y}");
        Assert.Equal(bankTop, lesson.Node("lifter/frame").Position.Y, 0.001f);
        // The trough's leader and the paddles' leader end on different places.
        Assert.True(Vector3.Distance(lesson.Node("troughSide").Position, lesson.Node("upperPaddles").Position) > 0.1f);
        Assert.False(lesson.IsShown("treader"));

        lesson.Click("BackBtn").Wait(0.5f).Click("Btn2").Wait(0.6f);
        Assert.True(lesson.IsShown("treader") && lesson.IsShown("river"));
        var feet = lesson.Node("treader").Position.Y;
        Assert.True(feet > lesson.Node("lifter/wheel").Position.Y, "the treaders stand on the pegs above the axle");
    }

    [Fact]
    public void The_pedals_take_turns_and_the_water_runs_only_while_one_is_trodden()
    {
        using var lesson = Lesson.Open("chain-water-lifter").Wait(1).Click("Btn2").Wait(0.6f);
        // The clip's state is fetched once and its speed read again after each step: 0 while the
        // water stands, 1 while it runs.
        var water = lesson.Get<ClipPlayer>("shui")["app"]!;
        Assert.True(lesson.IsShown("di"));
        Assert.Equal((true, false), (lesson.CanClick("left"), lesson.CanClick("right")));
        Assert.Equal(0, water.Speed);
        Assert.Equal("Extend0", lesson.Sounds.Narrated.Last());

        lesson.Click("left").Wait(0.3f);
        Assert.True(lesson.IsPlaying("a1"));
        Assert.Equal(1, water.Speed);
        Assert.True(lesson.IsShown("outflow"));
        Assert.Equal((false, false), (lesson.CanClick("left"), lesson.CanClick("right")));

        // The tread of 1 s at half speed.
        Assert.False(lesson.Wait(1.5f).CanClick("right"));
        // Now 0.3 + 1.5 + 0.3 = 2.1 s have passed since the click, just over the 2 s tread; at 1.8
        // s the right pedal was still locked.
        Assert.True(lesson.Wait(0.3f).CanClick("right"));
        Assert.Equal(0, water.Speed);
        Assert.False(lesson.IsShown("outflow"));
        Assert.False(lesson.CanClick("left"));

        // The wait of 2.2 s outlasts a whole tread, so the turn is back with the left pedal.
        lesson.Click("right").Wait(2.2f);
        Assert.Equal((true, false), (lesson.CanClick("left"), lesson.CanClick("right")));

        lesson.Click("BackBtn").Wait(0.3f);
        Assert.False(lesson.IsShown("di"));
    }

    [Fact]
    public void The_lifter_is_built_at_once_from_its_parts_and_built_again()
    {
        using var lesson = Lesson.Open("chain-water-lifter").Wait(1).Click("Btn3").Wait(0.6f);
        Assert.False(lesson.IsShown("character"));
        Assert.True(lesson.IsShown("AssemblePanel"));
        foreach (var part in Parts)
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.4f);
        lesson.Wait(1.5f);
        Assert.True(lesson.IsWon);

        // Building again has to take back the win and show the trough's place, with the finished
        // model still hidden.
        lesson.Click("AgainBtn").Wait(0.6f);
        Assert.False(lesson.IsWon);
        Assert.False(lesson.IsShown("character"));
        Assert.True(lesson.IsShown("replace/trough"));
    }
}
