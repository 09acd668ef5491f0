namespace Tavro.App;

/// <summary>One row of a record table: the first text of each child of its node is a cell.</summary>
public sealed class RecordRow(SceneNode node)
{
    private readonly UIText?[] _cells = [.. node.Children.ToArray().Select(cell => cell.FirstBelow<UIText>())];

    /// <summary>Fills the cells from the left. Too few texts for them change nothing.</summary>
    public void Write(params IReadOnlyList<string> texts)
    {
        if (texts.Count < _cells.Length)
            return;
        foreach (var (column, cell) in _cells.Index())
            cell?.Text = texts[column];
    }

    public string TextAt(int column) => _cells.ElementAtOrDefault(column)?.Text ?? "";

    public void Clear()
    {
        foreach (var cell in _cells)
            cell?.Text = "";
    }
}
