namespace Tavro.Core;

/// <summary>One radius for all corners.</summary>
[ModifierID("Uniform")]
public class UniformModifier : ProceduralImageModifier
{
    public float Radius { get; set; }

    public override Vector4 CalculateRadius(Rect rect) => new(Radius);
}
