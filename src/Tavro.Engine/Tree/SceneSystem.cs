namespace Tavro.Engine;

/// <summary>A service of one scene, such as its tweens. <see cref="Scene.System{T}"/> makes it on first use.</summary>
public abstract class SceneSystem
{
    public Scene Scene { get; internal set; } = null!;

    /// <summary>Called in every phase of every update.</summary>
    protected internal virtual void Run(Phase phase) { }

    /// <summary>Called after the scene's objects are gone. Names whatever outlived them.</summary>
    protected internal virtual void Close(List<string> leftovers) { }
}
