namespace Tavro.Engine;

/// <summary>Where content sits in a larger box, row by row.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
