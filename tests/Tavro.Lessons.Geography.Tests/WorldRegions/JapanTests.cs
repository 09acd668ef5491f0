/*
 * Clicks the pins on the map of Japan, two right ones under "coasts" and three wrong ones under
 * "others", and checks tip, sound and what stays in view. The first test tries the pins one at a
 * time in fresh lessons; the second finds both coasts, wins, and enters again to see the pins
 * restored.
 */
namespace Tavro.Lessons.Geography.Tests.WorldRegions;

public class JapanTests
{
    private const string Id = "japan";

    [Theory]
    [InlineData("coasts/A", "Yes: a great industrial area", "Correct", true)]
    [InlineData("coasts/B", "Yes: a great industrial area", "Correct", true)]
    [InlineData("others/C", "No: few factories", "Error", false)]
    [InlineData("others/D", "No: few factories", "Error", false)]
    [InlineData("others/E", "No: few factories", "Error", false)]
    public void Each_pin_answers_for_its_set(string pin, string tip, string sound, bool stays)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click(pin).Wait(0.5f);

        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(sound, lesson.Sounds[^1].Sound);
        // A right pin stays in view and a wrong one goes, but neither can be clicked again.
        Assert.Equal(stays, lesson.IsShown(pin));
        Assert.False(lesson.CanClick(pin));
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void The_second_coast_ends_it_and_a_new_visit_starts_over()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // Taking B before A, with a wrong pin between them, shows that neither the order nor a
        // mistake prevents the win.
        lesson.Click("coasts/B").Click("others/D").Wait(0.5f);
        Assert.Equal("others/C others/E", lesson.ShownOf("others/C", "others/D", "others/E"));
        lesson.Click("coasts/A").Wait(0.5f);

        // Winning also clears away C and E, which were not clicked.
        Assert.Empty(lesson.ShownOf("others/C", "others/D", "others/E"));
        Assert.StartsWith("Right: most of Japan's industry", lesson.Caption);
        Assert.True(lesson.IsWon);

        lesson.EnterConcept().EnterApp().Wait(1);
        Assert.True(lesson.CanClick("coasts/A") && lesson.CanClick("coasts/B") && lesson.CanClick("others/D"));
        Assert.False(lesson.IsWon);
    }
}
