/*
 * Tests two induction lessons by dragging a coil or a magnet and reading which side of zero the
 * needle is on. The coil lesson must first be assembled from three parts and switched on, while
 * the generator lesson is ready at once. The needle reacts to motion, so it is read directly after
 * a move and again after a pause. SideOf turns its rotation into 1, -1 or 0, with a small dead
 * zone that counts as rest.
 */
namespace Tavro.Lessons.Physics.Tests;

public class InductionTests
{
    [Theory]
    [InlineData(0, 200, 0, "Moving along the field lines")]
    [InlineData(300, 0, -1, "Cutting the field lines")]
    [InlineData(-300, 0, 1, "Cutting the field lines")]
    public void Only_a_coil_that_cuts_the_field_moves_the_needle(float x, float y, int side, string finding)
    {
        using var lesson = Lesson.Open("electromagnetic-induction").EnterApp();
        foreach (var part in (string[])["dianliubiao", "danzhakaiguan", "tixingcitie"])
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
        lesson.Click("Btn1").Click("OpenBtn").Wait(1);

        // The move is spread over 0.6 seconds and the pointer stays down, so the needle is read
        // before it falls back.
        lesson.Press("character/xianquan1").MoveBy(x, y, seconds: 0.6f);
        Assert.Equal(side, SideOf(lesson, "character/meter/needle"));

        lesson.Release().Wait(2);
        Assert.Equal(0, SideOf(lesson, "character/meter/needle"));
        Assert.True(lesson.Click("ReportBtn").Wait(2).Shows(finding));
    }

    [Fact]
    public void The_full_report_ends_the_exercise()
    {
        using var lesson = Lesson.Open("electromagnetic-induction").EnterApp();
        Assert.False(lesson.Steps!.IsOpenEnded);
        foreach (var part in (string[])["dianliubiao", "danzhakaiguan", "tixingcitie"])
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
        lesson.Click("Btn1").Click("OpenBtn").Wait(1);
        // The report needs both findings: the first move cuts the field lines and the second runs
        // along them.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(300, 0), (0, 200)])
            lesson.Press("character/xianquan1").MoveBy(x, y, seconds: 0.6f).Release().Wait(2);

        lesson.Click("ReportBtn").Wait(2);
        Assert.True(lesson.Shows("A current is induced"));
        Assert.True(lesson.IsWon);
    }

    /// <summary>
    /// Each turn swaps the poles, so two turns give the same sign as none.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    [InlineData(2, -1)]
    public void The_current_reverses_with_the_magnets_motion_and_with_its_poles(int turns, int goingIn)
    {
        const string Needle = "character/galvanometer/needle";
        using var lesson = Lesson.Open("generator-principle").EnterApp();
        for (var i = 0; i < turns; i++)
            lesson.Click("OperateBtn").Wait(1);

        lesson.Press("tiaoxongcitie").MoveBy(0, -160);
        // With the magnet inside, the button that turns it must be out of reach.
        Assert.Equal((goingIn, false), (SideOf(lesson, Needle), lesson.CanClick("OperateBtn")));
        // The magnet is still held, but without motion there is no current and the needle returns.
        Assert.Equal(0, SideOf(lesson.Wait(0.2f), Needle));

        // The pointer goes further than the magnet can, so its height must stop at the limit.
        lesson.MoveBy(0, -200);
        Assert.Equal(0.025289f, lesson.Node("tiaoxongcitie").LocalPosition.Y, 4);
        lesson.Release();
        Assert.Equal("Arrow2", lesson.ShownOf("Arrow1", "Arrow2"));

        lesson.Press("tiaoxongcitie").MoveBy(0, 50);
        // Pulling out reverses the current, so the sign is the opposite of going in.
        Assert.Equal(-goingIn, SideOf(lesson, Needle));
        lesson.MoveBy(0, 300).Release();
        Assert.Equal(("Arrow1", true), (lesson.ShownOf("Arrow1", "Arrow2"), lesson.CanClick("OperateBtn")));
    }

    /// <summary>A window hands on the pointer once a drawn frame, which may span several updates.</summary>
    [Fact]
    public void The_needle_stays_over_while_the_magnet_moves_between_the_frames_of_a_slow_window()
    {
        const string Needle = "character/galvanometer/needle";
        using var lesson = Lesson.Open("generator-principle").EnterApp();

        lesson.Press("tiaoxongcitie").MoveBy(0, -140);
        // Each pass moves the pointer once and then lets 0.05 seconds go by without a move. The
        // needle must hold through such gaps, yet return within the 0.2 seconds waited after the
        // loop.
        for (var frame = 0; frame < 4; frame++)
        {
            lesson.MoveBy(0, -10).Wait(3 / 60f);
            Assert.True(SideOf(lesson, Needle) == -1, $"frame {frame}: {SideOf(lesson, Needle)}");
        }
        Assert.Equal(0, SideOf(lesson.Wait(0.2f), Needle));
    }

    /// <summary>1 for a needle left of zero, -1 for one to the right.</summary>
    private static int SideOf(Lesson lesson, string needle) =>
        lesson.Node(needle).LocalRotation.Z switch
        {
            > 0.02f => 1,
            < -0.02f => -1,
            _ => 0,
        };
}
