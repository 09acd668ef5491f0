/*
 * Picks, blends and locates numbers between Min and Max.
 */
namespace Tavro.Core;

/// <summary>An interval of numbers.</summary>
public sealed class FloatRange(float min, float max) : ValueRange<float>(min, max)
{
    public FloatRange()
        : this(0, 1) { }

    public float RandomInclusive => Chance.Between(Min, Max);

    public float Lerp(float t) => Maths.Mix(Min, Max, t);

    /// <summary>
    /// Goes past the ends: from 10 to 20, t 1.5 gives 25.
    /// </summary>
    public float LerpUnclamped(float t) => Min + (Max - Min) * t;

    public float InverseLerp(float value) => Maths.Fraction(Min, Max, value);
}
