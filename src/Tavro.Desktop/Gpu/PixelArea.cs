namespace Tavro.Desktop;

/// <summary>A rectangle of whole pixels, from its lower left corner.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The largest centred area with the shape of the lessons' <see cref="Screen"/>.</summary>
    public static PixelArea Letterbox(int width, int height)
    {
        var size = Screen.Size * MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var (fitWidth, fitHeight) = (Math.Max(Maths.RoundToInt(size.X), 1), Math.Max(Maths.RoundToInt(size.Y), 1));
        return new PixelArea((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }

    /// <summary>Fills in up to four areas that together cover this one but for the hole, and returns how many.</summary>
    public int Around(PixelArea hole, Span<PixelArea> pieces)
    {
        var (low, high) = (Math.Clamp(hole.Y, Y, Top), Math.Clamp(hole.Top, Y, Top));
        var (left, right) = (Math.Clamp(hole.X, X, Right), Math.Clamp(hole.Right, X, Right));
        var count = 0;
        foreach (
            var piece in (ReadOnlySpan<PixelArea>)
                [
                    new(X, Y, Width, low - Y),
                    new(X, high, Width, Top - high),
                    new(X, low, left - X, high - low),
                    new(right, low, Right - right, high - low),
                ]
        )
            if (!piece.IsEmpty)
                pieces[count++] = piece;
        return count;
    }

    /// <summary>The part of this area that a rectangle of fractions stands for.</summary>
    public PixelArea Part(Rect fractions)
    {
        var min = Vector2.Round(Min + fractions.Min * Size);
        var size = Vector2.Round(Min + fractions.Max * Size) - min;
        return new PixelArea((int)min.X, (int)min.Y, Math.Max((int)size.X, 0), Math.Max((int)size.Y, 0));
    }
}
