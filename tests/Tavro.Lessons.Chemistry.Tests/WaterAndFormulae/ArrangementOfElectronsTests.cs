/*
 * Exercises the structure diagram editor, where a charge is picked on a wheel and shells are then
 * added and filled with electrons. AtTheElements takes a fresh lesson past the three particle
 * buttons; OpenEditor, PickCharge and Write then carry out one diagram, in that order, because the
 * shell buttons appear only after the right charge. Some tests judge whole diagrams by the marks
 * and panels shown. Others hold the editor component itself and read its shell counts after single
 * clicks.
 */
using Tavro.App.Character;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class ArrangementOfElectronsTests
{
    /// <summary>
    /// The wheel's rows in their order, which PickCharge relies on to work out how far to roll.
    /// </summary>
    private static readonly string[] Charges = ["+3", "+6", "+8", "+11", "+12", "+1"];

    [Fact]
    public void Three_structure_diagrams_written_through_the_editor_lead_to_the_result()
    {
        using var lesson = AtTheElements();
        foreach (
            var (button, charge, shells) in new[]
            {
                ("cBtn", "+6", new[] { 2, 4 }),
                ("hBtn", "+1", [1]),
                ("naBtn", "+11", [2, 8, 1]),
            }
        )
        {
            OpenEditor(lesson, button);
            Assert.False(lesson.IsShown("gongshi/rightBtn"));
            PickCharge(lesson, charge);
            Assert.True(lesson.IsShown("gongshi/right_text") && lesson.IsShown("gongshi/rightBtn"));
            // Cleared before each diagram is written, so that the check after the loop sees only
            // what the third one sent.
            lesson.Messages.Clear();
            Write(lesson, shells);
            Assert.True(lesson.IsShown("gongshi/RightImage"));
            Assert.False(lesson.IsShown("gongshi/rightBtn"));
            // Even after the third diagram the result is held back for a moment; it is looked for
            // only after the wait below.
            Assert.False(lesson.IsShown("ShowPanel"));
            lesson.Wait(3.2f);
        }

        Assert.Equal([2], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.True(lesson.IsShown("ShowPanel") && lesson.IsWon);
    }

    /// <summary>
    /// An empty extra shell is enough to make a diagram wrong, as in 2, 4, 0 for carbon, so the
    /// number of shells matters as well as the electrons in them.
    /// </summary>
    [Theory]
    [InlineData("cBtn", "+6", new[] { 2, 4 }, true)]
    [InlineData("cBtn", "+6", new[] { 2, 4, 0 }, false)]
    [InlineData("cBtn", "+6", new[] { 2, 3 }, false)]
    [InlineData("hBtn", "+1", new[] { 1 }, true)]
    [InlineData("hBtn", "+1", new[] { 1, 0 }, false)]
    [InlineData("naBtn", "+11", new[] { 2, 8, 1 }, true)]
    [InlineData("naBtn", "+11", new[] { 2, 8, 0 }, false)]
    public void A_diagram_is_right_only_with_exactly_its_shells(string button, string charge, int[] shells, bool right)
    {
        using var lesson = AtTheElements();
        OpenEditor(lesson, button);
        PickCharge(lesson, charge);
        Write(lesson, shells);

        Assert.Equal(right, lesson.IsShown("gongshi/RightImage"));
        // A right diagram closes the editor within the wait, while a wrong one leaves it open to
        // be corrected.
        Assert.Equal(!right, lesson.Wait(3.2f).IsShown("gongshi"));
    }

    [Theory]
    [InlineData(0.6f, false)]
    [InlineData(1.6f, true)]
    public void The_right_charge_counts_only_once_the_editor_has_been_open_a_while(float after, bool accepted)
    {
        using var lesson = AtTheElements().ClickWhenOffered("hBtn").WaitFor("gongshi").Wait(after);
        // The wheel runs in order and round: one row back from +3 is +1.
        lesson.Roll("gongshi/Scroll View", -1);

        // Rolled too early, the wheel reads +3 again and the charge is not accepted. This is why
        // OpenEditor waits 1.6 seconds before anything is picked.
        Assert.Equal(accepted, lesson.IsShown("gongshi/right_text"));
        Assert.Equal(accepted ? "+1" : "+3", lesson.Picked("gongshi/Scroll View"));
    }

    /// <summary>
    /// Hydrogen's slider stops halfway through its clip, while the other two run to the end of
    /// theirs.
    /// </summary>
    [Theory]
    [InlineData("hBtn", "caozuoH_2", 0.5f)]
    [InlineData("naBtn", "caozuoNa_bao", 1)]
    [InlineData("cBtn", "caozuoC_bao", 1)]
    public void The_slider_reaches_as_far_into_the_clip_as_the_element_needs(string button, string clip, float share)
    {
        using var lesson = AtTheElements().ClickWhenOffered(button).WaitFor("gongshi");

        Assert.Equal(share * Length(lesson, clip), lesson.Get<UISlider>("shellSlider").Max, 0.001f);
    }

    [Fact]
    public void The_shell_editor_keeps_each_count_within_its_shell()
    {
        using var lesson = AtTheElements();
        OpenEditor(lesson, "naBtn");
        PickCharge(lesson, "+11");
        var editor = lesson.Get<AtomicStructureControl>("gongshi");
        Assert.Equal(11, editor.getSelectNumber());

        // Three presses leave 2 in the first shell and twenty leave 18 in the third: presses
        // beyond a shell's limit are ignored. Shells are numbered from 1.
        Tap(lesson.Click("gongshi/rightBtn"), "gongshi/addBtn", 3);
        Assert.Equal(2, editor.getCengShuData(1));
        Tap(lesson.Click("gongshi/rightBtn").Click("gongshi/rightBtn"), "gongshi/addBtn", 20);
        Assert.Equal(18, editor.getCengShuData(3));
        // Left drops the third shell although it holds 18 electrons. Taking one from the empty
        // second shell then leaves it at 0, not below.
        lesson.Click("gongshi/leftBtn").Click("gongshi/subBtn");
        Assert.Equal((2, 0), (editor.cengNumber, editor.getCengShuData(2)));

        // The shell inside the one removed is edited next, and choosing a shell moves the editing there.
        lesson.Click("gongshi/addBtn").Click("gongshi/Button1").Click("gongshi/subBtn");
        Assert.Equal((1, 1), (editor.getCengShuData(1), editor.getCengShuData(2)));
    }

    [Fact]
    public void Adding_an_eighth_shell_keeps_the_seventh_count()
    {
        using var lesson = AtTheElements();
        OpenEditor(lesson, "naBtn");
        PickCharge(lesson, "+11");
        var editor = lesson.Get<AtomicStructureControl>("gongshi");
        var events = 0;
        // Subscribed after the charge is picked, so that only the shell clicks below are counted.
        editor.mOnEventHappen += (_, _) => events++;

        Tap(Tap(lesson, "gongshi/rightBtn", 7), "gongshi/addBtn", 5).Click("gongshi/rightBtn");
        // Seven shells, five electrons and the refused eighth shell make 13 events: the refused
        // click is still reported, though it changes no count.
        Assert.Equal((7, 5, 13), (editor.cengNumber, editor.getCengShuData(7), events));
        lesson.Click("gongshi/addBtn");
        // The seventh shell is still the one being edited after the refusal, so the next electron
        // goes there.
        Assert.Equal(6, editor.getCengShuData(7));
    }

    private static float Length(Lesson lesson, string clip) =>
        Core.CharacterBase.GetAnimLength(lesson.Get<ClipPlayer>("character"), clip);

    private static Lesson AtTheElements() =>
        Lesson
            .Open("arrangement-of-electrons")
            .EnterApp()
            .ClickWhenOffered("zhongziBtn", "zhiziBtn", "dianziBtn")
            .WaitFor("hBtn");

    private static void OpenEditor(Lesson lesson, string button) =>
        lesson.ClickWhenOffered(button).WaitFor("gongshi").Wait(1.6f);

    private static void PickCharge(Lesson lesson, string charge)
    {
        var picker = "gongshi/Scroll View";
        // An empty reading is taken as the first row, +3. The roll is the difference of the two
        // places: from +3 to +11 it is 3 rows, and from +1 to +11 it is 3 - 5 = -2.
        var now = Array.IndexOf(Charges, lesson.Picked(picker) is { Length: > 0 } picked ? picked : Charges[0]);
        lesson.Roll(picker, Array.IndexOf(Charges, charge) - now);
    }

    /// <summary>Adds the shells, and then fills each, so that no smaller diagram is written on the way.</summary>
    private static void Write(Lesson lesson, int[] shells)
    {
        // Right is pressed once per shell, and the buttons that choose a shell count from 1 while
        // the index counts from 0. A count of 0 selects its shell and leaves it empty.
        Tap(lesson, "gongshi/rightBtn", shells.Length);
        foreach (var (i, count) in shells.Index())
            Tap(lesson.Click($"gongshi/Button{i + 1}"), "gongshi/addBtn", count);
    }

    private static Lesson Tap(Lesson lesson, string button, int times)
    {
        for (var i = 0; i < times; i++)
            lesson.Click(button);
        return lesson;
    }
}
