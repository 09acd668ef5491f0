/*
 * Tests two dial lessons that set a target at random: β turned against a tilted α, and a dihedral
 * angle opened to a given size. Static rules of the controllers are checked first with plain
 * angles. The tests in the running App then go through Ask, which draws targets until the wanted
 * one comes up, so that their turns have a known answer. A success hides the dial and some 8 s
 * later brings a new target.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.LinesAndPlanes;

/// <summary>The plane β turned on a dial against a plane α at a random tilt.</summary>
public class TwoPlanesDialTests
{
    /// <summary>
    /// Tip 0 is parallel, 1 perpendicular and 2 merely meeting. A tilt of 30° is matched at 30 and
    /// 210, half a turn apart, and crossed squarely at 120 and 300; one degree off, at 29 or 31, β
    /// only meets α.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 0)]
    [InlineData(30, 210, 0)]
    [InlineData(30, 29, 2)]
    [InlineData(30, 31, 2)]
    [InlineData(30, 120, 1)]
    [InlineData(30, 300, 1)]
    [InlineData(45, 225, 0)]
    [InlineData(45, 135, 1)]
    [InlineData(45, 315, 1)]
    [InlineData(60, 240, 0)]
    [InlineData(60, 150, 1)]
    [InlineData(60, 330, 1)]
    [InlineData(90, 270, 0)]
    [InlineData(90, 180, 1)]
    [InlineData(90, 360, 1)]
    [InlineData(90, 0, 2)]
    [InlineData(90, 269, 2)]
    public void Parallel_wins_perpendicular_and_meeting_have_their_tips(int tilt, int angle, int tip) =>
        Assert.Equal(tip, PAPPosRelationController.TipFor(tilt, angle));

    [Theory]
    [InlineData("60", 240, "β leans exactly as α does")]
    [InlineData("60", 150, "β meets α at right angles")]
    [InlineData("30", 100, "β still meets α")]
    public void Letting_go_of_the_dial_judges_beta_against_alpha(string tilt, int turn, string tip)
    {
        using var lesson = Ask("positions-of-two-planes", tilt);

        // Negative turns raise the first reading, and the second shows the rest of the full
        // circle: 240° goes with 120°.
        lesson.Turn("Slider", -turn).Wait(0.2f);

        Assert.Equal(($"{turn}°", $"{360 - turn}°"), (lesson.TextOf("app/txt1"), lesson.TextOf("app/txt2")));
        Assert.StartsWith(tip, lesson.Tip);
        // Only the parallel position wins; the other two get a tip and leave the exercise open.
        Assert.Equal(tip.StartsWith("β leans"), lesson.IsWon);
    }

    [Fact]
    public void A_success_brings_a_new_plane_8_s_later_unless_the_learner_leaves()
    {
        using var lesson = Ask("positions-of-two-planes", "45");
        // With α at 45°, 225° is parallel to it, a success that takes the dial away until the next
        // plane.
        lesson.Turn("Slider", -225).Wait(0.5f);
        Assert.False(lesson.IsShown("Slider"));

        lesson.Wait(8).Settle();
        Assert.True(lesson.IsShown("Slider"));
        Assert.Equal("0°", lesson.TextOf("app/txt1"));

        lesson.Turn("Slider", -225).Wait(1);
        // The wait outlasts the 8 s, so an App brought back by a pending new plane would be seen
        // here.
        lesson.EnterConcept(3).Wait(10);
        Assert.False(lesson.IsShown("app"));
        Assert.True(lesson.IsShown("anim5"));
    }

    /// <summary>The App of a dial lesson, with that target.</summary>
    internal static Lesson Ask(string id, string target)
    {
        var lesson = Lesson.Open(id).EnterApp();
        var character = lesson.Get<DialTargetController>("Character");
        // The target is random, so the refresh button is clicked until its name matches. The
        // null-conditional read lets the loop go on while there is no current target.
        for (var i = 0; character._CurrentObj?.Name != target; i++)
        {
            // Fails the test after 200 draws, where a misspelt target would otherwise loop for
            // ever.
            Assert.True(i < 200);
            lesson.Click("RefreshBtn").Settle();
        }
        return lesson;
    }
}

/// <summary>The dihedral angle α-l-β opened on an arc dial to the size that the faint plane asks.</summary>
public class DihedralAngleDialTests
{
    /// <summary>
    /// Reaching means at most one degree away on either side: for 135 that is 134 to 136.
    /// </summary>
    [Theory]
    [InlineData(135, 137, false)]
    [InlineData(135, 136, true)]
    [InlineData(135, 134, true)]
    [InlineData(135, 133, false)]
    [InlineData(30, 28, false)]
    [InlineData(30, 29, true)]
    [InlineData(30, 31, true)]
    [InlineData(90, 89, true)]
    [InlineData(90, 91, true)]
    [InlineData(90, 92, false)]
    public void Within_a_degree_of_the_target_reaches_it(int target, int angle, bool reached) =>
        Assert.Equal(reached, PAPVerticalDeterminationController.Reaches(target, angle));

    [Fact]
    public void Letting_go_near_the_target_settles_on_it_and_wins()
    {
        using var lesson = TwoPlanesDialTests.Ask("perpendicular-planes-criterion", "90");

        // The first turn stops well short of 90° and must stay silent; the second of the same size
        // brings β there.
        lesson.Turn("Slider", 40).Wait(0.2f);
        Assert.Equal("", lesson.Tip);
        Assert.False(lesson.IsWon);

        lesson.Turn("Slider", 40).Wait(0.2f);

        // The narrow tolerance asks for β to stand on the target itself, not just within the
        // degree that counts as reached.
        Assert.Equal(90, lesson.Node("app/book/beta").LocalAngles.Z, 0.01f);
        Assert.True(lesson.IsShown("app/book/targets/90/done") && lesson.IsWon);
        Assert.StartsWith("That is the dihedral angle asked for", lesson.Tip);
        // By now the next target is up: the finished look of the 90° plane is gone and the dial is
        // back.
        lesson.Wait(8.5f).Settle();
        Assert.False(lesson.IsShown("app/book/targets/90/done"));
        Assert.True(lesson.IsShown("Slider"));
    }

    /// <summary>
    /// Readings outside the range stop at its ends, so 4 gives 10 and 176 gives 170. Halves go to
    /// the even number: 10.5 to 10, 135.5 to 136.
    /// </summary>
    [Theory]
    [InlineData(4, 10)]
    [InlineData(10.5f, 10)]
    [InlineData(135.5f, 136)]
    [InlineData(176, 170)]
    public void The_angle_is_read_in_whole_degrees_between_10_and_170(float z, int angle)
    {
        using var lesson = Lesson.Open("perpendicular-planes-criterion").EnterApp();
        // Poses β directly, since the dial moves in steps of 5° and would not stop at 135.5°.
        lesson.Node("app/book/beta").LocalAngles = new(0, 0, z);

        Assert.Equal(angle, lesson.Get<PAPVerticalDeterminationController>("Character").Check());
    }
}
