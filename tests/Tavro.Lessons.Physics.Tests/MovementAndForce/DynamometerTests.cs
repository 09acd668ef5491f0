/*
 * Checks the timed naming of the dynamometer's parts in the Concept step and the clips of the
 * app's steps. Both are read from what the lesson recorded, messages with their times and clips
 * with their speeds, so the records are cleared just before the part under test.
 */
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class DynamometerTests
{
    private const string Id = "the-dynamometer";

    [Fact]
    public void Concept_names_the_parts_in_turn_every_two_seconds_after_its_scale_in()
    {
        using var lesson = Lesson.Open(Id);
        lesson.Messages.Clear();
        // Labels come at 2.5 s and every 2 s after, so the seventh falls at 14.5 s and the eighth
        // only at 16.5 s. The 0 after 5 is a turn of its own before the cycle repeats.
        lesson.Click("ConceptBtn").Wait(14.6f);
        var entered = lesson.Messages.First(message => message.Is(CommonCharacterEvent.ClickConcept)).At;
        Assert.Equal([1, 2, 3, 4, 5, 0, 1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq));
        // The first label two seconds after the half-second scale-in, and the rest two seconds apart.
        var times = lesson
            .Messages.Where(message => message.Is(CommonUIEvent.SwitchTagSeq))
            .Select(message => message.At)
            .ToArray();
        Assert.Equal(2.5f, times[0] - entered, 0.1f);
        Assert.Equal(2, times[1] - times[0], 0.05f);
        Assert.False(lesson.IsShown("xijei"));

        // Entering the step again starts the cycle afresh; leaving it ends the cycle.
        lesson.Messages.Clear();
        // Six seconds span several turns of the cycle, so one still running would have sent a
        // message.
        lesson.Click("IntroduceBtn").Wait(6);
        Assert.Empty(lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq));
        Assert.True(lesson.IsShown("xijei"));
    }

    [Fact]
    public void The_app_steps_play_their_clips_at_their_speeds_both_ways()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Clips.Clear();
        // Three steps forward and one back: `app3` must play again on the way back, at the same
        // speed.
        lesson.Next().Next().Next().Back();
        Assert.Equal("app2 ×0.1 app3 ×0.045 app4 ×0.19 app3 ×0.045", lesson.Clips.ToString());
        lesson.Settle();
        Assert.Equal(("weight", true), (lesson.ShownOf("weight"), lesson.IsShown("slant")));
    }
}
