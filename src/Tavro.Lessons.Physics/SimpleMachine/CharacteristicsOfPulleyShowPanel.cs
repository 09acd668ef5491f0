namespace Tavro.App;

/// <summary>
/// Two tables of five measurements, for a movable pulley (dong) and a fixed one (ding). The columns are the weight,
/// how far and which way it moves, then the pull, and how far and which way that moves.
/// </summary>
public class CharacteristicsOfPulleyShowPanel : PhysicsRecordPanel
{
    private const int RowLimit = 5;

    private static readonly string[] Units = ["N", "cm", "", "N", "cm", ""];

    // Each table's block, its rows and its conclusion.
    public SceneNode? dong;
    public SceneNode? ding;
    public SceneNode[] dongDetails = [];
    public SceneNode[] dingDetails = [];
    public SceneObject? dongJei;
    public SceneObject? dingJei;

    private MeasurementTable? _DongData;
    private MeasurementTable? _DingData;

    public void SetDong(string t1, string t2, string t3, string t4, string t5, string t6) =>
        Record(_DongData, t1, t2, t3, t4, t5, t6);

    public void SetDing(string t1, string t2, string t3, string t4, string t5, string t6) =>
        Record(_DingData, t1, t2, t3, t4, t5, t6);

    public void SetDongFirst() => dong?.SiblingIndex = 0;

    public void SetDingFirst() => ding?.SiblingIndex = 0;

    protected override void OnStart()
    {
        _DongData = new(dongDetails, dongJei, RowLimit, Units);
        _DingData = new(dingDetails, dingJei, RowLimit, Units);
        base.OnStart();
    }

    protected override void ClearRecords()
    {
        _DongData?.Clear();
        _DingData?.Clear();
    }

    private void Record(MeasurementTable? table, params string[] texts)
    {
        if (!(table?.Add(texts) ?? false))
            return;
        AnnounceRecord();
        if (dongJei is { Active: true } && dingJei is { Active: true })
            MarkWon();
    }
}
