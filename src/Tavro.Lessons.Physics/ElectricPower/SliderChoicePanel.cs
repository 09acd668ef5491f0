namespace Tavro.App;

/// <summary>An operate panel with a switch, a slider, and the option "xuan", which chooses "L1" or "L2".</summary>
public abstract class SliderChoicePanel : OptionsPanel
{
    public UISlider? slider;

    /// <summary>The label colour of the choice that is not selected.</summary>
    public Color nColor = Color.Black;

    /// <summary>The label colour of the selected one.</summary>
    public Color rColor = Color.Black;

    /// <summary>The look of the choice that is not selected.</summary>
    public Sprite? normal;

    /// <summary>The look of the selected one.</summary>
    public Sprite? replace;

    // The options of the switch, the slider and the choice.
    protected PanelOption? _Btn1;
    protected PanelOption? _Btn2;
    protected PanelOption? _Btn3;

    private Choice _L1;
    private Choice _L2;

    public override void InitPanel(params object[] args)
    {
        ResetOptions();
        Mark(first: true);
        SetSlider(slider, 0);
    }

    /// <param name="announced">Each option tells the controller when it is opened or closed.</param>
    protected void AddOptions(bool announced)
    {
        _Btn1 = AddOption("Btn1", announced ? CommonCharacterEvent.ClickBtnI : null);
        _Btn2 = AddOption("Btn2", announced ? CommonCharacterEvent.ClickBtnII : null);
        _Btn3 = AddOption("xuan", announced ? CommonCharacterEvent.ClickBtnIII : null);
        AddPowerPair(_Btn1, Switch);
        _L1 = AddChoice(_Btn3, "L1", first: true);
        _L2 = AddChoice(_Btn3, "L2", first: false);
        AddSliderChangedEvent(slider, value => SendFloatMsg(CommonCharacterEvent.MsicIII, value));
    }

    protected virtual void Choose(bool first)
    {
        Mark(first);
        SendMsg(first ? CommonCharacterEvent.MsicI : CommonCharacterEvent.MsicII);
    }

    // The controller brings the options back when its switch clip has ended.
    private void Switch(bool on)
    {
        _Btn2?.Hide();
        _Btn3?.Hide();
        SendPower(on);
    }

    private Choice AddChoice(PanelOption option, string name, bool first) =>
        new(
            AddButton(option, name, () => Choose(first)),
            option.Node.GetAssignChildT<UIImage>($"{name}Img"),
            option.Node.GetAssignChildT<UIText>($"{name}Txt")
        );

    private void Mark(bool first)
    {
        Mark(_L1, first);
        Mark(_L2, !first);
    }

    private void Mark(Choice choice, bool selected)
    {
        SetImg(choice.Image, selected ? replace : normal);
        SetBtnAndTxtInteractable(choice.Button, selected ? rColor : nColor, choice.Label, !selected);
    }

    private readonly record struct Choice(UIButton? Button, UIImage? Image, UIText? Label);
}
