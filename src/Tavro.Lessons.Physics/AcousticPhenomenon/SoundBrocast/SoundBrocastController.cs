/*
 * Runs the lesson as scenes shown and hidden by hand, with InitScene as the shared reset that the
 * three Click entries call before showing their own scene. Within the concept, StepForwardTo and
 * StepBackTo swap scenes and pose the clips, while narration progress reaches AudioPlayCallBack,
 * whose cues start the demonstrations. The first two demonstrations pause the narration, and a
 * clip event or the routine itself resumes it. The steps, the fades and the App's slider all write
 * one character effect volume, so resets and steps stop a running fade before they set it.
 */
using Tavro.App;

/// <summary>
/// How sound travels: a tuning fork at the opening; an alarm clock in a jar whose ring fades as the air is pumped out
/// and comes back as it is let in; a drum whose beats send out a wave; a drill heard through a wall; and hand claps that
/// the fish in a pond hear. The App sets the air in the jar with a slider that poses the clip and sets the ring's
/// loudness together. The narration's cue points drive the Concept steps.
/// </summary>
public class SoundBrocastController : PhysicsLessonController
{
    private const float DemoSpeed = 0.36f;
    private const float FoldSeconds = 0.4f;
    private const float FullRing = 0.35f;
    /// <summary>
    /// A position in clip "yanshi1", in clip seconds; played at DemoSpeed it is reached after 4.375
    /// / 0.36, about 12.2 seconds.
    /// </summary>
    private const float FadeCue = 4.375f;
    private const float SliderMax = 100;

    public SceneObject? changjing1;
    /// <summary>
    /// The jar, shared by Concept steps 0 and 1 and the App, so moving between those two steps only
    /// changes the pose.
    /// </summary>
    public SceneObject? changjing2;
    public SceneObject? changjing3;
    public SceneObject? changjing4;
    public SceneObject? changjing5;
    public SceneObject? caozuoUI;
    public UISlider? caozuoSlider;
    public Particles? waveFX;

    private readonly NarrationCues _cues;
    /// <summary>
    /// The state that the drawer is heading for: it flips when the tween starts, not when it ends.
    /// </summary>
    private bool isfamaUIExtend;
    private SceneNode? famaExtendUIbg;
    private Tween? uiScaleTween;
    private Tween? volueTween;

    /// <summary>
    /// The cues are built here because their actions use instance methods, which a field
    /// initialiser cannot reach.
    /// </summary>
    public SoundBrocastController() =>
        _cues = new(
            ("Concept0", 7.3f, () => PauseThen(yanshi1Action())),
            ("Concept1", 7.3f, () => PauseThen(yanshi2Action())),
            ("Concept3", 6.3f, () => StartRoutine(yanshi4Action)),
            ("Concept3", 9.4f, () => PlayCharacterEffectMusic("dianzuan", true))
        );

    /// <summary>Fires the first cue of that narration that is due.</summary>
    public void AudioPlayCallBack(string audioName, float seconds) => _cues.Reach(audioName, seconds);

    /// <summary>The air in the jar, 0 to 100: the clip from its end to its start, and the ring from silent to full.</summary>
    public void caozuoOnValueChange(float value)
    {
        // The clip runs opposite to the slider: 100 gives time 0, 25 gives three quarters of the
        // length, and 0 gives the end.
        setanitimeState("yanshi2", (SliderMax - value) * (GetAnimLength("yanshi2") / SliderMax));
        // The same value scales the ring, so 25 gives 25 * 0.0035 = 0.0875.
        SetCharacterEffectVolume(value * (FullRing / SliderMax));
    }

    public void objBtnClick()
    {
        // A click during the fold or unfold is ignored, so the flag and the tween's target stay in
        // step.
        if (uiScaleTween is { IsAlive: true })
            return;
        uiScaleTween = famaExtendUIbg?.TweenScale(isfamaUIExtend ? 0 : 1, FoldSeconds).Eased(Ease.InBack);
        isfamaUIExtend = !isfamaUIExtend;
    }

    public void setanitimeState(string aniname, float curtime) => PoseAnim(m_Animation, aniname, curtime);

    public void InitScene()
    {
        _cues.Rearm();
        KillVolume();
        SetObjsActive([changjing5, changjing1, changjing4, changjing2, changjing3, caozuoUI], false);
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        ResetAnim("start");
        CancelCalls();
        if (isfamaUIExtend)
        {
            // The running tween is ended first, or the guard in objBtnClick would refuse the call
            // that folds the drawer.
            uiScaleTween?.Kill();
            objBtnClick();
        }
        caozuoSlider?.Value = SliderMax / 2;
        // Set after the slider, because the slider's handler writes this volume too.
        SetCharacterEffectVolume(FullRing);
        StopCharacterEffectMusic();
    }

    public override void ClickIntroduce()
    {
        InitScene();
        changjing1.Show();
        StartRoutine(startAction);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        changjing2.Show();
        setanitimeState("start", 0);
        PoseYanshi1(0);
        PlayCharacterEffectMusic("naozhong", true);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitScene();
        SetObjsActive([changjing2, caozuoUI], true);
        // The jar is posed fully pumped out by "yanshi1", then "yanshi2" is set halfway to match
        // the slider's 50, and the ring below to half of full.
        PoseYanshi1(GetAnimLength("yanshi1"));
        setanitimeState("yanshi2", GetAnimLength("yanshi2") / 2);
        PlayCharacterEffectMusic("naozhong", true);
        SetCharacterEffectVolume(FullRing / 2);
        ScaleIn();
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                ResetCues();
                KillVolume();
                SetCharacterEffectVolume(FullRing);
                PoseYanshi1(GetAnimLength("yanshi1"));
                // "yanshi2" waits at its end, the airless pose, because yanshi2Action plays it
                // backwards from there.
                SetAnimTime("yanshi2", GetAnimLength("yanshi2"));
                break;
            case 2:
                ResetCues();
                // A fade left over from the jar would go on overwriting the full volume set next.
                KillVolume();
                SetCharacterEffectVolume(FullRing);
                StopRoutines();
                PoseYanshi1(0);
                changjing3.Show();
                changjing2.Hide();
                PlayAnim("yanshi3_1", DemoSpeed);
                break;
            case 3:
                ResetCues();
                // Only the scene and pose change here; the drill's clip and sound wait for the two
                // "Concept3" cues.
                changjing4.Show();
                changjing3.Hide();
                PoseYanshi1(0);
                break;
            case 4:
                ResetCues();
                StopRoutines();
                changjing5.Show();
                changjing4.Hide();
                PoseYanshi1(0);
                StartRoutine(yanshi5Action);
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                ResetCues();
                changjing2.Show();
                changjing3.Hide();
                PoseYanshi1(GetAnimLength("yanshi1"));
                SetAnimTime("yanshi2", GetAnimLength("yanshi2"));
                break;
            case 2:
                ResetCues();
                StopRoutines();
                changjing3.Show();
                changjing4.Hide();
                PoseYanshi1(0);
                PlayAnim("yanshi3_1", DemoSpeed);
                break;
            case 3:
                ResetCues();
                StopRoutines();
                changjing4.Show();
                changjing5.Hide();
                PoseYanshi1(0);
                break;
            case 4:
                // Coming back from the App takes the full reset, which also hides the slider
                // panel, folds the drawer and restores the volume.
                InitScene();
                changjing5.Show();
                StartRoutine(yanshi5Action);
                break;
        }
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void OnStart()
    {
        m_AudioMgr?.onUIAudioPlayProgressChange.Add(AudioPlayCallBack);
        var drawer = caozuoUI?.Node.Descendant("xuanfamaBtn");
        famaExtendUIbg = drawer?.Descendant("bg");
        drawer?.Get<UIButton>().AddListener(objBtnClick);
        caozuoSlider.AddListener(caozuoOnValueChange);
        InitScene();
        changjing1.Show();
        // Event times are in clip seconds: at the half speed of startAction, 0.639 comes about 1.3
        // seconds after the start.
        AddAnimEvent("start", 0.639f, () => PlayCharacterEffectMusic("yincha"));
        AddAnimEndEvent("start", StopCharacterEffectMusic);
        AddAnimEvent("yanshi1", FadeCue, naolingjianruo);
        // Resumes the narration that the "Concept0" cue paused; yanshi1Action does not do so
        // itself. At DemoSpeed this comes about 8.3 seconds in, before the fade begins.
        AddAnimEvent("yanshi1", 3, UnpauseUIEffectMusic);
        AddAnimEvent("yanshi3_1", 0.182f, Beat);
        AddAnimEvent("yanshi3_1", 1.009f, Beat);
        AddAnimEvent("yanshi5", 3.733f, () => PlayCharacterEffectMusic("paishou"));
    }

    protected override void Destroy()
    {
        m_AudioMgr?.onUIAudioPlayProgressChange.Remove(AudioPlayCallBack);
        KillVolume();
        base.Destroy();
    }

    /// <summary>The ring fades to silence just as "yanshi1" ends.</summary>
    private void naolingjianruo() => TweenVolume(FullRing, 0, (GetAnimLength("yanshi1") - FadeCue) / DemoSpeed);

    /// <summary>The ring comes back over the time that "yanshi2" takes.</summary>
    private void naolingzengda() => TweenVolume(0, FullRing, GetAnimLength("yanshi2") / DemoSpeed);

    /// <summary>
    /// The tween reads and writes a captured local, so it starts exactly at the given value
    /// whatever the volume was before. Any earlier fade is ended first, so that two never compete.
    /// </summary>
    private void TweenVolume(float from, float to, float seconds)
    {
        KillVolume();
        var volume = from;
        SetCharacterEffectVolume(from);
        volueTween = Tween
            .Value(() => volume, value => SetCharacterEffectVolume(volume = value), to, seconds)
            .Eased(Ease.Linear)
            .Owner(this);
    }

    private void KillVolume()
    {
        volueTween?.Kill();
        volueTween = null;
    }

    /// <summary>What every Concept step does first: the cues armed again and the sounds stopped.</summary>
    private void ResetCues()
    {
        _cues.Rearm();
        StopCharacterEffectMusic();
    }

    /// <summary>
    /// Time 0 is the jar before pumping and the full length is the jar emptied. The reset comes
    /// first so that the pose set after it stands.
    /// </summary>
    private void PoseYanshi1(float time)
    {
        ResetAnim("yanshi1");
        setanitimeState("yanshi1", time);
    }

    private void Beat()
    {
        PlayCharacterEffectMusic("gusheng");
        waveFX?.Play();
    }

    /// <summary>
    /// Whatever is started here must bring the narration back, by a clip event or in the routine.
    /// An iterator's body does not run when it is created, so the pause comes before the
    /// demonstration.
    /// </summary>
    private void PauseThen(IEnumerator<Wait> routine)
    {
        PauseUIEffectMusic();
        StartRoutine(routine);
    }

    private IEnumerator<Wait> startAction()
    {
        PlayAnim("start", 0.5f);
        // At speed 0.5 the clip takes twice its length.
        yield return Wait.Seconds(GetAnimLength("start") * 2);
    }

    private IEnumerator<Wait> yanshi1Action()
    {
        PlayAnim("yanshi1", DemoSpeed);
        yield return Wait.Seconds(GetAnimLength("yanshi1") / DemoSpeed);
    }

    private IEnumerator<Wait> yanshi2Action()
    {
        // A negative speed runs the clip from its end to its start, letting the air back in.
        PlayAnim("yanshi2", -DemoSpeed);
        // The ring is started again because ResetCues stopped it on entering the step; the fade
        // then raises it from silence.
        PlayCharacterEffectMusic("naozhong", true);
        naolingzengda();
        // The narration resumes halfway through the run, while the clip and the ring's rise
        // continue.
        yield return Wait.Seconds(GetAnimLength("yanshi2") / DemoSpeed * 0.5f);
        UnpauseUIEffectMusic();
    }

    private IEnumerator<Wait> yanshi4Action()
    {
        PlayAnim("yanshi4", DemoSpeed);
        // Waits out the first clip at its playing speed, so that "yanshi4_1" follows it instead of
        // cutting it short.
        yield return Wait.Seconds(GetAnimLength("yanshi4") / DemoSpeed);
        PlayAnim("yanshi4_1", DemoSpeed);
    }

    private IEnumerator<Wait> yanshi5Action()
    {
        PlayAnim("yanshi5", 0.7f);
        yield return Wait.Seconds(GetAnimLength("yanshi5") / 0.7f);
    }
}
