namespace Tavro.App;

/// <summary>A drag exercise that ends by playing the App's clip "a" over the finished model.</summary>
public class fendecheyCtrl : ScienceDragMultiCommonController
{
    public override void PackAllFinish()
    {
        base.PackAllFinish();
        PlayAnim("a", 1);
    }

    protected override void PlayPlaced() => PlayOtherEffectMusic(IconAssembly.PlacedSound);
}
