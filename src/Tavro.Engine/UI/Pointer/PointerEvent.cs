namespace Tavro.Engine;

/// <summary>Something that a pointer did. Points are in screen units.</summary>
public readonly record struct PointerEvent(PointerKinds Kind, Vector2 Position)
{
    /// <summary>The move since the last frame, or the notches of the wheel as y.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>The object of the graphic under the pointer.</summary>
    public SceneObject? Target { get; init; }

    /// <summary>The object that takes this press's drag events.</summary>
    public SceneObject? Dragged { get; init; }

    public int Finger { get; init; }
}
