namespace Tavro.App;

/// <summary>
/// How fast sound travels. The two echo steps play their demonstration when their narration has finished; in the App
/// a slider of three positions chooses the case, and letting go of it runs that case and says what it shows.
/// </summary>
public class SoundVelocityController : PhysicsLessonController
{
    private const float EffectVolume = 0.35f;
    private const int LastStep = 3;

    // The introduction, the four concept steps and the App.
    public SceneObject? lei;
    public SceneObject? jie;
    public SceneObject? wen;
    public SceneObject? hui1;
    public SceneObject? hui2;
    public SceneObject? app;

    /// <summary>Shown when a case has run, and hidden when the slider is let go.</summary>
    public SceneObject? bg;

    /// <summary>Chooses the case: 0, 1 or 2.</summary>
    public UISlider? s;

    private ClipPlayer? _Hui1Anim;
    private ClipPlayer? _Hui2Anim;

    private SceneObject?[] Parts => [lei, jie, wen, hui1, hui2, app];

    /// <summary>What each Concept step shows.</summary>
    private SceneObject?[] ConceptParts => [jie, wen, hui1, hui2];

    /// <summary>The case that a slider value chooses: 1 at 0, 2 at 1, and 3 for anything else.</summary>
    public static int CaseOf(float value) =>
        Maths.Near(value, 0) ? 1
        : Maths.Near(value, 1) ? 2
        : 3;

    public override void InitCharacter()
    {
        m_Desk.Show();
        SetCharacterEffectVolume(EffectVolume);
        StopCharacterEffectMusic();
        DOKill(m_Character);
        s?.Value = 0;
        CloseUIView(UIPanelName.TipPanel);
        SetObjActive(bg, false);
        SetObjsActive(Parts, false);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(lei, true);
        ScaleIn();
        m_Desk.Hide();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(jie, true);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(app, true);
        StopAllAnim();
        ResetAnim("s1");
        ScaleIn()
            ?.Then(() =>
            {
                OpenUIView(UIPanelName.TipPanel, 0);
                PlayAnim("s1", 1);
            });
    }

    /// <summary>The narration of the two echo steps has ended: their demonstration follows.</summary>
    public void NarrationEnded(string audioName)
    {
        if (audioName == "Concept2")
            PlayAnim(_Hui1Anim, "hui1", 1);
        else if (audioName == "Concept3")
            PlayAnim(_Hui2Anim, "hui2", 1);
    }

    protected override void OnStart()
    {
        SetCharacterEffectVolume(EffectVolume);
        (_Hui1Anim, _Hui2Anim) = (hui1?.Get<ClipPlayer>(), hui2?.Get<ClipPlayer>());
        if (app?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
        AddAnimEndEvent("s1", Show);
        AddAnimEndEvent("s2", Show);
        AddAnimEndEvent("s3", Show);
        s.AddListener(Changed);
        UIEventTrigger.Get(s?.Node)?.onPointerUp += _ => Released();
        m_AudioMgr?.onUIAudioPlayEnd.Add(NarrationEnded);
        SetObjsActive([bg, jie, wen, hui1, hui2, app], false);
        // The thunderstorm field of the introduction stands on no desk, whichever way it is entered.
        m_Desk.Hide();
    }

    protected override void StepForwardTo(int step)
    {
        StepTo(step, step == 0 ? lei : ConceptParts.At(step - 1));
        if (step == 0)
            m_Desk.Show();
    }

    protected override void StepBackTo(int step) =>
        StepTo(step, step == LastStep ? null : ConceptParts.At(step + 1), afresh: step == LastStep);

    /// <summary>
    /// Shows Concept step <paramref name="step"/> in place of the part it follows or comes back from, each echo with its
    /// demonstration from the start. Coming back from the App into the last step starts afresh.
    /// </summary>
    private void StepTo(int step, SceneObject? leaving, bool afresh = false)
    {
        if (step is < 0 or > LastStep)
            return;
        SetCharacterEffectVolume(EffectVolume);
        StopCharacterEffectMusic();
        if (afresh)
            InitCharacter();
        Swap(leaving, ConceptParts.At(step));
        if (step == 2)
            Rewind(_Hui1Anim, "hui1");
        else if (step == LastStep)
            Rewind(_Hui2Anim, "hui2");
    }

    private new void Swap(SceneObject? leaving, SceneObject? coming)
    {
        DOKill(m_Character);
        base.Swap(leaving, coming);
    }

    /// <summary>While the slider is dragged, the model shows where the chosen case begins.</summary>
    private void Changed(float value)
    {
        StopAllAnim();
        ResetAnim($"s{CaseOf(value)}");
    }

    private void Released()
    {
        SetObjActive(bg, false);
        StopAllAnim();
        var (tip, clip, speed) = CaseOf(s?.Value ?? 0) switch
        {
            1 => (0, "s1", 1f),
            2 => (1, "s2", 0.35f),
            _ => (2, "s3", 1f),
        };
        OpenUIView(UIPanelName.TipPanel, tip);
        PlayAnim(clip, speed);
    }

    private void Show() => SetObjActive(bg, true);
}
