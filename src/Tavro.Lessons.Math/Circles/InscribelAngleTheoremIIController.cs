namespace Tavro.App;

/// <summary>What follows from the inscribed angle theorem: open ∠BAC until it stands on a diameter.</summary>
public sealed class InscribelAngleTheoremIIController() : SliderLessonController(clips: 5)
{
    private const float Start = 90,
        Travel = 540,
        UnitsPerDegree = 6;
    private const int QuarterCircleTip = 0,
        DiameterTip = 1;

    /// <summary>The readout of ∠BAC.</summary>
    public Text3D? txt;

    public override int Check(float value)
    {
        var angle = Maths.RoundToInt(value / UnitsPerDegree);
        Scrub(AppClip, (value - Start) / Travel);
        SetText(txt, $"∠<i>BAC</i> ＝{angle}°");
        return angle;
    }

    protected override int? TipFor(int angle) =>
        angle switch
        {
            45 => QuarterCircleTip,
            90 => DiameterTip,
            _ => null,
        };
}
