/*
 * Drives lessons that follow the solar terms and checks that their steps, messages, text and clip
 * keep together. The small lessons come from Terms, whose even ranges and steadily moving ball
 * make each place in the clip easy to work out; the last two tests open the "solar-terms" lesson
 * itself. A step is asked for by a click, or by Send, which needs no button. The main panel's
 * Progress is then the number of the step, while the controller's Progress is the place in the
 * clip, from 0 to 1.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.SolarTerms;

public class SolarTermTests
{
    /// <summary>
    /// The ranges are fractions of the clip, so the tests divide seconds by this to get the
    /// Progress they expect.
    /// </summary>
    private const float ClipSeconds = 14;

    /// <summary>A lesson of that many steps, each a second of a 14-second clip that moves a ball along x.</summary>
    private static Lesson Terms(int steps, string main = "{}", string more = "")
    {
        var texts = Enumerable.Range(0, steps).Select(i => $"{{label: Step {i}, text: Text {i}.}}");
        // Step i runs from second 2i to second 2i + 1: step 2 is 4/14 to 5/14. The second left out
        // between two steps tells the end of one from the start of the next, and a seventh step
        // still fits, ending at 13.
        var ranges = Enumerable.Range(0, steps).Select(i => $"[{2 * i / ClipSeconds}, {(2 * i + 1) / ClipSeconds}]");
        string[] lines =
        [
            "title: Terms",
            "extends: solar-term",
            $"steps: [{string.Join(", ", texts)}]",
            $"ranges: [{string.Join(", ", ranges)}]",
            $"main: {main}",
            "model: [{name: ball, Sphere: 0.02}]",
            $"clips: {{Take 001: {{length: {ClipSeconds}, ball.at.x: [0, 1.4]}}}}",
            more,
        ];
        return Lesson.OpenText(string.Join("\n", lines)).Wait(1.5f);
    }

    private static JieqiCommonCharacterBase Controller(Lesson lesson) =>
        lesson.Get<JieqiCommonCharacterBase>("Character");

    private static void Send(CommonUIEvent id) => MgrCenter.Instance!.SendMsg(new MsgBase((ushort)id));

    /// <summary>
    /// Sends the message that a click on a step would send, so a test can choose its direction, or
    /// a step that no button offers.
    /// </summary>
    private static void Send(CommonCharacterEvent id, int step) =>
        MgrCenter.Instance!.SendMsg(new MsgInt((ushort)id, step));

    // The next button covers the steps up to the last but the extra one; every step's button is there for its text.
    [Theory]
    [InlineData(5, "S0Btn S1Btn S2Btn S3Btn S4Btn", 4)]
    [InlineData(6, "S0Btn S1Btn S2Btn S3Btn S4Btn S5Btn", 5)]
    [InlineData(7, "S0Btn S1Btn S2Btn S3Btn S4Btn S5Btn S6Btn", 5)]
    public void The_next_button_walks_to_the_last_step_that_it_covers_and_stops(int steps, string buttons, int last)
    {
        using var lesson = Terms(steps);
        Assert.Equal(buttons, lesson.ShownOf([.. Enumerable.Range(0, 7).Select(i => $"S{i}Btn")]));
        // At step 0 there is nothing to go back to, and the open step's own button is off as well.
        Assert.Equal((false, false), (lesson.CanClick("SwitchLBtn"), lesson.CanClick("S0Btn")));
        Assert.Equal(0, lesson.Messages.CountOf(CommonCharacterEvent.ClickBtnRight));

        for (var step = 1; step <= last; step++)
        {
            Assert.True(lesson.CanClick("SwitchRBtn"));
            lesson.Click("SwitchRBtn").Wait(0.1f);
            Assert.Equal(
                (step, true),
                (lesson.Get<JieqiMainPanel>("MainPanel").Progress, lesson.IsShown("ConceptRight"))
            );
        }
        Assert.False(lesson.CanClick("SwitchRBtn"));
        // Each press sent one message with the step it led to, in order: 1, 2, 3, 4 for five
        // steps.
        Assert.Equal(Enumerable.Range(1, last), lesson.Messages.ValuesOf<int>(CommonCharacterEvent.ClickBtnRight));

        // The remote's keys ask for a move that no text stands behind, or past a button that is off: nothing moves.
        SceneMgr.Instance!.ClickMainPanelRightBtn();
        SceneMgr.Instance.ClickMainPanelRightBtn();
        Assert.Equal(last, lesson.Wait(0.1f).Get<JieqiMainPanel>("MainPanel").Progress);
        Assert.Equal(last, lesson.Messages.CountOf(CommonCharacterEvent.ClickBtnRight));
    }

    [Theory]
    [InlineData(5, CommonUIEvent.MsicVI)]
    [InlineData(5, CommonUIEvent.MsicVII)]
    [InlineData(6, CommonUIEvent.MsicVII)]
    public void A_step_with_no_text_changes_nothing_and_sends_nothing(int steps, CommonUIEvent message)
    {
        using var lesson = Terms(steps);
        // Starting from step 2, neither first nor last, makes a wrong move in either direction
        // visible. The messages of this click are then cleared so that only those of the next
        // message count.
        lesson.Click("S2Btn").Wait(0.1f);
        lesson.Messages.Clear();

        // The message is sent by hand because a step without a text has no button to click.
        Send(message);

        Assert.Equal(2, lesson.Wait(0.1f).Get<JieqiMainPanel>("MainPanel").Progress);
        Assert.Equal("", lesson.Messages.Of(CommonCharacterEvent.ClickBtnRight, CommonCharacterEvent.ClickBtnLeft));
    }

    [Fact]
    public void The_extra_step_hides_the_strip_and_folds_the_text_which_the_others_bring_back()
    {
        using var lesson = Terms(7, "{isPackUpStretch: true}");

        lesson.Click("S6Btn").Wait(0.1f);
        // The strip goes at once, but the lesson hears of the fold only when it is done: no
        // message after 0.1 seconds, one after 0.6.
        Assert.False(lesson.IsShown("ConceptRight"));
        Assert.Equal(0, lesson.Messages.CountOf(CommonCharacterEvent.StretchExit));
        lesson.Wait(0.5f);
        Assert.Equal(1, lesson.Messages.CountOf(CommonCharacterEvent.StretchExit));
        Assert.False(lesson.IsShown("ConceptTxt"));

        // Already folded, the lesson hears of it at once.
        lesson.Click("S5Btn").Wait(0.1f).Click("S6Btn");
        // No wait stands between the click and this count, so the second message must be sent
        // within the click itself.
        Assert.Equal(2, lesson.Messages.CountOf(CommonCharacterEvent.StretchExit));

        lesson.Messages.Clear();
        lesson.Click("S2Btn").Wait(0.1f);
        Assert.True(lesson.IsShown("ConceptRight"));
        Assert.Equal([2], lesson.Messages.ValuesOf<int>(CommonCharacterEvent.ClickBtnRight));
    }

    [Fact]
    public void Going_back_from_the_second_step_sends_the_first_and_turns_the_previous_button_off()
    {
        using var lesson = Terms(6);
        lesson.Click("SwitchRBtn").Wait(0.1f);

        lesson.Click("SwitchLBtn").Wait(0.1f);

        // The message carries the step arrived at, 0, and not the step left.
        Assert.Equal([0], lesson.Messages.ValuesOf<int>(CommonCharacterEvent.ClickBtnLeft));
        Assert.False(lesson.CanClick("SwitchLBtn"));
        Assert.Contains("narration Introduce0", lesson.Sounds.Narrated.Select(name => $"narration {name}"));
    }

    [Fact]
    public void A_step_plays_its_stretch_of_the_clip_at_the_clip_s_own_speed_and_a_new_step_cuts_it_short()
    {
        // The opening ends by starting step 0: 0 to 1/14 of the clip, in one second.
        using var lesson = Terms(6).Settle();
        var controller = Controller(lesson);
        // Settled, the clip rests at the end of step 0's range and does not run on into the second
        // left out.
        Assert.Equal(1 / ClipSeconds, controller.Progress, 0.0001f);

        // Step 1 starts at second 2, so half a second later the clip is at 2.5 if it plays at its
        // own speed.
        lesson.Click("S1Btn").Wait(0.5f);
        Assert.Equal(2.5f / ClipSeconds, controller.Progress, 0.01f);

        // Step 1 still has half a second to go here. The clip must jump to second 6, where step 3
        // starts, and not finish step 1 first; the tolerance covers the 0.02 seconds played since.
        lesson.Click("S3Btn").Wait(0.02f);
        Assert.Equal(6 / ClipSeconds, controller.Progress, 0.01f);
        lesson.Settle();
        Assert.Equal(7 / ClipSeconds, controller.Progress, 0.0001f);
        // The ball's x is 1.4 times the Progress: halfway through the clip, at 7/14, it is 0.7.
        Assert.Equal(0.7f, lesson.Node("ball").LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Either_direction_of_the_same_step_plays_it_the_same_and_a_step_out_of_range_is_ignored()
    {
        using var lesson = Terms(5).Settle();
        var controller = Controller(lesson);

        // Half a second into step 2 the clip is at 4.5/14, so x is about 0.45. The second message
        // must start the step again from second 4 to give the same x.
        Send(CommonCharacterEvent.ClickBtnLeft, 2);
        var left = lesson.Wait(0.5f).Node("ball").LocalPosition.X;
        Send(CommonCharacterEvent.ClickBtnRight, 2);
        Assert.Equal(left, lesson.Wait(0.5f).Node("ball").LocalPosition.X, 0.005f);

        lesson.Settle();
        // Five steps are numbered 0 to 4, so 5 is just past the end and -1 just before the start.
        // The clip has to stay at 5/14, the end of step 2.
        Send(CommonCharacterEvent.ClickBtnRight, 5);
        Send(CommonCharacterEvent.ClickBtnRight, -1);
        Assert.Equal(5 / ClipSeconds, lesson.Wait(0.5f).Get<JieqiCommonCharacterBase>("Character").Progress, 0.0001f);
    }

    [Fact]
    public void Pausing_the_lesson_freezes_the_step_where_it_is()
    {
        // After 0.4 of the step's one second the clip is still moving, so a pause that did nothing
        // would show.
        using var lesson = Terms(5).Settle().Click("S2Btn").Wait(0.4f);
        var controller = Controller(lesson);

        lesson.Click("ShellPauseBtn");
        var paused = controller.Progress;
        // Compared without a tolerance: not even one frame may pass while the lesson is paused.
        Assert.Equal(paused, lesson.Wait(1).Get<JieqiCommonCharacterBase>("Character").Progress);

        // The same button lets the lesson go on, and the step then runs out to its own end rather
        // than starting again.
        lesson.Click("ShellPauseBtn").Settle();
        Assert.Equal(5 / ClipSeconds, controller.Progress, 0.0001f);
    }

    [Fact]
    public void With_tags_the_tag_panel_opens_once_and_each_step_hides_its_tags()
    {
        using var lesson = Terms(5, more: "hasTag: true\npanels: [{use: tag-panel}]").Settle();

        lesson.Click("S1Btn").Wait(0.1f).Click("S2Btn").Wait(0.1f);

        // One message for each step begun: step 0, which the opening starts, then the two clicked.
        Assert.Equal([-1, -1, -1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq));
        Assert.True(lesson.IsShown("TagPanel"));
    }

    // Over a place 40° north the noon Sun stands 50° high, give or take the Sun's declination.
    [Theory]
    [InlineData(1, "spring", 50)]
    [InlineData(2, "summer", 73.44f)]
    [InlineData(3, "autumn", 50)]
    [InlineData(4, "winter", 26.56f)]
    [InlineData(6, "start", 33.66f)]
    public void Each_term_s_Sun_rises_on_the_horizon_and_stands_at_its_noon_height(int step, string term, float noon)
    {
        using var lesson = Lesson.Open("solar-terms").Settle();
        var controller = Controller(lesson);
        var ground = lesson.Node("Character/character").Position;
        var start = controller.ranges[step].Min;

        // The Sun's angle above the horizon in degrees, seen from the character: the arctangent of
        // its height over its level distance, so below the ground it is negative.
        float Height()
        {
            var sun = lesson.Node($"{term}/sun").Position - ground;
            return MathF.Atan2(sun.Y, MathF.Sqrt(sun.X * sun.X + sun.Z * sun.Z)) * 180 / MathF.PI;
        }

        // Each step's stretch is 8 seconds of a 56-second clip: the Sun rises a second in, and is at noon at four. The
        // opening's step is over, so nothing moves the clip but these.
        controller.Progress = start + 0.95f / 56;
        // The short wait lets the scene take up the new place in the clip before the height is
        // read.
        lesson.Wait(0.02f);
        Assert.Equal(0, Height(), 0.5f);
        controller.Progress = start + 3.95f / 56;
        lesson.Wait(0.02f);
        // The noon heights are 50 plus the declination: 50 + 23.44 = 73.44 in summer and 50 -
        // 23.44 = 26.56 in winter.
        Assert.Equal(noon, Height(), 0.3f);
    }

    [Fact]
    public void The_lesson_walks_its_terms_with_their_names_in_both_languages()
    {
        using var lesson = Lesson.Open("solar-terms").Settle();

        // Four presses lead from step 0 to step 4, the winter solstice.
        lesson.Next(4).Settle();
        Assert.Contains("冬至 (Winter Solstice)", lesson.Caption);
        Assert.True(lesson.Shows("Day: 9 h 9 min of sunlight"));
        Assert.Equal("冬至 Winter Solstice", lesson.TextOf("S4Btn"));

        // The next button goes no further than step 5, so the extra step 6 has to be opened by its
        // own button.
        lesson.Next().Click("S6Btn").Settle();
        // An English sentence, so the caption shows it without a Chinese paragraph's indent.
        Assert.StartsWith("The Start of Spring, 立春", lesson.Steps!.Caption.Replace('\u00A0', ' '));
        Assert.True(lesson.Shows("Day: 10 h 6 min of sunlight"));
        Assert.Empty(lesson.Unglossed);
    }
}
