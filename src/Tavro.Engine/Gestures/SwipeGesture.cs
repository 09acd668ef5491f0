namespace Tavro.Engine;

/// <summary>Reports one finger moving over the scene.</summary>
public sealed class SwipeGesture : GestureComponent
{
    /// <summary>Only a finger that went down on a collider of this object counts.</summary>
    public bool MustStartOnObject { get; set; }

    /// <summary>Raised in every frame in which the finger moved.</summary>
    public SceneEvent<Gesture> Swiped { get; } = new();
}
