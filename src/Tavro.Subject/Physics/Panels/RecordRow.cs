namespace Tavro.App;

/// <summary>One row of a record table: the first text of each child of its node is a cell.</summary>
public class RecordRow
{
    private readonly UIText?[] _cells;

    public RecordRow(SceneNode node)
        : this(node.Children.ToArray().Select(cell => cell.FirstBelow<UIText>())) { }

    protected RecordRow(IEnumerable<UIText?> cells) => _cells = [.. cells];

    protected IReadOnlyList<UIText?> Cells => _cells;

    /// <summary>Fills the cells from the left. Too few texts for them change nothing.</summary>
    public void Write(params IReadOnlyList<string> texts)
    {
        if (texts.Count < _cells.Length)
            return;
        foreach (var (column, cell) in _cells.Index())
            cell?.Text = texts[column];
    }

    public string TextAt(int column) => _cells.ElementAtOrDefault(column)?.Text ?? "";

    public virtual void Clear()
    {
        foreach (var cell in _cells)
            cell?.Text = "";
    }

    /// <summary>The cells of the first so many children, or none unless each of them has one.</summary>
    protected static UIText?[] AllOrNone(SceneNode node, int columns)
    {
        var cells = node.Children.ToArray().Take(columns).Select(cell => cell.FirstBelow<UIText>()).ToArray();
        return cells.Length == columns && cells.All(cell => cell is not null) ? cells : [];
    }

    /// <summary>The cell of that column, if the row has it.</summary>
    protected UIText? CellAt(int column) => _cells.ElementAtOrDefault(column);
}
