namespace Tavro.App;

/// <summary>Congruence criteria I: two equal conditions, of two sides and two angles, never make triangles congruent.</summary>
public sealed class TriangleCongruenceDecisionIController : ConditionPairQuizController
{
    private const int SideAndAngleTip = 0,
        TwoSidesTip = 1,
        TwoAnglesTip = 2;

    /// <summary>The results: a second triangle with ∠A (ja) or ∠B (jb) and a side, with both angles, or with both sides.</summary>
    public SceneObject? jaab,
        jabc,
        jbab,
        jbbc,
        jajb,
        abbc;

    /// <summary>The marks of the options AB, BC, ∠A and ∠B.</summary>
    public SceneObject? ab,
        bc,
        a,
        b;

    /// <summary>The options AB, BC, ∠A and ∠B.</summary>
    public MIIIToggle? toggle1,
        toggle2,
        toggle3,
        toggle4;

    protected override MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3, toggle4];

    protected override SceneObject?[] Markers => [ab, bc, a, b];

    protected override (int, int, SceneObject?, int)[] Pairs =>
        [
            (0, 1, abbc, TwoSidesTip),
            (0, 2, jaab, SideAndAngleTip),
            (0, 3, jbab, SideAndAngleTip),
            (1, 2, jabc, SideAndAngleTip),
            (1, 3, jbbc, SideAndAngleTip),
            (2, 3, jajb, TwoAnglesTip),
        ];
}
