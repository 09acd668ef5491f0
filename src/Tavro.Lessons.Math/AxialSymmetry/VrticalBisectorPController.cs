namespace Tavro.App;

/// <summary>The property of the perpendicular bisector: find grid points that are as far from A as from B.</summary>
/// <remarks>The bisector runs through the points of row x and column x + 1.</remarks>
public sealed class VrticalBisectorPController : GridPointController
{
    private const int OnBisectorTip = 0,
        OffBisectorTip = 1,
        NearTip = 2;
    private const float ReturnSeconds = 6;

    /// <summary>The points that get a tip of their own, and leave the exercise open.</summary>
    private static readonly RecordPos[] Near = [new(0, 4), new(1, 3), new(3, 2), new(4, 0)];

    protected override int Rows => 6;

    protected override int Columns => 6;

    public override void Confirm()
    {
        if (Near.Contains(_BiPos))
        {
            WrongTip(NearTip);
            return;
        }
        if (_BiPos.y == _BiPos.x + 1)
            Tip(OnBisectorTip);
        else
            WrongTip(OffBisectorTip);
        CloseUIViews(UIPanelName.OperatePanel);
        ResetAnim($"{_BiPos.x}{_BiPos.y}");
        StartRoutine(S);
    }

    protected override void App()
    {
        app.Show();
        StopAllAnim();
        ResetAnim("idle");
        PlaceAt(0, 0);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ReturnSeconds);
        OpenUIView(UIPanelName.OperatePanel);
        StopAllAnim();
        ResetAnim("idle");
    }
}
