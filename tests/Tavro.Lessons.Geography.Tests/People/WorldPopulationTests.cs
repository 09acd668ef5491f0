/*
 * Checks the world population map, where four crowded regions are to be found among places where
 * few people live. A crowded region answers with its own caption and narration and can be clicked
 * again, while a sparse place disappears and leaves the opening caption. The later tests look at
 * picks that follow one another: a new narration replaces the one still playing, and the win
 * depends on different regions, not on clicks.
 */
namespace Tavro.Lessons.Geography.Tests.People;

public class WorldPopulationTests
{
    private const string Id = "world-population";

    [Theory]
    [InlineData("crowded/1", "East Asia:")]
    [InlineData("crowded/2", "South Asia:")]
    [InlineData("crowded/3", "Europe:")]
    [InlineData("crowded/4", "Eastern North America:")]
    public void A_crowded_region_tells_about_itself_and_stays(string place, string caption)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click(place).Wait(0.5f);

        Assert.StartsWith(caption, lesson.Caption);
        Assert.Equal(("Yes: a crowded region.", "Correct"), (lesson.Tip, lesson.Sounds[^1].Sound));
        Assert.True(lesson.CanClick(place));
    }

    [Fact]
    public void A_place_where_few_live_goes()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("sparse/sahara").Wait(0.5f);

        Assert.False(lesson.IsShown("sparse/sahara"));
        Assert.StartsWith("Few people live there", lesson.Tip);
        // The opening question stays as the caption; only the tip answers a wrong pick.
        Assert.StartsWith("Where do people crowd together?", lesson.Caption);
    }

    [Fact]
    public void A_pick_during_a_narration_cuts_it_off_for_its_own()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("crowded/1").Wait(1);
        // Makes sure that the first narration is still running, as otherwise the next pick would
        // have nothing to cut off.
        Assert.Contains("narration App1", lesson.Sounds.Playing);

        lesson.Click("crowded/3").Wait(0.5f);

        var narrations = lesson.Sounds.Where(sound => sound.IsNarration).ToList();
        // The last two narrations are compared: the earlier one was stopped before its end, and
        // the later one has no end yet.
        Assert.Equal(("App1", false), (narrations[^2].Sound, narrations[^2].Finished));
        Assert.Equal("App3", narrations[^1].Sound);
        Assert.Null(narrations[^1].Ended);
    }

    [Fact]
    public void Finding_all_four_regions_is_acknowledged_and_the_map_stays_open()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // Region 2 comes twice, so the win is expected at the fifth click and not at the fourth.
        foreach (
            var (place, last) in new[]
            {
                ("crowded/2", false),
                ("crowded/2", false),
                ("crowded/1", false),
                ("crowded/4", false),
                ("crowded/3", true),
            }
        )
        {
            lesson.Click(place).Wait(0.3f);
            Assert.Equal(last, lesson.IsWon);
        }
        // Both a region already found and a sparse place left alone still take clicks after the
        // win.
        Assert.True(lesson.CanClick("crowded/1") && lesson.CanClick("sparse/amazon"));
    }
}
