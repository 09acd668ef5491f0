/*
 * Plays the test of a black solid for two iron ions and checks that one test alone does not win. A
 * run dissolves the solid with b1, takes a part of the solution with b2_1 or b2_2 and tests it
 * with b3; the part chosen decides whether b3_1 or b3_2 plays. The lesson remembers which test was
 * made, offers the other and wins after both, while a restart clears that memory. Other tests
 * check the hints given by clicking reagents and the movement of the droppers.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class BlackIronOxideTestTests
{
    private const string Id = "black-iron-oxide-test";
    private const string Solid = "app/solidName";
    private const string Solution = "app/solutionName";

    /// <summary>
    /// The two rows make the same tests in opposite orders; askedFor names the ion that the first
    /// test has left open.
    /// </summary>
    [Theory]
    [InlineData("b2_1", "b3_1", "b2_2", "b3_2", "iron(II)")]
    [InlineData("b2_2", "b3_2", "b2_1", "b3_1", "iron(III)")]
    public void Only_both_tests_show_that_the_solid_holds_both_ions_and_win(
        string first,
        string firstTest,
        string other,
        string otherTest,
        string askedFor
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.ClickWhenOffered("b1", first, "b3").Wait(0.2f);
        Assert.True(lesson.IsPlaying(firstTest));
        lesson.Wait(4.5f);
        Assert.Equal((false, true), (lesson.IsWon, lesson.Tip.EndsWith("Now test another part for " + askedFor + ".")));
        // The part already tested is no longer offered, so the same test cannot be made twice to
        // win.
        Assert.Equal(other, lesson.ShownOf("b2_1", "b2_2"));
        Assert.Empty(lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));

        lesson.ClickWhenOffered(other, "b3").Wait(0.2f);
        Assert.True(lesson.IsPlaying(otherTest));
        lesson.Wait(4.5f);
        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void A_new_run_forgets_the_test_made_before()
    {
        // A single test is made before the restart. If it were remembered, the other test in the
        // new run would complete the pair and win.
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1", "b2_1", "b3").Settle();
        // The dissolved sample's tube is named for its solution, and for the black solid again in a new run.
        Assert.Equal(Solution, lesson.ShownOf(Solid, Solution));
        lesson.EnterApp();
        Assert.Equal(Solid, lesson.ShownOf(Solid, Solution));

        lesson.ClickWhenOffered("b1", "b2_2", "b3").Wait(0.2f);
        Assert.True(lesson.IsPlaying("b3_2"));
        // The buttons are away while the test plays, so a second click cannot cut into it.
        Assert.Equal("", lesson.ShownOf("_2", "b1", "b3"));

        lesson.Wait(4.5f);
        Assert.False(lesson.IsWon);
        Assert.Equal("b2_1", lesson.ShownOf("b2_1", "b2_2"));
    }

    [Fact]
    public void A_reagent_clicked_says_what_to_do_first()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // The bottle is clicked here, not a button: it answers with advice that depends on how far
        // the run has come, and starts no step.
        lesson.Click("app/kscnBottle").Wait(0.2f);
        Assert.StartsWith("First dissolve the black solid", lesson.Tip);
        Assert.False(lesson.IsPlaying("b1"));

        lesson.Click("b1").Wait(0.2f).Click("app/permanganateDropper").Wait(0.2f);
        Assert.StartsWith("The buttons on the right", lesson.Tip);
    }

    [Theory]
    [InlineData("b2_1")]
    [InlineData("b2_2")]
    public void A_part_of_the_solution_is_taken_with_a_clean_dropper_not_the_acids(string test)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1").Settle();
        // Both resting places are read after the dissolving has settled, so that any later
        // difference comes from taking the sample.
        var acidDropper = lesson.Node("app/acidDropper").Position;
        var cleanPipette = lesson.Node("app/cleanPipette").Position;

        // The clean dropper dips into the solution; the acid's dropper stays in its bottle.
        lesson.Click(test).WaitUntil(() => lesson.Node("app/cleanPipette").Position.Y < 0.05f, atMost: 2);
        Assert.Equal(acidDropper, lesson.Node("app/acidDropper").Position);

        // The clean dropper must end exactly where it began, ready for the second part.
        lesson.Settle();
        Assert.Equal(cleanPipette, lesson.Node("app/cleanPipette").Position);
    }
}
