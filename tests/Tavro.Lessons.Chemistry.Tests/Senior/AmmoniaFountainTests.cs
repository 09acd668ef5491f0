/*
 * Plays the linking exercise on the ammonia fountain, where two clicks on matching names draw a
 * link and the same two clicks again remove it. The tests read the link, the tip and the error
 * mark, then finish the three links and check the win, the restart and the way back.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class AmmoniaFountainTests
{
    private const string Id = "ammonia-fountain";

    /// <summary>
    /// In "pink pink alkaline" the second click drops the first choice, so alkaline is left waiting
    /// alone and nothing is judged. Four clicks make the link and take it away, clearing the tip as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("pink alkaline", true, "Right.")]
    [InlineData("alkaline pink", true, "Right.")]
    [InlineData("pink pink alkaline", false, "")]
    [InlineData("pink alkaline alkaline pink", false, "")]
    [InlineData("pink soluble", false, "No, those two do not belong together.")]
    public void Two_clicks_make_or_take_away_a_link(string clicks, bool linked, string tip)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered(clicks.Split(' ')).Wait(0.6f);

        Assert.Equal((linked, tip), (lesson.IsShown("pink-alkaline"), lesson.Tip));
        Assert.Equal(tip.StartsWith("No"), lesson.IsShown("ErrorImg"));
    }

    [Fact]
    public void All_links_end_the_exercise_until_it_is_restarted_and_going_back_shows_the_model()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.ClickWhenOffered("fountain", "soluble", "pink", "alkaline", "inverted", "light").Wait(0.6f);
        Assert.Equal(("Well done! All three are linked.", false), (lesson.Tip, lesson.CanClick("pink")));
        Assert.True(lesson.IsWon);

        Assert.Equal("hint", lesson.EnterApp().Click("pink").EnterApp().ShownOf("hint", "pink-alkaline"));
        Assert.Equal("character", lesson.Back().ShownOf("character", "app", "TipPanel"));
    }
}
