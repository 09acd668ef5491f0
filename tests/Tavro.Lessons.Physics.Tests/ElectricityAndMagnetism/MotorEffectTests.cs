/*
 * Tests a wire in a field and a simple motor, both driven by a battery and a magnet that can be
 * reversed. A run follows a fixed path: Reverse turns what the case asks for, SwitchOn closes the
 * circuit, and the result is read after the swing. The wire lesson records a finding when exactly
 * one thing has changed since the run before, and its report is checked for that. Reversals last
 * within a lesson, so the order of runs matters.
 */
namespace Tavro.Lessons.Physics.Tests;

public class MotorEffectTests
{
    /// <summary>
    /// Reversing both cancels out, so the rod swings right again, and with two changes at once
    /// neither cause can be named.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, null)]
    [InlineData(true, false, false, "reverses with the current")]
    [InlineData(false, true, false, "reverses with the field")]
    [InlineData(true, true, true, null)]
    public void The_rod_reverses_with_either_but_only_a_fair_test_is_recorded(
        bool battery,
        bool magnet,
        bool swingsRight,
        string? finding
    )
    {
        using var lesson = Lesson.Open("force-on-a-wire").EnterApp();
        foreach (var part in (string[])["dianchihe", "danzhakaiguan", "tixingcitie"])
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
        var rod = lesson.Node("character/hanging-rod/rod");

        // This first run is the one the second is compared with, and it must swing towards
        // positive X.
        SwitchOn(lesson);
        Assert.True(rod.Position.X > 0.01f);
        // Neither reversing button may be offered while current flows.
        Assert.Equal("", lesson.ShownOf("Btn2", "Btn3"));
        lesson.Click("CloseBtn").Wait(1.5f);
        Assert.Equal(0, rod.Position.X, 3);

        SwitchOn(Reverse(lesson, battery, magnet));
        Assert.Equal(swingsRight, rod.Position.X > 0);
        Assert.Equal((battery, magnet), (IsTurned(lesson, "character/dianchihe"), IsTurned(lesson, "citieban/body")));
        lesson.Click("ReportBtn").Wait(2);
        Assert.True(lesson.Shows("exerts a force on a current"));
        // Without a finding the shared opening words are searched for, which rules out both
        // conclusions at once.
        Assert.Equal(finding is not null, lesson.Shows(finding ?? "reverses with"));
    }

    [Fact]
    public void Both_fair_tests_end_the_exercise()
    {
        using var lesson = Lesson.Open("force-on-a-wire").EnterApp();
        Assert.False(lesson.Steps!.IsOpenEnded);
        foreach (var part in (string[])["dianchihe", "danzhakaiguan", "tixingcitie"])
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);

        // Reverse turns things relative to their present state. The third run therefore keeps the
        // battery reversed from the second and differs from it in the magnet alone, which makes it
        // a fair test.
        foreach (var (battery, magnet) in (ReadOnlySpan<(bool, bool)>)[(false, false), (true, false), (false, true)])
        {
            SwitchOn(Reverse(lesson, battery, magnet));
            lesson.Click("CloseBtn").Wait(1.5f);
        }
        lesson.Click("ReportBtn").Wait(2);

        Assert.True(lesson.Shows("reverses with the current") && lesson.Shows("reverses with the field"));
        Assert.True(lesson.IsWon);
    }

    /// <summary>
    /// The motor turns clockwise when both or neither are reversed, and anticlockwise when one is.
    /// </summary>
    [Theory]
    [InlineData(false, false, "zhenzhuan", "turns clockwise")]
    [InlineData(true, false, "fanzhuan", "turns anticlockwise")]
    [InlineData(false, true, "fanzhuan", "turns anticlockwise")]
    [InlineData(true, true, "zhenzhuan", "turns clockwise")]
    public void The_motor_turns_as_current_and_field_decide(bool battery, bool magnet, string clip, string tip)
    {
        using var lesson = Lesson.Open("simple-motor").EnterApp();

        SwitchOn(Reverse(lesson, battery, magnet));
        Assert.True(lesson.IsPlaying(clip) && lesson.IsShown("flow"));
        Assert.Contains(tip, lesson.Tip);

        lesson.Click("CloseBtn").Wait(1);
        // Both must have stopped: the clip and the flow are joined by "or" inside the negation.
        Assert.False(lesson.IsPlaying(clip) || lesson.IsShown("flow"));
        Assert.Equal("Btn2 Btn3", lesson.ShownOf("Btn2", "Btn3"));
    }

    /// <summary>
    /// Each true flag is a half-turn from the current state, not a target state, so a second call
    /// with the same flag undoes the first.
    /// </summary>
    private static Lesson Reverse(Lesson lesson, bool battery, bool magnet)
    {
        if (battery)
            lesson.Click("Btn2").Wait(0.5f).Click("Btn2/SwitchBtn").Wait(2);
        if (magnet)
            lesson.Click("Btn3").Wait(0.5f).Click("Btn3/SwitchBtn").Wait(2);
        return lesson;
    }

    private static void SwitchOn(Lesson lesson)
    {
        // The switch button may already be in reach from an earlier run, and then its option is
        // left alone.
        if (!lesson.CanClick("OpenBtn"))
            lesson.Click("Btn1").Wait(0.5f);
        lesson.Click("OpenBtn").Wait(1.5f);
    }

    /// <summary>
    /// The W of a rotation is the cosine of half its angle, so a turn of 180 degrees gives 0 and no
    /// turn gives 1.
    /// </summary>
    private static bool IsTurned(Lesson lesson, string name) => MathF.Abs(lesson.Node(name).LocalRotation.W) < 0.01f;
}
