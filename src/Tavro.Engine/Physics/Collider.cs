namespace Tavro.Engine;

/// <summary>A shape that the pointer, rays and other colliders can meet.</summary>
public class Collider : Component
{
    public bool IsTrigger { get; set; }
}
