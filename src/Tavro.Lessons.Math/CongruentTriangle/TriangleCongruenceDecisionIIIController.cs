namespace Tavro.App;

/// <summary>Congruence criteria III: two right triangles with two more equal conditions, an acute angle, a leg or the
/// hypotenuse, are congruent; a leg and the hypotenuse make the criterion of right triangles.</summary>
public sealed class TriangleCongruenceDecisionIIIController : ConditionPairQuizController
{
    private const int AngleAndSideTip = 0,
        HypotenuseAndLegTip = 1;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    /// <summary>The results of the pairs of options 1 and 2, 1 and 3, and 2 and 3.</summary>
    public SceneObject? oab,
        obc,
        oac;

    /// <summary>The options ∠A, the leg BC and the hypotenuse AB.</summary>
    public MIIIToggle? toggle1,
        toggle2,
        toggle3;

    protected override SceneObject?[] Displays => [anim1, anim2, anim3, anim4, anim5];

    protected override MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3];

    protected override (int, int, SceneObject?, int)[] Pairs =>
        [(0, 1, oab, AngleAndSideTip), (0, 2, obc, AngleAndSideTip), (1, 2, oac, HypotenuseAndLegTip)];
}
