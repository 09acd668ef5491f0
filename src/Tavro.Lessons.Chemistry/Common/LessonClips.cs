namespace Tavro.App.Character;

/// <summary>Plays and poses the clips of a lesson's model, and hangs cues on them. A cue fires in every step.</summary>
public readonly struct LessonClips(ClipPlayer? player)
{
    /// <summary>The speed at which the laboratory's clips normally run.</summary>
    public const float Pace = 0.5f;

    public float Length(string clip) => CharacterBase.GetAnimLength(player, clip);

    /// <summary>Starts the clip, or lets it run on from where it is posed or held.</summary>
    public void Play(string clip, float speed = Pace) => CharacterBase.PlayAnim(player, clip, speed);

    /// <summary>For narration windows, which report on every frame.</summary>
    public void PlayIfIdle(string clip, float speed = Pace)
    {
        if (!CharacterBase.IsPlaying(player, clip))
            Play(clip, speed);
    }

    /// <summary>Holds the clip at that time. No cue fires.</summary>
    public void Pose(string clip, float seconds)
    {
        Play(clip, 0);
        CharacterBase.SetAnimTime(player, clip, seconds)?.Sample();
    }

    /// <summary>Poses the clip at that time and lets it run on from there. No cue before it fires.</summary>
    public void PlayFrom(string clip, float seconds, float speed = Pace)
    {
        Pose(clip, seconds);
        Play(clip, speed);
    }

    /// <summary>Holds the clip at that share of its length.</summary>
    public void PoseShare(string clip, float share) => Pose(clip, share * Length(clip));

    /// <summary>Poses each clip in turn at its last frame.</summary>
    public void PoseEnd(params ReadOnlySpan<string> clips)
    {
        foreach (var clip in clips)
            Pose(clip, AnimEx.ClipEnd);
    }

    public void OnStart(string clip, Action cue) => player.AddClipStartCallback(clip, cue);

    public void OnEnd(string clip, Action cue) => player.AddClipEndCallback(clip, cue);

    /// <summary>A cue at that frame of a clip of so many frames, whatever its length in seconds.</summary>
    public void OnFrame(string clip, int frame, int frames, Action cue) =>
        player.AddClipCallback(clip, Length(clip) * frame / frames, cue);

    /// <summary>The end of each clip starts the next.</summary>
    public void Chain(params ReadOnlySpan<string> clips) => Chain(Pace, clips);

    /// <inheritdoc cref="Chain(ReadOnlySpan{string})"/>
    public void Chain(float speed, params ReadOnlySpan<string> clips)
    {
        var self = this;
        for (var i = 1; i < clips.Length; i++)
        {
            var next = clips[i];
            OnEnd(clips[i - 1], () => self.Play(next, speed));
        }
    }

    /// <summary>The end of the clip shows the buttons.</summary>
    public void OfferAfter(string clip, params UIButton?[] buttons) => OnEnd(clip, () => Controls.Show(buttons));

    /// <summary>A click hides the button, and its alternatives, and plays the clip.</summary>
    public void PlayOnClick(UIButton? button, string clip, params UIButton?[] alternatives)
    {
        var self = this;
        button.OnChosen(() => self.Play(clip), alternatives);
    }
}
