namespace Tavro.App;

/// <summary>The angle bisector: find points inside the angle that are as far from one side as from the other.</summary>
/// <remarks>The angle's vertex is the point of row 0 and column 1; its sides run along that row and that column.</remarks>
public sealed class AngularBisectorsPDController : GridPointController
{
    private const int OnBisectorTip = 0,
        OffBisectorTip = 1,
        OutsideTip = 2,
        IntroduceTag = 0;
    private const float ReturnSeconds = 6;

    private static readonly RecordPos[] Bisector = [new(1, 2), new(2, 3), new(3, 4), new(4, 5)];

    protected override int Rows => 6;

    protected override int Columns => 6;

    protected override bool HasTags => true;

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        SwitchTagSeq(IntroduceTag);
    }

    public override void Confirm()
    {
        var (x, y) = (_BiPos.x, _BiPos.y);
        if (x == 0 || y is 0 or 1)
        {
            WrongTip(OutsideTip);
            return;
        }
        if (Bisector.Contains(_BiPos))
            Tip(OnBisectorTip);
        else
            WrongTip(OffBisectorTip);
        CloseUIViews(UIPanelName.OperatePanel);
        PlayAnim($"{x}{y}");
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
