/*
 * Runs the screen side of a dinosaur lesson by showing one of three sections at a time and telling
 * the dinosaur about each change through messages. Opening lands on the introduction, whose two
 * buttons lead to the Concept pages and the App. On-screen buttons, bound UI messages and arrow
 * keys end in the same click methods, which update the page number and widgets before they send.
 * For death and revival the dinosaur calls back into the panel when the clip ends, so the matching
 * buttons appear only then. The first frame must have found the widgets and counted the texts
 * before any of this works.
 */
using Tavro.Shell;

namespace Tavro.MSIC;

/// <summary>
/// The dinosaur lessons' main panel: an introduction with two sections, Concept pages and the App's action buttons,
/// a way back, a skin button, and a button that brings a dead dinosaur back.
/// </summary>
public class DinosaurMainPanel : ScienceUIBase, ILessonSteps
{
    private const float TextSeconds = 0.4f;
    /// <summary>
    /// Sizes the button array and bounds the lookup of Btn1 to Btn7; the handler list in
    /// WireButtons is paired with that array by position, so the two must keep the same length.
    /// </summary>
    private const int ActionButtons = 7;

    /// <summary>Where a button's tip sits, below it.</summary>
    private static readonly Vector2 TipOffset = new(0, -70);

    // On a television the remote does all the stepping, so the texts stand alone at the side.
    private static readonly (Vector2 Size, Vector2 Offset) TVIntroduction = (new(250, 245), new(195, 140));
    private static readonly (Vector2 Size, Vector2 Offset) TVConcept = (new(320, 245), new(160, 140));

    private UIButton? _BackBtn;
    private UIButton? _SkinBtn;
    private UIButton? _SpawnBtn;
    private SceneNode? _ShowImg;
    private UIText? _ShowTxt;
    private SceneNode? _Introduce;
    private UIText? _IntroduceTxt;
    private UIButton? _Btn1;
    private UIButton? _Btn2;
    private SceneNode? _Concept;
    private UIText? _ProgressTxt;
    private UIText? _ConceptTxt;
    private UIGroup? _ConceptTxtCG;
    private UIButton? _SwitchLBtn;
    private UIButton? _SwitchRBtn;
    private SceneNode? _App;
    private SceneNode? _Btns;
    private UIRect? _Tip;
    private UIText? _TipTxt;
    private readonly UIButton?[] _AppBtns = new UIButton?[ActionButtons];

    /// <summary>The Concept page, from 0.</summary>
    private int _Progress;

    /// <summary>
    /// Set from the lesson's texts in SetBtnText. It stays 0 when there are none, and then a right
    /// press in the Concept section lands on page 0 again.
    /// </summary>
    private int _ConceptStrArrLen;

    public string Place =>
        IsShown(_Introduce) ? "Introduce 0"
        : IsShown(_Concept) ? $"Concept {_Progress}"
        : "Section 2";

    public bool IsExercise => IsShown(_App);

    /// <summary>The dinosaur is there to be played with: nothing is won.</summary>
    public bool IsOpenEnded => true;

    /// <summary>
    /// Empty in the App, where the words are on the button tips; otherwise the text of whichever
    /// page is showing.
    /// </summary>
    string ILessonSteps.Caption => IsExercise ? "" : (IsShown(_Concept) ? _ConceptTxt : _IntroduceTxt)?.Text ?? "";

    /// <summary>The section buttons are on the introduction page, so the way back comes before each.</summary>
    public IEnumerable<SceneNode> Tabs =>
        new[] { _Btn1, _Btn2 }
            .Where(button => button is { SceneObject.Active: true })
            .SelectMany(button => new[] { _BackBtn?.Node, button?.Node })
            .OfType<SceneNode>();

    public SceneNode? Forward => _SwitchRBtn?.Node;

    /// <summary>
    /// From the second Concept page on, back means one page; on the first page and outside the
    /// Concept it means the way back to the introduction.
    /// </summary>
    public SceneNode? Backward => (IsShown(_Concept) && _Progress > 0 ? _SwitchLBtn : _BackBtn)?.Node;

    /// <summary>
    /// Messages go through the same methods as the buttons, so pages can still be turned on a
    /// television, where the buttons themselves are hidden. The cases match the four events bound
    /// in OnAwake.
    /// </summary>
    public override void ProcessEvent(MsgBase msg)
    {
        // csharpier-ignore
        switch ((CommonUIEvent)msg.MsgId)
        {
            case CommonUIEvent.MsicI: ClickBtn1(); break;
            case CommonUIEvent.MsicII: ClickBtn2(); break;
            case CommonUIEvent.ClickBtnLeft: ClickLBtn(); break;
            case CommonUIEvent.ClickBtnRight: ClickRBtn(); break;
        }
    }

    /// <summary>
    /// Starts on the introduction whichever section was showing before. The page number needs no
    /// reset here, because ClickBtn1 sets it on entry.
    /// </summary>
    public override void OpenPanel(params object[] args)
    {
        SetActive(true);
        SetObjsActive([_BackBtn, _SpawnBtn], false);
        ShowSection(_Introduce);
        SetText(_IntroduceTxt, Caption(TextData?.IntroduceStrArr, 0));
        PlayUIEffectMusic(ProConst.AUDIO_INTRODUCE + 0);
    }

    /// <summary>Enters the Concept pages at the first.</summary>
    public void ClickBtn1()
    {
        SetObjActive(_BackBtn, !IsAndroidTV);
        SetObjActive(_SpawnBtn, false);
        ShowSection(_Concept);
        _Progress = 0;
        // On the first page a left press does something only on a television, where it leaves for
        // the introduction.
        SetInteractable(_SwitchLBtn, IsAndroidTV);
        SetInteractable(_SwitchRBtn, true);
        SetConcept();
        // Despite its name, this message starts the Concept pages on the dinosaur's side: it turns
        // side on and shows its length.
        SendMsg(CommonCharacterEvent.ClickIntroduce);
    }

    /// <summary>Enters the App, with its task on the tip panel.</summary>
    public void ClickBtn2()
    {
        SetObjActive(_BackBtn, true);
        SetObjActive(_SpawnBtn, false);
        ShowSection(_App);
        _Tip.Hide();
        // A death hides the action buttons, and leaving the App before the revival does not bring
        // them back, so each entry shows them again.
        _Btns.Show();
        OpenUIView(UIPanelName.TipPanel, 0);
        SendMsg(CommonCharacterEvent.ClickApp);
    }

    public void ClickLBtn()
    {
        if (IsAndroidTV && IsShown(_Introduce))
            return;
        // A remote's left key on the introduction or the App has no page to go back to.
        if (!IsShown(_Concept) || (_Progress < 1 && !IsAndroidTV))
            return;
        _Progress -= 1;
        SetInteractable(_SwitchRBtn, true);
        // On a television, left from page 0 gives -1, which means leave. ClickBack sets the number
        // to 0 again, and no page message is sent.
        if (IsAndroidTV && _Progress == -1)
        {
            ClickBack();
            return;
        }
        if (_Progress < 1)
            SetInteractable(_SwitchLBtn, IsAndroidTV);
        SetConcept();
        // Sends the page arrived at, not the one left: from page 3 the dinosaur gets 2 and undoes
        // what page 3 had shown.
        SendIntMsg(CommonCharacterEvent.ClickBtnLeft, _Progress);
    }

    public void ClickRBtn()
    {
        // On a television the section buttons are hidden, so the right key on the introduction is
        // what enters the Concept pages.
        if (IsAndroidTV && IsShown(_Introduce))
        {
            ClickBtn1();
            return;
        }
        if (!IsShown(_Concept))
            return;
        _Progress += 1;
        SetInteractables([_SwitchLBtn, _SwitchRBtn], true);
        // Past the last page a television returns to the introduction, while elsewhere the pages
        // wrap. With 8 texts, right from page 7 gives 8, which becomes page 0 with the left button
        // disabled again. The dinosaur resets itself when it receives page 0 from the right.
        if (IsAndroidTV && _Progress == _ConceptStrArrLen)
        {
            ClickBack();
            return;
        }
        if (_Progress >= _ConceptStrArrLen)
        {
            _Progress = 0;
            SetInteractable(_SwitchLBtn, false);
        }
        SetConcept();
        SendIntMsg(CommonCharacterEvent.ClickBtnRight, _Progress);
    }

    /// <summary>Returns to the introduction.</summary>
    public void ClickBack()
    {
        // Also hides the revive button, which may be showing if the learner leaves after a death.
        // The introduction text is not set again, since it is still there from OpenPanel.
        _Progress = 0;
        SetObjsActive([_BackBtn, _SpawnBtn], false);
        ShowSection(_Introduce);
        PlayUIEffectMusic(ProConst.AUDIO_INTRODUCE + 0);
        CloseUIView(UIPanelName.TipPanel);
        SendMsg(CommonCharacterEvent.ClickBack);
    }

    public void ClickAppBtn1() => ClickAppBtn(1);

    public void ClickAppBtn2() => ClickAppBtn(2);

    public void ClickAppBtn3() => ClickAppBtn(3);

    public void ClickAppBtn4() => ClickAppBtn(4);

    public void ClickAppBtn5() => ClickAppBtn(5);

    public void ClickAppBtn6() => ClickAppBtn(6);

    /// <summary>The dinosaur dies; the button to bring it back comes when it has fallen.</summary>
    public void ClickAppBtn7()
    {
        SetObjsActive([_SpawnBtn?.SceneObject, _Tip?.SceneObject, _Btns?.SceneObject], false);
        StopUIEffectMusic();
        // The dinosaur plays its death and calls ShowSpawn when the clip is over. Until then the
        // action buttons are hidden, so no other action can be pressed in the middle of the fall.
        SendMsg(CommonCharacterEvent.MsicVII);
    }

    public void ClickSpawn()
    {
        SetObjsActive([_SpawnBtn?.SceneObject, _Tip?.SceneObject, _Btns?.SceneObject], false);
        // The dinosaur plays its revival and then calls ShowBtns, which brings back the buttons
        // hidden here.
        SendMsg(ScienceCharacterEvent.ClickSpawn);
    }

    public void ClickSkin() => SendMsg(ScienceCharacterEvent.ClickSkin);

    /// <summary>The action buttons come back once the dinosaur stands again.</summary>
    public void ShowBtns() => _Btns.Show();

    /// <summary>
    /// Called by the dinosaur as the callback of its death action.
    /// </summary>
    public void ShowSpawn() => SetObjActive(_SpawnBtn, true);

    protected override void OnAwake() =>
        BindAndRegist(
            CommonUIEvent.MsicI,
            CommonUIEvent.MsicII,
            CommonUIEvent.ClickBtnLeft,
            CommonUIEvent.ClickBtnRight
        );

    protected override void OnFirstFrame()
    {
        IsFixed = true;
        _BackBtn = FindChildT<UIButton>("BackBtn");
        _SkinBtn = FindChildT<UIButton>("SkinBtn");
        _SpawnBtn = FindChildT<UIButton>("SpawnBtn");
        _ShowImg = FindChild("ShowImg");
        _ShowTxt = FindChildT<UIText>("ShowImg/ShowTxt");
        _Introduce = FindChild("Introduce");
        _IntroduceTxt = FindChildT<UIText>("Introduce/DetailsTxt");
        _Btn1 = FindChildT<UIButton>("Introduce/Btns/Btn1");
        _Btn2 = FindChildT<UIButton>("Introduce/Btns/Btn2");
        _Concept = FindChild("Concept");
        _ProgressTxt = FindChildT<UIText>("Concept/ProgressTxt");
        _ConceptTxt = FindChildT<UIText>("Concept/DetailsTxt");
        _ConceptTxtCG = _ConceptTxt?.Get<UIGroup>();
        _SwitchLBtn = FindChildT<UIButton>("Concept/SwitchLBtn");
        _SwitchRBtn = FindChildT<UIButton>("Concept/SwitchRBtn");
        _App = FindChild("App");
        _Btns = FindChild("App/Btns");
        _Tip = FindChild("App/Tip") as UIRect;
        _TipTxt = FindChildT<UIText>("App/Tip/TipTxt");
        for (var i = 0; i < ActionButtons; i++)
            _AppBtns[i] = FindChildT<UIButton>($"App/Btns/Btn{i + 1}");

        // The steps below need the widgets found above. The panel hides itself last and waits for
        // OpenPanel.
        if (IsAndroidTV)
            InitAndroidTV();
        SetBtnText();
        WireButtons();
        SetActive(false);
    }

    protected override void OnEveryFrame()
    {
        // A keyboard turns the pages as a remote does.
        if (!IsShown(_Concept))
            return;
        if (Input.WasPressed(Key.Left))
            ClickLBtn();
        else if (Input.WasPressed(Key.Right))
            ClickRBtn();
    }

    private static bool IsShown(SceneNode? node) => node is { SceneObject.Active: true };

    private static void Arrange(UIText? text, (Vector2 Size, Vector2 Offset) place)
    {
        if (text?.Node is UIRect rect)
            (rect.ExtraSize, rect.Offset) = place;
    }

    private void InitAndroidTV()
    {
        SetObjsActive([_SkinBtn, _BackBtn, _Btn1, _Btn2, _SwitchLBtn, _SwitchRBtn], false);
        Arrange(_IntroduceTxt, TVIntroduction);
        Arrange(_ConceptTxt, TVConcept);
    }

    private void SetBtnText()
    {
        if (TextData is not { } texts)
            return;
        // Entry 0 of the button texts is the lesson's heading, and entries 1 and 2 label the
        // section buttons.
        _ConceptStrArrLen = texts.ConceptStrArr.Length;
        SetText(_ShowTxt, texts.MainBtnArr, 0);
        SetText(_Btn1?.Node.FirstBelow<UIText>(), texts.MainBtnArr, 1);
        SetText(_Btn2?.Node.FirstBelow<UIText>(), texts.MainBtnArr, 2);
    }

    private void WireButtons()
    {
        AddBtnClickEvent(_BackBtn, ClickBack);
        AddBtnClickEvent(_SkinBtn, ClickSkin);
        AddBtnClickEvent(_SpawnBtn, ClickSpawn);
        AddBtnClickEvent(_Btn1, ClickBtn1);
        AddBtnClickEvent(_Btn2, ClickBtn2);
        AddBtnClickEvent(_SwitchLBtn, ClickLBtn);
        AddBtnClickEvent(_SwitchRBtn, ClickRBtn);
        Action[] actions =
        [
            ClickAppBtn1,
            ClickAppBtn2,
            ClickAppBtn3,
            ClickAppBtn4,
            ClickAppBtn5,
            ClickAppBtn6,
            ClickAppBtn7,
        ];
        // Pairs by position, so the first handler goes to Btn1; Zip stops at the shorter list, and
        // a button without a handler would stay dead without any error.
        foreach (var (button, action) in _AppBtns.Zip(actions))
            AddBtnClickEvent(button, action);
    }

    /// <summary>
    /// Expects one of the three section nodes; that one is switched on and the other two off, so
    /// callers need not know which was showing.
    /// </summary>
    private void ShowSection(SceneNode? section)
    {
        SetObjActive(_Introduce, section == _Introduce);
        SetObjActive(_Concept, section == _Concept);
        SetObjActive(_App, section == _App);
    }

    /// <summary>Shows one of the button's tips at random below it, reads it out, and tells the dinosaur.</summary>
    private void ClickAppBtn(int number)
    {
        var index = number - 1;
        // One tip serves all the buttons: it is moved under the pressed one, and its offset is
        // then set relative to that button.
        _Tip?.MoveUnder(_AppBtns[index]?.Node, keepWorldPose: false);
        // Counts up from MsicI, so those events must stay consecutive and in button order: button
        // 3 has index 2 and sends MsicIII. Button 5 sends MsicV, for which the dinosaur has no
        // case, so only the tip appears.
        SetApp(AppTexts(index), (ushort)((ushort)CommonCharacterEvent.MsicI + index), index);
    }

    private void SetApp(string[] texts, ushort message, int index)
    {
        _Tip?.Offset = TipOffset;
        // A tip that is already showing is switched off and on, so a second press on the same
        // button activates it afresh.
        _Tip.Hide();
        _Tip.Show();
        // The same pick chooses both text and narration, so the sound files must follow the order
        // of the texts: button 3 with its second text plays "App2_1".
        var pick = Chance.Between(0, texts.Length);
        SetText(_TipTxt, Caption(texts, pick));
        PlayUIEffectMusic($"App{index}_{pick}");
        SendMsg(message);
    }

    /// <summary>
    /// The last arm serves index 5, the sixth button; the seventh has its own handler and never
    /// asks for a tip.
    /// </summary>
    private string[] AppTexts(int index) =>
        TextData switch
        {
            null => [],
            var texts => index switch
            {
                0 => texts.App0TxtArr,
                1 => texts.App1TxtArr,
                2 => texts.App2TxtArr,
                3 => texts.App3TxtArr,
                4 => texts.App4TxtArr,
                _ => texts.App5TxtArr,
            },
        };

    /// <summary>
    /// Pages count from 0 inside and from 1 on screen: page 2 of 8 texts reads "3/8", while its
    /// narration is numbered 2. Without texts nothing changes here, though the callers still send
    /// their message.
    /// </summary>
    private void SetConcept()
    {
        if (TextData?.ConceptStrArr is not { Length: > 0 } texts)
            return;
        SetTextDOText(_ProgressTxt, $"{_Progress + 1}/{_ConceptStrArrLen}", TextSeconds);
        SetTextDOFade(_ConceptTxtCG, _ConceptTxt, Caption(texts, _Progress), TextSeconds);
        PlayUIEffectMusic(ProConst.AUDIO_CONCEPT + _Progress);
    }

    /// <summary>
    /// An entry that does not exist is reported as a miss and gives null.
    /// </summary>
    private string? Caption(string[]? texts, int index)
    {
        if (texts.At(index) is { } text)
            return LessonText.AsCaption(text);
        Miss.Report(MissKind.Text, $"text {index}", this);
        return null;
    }
}
