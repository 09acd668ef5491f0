namespace Tavro.Engine;

/// <summary>A component that hears gestures while it is live. Gestures that begin over UI belong to the UI.</summary>
public abstract class GestureComponent : Component
{
    protected override void OnActivated() => Scene.System<GestureSystem>().Add(this);

    protected override void OnDeactivated() => Scene.System<GestureSystem>().Remove(this);
}
