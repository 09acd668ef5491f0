/*
 * Checks the constellation lesson: its button that goes round three skies, the drag that turns the
 * view, and the order of its sounds. Each test opens its own lesson and judges by what is shown,
 * by the caption or by where a star stands on the screen.
 */
namespace Tavro.Lessons.Classic.Tests;

public class ConstellationsTests
{
    [Fact]
    public void The_button_goes_round_the_three_skies_but_not_while_it_still_clicks()
    {
        using var lesson = Lesson.Open("constellations");
        // The third press must wrap round to chart0.
        foreach (var sky in new[] { 1, 2, 0 })
        {
            lesson.Next();
            Assert.Equal($"chart{sky}", lesson.ShownOf("chart0", "chart1", "chart2"));
        }

        // A sound one second long keeps the first click sounding while the second button is
        // pressed, so the caption must stay that of the first.
        lesson.Get<SoundSource>("CommonAudioManager").Sound = new Sound { Length = 1 };
        lesson.Click("xingzuoBtn1").Click("xingzuoBtn2");
        Assert.Contains("Great Bear", lesson.Caption);
    }

    [Fact]
    public void The_sky_follows_the_finger_and_each_new_one_comes_straight_ahead()
    {
        using var lesson = Lesson.Open("constellations");
        var camera = lesson.Node("Main Camera");
        var (ahead, orion) = (camera.Angles, lesson.PointOf("Betelgeuse"));

        // The star must move on the screen by roughly as much as the finger, 300 to the left and
        // 120 in Y.
        lesson.PressAt(new Vector2(1100, 500)).MoveBy(-300, 120, 0.5f).Release().Wait(0.2f);
        var moved = lesson.PointOf("Betelgeuse") - orion;
        Assert.InRange(moved.X, -340, -240);
        Assert.InRange(moved.Y, 80, 160);

        lesson.Click("xingzuoBtn1").Wait(0.2f);
        Assert.Equal(ahead, camera.Angles);
        Assert.Contains("Great Bear", lesson.Caption);
    }

    [Fact]
    public void The_background_sound_waits_for_the_narration()
    {
        using var lesson = Lesson.Open("constellations");
        // Waiting for just the narration's length brings the lesson to the moment when the
        // background should start, within 0.05 seconds.
        lesson.Wait(lesson.Sounds[0].Length);

        Assert.Equal("peiyin Introduction Lesson Night", lesson.Sounds.ToString());
        var (narration, background) = (lesson.Sounds[0], lesson.Sounds[1]);
        Assert.True(narration.Finished);
        Assert.Equal(narration.Ended!.Value, background.Started, 0.05f);
    }
}
