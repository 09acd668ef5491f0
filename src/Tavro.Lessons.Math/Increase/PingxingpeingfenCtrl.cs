namespace Tavro.App;

/// <summary>A parallel line and an angle bisector: the bisected halves and the angle that the parallel makes are equal.</summary>
public sealed class PingxingpeingfenCtrl() : ScrubbedModelController(clips: 4)
{
    /// <summary>The readouts of the three equal angles.</summary>
    public Text3D? tt1,
        tt2,
        tt3;

    protected override bool HasTags => true;

    public override void ShowValue(float value)
    {
        var half = Maths.RoundToInt((30 + 120 * value) / 2);
        foreach (var label in (Text3D?[])[tt1, tt2, tt3])
            SetText(label, $"{half}°");
    }
}
