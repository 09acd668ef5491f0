/*
 * Draws random whole numbers between Min and Max.
 */
namespace Tavro.Core;

/// <summary>An interval of whole numbers.</summary>
public sealed class IntRange(int min, int max) : ValueRange<int>(min, max)
{
    public IntRange()
        : this(0, 1) { }

    /// <summary>
    /// Chance.Between excludes its upper end for integers, hence the added 1.
    /// </summary>
    public int RandomInclusive => Chance.Between(Min, Max + 1);

    public int RandomExclusive => Chance.Between(Min, Max);
}
