namespace Tavro.Classic;

/// <summary>Where a warplane lesson stands: on the ground, on its way up or down, or in the air.</summary>
public enum FlightPhase
{
    Hidden,
    Ground,
    TakingOff,
    Flying,
    Landing,
}

/// <summary>
/// A military aircraft that the learner turns and zooms on the ground, reads about on its info card, sends up on a
/// take-off, flies, and lands again. What all the warplane lessons share: the first show, the engine and wind loops with
/// their pitch presets, the full-screen fades between the views, and the guards that keep one sequence at a time.
/// </summary>
public abstract class WarplaneLesson : FoundLesson
{
    /// <summary>The pitch of a tail-dragger on its wheels: nose up, on its tail wheel.</summary>
    protected const float NoseUpOnGround = -9.73f;

    /// <summary>The take-off button, below the common canvas.</summary>
    [MayBeUnset]
    public SceneObject? takeoffBtn;

    /// <summary>The button that shows and hides the info card.</summary>
    public SceneObject? zlkToggle;

    /// <summary>The effect of the first show, shrunk away and destroyed once it is over.</summary>
    public SceneObject? showFX;

    /// <summary>The narration.</summary>
    public peiyinAudioPlayController? peiyin;

    /// <summary>The seconds of each half of a full-screen fade.</summary>
    public float FadeDuration = 1;

    /// <summary>The image of the common canvas that covers the screen in a fade: alpha 0 is clear.</summary>
    [RunState]
    public UIImage? fadeImage;

    public Sound? m_EngineSound,
        m_WindSound;

    [RunState]
    public SoundSource? m_EngineSoundSource,
        m_WindSoundSource;

    /// <summary>The model root placed on a surface in AR, and a node whose turn the placement clears.</summary>
    [MayBeUnset]
    public SceneNode? mainModel,
        character;

    /// <summary>The local height of <see cref="mainModel"/> after placement.</summary>
    public float arY = -0.2f;

    [RunState]
    public bool ifChuChang;

    /// <summary>The take-off and the landing ramps of the engine's sound are running.</summary>
    [RunState]
    public bool landSpeedUp,
        landSpeedDown;

    [RunState]
    public bool isTakeoff;

    private ScaleRotate? _scaleRotate;

    /// <summary>The high pitch preset of the engine and the wind while the stick is moved.</summary>
    protected virtual (float Engine, float Wind) MovingPitch => (1.5f, 0.8f);

    /// <summary>Where the lesson stands, for its caption and its steps.</summary>
    public FlightPhase Phase { get; protected set; }

    /// <summary>A landing has brought the aircraft back to the ground at least once.</summary>
    public bool HasLanded { get; protected set; }

    /// <summary>A take-off or landing runs: a second press of either waits for it to end.</summary>
    protected bool IsBusy => Phase is FlightPhase.TakingOff or FlightPhase.Landing;

    public override void placedModel()
    {
        OnFound();
        mainModel?.LocalPosition = new Vector3(0, arY, 0);
        character?.LocalRotation = Quaternion.Identity;
    }

    public void toggleZiLiaoKa()
    {
        if (InfoCard is { } card)
            card.Active = !card.Active;
    }

    /// <summary>The info card that the toggle shows and hides.</summary>
    protected abstract SceneObject? InfoCard { get; }

    public void moveStart() => SetPitch(MovingPitch.Engine, MovingPitch.Wind);

    public void moveEnd() => SetPitch(0.4f, 0.4f);

    protected override void OnCreated()
    {
        m_EngineSoundSource = LoopOf(m_EngineSound);
        m_WindSoundSource = LoopOf(m_WindSound);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Scene.Find("CommonUICanvas") is { } canvas)
        {
            takeoffBtn ??= canvas.Node.Child("takeoffBtn")?.SceneObject;
            fadeImage = canvas.Get<UIImage>();
        }
    }

    protected void SetPitch(float engine, float wind)
    {
        m_EngineSoundSource?.Pitch = engine;
        m_WindSoundSource?.Pitch = wind;
    }

    protected void StopLoops()
    {
        m_EngineSoundSource?.Stop();
        m_WindSoundSource?.Stop();
    }

    protected void ClickSound() => commonBtnAudio?.Play();

    protected void StopNarration()
    {
        if (peiyin?.audio is { IsPlaying: true } narration)
            narration.Stop();
    }

    /// <summary>Covers the screen, makes the switch, and clears it again before going on.</summary>
    protected void BehindFade(Action switchOver, Action? then = null, float? seconds = null)
    {
        var half = seconds ?? FadeDuration;
        if (fadeImage is null)
        {
            switchOver();
            then?.Invoke();
            return;
        }
        fadeImage
            .TweenAlpha(1, half)
            .Owner(this)
            .Then(() =>
            {
                switchOver();
                fadeImage.TweenAlpha(0, half).Owner(this).Then(then);
            });
    }

    /// <summary>Stops whatever sequence runs, with its pending steps, and takes the fade off the screen.</summary>
    protected void CancelSequence()
    {
        // Every step of a sequence is a tween or a call of the lesson's own.
        this.KillTweens();
        CancelCalls();
        fadeImage?.KillTweens();
        fadeImage?.Color = fadeImage.Color with { A = 0 };
    }

    /// <summary>The first show's effect shrinks away and is destroyed.</summary>
    protected void EndShowEffect()
    {
        if (showFX?.Node is { } effect)
            effect.TweenScale(0, 0.5f).Then(() => showFX?.Discard());
    }

    /// <summary>Adds the touch turn and zoom, unless the aircraft has it. Taken off, it goes at the end of the frame.</summary>
    protected void AddScaleRotate() => _scaleRotate ??= SceneObject.Add(new ScaleRotate());

    protected void RemoveScaleRotate()
    {
        _scaleRotate?.Discard();
        _scaleRotate = null;
    }

    protected SoundSource LoopOf(Sound? sound) =>
        SceneObject.Add(
            new SoundSource
            {
                Sound = sound,
                Loops = true,
                PlaysOnActivation = false,
            }
        );
}

/// <summary>The clips of the warplane lessons.</summary>
public static class WarplaneClips
{
    /// <summary>Puts every clip of the player back at its first frame, posed, and leaves none of them playing.</summary>
    public static void RewindToFirstFrame(this ClipPlayer player)
    {
        foreach (var state in player.States)
        {
            state.Time = 0;
            state.Enabled = true;
            player.Sample();
            state.Enabled = false;
        }
    }
}
