using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class TwoForceBalanceTests
{
    private const string Id = "balance-of-two-forces";

    [Fact]
    public void A_trial_hangs_two_weights_lets_the_cart_go_and_starts_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.Equal("addLeft", lesson.ShownOf("addLeft", "addright", "ok", "chosPos"));

        lesson.Click("addLeft").Click("left50").Settle();
        Assert.Equal("addright", lesson.ShownOf("addLeft", "addright", "ok", "chosPos"));
        lesson.Click("addright").Click("right100").Settle();
        Assert.Equal("ok chosPos", lesson.ShownOf("addLeft", "addright", "ok", "chosPos"));
        lesson.Click("ok").Wait(0.1f);
        Assert.Equal(
            ("qinxieTip", false),
            (lesson.ShownOf("qinxieTip", "pinghengTip", "falTip"), lesson.IsShown("hand"))
        );

        lesson.Settle();

        // The slide to the heavier side over, the weights are off and a new trial begins.
        Assert.Equal("addLeft", lesson.ShownOf("addLeft", "addright", "ok", "chosPos"));
        Assert.False(lesson.IsShown("hangR/weight1"));
        Assert.Equal(0, lesson.Node("cart").LocalPosition.X, 0.001f);
    }

    [Theory]
    [InlineData(50, 100, 0, "_50100youqin", "qinxieTip")]
    [InlineData(100, 50, 0, "_10050zuoqin", "qinxieTip")]
    [InlineData(100, 100, 0, null, "pinghengTip")]
    [InlineData(50, 50, 2, "_force14", "qinxieTip")]
    [InlineData(100, 100, -1, "_force11", "qinxieTip")]
    [InlineData(100, 50, 1, null, "falTip")]
    public void A_release_is_judged_by_the_weights_and_the_turn(
        int left,
        int right,
        int turns,
        string? clip,
        string tip
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("addLeft").Click($"left{left}").Settle();
        lesson.Click("addright").Click($"right{right}").Settle();
        for (var i = 0; i < Math.Abs(turns); i++)
            lesson.Click("chosPos").Click(turns > 0 ? "right" : "left").Wait(0.1f);
        lesson.Clips.Clear();

        lesson.Click("ok").Wait(0.1f);

        Assert.Equal(clip is null ? [] : [clip], lesson.Clips.Names);
        Assert.Equal(tip, lesson.ShownOf("qinxieTip", "pinghengTip", "falTip"));
    }

    // Equal weights on a straight cart play no clip: the trial starts again 2.5 s after the release.
    [Theory]
    [InlineData(2.4f, false)]
    [InlineData(2.6f, true)]
    public void A_balanced_cart_waits_two_and_a_half_seconds(float seconds, bool again)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("addLeft").Click("left50").Settle();
        lesson.Click("addright").Click("right50").Settle();

        lesson.Click("ok").Wait(seconds);

        Assert.Equal(again, lesson.IsShown("addLeft"));
    }

    // Turned to 60° and back, the cart is straight again and the weights alone decide.
    [Fact]
    public void Turning_out_and_back_leaves_the_cart_straight()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("addLeft").Click("left100").Settle();
        lesson.Click("addright").Click("right100").Settle();
        var lab = lesson.Get<TwoForceBalanceController>("Character");
        foreach (var button in (ReadOnlySpan<string>)["right", "right", "left", "left"])
            lesson.Click("chosPos").Click(button).Wait(0.1f);

        Assert.Equal((0, false), (lab.a, lab.isPos));
        Assert.True(Vector3.Distance(lesson.Node("cart/pos6").Position, lesson.Node("cart/zuo").Position) < 0.0005f);
        lesson.Click("ok").Wait(0.1f);
        Assert.Equal("pinghengTip", lesson.ShownOf("qinxieTip", "pinghengTip", "falTip"));
    }

    // Once let go, the weights are off the cart, and a step's start takes the release away too: it is offered only
    // after two new weights hang.
    [Fact]
    public void The_release_waits_for_two_new_weights()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("addLeft").Click("left50").Settle();
        lesson.Click("addright").Click("right50").Settle();
        lesson.Click("ok").Wait(3).Settle();
        Assert.False(lesson.IsShown("ok"));

        lesson.Click("addLeft").Click("left100").Settle();
        lesson.Click("addright").Click("right100").Settle();
        lesson.Click("ConceptBtn").Wait(0.5f);

        Assert.False(lesson.IsShown("ok"));
    }

    // The turn drawer opens below Let go, so that a press meant for Let go never turns the cart; until then a hand
    // holds the cart against the weights.
    [Fact]
    public void Opening_the_turn_drawer_leaves_let_go_where_it_was()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("addLeft").Click("left100").Settle();
        lesson.Click("addright").Click("right50").Settle();
        var letGo = lesson.PointOf("ok");

        lesson.Click("chosPos").Wait(0.2f);

        Assert.Equal(letGo, lesson.PointOf("ok"));
        Assert.True(lesson.IsShown("cart/car/hand"));
        lesson.Click("ok").Wait(0.1f);
        Assert.Equal(
            (0, false),
            (lesson.Get<TwoForceBalanceController>("Character").a, lesson.IsShown("cart/car/hand"))
        );
    }
}
