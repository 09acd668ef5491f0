namespace Tavro.App;

/// <summary>The texts of one science lesson.</summary>
public class ScienceTextData : MgrSingletonBase<ScienceTextData>
{
    // csharpier-ignore-start
    [SceneField] private string _HeadStr = "";
    [SceneField] private string[] _MainBtnArr = ["引导", "讲解", "操作"];
    [SceneField] private string[] _IntroduceStrArr = [];
    [SceneField] private string[] _ConceptStrArr = [];
    [SceneField] private string[] _AppStrArr = [];
    [SceneField] private string[] _ExtendStrArr = [];
    [SceneField] private string[] _TagDetailTxtArr = [];
    [SceneField] private string[] _TipDetailTxtArr = [];
    [SceneField] private string[] _App0TxtArr = [];
    [SceneField] private string[] _App1TxtArr = [];
    [SceneField] private string[] _App2TxtArr = [];
    [SceneField] private string[] _App3TxtArr = [];
    [SceneField] private string[] _App4TxtArr = [];
    [SceneField] private string[] _App5TxtArr = [];
    // csharpier-ignore-end

    /// <summary>The lesson's heading.</summary>
    public string HeadStr => _HeadStr;

    /// <summary>The captions of the section buttons; with fewer than three, the last buttons are hidden.</summary>
    public string[] MainBtnArr => _MainBtnArr;

    /// <summary>The main panel shows the first.</summary>
    public string[] IntroduceStrArr => _IntroduceStrArr;

    /// <summary>One text for each concept step.</summary>
    public string[] ConceptStrArr => _ConceptStrArr;
    public string[] AppStrArr => _AppStrArr;
    public string[] ExtendStrArr => _ExtendStrArr;

    /// <summary>The texts of the tag panel's labels, in child order.</summary>
    public string[] TagDetailTxtArr => _TagDetailTxtArr;
    public string[] TipDetailTxtArr => _TipDetailTxtArr;

    /// <summary>The texts of the first of up to six application sections.</summary>
    public string[] App0TxtArr => _App0TxtArr;
    public string[] App1TxtArr => _App1TxtArr;
    public string[] App2TxtArr => _App2TxtArr;
    public string[] App3TxtArr => _App3TxtArr;
    public string[] App4TxtArr => _App4TxtArr;
    public string[] App5TxtArr => _App5TxtArr;

    /// <summary>Indents each text and turns its spaces into no-break spaces, in place.</summary>
    public static void SetStrArrFirstLineAndReplaceEmpty(string[]? texts) => Rewrite(texts, LessonText.Indent);

    /// <summary>Turns the spaces of each text into no-break spaces, in place.</summary>
    public static void SetStrArrReplaceEmpty(string[]? texts) => Rewrite(texts, LessonText.Join);

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var texts in new[] { _IntroduceStrArr, _ConceptStrArr, _AppStrArr, _ExtendStrArr })
            SetStrArrFirstLineAndReplaceEmpty(texts);
        SetStrArrReplaceEmpty(_TipDetailTxtArr);
    }

    private static void Rewrite(Span<string> texts, Func<string, string> prepare)
    {
        foreach (ref var text in texts)
            text = prepare(text);
    }
}
