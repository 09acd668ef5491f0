/*
 * Covers three lessons on parallel and perpendicular planes and lines: two lines standing on α, a
 * plane γ cutting two parallel planes, and a plane β opened about l. Static rules of the
 * controllers are checked with plain angles on both sides of their limits. The other tests turn
 * the dials and compare readings, marks, tips and the win. Successive turns add up, so each
 * expected angle rests on those before it.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.LinesAndPlanes;

/// <summary>Two lines a and b on the plane α, each turned on a dial of its own.</summary>
public class TwoStandingLinesTests
{
    /// <summary>
    /// The angles must be equal or exactly 180° apart: 0 and 180 lie along one direction, while 1
    /// and 180 are a degree off and do not count.
    /// </summary>
    [Theory]
    [InlineData(60, 30, false)]
    [InlineData(90, 90, true)]
    [InlineData(45, 45, true)]
    [InlineData(0, 180, true)]
    [InlineData(180, 0, true)]
    [InlineData(89, 90, false)]
    [InlineData(1, 180, false)]
    public void Lines_that_point_the_same_way_are_parallel(int a, int b, bool parallel) =>
        Assert.Equal(parallel, LAPVerticalNatureController.AreParallel(a, b));

    [Fact]
    public void Both_perpendicular_to_alpha_they_are_parallel_and_the_exercise_is_won()
    {
        using var lesson = Lesson.Open("lines-perpendicular-to-a-plane-properties").EnterApp();
        Assert.Equal(("60°", "30°"), (lesson.TextOf("app/txt1"), lesson.TextOf("app/txt2")));

        // From the opening 60° and 30°, turns of 30 and 60 bring both lines to 90°. After the
        // first, only a has its right-angle mark.
        lesson.Turn("a/Slider", 30).Wait(0.2f);
        Assert.Equal("90°", lesson.TextOf("app/txt1"));
        Assert.True(lesson.IsShown("app/marka"));
        Assert.False(lesson.IsShown("app/markb"));
        Assert.StartsWith("a and b point different ways", lesson.Tip);

        lesson.Turn("b/Slider", 60).Wait(0.2f);
        Assert.True(lesson.IsShown("app/marka") && lesson.IsShown("app/markb"));
        Assert.StartsWith("a and b point the same way", lesson.Tip);
        Assert.True(lesson.IsWon);

        // Along α either way round, the lines are parallel too.
        lesson.Turn("a/Slider", -90).Wait(0.2f).Turn("b/Slider", 90).Wait(0.2f);
        Assert.Equal(("0°", "180°"), (lesson.TextOf("app/txt1"), lesson.TextOf("app/txt2")));
        Assert.StartsWith("a and b point the same way", lesson.Tip);
        Assert.False(lesson.IsShown("app/marka") || lesson.IsShown("app/markb"));
    }
}

/// <summary>A plane γ tilted across two parallel planes.</summary>
public class CuttingPlaneTests
{
    private const string Id = "parallel-planes-properties";

    [Theory]
    [InlineData(20)]
    [InlineData(40)]
    [InlineData(80)]
    public void However_gamma_is_tilted_it_meets_alpha_and_beta_in_parallel_lines(float turn)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Turn("Slider", turn).Wait(0.2f);

        Assert.StartsWith("However γ is tilted", lesson.Tip);
        // a and b lie where γ crosses α and β, 1.8 below and above the middle.
        var gamma = lesson.Node("app/gamma").LocalAngles.Z;
        // γ opens at 50°, so the three turns end near 70°, 90° and 130°, on either side of
        // upright.
        Assert.Equal(50 + turn, gamma, 1.5f);
        // The distance along γ to a plane 1.8 away is 1.8 / sin of its tilt: 1.8 at 90°, about
        // 2.35 at 130°. Taking the tilt from the scene keeps a small error of the drag out of the
        // result.
        var along = 1.8f / MathF.Sin(gamma * MathF.PI / 180);
        Assert.Equal(-along, lesson.Node("app/gamma/a").LocalPosition.X, 0.03f);
        Assert.Equal(along, lesson.Node("app/gamma/b").LocalPosition.X, 0.03f);
    }

    [Fact]
    public void The_introduction_is_its_own_object_and_the_concept_steps_are_clips()
    {
        using var lesson = Lesson.Open(Id);
        Assert.True(lesson.IsShown("anim1"));
        Assert.False(lesson.IsShown("anim"));

        lesson.EnterConcept(2);

        // The last entry is the clip started latest; concept step 2 plays anim4 and step 0 anim2,
        // the introduction having an object of its own.
        Assert.Equal("anim4", lesson.Clips[^1].Name);
        Assert.True(lesson.IsShown("anim") && !lesson.IsShown("anim1"));
        lesson.EnterConcept(0);
        Assert.Equal("anim2", lesson.Clips[^1].Name);
    }
}

/// <summary>The plane β opened about l, carrying a line m perpendicular to l.</summary>
public class PerpendicularPlanesPropertyTests
{
    /// <summary>
    /// Both limits belong to the range: 88 and 92 show the mark, 87 and 93 do not.
    /// </summary>
    [Theory]
    [InlineData(87, false)]
    [InlineData(88, true)]
    [InlineData(90, true)]
    [InlineData(92, true)]
    [InlineData(93, false)]
    public void The_mark_shows_within_2_degrees_of_a_right_angle(int angle, bool shown) =>
        Assert.Equal(shown, PAPVerticalNatureController.ShowsMark(angle));

    [Fact]
    public void The_mark_shows_near_90_degrees_but_only_90_wins()
    {
        using var lesson = Lesson.Open("perpendicular-planes-properties").EnterApp();

        // Negative turns open this dial, so -88 reads 88°. The mark is a hint that 90° is near;
        // the tip and the win wait for the further 2°.
        lesson.Turn("Slider", -88).Wait(0.2f);
        Assert.Equal("88°", lesson.TextOf("app/txt1"));
        Assert.True(lesson.IsShown("app/marks"));
        Assert.Equal("", lesson.Tip);

        lesson.Turn("Slider", -2).Wait(0.2f);
        Assert.StartsWith("α ⊥ β", lesson.Tip);
        Assert.True(lesson.IsWon);

        // Now at 93°, one degree past the range of the mark.
        lesson.Turn("Slider", -3).Wait(0.2f);
        Assert.False(lesson.IsShown("app/marks"));
    }
}
