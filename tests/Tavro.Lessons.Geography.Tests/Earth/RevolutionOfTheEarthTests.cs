/*
 * Checks the four numbered places on the Earth's orbit: a click outlines one place, moves the
 * outline off the last and shows that place's caption. The lesson is won when the fourth different
 * place has been seen. The helper Outlined turns the outlines into a string of digits, so one
 * comparison shows both which place is outlined and that the others are not.
 */
namespace Tavro.Lessons.Geography.Tests;

public class RevolutionOfTheEarthTests
{
    private const string Id = "revolution-of-the-earth";
    private static readonly string[] Places = ["earths/1", "earths/2", "earths/3", "earths/4"];

    /// <summary>
    /// Keeps the last character of each outlined path, so earths/3 gives "3", two outlines would
    /// give "2 3", and none gives an empty string.
    /// </summary>
    private static string Outlined(Lesson lesson) =>
        string.Join(' ', Places.Where(lesson.IsOutlined).Select(place => place[^1..]));

    [Fact]
    public void Each_place_outlines_itself_alone_and_the_fourth_seen_wins()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.True(lesson.IsShown("shou"));
        Assert.Equal("", Outlined(lesson));

        (string Place, string Caption, bool Won)[] clicks =
        [
            ("3", "3 · About 23 September", false),
            ("2", "2 · About 22 June", false),
            ("3", "3 · About 23 September", false),
            ("1", "1 · About 21 March", false),
            ("4", "4 · About 22 December", true),
        ];
        // Place 3 comes twice, so the fourth click makes only three different places and the win
        // waits for the fifth.
        foreach (var (place, caption, won) in clicks)
        {
            lesson.Click($"earths/{place}").Wait(0.5f);
            Assert.Equal((place, won), (Outlined(lesson), lesson.IsWon));
            Assert.StartsWith(caption, lesson.Caption);
            Assert.False(lesson.IsShown("shou"));
        }
    }

    [Fact]
    public void A_new_visit_clears_the_outline_and_counts_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        foreach (var place in Places[..3])
            lesson.Click(place).Wait(0.5f);

        lesson.EnterConcept().Wait(1).EnterApp().Wait(1);
        Assert.Equal("", Outlined(lesson));
        lesson.Click("earths/4").Wait(0.5f);
        // Had the three places of the first visit still counted, this click would have won.
        Assert.Equal(("4", false), (Outlined(lesson), lesson.IsWon));
    }

    [Theory]
    [InlineData("5")]
    [InlineData("0")]
    [InlineData("x")]
    public void A_place_named_outside_the_numbers_is_ignored(string name)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("earths/2").Wait(0.5f);
        // Renaming a node gives the click a name outside 1 to 4 without changing the scene.
        lesson.Node("earths/3").SceneObject.Name = name;

        lesson.Click($"earths/{name}").Wait(0.5f);
        Assert.Equal((true, false), (lesson.IsOutlined("earths/2"), lesson.IsOutlined($"earths/{name}")));
        Assert.StartsWith("2 · About 22 June", lesson.Caption);
    }
}
