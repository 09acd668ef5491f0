namespace Tavro.App;

/// <summary>
/// Ten measurements of a pulley block. The columns are the number of weights, their weight, the lift, the useful work,
/// the pull, the length of rope, the total work and the efficiency.
/// </summary>
public class MechanicalEfficiencyPulleyShowPanel : PhysicsRecordPanel
{
    private const int RowLimit = 10;

    private static readonly string[] Units = ["个钩码", "N", "cm", "J", "N", "m", "J", "%"];

    /// <summary>The conclusion.</summary>
    public SceneObject? jei;

    public SceneNode[] details = [];

    private MeasurementTable? _Data;

    public void SetString(string t1, string t2, string t3, string t4, string t5, string t6, string t7, string t8)
    {
        if (!(_Data?.Add(t1, t2, t3, t4, t5, t6, t7, t8) ?? false))
            return;
        AnnounceRecord();
        if (jei is { Active: true })
            MarkWon();
    }

    protected override void OnStart()
    {
        _Data = new(details, jei, RowLimit, Units);
        base.OnStart();
    }

    protected override void ClearRecords() => _Data?.Clear();
}
