namespace Tavro.MSIC;

/// <summary>The key game's text, which changes with the key that was tried and goes back to the task once it is back.</summary>
public class LockOperatePanel : ScienceCaptionPanel
{
    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        SwitchText(0);
    }

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg is not MsgInt { MsgId: (ushort)CommonUIEvent.SwitchAppTxt, Value: var index })
            return;
        if (index == 0)
            BackToTask();
        else
            SwitchText(index);
    }

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.SwitchAppTxt);

    private void SwitchText(int index)
    {
        FadeCaption(TextData?.AppStrArr, index);
        PlayUIEffectMusic(ProConst.AUDIO_APP + index);
    }
}
