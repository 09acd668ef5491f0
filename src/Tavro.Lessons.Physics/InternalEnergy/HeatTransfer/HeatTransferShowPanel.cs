namespace Tavro.App;

/// <summary>The choice of demonstration: the water or the fire. It hides while the chosen one plays.</summary>
public class HeatTransferShowPanel : PhysicsUIBase
{
    // The labels and the images of a choice that can be made, and of the choice in force.
    public Color nColor = Color.FromBytes(2, 253, 252, 255);
    public Color rColor = Color.FromBytes(255, 235, 4, 255);
    public Sprite? normal;
    public Sprite? replace;

    /// <summary>Opens the choice box.</summary>
    public UIButton? select;

    private bool _Btn1Flag;
    private SceneNode? _Btn1Bg;
    private UIButton? _L1;
    private UIButton? _L2;
    private UIImage? _L1Img;
    private UIImage? _L2Img;
    private UIText? _L1Txt;
    private UIText? _L2Txt;

    public override void InitPanel(params object[] args)
    {
        DOKill(_Btn1Bg);
        _Btn1Flag = false;
        _Btn1Bg?.LocalScale = Vector3.Zero;
        SetImg(_L1Img, normal);
        SetImg(_L2Img, normal);
        SetBtnAndTxtInteractable(_L1, nColor, isInteractable: true);
        SetBtnAndTxtInteractable(_L2, nColor, isInteractable: true);
        Show();
    }

    /// <summary>Offers the choice again.</summary>
    public void Show() => SetObjActive(select, true);

    protected override void OnStart()
    {
        if (select is { } choice)
        {
            _Btn1Bg = choice.Node.GetAssignChild("BG");
            _L1 = choice.Node.GetAssignChildT<UIButton>("L1");
            _L2 = choice.Node.GetAssignChildT<UIButton>("L2");
            _L1Img = choice.Node.GetAssignChildT<UIImage>("L1Img");
            _L2Img = choice.Node.GetAssignChildT<UIImage>("L2Img");
            _L1Txt = choice.Node.GetAssignChildT<UIText>("L1Txt");
            _L2Txt = choice.Node.GetAssignChildT<UIText>("L2Txt");
            choice.AddListener(FlipChoice);
            _L1.AddListener(() => Choose(first: true, CommonCharacterEvent.MsicI));
            _L2.AddListener(() => Choose(first: false, CommonCharacterEvent.MsicII));
        }
        SetActive(false);
    }

    private void FlipChoice()
    {
        _Btn1Flag = !_Btn1Flag;
        PanelOption.Pop(_Btn1Bg, _Btn1Flag);
        SendBoolMsg(CommonCharacterEvent.ClickBtnI, _Btn1Flag);
    }

    private void Choose(bool first, CommonCharacterEvent message)
    {
        SetImg(_L1Img, first ? replace : normal);
        SetImg(_L2Img, first ? normal : replace);
        SetBtnAndTxtInteractable(_L1, first ? rColor : nColor, isInteractable: !first);
        SetBtnAndTxtInteractable(_L2, first ? nColor : rColor, isInteractable: first);
        SendMsg(message);
        SetObjActive(select, false);
    }
}
