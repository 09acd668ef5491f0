namespace Tavro.App;

/// <summary>
/// Ten measurements of a pulley block. The columns are the number of weights, their weight, the lift, the useful work,
/// the pull, the length of rope, the total work and the efficiency.
/// </summary>
public class MechanicalEfficiencyPulleyShowPanel : PhysicsRecordPanel
{
    private const int RowLimit = 10;

    /// <summary>The conclusion.</summary>
    public SceneObject? jei;

    public SceneNode[] details = [];

    private List<MEPTextData> _Data = [];
    private int _Count;

    /// <summary>A measurement past the tenth is dropped; one with no free row still counts.</summary>
    public void SetString(string t1, string t2, string t3, string t4, string t5, string t6, string t7, string t8)
    {
        if (_Count >= RowLimit)
            return;
        _Count++;
        _Data.Find(row => !row.isFull)?.SetText(t1, t2, t3, t4, t5, t6, t7, t8);
        if (_Count == RowLimit)
            SetObjActive(jei, true);
        AnnounceRecord();
        if (jei is { Active: true })
            MarkWon();
    }

    protected override void OnStart()
    {
        _Data = [.. details.Select(row => new MEPTextData(row))];
        base.OnStart();
    }

    protected override void ClearRecords()
    {
        _Count = 0;
        SetObjActive(jei, false);
        foreach (var row in _Data)
            row.Clear();
    }

    /// <summary>
    /// A row: the weights (个钩码, "hook weights"), their weight G (N), the lift h (cm), the useful work (J), the pull
    /// F (N), the rope drawn s (m), the total work (J) and the efficiency (%). A row that lacks any of the eight texts
    /// shows nothing.
    /// </summary>
    public sealed class MEPTextData(SceneNode row) : RecordRow(AllOrNone(row, 8))
    {
        public bool isFull;

        public UIText? t1 => CellAt(0);
        public UIText? t2 => CellAt(1);
        public UIText? t3 => CellAt(2);
        public UIText? t4 => CellAt(3);
        public UIText? t5 => CellAt(4);
        public UIText? t6 => CellAt(5);
        public UIText? t7 => CellAt(6);
        public UIText? t8 => CellAt(7);

        public void SetText(string t1, string t2, string t3, string t4, string t5, string t6, string t7, string t8)
        {
            isFull = true;
            Write($"{t1}个钩码", $"{t2}N", $"{t3}cm", $"{t4}J", $"{t5}N", $"{t6}m", $"{t7}J", $"{t8}%");
        }

        public override void Clear()
        {
            isFull = false;
            base.Clear();
        }
    }
}
