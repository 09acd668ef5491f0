/*
 * Drives the "ions" lesson as a learner would, with clicks, wheel rolls and waits, then reads back
 * what is shown, the tip and the controller's count. AtTheButtons brings a lesson to the element
 * buttons, and Write answers one element from there: button, slider, wheel, digit, sign. Write is
 * built on TurnTo and Press, which tests also call directly when they need a wrong or
 * half-finished answer. The verdict comes a moment after the last press or turn, so a test has to
 * wait before it reads the result.
 */
using Tavro.App;
using Tavro.App.Character;

namespace Tavro.Lessons.Chemistry.Tests;

public class IonsTests
{
    /// <summary>
    /// The same path serves for the text picked on the wheel and for the ChemistryItemCheck whose
    /// lock shows that an answer was taken.
    /// </summary>
    private const string Wheel = "xuanzekuang1/check1";

    private static Lesson AtTheButtons() => Lesson.Open("ions").EnterApp().WaitFor("btns").Wait(0.3f);

    private static LiziController Controller(Lesson lesson) => lesson.Get<LiziController>("Character");

    /// <summary>
    /// Rolls one row at a time and makes no roll if the text is already picked. After eight rolls
    /// it gives up, and the assertion reports the text that is showing.
    /// </summary>
    private static Lesson TurnTo(Lesson lesson, string text)
    {
        // The wheel stops at its last row, so it is turned back when it will go no further.
        for (var (i, way) = (0, 1); i < 8 && lesson.Picked(Wheel) != text; i++)
        {
            // Kept from before the roll, because an unchanged text afterwards is how the end of
            // the wheel is recognised. Two neighbouring rows with the same text would look like an
            // end too.
            var before = lesson.Picked(Wheel);
            lesson.Roll(Wheel, way);
            if (lesson.Picked(Wheel) == before)
                way = -way;
        }
        Assert.Equal(text, lesson.Picked(Wheel));
        return lesson.Wait(0.5f);
    }

    /// <summary>Presses plus or minus on the digit box, or on the sign box, that many times.</summary>
    private static Lesson Press(Lesson lesson, string box, string button, int times = 1)
    {
        // The box has to be chosen first: both boxes are worked by the same plus and minus
        // buttons, and the presses go to the chosen one.
        lesson.Click(box);
        for (var i = 0; i < times; i++)
            lesson.Click(button).Wait(0.1f);
        return lesson;
    }

    /// <summary>
    /// Gives one whole answer. The digit is entered as a number of plus presses on an empty box, so
    /// 2 presses write "2". The sign is a single press: "+" presses jiaBtn and any other text
    /// presses jianBtn. It returns without waiting for the verdict, so callers add their own wait.
    /// </summary>
    private static Lesson Write(Lesson lesson, string button, string symbol, int digitPresses, string sign)
    {
        lesson.Click(button).WaitFor("xuanzekuang1").Wait(0.2f);
        lesson.Stroke("caozuoslider", 1).Wait(0.2f);
        TurnTo(lesson, symbol);
        Press(lesson, "leftBtn", "jiaBtn", digitPresses);
        return Press(lesson, "rightBtn", sign == "+" ? "jiaBtn" : "jianBtn");
    }

    [Fact]
    public void The_oxygen_atom_gains_its_two_electrons_only_on_the_slider_and_the_atoms_plate_leaves_with_the_others()
    {
        // The extra electrons are looked for at three moments, before the choice, after it and
        // after the stroke, so a failure tells which step brought them in too early or not at all.
        using var lesson = AtTheButtons();
        Assert.False(lesson.IsShown("oExtra"));
        lesson.Click("btnO").WaitFor("xuanzekuang1").Wait(0.2f);
        Assert.False(lesson.IsShown("oExtra"));
        // The other atoms are taken to be gone when their width has shrunk to 0, within 0.01.
        Assert.Equal(0, lesson.Node("otherYuanzi").LocalScale.X, 0.01f);
        lesson.Stroke("caozuoslider", 1).Wait(0.2f);
        Assert.True(lesson.IsShown("oExtra"));
    }

    [Fact]
    public void Three_ions_written_on_the_wheel_and_the_charge_boxes_end_in_the_report()
    {
        using var lesson = AtTheButtons();
        Write(lesson, "btnH", "H", 1, "+").Wait(1);
        Assert.True(lesson.IsShown("HobjRight"));
        Assert.Equal(1, Controller(lesson).rigthCount);
        // The buttons come back by themselves after an accepted ion. The next element can't be
        // chosen before that, and the answered one is no longer among them.
        lesson.WaitFor("btns").Wait(0.2f);
        Assert.False(lesson.IsShown("btnH"));
        Write(lesson, "btnO", "O", 2, "-").WaitFor("btns").Wait(0.2f);
        // The report is still closed 6 after the last answer, so the third ion stays in view for a
        // while; the wait below then finds the report without fixing its exact moment.
        Write(lesson, "btnMg", "Mg", 2, "+").Wait(6);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
        Assert.Equal(3, Controller(lesson).rigthCount);
    }

    [Theory]
    // Digit presses of plus from empty, and the sign: only the element's own charge is taken.
    [InlineData("btnH", "H", 1, "+", true)]
    [InlineData("btnH", "H", 2, "+", false)]
    [InlineData("btnH", "H", 1, "-", false)]
    [InlineData("btnO", "O", 2, "-", true)]
    [InlineData("btnO", "O", 2, "+", false)]
    [InlineData("btnO", "O", 1, "-", false)]
    [InlineData("btnMg", "Mg", 2, "+", true)]
    [InlineData("btnMg", "Mg", 3, "+", false)]
    [InlineData("btnMg", "Mg", 1, "-", false)]
    public void An_ion_is_right_only_with_its_own_digit_and_sign(
        string button,
        string symbol,
        int presses,
        string sign,
        bool right
    )
    {
        using var lesson = AtTheButtons();
        Write(lesson, button, symbol, presses, sign).Wait(1);
        Assert.Equal(right ? 1 : 0, Controller(lesson).rigthCount);
        // The wheel locks on a right answer and stays free after a wrong one, so the learner can
        // go on correcting.
        Assert.Equal(right, lesson.Get<ChemistryItemCheck>(Wheel).IsLocked);
        // A wrong sign after the right digit is told, and so is a wrong digit under any sign; the right charge closes
        // the telling.
        var digitRight = presses == (symbol == "H" ? 1 : 2);
        // The number is judged before the sign. Magnesium with 1 and "-" is wrong in both, so
        // digitRight is false and the tip expected is about the number, not the sign.
        var signWrong = sign != (symbol == "O" ? "-" : "+");
        Assert.Equal(digitRight && signWrong, lesson.Tip.StartsWith("Not that sign"));
        Assert.Equal(!digitRight, lesson.Tip.StartsWith("Not that number"));
        Assert.Equal(!right, lesson.IsShown("TipPanel/ErrorImg"));
    }

    [Fact]
    public void A_wrong_number_put_right_under_a_wrong_sign_tells_the_sign_and_then_the_ion_is_taken()
    {
        using var lesson = AtTheButtons();
        Write(lesson, "btnMg", "Mg", 3, "-").Wait(0.5f);
        Assert.StartsWith("Not that number", lesson.Tip);
        // One minus takes the 3 down to 2, magnesium's own digit, so the sign is all that is left
        // to complain about. No new choice of element is needed between the corrections.
        Press(lesson, "leftBtn", "jianBtn").Wait(0.5f);
        Assert.StartsWith("Not that sign", lesson.Tip);
        Press(lesson, "rightBtn", "jiaBtn").Wait(1);
        Assert.Equal(1, Controller(lesson).rigthCount);
        Assert.False(lesson.IsShown("TipPanel/ErrorImg"));
    }

    [Fact]
    public void Back_from_the_exercise_takes_its_atoms_and_boxes_away_and_shows_sodium_and_chlorine_again()
    {
        using var lesson = AtTheButtons();
        lesson.Click("btnH").WaitFor("xuanzekuang1").Wait(0.5f);
        lesson.Back().Wait(0.5f);
        Assert.False(lesson.IsShown("operateUI") || lesson.IsShown("HYuanzi") || lesson.IsShown("xuanzekuang1"));
        Assert.True(lesson.IsShown("NaYuanzi") && lesson.IsShown("ClYuanzi"));
        // Going back from the exercise lands on the last concept step, and its clip has to start
        // again.
        Assert.True(lesson.IsPlaying("yanshi6"));
    }

    [Fact]
    public void Back_while_an_ion_is_being_accepted_leaves_its_plate_and_the_next_element_behind_and_the_counting_stands_alone()
    {
        using var lesson = AtTheButtons();
        Write(lesson, "btnH", "H", 1, "+").Wait(0.1f);
        // Back comes 0.1 after the last press, while the acceptance is still running. The wait of
        // 7 gives its delayed steps time to come due, so one that was not cancelled would show up
        // in the list below.
        lesson.Back().Wait(7).Settle();
        // The last step's ions, still turning, and none of the exercise's written ion.
        Assert.Equal("NaYuanzi ClYuanzi yanshi6Tag", lesson.ShownOf(Atoms));
        Assert.True(lesson.IsPlaying("yanshi6Loop"));
        // Four steps further back none of the later atoms may remain, which checks that a step
        // clears what it did not show itself.
        lesson.Back(4).Settle();
        // The counting of outer electrons on the chart, with none of the atoms that the later steps showed.
        Assert.Equal("tuObj", lesson.ShownOf(Atoms));
    }

    /// <summary>
    /// The order matters: ShownOf gives the shown names in this order, joined by spaces, and the
    /// expected strings are written to match.
    /// </summary>
    private static readonly string[] Atoms =
    [
        "NaYuanzi",
        "ClYuanzi",
        "MgYuanzi",
        "PYuanzi",
        "HYuanzi",
        "OYuanzi",
        "HobjRight",
        "yanshi6Tag",
        "tuObj",
    ];

    [Fact]
    public void The_digit_wraps_and_the_sign_box_takes_plus_and_minus_as_its_sign()
    {
        using var lesson = AtTheButtons();
        lesson.Click("btnO").WaitFor("xuanzekuang1").Wait(0.2f);
        TurnTo(lesson, "O");
        // Minus on the empty box goes to 9, and plus from 9 goes to 1, so the digit passes round
        // without stopping at 0.
        Press(lesson, "leftBtn", "jianBtn");
        Assert.Equal("9", lesson.TextOf("shuziText"));
        Press(lesson, "leftBtn", "jiaBtn");
        Assert.Equal("1", lesson.TextOf("shuziText"));
        Press(lesson, "rightBtn", "jiaBtn");
        Assert.Equal(("1", "+"), (lesson.TextOf("shuziText"), lesson.TextOf("fuhaoText")));
        // Minus now replaces the sign and leaves the digit alone, because the sign box is the
        // chosen one.
        Press(lesson, "rightBtn", "jianBtn");
        Assert.Equal("-", lesson.TextOf("fuhaoText"));
        Assert.Equal(0, Controller(lesson).rigthCount);
    }

    [Fact]
    public void A_right_charge_under_another_symbol_is_not_taken_and_a_wrong_symbol_is_answered()
    {
        using var lesson = AtTheButtons();
        lesson.Click("btnH").WaitFor("xuanzekuang1").Wait(0.2f);
        // The slider is not touched in this test, yet hydrogen is taken at the end, so its answer
        // does not depend on the slider.
        TurnTo(lesson, "H");
        Press(lesson, "leftBtn", "jiaBtn");
        TurnTo(lesson, "O");
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        // The charge is now 1 and "+", right for hydrogen, but the wheel stands at "O", so nothing
        // is counted.
        Press(lesson, "rightBtn", "jiaBtn").Wait(1);
        Assert.Equal(0, Controller(lesson).rigthCount);

        // No button is pressed after this turn. The ion is taken all the same, so a turn of the
        // wheel has to start the judging just as a press does.
        TurnTo(lesson, "H").Wait(1);
        Assert.Equal(1, Controller(lesson).rigthCount);
        Assert.True(lesson.IsShown("HobjRight"));
    }

    [Fact]
    public void The_counting_of_outer_electrons_writes_each_atom_s_count_as_electrons()
    {
        using var lesson = Lesson.Open("ions").EnterConcept(1).Wait(12 + 2.8f + 1);
        Assert.True(lesson.IsShown("countAl"));
        Assert.Equal("3 e⁻", lesson.TextOf("countAl"));
        lesson.WaitFor("countCl").Wait(0.62f);
        Assert.Equal("7 e⁻", lesson.TextOf("countCl"));
        Assert.False(lesson.IsShown("countS"));
    }

    [Fact]
    public void Each_atom_s_name_plate_on_the_chart_lies_below_its_lowest_electron()
    {
        using var lesson = Lesson.Open("ions").EnterConcept(0).Settle();
        foreach (var element in (string[])["Li", "Be", "Na", "Mg", "Al", "O", "F", "P", "S", "Cl"])
        {
            // Hidden views are left out, since they would move the lowest edge without covering
            // anything.
            var views = lesson.Node($"chart{element}").AllBelow<View>(activeOnly: true).ToArray();
            var plate = views.First(view => view.Name == "plate").WorldBounds;
            // The lower edge of the lowest electron, to be compared with the upper edge of the
            // plate; touching already fails. First and Min both throw when they find nothing, so a
            // chart without a plate or electrons can't pass unnoticed.
            var lowest = views.Where(view => view.Node.Parent?.Name == "electrons").Min(view => view.WorldBounds.Min.Y);
            Assert.True(plate.Max.Y < lowest, $"the plate of {element} covers an electron");
        }
    }
}
