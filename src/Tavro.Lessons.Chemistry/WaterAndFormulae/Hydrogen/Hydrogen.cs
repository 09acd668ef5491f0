namespace Tavro.App.Character;

/// <summary>Hydrogen. One demonstration pauses at the flame, and its narration starts it.</summary>
public class Hydrogen : ChemistryLessonController
{
    /// <summary>Seconds that "yanshi3" is held at its pause.</summary>
    public float fWailtTime = 2.5f;

    public void continueStep3() => SetAnimationSpeed("yanshi3", LessonClips.Pace);

    public void onUIAudioPlayProgressChange(string audioName, float value)
    {
        if (new NarrationWindow("Concept2", 14, 15).Contains(audioName, value) && !IsPlaying("yanshi3"))
            Clips.Play("yanshi3");
    }

    protected override void OnStart()
    {
        base.OnStart();
        Clips.OnFrame(
            "yanshi3",
            185,
            245,
            () =>
            {
                SetAnimationSpeed("yanshi3", 0);
                CallLater(continueStep3, fWailtTime);
            }
        );
    }
}
