namespace Tavro.MSIC;

/// <summary>The launcher's aiming panel: the task on opening; the result comes as a tip once the bolt lands.</summary>
public class RoerOperatePanel : SightPanel
{
    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        ShowCaption(TextData?.AppStrArr, 0);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
    }
}
