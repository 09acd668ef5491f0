namespace Tavro.MSIC;

/// <summary>The fire-crow's aiming panel: as the crow goes, its caption says whether the sight was on the straw.</summary>
public class FlyingCrowOperatePanel : SightPanel
{
    private FlyingCrowController? _Controller;

    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        FadeCaption(TextData?.AppStrArr, 0);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
    }

    protected override void OnFire()
    {
        var hit = (_Controller ??= SceneObject.Scene.Find<FlyingCrowController>(activeOnly: false))?.IsAim ?? false;
        FadeCaption(TextData?.AppStrArr, hit ? 1 : 2);
        PlayUIEffectMusic(ProConst.AUDIO_APP + (hit ? 1 : 2));
    }
}
