namespace Tavro.App;

/// <summary>The general's horse: reflect A in the river to A′, watch the construction, then choose the place to drink
/// where A′, that place and B lie on one line.</summary>
public sealed class GeneralDrankHorseController : ShortestPathController
{
    private const int RightPointTip = 0,
        SecondStageTip = 2;
    private const float ConstructionSeconds = 6;

    protected override int Rows => 9;

    protected override int Columns => 8;

    protected override RecordPos RightPoint => new(8, 0);

    protected override int StartIndex => 0;

    protected override int StartTip => 4;

    protected override int WrongChoiceTip => 5;

    protected override void App()
    {
        StopAllAnim();
        base.App();
    }

    protected override void SecondStage()
    {
        CloseUIViews(UIPanelName.OperatePanel);
        Tip(RightPointTip);
        PlayAnim("app", 1, PlayMode.StopSameLayer);
        StartRoutine(S);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ConstructionSeconds);
        OpenUIView(UIPanelName.OperatePanel);
        Tip(SecondStageTip);
        StopAnim("app");
        Pose(0);
    }
}
