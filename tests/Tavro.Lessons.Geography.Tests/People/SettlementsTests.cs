/*
 * Checks the settlements lesson, in which the pupil picks the rural places out of six pictures.
 * Pictures 1, 2, 3 and 6 are villages and are replaced by a result of the same number; 4 and 5 are
 * urban and go away with nothing in their place. The win comes with the fourth village, whatever
 * urban pictures were picked or left.
 */
namespace Tavro.Lessons.Geography.Tests.People;

public class SettlementsTests
{
    private const string Id = "settlements";

    [Theory]
    [InlineData("1", "Yes: that is a rural settlement.", "Correct", "results/1")]
    [InlineData("2", "Yes: that is a rural settlement.", "Correct", "results/2")]
    [InlineData("3", "Yes: that is a rural settlement.", "Correct", "results/3")]
    [InlineData("6", "Yes: that is a rural settlement.", "Correct", "results/6")]
    [InlineData("4", "No: that is an urban settlement", "Error", "")]
    [InlineData("5", "No: that is an urban settlement", "Error", "")]
    public void A_picked_picture_gives_way_to_what_it_shows(string picture, string tip, string sound, string result)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click($"choices/{picture}").Wait(0.5f);

        Assert.False(lesson.IsShown($"choices/{picture}"));
        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(sound, lesson.Sounds[^1].Sound);
        // ShownOf returns an empty string when none is shown, which is what the urban cases
        // expect.
        Assert.Equal(result, lesson.ShownOf("results/1", "results/2", "results/3", "results/6"));
        Assert.False(lesson.IsShown("shou"));
    }

    [Fact]
    public void Finding_every_village_is_acknowledged_and_a_new_visit_starts_afresh()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // Picture 5 is a wrong pick in the middle: it must neither count towards the four villages
        // nor spoil the win.
        foreach (var (picture, last) in new[] { ("1", false), ("5", false), ("2", false), ("3", false), ("6", true) })
        {
            lesson.Click($"choices/{picture}").Wait(0.5f);
            Assert.Equal(last, lesson.IsWon);
        }
        // The urban picture not yet picked can still be clicked after the win.
        Assert.True(lesson.CanClick("choices/4"));

        lesson.EnterConcept().EnterApp().Wait(1);
        // Four results and five pictures were changed above, so both lists must return to their
        // starting state.
        Assert.Empty(lesson.ShownOf("results/1", "results/2", "results/3", "results/6"));
        Assert.Equal(
            "choices/1 choices/2 choices/3 choices/4 choices/5 choices/6",
            lesson.ShownOf("choices/1", "choices/2", "choices/3", "choices/4", "choices/5", "choices/6")
        );
    }
}
