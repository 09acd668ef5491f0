namespace Tavro.Engine;

/// <summary>Single-precision arithmetic that <see cref="MathF"/> lacks. None of it throws.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    /// <summary>The lower bound is tested first, so crossed bounds are no error.</summary>
    public static T Clamp<T>(T value, T min, T max)
        where T : INumber<T> =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>The value held in [0, 1]; 0 for NaN.</summary>
    public static float Saturate(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>From one value to the other as t runs from 0 to 1, and no further.</summary>
    public static float Mix(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Saturate(t);

    /// <summary>How far the value lies between the two, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Saturate((value - from) / (to - from));

    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(1, target - value) * maxStep;

    /// <summary>The value brought into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value % length;
        if (wrapped < 0)
            wrapped += length;
        return wrapped > 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>Runs from 0 up to the length and back down as the value grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The angle in [0, 360), with rounding noise just below a full turn read as 0.</summary>
    public static float WrapAngle(float degrees) => Wrap(degrees, 360) is var angle and < 359.9999f ? angle : 0;

    public static Vector3 WrapAngles(Vector3 degrees) =>
        new(WrapAngle(degrees.X), WrapAngle(degrees.Y), WrapAngle(degrees.Z));

    /// <summary>The shortest turn from one angle to the other, in (-180, 180].</summary>
    public static float TurnBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>Equal but for rounding noise.</summary>
    public static bool Near(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
