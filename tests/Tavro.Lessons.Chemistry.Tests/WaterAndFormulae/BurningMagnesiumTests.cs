/*
 * Takes the magnesium exercise through polishing, weighing, burning and weighing again.
 * AtTheWeights does the polishing and carries the strip to the balance, so most tests begin at the
 * choice of weights, while the polishing test starts earlier and works the paper itself. Sliders
 * stand for the hand's movements, and each stage is reached by waiting for its control to appear.
 * The tests check the balance, the knob's reading and the messages, and that the result waits for
 * the narration.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class BurningMagnesiumTests
{
    [Fact]
    public void The_strip_is_polished_weighed_burnt_and_its_product_weighed_again()
    {
        using var lesson = AtTheWeights();
        // 200 g and 20 g are tried first to get both refusals; the strip needs 50 g and the rider.
        lesson.Click("famaSelect").Wait(0.5f).Click("famaSelect/200g").Wait(0.3f);
        Assert.Contains("too heavy", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/Tip/ErrorImg"));
        lesson.Click("famaSelect/20g").Wait(0.3f);
        Assert.Contains("too light", lesson.Tip);
        Assert.False(lesson.Get<UIToggle>("famaSelect/20g").Interactable);

        lesson.Click("famaSelect/50g").WaitFor("youmaSlider");
        // The knob shows grams, not the slider's value: the reading is (100 - value) / 10, so 80
        // reads 2.0 g and the untouched rider reads 0.0g.
        Assert.Equal("0.0g", Rider(lesson));
        lesson.Slide("youmaSlider", 80).Wait(0.3f);
        // The rider stays at the 2.0 g that it was let go on until the mat comes off, and goes back from there.
        var balance = lesson.Get<Tavro.Props.BeamBalance>("tray-balance");
        Assert.Equal(2, balance.Rider, 0.01f);
        lesson.WaitFor("jjdBtn");
        Assert.Equal(0, balance.Rider, 0.01f);
        // The strip goes to the flame at 0 and catches fire there; only then is it brought back to
        // 1, where the next carrying slider follows.
        lesson.Click("jjdBtn").WaitFor("meitiaoDianRanSlider").Slide("meitiaoDianRanSlider", 0);
        Assert.True(lesson.IsShown("meitiaoFire"));
        lesson.Slide("meitiaoDianRanSlider", 1).WaitFor("meitiaoSlider2").Wait(0.3f).Tilt("meitiaoSlider2", 0);

        Assert.True(lesson.IsShown("ash"));
        lesson.WaitFor("ShowPanel");
        // The powder is heavier than the strip: the left pan, under it, has gone down.
        Assert.True(balance.Bias < 0 && lesson.Node("beam").LocalAngles.Z > 2);
    }

    [Fact]
    public void The_rider_is_read_to_a_tenth_and_only_two_grams_balance()
    {
        using var lesson = AtTheWeights();
        lesson.Click("famaSelect").Wait(0.5f).Click("famaSelect/50g").WaitFor("youmaSlider");

        // A let-go between two divisions rests on the nearer, and the knob reads the division it rests on.
        var rider = lesson.Get<UISlider>("youmaSlider");
        // Each value is let go between divisions or at the end and rests on a whole one: 37.45
        // goes to 37 and reads 6.3g. None of them balances, so the slider has to stay up for
        // another try.
        foreach (
            var (value, rest, reading) in new[]
            {
                (79.4f, 79f, "2.1g"),
                (80.6f, 81f, "1.9g"),
                (37.45f, 37f, "6.3g"),
                (62.7f, 63f, "3.7g"),
                (0f, 0f, "10.0g"),
            }
        )
        {
            lesson.Slide("youmaSlider", value).Wait(0.3f);
            Assert.Equal((rest, reading, true), (rider.Value, Rider(lesson), lesson.IsShown("youmaSlider")));
        }
        // 80.4 rests on 80, which is 2.0 g; with the 50 g weight that makes the 52.0 g in the
        // caption.
        lesson.Slide("youmaSlider", 80.4f).Wait(0.3f);
        Assert.Equal(80f, rider.Value);
        Assert.False(lesson.IsShown("youmaSlider"));
        Assert.Contains("52.0 g", lesson.Caption);
    }

    [Fact]
    public void Polishing_ends_only_with_the_bar_full_and_an_early_release_puts_the_paper_back_in_the_middle()
    {
        using var lesson = Lesson
            .Open("burning-magnesium")
            .EnterApp()
            .Click("shazhiBtn")
            .WaitFor("shazhiSlider")
            .Wait(0.3f);
        var bar = lesson.Get<UISlider>("shazhiXueTiaoSlider");
        var paper = lesson.Get<UISlider>("shazhiSlider");
        lesson.Slide("shazhiSlider", 0.5f);
        Assert.Equal(0.5f, paper.Value, 0.01f);
        // Half a stroke, from the middle to the end, fills the bar by exactly 20.
        lesson.Slide("shazhiSlider", 1);
        Assert.Equal(20, bar.Value);

        // Let go short of the end, the paper returns to the middle but the polishing done on the
        // way still counts.
        lesson.Slide("shazhiSlider", 0.2f);
        Assert.True(bar.Value > 20);
        Assert.Equal(paper.Max / 2, paper.Value, 0.01f);
        Assert.False(lesson.Get<Tavro.Engine.MeshView>("meitaoBaiObj").Enabled);

        // Each stroke goes to the end farther from the paper, as a stroke to where it already lies
        // would add nothing and the loop would not finish.
        while (bar.Value < 100)
            lesson.Slide("shazhiSlider", paper.Value < 0.5f ? 1 : 0);
        // The polished strip appears only with the bar full; it was still hidden after the early
        // release above.
        Assert.True(lesson.Get<Tavro.Engine.MeshView>("meitaoBaiObj").Enabled);
        lesson.WaitFor("meitiaoSlider");
    }

    [Fact]
    public void The_result_waits_for_the_narration_of_the_burning()
    {
        using var lesson = AtTheWeights();
        lesson.Click("famaSelect").Wait(0.5f).Click("famaSelect/50g").WaitFor("youmaSlider").Slide("youmaSlider", 80);
        lesson
            .ClickWhenOffered("jjdBtn")
            .WaitFor("meitiaoDianRanSlider")
            .Slide("meitiaoDianRanSlider", 0)
            .Slide("meitiaoDianRanSlider", 1);

        // Carried across at once, the mat lands while the narration of the burning still plays.
        lesson.WaitFor("meitiaoSlider2").Wait(0.3f).Tilt("meitiaoSlider2", 0).Wait(2.5f);
        // The latest playing of this narration is kept, and its end is read twice: unset while the
        // result is held back, and set once the result shows.
        var narration = lesson.Sounds.Of("App4")[^1];
        Assert.Null(narration.Ended);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.WaitFor("ShowPanel");
        Assert.NotNull(narration.Ended);
    }

    private static string Rider(Lesson lesson) => lesson.TextOf("youmaSlider/Handle");

    /// <summary>
    /// Returns a lesson still open, which the calling test must dispose. The strip has been
    /// polished and laid on the balance, and no weight has been chosen.
    /// </summary>
    private static Lesson AtTheWeights()
    {
        var lesson = Lesson.Open("burning-magnesium").EnterApp().Click("shazhiBtn").WaitFor("shazhiSlider").Wait(0.3f);
        var paper = lesson.Get<UISlider>("shazhiSlider");
        var bar = lesson.Get<UISlider>("shazhiXueTiaoSlider");
        while (bar.Value < 100)
            lesson.Slide("shazhiSlider", paper.Value < 0.5f ? 1 : 0);
        return lesson.WaitFor("meitiaoSlider").Wait(0.3f).Tilt("meitiaoSlider", 0).WaitFor("famaSelect");
    }
}
