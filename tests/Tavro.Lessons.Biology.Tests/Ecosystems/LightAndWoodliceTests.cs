/*
 * Follows the woodlice inquiry from its opening clips through the hypothesis and the experiment to
 * the conclusion. The steps depend on each other, so ToHypothesis and ToConclusion walk the lesson
 * to a given point by waiting for each panel or button before clicking it. Progress is read mainly
 * from the checklist through Ticked, together with the clips, narration and objects shown. Several
 * tests look just before and just after a moment, to pin down when a change happens.
 */
using Tavro.Core;

namespace Tavro.Lessons.Biology.Tests.Ecosystems;

/// <summary>Light and woodlice: the inquiry's chain of clips, its checklist, the hypothesis and the graded conclusion.</summary>
public class LightAndWoodliceTests
{
    /// <summary>
    /// Gives the indices of the toggles that are on, in rising order: "" for none, "0 1" for the
    /// first two.
    /// </summary>
    private static string Ticked(Lesson lesson) =>
        string.Join(" ", Enumerable.Range(0, 6).Where(i => lesson.Get<UIToggle>($"checklist/t{i}").IsOn));

    /// <summary>From the App's start to the open hypothesis: "a1", then "a2" of 18 s.</summary>
    private static Lesson ToHypothesis() => Lesson.Open("light-and-woodlice").EnterApp().WaitFor("u1", 30);

    /// <summary>
    /// Each button appears only after the step before it has run, so every click waits for its own
    /// target. The lesson is returned open, and the caller disposes of it.
    /// </summary>
    private static Lesson ToConclusion(string hypothesis = "b1_1")
    {
        var lesson = ToHypothesis();
        lesson.Click(hypothesis).WaitFor("btn1", 5).Click("btn1").WaitFor("btn2", 15).Click("btn2");
        return lesson.WaitFor("u2", 12);
    }

    [Fact]
    public void The_question_is_ticked_at_sixteen_seconds_of_its_clip()
    {
        using var lesson = Lesson.Open("light-and-woodlice").EnterApp();
        lesson.WaitUntil(() => lesson.Clips.Names.Contains("a2"), 10);
        Assert.Contains("App1", lesson.Sounds.Narrated);
        // Looks at 15.8 s and again at 16.2 s, so the tick must fall between the two.
        lesson.Wait(15.8f);
        Assert.Equal("", Ticked(lesson));
        lesson.Wait(0.4f);
        Assert.Equal("0", Ticked(lesson));
        lesson.WaitFor("u1", 3);
        Assert.Equal("0 1", Ticked(lesson));
        Assert.Contains("App2", lesson.Sounds.Narrated);
    }

    [Theory]
    // Any hypothesis leads on the same way, 3.5 s later; only the one pressed is marked.
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_hypothesis_leads_on_and_only_the_pressed_one_is_marked(int choice)
    {
        using var lesson = ToHypothesis();
        lesson.Click($"b1_{choice}").Wait(0.1f);
        // Collects every marked choice, so a second mark fails as surely as a missing one.
        Assert.Equal([choice], new[] { 1, 2, 3 }.Where(i => lesson.IsShown($"b1_{i}/Chosen")));
        // Picks one of the other hypotheses, wrapping round: 1 gives 2, 2 gives 3 and 3 gives 1.
        Assert.False(lesson.CanClick($"b1_{(choice % 3) + 1}"));
        // With the 0.1 s above this makes 3.4 s, just short of the 3.5 s pause; the 0.2 s further
        // on carry it to 3.6 s.
        lesson.Wait(3.3f);
        Assert.True(lesson.IsShown("u1") && !lesson.IsShown("btn1"));
        lesson.Wait(0.2f);
        Assert.Equal(
            (false, true, true, false),
            (lesson.IsShown("u1"), lesson.IsShown("btn1"), lesson.IsShown("app/a3"), lesson.IsShown("app/a1"))
        );
        Assert.Equal("0 1 2 3", Ticked(lesson));
        Assert.Contains("App3", lesson.Sounds.Narrated);

        // The empty tray does not say that ten woodlice are in its middle until they are.
        Assert.False(lesson.IsShown("inMiddle"));
        lesson.Click("btn1").WaitFor("btn2", 15);
        Assert.True(lesson.IsShown("inMiddle"));
    }

    [Fact]
    public void The_experiment_runs_its_clips_at_their_speeds_and_ends_on_the_conclusion()
    {
        using var lesson = ToHypothesis();
        lesson.Click("b1_2").WaitFor("btn1", 5).Click("btn1").Wait(0.1f);
        // Single also requires that the clip was started once only, and the text holds its speed.
        Assert.Equal("a3 ×0.4", lesson.Clips.Of("a3").Single().ToString());
        Assert.False(lesson.IsShown("btn1") || lesson.IsShown("btn2"));
        lesson.WaitFor("btn2", 12).Click("btn2").Wait(0.1f);
        Assert.Equal((false, true), (lesson.IsShown("app/a3"), lesson.IsShown("app/a4")));
        // "a4_2" is not started by a click of its own: it follows by itself some time after btn2,
        // and item 4 is ticked by then.
        lesson.WaitUntil(() => lesson.Clips.Names.Contains("a4_2"), 8);
        Assert.Equal(("a4_2 ×2", "0 1 2 3 4"), (lesson.Clips.Of("a4_2").Single().ToString(), Ticked(lesson)));
        lesson.WaitFor("u2", 2);
        Assert.Contains("App5", lesson.Sounds.Narrated);
    }

    [Fact]
    public void A_wrong_conclusion_is_greyed_out_and_the_right_one_after_both_wrong_wins()
    {
        using var lesson = ToConclusion();
        // Clears what the way here sounded, so the counts of Error and Correct below belong to the
        // conclusion alone.
        lesson.Sounds.Clear();
        foreach (var wrong in new[] { "b2_2", "b2_3" })
        {
            lesson.Click(wrong).Wait(0.2f);
            Assert.StartsWith("Look at the count again", lesson.Tip);
            Assert.True(lesson.IsShown($"{wrong}/Wrong") && !lesson.CanClick(wrong));
            // A wrong answer blocks only itself; the right one stays open, so the learner can go
            // on trying.
            Assert.True(lesson.CanClick("b2_1"));
            Assert.False(lesson.IsWon);
        }
        Assert.Equal(2, lesson.Sounds.Of("Error").Count());
        lesson.Click("b2_1").Wait(0.2f);
        Assert.True(lesson.IsWon && lesson.IsShown("b2_1/Right"));
        Assert.StartsWith("Right: most of the woodlice", lesson.Tip);
        Assert.Single(lesson.Sounds.Of("Correct"));
        // The panel is still up 3.3 s after the right answer and gone at 3.8 s, and the last item
        // is ticked in the same interval.
        lesson.Wait(3.1f);
        Assert.Equal((true, "0 1 2 3 4"), (lesson.IsShown("u2"), Ticked(lesson)));
        lesson.Wait(0.5f);
        Assert.Equal((false, "0 1 2 3 4 5"), (lesson.IsShown("u2"), Ticked(lesson)));
        Assert.Contains("App6", lesson.Sounds.Narrated);
    }

    [Fact]
    public void Leaving_in_a_pause_cancels_what_would_follow_and_a_new_App_starts_afresh()
    {
        using var lesson = ToHypothesis();
        // Leaves 1 s into the 3.5 s pause, then waits 4 s more, so a step that had not been
        // cancelled would have shown itself by now.
        lesson.Click("b1_1").Wait(1).Click("ConceptBtn").Wait(4);
        Assert.False(lesson.IsShown("btn1") || lesson.IsShown("app"));
        lesson.EnterApp();
        Assert.Equal(("", false, true), (Ticked(lesson), lesson.IsShown("u1"), lesson.IsShown("app/a1")));
        lesson.WaitFor("u1", 30);
        // The choice made before leaving must have left nothing behind: all three can be pressed,
        // none is marked, and the text of the one pressed is white again.
        Assert.True(new[] { 1, 2, 3 }.All(i => lesson.CanClick($"b1_{i}") && !lesson.IsShown($"b1_{i}/Chosen")));
        Assert.Equal(new Color(1, 1, 1, 1), lesson.Get<UIText>("b1_1/Text").Color);
    }

    [Theory]
    // Each step shows its own object and no other; the introduction by its tab and the concepts by the arrows.
    [InlineData("intro", "intro0")]
    [InlineData("concept 0", "concept0")]
    [InlineData("concept 1", "concept1")]
    public void A_step_shows_exactly_its_own_object(string step, string shown)
    {
        using var lesson = Lesson.Open("light-and-woodlice");
        // The introduction needs no step of its own, since it is what the lesson shows on opening.
        if (step != "intro")
            lesson.EnterConcept(step == "concept 0" ? 0 : 1);
        lesson.Wait(0.6f);
        // All four objects are filtered into one string, so a leftover from another step would
        // lengthen it and fail.
        Assert.Equal(
            shown,
            string.Join(
                " ",
                new[] { "intro0", "concept0", "concept1", "app" }.Where(o => lesson.IsShown($"character/{o}"))
            )
        );
    }
}
