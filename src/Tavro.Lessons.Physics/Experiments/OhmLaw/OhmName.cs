/*
 * Gives each clip name by repeating the ParaAnimName constant of the same name, so a value changed
 * there changes here at the next build and no second string has to be kept in step.
 */
namespace Tavro.MSIC;

/// <summary>The clip names of the circuit experiments, as the parallel circuit has them.</summary>
public static class OhmName
{
    /// <summary>
    /// A const needs a compile-time value, so the ParaAnimName members must stay const: a static
    /// readonly one would not compile here.
    /// </summary>
    public const string jianjieName = ParaAnimName.jianjieName;
    public const string ing = ParaAnimName.ing;
    public const string Introduce01 = ParaAnimName.Introduce01;
    public const string Introduce02 = ParaAnimName.Introduce02;
    public const string Introduce03 = ParaAnimName.Introduce03;
    public const string Introduce04 = ParaAnimName.Introduce04;
    public const string Introduce05 = ParaAnimName.Introduce05;
    public const string Introduce06 = ParaAnimName.Introduce06;
    public const string Introduce07 = ParaAnimName.Introduce07;
    public const string Add01 = ParaAnimName.Add01;
    public const string ADDa = ParaAnimName.ADDa;
    public const string ADDb = ParaAnimName.ADDb;
    public const string AddC = ParaAnimName.AddC;
    /// <summary>
    /// Callers compile these values in, so another assembly keeps the old string until it is
    /// rebuilt.
    /// </summary>
    public const string Addakai = ParaAnimName.Addakai;
    public const string Addaguan = ParaAnimName.Addaguan;
    public const string Addbkai = ParaAnimName.Addbkai;
    public const string Addbguan = ParaAnimName.Addbguan;
    public const string Addckai = ParaAnimName.Addckai;
    public const string Addcguan = ParaAnimName.Addcguan;
}
