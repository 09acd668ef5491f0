namespace Tavro.App;

/// <summary>Two interior bisectors: as angle A opens, the bisectors of B and C meet at 90° + A/2.</summary>
public sealed class NeineixingCtrl() : ScrubbedModelController(clips: 4)
{
    /// <summary>The readouts of angle A and of the angle at which the bisectors meet.</summary>
    public Text3D? tt1,
        tt2;

    protected override bool HasTags => true;

    public override void ShowValue(float value)
    {
        var a = Maths.RoundToInt(30 + 120 * value);
        SetText(tt1, $"{a}°");
        SetText(tt2, $"{90 + a / 2f}°");
    }
}
