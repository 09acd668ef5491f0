namespace Tavro.App;

/// <summary>The inscribed angle theorem: move the vertex round, with the centre on, inside or outside the angle.</summary>
public sealed class InscribelAngleTheoremIController() : SliderLessonController(clips: 6)
{
    private const float Travel = 900,
        UnitsPerDegree = 3;
    private const int OnArmTip = 0,
        OutsideTip = 1,
        InsideTip = 2;

    protected override bool HasTags => true;

    public override int Check(float value)
    {
        Scrub(AppClip, value / Travel);
        return Maths.RoundToInt(value / UnitsPerDegree);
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
