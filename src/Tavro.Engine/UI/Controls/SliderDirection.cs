namespace Tavro.Engine;

/// <summary>The way a slider's value grows.</summary>
public enum SliderDirection
{
    Right,
    Left,
    Up,
    Down,
}
