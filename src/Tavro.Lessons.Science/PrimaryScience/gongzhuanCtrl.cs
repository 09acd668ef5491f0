namespace Tavro.App;

/// <summary>The Earth's revolution: the Earth goes once round the Sun in a year, and the slider counts the days.</summary>
public class gongzhuanCtrl : LoopedOrbitController
{
    public const int DaysInYear = 365;

    protected override string Clip => "a0";

    /// <summary>The whole days of the year gone by: "182天" (182 days) half way round.</summary>
    protected override string Reading(float share) => DayCount.Whole(share, DaysInYear);
}
