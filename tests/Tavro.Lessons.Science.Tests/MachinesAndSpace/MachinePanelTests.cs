/*
 * Tests the information panels and the pop-up of the machine lessons without a real lesson. Open
 * builds a small lesson from text around the panel entries it is given. The tests then call the
 * panel's own methods, click its buttons and read its labels.
 */
using Tavro.App;

namespace Tavro.Lessons.Science.Tests;

public class MachinePanelTests
{
    [Theory]
    [InlineData("MachineInfoPannel", "One Two One")]
    [InlineData("SpaceInfoPanel", "One Two Zero")]
    public void The_info_button_waits_for_the_lesson_wraps_round_and_keeps_its_label_when_they_run_out(
        string script,
        string steps
    )
    {
        using var lesson = Open($"{{use: info-panel, script: {script}}}");
        var panel = lesson.Get<ScienceUIBase>("InfoPanel");
        panel.OpenPanel();
        List<string> seen = [];

        for (var press = 0; press < 3; press++)
        {
            // Stands for the lesson's message that a step is over. It opens the button, and each
            // click closes it again, so it has to be sent before every press.
            panel.ProcessEvent(new Tavro.Core.MsgInt());
            lesson.Wait(1).Click("InfoPanel/Btn1").Wait(1);
            Assert.False(lesson.CanClick("InfoPanel/Btn1"));
            seen.Add(lesson.TextOf("InfoPanel/DetailsTxt"));
        }

        // Both panels begin with One, the second extend text. After Two, the first script returns
        // to One and the other to Zero, while the button keeps Go, the last section title.
        Assert.Equal((steps, "Go"), (string.Join(" ", seen), lesson.TextOf("InfoPanel/Btn1")));
    }

    [Fact]
    public void The_pop_up_opened_without_a_number_keeps_its_text()
    {
        using var lesson = Open("{use: pop-panel}, {use: pack-panel}");
        var panel = lesson.Get<MachinePopPanel>("PopPanel");

        panel.OpenPanel(1);
        // Number 1 picked Won, the second tip counted from zero; opening without a number must
        // leave it there.
        panel.OpenPanel();

        Assert.Equal("Won", lesson.Wait(1).TextOf("PopPanel/TipTxt"));
        Assert.Equal("PackPanel", lesson.Click("AgainBtn").Wait(0.5f).ShownOf("PopPanel", "PackPanel"));
    }

    /// <summary>
    /// With three dollar signs only triple braces insert a value, so the single and double braces
    /// of the lesson text stay as they are. The value lands inside a list, so it may hold several
    /// entries separated by commas.
    /// </summary>
    private static Lesson Open(string panel) =>
        Lesson.OpenText(
            $$$"""
            title: Panels
            extends: machine
            model: []
            view: {span: 1}
            texts: {sections: [A, B, C, Go], introduce: [Hello], app: [Build], extend: [Zero, One, Two], tips: [Lost, Won]}
            character: {ScienceDragCharacterBase: {}}
            beside: [drag, replace]
            clips: {pack: {length: 1}}
            panels: [{{{panel}}}]
            """
        );
}
