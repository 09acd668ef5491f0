/*
 * Covers the chlorine lesson's six card questions and its Concept clips. In each question card 1
 * is the right one; choosing it closes the question, and the next panel follows within six
 * seconds. A wrong card only gives a tip and a sound.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class PreparingChlorineTests
{
    private const string Id = "preparing-chlorine";

    [Fact]
    public void Six_right_answers_six_seconds_apart_end_in_the_closing_tip()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        for (var n = 1; n <= 6; n++)
        {
            // `ClickWhenOffered` lets the next panel arrive before its card is clicked; the tip is
            // read soon after, before the next question or the closing tip can replace it.
            lesson.ClickWhenOffered($"ap{n}/cards/1").Wait(0.2f);
            Assert.StartsWith("Right", lesson.Tip);
            lesson.Wait(6);
        }

        Assert.StartsWith("Well done!", lesson.Tip);
        Assert.True(lesson.IsWon);
        Assert.Equal("ap6", lesson.ShownOf("ap1", "ap5", "ap6"));
    }

    [Theory]
    [InlineData("2")]
    [InlineData("3")]
    public void A_wrong_card_is_answered_and_changes_nothing(string card)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered($"ap1/cards/{card}").Wait(0.2f);

        Assert.StartsWith("Not this one", lesson.Tip);
        // `Answered` is 1 although no right answer was given, so it must not be read as a count of
        // right answers.
        Assert.Equal((1, "ap1"), (lesson.Get<ZhilvqiCtrl>("Character").Answered, lesson.ShownOf("ap1", "ap2")));
        Assert.Equal("Error", lesson.Sounds[^1].Sound);
    }

    [Fact]
    public void After_a_right_answer_that_question_takes_no_more_clicks()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("ap1/cards/1").Wait(0.2f);

        // The old panel is still up at this moment, so its other cards must already be dead or a
        // second click could count.
        Assert.False(lesson.CanClick("ap1/cards/2"));
        lesson.Wait(6);
        Assert.Equal((true, true), (lesson.IsShown("ap2"), lesson.CanClick("ap2/cards/1")));
    }

    [Theory]
    [InlineData(1, "a2", "character")]
    [InlineData(2, "a3", "a3a6")]
    [InlineData(5, "a6", "a3a6")]
    [InlineData(9, "a10", "character")]
    [InlineData(13, "a14", "a3a6")]
    [InlineData(14, "a15", "character")]
    public void Each_concept_step_plays_its_clip_on_its_model(int step, string clip, string shown)
    {
        // Step n plays clip a(n+1): step 2 gives `a3` and step 13 gives `a14`. `a1` is in the list
        // of models to catch a display left showing.
        using var lesson = Lesson.Open(Id).EnterConcept(step).Wait(0.2f);

        Assert.Equal(clip, lesson.Clips[^1].Name);
        Assert.Equal(shown, lesson.ShownOf("character", "a3a6", "a1"));
        if (step == 9)
            Assert.Equal(1, lesson.Clips[^1].Speed);
    }
}
