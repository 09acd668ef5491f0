namespace Tavro.App;

/// <summary>Heat the liquid, or change it for alcohol. The lesson offers each button when the clip before is over.</summary>
public class VaporizationAndLiquefactionOperatePanel : PhysicsUIBase
{
    private UIButton? _Btn1;
    private UIButton? _Btn2;

    public override void InitPanel(params object[] args) => SetObjsActive([_Btn1, _Btn2], false);

    public void Btn1(bool isShow) => SetObjActive(_Btn1, isShow);

    public void Btn2(bool isShow) => SetObjActive(_Btn2, isShow);

    protected override void OnStart()
    {
        _Btn1 = AddBtnClickEvent("Btn1", () => Press(CommonCharacterEvent.ClickBtnI));
        _Btn2 = AddBtnClickEvent("Btn2", () => Press(CommonCharacterEvent.ClickBtnII));
        SetActive(false);
    }

    private void Press(CommonCharacterEvent message)
    {
        SetObjsActive([_Btn1, _Btn2], false);
        SendBoolMsg(message, true);
    }
}
