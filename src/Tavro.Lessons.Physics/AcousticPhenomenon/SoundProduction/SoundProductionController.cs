/*
 * Plays a lesson whose narration triggers clips on the players of its parts. OnStart looks up the
 * players and subscribes AudioPlayCallBack to the narration's progress; a cue that falls due
 * starts a clip, and the clip's end handler lets the narration go on and, for some clips, readies
 * the next one on the same player. ClickIntroduce, ClickConcept and ClickApp start from
 * InitCharacter, which clears the cue flags and hides the parts, whereas a step forward clears
 * only the flags of the step it shows. In the App two buttons start the clips instead, and come
 * back when the clip ends.
 */
namespace Tavro.App;

/// <summary>
/// Sound comes from vibration. The narration stops at nine points for a demonstration and goes on when it ends; in
/// the App the learner repeats the two tuning-fork demonstrations.
/// </summary>
public class SoundProductionController : PhysicsLessonController
{
    private const float EffectVolume = 0.35f;
    /// <summary>
    /// Steps count from 0, so 4 is the fifth concept step. It shows he, which has neither a clip
    /// nor a cue.
    /// </summary>
    private const int LastStep = 4;

    // The introduction, the five concept steps and the App.
    public SceneObject? sheng;
    public SceneObject? yin;
    public SceneObject? zhen;
    public SceneObject? gu;
    public SceneObject? qi;
    public SceneObject? he;
    public SceneObject? app;

    // The fork by the ball, and the fork in the water.
    public UIButton? btn1;
    public UIButton? btn2;

    // Whether each cue has fired; they are numbered as the narration reaches them, and there is no third.
    private bool _Flag1;
    private bool _Flag2;
    private bool _Flag4;
    private bool _Flag5;
    private bool _Flag6;
    private bool _Flag7;
    private bool _Flag8;
    private bool _Flag9;
    private bool _Flag10;

    /// <summary>
    /// The players are looked up in OnStart from the part of the same name, and stay null where
    /// that part is unset.
    /// </summary>
    private ClipPlayer? _ShengAnim;
    private ClipPlayer? _YinAnim;
    private ClipPlayer? _ZhenAnim;
    private ClipPlayer? _GuAnim;
    private ClipPlayer? _QiAnim;

    /// <summary>
    /// The list is built at each read and leaves out the two buttons, which InitCharacter therefore
    /// hides by a call of its own.
    /// </summary>
    private SceneObject?[] Parts => [sheng, yin, zhen, gu, qi, he, app];

    /// <summary>
    /// The clean start for the menu entries and for stepping back into the last step: with the
    /// flags false the cues can fire again, and with the parts hidden a caller needs to show only
    /// its own.
    /// </summary>
    public override void InitCharacter()
    {
        StopCharacterEffectMusic();
        DOKill(m_Character);
        (_Flag1, _Flag2, _Flag4, _Flag5, _Flag6) = (false, false, false, false, false);
        (_Flag7, _Flag8, _Flag9, _Flag10) = (false, false, false, false);
        SetObjsActive(Parts, false);
        SetObjsActive([btn1, btn2], false);
    }

    public override void ClickIntroduce() => Enter(sheng, _ShengAnim, "che");

    public override void ClickConcept() => Enter(yin, _YinAnim, "yin");

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([app], true);
        SetObjsActive([btn1, btn2], true);
        // Either button may be pressed first, so the clips are reset together rather than one by
        // name, as Enter does.
        ResetAllAnim();
        ScaleIn();
    }

    /// <summary>Fires the first cue of that narration that is due.</summary>
    public void AudioPlayCallBack(string audioName, float progress)
    {
        // csharpier-ignore
        switch (audioName)
        {
            case "Introduce0":
                // The second cue is tested only when the first is not due, so one call starts at
                // most one demonstration. If both points have been passed, che plays and di is
                // left to a later call.
                if (Due(ref _Flag1, progress, 3.277f)) Demonstrate(_ShengAnim, "che", 1);
                else if (Due(ref _Flag2, progress, 5.371f)) Demonstrate(_ShengAnim, "di", 1);
                break;
            case "Concept0":
                if (Due(ref _Flag4, progress, 5.2f)) Demonstrate(_YinAnim, "yin", 1);
                else if (Due(ref _Flag5, progress, 11.5f)) Demonstrate(_YinAnim, "shui", 1);
                break;
            case "Concept1":
                if (Due(ref _Flag6, progress, 7.81f)) Demonstrate(_ZhenAnim, "zhen", 1);
                break;
            case "Concept2":
                if (Due(ref _Flag7, progress, 7.73f)) Demonstrate(_GuAnim, "qin", 1);
                else if (Due(ref _Flag8, progress, 15.4f)) Demonstrate(_GuAnim, "gu", 0.6f);
                break;
            case "Concept3":
                // The second clip, pao, goes through PlayAnim and has no end handler in OnStart,
                // so no handler here resumes the narration after it, as Qi does after qi.
                if (Due(ref _Flag9, progress, 11.55f)) Demonstrate(_QiAnim, "qi", 0.6f);
                else if (Due(ref _Flag10, progress, 19.73f)) PlayAnim(_QiAnim, "pao", 0.35f);
                break;
        }
    }

    protected override void OnStart()
    {
        SetCharacterEffectVolume(EffectVolume);
        m_AudioMgr?.onUIAudioPlayProgressChange.Add(AudioPlayCallBack);
        (_ShengAnim, _YinAnim, _ZhenAnim) = (sheng?.Get<ClipPlayer>(), yin?.Get<ClipPlayer>(), zhen?.Get<ClipPlayer>());
        (_GuAnim, _QiAnim) = (gu?.Get<ClipPlayer>(), qi?.Get<ClipPlayer>());
        // The App's player must be in m_Animation before the yin2 and shui2 handlers are added
        // below, since those calls name no player.
        if (app?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
        btn1.AddListener(() => Show("yin2"));
        btn2.AddListener(() => Show("shui2"));
        AddAnimEndEvent(_ShengAnim, "che", Che);
        AddAnimEndEvent(_ShengAnim, "di", Di);
        AddAnimEndEvent(_YinAnim, "yin", Yin);
        AddAnimEndEvent(_YinAnim, "shui", Can);
        AddAnimEndEvent(_ZhenAnim, "zhen", Can);
        AddAnimEndEvent(_GuAnim, "qin", Qin);
        AddAnimEndEvent(_GuAnim, "gu", Gu);
        AddAnimEndEvent(_QiAnim, "qi", Qi);
        AddAnimEndEvent("yin2", Yin2);
        AddAnimEndEvent("shui2", Shui);
        // The lesson opens on the introduction: sheng is missing from the list hidden next, and
        // its first clip is set to its start.
        ResetAnim(_ShengAnim, "che");
        SetObjsActive([yin, zhen, gu, qi, he, app], false);
        SetObjsActive([btn1, btn2], false);
    }

    protected override void Destroy()
    {
        // Without this the audio manager would keep a reference to the controller and go on
        // calling it.
        m_AudioMgr?.onUIAudioPlayProgressChange.Remove(AudioPlayCallBack);
        foreach (var player in (ClipPlayer?[])[_ShengAnim, _YinAnim, _ZhenAnim, _GuAnim, _QiAnim])
            RemoveAnimAllEvent(player);
        base.Destroy();
    }

    protected override void StepForwardTo(int step)
    {
        // A step outside 0 to 4 returns before anything changes, so sound and parts stay as they
        // were.
        if (step is < 0 or > LastStep)
            return;
        StopCharacterEffectMusic();
        switch (step)
        {
            // Only this step's flags are cleared, so its cues can fire again when its narration is
            // replayed; those of the other steps keep their state.
            case 0:
                (_Flag4, _Flag5) = (false, false);
                Show(sheng, yin, _YinAnim, "yin");
                break;
            case 1:
                _Flag6 = false;
                Show(yin, zhen, _ZhenAnim, "zhen");
                break;
            case 2:
                (_Flag7, _Flag8) = (false, false);
                Show(zhen, gu, _GuAnim, "qin");
                break;
            case 3:
                (_Flag9, _Flag10) = (false, false);
                Show(gu, qi, _QiAnim, "qi");
                break;
            case LastStep:
                // A null clip makes Show skip the rewind.
                Show(qi, he, null, null);
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        if (step is < 0 or > LastStep)
            return;
        StopCharacterEffectMusic();
        switch (step)
        {
            // Going back, the part that leaves belongs to the step after: step 0 hides zhen, the
            // part of step 1.
            case 0:
                (_Flag4, _Flag5) = (false, false);
                Show(zhen, yin, _YinAnim, "yin");
                break;
            case 1:
                _Flag6 = false;
                Show(gu, zhen, _ZhenAnim, "zhen");
                break;
            case 2:
                (_Flag7, _Flag8) = (false, false);
                Show(qi, gu, _GuAnim, "qin");
                break;
            case 3:
                (_Flag9, _Flag10) = (false, false);
                Show(he, qi, _QiAnim, "qi");
                break;
            case LastStep:
                // InitCharacter has already hidden the App, its buttons and the other parts, so
                // Show gets null for the part that leaves.
                InitCharacter();
                Show(null, he, null, null);
                break;
        }
    }

    private void Enter(SceneObject? part, ClipPlayer? player, string clip)
    {
        InitCharacter();
        SetObjActive(part, true);
        Rewind(player, clip);
        ScaleIn();
    }

    private void Show(SceneObject? leaving, SceneObject? coming, ClipPlayer? player, string? clip)
    {
        SetObjActive(leaving, false);
        SetObjActive(coming, true);
        if (clip is not null)
            Rewind(player, clip);
        ScaleIn();
    }

    /// <summary>An App button: both hide until its demonstration is over.</summary>
    private void Show(string clip)
    {
        // A clip still running is stopped before the new one starts; Yin2 brings the buttons back
        // at the end of either clip.
        StopAllAnim();
        SetObjsActive([btn1, btn2], false);
        PlayAnim(clip, 1);
    }

    /// <summary>
    /// Ends a demonstration: its effect sound stops before the narration goes on, so the two do not
    /// overlap.
    /// </summary>
    private static void Resume()
    {
        StopCharacterEffectMusic();
        UnpauseUIEffectMusic();
    }

    /// <summary>
    /// Besides resuming, it puts the player at the start of di, ready for the cue at 5.371.
    /// </summary>
    private void Che()
    {
        Resume();
        StopAnim(_ShengAnim, "che");
        ResetAnim(_ShengAnim, "di");
    }

    /// <summary>
    /// Unlike Resume, this leaves the effect sound alone, so one that is still sounding carries on
    /// under the narration.
    /// </summary>
    private void Di() => UnpauseUIEffectMusic();

    private void Yin()
    {
        Resume();
        StopAnim(_YinAnim, "yin");
        ResetAnim(_YinAnim, "shui");
    }

    /// <summary>
    /// Serves both shui and zhen, each the last clip of its step, so there is no next clip to
    /// ready.
    /// </summary>
    private void Can() => Resume();

    private void Qin() => Resume();

    private void Gu() => Resume();

    private void Qi()
    {
        Resume();
        StopAnim(_QiAnim, "qi");
        ResetAnim(_QiAnim, "pao");
    }

    /// <summary>
    /// The App's clips interrupt no narration, so there is nothing to unpause: the sound stops and
    /// both buttons return.
    /// </summary>
    private void Yin2()
    {
        StopCharacterEffectMusic();
        SetObjsActive([btn1, btn2], true);
    }

    private void Shui() => Yin2();
}
