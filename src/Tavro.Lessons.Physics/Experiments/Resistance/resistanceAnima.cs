/*
 * Holds clip names as compile-time constants, with no state or logic; an assembly that uses one
 * carries its own copy of the string, so a changed value reaches it only on rebuild.
 */
namespace Tavro.MSIC;

/// <summary>The clip names that the resistance lessons share with the parallel circuit; the factors lesson plays none.</summary>
public static class resistanceAnima
{
    public const string jianjieName = "Para0-30";
    public const string ing = "Para30-80";
    public const string Introduce01 = "Para160-180";
    public const string Introduce02 = "Para180-190";
    /// <summary>
    /// From here the strings begin with an underscore, which the four above lack; it is part of the
    /// value.
    /// </summary>
    public const string Introduce03 = "_Para190-350";
    public const string Introduce04 = "_ParaB";
    public const string Introduce05 = "_ParaC";
    public const string Introduce06 = "_Parahuan";
    public const string Introduce07 = "_ParaEnd";
    public const string Add01 = "";
    public const string ADDa = "";
    public const string ADDb = "_ParaAddB";
    public const string AddC = "_ParaAddC";
    /// <summary>
    /// In these six, members ending in kai hold an "open" string and those ending in guan a "close"
    /// one; a swapped pair would still compile.
    /// </summary>
    public const string Addakai = "_ParaAddAopen";
    public const string Addaguan = "_ParaAddAclose";
    public const string Addbkai = "_ParaAddBopen";
    public const string Addbguan = "_ParaAddBclose";
    public const string Addckai = "_ParaAddCopen";
    public const string Addcguan = "_ParaAddCclose";
}
