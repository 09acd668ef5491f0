using Tavro.Shell;

namespace Tavro.App;

/// <summary>The science lessons' main panel: an introduction with section buttons, of which the first leads through the concept texts.</summary>
public class ScienceMainPanel : ScienceUIBase, ILessonSteps
{
    private const float TextSeconds = 0.4f;

    // On a television the remote does all the stepping, so the texts stand alone at the side.
    private static readonly (Vector2 Size, Vector2 Offset) TVIntroduction = (new(250, 245), new(195, 140));
    private static readonly (Vector2 Size, Vector2 Offset) TVConcept = (new(320, 245), new(160, 140));

    private SceneNode? _Introduce;
    private SceneNode? _Concept;

    /// <summary>The first section leads through the concept texts. Off, it brings a panel of its own, as the others do.</summary>
    public bool hasConceptPages = true;

    /// <summary>
    /// The sections that have no end, which say so: 0 for the introduction, where the learner handles the model, and 2
    /// or 3 for the later sections.
    /// </summary>
    public int[] freeSections = [];

    private UIText? _IntroduceTxt;
    private UIText? _ProgressTxt;
    private UIText? _ConceptTxt;
    private UIGroup? _ConceptTxtCG;
    private UIButton? _BackBtn;
    private UIButton? _Btn1;
    private UIButton? _Btn2;
    private UIButton? _Btn3;
    private UIButton? _SwitchLBtn;
    private UIButton? _SwitchRBtn;
    private SceneNode? _wonMark;
    private SceneNode? _freeMark;

    /// <summary>In a section, below Back, a tab for each section button: the open one marked.</summary>
    private SceneNode? _SectionTabs;

    private UIButton?[] _Tabs = [];
    private Vector2 _markTop;

    // The looks of an open section's tab and of the others: the buttons' own, and Back's.
    private (Color Face, Color Ink) _openLook;
    private (Color Face, Color Ink) _otherLook;

    /// <summary>The concept step, from 0.</summary>
    private int _Progress;

    private int _ConceptStrArrLen;

    /// <summary>The second or third section, whichever was entered last.</summary>
    private int _section;

    public string Place =>
        IsOnIntroduction ? "Introduce 0"
        : IsOnConcept ? $"Concept {_Progress}"
        : $"Section {_section}";

    public bool IsExercise => !IsOnIntroduction && !IsOnConcept;

    /// <summary>The section's exercise is won: a mark shows under Back until the learner leaves it.</summary>
    public bool IsWon => _wonMark is { SceneObject.Active: true };

    public bool IsOpenEnded => freeSections.Contains(Section);

    /// <summary>The section that the learner is in: 0 on the introduction and 1 on the concept pages.</summary>
    private int Section =>
        IsOnIntroduction ? 0
        : IsOnConcept ? 1
        : _section;

    string ILessonSteps.Caption => IsExercise ? "" : (IsOnConcept ? _ConceptTxt : _IntroduceTxt)?.Text ?? "";

    /// <summary>The section buttons are on the introduction page, so the way back comes before each.</summary>
    public IEnumerable<SceneNode> Tabs =>
        new[] { _Btn1, _Btn2, _Btn3 }
            .Where(button => button is { SceneObject.Active: true })
            .SelectMany(button => new[] { _BackBtn?.Node, button?.Node })
            .OfType<SceneNode>();

    public SceneNode? Forward => _SwitchRBtn?.Node;

    public SceneNode? Backward => (IsOnConcept && _Progress > 0 ? _SwitchLBtn : _BackBtn)?.Node;

    private bool IsOnIntroduction => _Introduce is { SceneObject.Active: true };

    private bool IsOnConcept => _Concept is { SceneObject.Active: true };

    public override void ProcessEvent(MsgBase msg)
    {
        // csharpier-ignore
        switch ((CommonUIEvent)msg.MsgId)
        {
            case CommonUIEvent.MsicI: ClickBtn1(); break;
            case CommonUIEvent.MsicII: ClickBtn2(); break;
            case CommonUIEvent.MsicIII: ClickBtn3(); break;
            case CommonUIEvent.ClickBtnLeft: ClickLBtn(); break;
            case CommonUIEvent.ClickBtnRight: ClickRBtn(); break;
            case CommonUIEvent.AppWon when IsExercise && msg is MsgBool won: ShowEnd(won.Value); break;
        }
    }

    public override void OpenPanel(params object[] args)
    {
        SetActive(true);
        SetObjsActive([_BackBtn, _Concept], false);
        ShowEnd(false);
        SetText(_IntroduceTxt, CaptionAt(TextData?.IntroduceStrArr, 0));
        PlayUIEffectMusic(ProConst.AUDIO_INTRODUCE + 0);
    }

    public void ClickBtn1()
    {
        if (!LeaveFor(1))
            return;
        if (!hasConceptPages)
        {
            EnterSection(1, CommonCharacterEvent.MsicI);
            return;
        }
        ShowStep(0);
        SendMsg(CommonCharacterEvent.MsicI);
    }

    public void ClickBtn2()
    {
        if (LeaveFor(2))
            EnterSection(2, CommonCharacterEvent.MsicII);
    }

    public void ClickBtn3()
    {
        if (LeaveFor(3))
            EnterSection(3, CommonCharacterEvent.MsicIII);
    }

    private const int MostBacks = 3;

    /// <summary>
    /// A tab pressed in another section leaves it first, as far as Back goes; the open section's own tab does nothing.
    /// </summary>
    private bool LeaveFor(int section)
    {
        if (IsOnIntroduction)
            return true;
        if (Section == section)
            return false;
        // A lesson whose Back first undoes a choice within its section keeps the introduction hidden.
        for (var step = 0; step < MostBacks && !IsOnIntroduction; step++)
            ClickBack();
        return true;
    }

    public void ClickLBtn()
    {
        if (IsOnConcept && _Progress > 0)
            MoveTo(_Progress - 1, CommonCharacterEvent.ClickBtnLeft);
        else if (IsAndroidTV && !IsOnIntroduction)
            ClickBack();
    }

    /// <summary>The next concept step; after the last, the second section, as the other subjects lead on to their App.</summary>
    public void ClickRBtn()
    {
        // A remote sends its keys on every page.
        if (IsExercise)
            return;
        if (IsOnIntroduction)
            ClickBtn1();
        else if (_Progress + 1 < _ConceptStrArrLen)
            MoveTo(_Progress + 1, CommonCharacterEvent.ClickBtnRight);
        else if (IsAndroidTV)
            ClickBack();
        else if (_Btn2?.SceneObject.Active == true)
            LeadOn();
        else
            MoveTo(0, CommonCharacterEvent.ClickBtnRight);
    }

    /// <summary>From the last concept step into the second section, reset as Back would leave the lesson.</summary>
    private void LeadOn() => ClickBtn2();

    /// <summary>Returns to the introduction.</summary>
    public void ClickBack()
    {
        _Progress = 0;
        ShowPage(_Introduce);
        PlayUIEffectMusic(ProConst.AUDIO_INTRODUCE + 0);
        SendMsg(CommonCharacterEvent.ClickBack);
    }

    /// <summary>Goes straight to that concept step, if there is one.</summary>
    public void JumpProgress(int progress)
    {
        if (progress >= 0 && progress < _ConceptStrArrLen)
            MoveTo(progress, CommonCharacterEvent.ClickBtnRight);
    }

    protected override void OnAwake() =>
        BindAndRegist(
            CommonUIEvent.MsicI,
            CommonUIEvent.MsicII,
            CommonUIEvent.MsicIII,
            CommonUIEvent.ClickBtnLeft,
            CommonUIEvent.ClickBtnRight,
            CommonUIEvent.AppWon
        );

    protected override void OnFirstFrame()
    {
        IsFixed = true;
        _Introduce = FindChild("Introduce");
        _IntroduceTxt = FindChildT<UIText>("Introduce/DetailsTxt");
        _Concept = FindChild("Concept");
        _ProgressTxt = FindChildT<UIText>("Concept/ProgressTxt");
        _ConceptTxt = FindChildT<UIText>("Concept/DetailsTxt");
        _ConceptTxtCG = _ConceptTxt?.SceneObject.GetOrAdd<UIGroup>();
        _BackBtn = Wire("BackBtn", ClickBack);
        _Btn1 = Wire("Introduce/Btns/Btn1", ClickBtn1);
        _Btn2 = Wire("Introduce/Btns/Btn2", ClickBtn2);
        _Btn3 = Wire("Introduce/Btns/Btn3", ClickBtn3);
        _SwitchLBtn = Wire("Concept/SwitchLBtn", ClickLBtn);
        _SwitchRBtn = Wire("Concept/SwitchRBtn", ClickRBtn);
        _wonMark = FindChild("WonMark");
        using (Miss.Probe())
            _freeMark = FindChild("FreeMark");
        using (Miss.Probe())
            _SectionTabs = FindChild("SectionTabs");
        _Tabs =
        [
            .. new Action[] { ClickBtn1, ClickBtn2, ClickBtn3 }.Select(
                (click, i) => _SectionTabs is null ? null : Wire($"SectionTabs/Tab{i + 1}", click)
            ),
        ];
        _markTop = (_wonMark as UIRect)?.Offset ?? default;
        _openLook = LookOf(_Btn1);
        _otherLook = LookOf(_BackBtn);

        if (IsAndroidTV)
        {
            SetObjsActive([_BackBtn, _Btn1, _Btn2, _Btn3, _SwitchLBtn, _SwitchRBtn], false);
            Arrange(_IntroduceTxt, TVIntroduction);
            Arrange(_ConceptTxt, TVConcept);
        }
        SetBtnText();
        SetActive(false);
    }

    protected override void OnEveryFrame()
    {
        // The later sections may steer a machine with the arrow keys.
        if (IsExercise)
            return;
        if (Input.WasPressed(Key.Left))
            ClickLBtn();
        else if (Input.WasPressed(Key.Right))
            ClickRBtn();
    }

    private static void Arrange(UIText? text, (Vector2 Size, Vector2 Offset) place)
    {
        if (text?.Node is UIRect rect)
            (rect.ExtraSize, rect.Offset) = place;
    }

    private UIButton? Wire(string path, Action click) => AddBtnClickEvent(FindChildT<UIButton>(path), click);

    private void SetBtnText()
    {
        if (TextData is not { } texts)
            return;
        _ConceptStrArrLen = texts.ConceptStrArr.Length;
        if (texts.MainBtnArr is [])
            return;
        foreach (var (index, button) in new[] { _Btn1, _Btn2, _Btn3 }.Index())
        {
            if (index < texts.MainBtnArr.Length)
                SetText(button?.Node.FirstBelow<UIText>(), texts.MainBtnArr[index]);
            else
                SetObjActive(button, false);
        }
    }

    private void EnterSection(int section, CommonCharacterEvent message)
    {
        _section = section;
        ShowPage(null);
        SendMsg(message);
    }

    private void MoveTo(int step, CommonCharacterEvent direction)
    {
        ShowStep(step);
        SendIntMsg(direction, step);
    }

    private void ShowStep(int step)
    {
        _Progress = step;
        ShowPage(_Concept);
        SetInteractable(_SwitchLBtn, step > 0 || IsAndroidTV);
        SetInteractable(_SwitchRBtn, true);
        SetConceptText();
    }

    /// <param name="page">None for the second and third sections, which bring their own panels.</param>
    private void ShowPage(SceneNode? page)
    {
        SetObjActive(_Introduce, page == _Introduce);
        SetObjActive(_Concept, page == _Concept);
        SetObjActive(_BackBtn, page != _Introduce && !(IsAndroidTV && page == _Concept));
        MarkTabs(page == _Introduce ? 0 : Section);
        ShowEnd(false);
    }

    /// <summary>
    /// In a section its tab and the other sections' stand below Back, the open one in the buttons' own colour and the
    /// others plain, with the marks of the end under them. Each tab says what its button does.
    /// </summary>
    private void MarkTabs(int open)
    {
        var inSection = open > 0 && !IsAndroidTV;
        SetObjActive(_SectionTabs, inSection);
        var buttons = new[] { _Btn1, _Btn2, _Btn3 };
        var height = 0f;
        foreach (var (index, tab) in _Tabs.Index())
        {
            var button = buttons[index];
            var shown = inSection && button is { SceneObject.Active: true };
            SetObjActive(tab, shown);
            if (tab is null || !shown)
                continue;
            Mirror(button!, tab);
            Dress(tab, open == index + 1 ? _openLook : _otherLook);
            height += (tab.Node as UIRect)?.Size.Y + (height > 0 ? TabSpacing : 0) ?? 0;
        }
        var markTop =
            height > 0 && _SectionTabs is UIRect { Offset: var top }
                ? _markTop with
                {
                    Y = top.Y - height - TabSpacing,
                }
                : _markTop;
        foreach (var mark in new[] { _wonMark, _freeMark })
            (mark as UIRect)?.Offset = markTop;
    }

    /// <summary>The tab takes its button's words and icon.</summary>
    private static void Mirror(UIButton button, UIButton tab)
    {
        if (tab.Node.FirstBelow<UIText>() is { } words)
            words.Text = button.Node.FirstBelow<UIText>()?.Text ?? words.Text;
        if (tab.Node.Child("Icon")?.Get<UIImage>() is { } icon && button.Node.Child("Icon")?.Get<UIImage>() is { } its)
            icon.Sprite = its.Sprite;
    }

    private const float TabSpacing = 14;

    private static (Color Face, Color Ink) LookOf(UIButton? button) =>
        (button?.Get<UIImage>()?.Color ?? Color.White, button?.Node.FirstBelow<UIText>()?.Color ?? Color.Black);

    private static void Dress(UIButton? button, (Color Face, Color Ink) look)
    {
        if (button is null)
            return;
        button.Get<UIImage>()?.Color = look.Face;
        foreach (var child in button.Node.Children)
        {
            child.Get<UIImage>()?.Color = look.Ink;
            child.Get<UIText>()?.Color = look.Ink;
        }
    }

    /// <summary>A won section shows the won mark; one with no end, while it is not won, says that it is free to explore.</summary>
    private void ShowEnd(bool isWon)
    {
        SetObjActive(_wonMark, isWon);
        SetObjActive(_freeMark, !isWon && IsOpenEnded);
    }

    private void SetConceptText()
    {
        if (CaptionAt(TextData?.ConceptStrArr, _Progress) is not { } text)
            return;
        SetTextDOText(_ProgressTxt, $"{_Progress + 1}/{_ConceptStrArrLen}", TextSeconds);
        SetTextDOFade(_ConceptTxtCG, _ConceptTxt, text, TextSeconds);
        PlayUIEffectMusic(ProConst.AUDIO_CONCEPT + _Progress);
    }

    private string? CaptionAt(string[]? texts, int index)
    {
        if (texts.At(index) is { } text)
            return LessonText.AsCaption(text);
        Miss.Report(MissKind.Text, $"text {index}", this);
        return null;
    }
}
