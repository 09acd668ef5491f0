/*
 * Checks the "water-mill" lesson in two sections, the water level behind Btn2 and the building
 * behind Btn3. The first test walks a table of presses up through the five levels and down again,
 * comparing wheel speed, water height and the two buttons at each row. The second follows the mill
 * from its coming apart, through dragging each part to its place, to the win.
 */
namespace Tavro.Lessons.Science.Tests;

public class WaterMillTests
{
    private static readonly string[] Parts = ["wheel", "axle", "shaft", "stones", "frame"];

    [Fact]
    public void The_water_goes_up_and_down_five_levels_and_the_wheel_turns_as_fast_as_the_level()
    {
        using var lesson = Lesson.Open("water-mill").Wait(1).Click("Btn2").Wait(0.5f);
        // This one state is read throughout, even after the section is left and entered again, so
        // it also shows the speed being put back.
        var turning = lesson.Get<ClipPlayer>("character")["zhuan"]!;
        var water = lesson.Node("water");
        Assert.True(lesson.IsShown("hedao") && lesson.IsPlaying("zhuan"));

        // After each press: the level's wheel speed, the water's height, and which of Lower and Raise can be pressed.
        (string Press, float Speed, float Water, bool Lower, bool Raise)[] presses =
        [
            ("", 0.8f, 0.2f, false, true),
            ("right", 1.6f, 0.4f, true, true),
            ("right", 2.4f, 0.6f, true, true),
            ("right", 3.2f, 0.8f, true, true),
            ("right", 4.0f, 1.0f, true, false),
            ("left", 3.2f, 0.8f, true, true),
            ("left", 2.4f, 0.6f, true, true),
            ("left", 1.6f, 0.4f, true, true),
            ("left", 0.8f, 0.2f, false, true),
        ];
        foreach (var (press, speed, level, lower, raise) in presses)
        {
            // The first row has no press: it checks the level on which the section opens.
            if (press != "")
                lesson.Click(press).Wait(1.1f);
            // Each level adds 0.8 to the speed and 0.2 to the height, so the speed is four times
            // the height: 0.6 goes with 2.4.
            Assert.Equal(speed, turning.Speed, 0.001f);
            Assert.Equal(level, water.LocalScale.Y, 0.001f);
            // At the lowest level only right can be pressed and at the highest only left, so no
            // press leads outside the five.
            Assert.Equal((lower, raise), (lesson.CanClick("left"), lesson.CanClick("right")));
        }

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("hedao"));
        // Back in, the water starts low again.
        lesson.Click("Btn2").Wait(0.5f);
        Assert.Equal((0.8f, false, true), (turning.Speed, lesson.CanClick("left"), lesson.CanClick("right")));
    }

    [Fact]
    public void The_mill_comes_apart_and_together_and_is_built_from_its_five_parts()
    {
        using var lesson = Lesson.Open("water-mill").Wait(1).Click("Btn3").Wait(0.5f);
        Assert.True(lesson.IsPlaying("pack") && lesson.IsShown("PackPanel"));
        // The building section speaks of building, not of the water.
        Assert.StartsWith("Watch the mill come apart", lesson.TextOf("PackPanel/DetailsTxt"));
        // The last sound so far has to be this narration, so anything played after it would fail
        // here.
        Assert.Equal("narration Extend0", lesson.Sounds[^1].ToString());
        lesson.Click("PackPanel/Btn1").Wait(0.5f);
        foreach (var part in Parts)
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.4f);
        lesson.Wait(1.5f);
        Assert.True(lesson.IsWon && lesson.IsShown("character"));
    }
}
