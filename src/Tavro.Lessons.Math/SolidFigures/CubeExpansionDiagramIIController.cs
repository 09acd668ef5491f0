namespace Tavro.App;

/// <summary>
/// The net of a cube by two cuts: with AB, BD, CD, AA' and A'C' cut already, every vertex is reached but B' and D', and
/// the learner picks two of BB', DD', A'B', B'D' and C'D' to reach both. Two cuts to the same vertex close a loop and
/// are refused.
/// </summary>
public sealed class CubeExpansionDiagramIIController : EdgeCutController
{
    public SceneObject? anim2,
        anim3,
        anim4,
        anim5,
        anim6;

    /// <summary>The picking aid: the cuts made already, drawn, and what they say.</summary>
    public SceneObject? xiankuang;

    protected override SceneObject?[] Displays => [anim2, anim2, anim3, anim4, anim5, anim6];

    protected override SceneObject? Aid => xiankuang;

    protected override int Candidates => 5;

    protected override int Picks => 2;

    protected override string SolidName => "立方体";

    protected override string[] CutAlready => ["AB", "BD", "CD", "AA'", "A'C'"];

    protected override float CuttingSeconds => 6.5f;

    protected override float[] SlideSeconds => [25, 25, 25, 25, 28];
}
