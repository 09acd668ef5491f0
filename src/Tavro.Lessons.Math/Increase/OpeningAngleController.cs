namespace Tavro.App;

/// <summary>
/// A model of the bisectors of a triangle whose App opens angle A from 30° to 150° with the slider, and reads A and the
/// angle at which the two bisectors meet.
/// </summary>
public abstract class OpeningAngleController() : ScrubbedModelController(clips: 4)
{
    /// <summary>The readouts of angle A and of the angle at which the bisectors meet.</summary>
    public Text3D? tt1,
        tt2;

    protected override bool HasTags => true;

    public override void ShowValue(float value)
    {
        var a = Maths.RoundToInt(30 + 120 * value);
        SetText(tt1, $"{a}°");
        SetText(tt2, $"{Meeting(a)}°");
    }

    /// <summary>The angle at which the bisectors meet, in degrees, for angle A.</summary>
    protected abstract float Meeting(int a);
}
