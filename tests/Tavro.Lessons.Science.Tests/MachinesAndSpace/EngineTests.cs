namespace Tavro.Lessons.Science.Tests;

public class EngineTests
{
    [Fact]
    public void Each_stroke_of_the_petrol_engine_shows_its_own_effect_and_waits_ten_times_its_clip()
    {
        using var lesson = Lesson.Open("petrol-engine").Click("Btn2").Wait(1);
        string[] effects = ["fire0", "fire1", "fire2", "fire3"];

        for (var stroke = 1; stroke <= 4; stroke++)
        {
            lesson.Click("InfoPanel/Btn1").Wait(0.2f);
            Assert.Equal($"fire{stroke - 1}", lesson.ShownOf(effects));
            Assert.True(lesson.IsPlaying($"step{stroke}"));

            // A stroke's clip is 0.35 s long, so the button comes back after 3.5 s.
            Assert.False(lesson.Wait(3.1f).CanClick("InfoPanel/Btn1"));
            Assert.True(lesson.Wait(0.4f).CanClick("InfoPanel/Btn1"));
        }
    }

    [Fact]
    public void At_the_bottom_of_its_stroke_the_piston_stays_in_the_bore_and_clear_of_the_wheel()
    {
        using var lesson = Lesson.Open("petrol-engine").Click("Btn2").Wait(1);
        lesson.Click("InfoPanel/Btn1").Wait(1.5f);
        Bounds Of(string name) => lesson.Node(name).Get<View>()!.WorldBounds;

        var (crown, wall, wheel) = (Of("piston/crown"), Of("wall"), Of("wheel"));
        Assert.True(crown.Min.Y >= wall.Min.Y, $"the piston's skirt at {crown.Min.Y} is below the bore at {wall.Min.Y}");
        Assert.True(crown.Min.Y > wheel.Max.Y, $"the piston's skirt at {crown.Min.Y} meets the wheel at {wheel.Max.Y}");
    }

    [Theory]
    [InlineData(0, 216, 1)]
    [InlineData(0.5f, 113, 6)]
    [InlineData(1, 0, 11)]
    public void The_throttle_sets_the_needle_and_the_engine_speed_and_springs_back(
        float open,
        float needle,
        float speed
    )
    {
        using var lesson = Lesson.Open("petrol-engine").Click("Btn3").Wait(1);
        var slider = lesson.Get<UISlider>("Slider");
        var running = lesson.Node("character").Get<ClipPlayer>()!["open"]!;

        lesson.PressAt(slider.ScreenPointOf(0)).MoveTo(slider.ScreenPointOf(open));
        slider.Value = open;
        lesson.Wait(0.1f);

        Assert.Equal(needle, Maths.Wrap(lesson.Node("Guide").LocalAngles.Z, 360), 1f);
        Assert.Equal(speed, running.Speed, 0.01f);
        lesson.Release().Wait(1.2f);
        Assert.Equal((0f, 1f), (slider.Value, running.Speed));
    }
}
