/*
 * Builds changed copies of a 2D vector; the argument is a value, so a caller must store the result
 * to keep it.
 */
namespace Tavro.Core;

/// <summary>Copies of a 2D vector with some components changed.</summary>
public static class Vector2Ex
{
    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    public static Vector2 OffsetX(this Vector2 v, float x) => v with { X = v.X + x };

    public static Vector2 OffsetY(this Vector2 v, float y) => v with { Y = v.Y + y };

    public static Vector2 Offset(this Vector2 v, float x, float y) => v with { X = v.X + x, Y = v.Y + y };

    /// <summary>
    /// Only X is limited; Y passes through.
    /// </summary>
    public static Vector2 ClampX(this Vector2 v, float min, float max) => v.SetX(Maths.Clamp(v.X, min, max));

    public static Vector2 ClampY(this Vector2 v, float min, float max) => v.SetY(Maths.Clamp(v.Y, min, max));

    public static Vector2 InvertX(this Vector2 v) => v.SetX(-v.X);

    public static Vector2 InvertY(this Vector2 v) => v.SetY(-v.Y);

    public static (int X, int Y) ToVector2Int(this Vector2 v) => (Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y));

    /// <summary>
    /// Compares each axis by itself, not the distance: a difference of 0.009 on both axes passes at
    /// 0.01, although its length is about 0.0127.
    /// </summary>
    public static bool Approximately(this Vector2 v, Vector2 compared, float threshold = 0.01f) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(v - compared), new Vector2(threshold));
}
