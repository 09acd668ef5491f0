/*
 * Names the clips that the controller plays for the concept steps, the switch and the change of
 * resistor, and those that the panel poses by its slider.
 */
namespace Tavro.MSIC;

/// <summary>The clips of the current and the resistance of a resistor.</summary>
public static class ExploreCurrentAndResistanceAnima
{
    public const string jianjieName = "currResIdel";
    public const string Introduce01 = "currReslianxian";
    public const string Introduce02 = "_currRes0-160";
    public const string Introduce03 = "_currRes160-350";
    public const string Introduce04 = "_currRes350-540";
    public const string Introduce05 = "_currResEnd";
    public const string Introduce06 = "currResAppIdel";
    public const string Add01 = "_currResApp5";
    /// <summary>
    /// The same string that AppClip("10") builds, so the two must change together.
    /// </summary>
    public const string ADDa = "_currResApp10";
    public const string ADDb = "_currResApp15";
    public const string Addkai = "_currResAppkaiqi";
    public const string Addguan = "_currResAppbihe";
    /// <summary>
    /// Choose builds these swap names from the old and new resistor, "5" to "10" giving
    /// currRes5huan10, so renaming a constant does not reach it.
    /// </summary>
    public const string app5huan10 = "currRes5huan10";
    public const string app5huan15 = "currRes5huan15";
    public const string app10huan5 = "currRes10huan5";
    public const string app10huan15 = "currRes10huan15";
    public const string app15huan5 = "currRes15huan5";
    public const string app15huan10 = "currRes15huan10";

    /// <summary>The clip whose time the rheostat's slider is, with a resistor in.</summary>
    public static string AppClip(string resistor) => $"_currResApp{resistor}";
}
