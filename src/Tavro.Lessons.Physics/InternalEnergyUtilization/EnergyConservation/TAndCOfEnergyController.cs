/*
 * Drives the energy lesson by switching models on and off, playing clips by name and lighting one
 * lamp. ClickIntroduce, ClickConcept and ClickApp each call InitCharacter first, so they build on
 * a scene with every part hidden and nothing running. StepForwardTo and StepBackTo mostly change
 * only what differs from the neighbouring step, so they rely on what that step left visible. In
 * the App the crank's position sets the time of the "app" clip through OnValueChange, and OnStop
 * and OnUp both end in Stopped.
 */
namespace Tavro.App;

/// <summary>
/// Energy changes its form and is never lost. In the App the learner turns the generator's crank: the lamp lights
/// and the energy display shows while the crank moves, and both go out when it stops or is let go.
/// </summary>
public class TAndCOfEnergyController : PhysicsLessonController
{
    /// <summary>
    /// Used both to play "zhuan1" and to work out how long Zhuan waits for it, so the two stay in
    /// step if it changes.
    /// </summary>
    private const float Slow = 0.35f;
    private const float Step = 0.45f;

    public Light? deng;
    public SceneObject? fangdajing;
    public SceneObject? heiban;
    public SceneObject? fadianji;
    public SceneObject? UI;
    public SceneObject? qiu;
    public SceneObject? zhuan;
    public SceneObject? huo;

    public TAndCOfEnergyController() => characterScale = 0.333f;

    private SceneObject?[] Parts => [heiban, fangdajing, fadianji, qiu, huo, zhuan, UI];

    public override void InitCharacter()
    {
        // Routines stop before the clips do: a Zhuan still waiting would otherwise start "zhuan2"
        // on the cleared scene.
        StopRoutines();
        DOKill(m_Character);
        deng.Disable();
        SetObjsActive(Parts, false);
        CloseUIView(UIPanelName.OperatePanel);
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjsActive([fangdajing, heiban], true);
        PlayAnim("fangda", 0.3f);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjsActive([UI, fadianji], true);
        PlayAnim("fadian", Step);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(fadianji, true);
        ResetAnim("idle");
        // At speed 0 the clip does not advance by itself; only the crank moves it, through
        // OnValueChange.
        PlayAnim("app", 0);
        // The crank's panel opens once the scale-in is done, and not at all if ScaleIn returns
        // null.
        ScaleIn()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    /// <summary>The crank turned: the generator follows it, and the lamp lights.</summary>
    public void OnValueChange(float progress)
    {
        deng.Enable();
        SetObjActive(UI, true);
        PlayAnim("app", 0);
        // The time is a share of the clip's length, so a progress of 0.25 puts the clip a quarter
        // of the way through.
        SetAnimNormalizedTime("app", progress);
    }

    /// <summary>The crank stopped.</summary>
    public void OnStop(float progress) => Stopped();

    /// <summary>The crank was let go.</summary>
    public void OnUp() => Stopped();

    protected override void OpenAnim()
    {
        PlayAnim("fangda", 0.3f);
        base.OpenAnim();
    }

    protected override void OnInitImageTarget()
    {
        base.OnInitImageTarget();
        ShowFlares(CurrentCam);
    }

    protected override void OnCheckARCallBack(bool isAR, Camera? camera)
    {
        base.OnCheckARCallBack(isAR, camera);
        ShowFlares(camera);
    }

    protected override void OnStart()
    {
        deng.Disable();
        // heiban and fangdajing are left alone here, because the opening needs them and step 0
        // hides them.
        SetObjsActive([fadianji, qiu, huo, zhuan, UI], false);
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                SetObjsActive([heiban, fangdajing], false);
                ShowGenerator();
                break;
            case 1:
                SetObjsActive([fadianji, UI], false);
                deng.Disable();
                SetObjActive(qiu, true);
                PlayAnim("qiu1", Step);
                ScaleInAfresh();
                break;
            case 2:
                // qiu is still on show from step 1, so only the clip changes.
                PlayAnim("qiu2", Step);
                break;
            case 3:
                SetObjActive(qiu, false);
                ShowTurning();
                break;
            case 4:
                // Step 3 may have left Zhuan waiting; it has to stop before StopAllAnim, or
                // "zhuan2" would start afterwards.
                StopRoutines();
                StopAllAnim();
                SetObjActive(zhuan, false);
                SetObjActive(huo, true);
                ScaleInAfresh();
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                SetObjActive(qiu, false);
                ShowGenerator();
                break;
            case 1:
                PlayAnim("qiu1", Step);
                break;
            case 2:
                StopRoutines();
                SetObjActive(zhuan, false);
                SetObjActive(qiu, true);
                PlayAnim("qiu2", Step);
                ScaleInAfresh();
                break;
            case 3:
                SetObjActive(huo, false);
                ShowTurning();
                break;
            case 4:
                // No later step leads back here, so what is on show is unknown: everything is
                // cleared and huo alone is shown.
                InitCharacter();
                SetObjActive(huo, true);
                ScaleInAfresh();
                break;
        }
    }

    private static void ShowFlares(Camera? camera)
    {
        // Both callbacks come through here, perhaps with the same camera, so the overlay is added
        // only where it is missing.
        camera?.SceneObject.AddTIfNotExist<FlareOverlay>();
        ControlCam?.SceneObject.AddTIfNotExist<FlareOverlay>();
    }

    private void Stopped()
    {
        // The "app" clip keeps its pose, so the generator stays where the crank left it.
        SetObjActive(UI, false);
        deng.Disable();
    }

    private void ShowGenerator()
    {
        SetObjsActive([fadianji, UI], true);
        deng.Enable();
        PlayAnim("fadian", Step);
        ScaleInAfresh();
    }

    private void ShowTurning()
    {
        SetObjActive(zhuan, true);
        PlayAnim("zhuan1", Slow);
        StartRoutine(Zhuan);
        ScaleInAfresh();
    }

    private void ScaleInAfresh()
    {
        // A step can arrive while the last scale-in still runs; killing it keeps two tweens from
        // driving the same scale.
        DOKill(m_Character);
        ScaleIn();
    }

    private IEnumerator<Wait> Zhuan()
    {
        // Clip length is measured at speed 1, so it is divided by the speed: a clip of 0.7 seconds
        // at 0.35 takes 2 seconds.
        yield return Wait.Seconds(GetAnimLength("zhuan1") / Slow);
        PlayAnim("zhuan2", 3);
    }
}
