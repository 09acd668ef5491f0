namespace Tavro.App;

/// <summary>The Moon around the Earth: one orbit in 27.32 days, scrubbed and run like the Earth's year.</summary>
public class yueqiuraodiCtrl : LoopedOrbitController
{
    public const float DaysInOrbit = 27.32f;

    protected override string Clip => "a";

    /// <summary>The days of the orbit gone by, to two decimals: "13.66天" half way round.</summary>
    protected override string Reading(float share) => DayCount.ToHundredths(share, DaysInOrbit);
}
