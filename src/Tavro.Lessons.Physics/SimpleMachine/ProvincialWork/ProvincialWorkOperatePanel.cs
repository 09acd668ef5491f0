namespace Tavro.App;

/// <summary>
/// Two pop-outs: the way of lifting (with the machine or directly) under "Btn1", and the height under "Btn2", which
/// is offered only while the hook hangs at a place. At most one pop-out is open.
/// </summary>
public class ProvincialWorkOperatePanel : PhysicsUIBase
{
    /// <summary>With the machine, directly.</summary>
    public CToggle?[] cs1 = [];

    /// <summary>The heights: 10, 20 and 40 cm.</summary>
    public CToggle?[] cs2 = [];

    private bool _Btn1Flag;
    private bool _Btn2Flag;
    private UIButton? _Btn1;
    private UIButton? _Btn2;
    private SceneNode? _Btn1Bg;
    private SceneNode? _Btn2Bg;

    public override void InitPanel(params object[] args)
    {
        (_Btn1Flag, _Btn2Flag) = (false, false);
        _Btn1Bg.Alive()?.KillTweens();
        _Btn2Bg.Alive()?.KillTweens();
        foreach (var toggle in cs1)
            toggle?.IsOn = false;
        foreach (var toggle in cs2)
            toggle?.Init(false);
        _Btn1Bg?.LocalScale = Vector3.Zero;
        _Btn2Bg?.LocalScale = Vector3.Zero;
        Show1(true);
        Show2(false);
    }

    public void Show1(bool isShow) => SetObjActive(_Btn1, isShow);

    public void Show2(bool isShow) => SetObjActive(_Btn2, isShow);

    public void D1() => Disable(0);

    public void D2() => Disable(1);

    public void D3() => Disable(2);

    public void E1() => Clear(0);

    public void E2() => Clear(1);

    public void E3() => Clear(2);

    /// <summary>
    /// Clears every height. The chosen height is disabled, and a disabled toggle ignores being switched off, so each
    /// is enabled before it is cleared: else the height last used would stay chosen and could not be chosen again.
    /// </summary>
    public void R()
    {
        foreach (var toggle in cs2)
        {
            toggle?.SetEnable();
            toggle?.IsOn = false;
        }
    }

    /// <summary>The chosen height cannot be chosen again until another is.</summary>
    public void Disable(int index) => cs2.At(index)?.SetDisable();

    /// <summary>Switches the height off without telling the lesson, and offers it again.</summary>
    public void Clear(int index)
    {
        if (cs2.At(index) is not { } toggle)
            return;
        toggle.isOn = false;
        toggle.SetEnable();
    }

    protected override void OnStart()
    {
        _Btn1 = AddBtnClickEvent("Btn1", () => Pop(first: true));
        _Btn2 = AddBtnClickEvent("Btn2", () => Pop(first: false));
        _Btn1Bg = _Btn1?.Node.GetAssignChild("BG");
        _Btn2Bg = _Btn2?.Node.GetAssignChild("BG");
        SetActive(false);
    }

    private void Pop(bool first)
    {
        ref var flag = ref first ? ref _Btn1Flag : ref _Btn2Flag;
        ref var other = ref first ? ref _Btn2Flag : ref _Btn1Flag;
        flag = !flag;
        PanelOption.Pop(first ? _Btn1Bg : _Btn2Bg, flag);
        if (flag && other)
        {
            other = false;
            PanelOption.Pop(first ? _Btn2Bg : _Btn1Bg, false);
        }
    }
}
