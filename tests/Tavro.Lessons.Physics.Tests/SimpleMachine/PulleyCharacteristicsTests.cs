/*
 * Checks the lesson that compares two pulleys, "ding" chosen with L1 and "dong" with L2, each
 * having its own slider and table. Pulls are made by slides or by raw pointer moves and must
 * appear as rows with force, distance and direction. The remaining tests walk the concept steps
 * forwards and backwards to see that each shows the right apparatus, whichever way it was reached.
 */
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class PulleyCharacteristicsTests
{
    private const string Id = "pulley-characteristics";

    /// <summary>
    /// Waits for the choice button to be offered, picks a pulley and allows 3 s for it to be
    /// mounted before a pull is made. The caller disposes of the lesson.
    /// </summary>
    private static Lesson Mount(string choice) =>
        Lesson.Open(Id).EnterApp().ClickWhenOffered("xuan").Wait(0.5f).Click(choice).Wait(3);

    /// <summary>
    /// Half the travel lifts the load 2.5 cm. With "dong" the rope end moves twice as far at half
    /// the force: 0.5N over 2.5cm against 0.25N over 5.0cm.
    /// </summary>
    [Theory]
    // A pull over half the travel, and a whole one, each way; the row starts from where the slider was let go.
    [InlineData("L1", "ding", 0.5f, "0.5N 2.5cm 竖直向上 0.5N 2.5cm 竖直向下")]
    [InlineData("L1", "ding", 1, "0.5N 5.0cm 竖直向上 0.5N 5.0cm 竖直向下")]
    [InlineData("L2", "dong", 0.5f, "0.5N 2.5cm 竖直向上 0.25N 5.0cm 竖直向上")]
    [InlineData("L2", "dong", 1, "0.5N 5.0cm 竖直向上 0.25N 10.0cm 竖直向上")]
    public void A_pull_is_recorded_with_its_distances_and_directions(
        string choice,
        string table,
        float pull,
        string row
    )
    {
        // The slide out fills Row0 and the slide back fills Row1.
        using var lesson = Mount(choice).Slide($"{table}Slider", pull).Slide($"{table}Slider", 0);
        lesson.Click("ReportBtn").Wait(2.5f);

        Assert.Equal(row, lesson.TextOf($"{table}/Row0"));
        var back = row.Replace("竖直向上", "up").Replace("竖直向下", "竖直向上").Replace("up", "竖直向下");
        Assert.Equal(back, lesson.TextOf($"{table}/Row1"));
        Assert.Empty(lesson.Unglossed);
    }

    /// <summary>
    /// As a window hands on the pointer, once a frame: a press beside the handle's middle, where the jump stays within
    /// the slack of the end and changes nothing, then moves of a whole frame each, past the other end and back.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(-6)]
    [InlineData(6)]
    public void A_whole_pull_in_coarse_steps_records_the_whole_distance_each_way(float beside)
    {
        using var lesson = Mount("L1");
        var slider = lesson.Get<UISlider>("dingSlider");
        var (low, high) = (slider.ScreenPointOf(0), slider.ScreenPointOf(1));
        // Rounding up gives whole frames of roughly 22 units each: a slider 100 wide takes 5.
        var frames = (int)MathF.Ceiling((high.X - low.X) / 22);

        // The pointer runs 30 past the end, so the handle must stop there and the distance still
        // be a full 5.0 cm.
        lesson.PressAt(low + new Vector2(beside, 0)).MoveTo(high + new Vector2(30, 0), frames * Clock.Step).Release();
        lesson.PressAt(high - new Vector2(beside, 0)).MoveTo(low - new Vector2(30, 0), frames * Clock.Step).Release();
        lesson.Click("ReportBtn").Wait(2.5f);

        Assert.Equal("0.5N 5.0cm 竖直向上 0.5N 5.0cm 竖直向下", lesson.TextOf("ding/Row0"));
        Assert.Equal("0.5N 5.0cm 竖直向下 0.5N 5.0cm 竖直向上", lesson.TextOf("ding/Row1"));
    }

    [Fact]
    public void A_press_without_a_pull_records_nothing()
    {
        using var lesson = Mount("L1");
        var slider = lesson.Get<UISlider>("dingSlider");
        lesson.PressAt(slider.ScreenPointOf(0)).Wait(0.2f).Release();

        // A recorded pull announces itself with this message, so a count of 0 means that no row
        // was made.
        Assert.Equal(0, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));
    }

    [Fact]
    public void Five_pulls_of_each_pulley_complete_the_report()
    {
        using var lesson = Mount("L1");
        // Six pulls are made, one more than counts: with five of the other pulley, the total below
        // is 10 and not 11.
        for (var pull = 1; pull <= 6; pull++)
            lesson.Slide("dingSlider", pull % 2);
        lesson.Click("xuan").Wait(0.5f).Click("L2").Wait(0.2f);
        // Only 0.2 s after the choice the change is still under way: the tip is empty and the
        // first pulley is already gone.
        Assert.Equal(("", "cao lunhua"), (lesson.Tip, lesson.ShownOf("cao", "lunhua", "dinghualun", "dingCard")));

        lesson.Wait(3);
        Assert.StartsWith("A movable pulley", lesson.Tip);
        for (var pull = 1; pull <= 5; pull++)
            lesson.Slide("dongSlider", pull % 2);
        Assert.Equal(10, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));
        Assert.True(lesson.IsWon);

        lesson.Click("ReportBtn").Wait(2.5f);
        Assert.Equal("dongJei dingJei", lesson.ShownOf("dongJei", "dingJei"));
        Assert.StartsWith("The movable pulley", lesson.TextOf("ScrollView"));
    }

    [Theory]
    [InlineData(0, "teijia xijei1")]
    [InlineData(1, "dinghualun")]
    [InlineData(3, "donghualun")]
    [InlineData(5, "dinghualun donghualun heiban")]
    public void Each_concept_step_shows_its_apparatus_either_way(int step, string shown)
    {
        string[] parts = ["yindao", "teijia", "xijei1", "cao", "dinghualun", "donghualun", "heiban"];
        // The braceless using statement disposes of the forward lesson before the backward one is
        // opened.
        using (var forwards = Lesson.Open(Id).EnterConcept(step))
            Assert.Equal(shown, forwards.ShownOf(parts));

        using var backwards = Lesson.Open(Id).EnterApp();
        // The first Back leads from the app to step 5, so reaching a step takes 6 - step presses:
        // one for step 5, six for step 0.
        for (var i = 5; i >= step; i--)
            backwards.Back().Wait(0.2f);
        Assert.Equal(shown, backwards.ShownOf(parts));
        Assert.False(backwards.IsShown("OperatePanel"));
    }

    [Fact]
    public void Back_from_the_exercise_shows_each_step_s_pulleys_and_readings_once_it_has_settled()
    {
        // Once a step is still, its board holds every reading that it chalks up: the pause between two pulls is no end.
        (string Place, string Shown)[] steps =
        [
            ("Concept 5", "dinghualun donghualun heiban shuji1 shuji2 shuji3 shuji4"),
            ("Concept 4", "donghualun heiban shuji1 shuji2 shuji3 shuji4"),
            ("Concept 3", "donghualun"),
            ("Concept 2", "dinghualun heiban shuji1 shuji2"),
            ("Concept 1", "dinghualun"),
            ("Concept 0", "teijia"),
        ];
        // A pull left at 0.6 of the travel leaves the exercise unfinished, which the steps must
        // not inherit.
        using var lesson = Mount("L2").Slide("dongSlider", 0.6f);

        // The places are in the order that Back reaches them, all in one lesson, so anything left
        // over from a later step would show in an earlier one.
        foreach (var (place, shown) in steps)
        {
            lesson.Back().Wait(0.5f).Settle();
            Assert.Equal(place, lesson.Steps!.Place);
            Assert.Equal(
                shown,
                lesson.ShownOf("teijia", "dinghualun", "donghualun", "heiban", "shuji1", "shuji2", "shuji3", "shuji4")
            );
        }
    }
}
