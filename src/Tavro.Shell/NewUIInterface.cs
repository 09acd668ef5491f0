namespace Tavro.Shell;

/// <summary>The controls around every lesson: close, refresh, pause and sound. Esc closes, unless the lesson answers
/// it itself, and Space pauses, unless a button on the screen is held by it.</summary>
public class NewUIInterface : ScriptComponent
{
    /// <summary>Shown while the sound is on.</summary>
    [MayBeUnset]
    public SceneObject? soundOnMark;

    [MayBeUnset]
    public SceneObject? soundOffMark;

    /// <summary>Shown while narration plays.</summary>
    [MayBeUnset]
    public SceneObject? narrationMark;

    /// <summary>The buttons, which give way while the lesson has put its main panel away.</summary>
    [MayBeUnset]
    public SceneObject? controls;

    /// <summary>The sound switch stays as the learner left it from one lesson to the next.</summary>
    private static bool s_soundOn = true;

    public bool isAudioOpen => s_soundOn;

    /// <summary>The lesson is in its App step.</summary>
    public bool IsApp { get; private set; }

    public void ClickClose() => Scene.System<ShellRequests>().Pending = ShellRequest.Close;

    public void ClickRefresh() => Scene.System<ShellRequests>().Pending = ShellRequest.Refresh;

    public void ClickPause() => SceneObject.GetOrAdd<ScenePausePlay>().Toggle();

    public void ClickSound() => SwitchSound(!s_soundOn);

    public void resCurStepEqualsAPP(bool isApp) => IsApp = isApp;

    public void startOrStopOrCompletedPeiYin(bool playing) => narrationMark?.Active = playing;

    public void toggleResMainPanel(bool isOn) => controls?.Active = isOn;

    protected override void OnCreated() => SwitchSound(s_soundOn);

    protected override void OnEveryFrame()
    {
        if (Input.WantsText)
            return;
        if (Input.WasPressed(Key.Escape) && Scene.Find<IAnswersEscape>() is not { AnswersEscape: true })
            ClickClose();
        // A button held by Space, as a spray or a throw is, takes the key from the pause.
        if (Input.WasPressed(Key.Space) && !HeldButton.AnswersKey(Key.Space))
            ClickPause();
    }

    private void SwitchSound(bool on)
    {
        s_soundOn = on;
        Scene.System<SoundSystem>().Muted = !on;
        soundOnMark?.Active = on;
        soundOffMark?.Active = !on;
    }
}
