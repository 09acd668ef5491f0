namespace Tavro.Engine;

public enum CanvasMode
{
    /// <summary>Covers the screen, over everything that the cameras draw.</summary>
    Overlay,

    /// <summary>Stands in the world, like any other object.</summary>
    World,
}
