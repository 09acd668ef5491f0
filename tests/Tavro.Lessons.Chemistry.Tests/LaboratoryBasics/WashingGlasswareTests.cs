/*
 * Takes a test tube through emptying, rinsing, scrubbing and a last rinse, and checks what each
 * operation offers next. Emptied opens the exercise and pours the waste out; Filled adds distilled
 * water, and Rinse is Filled plus two shakes and the pouring into the sink. They have to be called
 * in that order, because each starts with a control that the one before brings up.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class WashingGlasswareTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tube_is_clean_after_scrubbing_and_a_last_rinse(bool closesByButton)
    {
        using var lesson = Emptied();

        Rinse(Rinse(lesson)).ClickWhenOffered("_shiguanshuaBtn").WaitFor("scrubbing");
        // A quarter turn is not enough to end the scrubbing. The next 275 degrees bring it to 365,
        // just over a full turn, the same as the single turn in the caption test.
        Assert.True(lesson.Turn("_shiguanupdownSlider", -90).IsShown("scrubbing"));
        lesson.Turn("_shiguanupdownSlider", -275);
        Rinse(lesson).ClickWhenOffered("_shiguanBtn");
        // Of the three names only the first may be shown, so neither the stain nor the second
        // picture is left.
        Assert.Equal("_xijieShiguanTu1", lesson.ShownOf("stain", "_xijieShiguanTu1", "_xijieShiguanTu2"));
        // Without the click the lesson has to reach the result by itself.
        if (closesByButton)
            lesson.Click("_xijietuBtn");

        // The closing that was pending must not open the result again.
        lesson.WaitFor("ShowPanel").Wait(2).Click("CancelBtn").Wait(12);
        Assert.False(lesson.IsShown("ShowPanel"));
    }

    [Fact]
    public void The_caption_names_the_operation_that_is_offered()
    {
        using var lesson = Lesson.Open("washing-glassware").EnterApp();
        var seen = new List<string>();
        // Waits for the control, then records whether the caption holds the words, whatever their
        // case. The entries are judged together at the end, so one failure does not hide the later
        // ones.
        void Offered(string control, string words) =>
            seen.Add(
                $"{control}: {lesson.WaitFor(control).Caption.Contains(words, StringComparison.OrdinalIgnoreCase)}"
            );

        Offered("_shaobeiBtn", "waste container");
        lesson.Click("_shaobeiBtn");
        Offered("_shaobeiSliderGroup", "empty the tube");
        lesson.Tilt("_shaobeiSlider", 1);
        Offered("_zhengliushuiBtn", "distilled water");
        Filled(lesson);
        Offered("yaohuangSliderGroup", "shake");
        lesson.Stroke("yaohuangSlider", 0, 1, 0, 1);
        Offered("_shuicaoBtn", "sink");
        lesson.Click("_shuicaoBtn").Tilt("_shiguandaoshuicaoSlider", 0);
        Offered("_shiguanshuaBtn", "brush");
        lesson.Click("_shiguanshuaBtn").WaitFor("scrubbing").Turn("_shiguanupdownSlider", -365);
        Offered("_zhengliushuiBtn", "once more");
        Rinse(lesson);
        Offered("_shiguanBtn", "look");

        Assert.All(seen, entry => Assert.EndsWith("True", entry));
    }

    [Fact]
    public void The_rinse_again_step_pours_in_distilled_water_before_the_tube_goes_to_the_sink()
    {
        using var lesson = Lesson.Open("washing-glassware").EnterConcept(3);

        lesson.WaitUntil(() => lesson.IsShown("trickle"), atMost: 6);
        // The water must be running before the tube is on its way to the sink.
        Assert.False(lesson.IsShown("toTrough"));
        lesson.WaitUntil(() => lesson.IsShown("toTrough"), atMost: 12);
    }

    /// <summary>
    /// Only a full run from 0 to 1 counts: 0, 1, 0, 1 has two; 1, 0, 1 has one, as its start at 1
    /// adds nothing. In 0.2, 1, 0, 0.9 the first run starts too high and the second stops short, so
    /// the count is 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 1, 0, 1 }, "振荡2次", true)]
    [InlineData(new[] { 1f, 0, 1 }, "振荡1次", false)]
    [InlineData(new[] { 0.2f, 1, 0, 0.9f }, "振荡0次", false)]
    public void A_shake_runs_from_the_low_end_to_the_high_one(float[] stops, string count, bool mayPourAway)
    {
        using var lesson = Filled(Emptied()).Stroke("yaohuangSlider", stops);

        Assert.Equal((count, mayPourAway), (lesson.TextOf("xueTiaoSlider"), lesson.IsShown("_shuicaoBtn")));
        var shown = lesson.Get<UIText>("xueTiaoSlider");
        Assert.Equal((2, false), (shown.LineCount, shown.Overflows)); // the count and its English
        Assert.Empty(lesson.Unglossed);
    }

    private static Lesson Emptied() =>
        Lesson.Open("washing-glassware").EnterApp().ClickWhenOffered("_shaobeiBtn").Tilt("_shaobeiSlider", 1);

    private static Lesson Filled(Lesson lesson) =>
        lesson.ClickWhenOffered("_zhengliushuiBtn").Tilt("_daoRuShiGuanSlider", 0);

    private static Lesson Rinse(Lesson lesson) =>
        Filled(lesson).Stroke("yaohuangSlider", 0, 1, 0, 1).Click("_shuicaoBtn").Tilt("_shiguandaoshuicaoSlider", 0);
}
