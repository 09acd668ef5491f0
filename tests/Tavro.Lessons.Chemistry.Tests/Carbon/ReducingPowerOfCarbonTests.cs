using System.Numerics;
using Tavro.App;
using Tavro.Core;
using Tavro.Props;

namespace Tavro.Lessons.Chemistry.Tests;

public class ReducingPowerOfCarbonTests
{
    /// <summary>One whole turn of the stirring dial, the way its progress grows.</summary>
    private const float Turning = -350;

    private static Lesson AtTheBench() =>
        Lesson.Open("reducing-power-of-carbon").EnterApp().WaitFor("quyaoSliderGroup", 10).Wait(0.2f);

    private static CarbonReducibilityAppController App(Lesson lesson) =>
        lesson.Get<CarbonReducibilityAppController>("Character");

    private static Lesson ToTheStirring(Lesson lesson)
    {
        for (var spoon = 0; spoon < 3; spoon++)
            lesson.Tilt("quyaoSlider", 1).Wait(0.3f);
        return lesson.WaitFor("jiaoban1Group", 10).Wait(0.3f);
    }

    /// <summary>From the spoonfuls to the lamp's slider.</summary>
    private static Lesson ToTheLamp(Lesson lesson)
    {
        ToTheStirring(lesson);
        for (var turn = 0; turn < 2; turn++)
            lesson.Turn("jiaoban1Circle", Turning).Wait(0.1f);
        lesson.Stroke("zhiSlider", 0).Tilt("shuiSlider", 1);
        lesson.WaitFor("daoguanBtn", 10).Click("daoguanBtn").Tilt("shuiSlider", 1);
        return lesson.WaitFor("btn_jiujingdeng").Click("btn_jiujingdeng").WaitFor("dengSliderGroup", 20).Wait(0.2f);
    }

    [Fact]
    public void A_spoon_dial_turned_while_the_spoon_travels_is_told_to_wait_and_the_next_turn_counts()
    {
        using var lesson = AtTheBench();
        lesson.Tilt("quyaoSlider", 1).Wait(0.3f);
        // The dial stays in view with its knob held still while the spoon goes to the mortar and back.
        var dial = lesson.Get<ArcSlider>("quyaoSlider");
        Assert.True(lesson.IsShown("quyaoSliderGroup") && !dial.Enabled);
        lesson.PressAt(dial.ScreenPointOf(dial.Angle));
        for (var i = 1; i <= 10; i++)
            lesson.MoveTo(dial.ScreenPointOf(Maths.Mix(dial.startAngle, dial.endAngle, i / 10f)), Clock.Step);
        lesson.Release().Wait(0.2f);
        Assert.StartsWith("Wait until the spoon is back", lesson.TextOf("TipPanel/TipTxt"));
        Assert.Equal(1, App(lesson).curQuyaoIndex);
        lesson.Tilt("quyaoSlider", 1).Wait(0.3f);
        Assert.Equal(2, App(lesson).curQuyaoIndex);
        // While the spoon goes for the charcoal, the dial's name and its count both speak of the charcoal.
        Assert.Equal(
            ("木炭粉末", "spoon3"),
            (lesson.TextOf("yaoOtherTextT"), lesson.ShownOf("spoon1", "spoon2", "spoon3"))
        );
    }

    [Fact]
    public void The_experiment_is_carried_out_step_by_step_to_the_report()
    {
        using var lesson = AtTheBench();
        Assert.Equal("氧化铜", lesson.TextOf("yaoOtherTextT"));
        lesson.Tilt("quyaoSlider", 1).Wait(0.3f).Tilt("quyaoSlider", 1);
        lesson.WaitUntil(() => lesson.Get<ArcSlider>("quyaoSlider").Enabled, 10);
        Assert.Equal("木炭粉末", lesson.TextOf("yaoOtherTextT"));
        Assert.Equal("spoon3", lesson.ShownOf("spoon1", "spoon2", "spoon3"));
        lesson.Tilt("quyaoSlider", 1).WaitFor("jiaoban1Group", 10).Wait(0.3f);
        for (var turn = 0; turn < 2; turn++)
            lesson.Turn("jiaoban1Circle", Turning).Wait(0.1f);

        lesson.Stroke("zhiSlider", 0).WaitFor("shuiSliderGroup", 10);
        Assert.StartsWith("Pour lime water", lesson.Caption);
        Assert.Equal(("石灰水", "烧杯"), (lesson.TextOf("shuiSliderGroup/Handle"), lesson.TextOf("placeName")));
        lesson.Tilt("shuiSlider", 1).WaitFor("daoguanBtn", 10);
        Assert.Equal(0.55f, lesson.Get<LiquidBody>("limeBeaker/vessel/liquid").Level, 0.01f);
        lesson.Click("daoguanBtn").WaitFor("shuiSliderGroup", 15).Wait(0.3f);
        Assert.Equal(("试管", ""), (lesson.TextOf("shuiSliderGroup/Handle"), lesson.TextOf("placeName")));
        Assert.False(lesson.Get<UIImage>("placeName").Enabled);
        lesson.Tilt("shuiSlider", 1).WaitFor("btn_jiujingdeng");
        Assert.StartsWith("Light the lamp", lesson.Caption);

        lesson.Click("btn_jiujingdeng").Stroke("dengSlider", 0, 1).WaitFor("btn_shuijia", 15);
        Assert.True(lesson.Get<OutlineHighlight>("shuijia").Enabled);
        Assert.StartsWith("The black powder has turned red", lesson.Caption);
        lesson.Click("btn_shuijia").WaitFor("btn_shaobei", 5).Click("btn_shaobei");
        lesson.WaitFor("btn_jiujingdeng2", 5).Click("btn_jiujingdeng2").WaitFor("waitUI", 10);
        Assert.False(lesson.Get<OutlineHighlight>("shuijia").Enabled);
        Assert.StartsWith("Let the tube cool", lesson.Caption);
        lesson.Wait(4.8f);
        Assert.False(lesson.IsShown("chaijieBtn"));
        lesson.Wait(0.4f);
        Assert.True(lesson.IsShown("chaijieBtn") && !lesson.IsShown("waitUI"));

        lesson.Click("chaijieBtn").WaitUntil(() => lesson.IsPlaying("yanshi6"));
        // The report opens the moment the clip ends, with no wait of its own.
        lesson.WaitUntil(() => !lesson.IsPlaying("yanshi6"), 15).Wait(0.05f);
        Assert.True(lesson.IsShown("ShowPanel") && lesson.IsWon);
        Assert.True(lesson.IsShown("copperHeap"));
        // The emptied tube is back in its rack, not left held up in the air.
        Assert.True(lesson.Node("shiguan").Position.Y < 0.05f);
    }

    [Theory]
    // A dial counts only beyond 0.95; short of it, its hint shows and the model waits where it was left.
    [InlineData(0.95f, false)]
    [InlineData(0.96f, true)]
    public void A_spoonful_is_taken_only_when_the_knob_is_turned_to_its_end(float progress, bool taken)
    {
        using var lesson = AtTheBench();
        lesson.Get<ArcSlider>("quyaoSlider").Progress = progress;
        App(lesson).quyaoSliderup();
        // Taken, the dial stays in view for the next spoonful, its knob still until the spoon is back.
        var dial = lesson.Get<ArcSlider>("quyaoSlider");
        Assert.Equal((taken ? 1 : 0, !taken), (App(lesson).curQuyaoIndex, dial.Enabled));
        Assert.True(lesson.IsShown("quyaoSliderGroup"));
        Assert.Equal(taken, lesson.IsPlaying("yanshi3"));
    }

    [Theory]
    // Values of the stirring dial in turn, and the whole turns they count: a turn ends near 0.98 and counts only after
    // the dial has been through the middle of the turn (0.4 to 0.7, both ends left out) since the start or the last count.
    [InlineData(new[] { 0.98f }, 0)]
    [InlineData(new[] { 0.5f, 0.98f }, 1)]
    [InlineData(new[] { 0.5f, 0.98f, 0.95f, 0.99f, 0.96f }, 1)]
    [InlineData(new[] { 0.5f, 0.98f, 0.4f, 0.98f }, 1)]
    [InlineData(new[] { 0.5f, 0.98f, 0.41f, 0.98f }, 2)]
    [InlineData(new[] { 0.7f, 0.98f }, 0)]
    [InlineData(new[] { 0.69f, 0.92f }, 0)]
    [InlineData(new[] { 0.69f, 0.94f }, 1)]
    public void Stirring_counts_a_turn_only_after_the_middle_of_it(float[] values, int turns)
    {
        using var lesson = ToTheStirring(AtTheBench());
        foreach (var value in values)
            App(lesson).jiaoban1Slide(value);
        Assert.Equal(turns, App(lesson)._jianbanCount);
        App(lesson).jiaoban1SlideUp();
        Assert.Equal(turns < 2, lesson.IsShown("jiaoban1Group"));
    }

    [Theory]
    // A stir let go short of its two turns says how many are left, and the dial waits; both turns go on.
    [InlineData(0.5f, "Stir two full turns with the pestle.")]
    [InlineData(1.5f, "Stir two full turns: one more to go.")]
    [InlineData(2f, "")]
    public void A_stir_let_go_short_says_how_far_it_has_to_go(float turns, string tip)
    {
        using var lesson = ToTheStirring(AtTheBench());
        lesson.Turn("jiaoban1Circle", Turning * turns).Wait(0.2f);
        Assert.Equal(tip, lesson.Tip);
        Assert.Equal(tip != "", lesson.IsShown("jiaoban1Group"));
    }

    /// <summary>
    /// A knob or the trough let go on its way, short of its end, says what is wanted and waits where it was left; one
    /// barely moved says nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "quyaoSlider", 0.5f, "Turn each knob all the way to the right.")]
    [InlineData(0, "quyaoSlider", 0.03f, "")]
    [InlineData(1, "zhiSlider", 0.5f, "Push the paper trough all the way into the tube.")]
    [InlineData(2, "shuiSlider", 0.6f, "Turn each knob all the way to the right.")]
    public void A_control_let_go_short_of_its_end_says_so(int stage, string control, float share, string tip)
    {
        using var lesson = AtTheBench();
        if (stage > 0)
        {
            ToTheStirring(lesson);
            for (var turn = 0; turn < 2; turn++)
                lesson.Turn("jiaoban1Circle", Turning).Wait(0.1f);
            lesson.WaitFor("zhiSliderGroup", 10);
        }
        if (stage > 1)
            lesson.Stroke("zhiSlider", 0).WaitFor("shuiSliderGroup", 10);
        var card = control.Replace("Slider", "SliderGroup");
        if (control == "zhiSlider")
            lesson.Stroke(control, 1 - share);
        else
            lesson.Tilt(control, share);
        Assert.Equal(tip, lesson.Wait(0.2f).Tip);
        Assert.True(lesson.IsShown(card));
    }

    /// <summary>
    /// What moves in the exercise is moved by a hand: the tube is gripped round its closed end while it is carried and
    /// clamped, the lamp is carried out, a match in a hand lights it at the wick, a hand turns the jack's knob to lower the
    /// lime water, and the lamp is drawn out from under the tube and capped before it is put back.
    /// </summary>
    [Fact]
    public void The_tube_lamp_match_and_jack_are_worked_by_hands()
    {
        using var lesson = ToTheStirring(AtTheBench());
        for (var turn = 0; turn < 2; turn++)
            lesson.Turn("jiaoban1Circle", Turning).Wait(0.1f);
        lesson.WaitFor("zhiSliderGroup", 10);
        var tube = lesson.Node("shiguan").AllBelow<Holding>().Single();
        Assert.True(tube.IsHolding);
        Assert.True(lesson.IsShown("shiguan/fist/palm"));
        // Gripped round its closed end, and held up with its mouth short of the stand's rod.
        Assert.True(lesson.BoxOf("shiguan/vessel").Max.X < lesson.BoxOf("stand/rod").Min.X);

        lesson.Stroke("zhiSlider", 0).Tilt("shuiSlider", 1);
        lesson.WaitFor("daoguanBtn", 10).Click("daoguanBtn").Tilt("shuiSlider", 1).WaitFor("btn_jiujingdeng");
        Assert.False(tube.IsHolding);

        lesson.Click("btn_jiujingdeng");
        var lamp = lesson.Node("lamp").AllBelow<Holding>().Single();
        lesson.WaitUntil(() => lamp.IsHolding, 5);
        lesson.WaitUntil(() => lesson.IsShown("lamp/flame"), 10);
        Assert.True(lesson.IsShown("match/flame") && lesson.IsShown("match/fingers/palm"));
        var wick = lesson.Node("lamp/wick").Position;
        Assert.InRange(Vector3.Distance(lesson.Node("match").Position, wick), 0, 0.03f);

        lesson.WaitFor("dengSliderGroup", 10).Stroke("dengSlider", 0, 1).WaitFor("btn_shuijia", 15);
        Assert.False(lamp.IsHolding);
        lesson.Click("btn_shuijia").WaitFor("btn_shaobei", 5).Click("btn_shaobei").Wait(0.5f);
        Assert.True(lesson.IsShown("jack/turner/palm"));
        lesson.WaitFor("btn_jiujingdeng2", 5);
        Assert.False(lesson.IsShown("jack/turner"));
        Assert.Equal(0.016f, lesson.Node("jack/top").LocalPosition.Y, 0.002f);

        lesson.Click("btn_jiujingdeng2").WaitUntil(() => !lesson.IsShown("lamp/flame"), 10);
        // Put out by its cap, on the lamp, once the lamp is out from under the tube.
        var lampAt = lesson.Node("lamp").Position;
        Assert.InRange(Vector3.Distance(lesson.Node("lampCap").Position, lampAt + new Vector3(0, 0.055f, 0)), 0, 0.01f);
        Assert.True(lampAt.X < lesson.BoxOf("shiguan/vessel").Min.X);
        lesson.WaitFor("waitUI", 10);
        Assert.Equal((false, false), (lamp.IsHolding, lesson.IsShown("lampCap/fingers/palm")));
    }

    [Theory]
    // The trough goes in below 0.05; the lamp must reach 0.1 or less and 0.9 or more in the one drag.
    [InlineData(0.05f, false)]
    [InlineData(0.049f, true)]
    public void The_trough_goes_in_only_when_pushed_right_in(float value, bool goesIn)
    {
        using var lesson = ToTheStirring(AtTheBench());
        lesson.Turn("jiaoban1Circle", Turning).Wait(0.1f).Turn("jiaoban1Circle", Turning).WaitFor("zhiSliderGroup", 10);
        Assert.Equal(1, lesson.Get<UISlider>("zhiSlider").Value);
        lesson.Get<UISlider>("zhiSlider").Value = value;
        App(lesson).zhisliderPointUp();
        Assert.Equal(!goesIn, lesson.IsShown("zhiSliderGroup"));
    }

    [Theory]
    [InlineData(0.1f, 0.9f, true)]
    [InlineData(0.11f, 0.9f, false)]
    [InlineData(0.1f, 0.89f, false)]
    public void The_lamp_is_swept_to_both_ends_in_one_drag(float low, float high, bool warmed)
    {
        using var lesson = ToTheLamp(AtTheBench());
        Assert.Equal(0.5f, lesson.Get<UISlider>("dengSlider").Value);
        lesson.Stroke("dengSlider", high, low).Wait(0.3f);
        Assert.Equal(!warmed, lesson.IsShown("dengSliderGroup"));
        Assert.Equal(!warmed, lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal((false, false), (App(lesson).Flag0 && !warmed, App(lesson).Flag1 && !warmed));
        if (warmed)
            return;
        Assert.StartsWith("Sweep the lamp to both ends", lesson.Tip);
        lesson.Stroke("dengSlider", 1, 0).WaitFor("btn_shuijia", 15);
    }

    [Fact]
    public void Back_from_the_exercise_shows_the_last_step_as_going_forwards()
    {
        using var lesson = ToTheLamp(AtTheBench());
        lesson.Back().Settle();
        // The equation comes up full size, and nothing the exercise moved is left where it was.
        Assert.True(lesson.IsShown("equationTag") && lesson.Node("equationTag").LocalScale.X > 0.99f);
        Assert.True(lesson.IsShown("copperHeap") && !lesson.IsShown("limeFall"));
        Assert.True(Vector3.Distance(lesson.Node("limePourer").Position, new Vector3(0.28f, 0.088f, -0.1f)) < 0.01f);
    }

    [Fact]
    public void Trying_again_starts_the_experiment_afresh()
    {
        using var lesson = ToTheLamp(AtTheBench());
        lesson.Click("AppBtn").WaitFor("quyaoSliderGroup", 10);
        Assert.Equal(
            (0, 0, false),
            (App(lesson).curQuyaoIndex, App(lesson).curshuiIndex, lesson.IsShown("dengSliderGroup"))
        );
        Assert.Equal("spoon1", lesson.ShownOf("spoon1", "spoon2", "spoon3"));
        Assert.Equal(0, lesson.Get<LiquidBody>("limeBeaker/vessel/liquid").Level, 0.01f);
        Assert.True(lesson.IsShown("rack") && lesson.Node("shiguan").Position.Y < 0.05f);
    }
}
