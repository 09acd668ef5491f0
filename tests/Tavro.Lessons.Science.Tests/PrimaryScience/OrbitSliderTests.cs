/*
 * Covers the day counts and the slider that drives the orbit. The theories check the text made
 * from a share of the orbit, and the two lesson tests take the slider with a press, move it, and
 * read the clip, the text and the positions that follow from it. Time matters here: the slider
 * runs by itself until it is pressed and goes on when released, so the expected values are worked
 * out from the seconds waited.
 */
using Tavro.App;

namespace Tavro.Lessons.Science.Tests;

/// <summary>The orbit lessons: a slider that runs round one orbit in 30 s, which the learner can take and let go.</summary>
public class OrbitSliderTests
{
    /// <summary>
    /// Part days are cut off, not rounded: 0.9999 of 365 is 364.96, which still reads 364. Only the
    /// full share reads 365.
    /// </summary>
    [Theory]
    [InlineData(0f, "0天")]
    [InlineData(0.25f, "91天")]
    [InlineData(0.5f, "182天")]
    [InlineData(0.9999f, "364天")]
    [InlineData(1f, "365天")]
    public void The_year_counts_whole_days_cut_down(float share, string text) =>
        Assert.Equal(text, DayCount.Whole(share, gongzhuanCtrl.DaysInYear));

    [Theory]
    [InlineData(0f, "0天")]
    [InlineData(0.1f, "2.73天")]
    [InlineData(0.5f, "13.66天")]
    [InlineData(1f, "27.32天")]
    public void The_moon_counts_days_to_two_decimals_in_shortest_form(float share, string text) =>
        Assert.Equal(text, DayCount.ToHundredths(share, yueqiuraodiCtrl.DaysInOrbit));

    /// <summary>
    /// With halves going to the even digit, 1.005 becomes 1.00 and 1.015 becomes 1.02; the trailing
    /// zeros are then dropped, leaving 1 for the first.
    /// </summary>
    [Theory]
    [InlineData(1.005f, "1天")]
    [InlineData(1.015f, "1.02天")]
    [InlineData(2.5f, "2.5天")]
    public void Two_decimals_round_halves_to_the_even_and_drop_trailing_zeros(float days, string text) =>
        Assert.Equal(text, DayCount.HundredthsText(days));

    [Fact]
    public void The_earth_runs_a_year_in_30_s_holds_while_taken_and_carries_on_at_the_same_pace()
    {
        using var lesson = Lesson.Open("earths-revolution").EnterApp().WaitFor("s");
        var slider = lesson.Get<UISlider>("s");
        var clip = lesson.Get<ClipPlayer>("app")["a0"]!;
        var start = slider.Value;
        lesson.Wait(6);
        // The start is read from the slider, since it may have moved already. Six seconds of a 30
        // s orbit add 0.2.
        Assert.Equal(start + 6 / 30f, slider.Value, 0.01f);
        // The clip's own speed is 0 because the slider sets its progress; a clip that also played
        // by itself would run ahead.
        Assert.Equal((slider.Value, 0f), (clip.Progress, clip.Speed), new ToleranceComparer(0.001f));

        // Taken at a quarter: 91 days, and it stays there while the finger is down.
        lesson.PressAt(slider.ScreenPointOf(slider.Value)).MoveTo(slider.ScreenPointOf(0.25f)).Wait(3);
        Assert.Equal(0.25f, slider.Value, 0.01f);
        Assert.Equal("91天", lesson.TextOf("Reading/Txt"));
        Assert.Equal(0.25f, clip.Progress, 0.01f);

        // Let go, it reaches the end of the year in 22.5 s and starts again from day 0.
        lesson.Release().Wait(11.25f);
        // 11.25 s is 0.375 of the orbit, added to the 0.25 where it was let go.
        Assert.Equal(0.625f, slider.Value, 0.01f);
        // This makes 22.75 s since the release, 0.25 s past the end, so the slider has wrapped
        // round to about 0.008.
        lesson.Wait(11.5f);
        Assert.InRange(slider.Value, 0, 0.02f);
        lesson.Wait(15);
        Assert.Equal(0.5f, slider.Value, 0.01f);

        // Leaving the App stops the run and hides the orbit.
        lesson.Click("ConceptBtn").Wait(2);
        var left = slider.Value;
        lesson.Wait(3);
        Assert.Equal(left, slider.Value);
        Assert.False(lesson.IsShown("app"));

        // Back in the App it starts again from the beginning.
        lesson.EnterApp().WaitFor("s");
        Assert.InRange(slider.Value, 0, 0.05f);
    }

    [Fact]
    public void The_moon_reads_its_days_while_held_and_keeps_one_face_to_the_earth()
    {
        using var lesson = Lesson.Open("moon-around-the-earth").EnterApp().WaitFor("s");
        var slider = lesson.Get<UISlider>("s");
        var earth = lesson.Node("app/earthBall").Position;
        lesson.PressAt(slider.ScreenPointOf(slider.Value));
        // A null text skips the reading, so those two shares test only which way the Moon faces.
        foreach (var (share, text) in new[] { (0.5f, "13.66天"), (1f, "27.32天"), (0.3f, null), (0.8f, null) })
        {
            lesson.MoveTo(slider.ScreenPointOf(share)).Wait(0.5f);
            Assert.Equal(share, slider.Value, 0.005f);
            if (text is not null)
                Assert.Equal(text, lesson.TextOf("Reading/Txt"));
            var moon = lesson.Node("app/moonBall").Position;
            var mark = lesson.Node("app/nearMark").Position;
            // The mark is on the Moon's near side if it is closer to the Earth than the Moon's
            // middle is.
            Assert.True(Vector3.Distance(mark, earth) < Vector3.Distance(moon, earth) - 0.015f);
        }
        lesson.Release();
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash code, so
        /// one constant serves for all.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
