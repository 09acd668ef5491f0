using System.Globalization;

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

    [Fact]
    public void Argon_s_button_picks_out_the_gas_and_lets_it_go_and_the_step_starts_unmarked()
    {
        using var lesson = Lesson.Open("argon").Settle().Next(2).Wait(1);
        Assert.False(lesson.IsShown("b1"));

        lesson.Next().Wait(1);
        Assert.False(lesson.IsOutlined("S0-3/gas"));
        lesson.Click("b1");
        Assert.True(lesson.IsOutlined("S0-3/gas"));
        lesson.Click("b1");
        Assert.False(lesson.IsOutlined("S0-3/gas"));

        lesson.Click("b1").Back().Next().Wait(1);
        Assert.False(lesson.IsOutlined("S0-3/gas"));
    }

    [Fact]
    public void Uranium_s_rods_go_out_and_in_by_turns_and_start_out_of_the_core_again_on_return()
    {
        using var lesson = Lesson.Open("uranium").Click("S5Btn").Next().Wait(1);
        Assert.False(lesson.IsShown("b1"));

        lesson.Next().Wait(1);
        lesson.Clips.Clear();
        lesson.Click("b1").Wait(2.2f).Click("b1").Wait(2.2f).Click("b1").Wait(2.2f);
        Assert.Equal(["o", "c", "o"], lesson.Clips.Names);

        lesson.Back().Next().Wait(1);
        lesson.Clips.Clear();
        lesson.Click("b1").Wait(0.1f);
        Assert.Equal(["o"], lesson.Clips.Names);
    }

    /// <summary>
    /// The slider starts at 0.5; at 0.3 or below the metal is cool enough to be drawn to the magnet. The pointer moves
    /// it either side of the threshold; the threshold itself is set as a value.
    /// </summary>
    [Theory]
    [InlineData("0.8", false)]
    [InlineData("0.32", false)]
    [InlineData("0.28", true)]
    [InlineData("0.2 0.6", false)]
    [InlineData("0.28 0.32", false)]
    [InlineData("0.25 0.6 0.28", true)]
    [InlineData("=0.3", true)]
    [InlineData("=0.3 =0.301", false)]
    [InlineData("=0.301", false)]
    public void Gadolinium_swings_to_the_magnet_at_the_threshold_and_away_only_after_it(string values, bool drawn)
    {
        using var lesson = Lesson.Open("gadolinium").Settle();
        Assert.Equal(0.5f, lesson.Get<UISlider>("s1").Value);

        foreach (var value in values.Split(' '))
        {
            var f = float.Parse(value.TrimStart('='), CultureInfo.InvariantCulture);
            if (value.StartsWith('='))
                lesson.Get<UISlider>("s1").Value = f;
            else
                lesson.Slide("s1", f);
            lesson.Wait(1.5f);
        }

        Assert.Equal(drawn ? 12 : 0, lesson.Node("pendulum").LocalAngles.Z, 0.5f);
    }

    [Fact]
    public void Gadolinium_forgets_the_cooling_when_the_learner_comes_back_to_the_step()
    {
        using var lesson = Lesson.Open("gadolinium").Settle().Slide("s1", 0.2f).Wait(1).Next().Wait(1).Back().Wait(1);
        Assert.Equal(0.5f, lesson.Get<UISlider>("s1").Value, 0.001f);

        lesson.Slide("s1", 0.8f).Wait(1.5f);
        Assert.Equal(0, lesson.Node("pendulum").LocalAngles.Z, 0.5f);
    }

    [Fact]
    public void Manganese_dissolves_only_while_the_button_is_held()
    {
        using var lesson = Lesson.Open("manganese").Settle().Next(2).Wait(1);
        float Plume() => lesson.Node("plume").LocalScale.Y;
        Assert.Equal(0.05f, Plume(), 0.01f);

        lesson.Hold("b1", 3);
        var held = Plume();
        Assert.InRange(held, 0.45f, 0.6f);
        Assert.Equal(held, lesson.Wait(2).Node("plume").LocalScale.Y, 0.001f);

        lesson.Hold("b1", 4).Wait(1);
        Assert.Equal(1f, Plume(), 0.001f);
    }
}
