namespace Tavro.MSIC;

/// <summary>A petrol engine: its four strokes one by one on the info panel, and its speed on a throttle.</summary>
public class GasolineController : MachineAndSpaceCharacterBase
{
    private const string Running = EngineStrokes.Running;

    /// <summary>The engine turns over slowly while its parts are named, so that they are seen to move.</summary>
    private const float LearnSpeed = 0.25f;

    private readonly EngineStrokes _Strokes;

    public GasolineController() => _Strokes = new EngineStrokes(this, () => SendMsg(CommonUIEvent.EnablePanel));

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        ResetAnim(Running);
        _Strokes.Reset();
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

    public override void InfoHandle(int step) => _Strokes.Show(step);

    /// <summary>An open throttle, 0 to 1, runs the engine up to eleven times as fast.</summary>
    public override void SpeedUpOrDown(float speed) => PlayAnim(Running, 10 * speed + 1);

    protected override void OnStart()
    {
        base.OnStart();
        _Strokes.Bind(m_Character, m_Animation);
    }
}
