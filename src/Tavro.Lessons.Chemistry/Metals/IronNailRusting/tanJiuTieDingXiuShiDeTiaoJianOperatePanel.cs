namespace Tavro.App;

/// <summary>
/// The two questions of the rusting lesson: for each of three nails, will it rust or not? The first is answered
/// without a word of feedback; the second is marked at each answer and goes on until all three are right, and then
/// the first question's answers are marked too. A tube predicted wrongly is then asked again, as the second question's
/// nails are, so that both questions end right before the exercise does. A confirmed answer puts the next nail still
/// open under answer; a wrong one, once judged, stays under answer, red in its wrong frame, and a sentence says so,
/// until it is answered again. In both questions an answer is kept only by Confirm: one chosen and left unconfirmed
/// when another tube or nail is tapped gives way to the answer confirmed before, or none, and the tip says that it was
/// not kept. A tube of the first question tapped again shows its answer pressed, so that Confirm takes it as it
/// stands. The panel shows only once a question has been asked: folding the task before then leaves the bench in view.
/// </summary>
public class tanJiuTieDingXiuShiDeTiaoJianOperatePanel : AnswerButtonsPanel
{
    public const string WillRust = "会生锈";
    public const string WillNotRust = "不生锈";
    private const int NotKeptTip = 4;
    private const int WrongTip = 5;

    private static readonly Color White = new(1, 1, 1, 1);
    private static readonly Color Green = Color.FromBytes(40, 234, 68);
    private static readonly Color Red = Color.FromBytes(255, 50, 50);

    /// <summary>The answers: the name of the first holds "y", that of the second does not.</summary>
    public UIButton? yBtn;
    public UIButton? nBtn;

    /// <summary>Confirms the answer chosen for the nail under answer.</summary>
    public UIButton? qBtn;

    /// <summary>The nails of each question, each named with its right answer's name after its last "_".</summary>
    public UIButton?[] itemBtnsI = [];
    public UIButton?[] itemBtnsII = [];

    /// <summary>Around the answers: it lets the pointer through while no nail is under answer.</summary>
    public UIGroup? cg;

    public tanJiuTieDingXiuShiDeTiaoJianController? _Controller;

    /// <summary>The word on <see cref="yBtn"/>: black while it is the answer pressed last, else white.</summary>
    private UIText? _Yt;

    /// <summary>The word on <see cref="nBtn"/>: black while it is the answer pressed last, else white.</summary>
    private UIText? _Nt;

    /// <summary>The first question is being asked.</summary>
    [RunState]
    public bool _Flag = true;

    /// <summary>The first question's wrong predictions are being answered again.</summary>
    [RunState]
    public bool _Correcting;

    /// <summary>A question has been asked since the reset, so that folding the task brings the panel in.</summary>
    [RunState]
    public bool _Asked;

    private readonly List<tanJiuTieDingXiuShiDeTiaoJianItem> _ItemListI = new(3);
    private readonly List<tanJiuTieDingXiuShiDeTiaoJianItem> _ItemListII = new(3);

    /// <summary>The nail under answer.</summary>
    public tanJiuTieDingXiuShiDeTiaoJianItem? CurrentBtnLeft { get; set; }

    /// <summary>The answer pressed last.</summary>
    public UIButton? CurrentBtnRight { get; set; }

    public IReadOnlyList<tanJiuTieDingXiuShiDeTiaoJianItem> ItemsI => _ItemListI;
    public IReadOnlyList<tanJiuTieDingXiuShiDeTiaoJianItem> ItemsII => _ItemListII;

    /// <summary>One nail of a question, over its button.</summary>
    public sealed class tanJiuTieDingXiuShiDeTiaoJianItem : QuizCell
    {
        private readonly tanJiuTieDingXiuShiDeTiaoJianOperatePanel _Panel;
        private readonly List<tanJiuTieDingXiuShiDeTiaoJianItem> _ItemList;

        public tanJiuTieDingXiuShiDeTiaoJianItem(
            UIButton? btn,
            tanJiuTieDingXiuShiDeTiaoJianOperatePanel panel,
            List<tanJiuTieDingXiuShiDeTiaoJianItem> list,
            bool isChoose
        )
            : base(btn)
        {
            (_Panel, _ItemList) = (panel, list);
            btn.AddListener(isChoose ? ClickItemI : ClickItemII);
        }

        public void ClickItemI()
        {
            if (_Panel._Correcting)
            {
                ClickItemII();
                return;
            }
            var dropped = _Panel.HoldsUnconfirmed();
            foreach (var item in _ItemList)
                item.ResetItemI();
            UnderAnswer();
            if (IsChoose)
                _Panel.PressAnswerOf(this);
            if (dropped)
                _Panel.SayNotKept();
        }

        public void ClickItemII()
        {
            var dropped = _Panel.HoldsUnconfirmed();
            foreach (var item in _ItemList)
                item.ResetItemII();
            UnderAnswer();
            if (dropped)
                _Panel.SayNotKept();
        }

        public void ResetItemI()
        {
            Leave();
            FrameAtRest();
        }

        public void ResetItemII()
        {
            Leave();
            FrameByAnswer();
        }

        public void SetText(UIButton? btn) =>
            Write((btn?.SceneObject.Name ?? "").Contains('y') ? WillRust : WillNotRust, White);

        public bool SetItemI(UIButton? btn) => SetItem(btn);

        public bool SetItemII(UIButton? btn) => SetItem(btn);

        public void SetColor()
        {
            if (IsCorrect)
                FrameAtRest();
            else
                FrameWrong();
            Paint(IsCorrect ? Green : Red);
        }

        /// <summary>Judged wrong: it stays under answer, its red word in the wrong frame.</summary>
        public void AskAgain()
        {
            StayWrong();
            _Panel.CurrentBtnLeft = this;
            _Panel.EnableRightBtn();
        }

        private void UnderAnswer()
        {
            MarkUnderAnswer();
            _Panel.CurrentBtnLeft = this;
            _Panel.EnableRightBtn();
        }

        private bool SetItem(UIButton? btn)
        {
            var right = Confirm(btn);
            _Panel.CurrentBtnLeft = null;
            _Panel.DisableRightBtn();
            FrameAtRest();
            return right;
        }
    }

    /// <summary>Both questions cleared; hidden and closed to input.</summary>
    public override void InitPanel(params object[] objs)
    {
        (_Flag, _Correcting, _Asked) = (true, false, false);
        (CurrentBtnLeft, CurrentBtnRight) = (null, null);
        foreach (var item in _ItemListI.Concat(_ItemListII))
            item.InitItem();
        HideUnasked();
    }

    /// <summary>The first question can be answered, its first nail under answer.</summary>
    public void InitI()
    {
        foreach (var item in _ItemListI)
            item.InitItem();
        foreach (var item in _ItemListII)
            item.Disable();
        _ItemListI.FirstOrDefault()?.ClickItemI();
        EnablePanel();
        _Asked = true;
        if (GetUIViewT<SubjectMainPanel>(UIPanelName.MainPanel, false) is { IsHelpFolded: true })
            OpenPanel();
    }

    /// <summary>Until a question is asked there is nothing to answer, so the panel stays away.</summary>
    public override void OpenPanel(params object[] args)
    {
        if (_Asked)
            base.OpenPanel(args);
    }

    public void InitII()
    {
        _Flag = false;
        foreach (var item in _ItemListII)
            item.InitItem();
        _ItemListII.FirstOrDefault()?.ClickItemII();
        EnablePanel();
    }

    protected override void OnStart()
    {
        for (var i = 0; i < 3; i++)
        {
            _ItemListI.Add(new(itemBtnsI.At(i), this, _ItemListI, isChoose: true));
            _ItemListII.Add(new(itemBtnsII.At(i), this, _ItemListII, isChoose: false));
        }
        (_Yt, _Nt) = (LabelOf(yBtn), LabelOf(nBtn));
        WireAnswers(Confirm);
        SetActive(false);
    }

    protected override UIButton?[] AnswerButtons => [yBtn, nBtn];

    protected override UIText?[] AnswerLabels => [_Yt, _Nt];

    protected override UIButton? ConfirmButton => qBtn;

    protected override UIGroup? AnswerGroup => cg;

    /// <summary>The cell under answer shows an answer chosen since its last Confirm, which leaving it would drop.</summary>
    private bool HoldsUnconfirmed() => CurrentBtnLeft is { HasUnconfirmedWord: true };

    /// <summary>An answer chosen was left without Confirm, and the nail has given it up.</summary>
    private void SayNotKept() => OpenUIView(UIPanelName.TipPanel, NotKeptTip);

    /// <summary>Shows the answer already given to that nail as pressed, ready to confirm.</summary>
    private void PressAnswerOf(tanJiuTieDingXiuShiDeTiaoJianItem item) => Press(item.Text == WillRust ? yBtn : nBtn);

    protected override void Answered(UIButton? pressed)
    {
        CurrentBtnRight = pressed;
        CurrentBtnLeft?.SetText(pressed);
    }

    private void Confirm()
    {
        if (CurrentBtnLeft is not { } item)
            return;
        if (_Flag)
        {
            item.SetItemI(CurrentBtnRight);
            if (NextOpen(_ItemListI, item, each => !each.IsChoose) is { } unanswered)
            {
                unanswered.ClickItemI();
                return;
            }
            foreach (var each in _ItemListI)
            {
                each.ResetItemI();
                each.Disable();
            }
            DisablePanel();
            _Controller?.CompleteI();
            return;
        }
        var list = _Correcting ? _ItemListI : _ItemListII;
        var right = item.SetItemII(CurrentBtnRight);
        PlayCharacterEffectMusic(right ? "Correct" : "Error");
        item.SetColor();
        if (!right)
        {
            item.AskAgain();
            OpenUIView(UIPanelName.TipPanel, WrongTip);
            return;
        }
        CloseUIView(UIPanelName.TipPanel);
        if (NextOpen(list, item, each => !each.IsCorrect) is { } open)
        {
            open.ClickItemII();
            return;
        }
        if (!_Correcting)
        {
            foreach (var each in _ItemListI)
                each.SetColor();
            foreach (var each in _ItemListII)
                each.ResetItemII();
            if (_ItemListI.FirstOrDefault(each => !each.IsCorrect) is { } wrong)
            {
                // The week has shown which tubes rusted: a wrong prediction is answered again, in the light of it.
                _Correcting = true;
                foreach (var each in _ItemListII)
                    each.Disable();
                foreach (var each in _ItemListI)
                    each.ResetItemII();
                wrong.AskAgain();
                _Controller?.FirstAskedAgain();
                return;
            }
        }
        foreach (var each in _ItemListI.Concat(_ItemListII))
            each.ResetItemII();
        DisablePanel();
        _Controller?.CompleteII();
    }
}
