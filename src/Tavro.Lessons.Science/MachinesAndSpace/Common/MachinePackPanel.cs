namespace Tavro.MSIC;

/// <summary>Sets the task of an assembly, with a button that starts it.</summary>
public class MachinePackPanel : ScienceCaptionPanel
{
    /// <summary>The button's label in <c>MainBtnArr</c>.</summary>
    public int btnIndex = 3;

    /// <summary>Opens on the building section's own text, the first of Extend, and its narration.</summary>
    public override void OpenPanel(params object[] args)
    {
        if (TextData?.ExtendStrArr is not { Length: > 0 } texts)
        {
            OpenOnTask(args);
            return;
        }
        OpenPanelBase(args);
        ShowCaption(texts, 0);
        PlayUIEffectMusic(ProConst.AUDIO_EXTEND + 0);
    }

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
