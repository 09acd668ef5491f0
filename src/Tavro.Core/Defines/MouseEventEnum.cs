namespace Tavro.Core;

/// <summary>Which halves of a press are reported.</summary>
public enum MouseEventEnum : byte
{
    None,
    Down,
    Up,
    Both,
}
