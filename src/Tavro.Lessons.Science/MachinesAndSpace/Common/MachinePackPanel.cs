namespace Tavro.MSIC;

/// <summary>Sets the task of an assembly, with a button that starts it.</summary>
public class MachinePackPanel : ScienceCaptionPanel
{
    /// <summary>The button's label in <c>MainBtnArr</c>.</summary>
    public int btnIndex = 3;

    /// <summary>
    /// The building section's text is the first of App rather than of Extend: for a lesson whose info steps tell
    /// theirs in Extend.
    /// </summary>
    public bool taskInApp;

    /// <summary>Opens on the building section's own text, the first of Extend (or of App), and its narration.</summary>
    public override void OpenPanel(params object[] args)
    {
        var (texts, narration) = taskInApp
            ? (TextData?.AppStrArr, ProConst.AUDIO_APP)
            : (TextData?.ExtendStrArr, ProConst.AUDIO_EXTEND);
        if (texts is not { Length: > 0 })
        {
            OpenOnTask(args);
            return;
        }
        OpenPanelBase(args);
        ShowCaption(texts, 0);
        PlayUIEffectMusic(narration + 0);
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
