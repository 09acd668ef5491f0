namespace Tavro.App;

/// <summary>The features of water: a drag exercise that ends on the App's second text, which sums them up.</summary>
public class shuidetezhengCtrl : ScienceDragMultiCommonController
{
    public const int SummaryText = 1;

    public override void PackAllFinish()
    {
        base.PackAllFinish();
        SwitchAppTxt(SummaryText);
    }

    protected override void PlayPlaced() => PlayOtherEffectMusic(IconAssembly.PlacedSound);
}
