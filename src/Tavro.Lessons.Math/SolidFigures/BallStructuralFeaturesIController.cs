namespace Tavro.App;

/// <summary>
/// Structure of the ball, I: three label toggles, of which one at most is on, each bring in a feature of the ball and
/// demonstrate it: its equal radii, its diameters and its sections. Switching one on takes back the feature shown;
/// switching it off takes its own back. It is won once all three have been seen.
/// </summary>
public sealed class BallStructuralFeaturesIController : FeatureTogglesController
{
    /// <summary>Each feature's demonstration: its speed, and the tip it ends with.</summary>
    private static readonly (float Speed, int Tip)[] Demonstrations = [(0.5f, 0), (1, 0), (1, 1)];

    public MIIIToggle? toggle1,
        toggle2,
        toggle3;

    protected override bool HasTags => true;

    protected override MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3];

    protected override float Phase => 2.5f;

    protected override float TipAfter => 4.3f;

    protected override (float Speed, int Tip) Demonstration(int index) => Demonstrations[index];
}
