namespace Tavro.App;

/// <summary>
/// The net of a triangular pyramid A-BCD: the learner picks three of its six edges, and three that reach all four
/// vertices without a loop open it into its net; three round one face are refused.
/// </summary>
/// <remarks>All sixteen ways to cut it open are accepted, the three edges at B among them: the solid itself judges.</remarks>
public sealed class SolidFgureExpansionDiagramController : EdgeCutController
{
    public SceneObject? anim0,
        anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    /// <summary>The picking aid (other): the base and apex named.</summary>
    public SceneObject? other;

    protected override SceneObject?[] Displays => [anim0, anim1, anim2, anim3, anim4, anim5];

    protected override bool HasTags => true;

    protected override SceneObject? Aid => other;

    protected override int Candidates => 6;

    protected override int Picks => 3;

    protected override string SolidName => "三棱锥";

    protected override float CuttingSeconds => 6;
}
