/*
 * Plays the collecting of oxygen and hydrogen, from tilting to covering, and checks that the flame
 * recovers when the shaking stops.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class ExhaustAirCollectingDeviceTests
{
    private const string Id = "collecting-gas-by-air-displacement";
    private const string Shake = "mutiaoximieSlider";

    /// <summary>
    /// The last value is the end of the cover slider that finishes: 1 for oxygen, 0 for hydrogen.
    /// Halfway, at 0.5, finishes neither.
    /// </summary>
    [Theory]
    [InlineData("O2Btn", "o2", "Oxygen is denser", 1)]
    [InlineData("H2Btn", "h2", "Hydrogen is less dense", 0)]
    public void Each_gas_is_made_collected_and_covered(string button, string gas, string tip, float covered)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Click(button);

        Assert.Equal("", lesson.Tilt($"{gas}Slider", 0.8f).Tip);
        Assert.Contains(tip, lesson.Tilt($"{gas}Slider", 1).Wait(1).Tip);
        lesson.Stroke(Shake, 0, 1, 0, 1).Stroke($"{gas}GaiSlider", 0.5f);
        Assert.True(lesson.IsShown($"{gas}GaiSlider"));

        lesson.Stroke($"{gas}GaiSlider", covered).WaitFor("ShowPanel");
    }

    [Fact]
    public void A_flame_that_is_left_alone_grows_back()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Click("O2Btn").Tilt("o2Slider", 1);

        // The 2.2 s pause undoes earlier shaking: strokes to 1 and 0 still leave the flame, and
        // one more to 1 turns it to smoke.
        lesson.Stroke(Shake, 0, 1, 0).Wait(2.2f).Stroke(Shake, 1, 0);
        Assert.Equal("mutiaoFire", lesson.ShownOf("mutiaoFire", "mutiaoSmoke"));

        Assert.Equal("mutiaoSmoke", lesson.Stroke(Shake, 1).ShownOf("mutiaoFire", "mutiaoSmoke"));
    }
}
