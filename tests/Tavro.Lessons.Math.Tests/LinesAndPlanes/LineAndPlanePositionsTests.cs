using Tavro.App;

namespace Tavro.Lessons.Math.Tests.LinesAndPlanes;

/// <summary>The line l carried by a dial through its positions to the plane α.</summary>
public class LineAndPlanePositionsTests
{
    private const string Id = "positions-of-a-line-and-a-plane";

    [Theory]
    [InlineData(30, 1)]
    [InlineData(270, 1)]
    [InlineData(60, 0)]
    [InlineData(240, 0)]
    [InlineData(150, 2)]
    [InlineData(330, 3)]
    [InlineData(29, 3)]
    [InlineData(31, 3)]
    [InlineData(59, 3)]
    [InlineData(61, 3)]
    [InlineData(149, 3)]
    [InlineData(151, 3)]
    [InlineData(0, 3)]
    [InlineData(360, 3)]
    public void Each_position_has_its_tip(int angle, int tip) =>
        Assert.Equal(tip, LAPPosRelationController.TipFor(angle));

    /// <summary>What the learner sees agrees with the tip: where P stands above α, and how l is tilted.</summary>
    [Theory]
    [InlineData(30, "l is parallel to α", 2, 180)]
    [InlineData(60, "l lies in α", 0, 180)]
    [InlineData(150, "l meets α at right angles", 0, 270)]
    [InlineData(240, "l lies in α", 0, 0)]
    [InlineData(270, "l is parallel to α", 2, 0)]
    [InlineData(100, "l meets α in one point", 0, 220)]
    public void Letting_go_names_the_position_that_l_is_in(int turn, string tip, float height, float tilt)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Turn("Slider", -turn).Wait(0.2f);

        Assert.Equal(($"{turn}°", $"{360 - turn}°"), (lesson.TextOf("app/txt1"), lesson.TextOf("app/txt2")));
        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(height, lesson.Node("app/pivot").LocalPosition.Y + 0.5f, 0.05f);
        Assert.Equal(tilt, lesson.Node("app/pivot/l").LocalAngles.Z, 1f);
    }
}
