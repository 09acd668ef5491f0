namespace Tavro.Core;

/// <summary>The language of the texts.</summary>
public enum LanguageType : byte
{
    Chinese,
    English,
}
