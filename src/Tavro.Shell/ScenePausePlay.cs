/*
 * Pausing, resuming and toggling share one setter, which keeps the flag, clock scale and marks in
 * step.
 */
namespace Tavro.Shell;

/// <summary>Pauses the lesson by stopping its time.</summary>
public class ScenePausePlay : ScriptComponent
{
    /// <summary>Shown while the lesson is paused.</summary>
    [MayBeUnset]
    public SceneObject? pausedMark;

    /// <summary>Shown while it runs.</summary>
    [MayBeUnset]
    public SceneObject? runningMark;

    public bool IsPaused { get; private set; }

    public void pause() => SetPaused(true);

    public void play() => SetPaused(false);

    public void Toggle() => SetPaused(!IsPaused);

    /// <summary>
    /// Called directly, since SetPaused(false) would return early here.
    /// </summary>
    protected override void OnCreated() => ShowState();

    /// <summary>
    /// If destroyed while paused, returns the scale to 1 so time does not stay stopped.
    /// </summary>
    protected override void OnDestroyed() => play();

    private void SetPaused(bool paused)
    {
        // Without a change, Clock.Scale is left alone, even if other code set it.
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Clock.Scale = paused ? 0 : 1;
        ShowState();
    }

    private void ShowState()
    {
        pausedMark?.Active = IsPaused;
        runningMark?.Active = !IsPaused;
    }
}
