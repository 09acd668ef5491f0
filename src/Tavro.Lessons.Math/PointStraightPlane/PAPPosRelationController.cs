namespace Tavro.App;

/// <summary>
/// Positions of two planes: a plane α stands at a random tilt, and the learner turns the plane β on a dial until it
/// is parallel to α, either way round. β at right angles to α earns a tip of its own; at any other turn β meets α.
/// </summary>
public sealed class PAPPosRelationController : DialTargetController
{
    private const int FullTurn = 360;

    public CircleSlider? s;

    /// <summary>The readings of the turn and of the rest of the full turn.</summary>
    public Text3D? txt1,
        txt2;

    protected override RotarySlider? Dial => s;

    public override int Check()
    {
        var angle = AngleOf(t1, FullTurn);
        SetText(txt1, $"{angle}°");
        SetText(txt2, $"{FullTurn - angle}°");
        return angle;
    }

    /// <summary>The tip for letting go at <paramref name="angle"/> with α tilted <paramref name="tilt"/> degrees: 0
    /// parallel, 1 perpendicular, 2 meeting at another angle.</summary>
    public static int TipFor(int tilt, int angle) =>
        angle == tilt || angle == tilt + 180 ? 0
        : angle == tilt + 90 || angle == tilt + 270 ? 1
        : 2;

    protected override bool IsTarget(int target) => target is 30 or 45 or 60 or 90;

    protected override void Judge(int target, int angle)
    {
        if (TipFor(target, angle) is var tip && tip == 0)
            Finish();
        else
            Tip(tip);
    }

    protected override void ResetReadouts()
    {
        SetText(txt1, "0°");
        SetText(txt2, "360°");
    }
}
