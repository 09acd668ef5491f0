/*
 * Measures in _Timer how long the wind button is held and sends that time to the character on
 * release, when control passes from the button to the brake slider. The same timer rises or drains
 * frame by frame and the bars follow it, until a pulled brake freezes both. Opening the panel
 * empties the gauge and offers winding again; the DisablePanel message ends the round.
 */
namespace Tavro.MSIC;

/// <summary>A button that winds the spring for as long as it is held, a gauge of the spring, and the brake.</summary>
public class SarvelAutoCarOperatePanel : ScienceCaptionPanel
{
    private const float FullSeconds = 10;
    private const float SecondsPerBar = 2;

    /// <summary>The five bars of the gauge, from the lowest.</summary>
    public SceneObject[] progressImg = [];

    private bool _IsCanClick = true;

    /// <summary>The gauge stands still.</summary>
    private bool _IsPause;

    /// <summary>The wind button is held.</summary>
    private bool _IsTime;

    /// <summary>Seconds of winding in the spring.</summary>
    private float _Timer;

    private UISlider? _Slider;
    private UIButton? _OperateBtn;
    private SceneNode? _CloseBgImg;
    private SceneNode? _CloseImg;
    private SceneNode? _OpenBgImg;
    private SceneNode? _OpenImg;

    public override void OpenPanel(params object[] args)
    {
        OpenOnTask(args);
        (_IsPause, _IsTime, _Timer) = (false, false, 0);
        OfferWinding(true);
        SetSlider(_Slider, 0);
        ShowBrake(false);
        SetObjsActive(progressImg, false);
    }

    /// <summary>The run has been judged.</summary>
    public override void ProcessEvent(MsgBase msg)
    {
        (_IsCanClick, _IsPause) = (false, true);
        SetInteractable(_Slider, false);
        DisablePanel();
    }

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.DisablePanel);

    protected override void OnStart()
    {
        _CloseBgImg = GetAssignChild(ScienceUIName.TRAN_CLOSEBG);
        _CloseImg = GetAssignChild(ScienceUIName.TRAN_CLOSE);
        _OpenBgImg = GetAssignChild(ScienceUIName.TRAN_OPENBG);
        _OpenImg = GetAssignChild(ScienceUIName.TRAN_OPEN);
        _Slider = AddSliderChangedEvent(ScienceUIName.SLIDER, MoveBrake);
        _OperateBtn = GetAssignChildT<UIButton>(ScienceUIName.BTN_OPERATE);
        AddPointerDownEvent(_OperateBtn?.Node, _ => StartWinding());
        AddPointerUpEvent(_OperateBtn?.Node, _ => LetGo());
    }

    protected override void OnEveryFrame()
    {
        if (_IsPause)
            return;
        // Draining begins in the first frame after the release and stops at 0; holding for longer
        // than 10 seconds adds nothing.
        _Timer = Maths.Clamp(_Timer + (_IsTime ? Clock.Delta : -Clock.Delta), 0, FullSeconds);
        for (var bar = 0; bar < progressImg.Length; bar++)
        {
            // Bar 0 lights at once and the fifth at 8 seconds. At 3 seconds, winding shows bars 0
            // and 1, while draining hides bar 1 and those above it.
            if (_IsTime && _Timer >= bar * SecondsPerBar)
                progressImg[bar].Show();
            else if (!_IsTime && _Timer <= (bar + 1) * SecondsPerBar)
                progressImg[bar].Hide();
        }
    }

    private void StartWinding()
    {
        if (!_IsCanClick)
            return;
        (_Timer, _IsTime) = (0, true);
        // The 0 carries nothing: the car's StartXuLi does not read its value.
        SendFloatMsg(ScienceCharacterEvent.StartXuLi, 0);
    }

    private void LetGo()
    {
        // A release that comes after winding was withdrawn must not start a second run.
        if (!_IsCanClick)
            return;
        _IsTime = false;
        OfferWinding(false);
        SendFloatMsg(ScienceCharacterEvent.EndXuLi, _Timer);
    }

    private void MoveBrake(float value)
    {
        // Only the value 1 counts as braked; a slider at 0.9 sends 0, which lets the car run on.
        _IsPause = value == 1;
        ShowBrake(_IsPause);
        SendIntMsg(ScienceCharacterEvent.Brake, _IsPause ? 1 : 0);
    }

    /// <summary>Either the spring can be wound, or the brake be pulled.</summary>
    private void OfferWinding(bool canWind)
    {
        // StartWinding and LetGo test this flag themselves, as they hang on pointer events of the
        // button's node.
        _IsCanClick = canWind;
        SetInteractable(_OperateBtn, canWind);
        SetInteractable(_Slider, !canWind);
    }

    private void ShowBrake(bool isOn)
    {
        SetObjsActive([_OpenBgImg, _OpenImg], isOn);
        SetObjsActive([_CloseBgImg, _CloseImg], !isOn);
    }
}
