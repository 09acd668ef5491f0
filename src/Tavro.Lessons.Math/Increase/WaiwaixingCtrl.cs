namespace Tavro.App;

/// <summary>Two exterior bisectors: the exterior bisectors at B and C meet at 90° − A/2.</summary>
public sealed class WaiwaixingCtrl : OpeningAngleController
{
    protected override float Meeting(int a) => 90 - a / 2f;
}
