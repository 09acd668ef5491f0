namespace Tavro.MSIC;

/// <summary>The clips of the forms of energy.</summary>
public static class EnergyAnimName
{
    public const string introduc01 = "_Energy0-58";
    public const string ing = "_Energy50-58";
    public const string Introduce01 = "_Energydongneng";
    public const string Introduce02 = "_Energyshineng";
    public const string Introduce03 = "_Energyjiujingdeng";
    public const string Introduce04 = "_Energyfirejiujing";
    public const string Add01 = "_Energydianhuo";
    public const string ADDa = "_Energyguanhuo";
    public const string ADDb = "_Energy0-640";
}
