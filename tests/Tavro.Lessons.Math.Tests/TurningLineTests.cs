namespace Tavro.Lessons.Math.Tests;

public class TurningLineTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(-1, false)]
    public void The_rest_of_the_turn_must_equal_the_target(int error, bool wins)
    {
        using var lesson = Lesson.Open("intersecting-lines").EnterApp();
        var target = int.Parse(lesson.Node("targets").AllBelow<Text3D>().Single(mark => mark.SceneObject.Active).Name);

        lesson.Turn("Slider", target + error - 360).Wait(0.5f);

        Assert.Equal($"{target + error}°", lesson.TextOf("t2"));
        Assert.Equal(wins, lesson.Tip?.Contains("Right") == true);
        Assert.Equal((!wins, !wins), (lesson.IsShown("ErrorImg"), lesson.Tip?.Contains("Not yet") == true));
    }

    [Theory]
    [InlineData(85, "Not perpendicular")]
    [InlineData(90, "Right")]
    [InlineData(96, "Not perpendicular")]
    public void Only_a_right_angle_is_perpendicular(float degrees, string tip)
    {
        using var lesson = Lesson.Open("perpendicular-lines").EnterApp();

        Assert.Contains(tip, lesson.Turn("Slider", -degrees).Wait(0.5f).Tip);
        Assert.Equal(tip != "Right", lesson.IsShown("ErrorImg"));
    }
}
