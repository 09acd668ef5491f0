using Tavro.App;

namespace Tavro.Lessons.Science.Tests;

public class WinnowingFanTests
{
    private static readonly string[] Parts = ["frame", "drum", "fan", "crank", "hopper"];
    private static readonly string[] Chaff = ["p0", "p1", "p2", "p3"];

    private static Lesson OpenWinnow() => Lesson.Open("winnowing-fan").Wait(1).Click("Btn2").Wait(0.5f);

    [Fact]
    public void The_fan_speed_steps_through_three_levels_and_round_again_blowing_the_chaff_farther_each_time()
    {
        using var lesson = OpenWinnow();
        var fan = lesson.Get<ClipPlayer>("character")["rot"]!;
        Assert.Equal(("Slow", "100%"), (lesson.TextOf("speedLabel"), lesson.TextOf("grainLabel")));
        Assert.Equal("kai kuang", lesson.ShownOf("kai", "guan", "kuang"));
        lesson.Click("kai").Wait(0.3f);
        Assert.Equal(("guan", "p0"), (lesson.ShownOf("kai", "guan"), lesson.ShownOf(Chaff)));

        // Each press: the level's name, the fan's speed, the slider and the chaff shown; the fourth starts again.
        (string Label, float Speed, float Slider, string Shown)[] presses =
        [
            ("Slow", 1, 1 / 3f, "p1"),
            ("Medium", 2, 2 / 3f, "p2"),
            ("Fast", 3, 1, "p3"),
            ("Slow", 1, 1 / 3f, "p1"),
        ];
        for (var i = 0; i < presses.Length; i++)
        {
            lesson.Click("btn2").Wait(0.5f);
            var (label, speed, slider, shown) = presses[i];
            Assert.Equal((label, shown), (lesson.TextOf("speedLabel"), lesson.ShownOf(Chaff)));
            Assert.Equal(speed, fan.Speed);
            Assert.Equal(slider, lesson.Get<UISlider>("s1").Value, 0.001f);
            Assert.Equal($"App{(i % 3) + 1}", lesson.Sounds.Narrated.Last());
        }

        // Off, no chaff flies and the grain left stays where it was; the level is kept for the next start.
        lesson.Click("guan").Wait(0.3f);
        var left = lesson.Get<UISlider>("s2").Value;
        Assert.Equal(("kai", ""), (lesson.ShownOf("kai", "guan"), lesson.ShownOf(Chaff)));
        Assert.Equal(left, lesson.Wait(1).Get<UISlider>("s2").Value);
        lesson.Click("kai").Wait(0.3f);
        Assert.Equal("p1", lesson.ShownOf(Chaff));
    }

    [Theory]
    // The hopper runs down from where it is in that many seconds (30 for a full one) and starts again from there;
    // an empty one is filled first.
    [InlineData(0.5f, 0.5f, 15f)]
    [InlineData(1f, 1f, 30f)]
    [InlineData(0f, 1f, 30f)]
    public void The_grain_runs_down_at_a_full_hopper_in_thirty_seconds_and_starts_again(
        float start,
        float from,
        float seconds
    )
    {
        using var lesson = OpenWinnow();
        var grain = lesson.Get<UISlider>("s2");
        grain.Value = start;
        lesson.Click("kai").Wait(seconds / 2);
        Assert.Equal(from / 2, grain.Value, 0.01f);
        Assert.Equal($"{MathF.Round(grain.Value * 100)}%", lesson.TextOf("grainLabel"));
        lesson.Wait(seconds / 2 + 0.5f);
        Assert.InRange(grain.Value, from - 0.03f, from);
    }

    [Fact]
    public void The_fan_comes_apart_and_together_and_is_built_from_its_five_parts()
    {
        using var lesson = Lesson.Open("winnowing-fan").Wait(1).Click("Btn3").Wait(0.5f);
        Assert.True(lesson.IsPlaying("pack") && lesson.IsShown("PackPanel"));
        lesson.Click("PackPanel/Btn1").Wait(0.5f);
        foreach (var part in Parts)
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.4f);
        lesson.Wait(1.5f);
        Assert.True(lesson.IsWon && lesson.IsShown("character"));
    }

    [Theory]
    // A large part held over another's place touches the ghosts round that place too: only the one it is over is red.
    [InlineData("frame", "hopper")]
    [InlineData("hopper", "crank")]
    [InlineData("crank", "hopper")]
    public void A_part_held_over_another_place_reddens_that_place_alone(string part, string over)
    {
        using var lesson = Lesson.Open("winnowing-fan").Wait(1).Click("Btn3").Wait(0.5f);
        lesson.Click("PackPanel/Btn1").Wait(0.5f);
        lesson.Press($"DragItem/{part}").MoveTo($"replace/{over}").Wait(0.1f);
        var red = Parts.Where(place => lesson.Get<PlaceholderGhost>($"replace/{place}").Current == Placeholder.Wrong);
        Assert.Equal([over], red);
        lesson.Sounds.Clear();
        lesson.Release().Wait(0.4f);
        // Its box touched its own place too, from beside it: it is not there, and it goes back.
        Assert.Equal(["Error"], lesson.Sounds.Select(played => played.Sound));
        Assert.True(lesson.IsShown($"replace/{part}"));
        Assert.DoesNotContain(
            Parts,
            place => lesson.Get<PlaceholderGhost>($"replace/{place}").Current == Placeholder.Wrong
        );
    }
}
