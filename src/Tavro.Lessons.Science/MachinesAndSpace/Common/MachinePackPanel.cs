namespace Tavro.MSIC;

/// <summary>Sets the task of an assembly, with a button that starts it.</summary>
public class MachinePackPanel : ScienceCaptionPanel
{
    /// <summary>The button's label in <c>MainBtnArr</c>.</summary>
    public int btnIndex = 3;

    public override void OpenPanel(params object[] args) => OpenOnTask(args);

    public void ClickBtn1()
    {
        StopUIEffectMusic();
        SendMsg(CommonCharacterEvent.PackStart);
    }

    protected override void OnStart()
    {
        var button = AddBtnClickEvent(GetAssignChildT<UIButton>(ScienceUIName.BTN_BTN1), ClickBtn1);
        SetText(button?.Node.FirstBelow<UIText>(), (TextData?.MainBtnArr).At(btnIndex));
    }
}
