/*
 * Turns a time into a share of maxTime, places it between a start and an end on the curve's x
 * axis, and returns the curve's value there, for one number or per axis.
 */
namespace Tavro.Core;

/// <summary>Maps a time onto a stretch of an ease curve.</summary>
public sealed class EaseAnimationDrive(float maxTime, float startNum, float overNum, EaseActionMethod easeType)
{
    public float maxTime = maxTime;
    public float startNum = startNum;
    public float overNum = overNum;
    public EaseActionMethod easeType = easeType;
    /// <summary>
    /// Copied from the numbers at construction; changing startNum or overNum later leaves the
    /// vectors as they were.
    /// </summary>
    public Vector3 startVector = new(startNum);
    public Vector3 overVector = new(overNum);

    public float GetProgress(float time) => Eased(startNum, overNum, time);

    public Vector3 GetProgressForVector3(float time) =>
        new(
            Eased(startVector.X, overVector.X, time),
            Eased(startVector.Y, overVector.Y, time),
            Eased(startVector.Z, overVector.Z, time)
        );

    /// <summary>
    /// The time is clamped to the stretch, and a maxTime of zero or less goes straight to its end.
    /// </summary>
    private float Eased(float start, float over, float time) =>
        EaseAction.GetEaseAction(easeType, start + (maxTime > 0 ? Maths.Saturate(time / maxTime) : 1) * (over - start));
}
