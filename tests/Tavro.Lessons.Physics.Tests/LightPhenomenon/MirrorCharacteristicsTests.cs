/*
 * Checks the curved-mirror experiment first as two plain lookups, then as a played lesson. IndexOf
 * turns the turntable's angle into a setting from 1 to 5, and TipOf turns that setting and the
 * three slits into a tip number or null. The played run shows the same rules through clicks and
 * turns, for the concave and the convex mirror. It is one chain: a click toggles a slit and a turn
 * adds to the last, so a step moved or removed changes the state the later ones start from.
 */
using Tavro.App;
using Tavro.Core;
using static Tavro.App.MirrorCharacteristicsCtrl;

namespace Tavro.Lessons.Physics.Tests;

public class MirrorCharacteristicsTests
{
    /// <summary>Only the five settings count, after rounding half to even; any other angle keeps the setting.</summary>
    [Theory]
    [InlineData(29.5f, 5)]
    [InlineData(30, 5)]
    [InlineData(30.5f, 5)]
    [InlineData(30.6f, 2)]
    [InlineData(59.4f, 2)]
    [InlineData(59.5f, 4)]
    [InlineData(89.5f, 3)]
    [InlineData(90.5f, 3)]
    [InlineData(91, 2)]
    [InlineData(119.5f, 2)]
    [InlineData(120.5f, 2)]
    [InlineData(149.5f, 1)]
    [InlineData(150.5f, 1)]
    [InlineData(150.6f, 2)]
    public void An_angle_gives_its_setting_or_keeps_the_last(float angle, int index) =>
        Assert.Equal(index, IndexOf(angle, current: 2));

    /// <summary>
    /// Settings 1 and 2 answer to slit 1 alone, 4 and 5 to slit 3 alone, and 3 needs all three
    /// open. Tip 0 is the 60° answer, tip 1 the 30° one and tip 2 the beam. Null means no answer,
    /// as with slits 1 and 3 at setting 3.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, false, 0)]
    [InlineData(2, true, false, false, 1)]
    [InlineData(3, true, true, true, 2)]
    [InlineData(4, false, false, true, 1)]
    [InlineData(5, false, false, true, 0)]
    [InlineData(1, false, false, true, null)]
    [InlineData(2, true, true, false, null)]
    [InlineData(3, true, false, true, null)]
    [InlineData(3, true, false, false, null)]
    [InlineData(4, true, false, false, null)]
    [InlineData(5, false, true, true, null)]
    public void Each_setting_answers_to_its_own_slits(int index, bool one, bool two, bool three, int? tip) =>
        Assert.Equal(tip, TipOf(index, one, two, three));

    [Theory]
    [InlineData("concave-mirror", "through the focus F")]
    [InlineData("convex-mirror", "spread out")]
    public void A_beam_along_the_axis_wins_and_a_single_ray_shows_its_angles(string id, string beam)
    {
        using var lesson = Lesson.Open(id).EnterApp().Settle();
        lesson.Click("t1").Click("t2").Wait(0.3f);
        // Two open slits at 90° are setting 3 without its third, so no tip comes and nothing is
        // won yet.
        Assert.Equal(("", false), (lesson.Tip, lesson.IsWon));

        lesson.Click("t3").Wait(0.3f);
        Assert.Contains(beam, lesson.Tip);
        Assert.True(lesson.IsWon);
        Assert.True(lesson.IsShown("ang3/ray1") && lesson.IsShown("ang3/ray2") && lesson.IsShown("ang3/ray3"));

        // Closing and opening slit 2 again answers again; closing it takes its rays away.
        lesson.Click("t2").Wait(0.3f);
        Assert.False(lesson.IsShown("ang3/ray2"));
        Assert.True(lesson.IsShown("lightbox/shutter2"));
        lesson.Click("t2").Wait(0.3f);
        Assert.Contains(beam, lesson.Tip);

        // Turned to 60°, the three rays answer nothing, and the tip goes.
        lesson.Turn("acs", 30).Wait(0.5f);
        // A positive turn lowers the angle: 90° less 30° is 60°, which is setting 4.
        Assert.Equal((4, ""), (Ctrl(lesson).Index, lesson.Tip));
        Assert.Equal("ang4", lesson.ShownOf("ang3", "ang4", "ang5"));

        // Slit 3 alone there strikes the middle at 30° to the axis.
        lesson.Click("t1").Click("t2").Wait(0.3f);
        Assert.Contains("30°", lesson.Tip);
        Assert.True(lesson.IsShown("ang4/ray3") && !lesson.IsShown("ang4/ray1"));
        Assert.True(lesson.Shows("i = 30°"));

        // Turned on to 30°, at 60° to the axis.
        lesson.Turn("acs", 30).Wait(0.5f);
        Assert.Equal(5, Ctrl(lesson).Index);
        Assert.Contains("60°", lesson.Tip);

        // Across to 120° and 150° slit 1 answers.
        lesson.Click("t3").Click("t1").Turn("acs", -90).Wait(0.5f);
        // The slits are swapped before the turn, and -90 takes 30° up to 120°, setting 2.
        Assert.Equal(2, Ctrl(lesson).Index);
        Assert.Contains("30°", lesson.Tip);
        lesson.Turn("acs", -30).Wait(0.5f);
        Assert.Equal(1, Ctrl(lesson).Index);
        Assert.Contains("60°", lesson.Tip);

        // A new visit starts at 90° with every slit shut.
        lesson.Click("IntroduceBtn").Click("AppBtn").Settle();
        Assert.Equal(3, Ctrl(lesson).Index);
        Assert.False(
            lesson.Get<SToggle>("t1").IsOn || lesson.Get<SToggle>("t2").IsOn || lesson.Get<SToggle>("t3").IsOn
        );
        // The App was left at setting 1, so that setting's group must be gone as well as the rays
        // of setting 3.
        Assert.False(lesson.IsShown("ang3/ray1") || lesson.IsShown("ang1"));
        Assert.True(lesson.IsShown("lightbox/shutter1"));
    }

    private static MirrorCharacteristicsCtrl Ctrl(Lesson lesson) => lesson.Get<MirrorCharacteristicsCtrl>("Character");
}
