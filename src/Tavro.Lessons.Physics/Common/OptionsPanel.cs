namespace Tavro.App;

/// <summary>
/// An operate panel made of option buttons with pop-outs. A lesson's panel declares its controls in
/// <see cref="AddControls"/>; the panel then stays hidden until its controller opens it.
/// </summary>
public abstract class OptionsPanel : PhysicsUIBase
{
    private static readonly Color Chosen = Color.FromBytes(255, 235, 4, 255);
    private static readonly Color Offered = Color.FromBytes(2, 253, 252, 255);

    private readonly List<PanelOption> _options = [];
    private readonly List<PowerPair> _pairs = [];
    private readonly List<PolaritySwitch> _polarities = [];

    /// <summary>Shows every option, closed, with the power off.</summary>
    public override void InitPanel(params object[] args) => ResetOptions();

    protected override void OnStart()
    {
        AddControls();
        SetActive(false);
    }

    protected abstract void AddControls();

    /// <param name="message">Sent at each click, with whether the option is now open.</param>
    /// <param name="exclusive">Opening it closes the others, which send nothing.</param>
    protected PanelOption AddOption(string name, CommonCharacterEvent? message = null, bool exclusive = true)
    {
        var option = new PanelOption(GetAssignChild(name), exclusive);
        option.Node.GetT<UIButton>().AddListener(() => Toggle(option, message));
        _options.Add(option);
        return option;
    }

    /// <param name="switched">By default <see cref="SendPower"/>.</param>
    protected PowerPair AddPowerPair(PanelOption option, Action<bool>? switched = null)
    {
        _pairs.Add(new PowerPair(option.Node, switched ?? SendPower));
        return _pairs[^1];
    }

    /// <summary>Wires the option's "SwitchBtn" to flip the marks, which every reset puts back.</summary>
    /// <param name="flipped">Hears each click, with the new state.</param>
    protected PolaritySwitch AddReverser(PanelOption option, PolaritySwitch marks, Action<bool> flipped)
    {
        AddButton(option, "SwitchBtn", () => flipped(marks.Flip()));
        _polarities.Add(marks);
        return marks;
    }

    /// <summary>Finds a button among an option's controls and wires it.</summary>
    protected static UIButton? AddButton(PanelOption option, string name, Action clicked) =>
        option.Node.GetAssignChildT<UIButton>(name).AddListener(clicked);

    /// <summary>The chosen button turns yellow and cannot be pressed again. The others are cyan.</summary>
    protected static void MarkChosen(UIButton?[] buttons, int chosen)
    {
        foreach (var (index, button) in buttons.Index())
            SetBtnAndTxtInteractable(button, index == chosen ? Chosen : Offered, isInteractable: index != chosen);
    }

    protected void SendPower(bool on) => SendMsg(on ? CommonCharacterEvent.ClickOpen : CommonCharacterEvent.ClickClose);

    protected void ResetOptions(bool shown = true)
    {
        foreach (var option in _options)
        {
            option.Reset();
            option.Show(shown);
        }
        foreach (var pair in _pairs)
            pair.ShowState(isOn: false);
        foreach (var polarity in _polarities)
            polarity.Reset();
    }

    private void Toggle(PanelOption option, CommonCharacterEvent? message)
    {
        if (option.IsOpen)
        {
            option.Close();
        }
        else
        {
            foreach (var other in _options.Where(other => other.IsOpen && option.IsExclusive))
                other.Close();
            option.Open();
        }

        if (message is { } id)
            SendBoolMsg(id, option.IsOpen);
    }
}
