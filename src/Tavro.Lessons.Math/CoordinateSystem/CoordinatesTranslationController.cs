namespace Tavro.App;

/// <summary>
/// Translating the axes: one pen on an 11 × 10 grid, read in three coordinate systems whose origins stand at different
/// crossings, so that the learner sees one point named by three pairs of numbers. There is nothing to confirm.
/// </summary>
public sealed class CoordinatesTranslationController : GridPointController
{
    /// <summary>The pen's coordinates in each system.</summary>
    public Text3D? a,
        b,
        c;

    /// <summary>Where each system's origin stands, as (row, column).</summary>
    private static readonly RecordPos OriginA = new(6, 3),
        OriginB = new(4, 4),
        OriginC = new(5, 6);

    /// <summary>The pen (ping), which the pad moves as the marker.</summary>
    public SceneNode? ping;

    protected override int Rows => 11;

    protected override int Columns => 10;

    /// <summary>The coordinates of the crossing in row x and column y, in the system whose origin is there.</summary>
    public static string Reading(RecordPos place, RecordPos origin) =>
        $"({place.y - origin.y}，{origin.x - place.x})".Replace("-", "－");

    public override void Confirm() { }

    protected override void OnStart()
    {
        base.OnStart();
        ShadowPlane?.SceneObject.Hide();
    }

    protected override void SetBiPos()
    {
        base.SetBiPos();
        SetText(a, Reading(_BiPos, OriginA));
        SetText(b, Reading(_BiPos, OriginB));
        SetText(c, Reading(_BiPos, OriginC));
    }

    protected override void ClosePanels() => CloseUIViews(UIPanelName.OperatePanel);

    protected override void App()
    {
        app.Show();
        PlaceAt(0, 0);
    }
}
