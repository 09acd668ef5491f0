/*
 * Plays the land-resources quiz, in which a question asks for one of five kinds of land and the
 * buttons m1 to m5 answer it. The order of questions depends on the seed, so the tests read the
 * current kind from the screen with Asked and answer from that. The rule under test is that a kind
 * does not come twice running within a visit, while a new visit may start with any kind.
 */
namespace Tavro.Lessons.Geography.Tests;

public class LandResourcesTests
{
    private const string Id = "land-resources";

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Each_right_answer_shows_where_the_land_lies_and_then_asks_about_another_kind(int seed)
    {
        using var lesson = Lesson.Open(Id, seed).EnterApp().Wait(1);
        var asked = new List<int>();

        for (var round = 0; round < 8; round++)
        {
            var kind = Asked(lesson);
            asked.Add(kind);
            Assert.True(lesson.IsShown("show") && !lesson.IsShown($"answer{kind}"));
            // Picks a wrong button for any kind: 2 gives m3, and 5 wraps round to m1.
            lesson.Click($"m{kind % 5 + 1}").Wait(0.5f);
            Assert.Equal((kind, "Not that one"), (Asked(lesson), lesson.Tip[..12]));

            lesson.Click($"m{kind}").Wait(0.5f);
            Assert.StartsWith("Right.", lesson.Tip);
            Assert.True(lesson.IsShown($"answer{kind}") && !lesson.IsShown("show"));
            // By now 4.8 s have passed since the right answer and the buttons are still locked;
            // the 0.4 s below brings the next question.
            Assert.False(lesson.Wait(4.3f).CanClick("m1"));
            Assert.Equal(kind, Asked(lesson));
            lesson.Wait(0.4f);
        }

        // Pairs each kind with the one after it, so 3, 1, 1 would fail on its second pair.
        Assert.DoesNotContain(asked.Zip(asked.Skip(1)), pair => pair.First == pair.Second);
        // More than two kinds rules out a quiz that only swaps between two.
        Assert.True(asked.Distinct().Count() > 2);
    }

    [Fact]
    public void Entering_the_app_again_forgets_the_kind_asked_before()
    {
        var repeats = 0;
        for (var seed = 1; seed <= 12; seed++)
        {
            using var lesson = Lesson.Open(Id, seed).EnterApp().Wait(1);
            var before = Asked(lesson);
            lesson.Click($"m{before}").Wait(1).EnterConcept(0).EnterApp().Wait(1);
            repeats += Asked(lesson) == before ? 1 : 0;
        }

        // One repeat among the twelve seeds is enough, as a remembered kind would have been passed
        // over.
        Assert.True(repeats > 0, "After leaving the app, no first question was ever the kind asked before.");
    }

    /// <summary>
    /// Single throws unless exactly one question is on show, so each call checks that as well.
    /// </summary>
    private static int Asked(Lesson lesson) => Enumerable.Range(1, 5).Single(kind => lesson.IsShown($"question{kind}"));
}
