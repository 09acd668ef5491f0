/*
 * Turns the learner's choice, the lamp and the timer into messages for the lesson controller. A
 * press hides its button before the message goes out, and the controller brings buttons back
 * through the Show methods when a clip or a wait is over.
 */
namespace Tavro.App;

/// <summary>The choice of solid, the lamp and the timer. Each button hides while what it started runs.</summary>
public class LawOfSolidMeltingOperatePanel : TwoChoicePanel
{
    /// <summary>Lights the lamp.</summary>
    public UIButton? btn;

    /// <summary>Starts the timing.</summary>
    public UIButton? jishi;

    public override void InitPanel(params object[] args)
    {
        ShutChoice();
        MarkChoice(true);
        Show1(true);
        Show2(true);
        Show3(false);
    }

    public void Show1(bool isShow) => SetObjActive(select, isShow);

    public void Show2(bool isShow) => SetObjActive(btn, isShow);

    public void Show3(bool isShow) => SetObjActive(jishi, isShow);

    protected override void OnStart()
    {
        BindChoice();
        btn.AddListener(() =>
        {
            // The choice goes too, so the solid can't be changed while the bath heats; the timer
            // is offered next.
            Show2(false);
            Show1(false);
            SendMsg(CommonCharacterEvent.MsicIII);
        });
        jishi.AddListener(() =>
        {
            Show3(false);
            SendMsg(CommonCharacterEvent.MsicIV);
        });
        SetActive(false);
    }

    protected override void Chosen(bool first, CommonCharacterEvent message)
    {
        Show1(false);
        Show2(false);
        MarkChoice(first);
        SendMsg(message);
    }
}
