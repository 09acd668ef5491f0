namespace Tavro.App;

/// <summary>Corresponding, alternate and same-side interior angles: a cursor walks over the eight angles that a line
/// makes crossing two others, the learner confirms two of them, and the lesson names their relation, then offers a
/// fresh pick after a pause. It is won once a pair of each of the three kinds has been named.</summary>
/// <remarks>Angles 1 to 4 stand round the first crossing and 5 to 8 round the second, in the same order, so that n and
/// n + 4 are corresponding; 3 to 6 lie between the two lines, 3 and 6 on one side of the crossing line.</remarks>
public sealed class CAAAngleController : ObjectStepController
{
    private const float PauseSeconds = 5;
    private const string FoundMark = ": found";
    private static readonly Color FoundColor = new(0x1d / 255f, 0x9a / 255f, 0x6c / 255f);
    private const string First = "1";

    private const string Alternate = "互为内错角",
        SameSide = "互为同旁内角",
        Corresponding = "互为同位角";

    private static readonly (string, string)[] AlternatePairs = [("3", "5"), ("4", "6")];
    private static readonly (string, string)[] SameSidePairs = [("3", "6"), ("4", "5")];
    private static readonly (string, string)[] CorrespondingPairs = [("1", "5"), ("2", "6"), ("3", "7"), ("4", "8")];

    private static readonly (string, string)[] OneCrossingPairs =
    [
        ("1", "2"),
        ("2", "3"),
        ("3", "4"),
        ("4", "1"),
        ("5", "6"),
        ("6", "7"),
        ("7", "8"),
        ("8", "5"),
        ("1", "3"),
        ("2", "4"),
        ("5", "7"),
        ("6", "8"),
    ];

    private readonly HashSet<string> _found = [];

    /// <summary>The record of the kinds of pair named so far: corresponding, alternate interior and same-side
    /// interior, each brought out once a pair of its kind is named.</summary>
    public Text3D? correspondingFound,
        alternateFound,
        sameSideFound;

    private readonly Dictionary<Text3D, (string Text, Color Color)> _unfound = [];

    public MIToggle? toggle;

    /// <summary>The angle marks, named "1" to "8".</summary>
    public SceneObject[] jiao = [];

    /// <summary>The outline of each angle mark.</summary>
    public OutlineHighlight?[] hs = [];

    /// <summary>The angle under the cursor, and its name.</summary>
    public int _Index { get; private set; }

    public string _Current { get; private set; } = First;

    /// <summary>The confirmed angles, in the order of confirmation.</summary>
    private readonly List<string> _Match = new(2);

    public void Sub() => MoveTo(_Index == 0 ? jiao.Length - 1 : _Index - 1);

    public void Add() => MoveTo(_Index + 1 >= jiao.Length ? 0 : _Index + 1);

    /// <summary>Confirms the angle under the cursor, or takes a confirmed one back; the second names the pair.</summary>
    public void QueDing()
    {
        string text;
        if (_Match.Contains(_Current))
        {
            toggle?.ActiveConfirm();
            _Match.Remove(_Current);
            text = "取消了∠" + _Current;
        }
        else
        {
            toggle?.ActiveCancel();
            _Match.Add(_Current);
            text = "选中了∠" + _Current;
        }
        Tip(text);
        if (_Match.Count < 2)
            return;
        Judge(_Match[0], _Match[1]);
        Hs();
        CloseUIView(UIPanelName.OperatePanel);
        StartRoutine(R);
    }

    /// <summary>Hides every mark that is not confirmed.</summary>
    public void Hide()
    {
        foreach (var mark in jiao)
            if (!_Match.Contains(mark.Node.Name))
                mark.Hide();
    }

    /// <summary>Switches every outline off.</summary>
    public void Hs()
    {
        foreach (var outline in hs)
            outline?.Enabled = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (toggle is { } pad)
        {
            pad.onSubHandler.Add(Sub);
            pad.onAddHandler.Add(Add);
            pad.onConfirmHandler.Add(QueDing);
            pad.onCancelHandler.Add(QueDing);
        }
        Hs();
        foreach (var mark in jiao)
            mark.Hide();
    }

    protected override void App()
    {
        _found.Clear();
        foreach (var (record, (text, color)) in _unfound)
            (record.Text, record.Color) = (text, color);
        app.Show();
        FreshPick();
    }

    private void FreshPick()
    {
        (_Index, _Current) = (0, First);
        _Match.Clear();
        toggle?.Init(false);
        foreach (var mark in jiao)
            mark.Hide();
        jiao.At(0).Show();
        Hs();
        hs.At(0)?.Enabled = true;
    }

    private void MoveTo(int index)
    {
        _Index = index;
        Hide();
        jiao.At(index).Show();
        Hs();
        hs.At(index)?.Enabled = true;
        _Current = jiao.At(index)?.Node.Name ?? _Current;
        if (_Match.Contains(_Current))
            toggle?.ActiveCancel();
        else
            toggle?.ActiveConfirm();
    }

    /// <summary>Names the relation of two confirmed angles: the first row of the pair table that holds them.</summary>
    private void Judge(string first, string second)
    {
        var pair = $"∠{first}和∠{second}";
        if (Holds(AlternatePairs))
            Named(pair + Alternate, Alternate);
        else if (Holds(SameSidePairs))
            Named(pair + SameSide, SameSide);
        else if (Holds(CorrespondingPairs))
            Named(pair + Corresponding, Corresponding);
        else if (Holds(OneCrossingPairs))
            WrongTip("请选择不同交点处的两个角");
        else
            WrongTip("换两个角试试吧");

        bool Holds((string, string)[] pairs) =>
            pairs.Any(p => (p.Item1, p.Item2) == (first, second) || (p.Item2, p.Item1) == (first, second));
    }

    private void Named(string sentence, string kind)
    {
        _found.Add(kind);
        if (RecordOf(kind) is { } record)
        {
            _unfound.TryAdd(record, (record.Text, record.Color));
            (record.Text, record.Color) = (_unfound[record].Text + FoundMark, FoundColor);
        }
        if (_found.Count == 3)
            MarkWon();
        Tip(sentence);
    }

    private Text3D? RecordOf(string kind) =>
        kind switch
        {
            Alternate => alternateFound,
            SameSide => sameSideFound,
            _ => correspondingFound,
        };

    private IEnumerator<Wait> R()
    {
        yield return Wait.Seconds(PauseSeconds);
        OpenUIView(UIPanelName.OperatePanel);
        FreshPick();
    }
}
