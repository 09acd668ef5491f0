namespace Tavro.App;

/// <summary>The midline of a triangle: as the side shortens, the midline stays half of it.</summary>
public sealed class SanjiaoxingzxCtrl() : ScrubbedModelController(clips: 4)
{
    /// <summary>The readouts of the midline and of the side that it is parallel to.</summary>
    public Text3D? tt1,
        tt2;

    public override void ShowValue(float value)
    {
        var side = double.Round(4 * (1 - value), 1) + 1;
        SetText(tt2, $"{side:G15}");
        SetText(tt1, $"{side / 2:G15}");
    }
}
