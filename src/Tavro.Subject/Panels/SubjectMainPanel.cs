/*
 * Drives a lesson through its introduction, concept and App pages, keeping caption, buttons,
 * narration and progress image in line with one position, held in Kind and Index. Moves asked for
 * by clicks, arrow keys or messages end in EnterTab or Step; both call MoveTo and then send the
 * lesson a message. MoveTo sets the position first, because ShowStep, NarrateStep and Caption all
 * read it. Say and ShowSilently swap the text and sound without moving. The public switches are
 * read as steps are shown or entered, except that the folding label takes freeToExplore once, in
 * OnStart.
 */
using Tavro.Shell;

namespace Tavro.App;

/// <summary>The title, step tabs and caption of a lesson. It keeps the current step and tells the lesson of each move.</summary>
public partial class SubjectMainPanel : SubjectUIBase, ILessonSteps
{
    private const float AutoPlayDelay = 3;
    private const float TabSlideTime = 0.3f;
    private const string TaskHeading = "Your task";
    private const string FreeHeading = "Free to explore";
    private const string FreeFolding = "Hide task";

    /// <summary>
    /// The order must follow the values of BtnState: rows are looked up by (int)kind, and a click
    /// on row n enters (BtnState)n.
    /// </summary>
    private static readonly (string Button, string Heading, CommonCharacterEvent Message)[] Tabs =
    [
        ("IntroduceBtn", "Introduction", CommonCharacterEvent.ClickIntroduce),
        ("ConceptBtn", "Concept", CommonCharacterEvent.ClickConcept),
        ("AppBtn", TaskHeading, CommonCharacterEvent.ClickApp),
    ];

    /// <summary>Seconds between the end of the title's narration and the start of the introduction's.</summary>
    public float titleGap = 1;

    /// <summary>The App begins with its help box folded.</summary>
    public bool isPackUpHelp;

    /// <summary>The App has several steps, so it shows Next.</summary>
    public bool hasAppSteps;

    /// <summary>The App shows Previous. Off for lessons that cannot step back out of it.</summary>
    public bool hasPrevious = true;

    /// <summary>The report button shows from the start, not only once there is something to report.</summary>
    public bool hasReport;

    /// <summary>The App has no end: its caption says that it is free to explore, and folding it does not look like finishing.</summary>
    public bool freeToExplore;

    private readonly MsgParam<BtnState, int> _stepMessage = new();
    /// <summary>
    /// The "On" mark of each tab, at the same index as its row in Tabs.
    /// </summary>
    private readonly SceneNode?[] _tabMarks = new SceneNode?[Tabs.Length];
    private SceneNode? _conceptLeft,
        _conceptRight,
        _appLeft,
        _appRight,
        _leftArrow,
        _badge,
        _wonTab,
        _wonCaption;
    private UIButton? _left,
        _right,
        _previous,
        _next,
        _report;
    private UIImage? _progress;
    private UIText? _counter;
    private UIRect? _tabBar;
    private CaptionBox? _conceptCaption,
        _appCaption;
    private HelpBox? _help;
    /// <summary>
    /// The running fill of the progress image. It is kept so that pausing the narration can pause
    /// it and the next step can kill it.
    /// </summary>
    private Tween? _filling;
    /// <summary>
    /// The tab bar's resting offset, read once in OnStart before any slide, so that sliding back in
    /// returns to the same place.
    /// </summary>
    private float _tabBarX;

    public BtnState Kind { get; private set; }

    /// <summary>The current step among those of its <see cref="Kind"/>.</summary>
    public int Index { get; private set; }

    /// <summary>What the caption on the current page says, in plain words.</summary>
    public string Caption => (InApp ? _appCaption : _conceptCaption)?.Text ?? "";

    public bool IsHelpFolded => _help?.IsFolded ?? false;

    /// <summary>The exercise is won: a tick shows by the App's tab and caption until the learner restarts or leaves it.</summary>
    public bool IsWon { get; private set; }

    bool ILessonSteps.IsOpenEnded => freeToExplore;

    /// <summary>
    /// The third concept step gives "Concept 2", as Index counts from zero.
    /// </summary>
    string ILessonSteps.Place => $"{Kind} {Index}";
    bool ILessonSteps.IsExercise => InApp;
    IEnumerable<SceneNode> ILessonSteps.Tabs => _tabBar.GetLinealChild() ?? [];
    SceneNode? ILessonSteps.Forward => Forward?.Node;
    SceneNode? ILessonSteps.Backward => Backward?.Node;

    private UIButton? Forward => InApp ? _next : _right;
    private UIButton? Backward => InApp ? _previous : _left;
    private bool InApp => Kind == BtnState.App;

    /// <summary>
    /// Zero when there is no text data, which callers treat as a part without steps: its tab is
    /// hidden or it is passed over.
    /// </summary>
    public int StepCount(BtnState kind) => TextData?.Steps(kind).Count ?? 0;

    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        SetText(GetAssignChildT<UIText>("HeadTxt"), TextData?.TitleStr);
        SetObjActive(GetAssignChild("AppBtn"), IsHasApp);
        SetObjActive(GetAssignChild("ConceptBtn"), StepCount(BtnState.Concept) > 0);
        (Kind, Index) = (BtnState.Introduce, 0);
        ShowWon(false);
        ShowStep();
        // Cancelled first, so that opening the panel again does not leave an earlier call waiting
        // beside the new one.
        CancelCall(BeginIntroduction);
        // PlayUIEffectMusic gives the length of the title's narration, so a title of 2 seconds
        // with a gap of 1 starts the introduction after 3.
        CallLater(BeginIntroduction, PlayUIEffectMusic(ProConst.AUDIO_TITLE) + titleGap);
    }

    public override void ProcessEvent(MsgBase msg)
    {
        // Matches the id together with the type of the message, so a known id that carries another
        // payload falls through and is ignored.
        switch ((CommonUIEvent)msg.MsgId, msg)
        {
            case (CommonUIEvent.ClickIntroduce, _):
                ClickIntroduce();
                break;
            case (CommonUIEvent.ClickConcept, _):
                ClickConcept();
                break;
            case (CommonUIEvent.ClickApp, _):
                ClickApp();
                break;
            case (CommonUIEvent.ClickBtnLeft, _):
                ClickBtnLeft();
                break;
            case (CommonUIEvent.ClickBtnRight, _):
                ClickBtnRight();
                break;
            case (CommonUIEvent.SwitchAppTxt, MsgInt text):
                // Changes the App's caption and narration only; Kind and Index stay, so Next still
                // counts from the step the learner is on.
                Say(BtnState.App, text.Value, inAppBox: true);
                break;
            case (CommonUIEvent.SwitchExtendTxt, MsgParam<int, bool> text):
                Say(BtnState.Extend, text.Value1, inAppBox: text.Value2);
                break;
            case (CommonUIEvent.SwitchTxt, MsgParam<BtnState, int> text):
                ShowSilently(text.Value1, text.Value2);
                break;
            case (CommonUIEvent.ShowTipImg, _):
                ShowBadge();
                break;
            case (CommonUIEvent.ClickStretchEnter, _):
                SlideTabs(_tabBarX);
                break;
            case (CommonUIEvent.ClickStretchExit, _):
                SlideTabs(-_tabBarX - (_tabBar?.Size.X ?? 0));
                break;
            case (CommonUIEvent.ClickHelpEnter, _) when InApp:
                _help?.Unfold();
                break;
            case (CommonUIEvent.ClickHelpExit, _) when InApp:
                _help?.Fold();
                break;
            case (CommonUIEvent.OnPauseUIEffectAudio, _):
                _filling?.Pause();
                break;
            case (CommonUIEvent.OnUnpauseUIEffectAudio, _):
                _filling?.Resume();
                break;
            // A win reported while another page is up is dropped, since the mark belongs to the
            // exercise in progress.
            case (CommonUIEvent.AppWon, MsgBool won) when InApp:
                ShowWon(won.Value);
                break;
        }
    }

    public void ClickIntroduce() => EnterTab(BtnState.Introduce);

    public void ClickConcept() => EnterTab(BtnState.Concept);

    public void ClickApp() => EnterTab(BtnState.App);

    public void ClickBtnLeft()
    {
        // hasPrevious is tested here because ClickPrevious does not test it and would step out of
        // the App.
        if (!InApp || hasPrevious)
            ClickPrevious();
    }

    /// <summary>
    /// Goes on through the steps and then to the next part. With 3 introduction and 2 concept
    /// steps, Introduce 2 leads to Concept 0 and Concept 1 leads to the App. Without an App, the
    /// last step wraps round to the start of the introduction.
    /// </summary>
    public void ClickBtnRight()
    {
        if (InApp && !hasAppSteps)
            return;
        // In the App this comes here even on the last step, where ClickNext does nothing, so the
        // App never runs on into another tab.
        if (InApp || Index + 1 < StepCount(Kind))
            ClickNext();
        else if (Kind == BtnState.Introduce && StepCount(BtnState.Concept) > 0)
            Step(BtnState.Concept, 0, CommonCharacterEvent.ClickBtnRight);
        else
            EnterTab(IsHasApp ? BtnState.App : BtnState.Introduce);
    }

    public void ClickNext()
    {
        if (Index + 1 < StepCount(Kind))
            Step(Kind, Index + 1, CommonCharacterEvent.ClickBtnRight);
    }

    public void ClickPrevious()
    {
        // Walks back over parts that have no steps. From App 0 with no concept and 3 introduction
        // steps, index goes from -1 to -1 again for the concept, then to 2, giving Introduce 2.
        // From Introduce 0 it stays at -1 and nothing moves.
        var (kind, index) = (Kind, Index - 1);
        while (index < 0 && kind > BtnState.Introduce)
            index = StepCount(--kind) - 1;
        if (index >= 0)
            Step(kind, index, CommonCharacterEvent.ClickBtnLeft);
    }

    /// <summary>Goes straight to a step of the introduction or the concept.</summary>
    public void JumpProgress(BtnState kind, int index)
    {
        // Other kinds and indexes out of range are ignored. The lesson gets ClickBtnRight with the
        // target step even when the jump goes backwards.
        if (kind is BtnState.Introduce or BtnState.Concept && index >= 0 && index < StepCount(kind))
            Step(kind, index, CommonCharacterEvent.ClickBtnRight);
    }

    /// <summary>Empties the report and starts the App afresh.</summary>
    public void ClickRefresh()
    {
        SetObjActive(_badge, false);
        using (Miss.Probe())
            InitUIView(UIPanelName.ShowPanel);
        // Enters the App as its tab does, which clears the win and begins the help box again.
        ClickApp();
    }

    /// <summary>Opens the report.</summary>
    public void ClikcReport()
    {
        SetObjActive(_badge, false);
        if (ReportPanel is { } report)
            report.OpenPanel();
    }

    public void ClickHelp()
    {
        if (IsHelpFolded)
            _help?.Unfold();
        else
            _help?.Fold();
    }

    private UIBase? ReportPanel
    {
        // Looked up at each read and null when the lesson has no such panel, so callers must test
        // it.
        get
        {
            using (Miss.Probe())
                return GetUIView(UIPanelName.ShowPanel);
        }
    }

    private bool IsReportOpen => ReportPanel?.SceneObject.Active ?? false;

    /// <summary>
    /// Each id here has its case in ProcessEvent; a new case needs its id in this list too.
    /// </summary>
    protected override void OnAwake() =>
        BindAndRegist(
            CommonUIEvent.ClickIntroduce,
            CommonUIEvent.ClickConcept,
            CommonUIEvent.ClickApp,
            CommonUIEvent.ClickBtnLeft,
            CommonUIEvent.ClickBtnRight,
            CommonUIEvent.SwitchAppTxt,
            CommonUIEvent.SwitchExtendTxt,
            CommonUIEvent.SwitchTxt,
            CommonUIEvent.ShowTipImg,
            CommonUIEvent.ClickStretchEnter,
            CommonUIEvent.ClickStretchExit,
            CommonUIEvent.ClickHelpEnter,
            CommonUIEvent.ClickHelpExit,
            CommonUIEvent.OnPauseUIEffectAudio,
            CommonUIEvent.OnUnpauseUIEffectAudio,
            CommonUIEvent.AppWon
        );

    protected override void OnStart()
    {
        IsFixed = true;
        _conceptLeft = FindChild("ConceptLeft");
        _conceptRight = FindChild("ConceptRight");
        _appLeft = FindChild("AppLeft");
        _appRight = FindChild("AppRight");
        // The caption boxes look up their texts when they are made, so the cards must be found
        // first.
        _conceptCaption = new CaptionBox(_conceptLeft);
        _appCaption = new CaptionBox(_appLeft);
        _help = new HelpBox(this);
        _leftArrow = FindChild("ConceptRight/SwitchLBtn/LeftImg");
        _progress = FindChildT<UIImage>("ConceptRight/SwitchRBtn/RightImg");
        _badge = FindChild("AppRight/ReportBtn/TipImg");
        _counter = FindChildT<UIText>("RightLower/StepTxt");
        _tabBar = FindChild("Tabs") as UIRect;
        _tabBarX = _tabBar?.Offset.X ?? 0;
        _wonTab = FindChild("Tabs/AppBtn/WonMark");
        _wonCaption = FindChild("AppLeft/HelpBox/WonMark");
        if (freeToExplore)
            SetText(FindChildT<UIText>("AppLeft/HelpBtn/FoldTxt"), FreeFolding);

        // Each pass of the loop has its own index, so each click handler keeps the tab it was made
        // for.
        foreach (var (index, tab) in Tabs.Index())
            _tabMarks[index] = FindChild(AddBtnClickEvent(tab.Button, () => EnterTab((BtnState)index))?.Node, "On");
        _left = AddBtnClickEvent("SwitchLBtn", ClickBtnLeft);
        _right = AddBtnClickEvent("SwitchRBtn", ClickBtnRight);
        // Wired straight to ClickPrevious, as ShowStep hides this button when hasPrevious is off.
        _previous = AddBtnClickEvent("PreviousBtn", ClickPrevious);
        _next = AddBtnClickEvent("NextBtn", ClickNext);
        _report = AddBtnClickEvent("ReportBtn", ClikcReport);
        AddBtnClickEvent("RefreshBtn", ClickRefresh);
        AddBtnClickEvent("HelpBtn", ClickHelp);

        SetObjActive(_badge, false);
        ShowWon(false);
        SetActive(false);
    }

    protected override void OnEveryFrame()
    {
        // While a text field takes input, the arrow keys must not turn the page.
        if (Input.WantsText)
            return;
        if (Input.WasPressed(Key.Left))
            PressByKey(Backward);
        else if (Input.WasPressed(Key.Right))
            PressByKey(Forward);
    }

    /// <summary>A key does only what a click on its button could do at that moment.</summary>
    private void PressByKey(UIButton? button)
    {
        // Raises the button's own click, so the key runs the same handler. The open report is
        // tested separately, because it is another panel and leaves this one's buttons as they
        // are.
        if (button is { IsUsable: true } && m_UIGroup is { BlocksPointer: true } && !IsReportOpen)
            button.Clicked.Raise();
    }

    /// <summary>
    /// Runs once the title has been read. If the learner moves first, MoveTo cancels it and
    /// HeadHide is not sent from here.
    /// </summary>
    private void BeginIntroduction()
    {
        SendMsg(CommonCharacterEvent.HeadHide);
        NarrateStep();
    }

    private void EnterTab(BtnState kind)
    {
        // A tab always opens at its first step, and only this path begins the App, so stepping
        // within the App leaves the help box and the win as they are.
        MoveTo(kind, 0, beginsApp: kind == BtnState.App);
        SendMsg(Tabs[(int)kind].Message);
    }

    private void Step(BtnState kind, int index, CommonCharacterEvent message)
    {
        MoveTo(kind, index, beginsApp: false);
        // Carries the kind and index, unlike the plain message of EnterTab, so the lesson can tell
        // which step was reached.
        SendParamMsg(_stepMessage, message, kind, index);
    }

    /// <summary>Everything but the message, which goes last: lessons read the narration and override the buttons.</summary>
    private void MoveTo(BtnState kind, int index, bool beginsApp)
    {
        // Otherwise a move made during the title would be followed by the late call, which would
        // start the new step's narration over again.
        CancelCall(BeginIntroduction);
        (Kind, Index) = (kind, index);
        // The win survives only a move between steps of the App.
        if (beginsApp || !InApp)
            ShowWon(false);
        m_SceneMgr?.ResumePauseUI();
        m_SceneMgr?.ResCurStepEqualsApp(InApp);
        // Must come before NarrateStep: it kills the last fill and empties the image, and would do
        // the same to a fill just started. It also sets the Caption that the subtitle uses below.
        ShowStep();
        var seconds = NarrateStep();
        if (beginsApp)
            _help?.Begin(folded: isPackUpHelp);
        if (InApp)
            _help?.Subtitle(Caption, seconds);
        else
            _help?.Leave();
    }

    private void ShowStep()
    {
        SetObjActive(_conceptLeft, !InApp);
        SetObjActive(_conceptRight, !InApp);
        SetObjActive(_appLeft, InApp);
        SetObjActive(_appRight, InApp);
        foreach (var (index, mark) in _tabMarks.Index())
            SetObjActive(mark, index == (int)Kind);

        // The result is not needed: a step without an entry leaves the last caption standing.
        ShowText(Kind, Index, InApp);
        var count = StepCount(Kind);
        // Index 1 of 3 steps shows "2 / 3"; a single step needs no count.
        _counter?.Text = InApp || count < 2 ? "" : $"{Index + 1} / {count}";

        // Every button is set afresh on each step, so what a lesson changed for one step does not
        // carry over to the next.
        SetInteractable(_left, (Kind, Index) != (BtnState.Introduce, 0));
        // Stays usable on the last step, because ClickBtnRight then goes on to another part.
        SetInteractable(_right, true);
        SetInteractable(_previous, true);
        SetInteractable(_next, Index + 1 < count);
        SetObjActive(_leftArrow, true);
        SetObjActive(_progress, true);
        SetObjActive(_previous, hasPrevious);
        SetObjActive(_next, hasAppSteps);
        SetObjActive(_report, hasReport);

        // Killed before the image is emptied, or the old tween would go on writing to it.
        _filling?.Kill();
        SetImgFillAmount(_progress, 0);
    }

    /// <returns>The length of the narration.</returns>
    private float NarrateStep()
    {
        // Fills the image evenly over the length of the narration, so that it is full as the voice
        // ends.
        var seconds = PlayUIEffectMusic(SubjectTextData.NarrationOf(Kind, Index));
        _filling = _progress?.TweenFill(1, seconds).Eased(Ease.Linear);
        // On a television that plays by itself, the fill and then the delay lead to ClickBtnRight:
        // 8 seconds of narration move on after 11. In an App without steps that click does
        // nothing, so the run stops there.
        if (m_SceneMgr is { IsAndroidTV: true, IsTVAutoPlay: true })
            _filling?.After(AutoPlayDelay).Then(ClickBtnRight);
        return seconds;
    }

    private void Say(BtnState kind, int index, bool inAppBox)
    {
        // With no entry for the index, the caption and the narration already playing are left
        // alone.
        if (!ShowText(kind, index, inAppBox))
            return;
        var seconds = PlayUIEffectMusic(SubjectTextData.NarrationOf(kind, index));
        if (inAppBox)
            _help?.Subtitle(Caption, seconds);
    }

    private void ShowSilently(BtnState kind, int index)
    {
        // App text goes to the App's box from any page, extension text to the box of the page that
        // is up, and the rest to the concept's.
        var inAppBox = kind == BtnState.App || (kind == BtnState.Extend && InApp);
        // The subtitle still runs for the length of the narration, although that is not played.
        if (ShowText(kind, index, inAppBox) && inAppBox)
            _help?.Subtitle(Caption, GetAudioClipLength(SubjectTextData.NarrationOf(kind, index)));
        // Stops the sound even when no text was found.
        StopUIEffectMusic();
    }

    private bool ShowText(BtnState kind, int index, bool inAppBox)
    {
        if (TextData?.Step(kind, index) is not { } entry)
            return false;
        // The heading passed on is used only for an entry without a title. For the concept card it
        // comes from the current Kind, since the kind asked for may be Extend, which has no row in
        // Tabs.
        if (inAppBox)
            _appCaption?.Show(entry, freeToExplore ? FreeHeading : TaskHeading);
        else
            _conceptCaption?.Show(entry, Tabs[(int)Kind].Heading);
        return true;
    }

    /// <summary>A lesson with no report to open keeps its button away: a badge there would lead nowhere.</summary>
    private void ShowBadge()
    {
        if (ReportPanel is null)
            return;
        // Kept in the field as well, because ShowStep sets the button from it on each later step.
        hasReport = true;
        SetObjActive(_report, true);
        // An open report already shows the news, so no badge is lit.
        if (!IsReportOpen)
            SetObjActive(_badge, true);
    }

    private void ShowWon(bool won)
    {
        IsWon = won;
        SetObjActive(_wonTab, won);
        SetObjActive(_wonCaption, won);
    }

    private void SlideTabs(float x)
    {
        // Ends a slide still under way, so that two tweens do not pull the bar to different
        // places.
        _tabBar?.KillTweens();
        // Changes X alone. The way out aims at minus the resting offset minus the width: an offset
        // of 20 and a width of 300 give -320.
        _tabBar?.TweenOffset(_tabBar.Offset with { X = x }, TabSlideTime);
    }
}
