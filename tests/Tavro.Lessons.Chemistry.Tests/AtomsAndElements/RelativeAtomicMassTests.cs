/*
 * Tests the "relative-atomic-mass" lesson, where the masses of four elements are picked on one
 * wheel and that of carbon dioxide on a second. AtTheButtons brings a lesson to the element
 * buttons and TurnTo rolls a wheel to an answer, which the lesson judges without a further click.
 * The controller counts right elements in rigthCount, and the fourth leads on to the second wheel
 * and then the report. The rest covers concept steps, going back, leaving in the middle of an
 * answer and the timing of the opening.
 */
using Tavro.App;
using Tavro.App.Character;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class RelativeAtomicMassTests
{
    private const string Wheel = "xuanzekuang1/check1";

    [Fact]
    public void Four_elements_and_carbon_dioxide_answered_on_the_wheels_end_in_the_report()
    {
        using var lesson = AtTheButtons();
        foreach (var (button, mass) in new[] { ("clBtn", "35"), ("oBtn", "16"), ("cBtn", "12"), ("mgBtn", "24") })
        {
            lesson.Click(button);
            TurnTo(lesson, Wheel, mass).Wait(1);
            Assert.True(lesson.IsShown("xuanzekuang1/tureObj1"));
            // The overlay of a right answer needs this time to play out. Only then is the button
            // gone and the next one ready to be clicked.
            lesson.Wait(5);
            Assert.False(lesson.IsShown(button));
        }
        // Nothing is clicked here; the second wheel follows the fourth element by itself.
        lesson.WaitFor("check2Obj").Wait(0.3f);
        TurnTo(lesson, "check2Obj/check2", "44").Wait(1);
        Assert.True(lesson.IsShown("check2Obj/tureObj2") && !lesson.IsShown("ShowPanel"));
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
        // Carbon dioxide is not added to the count, which stays at the four elements.
        Assert.Equal(4, lesson.Get<RelativeAtomicMassController>("Character").rigthCount);
    }

    /// <summary>
    /// The values are the button, the first entry of the wheel, the direction to roll, a wrong mass
    /// and the right one. The direction has to bring up the wrong mass and then the right one
    /// within eight rolls each.
    /// </summary>
    [Theory]
    [InlineData("clBtn", "12", 1, "24", "35")]
    [InlineData("oBtn", "12", -1, "35", "16")]
    [InlineData("cBtn", "16", -1, "35", "12")]
    [InlineData("mgBtn", "12", 1, "16", "24")]
    public void Only_the_element_s_own_mass_is_taken_and_the_wheel_never_opens_on_it(
        string button,
        string first,
        int way,
        string wrong,
        string right
    )
    {
        using var lesson = AtTheButtons().Click(button).Wait(0.5f);
        Assert.Equal(first, lesson.Get<ChemistryItemCheck>(Wheel).mitemArray[0]);

        TurnTo(lesson, Wheel, wrong, way).Wait(1);
        Assert.False(lesson.IsShown("xuanzekuang1/tureObj1"));
        // The right mark is drawn by filling, so a fill of 0 means that none of it is to be seen.
        Assert.Equal(0, lesson.Get<UIImage>("xuanzekuang1/rightImg").Fill);
        Assert.StartsWith("Not that one", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));

        TurnTo(lesson, Wheel, right, way).Wait(1);
        var controller = lesson.Get<RelativeAtomicMassController>("Character");
        Assert.True(controller.mgongshiFlag && lesson.IsShown("xuanzekuang1/tureObj1"));
        Assert.Equal(right, lesson.TextOf("xuanzekuang1/tureObj1/trueText"));
        Assert.True(lesson.Get<ChemistryItemCheck>(Wheel).IsLocked);
        Assert.Equal(1, controller.rigthCount);
        Assert.False(lesson.IsShown("TipPanel"));
    }

    [Fact]
    public void A_wrong_mass_for_carbon_dioxide_is_answered_and_the_right_one_still_taken()
    {
        using var lesson = AtTheButtons();
        var controller = lesson.Get<RelativeAtomicMassController>("Character");
        // Set by hand so that magnesium counts as the fourth element and the second wheel opens
        // after a single answer.
        controller.rigthCount = 3;
        lesson.Click("mgBtn");
        TurnTo(lesson, Wheel, "24").Wait(6.5f).WaitFor("check2Obj").Wait(0.3f);
        // 32 is the two oxygens alone, 2 * 16; with the carbon it is 12 + 32 = 44.
        TurnTo(lesson, "check2Obj/check2", "32").Wait(1);
        Assert.Contains("one carbon and two oxygens", lesson.Tip);
        TurnTo(lesson, "check2Obj/check2", "44").Wait(1);
        Assert.True(lesson.IsShown("check2Obj/tureObj2"));
    }

    [Fact]
    public void The_twelfths_of_carbon_12_stand_without_the_masses_of_hydrogen_and_sodium()
    {
        using var lesson = Lesson.Open("relative-atomic-mass").EnterConcept(1).Wait(12);
        Assert.True(lesson.IsShown("yanshi2Tag"));
        Assert.False(lesson.IsShown("Na_HTag"));
    }

    [Fact]
    public void Back_from_the_exercise_takes_its_atoms_and_masses_away_and_shows_the_equation_again()
    {
        using var lesson = AtTheButtons().Click("clBtn");
        TurnTo(lesson, Wheel, "35").Wait(6);
        // The long wait lets the equation be built up again before its parts are looked for.
        lesson.Back().Wait(12);
        Assert.False(lesson.IsShown("yanshiObj") || lesson.IsShown("xuanzekuang1") || lesson.IsShown("operateUI"));
        Assert.True(lesson.IsShown("equation/dengshi2") && lesson.IsShown("equationBack"));
    }

    [Fact]
    public void Leaving_within_the_overlay_cancels_it_and_a_new_run_opens_all_four_elements()
    {
        using var lesson = AtTheButtons().Click("clBtn");
        TurnTo(lesson, Wheel, "35").Wait(1);
        // Back comes 1 after the right answer, while its overlay is up. Waiting 6 more goes past
        // the time the overlay would have taken, so a delayed step still alive would have acted by
        // now.
        lesson.Back().Wait(6);
        Assert.False(lesson.IsShown("xuanzekuang1"));

        lesson.EnterApp().WaitFor("btns").Wait(0.3f);
        Assert.True(new[] { "clBtn", "oBtn", "cBtn", "mgBtn" }.All(lesson.IsShown));
        Assert.Equal(0, lesson.Get<RelativeAtomicMassController>("Character").rigthCount);
        // Chlorine is chosen again because it was the one answered: its mark has to be empty and
        // the wheel free, or the new run would begin with an old answer.
        lesson.Click("clBtn").Wait(0.5f);
        Assert.Equal(0, lesson.Get<UIImage>("xuanzekuang1/rightImg").Fill);
        Assert.False(lesson.Get<ChemistryItemCheck>(Wheel).IsLocked);
    }

    [Fact]
    public void The_opening_holds_at_a_third_until_the_guide_has_been_read()
    {
        using var lesson = Lesson.Open("relative-atomic-mass").Wait(15);
        // The latest start of the clip is the zero point for the 26.5 below, not the opening of
        // the lesson.
        var start = lesson.Clips.Of("start")[^1].At;
        var length = lesson.Node("Character").Get<RelativeAtomicMassController>()!.GetAnimLength("start");
        var held = lesson.Get<RelativeAtomicMassController>("Character").GetAnimTime("start");
        // The clip must stand at 34 percent of its length, so one of length 10 would be held at
        // 3.4, give or take 0.1.
        Assert.Equal(length * 0.34f, held, 0.1f);
        lesson.WaitUntil(() => Clock.Time - start > 26.5f);
        Assert.True(lesson.Get<RelativeAtomicMassController>("Character").GetAnimTime("start") > held + 0.05f);
    }

    [Fact]
    public void The_last_step_plays_on_its_own_players_and_going_back_brings_the_atoms_back()
    {
        using var lesson = Lesson.Open("relative-atomic-mass").EnterConcept(8).Wait(12);
        // The equation stands without the atoms in this step, and one step back has to change both
        // over again.
        Assert.True(lesson.IsShown("equation/dengshi2") && lesson.IsShown("equationBack"));
        Assert.False(lesson.IsShown("yanshiObj"));

        lesson.Back().Wait(1);
        Assert.True(lesson.IsShown("yanshiObj"));
        Assert.False(lesson.IsShown("equation") || lesson.IsShown("equationBack"));
    }

    private static Lesson AtTheButtons() => Lesson.Open("relative-atomic-mass").EnterApp().WaitFor("btns").Wait(0.3f);

    /// <summary>Rolls the wheel a row at a time until it shows that text.</summary>
    private static Lesson TurnTo(Lesson lesson, string picker, string text, int way = 1)
    {
        // Rolls in the given direction only and does not turn back, so a wrong direction can end
        // in the failed assertion. It does not wait for the verdict; callers do.
        for (var i = 0; i < 8 && lesson.Picked(picker) != text; i++)
            lesson.Roll(picker, way);
        Assert.Equal(text, lesson.Picked(picker));
        return lesson;
    }
}
