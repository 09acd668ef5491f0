namespace Tavro.App;

/// <summary>Two interior bisectors: as angle A opens, the bisectors of B and C meet at 90° + A/2.</summary>
public sealed class NeineixingCtrl : OpeningAngleController
{
    protected override float Meeting(int a) => 90 + a / 2f;
}
