/*
 * Runs an exercise made of buttons b1 and b3 to b6 with a slider, s2, in the second position.
 * ClickWhenOffered and Slide move the lesson along the chain, and the assertions read the recorded
 * clips, the tip and the visible parts. The remaining tests cover a slider let go too early, a
 * second run, and leaving the exercise.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class ExtractionAndSeparationTests
{
    private const string Id = "extraction-and-separation";

    [Fact]
    public void The_chain_runs_from_the_solvent_to_the_top_layer_and_ends_in_the_tip()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.ClickWhenOffered("b1").Slide("s2", 1).ClickWhenOffered("b3", "b4", "b5", "b6").Wait(2.8f);

        Assert.True(lesson.IsWon);
        Assert.StartsWith("Well done!", lesson.Tip);
        // The slider's clip b2 is listed with ×0, unlike the clips started by buttons.
        Assert.Equal(
            "b1 ×0.5 b2 ×0 b3 ×0.5 b4 ×0.5 b5 ×0.5 b6 ×0.5",
            string.Join(" ", lesson.Clips.Where(clip => clip.Player == "app"))
        );
    }

    /// <summary>
    /// Even 0.95 is refused, so the slider must reach 1; until then s2 stays and b3 is not offered.
    /// </summary>
    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(0.95f, false)]
    [InlineData(1f, true)]
    public void The_shaking_goes_on_only_when_let_go_at_its_end(float value, bool goesOn)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1").Slide("s2", value).Wait(0.2f);

        Assert.Equal((!goesOn, goesOn), (lesson.IsShown("s2"), lesson.IsShown("b3")));
        // A release short of the end says so, with the wrong mark.
        Assert.Equal(!goesOn, lesson.Tip.StartsWith("Shake it right to the end"));
        Assert.Equal(!goesOn, lesson.IsShown("TipPanel/ErrorImg"));
    }

    [Fact]
    public void The_lower_layer_is_named_iodine_in_the_solvent_only_once_the_iodine_has_passed_into_it()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1").WaitFor("s2");

        // One plate replaces the other, so exactly one of the two names is expected before and
        // after the shaking.
        Assert.Equal("app/solventName", lesson.ShownOf("app/solventName", "app/lowerName"));
        lesson.Slide("s2", 1).ClickWhenOffered("b3").Settle();
        Assert.Equal("app/lowerName", lesson.ShownOf("app/solventName", "app/lowerName"));
    }

    [Fact]
    public void A_second_run_starts_the_shaking_from_the_beginning()
    {
        // Leaving the slider at 0.6 gives the restart something to reset.
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1").Slide("s2", 0.6f);

        lesson.EnterApp().ClickWhenOffered("b1").WaitFor("s2").Wait(0.2f);

        Assert.Equal(0, lesson.Get<UISlider>("s2").Value);
        // Another 0.6 must not add to the first run's 0.6 and open the next step.
        lesson.Slide("s2", 0.6f).Wait(0.2f);
        Assert.False(lesson.IsShown("b3"));
    }

    [Fact]
    public void Going_back_from_the_app_shows_the_step_alone()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1");

        // Listing the exercise's own parts beside the model catches any left visible after going
        // back; step 0 then shows a2 in place of the model.
        Assert.Equal("character", lesson.Back().ShownOf("character", "app", "a2", "b1", "s2"));
        Assert.Equal("a2", lesson.EnterConcept(0).ShownOf("character", "app", "a2"));
    }
}
