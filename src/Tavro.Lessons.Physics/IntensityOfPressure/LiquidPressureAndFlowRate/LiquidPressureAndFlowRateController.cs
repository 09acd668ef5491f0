namespace Tavro.App;

/// <summary>
/// Where a fluid flows faster its pressure is lower: paper sheets blown apart come together, the narrow part of a pipe
/// has the lowest column, and a wing is lifted. In the App a flow slider sets one of four rates of the pipe's water.
/// </summary>
public class LiquidPressureAndFlowRateController : PhysicsLessonController
{
    /// <summary>The introduction.</summary>
    public SceneObject? liu;

    // The concept steps: fluids at rest, gas flowing, liquid flowing, the wing in the air and its lift.
    public SceneObject? jing;
    public SceneObject? qi;
    public SceneObject? ye;
    public SceneObject? fei1;
    public SceneObject? fei2;

    /// <summary>The board and its two texts.</summary>
    public SceneObject? heiban;
    public SceneObject? h1;
    public SceneObject? h2;

    public SceneObject? app;

    /// <summary>The clips of the four rates of flow, from none to the fastest.</summary>
    public static readonly string[] RateClips = ["d0", "d1", "d2", "d3"];

    private LiquidPressureAndFlowRateOperatePanel? _OperatePanel;

    private SceneObject?[] Parts => [liu, jing, qi, ye, fei1, fei2, h1, h2, heiban, app];

    public override void InitCharacter()
    {
        DOKill(m_Character);
        SetObjsActive(Parts, false);
        _OperatePanel?.ClosePanel();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(liu, true);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjsActive([jing, h1, heiban], true);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(app, true);
        ResetAnim(RateClips[0]);
        ScaleIn()?.Then(() => _OperatePanel?.OpenPanel());
    }

    /// <summary>The flow slider: its whole part picks the rate, and any other value does nothing.</summary>
    public void Progress(float value)
    {
        var rate = (int)value;
        if (rate >= 0 && rate < RateClips.Length)
            PlayAnim(RateClips[rate]);
    }

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<LiquidPressureAndFlowRateOperatePanel>(UIPanelName.OperatePanel);
        if (app?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
        SetObjsActive([h1, h2, jing, qi, ye, fei1, fei2, app, heiban], false);
    }

    protected override void StepForwardTo(int step)
    {
        DOKill(m_Character);
        switch (step)
        {
            case 0:
                SetObjActive(liu, false);
                SetObjsActive([jing, heiban, h1], true);
                break;
            case 1:
                SetObjsActive([h1, jing, heiban], false);
                SetObjActive(qi, true);
                break;
            case 2:
                Swap(qi, ye);
                return;
            case 3:
                Swap(ye, fei1);
                return;
            case 4:
                SetObjActive(fei1, false);
                SetObjsActive([fei2, h2, heiban], true);
                break;
            default:
                return;
        }
        ScaleIn();
    }

    protected override void StepBackTo(int step)
    {
        DOKill(m_Character);
        switch (step)
        {
            case 0:
                SetObjActive(qi, false);
                SetObjsActive([jing, heiban, h1], true);
                break;
            case 1:
                Swap(ye, qi);
                return;
            case 2:
                Swap(fei1, ye);
                return;
            case 3:
                SetObjsActive([heiban, fei2, h2], false);
                SetObjActive(fei1, true);
                break;
            case 4:
                InitCharacter();
                SetObjsActive([heiban, fei2, h2], true);
                break;
            default:
                return;
        }
        ScaleIn();
    }
}
