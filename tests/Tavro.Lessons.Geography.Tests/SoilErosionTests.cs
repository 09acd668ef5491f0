/*
 * Drives the soil erosion lesson through its rainfall, slope and soil toggles and checks which
 * clip, objects and reading follow. One table of eight choices feeds both the test of single
 * choices and the run through the whole exercise. Choose sets the three toggles for that run, and
 * a last test leaves the soil unset to show what the slope does by itself. The waits in a test add
 * up on the clock of the lesson it opened.
 */
namespace Tavro.Lessons.Geography.Tests;

public class SoilErosionTests
{
    private const string Id = "soil-erosion";

    /// <summary>Each full choice, as its rainfall, slope and soil toggles, with the clip that it plays.</summary>
    public static TheoryData<string, string, string, string> Choices =>
        new()
        {
            { "t1_1", "t2_1", "t3_2", "b1" },
            { "t1_2", "t2_1", "t3_2", "b3" },
            { "t1_1", "t2_2", "t3_2", "b2" },
            { "t1_2", "t2_2", "t3_2", "b4_" },
            { "t1_1", "t2_1", "t3_1", "b4" },
            { "t1_2", "t2_1", "t3_1", "b6" },
            { "t1_1", "t2_2", "t3_1", "b5" },
            { "t1_2", "t2_2", "t3_1", "b7" },
        };

    [Theory]
    [MemberData(nameof(Choices))]
    public void Each_full_choice_plays_its_own_erosion(string rain, string slope, string soil, string clip)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);

        lesson.Click(soil).Click(rain).Wait(0.5f);
        // Two toggles out of three start no erosion. The clip waits for whichever comes last: the
        // slope here, the soil in Choose.
        Assert.DoesNotContain(lesson.Clips.Names, name => name.StartsWith('b'));
        lesson.Click(slope).Wait(0.5f);

        Assert.Equal(clip, lesson.Clips.Names.Last(name => name.StartsWith('b')));
        Assert.Equal(rain == "t1_2", lesson.IsShown("bao"));
        Assert.Equal(soil == "t3_2", lesson.IsShown("nian1"));
        Assert.True(lesson.IsShown($"reading-{clip}"));
    }

    [Fact]
    public void All_eight_choices_end_the_exercise_and_a_repeat_counts_once()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        var choices = Choices.Select(row => ((string)row[0], (string)row[1], (string)row[2])).ToList();

        foreach (var (index, (rain, slope, soil)) in choices.Index())
        {
            Choose(lesson, rain, slope, soil);
            // Playing the first choice twice makes eight plays by index 6, so a win held back
            // until index 7 shows that different choices are counted, not plays.
            if (index == 0)
            {
                // The same choice again: it plays again, but is counted once.
                Choose(lesson.Wait(9.2f), rain, slope, soil);
                Assert.Equal(2, lesson.Clips.Names.Count(name => name == "b1"));
            }
            // With the 0.2 s inside Choose this is 8.8 s after the choice, while the toggles are
            // still locked; 0.6 s more makes 9.4 s, when they are free for the next round.
            lesson.Wait(8.6f);
            Assert.False(lesson.CanClick("t1_1"));
            lesson.Wait(0.6f);
            Assert.True(lesson.CanClick("t1_1"));
            Assert.Equal(index == choices.Count - 1, lesson.IsWon);
            Assert.Equal(index == choices.Count - 1, lesson.Caption.StartsWith("All eight tried"));
        }
    }

    [Fact]
    public void The_slope_alone_tilts_the_tray_and_plays_no_erosion()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);

        lesson.Click("t2_2").Click("t1_1").Wait(2);

        // 335° is the same turn as -25°.
        Assert.Equal(335, lesson.Node("tray").LocalAngles.Z, 0.5f);
        Assert.Equal("a2", lesson.Clips.Names.Last(name => name != "fall"));
    }

    private static void Choose(Lesson lesson, string rain, string slope, string soil) =>
        lesson.Click(rain).Click(slope).Click(soil).Wait(0.2f);
}
