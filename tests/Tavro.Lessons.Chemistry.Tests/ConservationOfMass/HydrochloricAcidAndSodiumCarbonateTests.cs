/*
 * Carries out the experiment in which acid poured on powder leaves the beaker lighter, and checks
 * what each control accepts, refuses or says. The steps depend on one another: powder, acid, the
 * beaker carried to the left pan, the weights, then the tipping that opens the report. AtTheBench
 * opens the exercise, ToTheWeights goes on to the open box of weights, and Try presses a weight
 * that will be taken off again. The tests work the lesson by clicks, tilts and drags, and read the
 * controller through App where the screen does not show its state.
 */
using Tavro.App;
using Tavro.App.Character;

namespace Tavro.Lessons.Chemistry.Tests;

public class HydrochloricAcidAndSodiumCarbonateTests
{
    /// <summary>A weight put on and taken off again takes its clip twice, at half speed.</summary>
    private const float TrySeconds = 5.2f;

    /// <summary>
    /// The beaker's button in view is the sign that the first step can be taken. The caller
    /// disposes of the lesson.
    /// </summary>
    private static Lesson AtTheBench() =>
        Lesson.Open("hydrochloric-acid-and-sodium-carbonate").EnterApp().WaitFor("btn_shaobei").Wait(0.2f);

    private static HydrochloricAcidAndSodiumCarbonateAppController App(Lesson lesson) =>
        lesson.Get<HydrochloricAcidAndSodiumCarbonateAppController>("Character");

    /// <summary>The powder, the acid and the carrying, up to the open box of weights.</summary>
    private static Lesson ToTheWeights(Lesson lesson)
    {
        // One slider serves twice: the spoon is turned from 0 up to 1, and the acid's bottle
        // starts at 1 and is turned back to 0. The beaker can be dragged once "dragTip" shows.
        lesson.Click("btn_shaobei").Tilt("shaSlider", 1).WaitFor("btn_shiguan").Click("btn_shiguan");
        lesson.Tilt("shaSlider", 0).WaitFor("dragTip").Wait(0.2f);
        lesson.Drag("shaobei", "placeL").WaitFor("famahe").Wait(0.2f);
        // The click unfolds the box, and the half second lets it open before a weight is pressed.
        return lesson.Click("famahe").Wait(0.5f);
    }

    /// <summary>
    /// For weights that prove too heavy. The whole trial must pass first, because the other weights
    /// do not answer while one is moving.
    /// </summary>
    private static Lesson Try(Lesson lesson, string weight) => lesson.Click(weight).Wait(TrySeconds);

    [Fact]
    public void The_beaker_is_readied_weighed_tipped_and_found_lighter_to_the_report()
    {
        using var lesson = AtTheBench();
        ToTheWeights(lesson).Click("200g").Wait(3);
        // With 200 g on the pan, 100, 50 and 20 more are each too much and come off again.
        foreach (var weight in new[] { "100g", "50g", "20g" })
        {
            Try(lesson, weight);
            Assert.False(lesson.Get<UIToggle>(weight).IsOn);
        }
        Assert.StartsWith("Too heavy", lesson.Tip);
        // 10 g and 5 g stay on, so the beaker balances at 200 + 10 + 5 = 215 g. That leaves three
        // weights kept, and the box goes away.
        lesson.Click("10g1").Wait(3).Click("5g").WaitFor("btn_shaobei2");
        Assert.False(lesson.IsShown("famahe"));
        Assert.Equal(3, App(lesson).curSelectToggle.Count);
        lesson.Click("btn_shaobei2").Tilt("shaobeiSlider", 1).WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
        Assert.True(lesson.IsShown("lighterPlate"));
        // The slice covers the 17 characters of the expected opening; a shorter caption would
        // throw instead of comparing.
        Assert.Equal("The powder fizzes", lesson.Caption[..17]);
    }

    [Theory]
    // Each weight pressed after the ones before it, and what it meets: kept, tried, or refused with a tip.
    [InlineData(new string[0], "100g", 0, 0)]
    [InlineData(new[] { "200g" }, "10g1", 0, 1)]
    [InlineData(new[] { "200g" }, "50g", 0, 1)]
    [InlineData(new[] { "200g", "100g" }, "20g", 0, 1)]
    [InlineData(new[] { "200g", "100g", "50g", "20g" }, "5g", 0, 1)]
    [InlineData(new[] { "200g", "100g", "50g", "20g", "10g1" }, "10g2", 1, 2)]
    public void A_weight_out_of_turn_goes_back_with_its_tip(string[] before, string weight, int tip, int count)
    {
        using var lesson = AtTheBench();
        ToTheWeights(lesson);
        // 200 g and 10 g stay on and need 3 s for one clip; the others go on and off again and
        // need the longer trial.
        foreach (var earlier in before)
            lesson.Click(earlier).Wait(earlier is "200g" or "10g1" ? 3 : TrySeconds);
        lesson.Click(weight).Wait(0.3f);
        Assert.False(lesson.Get<UIToggle>(weight).IsOn);
        // Tip 0 is for a weight pressed out of turn and tip 1 for one that is too heavy; 18 and 9
        // are the lengths of the two openings. After 200 g and the first 10 g, the second 10 g
        // would make 220 g, over the beaker's 215 g, so it meets tip 1.
        Assert.Equal(tip == 0 ? "Put the weights on" : "Too heavy", lesson.Tip[..(tip == 0 ? 18 : 9)]);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        // Only weights that stay on are counted: after 200, 100, 50 and 20 g the count is still 1.
        Assert.Equal(count, App(lesson).curSelectToggle.Count);
        // A refused weight can still be pressed, as its turn may come later; one that was kept
        // cannot.
        Assert.True(lesson.Get<UIToggle>(weight).Interactable);
    }

    [Fact]
    public void While_a_weight_goes_on_the_others_do_not_answer()
    {
        using var lesson = AtTheBench();
        ToTheWeights(lesson).Click("200g").Wait(0.5f);
        // Enabled is the passing hold on a weight while another moves, whereas Interactable is
        // lost once a weight has been kept.
        Assert.False(lesson.Get<UIToggle>("100g").Enabled);

        // Pressed while it is held back, a weight neither answers nor folds the box away.
        lesson.ClickAt(lesson.PointOf("100g")).Wait(0.5f);
        Assert.False(lesson.Get<UIToggle>("100g").IsOn);
        Assert.True(lesson.Get<BalanceExtendUI>("famahe")._isfamaUIExtend);
        Assert.Equal(1, lesson.Node("famahe").Child("BG")!.LocalScale.X, 3);
        // Three seconds after the press the clip is over, so the hold on the other weights must be
        // lifted.
        lesson.Wait(2);
        Assert.True(lesson.Get<UIToggle>("100g").Enabled);
        Assert.False(lesson.Get<UIToggle>("200g").Interactable);
        Assert.True(lesson.Get<UIToggle>("200g").IsOn);
    }

    [Theory]
    // The spoon goes over above 0.95, the acid's bottle back below 0.05. Let go on the way, the card says so; let go
    // where it started, it was only touched.
    [InlineData("spoon", 0.9f, false, true)]
    [InlineData("spoon", 0.5f, false, true)]
    [InlineData("spoon", 0f, false, false)]
    [InlineData("spoon", 1f, true, false)]
    [InlineData("acid", 0.1f, false, true)]
    [InlineData("acid", 1f, false, false)]
    [InlineData("acid", 0f, true, false)]
    public void The_arc_goes_on_only_when_turned_all_the_way(string use, float progress, bool goesOn, bool toldShort)
    {
        // The acid rows first finish the spoon's turn, since the bottle is offered only after it.
        using var lesson = AtTheBench();
        lesson.Click("btn_shaobei");
        if (use == "acid")
            lesson.Tilt("shaSlider", 1).WaitFor("btn_shiguan").Click("btn_shiguan").WaitFor("shaSliderGroup");
        // The label on the knob shows which of the two uses the slider is in, so a row cannot pass
        // on the wrong one.
        Assert.Equal(use == "acid" ? "盐酸" : "药匙", lesson.Get<UIText>("shaSliderGroup/Handle/Image/Text").Text);
        lesson.Tilt("shaSlider", progress).Wait(0.3f);
        Assert.Equal(!goesOn, lesson.IsShown("shaSliderGroup"));
        Assert.Equal(!goesOn, lesson.IsShown("shaOtherText"));
        Assert.Equal(toldShort, lesson.IsShown("shaSliderGroup/Short"));
        // The spoon's finished turn sets this flag. It is therefore already set in each acid row,
        // and in a spoon row only when the turn is completed.
        Assert.Equal(use == "acid" || goesOn, App(lesson).sliderFlags[1]?.Active);
        if (goesOn || !toldShort)
            return;

        // Turned on from there, the line goes; the turn finished, the next use begins with none.
        lesson.Tilt("shaSlider", use == "acid" ? 0 : 1).Wait(0.3f);
        if (use == "spoon")
        {
            // The same card comes back for the acid, so a line left from the spoon's short turn
            // would show here.
            lesson.WaitFor("btn_shiguan").Click("btn_shiguan").WaitFor("shaSliderGroup");
            Assert.False(lesson.IsShown("shaSliderGroup/Short"));
        }
        else
        {
            Assert.False(lesson.IsShown("shaSliderGroup"));
        }
    }

    [Theory]
    // The beaker goes over above 0.95; let go on the way, its card says so.
    [InlineData(0.5f, false, true)]
    [InlineData(0.94f, false, true)]
    [InlineData(0.01f, false, false)]
    [InlineData(1f, true, false)]
    public void The_beaker_tips_only_when_turned_all_the_way(float progress, bool tips, bool toldShort)
    {
        using var lesson = AtTheBench();
        // The beaker can be tipped only after the weighing is complete, so each row goes through
        // all of it first.
        ToTheWeights(lesson).Click("200g").Wait(3);
        foreach (var weight in new[] { "100g", "50g", "20g" })
            Try(lesson, weight);
        lesson.Click("10g1").Wait(3).Click("5g").WaitFor("btn_shaobei2").Click("btn_shaobei2");
        // 0.94 is just short of the limit and is told so, while 0.01 counts as a mere touch and
        // leaves the card silent.
        lesson.WaitFor("shaobeiSliderGroup").Tilt("shaobeiSlider", progress).Wait(0.3f);
        Assert.Equal(!tips, lesson.IsShown("shaobeiSliderGroup"));
        Assert.Equal(toldShort, lesson.IsShown("shaobeiSliderGroup/Short"));
    }

    [Fact]
    public void The_acid_stopper_lies_on_the_desk_while_the_bottle_pours_and_a_hand_tips_the_beaker()
    {
        using var lesson = AtTheBench();
        lesson.Click("btn_shaobei").Tilt("shaSlider", 1).WaitFor("btn_shiguan").Click("btn_shiguan");
        lesson.WaitFor("shaSliderGroup").Tilt("shaSlider", 0.5f).Wait(0.3f);
        var stopper = lesson.Node("acidStopper");
        // Half a turn of the slider must already lean the bottle by more than 30 degrees, so the
        // stopper is checked while the bottle really pours.
        Assert.True(lesson.Node("acidBottle").LocalRotation.AngleTo(Quaternion.Identity) > 30);
        Assert.Equal(0.015f, stopper.Position.Y, 3);
        Assert.False(lesson.IsShown("acidStopper/fingers/palm"));
        Assert.True(lesson.IsShown("acidBottle/grasp/palm"));

        // A second lesson, run separately to its last step, because the beaker's hand is seen only
        // there while the first lesson stays at the pouring.
        using var weighed = AtTheBench();
        ToTheWeights(weighed).Click("200g").Wait(3);
        foreach (var weight in new[] { "100g", "50g", "20g" })
            Try(weighed, weight);
        weighed.Click("10g1").Wait(3).Click("5g").WaitFor("btn_shaobei2").Click("btn_shaobei2");
        weighed.WaitFor("shaobeiSliderGroup");
        // The hand must be absent until the knob is turned; otherwise the check after the tilt
        // would prove nothing.
        Assert.False(weighed.IsShown("shaobei/tilt/grasp/palm"));
        weighed.Tilt("shaobeiSlider", 0.5f).Wait(0.3f);
        Assert.True(weighed.IsShown("shaobei/tilt/grasp/palm"));
        // Lifted as it tips, the rim of its foot stays above the desk.
        var glass = weighed.Node("shaobei/glass");
        // Two opposite points of the foot, 0.03 either side of its middle, are turned from the
        // glass's own space into the world's. Tilting lowers one of them, so both must be above
        // the desk at height 0.
        Assert.All(new[] { -0.03f, 0.03f }, x => Assert.True(glass.PointToWorld(new Vector3(x, 0, 0)).Y > 0));
    }

    [Fact]
    public void A_drop_on_the_right_pan_sends_the_beaker_back_and_it_may_be_carried_again()
    {
        using var lesson = AtTheBench();
        lesson.Click("btn_shaobei").Tilt("shaSlider", 1).WaitFor("btn_shiguan").Click("btn_shiguan");
        lesson.Tilt("shaSlider", 0).WaitFor("dragTip").Wait(0.2f);
        lesson.Drag("shaobei", "placeR").Wait(0.3f);
        // The wrong pan must neither count as a success nor bring the weights. The drag tip stays,
        // and the second drag shows that the beaker can still be carried.
        Assert.False(App(lesson).dragSuccess);
        Assert.False(lesson.IsShown("famahe"));
        Assert.Equal("Error", lesson.Sounds[^1].Sound);
        Assert.StartsWith("The beaker goes on the left pan", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.True(lesson.IsShown("dragTip"));
        lesson.Drag("shaobei", "placeL").WaitFor("famahe");
        Assert.True(App(lesson).dragSuccess);
    }

    [Theory]
    // On its way to either pan, the beaker goes over the rims of those it passes, never through them.
    [InlineData("placeL")]
    [InlineData("placeR")]
    public void The_carried_beaker_keeps_above_the_pans_rims(string place)
    {
        using var lesson = AtTheBench();
        lesson.Click("btn_shaobei").Tilt("shaSlider", 1).WaitFor("btn_shiguan").Click("btn_shiguan");
        lesson.Tilt("shaSlider", 0).WaitFor("dragTip").Wait(0.2f);
        var (from, to) = (lesson.PointOf("shaobei"), lesson.PointOf(place));
        lesson.PressAt(from);
        // Forty small moves of 0.05 s each let the beaker be checked all along its way, not just
        // where it lands.
        for (var step = 1; step <= 40; step++)
        {
            lesson.MoveTo(Vector2.Lerp(from, to, step / 40f), 0.05f);
            var beaker = lesson.BoxOf("shaobei/glass");
            foreach (var tray in (string[])["leftTray", "rightTray"])
            {
                var rim = lesson.BoxOf(tray);
                // The boxes overlap seen from above only if they do so in both X and Z. A beaker
                // from 0.10 to 0.16 in X meets a rim from 0.15 to 0.25, but without an overlap in
                // Z it is beside the tray, and its height does not matter.
                var over =
                    beaker.Min.X < rim.Max.X
                    && rim.Min.X < beaker.Max.X
                    && beaker.Min.Z < rim.Max.Z
                    && rim.Min.Z < beaker.Max.Z;
                Assert.True(!over || beaker.Min.Y >= rim.Max.Y - 0.001f, $"through {tray} at step {step}");
            }
        }
        lesson.Wait(0.1f).Release().Wait(0.3f);
        // Both ways are checked for height, but only the left pan accepts the beaker.
        Assert.Equal(place == "placeL", App(lesson).dragSuccess);
    }

    [Fact]
    public void A_beaker_that_leaves_the_right_pan_keeps_its_place_on_the_left()
    {
        using var lesson = AtTheBench();
        var app = App(lesson);
        var (left, right) = (lesson.Get<OutlineHighlight>("leftTray"), lesson.Get<OutlineHighlight>("rightTray"));
        // The handlers are called directly, in the order met when the beaker touches the left pan
        // before it has left the right one. Leaving the right must clear only its own highlight;
        // the left one goes out when the beaker leaves that pan.
        app.trrigerInR();
        app.trrigerIn();
        app.trrigerOutR();
        Assert.True(left.Enabled);
        Assert.False(right.Enabled);
        app.trrigerOut();
        Assert.False(left.Enabled);
    }

    [Fact]
    public void Outside_the_exercise_the_clips_run_through_their_cues()
    {
        // The concept plays the clips without the exercise being entered, so their cues must not
        // bring up its controls. The tube shown at the end proves that the clips did run on.
        using var lesson = Lesson.Open("hydrochloric-acid-and-sodium-carbonate").EnterConcept(0).Wait(19);
        Assert.False(lesson.IsShown("shaSliderGroup") || lesson.IsShown("btn_shiguan") || lesson.IsShown("dragTip"));
        Assert.True(lesson.IsShown("tubeIn"));
    }
}
