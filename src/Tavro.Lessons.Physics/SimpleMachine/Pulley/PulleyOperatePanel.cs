namespace Tavro.App;

/// <summary>
/// A choice of two that pops out of the button "xuan": pressing a choice switches it on or off, switches the other
/// off, and hides the button until the lesson has done what it asked and calls <see cref="Show"/>.
/// </summary>
public class PulleyOperatePanel : PhysicsUIBase
{
    // The mark of a choice that is off, and of one that is on.
    public Sprite? normal;
    public Sprite? replace;

    private bool _Btn1Flag;
    private bool _IsL1;
    private bool _IsL2;
    private UIButton? _Btn1;
    private UIButton? _L1;
    private UIButton? _L2;
    private UIImage? _L1Img;
    private UIImage? _L2Img;
    private SceneNode? _Btn1Bg;

    public override void InitPanel(params object[] args)
    {
        _IsL1 = _IsL2 = false;
        SetImgs([_L1Img, _L2Img], normal);
        Show();
    }

    /// <summary>Folds the choices away and offers the button again, keeping the choice in force.</summary>
    public void Show()
    {
        DOKill(_Btn1Bg);
        _Btn1Flag = false;
        _Btn1Bg?.LocalScale = Vector3.Zero;
        SetObjActive(_Btn1, true);
    }

    protected override void OnStart()
    {
        _Btn1 = GetAssignChildT<UIButton>("xuan");
        if (_Btn1 is { } button)
        {
            _Btn1Bg = button.Node.GetAssignChild("BG");
            _L1 = button.Node.GetAssignChildT<UIButton>("L1");
            _L2 = button.Node.GetAssignChildT<UIButton>("L2");
            _L1Img = button.Node.GetAssignChildT<UIImage>("L1Img");
            _L2Img = button.Node.GetAssignChildT<UIImage>("L2Img");
        }
        _Btn1.AddListener(FlipPopup);
        _L1.AddListener(() => Choose(first: true));
        _L2.AddListener(() => Choose(first: false));
        SetActive(false);
    }

    /// <summary>Makes a choice from outside the panel, as its button would, unless it is on already or the lesson is
    /// busy with the last one (the button is away).</summary>
    public void Pick(bool first)
    {
        if ((first ? _IsL1 : _IsL2) || _Btn1?.SceneObject.Active != true)
            return;
        Fold();
        Choose(first);
    }

    /// <summary>A choice has just been made, before the lesson hears of it.</summary>
    protected virtual void Chosen() { }

    protected void ShowButton(bool shown) => SetObjActive(_Btn1, shown);

    /// <summary>Folds the choices away, sending nothing.</summary>
    protected void Fold()
    {
        if (!_Btn1Flag)
            return;
        _Btn1Flag = false;
        PanelOption.Pop(_Btn1Bg, false);
    }

    private void FlipPopup()
    {
        _Btn1Flag = !_Btn1Flag;
        PanelOption.Pop(_Btn1Bg, _Btn1Flag);
        SendBoolMsg(CommonCharacterEvent.ClickBtnI, _Btn1Flag);
    }

    private void Choose(bool first)
    {
        (_IsL1, _IsL2) = first ? (!_IsL1, false) : (false, !_IsL2);
        SetImg(_L1Img, _IsL1 ? replace : normal);
        SetImg(_L2Img, _IsL2 ? replace : normal);
        Chosen();
        if (first)
            SendBoolMsg(CommonCharacterEvent.MsicI, _IsL1);
        else
            SendBoolMsg(CommonCharacterEvent.MsicII, _IsL2);
        SetObjActive(_Btn1, false);
    }
}
