namespace Tavro.App;

/// <summary>The half-angle model in a triangle: the two lengths that it makes equal grow together.</summary>
public sealed class SanjiaoxinbanjiaoCtrl() : ScrubbedModelController(clips: 4)
{
    /// <summary>The readouts of the two equal lengths.</summary>
    public Text3D? tt1,
        tt2;

    protected override bool TipsOnRelease => false;

    public override void ShowValue(float value)
    {
        var length = Tenths(5 * value);
        SetText(tt1, length);
        SetText(tt2, length);
    }
}
