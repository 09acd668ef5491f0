namespace Tavro.App;

/// <summary>The learner switches on a circuit of two lamps, and bridges either lamp with a wire to see it go out.</summary>
public class CircuitController : PhysicsLessonController
{
    private const int ChargingStep = 3;
    private const int LastStep = 4;
    private const float IntroduceSpeed = 0.5f;

    private static readonly (string Clip, float Speed)[] ConceptClips =
    [
        ("step1", 0.6f),
        ("step2", 1),
        ("step3", 0.26f),
        ("step4", 0.39f),
        ("step5", 1),
    ];

    /// <summary>The battery being charged.</summary>
    public SceneObject? dianchi;

    /// <summary>The circuit with one lamp.</summary>
    public SceneObject? shiyan1;

    /// <summary>The circuit with two lamps, for the last Concept step and the App.</summary>
    public SceneObject? shiyan2;

    /// <summary>The current through the bridging wire.</summary>
    public SceneObject? liu;

    /// <summary>The outline of the switch.</summary>
    public OutlineHighlight? kaiguan;

    public Light? l1;
    public Light? l2;

    private CircuitOperatePanel? _OperatePanel;

    // Which lamp is bridged, and whether the power is on.
    private bool _IsL1;
    private bool _IsL2;
    private bool _IsOpen;

    public override void InitCharacter()
    {
        DOKill(m_Character);
        _IsL1 = _IsL2 = _IsOpen = false;
        kaiguan.Disable();
        LightLamps(false, false);
        dianchi.Hide();
        shiyan1.Hide();
        shiyan2.Hide();
        liu.Show();
        _OperatePanel?.InitPanel();
        HoldIdle();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        shiyan1.Show();
        PlayOnly("normal", IntroduceSpeed);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        shiyan1.Show();
        PlayStep(0);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        shiyan2.Show();
        StopAllAnim();
        ResetAnim("idle");
        ScaleIn()?.Then(() => _OperatePanel?.EnableKai());
    }

    public override void ClickBtnI(bool flag) => kaiguan?.Enabled = flag;

    public override void ClickBtnII(bool flag) => kaiguan.Disable();

    public override void ClickOpen() => PlayAnim("open");

    public override void ClickClose()
    {
        _IsOpen = false;
        LightLamps(false, false);
        liu.Hide();
        StopAnim("liu");
        PlayAnim("close");
    }

    /// <summary>Lamp 1 was chosen for the bridge, or let go.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is not MsgBool { Value: var chosen })
            return;
        _IsL1 &= chosen;
        _IsL2 = false;
        MoveBridge(chosen ? "l1" : "dao1", chosen ? l2 : null);
    }

    /// <summary>Lamp 2 was chosen for the bridge, or let go.</summary>
    public override void MsicIIEvent(MsgBase msg)
    {
        if (msg is not MsgBool { Value: var chosen })
            return;
        _IsL1 = false;
        _IsL2 &= chosen;
        MoveBridge(chosen ? "l2" : "dao2", chosen ? l1 : null);
    }

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<CircuitOperatePanel>(UIPanelName.OperatePanel);
        PutOnLayer(2, "open", "close");
        PutOnLayer(3, "dao1", "dao2", "l1", "l2");
        PutOnLayer(4, "liu");
        AddAnimEndEvent("open", Open);
        AddAnimEndEvent("l1", L1);
        AddAnimEndEvent("l2", L2);
        kaiguan.Disable();
        LightLamps(false, false);
        dianchi.Hide();
        shiyan2.Hide();
    }

    // The panel stays open for the whole lesson; only its controls and its gauge come and go.
    protected override void OpenAnim()
    {
        _OperatePanel?.OpenPanel();
        PlayAnim("normal", IntroduceSpeed);
        base.OpenAnim();
    }

    protected override void StepForwardTo(int step)
    {
        if (step is 0 or ChargingStep or LastStep)
            _OperatePanel?.InitPanel();
        if (step == ChargingStep)
            ShowCharging(insteadOf: shiyan1);
        else if (step == LastStep)
            Swap(dianchi, shiyan2);
        PlayStep(step);
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case ChargingStep - 1:
                _OperatePanel?.InitPanel();
                Swap(dianchi, shiyan1);
                break;
            case ChargingStep:
                _OperatePanel?.InitPanel();
                ShowCharging(insteadOf: shiyan2);
                break;
            case LastStep:
                InitCharacter();
                m_Character?.LocalScale = Vector3.One;
                shiyan2.Show();
                break;
        }
        PlayStep(step);
    }

    private void PlayStep(int step)
    {
        if (ConceptClips.At(step) is ({ } clip, var speed))
            PlayOnly(clip, speed);
    }

    private void ShowCharging(SceneObject? insteadOf)
    {
        _OperatePanel?.EnableSun();
        Swap(insteadOf, dianchi);
    }

    /// <summary>A lamp lights as soon as the wire leaves it, but goes out only when the wire arrives.</summary>
    /// <param name="freed">The lamp that the wire cannot be bridging; null when that is both.</param>
    private void MoveBridge(string clip, Light? freed)
    {
        if (_IsOpen && freed is null)
            LightLamps(true, true);
        else if (_IsOpen)
            freed.Enable();
        liu.Hide();
        PlayAnim(clip);
    }

    private void Open()
    {
        _IsOpen = true;
        PlayAnim("liu");
        ShowCurrent();
    }

    private void L1() => Bridge(first: true);

    private void L2() => Bridge(first: false);

    private void Bridge(bool first)
    {
        (_IsL1, _IsL2) = (first, !first);
        if (_IsOpen)
            ShowCurrent();
    }

    private void ShowCurrent()
    {
        LightLamps(!_IsL1, !_IsL2);
        liu?.Active = _IsL1 || _IsL2;
    }

    private void LightLamps(bool first, bool second)
    {
        l1?.Enabled = first;
        l2?.Enabled = second;
    }
}
