/*
 * Plays a lesson in two modes: clips cued by the narration, and a spoon that moves to a tapped
 * vessel. OnStart finds the players and subscribes AudioPlayCallBack, which starts a clip when a
 * cue falls due; the clip's end handler resumes the narration and, after fen and yin, readies the
 * second clip of that player. InitCharacter resets the volume, flags, spoon and parts, and the
 * menu entries call it before showing their own part. The step methods swap one part for its
 * neighbour, and set the volume themselves except where InitCharacter does it. Click drives the
 * App alone, through tweens on the spoon and clips on m_Animation.
 */
namespace Tavro.App;

/// <summary>
/// Timbre tells one source from another. The narration stops at six points for a demonstration; in the App a spoon
/// goes to the vessel that the learner taps and strikes it.
/// </summary>
public class TimbreController : PhysicsLessonController
{
    private const float EffectVolume = 0.35f;
    /// <summary>
    /// Used for the first concept step, se, which has no demonstration; the others use
    /// EffectVolume.
    /// </summary>
    private const float QuietVolume = 0.2f;
    private const float MoveSeconds = 1;
    /// <summary>
    /// How far the spoon's local position may lie from a vessel's strike point and still count as
    /// there.
    /// </summary>
    private const float Near = 0.01f;
    private const int LastStep = 3;

    // The introduction, the four concept steps and the App.
    public SceneObject? fen;
    public SceneObject? se;
    public SceneObject? cai1;
    public SceneObject? cai2;
    public SceneObject? xing;
    public SceneObject? app;

    /// <summary>The spoon.</summary>
    public SceneNode? shaozi;

    /// <summary>Where the spoon rests.</summary>
    public SceneNode? init;

    // Where it strikes each vessel.
    public SceneNode? pos1;
    public SceneNode? pos2;
    public SceneNode? pos3;

    // Whether each cue has fired.
    private bool _Flag1;
    private bool _Flag2;
    private bool _Flag3;
    private bool _Flag4;
    private bool _Flag5;
    private bool _Flag6;

    private ClipPlayer? _FenAnim;
    private ClipPlayer? _Cai1Anim;
    private ClipPlayer? _Cai2Anim;
    private ClipPlayer? _XingAnim;

    public override void InitCharacter()
    {
        SetCharacterEffectVolume(EffectVolume);
        StopCharacterEffectMusic();
        DOKill(m_Character);
        // A tween still running would carry the spoon away from the resting pose set below.
        DOKill(shaozi);
        (_Flag1, _Flag2, _Flag3, _Flag4, _Flag5, _Flag6) = (false, false, false, false, false, false);
        if (shaozi is not null && init is not null)
        {
            shaozi.LocalPosition = init.LocalPosition;
            shaozi.LocalAngles = init.LocalAngles;
        }
        SetObjsActive([fen, se, cai1, cai2, xing, app], false);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(fen, true);
        Rewind(_FenAnim, "fen");
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(se, true);
        // This has to follow InitCharacter, which sets the volume to EffectVolume.
        SetCharacterEffectVolume(QuietVolume);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(app, true);
        ScaleIn();
    }

    /// <summary>Fires the first cue of that narration that is due.</summary>
    public void AudioPlayCallBack(string audioName, float progress)
    {
        // csharpier-ignore
        switch (audioName)
        {
            case "Introduce0":
                // The two points are only 0.2 apart, but the narration waits at the first until
                // fen has ended, so gu follows soon after it resumes.
                if (Due(ref _Flag1, progress, 3.9f)) Demonstrate(_FenAnim, "fen", 1);
                else if (Due(ref _Flag2, progress, 4.1f)) Demonstrate(_FenAnim, "gu", 0.35f);
                break;
            // Concept0 has no case, as its part, se, has no clip to play.
            case "Concept1":
                if (Due(ref _Flag3, progress, 10.7f)) Demonstrate(_Cai1Anim, "cai1", 0.9f);
                break;
            case "Concept2":
                if (Due(ref _Flag4, progress, 7.9f)) Demonstrate(_Cai2Anim, "cai2", 0.9f);
                break;
            case "Concept3":
                if (Due(ref _Flag5, progress, 6.9f)) Demonstrate(_XingAnim, "yin", 1);
                else if (Due(ref _Flag6, progress, 7.1f)) Demonstrate(_XingAnim, "di", 1);
                break;
        }
    }

    /// <summary>A vessel was tapped: the spoon goes to it, unless it is there already, and strikes.</summary>
    public void Click(string name)
    {
        // The running strike and any move under way are cut off first, so a tap made while the
        // spoon travels sends it to the new vessel from where it is.
        StopAllAnim();
        DOKill(shaozi);
        // A name other than the two listed, an unknown one included, leads to pos1 and qiao1.
        var (target, clip) = name switch
        {
            "makebei" => (pos3, "qiao3"),
            "shuibei_di" => (pos2, "qiao2"),
            _ => (pos1, "qiao1"),
        };
        if (shaozi is null || target is null)
            return;
        // A second tap on the same vessel strikes at once, instead of waiting a second for a move
        // that goes nowhere.
        if (shaozi.LocalPosition.Approximately(target.LocalPosition, Near))
        {
            PlayAnim(clip, 1);
            return;
        }
        // Turn and move take the same second, so the spoon arrives already turned. The shortest
        // way from 350 to 10 degrees is 20 degrees, not 340 back.
        shaozi.TweenLocalAngles(target.LocalAngles, MoveSeconds, TurnMode.Shortest);
        // The strike hangs on the move alone, so it starts once, on arrival.
        shaozi.TweenLocalPosition(target.LocalPosition, MoveSeconds).Then(() => PlayAnim(clip, 1));
    }

    protected override void OnStart()
    {
        SetCharacterEffectVolume(EffectVolume);
        m_AudioMgr?.onUIAudioPlayProgressChange.Add(AudioPlayCallBack);
        (_FenAnim, _Cai1Anim) = (fen?.Get<ClipPlayer>(), cai1?.Get<ClipPlayer>());
        (_Cai2Anim, _XingAnim) = (cai2?.Get<ClipPlayer>(), xing?.Get<ClipPlayer>());
        // Click plays its clips without naming a player, so they run on the App's player kept
        // here.
        if (app?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
        AddAnimEndEvent(_FenAnim, "fen", Fen);
        AddAnimEndEvent(_FenAnim, "gu", Gu);
        AddAnimEndEvent(_Cai1Anim, "cai1", Cai1);
        AddAnimEndEvent(_Cai2Anim, "cai2", Cai2);
        AddAnimEndEvent(_XingAnim, "yin", Yin);
        AddAnimEndEvent(_XingAnim, "di", Di);
        // The introduction is what the lesson opens on, so fen is rewound and left out of the list
        // hidden next.
        Rewind(_FenAnim, "fen");
        SetObjsActive([se, cai1, cai2, xing, app], false);
    }

    protected override void Destroy()
    {
        // Without this the audio manager would go on calling a destroyed controller.
        m_AudioMgr?.onUIAudioPlayProgressChange.Remove(AudioPlayCallBack);
        foreach (var player in (ClipPlayer?[])[_FenAnim, _Cai1Anim, _Cai2Anim, _XingAnim])
            RemoveAnimAllEvent(player);
        base.Destroy();
    }

    protected override void StepForwardTo(int step)
    {
        if (step is < 0 or > LastStep)
            return;
        StopCharacterEffectMusic();
        switch (step)
        {
            // This step has no cue flag to clear and no clip to rewind, only its quieter volume to
            // set.
            case 0:
                SetCharacterEffectVolume(QuietVolume);
                Show(fen, se);
                break;
            case 1:
                SetCharacterEffectVolume(EffectVolume);
                // Clearing the flag lets the cue at 10.7 fire again when the step is replayed.
                _Flag3 = false;
                Show(se, cai1, _Cai1Anim, "cai1");
                break;
            case 2:
                SetCharacterEffectVolume(EffectVolume);
                _Flag4 = false;
                Show(cai1, cai2, _Cai2Anim, "cai2");
                break;
            case LastStep:
                SetCharacterEffectVolume(EffectVolume);
                (_Flag5, _Flag6) = (false, false);
                Show(cai2, xing, _XingAnim, "yin");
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
            // The part that leaves is that of the step after, so step 0 hides cai1.
            case 0:
                SetCharacterEffectVolume(QuietVolume);
                Show(cai1, se);
                break;
            case 1:
                SetCharacterEffectVolume(EffectVolume);
                _Flag3 = false;
                Show(cai2, cai1, _Cai1Anim, "cai1");
                break;
            case 2:
                SetCharacterEffectVolume(EffectVolume);
                _Flag4 = false;
                Show(xing, cai2, _Cai2Anim, "cai2");
                break;
            case LastStep:
                // InitCharacter also restores the volume, clears the flags and puts the spoon back
                // to rest, so this case does none of that itself. It hides the parts too, hence
                // the null.
                InitCharacter();
                Show(null, xing, _XingAnim, "yin");
                break;
        }
    }

    /// <summary>
    /// Either part may be null, and without a clip the player is ignored and nothing is rewound.
    /// </summary>
    private void Show(SceneObject? leaving, SceneObject? coming, ClipPlayer? player = null, string? clip = null)
    {
        SetObjActive(leaving, false);
        SetObjActive(coming, true);
        if (clip is not null)
            Rewind(player, clip);
        ScaleIn();
    }

    /// <summary>
    /// The demonstration's sound stops before the narration is unpaused, so they do not sound
    /// together.
    /// </summary>
    private static void Resume()
    {
        StopCharacterEffectMusic();
        UnpauseUIEffectMusic();
    }

    /// <summary>
    /// Readies gu on the same player, so that the model stands at its start when the cue at 4.1
    /// comes.
    /// </summary>
    private void Fen()
    {
        Resume();
        StopAnim(_FenAnim, "fen");
        ResetAnim(_FenAnim, "gu");
    }

    private void Gu() => Resume();

    private void Cai1() => Resume();

    private void Cai2() => Resume();

    /// <summary>
    /// As Fen does for gu, this readies di, whose cue at 7.1 lies just after yin's at 6.9.
    /// </summary>
    private void Yin()
    {
        Resume();
        StopAnim(_XingAnim, "yin");
        ResetAnim(_XingAnim, "di");
    }

    /// <summary>
    /// The last clip of the last step: nothing follows on this player, so it only resumes.
    /// </summary>
    private void Di() => Resume();
}
