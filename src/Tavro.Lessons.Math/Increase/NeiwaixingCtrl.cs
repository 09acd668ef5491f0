namespace Tavro.App;

/// <summary>Interior and exterior bisectors: the bisector of B and the exterior bisector at C meet at half of angle A.</summary>
public sealed class NeiwaixingCtrl : OpeningAngleController
{
    protected override float Meeting(int a) => a / 2f;
}
