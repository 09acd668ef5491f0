/*
 * Checks the audio manager's channels: when a sound ends, what a pause, stop or loop does to that
 * end, and how clips are found by name. The constructor puts end times into the shared Log, next
 * to the messages that a panel hears on 3021 and 3022. Indicator shows whether the manager last
 * reported a voice as playing. Times are scene time, so the tests advance the scene instead of
 * waiting.
 */
using Tavro.Shell;

namespace Tavro.Core.Tests;

public class AudioMgrTests : BusScene
{
    private readonly AudioMgr _audio;
    private readonly Indicator _indicator;

    public AudioMgrTests()
    {
        _indicator = Add<Indicator>(LibCommonUIBase.ManagerName);
        Add<LibCommonUIBase>("Interface");
        StartLesson();
        // App1 is there twice on purpose: the first, of 2 s, is the one that a lookup must find.
        _audio = new SceneObject("Audio").Add(
            new AudioMgr { audioClip = [new("App0", 10), new("App1", 2), new("App1", 9)] }
        );
        _audio.onUIAudioPlayEnd.Add(name => Log.Add($"{name} ends at {Clock.Time:0}"));
        AddPanel("panel", 3021, 3022);
    }

    [Fact]
    public void A_pause_puts_off_the_end_and_is_broadcast()
    {
        Assert.Equal(10, _audio.PlayUIEffectMusic("App0"));
        Scene.Advance(3);
        _audio.PauseUIEffectMusic();
        Assert.False(_indicator.IsOn);
        Scene.Advance(5);
        _audio.UnpauseUIEffectMusic();
        Assert.True(_indicator.IsOn);
        Scene.Advance(10);

        // 3 s were played before the pause of 5 s, so the remaining 7 s run out at 15.
        Assert.Equal(["panel 3021 App0", "panel 3022 App0", "App0 ends at 15"], Log);
        Assert.False(_indicator.IsOn);
    }

    /// <summary>
    /// App1 lasts 2 s: stopped at 1 it never reports an end, and stopped at 3 it has already done
    /// so. A resume broadcast would also raise the count.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    public void Only_a_paused_channel_resumes(float stopAfter, int ends)
    {
        _audio.PlayUIEffectMusic("App1");
        Scene.Advance(stopAfter);
        _audio.StopAllEffectMusic();

        _audio.UnpauseUIEffectMusic();
        Assert.False(_indicator.IsOn);
        Scene.Advance(5);
        Assert.Equal(ends, Log.Count);
    }

    [Theory]
    [InlineData(true, "App0 ends at 10")]
    [InlineData(false, "App1 ends at 2, App0 ends at 12")]
    public void A_listener_may_start_another_sound(bool atStart, string ends)
    {
        (atStart ? _audio.onUIAudioPlayStart : _audio.onUIAudioPlayEnd).Add(name =>
        {
            // Without this check App0 would start itself again from its own event.
            if (name == "App1")
                _audio.PlayUIEffectMusic("App0");
        });

        _audio.PlayUIEffectMusic("App1");
        Scene.Advance(4);
        // At 4 s App0 is playing in both cases, so the passing of App1 must not have switched off
        // the indicator that App0 switched on.
        Assert.True(_indicator.IsOn);
        Scene.Advance(10);

        Assert.Equal(ends, string.Join(", ", Log));
    }

    [Fact]
    public void A_loop_ends_once_and_progress_is_raised_only_on_request()
    {
        var reports = 0;
        _audio.onUIAudioPlayProgressChange.Add((_, _) => reports++);
        _audio.PlayUIEffectMusic("App1", isLoop: true);
        Scene.Advance(7);
        _audio.isCallBackProgress = true;
        Scene.Advance(1);

        // 60 reports are one per frame for the last second; the 7 s before the flag was set add
        // none.
        Assert.Equal(("App1 ends at 2", 60), (Assert.Single(Log), reports));
    }

    [Fact]
    public void Only_the_other_channel_takes_part_of_a_name()
    {
        Assert.Equal(2, _audio.PlayOtherEffectMusic("p1"));
        Assert.Null(_audio.GetAudioClip("asked"));
        Assert.Equal(0, _audio.PlayUIEffectMusic("p1"));
        Assert.Equal(new Miss(MissKind.Sound, "p1", null), Assert.Single(Scene.Misses.All));
    }

    private sealed class Indicator : ScriptComponent
    {
        public bool IsOn { get; private set; }

        /// <summary>
        /// The class is private to these tests, so the manager can reach this method only by its
        /// name; renaming it would cut the link.
        /// </summary>
        public void startOrStopOrCompletedPeiYin(bool playing) => IsOn = playing;
    }
}
