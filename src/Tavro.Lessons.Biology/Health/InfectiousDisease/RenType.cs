namespace Tavro.App;

/// <summary>The state of one person of the crowd.</summary>
public enum RenType : byte
{
    /// <summary>Healthy.</summary>
    JianKang = 0,

    /// <summary>Susceptible.</summary>
    YiGan = 1,

    /// <summary>Infected.</summary>
    GanRan = 2,

    /// <summary>Has antibodies.</summary>
    KangTi = 3,
}
