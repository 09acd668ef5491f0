namespace Tavro.App;

/// <summary>Angles in a square: two angles that add up to 135° and 135° as a line turns inside it.</summary>
public sealed class ZhengfangxingCtrl() : ScrubbedModelController(clips: 4)
{
    /// <summary>The readouts of the two pairs of angles.</summary>
    public Text3D? tt3,
        tt4,
        tt5,
        tt6;

    protected override bool TipsOnRelease => false;

    public override void ShowValue(float value)
    {
        var turn = Maths.RoundToInt(45 * value);
        SetText(tt3, $"{45 + turn}°");
        SetText(tt4, $"{45 + turn}°");
        SetText(tt5, $"{90 - turn}°");
        SetText(tt6, $"{90 - turn}°");
    }
}
