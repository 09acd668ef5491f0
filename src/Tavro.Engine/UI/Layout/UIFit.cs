namespace Tavro.Engine;

/// <summary>Gives its rectangle the size that the stack, grid or graphic beside it prefers.</summary>
public sealed class UIFit : UILayout
{
    public bool Width { get; set; }

    public bool Height { get; set; }

    /// <summary>The least size on the fitted axes.</summary>
    public Vector2 Min { get; set; }

    /// <summary>The greatest size on the fitted axes; 0 for no limit.</summary>
    public Vector2 Max { get; set; }

    internal override bool Arrange()
    {
        if (Node is not UIRect rect)
            return false;
        var wanted = Vector2.Max(PreferredSizeOf(rect), Min);
        return Resize(
            rect,
            new Vector2(Width ? Limit(wanted.X, Max.X) : rect.Size.X, Height ? Limit(wanted.Y, Max.Y) : rect.Size.Y)
        );

        static float Limit(float size, float max) => max > 0 ? MathF.Min(size, max) : size;
    }
}
