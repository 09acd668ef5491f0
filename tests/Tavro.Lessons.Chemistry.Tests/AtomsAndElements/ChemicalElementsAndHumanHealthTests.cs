/*
 * Checks the exercise in which a learner taps the elements the body needs among harmful ones. The
 * tests start at the particles, tap them by node name and read outlines, clips and controller
 * flags. A completed set is checked two seconds after the latest right tap, then a closing clip
 * plays and the report opens. Most waits therefore stop just short of a moment and then step just
 * past it.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class ChemicalElementsAndHumanHealthTests
{
    /// <summary>
    /// F stands last because the first test taps all but the last element and then uses F to
    /// complete the set.
    /// </summary>
    private static readonly string[] Needed = ["Ca", "K", "Fe", "I", "Se", "Na", "Zn", "F"];

    private static Lesson AtTheParticles() => Lesson.Open("chemical-elements-and-human-health").EnterApp().Wait(2);

    private static ChemicalElementsAndHumanHealthAppController App(Lesson lesson) =>
        lesson.Get<ChemicalElementsAndHumanHealthAppController>("Character");

    private static Lesson Tap(Lesson lesson, string element) => lesson.Click($"yuansulizi_{element}1");

    private static bool Outlined(Lesson lesson, string element) =>
        lesson.Get<OutlineHighlight>($"yuansulizi_{element}1").Enabled;

    [Fact]
    public void The_eight_needed_elements_found_among_wrong_taps_close_the_exercise_and_open_the_report()
    {
        using var lesson = AtTheParticles();
        Assert.True(lesson.IsShown("clickUI"));
        Tap(lesson, "Pb");
        Assert.False(lesson.IsShown("clickUI"));
        foreach (var element in Needed[..^1])
            Tap(lesson, element).Wait(0.3f);
        // A wrong tap between right ones must not undo what has been found: the seven outlines
        // still have to be on.
        Tap(lesson, "Hg").Wait(0.3f);
        Assert.All(Needed[..^1], element => Assert.True(Outlined(lesson, element)));

        // 1.9 s and then 2.1 s after the last find bracket the two-second delay before the closing
        // clip.
        Tap(lesson, "F").Wait(1.9f);
        Assert.False(lesson.IsPlaying("caozuo2"));
        lesson.Wait(0.2f);
        Assert.True(lesson.IsPlaying("caozuo2"));
        Assert.StartsWith("All eight found", lesson.Caption);
        Assert.All(Needed, element => Assert.False(Outlined(lesson, element)));
        // With all eight found the choice is over, so this tap must not bring the choosing state
        // back.
        Tap(lesson, "Ca");
        Assert.False(App(lesson).isChooseState);

        // The closing clip runs 2.5 s at 0.9, and the report follows 2 s after it.
        lesson.WaitUntil(() => !lesson.IsPlaying("caozuo2"), 5).Wait(1.8f);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Wait(0.4f);
        Assert.True(lesson.IsShown("ShowPanel") && lesson.IsWon);
    }

    [Fact]
    public void A_wrong_element_shrinks_and_grows_back_under_a_brief_outline_and_keeps_the_pending_check()
    {
        using var lesson = AtTheParticles();
        foreach (var element in Needed)
            Tap(lesson, element);
        // The wrong tap falls 1.3 s into the pending check. By the look at the clip, 1.3 + 0.35 +
        // 0.5 = 2.15 s have passed since the last right tap, so the clip plays only if Cd did not
        // restart the delay.
        lesson.Wait(1.3f);
        Tap(lesson, "Cd").Wait(0.35f);
        Assert.True(Outlined(lesson, "Cd"));
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Contains("poison", lesson.Tip);
        // The open range catches the particle in the middle of its shrinking; full size is
        // asserted at the end.
        Assert.InRange(lesson.Node("yuansulizi_Cd1").LocalScale.X, 0.81f, 0.99f);
        lesson.Wait(0.5f);
        Assert.False(Outlined(lesson, "Cd"));
        Assert.True(lesson.IsPlaying("caozuo2"));
        lesson.Wait(0.8f);
        Assert.Equal(1, lesson.Node("yuansulizi_Cd1").LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_right_tap_within_two_seconds_of_another_puts_the_check_off()
    {
        using var lesson = AtTheParticles();
        foreach (var element in Needed)
            Tap(lesson, element);
        // Ca is tapped again at 1.5 s. After 1.5 s more, 3 s have passed since F but only 1.5 s
        // since Ca, so nothing plays yet; at 2.1 s after Ca it does.
        lesson.Wait(1.5f);
        Tap(lesson, "Ca").Wait(1.5f);
        Assert.False(lesson.IsPlaying("caozuo2"));
        lesson.Wait(0.6f);
        Assert.True(lesson.IsPlaying("caozuo2"));
    }

    [Fact]
    public void Trying_again_clears_the_finds_and_the_outlines()
    {
        using var lesson = AtTheParticles();
        foreach (var element in Needed)
            Tap(lesson, element);
        lesson.WaitFor("ShowPanel", 12).Wait(1).Click("AgainBtn").Wait(2);
        Assert.True(App(lesson).isChooseState && lesson.IsShown("clickUI"));
        Assert.False(App(lesson).Caok || App(lesson).Fok);
        Assert.All(Needed, element => Assert.False(Outlined(lesson, element)));
        Assert.True(lesson.IsShown("yuansulizi_Ca1/pop"));
        Assert.Equal(1, lesson.Node("yuansulizi_Ca1").LocalScale.X, 0.001f);
    }
}
