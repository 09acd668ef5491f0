namespace Tavro.Engine;

/// <summary>How a tween goes into its next pass.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    PingPong,

    /// <summary>Each pass makes the same change again, from where the last one ended.</summary>
    Onward,
}
