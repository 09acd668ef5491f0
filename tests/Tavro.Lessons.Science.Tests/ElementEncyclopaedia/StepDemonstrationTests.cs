namespace Tavro.Lessons.Science.Tests.ElementEncyclopaedia;

/// <summary>The entries whose lead-in has one step with a button that runs a clip of the model.</summary>
public class StepDemonstrationTests
{
    [Theory]
    [InlineData("zinc", 2, "a1 ×1", "S0_3", "Bubbles of hydrogen")]
    [InlineData("silver", 3, "a2 ×0.5", null, null)]
    [InlineData("gallium", 3, "a1 ×0.3", "S0_4", "The warmth of the hand")]
    public void The_button_of_its_step_runs_the_clip_and_its_end_brings_the_further_text(
        string entry,
        int step,
        string clip,
        string? narration,
        string? text
    )
    {
        using var lesson = Lesson.Open(entry).Settle();

        // The steps on either side show no button.
        lesson.Next(step - 1).Wait(1);
        Assert.False(lesson.IsShown("b1"));
        lesson.Next(2).Wait(1);
        Assert.False(lesson.IsShown("b1"));
        lesson.Back().Wait(1);
        Assert.Equal($"S0 {step}", lesson.Steps!.Place);

        lesson.Clips.Clear();
        lesson.Sounds.Clear();
        lesson.Click("b1").Wait(0.1f);
        Assert.Equal((false, clip), (lesson.IsShown("b1"), lesson.Clips[^1].ToString()));

        lesson.Wait(12);
        if (narration is null)
            Assert.Empty(lesson.Sounds.Narrated);
        else
            Assert.Equal((narration, true), (lesson.Sounds.Narrated[^1], lesson.Caption.StartsWith(text!)));

        // Back and on again: the button is offered again, and the clip starts afresh.
        lesson.Back().Next().Wait(1);
        Assert.True(lesson.CanClick("b1"));
    }
}
