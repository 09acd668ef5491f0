/*
 * Plays the heating of water and of a solid over an alcohol lamp, and checks when the guide and
 * the cloth come and how a poured amount is judged. Choose opens the lesson, strokes mSlider until
 * shuidiObject is gone and picks the substance; Pour and Step then work the water and the tilt.
 * They return the lesson they work on, so a test chains them in the order in which the exercise
 * offers its controls.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class AlcoholLampHeatingSubstanceTests
{
    private const string Id = "heating-with-an-alcohol-lamp";

    [Fact]
    public void Water_is_poured_tilted_warmed_and_heated()
    {
        using var lesson = Pour(Choose("shuiBtn"), 7);

        // One stroke of the warming slider must not be enough to start app2_7; the strokes back
        // and forth after it let the exercise go on.
        Assert.False(Step(lesson, "tiaoJiaoDuObj", 5).Stroke("yureSlider", 1).Wait(1).IsPlaying("app2_7"));
        lesson.Stroke("yureSlider", 0, 1).WaitFor("zanObj").WaitFor("ShowPanel");

        Assert.True(lesson.IsShown("boiling"));
    }

    [Fact]
    public void A_solid_is_loaded_tilted_warmed_and_heated_and_leaving_calls_off_the_result()
    {
        using var lesson = Choose("gmsjBtn").Stroke("gutiSlider", 0.6f).Stroke("gutiSlider", 1);

        Step(lesson, "tiaoGutiJiaoDuObj", 6).Stroke("yureGutiSlider", 1, 0, 1).WaitFor("zanObj");

        Assert.Equal("", lesson.Click("PreviousBtn").Wait(4).ShownOf("zanObj", "ShowPanel"));
    }

    [Fact]
    public void The_guide_and_the_cloth_come_once_their_texts_have_been_read()
    {
        // The waits add up from left to right, so the guide is looked for at 2 and 6 seconds, and
        // the cloth below at 6 and 12.
        using (var lesson = Lesson.Open(Id))
            Assert.Equal((false, true), (lesson.Wait(2).IsPlaying("yindao"), lesson.Wait(4).IsPlaying("yindao")));

        using (var lesson = Lesson.Open(Id).EnterApp())
            Assert.Equal((false, true), (lesson.Wait(6).CanClick("mSlider"), lesson.Wait(6).CanClick("mSlider")));
    }

    /// <summary>
    /// Amounts of 5 and 15 lead on to the tilting, 3 leaves only the pouring slider, and 17 also
    /// offers refreshBtn.
    /// </summary>
    [Theory]
    [InlineData(3, "daoshuiSliderGroup")]
    [InlineData(5, "tiaoJiaoDuObj")]
    [InlineData(15, "tiaoJiaoDuObj")]
    [InlineData(17, "daoshuiSliderGroup refreshBtn")]
    public void The_release_judges_the_amount_poured(int ticks, string offered)
    {
        using var lesson = Pour(Choose("shuiBtn"), ticks).Wait(2.5f);

        Assert.Equal(offered, lesson.ShownOf("daoshuiSliderGroup", "refreshBtn", "tiaoJiaoDuObj"));
        if (lesson.IsShown("refreshBtn"))
            Pour(lesson.Click("refreshBtn"), 7).WaitFor("tiaoJiaoDuObj");
    }

    private static Lesson Choose(string substance)
    {
        var lesson = Lesson.Open(Id).EnterApp().Stroke("mSlider", 1);
        Assert.True(lesson.IsShown("shuidiObject"));
        lesson.Stroke("mSlider", 0, 1, 0, 1);
        Assert.False(lesson.IsShown("shuidiObject"));
        return lesson.ClickWhenOffered(substance);
    }

    private static Lesson Pour(Lesson lesson, int ticks)
    {
        var arc = lesson.WaitFor("daoshuiSliderGroup").Wait(0.3f).Get<ArcSlider>("daoshuiSlider");
        var bar = lesson.Get<UISlider>("daoXueSlider");
        // Holds the press until the bar passes half a tick below the amount, 0.065 for 7 ticks, so
        // that rounding cannot make it miss the tick.
        lesson.PressAt(arc.ScreenPointOf(150)).WaitUntil(() => bar.Value * 100 > ticks - 0.5f);
        Assert.True(lesson.IsShown("flow"));
        return lesson.Release();
    }

    // Raising the upright tube does nothing, and one step back must be made up for.
    private static Lesson Step(Lesson lesson, string stepper, int steps)
    {
        lesson.ClickWhenOffered($"{stepper}/upBtn", $"{stepper}/downBtn", $"{stepper}/upBtn");
        for (var i = 0; i < steps; i++)
            lesson.Click($"{stepper}/downBtn");
        return lesson;
    }
}
