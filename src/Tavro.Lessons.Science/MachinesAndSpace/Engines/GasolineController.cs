namespace Tavro.MSIC;

/// <summary>A petrol engine: its four strokes one by one on the info panel, and its speed on a throttle.</summary>
public class GasolineController : MachineAndSpaceCharacterBase
{
    private const string Running = "open";
    private const float StrokeSpeed = 0.3f;

    /// <summary>The engine turns over slowly while its parts are named, so that they are seen to move.</summary>
    private const float LearnSpeed = 0.25f;

    /// <summary>A stroke's step waits ten times the length of its clip.</summary>
    private const float StepWaitShare = 0.1f;

    /// <summary>When, in the running clip, each stroke's effect comes on.</summary>
    private static readonly float[] StrokeTimes = [0.01f, 1, 2, 2.5f];

    private MachineAndSpaceAnimEvent? _Event;

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        ResetAnim(Running);
        _Event?.Init();
        CloseUIView(UIPanelName.InfoPanel);
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void MsicIEvent()
    {
        base.MsicIEvent();
        PlayAnim(Running, LearnSpeed);
    }

    /// <summary>The engine runs, and the info panel takes it through its strokes.</summary>
    public override void MsicIIEvent()
    {
        PlayAnim(Running);
        OpenUIView(UIPanelName.InfoPanel);
    }

    /// <summary>The engine runs, at the speed of the throttle.</summary>
    public override void MsicIIIEvent()
    {
        PlayAnim(Running);
        OpenUIView(UIPanelName.OperatePanel);
    }

    public override void InfoHandle(int step)
    {
        if (step is < 1 or > 4)
            return;
        if (step == 1)
            StopAllAnim();
        StartRoutine(ShowStroke(step));
    }

    /// <summary>An open throttle, 0 to 1, runs the engine up to eleven times as fast.</summary>
    public override void SpeedUpOrDown(float speed) => PlayAnim(Running, 10 * speed + 1);

    protected override void OnStart()
    {
        base.OnStart();
        _Event = m_Character?.Get<MachineAndSpaceAnimEvent>();
        foreach (var (stroke, time) in StrokeTimes.Index())
            AddAnimEvent(m_Animation, Running, nameof(MachineAndSpaceAnimEvent.PlayEffect), stroke, time);
    }

    private IEnumerator<Wait> ShowStroke(int step)
    {
        _Event?.PlayEffect(step - 1);
        var clip = "step" + step;
        PlayAnim(clip, StrokeSpeed);
        yield return Wait.Seconds(GetAnimLength(clip) / StepWaitShare);
        SendMsg(CommonUIEvent.EnablePanel);
    }
}
