namespace Tavro.App;

/// <summary>
/// Two drawers, one to put a weight on the block and one to lay a towel on the board, and a button that pulls. Each
/// press hides the three buttons until the lesson's clip has run.
/// </summary>
public class ForceOfFrictionOperatePanel : OptionsPanel
{
    // The look of an option that is off, and of one that is on.
    public Sprite? normal;
    public Sprite? replace;

    private PanelOption? _Btn1;
    private PanelOption? _Btn2;
    private UIButton? _Btn3;
    private UIImage? _L1Img;
    private UIImage? _L2Img;
    private bool _IsL1;
    private bool _IsL2;

    public override void InitPanel(params object[] args)
    {
        base.InitPanel(args);
        (_IsL1, _IsL2) = (false, false);
        SetImgs([_L1Img, _L2Img], normal);
        ShowBtn3(true);
    }

    public void ShowBtn1(bool isShow) => _Btn1?.Show(isShow);

    public void ShowBtn2(bool isShow) => _Btn2?.Show(isShow);

    public void ShowBtn3(bool isShow) => SetObjActive(_Btn3, isShow);

    protected override void AddControls()
    {
        _Btn1 = AddOption("btn1");
        _Btn2 = AddOption("btn2");
        AddButton(_Btn1, "Tog", () => Choose(weight: true));
        AddButton(_Btn2, "Tog", () => Choose(weight: false));
        _L1Img = _Btn1.Node.GetAssignChildT<UIImage>("L1Img");
        _L2Img = _Btn2.Node.GetAssignChildT<UIImage>("L2Img");
        _Btn3 = GetAssignChildT<UIButton>("btn3").AddListener(Pull);
    }

    private void Choose(bool weight)
    {
        if (weight)
            _IsL1 = !_IsL1;
        else
            _IsL2 = !_IsL2;
        SetImg(_L1Img, _IsL1 ? replace : normal);
        SetImg(_L2Img, _IsL2 ? replace : normal);
        HideButtons();
        SendMsg(weight ? CommonCharacterEvent.MsicI : CommonCharacterEvent.MsicII);
    }

    private void Pull()
    {
        _Btn1?.Reset();
        _Btn2?.Reset();
        HideButtons();
        SendMsg(CommonCharacterEvent.MsicIII);
    }

    private void HideButtons()
    {
        ShowBtn1(false);
        ShowBtn2(false);
        ShowBtn3(false);
    }
}
