namespace Tavro.Engine;

/// <summary>The hooks of <see cref="ScriptComponent"/>, by name.</summary>
public enum Hook
{
    OnFirstFrame,
    OnPhysicsStep,
    OnEveryFrame,
    OnEveryFrameLate,
    OnPressed,
    OnHeld,
    OnReleased,
    OnClicked,
    OnHoverBegun,
    OnHoverEnded,
    OnColliderEntered,
    OnColliderStayed,
    OnColliderExited,
    OnContactBegun,
}
