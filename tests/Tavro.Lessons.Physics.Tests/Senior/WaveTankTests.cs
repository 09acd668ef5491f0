/*
 * Drives the interference and diffraction lessons through their concept steps and apps, and checks
 * which water, beaker and labels show and how the sliders affect the wave sources. Waits matter
 * here: some effects are read just after an action, others only once a clip or delayed label has
 * had time to come. Each test opens its own lesson.
 */
using Tavro.App;
using Tavro.Engine;

namespace Tavro.Lessons.Physics.Tests;

public class WaveTankTests
{
    /// <summary>
    /// The expected rate is 3 + 2 × value, so the middle of the slider gives 3 + 2 × 0.5 = 4 for
    /// both sources.
    /// </summary>
    [Theory]
    // The dippers beat 2 a second faster at the top of the slider, and each release clears the water.
    [InlineData(0, 3, -1)]
    [InlineData(0.5f, 4, -1)]
    [InlineData(1, 5, -1)]
    public void The_interference_slider_sets_the_rate_of_both_sources(float value, float rate, int erosion)
    {
        using var lesson = Lesson.Open("wave-interference").EnterApp().Slide("Slider", value).Wait(0.1f);
        var lessonCode = lesson.Get<GanSheController>("Character");

        Assert.All(
            lessonCode.splashZone,
            source => Assert.Equal((rate, true), (source!.DropsPerSecond, source.Raining))
        );
        Assert.Equal(erosion, lesson.Get<WaterSurface>("tank/water").ObstructionErosion);
        // Two more seconds of dripping let the surface move at (0, 0); a height of exactly 0 would
        // mean that no wave was there.
        Assert.NotEqual(0, lesson.Wait(2).Get<WaterSurface>("tank/water").HeightAt(0, 0));

        lesson.Slide("Slider", value);
        // Read straight after the slide, with no wait, the erosion is 0; the earlier read came 0.1
        // s after a release and found -1.
        Assert.Equal(0, lesson.Get<WaterSurface>("tank/water").ObstructionErosion);
    }

    [Theory]
    [InlineData(2, "still")]
    [InlineData(3, "water")]
    [InlineData(4, "still")]
    [InlineData(5, "water")]
    public void Interference_steps_show_still_or_rippling_water(int step, string shown)
    {
        using var lesson = Lesson.Open("wave-interference").EnterConcept(step).Wait(0.5f);
        // Both surfaces are asked for, so a single name in the answer also proves the other one
        // hidden.
        Assert.Equal(shown, lesson.ShownOf("tank/still", "tank/water").Replace("tank/", ""));
        if (step == 4)
            Assert.Contains("a4Loop", lesson.Wait(3).Clips.Names);
    }

    [Theory]
    // Only step 7 hides the beaker; above step 2 the surface is up, with the bar stopped until a clip starts it.
    [InlineData(2, "still shaobei")]
    [InlineData(3, "water shaobei")]
    [InlineData(6, "water shaobei")]
    [InlineData(7, "still")]
    public void Diffraction_steps_show_their_water(int step, string shown)
    {
        using var lesson = Lesson.Open("wave-diffraction").EnterConcept(step).Wait(0.1f);
        Assert.Equal(shown, lesson.ShownOf("tank/still", "tank/water", "shaobei").Replace("tank/", ""));
    }

    [Fact]
    public void Back_from_the_app_the_beaker_stands_beside_the_tank_again()
    {
        using var lesson = Lesson.Open("wave-interference").EnterApp().Wait(1);
        Assert.False(lesson.IsShown("shaobei"));

        // The first Back leaves the app, as the hidden slider confirms; the second goes one place
        // further, where the beaker must still stand.
        lesson.Back().Wait(1);
        Assert.True(lesson.IsShown("shaobei"));
        Assert.False(lesson.IsShown("Slider"));
        lesson.Back().Wait(1);
        Assert.True(lesson.IsShown("shaobei"));
    }

    [Fact]
    public void Leaving_the_shorter_waves_step_cancels_its_next_label()
    {
        using var lesson = Lesson.Open("wave-diffraction").EnterConcept(6).Wait(3);
        Assert.True(lesson.IsShown("rate4"));
        // Seven seconds give a label still pending from step 6 time to appear, so its absence
        // shows that leaving the step cancelled it.
        lesson.Next().Wait(7);

        Assert.DoesNotContain("a6_2", lesson.Clips.Names);
        Assert.Equal("", lesson.ShownOf("rate4", "rate45", "rate5"));
    }

    [Fact]
    public void The_gap_slider_stops_the_waves_while_it_moves_and_restarts_them_on_release()
    {
        using var lesson = Lesson.Open("wave-diffraction").EnterApp();
        var bar = lesson.Get<YanSheController>("Character").splashZone!;
        var water = lesson.Get<WaterSurface>("tank/water");
        // The slider is pressed and moved but not yet released, so the bar is read in the middle
        // of a drag.
        lesson.Wait(2).Press("Slider").Wait(0.1f).MoveBy(-200, 0).Wait(0.1f);
        Assert.False(bar.Raining);

        var quality = water.Quality;
        lesson.Release().Wait(0.1f);
        // A release swaps the water's quality between 256 and 255: from 256 it goes to 255, and
        // the release that ends the next slide brings it back to 256.
        Assert.Equal((true, quality == 256 ? 255 : 256), (bar.Raining, water.Quality));
        lesson.Slide("Slider", 1);
        Assert.Equal(quality, water.Quality);
    }
}
