namespace Tavro.App;

/// <summary>A lab report whose rows are written in the scene and revealed by number.</summary>
public class PhysicsTableShowPanel : PhysicsRecordPanel
{
    /// <summary>The rows; by default the children of "Rows".</summary>
    [MayBeUnset]
    public SceneObject[] details = [];

    /// <summary>The conclusion, shown once every row is, which wins the exercise.</summary>
    public SceneObject? jeilun;

    protected override void OnStart()
    {
        if (details is [])
            details = [.. GetAssignChild("Rows").GetLinealChild()?.Select(row => row.SceneObject) ?? []];
        base.OnStart();
    }

    protected override void LabReport(int index)
    {
        if (!HasRow(index, details.Length) || details[index].Active)
            return;
        details[index].Active = true;
        SetObjActive(jeilun, details.All(row => row.Active));
        AnnounceRecord();
        if (details.All(row => row.Active))
            MarkWon();
    }

    protected override void ClearRecords()
    {
        SetObjActive(jeilun, false);
        SetObjsActive(details, false);
    }
}
