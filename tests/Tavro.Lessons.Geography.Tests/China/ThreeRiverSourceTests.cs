/*
 * Checks a picture question that opens only after the rivers have been traced on the map. The four
 * pictures are hidden three seconds after entry and shown after five. The right one, choices/1,
 * clears away the rest and wins, while a wrong one removes only itself. Leaving and coming back
 * starts the tracing and the question afresh.
 */
namespace Tavro.Lessons.Geography.Tests.China;

public class ThreeRiverSourceTests
{
    private const string Id = "three-river-source";
    private static readonly string[] Choices = ["choices/1", "choices/2", "choices/3", "choices/4"];

    [Fact]
    public void The_pictures_come_once_the_rivers_are_traced_and_the_right_one_ends_it()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(3);
        Assert.Empty(lesson.ShownOf(Choices));

        lesson.Wait(2);
        Assert.Equal(string.Join(' ', Choices), lesson.ShownOf(Choices));

        lesson.Click("choices/1").Wait(0.5f);
        Assert.Equal("choices/1", lesson.ShownOf(Choices));
        // The right picture stays in view but no longer takes clicks, so the answer cannot be
        // given twice.
        Assert.False(lesson.CanClick("choices/1"));
        Assert.StartsWith("Yes: snow, ice", lesson.Tip);
        Assert.StartsWith("Right: a high, cold plateau", lesson.Caption);
        Assert.True(lesson.IsWon);
    }

    [Theory]
    [InlineData("choices/2")]
    [InlineData("choices/3")]
    [InlineData("choices/4")]
    public void A_wrong_picture_goes_and_the_rest_stay(string wrong)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(5);

        lesson.Click(wrong).Wait(0.5f);

        // The expected string is built from `Choices` without the wrong pick. For choices/2 that
        // is "choices/1 choices/3 choices/4".
        Assert.Equal(string.Join(' ', Choices.Where(choice => choice != wrong)), lesson.ShownOf(Choices));
        Assert.StartsWith("Not that one", lesson.Tip);
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void Coming_back_to_the_exercise_hides_the_pictures_until_the_rivers_are_traced_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(5);
        // A wrong pick followed by the right one leaves pictures hidden and the answer locked, so
        // the new visit has both to restore.
        lesson.Click("choices/2").Click("choices/1").Wait(0.5f);

        lesson.EnterConcept().EnterApp().Wait(1);
        Assert.Empty(lesson.ShownOf(Choices));

        // Together with the second waited above, this makes five seconds since re-entry, the same
        // wait after which the first visit shows the pictures.
        lesson.Wait(4);
        Assert.Equal(string.Join(' ', Choices), lesson.ShownOf(Choices));
        Assert.True(lesson.CanClick("choices/1"));
    }
}
