/*
 * Drives the lesson on the mass of burning phosphorus through its controls and checks what is
 * shown, told and counted. The helpers form a chain: AtTheBench opens the lesson, ToTheStopper
 * goes from the sand through Stir to the stopper's slider, and ToTheWeights goes on until the
 * weights are out. Each counts on the lesson standing where the one before it stopped, so a
 * changed early step breaks the tests that go further. Every test opens its own lesson and
 * disposes of it, so the tests share no lesson state.
 */
using Tavro.App;
using Tavro.App.Character;
using Tavro.Core;
using Tavro.Engine;
using Tavro.Props;

namespace Tavro.Lessons.Chemistry.Tests;

public class MassOfBurningPhosphorusTests
{
    /// <summary>One whole turn of the stirring dial, the way its progress grows.</summary>
    private const float Turning = -350;

    private static Lesson AtTheBench() =>
        Lesson.Open("mass-of-burning-phosphorus").EnterApp().WaitFor("btn_xisha").Wait(0.2f);

    private static DeterminationPhosphorusQualityAppController App(Lesson lesson) =>
        lesson.Get<DeterminationPhosphorusQualityAppController>("Character");

    /// <summary>
    /// Call this only when stirring is due, as it first waits for the dial. It takes two turns to
    /// finish: after one the ring is half filled and the dial stays up.
    /// </summary>
    private static Lesson Stir(Lesson lesson)
    {
        lesson.WaitFor("jiaoban1Group").Wait(0.3f);
        for (var turn = 0; turn < 2; turn++)
            lesson.Turn("jiaoban1Circle", Turning).Wait(0.1f);
        return lesson;
    }

    /// <summary>The sand, the stirring, the phosphorus and the glass tube, up to the stopper's slider.</summary>
    private static Lesson ToTheStopper(Lesson lesson)
    {
        // The sand goes in by two pours, each a tilt from 1 down to 0; the slider comes back after
        // the first.
        lesson.Click("btn_xisha").Tilt("shaSlider", 0).Tilt("shaSlider", 0);
        Stir(lesson).WaitFor("btn_honglin").Click("btn_honglin").Tilt("pslider", 1);
        return lesson.WaitFor("btn_bolibang").Click("btn_bolibang").WaitFor("xiangjiaosliderGroup").Wait(0.2f);
    }

    private static Lesson ToTheWeights(Lesson lesson)
    {
        // 0.8 lies in the band that seats the stopper at once, so neither the error tip nor the
        // balloon step comes between.
        ToTheStopper(lesson).Stroke("xiangjiaoslider", 0.8f).WaitFor("dragTip").Wait(0.2f);
        lesson.Drag("flask", "placeL").WaitFor("famahe").Wait(0.2f);
        return lesson.Click("famahe").Wait(0.5f);
    }

    [Fact]
    public void The_weights_read_their_masses_with_a_space_before_the_unit()
    {
        using var lesson = ToTheWeights(AtTheBench());
        // The node names have no space, the texts do. Select is lazy, so the texts are read only
        // in the assertion, while the lesson is still open.
        var labels = ((string[])["200g", "100g", "50g", "20g", "10g", "5g"]).Select(weight =>
            lesson.TextOf($"famahe/{weight}")
        );
        Assert.Equal(["200 g", "100 g", "50 g", "20 g", "10 g", "5 g"], labels);
    }

    [Fact]
    public void Back_from_a_pour_puts_the_sand_bottle_down_in_the_steps_before()
    {
        using var lesson = AtTheBench();
        var home = lesson.Node("sandBottle").Position;
        lesson.Click("btn_xisha").WaitFor("shaSliderGroup").Wait(0.2f);
        Assert.NotEqual(home, lesson.Node("sandBottle").Position);
        // The numbers are discarded: the loop only goes back twice, and both times the bottle must
        // be home with no hand on it.
        foreach (var _ in (int[])[4, 3])
        {
            lesson.Back().Wait(1);
            Assert.True(Vector3.Distance(home, lesson.Node("sandBottle").Position) < 0.001f);
            Assert.False(lesson.IsShown("sandBottle/held/grasp/palm"));
        }
    }

    [Fact]
    public void The_flask_is_readied_weighed_burnt_and_weighed_again_to_the_report()
    {
        using var lesson = AtTheBench();
        // The 200 g weight gets three seconds before the next. With 20 g on as well the rider's
        // slider appears, and its full stroke adds the last 10 g.
        ToTheWeights(lesson).Click("200g").Wait(3).Click("20g").WaitFor("slideryoumaGroup").Wait(0.2f);
        lesson.Stroke("slideryouma", 1).WaitFor("btn_jiujingdeng");
        Assert.StartsWith("The flask weighs 200 g + 20 g + 10 g = 230 g", lesson.Caption);
        lesson.Click("btn_jiujingdeng").Stroke("huadongSlider1", 1).Stroke("huadongSlider2", 0).Wait(0.5f);
        // The burning is told while the flame and smoke are seen and the balloon swells.
        Assert.True(lesson.IsShown("fire"));
        Assert.StartsWith("The phosphorus burns with a yellow flame", lesson.Caption);
        lesson.WaitFor("dragTip");
        Assert.Equal("The phosphorus has burnt and the flask is cool. Weigh it again.", lesson.Caption);
        // With the first drag used up, the same drag to the left pan leads to the report; before,
        // it brought out the weights.
        Assert.False(App(lesson).isFirstDrag);
        lesson.Drag("flask", "placeL").WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
        Assert.True(lesson.IsShown("sameMass"));
    }

    /// <summary>
    /// The values close in on the limits. The stopper is right from a limit between 0.72 and 0.745
    /// up to one between 0.86 and 0.89; below that the balloon is called for, down to a limit
    /// between 0.575 and 0.6. Outside both bands the tip comes and the slider stays.
    /// </summary>
    [Theory]
    // The first push of the stopper, at the edges of its three bands.
    [InlineData(0.89f, "tip")]
    [InlineData(0.86f, "right")]
    [InlineData(0.745f, "right")]
    [InlineData(0.72f, "balloon")]
    [InlineData(0.6f, "balloon")]
    [InlineData(0.575f, "tip")]
    public void The_stopper_goes_on_by_how_far_it_was_pushed(float pushed, string outcome)
    {
        using var lesson = AtTheBench();
        ToTheStopper(lesson).Stroke("xiangjiaoslider", pushed).Wait(0.3f);
        Assert.Equal(outcome == "tip", lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal(outcome == "tip", lesson.IsShown("xiangjiaosliderGroup"));
        Assert.Equal(outcome == "balloon", lesson.IsShown("btn_qiqiu"));
        Assert.Equal(outcome == "right", App(lesson).isNormal);
        // The balloon outcome alone has a second push, and it asks for more: 0.9 leaves the slider
        // up, a stroke to 1 goes on.
        if (outcome != "balloon")
            return;
        lesson.Click("btn_qiqiu").WaitFor("xiangjiaosliderGroup").Wait(0.2f);
        Assert.Equal(1, App(lesson).xiangjiaosliderIndex);
        lesson.Stroke("xiangjiaoslider", 0.9f).Wait(0.3f);
        Assert.True(lesson.IsShown("xiangjiaosliderGroup"));
        lesson.Stroke("xiangjiaoslider", 1).WaitFor("dragTip");
    }

    [Fact]
    public void The_weights_go_on_heaviest_first_and_the_rider_only_at_the_end_of_its_scale()
    {
        using var lesson = AtTheBench();
        ToTheWeights(lesson).Click("20g").Wait(0.3f);
        Assert.False(lesson.Get<UIToggle>("20g").IsOn);
        Assert.Empty(App(lesson).curSelectToggle);
        Assert.StartsWith("Start with the heaviest", lesson.Tip);

        // With 200 g on, 100 g is refused, since 230 g leaves only 30 g to add, and the 200 g
        // toggle is locked.
        lesson.Click("200g").Wait(3).Click("100g").Wait(0.3f);
        Assert.False(lesson.Get<UIToggle>("100g").IsOn);
        Assert.Equal("Now the 20 g weight.", lesson.Tip);
        Assert.False(lesson.Get<UIToggle>("200g").Interactable);

        lesson.Click("20g").WaitFor("slideryoumaGroup").Wait(0.2f).Stroke("slideryouma", 0.9f).Wait(0.5f);
        // The stroke need not land exactly on 0.9, so a range is allowed; its top of 0.999 proves
        // the rider stopped short of the end.
        Assert.InRange(lesson.Get<UISlider>("slideryouma").Value, 0.85f, 0.999f);
        Assert.True(lesson.IsShown("slideryoumaGroup"), $"rider at {lesson.Get<UISlider>("slideryouma").Value}");
        lesson.Stroke("slideryouma", 1).WaitFor("btn_jiujingdeng");
    }

    [Fact]
    public void The_sand_and_the_stirring_go_on_only_when_done_in_full()
    {
        using var lesson = AtTheBench();
        lesson.Click("btn_xisha").Tilt("shaSlider", 0.2f).Wait(0.3f);
        Assert.True(lesson.IsShown("shaSliderGroup") && lesson.IsShown("shaOtherText"));
        // A tilt stopped at 0.2 counts as no pour, so two full ones are still needed.
        Assert.Equal(0, App(lesson).curshaIndex);
        lesson.Tilt("shaSlider", 0).Tilt("shaSlider", 0);
        lesson.WaitFor("jiaoban1Group").Wait(0.3f);
        lesson.Turn("jiaoban1Circle", Turning).Wait(0.3f);
        Assert.Equal(1, App(lesson)._jianbanCount);
        Assert.Equal(0.5f, lesson.Get<UIImage>("jiaobanImg1").Fill, 0.01f);
        Assert.True(lesson.IsShown("jiaoban1Group"));
        Assert.Equal("Stir two full turns: one more to go.", lesson.Tip);
        lesson.Turn("jiaoban1Circle", Turning).Wait(0.3f);
        Assert.False(lesson.IsShown("jiaoban1Group"));
    }

    [Theory]
    [InlineData("placeR")]
    [InlineData("placeL")]
    public void A_flask_put_on_the_wrong_pan_goes_back_to_its_place_and_can_be_weighed(string first)
    {
        using var lesson = AtTheBench();
        ToTheStopper(lesson).Stroke("xiangjiaoslider", 0.8f).WaitFor("dragTip").Wait(0.2f);
        var load = lesson.Get<PanLoad>("flask");

        // The wait gives a refused flask time to get home; from the left pan the lesson goes
        // straight on to the weights.
        lesson.Drag("flask", first).Wait(0.6f);

        if (first == "placeR")
        {
            Assert.Equal(load.Home, load.Node.LocalPosition);
            Assert.Equal("The flask goes on the left pan of the balance.", lesson.Tip);
            Assert.False(lesson.IsShown("famahe"));
            lesson.Drag("flask", "placeL");
        }
        lesson.WaitFor("famahe");
    }

    /// <summary>
    /// The handlers are called directly, in the order of a flask that enters the right tray, then
    /// the left, and only then leaves the right. That late exit must put out the right outline
    /// alone.
    /// </summary>
    [Fact]
    public void A_flask_that_leaves_the_right_pan_keeps_its_place_on_the_left()
    {
        using var lesson = AtTheBench();
        var app = App(lesson);
        var (left, right) = (lesson.Get<OutlineHighlight>("leftTray"), lesson.Get<OutlineHighlight>("rightTray"));
        app.trrigerInR();
        app.trrigerIn();
        app.trrigerOutR();
        Assert.True(left.Enabled);
        Assert.False(right.Enabled);
        app.trrigerOut();
        Assert.False(left.Enabled);
    }

    [Fact]
    public void A_pour_or_a_tip_let_go_part_way_stops_and_the_card_says_to_go_on()
    {
        using var lesson = AtTheBench();
        lesson.Click("btn_xisha").WaitFor("shaSliderGroup").Wait(0.2f).Tilt("shaSlider", 0.5f).Wait(0.3f);
        Assert.True(lesson.IsShown("shaSliderGroup/Short"));
        Assert.False(lesson.IsShown("sandFall"));
        // Let go at 0.5, the slider is back at its start, 1, and no pour is counted.
        Assert.Equal(1, lesson.Get<ArcSlider>("shaSlider").Progress, 0.01f);
        Assert.Equal(0, App(lesson).curshaIndex);

        lesson.Tilt("shaSlider", 0).WaitFor("shaSliderGroup").Wait(0.2f);
        Assert.False(lesson.IsShown("shaSliderGroup/Short"));
        lesson.Tilt("shaSlider", 0);
        Stir(lesson).WaitFor("btn_honglin").Click("btn_honglin").WaitFor("psliderGroup").Wait(0.2f);

        lesson.Tilt("pslider", 0.5f).Wait(0.3f);
        Assert.True(lesson.IsShown("psliderGroup/Short"));
        Assert.Equal(0, lesson.Get<ArcSlider>("pslider").Progress, 0.01f);
        lesson.Tilt("pslider", 1).WaitFor("btn_bolibang");
    }

    [Fact]
    public void The_rider_and_the_lamp_let_go_part_way_say_to_go_on_and_the_flask_is_held_over_the_flame()
    {
        using var lesson = AtTheBench();
        ToTheWeights(lesson).Click("200g").Wait(3).Click("20g").WaitFor("slideryoumaGroup").Wait(0.2f);
        // Each row holds a slider, a stroke that falls short, one that completes it and the node
        // that then appears. The rows must keep this order, as completing one slider opens the way
        // to the next; the last runs down to 0.
        foreach (
            var (slider, shortOf, full, next) in new[]
            {
                ("slideryouma", 0.5f, 1f, "btn_jiujingdeng"),
                ("huadongSlider1", 0.5f, 1f, "huadongSlider2Group"),
                ("huadongSlider2", 0.5f, 0f, "dragTip"),
            }
        )
        {
            if (slider == "huadongSlider1")
                lesson.Click("btn_jiujingdeng").WaitFor("huadongSlider1Group").Wait(0.2f);
            lesson.Stroke(slider, shortOf).Wait(0.3f);
            Assert.True(lesson.IsShown($"{slider}Group/Short"), slider);
            lesson.Stroke(slider, full);
            Assert.False(lesson.IsShown($"{slider}Group/Short"), slider);
            lesson.WaitFor(next).Wait(0.2f);
            if (slider != "huadongSlider1")
                continue;
            // The lamp stands under the flask, whose bottom is held just over the top of the flame.
            var (flask, lamp) = (lesson.Node("flask").Position, lesson.Node("lamp").Position);
            // Heights are set to 0 so that only the distance across the bench counts; the height
            // is checked by itself below.
            Assert.True(Vector3.Distance(flask with { Y = 0 }, lamp with { Y = 0 }) < 0.005f, $"{flask} {lamp}");
            Assert.InRange(flask.Y - lamp.Y, 0.12f, 0.14f);
            Assert.True(lesson.IsShown("lamp/flame") && lesson.IsShown("heatHand"));
        }
    }
}
