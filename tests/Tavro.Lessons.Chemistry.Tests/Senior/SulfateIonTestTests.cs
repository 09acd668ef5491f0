/*
 * Tests the lesson in which one of two solutions is paired with one of two acids. `Attempt` makes
 * one full choice, in either order, and returns once a result clip plays. The controller records
 * in `Tried` which of the four pairings were made; the exercise is won when all four are, and
 * entering the App again clears the record.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class SulfateIonTestTests
{
    private const string Id = "sulfate-ion-test";

    private static Lesson Attempt(Lesson lesson, string solution, string acid, bool acidFirst)
    {
        // `b1` opens the solutions and `b2` the acids, so each choice must follow the button of
        // its own group, whichever group comes first.
        string[] order = acidFirst ? ["b2", acid, "b1", solution] : ["b1", solution, "b2", acid];
        foreach (var name in order)
            lesson.ClickWhenOffered(name);
        return lesson.ClickWhenOffered("b3").WaitUntil(() => lesson.IsPlaying("c1") || lesson.IsPlaying("c2"));
    }

    /// <summary>
    /// The pairing number is twice the solution's position plus the acid's, both counted from 0:
    /// `h1_2` with `h2_1` is 2 × 1 + 0 = 2. The clip depends on the solution alone.
    /// </summary>
    [Theory]
    [InlineData("h1_1", "h2_1", false, "c1", 0)]
    [InlineData("h1_1", "h2_2", true, "c1", 1)]
    [InlineData("h1_2", "h2_1", true, "c2", 2)]
    [InlineData("h1_2", "h2_2", false, "c2", 3)]
    public void Either_group_may_come_first_and_the_solution_decides_the_result(
        string solution,
        string acid,
        bool acidFirst,
        string result,
        int pairing
    )
    {
        using var lesson = Attempt(Lesson.Open(Id).EnterApp(), solution, acid, acidFirst);

        Assert.True(lesson.IsPlaying(result));
        // All four flags are compared, so marking a second pairing by mistake fails as well.
        Assert.Equal(
            Enumerable.Range(0, 4).Select(i => i == pairing),
            lesson.Get<LiusuangenliziCtrl>("Character").Tried
        );
    }

    [Fact]
    public void A_repeated_pairing_counts_once_and_the_fourth_new_one_ends_the_cycle()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // Four attempts but only three different pairings: a plain count of attempts would already
        // declare the exercise won.
        foreach (
            var (solution, acid) in new[] { ("h1_1", "h2_1"), ("h1_1", "h2_1"), ("h1_1", "h2_2"), ("h1_2", "h2_1") }
        )
            Attempt(lesson, solution, acid, false).Settle();
        Assert.Equal((false, "b1 b2"), (lesson.IsWon, lesson.WaitFor("b1").ShownOf("b1", "b2", "b3")));

        Attempt(lesson, "h1_2", "h2_2", false).Settle().Wait(1);

        // The only text comes from the completed cycle; none of the earlier attempts sends one.
        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.True(lesson.IsWon);
        Assert.Equal("", lesson.ShownOf("b1", "b2", "b3"));
        Assert.True(lesson.IsShown("clearName"));
    }

    [Fact]
    public void Restarting_forgets_the_pairings_tried()
    {
        using var lesson = Attempt(Lesson.Open(Id).EnterApp(), "h1_1", "h2_1", false).Settle();

        lesson.EnterApp();

        Assert.DoesNotContain(true, lesson.Get<LiusuangenliziCtrl>("Character").Tried);
        Assert.Equal(("b1 b2", false), (lesson.WaitFor("b1").ShownOf("b1", "b2", "b3"), lesson.IsShown("whiteName")));
    }
}
