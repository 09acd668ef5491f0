namespace Tavro.App;

/// <summary>The work of lifting a load directly and with a machine: a row for each, which a new measurement replaces.</summary>
public class ProvincialWorkShowPanel : PhysicsRecordPanel
{
    /// <summary>The conclusions to choose from.</summary>
    public string[] jeiluns = [];

    private const int HeightColumn = 2;

    public SceneNode[] details = [];

    private List<TextData> _Data = [];
    private UIText? _JeiLunTxt;

    public void SetString(int index, string[]? strs)
    {
        if (_Data.At(index) is not { } row || strs is null or [])
            return;
        if (row.TextAt(0) == strs[0] && row.TextAt(1) == strs.At(1))
            return;
        row.SetText(strs);
        AnnounceRecord();
    }

    public void SetJieLun(int index)
    {
        if (jeiluns.At(index) is { Length: > 0 })
            SetText(_JeiLunTxt, jeiluns, index);
    }

    /// <summary>The lift height that the row holds, or empty.</summary>
    public string HeightOf(int index) => _Data.At(index)?.TextAt(HeightColumn) ?? "";

    protected override void OnStart()
    {
        // Every row has as many texts as the first.
        var columns = details.FirstOrDefault()?.Children.Length ?? 0;
        _Data = [.. details.Select(row => new TextData(row, columns))];
        _JeiLunTxt = GetAssignChildT<UIText>("JeiLunTxt");
        base.OnStart();
    }

    protected override void ClearRecords()
    {
        SetTextEmpty(_JeiLunTxt);
        foreach (var row in _Data)
            row.Clear();
    }

    /// <summary>A row: the force, the distance it moves, the lift and the work.</summary>
    public new sealed class TextData(SceneNode row, int columns)
        : RecordRow(row.Children.ToArray().Take(columns).Select(cell => cell.FirstBelow<UIText>()))
    {
        /// <summary>The row's texts.</summary>
        public IReadOnlyList<UIText?> Text => Cells;

        /// <summary>Shows the texts from the left, unless there are fewer than the row's.</summary>
        public void SetText(IReadOnlyList<string> strs) => Write(strs);
    }
}
