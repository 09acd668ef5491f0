namespace Tavro.App;

/// <summary>
/// Pressure in a liquid and its formula. In the App a depth slider lowers the gauge's head through water or brine,
/// and the liquid is changed only once the head has come back up.
/// </summary>
public class LiquidPressureController : PhysicsLessonController
{
    private const float FormulaSpeed = 0.86f;
    private const float ChangeSpeed = 0.8f;

    // The introduction, the concept steps and the App.
    public SceneObject? chi;
    public SceneObject? gong;
    public SceneObject? heiban;
    public SceneObject? lian;
    public SceneObject? app;

    /// <summary>The column of liquid whose weight gives the formula: "g" builds it, "s" holds it.</summary>
    public ClipPlayer? gongshi;

    private bool _IsShui = true;
    private LiquidPressureOperatePanel? _OperatePanel;

    private SceneObject?[] Parts => [chi, gong, heiban, lian, app];

    public override void InitCharacter()
    {
        DOKill(m_Character);
        _IsShui = true;
        SetObjsActive(Parts, false);
        _OperatePanel?.ClosePanel();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(chi, true);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(gong, true);
        PlayFormula();
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(app, true);
        ResetAnim("idle");
        ScaleIn()?.Then(() => _OperatePanel?.OpenPanel());
    }

    /// <summary>To water: the change back runs from brine.</summary>
    public override void ClickBtnI(bool flag)
    {
        _IsShui = true;
        PlayAnimBackRunSetTime("shui", -1, -ChangeSpeed);
    }

    /// <summary>To brine.</summary>
    public override void ClickBtnII(bool flag)
    {
        _IsShui = false;
        PlayAnim("yan", ChangeSpeed);
    }

    /// <summary>The depth: the head is posed along the dip of the liquid in use.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is not MsgFloat { Value: var depth })
            return;
        var clip = _IsShui ? "shuic" : "yanc";
        PlayAnim(clip, 0);
        SetAnimNormalizedTime(clip, depth);
    }

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<LiquidPressureOperatePanel>(UIPanelName.OperatePanel);
        if (app?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
        AddAnimEndEvent("yan", InBrine);
        AddAnimStartEvent("shui", InWater);
        SetObjsActive([gong, heiban, lian, app], false);
    }

    protected override void StepForwardTo(int step)
    {
        DOKill(m_Character);
        switch (step)
        {
            case 0:
                SetObjActive(chi, false);
                SetObjActive(gong, true);
                PlayFormula();
                break;
            case 1:
                SetObjsActive([heiban, gong], true);
                Rewind(gongshi, "s");
                break;
            case 2:
                SetObjsActive([heiban, gong], false);
                SetObjActive(lian, true);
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
                PlayFormula();
                SetObjActive(heiban, false);
                break;
            case 1:
                SetObjActive(lian, false);
                SetObjsActive([heiban, gong], true);
                Rewind(gongshi, "s");
                break;
            case 2:
                InitCharacter();
                SetObjActive(lian, true);
                break;
            default:
                return;
        }
        ScaleIn();
    }

    /// <summary>The change to brine is over: the way back to water is offered.</summary>
    private void InBrine()
    {
        _OperatePanel?.Show1();
        _OperatePanel?.Show3();
    }

    /// <summary>The change back has reached water.</summary>
    private void InWater()
    {
        _OperatePanel?.Show2();
        _OperatePanel?.Show3();
    }

    private void PlayFormula()
    {
        StopAllAnim(gongshi);
        PlayAnim(gongshi, "g", FormulaSpeed);
    }
}
