using System.Diagnostics.CodeAnalysis;

namespace Tavro.App;

/// <summary>Multiplication formulas: a board of formula cards on both sides and figure cards in the middle, on which
/// the learner joins each formula to the figure that shows it. A right pair is joined in green and a wrong one in red;
/// joining a pair again takes its line away; six green lines and no red one finish the exercise.</summary>
public sealed class IntegralMultiplicationFormulaController
    : ObjectStepController,
        ILinkBoard<IntegralMultiplicationFormulaDrag>
{
    private const float LineWidth = 0.0035f;
    private const int TipRight = 0,
        TipWrong = 1,
        TipDone = 2;

    private static readonly Color Green = new(0, 1, 0, 1),
        Red = new(1, 0, 0, 1);

    /// <summary>The right pairs, each the names of its two cards one after the other.</summary>
    private readonly string[] _Match =
    [
        "l1m3",
        "l2zhengfangxing_2",
        "l3zhengfangxing_1",
        "r1m3",
        "r2zhengfangxing_1",
        "r3zhengfangxing_2",
    ];

    private readonly List<IntegralMultiplicationFormulaDrag> _CurrentDrags = new(2);
    private readonly List<LineProp> _SuccessList = [];
    private readonly List<LineProp> _FailureList = [];
    private IntegralMultiplicationFormulaDrag[] _Drags = [];

    /// <summary>The materials of red lines and of green lines.</summary>
    public Material? mat,
        rightmat;

    /// <summary>The board is in use, so the lines follow their cards.</summary>
    private bool _IsExcute;

    public int RightLines => _SuccessList.Count;

    public int WrongLines => _FailureList.Count;

    private bool IsDone => _SuccessList.Count >= _Match.Length && _FailureList.Count == 0;

    public override void InitCharacter()
    {
        base.InitCharacter();
        _IsExcute = false;
        ClearLines(_FailureList);
        ClearLines(_SuccessList);
        _CurrentDrags.Clear();
        foreach (var card in _Drags)
            card.Init();
    }

    /// <summary>A card was chosen. The second of a pair joins the two, or takes their line away.</summary>
    public void Select(IntegralMultiplicationFormulaDrag card)
    {
        if (!_CurrentDrags.Contains(card))
            _CurrentDrags.Add(card);
        if (_CurrentDrags is not [{ } first, { } second, ..])
            return;

        CloseUIView(UIPanelName.TipPanel);
        int? tip;
        if (IsMatch(first.Name, second.Name))
        {
            if (IsExist(first.Name, second.Name, _SuccessList, out var line))
            {
                Unlink(_SuccessList, line);
                tip = null;
            }
            else
            {
                DrawLine(first, second, Green, _SuccessList);
                tip = IsDone ? TipDone : TipRight;
            }
        }
        else if (IsExist(first.Name, second.Name, _FailureList, out var line))
        {
            Unlink(_FailureList, line);
            tip = IsDone ? TipDone : null;
        }
        else
        {
            DrawLine(first, second, Red, _FailureList);
            tip = TipWrong;
        }

        if (tip is { } index)
        {
            if (index == TipWrong)
                WrongTip(index);
            else
                Tip(index);
        }
        first.Init();
        second.Init();
        _CurrentDrags.Clear();
    }

    /// <summary>A card was put down again.</summary>
    public void Cancel(IntegralMultiplicationFormulaDrag card) => _CurrentDrags.Remove(card);

    /// <summary>Whether some right pair holds both names.</summary>
    public bool IsMatch(string name1, string name2) =>
        _Match.Any(code =>
            code.Contains(name1, StringComparison.Ordinal) && code.Contains(name2, StringComparison.Ordinal)
        );

    /// <summary>The line of a pair in a list, whichever card was chosen first.</summary>
    public static bool IsExist(string name1, string name2, List<LineProp> list, [NotNullWhen(true)] out LineProp? line)
    {
        line = list.FirstOrDefault(entry =>
            entry.name.Contains(name1, StringComparison.Ordinal) && entry.name.Contains(name2, StringComparison.Ordinal)
        );
        return line is not null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _Drags = GetChildrenT<IntegralMultiplicationFormulaDrag>(isExclude: false) ?? [];
        foreach (var card in _Drags)
            card.OnStart(this);
    }

    protected override void App()
    {
        _IsExcute = true;
        app.Show();
    }

    protected override bool OpensWhenGrown => false;

    protected override void ClosePanels() => CloseUIView(UIPanelName.TipPanel);

    protected override void OnEveryFrame()
    {
        if (!_IsExcute)
            return;
        var scale = Node.LocalScale.X;
        foreach (var line in _SuccessList.Concat(_FailureList))
            line.SetPos(scale);
    }

    protected override void Destroy()
    {
        ClearLines(_FailureList);
        ClearLines(_SuccessList);
        base.Destroy();
    }

    /// <summary>Joins a formula card's anchor to the facing anchor of a figure card; two cards of one kind get no
    /// line.</summary>
    public void DrawLine(
        IntegralMultiplicationFormulaDrag card1,
        IntegralMultiplicationFormulaDrag card2,
        Color color,
        List<LineProp> list
    )
    {
        if (card1.IsMiddle == card2.IsMiddle)
            return;
        var (outer, middle) = card1.IsMiddle ? (card2, card1) : (card1, card2);
        var (p1, p2) =
            outer.left is { } l ? (l, middle.right)
            : outer.right is { } r ? (r, middle.left)
            : (null, null);
        if (p1 is null || p2 is null)
            return;

        var name = card1.Name + card2.Name;
        var view = new SceneObject(name, Node).Add<LineView>();
        var isRight = color == Green;
        view.Material = (isRight ? rightmat : mat) ?? view.Material;
        view.CastsShadow = false;
        view.InWorldSpace = true;
        (view.StartColor, view.EndColor) = (color, color);
        var width = isRight ? LineWidth / 2 : LineWidth;
        (view.StartWidth, view.EndWidth) = (width, width);
        var entry = new LineProp(name, view, p1, p2);
        entry.SetPos(Node.LocalScale.X);
        list.Add(entry);
    }

    private static void Unlink(List<LineProp> list, LineProp line)
    {
        list.Remove(line);
        line.line.SceneObject.Discard();
    }

    private static void ClearLines(List<LineProp> list)
    {
        foreach (var entry in list)
            entry.line.SceneObject.Discard();
        list.Clear();
    }

    /// <summary>A line between two anchors, which it follows as the board moves and grows.</summary>
    public sealed record LineProp(string name, LineView line, SceneNode p1, SceneNode p2)
    {
        public void SetPos(float scale)
        {
            var width = LineWidth * scale * (line.StartColor == Green ? 0.25f : 1);
            (line.StartWidth, line.EndWidth) = (width, width);
            line.Points = [p1.Position, p2.Position];
        }
    }
}
