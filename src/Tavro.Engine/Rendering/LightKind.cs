namespace Tavro.Engine;

public enum LightKind
{
    Point,
    Directional,
    Spot,
}
