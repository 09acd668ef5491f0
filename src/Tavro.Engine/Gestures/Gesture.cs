namespace Tavro.Engine;

/// <summary>One frame of a swipe, pinch or drag, in screen pixels.</summary>
/// <param name="Delta">How far the finger moved in this frame.</param>
/// <param name="Start">Where the finger went down.</param>
/// <param name="Pinch">How far the fingers moved apart in this frame; negative when they closed.</param>
/// <param name="Picked">The object that the finger went down on, if any.</param>
public sealed record Gesture(Vector2 Position, Vector2 Delta, Vector2 Start, float Pinch, SceneObject? Picked)
{
    /// <summary>The direction of this frame's movement.</summary>
    public SwipeDirection Direction =>
        Delta == Vector2.Zero
            ? SwipeDirection.None
            : SwipeDirection.Right + Maths.RoundToInt(Maths.WrapAngle(Vector2.UnitX.TurnTo(Delta)) / 45) % 8;
}
