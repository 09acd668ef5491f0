namespace Tavro.Core;

/// <summary>Gives the procedural image beside it its corners.</summary>
public abstract class ProceduralImageModifier : Component
{
    /// <summary>The radii, clockwise from the top left.</summary>
    public abstract Vector4 CalculateRadius(Rect rect);
}
