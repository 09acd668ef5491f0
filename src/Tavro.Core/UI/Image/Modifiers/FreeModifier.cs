namespace Tavro.Core;

/// <summary>A radius for each corner.</summary>
[ModifierID("Free")]
public class FreeModifier : ProceduralImageModifier
{
    public Vector4 Radius { get; set; }

    public override Vector4 CalculateRadius(Rect rect) => Radius;
}
