namespace Tavro.App;

/// <summary>
/// Perpendicular planes, the criterion: the plane β turns on its line of intersection l with α, and the learner opens
/// the dihedral angle to the size asked, read from its plane angle. Within a degree of it the model settles on the
/// exact angle and names it; at 90° β passes through a line perpendicular to α, and the planes are perpendicular.
/// </summary>
public sealed class PAPVerticalDeterminationController : DialTargetController
{
    private const int Least = 10;
    private const int Most = 170;

    public ArcSlider? s;

    protected override RotarySlider? Dial => s;

    protected override bool HasTags => true;

    protected override float ClipTime(float progress) => 1 - progress;

    public override int Check() => Maths.RoundToInt(float.Clamp(t1?.LocalAngles.Z ?? 0, Least, Most));

    /// <summary>Whether letting go at <paramref name="angle"/> opens the dihedral angle to <paramref name="target"/>.</summary>
    public static bool Reaches(int target, int angle) => Math.Abs(angle - target) <= 1;

    protected override bool IsTarget(int target) => target is 30 or 45 or 60 or 90 or 135;

    protected override void Judge(int target, int angle)
    {
        if (!Reaches(target, angle))
            return;
        StopAnim("app");
        ResetAnim(_CurrentObj!.Name);
        Finish();
    }
}
