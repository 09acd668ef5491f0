/*
 * Names the animation clips of the voltammeter lesson. The concept clips count from 0, one behind
 * their constants, and VoltammterController builds "_voltmmConcept" names from the step number, so
 * renaming a clip means changing both places.
 */
namespace Tavro.MSIC;

/// <summary>The clips of the voltammeter method.</summary>
public static class VoltammAnima
{
    public const string jianjieName = "_currvolt0-160";
    public const string Introduce01 = "_voltmmConcept0";
    public const string Introduce02 = "_voltmmConcept1";
    public const string Introduce03 = "_voltmmConcept2";
    public const string Introduce04 = "_voltmmConcept3";
    public const string Introduce05 = "_voltmmConcept4";
    public const string Introduce06 = "_voltmmConcept5";
    public const string Introduce07 = "_voltmmConcept6";
    public const string Addakai = "_voltmmduankai";
    public const string Addaguan = "_voltmmbihe";
}
