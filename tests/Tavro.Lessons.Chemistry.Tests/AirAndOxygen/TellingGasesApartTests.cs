/*
 * Plays the lesson "telling-gases-apart", where the learner compares inhaled and exhaled air by
 * flame, lime water and breath, choosing a sign after each test. FlameTest and LimeTest may come
 * in either order; each goes through Answer and then waits until the lesson has moved on, and the
 * breath test follows when both are done. The three comparisons share one picker, "check1", so
 * much of the checking is about its rows, its starting sign and its lock. Timing matters
 * throughout, because marks, captions and the report come after fixed delays.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class TellingGasesApartTests
{
    private static Lesson AtTheTools() => Lesson.Open("telling-gases-apart").EnterApp().Wait(0.5f);

    private static DifferenceGassController Controller(Lesson lesson) =>
        lesson.Get<DifferenceGassController>("Character");

    /// <summary>Rolls the picker to the sign and waits the 0.5 s of its mark.</summary>
    private static Lesson Answer(Lesson lesson, string sign)
    {
        lesson.WaitFor("gongshi", 30).Wait(0.3f);
        // Rolls forward only, so the sign must stand at or after the present row. In the lime
        // water's rows "=", ">", "<" this takes two rolls from "=".
        for (var i = 0; i < 3 && lesson.Picked("check1") != sign; i++)
            lesson.Roll("check1", 1);
        // The sign is judged after it has rested for 0.5 s; 0.6 s lets the mark appear, and signs
        // rolled past on the way are not judged.
        return lesson.Wait(0.6f);
    }

    /// <summary>
    /// The tools are clicked one after another, since the test starts when all three are chosen.
    /// The closing wait outlasts the 5 s between the mark and the next step.
    /// </summary>
    private static Lesson FlameTest(Lesson lesson) =>
        Answer(lesson.Click("huochaiBtn").Click("mutiaoBtn").Click("dengBtn"), ">").Wait(5.1f);

    private static Lesson LimeTest(Lesson lesson) => Answer(lesson.Click("shihuishuiBtn"), "<").Wait(5.1f);

    [Fact]
    public void The_flame_test_the_lime_water_and_the_held_breath_each_with_its_sign_lead_to_the_report()
    {
        using var lesson = AtTheTools();
        lesson.Click("huochaiBtn");
        // One tool alone does not start anything; the tip asks for the others.
        Assert.StartsWith("The flame test needs all three", lesson.Tip);
        lesson.Click("mutiaoBtn").Click("dengBtn");
        Assert.False(lesson.IsShown("btns"));
        Assert.StartsWith("The burning splint", lesson.Caption);
        Answer(lesson, ">");
        Assert.True(lesson.IsShown("rightImg1"));
        // Its work done, the lamp has been capped and is out.
        Assert.False(lesson.IsShown("lamp/flame"));
        Assert.True(lesson.IsShown("lamp/cap"));
        // A right answer locks the picker, so the sign cannot be turned away while the lesson
        // waits to go on.
        Assert.True(lesson.Get<Tavro.App.Character.ChemistryItemCheck>("check1").IsLocked);
        lesson.Wait(5.1f);
        Assert.True(lesson.IsShown("shihuishuiBtn") && !lesson.IsShown("gongshi"));

        LimeTest(lesson).WaitFor("btn1", 10);
        Assert.StartsWith("Now breathe on cold glass", lesson.Caption);
        lesson.Click("btn1").WaitFor("gifObj", 5).Wait(0.3f);
        var ring = lesson.Get<UIImage>("gifProgressImg");
        Assert.Equal(0, ring.Fill);
        lesson.Hold("HoldBtn", 2).Wait(1);
        var held = ring.Fill;
        // A full ring takes 3.33312 s of holding, so 2 s fill about 0.6 of it. The second that
        // passed after letting go shows that the ring keeps what it has.
        Assert.Equal(2 / 3.33312f, held, 0.03f);
        Assert.Equal(held, ring.Fill);
        // Together the two holds make 3.5 s, more than a full ring needs, and the fill stops at 1.
        lesson.Hold("HoldBtn", 1.5f).Wait(0.3f);
        Assert.Equal(1, ring.Fill);
        Assert.True(lesson.IsShown("paopaoYanshi6"));
        Answer(lesson, "<");
        Assert.StartsWith("Right: air < exhaled air", lesson.Caption);
        Assert.True(lesson.IsShown("rightImg3"));
        // The report comes 5 s after the mark.
        lesson.Wait(3.5f);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Wait(2);
        Assert.True(lesson.IsShown("ShowPanel") && lesson.IsWon);
    }

    [Fact]
    public void Each_new_comparison_starts_its_picker_on_the_equals_sign_not_on_the_last_answer()
    {
        // After the lime water's "<", the flame test's first row is "<" too: the picker starts on "=" instead.
        using var lesson = LimeTest(AtTheTools());
        var picker = lesson.Get<Tavro.App.Character.ChemistryItemCheck>("check1");

        lesson.Click("huochaiBtn").Click("mutiaoBtn").Click("dengBtn").WaitFor("gongshi", 30).Wait(0.3f);
        // The lock of the answered lime water must be lifted as well, or the new comparison could
        // not be answered.
        Assert.Equal(("=", false), (lesson.Picked("check1"), picker.IsLocked));

        Answer(lesson, ">").Wait(5.1f).WaitFor("btn1", 10).Click("btn1").WaitFor("gifObj", 5).Wait(0.3f);
        // The breath test follows an answer of ">", so its start on "=" is checked after a
        // different last sign.
        lesson.Hold("HoldBtn", 3.5f).WaitFor("gongshi", 30).Wait(0.3f);
        Assert.Equal(("=", false), (lesson.Picked("check1"), picker.IsLocked));
    }

    [Theory]
    // Either test first: the picker's first showing starts on "=" too.
    [InlineData(0)]
    [InlineData(1)]
    public void The_first_comparison_starts_its_picker_on_the_equals_sign(int test)
    {
        using var lesson = AtTheTools();
        if (test == 0)
            lesson.Click("huochaiBtn").Click("mutiaoBtn").Click("dengBtn");
        else
            lesson.Click("shihuishuiBtn");
        lesson.WaitFor("gongshi", 30).Wait(0.3f);
        Assert.Equal("=", lesson.Picked("check1"));
    }

    [Theory]
    // The rows of each comparison and the one sign that goes on; the others are told, and the wheel stays free.
    [InlineData(0, "<", false)]
    [InlineData(0, "=", false)]
    [InlineData(0, ">", true)]
    [InlineData(1, "=", false)]
    [InlineData(1, ">", false)]
    [InlineData(1, "<", true)]
    public void Only_the_right_sign_goes_on(int test, string sign, bool right)
    {
        using var lesson = AtTheTools();
        if (test == 0)
            lesson.Click("huochaiBtn").Click("mutiaoBtn").Click("dengBtn");
        else
            lesson.Click("shihuishuiBtn");
        lesson.WaitFor("gongshi", 30).Wait(0.3f);
        // The rows differ between the tests: "=" stands in the middle for the flame and first for
        // the lime water.
        Assert.Equal(test == 0 ? ["<", "=", ">"] : ["=", ">", "<"], Controller(lesson).check1!.mitemArray);
        // The wheel starts on "=" and stops at its ends: the sign lies one way or the other.
        var rows = Controller(lesson).check1!.mitemArray;
        // Compares the places of the two signs: for the flame "<" has index 0 and "=" has 1, so
        // the wheel turns back, while ">" at 2 turns it forward.
        var way = Array.IndexOf(rows, sign) > Array.IndexOf(rows, "=") ? 1 : -1;
        for (var i = 0; i < 3 && lesson.Picked("check1") != sign; i++)
            lesson.Roll("check1", way);
        // The wheel's first stand on "=" is no answer: turned off it to a wrong sign and back, it is one.
        var wrongNeighbour = test == 0 ? -1 : 1;
        if (sign == "=")
            lesson.Roll("check1", wrongNeighbour).Wait(0.6f).Roll("check1", -wrongNeighbour);
        Assert.Equal(sign, lesson.Picked("check1"));
        lesson.Wait(0.6f);
        Assert.Equal(right, lesson.IsShown(test == 0 ? "rightImg1" : "rightImg2"));
        Assert.Equal(right, Controller(lesson).check1!.IsLocked);
        if (right)
            Assert.Equal("", lesson.Tip);
        else
            Assert.StartsWith(
                test == 0 ? "Not that sign. The splint burns on" : "Not that sign. Exhaled air",
                lesson.Tip
            );
    }

    [Fact]
    public void A_wrong_sign_for_the_breath_is_told_and_its_tip_gives_way_to_the_right_one()
    {
        using var lesson = LimeTest(FlameTest(AtTheTools())).WaitFor("btn2", 10).Click("btn2");
        lesson.WaitFor("gifObj", 5).Wait(0.3f).Hold("HoldBtn", 3.5f).WaitFor("gongshi", 30).Wait(0.3f);
        // In the breath's rows ">" lies one before "=", so a single roll back gives a wrong sign.
        // Answer can then roll forward to "<", which also shows that the wheel was left free.
        lesson.Roll("check1", -1).Wait(0.6f);
        Assert.Equal(">", lesson.Picked("check1"));
        Assert.StartsWith("Not that sign. The breath mists", lesson.Tip);
        Answer(lesson, "<");
        Assert.Equal(("", true), (lesson.Tip, lesson.IsShown("rightImg3")));
    }

    [Fact]
    public void Lime_water_is_refused_with_a_word_between_the_flame_tools_and_taken_before_them()
    {
        using var lesson = AtTheTools();
        // With one flame tool chosen, the flame test counts as begun, so the lime water is
        // refused: its button and the tools stay, and its demonstration does not start.
        lesson.Click("mutiaoBtn").Click("shihuishuiBtn").Wait(1);
        Assert.True(lesson.IsShown("shihuishuiBtn") && lesson.IsShown("btns"));
        Assert.StartsWith("Finish the flame test first", lesson.Tip);
        Assert.False(lesson.IsPlaying("yanshi5"));

        // A second lesson, opened afresh, takes the lime water before any tool has been chosen.
        using var first = AtTheTools();
        LimeTest(first);
        // Back to the tools for the flame test, which then leads to the breath test.
        Assert.True(first.IsShown("huochaiBtn") && !first.IsShown("shihuishuiBtn"));
        FlameTest(first).WaitFor("btn2", 10);
    }

    [Theory]
    // A tool or the lime water used before 16.464 s stops the caption from turning to the choice of test.
    [InlineData(true)]
    [InlineData(false)]
    public void The_caption_turns_to_the_choice_at_16_464_s_unless_a_test_began(bool early)
    {
        // The tool is clicked at about 15 s and the caption read at about 17 s, one on each side
        // of 16.464 s.
        using var lesson = Lesson.Open("telling-gases-apart").EnterApp().Wait(15);
        if (early)
            lesson.Click("huochaiBtn");
        lesson.Wait(2);
        Assert.Equal(!early, lesson.Caption.StartsWith("Choose the next test", StringComparison.Ordinal));
    }

    /// <summary>
    /// The picture advances by one for each full tenth of the ring, counted from 4: at 0.55 five
    /// tenths are full, which gives 9, and at 1 it is 14.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(0.05f, 4)]
    [InlineData(0.55f, 9)]
    [InlineData(1, 14)]
    public void The_held_picture_follows_the_ring(float fill, int picture)
    {
        using var lesson = AtTheTools();
        // The fill is set directly and pressing called once, so the choice of picture is tested
        // without holding the button.
        lesson.Get<UIImage>("gifProgressImg").Fill = fill;
        Controller(lesson).pressing();
        Assert.Equal($"breath{picture}", lesson.Get<UIImage>("gifImg").Sprite?.Name);
    }

    [Fact]
    public void Back_from_the_exercise_the_last_steps_show_the_bench_and_their_own_demonstrations()
    {
        using var lesson = AtTheTools();
        // The exercise is left with a tool already chosen, so stepping back also has to clear away
        // what it had put on the screen.
        lesson.Click("huochaiBtn").Wait(2);
        lesson.Back().Settle(20).Wait(1);
        Assert.Equal("Concept 5", lesson.Steps?.Place);
        Assert.True(lesson.IsShown("desk") && lesson.IsShown("shiyanObjs") && lesson.IsShown("plates"));
        Assert.False(lesson.IsShown("operateUI") || lesson.IsShown("huochaiBtn"));
        // The demonstration may have ended by now, so either its playing or the frame it leaves
        // behind is accepted.
        Assert.True(lesson.IsPlaying("yanshi6") || lesson.IsShown("yanshi6Fream"));
        lesson.Back().Settle(20).Wait(1);
        Assert.True(lesson.IsShown("desk") && lesson.IsShown("breathJar") && lesson.IsShown("airJar"));
        Assert.False(lesson.IsShown("plates"));
    }

    /// <summary>The match that lit the lamp stays burnt through the tests that follow; the exercise begun again takes a fresh one.</summary>
    [Fact]
    public void A_struck_match_stays_burnt_until_the_exercise_starts_again()
    {
        using var lesson = AtTheTools();
        Assert.Equal(FreshHead, Head(lesson));
        FlameTest(lesson);
        Assert.True(lesson.IsShown("shihuishuiBtn"));
        Assert.Equal(BurntHead, Head(lesson));
        LimeTest(lesson);
        Assert.Equal(BurntHead, Head(lesson));
        // Entering the exercise again is what restores the match; the tests in between must leave
        // it burnt.
        lesson.Click("AppBtn").Wait(0.5f);
        Assert.Equal(FreshHead, Head(lesson));
    }

    /// <summary>
    /// Head reads the colour of the head's material, and the tests compare it with these two for
    /// equality, so they must match the scene's colours.
    /// </summary>
    private static readonly Color FreshHead = Color.FromBytes(0xb5, 0x2a, 0x20);
    private static readonly Color BurntHead = Color.FromBytes(0x2a, 0x25, 0x22);

    private static Color Head(Lesson lesson) => lesson.Get<MeshView>("match/head").Material.Color;
}
