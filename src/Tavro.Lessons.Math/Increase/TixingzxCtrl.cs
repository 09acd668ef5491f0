namespace Tavro.App;

/// <summary>The midline of a trapezoid: half the sum of its bases, as the upper base grows.</summary>
public sealed class TixingzxCtrl() : ScrubbedModelController(clips: 4)
{
    /// <summary>The readouts of the upper base, of the midline, and of the upper base again on the figure beside it.</summary>
    public Text3D? tt1,
        tt2,
        tt3;

    public override void ShowValue(float value)
    {
        var upper = double.Round(7 * value, 1) + 1;
        SetText(tt1, $"{upper:G15}");
        SetText(tt3, $"{upper:G15}");
        SetText(tt2, $"{(upper + 8) / 2:G15}");
    }
}
