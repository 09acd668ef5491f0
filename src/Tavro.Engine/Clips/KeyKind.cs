namespace Tavro.Engine;

/// <summary>What the keys of a track hold.</summary>
public enum KeyKind
{
    Number,
    Vector2,
    Vector3,
    Color,

    /// <summary>1 or 0, changing at the key's time.</summary>
    Flag,

    /// <summary>A quaternion.</summary>
    Rotation,
}
