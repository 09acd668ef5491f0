/*
 * Finds the nearest key on each side of a place and mixes their values, once for colours and once
 * for alphas. The alpha inside a Colors entry is overwritten.
 */
namespace Tavro.Engine;

/// <summary>Colours and alphas keyed apart, by their place from 0 to 1. Without keys it is opaque white.</summary>
public sealed class ColorGradient
{
    public Dictionary<float, Color> Colors { get; set; } = [];

    public Dictionary<float, float> Alphas { get; set; } = [];

    public Color At(float place) =>
        Between(Colors, place, Color.White, Color.Mix) with
        {
            A = Between(Alphas, place, 1, Maths.Mix),
        };

    private static T Between<T>(Dictionary<float, T> keys, float place, T otherwise, Func<T, T, float, T> mix)
    {
        float? below = null,
            above = null;
        foreach (var key in keys.Keys)
        {
            if (key <= place && !(below > key))
                below = key;
            if (key >= place && !(above < key))
                above = key;
        }
        // Beyond the outermost key the one found serves as both ends: with keys 0.2 and 0.8, place
        // 0.1 gives the value at 0.2.
        return (below ?? above, above ?? below) is ({ } from, { } to)
            ? mix(keys[from], keys[to], Maths.Fraction(from, to, place))
            : otherwise;
    }
}
