namespace Tavro.App;

/// <summary>A lab report whose rows are filled with measurements, in the order they are taken.</summary>
public class PhysicsSortShowPanel : PhysicsRecordPanel
{
    /// <summary>The first column holds the running row number.</summary>
    public bool isSort;

    /// <summary>The rows; by default the children of "Rows".</summary>
    [MayBeUnset]
    public SceneNode[] details = [];

    /// <summary>The conclusion, shown with the last row, which wins the exercise.</summary>
    public SceneObject? jeilun;

    private RecordRow[] _rows = [];
    private int _count;

    /// <summary>Fills the next empty row, if there is one.</summary>
    public void SetString(params string[] texts)
    {
        if (_count >= _rows.Length)
            return;
        var row = _rows[_count++];
        row.Write(isSort ? [$"{_count}", .. texts] : texts);
        SetObjActive(jeilun, _count == _rows.Length);
        AnnounceRecord();
        if (_count == _rows.Length)
            MarkWon();
    }

    protected override void OnStart()
    {
        if (details is [])
            details = GetAssignChild("Rows").GetLinealChild() ?? [];
        _rows = [.. details.Select(row => new RecordRow(row))];
        base.OnStart();
    }

    protected override void ClearRecords()
    {
        _count = 0;
        SetObjActive(jeilun, false);
        foreach (var row in _rows)
            row.Clear();
    }
}
