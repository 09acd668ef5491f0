namespace Tavro.App;

/// <summary>The interior angles of polygons: cut polygons of four to eight sides into triangles, from a vertex or from
/// a point inside, and see that their angles add up to (n − 2) × 180°.</summary>
public sealed class PolygonInnerAnglesController : TwoModeCandidateController
{
    private const int Shapes = 5;
    private const float ReturnSeconds = 6;

    protected override int Candidates(bool isM1) => Shapes;

    private string Prefix => _IsM1 ? "h" : "s";

    public override void QueDing()
    {
        CloseUIViews(UIPanelName.OperatePanel);
        PlayAnim($"{Prefix}c{Index + 1}");
        StartRoutine(DD);
    }

    protected override void App()
    {
        base.App();
        StopAllAnim();
        ResetAnim("hidle");
    }

    protected override void ModeShown()
    {
        StopAllAnim();
        ResetAnim(_IsM1 ? "hidle" : "sidle");
    }

    protected override void ShowCandidate() => PlayAnim($"{Prefix}{Index + 1}");

    /// <summary>Mode 1 tips 0 for four to six sides and 2 for more; mode 2 tips 0, 0, 1, 1, 2.</summary>
    private int TipOf() =>
        _IsM1 ? (Index < 3 ? 0 : 2)
        : Index < 2 ? 0
        : Index < 4 ? 1
        : 2;

    private IEnumerator<Wait> DD()
    {
        Tip(TipOf());
        yield return Wait.Seconds(ReturnSeconds);
        OpenUIView(UIPanelName.OperatePanel);
        StopAllAnim();
        ResetAnim(_IsM1 ? "hidle" : "sidle");
        PlayAnim($"{Prefix}{Index + 1}");
    }
}
