namespace Tavro.App;

/// <summary>The switch and the choice of lamp to bridge, and the gauge of the battery that the sun charges.</summary>
public class CircuitOperatePanel : OptionsPanel
{
    /// <summary>Seconds that the gauge takes to fill.</summary>
    public float sunDuration = 15;
    public float sunDelay = 1.1f;

    /// <summary>The look of a lamp choice that is not selected.</summary>
    public Sprite? normal;

    /// <summary>The look of the selected one.</summary>
    public Sprite? replace;

    private SceneNode? _Sun;
    private UIImage? _SunImg;
    private UIText? _SunTxt;
    private UIImage? _L1Img;
    private UIImage? _L2Img;

    // The lamps' labels.
    private SceneNode? _L1T;
    private SceneNode? _L2T;

    private bool _IsL1;
    private bool _IsL2;

    public override void InitPanel(params object[] args)
    {
        DisableKai();
        DisableSun();
    }

    /// <summary>Shows the App's controls, in their start state.</summary>
    public void EnableKai() => ResetControls(shown: true);

    public void DisableKai() => ResetControls(shown: false);

    public void EnableSun()
    {
        ResetGauge(shown: true);
        _SunImg?.TweenFill(1, sunDuration).After(sunDelay).Eased(Ease.Linear).EachUpdate(ShowCharge);
    }

    public void DisableSun() => ResetGauge(shown: false);

    protected override void AddControls()
    {
        AddPowerPair(AddOption("Btn1", CommonCharacterEvent.ClickBtnI));

        var bridge = AddOption("Btn2", CommonCharacterEvent.ClickBtnII);
        AddButton(bridge, "L1", ClickL1);
        AddButton(bridge, "L2", ClickL2);
        _L1Img = bridge.Node.GetAssignChildT<UIImage>("L1Img");
        _L2Img = bridge.Node.GetAssignChildT<UIImage>("L2Img");
        _L1T = GetAssignChild("l1");
        _L2T = GetAssignChild("l2");

        _Sun = GetAssignChild("Sun");
        _SunImg = _Sun.GetAssignChildT<UIImage>("Img");
        _SunTxt = _Sun.GetAssignChildT<UIText>("Txt");
    }

    private void ClickL1()
    {
        Choose(!_IsL1, false);
        SendBoolMsg(CommonCharacterEvent.MsicI, _IsL1);
    }

    private void ClickL2()
    {
        Choose(false, !_IsL2);
        SendBoolMsg(CommonCharacterEvent.MsicII, _IsL2);
    }

    private void Choose(bool first, bool second)
    {
        (_IsL1, _IsL2) = (first, second);
        _L1Img?.Sprite = first ? replace : normal;
        _L2Img?.Sprite = second ? replace : normal;
    }

    private void ResetControls(bool shown)
    {
        ResetOptions(shown);
        Choose(false, false);
        SetObjActive(_L1T, shown);
        SetObjActive(_L2T, shown);
    }

    private void ResetGauge(bool shown)
    {
        SetObjActive(_Sun, shown);
        DOKill(_SunImg);
        _SunImg?.Fill = 0;
        ShowCharge();
    }

    private void ShowCharge() => _SunTxt?.Text = $"{(int)((_SunImg?.Fill ?? 0) * 100)}%";
}
