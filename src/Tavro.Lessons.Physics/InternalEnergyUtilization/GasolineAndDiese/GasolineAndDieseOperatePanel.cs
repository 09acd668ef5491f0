namespace Tavro.App;

/// <summary>Four switches, the run button, and a card of hints behind "Btn1".</summary>
public class GasolineAndDieseOperatePanel : PhysicsUIBase
{
    private SToggle[] _Toggles = [];
    private UIButton? _Btn1;
    private SceneNode? _Btn1Bg;
    private bool _Btn1Flag;

    public override void InitPanel(params object[] args)
    {
        DOKill(_Btn1Bg);
        _Btn1Flag = false;
        foreach (var toggle in _Toggles)
            toggle.IsOn = false;
        _Btn1Bg?.LocalScale = Vector3.Zero;
        Show(true);
    }

    /// <summary>Shows or hides the card's button, and the card with it.</summary>
    public void Show(bool isShow) => SetObjActive(_Btn1, isShow);

    protected override void OnStart()
    {
        _Toggles = GetChildrenT<SToggle>(isExclude: false) ?? [];
        _Btn1 = GetAssignChildT<UIButton>("Btn1");
        _Btn1Bg = _Btn1?.Node.GetAssignChild("BG");
        _Btn1.AddListener(FlipCard);
        SetActive(false);
    }

    private void FlipCard()
    {
        _Btn1Flag = !_Btn1Flag;
        PanelOption.Pop(_Btn1Bg, _Btn1Flag);
    }
}
