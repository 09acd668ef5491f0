/*
 * Compares a copper and a nickel-chromium wire in the same circuit and checks the ammeter, the two
 * current marks, the tips and the win. Close chooses a wire and then closes the switch, and a test
 * has to open the switch before it can change the wire. One test stays in the Concept step and
 * follows its clips from the first wire to the second.
 */
using Tavro.Core;
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class ResTests
{
    private const string Id = "copper-and-nickel-chromium-wire";

    [Fact]
    public void Copper_shows_a_large_current_and_nickel_chromium_a_small_one_and_both_win()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        Close(lesson, "btn_tongsi");
        Assert.Equal("da", lesson.ShownOf("da", "xiao"));
        // 0.3 A on the 0.6 A scale: the needle stands upright.
        Assert.Equal(0, lesson.Node("ammeter/needle").LocalAngles.Z, 0.5f);
        Assert.False(lesson.IsWon);
        // With the switch closed, the next choice of wire would be refused.
        lesson.Click("btn_open").Settle();

        Close(lesson, "btn_niege");

        // Both readings stay for the comparison.
        Assert.Equal("da xiao", lesson.ShownOf("da", "xiao"));
        // 0.2 A: a third of the scale, 40° − 80° / 3.
        Assert.Equal(13.3f, lesson.Node("ammeter/needle").LocalAngles.Z, 0.5f);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_wire_is_changed_only_with_the_switch_open_and_the_switch_waits_for_a_wire()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.False(lesson.IsShown("btn_kaiguan"));
        var lab = lesson.Get<ResController>("Character");
        // Without a wire the button is hidden, so the handler is called directly to reach its tip.
        lab.kaiguanbg();
        Assert.True(lesson.Wait(0.1f).IsShown("chooseTip"));

        Close(lesson, "btn_tongsi");
        // Close left the switch closed, so this click must bring the tip and not the wire menu.
        lesson.Click("btn_chosse").Wait(0.1f);

        // The tip hides the large-current mark a frame later and dims both marks while it shows.
        Assert.Equal(("wireTip", ""), (lesson.ShownOf("wireTip", "wireMenu"), lesson.ShownOf("da", "xiao")));
        Assert.False(lesson.Get<ProceduralImage>("xiao").Enabled);
        // The refusal leaves the chosen wire as it was.
        Assert.Equal(ResController.Copper, lab.currXian);
        // Long enough for the tip to end and the mark to be drawn again.
        lesson.Wait(3.2f);
        Assert.True(lesson.Get<ProceduralImage>("xiao").Enabled);
    }

    [Fact]
    public void The_first_wire_of_the_concept_runs_on_into_the_second()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(1);
        lesson.Clips.Clear();
        // Nothing is clicked from here on, so _res7 can come only from the step running on by
        // itself.
        lesson.WaitUntil(() => lesson.Clips.Names.Contains("_res7"), 20);
        Assert.True(lesson.IsShown("holder/nichromeWire") || lesson.IsPlaying("_res7"));
    }

    /// <summary>
    /// The order matters: the switch button appears only after a wire has been chosen.
    /// </summary>
    private static void Close(Lesson lesson, string wire)
    {
        lesson.Click("btn_chosse").Click(wire).Settle();
        lesson.Click("btn_kaiguan").Click("btn_close").Settle();
    }
}
