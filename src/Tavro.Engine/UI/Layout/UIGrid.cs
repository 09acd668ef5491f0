namespace Tavro.Engine;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class UIGrid : UIArranger
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>A fixed number of columns. With neither this nor <see cref="Rows"/>, as many as fit.</summary>
    public int Columns { get; set; }

    public int Rows { get; set; }

    private protected override Vector2 ContentSize => Vector2.Max(Cells * (CellSize + Spacing) - Spacing, Vector2.Zero);

    /// <summary>The columns and rows in use.</summary>
    private Vector2 Cells
    {
        get
        {
            var count = 0f;
            foreach (var child in Node.Children)
                count += AsItem(child) is null ? 0 : 1;
            var columns =
                Columns > 0 ? Columns
                : Rows > 0 ? MathF.Ceiling(count / Rows)
                : MathF.Floor((Inner.Width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X));
            columns = columns >= 1 ? MathF.Min(columns, MathF.Max(count, 1)) : 1;
            return new Vector2(columns, MathF.Ceiling(count / columns));
        }
    }

    internal override bool Arrange()
    {
        var (content, columns, index, moved) = (ContentSize, (int)Cells.X, 0, false);
        var first = Inner.Min + (Inner.Size - content) * Align.Shares + new Vector2(0, content.Y - CellSize.Y);
        foreach (var child in Node.Children)
        {
            if (AsItem(child) is not { } item)
                continue;
            moved |= Put(
                item,
                first + new Vector2(index % columns, -(index / columns)) * (CellSize + Spacing),
                CellSize
            );
            index++;
        }
        return moved;
    }
}
