/*
 * Checks a matching game in which a climate chart is shown and the learner picks the place that
 * has it. A right pick leaves just that place on the map, locked, until a pause ends; then the
 * next chart comes and all places return. A wrong pick hides that place until the next chart. The
 * charts follow the order of `Climates` and start again after the fourth, which is also when the
 * exercise is won.
 */
namespace Tavro.Lessons.Geography.Tests.Climate;

public class WorldClimatesTests
{
    private const string Id = "world-climates";
    private static readonly string[] Climates = ["rainforest", "desert", "monsoon", "mediterranean"];

    [Fact]
    public void Each_right_place_locks_the_map_and_brings_the_next_chart_in_a_cycle()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // Five rounds over four charts take the game once round: round 4 gives 4 % 4 = 0, so
        // rainforest has to come back.
        for (var round = 0; round < 5; round++)
        {
            var climate = Climates[round % 4];
            Assert.Equal($"charts/{climate}", Chart(lesson));
            lesson.Click($"places/{climate}").Wait(0.5f);
            Assert.Equal("Right: that place has this climate.", lesson.Tip);
            Assert.Equal($"places/{climate}", Places(lesson));
            Assert.False(lesson.CanClick($"places/{climate}"));

            // Makes 5.3 s since the click, by which time the pause is over and the next chart is
            // up.
            lesson.Wait(4.8f);
            Assert.Equal(round == 3, lesson.Tip.StartsWith("Well done"));
            // The praise shows after round 3 only, but the win holds from then on, even while play
            // continues.
            Assert.Equal(round >= 3, lesson.IsWon);
            Assert.Equal(string.Join(' ', Climates.Select(each => $"places/{each}")), Places(lesson));
        }
    }

    [Fact]
    public void A_wrong_place_goes_until_the_next_chart()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("places/desert").Wait(0.5f);
        Assert.StartsWith("Not there", lesson.Tip);
        Assert.Equal("Error", lesson.Sounds[^1].Sound);
        Assert.False(lesson.IsShown("places/desert"));

        lesson.Click("places/rainforest").Wait(5.5f);
        Assert.True(lesson.IsShown("places/desert"));
        Assert.Equal("charts/desert", Chart(lesson));
    }

    [Fact]
    public void Leaving_during_the_pause_cancels_the_next_chart()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // Leaves 2 s into the pause. The 5 s after re-entry run past its end, so a pause left
        // running would have brought the desert chart.
        lesson.Click("places/rainforest").Wait(2).EnterConcept().EnterApp().Wait(5);

        Assert.Equal("charts/rainforest", Chart(lesson));
        Assert.True(lesson.CanClick("places/monsoon"));
    }

    private static string Chart(Lesson lesson) => lesson.ShownOf([.. Climates.Select(each => $"charts/{each}")]);

    private static string Places(Lesson lesson) => lesson.ShownOf([.. Climates.Select(each => $"places/{each}")]);
}
