/*
 * Shows the Concept clips one by one, and in the experiment passes the switch, battery and magnet
 * events on to _drive. A closing takes two stages: MsicVEvent stores the report row, then Open,
 * the callback given to the drive, plays the motion clip and reports that row. OnStart builds
 * _drive, and until then calls meant for it do nothing.
 */
namespace Tavro.App;

/// <summary>The learner sends a current through a rod in a magnet's gap, and finds what decides the way it swings.</summary>
public class MagneticAndWireController : AssembledLessonController
{
    private const float IntroduceSpeed = 0.5f;

    private static readonly (string Clip, float Speed)[] ConceptClips =
    [
        ("pack", 0.3f),
        ("step1", 0.2f),
        ("step2", 0.17f),
        ("step3", 0.16f),
    ];

    /// <summary>Shown by every reset, and again in Concept steps 1 and 2.</summary>
    public SceneObject[] show = [];

    /// <summary>The report row that the next closing fills.</summary>
    private int _Index;

    private ReversibleDrive? _drive;

    public override void InitCharacter()
    {
        base.InitCharacter();
        _Index = 0;
        _drive?.Reset();
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.ShowPanel);
        SetObjsActive(show, true);
        HoldIdle();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        PlayAnim("normal", IntroduceSpeed);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        StepForwardTo(0);
    }

    public override void SwitchPower(bool flag) => _drive?.TurnBattery(flag);

    public override void SwitchNS(bool flag) => _drive?.TurnMagnet(flag);

    public override void ClickOpen() => _drive?.SwitchOn();

    public override void ClickClose() => _drive?.SwitchOff();

    public override void ClickBtnI(bool flag) => _drive?.OutlineSwitch(flag);

    public override void ClickBtnII(bool flag) => _drive?.OutlineBattery(flag);

    public override void ClickBtnIII(bool flag) => _drive?.OutlineMagnet(flag);

    public override void MsicVEvent(MsgBase msg)
    {
        // The operate panel sends the row ahead of its switch event, so the row is in place when
        // Open reports it. A message of another type leaves the old row.
        if (msg is MsgInt row)
            _Index = row.Value;
    }

    protected override void OnStart()
    {
        _drive = new ReversibleDrive(this, "character/citieban/tixingcitie", SendMsg, Open);
        PlayAnim("idle", 0, PlayMode.StopAll);
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal", IntroduceSpeed);
        base.OpenAnim();
    }

    /// <summary>
    /// At step 0 no table clip comes before, so "normal" is the one to reset.
    /// </summary>
    protected override void StepForwardTo(int step) =>
        PlayStep(step, leaving: ConceptClips.At(step - 1).Clip ?? "normal");

    protected override void StepBackTo(int step)
    {
        // Going back to step 2 resets "step3" and plays "step2" at 0.17. Step 3 has no entry after
        // it, so going back to it changes nothing.
        if (ConceptClips.At(step + 1).Clip is { } leaving)
            PlayStep(step, leaving);
    }

    private void PlayStep(int step, string leaving)
    {
        // Tested before the reset, so that a step outside the table leaves the running clip alone.
        if (ConceptClips.At(step) is not ({ } clip, var speed))
            return;
        ResetAnim(leaving);
        if (step is 1 or 2)
            SetObjsActive(show, true);
        PlayAnim(clip, speed, PlayMode.StopAll);
    }

    private void Open()
    {
        if (_drive is null)
            return;
        PlayAnim(_drive.MotionClip, 1, PlayMode.StopAll);
        SendIntMsg(CommonUIEvent.LabReport, _Index);
    }
}
