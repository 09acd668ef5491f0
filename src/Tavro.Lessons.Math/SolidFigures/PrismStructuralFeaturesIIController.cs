namespace Tavro.App;

/// <summary>
/// Structure of the prism, II: the learner picks two side edges of the hexagonal prism ABCDEF-A'B'C'D'E'F'. Two that
/// are not neighbours are cut through: the section, a rectangle, shows, and a tip names it; neighbours are refused.
/// A third pick replaces the older of two. It is won once three different diagonal sections have been seen.
/// </summary>
public sealed class PrismStructuralFeaturesIIController : ObjectStepController
{
    private const int Edges = 6;
    private const float TipAfter = 5;
    private const float ShowFor = 6;
    private const string IdleClip = "idle";

    /// <summary>The pairs of side edges that are not neighbours, in the order tested, and their sections' clips.</summary>
    private static readonly (string, string, string Clip)[] Sections =
    [
        ("AA", "CC", "ac"),
        ("AA", "DD", "ad"),
        ("AA", "EE", "ae"),
        ("BB", "DD", "bd"),
        ("BB", "EE", "be"),
        ("BB", "FF", "bf"),
        ("CC", "EE", "ce"),
        ("CC", "FF", "cf"),
        ("DD", "FF", "df"),
    ];

    public MIToggle? toggle;

    /// <summary>The side edges, in order round the prism, named "AA" to "FF".</summary>
    public SceneObject[] xian = [];

    public OutlineHighlight?[] xianE = [];

    private readonly HashSet<string> _seen = [];

    private ElementPicker Picker => field ??= new(toggle, xian, xianE, Edges);

    public int _Index => Picker.Index;

    public string _Current => Picker.Current;

    /// <summary>The picked edges, the older first.</summary>
    public IReadOnlyList<string> _Match => Picker.Match;

    protected override bool MovesToUnitScale => true;

    public void Sub() => Picker.Sub();

    public void Add() => Picker.Add();

    public void QueDing()
    {
        var match = Picker.Match;
        if (match.Contains(_Current))
        {
            toggle?.ActiveConfirm();
            match.Remove(_Current);
            Tip("取消了棱<i>" + _Current + "'</i>");
            return;
        }
        toggle?.ActiveCancel();
        Tip("选中了棱<i>" + _Current + "'</i>");
        if (match.Count == 2)
        {
            match.RemoveAt(0);
            match.Add(_Current);
            Picker.Hide();
            Picker.MoveTo(_Index);
        }
        else
            match.Add(_Current);
        if (match.Count < 2)
            return;
        if (ClipOf(match[0], match[1]) is not { } clip)
        {
            match.Remove(_Current);
            toggle?.ActiveConfirm();
            WrongTip("请选择两条不相邻的棱");
            return;
        }
        foreach (var (edge, outline) in xian.Zip(xianE))
            outline?.Enabled = match.Contains(edge.Name);
        _seen.Add(clip);
        StartRoutine(R());
        PlayAnim(clip, 0.2f);
        CloseUIViews(UIPanelName.OperatePanel);
    }

    public IEnumerator<Wait> R()
    {
        yield return Wait.Seconds(TipAfter);
        if (_seen.Count == 3)
            MarkWon();
        Tip("截面是一个矩形");
        yield return Wait.Seconds(ShowFor);
        m_Animation?.StopAll();
        ResetAnim(IdleClip);
        Picker.MoveTo(_Index);
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        toggle?.onSubHandler.Add(Sub);
        toggle?.onAddHandler.Add(Add);
        toggle?.onConfirmHandler.Add(QueDing);
        toggle?.onCancelHandler.Add(QueDing);
        Picker.HideAll();
    }

    protected override void HideDisplays()
    {
        base.HideDisplays();
        Picker.HideAll();
    }

    protected override void App()
    {
        _seen.Clear();
        app.Show();
        m_Animation?.StopAll();
        ResetAnim(IdleClip);
        Picker.Reset();
    }

    private static string? ClipOf(string first, string second) =>
        Array
            .Find(
                Sections,
                row => (row.Item1, row.Item2) == (first, second) || (row.Item2, row.Item1) == (first, second)
            )
            .Clip;
}
