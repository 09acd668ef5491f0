namespace Tavro.App;

/// <summary>
/// A physics lesson that steps in the usual way: moves within Concept go to <see cref="StepForwardTo"/> and
/// <see cref="StepBackTo"/>, going on in the App restarts it, and going back to Introduce enters it afresh.
/// </summary>
public abstract class PhysicsLessonController : PhysicsCharacterBase
{
    /// <summary>The scale that the model reaches in every scale-in.</summary>
    public float characterScale = 1;

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            StepForwardTo(progress);
        else if (state == BtnState.App)
            ClickApp();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            StepBackTo(progress);
        else if (state == BtnState.Introduce)
            ClickIntroduce();
    }

    /// <summary>Changes what differs from the step before.</summary>
    protected abstract void StepForwardTo(int step);

    /// <summary>Rebuilds the step as it was when the learner left it.</summary>
    protected abstract void StepBackTo(int step);

    protected override void Destroy() => RemoveAnimAllEvent();

    /// <summary>Grows the model from nothing. Hang what follows on the tween.</summary>
    protected Tween? ScaleIn() => DOShowCharacter(characterScale);

    /// <summary>Replaces one set-up with another and scales the model in.</summary>
    protected void Swap(SceneObject? leaving, SceneObject? coming)
    {
        leaving.Hide();
        coming.Show();
        ScaleIn();
    }

    /// <summary>A quicker scale-in, which a pause holds.</summary>
    protected Tween? ScaleInQuickly() => m_Character.GrowIn(characterScale);

    /// <summary>Resets the lesson and leaves the model at its full size, for the way back from the App.</summary>
    protected void LeaveApp()
    {
        InitCharacter();
        SetObjActive(m_Character, true);
        m_Character?.LocalScale = new Vector3(characterScale);
    }

    /// <summary>Of all these parts, shows only the chosen.</summary>
    protected static void ShowOnly(ReadOnlySpan<SceneObject?> all, params SceneObject?[] chosen)
    {
        foreach (var part in all)
            SetObjActive(part, chosen.Contains(part));
    }

    /// <summary>Plays the clip and stops all others, whatever their layer.</summary>
    protected void PlayOnly(string clip, float speed = 1) => PlayAnim(clip, speed, PlayMode.StopAll);

    /// <summary>Stops and rewinds every clip, and holds the model in the first frame of "idle".</summary>
    protected void HoldIdle()
    {
        StopAllAnim();
        ResetAllAnim();
        PlayAnim("idle", 0);
    }

    /// <summary>Lets those clips run beside the step clips, which are on layer 0.</summary>
    protected void PutOnLayer(int layer, params ReadOnlySpan<string> clips)
    {
        foreach (var clip in clips)
            SetAnimLayer(clip, layer);
    }

    /// <summary>True once, the first time the narration's progress reaches the cue's second.</summary>
    protected static bool Due(ref bool flag, float progress, float second)
    {
        if (flag || progress < second)
            return false;
        flag = true;
        return true;
    }

    /// <summary>Plays a demonstration clip, with the lesson's own sound effects held while it runs.</summary>
    protected static void Demonstrate(ClipPlayer? player, string clip, float speed)
    {
        PauseUIEffectMusic();
        PlayAnim(player, clip, speed);
    }

    /// <summary>Stops the player and poses the first frame of the clip.</summary>
    protected static void Rewind(ClipPlayer? player, string clip)
    {
        StopAllAnim(player);
        ResetAnim(player, clip);
    }

    /// <summary>Steps a lesson whose Concept shows one object per step forward: the one before (or
    /// <paramref name="first"/>, the Introduce object) goes, the step's own comes, the model faces the viewer again.</summary>
    protected void ShowObjectStepForward(SceneObject? first, SceneObject?[] steps, int step)
    {
        if (steps.At(step) is not { } shown)
            return;
        SetObjActive(step == 0 ? first : steps.At(step - 1), false);
        SetObjActive(shown, true);
        DOShowCharacterOriginal();
    }

    /// <summary>Steps such a lesson back: coming back from the App resets it, otherwise the step after goes.</summary>
    protected void ShowObjectStepBack(SceneObject?[] steps, int step)
    {
        if (steps.At(step) is not { } shown)
            return;
        if (step == steps.Length - 1)
            InitCharacter();
        else
            SetObjActive(steps.At(step + 1), false);
        SetObjActive(shown, true);
        DOShowCharacterOriginal();
    }
}
