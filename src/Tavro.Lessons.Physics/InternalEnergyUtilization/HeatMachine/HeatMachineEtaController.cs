/*
 * Shows where an engine's energy goes, using two clip players: the lesson's own clips, and
 * reJiAnim, on which FourStrokeCycle runs the strokes. A full reset therefore has to stop both
 * players as well as the routine that feeds the second. The three Click methods go through Enter,
 * which resets and then shows one model, while the steps mostly change what the neighbouring step
 * left. In the App, taps arrive as ClickModel messages in HandleEvent, which keeps at most one of
 * _F1, _F2 and _F3 true.
 */
namespace Tavro.App;

/// <summary>
/// How much of a fuel's energy an engine turns into work. In the App the learner taps three parts of a running
/// engine; each shows where a share of the energy goes, and the engine waits while it is shown.
/// </summary>
public class HeatMachineEtaController : PhysicsLessonController
{
    private const float Speed = 0.35f;
    private const float DemonstrationSpeed = 0.25f;
    private const int LastStep = 3;
    private const int NoTag = -1;
    private const int EngineTag = 5;

    // The petrol engine, the steam engine, a picture of a steam train, and the fire of the introduction.
    public SceneObject? neiranji;
    public SceneObject? zhengqiji;
    public SceneObject? tu;
    public SceneObject? huo;

    // What each of the three parts tells.
    public SceneObject? F1;
    public SceneObject? F2;
    public SceneObject? F3;

    /// <summary>The engine's own clips: its four strokes and their starting poses.</summary>
    public ClipPlayer? reJiAnim;

    // Which display is open.
    private bool _F1;
    private bool _F2;
    private bool _F3;

    /// <summary>
    /// Seconds per stroke, set in OnStart. It stays 0 without reJiAnim, which does no harm to the
    /// cycle, since Run then ends at once.
    /// </summary>
    private float _Time;

    public HeatMachineEtaController() => characterScale = 0.333f;

    public override void InitCharacter()
    {
        // The endless Zhuan routine stops before the clips, or it could start another stroke after
        // StopBoth.
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([neiranji, zhengqiji, tu, huo, F1, F2, F3], false);
        (_F1, _F2, _F3) = (false, false, false);
        SwitchTagSeq(NoTag);
        StopBoth();
    }

    public override void ClickIntroduce() => Enter(huo, "huo", Speed);

    public override void ClickConcept() => Enter(zhengqiji, "zheng", Speed);

    public override void ClickApp() => Enter(zhengqiji, "app", DemonstrationSpeed);

    protected override void OnAwake()
    {
        base.OnAwake();
        // HandleEvent acts on this event alone, so the taps of the App depend on this binding.
        Bind(CommonCharacterEvent.ClickModel);
    }

    protected override void OnStart()
    {
        // The last step plays "tu" together with "zheng3"; a layer of its own lets it run beside
        // that clip.
        SetAnimLayer("tu", 1);
        if (reJiAnim is not null)
            _Time = FourStrokeCycle.StrokeSeconds(reJiAnim);
        // huo is not hidden, because the opening plays the "huo" clip.
        SetObjsActive([neiranji, zhengqiji, tu, F1, F2, F3], false);
    }

    protected override void OpenAnim()
    {
        OpenUIView(UIPanelName.TagPanel);
        PlayAnim("huo", Speed);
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

    /// <summary>A part was tapped: its display opens and the engine waits, or it closes and the engine goes on.</summary>
    protected override void HandleEvent(ushort msgId, MsgBase msg)
    {
        if (msgId != (ushort)CommonCharacterEvent.ClickModel || msg is not MsgString { Value: var part })
            return;
        bool wasOpen;
        SceneObject? display;
        switch (part)
        {
            // Each case reads its own flag into wasOpen before flipping it, and closes the other
            // two displays. With F2 open, a tap on "1" hides F2, gives wasOpen false and sets _F1;
            // a second tap on "1" gives wasOpen true and clears _F1.
            case "1":
                (_F2, _F3, wasOpen, display) = (false, false, _F1, F1);
                SetObjsActive([F2, F3], false);
                _F1 = !_F1;
                break;
            case "2":
                (_F1, _F3, wasOpen, display) = (false, false, _F2, F2);
                SetObjsActive([F1, F3], false);
                _F2 = !_F2;
                break;
            case "3":
                (_F1, _F2, wasOpen, display) = (false, false, _F3, F3);
                SetObjsActive([F1, F2], false);
                _F3 = !_F3;
                break;
            default:
                return;
        }
        // The state before the tap decides: a display that was closed opens and the clip freezes
        // at speed 0, while one that was open closes and the clip runs again at 0.25. Going
        // straight from one display to another leaves the clip frozen.
        SetObjActive(display, !wasOpen);
        if (wasOpen)
            PlayAnim("app", DemonstrationSpeed);
        else
            SetAnimSpeed("app", 0);
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                SetObjActive(huo, false);
                SetObjActive(zhengqiji, true);
                // The lesson's own clips are enough here, since the steps do not start the strokes
                // before step 2.
                StopAllAnim();
                PlayAnim("zheng", Speed);
                DOShowCharacter(characterScale);
                break;
            case 1:
                StopAllAnim();
                PlayAnim("zheng2", Speed);
                break;
            case 2:
                StopRoutines();
                SetObjActive(zhengqiji, false);
                SetObjActive(neiranji, true);
                StopBoth();
                ResetAnim("zheng4");
                SwitchTagSeq(EngineTag);
                // The routine starts last, after StopRoutines, StopBoth and the pose, so that none
                // of them cuts off its first stroke.
                StartRoutine(Zhuan);
                DOShowCharacter(characterScale);
                break;
            case LastStep:
                StopRoutines();
                // neiranji is still visible from step 2, so three models are on show from here.
                SetObjsActive([tu, zhengqiji], true);
                StopBoth();
                PlayAnim("zheng3", Speed);
                PlayAnim("tu", Speed);
                SwitchTagSeq(NoTag);
                DOShowCharacter(characterScale);
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                // zhengqiji is already on show from step 1, so going back needs only the other
                // clip.
                StopAllAnim();
                PlayAnim("zheng", Speed);
                break;
            case 1:
                // The strokes would go on unseen on the hidden engine, so their routine ends
                // before the models change.
                StopRoutines();
                SetObjActive(neiranji, false);
                SetObjActive(zhengqiji, true);
                StopBoth();
                PlayAnim("zheng2", Speed);
                SwitchTagBack(NoTag);
                DOShowCharacter(characterScale);
                break;
            case 2:
                StopRoutines();
                SetObjsActive([tu, zhengqiji], false);
                SetObjActive(neiranji, true);
                StopBoth();
                ResetAnim("zheng4");
                SwitchTagBack(EngineTag);
                DOShowCharacter(characterScale);
                break;
            case LastStep:
                InitCharacter();
                // InitCharacter has just hidden everything, so neiranji is named here too, unlike
                // in the forward case.
                SetObjsActive([neiranji, tu, zhengqiji], true);
                PlayAnim("zheng3", Speed);
                PlayAnim("tu", Speed);
                StartRoutine(Zhuan);
                DOShowCharacter(characterScale);
                break;
        }
    }

    private static void ShowFlares(Camera? camera)
    {
        // A null camera is skipped, and a repeated call adds no second overlay.
        camera?.SceneObject.AddTIfNotExist<FlareOverlay>();
        ControlCam?.SceneObject.AddTIfNotExist<FlareOverlay>();
    }

    private void Enter(SceneObject? model, string clip, float speed)
    {
        InitCharacter();
        SetObjActive(model, true);
        PlayAnim(clip, speed);
        // InitCharacter has already killed the character's tweens, so isKill is false; the steps
        // do no such kill and leave the argument at its default.
        DOShowCharacter(characterScale, isKill: false);
    }

    private void StopBoth()
    {
        // The players are independent: stopping the lesson's clips leaves the strokes on reJiAnim
        // running.
        StopAllAnim();
        StopAllAnim(reJiAnim);
    }

    /// <summary>
    /// Each start begins again at the first stroke and goes on until StopRoutines. At
    /// FourStrokeCycle's speed of 0.1, a clip of 0.5 seconds makes a stroke of 5 seconds and a
    /// round of 20.
    /// </summary>
    private IEnumerator<Wait> Zhuan() => FourStrokeCycle.Run(reJiAnim, _Time);
}
