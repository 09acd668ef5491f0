namespace Tavro.App;

/// <summary>
/// The time slider of the fuels' making, 0 to 78. Left alone for 20 s, and whenever it is let go, it runs on at one
/// unit a second. Its track takes the colour of the stage it is in, and entering a stage asks for that stage's text.
/// </summary>
public class EnergyTreasureOperatePanel : PhysicsUIBase
{
    public const float End = 78;
    public const float RestSeconds = 20;

    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Yellow = Color.FromBytes(255, 235, 4, 255);
    private static readonly Color Cyan = new(0, 1, 1, 1);

    public UISlider? slider;

    // The slider's track and its filled part.
    public UIImage? bg;
    public UIImage? fill;

    // Their own colours, which each opening gives back: untinted, the track shows on the panel's white card.
    private (Color Track, Color Level)? _Untinted;

    // The stage last entered.
    private bool _Flag0;
    private bool _Flag1;
    private bool _Flag2;

    private UIButton? _Btn1;
    private SceneNode? _Btn1Bg;
    private bool _Btn1Flag = true;

    /// <summary>The stage of a slider value: 0, 1 or 2, or none at 0 and beyond the end.</summary>
    public static int? StageOf(float value) =>
        value switch
        {
            <= 0 or > End => null,
            <= 22 => 0,
            <= 57 => 1,
            _ => 2,
        };

    public override void InitPanel(params object[] args)
    {
        StopRoutines();
        _Btn1Bg.Alive()?.KillTweens();
        _Btn1Flag = true;
        (_Flag0, _Flag1, _Flag2) = (false, false, false);
        _Btn1Bg?.LocalScale = Vector3.One;
        SetObjActive(_Btn1, true);
        if (bg is not null && fill is not null)
        {
            _Untinted ??= (bg.Color, fill.Color);
            (bg.Color, fill.Color) = _Untinted.Value;
        }
        slider.Alive()?.KillTweens();
        slider?.Value = 0;
        StartRoutine(S);
    }

    public override void ClosePanel(params object[] args)
    {
        StopRoutines();
        slider.Alive()?.KillTweens();
        base.ClosePanel(args);
    }

    protected override void OnStart()
    {
        _Btn1 = GetAssignChildT<UIButton>("Btn1");
        _Btn1Bg = _Btn1?.Node.Child("BG");
        if (slider is not null)
        {
            AddPointerDownEvent(slider.Node, _ => Hold());
            AddPointerUpEvent(slider.Node, _ => RunOn());
            AddSliderChangedEvent(slider, Changed);
        }
        _Btn1.AddListener(Pop);
        SetActive(false);
    }

    private void Hold()
    {
        StopRoutines();
        slider.Alive()?.KillTweens();
    }

    private void RunOn()
    {
        if (slider is not null)
            slider.TweenValue(End, End - slider.Value).Eased(Ease.Linear);
    }

    private void Changed(float value)
    {
        switch (StageOf(value))
        {
            case 0:
                Enter(ref _Flag0, 0, Red);
                break;
            case 1:
                Enter(ref _Flag1, 1, Yellow);
                break;
            case 2:
                Enter(ref _Flag2, 2, Cyan);
                break;
        }
        SendFloatMsg(CommonCharacterEvent.MsicI, value / End);
    }

    private void Enter(ref bool flag, int stage, Color color)
    {
        if (!flag)
        {
            SwitchExtendTxt(stage, true);
            (_Flag0, _Flag1, _Flag2) = (false, false, false);
            flag = true;
        }
        if (bg is not null && fill is not null)
            (bg.Color, fill.Color) = (color, color);
    }

    private void Pop()
    {
        _Btn1Flag = !_Btn1Flag;
        PanelOption.Pop(_Btn1Bg, _Btn1Flag);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(RestSeconds);
        slider?.TweenValue(End, End).Eased(Ease.Linear);
    }
}
