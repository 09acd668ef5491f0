/*
 * Checks the seed-energy lesson by driving it as a learner would, with clicks and waits, then
 * reading back the hour text, the readings, the narration log and the won flag. The App tests
 * begin with Open, which goes on only once the plus button is there, so the running clip is still
 * in hour 0. Hour reads the text that both the clip and the jumps change. The thermometer test
 * enters a concept step instead and compares screen areas.
 */
namespace Tavro.Lessons.Biology.Tests.Seeds;

/// <summary>Seeds release energy: twelve hours at a quarter speed, with an hour readout and buttons that jump an hour.</summary>
public class SeedEnergyTests
{
    private static Lesson Open() => Lesson.Open("seeds-release-energy").EnterApp().WaitFor("addBtn").Wait(0.5f);

    private static string Hour(Lesson lesson) => lesson.TextOf("hourBox/hourText");

    /// <summary>The thermometer's name stands beside the scales, clear of their marks and numbers.</summary>
    [Fact]
    public void The_thermometers_name_is_clear_of_the_scales()
    {
        using var lesson = Lesson.Open("seeds-release-energy").EnterConcept(1).Wait(1);
        var camera = Camera.Main!;
        var tag = Sight.ScreenArea(lesson.BoxOf("thermometerTag"), camera);
        // Only the scales on show are measured. NotEmpty below matters because Assert.All passes
        // on an empty list.
        var scales = Enumerable
            .Range(1, 6)
            .Select(n => $"therm#{n}")
            .Where(lesson.IsShown)
            .Select(name => Sight.ScreenArea(lesson.BoxOf(name), camera))
            .ToList();

        Assert.NotEmpty(scales);
        Assert.All(scales, scale => Assert.True(tag.Intersect(scale).IsEmpty, $"{tag} over {scale}"));
    }

    [Fact]
    public void The_hours_pass_by_themselves_and_A_grows_warm()
    {
        using var lesson = Open();
        Assert.Equal("0h", Hour(lesson));
        // An hour is a twelfth of the clip, at a quarter speed: 4 s.
        lesson.Wait(4.2f);
        // The 4.2 s come on top of the 0.5 s in Open, so the clip is past the 4 s mark and well
        // short of 8 s.
        Assert.Equal("1h", Hour(lesson));
        Assert.True(lesson.IsShown("A/readings/at1") && lesson.IsShown("B/readings/at1"));
        Assert.Equal(("21 °C", "20 °C"), (lesson.TextOf("A/readings/at1"), lesson.TextOf("B/readings/at1")));
    }

    [Theory]
    // Jumps stay within 0 h and 12 h.
    [InlineData(0, "lessBtn", "0h")]
    [InlineData(1, "lessBtn", "0h")]
    [InlineData(10, "addBtn", "11h")]
    [InlineData(11, "addBtn", "12h")]
    [InlineData(12, "addBtn", "12h")]
    public void Plus_and_minus_jump_an_hour_within_the_twelve(int from, string button, string shown)
    {
        using var lesson = Open();
        for (var i = 0; i < from; i++)
            lesson.Click("addBtn");
        // The short wait keeps the running clip from reaching the next hour by itself.
        lesson.Click(button).Wait(0.1f);
        Assert.Equal(shown, Hour(lesson));
        var hour = int.Parse(shown.TrimEnd('h'));
        Assert.True(lesson.IsShown($"A/readings/at{hour}"));
    }

    [Fact]
    public void The_eighth_hour_brings_its_text_once_in_an_App_step()
    {
        using var lesson = Open();
        for (var i = 0; i < 7; i++)
            lesson.Click("addBtn");
        Assert.DoesNotContain("App1", lesson.Sounds.Narrated);
        Assert.False(lesson.IsWon);
        lesson.Click("addBtn").Wait(0.2f);
        Assert.Single(lesson.Sounds.Narrated, name => name == "App1");
        Assert.True(lesson.IsWon);
        // Going back to 7 h and forward again crosses the eighth hour a second time, which must
        // not narrate again.
        lesson.Click("lessBtn").Click("addBtn").Wait(0.2f);
        Assert.Single(lesson.Sounds.Narrated, name => name == "App1");

        lesson.Click("Restart").WaitFor("addBtn").Wait(0.5f);
        Assert.Equal("0h", Hour(lesson));
        Assert.False(lesson.IsWon);
        for (var i = 0; i < 8; i++)
            lesson.Click("addBtn");
        lesson.Wait(0.2f);
        // The log is not cleared between runs: one App1 is from before the restart and one from
        // after it.
        Assert.Equal(2, lesson.Sounds.Narrated.Count(name => name == "App1"));
    }
}
