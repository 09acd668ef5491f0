/*
 * Turns button presses into messages for the lesson and keeps its own buttons in line with the
 * answers. OnStart finds the buttons and hides the panel, and InitPanel sets it to an open switch
 * and one cell. The lesson calls the Enable and Disable methods as the cell count meets or leaves
 * its limits, and sends ActivePower once the switch has finished opening.
 */
namespace Tavro.App;

/// <summary>
/// Two drawers: the switch ("Btn1", closing and opening it) and the battery ("Btn2", a cell more or less). The battery
/// drawer goes while the switch is closed, and comes back when the lesson says the switch is open again.
/// </summary>
public class KnowVoltageOperatePanel : PhysicsUIBase
{
    /// <summary>
    /// True while that drawer is out; Pop sees to it that the two are not true together.
    /// </summary>
    private bool _Btn1Flag;
    private bool _Btn2Flag;
    private UIButton? _Btn1;
    private UIButton? _Btn2;
    private UIButton? _Jia;
    private UIButton? _Jian;
    private UIButton? _OpenBtn;
    private UIButton? _CloseBtn;
    private SceneNode? _Btn1Bg;
    private SceneNode? _Btn2Bg;

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg.MsgId == (ushort)CommonUIEvent.ActivePower)
            SetObjActive(_Btn2, true);
    }

    public override void InitPanel(params object[] args)
    {
        // Stops a drawer that is still moving, or its tween would overwrite the zero scale set
        // below.
        _Btn1Bg.Alive()?.KillTweens();
        _Btn2Bg.Alive()?.KillTweens();
        (_Btn1Flag, _Btn2Flag) = (false, false);
        _Btn1Bg?.LocalScale = Vector3.Zero;
        _Btn2Bg?.LocalScale = Vector3.Zero;
        SetObjsActive([_Btn1, _Btn2, _OpenBtn], true);
        SetObjActive(_CloseBtn, false);
        // Matches the lesson's starting count of one cell: one can be added, none taken away.
        EnableJia();
        DisableJian();
    }

    public void EnableJia() => SetInteractable(_Jia, true);

    public void EnableJian() => SetInteractable(_Jian, true);

    public void DisableJia() => SetInteractable(_Jia, false);

    public void DisableJian() => SetInteractable(_Jian, false);

    /// <summary>
    /// Registers for the message that ProcessEvent waits for.
    /// </summary>
    protected override void OnAwake() => BindAndRegist(CommonUIEvent.ActivePower);

    protected override void OnStart()
    {
        _Btn1 = AddBtnClickEvent("Btn1", () => Pop(first: true));
        _Btn2 = AddBtnClickEvent("Btn2", () => Pop(first: false));
        _Btn1Bg = _Btn1?.Node.GetAssignChild("BG");
        _Btn2Bg = _Btn2?.Node.GetAssignChild("BG");
        // The names are crossed: "CloseBtn" opens the electric switch and "OpenBtn" closes it. In
        // the battery drawer "CloseBtn" takes a cell away and "OpenBtn" adds one.
        _CloseBtn = _Btn1?.Node.GetAssignChildT<UIButton>("CloseBtn").AddListener(OpenSwitch);
        _OpenBtn = _Btn1?.Node.GetAssignChildT<UIButton>("OpenBtn").AddListener(CloseSwitch);
        _Jian = _Btn2
            ?.Node.GetAssignChildT<UIButton>("CloseBtn")
            .AddListener(() => SendMsg(CommonCharacterEvent.MsicII));
        _Jia = _Btn2?.Node.GetAssignChildT<UIButton>("OpenBtn").AddListener(() => SendMsg(CommonCharacterEvent.MsicI));
        SetActive(false);
    }

    private void Pop(bool first)
    {
        // These are references to the fields, so the writes below change the stored flags.
        ref var flag = ref first ? ref _Btn1Flag : ref _Btn2Flag;
        ref var other = ref first ? ref _Btn2Flag : ref _Btn1Flag;
        flag = !flag;
        PanelOption.Pop(first ? _Btn1Bg : _Btn2Bg, flag);
        // With the switch drawer out, pressing "Btn2" opens the battery drawer and shuts the
        // other. Only the battery's message is sent, because the lesson clears the switch's
        // outline when it gets it.
        if (flag && other)
        {
            other = false;
            PanelOption.Pop(first ? _Btn2Bg : _Btn1Bg, false);
        }
        SendBoolMsg(first ? CommonCharacterEvent.ClickBtnI : CommonCharacterEvent.ClickBtnII, flag);
    }

    /// <summary>The switch is closed: the battery cannot change while the lamp is lit.</summary>
    private void CloseSwitch()
    {
        SetObjsActive([_Btn2, _OpenBtn], false);
        SetObjActive(_CloseBtn, true);
        SendMsg(CommonCharacterEvent.ClickOpen);
    }

    private void OpenSwitch()
    {
        // The battery button stays hidden here and returns with ActivePower, so no cell can be
        // changed while the switch is still moving.
        SetObjsActive([_Btn2, _CloseBtn], false);
        SetObjActive(_OpenBtn, true);
        SendMsg(CommonCharacterEvent.ClickClose);
    }
}
