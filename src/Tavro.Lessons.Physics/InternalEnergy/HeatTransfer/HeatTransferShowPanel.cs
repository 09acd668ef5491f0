namespace Tavro.App;

/// <summary>The choice of demonstration: the water or the fire. It hides while the chosen one plays.</summary>
public class HeatTransferShowPanel : TwoChoicePanel
{
    public override void InitPanel(params object[] args)
    {
        ShutChoice();
        MarkChoice(null);
        Show();
    }

    /// <summary>Offers the choice again.</summary>
    public void Show() => SetObjActive(select, true);

    protected override void OnStart()
    {
        BindChoice();
        SetActive(false);
    }

    protected override void Flipped(bool open) => SendBoolMsg(CommonCharacterEvent.ClickBtnI, open);

    protected override void Chosen(bool first, CommonCharacterEvent message)
    {
        MarkChoice(first);
        SendMsg(message);
        SetObjActive(select, false);
    }
}
