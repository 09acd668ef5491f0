/*
 * Gives Radius to the two corners that touch Side and leaves the others square.
 */
namespace Tavro.Core;

/// <summary>Rounds the two corners of one edge.</summary>
[ModifierID("Only One Edge")]
public class OnlyOneEdgeModifier : ProceduralImageModifier
{
    public float Radius { get; set; }

    public ProceduralImageEdge Side { get; set; }

    /// <summary>
    /// The components run clockwise from the top left, so Right with a Radius of 8 gives (0, 8, 8,
    /// 0).
    /// </summary>
    public override Vector4 CalculateRadius(Rect rect) =>
        Side switch
        {
            ProceduralImageEdge.Top => new Vector4(Radius, Radius, 0, 0),
            ProceduralImageEdge.Bottom => new Vector4(0, 0, Radius, Radius),
            ProceduralImageEdge.Left => new Vector4(Radius, 0, 0, Radius),
            ProceduralImageEdge.Right => new Vector4(0, Radius, Radius, 0),
            _ => Vector4.Zero,
        };
}
