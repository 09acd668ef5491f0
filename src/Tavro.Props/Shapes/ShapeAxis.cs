namespace Tavro.Props;

/// <summary>The way that a shape's own y axis points.</summary>
public enum ShapeAxis
{
    Y,
    X,
    Z,
}
