namespace Tavro.App;

/// <summary>
/// What follows from the inscribed angle theorem: open ∠BAC until it stands on a diameter. Letting go at 45° and at
/// 90°, in either order, wins the App.
/// </summary>
public sealed class InscribelAngleTheoremIIController() : SliderLessonController(clips: 5)
{
    private const float Start = 90,
        Travel = 540,
        UnitsPerDegree = 6;
    private const int QuarterCircleTip = 0,
        DiameterTip = 1;

    /// <summary>The readout of ∠BAC.</summary>
    public Text3D? txt;

    /// <summary>The angles of the task at which the learner has let go.</summary>
    private readonly HashSet<int> _reached = [];

    public override int Check(float value)
    {
        var angle = Maths.RoundToInt(value / UnitsPerDegree);
        Scrub(AppClip, (value - Start) / Travel);
        SetText(txt, $"∠<i>BAC</i> ＝{angle}°");
        return angle;
    }

    protected override void App()
    {
        _reached.Clear();
        base.App();
    }

    protected override void LetGo(int angle)
    {
        if (TipFor(angle) is null || !_reached.Add(angle) || _reached.Count < 2)
            return;
        MarkWon();
    }

    protected override int? TipFor(int angle) =>
        angle switch
        {
            45 => QuarterCircleTip,
            90 => DiameterTip,
            _ => null,
        };
}
