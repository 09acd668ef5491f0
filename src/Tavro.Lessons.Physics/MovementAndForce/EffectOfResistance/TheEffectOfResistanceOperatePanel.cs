/*
 * Keeps one choice of surface and passes it to the lesson by messages. OnStart finds the controls
 * and wires the handlers, and InitPanel goes back to the bare board. Towel and Cloth keep _IsL1,
 * _IsL2 and _Select in step, so at most one flag is true. Choosing or running hides both buttons
 * until ShowBtn or InitPanel is called.
 */
namespace Tavro.App;

/// <summary>
/// The drawer "xuan" chooses the surface, a towel ("L1") or a cotton cloth ("L2"), each pressed again to take it off,
/// and "btn" starts the run on what is chosen, the bare board when neither is.
/// </summary>
public class TheEffectOfResistanceOperatePanel : PhysicsUIBase
{
    public Sprite? normal;
    public Sprite? replace;

    private bool _Btn1Flag;
    private bool _IsL1;
    private bool _IsL2;
    private byte _Select = TheEffectOfResistanceController.Board;
    private UIButton? _Btn1;
    private UIButton? _Btn2;
    private UIButton? _L1;
    private UIButton? _L2;
    private UIImage? _L1Img;
    private UIImage? _L2Img;
    private SceneNode? _Btn1Bg;

    /// <summary>The surface that a run would use.</summary>
    public byte Select => _Select;

    public override void InitPanel(params object[] args)
    {
        // A drawer tween still running could overwrite the zero scale set below, so it is killed
        // first.
        _Btn1Bg.Alive()?.KillTweens();
        (_Btn1Flag, _IsL1, _IsL2) = (false, false, false);
        _Select = TheEffectOfResistanceController.Board;
        _Btn1Bg?.LocalScale = Vector3.Zero;
        SetOverrideImgs([_L1Img, _L2Img], normal);
        ShowBtn();
    }

    public void ShowBtn() => SetObjsActive([_Btn1, _Btn2], true);

    protected override void OnStart()
    {
        _Btn1 = AddBtnClickEvent("xuan", Drawer);
        _Btn2 = AddBtnClickEvent("btn", Run);
        _Btn1Bg = _Btn1?.Node.GetAssignChild("BG");
        _L1 = _Btn1?.Node.GetAssignChildT<UIButton>("L1").AddListener(Towel);
        _L2 = _Btn1?.Node.GetAssignChildT<UIButton>("L2").AddListener(Cloth);
        _L1Img = _Btn1?.Node.GetAssignChildT<UIImage>("L1Img");
        _L2Img = _Btn1?.Node.GetAssignChildT<UIImage>("L2Img");
        SetActive(false);
    }

    private void Drawer()
    {
        _Btn1Flag = !_Btn1Flag;
        PanelOption.Pop(_Btn1Bg, _Btn1Flag);
        SendBoolMsg(CommonCharacterEvent.ClickBtnI, _Btn1Flag);
    }

    private void Towel()
    {
        Hide();
        // With the cloth on, a press gives _IsL1 true, _IsL2 false and Towel, and a second press
        // gives Board. Only MsicI is sent, with no MsicII for the cloth that came off.
        _IsL2 = false;
        _IsL1 = !_IsL1;
        SetOverrideImg(_L1Img, _IsL1 ? replace : normal);
        SetOverrideImg(_L2Img, normal);
        _Select = _IsL1 ? TheEffectOfResistanceController.Towel : TheEffectOfResistanceController.Board;
        SendBoolMsg(CommonCharacterEvent.MsicI, _IsL1);
    }

    private void Cloth()
    {
        Hide();
        _IsL1 = false;
        _IsL2 = !_IsL2;
        SetOverrideImg(_L1Img, normal);
        SetOverrideImg(_L2Img, _IsL2 ? replace : normal);
        _Select = _IsL2 ? TheEffectOfResistanceController.Cloth : TheEffectOfResistanceController.Board;
        SendBoolMsg(CommonCharacterEvent.MsicII, _IsL2);
    }

    private void Run()
    {
        _Btn1Bg.Alive()?.KillTweens();
        // Left true, the flag would make the next drawer press a closing one.
        _Btn1Flag = false;
        _Btn1Bg?.LocalScale = Vector3.Zero;
        Hide();
        // _Select and its flags are kept, so the next run uses the same surface unless it is
        // changed.
        SendIntMsg(CommonCharacterEvent.MsicIII, _Select);
    }

    private void Hide() => SetObjsActive([_Btn1, _Btn2], false);
}
