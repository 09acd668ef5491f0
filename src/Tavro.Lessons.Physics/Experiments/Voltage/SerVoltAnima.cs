/*
 * Names the animation clips that SeriesVoltController plays for the series circuit. Introduce01 to
 * Introduce06 serve concept steps 0 to 5, and the app and Add names place the voltmeter and work
 * the switch at each of three positions.
 */
namespace Tavro.MSIC;

/// <summary>The clips of the voltage in a series circuit.</summary>
public static class SerVoltAnima
{
    /// <summary>
    /// Also played by FinishAllDrag once the circuit is assembled.
    /// </summary>
    public const string Introduce01 = "_SeriesIdel";
    public const string Introduce02 = "_seriesVolt02";
    public const string Introduce03 = "_seriesVolt03";
    public const string Introduce04 = "_seriesVolt04";
    public const string Introduce05 = "_seriesVolt05";
    public const string Introduce06 = "_SeriesIdel06";
    public const string appA = "_SeriesappA";
    public const string appB = "_SeriesappB";
    public const string appC = "_SeriesappC";
    public const string Addakai = "_seriesakaiqi";
    public const string Addaguan = "_seriesabihe";
    public const string Addbkai = "_seriesbkaiqi";
    public const string Addbguan = "_seriesbbihe";
    public const string Addckai = "_seriesckaiqi";
    public const string Addcguan = "_seriescbihe";
}
