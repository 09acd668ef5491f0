/*
 * Drives the lesson on making a gas from a solid and a liquid through its own buttons and sliders,
 * then checks what is shown, the caption and the controller's state. A test opens the lesson at
 * the bench, clicks pieces until they make up one of six set-ups, puts in the solid with one
 * slider and pours the liquid with a dial that depends on the set-up. The order matters: the
 * solid's button comes only with a complete set-up, and the dial only after the solid is in. A
 * test opens its own lesson and disposes of it, so no state passes between tests.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class GasFromASolidAndALiquidTests
{
    private static Lesson AtTheBench() => Lesson.Open("gas-from-a-solid-and-a-liquid").EnterApp().Wait(1);

    private static GasProduceOfSolidLiquidNoHotController Controller(Lesson lesson) =>
        lesson.Get<GasProduceOfSolidLiquidNoHotController>("Character");

    /// <summary>
    /// Clicks the pieces in the order given, with 0.2 s of lesson time after each, and hands back
    /// the same lesson for chaining; disposing of it stays with the caller.
    /// </summary>
    private static Lesson Build(Lesson lesson, params string[] pieces)
    {
        foreach (var piece in pieces)
            lesson.Click(piece).Wait(0.2f);
        return lesson;
    }

    /// <summary>Builds the set-up, adds the solid and waits for the pour.</summary>
    private static Lesson ToThePour(Lesson lesson, string dial, params string[] pieces)
    {
        // The solid goes in when its slider is let go at 0, and that brings up the dial. The
        // caller must name the dial that belongs to its pieces, since the wait is for that dial's
        // own group.
        Build(lesson, pieces).Click("btn_mno2");
        return lesson.Stroke("yaoSlidernew", 0).WaitFor($"{dial}Group");
    }

    [Fact]
    public void The_test_tube_set_up_is_built_filled_and_collected_to_the_report()
    {
        using var lesson = AtTheBench();
        Assert.True(lesson.IsShown("clickTip"));
        Build(lesson, "tube", "stopperOne");
        // Tube and one-holed stopper already fit only set-up 1, yet the solid is not offered until
        // the jar is there too.
        Assert.False(lesson.IsShown("clickTip") || lesson.IsShown("btn_mno2"));
        Build(lesson, "jar");
        Assert.Equal("1", Controller(lesson).checktype);
        Assert.Equal("The set-up is complete. Add the manganese dioxide.", lesson.Caption);

        lesson.Click("btn_mno2").WaitFor("yaoSlidernewGroup");
        Assert.Equal("试管", lesson.TextOf("yaoText"));
        lesson.Stroke("yaoSlidernew", 0).Wait(0.5f);
        Assert.StartsWith("The manganese dioxide is in", lesson.Caption);
        lesson.WaitFor("shuiSliderType2Group");
        Assert.Equal("Now pour in the hydrogen peroxide.", lesson.Caption);
        Assert.True(lesson.IsShown("shuiUIFollowLeft") && !lesson.IsShown("shuiUIFollowRight"));
        Assert.False(lesson.IsShown("ShowPanel"));

        lesson.Tilt("shuiSliderType2", 1);
        Assert.False(lesson.IsShown("shuiSliderType2Group") || lesson.IsShown("shuiUIFollowLeft"));
        Assert.StartsWith("The hydrogen peroxide is in", lesson.Caption);
        // The splint is named only once it is on its way to the jar.
        var splint = lesson.Node("splint");
        // Taken before the splint moves, so that the check below can tell that it is back in its
        // place by the time the caption calls the jar full.
        var home = splint.LocalPosition;
        lesson.WaitUntil(() => lesson.Caption.StartsWith("The jar is full", StringComparison.Ordinal), 20);
        Assert.True(Vector3.Distance(home, splint.LocalPosition) < 0.01f);
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
        Assert.True(lesson.IsShown("splint/flame"));
    }

    /// <summary>
    /// Pieces narrow the choice whatever their order. In row 5 stopperTwo leaves set-ups 3 to 6,
    /// sepFunnel leaves 5 and 6, tube leaves 5, and the jar completes it.
    /// </summary>
    [Theory]
    [InlineData("1", "jar", "stopperOne", "tube")]
    [InlineData("2", "stopperOne", "flask", "jar")]
    [InlineData("3", "thistle", "jar", "stopperTwo", "tube")]
    [InlineData("4", "flask", "stopperTwo", "jar", "thistle")]
    [InlineData("5", "stopperTwo", "sepFunnel", "tube", "jar")]
    [InlineData("6", "jar", "flask", "sepFunnel", "stopperTwo")]
    public void Every_set_up_in_any_order_narrows_to_its_own_and_is_finished_by_its_last_piece(
        string setUp,
        params string[] pieces
    )
    {
        using var lesson = AtTheBench();
        // Everything but the last piece. In row 2 the stopper and the flask already single out the
        // set-up, so a button shown here would mean that narrowing was taken for completion.
        Build(lesson, pieces[..^1]);
        Assert.False(lesson.IsShown("btn_mno2"));
        Build(lesson, pieces[^1]);
        Assert.True(lesson.IsShown("btn_mno2"));
        Assert.Equal(setUp, Controller(lesson).checktype);
    }

    [Fact]
    public void A_piece_of_another_set_up_shakes_off_red_and_leaves_the_choice_as_it_was()
    {
        using var lesson = AtTheBench();
        // The tube leaves set-ups 1, 3 and 5. The flask belongs to 2, 4 and 6, so it is refused
        // and the history keeps its single entry.
        Build(lesson, "tube");
        lesson.Click("flask").Wait(0.3f);
        Assert.Equal(new Color(1, 0, 0), lesson.Get<OutlineHighlight>("flask").Color);
        Assert.Single(Controller(lesson).mChoseHistory);
        // The second stopper narrows 1, 3 and 5 to 3 and 5; stopperOne fits neither, so the newest
        // entry must still hold those two.
        Build(lesson, "stopperTwo");
        lesson.Click("stopperOne").Wait(0.3f);
        Assert.Equal(["3", "5"], Controller(lesson).mChoseHistory[^1]);
        // The colour is read 0.3 s into the shake; the scale is compared exactly, so the shake
        // must be over first.
        lesson.Wait(1.5f);
        Assert.Equal(Vector3.One, lesson.Node("flask").LocalScale);
        Build(lesson, "sepFunnel", "jar");
        Assert.Equal("5", Controller(lesson).checktype);
    }

    /// <summary>
    /// The values lie on both sides of each band's edges: 0.82 hides no mark and 0.8 hides mark 2,
    /// which is still hidden at 0.65 but not at 0.62. Even 0.04 is short of the end.
    /// </summary>
    [Theory]
    // Let go short of the end, the solid stays out and the marks tell where it stopped: a mark is hidden in each band.
    [InlineData(0.82f, null)]
    [InlineData(0.8f, 2)]
    [InlineData(0.65f, 2)]
    [InlineData(0.62f, null)]
    [InlineData(0.48f, null)]
    [InlineData(0.46f, 1)]
    [InlineData(0.26f, 1)]
    [InlineData(0.24f, null)]
    [InlineData(0.04f, 0)]
    public void The_solid_goes_in_only_at_the_end_of_its_slider(float value, int? hidden)
    {
        using var lesson = AtTheBench();
        Build(lesson, "tube", "stopperOne", "jar").Click("btn_mno2");
        lesson.Stroke("yaoSlidernew", value).Wait(0.3f);
        Assert.True(lesson.IsShown("yaoOtherText") && lesson.IsShown("yaoSlidernewGroup"));
        Assert.Equal(value, lesson.Get<UISlider>("yaoSlidernew").Value, 0.01f);
        var marks = Enumerable.Range(0, 3).Where(i => !lesson.IsShown($"yaoOtherObj/mark{i}")).ToArray();
        // A null row expects an empty list, so a mark hidden between the bands fails as surely as
        // a wrong one within them.
        Assert.Equal(hidden is { } mark ? [mark] : [], marks);

        // The same slider is taken up again from where it was left, which shows that a short
        // stroke does not block a later full one.
        lesson.Stroke("yaoSlidernew", 0).Wait(0.3f);
        Assert.False(lesson.IsShown("yaoSlidernewGroup"));
    }

    [Theory]
    // The flask with the one-holed stopper pours as its dial comes down below 0.1; every other set-up as it goes above 0.9.
    [InlineData("shuiSlider", 0.12f, false, "stopperOne", "flask", "jar")]
    [InlineData("shuiSlider", 0.06f, true, "stopperOne", "flask", "jar")]
    [InlineData("shuiSliderType2", 0.88f, false, "flask", "stopperTwo", "thistle", "jar")]
    [InlineData("shuiSliderType2", 0.94f, true, "flask", "stopperTwo", "thistle", "jar")]
    public void The_liquid_goes_in_only_past_the_threshold_of_its_dial(
        string dial,
        float progress,
        bool poured,
        params string[] pieces
    )
    {
        using var lesson = AtTheBench();
        ToThePour(lesson, dial, pieces).Tilt(dial, progress).Wait(0.3f);
        Assert.Equal(progress, lesson.Get<ArcSlider>(dial).Progress, 0.02f);
        // The dial's group goes away once the pour is accepted, so its absence stands for the
        // liquid being in.
        Assert.Equal(poured, !lesson.IsShown($"{dial}Group"));
        Assert.Equal(!poured, lesson.IsShown(dial == "shuiSlider" ? "shuiOtherText" : "shuiOtherTexttype2"));
        if (poured)
            return;
        // A refused pour is finished from where it stopped, towards the end that this dial pours
        // at: 0 for shuiSlider, 1 for the other.
        lesson.Tilt(dial, dial == "shuiSlider" ? 0 : 1).WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_first_demonstration_runs_to_its_end_without_the_exercise_and_again_starts_from_no_piece()
    {
        using var lesson = Lesson.Open("gas-from-a-solid-and-a-liquid").EnterConcept(0).Wait(45);
        Assert.False(lesson.IsShown("ShowPanel"));
        Assert.True(lesson.IsShown("splint/flame"));

        lesson.EnterApp().Wait(1);
        // A complete set-up is left standing on purpose, so that entering the App again has a
        // history, a highlight and an offered button to clear.
        Build(lesson, "tube", "stopperOne", "jar");
        lesson.EnterApp().Wait(1);
        Assert.Empty(Controller(lesson).mChoseHistory);
        Assert.False(lesson.Get<OutlineHighlight>("tube").Enabled);
        Assert.False(lesson.IsShown("btn_mno2"));
    }
}
