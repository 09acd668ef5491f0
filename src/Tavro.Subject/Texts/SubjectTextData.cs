namespace Tavro.App;

/// <summary>The texts of one lesson. The number of entries of a kind is the number of its steps.</summary>
public class SubjectTextData : MgrSingletonBase<SubjectTextData>
{
    public string TitleStr { get; set; } = "";

    public ConceptTextData[] IntroduceStrArr { get; set; } = [];
    public ConceptTextData[] ConceptStrArr { get; set; } = [];
    public AppTextData[] AppStrArr { get; set; } = [];
    public ConceptTextData[] ExtendStrArr { get; set; } = [];
    public string[] TipDetailTxtArr { get; set; } = [];

    /// <summary>The texts of the tag panel's labels, in child order.</summary>
    public string[] TagDetailTxtArr { get; set; } = [];

    /// <summary>The rows of the lab report.</summary>
    public PhysicsExpRowData[] ShowStrArr { get; set; } = [];

    public string SummaryHeadStr { get; set; } = "Conclusion";
    public string SummaryStr { get; set; } = "";

    /// <summary>What the report says in place of its summary until every row is done.</summary>
    public string EmptyStr { get; set; } = "Finish every experiment to see the conclusion.";

    /// <summary>The name of a step's narration, such as "Concept2".</summary>
    public static string NarrationOf(BtnState kind, int index) => $"{kind}{index}";

    public IReadOnlyList<AppTextData> Steps(BtnState kind) =>
        kind switch
        {
            BtnState.Introduce => IntroduceStrArr,
            BtnState.Concept => ConceptStrArr,
            BtnState.App => AppStrArr,
            BtnState.Extend => ExtendStrArr,
            _ => [],
        };

    /// <summary>The text of a step; none, and a miss, when the lesson has no such step.</summary>
    public AppTextData? Step(BtnState kind, int index)
    {
        var steps = Steps(kind);
        if (index >= 0 && index < steps.Count)
            return steps[index];
        Miss.Report(MissKind.Text, NarrationOf(kind, index), this);
        return null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var step in Enum.GetValues<BtnState>().SelectMany(Steps))
            step.detailTxt = LessonText.Indent(step.detailTxt);
        TipDetailTxtArr = [.. TipDetailTxtArr.Select(LessonText.Join)];
    }
}
