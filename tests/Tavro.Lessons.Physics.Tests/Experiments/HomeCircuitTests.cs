using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class HomeCircuitTests
{
    private const string Id = "household-circuit";

    // A switch's clip runs 1 s at speed 1; it counts as moved at its end.
    private const float Moved = 1.2f;

    [Fact]
    public void The_lamp_lights_when_the_second_switch_closes_and_goes_out_when_either_opens()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("btn_zong").Click("btn_zongguan").Wait(Moved);
        Assert.False(lesson.IsShown("lamp/light"));

        lesson.Click("btn_fen").Click("btn_fenguan").Wait(0.5f);
        Assert.False(lesson.IsShown("lamp/light"));
        lesson.Wait(0.7f);
        Assert.True(lesson.IsShown("lamp/light"));

        lesson.Click("btn_zong").Click("btn_zongkai").Wait(Moved);
        Assert.False(lesson.IsShown("lamp/light"));
        Assert.True(lesson.IsShown("btn_zongguan"));
    }

    /// <summary>The energy meter counts while the lamp draws current: its disc turns and its reading goes up; else both stand.</summary>
    [Fact]
    public void The_meter_counts_only_while_the_lamp_is_lit()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var (disc, reading) = (lesson.Node("meter/disc"), lesson.Get<Text3D>("meter/reading"));
        lesson.Click("btn_zong").Click("btn_zongguan").Wait(Moved);
        var (turn, shown) = (disc.LocalAngles.Y, reading.Text);
        lesson.Wait(4);
        Assert.Equal((turn, shown), (disc.LocalAngles.Y, reading.Text));

        lesson.Click("btn_fen").Click("btn_fenguan").Wait(Moved + 0.1f);
        var lit = disc.LocalAngles.Y;
        lesson.Wait(0.2f);
        Assert.NotEqual(lit, disc.LocalAngles.Y);
        lesson.Wait(3.5f);
        Assert.True(
            double.Parse(reading.Text, System.Globalization.CultureInfo.InvariantCulture)
                > double.Parse(shown, System.Globalization.CultureInfo.InvariantCulture),
            $"{reading.Text} after {shown}"
        );

        lesson.Click("btn_zong").Click("btn_zongkai").Wait(Moved);
        (turn, shown) = (disc.LocalAngles.Y, reading.Text);
        lesson.Wait(4);
        Assert.Equal((turn, shown), (disc.LocalAngles.Y, reading.Text));
    }

    // Both switches on, in either order and however quickly: the lamp lights exactly when both clips have ended.
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void The_lamp_follows_both_switches(bool main, bool branch, bool lit)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        if (main)
            lesson.Click("btn_zong").Click("btn_zongguan").Wait(Moved);
        if (branch)
            lesson.Click("btn_fen").Click("btn_fenguan").Wait(Moved);

        Assert.Equal(lit, lesson.IsShown("lamp/light"));
    }

    // A switch worked while the other's clip still runs used to cut that clip off: its switch never counted as moved,
    // and the lamp stayed dark with both buttons saying "on". The cut-off switch now finishes its move at once.
    [Fact]
    public void Working_one_switch_while_the_other_still_moves_keeps_both_moves()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("btn_zong").Click("btn_zongguan").Wait(0.3f);

        lesson.Click("btn_fen").Click("btn_fenguan").Wait(Moved);

        var lab = lesson.Get<HomeCircuitController>("Character");
        Assert.Equal((true, true), (lab.zong, lab.fen));
        Assert.True(lesson.IsShown("lamp/light"));
        Assert.Equal(0, lesson.Node("zongkaiguan/blade").LocalAngles.Z, 0.5f);
    }

    [Fact]
    public void Leaving_the_App_with_the_lamp_lit_leaves_the_lamp_alone_and_resets_the_switches()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("btn_zong").Click("btn_zongguan").Wait(Moved);
        lesson.Click("btn_fen").Click("btn_fenguan").Wait(Moved);

        lesson.Click("IntroduceBtn").Wait(0.2f);

        var lab = lesson.Get<HomeCircuitController>("Character");
        Assert.Equal((false, false, false), (lab.zong, lab.fen, lab.ispart4));
        Assert.False(lesson.IsShown("btn_zong"));
    }

    [Fact]
    public void A_menu_opens_with_its_switch_outlined_and_shuts_the_other()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("btn_zong");
        Assert.True(lesson.IsOutlined("zongkaiguan"));

        lesson.Click("btn_fen");

        Assert.Equal("fenBG", lesson.ShownOf("zongBG", "fenBG"));
        Assert.Equal((false, true), (lesson.IsOutlined("zongkaiguan"), lesson.IsOutlined("fenkaiguan")));
    }
}
