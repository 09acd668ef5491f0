namespace Tavro.Engine;

/// <summary>The eight directions, anticlockwise from the right.</summary>
public enum SwipeDirection
{
    None,
    Right,
    UpRight,
    Up,
    UpLeft,
    Left,
    DownLeft,
    Down,
    DownRight,
}
