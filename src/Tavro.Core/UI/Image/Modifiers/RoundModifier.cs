namespace Tavro.Core;

/// <summary>A pill or a circle.</summary>
[ModifierID("Round")]
public class RoundModifier : ProceduralImageModifier
{
    public override Vector4 CalculateRadius(Rect rect) => new(MathF.Min(rect.Width, rect.Height) / 2);
}
