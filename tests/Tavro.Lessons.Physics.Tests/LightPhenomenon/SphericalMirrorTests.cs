/*
 * Checks the lamp on the spherical mirror's bench, moved by one slider from 0 to 1 with the focus
 * at 0.5. Judge sorts a slider value into nearer than, at or beyond the focus, and the lesson runs
 * check that the rays drawn and the tip agree with it. Letting go within the focus's window pulls
 * the lamp onto the focus and wins.
 */
using static Tavro.App.QiumianjingCtrl;

namespace Tavro.Lessons.Physics.Tests;

public class SphericalMirrorTests
{
    private const string Id = "spherical-mirror";

    /// <summary>
    /// The window is 0.5 ± 0.015 with both ends inside: 0.485 and 0.515 are at the focus, 0.484 and
    /// 0.516 are not.
    /// </summary>
    [Theory]
    [InlineData(0, Place.Nearer)]
    [InlineData(0.484f, Place.Nearer)]
    [InlineData(0.485f, Place.AtFocus)]
    [InlineData(0.5f, Place.AtFocus)]
    [InlineData(0.515f, Place.AtFocus)]
    [InlineData(0.516f, Place.Beyond)]
    [InlineData(1, Place.Beyond)]
    public void A_release_is_judged_by_where_the_lamp_stands(float value, Place place) =>
        Assert.Equal(place, Judge(value));

    /// <summary>Just outside the focus's window the picture is not the parallel beam, as the tip says.</summary>
    [Theory]
    [InlineData(0.48f, "spreads out", "bench/rays9")]
    [InlineData(0.52f, "comes together", "bench/rays11")]
    public void Just_off_the_focus_the_light_is_drawn_as_the_tip_says(float value, string tip, string rays)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();

        // Setting the value moves the lamp without letting go, so the rays are checked before any
        // release is judged.
        lesson.Get<UISlider>("s").Value = value;
        lesson.Wait(0.1f);
        // Picture 6 belongs to 0.3 and picture 10 to 0.5, a step of 0.05. Plain rounding would
        // therefore draw the parallel beam, picture 10, for 0.48 and 0.52 alike.
        Assert.Equal(rays, lesson.ShownOf("bench/rays9", "bench/rays10", "bench/rays11"));
        Assert.Equal(value < 0.5f ? Place.Nearer : Place.Beyond, Judge(value));
        Assert.Contains(tip, lesson.Slide("s", value).Wait(0.2f).Tip);
    }

    [Fact]
    public void Letting_go_near_the_focus_pulls_the_lamp_onto_it_and_wins()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Slide("s", 0.3f).Wait(0.2f);
        Assert.Contains("spreads out", lesson.Tip);
        Assert.False(lesson.IsWon);
        Assert.Equal("bench/rays6", lesson.ShownOf("bench/rays5", "bench/rays6", "bench/rays7", "bench/rays10"));

        lesson.Slide("s", 0.49f).Wait(0.2f);
        Assert.Equal(0.5f, lesson.Get<UISlider>("s").Value, 0.0001f);
        Assert.Contains("parallel beam", lesson.Tip);
        Assert.True(lesson.IsShown("bench/rays10"));
        Assert.Equal(0.05f, lesson.Node("lamp").LocalPosition.X, 0.001f);
        Assert.True(lesson.IsWon);

        lesson.Click("IntroduceBtn").Click("AppBtn").Settle();
        Assert.Equal(
            (0, 0.13f),
            (lesson.Get<UISlider>("s").Value, MathF.Round(lesson.Node("lamp").LocalPosition.X, 3))
        );
    }
}
