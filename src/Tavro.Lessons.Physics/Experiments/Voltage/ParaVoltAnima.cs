/*
 * Names the animation clips that ParaVoltController plays for the parallel circuit. The app names
 * place the voltmeter at one of three positions, and the Add names work the switch there, "bihe"
 * closing it and "kaiqi" opening it.
 */
namespace Tavro.MSIC;

/// <summary>The clips of the voltage in a parallel circuit.</summary>
public static class ParaVoltAnima
{
    public const string jianjieName = "_ParaVolt190-320";
    public const string idel = "_ParaIdel";
    public const string Introduce01 = "_ParaVolt0-350";
    public const string Introduce02 = "_Para570-730";
    public const string Introduce03 = "_Para380-560";
    /// <summary>
    /// Differs from Introduce02 only in its last digit, 731 against 730: concept step 2 plays that
    /// one and step 4 this one.
    /// </summary>
    public const string introduce570 = "_Para570-731";
    public const string Introduce04 = "_ParaB";
    public const string appA = "_paraappA";
    public const string appB = "_paraappB";
    public const string appC = "_paraappC";
    public const string Addakai = "_paraakaiqi";
    public const string Addaguan = "_paraabihe";
    public const string Addbkai = "_parabkaiqi";
    public const string Addbguan = "_parabbihe";
    public const string Addckai = "_parackaiqi";
    public const string Addcguan = "_paracbihe";
}
