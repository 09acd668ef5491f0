namespace Tavro.App;

/// <summary>
/// Point, line, plane and body, II: four label toggles, of which one at most is on, each bring in a demonstration of
/// its own: a point that moves and draws a line, a line that sweeps a plane, a plane that sweeps a body, and the body
/// that its faces, edges and corners bound. Each ends with its tip; it is won once all four have been seen.
/// </summary>
public sealed class PointLinePlaneBodyIIController : FeatureTogglesController
{
    public MIIIToggle? toggle1,
        toggle2,
        toggle3,
        toggle4;

    protected override MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3, toggle4];

    protected override float Phase => 3.5f;

    protected override float TipAfter => 4.5f;

    protected override (float Speed, int Tip) Demonstration(int index) => (0.5f, index);
}
