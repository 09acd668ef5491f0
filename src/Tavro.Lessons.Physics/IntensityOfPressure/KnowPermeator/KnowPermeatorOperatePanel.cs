/*
 * Offers the stages of the lock one button at a time. A press hides the buttons and sends the
 * stage's message; the controller calls the Show method of the following stage when the clip has
 * ended.
 */
namespace Tavro.App;

/// <summary>The four stages of working the lock; only the next stage's button is shown.</summary>
public class KnowPermeatorOperatePanel : PhysicsUIBase
{
    public UIButton? btn1;
    public UIButton? btn2;
    public UIButton? btn3;
    public UIButton? btn4;

    private UIButton?[] Buttons => [btn1, btn2, btn3, btn4];

    public override void InitPanel(params object[] args)
    {
        // Opens at the first stage, whichever button an earlier run had reached.
        Show1(true);
        Show2(false);
        Show3(false);
        Show4(false);
    }

    public void Show1(bool isShow) => SetObjActive(btn1, isShow);

    public void Show2(bool isShow) => SetObjActive(btn2, isShow);

    public void Show3(bool isShow) => SetObjActive(btn3, isShow);

    public void Show4(bool isShow) => SetObjActive(btn4, isShow);

    protected override void OnStart()
    {
        AddBtnClickEvent(btn1, () => Stage(CommonCharacterEvent.MsicI));
        AddBtnClickEvent(btn2, () => Stage(CommonCharacterEvent.MsicII));
        AddBtnClickEvent(btn3, () => Stage(CommonCharacterEvent.MsicIII));
        AddBtnClickEvent(btn4, () => Stage(CommonCharacterEvent.MsicIV));
        SetActive(false);
    }

    private void Stage(CommonCharacterEvent message)
    {
        // Hiding comes before sending, so a second press cannot start a stage while its clip
        // plays.
        SetObjsActive(Buttons, false);
        SendMsg(message);
    }
}
