/*
 * Plays the lesson on making a gas by heating solids through its controls, and checks the order of
 * its steps, their thresholds and what a mistake does. The steps form a chain: three generator
 * pieces, a held leak test, the reagent, the cotton, five steps of slope, a sweep of the lamp,
 * then the delivery tube and the lamp in that order. Each step offers the control for the next, so
 * the helpers wait for a control before using it. ToTheSweep runs the chain as far as the lamp for
 * tests that begin there.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class GasFromTwoSolidsWithHeatingTests
{
    /// <summary>
    /// The pieces that make up the generator. Their order here is only one that works; another test
    /// puts shiguan2 last.
    /// </summary>
    private static readonly string[] Generator = ["shiguan2", "boliguan1", "shiguan_saizi1"];

    private static Lesson AtTheBench() => Lesson.Open("gas-from-two-solids-with-heating").EnterApp().Wait(0.5f);

    private static GasProduceOfTwoSolidHotController Controller(Lesson lesson) =>
        lesson.Get<GasProduceOfTwoSolidHotController>("Character");

    private static Lesson Choose(Lesson lesson, params string[] pieces)
    {
        foreach (var piece in pieces)
            lesson.Click(piece).Wait(0.2f);
        return lesson;
    }

    /// <summary>Runs the chain from the pieces to the lamp's sweep.</summary>
    private static Lesson ToTheSweep(Lesson lesson)
    {
        // Five seconds of holding fill the ring and pass the leak test; a shorter hold would leave
        // the reagents unoffered.
        Choose(lesson, Generator).WaitFor("gifObj").Wait(0.3f).Hold("HoldBtn", 5);
        lesson.WaitFor("btn_kmn04").Click("btn_kmn04").WaitFor("btn_mianhua").Click("btn_mianhua");
        lesson.WaitFor("jiaoduObj");
        // The slope starts at index 0 and is done at 5, so five steps down are what bring the
        // lamp's button.
        for (var i = 0; i < 5; i++)
            lesson.Click("downBtn").Wait(0.1f);
        return lesson.WaitFor("btn_jiujingdeng").Click("btn_jiujingdeng").WaitFor("dengSliderGroup").Wait(0.2f);
    }

    [Fact]
    public void The_whole_procedure_run_in_its_order_ends_in_the_report()
    {
        using var lesson = AtTheBench();
        // A piece that is no part of the generator is refused with the error sound and a shrink,
        // caught here 0.3 s after the click.
        lesson.Click("shaobei").Wait(0.3f);
        Assert.Equal("Error", lesson.Sounds[^1].Sound);
        Assert.True(lesson.Node("shaobei").LocalScale.X < 0.95f);

        Choose(lesson, Generator).WaitFor("gifObj").Wait(0.3f);
        Assert.Equal("Test it for leaks: hold the button to warm the tube with your hand.", lesson.Caption);
        var ring = lesson.Get<UIImage>("gifObj/gifProgressImg");
        Assert.Equal(0, ring.Fill);
        // Held time adds up over separate holds: 2 s fill part of the ring, letting go for 1 s
        // neither drains nor fills it, and 3 s more bring it to 1.
        lesson.Hold("HoldBtn", 2);
        var half = ring.Fill;
        lesson.Wait(1);
        Assert.Equal(half, ring.Fill);
        Assert.InRange(half, 0.3f, 0.6f);
        lesson.Hold("HoldBtn", 3).WaitFor("btns");
        Assert.Equal(1, ring.Fill);

        // A reagent that gives no oxygen goes from the choice and is told with the wrong mark.
        foreach (
            var (reagent, told) in new[]
            {
                ("btn_s", "Sulfur gives no oxygen"),
                ("btn_p", "Red phosphorus gives no oxygen"),
            }
        )
        {
            lesson.Click(reagent).Wait(0.2f);
            Assert.False(lesson.IsShown(reagent) || lesson.IsPlaying("yanshi2"));
            Assert.StartsWith(told, lesson.Tip);
            Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        }
        lesson.Click("btn_kmn04").Wait(0.2f);
        // The right reagent also clears what was told about the wrong ones.
        Assert.Equal("", lesson.Tip);
        lesson.WaitFor("btn_mianhua").Click("btn_mianhua").WaitFor("jiaoduObj");
        Assert.Equal("Set the slope: the mouth of the tube must point slightly down.", lesson.Caption);
        for (var i = 0; i < 5; i++)
            lesson.Click("downBtn").Wait(0.1f);
        lesson.WaitFor("btn_jiujingdeng").Click("btn_jiujingdeng").WaitFor("dengSliderGroup").Wait(0.2f);
        // One stroke down to 0 and on to 1 without letting go, as the sweep must touch both ends
        // before release. Both the tube's and the lamp's buttons are then offered, and the order
        // is left to the learner.
        lesson.Stroke("dengSlider", 0, 1).WaitFor("btn_daoguan");
        Assert.True(lesson.IsShown("btn_jiujingdeng2"));

        // The tube comes out of the water before the lamp goes out; the other order leads to the
        // suck-back tested further down.
        lesson.Click("btn_daoguan").WaitFor("btn_jiujingdeng2").Click("btn_jiujingdeng2").WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
        Assert.False(lesson.IsShown("lamp/flame"));

        // Back from the won exercise, the stopping plays through as on the way forward: the lamp is put out and capped.
        lesson.Click("CancelBtn").Wait(1).Back().Wait(1);
        Assert.True(lesson.IsShown("lamp/flame"));
        lesson.Wait(12).Settle();
        Assert.False(lesson.IsShown("lamp/flame") || lesson.IsShown("lampCap"));
        Assert.False(lesson.IsShown("ShowPanel"));
    }

    [Fact]
    public void The_generator_goes_together_only_2_s_after_the_last_of_its_three_pieces()
    {
        using var lesson = AtTheBench();
        // Two pieces alone start no countdown, however long the wait.
        Choose(lesson, "boliguan1", "shiguan_saizi1").Wait(2.5f);
        Assert.False(lesson.IsPlaying("yanshi1"));
        Choose(lesson, "shiguan2").Wait(1.5f);
        // Clicking a piece already chosen starts the 2 s again. About 3.4 s have passed since the
        // third piece at the next check, but only 1.7 s since this click; the 0.7 s after it bring
        // that to 2.4 s.
        Choose(lesson, "boliguan1").Wait(1.5f);
        Assert.False(lesson.IsPlaying("yanshi1"));
        lesson.Wait(0.7f);
        Assert.True(lesson.IsPlaying("yanshi1"));
        Assert.False(Controller(lesson).isChooseState);
        // Once the generator is going together the choice is closed, so this click must not even
        // set off the shrink that a refused piece shows.
        lesson.Click("zhuixingping").Wait(0.3f);
        Assert.Equal(1, lesson.Node("zhuixingping").LocalScale.X, 0.01f);
    }

    [Theory]
    // One stroke must reach 0.1 or below and 0.9 or above before it is let go. Let go short of that, the lamp stays
    // where it was left, and an end that it was left at counts for the next stroke, which starts there.
    [InlineData(new[] { 0.08f, 0.92f }, true, false)]
    [InlineData(new[] { 0.92f, 0.08f }, true, false)]
    [InlineData(new[] { 0.12f, 0.92f }, false, true)]
    [InlineData(new[] { 0.08f, 0.88f }, false, false)]
    [InlineData(new[] { 0.92f }, false, true)]
    [InlineData(new[] { 0.5f }, false, false)]
    public void The_lamp_heats_the_reagent_only_after_one_sweep_to_both_ends(float[] stops, bool swept, bool atAnEnd)
    {
        // Opening at the bench and running the chain yield the same lesson, so this one variable
        // disposes of it.
        using var lesson = ToTheSweep(AtTheBench());
        lesson.Stroke("dengSlider", stops).Wait(0.3f);
        Assert.Equal(swept, !lesson.IsShown("dengSliderGroup"));
        Assert.Equal(!swept, lesson.IsShown("TipPanel/ErrorImg"));
        if (swept)
            return;
        // Only the place where the lamp was let go counts. In the row 0.08, 0.88 the low end was
        // touched, but the stroke ended short of the high one, so neither flag stays set.
        Assert.Equal(atAnEnd, Controller(lesson).Flag0 || Controller(lesson).Flag1);
        Assert.False(Controller(lesson).Flag0 && Controller(lesson).Flag1);

        // From where it was left to the far end.
        lesson.Stroke("dengSlider", stops[^1] < 0.5f ? 0.95f : 0.05f).Wait(0.3f);
        Assert.Equal(atAnEnd, !lesson.IsShown("dengSliderGroup"));
        // After two refusals a full stroke still gets through, so failed tries do not lock the
        // step.
        if (!atAnEnd)
            lesson.Stroke("dengSlider", 1, 0).WaitFor("btn_daoguan");
    }

    [Fact]
    public void The_slope_keeps_within_its_five_steps_and_is_done_at_the_last()
    {
        using var lesson = AtTheBench();
        Choose(lesson, Generator).WaitFor("gifObj").Wait(0.3f).Hold("HoldBtn", 5);
        lesson.WaitFor("btn_kmn04").Click("btn_kmn04").WaitFor("btn_mianhua").Click("btn_mianhua");
        // A step up from index 0 must leave it at 0 and not go below.
        lesson.WaitFor("jiaoduObj").Click("upBtn").Wait(0.1f);
        Assert.Equal(0, Controller(lesson).luomuCurIndex);
        // Up at the top of the slope says why the mouth must go down; the first step down takes the telling away.
        Assert.StartsWith("The mouth goes no higher", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        for (var i = 0; i < 4; i++)
            lesson.Click("downBtn").Wait(0.1f);
        Assert.Equal("", lesson.Tip);
        // Four steps down and one up give index 3. The half second shows that the lamp is not
        // offered short of 5.
        lesson.Click("upBtn").Wait(0.5f);
        Assert.Equal(3, Controller(lesson).luomuCurIndex);
        Assert.False(lesson.IsShown("btn_jiujingdeng"));
        lesson.Click("downBtn").Wait(0.1f).Click("downBtn").Wait(0.1f);
        Assert.Equal(5, Controller(lesson).luomuCurIndex);
        // The slope's panel gives way to the lamp's button shortly after the last step, not at
        // once.
        lesson.Wait(0.4f);
        Assert.True(lesson.IsShown("btn_jiujingdeng") && !lesson.IsShown("jiaoduObj"));
    }

    [Fact]
    public void Putting_the_lamp_out_first_sucks_water_back_and_the_order_can_be_tried_again()
    {
        using var lesson = ToTheSweep(AtTheBench());
        lesson.Stroke("dengSlider", 0, 1).WaitFor("btn_jiujingdeng2");
        // The lamp is put out while the tube is still in the water, which leaves only the retry on
        // offer.
        lesson.Click("btn_jiujingdeng2").WaitFor("btn_refresh");
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.StartsWith("The lamp went out while the tube was still in the water", lesson.Tip);
        Assert.False(lesson.IsShown("btn_daoguan") || lesson.IsWon);

        // The retry brings back both buttons and a burning lamp, so the right order can follow,
        // and the earlier mistake does not cost the win.
        lesson.Click("btn_refresh").Wait(0.3f);
        Assert.True(lesson.IsShown("btn_daoguan") && lesson.IsShown("btn_jiujingdeng2"));
        Assert.True(lesson.IsShown("lamp/flame"));
        lesson.Click("btn_daoguan").WaitFor("btn_jiujingdeng2").Click("btn_jiujingdeng2").WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Once_the_exercise_is_left_the_first_demonstration_runs_through_without_its_pauses()
    {
        using var lesson = AtTheBench();
        // Long enough for the generator to start going together, so the exercise is left in the
        // middle of its chain and not before it began.
        Choose(lesson, Generator).Wait(2.5f);
        lesson.EnterConcept(0).Wait(25);
        Assert.False(lesson.IsPlaying("yanshi1"));
        // The leak test's panel would hold the run until the button was held; in the demonstration
        // it must not be left showing.
        Assert.False(lesson.IsShown("gifObj"));
        Assert.StartsWith("Put the tube, the stopper", lesson.Caption);
    }

    [Fact]
    public void Back_from_the_exercise_the_last_step_shows_none_of_its_panel()
    {
        using var lesson = AtTheBench();
        // Makes sure that the hand was there to begin with; otherwise its absence after going back
        // would prove nothing.
        Assert.True(lesson.IsShown("hand"));
        lesson.Back().Wait(1);
        Assert.False(lesson.IsShown("operateUI") || lesson.IsShown("hand"));
    }
}
