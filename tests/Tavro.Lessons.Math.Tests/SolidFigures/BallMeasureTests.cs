/*
 * Covers the sphere lessons at two levels: the texts that BallMeasures makes from a radius,
 * checked directly, and the lessons themselves, driven by slider and step buttons. In the app the
 * slider's radius sets both the readings and the ball's scale, which is half the radius. The
 * concept tests step through the displays and check which are shown and which strips move in each
 * step.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>The sphere lessons: a radius on a slider, the ball that grows with it, and its area or volume.</summary>
public class BallMeasureTests
{
    // Worked with π in full: 4π·2² = 50.265 reads 50.27, and 4π·8³/3 = 2144.66.
    [Theory]
    [InlineData(1, "<i>r</i> ＝1.0", "<i>S</i> ＝4π<i>r</i> ²≈12.57", "<i>V</i> ＝4π<i>r</i> ³/3≈4.19")]
    [InlineData(2, "<i>r</i> ＝2.0", "<i>S</i> ＝4π<i>r</i> ²≈50.27", "<i>V</i> ＝4π<i>r</i> ³/3≈33.51")]
    [InlineData(3.5f, "<i>r</i> ＝3.5", "<i>S</i> ＝4π<i>r</i> ²≈153.94", "<i>V</i> ＝4π<i>r</i> ³/3≈179.59")]
    [InlineData(8, "<i>r</i> ＝8.0", "<i>S</i> ＝4π<i>r</i> ²≈804.25", "<i>V</i> ＝4π<i>r</i> ³/3≈2144.66")]
    public void The_readings_follow_the_radius(float r, string radius, string area, string volume) =>
        Assert.Equal(
            (radius, area, volume),
            (BallMeasures.Radius(r), BallMeasures.AreaText(r), BallMeasures.VolumeText(r))
        );

    /// <summary>
    /// Both readings are for the radius 2 set below: 4π·2² ≈ 50.27 and 4π·2³/3 ≈ 33.51.
    /// </summary>
    [Theory]
    [InlineData("surface-area-of-a-sphere", "<i>S</i> ＝4π<i>r</i> ²≈50.27")]
    [InlineData("volume-of-a-sphere", "<i>V</i> ＝4π<i>r</i> ³/3≈33.51")]
    public void The_slider_grows_the_ball_and_the_readings_follow(string id, string reading)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        Assert.True(lesson.Steps!.IsOpenEnded);
        // The ball's scale is half its radius, so the starting radius 1 gives 0.5, 2 gives 1 and 8
        // gives 4.
        Assert.Equal(0.5f, lesson.Node("app/grown/ball").LocalScale.X, 0.001f);

        lesson.Slide("Slider", 2).Wait(0.1f);

        Assert.Equal(("<i>r</i> ＝2.0", reading), (lesson.TextOf("Reading"), lesson.TextOf("app/txt")));
        Assert.Equal(1, lesson.Node("app/grown/ball").LocalScale.X, 0.01f);
        // The radius of 8 holds the clip at its end.
        lesson.Slide("Slider", 8).Wait(0.1f);
        Assert.Equal(4, lesson.Node("app/grown/ball").LocalScale.X, 0.01f);

        lesson.Click("RefreshBtn").Settle();
        Assert.Equal(0.5f, lesson.Node("app/grown/ball").LocalScale.X, 0.001f);
        // Starting again shows a plain 1, while a radius set on the slider is written with one
        // decimal, as 2.0.
        Assert.Equal("<i>r</i> ＝1", lesson.TextOf("Reading"));
    }

    [Fact]
    public void The_volume_lesson_adds_the_bases_to_the_pyramid_step_and_takes_both_away_after()
    {
        using var lesson = Lesson.Open("volume-of-a-sphere").EnterConcept(2);

        lesson.Click("SwitchRBtn").Settle();
        Assert.True(lesson.IsShown("anim4") && lesson.IsShown("anim5"));

        lesson.Click("SwitchRBtn").Settle();
        Assert.False(lesson.IsShown("anim4") || lesson.IsShown("anim5"));
        Assert.True(lesson.IsShown("anim6"));

        // Going back must rebuild the pair, not only undo the last change: anim5 returns with
        // anim4, and one step further back anim4 stands alone.
        lesson.Click("SwitchLBtn").Settle();
        Assert.True(lesson.IsShown("anim4") && lesson.IsShown("anim5") && !lesson.IsShown("anim6"));
        lesson.Click("SwitchLBtn").Settle();
        Assert.True(lesson.IsShown("anim4") && !lesson.IsShown("anim5"));
    }

    [Fact]
    public void The_strips_turn_about_only_in_their_own_step()
    {
        using var lesson = Lesson.Open("surface-area-of-a-sphere").EnterConcept(0);
        var strips = Enumerable.Range(0, 10).Select(k => lesson.Node($"anim2/strips/m{k}")).ToArray();
        var peels = Enumerable.Range(0, 10).Select(k => lesson.Node($"anim3/peels/p{k}")).ToArray();
        lesson.Wait(4.1f);
        // The remainder lets each strip rest at its own multiple of 18°, while the peels must not
        // have turned at all yet.
        Assert.All(strips, strip => Assert.Equal(0, strip.LocalAngles.Y % 18, 0.01f));
        Assert.All(peels, peel => Assert.Equal(0, peel.LocalAngles.Y, 0.01f));

        lesson.Click("SwitchRBtn").Wait(0.1f);
        // ToArray takes the angles now. Left as a lazy query, they would be read again after the
        // wait and compared with themselves, so the check could not fail.
        var left = strips.Select(strip => strip.LocalAngles.Y).ToArray();
        lesson.Wait(6);

        Assert.Equal(left, strips.Select(strip => strip.LocalAngles.Y));
        Assert.Contains(peels, peel => peel.LocalAngles.Y != 0);
    }
}
