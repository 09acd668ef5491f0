namespace Tavro.App;

/// <summary>
/// Two tables of five measurements, for a movable pulley (dong) and a fixed one (ding). The columns are the weight,
/// how far and which way it moves, then the pull, and how far and which way that moves.
/// </summary>
public class CharacteristicsOfPulleyShowPanel : PhysicsRecordPanel
{
    private const int RowLimit = 5;

    // Each table's block, its rows and its conclusion.
    public SceneNode? dong;
    public SceneNode? ding;
    public SceneNode[] dongDetails = [];
    public SceneNode[] dingDetails = [];
    public SceneObject? dongJei;
    public SceneObject? dingJei;

    private List<TextData> _DongData = [];
    private List<TextData> _DingData = [];
    private int _DongCount;
    private int _DingCount;

    public void SetDong(string t1, string t2, string t3, string t4, string t5, string t6) =>
        Record(ref _DongCount, _DongData, dongJei, t1, t2, t3, t4, t5, t6);

    public void SetDing(string t1, string t2, string t3, string t4, string t5, string t6) =>
        Record(ref _DingCount, _DingData, dingJei, t1, t2, t3, t4, t5, t6);

    public void SetDongFirst() => dong?.SiblingIndex = 0;

    public void SetDingFirst() => ding?.SiblingIndex = 0;

    protected override void OnStart()
    {
        _DongData = [.. dongDetails.Select(row => new TextData(row))];
        _DingData = [.. dingDetails.Select(row => new TextData(row))];
        base.OnStart();
    }

    protected override void ClearRecords()
    {
        (_DongCount, _DingCount) = (0, 0);
        SetObjsActive([dongJei, dingJei], false);
        foreach (var row in _DongData.Concat(_DingData))
            row.Clear();
    }

    /// <summary>A measurement past the table's fifth is dropped; one with no free row still counts.</summary>
    private void Record(
        ref int count,
        List<TextData> rows,
        SceneObject? conclusion,
        string t1,
        string t2,
        string t3,
        string t4,
        string t5,
        string t6
    )
    {
        if (count >= RowLimit)
            return;
        count++;
        rows.Find(row => !row.isFull)?.SetText(t1, t2, t3, t4, t5, t6);
        if (count == RowLimit)
            SetObjActive(conclusion, true);
        AnnounceRecord();
        if (dongJei is { Active: true } && dingJei is { Active: true })
            MarkWon();
    }

    /// <summary>
    /// A row of either table: the weight (N), the distance it moves (cm) and its direction, the pull (N), the distance
    /// the rope's end moves (cm) and its direction. A row that lacks any of the six texts shows nothing.
    /// </summary>
    public new sealed class TextData(SceneNode row) : RecordRow(AllOrNone(row, 6))
    {
        public bool isFull;

        public UIText? t1 => CellAt(0);
        public UIText? t2 => CellAt(1);
        public UIText? t3 => CellAt(2);
        public UIText? t4 => CellAt(3);
        public UIText? t5 => CellAt(4);
        public UIText? t6 => CellAt(5);

        public void SetText(string t1, string t2, string t3, string t4, string t5, string t6)
        {
            isFull = true;
            Write($"{t1}N", $"{t2}cm", t3, $"{t4}N", $"{t5}cm", t6);
        }

        public override void Clear()
        {
            isFull = false;
            base.Clear();
        }
    }
}
