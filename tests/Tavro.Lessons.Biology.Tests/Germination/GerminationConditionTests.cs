/*
 * Sets conditions with the steppers, slides the days forward and checks the clip, tip and win that
 * come out. Open takes the lesson's id, Step brings a stepper to its value, and the slide comes
 * last, because in the environmental lesson a changed condition puts the slider back to 0. The
 * rule for stored seeds is tested through TypeOf without a lesson, and then again through the
 * slider.
 */
using Tavro.App;

namespace Tavro.Lessons.Biology.Tests.Germination;

/// <summary>The two germination-condition lessons: steppers set the conditions, a slider lets the days pass.</summary>
public class GerminationConditionTests
{
    /// <summary>
    /// Neither of these two texts begins with the other, so a tip can match only one of them.
    /// </summary>
    private const string Grows = "The seeds germinate";
    private const string DoesNot = "The seeds do not germinate";

    private static Lesson Open(string id) => Lesson.Open(id).EnterApp().WaitFor("Slider").Wait(0.3f);

    /// <summary>
    /// Clicks the difference instead of setting a value, so from must be what the stepper shows
    /// now: 1 for water and warmth after opening, 0 for years. From 1 to 0 is one Sub; equal values
    /// click nothing.
    /// </summary>
    private static Lesson Step(Lesson lesson, string stepper, int from, int to)
    {
        for (var i = from; i < to; i++)
            lesson.Click($"{stepper}/Add");
        for (var i = from; i > to; i--)
            lesson.Click($"{stepper}/Sub");
        return lesson;
    }

    [Theory]
    // Only moist and warm, the middle value of each stepper, grows the seeds.
    [InlineData(1, 1, "a1", Grows)]
    [InlineData(0, 1, "a2", DoesNot)]
    [InlineData(2, 1, "a2", DoesNot)]
    [InlineData(1, 0, "a2", DoesNot)]
    [InlineData(1, 2, "a2", DoesNot)]
    [InlineData(2, 0, "a2", DoesNot)]
    public void The_seeds_grow_only_with_water_air_and_warmth(int water, int warmth, string clip, string tip)
    {
        using var lesson = Open("germination-environmental-conditions");
        Step(lesson, "water", 1, water);
        Step(lesson, "warmth", 1, warmth);
        Assert.True(lesson.IsShown($"OperatePanel/water/state/s{water}") && lesson.IsShown($"app/warmth/w{warmth}"));
        // Drops the clips recorded while the conditions were set, so the last name has to come
        // from the slide.
        lesson.Clips.Clear();
        lesson.Slide("Slider", 0.8f).Wait(0.1f);
        Assert.Equal(clip, lesson.Clips.Names.Last());
        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(tip == Grows, lesson.IsWon);
        Assert.True(lesson.IsShown("days/hint"));
    }

    [Theory]
    // A release of the slider at 0.2 or less tells nothing.
    [InlineData(0.18f, false)]
    [InlineData(0.25f, true)]
    public void A_short_slide_gives_no_tip(float value, bool tip)
    {
        using var lesson = Open("germination-environmental-conditions");
        // The steppers are left at their middle values, where the seeds grow, so only the length
        // of the slide decides whether the tip comes.
        lesson.Slide("Slider", value).Wait(0.1f);
        Assert.Equal(tip, lesson.Tip.StartsWith(Grows));
    }

    [Fact]
    public void A_changed_condition_puts_the_seeds_back_unsown()
    {
        using var lesson = Open("germination-environmental-conditions");
        lesson.Slide("Slider", 0.9f).Wait(0.1f);
        // Makes sure the slide took hold; otherwise the reset to 0 below would prove nothing.
        Assert.NotEqual(0, lesson.Get<UISlider>("Slider").Value);
        lesson.Click("water/Sub").Wait(0.1f);
        Assert.Equal((0f, ""), (lesson.Get<UISlider>("Slider").Value, lesson.Tip));
        // A root scaled to under a hundredth counts as not sprouted, so the scale need not be
        // exactly 0.
        Assert.True(lesson.Node("app/seed1/root").LocalScale.X < 0.01f);
    }

    /// <summary>
    /// The rows stand on both sides of each change, 1 to 2 and 7 to 8, so a bound that moves by a
    /// year fails.
    /// </summary>
    [Theory]
    // Years in store: 0 and 1 still at rest, 2 to 7 grow, 8 and 9 dead.
    [InlineData(0, MengType.No)]
    [InlineData(1, MengType.No)]
    [InlineData(2, MengType.Yes)]
    [InlineData(7, MengType.Yes)]
    [InlineData(8, MengType.Die)]
    [InlineData(9, MengType.Die)]
    public void The_years_in_store_decide_the_seeds_own_condition(int years, MengType type) =>
        Assert.Equal(type, ZhongZiMengFaDeZiShenTiaoJianController.TypeOf(years));

    /// <summary>
    /// One row for each kind of seed. Resting and dead seeds share clip a2, so only the tip tells
    /// them apart.
    /// </summary>
    [Theory]
    [InlineData(0, "a2", "These seeds are still at rest")]
    [InlineData(3, "a1", "The seeds germinate")]
    [InlineData(8, "a2", "These seeds are dead")]
    public void The_seeds_own_condition_decides_through_the_slider(int years, string clip, string tip)
    {
        using var lesson = Open("germination-internal-conditions");
        Step(lesson, "years", 0, years);
        Assert.True(lesson.IsShown($"OperatePanel/years/state/s{years}"));
        lesson.Clips.Clear();
        lesson.Slide("Slider", 0.8f).Wait(0.1f);
        Assert.Equal(clip, lesson.Clips.Names.Last());
        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(clip == "a1", lesson.IsWon);
    }

    [Theory]
    // The internal lesson tells only past 0.3.
    [InlineData(0.27f, false)]
    [InlineData(0.34f, true)]
    public void A_short_slide_of_the_stored_seeds_gives_no_tip(float value, bool tip)
    {
        using var lesson = Open("germination-internal-conditions");
        // Three years in store gives seeds that grow, so a missing tip can only come from too
        // short a slide.
        Step(lesson, "years", 0, 3);
        lesson.Slide("Slider", value).Wait(0.1f);
        Assert.Equal(tip, lesson.Tip.StartsWith("The seeds germinate"));
    }
}
