namespace Tavro.Engine;

/// <summary>Lets a finger carry the node at a constant distance from the camera. It needs a collider on layer 16.</summary>
public sealed class DragGesture : GestureComponent
{
    /// <summary>1 for each world axis along which the node may move, 0 for the others.</summary>
    public Vector3 FreeAxes { get; set; } = Vector3.One;

    public SceneEvent<Gesture> Began { get; } = new();

    /// <summary>Raised in every frame of the drag, after the node has moved.</summary>
    public SceneEvent<Gesture> Moved { get; } = new();

    /// <summary>Raised when the finger lifts or the drag is stopped, but not for a component that was switched off.</summary>
    public SceneEvent<Gesture> Ended { get; } = new();

    public bool IsDragging => Scene.System<GestureSystem>().Dragged == this;

    /// <summary>Ends the drag as if the finger had lifted.</summary>
    public void StopDrag()
    {
        if (IsDragging)
            Scene.System<GestureSystem>().EndDrag();
    }
}
