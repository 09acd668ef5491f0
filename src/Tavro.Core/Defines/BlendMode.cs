namespace Tavro.Core;

/// <summary>How a vertex colour effect combines with the colour beneath it.</summary>
public enum BlendMode : byte
{
    Multiply,
    Additive,
    Subtractive,
    Override,
}
