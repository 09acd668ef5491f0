namespace Tavro.App;

/// <summary>
/// A choice of two that pops out of the button "xuan": pressing a choice switches it on or off, switches the other
/// off, and hides the button until the lesson has done what it asked and calls <see cref="Show"/>.
/// </summary>
public class PulleyOperatePanel : TwoChoicePanel
{
    /// <summary>The choice that is on: the first, the second, or neither.</summary>
    private bool? _on;

    public override void InitPanel(params object[] args)
    {
        _on = null;
        MarkImages(null);
        Show();
    }

    /// <summary>Folds the choices away and offers the button again, keeping the choice in force.</summary>
    public void Show()
    {
        ShutChoice();
        SetObjActive(select, true);
    }

    protected override void OnStart()
    {
        BindChoice();
        SetActive(false);
    }

    /// <summary>Makes a choice from outside the panel, as its button would, unless it is on already or the lesson is
    /// busy with the last one (the button is away).</summary>
    public void Pick(bool first)
    {
        if (_on == first || select?.SceneObject.Active != true)
            return;
        FoldChoice();
        Chosen(first, first ? CommonCharacterEvent.MsicI : CommonCharacterEvent.MsicII);
    }

    /// <summary>A choice has just been made, before the lesson hears of it.</summary>
    protected virtual void Chosen() { }

    protected void ShowButton(bool shown) => SetObjActive(select, shown);

    protected override void Flipped(bool open) => SendBoolMsg(CommonCharacterEvent.ClickBtnI, open);

    protected override void Chosen(bool first, CommonCharacterEvent message)
    {
        _on = _on == first ? null : first;
        MarkImages(_on);
        Chosen();
        SendBoolMsg(message, _on == first);
        SetObjActive(select, false);
    }
}
