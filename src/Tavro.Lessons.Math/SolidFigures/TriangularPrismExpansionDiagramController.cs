namespace Tavro.App;

/// <summary>
/// The net of a triangular prism ABC-A'B'C': with AB and AC cut on the top, the learner picks three of its side edges
/// and bottom edges; a set that opens it plays its unfolding, and one that does not drops every pick.
/// </summary>
public sealed class TriangularPrismExpansionDiagramController : EdgeCutController
{
    public SceneObject? anim2,
        anim3,
        anim4,
        anim5,
        anim6,
        anim7,
        anim8,
        anim9,
        anim10;

    /// <summary>The picking aid: the cuts made already, drawn, and what they say.</summary>
    public SceneObject? xiankuang;

    /// <summary>The unfolding clip of the cut set being opened, or empty.</summary>
    public string _AnimName { get; private set; } = "";

    protected override SceneObject?[] Displays =>
        [anim2, anim2, anim3, anim4, anim5, anim6, anim7, anim8, anim9, anim10];

    protected override SceneObject? Aid => xiankuang;

    protected override int Candidates => 6;

    protected override int Picks => 3;

    protected override string SolidName => "三棱柱";

    protected override string[] CutAlready => ["AB", "AC"];

    /// <summary>As long as the unfolding plays.</summary>
    protected override float CuttingSeconds => GetAnimLength(OpenClip);

    protected override float[] SlideSeconds => [20, 25, 25, 25, 25, 25, 25, 25, 15];

    protected override void App()
    {
        _AnimName = "";
        base.App();
    }

    protected override void Judge()
    {
        _AnimName = string.Concat(_Match);
        base.Judge();
    }

    /// <summary>Drops every pick: the set is begun again from the edge under the cursor.</summary>
    protected override void Refuse()
    {
        _AnimName = "";
        Picker.Match.Clear();
        Picker.MoveTo(_Index);
        WrongTip("不能将三棱柱完全展开");
    }
}
