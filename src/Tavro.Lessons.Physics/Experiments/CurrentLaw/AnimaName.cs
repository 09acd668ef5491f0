/*
 * Names the clips that CurrentLawController plays and hangs its timed events on, so a changed
 * string affects both. part2Name_A to part2Name_H are the Concept steps 0 to 7, and aguan to ckai
 * belong to closing and opening the switch with the ammeter at A, B or C.
 */
namespace Tavro.MSIC;

/// <summary>The clips of the current law in a series circuit.</summary>
public static class AnimaName
{
    public const string introduceName = "Take0-130";
    public const string wireWayName = "Take45-120";
    public const string part2Name_A = "Current160-18511";
    public const string part2Name_B = "Current185-192";
    public const string part2Name_C = "Current192-350";
    public const string part2Name_D = "Current350-570";
    public const string part2Name_E = "Current562-789";
    public const string part2Name_F = "Current790-870";
    public const string part2Name_G = "Current870-1500";
    public const string part2Name_H = "_Current1530";
    public const string czName_A = "_Current165-185cz";
    public const string czA = "_Current160-350cz";
    public const string czB = "_cz380-410B";
    public const string czC = "_cz600-630C";
    public const string cza = "_cz160-190A";
    /// <summary>
    /// At the end of this clip the controller lights the bulbs and counts the switch as closed.
    /// </summary>
    public const string czClose = "czOpen0-30";
    public const string czOpen = "czClose130-160";
    /// <summary>
    /// The controller records a point's reading at 0.5 into its guan clip.
    /// </summary>
    public const string aguan = "_Current190-300AClose";
    public const string akai = "_Current320-350AOpen";
    public const string bguan = "_Current410-500BClose";
    public const string bkai = "_Current540-570BOpen";
    public const string cguan = "_Current630-700CClose";
    public const string ckai = "_Current760-790COpen";
    public const string P = "Take0-0";
}
