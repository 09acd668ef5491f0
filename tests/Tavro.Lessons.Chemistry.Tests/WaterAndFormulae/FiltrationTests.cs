/*
 * Plays the "filtration" App: fitting and wetting the paper, pressing it with the rod, pouring
 * from the beaker and pouring off the filtrate. AtTheRod and AtTheBeaker carry a lesson to those
 * two controls, the second building on the first, and the tests take over from there. They check
 * how far each control must go before its step counts, which hints show when it is let go early,
 * and that the vessel stays clear of the control card on the screen.
 */
using Tavro.App.Character;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class FiltrationTests
{
    [Fact]
    public void The_paper_is_fitted_wetted_and_pressed_and_the_water_filtered_and_poured_off()
    {
        using var lesson = AtTheBeaker();
        // Drops the messages of the earlier steps, so the checks below cover the time from the
        // beaker on, up to the result.
        lesson.Messages.Clear();
        lesson.Slide("shaobeiSlider", 0).Wait(0.3f);
        Assert.Equal([4], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        lesson.WaitFor("_daoSliderGroup").Wait(0.3f).Tilt("_daoSlider", 0);
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
        Assert.DoesNotContain(5, lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
    }

    [Fact]
    public void The_rod_must_count_all_72_steps_before_its_release_moves_on()
    {
        using var lesson = AtTheRod();
        lesson.Turn("_bolibangSlider", -700);
        var bar = lesson.Get<UISlider>("_xuetiaoSlider");
        Assert.True(bar.Value < 72 && lesson.IsShown("_bolibangSlider"));
        // 700 degrees one way leave the bar short of 72, and 200 the other way fill it: turning
        // back adds to the count instead of undoing it.
        lesson.Turn("_bolibangSlider", 200);
        Assert.Equal(72, bar.Value);
        lesson.WaitFor("shaobeiSlider");
    }

    /// <summary>
    /// The slider pours at 0. Halfway both arrows show, at 0.15 only the left one and at 0.9 only
    /// the right one; once poured, the arrows are not checked.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, true, true)]
    [InlineData(0.15f, false, true, false)]
    [InlineData(0.9f, false, false, true)]
    [InlineData(0f, true, false, false)]
    public void The_beaker_pours_only_when_tilted_all_the_way_and_its_arrows_say_which_way_is_left(
        float share,
        bool poured,
        bool left,
        bool right
    )
    {
        using var lesson = AtTheBeaker();
        var max = lesson.Get<UISlider>("shaobeiSlider").Max;
        lesson.Slide("shaobeiSlider", share * max).Wait(0.3f);

        Assert.Equal(poured, !lesson.IsShown("shaobeiSlider"));
        if (!poured)
            Assert.Equal(
                (left, right),
                (
                    lesson.IsShown("shaobeiSliderGroup/Hints/Image_zuo"),
                    lesson.IsShown("shaobeiSliderGroup/Hints/Image_you")
                )
            );
    }

    [Theory]
    [InlineData(0.7f)]
    [InlineData(0.4f)]
    [InlineData(0f)]
    public void The_filtrate_is_poured_off_clear_of_the_control_card(float progress)
    {
        using var lesson = AtTheBeaker();
        lesson.Slide("shaobeiSlider", 0).WaitFor("_daoSliderGroup").Wait(0.3f);
        var card = UIHits.ScreenArea((UIRect)lesson.Node("_daoSliderGroup"));
        var arc = lesson.Get<ArcSlider>("_daoSlider");
        lesson.PressAt(arc.ScreenPointOf(arc.Angle));
        // Ten moves lead the held knob along the arc. For 0.7 the weight falls from 0.93 to 0.3;
        // for 0 it stays at 1, which is 0.001 off startAngle rather than on it.
        for (var i = 1; i <= 10; i++)
            lesson.MoveTo(
                arc.ScreenPointOf(Maths.Mix(arc.endAngle, arc.startAngle + 0.001f, 1 - progress * i / 10)),
                Clock.Step
            );
        // Measured with the knob still held, since letting go could end the step or change the
        // pose.
        lesson.Wait(0.3f);

        // Each point of the vessel must lie left of the card's left edge on the screen.
        foreach (var part in new[] { "below", "below/mouth", "below/lip" })
            Assert.True(Camera.Main!.ToScreen(lesson.Node(part).Position).X < card.Min.X, part);
        lesson.Release();
    }

    /// <summary>The pour-off counts once the knob covers the left end's mark; let go before, the card says to go on.</summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.07f, false)]
    [InlineData(0.03f, true)]
    public void The_filtrate_is_poured_off_only_with_the_knob_at_the_left_end(float stop, bool poured)
    {
        using var lesson = AtTheBeaker();
        lesson.Slide("shaobeiSlider", 0).WaitFor("_daoSliderGroup").Wait(0.3f).Tilt("_daoSlider", stop).Wait(0.3f);

        // The third value matters only before the pour; "|| poured" makes it true afterwards, when
        // the hint is of no interest.
        Assert.Equal(
            (!poured, !poured, true),
            (
                lesson.IsShown("_daoSliderGroup"),
                lesson.IsShown("_daoSliderGroup/Short"),
                lesson.IsShown("_daoSliderGroup/Hints/shang") || poured
            )
        );
        // A finished pour puts the knob at 0 itself: left at 0.03, it would miss 0 by more than
        // the tolerance of 0.02.
        Assert.Equal(poured ? 0 : stop, lesson.Get<ArcSlider>("_daoSlider").Progress, 0.02f);
    }

    private static Lesson AtTheRod() =>
        Lesson
            .Open("filtration")
            .EnterApp()
            .Click("lvzhiBtn")
            .ClickWhenOffered("penPingBtn")
            .WaitFor("_bolibangSliderGroup")
            .Wait(0.3f);

    /// <summary>
    /// Four full turns of the rod are enough to fill its count, after which the beaker is offered.
    /// </summary>
    private static Lesson AtTheBeaker() =>
        AtTheRod().Turn("_bolibangSlider", -1440).WaitFor("shaobeiSlider").Wait(0.3f);
}
