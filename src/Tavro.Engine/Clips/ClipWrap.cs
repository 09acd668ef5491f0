namespace Tavro.Engine;

/// <summary>What a clip does at its end.</summary>
public enum ClipWrap
{
    /// <summary>It stops and rewinds; the last frame stays on show.</summary>
    Once,
    Loop,

    /// <summary>It goes on playing its last frame.</summary>
    Hold,
    PingPong,
}
