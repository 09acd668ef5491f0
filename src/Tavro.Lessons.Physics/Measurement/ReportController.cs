namespace Tavro.App;

/// <summary>
/// The lab report of an experiment that is measured row by row. The lesson sends how many rows it has measured so
/// far; the report shows that many, even while it is rolled up, and once the table is full its curve and its result.
/// </summary>
/// <remarks>Its frame opens and rolls up as every lab report's does, and the model and the narration rest meanwhile.</remarks>
public class ReportController : PhysicsRecordPanel
{
    private const string RowPath = "table/data";
    private const string CurvePath = "quxian/line";
    private const string ResultPath = "tongjiecontent/TextResult";
    private const string HintPath = "tongjiecontent/TextInfo";

    /// <summary>The report has a summary, "SumUp" with a "HeadTxt" and a "SummaryTxt".</summary>
    public bool isHasSummary = true;

    /// <summary>The last row count received; 0 once reset.</summary>
    [RunState]
    public int m_Count;

    /// <summary>The rows of the table: one for each of the scene's report texts, or 5 without them.</summary>
    [RunState]
    public int m_ItemLen = 5;

    protected UIText? m_HeadTxt;
    protected UIText? m_SummaryTxt;
    protected UIText? m_TitleTxt;
    protected SceneNode? m_SumUp;

    /// <summary>Where the rows, the curve and the conclusion lie.</summary>
    protected SceneNode? m_Content;

    /// <summary>Record rows that the scene gives the report, put back to their start by every reset.</summary>
    protected readonly List<PhysicsExpItem> m_Items = [];

    /// <summary>Shows as many rows as have been measured, the curve and result once all are, and badges the button.</summary>
    protected override void LabReport(int count)
    {
        m_Count = count;
        for (var row = 1; row <= m_ItemLen; row++)
            SetObjActive(m_Content?.Descendant(RowPath + row)?.SceneObject, row <= count);
        var complete = count == m_ItemLen;
        SetObjActive(m_Content?.Descendant(CurvePath)?.SceneObject, complete);
        SetObjActive(m_Content?.Descendant(ResultPath)?.SceneObject, complete);
        SetObjActive(m_Content?.Descendant(HintPath)?.SceneObject, count < m_ItemLen);
        if (count <= 0)
            return;
        AnnounceRecord();
        if (complete)
            MarkWon();
    }

    protected override void ClearRecords()
    {
        m_Count = 0;
        if (isHasSummary)
            SetText(m_SummaryTxt, TextData?.EmptyStr);
        foreach (var item in m_Items.Take(m_ItemLen))
            item.Init();
    }

    protected override void OnStart()
    {
        m_Content = GetAssignChild("Content");
        // The frame's heading is the report's title.
        m_TitleTxt = GetAssignChildT<UIText>("HeadTxt");
        if (isHasSummary)
        {
            m_SumUp = GetAssignChild("SumUp");
            m_HeadTxt = GetAssignChildT<UIText>(m_SumUp, "HeadTxt");
            m_SummaryTxt = GetAssignChildT<UIText>(m_SumUp, "SummaryTxt");
        }
        if (TextData is { } texts)
        {
            SetText(m_TitleTxt, texts.TitleStr);
            if (isHasSummary)
                SetText(m_HeadTxt, texts.SummaryHeadStr);
            if (texts.ShowStrArr is { Length: > 0 } rows)
                m_ItemLen = rows.Length;
        }
        base.OnStart();
    }
}
