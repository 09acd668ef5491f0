using Tavro.App;
using Tavro.App.Character;
using Tavro.Core;
using Tavro.Props;

namespace Tavro.Lessons.Chemistry.Tests;

public class TakingReagentsTests
{
    private static Lesson AtTheBalance() =>
        Lesson.Open("taking-reagents").EnterApp().WaitFor("operateUI", 10).Wait(0.2f);

    private static getDrugController Controller(Lesson lesson) => lesson.Get<getDrugController>("Character");

    private static Lesson Rider(Lesson lesson, float grams)
    {
        if (!lesson.Get<BalanceExtendUI>("sliderBtn")._isfamaUIExtend)
            lesson.Click("sliderBtn").Wait(0.6f);
        return lesson.Slide("sliderBtn/slider", grams).Wait(0.3f);
    }

    /// <summary>Zeroed and levelled, with the weights of that set on the pan and the rider at the rest.</summary>
    private static Lesson ToTheSpoon(Lesson lesson, params string[] weights)
    {
        Rider(lesson, 0).WaitFor("nutControl", 5).Click("upBtn").Click("upBtn").Wait(0.3f);
        lesson.Click("famaBtn").Wait(0.6f);
        foreach (var weight in weights)
            lesson.Click(weight).Wait(3);
        return Rider(lesson, weights.Contains("5g") ? 8 : 3).WaitFor("quyaoCircleGroup", 10).Wait(0.3f);
    }

    /// <summary>Takes a spoonful of so many grams and waits for it to land.</summary>
    private static Lesson Spoon(Lesson lesson, float progress)
    {
        lesson.Tilt("quyaoCircle", progress).Wait(2.2f);
        return lesson;
    }

    [Fact]
    public void The_beam_is_told_level_only_once_the_pointer_rests_in_the_middle()
    {
        using var lesson = Lesson.Open("taking-reagents").EnterConcept(1).WaitFor("beamLevel", 10);
        var beam = lesson.Get<BeamBalance>("tray-balance");
        Assert.InRange(beam.Tilting[0].LocalAngles.Z, -0.2f, 0.2f);
    }

    [Theory]
    [InlineData(new[] { "20g", "20g (2)" }, "Weights 40 g + rider 3 g = 43 g")]
    [InlineData(new[] { "20g", "10g", "5g" }, "Weights 35 g + rider 8 g = 43 g")]
    public void Exactly_43_g_is_weighed_out_with_a_gram_taken_back_and_the_report_follows(string[] weights, string sum)
    {
        using var lesson = AtTheBalance();
        Assert.True(lesson.Node("youmaTextObj").SceneObject.Active);
        Assert.Equal("8.7g", lesson.Node("youmaTextObj").FirstBelow<UIText>()?.Text);
        ToTheSpoon(lesson, weights);
        Assert.StartsWith("Now add the salt", lesson.Caption);
        for (var i = 0; i < 4; i++)
            Spoon(lesson, 1);
        Assert.Equal(40, Controller(lesson)._curVolue);
        Spoon(lesson, 0.7f);
        Assert.Equal(45, Controller(lesson)._curVolue);
        Assert.True(lesson.IsShown("fangyaoCircleGroup") && !lesson.IsShown("quyaoCircleGroup"));
        lesson.Tilt("fangyaoCircle", 1).Wait(2.2f);
        Assert.Equal(44, Controller(lesson)._curVolue);
        lesson.Tilt("fangyaoCircle", 1).Wait(2.2f);
        Assert.Equal(43, Controller(lesson)._curVolue);
        Assert.Equal(0.86f, lesson.Node("panPowder").LocalScale.X, 0.001f);
        Assert.StartsWith("The beam is level: 43 g", lesson.Caption);
        lesson.Wait(1);
        Assert.True(lesson.IsShown("massTag"));
        // The level beam is seen at rest, with its weights, before they go back into the box.
        var beam = lesson.Get<BeamBalance>("tray-balance").Tilting[0];
        for (var i = 0; i < 5; i++)
        {
            lesson.Wait(0.2f);
            var tilt = Maths.WrapAngle(beam.LocalAngles.Z);
            Assert.InRange(MathF.Min(tilt, 360 - tilt), 0, 0.3f);
        }
        Assert.Equal(sum, lesson.Node("massTag").FirstBelow<Text3D>()?.Text);
        lesson.WaitFor("ShowPanel", 10);
        Assert.True(lesson.IsWon);
        // The sum goes with the weights, back into their box.
        Assert.False(lesson.IsShown("massTag"));
    }

    /// <summary>The take-back knob let go on its way says that only its whole turn takes a gram; one barely moved says nothing.</summary>
    [Theory]
    [InlineData(0.6f, "Let go on the way, the spoon takes nothing back.", true)]
    [InlineData(0.02f, "", false)]
    public void A_take_back_knob_let_go_short_of_its_end_says_so(float share, string tip, bool wrongMark)
    {
        using var lesson = ToTheSpoon(AtTheBalance(), "20g", "20g (2)");
        for (var i = 0; i < 4; i++)
            Spoon(lesson, 1);
        Spoon(lesson, 0.7f);
        lesson.Tilt("fangyaoCircle", share).Wait(0.3f);
        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(wrongMark, lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal(45, Controller(lesson)._curVolue);
        lesson.Tilt("fangyaoCircle", 1).Wait(2.2f);
        Assert.Equal(44, Controller(lesson)._curVolue);
    }

    [Theory]
    // The rider's reading, one decimal, whole at its ends.
    [InlineData(0, "0g")]
    [InlineData(0.04f, "0g")]
    [InlineData(2.95f, "3.0g")]
    [InlineData(8.7f, "8.7g")]
    [InlineData(10, "10g")]
    public void The_rider_reads_to_a_tenth_of_a_gram(float grams, string text) =>
        Assert.Equal(text, getDrugController.RiderText(grams));

    [Theory]
    // Zeroing takes a rider that reads 0.0 and no other.
    [InlineData(0.04f, true)]
    [InlineData(0.06f, false)]
    public void The_rider_is_zeroed_only_at_0_0(float grams, bool zeroed)
    {
        using var lesson = AtTheBalance();
        lesson.Get<UISlider>("sliderBtn/slider").Value = grams;
        Controller(lesson).sliderUp();
        Assert.Equal(zeroed, lesson.IsPlaying("caozuo1_3"));
    }

    [Theory]
    // Let go off its mark, the rider stays there and the learner is told where it belongs; on the mark the lesson
    // goes on, to the nut after zeroing and to the spoon once the rest of the 43 g is on the rider. (A tenth of a gram
    // from zero is within the track's end, which takes the rider to 0.)
    [InlineData(null, 0.2f, "The rider must stand at zero")]
    [InlineData(null, 1.6f, "The rider must stand at zero")]
    [InlineData(null, 0f, null)]
    [InlineData(new[] { "20g", "20g (2)" }, 2.9f, "The weights make 40 g")]
    [InlineData(new[] { "20g", "20g (2)" }, 3.1f, "The weights make 40 g")]
    [InlineData(new[] { "20g", "20g (2)" }, 3f, null)]
    [InlineData(new[] { "20g", "10g", "5g" }, 7.9f, "The weights make 35 g")]
    [InlineData(new[] { "20g", "10g", "5g" }, 8f, null)]
    public void A_rider_let_go_off_its_mark_is_told_where_it_belongs(string[]? weights, float grams, string? told)
    {
        using var lesson = AtTheBalance();
        if (weights is not null)
        {
            Rider(lesson, 0).WaitFor("nutControl", 5).Click("upBtn").Click("upBtn").Wait(0.3f);
            lesson.Click("famaBtn").Wait(0.6f);
            foreach (var weight in weights)
                lesson.Click(weight).Wait(3);
        }
        Rider(lesson, grams).Wait(0.2f);

        if (told is null)
        {
            Assert.Equal("", lesson.Tip);
            lesson.WaitFor(weights is null ? "nutControl" : "quyaoCircleGroup", 10);
            return;
        }
        Assert.StartsWith(told, lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal(grams, lesson.Get<UISlider>("sliderBtn/slider").Value, 0.001f);
        lesson.Wait(3);
        Assert.False(lesson.IsShown("nutControl") || lesson.IsShown("quyaoCircleGroup"));
        Assert.True(lesson.IsShown("sliderBtn"));
    }

    [Theory]
    // Weights by substring of their names: the heavy ones refused for good, 20 g first, not 5 g second.
    [InlineData(new[] { "50g" }, 3, 0, "")]
    [InlineData(new[] { "200g" }, 3, 0, "")]
    [InlineData(new[] { "10g" }, 2, 0, "")]
    [InlineData(new[] { "20g", "5g" }, 2, 1, "")]
    [InlineData(new[] { "20g", "10g", "5g" }, -1, 3, "20_10_5_youma")]
    [InlineData(new[] { "20g", "10g", "10g (2)" }, -1, 3, "20_10_10_youma")]
    public void Weights_go_on_from_20_g_down(string[] weights, int tip, int placed, string set)
    {
        using var lesson = AtTheBalance();
        Rider(lesson, 0).WaitFor("nutControl", 5).Click("upBtn").Click("upBtn").Wait(0.3f);
        lesson.Click("famaBtn").Wait(0.6f);
        foreach (var weight in weights)
            lesson.Click(weight).Wait(3);
        Assert.Equal(placed, Controller(lesson).curSelectToggle.Count);
        if (tip >= 0)
            Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        if (tip == 3)
            Assert.False(lesson.Get<UIToggle>(weights[^1]).Interactable);
        Assert.Equal(set, Controller(lesson)._youmaAni);
        Assert.Equal(set != "", lesson.IsShown("sliderBtn") && !lesson.IsShown("famaBtn"));
    }

    [Theory]
    // Weights tapped while the one before is still going onto the pan wait and are taken in turn by the same rule:
    // a second 20 g or a 10 g and a 5 g complete the set, and the 5 g second is refused with its tip. Once the set is
    // on, the rider's drawer comes back with its reading.
    [InlineData(new[] { "20g", "20g (2)" }, 2, "20_20_youma", false)]
    [InlineData(new[] { "20g", "10g", "5g" }, 3, "20_10_5_youma", false)]
    [InlineData(new[] { "20g", "5g" }, 1, "", true)]
    public void A_weight_tapped_while_another_goes_on_is_taken_after_it(
        string[] weights,
        int placed,
        string set,
        bool told
    )
    {
        using var lesson = AtTheBalance();
        Rider(lesson, 0).WaitFor("nutControl", 5).Click("upBtn").Click("upBtn").Wait(0.3f);
        lesson.Click("famaBtn").Wait(0.6f);
        foreach (var weight in weights)
            lesson.Click(weight).Wait(0.3f);
        Assert.Single(Controller(lesson).curSelectToggle);
        Assert.False(lesson.IsShown("TipPanel/ErrorImg"));

        lesson.Wait(3 * weights.Length);
        Assert.Equal(placed, Controller(lesson).curSelectToggle.Count);
        Assert.Equal(set, Controller(lesson)._youmaAni);
        Assert.Equal(told, lesson.IsShown("TipPanel/ErrorImg"));
        if (set == "")
            return;
        Assert.True(lesson.Node("youmaTextObj").SceneObject.Active);
        Assert.Equal("0g", lesson.Node("youmaTextObj").FirstBelow<UIText>()?.Text);
    }

    [Theory]
    // The spoon's portion by its knob, turned on from a value before; exactly 0.5 and 0.9 leave it as it was.
    [InlineData(0.3f, 0.1f, "+0g")]
    [InlineData(0.05f, 0.11f, "+1g")]
    [InlineData(0.3f, 0.5f, "+1g")]
    [InlineData(0.7f, 0.5f, "+5g")]
    [InlineData(0.3f, 0.51f, "+5g")]
    [InlineData(0.7f, 0.9f, "+5g")]
    [InlineData(0.95f, 0.9f, "+10g")]
    [InlineData(0.7f, 0.91f, "+10g")]
    public void The_spoon_takes_1_5_or_10_g(float before, float progress, string portion)
    {
        using var lesson = ToTheSpoon(AtTheBalance(), "20g", "20g (2)");
        var app = Controller(lesson);
        foreach (var value in new[] { before, progress })
            app.quyaoSlide(value);
        Assert.Equal(portion, lesson.TextOf("quyaoMassText"));
    }

    [Fact]
    public void Ten_grams_at_41_are_refused()
    {
        using var lesson = ToTheSpoon(AtTheBalance(), "20g", "10g", "5g");
        for (var i = 0; i < 4; i++)
            Spoon(lesson, 1);
        Spoon(lesson, 0.2f);
        Assert.Equal(41, Controller(lesson)._curVolue);
        lesson.Tilt("quyaoCircle", 1).Wait(0.3f);
        Assert.Equal(41, Controller(lesson)._curVolue);
        Assert.StartsWith("10 g more", lesson.Tip);
        Spoon(lesson, 0.2f);
        Spoon(lesson, 0.2f);
        Assert.Equal(43, Controller(lesson)._curVolue);
        lesson.WaitFor("ShowPanel", 10);
    }

    /// <summary>The dial and the buttons both turn the nut in the balance's hand, which is gone once it rests.</summary>
    [Fact]
    public void A_hand_turns_the_nut_with_the_dial_and_with_a_button()
    {
        using var lesson = Rider(AtTheBalance(), 0).WaitFor("nutControl", 5).Wait(1);
        Assert.False(lesson.IsShown("tweezersHand"));

        lesson.Press("luomuslider").MoveTo(lesson.Get<CircleSlider>("luomuslider").ScreenPointOf(0), 0);
        lesson.MoveAround("luomuslider", -30);
        Assert.True(lesson.IsShown("tweezersHand"));
        lesson.Release().Wait(1);
        Assert.False(lesson.IsShown("tweezersHand"));

        lesson.Click("upBtn").Wait(0.2f);
        Assert.True(lesson.IsShown("tweezersHand"));
        Assert.False(lesson.Wait(1).IsShown("tweezersHand"));
    }
}
