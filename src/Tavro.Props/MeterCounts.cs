using System.Globalization;

namespace Tavro.Props;

/// <summary>
/// An energy meter at work: while its load is shown (a lamp's light, say) the disc turns and the reading goes up a
/// tenth at a time; with the load off both stand still where they are. A lesson's meter runs fast, so that a pupil
/// sees it count.
/// </summary>
public sealed class MeterCounts : ScriptComponent
{
    private const string Format = "0000.0";

    /// <summary>What draws the current: the meter counts while it is shown.</summary>
    [MayBeUnset]
    public SceneObject? load;

    public SceneNode? disc;
    public Text3D? reading;

    public float turnsPerSecond = 0.8f;

    /// <summary>How long the meter takes to count another tenth.</summary>
    public float secondsPerTenth = 3;

    private double _tenths = double.NaN;
    private float _towardsNext;

    protected override void OnEveryFrame()
    {
        if (load is not { ActiveInScene: true } || Clock.Delta <= 0)
            return;
        disc?.LocalAngles = disc.LocalAngles with
        {
            Y = Maths.Wrap(disc.LocalAngles.Y + 360 * turnsPerSecond * Clock.Delta, 360),
        };
        if (reading is null || secondsPerTenth <= 0)
            return;
        if (double.IsNaN(_tenths))
            _tenths = double.TryParse(reading.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var start)
                ? Math.Round(start * 10)
                : 0;
        _towardsNext += Clock.Delta;
        if (_towardsNext < secondsPerTenth)
            return;
        _towardsNext -= secondsPerTenth;
        _tenths++;
        reading.Text = (_tenths / 10).ToString(Format, CultureInfo.InvariantCulture);
    }
}
