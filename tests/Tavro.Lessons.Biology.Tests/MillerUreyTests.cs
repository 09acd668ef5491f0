/*
 * Drags gases into the flask of the lesson "miller-urey-experiment" and checks how each is judged.
 * Wrong gases are outlined as errors and go back to where they lay; the four right ones together
 * win the lesson. A gas is judged by what it is, not by which of the places it is dropped on.
 */
namespace Tavro.Lessons.Biology.Tests;

public class MillerUreyTests
{
    private static readonly string[] Right =
    [
        "xiaoqiu_jiawan",
        "xiaoqiu_anqi",
        "xiaoqiu_qingqi",
        "xiaoqiu_shuizhengqi",
    ];
    private static readonly string[] Wrong = ["xiaoqiu_yangqi", "xiaoqiu_qicheweiqi", "xiaoqiu_dongwudeqiwei"];

    [Fact]
    public void A_wrong_gas_is_shaken_and_sent_back_and_the_right_ones_complete_the_flask()
    {
        using var lesson = Lesson.Open("miller-urey-experiment").EnterApp().WaitFor("OperatePanel");
        foreach (var gas in Wrong)
        {
            // Read before the drag, as the gas must be back at this very position 1.9 s after its
            // release (0.6 + 1.3).
            var home = lesson.Node($"drag/{gas}").Position;
            // The gas is still held here, so the outline shows the verdict before the release.
            lesson.Press($"Buttons/{gas}").MoveTo($"places/{gas}").Wait(0.1f);
            Assert.Equal((true, false), (lesson.IsOutlined("errorEffect"), lesson.IsOutlined("rightEffect")));
            lesson.Release().Wait(0.6f);
            Assert.True(lesson.IsPlaying("app_error"));
            lesson.Wait(1.3f);
            Assert.Equal(home, lesson.Node($"drag/{gas}").Position);
            Assert.True(lesson.CanClick($"Buttons/{gas}"));
            Assert.Equal("", lesson.Tip);
        }
        for (var i = 0; i < Right.Length; i++)
        {
            // Checked before each drop, so the win can come only with the fourth gas.
            Assert.False(lesson.IsWon);
            lesson.Drag($"Buttons/{Right[i]}", $"places/{Right[i]}").Wait(0.6f);
            Assert.True(lesson.Clips.Of("app_ok").Length > 0);
        }
        Assert.Equal((true, true), (lesson.Tip.StartsWith("Right: methane"), lesson.IsWon));
        Assert.True(lesson.IsShown("repeatBtn"));
    }

    [Fact]
    public void A_gas_is_known_wherever_in_the_chamber_it_is_let_go()
    {
        using var lesson = Lesson.Open("miller-urey-experiment").EnterApp().WaitFor("OperatePanel");
        lesson.Press("Buttons/xiaoqiu_yangqi").MoveTo("places/xiaoqiu_dongwudeqiwei").Wait(0.1f);
        Assert.True(lesson.IsOutlined("errorEffect"));
        lesson.Release().Wait(0.6f);
        Assert.True(lesson.IsPlaying("app_error"));

        var methane = lesson.Get<Tavro.App.Character.DragCommonItem>("drag/xiaoqiu_jiawan");
        // Dropped on the place of a wrong gas, a right one is still installed.
        lesson.Drag("Buttons/xiaoqiu_jiawan", "places/xiaoqiu_yangqi").Wait(0.6f);
        Assert.True(methane.isinstall);
        Assert.True(lesson.Clips.Of("app_ok").Length > 0);
    }
}
