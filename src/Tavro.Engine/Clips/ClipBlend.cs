namespace Tavro.Engine;

/// <summary>How a clip joins the others that key the same property.</summary>
public enum ClipBlend
{
    /// <summary>By layer and weight.</summary>
    Mix,

    /// <summary>Its change since its first key is added to theirs.</summary>
    Additive,
}
