/*
 * Opens the lesson on the median to the hypotenuse and drives it through its sliders, then checks
 * both the printed lengths and the drawn points. The theory sets the two sliders directly and
 * compares the readouts with the figure, so a label and a drawing that disagree fail. The fact
 * goes through the tabs instead: a slider let go wins, the concept tab stops the figure following,
 * and the practice tab starts over. Changes show after a short Wait, so the assertions follow one.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests;

/// <summary>The right triangle completed to a rectangle: the median OB is half the hypotenuse AC, which is rounded to
/// hundredths before it is halved.</summary>
public class MedianToHypotenuseTests
{
    /// <summary>
    /// The last row shows the order of rounding. Legs of 8.05 and 7 give 10.6678, shown as 10.67,
    /// and half of that is 5.335, while half of the unrounded length would read 5.334.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "8.06", "4.030")]
    [InlineData(720, 720, "12.34", "6.170")]
    [InlineData(720, 0, "13.98", "6.990")]
    [InlineData(0, 720, "4.66", "2.330")]
    [InlineData(360, 0, "10.67", "5.335")]
    public void The_readouts_give_the_hypotenuse_and_half_of_it(float ab, float bc, string hypotenuse, string median)
    {
        using var lesson = Lesson.Open("median-to-the-hypotenuse").EnterApp();

        lesson.Get<UISlider>("sliderAB").Value = ab;
        lesson.Get<UISlider>("sliderBC").Value = bc;
        lesson.Wait(0.1f);

        Assert.Equal($"<i>AC</i> ＝{hypotenuse}", lesson.TextOf("app/ac"));
        Assert.Equal($"<i>OB</i> ＝{median}", lesson.TextOf("app/ob"));
        // The figure is drawn to its legs, with D and O following, and the diagonals between the points.
        Vector3 At(string name) => lesson.Node($"app/{name}").LocalPosition;
        var legs = (At("A").Y - At("B").Y) / (At("C").X - At("B").X);
        // The BC slider runs backwards: 0 gives the longest leg, 7, and 720 the shortest, 2.4,
        // while AB grows from 4 to 12.1.
        Assert.Equal((ab * 8.1f / 720 + 4) / ((720 - bc) * 4.6f / 720 + 2.4f), legs, 3);
        Assert.Equal((At("C").X, At("A").Y), (At("D").X, At("D").Y));
        Assert.Equal((At("B") + At("D")) / 2, At("O"));
        var diagonal = lesson.Get<LineView>("app/bdL");
        Assert.Equal(lesson.Node("app/D").Position, diagonal.Points[1]);
        Assert.Equal(
            Vector3.Distance(lesson.Node("app/A").Position, lesson.Node("app/C").Position) / 2,
            Vector3.Distance(lesson.Node("app/O").Position, lesson.Node("app/B").Position),
            4
        );
    }

    [Fact]
    public void Letting_go_of_either_slider_shows_the_tip_and_starting_again_puts_the_legs_back()
    {
        using var lesson = Lesson.Open("median-to-the-hypotenuse").EnterApp();
        Assert.False(lesson.IsShown("sliderBC"));

        // The BC slider is hidden until its tab is picked, so the tab has to be clicked before the
        // slide.
        lesson.Click("tabBC").Wait(0.1f).Slide("sliderBC", 720).Wait(0.3f);
        Assert.True(lesson.IsWon);
        Assert.Contains("half the hypotenuse", lesson.Tip);
        Assert.Equal("<i>AC</i> ＝4.66", lesson.TextOf("app/ac"));

        lesson.Click("Concept").Wait(0.5f);
        var frozen = lesson.Node("app/D").LocalPosition;
        // C is moved by hand to prove that D no longer follows it under this tab.
        lesson.Node("app/C").LocalPosition += Vector3.UnitX;
        lesson.Wait(0.1f);
        Assert.Equal(frozen, lesson.Node("app/D").LocalPosition);

        lesson.Click("Try it").Wait(1);
        Assert.Equal(
            ("<i>AC</i> ＝8.06", false, true),
            (lesson.TextOf("app/ac"), lesson.IsWon, lesson.IsShown("sliderAB"))
        );
    }
}
