/*
 * Builds a table whose cell texts are all written once in OnStart, then only shown or hidden.
 * LabReport reveals one cell per new number and ends the lesson when none is left; ClearRecords
 * hides them again and empties _NumList, the record of what is shown.
 */
namespace Tavro.App;

/// <summary>The table of pins lifted: cells 1 to 3 are the three electromagnets at 0.5 A, and 4 to 6 at 1 A.</summary>
public class MagneticStrengthShowPanel : PhysicsRecordPanel
{
    private static readonly string[] Titles = ["1.电磁铁A（50匝）", "2.电磁铁B（100匝）", "3.电磁铁C（150匝）"];

    /// <summary>The numbers of the cells that are shown.</summary>
    private readonly List<int> _NumList = [];

    private UIText?[] _cells = [];
    private UIText? _SummaryTxt;

    protected override void OnStart()
    {
        // Lifted is zero-based but the children are named from T1, so Lifted[0] fills T1.
        _cells = [.. MagneticStrengthController.Lifted.ToArray().Select((pins, i) => Write($"T{i + 1}", $"{pins}枚"))];
        foreach (var (index, title) in Titles.Index())
            Write($"Title{index + 1}", title);
        Write("HeadTxt", TextData?.TitleStr);
        Write("TitleTxt", TextData?.SummaryHeadStr);
        _SummaryTxt = GetAssignChildT<UIText>("SummaryTxt");
        base.OnStart();
    }

    protected override void LabReport(int index)
    {
        // Numbers start at 1, so 6 checks row 5. A number out of range or already shown is
        // dropped, which keeps the count below equal to the distinct cells shown.
        if (!HasRow(index - 1, _cells.Length) || _NumList.Contains(index))
            return;
        _NumList.Add(index);
        _cells[index - 1]?.SceneObject.Active = true;
        AnnounceRecord();
        if (_NumList.Count != _cells.Length)
            return;
        SetText(_SummaryTxt, TextData?.SummaryStr);
        MarkWon();
    }

    protected override void ClearRecords()
    {
        _NumList.Clear();
        SetText(_SummaryTxt, TextData?.EmptyStr);
        foreach (var cell in _cells)
            cell?.SceneObject.Active = false;
    }

    private UIText? Write(string child, string? text) => SetText(GetAssignChildT<UIText>(child), text);
}
