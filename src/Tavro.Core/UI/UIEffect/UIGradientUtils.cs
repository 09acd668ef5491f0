namespace Tavro.Core;

/// <summary>The arithmetic that the vertex effects share.</summary>
public static class UIGradientUtils
{
    /// <summary>The corners of a quad, in the order of its vertices.</summary>
    public static readonly Vector2[] VerticePositions = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

    /// <summary>Maps the rectangle onto the unit square, turned about its centre.</summary>
    public static Matrix2x3 LocalPositionMatrix(Rect rect, Vector2 dir)
    {
        if (rect.Width == 0 || rect.Height == 0)
            return new Matrix2x3(0, 0, 0.5f, 0, 0, 0.5f);
        var (c, s, a) = (dir.X, dir.Y, rect.Min / rect.Size + new Vector2(0.5f));
        return new Matrix2x3(
            c / rect.Width,
            s / rect.Height,
            -(a.X * c - a.Y * s - 0.5f),
            s / rect.Width,
            c / rect.Height,
            -(a.X * s + a.Y * c - 0.5f)
        );
    }

    public static Vector2 RotationDir(float angle) => EngineTool.AngleToVector2D(angle);

    public static Vector2 CompensateAspectRatio(Rect rect, Vector2 dir)
    {
        dir.X *= rect.Width == 0 ? 0 : rect.Height / rect.Width;
        return dir.Length() > 0.00001f ? dir.Unit : Vector2.Zero;
    }

    public static Color Bilerp(Color a1, Color a2, Color b1, Color b2, Vector2 t) =>
        Color.FromVector(
            Vector4.Lerp(
                Vector4.Lerp(a1.ToVector(), a2.ToVector(), t.X),
                Vector4.Lerp(b1.ToVector(), b2.ToVector(), t.X),
                t.Y
            )
        );

    /// <summary>The nearest colour that four bytes can hold.</summary>
    internal static Color ToBytes(Vector4 channels) =>
        Color.FromVector(Vector4.Round(Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255) / 255);

    internal static void Multiply(ref UIVertex vertex, Color by) =>
        vertex.Color = ToBytes((vertex.Color * by).ToVector());

    /// <summary>An affine map of the plane.</summary>
    public readonly record struct Matrix2x3(float m00, float m01, float m02, float m10, float m11, float m12)
    {
        public static Vector2 operator *(Matrix2x3 m, Vector2 v) =>
            new(m.m00 * v.X - m.m01 * v.Y + m.m02, m.m10 * v.X + m.m11 * v.Y + m.m12);
    }
}
