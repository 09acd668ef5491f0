namespace Tavro.App;

/// <summary>
/// The net of a cube by four cuts: with the top cut along AB, BD and CD already, the learner picks one side edge and
/// three edges of the bottom A'B'D'C', and the cube opens into the net that they give, one of sixteen.
/// </summary>
/// <remarks>The side edge is always picked, AA' to begin with; picking another side edge puts it in its place.</remarks>
public sealed class CubeExpansionDiagramIController : EdgeCutController
{
    private static readonly string[] SideEdges = ["AA'", "BB'", "CC'", "DD'"];

    public SceneObject? anim2,
        anim3,
        anim4,
        anim5,
        anim6,
        anim7,
        anim8,
        anim9,
        anim10;

    /// <summary>The picking aid: the top's cuts, drawn, and what they say.</summary>
    public SceneObject? xiankuang;

    protected override SceneObject?[] Displays =>
        [anim2, anim2, anim3, anim4, anim5, anim6, anim7, anim8, anim9, anim10];

    protected override SceneObject? Aid => xiankuang;

    protected override int Candidates => 8;

    protected override int Picks => 4;

    protected override string SolidName => "立方体";

    protected override string[] CutAlready => ["AB", "BD", "CD"];

    protected override float CuttingSeconds => 10;

    protected override float[] SlideSeconds => [28.5f, 28.5f, 28.5f, 28.5f, 28.5f, 25, 25, 29.75f, 28.5f];

    /// <summary>A side edge takes the place of the one picked; an edge of the bottom is picked or taken back.</summary>
    public override void QueDing()
    {
        if (!SideEdges.Contains(_Current))
        {
            base.QueDing();
            return;
        }
        toggle?.ActiveConfirm();
        Picker.Match[0] = _Current;
        Picker.MoveTo(_Index);
        toggle?.ActiveConfirm();
        Tip("选中了<i>" + _Current + "</i> 边，请在底面<i>A'B'C'D'</i> 中另选三条边");
    }

    protected override void App()
    {
        base.App();
        Picker.Match.Add(SideEdges[0]);
        toggle?.ActiveConfirm();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Picker.Moved = OfferSideEdge;
    }

    /// <summary>A side edge offers Confirm even when it is the one picked: confirming it again changes nothing.</summary>
    private void OfferSideEdge()
    {
        if (SideEdges.Contains(_Current))
            toggle?.ActiveConfirm();
    }
}
