/*
 * Checks the three logs that a test reads: messages sent, sounds played and clips started. Each
 * test loads a small lesson whose controller makes a known set of calls, clears the log of what
 * opening the lesson wrote, triggers the calls and compares the entries. Times come from the
 * lesson's clock, which the waits move on, so starts and ends can be worked out beforehand.
 */
using Tavro.Core;

namespace Tavro.Testing.Tests;

/// <summary>The logs are how a lesson's test sees what its Parts say and cue, so they must miss nothing and add nothing.</summary>
public class HearingTests
{
    /// <summary>
    /// The lengths matter below: hello runs out after 1 second, while hum, at 5 seconds, is still
    /// playing when it is stopped.
    /// </summary>
    private const string Scene = """
        title: Chatty
        extends: maths
        texts: {introduce: [Look.], concept: [Think.], app: [Try.]}
        character: {ChattyController: {}}
        model: [lamp]
        clips: {spin: {.turn.y: [0, 90]}}
        audio: [{name: hello, seconds: 1}, {name: hum, seconds: 5}]
        """;

    [Fact]
    public void Messages_keep_the_payload_they_were_sent_with_even_when_the_sender_reuses_them()
    {
        using var lesson = Lesson.OpenText(Scene);
        lesson.Messages.Clear();

        lesson.Get<ChattyController>("Character").Report();

        // Two reports that both showed 3 would mean the log kept a reused message instead of its
        // value. The id 9500 has no name in the framework's enums and so prints as a number.
        Assert.Equal("LabReport(2) LabReport(3) ClickBtnRight(Concept, 1) 9500", lesson.Messages.ToString());
        Assert.Equal([2, 3], lesson.Messages.ValuesOf<int>(CommonUIEvent.LabReport));
        Assert.Equal(
            (BtnState.Concept, 1),
            lesson.Messages.ValuesOf<(BtnState, int)>(CommonCharacterEvent.ClickBtnRight)[0]
        );
        // Take returns only the asked-for message but forgets all of them, which is why the log is
        // empty afterwards.
        Assert.Equal("ClickBtnRight(Concept, 1)", lesson.Messages.Take(CommonCharacterEvent.ClickBtnRight));
        Assert.Empty(lesson.Messages);
    }

    [Fact]
    public void Sounds_tell_their_channel_and_whether_they_ran_out_or_were_stopped()
    {
        using var lesson = Lesson.OpenText(Scene).EnterApp().Wait(2);
        lesson.Sounds.Clear();
        var character = lesson.Get<ChattyController>("Character");

        character.Speak();
        var start = Clock.Time;
        Assert.Equal(["narration hello", "other hum"], lesson.Wait(0.5f).Sounds.Playing);
        lesson.Wait(1);
        character.Hush();

        Assert.Equal("narration hello other hum", lesson.Sounds.ToString());
        Assert.Equal(["hello"], lesson.Sounds.Narrated);
        Assert.Empty(lesson.Sounds.Playing);
        var (hello, hum) = (lesson.Sounds[0], lesson.Sounds[1]);
        // The sounds part at 1.5 seconds, after waits of 0.5 and 1: hello has ended by itself at
        // 1, hum is cut off and counts as not finished.
        Assert.Equal((start, true, 1), (hello.Started, hello.Finished, hello.Length));
        Assert.Equal(start + 1, hello.Ended!.Value, 0.02f);
        Assert.Equal((false, start + 1.5f), (hum.Finished, hum.Ended!.Value), new NearEnough());
    }

    [Fact]
    public void A_clip_counts_as_started_when_it_runs_and_not_when_it_is_only_posed()
    {
        using var lesson = Lesson.OpenText(Scene);
        lesson.Clips.Clear();

        lesson.Get<ChattyController>("Character").Move();
        lesson.Wait(0.1f);

        // Move first poses the clip and then runs it backwards; only the run may be logged.
        var spin = Assert.Single(lesson.Clips);
        Assert.Equal(("character", "spin", -0.5f), (spin.Player, spin.Name, spin.Speed));
        // A backward run starts at the clip's end, so its start time equals its length, here 1.
        Assert.Equal(spin.Length, spin.Time, 0.01f);
        Assert.Equal("spin ×-0.5 from 1", spin.ToString());
    }

    /// <summary>
    /// Compares the flag exactly and the time to within 0.02, since a sound's end falls on a frame
    /// and not on the exact second.
    /// </summary>
    private sealed class NearEnough : IEqualityComparer<(bool, float)>
    {
        public bool Equals((bool, float) x, (bool, float) y) =>
            x.Item1 == y.Item1 && MathF.Abs(x.Item2 - y.Item2) < 0.02f;

        /// <summary>
        /// Hashes the flag alone, because two times that count as equal may differ and would hash
        /// differently.
        /// </summary>
        public int GetHashCode((bool, float) pair) => pair.Item1.GetHashCode();
    }
}
