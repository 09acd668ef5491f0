namespace Tavro.App;

/// <summary>The site of a bridge across a river: move A across the river's width to A′, then choose the site where
/// A′, the bridge's far end and B lie on one line.</summary>
public sealed class BuildBridgeSiteSelectionController : ShortestPathController
{
    private const int SecondStageTip = 2;

    protected override int Rows => 5;

    protected override int Columns => 3;

    protected override RecordPos RightPoint => new(2, 0);

    protected override int StartIndex => 2;

    protected override int StartTip => 0;

    protected override int WrongChoiceTip => 4;

    protected override void SecondStage()
    {
        bi?.SceneObject.Hide();
        Tip(SecondStageTip);
        Pose(2);
    }
}
