/*
 * Plays the land-and-water lesson through the Lesson driver and checks the tips, sounds, captions
 * and names that clicks on its marks bring up. A mark and its name share a number, so marks/a1
 * reveals names/a1. Both tests open their own lesson, and state carries over only between visits
 * within one test.
 */
namespace Tavro.Lessons.Geography.Tests.Earth;

public class LandAndWaterTests
{
    private const string Id = "land-and-water";
    private static readonly string[] Names =
    [
        "names/a1",
        "names/a2",
        "names/a3",
        "names/a4",
        "names/a5",
        "names/a6",
        "names/a7",
    ];

    [Fact]
    public void Six_continents_complete_the_map_and_Greenland_does_not_count()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("marks/a4").Wait(0.5f);
        Assert.Equal("names/a4", lesson.ShownOf(Names));
        Assert.StartsWith("That is Greenland", lesson.Tip);
        Assert.Equal("Error", lesson.Sounds[^1].Sound);

        // Five of the six continents, one short of the win; a4 is left out because it is
        // Greenland.
        foreach (var (mark, i) in new[] { "a1", "a2", "a3", "a5", "a6" }.Select((mark, i) => (mark, i)))
        {
            lesson.Click($"marks/{mark}").Wait(0.5f);
            Assert.True(lesson.IsShown($"names/{mark}"));
            Assert.Equal(("Yes: that is a continent.", "Correct"), (lesson.Tip, lesson.Sounds[^1].Sound));
        }
        Assert.False(lesson.IsWon);
        Assert.StartsWith("Asia is named for you", lesson.Caption);

        lesson.Click("marks/a7").Wait(0.5f);
        // Seven names are expected for six continents, since Greenland's name stays up after its
        // wrong click.
        Assert.Equal(string.Join(' ', Names), lesson.ShownOf(Names));
        Assert.Equal("", lesson.Tip);
        Assert.StartsWith("These are the seven continents", lesson.Caption);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void A_new_visit_hides_the_names_and_brings_the_marks_back()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        foreach (var mark in new[] { "a1", "a2", "a3", "a5", "a6", "a7" })
            lesson.Click($"marks/{mark}");

        lesson.EnterConcept().EnterApp().Wait(1);

        Assert.Empty(lesson.ShownOf(Names));
        // The swap turns names/a1 into marks/a1, so Greenland's mark is checked too.
        Assert.All(Names, name => Assert.True(lesson.CanClick(name.Replace("names", "marks"))));
        Assert.False(lesson.IsWon);
    }
}
