/*
 * Names the animation clips that ExploreCurrentAndVoltController plays, so that its play calls and
 * its clip events agree on one string. The four jianjie clips run as a chain in Introduce,
 * Introduce01 to Introduce06 are the Concept steps in order, and Introduce07 follows the finished
 * assembly. The remaining constants are aliases of ParaAnimName.
 */
namespace Tavro.MSIC;

/// <summary>The clips of the current and the voltage of a resistor.</summary>
public static class ExploreCurrentAndVoltAnima
{
    public const string jianjieName = "_currvolt0-160";
    public const string jianjie2 = "_currvolt0-161";
    public const string jianjie3 = "_currvolt0-162";
    public const string jianjie4 = "_currvolt0-163";
    /// <summary>
    /// The number in the constant is the place in the lesson, not the clip's own: Introduce03 plays
    /// _currvoltConcept0.
    /// </summary>
    public const string Introduce01 = "_currvoltConcept4";
    public const string Introduce02 = "_currvoltIdel";
    public const string Introduce03 = "_currvoltConcept0";
    public const string Introduce04 = "_currvoltConcept1";
    public const string Introduce05 = "_currvoltConcept2";
    public const string Introduce06 = "_currvoltConcept3";
    public const string Introduce07 = "_currvoltConcept5";
    public const string Add01 = ParaAnimName.Add01;
    public const string ADDa = ParaAnimName.ADDa;
    public const string ADDb = ParaAnimName.ADDb;
    public const string AddC = ParaAnimName.AddC;
    public const string Addakai = ParaAnimName.Addakai;
    public const string Addaguan = ParaAnimName.Addaguan;
    public const string Addbkai = ParaAnimName.Addbkai;
    public const string Addbguan = ParaAnimName.Addbguan;
    public const string Addckai = ParaAnimName.Addckai;
    public const string Addcguan = ParaAnimName.Addcguan;
}
