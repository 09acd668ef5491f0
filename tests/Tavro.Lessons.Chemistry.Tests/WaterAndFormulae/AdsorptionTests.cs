/*
 * Follows the adsorption exercise from choosing a dye, through stirring it in and tipping in the
 * carbon, to stirring again and letting the water stand. Stirred brings a fresh lesson to a chosen
 * count of the first stirring, and StirTo turns either dial until its bar shows the wanted count.
 * The tests then read the liquid's dye, the sliders on offer and the waiting card. One more test
 * checks that the two demonstrations agree on a colour.
 */
using Tavro.App.Character;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class AdsorptionTests
{
    private const string Water = "beaker/glass/liquid";

    [Fact]
    public void Dyed_water_is_cleared_by_the_carbon_and_the_result_follows_the_standing()
    {
        using var lesson = Stirred("greenBtn", 72);
        Assert.Equal(new Color(0, 0.4f, 0, 0.3f), lesson.Get<LiquidBody>(Water).Dye);
        lesson.Tilt("huoxingtanSlider", 1);
        lesson.WaitFor("jiaobanTanSliderGroup").Wait(0.3f);
        StirTo(lesson, "jiaobanTanSlider", "jiaobanTanXueSlider", 72);
        var liquid = lesson.Get<LiquidBody>(Water);
        // Once the carbon is stirred in, the dye colour has gone from the liquid and only the
        // sparkle remains; the carbon itself has shrunk to nothing.
        Assert.Equal((new Color(0, 0, 0, 1), 0.3f), (liquid.Dye, liquid.Sparkle));
        Assert.Equal(Vector3.Zero, lesson.Node("beaker/huoxingtan").LocalScale);

        lesson.WaitFor("waitCard").Wait(7.5f);
        // These two waits bracket the standing time: the card is still up after 7.5 seconds and
        // gone after 8.5, and the result must not show before then.
        Assert.True(lesson.IsShown("waitCard") && !lesson.IsShown("ShowPanel"));
        lesson.Wait(1);
        Assert.False(lesson.IsShown("waitCard"));
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
        // The list is compared whole, so a text sent twice, out of order or in addition fails the
        // test; 4 is not among those sent.
        Assert.Equal([1, 2, 3, 5], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
    }

    /// <summary>
    /// The counts sit on both sides of two limits: the dye model vanishes between 35 and 36,
    /// halfway through, and the stirring finishes between 71 and 72.
    /// </summary>
    [Theory]
    [InlineData(35, true, false)]
    [InlineData(36, false, false)]
    [InlineData(71, false, false)]
    [InlineData(72, false, true)]
    public void The_dye_spreads_by_its_36th_count_and_the_72nd_gives_its_colour_and_lets_the_carbon_in(
        int counts,
        bool drawn,
        bool done
    )
    {
        using var lesson = Stirred("redBtn", counts);
        var dye = lesson.Get<LiquidBody>(Water).Dye;

        Assert.Equal(drawn, lesson.Node("beaker/redModel").Get<MeshView>()!.Enabled);
        Assert.Equal(done, dye == new Color(0.7f, 0, 0, 0.3f));
        Assert.Equal(0.3f, dye.A);
        // The wait runs before either slider is looked at, giving the change of sliders time to
        // happen. Short of 72 the stirring slider must still be there or the carbon slider absent.
        Assert.Equal(done, !lesson.Wait(0.3f).IsShown("jiaobanSlider") && lesson.IsShown("huoxingtanSlider"));
    }

    [Fact]
    public void The_dye_moves_a_seventy_second_of_the_way_each_count_and_a_still_handle_adds_none()
    {
        using var lesson = Stirred("yellowBtn", 10);
        // The steps are equal parts of the whole distance, not of what is left. For red, ten
        // counts give 0.0567 + 10 * 0.8688 / 72, about 0.177; blue falls from 0.9245 to about
        // 0.804.
        var (water, end) = (new Color(0.056693f, 0.53019f, 0.92453f), new Color(0.92549f, 0.82413f, 0.054902f));
        var dye = lesson.Get<LiquidBody>(Water).Dye;
        Assert.Equal(water.R + 10 * (end.R - water.R) / 72, dye.R, 0.001f);
        Assert.Equal(water.B + 10 * (end.B - water.B) / 72, dye.B, 0.001f);

        lesson.Turn("jiaobanSlider", 0).Wait(1);
        Assert.Equal(10, lesson.Get<UISlider>("jiaobanXueSlider").Value);
    }

    /// <summary>
    /// The end has a little tolerance: 0.97 still pours, while 0.93 leaves the slider up for
    /// another try.
    /// </summary>
    [Theory]
    [InlineData(0.93f, false)]
    [InlineData(0.97f, true)]
    [InlineData(1f, true)]
    public void The_carbon_goes_in_only_with_the_knob_at_its_end(float stop, bool poured)
    {
        using var lesson = Stirred("blueBtn", 72);
        lesson.Tilt("huoxingtanSlider", stop).Wait(0.3f);

        Assert.Equal(!poured, lesson.IsShown("huoxingtanSlider"));
        Assert.Equal(poured, lesson.Wait(5).IsShown("jiaobanTanSlider"));
    }

    [Fact]
    public void A_restart_while_the_water_stands_cancels_the_wait()
    {
        using var lesson = Stirred("redBtn", 72);
        lesson.Tilt("huoxingtanSlider", 1);
        lesson.WaitFor("jiaobanTanSliderGroup").Wait(0.3f);
        StirTo(lesson, "jiaobanTanSlider", "jiaobanTanXueSlider", 72);
        lesson.WaitFor("waitCard").Wait(2);

        // Nine seconds outlast the whole standing time, so a wait that survived the restart would
        // have shown its result by now.
        lesson.Click("RefreshBtn").Wait(9);
        Assert.False(lesson.IsShown("waitCard") || lesson.IsShown("ShowPanel"));
        Assert.True(lesson.IsShown("shaobeiBtn"));
    }

    [Fact]
    public void The_carbon_demonstration_follows_the_colour_that_the_dye_demonstration_drew()
    {
        using var lesson = Lesson.Open("adsorption-by-activated-carbon").EnterConcept(1);
        lesson.WaitUntil(() => lesson.Clips.Names.Any(name => name.StartsWith("yanshi2_3_")), 30);
        // The colour is drawn at random, so the test reads the drawn value and builds the expected
        // clip names from it.
        var colour = Adsorbent.Colour(lesson.Get<Adsorbent>("Character").iRandomValue1);
        Assert.Contains($"yanshi2_{colour}", lesson.Clips.Names);

        lesson.Next().WaitUntil(() => lesson.Clips.Names.Any(name => name.EndsWith("_last")), 30);
        // The first clip of the next step is the one compared, since the colour has to be carried
        // over from the start.
        Assert.Equal($"yanshi3_1_{colour}", lesson.Clips.Names.First(name => name.StartsWith("yanshi3_1_")));
    }

    /// <summary>Opens the App, takes the beaker, adds that dye and stirs it to so many counts.</summary>
    private static Lesson Stirred(string dye, int counts)
    {
        var lesson = Lesson.Open("adsorption-by-activated-carbon").EnterApp().Click("shaobeiBtn").ClickWhenOffered(dye);
        lesson.WaitFor("jiaobanSliderGroup").Wait(0.3f);
        return StirTo(lesson, "jiaobanSlider", "jiaobanXueSlider", counts);
    }

    /// <summary>Turns the dial a little at a time, letting go each time, until its bar reads that count.</summary>
    private static Lesson StirTo(Lesson lesson, string dial, string bar, int counts)
    {
        var counted = lesson.Get<UISlider>(bar);
        // Each turn covers half of what is left, so the steps shrink near the target: from 0 to 72
        // the first is -12 * 36 = -432. The lower bound of 1 keeps the last turns from dwindling
        // to nothing.
        while (counted.Value < counts)
            lesson.Turn(dial, -12 * Math.Max(1, (counts - counted.Value) / 2));
        // The loop would also end on a bar that ran past the target, so the exact count is checked
        // before a test relies on it.
        Assert.Equal(counts, counted.Value);
        return lesson;
    }
}
