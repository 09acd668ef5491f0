/*
 * Tests the sodium carbonate lesson around its shaking stage. `Shaking` clicks through to the
 * slider `s4`, and `Shake` swings its handle a given number of times in one press. Four swings
 * carry the lesson on to the acid and its last account, after which the result panel appears; one
 * swing is too few.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class SodiumCarbonateTests
{
    private const string Id = "sodium-carbonate";

    private static Lesson Shaking(Lesson lesson) => lesson.ClickWhenOffered("b1", "b2", "b3").WaitFor("b4").Wait(0.3f);

    private static Lesson Shake(Lesson lesson, int times)
    {
        lesson.Press("s4/Handle");
        // Each swing goes left, right across and back, −120 + 240 − 120 = 0, so the handle ends
        // where it began however many swings are made.
        for (var i = 0; i < times; i++)
            lesson.MoveBy(-120, 0, 0.2f).MoveBy(240, 0, 0.3f).MoveBy(-120, 0, 0.2f);
        return lesson.Release().Wait(0.2f);
    }

    [Fact]
    public void Shaking_brings_the_acid_and_the_result_follows_the_last_account()
    {
        using var lesson = Shake(Shaking(Lesson.Open(Id).EnterApp()), 4);
        lesson.WaitUntil(() => lesson.Sounds.Of("App5").Length > 0);

        Assert.Equal([1, 2, 3, 4, 5], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        // The result is timed from the length of the spoken account: still hidden 1.3 seconds
        // after its end, shown by 1.7.
        var told = lesson.Sounds.Of("App5").Single().Length;
        lesson.Wait(told + 1.3f);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Wait(0.4f);
        Assert.True(lesson.IsShown("ShowPanel"));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_shake_waits_for_its_swings_and_starts_from_the_upright_tube()
    {
        using var lesson = Shaking(Lesson.Open(Id).EnterApp());

        // The middle of the slider is the upright tube, which leaves room to swing both ways.
        Assert.Equal(0.5f, lesson.Get<UISlider>("s4").Value, 2);
        Shake(lesson, 1);

        Assert.Equal((true, false), (lesson.IsShown("b4"), lesson.IsPlaying("b5")));
    }

    [Fact]
    public void Leaving_before_the_result_cancels_it_and_hides_the_app_hints()
    {
        using var lesson = Shake(Shaking(Lesson.Open(Id).EnterApp()), 4).Settle();
        Assert.True(lesson.IsShown("hints"));

        lesson.EnterConcept(3).Wait(20);

        Assert.Equal((false, false), (lesson.IsShown("ShowPanel"), lesson.IsShown("hints")));
    }
}
