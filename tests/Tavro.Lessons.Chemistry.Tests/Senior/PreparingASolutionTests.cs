/*
 * Drives the percentage question of one lesson through a `Lesson` harness and checks how typed
 * answers are judged. The expected answer is computed from the controller's current `Fraction`, so
 * the tests hold whichever fraction comes up. A right answer locks the field until a new fraction
 * arrives within five seconds, and the last test leaves in that interval.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class PreparingASolutionTests
{
    private const string Id = "preparing-a-solution";

    /// <summary>
    /// Rounding comes before the cast because the cast truncates: a float product just under a
    /// whole number would otherwise give an answer one too low.
    /// </summary>
    private static string Percent(Lesson lesson) =>
        ((int)MathF.Round(lesson.Get<PeizhirongyeCtrl>("Character").Fraction * 100)).ToString();

    [Theory]
    [InlineData("{0}", true)]
    [InlineData("{0}.0", false)]
    [InlineData(" {0}", false)]
    [InlineData("{1}", false)]
    public void Only_the_plain_whole_percentage_is_right(string answer, bool right)
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("if1");
        var fraction = lesson.Get<PeizhirongyeCtrl>("Character").Fraction;

        // With a fraction of 0.2 the four patterns type "20", "20.0", " 20" and "0.2". The
        // invariant culture keeps the decimal point in the last one.
        var typed = string.Format(System.Globalization.CultureInfo.InvariantCulture, answer, Percent(lesson), fraction);
        lesson.Type("if1", typed).Wait(0.2f);

        Assert.Equal((right, !right), (lesson.Tip.StartsWith("Right"), lesson.Tip.StartsWith("Not right")));
        // A right answer stays in the field and closes it to clicks; a wrong one is erased and the
        // field stays open.
        Assert.Equal(
            (right ? typed : "", !right),
            (lesson.Get<UIInput>("if1").Text, lesson.Get<UIImage>("if1").RayTarget)
        );
    }

    [Fact]
    public void Each_of_the_six_fractions_is_read_right_and_the_next_one_differs()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("if1");
        var seen = new HashSet<float>();

        // Fractions may repeat, though not twice running, so the loop goes on until six different
        // ones are seen, with 40 rounds as its limit.
        for (var round = 0; round < 40 && seen.Count < 6; round++)
        {
            var fraction = lesson.Get<PeizhirongyeCtrl>("Character").Fraction;
            seen.Add(fraction);
            Assert.Equal(
                fraction.ToString(System.Globalization.CultureInfo.InvariantCulture),
                lesson.TextOf("app/labelBottle/label/text")
            );
            lesson.Type("if1", Percent(lesson)).Wait(0.2f);
            Assert.StartsWith("Right", lesson.Tip);
            Assert.False(lesson.Get<UIImage>("if1").RayTarget);
            lesson.Wait(5);
            Assert.NotEqual(fraction, lesson.Get<PeizhirongyeCtrl>("Character").Fraction);
            Assert.True(lesson.Get<UIImage>("if1").RayTarget);
        }

        Assert.Equal(6, seen.Count);
    }

    [Fact]
    public void An_empty_answer_says_nothing_and_leaving_cancels_the_next_fraction()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("if1");
        lesson.Click("if1").PressKey(Key.Enter).Wait(0.2f);
        Assert.Equal("", lesson.Tip);

        var fraction = lesson.Get<PeizhirongyeCtrl>("Character").Fraction;
        // Six seconds is longer than the five after which the test above finds a new fraction, so
        // an unchanged value means the change was cancelled.
        lesson.Type("if1", Percent(lesson)).EnterConcept(1).Wait(6);
        Assert.Equal(fraction, lesson.Get<PeizhirongyeCtrl>("Character").Fraction);
        Assert.False(lesson.IsShown("answer"));
    }
}
