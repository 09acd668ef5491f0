/*
 * Checks what three entries do with time and on a change of step, with no button needed to start
 * them. Each test opens its own lesson, lets simulated time pass with Wait, and reads the clip log
 * or what is shown. The log is cleared before a stretch under test, so that it holds only what
 * that stretch started.
 */
namespace Tavro.Lessons.Science.Tests.ElementEncyclopaedia;

/// <summary>The entries whose steps run clips by themselves, or answer a switch of step.</summary>
public class StepClipTests
{
    private static readonly string[] Strokes = ["xiqi", "yasuo", "zuogong", "paiqi"];

    [Fact]
    public void Iridium_s_engine_runs_its_four_strokes_in_turn_for_equal_times_and_stops_when_the_learner_leaves()
    {
        using var lesson = Lesson.Open("iridium").Settle();
        lesson.Clips.Clear();
        // Strokes start 3.5 seconds apart, so the fifth comes 14 seconds after the first and a
        // sixth only after 17.5: sixteen seconds catch the cycle starting over and no more.
        lesson.Next().Wait(16);

        var strokes = lesson.Clips.Where(clip => Strokes.Contains(clip.Name)).ToArray();
        Assert.Equal(["xiqi", "yasuo", "zuogong", "paiqi", "xiqi"], strokes.Select(clip => clip.Name));
        Assert.All(strokes, clip => Assert.Equal(0.1f, clip.Speed, 0.001f));
        var gaps = strokes.Zip(strokes.Skip(1), (first, next) => next.At - first.At);
        Assert.All(gaps, gap => Assert.Equal(3.5f, gap, 0.05f));

        lesson.Next().Wait(0.5f);
        lesson.Clips.Clear();
        lesson.Wait(8);
        // Eight seconds would hold at least two further strokes if the cycle were still running.
        Assert.DoesNotContain(lesson.Clips, clip => Strokes.Contains(clip.Name));
    }

    [Fact]
    public void Tungsten_s_switch_is_offered_once_the_lamp_is_in_and_lights_it_by_turns()
    {
        using var lesson = Lesson.Open("tungsten").Wait(0.3f);
        Assert.False(lesson.IsShown("b1"));

        lesson.Wait(2);
        Assert.Equal(("S0 0", true, false), (lesson.Steps!.Place, lesson.IsShown("b1"), lesson.IsShown("S0-0/light")));
        lesson.Click("b1");
        Assert.True(lesson.IsShown("S0-0/light"));
        lesson.Click("b1");
        Assert.False(lesson.IsShown("S0-0/light"));

        // This third click leaves the lamp lit, so finding it dark on return shows that the step
        // was reset.
        lesson.Click("b1").Next().Back();
        Assert.Equal((false, false), (lesson.IsShown("S0-0/light"), lesson.IsShown("b1")));
        lesson.Wait(2);
        Assert.True(lesson.Click("b1").IsLit("S0-0"));
    }

    [Fact]
    public void Molybdenum_s_labels_open_with_the_lesson_and_a_move_takes_them_down()
    {
        using var lesson = Lesson.Open("molybdenum").Settle().Wait(1);
        Assert.True(lesson.Shows("Molybdenite, MoS₂, its ore"));

        lesson.Next().Wait(1).Back().Wait(1);
        Assert.False(lesson.Shows("Molybdenite, MoS₂, its ore"));
    }
}
