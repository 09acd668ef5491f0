/*
 * Names the lever's clips for LeBalanceController, which plays them by this text, so a spelling
 * changed here alone no longer matches its clip.
 */
namespace Tavro.MSIC;

/// <summary>The clips of the lever balance.</summary>
public static class BalanceAnimName
{
    public const string jianjieName = "_BalanceFirst";
    /// <summary>
    /// Concept step 0 plays this one, and steps 1 to 4 play Introduce02 to Introduce05.
    /// </summary>
    public const string Introduce01 = "_BalanceSecond";
    public const string Introduce02 = "_BalanceThird";
    public const string Introduce03 = "_BalanceFouth";
    public const string Introduce04 = "_BalanceFifth";
    public const string Introduce05 = "_BalanceSixth";
    /// <summary>
    /// Opens the App; its end event brings up the point button and the apparatus.
    /// </summary>
    public const string Introduce06 = "_BalanceApp";
    /// <summary>
    /// Played on app_anima when point A is chosen, as App02 is for B.
    /// </summary>
    public const string App01 = "LeverBalanceA";
    public const string App02 = "LeverBalanceB";
    public const string AchangeB = "_Balanceachangeb";
    public const string BchangeA = "_Balancebchangea";
}
