namespace Tavro.App;

/// <summary>A place on a point grid: the row, and the index within it.</summary>
public readonly record struct RecordPos(int x, int y)
{
    /// <summary>The place that many rows and columns on, coming round at the edges of a grid of that size.</summary>
    public RecordPos Moved(int down, int right, int rows, int columns) =>
        new((x + down + rows) % rows, (y + right + columns) % columns);

    /// <summary>Where this place lies in the grid's space; the origin if the grid lacks it.</summary>
    public Vector3 On(SceneNode[][] grid) =>
        grid.ElementAtOrDefault(x)?.ElementAtOrDefault(y)?.LocalPosition ?? default;
}
