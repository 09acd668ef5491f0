namespace Tavro.App;

/// <summary>
/// The time slider of the heating. It runs by itself over <see cref="time"/> seconds; holding it pauses the run,
/// dragging it scrubs, and letting go runs the rest at the same rate.
/// </summary>
public class SpecificHeatOperatePanel : PhysicsUIBase
{
    /// <summary>Seconds for the slider to run from 0 to 1.</summary>
    public float time = 180;

    /// <summary>The time of the heating, 0 to 1.</summary>
    public UISlider? slider;

    private bool _Btn1Flag;
    private UIButton? _Btn1;
    private SceneNode? _Btn1Bg;
    private Tween? _VT;
    private float _Value;

    /// <summary>The time of the heating: writing it moves the slider, which tells the controller.</summary>
    public float Value
    {
        get => _Value;
        set
        {
            _Value = value;
            slider?.Value = value;
        }
    }

    public override void InitPanel(params object[] args)
    {
        _VT?.Kill();
        Value = 0;
        _Btn1Bg.Alive()?.KillTweens();
        _Btn1Flag = false;
        _Btn1Bg?.LocalScale = Vector3.Zero;
        SetObjActive(_Btn1, true);
        Run(time);
    }

    protected override void OnStart()
    {
        _Btn1 = GetAssignChildT<UIButton>("Btn1");
        _Btn1Bg = _Btn1?.Node.Child("BG");
        _Btn1.AddListener(Pop);
        AddPointerDownEvent(slider?.Node, _ => Hold());
        AddPointerUpEvent(slider?.Node, _ => Release());
        AddSliderChangedEvent(slider, value => SendFloatMsg(CommonCharacterEvent.MsicI, value));
        SetActive(false);
    }

    private void Hold()
    {
        Value = slider?.Value ?? Value;
        _VT?.Kill();
    }

    private void Release()
    {
        Value = slider?.Value ?? Value;
        Run((1 - Value) * time);
    }

    private void Run(float seconds)
    {
        _VT?.Kill();
        _VT = Tween.Value(() => Value, value => Value = value, 1, seconds).Eased(Ease.Linear).Owner(Node);
    }

    private void Pop()
    {
        _Btn1Flag = !_Btn1Flag;
        PanelOption.Pop(_Btn1Bg, _Btn1Flag);
        SendBoolMsg(CommonCharacterEvent.ClickBtnI, _Btn1Flag);
    }
}
