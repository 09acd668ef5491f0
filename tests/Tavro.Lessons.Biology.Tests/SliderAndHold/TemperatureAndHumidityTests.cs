/*
 * Checks that one slider carries the bread from cold and dry to warm and moist by holding the clip
 * at its value, and that mould, drops and tip follow. The theory tests the tip's limit through the
 * static TipAt, without a lesson. The long test is one continuous session whose steps build on
 * each other: early position, far end, restart, drops, and last the return to the concept steps.
 */
using Tavro.App;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>Investigating temperature and humidity: the slider moves the bread from cold and dry to warm and moist.</summary>
public class TemperatureAndHumidityTests
{
    /// <summary>
    /// A tip of null means none opens. The limit is strict: 0.5 stays silent and 0.5001 gives index
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0f, null)]
    [InlineData(0.5f, null)]
    [InlineData(0.5001f, 0)]
    [InlineData(1f, 0)]
    public void Only_a_release_above_the_middle_opens_the_tip(float f, int? tip) =>
        Assert.Equal(tip, TanJiuWenDuHeShiDuController.TipAt(f));

    [Fact]
    public void The_mould_grows_only_towards_warm_and_moist_and_a_new_start_is_cold_and_dry()
    {
        using var lesson = Lesson
            .Open("investigating-temperature-and-humidity")
            .EnterApp()
            .WaitFor("Slider")
            .Wait(0.2f);
        var clip = lesson.Get<ClipPlayer>("character")["app"]!;
        Assert.Equal((0f, 0f), (clip.Progress, lesson.Get<UISlider>("Slider").Value));
        // The App works with a single dish, while the concept steps show four; the last assertion
        // checks the way back.
        Assert.True(lesson.IsShown("bench/one") && !lesson.IsShown("bench/four"));

        lesson.Slide("Slider", 0.3f).Wait(0.2f);
        Assert.Equal(0.3f, clip.Progress, 0.02f);
        // At 0.3 the mould is scaled to nothing, so the growth seen at 1 has begun somewhere
        // between the two.
        Assert.Equal(0f, lesson.Node("one/dish/mould").LocalScale.X);
        Assert.Equal("", lesson.Tip);

        lesson.Slide("Slider", 1).Wait(0.2f);
        Assert.Equal((1f, 0f), (clip.Progress, clip.Speed));
        Assert.True(lesson.Node("one/dish/mould").LocalScale.X > 1);
        Assert.StartsWith("Warm and moist: the mould spreads", lesson.Tip);

        lesson.Click("Restart").WaitFor("Slider").Wait(0.2f);
        Assert.Equal((0f, 0f), (clip.Progress, lesson.Get<UISlider>("Slider").Value));

        // The drops swell where they lie on the bread, rather than spreading off it into the air.
        var bread = lesson.Node("one/dish/bread").Position;
        lesson.Slide("Slider", 0.6f).Wait(0.2f);
        var drops = Enumerable.Range(0, 5).Select(i => lesson.Node($"one/dish/drops/d{i}")).ToArray();
        // Positions are noted at 0.6 and compared at 1. Staying equal while the scale passes 1.2
        // shows that the drops grow in place.
        var at = drops.Select(d => d.Position).ToArray();
        lesson.Slide("Slider", 1).Wait(0.2f);
        foreach (var (drop, i) in drops.Select((d, i) => (d, i)))
        {
            Assert.Equal(at[i], drop.Position);
            Assert.True(drop.LocalScale.X > 1.2f);
            // The larger of the X and Z distances is limited, which keeps each drop's centre
            // within a square of 0.058 either way around the bread's centre.
            Assert.InRange(
                MathF.Max(MathF.Abs(drop.Position.X - bread.X), MathF.Abs(drop.Position.Z - bread.Z)),
                0,
                0.058f
            );
        }

        // Back in the concept steps the four dishes of the experiment are there again.
        lesson.Click("ConceptBtn").Wait(1);
        Assert.True(lesson.IsShown("bench/four") && !lesson.IsShown("bench/one") && !lesson.IsShown("Slider"));
    }
}
