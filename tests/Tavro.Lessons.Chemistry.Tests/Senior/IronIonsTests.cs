/*
 * Drives an exercise where b1, b2 and b3 add reagents to a solution that remembers its state, so
 * the same button can change it once and do nothing the next time. Changes play clip f2 or f3,
 * during which the buttons are hidden. The tests therefore wait for a clip to start or end before
 * they look at tips, buttons or colours.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class IronIonsTests
{
    private const string Id = "iron-ions";

    /// <summary>Presses a reagent and waits until the three buttons are back.</summary>
    private static Lesson Add(Lesson lesson, string reagent) =>
        lesson.ClickWhenOffered(reagent).WaitFor("b1").Wait(0.1f);

    [Fact]
    public void Iron_reduces_the_oxidisers_turn_it_back_and_a_useless_reagent_changes_nothing()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("b1");

        Add(lesson, "b2");
        Assert.StartsWith("Nothing changes", lesson.Tip);
        // A useless reagent must also leave the change clip unplayed.
        Assert.DoesNotContain("f2", lesson.Clips.Names);

        // The tip is due five seconds into f2: still empty at 4.9 s, present at 5.1 s.
        lesson.ClickWhenOffered("b1").WaitUntil(() => lesson.IsPlaying("f2")).Wait(4.9f);
        Assert.Equal("", lesson.Tip);
        lesson.Wait(0.2f);
        Assert.StartsWith("Yellow to pale green", lesson.Tip);
        lesson.WaitFor("b1").Wait(0.1f);

        // The first b1 already changed the solution, so a second one finds nothing left to do.
        Add(lesson, "b1");
        Assert.StartsWith("Nothing changes", lesson.Tip);

        lesson.ClickWhenOffered("b3").WaitUntil(() => lesson.IsPlaying("f3")).Wait(5.1f);
        Assert.StartsWith("Pale green to yellow", lesson.Tip);
    }

    [Fact]
    public void No_reagent_can_be_chosen_while_a_change_runs()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1");
        lesson.WaitUntil(() => lesson.IsPlaying("f2"));

        Assert.Equal("", lesson.ShownOf("b1", "b2", "b3"));
        lesson.WaitUntil(() => !lesson.IsPlaying("f2")).Wait(0.1f);
        Assert.Equal(("b1 b2 b3", "b0 ×1"), (lesson.ShownOf("b1", "b2", "b3"), lesson.Clips[^1].ToString()));
    }

    [Fact]
    public void Restarting_brings_back_the_yellow_solution()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1");
        // Waiting for the start first matters: "not playing" would already be true before f2
        // begins.
        lesson.WaitUntil(() => lesson.IsPlaying("f2")).WaitUntil(() => !lesson.IsPlaying("f2"));

        lesson.EnterApp().WaitFor("b2").Click("b2").WaitUntil(() => lesson.IsShown("b2"));

        Assert.StartsWith("Nothing changes", lesson.Tip);
        // The model outside the exercise serves as the reference colour, so no colour value is
        // written here.
        Assert.Equal(
            lesson.Get<LiquidBody>("app/solution/cup/liquid").Color,
            lesson.Get<LiquidBody>("character/solution/cup/liquid").Color
        );
    }
}
