/*
 * Drives the climate lesson through its Add and Sub buttons and checks that what is shown depends
 * only on the counter, which runs from 0 to 6. Both tests open a lesson of their own, so no state
 * passes between them. The theory compares texts and clip through Reading, once on the way up and
 * once on the way back; the fact checks the buttons at both bounds and then the restart.
 */
namespace Tavro.Lessons.Biology.Tests.Ecosystems;

/// <summary>Humidity and temperature under vegetation: a counter from woodland to bare ground, with its readings.</summary>
public class VegetationClimateTests
{
    private static Lesson Open() => Lesson.Open("humidity-and-temperature-under-vegetation").EnterApp().Wait(0.5f);

    /// <summary>
    /// Only clips whose names begin with a belong to the places, and the last one recorded is that
    /// of the latest move. Last throws when there is none, so a place must have started its clip
    /// before this is called.
    /// </summary>
    private static (string, string, string) Reading(Lesson lesson) =>
        (
            lesson.TextOf("Temperature/Txt"),
            lesson.TextOf("Humidity/Txt"),
            lesson.Clips.Names.Last(name => name.StartsWith('a'))
        );

    [Theory]
    [InlineData(0, "31℃", "93%")]
    [InlineData(1, "32℃", "86%")]
    [InlineData(2, "33℃", "79%")]
    [InlineData(3, "34℃", "73%")]
    [InlineData(4, "35℃", "67%")]
    [InlineData(5, "36℃", "61%")]
    [InlineData(6, "37℃", "55%")]
    public void Each_place_shows_its_temperature_humidity_and_clip_both_ways(
        int place,
        string temperature,
        string humidity
    )
    {
        using var lesson = Open();
        Assert.True(lesson.IsShown("OperatePanel"));
        for (var i = 0; i < place; i++)
            lesson.Click("Places/Add").Wait(0.1f);
        Assert.Equal((temperature, humidity, $"a{place}"), Reading(lesson));
        Assert.True(lesson.IsShown($"app/place{place}") && lesson.IsShown($"app/label{place}"));
        // Up to the end and back down to the same place reads the same.
        for (var i = place; i < 6; i++)
            lesson.Click("Places/Add").Wait(0.1f);
        // The counter is at 6 by now, so 6 - place presses of Sub land on the place again: for
        // place 4, two up and two down.
        for (var i = 6; i > place; i--)
            lesson.Click("Places/Sub").Wait(0.1f);
        Assert.Equal((temperature, humidity, $"a{place}"), Reading(lesson));
    }

    [Fact]
    public void The_counter_stops_at_woodland_and_bare_ground_and_a_new_start_goes_back_to_woodland()
    {
        using var lesson = Open();
        Assert.Equal(
            ("0", false, true),
            (lesson.TextOf("Places/NumTxt"), lesson.CanClick("Places/Sub"), lesson.CanClick("Places/Add"))
        );
        for (var i = 0; i < 6; i++)
            lesson.Click("Places/Add").Wait(0.1f);
        Assert.Equal(
            ("6", true, false),
            (lesson.TextOf("Places/NumTxt"), lesson.CanClick("Places/Sub"), lesson.CanClick("Places/Add"))
        );
        // Pressed at the far bound, so a counter, reading or place that was kept would show.
        lesson.Click("Restart").Wait(1);
        Assert.Equal(
            ("0", "31℃", "93%"),
            (lesson.TextOf("Places/NumTxt"), lesson.TextOf("Temperature/Txt"), lesson.TextOf("Humidity/Txt"))
        );
        Assert.True(lesson.IsShown("app/place0") && !lesson.IsShown("app/place6"));
    }
}
