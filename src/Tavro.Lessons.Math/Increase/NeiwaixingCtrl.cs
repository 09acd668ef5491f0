namespace Tavro.App;

/// <summary>Interior and exterior bisectors: the bisector of B and the exterior bisector at C meet at half of angle A.</summary>
public sealed class NeiwaixingCtrl() : ScrubbedModelController(clips: 4)
{
    /// <summary>The readouts of angle A and of the angle at which the bisectors meet.</summary>
    public Text3D? tt1,
        tt2;

    protected override bool HasTags => true;

    public override void ShowValue(float value)
    {
        var a = Maths.RoundToInt(30 + 120 * value);
        SetText(tt1, $"{a}°");
        SetText(tt2, $"{a / 2f}°");
    }
}
