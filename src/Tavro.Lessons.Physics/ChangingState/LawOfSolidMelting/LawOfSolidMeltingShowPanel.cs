namespace Tavro.App;

/// <summary>The report: the conclusion of each solid, the one timed last at the top.</summary>
public class LawOfSolidMeltingShowPanel : PhysicsRecordPanel
{
    // What hypo shows, and what wax shows.
    public SceneObject? jeilun1;
    public SceneObject? jeilun2;

    protected override void ClearRecords() => SetObjsActive([jeilun1, jeilun2], false);

    protected override void LabReport(int index)
    {
        var conclusion = index switch
        {
            1 => jeilun1,
            2 => jeilun2,
            _ => null,
        };
        if (conclusion is null || conclusion.Active)
            return;
        AnnounceRecord();
        conclusion.Node.SiblingIndex = 0;
        conclusion.Show();
        if (jeilun1 is { Active: true } && jeilun2 is { Active: true })
            MarkWon();
    }
}
