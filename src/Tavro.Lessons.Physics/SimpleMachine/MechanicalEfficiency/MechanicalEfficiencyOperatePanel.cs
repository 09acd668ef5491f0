/*
 * Passes the wish for one weight more or less on as messages, and shows which of the two is
 * allowed. It keeps no count: MechanicalEfficiencyController changes its own and answers through
 * SetJia and SetJian. The panel hides itself at the start, and the controller opens it once the
 * App has scaled in.
 */
namespace Tavro.App;

/// <summary>The weights' drawer "Btn2": a weight more ("OpenBtn") or less ("CloseBtn").</summary>
public class MechanicalEfficiencyOperatePanel : PhysicsUIBase
{
    private bool _Btn2Flag;
    private UIButton? _Btn2;
    private UIButton? _Jia;
    private UIButton? _Jian;
    private SceneNode? _Btn2Bg;

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg.MsgId == (ushort)CommonUIEvent.ActivePower)
            SetObjActive(_Btn2, true);
    }

    public override void InitPanel(params object[] args)
    {
        // A pop still running would go on writing the scale after the reset to zero, so its tweens
        // are killed first.
        _Btn2Bg.Alive()?.KillTweens();
        _Btn2Flag = false;
        _Btn2Bg?.LocalScale = Vector3.Zero;
        SetObjActive(_Btn2, true);
        // Matches the controller's start at one weight. ChangeCount does not clamp, so these two
        // switches keep the count within 1 to 4.
        EnableJia();
        DisableJian();
    }

    public void EnableJia() => SetJia(true);

    public void DisableJia() => SetJia(false);

    public void EnableJian() => SetJian(true);

    public void DisableJian() => SetJian(false);

    public void SetJia(bool interactable) => SetInteractable(_Jia, interactable);

    public void SetJian(bool interactable) => SetInteractable(_Jian, interactable);

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.ActivePower);

    protected override void OnStart()
    {
        _Btn2 = AddBtnClickEvent("Btn2", Pop);
        if (_Btn2 is not null)
        {
            _Btn2Bg = _Btn2.Node.GetAssignChild("BG");
            _Jian = _Btn2
                .Node.GetAssignChildT<UIButton>("CloseBtn")
                .AddListener(() => SendMsg(CommonCharacterEvent.MsicII));
            _Jia = _Btn2
                .Node.GetAssignChildT<UIButton>("OpenBtn")
                .AddListener(() => SendMsg(CommonCharacterEvent.MsicI));
        }
        SetActive(false);
    }

    private void Pop()
    {
        // Flipped first, so the pop and the message both carry the new state.
        _Btn2Flag = !_Btn2Flag;
        PanelOption.Pop(_Btn2Bg, _Btn2Flag);
        SendBoolMsg(CommonCharacterEvent.ClickBtnII, _Btn2Flag);
    }
}
