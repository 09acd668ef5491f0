namespace Tavro.Core;

/// <summary>The name that a modifier is shown under.</summary>
public sealed class ModifierIDAttribute(string name) : CustomAttribute
{
    public string Name { get; } = name;
}
