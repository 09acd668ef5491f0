namespace Tavro.App;

/// <summary>
/// The answer sheet of the conductivity lesson: one row for each solution, which the lesson asks as its test ends,
/// answered "conducts" or "does not conduct" and marked at once.
/// </summary>
public class suanJianRongYeDeDaoDianXingOperatePanel : AnswerButtonsPanel
{
    public const string Conducts = "导电";
    public const string DoesNotConduct = "不导电";

    /// <summary>The answers, named "y" (it conducts) and "n" (it does not).</summary>
    public UIButton? yBtn;
    public UIButton? nBtn;

    /// <summary>Submits the answer for the row under answer.</summary>
    public UIButton? qBtn;

    /// <summary>A row for each solution, in the order of the lesson's buttons, named with its answer after the last "_".</summary>
    public UIButton?[] itemBtns = [];

    /// <summary>Around the answers: it lets the pointer through while no row is asked.</summary>
    public UIGroup? cg;

    public suanJianRongYeDeDaoDianXingController? _Controller;

    /// <summary>The word on <see cref="yBtn"/>: black while it is the answer pressed last, else white.</summary>
    private UIText? _Yt;

    /// <summary>The word on <see cref="nBtn"/>: black while it is the answer pressed last, else white.</summary>
    private UIText? _Nt;

    private readonly List<suanJianRongYeDeDaoDianXingItem> _ItemList = new(6);

    /// <summary>The row under answer.</summary>
    public suanJianRongYeDeDaoDianXingItem? CurrentBtnLeft { get; set; }

    /// <summary>The answer picked last.</summary>
    public UIButton? CurrentBtnRight { get; set; }

    public IReadOnlyList<suanJianRongYeDeDaoDianXingItem> Items => _ItemList;

    /// <summary>Every row empty, no answer offered; hidden and closed to input.</summary>
    public override void InitPanel(params object[] args)
    {
        (CurrentBtnLeft, CurrentBtnRight) = (null, null);
        foreach (var item in _ItemList)
            item.InitItem();
        DisableRightBtn();
        HideUnasked();
    }

    /// <summary>Asks the row of that solution.</summary>
    public void ClickItem(int index)
    {
        EnablePanel();
        _ItemList.At(index)?.ClickItem();
    }

    protected override void OnStart()
    {
        for (var i = 0; i < suanJianRongYeDeDaoDianXingController.Solutions; i++)
            _ItemList.Add(new(itemBtns.At(i), this));
        (_Yt, _Nt) = (LabelOf(yBtn), LabelOf(nBtn));
        WireAnswers(Submit);
        SetActive(false);
    }

    protected override UIButton?[] AnswerButtons => [yBtn, nBtn];

    protected override UIText?[] AnswerLabels => [_Yt, _Nt];

    protected override UIButton? ConfirmButton => qBtn;

    protected override UIGroup? AnswerGroup => cg;

    protected override void Answered(UIButton? pressed)
    {
        CurrentBtnRight = pressed;
        CurrentBtnLeft?.SetText(pressed);
    }

    private void Submit()
    {
        var ok = CurrentBtnLeft?.SetItem(CurrentBtnRight) ?? false;
        PlayCharacterEffectMusic(ok ? "Correct" : "Error");
        _Controller?.Panel(ok);
        DisablePanel();
    }
}

/// <summary>A row of the conductivity answer sheet.</summary>
public sealed class suanJianRongYeDeDaoDianXingItem : QuizCell
{
    private static readonly Color White = new(1, 1, 1, 1);
    private static readonly Color Green = Color.FromBytes(40, 234, 68);
    private static readonly Color Red = Color.FromBytes(255, 50, 50);

    private readonly suanJianRongYeDeDaoDianXingOperatePanel _Panel;

    public suanJianRongYeDeDaoDianXingItem(UIButton? btn, suanJianRongYeDeDaoDianXingOperatePanel panel)
        : base(btn) => _Panel = panel;

    /// <summary>Asked: emptied, and pulsing in its "c" frame.</summary>
    public void ClickItem()
    {
        InitItem();
        MarkUnderAnswer();
        _Panel.CurrentBtnLeft = this;
        _Panel.EnableRightBtn();
    }

    public void SetText(UIButton? btn) =>
        Write(
            btn?.SceneObject.Name == "y"
                ? suanJianRongYeDeDaoDianXingOperatePanel.Conducts
                : suanJianRongYeDeDaoDianXingOperatePanel.DoesNotConduct,
            White
        );

    /// <summary>Judges the answer at once: green in the "n" frame if right, red in the "e" frame if wrong.</summary>
    public bool SetItem(UIButton? btn)
    {
        var right = Confirm(btn);
        _Panel.CurrentBtnLeft = null;
        _Panel.DisableRightBtn();
        FrameByAnswer();
        Paint(right ? Green : Red);
        return right;
    }
}
