using System.Diagnostics.CodeAnalysis;

namespace Tavro.App;

/// <summary>
/// From the first fire to the kinds of energy: one model a step, then a board of cards on which the learner links
/// each source of energy to the kinds that it belongs to.
/// </summary>
public class EnergyUtilizationController : PhysicsLessonController, ILinkBoard<EnergyUtilzaztionDrag>
{
    private const float LineWidth = 0.0035f;
    private const int TipFinished = 0;
    private const int TipLinked = 1;
    private const int TipWrong = 2;
    private const int LastStep = 5;

    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Red = new(1, 0, 0, 1);

    /// <summary>The material of every line.</summary>
    public Material? mat;

    // The fire of the introduction, and the models of the six concept steps.
    public SceneObject? huo;
    public SceneObject? mu;
    public SceneObject? zheng;
    public SceneObject? you1;
    public SceneObject? you2;
    public SceneObject? wei;
    public SceneObject? neng;

    /// <summary>The board of cards.</summary>
    public SceneObject? kapian;

    /// <summary>The links that are right, each an outer card's name and a middle card's.</summary>
    private readonly string[] _Match =
    [
        "l1m2",
        "l2m2",
        "l3m2",
        "l4m2",
        "l3m1",
        "l4m1",
        "r1m3",
        "r2m1",
        "r2m2",
        "r3m2",
        "r4m2",
    ];

    private readonly List<EnergyUtilzaztionDrag> _CurrentDrags = new(2);
    private readonly List<LineProp> _SuccessList = [];
    private readonly List<LineProp> _FailureList = [];
    private EnergyUtilzaztionDrag[] _Drags = [];

    /// <summary>The board is in use, so the lines follow it.</summary>
    private bool _IsExcute;

    /// <summary>The number of right links that finish the exercise.</summary>
    private int Complete => _Match.Length;

    private SceneObject?[] Models => [huo, mu, zheng, you1, you2, wei, neng, kapian];

    public override void InitCharacter()
    {
        DOKill(m_Character);
        SetObjsActive(Models, false);
        _IsExcute = false;
        ClearLines(_FailureList);
        ClearLines(_SuccessList);
        _CurrentDrags.Clear();
        foreach (var card in _Drags)
            card.Init();
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickIntroduce() => Enter(huo);

    public override void ClickConcept() => Enter(mu);

    public override void ClickApp()
    {
        Enter(kapian);
        _IsExcute = true;
    }

    /// <summary>A card was chosen. The second of a pair links the two, or takes their link away.</summary>
    public void Select(EnergyUtilzaztionDrag card)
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
                tip = _SuccessList.Count < Complete || _FailureList.Count > 0 ? TipLinked : TipFinished;
            }
        }
        else if (IsExist(first.Name, second.Name, _FailureList, out var line))
        {
            Unlink(_FailureList, line);
            tip = _SuccessList.Count >= Complete && _FailureList.Count == 0 ? TipFinished : null;
        }
        else
        {
            DrawLine(first, second, Red, _FailureList);
            tip = TipWrong;
        }

        if (tip is { } index)
            OpenUIView(UIPanelName.TipPanel, index);
        first.Init();
        second.Init();
        _CurrentDrags.Clear();
    }

    /// <summary>A card was put down again.</summary>
    public void Cancel(EnergyUtilzaztionDrag card) => _CurrentDrags.Remove(card);

    protected override void OnStart()
    {
        _Drags = GetChildrenT<EnergyUtilzaztionDrag>(isExclude: false) ?? [];
        foreach (var card in _Drags)
            card.OnStart(this);
        SetObjsActive([mu, zheng, you1, you2, wei, neng, kapian], false);
    }

    protected override void OnEveryFrame()
    {
        if (!_IsExcute)
            return;
        var scale = Node.LocalScale.X;
        foreach (var line in _SuccessList)
            line.SetPos(scale);
        foreach (var line in _FailureList)
            line.SetPos(scale);
    }

    protected override void StepForwardTo(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 0: Swap(huo, mu); break;
            case 1: Swap(mu, zheng); break;
            case 2: Swap(zheng, you1); break;
            case 3: Swap(you1, you2); break;
            case 4: Swap(you2, wei); break;
            case LastStep: Swap(wei, neng); break;
        }
    }

    protected override void StepBackTo(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 0: Swap(zheng, mu); break;
            case 1: Swap(you1, zheng); break;
            case 2: Swap(you2, you1); break;
            case 3: Swap(wei, you2); break;
            case 4: Swap(neng, wei); break;
            case LastStep: InitCharacter(); Swap(null, neng); break;
        }
    }

    protected override void Destroy()
    {
        ClearLines(_FailureList);
        ClearLines(_SuccessList);
        base.Destroy();
    }

    /// <summary>Whether some right link holds both names.</summary>
    private bool IsMatch(string name1, string name2) =>
        _Match.Any(code =>
            code.Contains(name1, StringComparison.Ordinal) && code.Contains(name2, StringComparison.Ordinal)
        );

    private static bool IsExist(string name1, string name2, List<LineProp> list, [NotNullWhen(true)] out LineProp? line)
    {
        line = list.FirstOrDefault(entry =>
            entry.name.Contains(name1, StringComparison.Ordinal) && entry.name.Contains(name2, StringComparison.Ordinal)
        );
        return line is not null;
    }

    /// <summary>Joins the outer card's anchor to the facing anchor of the middle card.</summary>
    private void DrawLine(EnergyUtilzaztionDrag card1, EnergyUtilzaztionDrag card2, Color color, List<LineProp> list)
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
        view.Material = mat ?? view.Material;
        view.CastsShadow = false;
        view.InWorldSpace = true;
        (view.StartColor, view.EndColor) = (color, color);
        (view.StartWidth, view.EndWidth) = (LineWidth, LineWidth);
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

    private void Enter(SceneObject? model)
    {
        InitCharacter();
        SetObjActive(model, true);
        DOShowCharacter(characterScale, isKill: false);
    }

    /// <summary>A line between two anchors, which it follows as the board moves.</summary>
    public sealed record LineProp(string name, LineView line, SceneNode p1, SceneNode p2)
    {
        public void SetPos(float scale)
        {
            (line.StartWidth, line.EndWidth) = (LineWidth * scale, LineWidth * scale);
            line.Points = [p1.Position, p2.Position];
        }
    }
}
