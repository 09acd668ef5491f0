/*
 * Drives the character through messages alone: the first button toggles pause and resume, and the
 * second sends PackStart. One flag, set only in SetPlaying, decides both the first button's label
 * and the message that goes out.
 */
namespace Tavro.MSIC;

/// <summary>Pauses and resumes the machine as it comes apart, or skips to the assembly.</summary>
public class SarvelPackPanel : ScienceCaptionPanel
{
    private const int PauseLabel = 3;
    private const int ResumeLabel = 4;
    private const int SkipLabel = 5;

    private bool _IsPlaying = true;
    private UIText? _Btn1Txt;

    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        SetPlaying(true);
        PlayUIEffectMusic(ProConst.AUDIO_EXTEND + 0);
    }

    public void ClickBtn1()
    {
        // The flag flips first, so label and message follow the new state: while playing, a click
        // makes it false, shows label 4 and sends PauseAnim.
        SetPlaying(!_IsPlaying);
        SendMsg(_IsPlaying ? CommonCharacterEvent.PlayAnim : CommonCharacterEvent.PauseAnim);
    }

    public void ClickBtn2()
    {
        // Ends the sound that OpenPanel started.
        StopUIEffectMusic();
        SendMsg(CommonCharacterEvent.PackStart);
    }

    protected override void OnStart()
    {
        _Btn1Txt = AddBtnClickEvent(ScienceUIName.BTN_BTN1, ClickBtn1)?.Node.FirstBelow<UIText>();
        SetText(AddBtnClickEvent(ScienceUIName.BTN_BTN2, ClickBtn2)?.Node.FirstBelow<UIText>(), ButtonLabel(SkipLabel));
        ShowCaption(TextData?.ExtendStrArr, 0);
    }

    private void SetPlaying(bool isPlaying)
    {
        _IsPlaying = isPlaying;
        SetText(_Btn1Txt, ButtonLabel(isPlaying ? PauseLabel : ResumeLabel));
    }
}
