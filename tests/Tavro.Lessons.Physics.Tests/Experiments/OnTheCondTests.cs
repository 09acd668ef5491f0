/*
 * Runs trials with two weights and a cart and checks the outcome, the clip, the tip and the
 * results table. A trial has a fixed order: Hang puts on the left and the right weight, Turn sets
 * the cart, and the ok button releases it. Trial does all three and waits until the next one can
 * begin, while tests that look at the release itself make the steps one by one. Row reads a table
 * row back as one string to compare with the controller's own texts.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class OnTheCondTests
{
    private const string Id = "conditions-for-two-force-balance";

    [Fact]
    public void Three_kinds_of_trial_fill_the_table_in_the_order_done_and_win()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        Trial(lesson, 50, 100);
        // Rows are filled from the top in the order the kinds are done, so this kind is in row 0
        // only because it came first.
        Assert.Equal(string.Join(" ", OnTheCondController.Unequal), Row(lesson, 0));
        Trial(lesson, 50, 50, turns: 1);
        Assert.Equal(string.Join(" ", OnTheCondController.EqualTurned), Row(lesson, 1));
        Assert.False(lesson.IsWon);
        // A kind already done writes no second row.
        Trial(lesson, 100, 50);
        // 100 against 50 is the mirror of the first trial and still the unequal kind, so the third
        // row stays empty.
        Assert.Equal("", Row(lesson, 2));

        Trial(lesson, 100, 100);

        Assert.Equal(string.Join(" ", OnTheCondController.EqualStraight), Row(lesson, 2));
        Assert.True(lesson.IsWon);
        lesson.Click("btn_show").Wait(0.2f);
        Assert.Equal("results/jielun", lesson.ShownOf("results/kong", "results/jielun"));
    }

    // What a release does, by the weights and the cart's turn (−2 to 2 steps of 30°).
    [Theory]
    [InlineData(50, 100, 0, PulledCart.Outcome.SlidesRight)]
    [InlineData(100, 50, 0, PulledCart.Outcome.SlidesLeft)]
    [InlineData(50, 50, 0, PulledCart.Outcome.Stays)]
    [InlineData(100, 100, 0, PulledCart.Outcome.Stays)]
    [InlineData(50, 50, 1, PulledCart.Outcome.TurnsBack)]
    [InlineData(100, 100, -2, PulledCart.Outcome.TurnsBack)]
    [InlineData(50, 100, -1, PulledCart.Outcome.Fails)]
    [InlineData(100, 50, 2, PulledCart.Outcome.Fails)]
    public void A_release_judges_the_weights_and_the_turn(int left, int right, int turns, PulledCart.Outcome outcome)
    {
        // Judge is told only whether the cart is turned. How far and which way matter later, for
        // the clip that turns it back.
        Assert.Equal(outcome, PulledCart.Judge(left, right, turns != 0));
        using var lesson = Lesson.Open(Id).EnterApp();
        Hang(lesson, left, right);
        Turn(lesson, turns);
        // Hanging and turning come before this, so the list holds nothing but what the release
        // starts.
        lesson.Clips.Clear();

        lesson.Click("ok").Wait(0.1f);

        var clip = outcome switch
        {
            PulledCart.Outcome.SlidesRight => "_50100youqin",
            PulledCart.Outcome.SlidesLeft => "_10050zuoqin",
            PulledCart.Outcome.TurnsBack => PulledCart.TurnBackClip(turns, left),
            _ => null,
        };
        // Stays and Fails have no clip, and for them the list must be empty, not merely lack the
        // other clips.
        Assert.Equal(clip is null ? [] : [clip], lesson.Clips.Names);
        // The three outcomes in which the cart moves share one tip.
        var tip = outcome switch
        {
            PulledCart.Outcome.Stays => "pinghengTip",
            PulledCart.Outcome.Fails => "falTip",
            _ => "qinxieTip",
        };
        Assert.Equal(tip, lesson.ShownOf("qinxieTip", "pinghengTip", "falTip"));
    }

    // A release with no clip starts the trial again 2.5 s later.
    [Theory]
    [InlineData(2.4f, false)]
    [InlineData(2.6f, true)]
    public void A_trial_without_a_clip_starts_again_after_two_and_a_half_seconds(float seconds, bool again)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Hang(lesson, 50, 100);
        // Unequal weights on a turned cart make the release fail, which is a case without a clip.
        Turn(lesson, -1);

        lesson.Click("ok").Wait(seconds);

        // The addLeft button is back once the trial has started again; 2.4 s and 2.6 s lie on
        // either side of the pause.
        Assert.Equal(again, lesson.IsShown("addLeft"));
        Assert.Equal("", Row(lesson, 0));
    }

    [Fact]
    public void The_cart_turns_two_steps_at_most_and_the_strings_stay_on_its_ends()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Hang(lesson, 50, 50);
        var lab = lesson.Get<OnTheCondController>("Character");

        // Goes to the right end, back through the middle and on to the left end. At 0 the cart
        // must count as straight again, so isPos has to fall back as well as rise.
        foreach (
            var (button, steps) in (ReadOnlySpan<(string, int)>)
                [("right", 1), ("right", 2), ("left", 1), ("left", 0), ("left", -1), ("left", -2)]
        )
        {
            Turn(lesson, button);
            Assert.Equal((steps, steps != 0), (lab.a, lab.isPos));
            foreach (
                var (end, hook) in (ReadOnlySpan<(string, string)>)
                    [("cart/zuo", "car/hook"), ("cart/you", "car/hook#2")]
            )
                Assert.True(
                    Vector3.Distance(lesson.Node(end).Position, lesson.Node(hook).Position) < 0.002f,
                    $"{end} at {steps}: {lesson.Node(end).Position} {lesson.Node(hook).Position}"
                );
        }
        // The cart now stands at −2, so only the way back is open.
        lesson.Click("chosPos").Wait(0.1f);
        Assert.False(lesson.CanClick("left"));
        Assert.True(lesson.CanClick("right"));
    }

    // Once let go, the weights are off the cart: the release waits for new ones, also after the step starts again, so
    // that no row is written for a trial that was never made.
    [Fact]
    public void The_release_is_offered_only_while_two_weights_hang()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Hang(lesson, 50, 50);
        // Equal weights on a straight cart play no clip, so 3 s outlasts the 2.5 s pause and the
        // trial has started again.
        lesson.Click("ok").Wait(3).Settle();
        Assert.False(lesson.IsShown("ok"));

        Hang(lesson, 100, 50);
        // Both weights hang here, so the ok button would be on offer if the refresh left them.
        lesson.Click("RefreshBtn").Wait(0.5f).Settle();

        Assert.False(lesson.IsShown("ok"));
        Assert.Equal("", Row(lesson, 0));
    }

    /// <summary>
    /// The weights must be 50 or 100, as they are part of the button names, such as left50 and
    /// right100.
    /// </summary>
    private static void Hang(Lesson lesson, int left, int right)
    {
        lesson.Click("addLeft").Click($"left{left}").Settle();
        lesson.Click("addright").Click($"right{right}").Settle();
    }

    /// <summary>
    /// Positive steps click right, negative ones left, and 0 leaves the cart alone. Each step opens
    /// the position menu anew.
    /// </summary>
    private static void Turn(Lesson lesson, int steps)
    {
        for (var i = 0; i < Math.Abs(steps); i++)
            Turn(lesson, steps > 0 ? "right" : "left");
    }

    private static void Turn(Lesson lesson, string button) => lesson.Click("chosPos").Click(button).Wait(0.1f);

    /// <summary>
    /// The 3 s cover the 2.5 s pause after a release without a clip, so the next Hang finds its
    /// buttons again.
    /// </summary>
    private static void Trial(Lesson lesson, int left, int right, int turns = 0)
    {
        Hang(lesson, left, right);
        Turn(lesson, turns);
        lesson.Click("ok").Wait(3).Settle();
    }

    /// <summary>
    /// Four empty cells join to three spaces; Trim makes that "", which is what the tests expect of
    /// an unwritten row.
    /// </summary>
    private static string Row(Lesson lesson, int row) =>
        string.Join(" ", Enumerable.Range(0, 4).Select(c => lesson.Get<UIText>($"results/Row{row}/Cell{c}").Text))
            .Trim();
}
