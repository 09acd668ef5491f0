/*
 * Steps the learner through the Concept pages and in and out of the App, and tells the lesson's
 * model of each move by message. Buttons, arrow keys and incoming UI events end in the same click
 * methods, which first change what the panel shows and then send the matching character event.
 * Whether the App is open is not stored in a field: it is read from the Concept node's active
 * flag, which ShowConcept sets. OnFirstFrame has to bind the controls and count the texts before
 * OpenPanel can show page 0.
 */
using Tavro.App;
using Tavro.Shell;

namespace Tavro.MSIC;

/// <summary>The element lessons' main panel: Concept pages that go round, a button into the App and one back.</summary>
public class ElementMainPanel : ScienceUIBase, ILessonSteps
{
    private const float TextSeconds = 0.4f;

    private UIButton? _BackBtn;
    private UIButton? _AppBtn;
    private UIButton? _SwitchLBtn;
    private UIButton? _SwitchRBtn;
    private SceneNode? _Concept;
    private UIText? _ProgressTxt;
    private UIText? _ConceptTxt;
    private UIGroup? _ConceptTxtCG;
    private SceneNode? _wonMark;
    private SceneNode? _freeMark;

    /// <summary>The App has no end, and says that it is free to explore.</summary>
    public bool freeToExplore;

    /// <summary>The Concept page, from 0.</summary>
    private int _Progress;
    /// <summary>
    /// Counted once in OnFirstFrame; 0 when there is no text data, and then a right click stays on
    /// page 0.
    /// </summary>
    private int _ConceptStrArrLen;

    public string Place => IsExercise ? "App 0" : $"Concept {_Progress}";
    /// <summary>
    /// False too while _Concept is not yet bound, since the pattern fails on null.
    /// </summary>
    public bool IsExercise => _Concept is { SceneObject.Active: false };

    /// <summary>The exercise is won: a mark shows under Back until the learner leaves it.</summary>
    public bool IsWon => _wonMark is { SceneObject.Active: true };
    public bool IsOpenEnded => freeToExplore;
    string ILessonSteps.Caption => IsExercise ? "" : _ConceptTxt?.Text ?? "";
    public IEnumerable<SceneNode> Tabs => new[] { _BackBtn?.Node, _AppBtn?.Node }.OfType<SceneNode>();
    public SceneNode? Forward => _SwitchRBtn?.Node;
    public SceneNode? Backward => (IsExercise ? _BackBtn : _SwitchLBtn)?.Node;

    public override void ProcessEvent(MsgBase msg)
    {
        // csharpier-ignore
        switch ((CommonUIEvent)msg.MsgId)
        {
            case CommonUIEvent.ClickApp: ClickApp(); break;
            case CommonUIEvent.ClickBtnLeft: ClickLBtn(); break;
            case CommonUIEvent.ClickBtnRight: ClickRBtn(); break;
            // A win reported after the learner has gone back to the Concept pages is dropped, so
            // no mark appears there.
            case CommonUIEvent.AppWon when IsExercise && msg is MsgBool won: ShowEnd(won.Value); break;
        }
    }

    public override void OpenPanel(params object[] args)
    {
        SetActive(true);
        ShowPage(0);
    }

    public void ClickApp()
    {
        // Comes before the message, so that IsExercise already holds if the App reports a win in
        // answer.
        ShowConcept(false);
        SendMsg(CommonCharacterEvent.ClickApp);
    }

    public void ClickLBtn()
    {
        // Going left stops at the first page, whereas going right wraps round.
        if (_Progress > 0)
            TurnTo(_Progress - 1, CommonCharacterEvent.ClickBtnLeft);
    }

    /// <summary>
    /// With three pages, the right button goes 0, 1, 2 and then 0 again.
    /// </summary>
    public void ClickRBtn() =>
        TurnTo(_Progress + 1 < _ConceptStrArrLen ? _Progress + 1 : 0, CommonCharacterEvent.ClickBtnRight);

    public void ClickBack()
    {
        ShowPage(0);
        SendMsg(CommonCharacterEvent.ClickBack);
    }

    public void SetConceptText()
    {
        // A page without a text keeps the former caption and counter, and starts no narration.
        if (TextData?.ConceptStrArr.At(_Progress) is not { } text)
            return;
        // Pages count from 0 but are shown from 1: page 0 of 3 reads "1/3".
        SetTextDOText(_ProgressTxt, $"{_Progress + 1}/{_ConceptStrArrLen}", TextSeconds);
        SetTextDOFade(_ConceptTxtCG, _ConceptTxt, LessonText.AsCaption(text), TextSeconds);
        PlayUIEffectMusic(ProConst.AUDIO_CONCEPT + _Progress);
    }

    protected override void OnAwake() =>
        BindAndRegist(
            CommonUIEvent.ClickApp,
            CommonUIEvent.ClickBtnLeft,
            CommonUIEvent.ClickBtnRight,
            CommonUIEvent.AppWon
        );

    protected override void OnFirstFrame()
    {
        IsFixed = true;
        _BackBtn = Wire("BackBtn", ClickBack);
        _AppBtn = Wire("AppBtn", ClickApp);
        _Concept = FindChild("Concept");
        _ProgressTxt = FindChildT<UIText>("Concept/ProgressTxt");
        _ConceptTxt = FindChildT<UIText>("Concept/DetailsTxt");
        _ConceptTxtCG = _ConceptTxt?.SceneObject.GetOrAdd<UIGroup>();
        _SwitchLBtn = Wire("Concept/SwitchLBtn", ClickLBtn);
        _SwitchRBtn = Wire("Concept/SwitchRBtn", ClickRBtn);
        _ConceptStrArrLen = TextData?.ConceptStrArr.Length ?? 0;
        _wonMark = FindChild("WonMark");
        _freeMark = FindChild("FreeMark");
        SetActive(false);
    }

    protected override void OnEveryFrame()
    {
        // If both keys go down in one frame, only the left one counts.
        if (Input.WasPressed(Key.Left))
            ClickLBtn();
        else if (Input.WasPressed(Key.Right))
            ClickRBtn();
    }

    private UIButton? Wire(string path, Action click) => AddBtnClickEvent(FindChildT<UIButton>(path), click);

    private void TurnTo(int page, CommonCharacterEvent direction)
    {
        // The arrows are hidden in the App, but a keyboard or a remote still has its keys.
        if (IsExercise)
            return;
        ShowPage(page);
        SendIntMsg(direction, page);
    }

    private void ShowPage(int page)
    {
        _Progress = page;
        SetInteractable(_SwitchLBtn, page > 0);
        ShowConcept(true);
        SetConceptText();
    }

    private void ShowConcept(bool isShown)
    {
        SetObjsActive([_Concept, _AppBtn], isShown);
        SetObjActive(_BackBtn, !isShown);
        // Must follow the switch of _Concept, because ShowEnd reads IsExercise to decide on the
        // free mark. It also clears an earlier win on each change of view.
        ShowEnd(false);
    }

    /// <summary>A won App shows the won mark; one with no end, while it is not won, says that it is free to explore.</summary>
    private void ShowEnd(bool isWon)
    {
        SetObjActive(_wonMark, isWon);
        SetObjActive(_freeMark, !isWon && freeToExplore && IsExercise);
    }
}
