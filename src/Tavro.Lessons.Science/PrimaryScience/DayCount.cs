using System.Globalization;

namespace Tavro.App;

/// <summary>The day counts that the orbit lessons show under their sliders, such as "182天" (182 days).</summary>
/// <remarks>The texts are made once each and kept, so that a slider that moves every frame builds no new ones.</remarks>
public static class DayCount
{
    public const string Unit = "天";

    private static readonly string?[] WholeDays = new string?[400];
    private static readonly Dictionary<int, string> Hundredths = [];

    /// <summary>The whole days passed at that share of a period: 0.5 of 365 is "182天".</summary>
    public static string Whole(float share, int days) => WholeText((int)(share * days));

    /// <summary>The days passed at that share of a period, to two decimals, halves to the even: "13.66天".</summary>
    public static string ToHundredths(float share, float days) => HundredthsText(share * days);

    /// <summary>A number of days to two decimals, halves to the even, written in its shortest form.</summary>
    public static string HundredthsText(float days)
    {
        var rounded = MathF.Round(days, 2, MidpointRounding.ToEven);
        var key = (int)MathF.Round(rounded * 100);
        if (Hundredths.TryGetValue(key, out var text))
            return text;
        text = rounded.ToString("0.##", CultureInfo.InvariantCulture) + Unit;
        Hundredths[key] = text;
        return text;
    }

    private static string WholeText(int days)
    {
        if (days < 0 || days >= WholeDays.Length)
            return days.ToString(CultureInfo.InvariantCulture) + Unit;
        return WholeDays[days] ??= days.ToString(CultureInfo.InvariantCulture) + Unit;
    }
}
