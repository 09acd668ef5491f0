/*
 * Plays two lessons, one that matches a regular polygon to a circle and one on arc length and
 * sector area. The App tests press the pads and check the answer, the readings and which buttons
 * still work at the ends of the range. The concept tests walk the steps with Next and Back and
 * check that a tag appears only where it belongs. Each test opens its own lesson, and a Wait
 * before reading lets the tip or step settle.
 */
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class RegularPolygonArcTests
{
    /// <summary>
    /// The polygon is stepped on PadZ and the circle on PadY. A match needs both to stand at the
    /// same number, as z3 with y3.
    /// </summary>
    [Fact]
    public void A_polygon_and_a_circle_belong_together_when_their_counts_match()
    {
        using var lesson = Lesson.Open("regular-polygons-and-the-circle").EnterApp();

        Assert.Contains("do not belong", lesson.Click("PadZ/Confirm").Wait(0.2f).Tip);
        // A pair that does not belong together is answered as wrong.
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        // The polygons stop at both ends instead of coming round: Sub is off at z0, and Add is off
        // at z3.
        Assert.False(lesson.CanClick("PadZ/Sub"));
        lesson.Click("PadZ/Add");
        Assert.Equal("", lesson.Wait(0.5f).Tip);
        lesson.Click("PadZ/Add").Click("PadZ/Add");
        Assert.Equal(
            ("app/z3", false),
            (lesson.ShownOf("app/z0", "app/z1", "app/z2", "app/z3"), lesson.CanClick("PadZ/Add"))
        );
        Assert.Contains("belong together", lesson.Click("PadZ/Confirm").Wait(0.2f).Tip);
        Assert.True(lesson.IsWon);
        // A right answer must also take away the error mark left by the earlier wrong one.
        Assert.False(lesson.IsShown("TipPanel/ErrorImg"));

        // The circles keep their own pose, and a change of it takes the answer away.
        lesson.Click("modeY").Wait(0.5f);
        // PadY has not been pressed so far, yet y3 is showing, which is why z had to reach 3 for
        // the match.
        Assert.Equal(("", "app/y3"), (lesson.Tip, lesson.ShownOf("app/y0", "app/y1", "app/y2", "app/y3")));
        Assert.Contains("belong together", lesson.Click("PadY/Confirm").Wait(0.2f).Tip);
        lesson.Click("PadY/Sub");
        Assert.Equal("", lesson.Wait(0.5f).Tip);
        Assert.Contains("do not belong", lesson.Click("PadY/Confirm").Wait(0.2f).Tip);
        Assert.Equal("app/z3", lesson.Click("modeZ").ShownOf("app/z0", "app/z1", "app/z2", "app/z3"));
    }

    [Fact]
    public void Each_concept_step_shows_its_own_tags()
    {
        using var lesson = Lesson.Open("regular-polygons-and-the-circle").EnterConcept(0).Wait(0.5f);

        Assert.True(lesson.Shows("Centre O"));
        Assert.True(lesson.Next().Wait(0.5f).Shows("Radius"));
        Assert.True(lesson.Next().Wait(0.5f).Shows("Central angle"));
        Assert.False(lesson.Next().Wait(0.5f).Shows("Central angle"));
        // Going back must restore a tag that the next step removed, not only leave tags alone on
        // the way forward.
        Assert.True(lesson.Back().Wait(0.5f).Shows("Central angle"));
    }

    /// <summary>
    /// The angle is 15° plus 15° for each press, so 8 presses give 135° and 23 give 360°. The
    /// readings fit a radius of 6 cm: 135/180 × π × 6 = 14.14 cm, and 30/360 × π × 36 = 9.42 cm².
    /// </summary>
    [Theory]
    [InlineData(8, "135°", "l = 14.14 cm")]
    [InlineData(23, "360°", "l = 37.7 cm")]
    [InlineData(1, "30°", "S = 9.42 cm²")]
    public void The_angle_turns_in_steps_of_15_degrees(int presses, string angle, string reading)
    {
        using var lesson = Lesson.Open("arc-length-and-area").EnterApp();

        Assert.False(lesson.CanClick("Pad/Sub"));
        for (var i = 0; i < presses; i++)
            lesson.Click("Pad/Add");

        Assert.Equal(angle, lesson.Get<Text3D>("app/txt").Text);
        Assert.True(lesson.Shows(reading));
        // Add goes off only at 360°, the row with 23 presses.
        Assert.Equal(presses < 23, lesson.CanClick("Pad/Add"));
        Assert.True(lesson.CanClick("Pad/Sub"));
        // The same number of presses back must land on 15° exactly, where Sub is off again.
        for (var i = 0; i < presses; i++)
            lesson.Click("Pad/Sub");
        Assert.Equal("15°", lesson.Get<Text3D>("app/txt").Text);
        Assert.False(lesson.CanClick("Pad/Sub"));
    }

    [Fact]
    public void The_sector_is_named_on_its_concept_step_only()
    {
        // Entered one step before the sector is named, so the step on either side is checked as
        // well as the step itself.
        using var lesson = Lesson.Open("arc-length-and-area").EnterConcept(1).Wait(0.5f);

        Assert.False(lesson.Shows("Sector"));
        Assert.True(lesson.Next().Wait(0.5f).Shows("Sector"));
        Assert.False(lesson.Next().Wait(0.5f).Shows("Sector"));
        Assert.True(lesson.Back().Wait(0.5f).Shows("Sector"));
    }
}
