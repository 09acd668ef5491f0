namespace Tavro.Engine;

/// <summary>The places in an update at which a <see cref="SceneSystem"/> can run, in their order.</summary>
public enum Phase
{
    /// <summary>
    /// Once for each physics step, after the scripts' own hook: none, one or more times an update. While time stands
    /// still, once an update with no step and no hook.
    /// </summary>
    Physics,
    Input,

    /// <summary>After <c>OnEveryFrame</c>.</summary>
    Clips,
    Sounds,

    /// <summary>After delayed calls and routines.</summary>
    Tweens,

    /// <summary>After <c>OnEveryFrameLate</c>.</summary>
    Layout,
}
