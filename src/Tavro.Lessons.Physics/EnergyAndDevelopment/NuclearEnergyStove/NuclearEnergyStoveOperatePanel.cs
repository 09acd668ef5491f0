namespace Tavro.App;

/// <summary>
/// Six kinds of energy. The two chosen last are judged as a pair: one of four changes sends the marker to the place
/// where it happens.
/// </summary>
public class NuclearEnergyStoveOperatePanel : PhysicsUIBase
{
    private const float TurnSeconds = 2.4f;
    private const float FlightSeconds = 2.5f;
    private const float AppSpeed = 0.08f;

    // The six choices, "A" to "F".
    public CToggle? a;
    public CToggle? b;
    public CToggle? c;
    public CToggle? d;
    public CToggle? e;
    public CToggle? f;

    // What each place shows when the marker arrives.
    public SceneObject? taiUI;
    public SceneObject? diUI;
    public SceneObject? yuanUI;
    public SceneObject? jinUI;

    // Where the marker goes: the Sun, the Earth's winds, a plant, a nuclear power station.
    public SceneNode? tai;
    public SceneNode? di;
    public SceneNode? yuan;
    public SceneNode? jin;

    /// <summary>The marker, and its home.</summary>
    public SceneNode? move;

    public SceneNode? xian;

    /// <summary>Keeps the marker on the turning Earth once it is there.</summary>
    public PosFollow? pos;

    public NuclearEnergyStoveController? controller;

    private readonly List<CToggle> _Toggles = new(2);
    private bool _Btn1Flag;
    private UIButton? _Btn1;
    private SceneNode? _Btn1Bg;

    private CToggle?[] Choices => [a, b, c, d, e, f];

    public override void InitPanel(params object[] args)
    {
        DOKill(move);
        DOKill(_Btn1Bg);
        foreach (var choice in Choices)
            choice?.IsOn = false;
        ResetMarker();
        _Toggles.Clear();
        _Btn1Flag = false;
        _Btn1Bg?.LocalScale = Vector3.Zero;
        SetObjActive(_Btn1, true);
    }

    /// <summary>Fades in, without the reset that <see cref="InitPanel"/> does: the App runs that first.</summary>
    public override void OpenPanel(params object[] args)
    {
        SetActive(true);
        DOKill(m_UIGroup);
        FadeIn();
    }

    /// <summary>A choice was switched on or off. A third choice drops the oldest.</summary>
    public void CallBack(CToggle toggle, bool isOn)
    {
        ResetMarker();
        controller?.SetAnim(AppSpeed);
        if (isOn)
        {
            if (!_Toggles.Contains(toggle))
                _Toggles.Add(toggle);
            if (_Toggles.Count == 2)
                Judge();
            else if (_Toggles.Count >= 3)
                _Toggles[0].IsOn = false;
        }
        else
        {
            _Toggles.Remove(toggle);
            if (_Toggles.Count == 2)
                Judge();
        }
    }

    /// <summary>Sends the marker where the two choices meet, or says that they do not.</summary>
    public void Judge()
    {
        var key = _Toggles is [{ } first, { } second, ..] ? first.Name + second.Name : "";
        (int Text, SceneNode? Place, SceneObject? Result)? change = key switch
        {
            "BD" or "DB" => (0, jin, jinUI),
            "CD" or "DC" => (1, tai, taiUI),
            "EF" or "FE" => (2, di, diUI),
            "AC" or "CA" => (3, yuan, yuanUI),
            _ => null,
        };
        if (change is not { } found)
        {
            OpenUIView(UIPanelName.TipPanel, 0);
            return;
        }

        var toEarth = found.Place == di;
        SwitchExtendTxt(found.Text, true);
        CloseUIView(UIPanelName.TipPanel);
        move?.SceneObject.Active = true;
        SetObjActive(_Btn1, false);
        xian?.LocalScale = Vector3.Zero;
        if (toEarth)
            controller?.SetAnim(0);
        if (move is null || found.Place is not { } place)
            return;
        move.TweenScale(place.LocalScale, TurnSeconds);
        move.TweenLocalAngles(place.LocalAngles, TurnSeconds, TurnMode.Shortest);
        move.TweenLocalPosition(place.LocalPosition, FlightSeconds)
            .Then(() =>
            {
                SetObjActive(_Btn1, true);
                xian?.LocalScale = Vector3.One;
                SetObjActive(found.Result, true);
                if (!toEarth)
                    return;
                SetMonoEnabled(pos, true);
                controller?.SetAnim(AppSpeed);
            });
    }

    protected override void OnStart()
    {
        _Btn1 = GetAssignChildT<UIButton>("Btn1");
        _Btn1Bg = _Btn1?.Node.GetAssignChild("BG");
        _Btn1.AddListener(FlipBox);
        foreach (var choice in Choices)
            choice?.onValueChange.Add(isOn => CallBack(choice, isOn));
        SetMonoEnabled(pos, false);
        move?.SceneObject.Active = false;
        SetObjsActive([taiUI, diUI, yuanUI, jinUI], false);
        SetActive(false);
    }

    /// <summary>Sends the marker home and hides every result.</summary>
    private void ResetMarker()
    {
        DOKill(move);
        SetMonoEnabled(pos, false);
        xian?.LocalScale = Vector3.One;
        if (move is not null)
        {
            move.LocalScale = Vector3.One;
            move.LocalAngles = xian?.LocalAngles ?? default;
            move.LocalPosition = xian?.LocalPosition ?? default;
            move.SceneObject.Active = false;
        }
        SetObjsActive([taiUI, diUI, yuanUI, jinUI], false);
    }

    private void FlipBox()
    {
        _Btn1Flag = !_Btn1Flag;
        PanelOption.Pop(_Btn1Bg, _Btn1Flag);
    }
}
