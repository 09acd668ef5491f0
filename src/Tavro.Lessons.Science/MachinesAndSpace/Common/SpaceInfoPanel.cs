namespace Tavro.MSIC;

/// <summary>The info panel of a space lesson. Its opening is a step like the others, and comes round again.</summary>
public class SpaceInfoPanel : InfoPanelBase
{
    protected override bool OpensReady => false;

    protected override int OpeningLabel => FirstLabel - 1;

    protected override int StepAfterLast => 0;

    protected override void OnSilentStep() => StopUIEffectMusic();
}
