/*
 * Keeps the learner's place in a lesson as a tab and a step, and redraws the panel whenever that
 * place changes. Clicks, arrow keys and bus messages all lead to ClickTab or Move, which call
 * ShowStep and then send a message telling the rest of the lesson where it now is. ShowStep stores
 * the place before anything else, because the texts, narration, pictures, folding and arrows are
 * worked out from it. OnFirstFrame must have filled the buttons and step counts before OpenPanel
 * picks the first tab.
 */
using Tavro.Shell;
using static Tavro.App.NewElementBtnState;

namespace Tavro.App;

/// <summary>The encyclopaedia's main panel: seven tabs of steps, their texts, the arrows, an info card and a pie chart.</summary>
public partial class NewElementMainPanel : NewElementUIBase, ILessonSteps
{
    public const int BTNNUM = 7;

    private const float TextSeconds = 0.4f;
    private const float TVPauseSeconds = 3;
    private const string Unfolding = "StretchEnter";
    private const string Folding = "StretchExit";
    private const string TextArea = "ConceptLeft/StretchBtn";

    /// <summary>A three-tab lesson, whose exercise is the third tab.</summary>
    public bool isNotEle;

    /// <summary>The text area folds away by itself on the exercise tab.</summary>
    public bool isPackUpStretch;

    /// <summary>The exercise has no end: its tab says that it is free to explore.</summary>
    public bool freeToExplore;

    /// <summary>
    /// One message object is reused for all arrow moves.
    /// </summary>
    private readonly MsgParam<NewElementBtnState, int> _MsgP = new();
    private readonly UIButton?[] _Btns = new UIButton?[BTNNUM];
    private readonly UIText?[] _Txts = new UIText?[BTNNUM];

    /// <summary>The number of steps of each tab.</summary>
    private readonly int[] _Lens = new int[BTNNUM];

    private UIText? _ConceptTxt;
    private UIGroup? _ConceptTxtCG;
    private UIButton? _StretchBtn;
    private ClipMachine? _StretchAnim;
    private SceneNode? _ConceptRight;
    private UIButton? _SwitchLBtn;
    private UIButton? _SwitchRBtn;
    private UIImage? _LeftImg;
    private UIImage? _RightImg;
    /// <summary>
    /// The bar tween started last, left or right; the pause and unpause messages act on this one
    /// alone.
    /// </summary>
    private Tween? _ImgTweener;
    private NewElementBtnState _BtnState;
    private int _Progress;

    /// <summary>The text area is unfolded.</summary>
    private bool _IsStretch = true;

    /// <summary>The text area was folded by the panel itself on reaching the interaction tab, not by the learner.</summary>
    private bool _IsFoldedForExercise;

    /// <summary>The abundance tab's looping narration is playing.</summary>
    private bool _IsPlayBG;

    public string Place => $"{_BtnState} {_Progress}";
    public bool IsExercise => _BtnState == ExerciseTab;

    /// <summary>The text area is folded away.</summary>
    public bool IsTextFolded => !_IsStretch;
    string ILessonSteps.Caption => _ConceptTxt?.Text ?? "";
    public IEnumerable<SceneNode> Tabs =>
        _Btns.Where(tab => tab is { SceneObject.Active: true }).Select(tab => tab!.Node);
    public SceneNode? Forward => _SwitchRBtn?.Node;
    public SceneNode? Backward => _SwitchLBtn?.Node;

    /// <summary>
    /// Decides where the lesson ends: the arrows go no further than this tab, and the won and free
    /// marks are looked up under its button.
    /// </summary>
    private NewElementBtnState ExerciseTab => isNotEle ? S2 : S6;

    /// <summary>The exercise is won: a tick shows by its tab until the learner restarts or leaves it.</summary>
    public bool IsWon => WonMark is { SceneObject.Active: true };

    public bool IsOpenEnded => freeToExplore;

    private SceneNode? WonMark => _Btns[(int)ExerciseTab]?.Node.Child("WonMark");

    private SceneNode? FreeMark => _Btns[(int)ExerciseTab]?.Node.Child("FreeMark");

    public override void ProcessEvent(MsgBase msg)
    {
        var id = (CommonUIEvent)msg.MsgId;
        // csharpier-ignore
        switch (id)
        {
            // The seven ids must stay consecutive and in tab order, since the tab is the distance
            // from MsicI: MsicI + 2 opens S2.
            case >= CommonUIEvent.MsicI and <= CommonUIEvent.MsicVII: ClickTab((NewElementBtnState)(id - CommonUIEvent.MsicI)); break;
            case CommonUIEvent.OnPauseUIEffectAudio: _ImgTweener?.Pause(); break;
            case CommonUIEvent.OnUnpauseUIEffectAudio: _ImgTweener?.Resume(); break;
            // The text index and the narration number travel separately: values 0 and 3 show the
            // first text but play "S0_3".
            case CommonUIEvent.SwitchTxt when msg is MsgParam<int, int> text: Tell(TextData?.S0_1, text.Value1, $"{S0}_{text.Value2}"); break;
            case CommonUIEvent.SwitchAppTxt when msg is MsgInt text: Tell(TextData?.S6, text.Value, $"{S6}_{text.Value}"); break;
            case CommonUIEvent.ClickBtnLeft: ClickLBtn(); break;
            case CommonUIEvent.ClickBtnRight: ClickRBtn(); break;
            // ClickStretch only toggles, so the guards on these two cases keep a repeated request
            // from undoing itself.
            case CommonUIEvent.ClickStretchEnter when !_IsStretch: ClickStretch(); break;
            case CommonUIEvent.ClickStretchExit when _IsStretch: ClickStretch(); break;
            case CommonUIEvent.ShowTipImg: ShowNucleusPicture(); break;
            case CommonUIEvent.AppWon when IsExercise && msg is MsgBool won: SetObjActive(WonMark, won.Value); break;
        }
    }

    public override void OpenPanel(params object[] args)
    {
        SetActive(true);
        // SetUpTabs hides the first tab when it has no steps; the lesson then opens on the next
        // tab that has some, or on S1 if none has.
        ClickTab(_Btns[0] is { SceneObject.Active: true } ? S0 : NextTab(S0, +1) ?? S1);
    }

    public void ClickS0() => ClickTab(S0);

    public void ClickS1() => ClickTab(S1);

    public void ClickS2() => ClickTab(S2);

    public void ClickS3() => ClickTab(S3);

    public void ClickS4() => ClickTab(S4);

    public void ClickS5() => ClickTab(S5);

    public void ClickS6() => ClickTab(S6);

    public void ClickLBtn() => Move(StepBefore(), CommonCharacterEvent.ClickBtnLeft);

    public void ClickRBtn() => Move(StepAfter(), CommonCharacterEvent.ClickBtnRight);

    /// <summary>Folds or unfolds the text area.</summary>
    public void ClickStretch()
    {
        _IsStretch = !_IsStretch;
        _StretchAnim?.Play(_IsStretch ? Unfolding : Folding);
    }

    /// <summary>Runs the right arrow's bar over that many seconds. A television that plays by itself then goes on.</summary>
    public void SetRightImgFillAmount(float len)
    {
        if (!IsAndroidTV)
            RunBar(_RightImg, len)?.Then(() => SetImgFillAmount(_RightImg, 0));
        else if (m_SceneMgr is { IsTVAutoPlay: true })
            RunBar(_RightImg, len)?.After(TVPauseSeconds).Then(ClickRBtn);
    }

    public void SetLeftImgFillAmount(float len) => RunBar(_LeftImg, len)?.Then(() => SetImgFillAmount(_LeftImg, 0));

    /// <summary>
    /// Lists the messages the panel listens for. A new case in ProcessEvent needs its id here too.
    /// </summary>
    protected override void OnAwake() =>
        BindAndRegist([
            .. Enumerable.Range(0, BTNNUM).Select(tab => CommonUIEvent.MsicI + (ushort)tab),
            CommonUIEvent.OnPauseUIEffectAudio,
            CommonUIEvent.OnUnpauseUIEffectAudio,
            CommonUIEvent.SwitchTxt,
            CommonUIEvent.SwitchAppTxt,
            CommonUIEvent.ClickBtnLeft,
            CommonUIEvent.ClickBtnRight,
            CommonUIEvent.ClickStretchEnter,
            CommonUIEvent.ClickStretchExit,
            CommonUIEvent.ShowTipImg,
            CommonUIEvent.AppWon,
        ]);

    protected override void OnFirstFrame()
    {
        IsFixed = true;
        _ConceptTxt = FindChildT<UIText>($"{TextArea}/BG/Bottom/ConceptTxt");
        _ConceptTxtCG = _ConceptTxt?.SceneObject.GetOrAdd<UIGroup>();
        _StretchBtn = Wire(TextArea, ClickStretch);
        _StretchAnim = _StretchBtn?.Get<ClipMachine>();
        _ConceptRight = FindChild("ConceptRight");
        _SwitchLBtn = Wire("ConceptRight/SwitchLBtn", ClickLBtn);
        _SwitchRBtn = Wire("ConceptRight/SwitchRBtn", ClickRBtn);
        _LeftImg = FindChildT<UIImage>("ConceptRight/SwitchLBtn/LeftImg");
        _RightImg = FindChildT<UIImage>("ConceptRight/SwitchRBtn/RightImg");
        FindCards();
        // Needs the text data and fills _Lens, on which all stepping between tabs depends.
        SetUpTabs();

        if (IsAndroidTV)
        {
            SetObjsActive([_SwitchLBtn, _SwitchRBtn], false);
        }
        else
        {
            // The exercise hears of unfolding as the clip starts, so it can clear its controls out
            // of the way, but of folding only when the clip has ended and the space is free.
            _StretchAnim.AddClipStartCallback(Unfolding, () => TellExercise(CommonCharacterEvent.StretchEnter));
            _StretchAnim.AddClipEndCallback(Folding, () => TellExercise(CommonCharacterEvent.StretchExit));
        }
        SetActive(false);
    }

    protected override void OnEveryFrame()
    {
        // On the exercise tab the arrow keys do not change the step.
        if (IsExercise)
            return;
        if (Input.WasPressed(Key.Left))
            ClickLBtn();
        else if (Input.WasPressed(Key.Right))
            ClickRBtn();
    }

    protected override void Destroy() => _StretchAnim.RemoveAnimAllCallback();

    private UIButton? Wire(string path, Action click) => AddBtnClickEvent(FindChildT<UIButton>(path), click);

    private void SetUpTabs()
    {
        // The handlers stand in enum order, because the index gives both the tab and its button's
        // name: index 2 wires ClickS2 to "S2Btn".
        foreach (var (i, click) in new[] { ClickS0, ClickS1, ClickS2, ClickS3, ClickS4, ClickS5, ClickS6 }.Index())
        {
            var tab = (NewElementBtnState)i;
            _Btns[i] = Wire($"{TextArea}/BG/Top/{tab}Btn", click);
            // Without text data the buttons are still wired, but their step counts stay zero.
            if (TextData is not { } texts)
                continue;
            _Lens[i] = texts.TextsOf(tab).Length;
            _Txts[i] = SetText(_Btns[i]?.Node.FirstBelow<UIText>(), texts.MainBtnArr, i);
            // A tab without steps is hidden, and S6 also needs IsHasApp.
            SetObjActive(_Btns[i], _Lens[i] > 0 && (tab != S6 || IsHasApp));
        }
    }

    /// <summary>The nearest tab in that direction that has steps.</summary>
    private NewElementBtnState? NextTab(NewElementBtnState from, int direction)
    {
        // Empty tabs are skipped: going forward from S1 with no steps in S2 gives S3. Null means
        // that the first tab or the exercise tab was passed.
        for (var tab = from + direction; tab >= S0 && tab <= ExerciseTab; tab += direction)
            if (_Lens[(int)tab] > 0)
                return tab;
        return null;
    }

    /// <summary>
    /// Going back from a tab's first step lands on the last step of the tab before: from S2 step 0,
    /// with three steps in S1, it gives S1 step 2.
    /// </summary>
    private (NewElementBtnState, int)? StepBefore() =>
        _Progress > 0 ? (_BtnState, _Progress - 1)
        : NextTab(_BtnState, -1) is { } tab ? (tab, _Lens[(int)tab] - 1)
        : null;

    /// <summary>
    /// Null on the exercise tab, whatever its number of texts. Elsewhere the last step leads to
    /// step 0 of the next tab that has steps.
    /// </summary>
    private (NewElementBtnState, int)? StepAfter() =>
        IsExercise ? null
        : _Progress + 1 < _Lens[(int)_BtnState] ? (_BtnState, _Progress + 1)
        : NextTab(_BtnState, +1) is { } tab ? (tab, 0)
        : null;

    private void ClickTab(NewElementBtnState tab)
    {
        ShowStep(tab, 0);
        // Sent after ShowStep, so a receiver that answers by running a bar isn't undone by
        // SetArrows emptying it.
        SendMsg(CommonCharacterEvent.MsicI + (ushort)tab);
    }

    private void Move((NewElementBtnState, int)? to, CommonCharacterEvent direction)
    {
        if (to is not var (tab, step))
            return;
        ShowStep(tab, step);
        SendParamMsg(_MsgP, direction, tab, step);
    }

    private void ShowStep(NewElementBtnState tab, int step)
    {
        (_BtnState, _Progress) = (tab, step);
        SetObjActive(WonMark, false);
        SetObjActive(FreeMark, freeToExplore && IsExercise);
        ShowTabs();
        ShowText(TextData?.TextsOf(tab), step);
        ShowInfoPicture();
        ShowPie(tab == S4 ? TextData?.PieData.At(step) : null);
        Narrate();
        if (isPackUpStretch && IsExercise)
            FoldForExercise();
        else
            UnfoldAfterExercise();
        m_SceneMgr?.ResumePauseUI();
        // Cleared before SetArrows, which sets it again on the last step.
        m_SceneMgr?.ResCurStepEqualsApp(false);
        SetArrows();
    }

    private void ShowTabs()
    {
        var current = (int)_BtnState;
        for (var i = 0; i < BTNNUM; i++)
        {
            // Each label is written afresh from its base text; otherwise the counter added below
            // would pile up. The second of five steps reads "(2/5)".
            SetText(_Txts[i], TextData?.MainBtnArr, i);
            SetBtnAndTxtInteractable(_Btns[i], _Txts[i], i != current);
        }
        if (_BtnState != S6 && _Lens[current] > 1)
            _Txts[current]?.Text += $"({_Progress + 1}/{_Lens[current]})";
    }

    private void ShowText(string[]? texts, int index)
    {
        // With no text at that index the old caption stays.
        if (texts.At(index) is { } text)
            SetTextDOFade(_ConceptTxtCG, _ConceptTxt, LessonText.AsCaption(text), TextSeconds);
    }

    private void Tell(string[]? texts, int index, string narration)
    {
        ShowText(texts, index);
        PlayUIEffectMusic(narration);
    }

    private void Narrate()
    {
        // S4 has one looping narration for all its steps. It starts on entering the tab and isn't
        // restarted by moving within it; the flag drops on leaving, so a later visit starts it
        // again.
        if (_BtnState != S4)
            PlayUIEffectMusic($"{_BtnState}_{_Progress}");
        else if (!_IsPlayBG)
            PlayUIEffectMusic(nameof(S4), isLoop: true);
        _IsPlayBG = _BtnState == S4;
    }

    private void FoldForExercise()
    {
        // Or-ing keeps the mark if the exercise is shown again while the panel's own fold still
        // holds. Text the learner had already folded doesn't set it.
        _IsFoldedForExercise |= _IsStretch;
        if (_IsStretch)
            ClickStretch();
        else
            SendMsg(CommonCharacterEvent.StretchExit);
    }

    // The other tabs have no caption of their own, so the text that the exercise put away comes back.
    private void UnfoldAfterExercise()
    {
        // Text that the learner folded stays folded. The mark is cleared either way, so each visit
        // to the exercise decides anew.
        if (_IsFoldedForExercise && !_IsStretch)
            ClickStretch();
        _IsFoldedForExercise = false;
    }

    private void TellExercise(CommonCharacterEvent message)
    {
        // The clip may end after the learner has moved to another tab, where the message would no
        // longer apply.
        if (IsExercise)
            SendMsg(message);
    }

    private void SetArrows()
    {
        var isLast = StepAfter() is null;
        EmptyBar(_LeftImg);
        EmptyBar(_RightImg);
        // Both arrows lie under this node, so the exercise tab shows neither.
        SetObjActive(_ConceptRight, !IsExercise);
        SetInteractable(_SwitchLBtn, StepBefore() is not null);
        SetInteractable(_SwitchRBtn, !isLast);
        if (isLast && IsHasApp)
            m_SceneMgr?.ResCurStepEqualsApp(true);
    }

    private void EmptyBar(UIImage? bar)
    {
        // The running tween has to go first, or it would fill the bar again after the reset.
        DOKill(bar);
        SetImgFillAmount(bar, 0);
    }

    private Tween? RunBar(UIImage? bar, float seconds)
    {
        EmptyBar(bar);
        return _ImgTweener = bar?.TweenFill(1, seconds).Eased(Ease.Linear).Independent();
    }
}
