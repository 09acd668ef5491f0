namespace Tavro.App;

/// <summary>
/// Noise and its control. The narration stops at five points for a demonstration; in the App the learner taps the
/// street: the sound barrier shows noise stopped on its way, anything else the noise at its source.
/// </summary>
public class NoiseControlController : PhysicsLessonController
{
    private const float EffectVolume = 0.35f;
    private const int LastStep = 4;
    private const string Barrier = "changjing_2";

    // The introduction, the five concept steps and the App.
    public SceneObject? zao;
    public SceneObject? wu;
    public SceneObject? huan;
    public SceneObject? deng;
    public SceneObject? kong1;
    public SceneObject? kong2;
    public SceneObject? app;

    // Hidden at every start and reset.
    public SceneObject? luan;
    public SceneObject? xuan;

    // Whether each App clip is running.
    private bool _Zhuan;
    private bool _Yin;

    // Whether each cue has fired.
    private bool _Flag1;
    private bool _Flag2;
    private bool _Flag3;
    private bool _Flag4;
    private bool _Flag5;

    private ClipPlayer? _ZaoAnim;
    private ClipPlayer? _WuAnim;

    private SceneObject?[] Parts => [zao, wu, huan, deng, kong1, kong2, app, luan, xuan];

    /// <summary>What each Concept step shows.</summary>
    private SceneObject?[] ConceptParts => [wu, huan, deng, kong1, kong2];

    public override void InitCharacter()
    {
        StopOtherEffectMusic();
        StopCharacterEffectMusic();
        DOKill(m_Character);
        (_Zhuan, _Yin) = (false, false);
        (_Flag1, _Flag2, _Flag3, _Flag4, _Flag5) = (false, false, false, false, false);
        SetObjsActive(Parts, false);
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(zao, true);
        Rewind(_ZaoAnim, "che");
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(wu, true);
        Rewind(_WuAnim, "yin");
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(app, true);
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
                if (Due(ref _Flag1, progress, 2.7f)) Demonstrate(_ZaoAnim, "che", 1);
                else if (Due(ref _Flag2, progress, 4.53f)) Demonstrate(_ZaoAnim, "qi", 1);
                else if (Due(ref _Flag3, progress, 7)) Demonstrate(_ZaoAnim, "zhuan", 1);
                break;
            case "Concept0":
                if (Due(ref _Flag4, progress, 15.87f)) Demonstrate(_WuAnim, "yin", 0.5f);
                else if (Due(ref _Flag5, progress, 18.67f)) Demonstrate(_WuAnim, "zhuan2", 1);
                break;
        }
    }

    /// <summary>A part of the street was tapped. A clip that runs is not started again.</summary>
    public void Click(string name)
    {
        if (name == Barrier)
        {
            if (_Yin)
                return;
            _Yin = true;
            StopAnim("yin2");
            PlayAnim("yin2", 0.5f);
            OpenUIView(UIPanelName.TipPanel, 0);
            return;
        }
        if (_Zhuan)
            return;
        _Zhuan = true;
        StopAnim("zhuan3");
        PlayAnim("zhuan3", 1);
        OpenUIView(UIPanelName.TipPanel, 1);
    }

    protected override void OnStart()
    {
        SetCharacterEffectVolume(EffectVolume);
        SetOtherEffectVolume(EffectVolume);
        m_AudioMgr?.onUIAudioPlayProgressChange.Add(AudioPlayCallBack);
        (_ZaoAnim, _WuAnim) = (zao?.Get<ClipPlayer>(), wu?.Get<ClipPlayer>());
        if (app?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
        AddAnimEndEvent(_ZaoAnim, "che", Che);
        AddAnimEndEvent(_ZaoAnim, "qi", Qi);
        AddAnimEndEvent(_ZaoAnim, "zhuan", Zhuan);
        AddAnimEndEvent(_WuAnim, "yin", Yin);
        AddAnimEndEvent(_WuAnim, "zhuan2", Zhuan2);
        AddAnimEndEvent("zhuan3", Zhuan3);
        AddAnimEndEvent("yin2", Yin2);
        PutOnLayer(1, "yin2");
        ResetAnim(_ZaoAnim, "che");
        SetObjsActive([wu, huan, deng, kong1, kong2, app, luan, xuan], false);
    }

    protected override void Destroy()
    {
        m_AudioMgr?.onUIAudioPlayProgressChange.Remove(AudioPlayCallBack);
        RemoveAnimAllEvent(_ZaoAnim);
        RemoveAnimAllEvent(_WuAnim);
        base.Destroy();
    }

    protected override void StepForwardTo(int step) => StepTo(step, step == 0 ? zao : ConceptParts.At(step - 1));

    protected override void StepBackTo(int step) =>
        StepTo(step, step == LastStep ? null : ConceptParts.At(step + 1), afresh: step == LastStep);

    /// <summary>
    /// Shows Concept step <paramref name="step"/> in place of the part it follows or comes back from. Coming back from
    /// the App into the last step starts afresh.
    /// </summary>
    private void StepTo(int step, SceneObject? leaving, bool afresh = false)
    {
        if (step is < 0 or > LastStep)
            return;
        StopOtherEffectMusic();
        StopCharacterEffectMusic();
        if (step == 0)
            (_Flag4, _Flag5) = (false, false);
        if (afresh)
            InitCharacter();
        Show(leaving, ConceptParts.At(step), posesWu: step == 0);
    }

    private void Show(SceneObject? leaving, SceneObject? coming, bool posesWu = false)
    {
        SetObjActive(leaving, false);
        SetObjActive(coming, true);
        if (posesWu)
            Rewind(_WuAnim, "yin");
        DOKill(m_Character);
        ScaleIn();
    }

    private static void Resume()
    {
        StopCharacterEffectMusic();
        UnpauseUIEffectMusic();
    }

    private void Che()
    {
        Resume();
        StopAnim(_ZaoAnim, "che");
        ResetAnim(_ZaoAnim, "qi");
    }

    private void Qi()
    {
        Resume();
        StopAnim(_ZaoAnim, "qi");
        ResetAnim(_ZaoAnim, "zhuan");
    }

    private void Zhuan() => Resume();

    private void Yin()
    {
        Resume();
        StopAnim(_WuAnim, "yin");
        ResetAnim(_WuAnim, "zhuan2");
    }

    private void Zhuan2() => Resume();

    private void Zhuan3() => _Zhuan = false;

    private void Yin2() => _Yin = false;
}
