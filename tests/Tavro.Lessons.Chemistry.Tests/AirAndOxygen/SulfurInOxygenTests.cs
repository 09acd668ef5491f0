/*
 * Plays the lesson "sulfur-in-oxygen": the exercise at the bench and the demonstrations that come
 * before it. AtTheBench, ToTheJar and Lower lead in that order from the first button to the spoon
 * lowered in the jar, and Pick then turns the wheels of the word equation. Some tests also read
 * the controller's flags, since a finished step is not always visible on the screen. Others walk
 * the demonstrations forwards and backwards and compare which flames, notes and equations are
 * shown.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class SulfurInOxygenTests
{
    private static Lesson AtTheBench() => Lesson.Open("sulfur-in-oxygen").EnterApp().WaitFor("btn1").Wait(0.2f);

    private static S_BurnTestController Controller(Lesson lesson) => lesson.Get<S_BurnTestController>("Character");

    /// <summary>
    /// Turns the knob fully so that the spoon is filled, then waits for the slider of the jar,
    /// which Lower needs to be there.
    /// </summary>
    private static Lesson ToTheJar(Lesson lesson)
    {
        lesson.Click("btn1").Tilt("slider", 1).WaitFor("btn2").Click("btn2");
        return lesson.WaitFor("slider2Group").Wait(0.2f);
    }

    /// <summary>Lowers the spoon from the top of the jar to <paramref name="to"/> of the way, taking that long below the top.</summary>
    private static Lesson Lower(Lesson lesson, float seconds, float to = 1)
    {
        var bar = lesson.Get<UISlider>("slider2");
        // The slider runs from 0 to 10. The quick first move to 1 stays in the top part, so the
        // time given by the caller is spent below it.
        lesson.PressAt(bar.ScreenPointOf(bar.Value)).MoveTo(bar.ScreenPointOf(1), 0.1f);
        const int steps = 10;
        // Ten even moves go from 1 to ten times the share: with 0.6 they step by 0.5 from 1 to 6.
        // At full depth the part from 2 to 10 takes about 8/9 of the time, so 1.8 s gives 1.6 s,
        // above the limit of 1.5 s, and 1.3 s gives about 1.16 s, below it.
        for (var i = 1; i <= steps; i++)
            lesson.MoveTo(bar.ScreenPointOf(1 + (to * 10 - 1) * i / steps), seconds / steps);
        return lesson.Release().Wait(0.1f);
    }

    /// <summary>
    /// Rolls one row at a time in one direction until the wanted row is up. Six rolls are the
    /// limit, and a row not found by then fails here instead of in a later check.
    /// </summary>
    private static Lesson Pick(Lesson lesson, string picker, string wanted)
    {
        for (var row = 0; row < 6 && lesson.Picked(picker) != wanted; row++)
            lesson.Roll(picker, 1);
        Assert.Equal(wanted, lesson.Picked(picker));
        return lesson;
    }

    [Fact]
    public void The_sulfur_is_spooned_lit_lowered_slowly_and_its_equation_completed_to_the_report()
    {
        using var lesson = AtTheBench();
        ToTheJar(lesson);
        Assert.False(lesson.IsShown("spirit-lamp/flame"), "the lamp is capped once the sulfur burns");
        Lower(lesson, 2.5f);
        Assert.False(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.True(lesson.IsShown("fireOxygen"));
        lesson.WaitFor("gongshi").Wait(0.3f);
        Assert.Equal("Complete the word equation of the burning.", lesson.Caption);
        // The flame keeps burning while the equation waits. After these seconds the oxygen is used
        // up, so the flame must have changed back to the one seen in air.
        lesson.Wait(5.5f);
        Assert.True(lesson.IsShown("fireAir") && !lesson.IsShown("fireOxygen"));
        Assert.StartsWith("The flame dies down", lesson.Tip);
        Pick(lesson, "check1", "硫");
        // The mark is drawn by filling its image, so the check waits until the fill has reached 1.
        Pick(lesson, "check2", "二氧化硫").Wait(0.7f);
        Assert.Equal(1f, lesson.Get<UIImage>("rightImg").Fill, 0.01f);
        Assert.True(lesson.IsShown("equationPlate"));
        Assert.False(lesson.IsShown("hand1") || lesson.IsShown("hand2"));
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    /// <summary>The knob let go on its way, short of its end, says what is wanted; one barely moved says nothing.</summary>
    [Theory]
    [InlineData(0.5f, "Turn the knob all the way to the right to fill the spoon.", true)]
    [InlineData(0.03f, "", false)]
    public void A_knob_let_go_short_of_its_end_says_so(float share, string tip, bool wrongMark)
    {
        using var lesson = AtTheBench();
        lesson.Click("btn1").Tilt("slider", share).Wait(0.2f);
        Assert.Equal(tip, lesson.Tip);
        Assert.Equal(wrongMark, lesson.IsShown("TipPanel/ErrorImg"));
        Assert.True(lesson.IsShown("slider"));
        lesson.Tilt("slider", 1).WaitFor("btn2");
    }

    [Theory]
    // From the top (at 2 or less) to the bottom (10) in under 1.5 s is too fast; one jump straight down is too.
    [InlineData(0.6f, true)]
    [InlineData(1.3f, true)]
    [InlineData(1.8f, false)]
    [InlineData(0f, true)]
    public void Lowering_too_fast_brings_the_tip_and_goes_on(float seconds, bool tooFast)
    {
        using var lesson = AtTheBench();
        ToTheJar(lesson);
        if (seconds == 0)
        {
            // The single jump needs its own path, because Lower takes time for its first move and
            // divides the rest into ten. Here the knob goes from 0 to 10 in 0.02 s.
            var bar = lesson.Get<UISlider>("slider2");
            lesson.PressAt(bar.ScreenPointOf(0)).MoveTo(bar.ScreenPointOf(10), 0.02f).Release().Wait(0.1f);
        }
        else
        {
            Lower(lesson, seconds);
        }
        Assert.Equal(tooFast, lesson.IsShown("TipPanel/ErrorImg"));
        // Too fast a lowering brings the tip but still counts as done, so the flag is set and the
        // equation follows in every case.
        Assert.True(Controller(lesson).mSlideFlag2);
        lesson.WaitFor("gongshi");
    }

    [Fact]
    public void The_spoon_never_goes_back_up_and_a_stop_short_of_the_bottom_waits()
    {
        using var lesson = AtTheBench();
        Lower(ToTheJar(lesson), 1, 0.6f);
        var bar = lesson.Get<UISlider>("slider2");
        Assert.Equal(6f, bar.Value, 0.3f);
        Assert.True(lesson.IsShown("jiqipingText"));
        // Drags the knob up from about 6 to 2; the value must stay near 6, because the spoon moves
        // downwards only.
        lesson.PressAt(bar.ScreenPointOf(bar.Value)).MoveTo(bar.ScreenPointOf(2), 0.3f).Release().Wait(0.1f);
        Assert.Equal(6f, bar.Value, 0.3f);
        Assert.True(lesson.IsShown("slider2Group"));
        // The flag stands for having reached the bottom, so a stop at 6 must leave it unset and
        // the slider in place.
        Assert.False(Controller(lesson).mSlideFlag2);
    }

    [Theory]
    // The spoon has its sulfur only when the knob is turned past 0.9.
    [InlineData(0.85f, false)]
    [InlineData(0.97f, true)]
    public void The_sulfur_is_scooped_only_past_nine_tenths(float progress, bool scooped)
    {
        using var lesson = AtTheBench();
        lesson.Click("btn1").Tilt("slider", progress).Wait(0.3f);
        Assert.Equal(!scooped, lesson.IsShown("sliderGroup"));
    }

    /// <summary>A wrong substance on a wheel is told, and its tip stays until that wheel is turned right.</summary>
    [Fact]
    public void Only_sulfur_and_sulfur_dioxide_complete_the_equation_and_a_wrong_wheel_says_so()
    {
        using var lesson = AtTheBench();
        // After the flame has died down, whose tip a wrong wheel's then replaces.
        Lower(ToTheJar(lesson), 2.5f).WaitFor("gongshi").Wait(5.5f);
        Pick(lesson, "check1", "磷").Wait(0.3f);
        Assert.StartsWith("Not that one. It is the yellow solid", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        // The second wheel is now right, but the tip belongs to the first wheel and must not be
        // cleared by it.
        Pick(lesson, "check2", "二氧化硫").Wait(0.7f);
        Assert.StartsWith("Not that one. It is the yellow solid", lesson.Tip);
        Assert.False(Controller(lesson).mgongshiFlag);
        // A new mistake on the second wheel replaces the tip, though the first wheel is still
        // wrong too.
        Pick(lesson, "check2", "水").Wait(0.3f);
        Assert.StartsWith("Not that one. Burning sulfur gives", lesson.Tip);
        // Now the roles are reversed: putting the first wheel right leaves the second wheel's tip
        // standing until that wheel is right as well.
        Pick(lesson, "check1", "硫").Wait(0.7f);
        Assert.StartsWith("Not that one. Burning sulfur gives", lesson.Tip);
        Pick(lesson, "check2", "二氧化硫").Wait(0.7f);
        Assert.Equal("", lesson.Tip);
        Assert.True(Controller(lesson).mgongshiFlag);
    }

    [Fact]
    public void Stepping_on_from_the_apparatus_stops_its_highlights()
    {
        using var lesson = Lesson.Open("sulfur-in-oxygen").EnterConcept(0);
        // The parts are outlined one after another, with the spoon before the bottle, so this
        // waits for the first outline to step away in the middle of the sequence.
        lesson.WaitUntil(() => Outlined(lesson, "spoon"));
        Assert.False(Outlined(lesson, "sulfurBottle"));
        lesson.Next().Wait(0.2f);
        Assert.False(Outlined(lesson, "spoon") || Outlined(lesson, "spirit-lamp"));
        // Left running, the sequence would go on to later parts; six seconds on, the jar must
        // still be without an outline.
        lesson.Wait(6);
        Assert.False(Outlined(lesson, "jar"));
    }

    [Fact]
    public void The_sulfur_burns_faint_blue_in_air_and_blue_violet_in_the_oxygen_in_either_direction()
    {
        using var lesson = Lesson.Open("sulfur-in-oxygen").EnterConcept(2).Wait(2);
        Assert.True(lesson.IsShown("fireAir") && !lesson.IsShown("fireOxygen"));
        // Still above the jar, in air, the flame is faint blue; inside the jar's mouth it turns blue-violet.
        lesson.Next().Wait(0.5f);
        Assert.True(lesson.IsShown("fireAir") && !lesson.IsShown("fireOxygen"));
        lesson.Wait(4);
        Assert.True(lesson.IsShown("fireOxygen") && !lesson.IsShown("fireAir"));
        Assert.False(lesson.IsShown("spirit-lamp/flame"));
        lesson.Back().Wait(2);
        Assert.True(lesson.IsShown("fireAir") && !lesson.IsShown("fireOxygen"));
    }

    [Fact]
    public void Back_from_a_won_exercise_names_the_flame_as_on_the_way_forward_and_leaves_no_equation_of_its_own()
    {
        using var lesson = AtTheBench();
        Lower(ToTheJar(lesson), 2.5f).WaitFor("gongshi");
        Pick(lesson, "check1", "硫");
        // The report is closed before stepping back, so that Back acts on the steps of the lesson.
        Pick(lesson, "check2", "二氧化硫").WaitFor("ShowPanel").Wait(0.5f).Click("CancelBtn").Wait(1);
        lesson.Back().Settle();
        // Four steps back are checked in turn. The exercise's own equationPlate and operateUI
        // appear in none of them, and the flame changes to the one in air at the third.
        Assert.Equal("fireOxygen flameNote gongshiFream", Shown(lesson));
        lesson.Back().Settle();
        Assert.Equal("fireOxygen flameNote", Shown(lesson));
        lesson.Back().Settle();
        Assert.Equal("fireAir flameNote", Shown(lesson));
        lesson.Back().Settle();
        Assert.Equal("sulfurNote", Shown(lesson));
    }

    /// <summary>The flames, plates and equations of the demonstrations and of the exercise that are shown.</summary>
    private static string Shown(Lesson lesson) =>
        lesson.ShownOf(
            "fireAir",
            "fireOxygen",
            "sulfurNote",
            "flameNote",
            "gongshiFream",
            "equationPlate",
            "operateUI"
        );

    private static bool Outlined(Lesson lesson, string part) => lesson.Get<OutlineHighlight>(part).Enabled;
}
