/*
 * Measures four wires, compares a with b, c and d, and checks how the results table fills, what
 * counts as a measurement and when the lesson is won. Measure chooses a wire, closes the switch
 * and waits a given time; Open ends the measurement and has to come before the next wire is
 * chosen. Expected texts are taken from the controller's Comparisons by keys such as AB, and Head
 * reads the table. The last test leaves App aside and compares the places of the wires and their
 * names on the screen.
 */
using Tavro.Core;
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class ResistanceTests
{
    private const string Id = "factors-of-resistance";

    // The closing clip runs at 0.35, so its 1.5 s mark, where the wire counts as measured, comes 4.3 s after the press.
    private const float Measured = 4.6f;

    [Fact]
    public void Comparing_a_with_b_c_and_d_fills_the_table_newest_first_and_wins()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // A alone has nothing to be compared with and gives no row. Each later wire puts its
        // comparison on top, so after C the first head is AC and AB has moved to the second.
        foreach (
            var (wire, rows) in (ReadOnlySpan<(string, string[])>)
                [("A", []), ("B", ["AB"]), ("C", ["AC", "AB"]), ("D", ["AD", "AC", "AB"])]
        )
        {
            Assert.False(lesson.IsWon);
            Measure(lesson, wire, Measured);
            for (var row = 0; row < rows.Length; row++)
                Assert.Equal(ResistanceController.Comparisons[rows[row]].Head, Head(lesson, row + 1));
            // Either sign of a new row will do, the tip or the controller's flag; after A alone
            // both must be missing.
            Assert.Equal(
                rows.Length > 0,
                lesson.IsShown("rowTip") || lesson.Get<ResistanceController>("Character").firstClickShowPanel
            );
            Open(lesson);
        }

        Assert.True(lesson.IsWon);
        lesson.Click("btn_mianban").Wait(0.2f);
        Assert.Equal(
            "results/endjielun results/row1 results/row2 results/row3",
            lesson.ShownOf("results/endNull", "results/endjielun", "results/row1", "results/row2", "results/row3")
        );
        Assert.Equal(ResistanceController.Comparisons["AD"].Xianxiang, lesson.TextOf("results/xianxiang1"));
    }

    // A switch opened before the closing clip's 1.5 s mark measures nothing.
    [Theory]
    [InlineData(4.0f, false)]
    [InlineData(4.6f, true)]
    public void A_wire_counts_as_measured_once_the_lamp_has_been_lit_long_enough(float seconds, bool measured)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Measure(lesson, "A", Measured);
        Open(lesson);

        // Wire a is already measured, so whether a row appears depends only on how long b is held.
        Measure(lesson, "B", seconds);

        Assert.Equal(
            measured ? ResistanceController.Comparisons["AB"].Head : ResistanceController.Heading,
            Head(lesson, 1)
        );
    }

    [Fact]
    public void Wires_measured_before_a_wait_for_it_and_then_come_in_order()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        foreach (var wire in (string[])["D", "B", "C"])
        {
            Measure(lesson, wire, Measured);
            Open(lesson);
        }
        // Three wires are measured, but without a there is no comparison, so the first row still
        // has the plain heading.
        Assert.Equal(ResistanceController.Heading, Head(lesson, 1));

        Measure(lesson, "A", Measured);

        // Turns each head back into its key; First throws if a row matches no comparison. The
        // order follows the letters: newest first by time of measuring would have been AC, AB, AD.
        Assert.Equal(
            ["AD", "AC", "AB"],
            [
                .. Enumerable
                    .Range(1, 3)
                    .Select(row => ResistanceController.Comparisons.First(c => c.Value.Head == Head(lesson, row)).Key),
            ]
        );
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void A_wire_chosen_with_the_switch_closed_is_refused_and_d_leaves_the_first_task()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // One second closes the switch, which is all this test needs; whether a counts as measured
        // plays no part.
        Measure(lesson, "A", 1);

        lesson.Click("btn_choosePoint").Click("btn_pointC").Wait(0.1f);
        Assert.Equal(
            ("wireTip", "a"),
            (lesson.ShownOf("wireTip"), lesson.Get<ResistanceController>("Character").currentPoint)
        );

        Open(lesson);
        // Clears what the earlier steps sent, so only messages caused by choosing d are counted.
        lesson.Messages.Clear();
        lesson.Click("btn_choosePoint").Click("btn_pointD").Wait(0.1f);
        Assert.Equal(0, lesson.Messages.CountOf(CommonUIEvent.SwitchAppTxt));
        Assert.Equal("d", lesson.Get<ResistanceController>("Character").currentPoint);
    }

    /// <summary>
    /// The time runs from the press of btn_kaiqi, the button that closes the switch here. The
    /// switch is still closed on return.
    /// </summary>
    private static void Measure(Lesson lesson, string wire, float seconds)
    {
        lesson.Click("btn_choosePoint").Click($"btn_point{wire}").Settle();
        lesson.Click("btn_chooseSwitch").Click("btn_kaiqi").Wait(seconds);
    }

    // The table may be closed: its texts are read where they stand.
    private static string Head(Lesson lesson, int row) => lesson.Get<UIText>($"results/head{row}").Text;

    /// <summary>
    /// Here btn_bihe is the button that opens the switch.
    /// </summary>
    private static void Open(Lesson lesson) => lesson.Click("btn_chooseSwitch").Click("btn_bihe").Wait(0.5f);

    /// <summary>Each wire's name stands on the screen at its own wire's row, nearer it than any other wire.</summary>
    [Fact]
    public void Each_wires_name_stands_on_its_own_row()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0);
        lesson.WaitUntil(() => lesson.IsShown("apparatus/plates"), 20);
        // Index 0 to 3 stands for a to d, and the check below relies on that order to get from a
        // row back to its letter.
        var rows = "abcd"
            .Select(w => Camera.Main!.ToScreen(lesson.Get<View>($"apparatus/board/{w}-wire").WorldBounds.Center).Y)
            .ToArray();
        var names = lesson.Node("apparatus/plates").AllBelow<Text3D>(activeOnly: true);
        // The loop below would pass over a missing name in silence, so the count is checked first.
        Assert.Equal(4, names.Count);
        foreach (var name in names)
        {
            var y = Camera.Main!.ToScreen(name.Node.Position).Y;
            // With rows at 100, 200, 300 and 400, a name at 290 is nearest to index 2 and must
            // begin with c.
            var nearest = Enumerable.Range(0, 4).MinBy(row => Math.Abs(rows[row] - y));
            Assert.Equal("abcd"[nearest], name.Text[0]);
        }
    }
}
