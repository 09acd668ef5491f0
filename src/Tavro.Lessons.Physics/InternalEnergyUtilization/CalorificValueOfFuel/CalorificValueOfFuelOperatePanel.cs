namespace Tavro.App;

/// <summary>A stepper for each fuel, the button that lights the fire, and a card of help.</summary>
public class CalorificValueOfFuelOperatePanel : OptionsPanel
{
    private static readonly Color Ready = new(0, 1, 1);
    private static readonly Color Waiting = Color.FromBytes(0, 255, 255, 150);

    /// <summary>Lights the fire.</summary>
    public UIButton? dian;

    // Wood, coal and coke.
    public CountToggle? mucai;
    public CountToggle? yanmei;
    public CountToggle? jiaotan;

    private readonly MsgParam<int, float, bool> _MsgP = new();

    private (int Wood, int Coal, int Coke) Load => (mucai?.Num ?? 0, yanmei?.Num ?? 0, jiaotan?.Num ?? 0);

    public override void InitPanel(params object[] args)
    {
        base.InitPanel(args);
        SetBtnAndTxtInteractable(dian, Waiting, isInteractable: false);
        mucai?.Init();
        yanmei?.Init();
        jiaotan?.Init();
    }

    /// <summary>Lets the fire be lit.</summary>
    public void Show() => SetBtnAndTxtInteractable(dian, Ready);

    /// <summary>Forbids that, if the stove is empty.</summary>
    public void Hide()
    {
        if (Load is (0, 0, 0))
            SetBtnAndTxtInteractable(dian, Waiting, isInteractable: false);
    }

    protected override void AddControls()
    {
        AddOption("Btn1");
        dian.AddListener(Ignite);
    }

    private void Ignite()
    {
        var (wood, coal, coke) = Load;
        var heat = wood * 1.2f + coal * 2.9f + coke * 3;
        SendParamMsg(_MsgP, CommonCharacterEvent.MsicI, wood + coal + coke, heat, Load is (3, 0, 10) or (1, 6, 5));
        ClosePanel();
    }
}
