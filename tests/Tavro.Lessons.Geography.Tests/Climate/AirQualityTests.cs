/*
 * Checks a slider with six levels, 0 to 5, where each level shows one city picture and one card.
 * The position is rounded to a whole level, and that number picks the matching "air" and "level"
 * nodes. The tests cover whole steps, values between steps and the return to level 0 on a new
 * visit.
 */
namespace Tavro.Lessons.Geography.Tests;

public class AirQualityTests
{
    private const string Id = "air-quality";

    private static readonly string[] Cities = [.. Enumerable.Range(0, 6).Select(i => $"air{i}")];
    private static readonly string[] Cards = [.. Enumerable.Range(0, 6).Select(i => $"level{i}")];

    [Fact]
    public void Each_step_of_the_slider_shows_its_city_and_its_card_alone()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Assert.True(lesson.Steps!.IsOpenEnded);
        Assert.Equal(("air0", "level0"), (lesson.ShownOf(Cities), lesson.ShownOf(Cards)));

        // The levels are visited out of order so that jumps both up and down have to hide the
        // previous pair.
        foreach (var level in new[] { 3, 5, 1, 0, 4, 2 })
        {
            lesson.Slide("s", level);
            Assert.Equal(($"air{level}", $"level{level}"), (lesson.ShownOf(Cities), lesson.ShownOf(Cards)));
        }
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(1.4f, 1)]
    [InlineData(1.6f, 2)]
    [InlineData(0.5f, 0)]
    [InlineData(4.5f, 4)]
    public void A_value_between_steps_goes_to_the_nearest_level_and_halves_to_the_even_one(float value, int level)
    {
        // Tests the rounding by itself first. A half goes to the even neighbour, so 2.5 gives 2
        // but 3.5 gives 4, while 1.4 and 1.6 go to the nearer level.
        Assert.Equal(level, Tavro.App.KongqizhiliangController.Level(value));

        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        // Sets the slider's value directly, so the fraction reaches the lesson through the control
        // and must end at the same level as the call above.
        lesson.Get<UISlider>("s").Value = value;
        Assert.Equal(($"air{level}", $"level{level}"), (lesson.ShownOf(Cities), lesson.ShownOf(Cards)));
    }

    [Fact]
    public void The_slider_and_the_first_level_come_back_with_each_visit()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Slide("s", 4).EnterConcept().Wait(1);
        // The slider is hidden outside the exercise, so its return has to be checked along with
        // its value.
        Assert.False(lesson.IsShown("s"));

        lesson.EnterApp().Wait(1);
        Assert.Equal((true, 0), (lesson.IsShown("s"), lesson.Get<UISlider>("s").Value));
        Assert.Equal(("air0", "level0"), (lesson.ShownOf(Cities), lesson.ShownOf(Cards)));
    }
}
