/*
 * Checks a question about the warmest time of day, answered by clicking one of five points on a
 * curve. Each point has its own tip, and only point 3 wins and plays the right-answer sound.
 * Points are not used up, so a learner can go on picking after wrong answers and after the right
 * one.
 */
namespace Tavro.Lessons.Geography.Tests.Climate;

public class TemperatureChangeTests
{
    private const string Id = "temperature-change";

    [Theory]
    [InlineData("0", "At 5 a.m.", "Error", false)]
    [InlineData("1", "At 9 a.m.", "Error", false)]
    [InlineData("2", "The Sun stands highest at noon", "Error", false)]
    [InlineData("3", "Right: the air is warmest at about 2 p.m.", "Correct", true)]
    [InlineData("4", "By 8 p.m.", "Error", false)]
    public void Each_point_answers_with_its_own_tip(string point, string tip, string sound, bool won)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // Drops sounds played while the lesson opened, so the last entry has to come from the
        // click below.
        lesson.Sounds.Clear();

        lesson.Click($"times/{point}").Wait(0.5f);

        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(sound, lesson.Sounds[^1].Sound);
        Assert.Equal(won, lesson.IsWon);
    }

    [Fact]
    public void Points_stay_on_the_curve_after_every_pick()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // Two wrong picks come before the right one, to show that earlier mistakes neither remove
        // points nor prevent the win.
        lesson.Click("times/0").Wait(0.5f).Click("times/2").Wait(0.5f).Click("times/3").Wait(0.5f);

        Assert.All(["0", "1", "2", "3", "4"], point => Assert.True(lesson.CanClick($"times/{point}")));
        Assert.True(lesson.IsWon);
    }
}
