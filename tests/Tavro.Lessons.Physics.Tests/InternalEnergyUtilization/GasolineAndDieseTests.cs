/*
 * Checks the engine lesson: an app in which four switches choose a stroke to run, and concept
 * steps that show the strokes one by one or as an endless cycle. The app tests set switches by
 * clicking T1 to T4 and press run, then read the tip and the clip that plays. The step tests
 * arrive from either side, because what a step shows must not depend on where the learner comes
 * from. Playing turns the state of the four stroke clips into one name for them.
 */
namespace Tavro.Lessons.Physics.Tests;

public class GasolineAndDieseTests
{
    private const string Id = "petrol-and-diesel-engines";

    // The switches: intake valve, exhaust valve, spark, piston up.
    [Theory]
    [InlineData("1000", "qyxiqi", "intake stroke")]
    [InlineData("0001", "qyyasuo", "compression stroke")]
    [InlineData("0010", "qyzuogong", "power stroke")]
    [InlineData("0101", "qypaiqi", "exhaust stroke")]
    [InlineData("0000", null, "No stroke")]
    [InlineData("0111", null, "No stroke")]
    [InlineData("1100", null, "No stroke")]
    [InlineData("1001", null, "No stroke")]
    [InlineData("0011", null, "No stroke")]
    [InlineData("1111", null, "No stroke")]
    public void The_switches_choose_the_stroke(string switches, string? stroke, string tip)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // The position in the text gives the switch, counted from 1: "0101" clicks T2 and T4.
        foreach (var (index, on) in switches.Index())
            if (on == '1')
                lesson.Click($"T{index + 1}");

        lesson.Click("run");

        Assert.Contains(tip, lesson.Tip);
        // A setting that makes no stroke is told as wrong.
        Assert.Equal(stroke is null, lesson.IsShown("TipPanel/ErrorImg"));
        // Btn1 is there at once after a wrong setting, but during a stroke it stays hidden until
        // the clip is over.
        Assert.Equal(stroke is null, lesson.IsShown("Btn1"));
        if (stroke is null)
            return;
        Assert.True(lesson.IsPlaying(stroke));
        lesson.WaitUntil(() => !lesson.IsPlaying(stroke), 5).Wait(0.1f);
        Assert.True(lesson.IsShown("Btn1"));
    }

    [Fact]
    public void The_switches_keep_their_places_between_runs_and_reset_with_the_app()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("T1").Click("run");
        Assert.Contains("intake stroke", lesson.Tip);
        lesson.Settle();

        // This works only if T1 is still on from the first run: the click turns it off, and with
        // T3 the setting is 0010. Had the switches been reset, it would be 1010.
        lesson.Click("T1").Click("T3").Click("run");
        Assert.Contains("power stroke", lesson.Tip);

        lesson.Click("RefreshBtn").Wait(1.5f).Click("run");
        Assert.False(lesson.Get<Tavro.Core.SToggle>("T3").IsOn);
        Assert.Contains("No stroke", lesson.Tip);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Step_two_runs_the_endless_cycle_from_either_side(int from)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(from);
        // The extra 0.2 s puts the samples below a little way into a stroke and not on the change
        // between two.
        lesson.Click(from == 0 ? "SwitchRBtn" : "SwitchLBtn").Wait(0.2f);
        // The clips play at a tenth of their speed, so a stroke lasts ten times the length of its
        // clip.
        var stroke = lesson.Get<ClipPlayer>("character")["xiqi"]!.Length / 0.1f;

        // One stroke passes before each sample, so the first seen is the second stroke, and the
        // fifth shows that the cycle starts over. The spread runs the waits here, before the next
        // click.
        string[] seen = [.. Enumerable.Range(0, 5).Select(_ => Playing(lesson.Wait(stroke)))];

        Assert.Equal(["yasuo", "zuogong", "paiqi", "xiqi", "yasuo"], seen);
        // More than a whole stroke after leaving, none may have been started by the cycle left
        // behind.
        lesson.Click("SwitchRBtn").Wait(stroke * 1.2f);
        Assert.Equal("", Playing(lesson));
    }

    private static string Playing(Lesson lesson) =>
        ((string[])["xiqi", "yasuo", "zuogong", "paiqi"]).FirstOrDefault(lesson.IsPlaying) ?? "";

    [Fact]
    public void Back_from_the_exercise_names_the_parts_through_the_strokes_but_not_in_the_introduction()
    {
        // As on the way forward: the structure step's names stay on while the strokes are shown, the card on the
        // diesel engine with compression and power, and the label of the intake alone asks to watch the valves.
        const string Cycle = "Four strokes make one cycle";
        (string Place, bool Card, string Tag)[] steps =
        [
            ("Concept 5", false, Cycle),
            ("Concept 4", true, Cycle),
            ("Concept 3", true, Cycle),
            ("Concept 2", false, "Watch the valves and the piston"),
            ("Concept 1", false, Cycle),
        ];
        using var lesson = Lesson.Open(Id).EnterApp();
        // Leaves the app with a run made, so that the steps are reached from a used app and not a
        // fresh one.
        lesson.Click("T1").Click("run").Wait(2);

        foreach (var (place, card, tag) in steps)
        {
            lesson.Back().Wait(1.5f);
            Assert.Equal(place, lesson.Steps!.Place);
            Assert.True(lesson.IsShown("parts"), $"{place} names no parts");
            Assert.Equal((card, tag), (lesson.IsShown("xijie"), lesson.TextOf("TagPanel")));
        }

        // From Concept 1, two steps back lead over Concept 0 to the introduction.
        lesson.Back(2).Wait(1.5f);
        Assert.Equal("Introduce 0", lesson.Steps!.Place);
        Assert.False(lesson.IsShown("parts"));
    }
}
