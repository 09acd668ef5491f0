namespace Tavro.App;

/// <summary>The inscribed angle theorem: move the vertex round, with the centre on, inside or outside the angle.</summary>
public sealed class InscribelAngleTheoremIController() : SliderLessonController(clips: 6)
{
    private const float Travel = 900,
        UnitsPerDegree = 3;
    private const int OnArmTip = 0,
        OutsideTip = 1,
        InsideTip = 2;

    /// <summary>The places of A at which the centre lies on an arm.</summary>
    private static readonly int[] OnArm = [120, 180];

    /// <summary>A degree of A is less than a pixel of the slider, so it is let go on an arm from this close.</summary>
    private const int OnArmReach = 2;

    protected override bool HasTags => true;

    public override int Check(float value)
    {
        Scrub(AppClip, value / Travel);
        return Maths.RoundToInt(value / UnitsPerDegree);
    }

    protected override float RestingValue(float value)
    {
        var place = value / UnitsPerDegree;
        foreach (var arm in OnArm)
            if (MathF.Abs(place - arm) <= OnArmReach)
                return arm * UnitsPerDegree;
        return value;
    }

    protected override int? TipFor(int angle) =>
        angle switch
        {
            <= 0 or >= 300 => null,
            120 or 180 => OnArmTip,
            > 120 and < 180 => InsideTip,
            _ => OutsideTip,
        };
}
