namespace Tavro.Core;

/// <summary>The name of the lesson controller's object.</summary>
public enum CharacterName : ushort
{
    Character,
}
