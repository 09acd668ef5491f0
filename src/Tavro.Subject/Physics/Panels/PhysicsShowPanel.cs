namespace Tavro.App;

/// <summary>
/// A lab report made from the lesson's report texts. The experiments done are listed first, numbered in the order in
/// which they were done, and those still to do after them. The last to be done wins the
/// exercise.
/// </summary>
public class PhysicsShowPanel : PhysicsRecordPanel
{
    public bool isHasSummary = true;

    private PhysicsExpItem[] _items = [];
    private UIText? _summary;

    protected override void OnStart()
    {
        SetText(GetAssignChildT<UIText>("HeadTxt"), TextData?.TitleStr);
        SetText(GetAssignChildT<UIText>("TitleTxt"), TextData?.SummaryHeadStr);
        SetObjActive(GetAssignChild("Summary"), isHasSummary && TextData?.SummaryStr is [_, ..]);
        _summary = GetAssignChildT<UIText>("SummaryTxt");
        if (GetAssignChildT<PhysicsExpItem>("Item") is { } pattern)
        {
            _items = [.. TextData?.ShowStrArr.Select(row => MakeRow(pattern, row)) ?? []];
            pattern.SceneObject.DiscardNow();
        }
        base.OnStart();
    }

    protected override void LabReport(int index)
    {
        if (!HasRow(index, _items.Length))
            return;
        var item = _items[index];
        if (item.IsDone)
            return;
        item.Node.SiblingIndex = _items.Count(row => row.IsDone);
        Renumber();
        item.Finish();
        AnnounceRecord();
        if (!_items.All(row => row.IsDone))
            return;
        SetText(_summary, TextData?.SummaryStr);
        MarkWon();
    }

    protected override void ClearRecords()
    {
        SetText(_summary, TextData?.EmptyStr);
        foreach (var (index, item) in _items.Index())
        {
            item.Init();
            item.Node.SiblingIndex = index;
        }
        Renumber();
    }

    private static PhysicsExpItem MakeRow(PhysicsExpItem pattern, PhysicsExpRowData data)
    {
        var item = pattern.SceneObject.Copy(pattern.Node.Parent).GetOrAdd<PhysicsExpItem>();
        item.SetData(data);
        return item;
    }

    private void Renumber()
    {
        foreach (var item in _items)
            item.SetNumber(item.Node.SiblingIndex + 1);
    }
}
