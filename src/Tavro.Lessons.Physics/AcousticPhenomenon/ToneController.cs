namespace Tavro.App;

/// <summary>Pitch: the narration stops for sounds to compare, and the learner plays a scale of eight keys.</summary>
public class ToneController : PhysicsLessonController
{
    private const int KeyCount = 8;
    private const int LastStep = 4;
    private const float EffectVolume = 0.35f;
    private const float VoiceSpeed = 0.25f;
    private const float KeySpeed = 1.2f;

    /// <summary>The two voices of the introduction.</summary>
    public SceneObject? yin;

    // The ruler that is plucked, and two rulers side by side.
    public SceneObject? chi1;
    public SceneObject? chi2;

    /// <summary>The screen with the waves.</summary>
    public SceneObject? ping;

    // What people hear, and what animals hear.
    public SceneObject? ren;
    public SceneObject? dong;

    // The blackboard and its two notes.
    public SceneObject? heiban;
    public SceneObject? h1;
    public SceneObject? h2;

    /// <summary>The instrument.</summary>
    public SceneObject? app;

    /// <summary>The sound of each key.</summary>
    public SoundSource?[] audios = [];

    /// <summary>
    /// Seconds of narration at which the low and the high voice sound, the long and the short ruler are plucked, and
    /// the pointer crosses the range of hearing. They are timed to the narration that the scene ships.
    /// </summary>
    public float[] cueSeconds = [9.36f, 11.58f, 9.8f, 14.73f, 23.4f];

    private NarrationCues? _cues;
    private ClipPlayer? _YinAnim;
    private ClipPlayer? _ChiAnim;
    private ClipPlayer? _RenAnim;

    private NarrationCues Cues =>
        _cues ??= new(
            ("Introduce0", cueSeconds.At(0), () => Demonstrate(_YinAnim, "nan", VoiceSpeed)),
            ("Introduce0", cueSeconds.At(1), () => Demonstrate(_YinAnim, "nv", VoiceSpeed)),
            ("Concept0", cueSeconds.At(2), () => Demonstrate(_ChiAnim, "chi1", 1)),
            ("Concept0", cueSeconds.At(3), () => Demonstrate(_ChiAnim, "chi2", 1)),
            ("Concept3", cueSeconds.At(4), () => PlayAnim(_RenAnim, "jian"))
        );

    public override void InitCharacter()
    {
        DOKill(m_Character);
        Present();
        foreach (var audio in audios)
            audio?.Stop();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        Present(yin);
        Rewind(_YinAnim, "nan");
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        StepForwardTo(0);
    }

    public override void ClickApp()
    {
        InitCharacter();
        Present(app);
        ScaleIn();
    }

    public void AudioPlayCallBack(string audioName, float progress) => Cues.Reach(audioName, progress);

    /// <summary>A key, "1" to "8", was struck.</summary>
    public void Click(string name)
    {
        if (name is not [>= '1' and <= '8' and var digit])
            return;
        StopAnim(name);
        PlayAnim(name, KeySpeed);
        audios.At(digit - '1')?.Play();
    }

    protected override void OnStart()
    {
        SetCharacterEffectVolume(EffectVolume);
        m_AudioMgr?.onUIAudioPlayProgressChange.Add(AudioPlayCallBack);
        (_YinAnim, _ChiAnim, _RenAnim) = (yin?.Get<ClipPlayer>(), chi1?.Get<ClipPlayer>(), ren?.Get<ClipPlayer>());
        m_Animation = app?.Get<ClipPlayer>();
        AddAnimEndEvent(_YinAnim, "nan", () => Resume(_YinAnim, next: "nv"));
        AddAnimEndEvent(_YinAnim, "nv", () => Resume(_YinAnim));
        AddAnimEndEvent(_ChiAnim, "chi1", () => Resume(_ChiAnim, next: "chi2"));
        AddAnimEndEvent(_ChiAnim, "chi2", () => Resume(_ChiAnim));

        // A layer each, so that keys can sound together.
        for (var key = 1; key <= KeyCount; key++)
            SetAnimLayer($"{key}", key);
        Present(yin);
        Rewind(_YinAnim, "nan");
    }

    protected override void Destroy()
    {
        RemoveAnimAllEvent(_YinAnim);
        RemoveAnimAllEvent(_ChiAnim);
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                Present(chi1);
                Rewind(_ChiAnim, "chi1");
                break;
            case 1:
                Present(chi2, heiban, h1);
                break;
            case 2:
                Present(ping);
                break;
            case 3:
                Present(ren, heiban, h2);
                Rewind(_RenAnim, "jian");
                break;
            case LastStep:
                LeaveApp();
                Present(dong);
                return;
            default:
                return;
        }
        ScaleIn();
    }

    protected override void StepBackTo(int step) => StepForwardTo(step);

    private static void Resume(ClipPlayer? player, string? next = null)
    {
        StopCharacterEffectMusic();
        UnpauseUIEffectMusic();
        if (next is not null)
            Rewind(player, next);
    }

    private void Present(params SceneObject?[] parts)
    {
        StopCharacterEffectMusic();
        Cues.Rearm();
        ShowOnly([yin, chi1, chi2, ping, ren, dong, heiban, h1, h2, app], parts);
    }
}
