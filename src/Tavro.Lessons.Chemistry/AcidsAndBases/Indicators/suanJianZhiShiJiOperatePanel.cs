namespace Tavro.App;

/// <summary>
/// The colour quiz of the indicators lesson: for each of ten cells, red, blue or no change. Each answer is marked as
/// it is confirmed, and the quiz ends once all ten are right together. A right answer puts the next cell still open
/// under answer; a wrong one stays under answer, red in its wrong frame, until it is answered again.
/// </summary>
public class suanJianZhiShiJiOperatePanel : AnswerButtonsPanel
{
    public const string RedWord = "红色";
    public const string BlueWord = "蓝色";
    public const string NoChangeWord = "不变色";
    private const int TipWrongColour = 0;

    private static readonly Color White = new(1, 1, 1, 1);
    private static readonly Color Red = Color.FromBytes(255, 50, 50);
    private static readonly Color Blue = Color.FromBytes(54, 153, 255);

    /// <summary>The answers, named "h" (red), "l" (blue) and "b" (no change).</summary>
    // csharpier-ignore-start
    public UIButton? hBtn, lBtn, bBtn;
    // csharpier-ignore-end

    /// <summary>Confirms the answer chosen for the cell under answer.</summary>
    public UIButton? qBtn;

    /// <summary>The ten cells, each named with its right answer's name after its last "_".</summary>
    public UIButton?[] itemBtns = [];

    /// <summary>Around the answers: it lets the pointer through while no cell is under answer.</summary>
    public UIGroup? cg;

    public suanJianZhiShiJiController? _Controller;

    /// <summary>The word on <see cref="hBtn"/>: black while it is the answer pressed last, else white.</summary>
    private UIText? _Ht;

    /// <summary>The word on <see cref="lBtn"/>: black while it is the answer pressed last, else white.</summary>
    private UIText? _Lt;

    /// <summary>The word on <see cref="bBtn"/>: black while it is the answer pressed last, else white.</summary>
    private UIText? _Bt;

    private readonly List<suanJianZhiShiJiItem> _ItemList = new(10);

    /// <summary>The cell under answer.</summary>
    public suanJianZhiShiJiItem? CurrentBtnLeft { get; set; }

    /// <summary>The answer pressed last.</summary>
    public UIButton? CurrentBtnRight { get; set; }

    public IReadOnlyList<suanJianZhiShiJiItem> Items => _ItemList;

    /// <summary>One cell of the quiz, over its button.</summary>
    public sealed class suanJianZhiShiJiItem : QuizCell
    {
        private readonly suanJianZhiShiJiOperatePanel _Panel;
        private readonly List<suanJianZhiShiJiItem> _ItemList;

        public suanJianZhiShiJiItem(UIButton? btn, suanJianZhiShiJiOperatePanel panel, List<suanJianZhiShiJiItem> list)
            : base(btn)
        {
            (_Panel, _ItemList) = (panel, list);
            btn.AddListener(ClickItem);
        }

        public void ClickItem()
        {
            foreach (var item in _ItemList)
                item.ResetItem();
            MarkUnderAnswer();
            _Panel.CurrentBtnLeft = this;
            _Panel.EnableRightBtn();
        }

        public void ResetItem()
        {
            Leave();
            FrameByAnswer();
        }

        /// <summary>Writes the word of that answer in its colour; a button of another name writes nothing.</summary>
        public void SetText(UIButton? btn)
        {
            switch (btn?.SceneObject.Name)
            {
                case "h":
                    Write(RedWord, Red);
                    break;
                case "l":
                    Write(BlueWord, Blue);
                    break;
                case "b":
                    Write(NoChangeWord, White);
                    break;
            }
        }

        public bool SetItem(UIButton? btn)
        {
            var right = Confirm(btn);
            _Panel.CurrentBtnLeft = null;
            _Panel.DisableRightBtn();
            FrameByAnswer();
            return right;
        }

        /// <summary>Judged wrong: it stays under answer, its word in the wrong frame.</summary>
        public void AskAgain()
        {
            StayWrong();
            _Panel.CurrentBtnLeft = this;
            _Panel.EnableRightBtn();
        }
    }

    // Asked for once both indicators have been tried: until then folding the task does not bring the quiz in, so that
    // it never asks for colours not yet shown.
    private bool _Asked;

    /// <summary>Every cell cleared and the first under answer; hidden and closed to input.</summary>
    public override void InitPanel(params object[] objs)
    {
        _Asked = false;
        (CurrentBtnLeft, CurrentBtnRight) = (null, null);
        foreach (var item in _ItemList)
            item.InitItem();
        _ItemList.FirstOrDefault()?.ClickItem();
        HideUnasked();
    }

    /// <summary>Comes in once it has been asked for, as the task folds away or, folded already, at once.</summary>
    public override void OpenPanel(params object[] args)
    {
        if (_Asked)
            base.OpenPanel(args);
    }

    public override void EnablePanel(params object[] args)
    {
        _Asked = true;
        base.EnablePanel(args);
        OpenPanel();
    }

    protected override void OnStart()
    {
        for (var i = 0; i < 10; i++)
            _ItemList.Add(new(itemBtns.At(i), this, _ItemList));
        (_Ht, _Lt, _Bt) = (LabelOf(hBtn), LabelOf(lBtn), LabelOf(bBtn));
        WireAnswers(Confirm);
        SetActive(false);
    }

    protected override UIButton?[] AnswerButtons => [hBtn, lBtn, bBtn];

    protected override UIText?[] AnswerLabels => [_Ht, _Lt, _Bt];

    protected override UIButton? ConfirmButton => qBtn;

    protected override UIGroup? AnswerGroup => cg;

    protected override void Answered(UIButton? pressed)
    {
        CurrentBtnRight = pressed;
        CurrentBtnLeft?.SetText(pressed);
    }

    private void Confirm()
    {
        if (CurrentBtnLeft is not { } item)
            return;
        var right = item.SetItem(CurrentBtnRight);
        PlayCharacterEffectMusic(right ? "Correct" : "Error");
        if (!right)
        {
            item.AskAgain();
            OpenUIView(UIPanelName.TipPanel, TipWrongColour, false);
            return;
        }
        if (NextOpen(_ItemList, item, each => !each.IsCorrect) is { } open)
        {
            open.ClickItem();
            return;
        }
        foreach (var each in _ItemList)
            each.ResetItem();
        DisablePanel();
        _Controller?.Complete();
    }
}
