namespace Tavro.Engine;

/// <summary>The screen that lessons see, whatever the size of the window. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    /// <summary>Device pixels to a screen unit, as the UI was last drawn.</summary>
    public static float PixelScale { get; set; } = 1;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(Vector2.Zero, Size);
}
