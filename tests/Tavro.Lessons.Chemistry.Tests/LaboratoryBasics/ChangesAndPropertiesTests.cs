/*
 * Plays the lesson through Lesson, once through the exercise's four questions and once through the
 * timing of its opening narration.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class ChangesAndPropertiesTests
{
    private const string Id = "changes-and-properties";

    [Fact]
    public void Only_the_right_kind_of_change_leads_to_the_next()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        foreach (
            var (right, wrong) in new[]
            {
                ("Physical", "Chemical"),
                ("Physical", "Chemical"),
                ("Chemical", "Physical"),
                ("Chemical", "Physical"),
            }
        )
        {
            // The wrong answer goes first: it must raise the hint yet leave the question open, so
            // that the right click after it can clear the hint.
            Assert.True(lesson.ClickWhenOffered($"{wrong} change").IsShown("hint"));
            Assert.False(lesson.Click($"{right} change").IsShown("hint"));
        }

        Assert.Equal("Physical Physical Chemical Chemical", lesson.Settle().TextOf("verdicts"));
    }

    [Fact]
    public void The_guide_names_the_four_changes_and_waits_for_its_narration()
    {
        using var lesson = Lesson.Open(Id).Wait(10);

        // At 10 s the labels are already up but the narration is silent; 6 s later it must be
        // playing.
        Assert.Equal(
            (false, "boiling grinding mixing fizzing"),
            (lesson.IsPlaying("yindao"), lesson.TextOf("tagPanelObject").ToLowerInvariant())
        );
        Assert.True(lesson.Wait(6).IsPlaying("yindao"));
    }
}
