namespace Tavro.Engine;

/// <summary>
/// The screen that lessons see, whatever the size of the window. It is 1080 high and as wide as the window's shape
/// makes it, but never narrower than 4:3: a taller window makes it taller instead. So what lessons draw scales with the
/// window's height, and things that keep to an edge stay there. Its origin is at the bottom left.
/// </summary>
public static class Screen
{
    /// <summary>The shape that lessons are laid out for, which the screen has until a window of another is fitted.</summary>
    public const int ReferenceWidth = 1920;
    public const int ReferenceHeight = 1080;

    /// <summary>The narrowest screen: 4:3.</summary>
    public const int NarrowestWidth = 1440;

    public static int Width { get; private set; } = ReferenceWidth;

    public static int Height { get; private set; } = ReferenceHeight;

    /// <summary>Device pixels to a screen unit, as the UI was last drawn.</summary>
    public static float PixelScale { get; set; } = 1;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(Vector2.Zero, Size);

    /// <summary>Gives the screen the shape of a window of that many pixels.</summary>
    /// <returns>Whether its size changed.</returns>
    public static bool Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
            return false;
        var shape = (float)windowWidth / windowHeight;
        var width = Math.Max(NarrowestWidth, Maths.RoundToInt(ReferenceHeight * shape));
        var height = Math.Max(ReferenceHeight, Maths.RoundToInt(width / shape));
        if ((width, height) == (Width, Height))
            return false;
        (Width, Height) = (width, height);
        return true;
    }
}
