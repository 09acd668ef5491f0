/*
 * Builds changed copies of a 3D vector, which the node placement methods read from a node, alter
 * here and assign back. Nothing is changed in place, so a result that is not stored is lost.
 */
namespace Tavro.Core;

/// <summary>Copies of a 3D vector with some components changed.</summary>
public static class Vector3Ex
{
    /// <summary>
    /// The with expression copies the vector and replaces X alone.
    /// </summary>
    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 SetXY(this Vector3 v, float x, float y) => v with { X = x, Y = y };

    public static Vector3 SetXZ(this Vector3 v, float x, float z) => v with { X = x, Z = z };

    public static Vector3 SetYZ(this Vector3 v, float y, float z) => v with { Y = y, Z = z };

    /// <summary>
    /// Adds to the component, where SetX replaces it: X 2 with 3 gives 5 here and 3 there.
    /// </summary>
    public static Vector3 OffsetX(this Vector3 v, float x) => v with { X = v.X + x };

    public static Vector3 OffsetY(this Vector3 v, float y) => v with { Y = v.Y + y };

    public static Vector3 OffsetZ(this Vector3 v, float z) => v with { Z = v.Z + z };

    public static Vector3 OffsetXY(this Vector3 v, float x, float y) => v with { X = v.X + x, Y = v.Y + y };

    public static Vector3 OffsetXZ(this Vector3 v, float x, float z) => v with { X = v.X + x, Z = v.Z + z };

    public static Vector3 OffsetYZ(this Vector3 v, float y, float z) => v with { Y = v.Y + y, Z = v.Z + z };

    public static Vector3 Offset(this Vector3 v, float x, float y, float z) =>
        v with
        {
            X = v.X + x,
            Y = v.Y + y,
            Z = v.Z + z,
        };

    /// <summary>
    /// Combines a clamp of the one component with SetX, so Y and Z are untouched even when they lie
    /// outside the bounds.
    /// </summary>
    public static Vector3 ClampX(this Vector3 v, float min, float max) => v.SetX(Maths.Clamp(v.X, min, max));

    public static Vector3 ClampY(this Vector3 v, float min, float max) => v.SetY(Maths.Clamp(v.Y, min, max));

    public static Vector3 ClampZ(this Vector3 v, float min, float max) => v.SetZ(Maths.Clamp(v.Z, min, max));

    /// <summary>
    /// Flips the sign of X, so a second call restores the vector.
    /// </summary>
    public static Vector3 InvertX(this Vector3 v) => v.SetX(-v.X);

    public static Vector3 InvertY(this Vector3 v) => v.SetY(-v.Y);

    public static Vector3 InvertZ(this Vector3 v) => v.SetZ(-v.Z);

    public static (int X, int Y, int Z) ToVector3Int(this Vector3 v) =>
        (Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y), Maths.RoundToInt(v.Z));

    /// <summary>
    /// All three axes must differ by no more than the threshold, and a difference equal to it still
    /// passes. A NaN component makes the result false.
    /// </summary>
    public static bool Approximately(this Vector3 v, Vector3 compared, float threshold = 0.01f) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(v - compared), new Vector3(threshold));
}
