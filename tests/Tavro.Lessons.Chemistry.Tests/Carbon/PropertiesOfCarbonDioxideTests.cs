using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class PropertiesOfCarbonDioxideTests
{
    private static Lesson AtTheChoice() =>
        Lesson.Open("properties-of-carbon-dioxide").EnterApp().WaitFor("selectScene").Wait(0.2f);

    private static PropertiesCarbonDioxideAppController App(Lesson lesson) =>
        lesson.Get<PropertiesCarbonDioxideAppController>("Character");

    private static Lesson CandlesToQuestion(Lesson lesson)
    {
        lesson.Click("btn1").Wait(0.2f).Drag("lazhu1", "lazhu_1Target").Wait(0.2f).Drag("lazhu2", "lazhu_2Target");
        lesson.WaitFor("btn_tiejia").Click("btn_tiejia").WaitFor("btn_huochai").Click("btn_huochai");
        lesson.Stroke("slider1", 1).Wait(0.2f).Stroke("slider2", 0).Wait(0.2f).Stroke("slider3", 0);
        lesson.WaitFor("btn_co2").Click("btn_co2").Tilt("sliderCo2", 0);
        return lesson.WaitFor("questionObj").Wait(0.2f);
    }

    private static Lesson BottleToQuestion(Lesson lesson)
    {
        lesson.Click("btn2").WaitFor("btn_pinggai").Click("btn_pinggai").Tilt("shuiSlider", 1);
        lesson.WaitFor("pingSliderGroup").Wait(0.2f).Stroke("pingSlider", 0, 1);
        return lesson.WaitFor("questionObj").Wait(0.2f);
    }

    [Fact]
    public void The_concept_shows_one_pair_of_candles_lit_by_the_match_and_pours_the_gas_only_from_the_open_jar()
    {
        using var lesson = Lesson.Open("properties-of-carbon-dioxide").EnterConcept(0);
        bool carried = false,
            set = false,
            lowerLit = false,
            poured = false,
            splintLit = false;
        for (var t = 0f; t < 34; t += 0.1f)
        {
            lesson.Wait(0.1f);
            bool moving = lesson.IsShown("lazhuMove1"),
                standing = lesson.IsShown("lazhu1");
            Assert.False(moving && standing, $"two pairs of candles at {t:F1} s");
            Assert.False(moving && lesson.IsShown("lazhu2"), $"two pairs of candles at {t:F1} s");
            carried |= moving;
            set |= standing;
            // The splint catches from a struck match held at its end, not by itself.
            if (!splintLit && lesson.IsShown("match/flame"))
            {
                splintLit = true;
                Assert.True(lesson.IsShown("strikeMatch/flame"), $"splint alight with no match at {t:F1} s");
                var gap = lesson.Node("match").Position - lesson.Node("strikeMatch").Position;
                Assert.InRange(gap.Length(), 0, 0.03f);
            }
            // Each wick catches only once the match has come down to it.
            if (!lowerLit && lesson.IsShown("lazhu1/flame"))
            {
                lowerLit = true;
                Assert.True(lesson.IsShown("match/flame"), $"wick lit with no lit match at {t:F1} s");
                Assert.InRange(lesson.Node("match").Position.Y, 0, 0.09f);
            }
            if (lesson.IsShown("gasFlow"))
            {
                poured = true;
                Assert.False(lesson.IsShown("jar/cover"), $"gas through the jar's cover at {t:F1} s");
            }
        }
        Assert.True(carried && set && lowerLit && poured && splintLit, $"{carried} {set} {lowerLit} {poured}");
        Assert.False(lesson.IsShown("lazhu1/flame"));
        lesson.Next().Wait(1);
        Assert.True(lesson.IsShown("lazhu1") && lesson.IsShown("lazhu2"));
    }

    /// <summary>
    /// The jar is tipped once, by its slider; the gas button then brings the tipped jar's mouth down to the beaker's rim,
    /// a move of its own that the card and the task name, before the knob pours.
    /// </summary>
    [Fact]
    public void The_jar_is_tipped_once_and_then_brought_down_to_the_rim()
    {
        using var lesson = AtTheChoice();
        lesson.Click("btn1").Wait(0.2f).Drag("lazhu1", "lazhu_1Target").Wait(0.2f).Drag("lazhu2", "lazhu_2Target");
        lesson.WaitFor("btn_tiejia").Click("btn_tiejia").WaitFor("btn_huochai").Click("btn_huochai");
        lesson.Stroke("slider1", 1).Wait(0.2f).Stroke("slider2", 0).Wait(0.2f).Stroke("slider3", 0).WaitFor("btn_co2");
        var jar = lesson.Node("jar");
        var (tipped, over) = (Turn(jar), jar.Position);
        Assert.InRange(tipped, 85, 95);
        Assert.Contains("rim", lesson.Caption);
        Assert.DoesNotContain("Tip", lesson.TextOf("btn_co2"));

        lesson.Click("btn_co2").WaitFor("sliderCo2Group");

        Assert.InRange(Turn(jar) - tipped, 0, 15);
        Assert.InRange(Vector3.Distance(jar.Position, over), 0.04f, 0.1f);
        Assert.True(jar.Position.Y < over.Y);
    }

    private static float Turn(SceneNode node) =>
        2 * MathF.Atan2(node.LocalRotation.Z, node.LocalRotation.W) * 180 / MathF.PI;

    [Fact]
    public void The_candles_go_out_and_option_A_ends_the_first_experiment()
    {
        using var lesson = AtTheChoice();
        CandlesToQuestion(lesson);
        Assert.False(lesson.IsShown("shiyan2"));
        Assert.True(lesson.IsShown("lowerOut"));
        lesson.Click("answerOptionCbtn").Wait(0.2f);
        Assert.True(lesson.IsShown("answerOptionCbtn/error"));
        lesson.Click("answerOptionAbtn").Wait(0.2f);
        Assert.True(lesson.IsShown("answerOptionAbtn/right"));
        lesson.Click("answerOptionBbtn").Wait(0.2f);
        Assert.False(lesson.IsShown("answerOptionBbtn/error"));
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_bottle_caves_in_and_option_C_ends_the_second_experiment()
    {
        using var lesson = AtTheChoice();
        BottleToQuestion(lesson);
        // The plate names what is seen; which answer it shows is the learner's to say.
        Assert.True(lesson.IsShown("cavedInSeen"));
        Assert.False(lesson.IsShown("cavedIn"));
        lesson.Click("answerOptionAbtn").Wait(0.2f);
        Assert.True(lesson.IsShown("answerOptionAbtn/error"));
        lesson.Click("answerOptionCbtn").WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Theory]
    [InlineData(1, "answerOptionBbtn", "Not that one: look again at the candles.")]
    [InlineData(1, "answerOptionCbtn", "Not that one: look again at the candles.")]
    [InlineData(2, "answerOptionAbtn", "Not that one: think why the bottle caved in")]
    [InlineData(2, "answerOptionBbtn", "Not that one: think why the bottle caved in")]
    public void A_wrong_answer_is_told_with_the_wrong_mark_and_a_sentence(int experiment, string option, string told)
    {
        using var lesson = AtTheChoice();
        (experiment == 1 ? CandlesToQuestion(lesson) : BottleToQuestion(lesson)).Click(option).Wait(0.2f);
        Assert.True(lesson.IsShown($"{option}/error"));
        Assert.StartsWith(told, lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void The_task_card_says_what_to_do_at_each_step_of_the_candles()
    {
        using var lesson = AtTheChoice();
        lesson.Click("btn1").Wait(0.2f);
        Assert.StartsWith("Drag both candles", lesson.Caption);
        lesson.Drag("lazhu1", "lazhu_1Target").Wait(0.2f).Drag("lazhu2", "lazhu_2Target");
        lesson.WaitFor("btn_tiejia");
        Assert.Equal("Now stand the candles in the beaker.", lesson.Caption);
        lesson.Click("btn_tiejia").WaitFor("btn_huochai");
        Assert.Equal("Light the candles.", lesson.Caption);
        lesson.Click("btn_huochai").WaitFor("slider1Group");
        Assert.Equal("Bring the jar of carbon dioxide up beside the beaker.", lesson.Caption);
        lesson.Stroke("slider1", 1).Wait(0.2f);
        Assert.Equal("Slide the glass cover off the jar's mouth.", lesson.Caption);
        lesson.Stroke("slider2", 0).Wait(0.2f);
        Assert.Equal("Tip the jar over the beaker.", lesson.Caption);
        lesson.Stroke("slider3", 0).WaitFor("btn_co2").Click("btn_co2").WaitFor("sliderCo2Group");
        Assert.StartsWith("Pour the carbon dioxide into the beaker", lesson.Caption);
    }

    [Theory]
    [InlineData("btn1")]
    [InlineData("btn2")]
    public void The_concept_after_either_experiment_shows_both(string experiment)
    {
        using var lesson = AtTheChoice();
        lesson.Click(experiment).Wait(1);
        lesson.Click("ConceptBtn").Wait(1);
        Assert.True(lesson.IsShown("shiyan1") && lesson.IsShown("shiyan2"));
        Assert.True(lesson.IsShown("bigBeaker") && lesson.IsShown("bottle"));
    }

    [Fact]
    public void The_task_card_says_what_to_do_at_each_step_of_the_bottle()
    {
        using var lesson = AtTheChoice();
        lesson.Click("btn2").WaitFor("btn_pinggai");
        Assert.Equal("Take the cap off the bottle.", lesson.Caption);
        lesson.Click("btn_pinggai").WaitFor("shuiSliderGroup");
        Assert.StartsWith("Now pour some water into the bottle", lesson.Caption);
        lesson.Tilt("shuiSlider", 1).WaitFor("pingSliderGroup");
        Assert.StartsWith("Now shake the capped bottle hard", lesson.Caption);
    }

    /// <summary>How high the water stands in a vessel, and where its level mark is, in the world; no water, no height.</summary>
    private static (float?, float) WaterAndMark(Lesson lesson, string vessel, string mark)
    {
        var liquid = lesson.Get<LiquidBody>($"{vessel}/liquid");
        var surface = liquid.MeshFor(null) is { } mesh
            ? mesh.Indices.Max(index => liquid.Node.PointToWorld(mesh.Positions[index]).Y)
            : (float?)null;
        return (surface, lesson.Node($"{vessel}/{mark}").Position.Y);
    }

    [Fact]
    public void The_water_poured_from_the_beaker_stands_at_the_marks_that_the_beaker_and_the_caving_bottle_carry()
    {
        // A press sloshes the water, and lets it lie level again within 80 frames.
        using var lesson = AtTheChoice().Wait(1.5f);
        var (beaker, beakerMark) = WaterAndMark(lesson, "waterBeaker", "waterMark");
        Assert.Equal(beakerMark, beaker!.Value, tolerance: 1e-4);
        Assert.Null(WaterAndMark(lesson, "bottle", "waterLevel").Item1);

        BottleToQuestion(lesson).Wait(1.5f);
        (beaker, beakerMark) = WaterAndMark(lesson, "waterBeaker", "waterMark");
        var (bottle, bottleMark) = WaterAndMark(lesson, "bottle", "waterLevel");
        Assert.Equal(beakerMark, beaker!.Value, tolerance: 1e-4);
        Assert.Equal(bottleMark, bottle!.Value, tolerance: 1e-4);
    }

    [Theory]
    // The bottle needs both ends, at or below 0.1 and at or above 0.9, before it is let go.
    [InlineData(new[] { 0f, 1f }, true)]
    [InlineData(new[] { 0.1f, 0.9f }, true)]
    [InlineData(new[] { 0.15f, 1f }, false)]
    [InlineData(new[] { 0f, 0.85f }, false)]
    public void The_bottle_is_shaken_only_right_to_both_ends(float[] sweep, bool shaken)
    {
        using var lesson = AtTheChoice();
        lesson.Click("btn2").WaitFor("btn_pinggai").Click("btn_pinggai").Tilt("shuiSlider", 1);
        lesson.WaitFor("pingSliderGroup").Wait(0.2f).Stroke("pingSlider", sweep).Wait(0.3f);
        Assert.Equal(!shaken, lesson.IsShown("pingSliderGroup"));
        if (shaken)
            return;
        Assert.Equal(0.5f, lesson.Get<UISlider>("pingSlider").Value, 0.001f);
        Assert.False(App(lesson).FlagA0 || App(lesson).FlagA1);
        // Back in the middle, the bottle stands upright again, and the card says why nothing came of it.
        Assert.True(lesson.IsShown("pingSliderGroup/Short"));
        Assert.InRange(MathF.Abs(lesson.Node("bottle").Up.X), 0, 0.01f);
    }

    [Fact]
    public void The_shaken_bottle_leans_the_way_the_slider_goes()
    {
        using var lesson = AtTheChoice();
        lesson.Click("btn2").WaitFor("btn_pinggai").Click("btn_pinggai").Tilt("shuiSlider", 1);
        lesson.WaitFor("pingSliderGroup").Wait(0.2f);
        var slider = lesson.Get<UISlider>("pingSlider");
        slider.Value = 1;
        lesson.Wait(0.1f);
        Assert.True(lesson.Node("bottle").Up.X > 0.3f, "the top leans right at the right end");
        slider.Value = 0;
        lesson.Wait(0.1f);
        Assert.True(lesson.Node("bottle").Up.X < -0.3f, "the top leans left at the left end");
    }

    [Theory]
    // A slider of the candles let go on its way waits with the card saying to go on; at its end it gives way.
    [InlineData(0.5f, true)]
    [InlineData(1f, false)]
    public void A_slide_let_go_short_of_its_end_is_told(float share, bool told)
    {
        using var lesson = AtTheChoice();
        lesson.Click("btn1").Wait(0.2f).Drag("lazhu1", "lazhu_1Target").Wait(0.2f).Drag("lazhu2", "lazhu_2Target");
        lesson.WaitFor("btn_tiejia").Click("btn_tiejia").WaitFor("btn_huochai").Click("btn_huochai");
        lesson.WaitFor("slider1Group").Stroke("slider1", share).Wait(0.2f);
        Assert.Equal((told, told), (lesson.IsShown("slider1Group"), lesson.IsShown("slider1Group/Short")));
        if (!told)
            return;
        lesson.Stroke("slider1", 1).Wait(0.2f).Stroke("slider2", 0.5f).Wait(0.2f);
        Assert.True(lesson.IsShown("slider2Group/Short"));
        lesson.Stroke("slider2", 0).Wait(0.2f).Stroke("slider3", 0.5f).Wait(0.2f);
        Assert.True(lesson.IsShown("slider3Group/Short"));
        lesson.Stroke("slider3", 0).WaitFor("btn_co2").Click("btn_co2").WaitFor("sliderCo2Group").Wait(0.3f);
        lesson.Get<ArcSlider>("sliderCo2").Progress = 0.5f;
        App(lesson).co2Sliderup();
        Assert.True(lesson.IsShown("sliderCo2Group/Short"));
    }

    [Theory]
    // The water dial goes on above 0.95 and the gas dial below 0.05, both strictly.
    [InlineData("shuiSlider", 0.95f, false)]
    [InlineData("shuiSlider", 0.97f, true)]
    public void The_water_dial_goes_on_only_past_its_mark(string dial, float progress, bool goesOn)
    {
        using var lesson = AtTheChoice();
        var app = App(lesson);
        lesson.Click("btn2").WaitFor("btn_pinggai").Click("btn_pinggai").WaitFor($"{dial}Group").Wait(0.3f);
        lesson.Get<ArcSlider>(dial).Progress = progress;
        app.shuiSliderup();
        lesson.Wait(0.1f);
        Assert.Equal(!goesOn, lesson.IsShown($"{dial}Group"));
        Assert.Equal(!goesOn, lesson.IsShown($"{dial}Group/Short"));
    }

    [Fact]
    public void Starting_again_after_either_experiment_offers_both_and_each_can_be_finished()
    {
        using var lesson = AtTheChoice();
        BottleToQuestion(lesson).Click("answerOptionCbtn").WaitFor("ShowPanel");
        App(lesson).zailaiyici();
        lesson.WaitFor("selectScene").Wait(0.2f);
        Assert.True(lesson.IsShown("shiyan1") && lesson.IsShown("shiyan2"));
        CandlesToQuestion(lesson).Click("answerOptionAbtn").Wait(0.2f);
        Assert.True(lesson.IsShown("answerOptionAbtn/right"));
    }

    [Fact]
    public void A_third_candle_contact_is_counted_but_brings_no_second_stand()
    {
        using var lesson = AtTheChoice();
        lesson
            .Click("btn1")
            .Wait(0.2f)
            .Drag("lazhu1", "lazhu_1Target")
            .Wait(0.2f)
            .Drag("lazhu2", "lazhu_2Target")
            .Wait(0.3f);
        Assert.True(lesson.IsShown("btn_tiejia"));
        lesson.Click("btn_tiejia").Wait(0.3f);
        App(lesson).triggerIn(null);
        Assert.Equal(3, App(lesson).dragCount);
        Assert.False(lesson.IsShown("btn_tiejia"));
    }

    [Theory]
    // Let go where it stands on its step, as the pupil sees it, a candle is taken; let go in the air over the beaker,
    // it goes back to the desk and the pupil is told.
    [InlineData("lazhu1", "lazhu_1Target", 0.0175f, true)]
    [InlineData("lazhu2", "lazhu_2Target", 0.0175f, true)]
    [InlineData("lazhu1", "bigBeaker", 0.06f, false)]
    public void A_candle_let_go_on_a_step_is_taken_and_elsewhere_goes_back(
        string candle,
        string onto,
        float above,
        bool taken
    )
    {
        using var lesson = AtTheChoice();
        lesson.Click("btn1").Wait(0.2f);
        var home = lesson.Node(candle).Position;
        var point = Camera.Main!.ToScreen(lesson.Node(onto).Position + new Vector3(0, above, 0)).XY;
        lesson.Press(candle).MoveTo(point).Wait(0.1f).Release().Wait(0.5f);
        var at = lesson.Node(candle).Position;
        if (taken)
        {
            Assert.Equal(lesson.Node(onto).Position, at);
            Assert.Equal(1, App(lesson).dragCount);
            return;
        }
        Assert.InRange(Vector3.Distance(home, at), 0, 0.001f);
        Assert.Equal(0, App(lesson).dragCount);
        Assert.StartsWith("That is not on the stand", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        lesson.Drag(candle, "lazhu_1Target").Wait(0.2f);
        Assert.Equal(1, App(lesson).dragCount);
    }
}
