namespace Tavro.Core;

/// <summary>Which trigger contacts are reported.</summary>
public enum TriggerEnum : byte
{
    None,
    Enter,
    Exit,
    Both,
}
