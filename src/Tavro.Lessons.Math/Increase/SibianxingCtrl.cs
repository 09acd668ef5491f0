namespace Tavro.App;

/// <summary>Equal angles in a quadrilateral: three angles that stay equal as the figure changes.</summary>
public sealed class SibianxingCtrl() : ScrubbedModelController(clips: 4)
{
    /// <summary>The readouts of the three equal angles.</summary>
    public Text3D? tt1,
        tt2,
        tt3;

    protected override bool TipsOnRelease => false;

    protected override bool Backwards => true;

    public override void ShowValue(float value)
    {
        var angle = Maths.RoundToInt(40 + 50 * value);
        foreach (var label in (Text3D?[])[tt1, tt2, tt3])
            SetText(label, $"{angle}°");
    }
}
