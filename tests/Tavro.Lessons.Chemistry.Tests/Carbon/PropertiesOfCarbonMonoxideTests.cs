/*
 * Drives the carbon monoxide lesson through its own controls to check how two bags of gas are told
 * apart, either by holding a burning match to them or by shaking a bottle for each. All the tests
 * but the one on the concept start from AtTheChoice, where both ways are offered. MatchReady then
 * takes the match, while "btn_ping" and Shake take the bottles, and both ways lead to the
 * question, whose answer opens "ShowPanel". The helpers hand back the lesson so that calls chain,
 * and the waits within a chain give each step time to finish before the next one relies on it.
 * Each test opens its own lesson and disposes of it.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class PropertiesOfCarbonMonoxideTests
{
    /// <summary>
    /// The match button in view is the sign that the choice is offered. The caller owns the lesson
    /// and must dispose of it, hence `using var` in the tests.
    /// </summary>
    private static Lesson AtTheChoice() =>
        Lesson.Open("properties-of-carbon-monoxide").EnterApp().WaitFor("btn_huochai").Wait(0.2f);

    /// <summary>
    /// Looked up at each call, so that no test has to keep a reference across a restart.
    /// </summary>
    private static PropertiesCarbonMonoxideAppController App(Lesson lesson) =>
        lesson.Get<PropertiesCarbonMonoxideAppController>("Character");

    /// <summary>
    /// The click alone is not enough: a drag begun before the gesture is enabled would not move the
    /// match. The pattern also takes a null drag_huochai as not ready yet.
    /// </summary>
    private static Lesson MatchReady(Lesson lesson) =>
        lesson.Click("btn_huochai").WaitUntil(() => App(lesson).drag_huochai is { Enabled: true }).Wait(0.1f);

    /// <summary>
    /// The card's name is the slider's with "Group" added, so "sliderLeft" waits for
    /// "sliderLeftGroup". The stroke visits 0 and then 1, since a bottle counts only after both
    /// ends.
    /// </summary>
    private static Lesson Shake(Lesson lesson, string slider) =>
        lesson.WaitFor($"{slider}Group").Wait(0.2f).Stroke(slider, 0, 1);

    [Fact]
    public void The_concept_shakes_the_bottles_only_once_the_water_is_in_and_both_caps_are_on()
    {
        using var lesson = Lesson.Open("properties-of-carbon-monoxide").EnterConcept(1);
        var shaken = false;
        // About 240 samples, 0.1 s apart; the conditions are checked at each sample where the left
        // bottle is tipped.
        for (var t = 0f; t < 24; t += 0.1f)
        {
            lesson.Wait(0.1f);
            // More than one degree from upright counts as tipped, so rounding in the rotation is
            // not taken for shaking.
            var tipped = MathF.Abs(lesson.Node("pingL").LocalRotation.AngleTo(Quaternion.Identity)) > 1;
            if (!tipped)
                continue;
            shaken = true;
            Assert.False(lesson.IsShown("waterInto"), $"shaken while the water pours at {t:F1} s");
            // A cap sits on its bottle at a local height of 0.14, compared to three decimals.
            foreach (var cap in (string[])["pingL/cap", "pingR/cap"])
                Assert.Equal(0.14f, lesson.Node(cap).LocalPosition.Y, 3);
        }
        // Without this the test would pass on a bottle that never moved, as the loop would skip
        // its checks at each sample.
        Assert.True(shaken);
    }

    [Fact]
    public void The_match_is_picked_up_by_the_hand_that_holds_it_as_well_as_by_its_stick()
    {
        using var lesson = AtTheChoice();
        MatchReady(lesson);
        // Here the pointer itself goes to the mouth, with the press made on the fingers and not on
        // the stick.
        lesson.PressAt(lesson.PointOf("match/fingers")).MoveTo("mouthB").Wait(0.1f).Release().Wait(0.3f);
        Assert.True(lesson.IsShown("bagFire"));
    }

    [Fact]
    public void The_match_s_flame_brought_to_a_bag_s_mouth_tests_it()
    {
        using var lesson = AtTheChoice();
        MatchReady(lesson);
        // The three points are read before the press, while the match is still at rest; read
        // later, they would have moved with it.
        var mouth = lesson.PointOf("mouthB");
        var flame = lesson.PointOf("match/flame");
        var held = lesson.PointOf("match/fingers");
        // The hand is moved by the gap between flame and mouth, so that the flame arrives and not
        // the pointer. With the flame at (100, 80), the mouth at (160, 120) and the hand at (90,
        // 130), the hand goes to (150, 170).
        lesson.PressAt(held).MoveTo(held + (mouth - flame)).Wait(0.1f).Release().Wait(0.3f);
        Assert.True(lesson.IsShown("bagFire"));
    }

    [Theory]
    // Either bag first; bag A puts the match out, its head burnt black, and after it a new match is needed for bag B.
    [InlineData(true)]
    [InlineData(false)]
    public void The_match_finds_the_burning_gas_in_bag_B(bool bagBFirst)
    {
        using var lesson = AtTheChoice();
        MatchReady(lesson);
        if (bagBFirst)
        {
            lesson.Drag("match", "mouthB").Wait(0.3f);
            Assert.True(lesson.IsShown("bagFire"));
            Assert.StartsWith("Now test", lesson.Tip);
            lesson.Drag("match", "mouthA").Wait(0.3f);
            // Both bags are tested by now, so no new match is offered although this one is spent.
            Assert.False(lesson.IsShown("btn_refresh"));
            Assert.True(lesson.IsShown("match/spent"));
        }
        else
        {
            lesson.Drag("match", "mouthA").Wait(0.3f);
            Assert.False(lesson.IsShown("match/flame"));
            Assert.True(lesson.IsShown("match/spent"));
            // The same wait as in MatchReady: the new match can be dragged only once its gesture
            // is enabled again.
            lesson.Click("btn_refresh").WaitUntil(() => App(lesson).drag_huochai is { Enabled: true }).Wait(0.1f);
            Assert.True(lesson.IsShown("match/flame") && !lesson.IsShown("match/spent"));
            lesson.Drag("match", "mouthB").Wait(0.3f);
        }
        // With both bags tested the match no longer answers. A null drag would fail here too,
        // since Assert.False accepts only a value that is false.
        Assert.False(App(lesson).drag_huochai?.Enabled);
        lesson.WaitFor("questionObj");
        Assert.Equal("哪个气囊中的气体是一氧化碳？", lesson.TextOf("questionObj/Label"));
        lesson.Click("answerOptionBbtn").Wait(0.2f);
        Assert.StartsWith("The gas of bag B burnt", lesson.Caption);
        Assert.True(lesson.IsShown("answerOptionBbtn/right"));
        // The first answer stands: pressing the other one afterwards must not mark it wrong or
        // undo the win.
        lesson.Click("answerOptionAbtn").Wait(0.2f);
        Assert.False(lesson.IsShown("answerOptionAbtn/error"));
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Back_from_a_struck_match_shows_the_concept_s_match_burn_out_at_bag_A_as_on_the_way_forward()
    {
        using var lesson = AtTheChoice();
        // Three steps back lead from the exercise to the first concept, and Settle lets that step
        // come to rest before it is looked at.
        MatchReady(lesson).Back(3).Settle();
        Assert.Equal("Concept 0", lesson.Steps?.Place);
        // The demonstration's match passes both mouths; the exercise, left, takes it for none brought there.
        Assert.True(lesson.IsShown("match/spent") && lesson.IsShown("bagFire"));
        Assert.False(lesson.IsShown("match/flame"));
        Assert.False(App(lesson).drag_huochai?.Enabled);
    }

    [Theory]
    // Either answer ends the attempt; only bag B wins it, and after bag A the report says which bag was right.
    [InlineData("answerOptionBbtn", true)]
    [InlineData("answerOptionAbtn", false)]
    public void Only_bag_B_wins_and_a_wrong_answer_is_told_with_the_right_one(string option, bool right)
    {
        // This goes by the bottles, so the answers are judged here without a match having been
        // struck.
        using var lesson = AtTheChoice();
        lesson.Click("btn_ping");
        Shake(lesson, "sliderLeft").WaitFor("sliderRightGroup");
        Shake(lesson, "sliderRight").WaitFor("questionObj");
        lesson.Click(option).WaitFor("ShowPanel").Wait(0.5f);
        Assert.Equal(right, lesson.IsWon);
        Assert.Equal(right ? "Well done!" : "Not quite", lesson.TextOf("ShowPanel/Frame/HeadTxt"));
        var report = lesson.TextOf("ShowPanel/Frame/ScrollView/Content/ResultTxt");
        // Comparing with `right` checks both ways: after bag A the report must not open with the
        // winning line and must name bag B.
        Assert.Equal(right, report.StartsWith("Carbon monoxide burns", StringComparison.Ordinal));
        Assert.Equal(!right, report.Contains("Bag B was the right answer", StringComparison.Ordinal));
        Assert.True(lesson.IsShown("AgainBtn"));
    }

    [Fact]
    public void After_a_wrong_answer_try_again_restarts_and_the_right_answer_then_wins()
    {
        using var lesson = AtTheChoice();
        MatchReady(lesson).Drag("match", "mouthB").Wait(0.3f).Drag("match", "mouthA").WaitFor("questionObj");
        lesson.Click("answerOptionAbtn").WaitFor("ShowPanel").Wait(0.5f);
        Assert.False(lesson.IsWon);
        // A restart leads back to the choice, so the match has to be taken up and both bags tested
        // again before the question returns.
        lesson.Click("AgainBtn").WaitFor("btn_huochai").Wait(0.2f);
        Assert.False(lesson.IsShown("ShowPanel"));
        MatchReady(lesson).Drag("match", "mouthB").Wait(0.3f).Drag("match", "mouthA").WaitFor("questionObj");
        lesson.Click("answerOptionBbtn").WaitFor("ShowPanel").Wait(0.5f);
        Assert.True(lesson.IsWon);
        Assert.Equal("Well done!", lesson.TextOf("ShowPanel/Frame/HeadTxt"));
        Assert.StartsWith("Carbon monoxide burns", lesson.TextOf("ShowPanel/Frame/ScrollView/Content/ResultTxt"));
    }

    [Fact]
    public void The_bottles_are_shaken_one_after_the_other_and_a_wrong_answer_also_ends_it()
    {
        using var lesson = AtTheChoice();
        lesson.Click("btn_ping");
        Shake(lesson, "sliderLeft").WaitFor("sliderRightGroup");
        Shake(lesson, "sliderRight").WaitFor("questionObj");
        Assert.True(lesson.IsShown("cavedIn") && lesson.IsShown("keptShape"));
        lesson.Click("answerOptionAbtn").Wait(0.2f);
        Assert.True(lesson.IsShown("answerOptionAbtn/error"));
        Assert.StartsWith("The gas of bag B did not dissolve", lesson.Caption);
        // The wrong answer has already closed the question, so the right one pressed after it gets
        // no mark.
        lesson.Click("answerOptionBbtn").Wait(0.2f);
        Assert.False(lesson.IsShown("answerOptionBbtn/right"));
        lesson.WaitFor("ShowPanel");
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void The_waiting_bar_fills_while_the_water_stands()
    {
        using var lesson = AtTheChoice();
        lesson.Click("btn_ping").WaitFor("waitUI").Wait(2.5f);
        // The bounds are wide because only a bar on its way matters: 2.5 s after it appears it
        // must be neither empty nor full.
        Assert.InRange(lesson.Get<UIImage>("waitUI/waitProgressImg").Fill, 0.2f, 0.9f);
    }

    [Fact]
    public void Bottle_A_done_before_bottle_B_is_offered_waits_for_B_before_the_question()
    {
        using var lesson = AtTheChoice();
        lesson.Click("btn_ping");
        // The wait gives bottle A time to finish while B is untouched; the question must not come
        // on A's result alone.
        Shake(lesson, "sliderLeft").Wait(4.5f);
        Assert.False(lesson.IsShown("questionObj"));
        Assert.True(lesson.IsShown("SliderPar"));
        Shake(lesson, "sliderRight").WaitFor("questionObj");
    }

    [Theory]
    // A bottle counts only after both ends, at or below 0.1 and at or above 0.9; else back to the middle.
    [InlineData(new[] { 0.1f, 0.9f }, true)]
    [InlineData(new[] { 0.15f, 1f }, false)]
    [InlineData(new[] { 0f, 0.85f }, false)]
    public void A_bottle_is_shaken_only_right_to_both_ends(float[] sweep, bool shaken)
    {
        using var lesson = AtTheChoice();
        // A sweep of 0.15 and 1 reaches only the right end, as 0.15 is above 0.1, so the slider
        // springs back to 0.5. A sweep of 0.1 and 0.9 just meets both limits, and the card goes.
        lesson.Click("btn_ping").WaitFor("sliderLeftGroup").Wait(0.2f).Stroke("sliderLeft", sweep).Wait(0.3f);
        Assert.Equal(!shaken, lesson.IsShown("sliderLeftGroup"));
        if (shaken)
            return;
        Assert.Equal(0.5f, lesson.Get<UISlider>("sliderLeft").Value, 0.001f);
        Assert.StartsWith("Slide it right to each end", lesson.Tip);
        // The bottle stands upright again with its slider, not left leaning where the release found it.
        Assert.Equal(0, lesson.Node("pingL").LocalAngles.Z, 0.5f);
    }

    [Theory]
    // Whichever bag the match is brought to, its head is then held over that tube's mouth, out of the finger.
    [InlineData("mouthB")]
    [InlineData("mouthA")]
    public void A_match_brought_to_a_bag_is_held_with_its_head_over_the_mouth(string mouth)
    {
        using var lesson = AtTheChoice();
        // The drag brings the middle of the match there, a few centimetres behind its flame.
        MatchReady(lesson).Drag("match", mouth).Wait(0.3f);
        var head = lesson.Node("match").Position;
        var top = lesson.Node(mouth).Position;
        // Sideways distance leaves out the height, which is checked on its own next: the head must
        // be just above the mouth, neither sunk into it nor far over it.
        Assert.InRange(Vector2.Distance(new(head.X, head.Z), new(top.X, top.Z)), 0, 0.005f);
        Assert.InRange(head.Y - top.Y, 0.002f, 0.015f);
        Assert.False(lesson.Get<DragGesture>("match").IsDragging);
    }

    [Fact]
    public void Held_at_bag_B_the_match_is_taken_up_again_by_its_hand_for_bag_A()
    {
        using var lesson = AtTheChoice();
        MatchReady(lesson).Drag("match", "mouthB").Wait(0.3f);
        // Read only after the match has been placed at bag B, because that moves the hand from
        // where the drag left it.
        var held = lesson.PointOf("match/fingers");
        lesson.PressAt(held).MoveTo(held + new Vector2(-20, 0)).Wait(0.1f);
        lesson.MoveTo(lesson.PointOf("mouthA")).Wait(0.1f).Release().Wait(0.3f);
        Assert.True(lesson.IsShown("match/spent"));
    }

    [Fact]
    public void A_match_let_go_short_of_every_mouth_stays_in_the_hand_and_is_told_where_to_go()
    {
        using var lesson = AtTheChoice();
        MatchReady(lesson);
        var start = lesson.Node("match").Position;
        lesson.PressAt(lesson.PointOf("match")).MoveTo(lesson.PointOf("match") + new Vector2(-40, 60)).Wait(0.1f);
        lesson.Release().Wait(0.3f);
        Assert.StartsWith("Not there yet", lesson.Tip);
        Assert.False(lesson.IsShown("bagFire"));
        // The match stays where it was let go instead of returning to its start, and its gesture
        // stays enabled, so the next drag can finish the test.
        Assert.NotEqual(start, lesson.Node("match").Position);
        Assert.True(App(lesson).drag_huochai?.Enabled);
        lesson.Drag("match", "mouthB").Wait(0.3f);
        Assert.StartsWith("Now test", lesson.Tip);
    }

    [Fact]
    public void Bag_B_tested_twice_still_waits_for_bag_A()
    {
        using var lesson = AtTheChoice();
        MatchReady(lesson).Drag("match", "mouthB").Wait(0.3f);
        // Calling the handler directly stands for the match meeting bag B a second time. The
        // question needs two different bags, not two tests, so the match must stay in use for bag
        // A.
        App(lesson).triggerIn(true);
        lesson.Wait(2.5f);
        Assert.False(lesson.IsShown("questionObj"));
        Assert.True(App(lesson).drag_huochai?.Enabled);
    }
}
