using Tavro.Shell;

namespace Tavro.App;

/// <summary>
/// The solar-term lessons' main panel: one row of numbered steps, up to seven buttons for them beside the step's text,
/// and previous and next buttons whose images fill as progress bars. With seven steps the last is an extra, reached
/// only by its own button.
/// </summary>
public class JieqiMainPanel : ScienceUIBase, ILessonSteps
{
    public const int BTNNUM = 7;

    private const float TextSeconds = 0.4f;
    private const float TVPauseSeconds = 3;
    private const string Unfolding = "StretchEnter";
    private const string Folding = "StretchExit";
    private const string TextArea = "ConceptLeft/StretchBtn";

    /// <summary>The left block folds away by itself at the extra step.</summary>
    public bool isPackUpStretch;

    // csharpier-ignore-start
    private UIText? _S0BtnTxt, _S1BtnTxt, _S2BtnTxt, _S3BtnTxt, _S4BtnTxt, _S5BtnTxt, _S6BtnTxt;
    private UIButton? _S0Btn, _S1Btn, _S2Btn, _S3Btn, _S4Btn, _S5Btn, _S6Btn;
    // csharpier-ignore-end

    /// <summary>The left block is expanded.</summary>
    private bool _IsStretch = true;

    private UIText? _ConceptTxt;
    private UIButton? _StretchBtn;
    private UIGroup? _ConceptTxtCG;
    private ClipMachine? _StretchAnim;
    private UIImage? _LeftImg;
    private UIImage? _RightImg;
    private UIButton? _SwitchLBtn;
    private UIButton? _SwitchRBtn;
    private SceneNode? _ConceptRight;

    /// <summary>The lesson has exactly five steps.</summary>
    private bool _Flag;

    private int _Progress;
    private Tween? _ImgTweener;
    private UIText?[] _Txts = new UIText?[BTNNUM];
    private UIButton?[] _Btns = new UIButton?[BTNNUM];

    public string Place => $"Step {_Progress}";
    public bool IsExercise => false;
    string ILessonSteps.Caption => _ConceptTxt?.Text ?? "";
    public IEnumerable<SceneNode> Tabs =>
        _Btns.Where(button => button is { SceneObject.Active: true }).Select(button => button!.Node);
    public SceneNode? Forward => _SwitchRBtn?.Node;
    public SceneNode? Backward => _SwitchLBtn?.Node;

    /// <summary>The step that is current.</summary>
    public int Progress => _Progress;

    /// <summary>The extra step, which only its own button reaches: never reached with five or six steps.</summary>
    private int Extra => _Flag ? 5 : 6;

    /// <summary>The last step that the next button reaches.</summary>
    private int LastSwitched => _Flag ? 4 : 5;

    private int StepCount => TextData?.IntroduceStrArr.Length ?? 0;

    public override void ProcessEvent(MsgBase msg)
    {
        var id = (CommonUIEvent)msg.MsgId;
        // csharpier-ignore
        switch (id)
        {
            case >= CommonUIEvent.MsicI and <= CommonUIEvent.MsicVII: ClickS(id - CommonUIEvent.MsicI); break;
            case CommonUIEvent.OnPauseUIEffectAudio: _ImgTweener?.Pause(); break;
            case CommonUIEvent.OnUnpauseUIEffectAudio: _ImgTweener?.Resume(); break;
            case CommonUIEvent.ClickBtnLeft: ClickLBtn(); break;
            case CommonUIEvent.ClickBtnRight: ClickRBtn(); break;
            case CommonUIEvent.ClickStretchEnter when !_IsStretch: Stretch(true); break;
            case CommonUIEvent.ClickStretchExit when _IsStretch: Stretch(false); break;
        }
    }

    public override void OpenPanel(params object[] args)
    {
        SetActive(true);
        _Progress = 0;
        DisableLeftBtn();
        EnableRightBtn();
        SetBtnStatus();
        SetText();
        m_SceneMgr?.ResumePauseUI();
        m_SceneMgr?.ResCurStepEqualsApp(false);
        SetObjActive(_ConceptRight, true);
    }

    public void ClickS0() => ClickS(0);

    public void ClickS1() => ClickS(1);

    public void ClickS2() => ClickS(2);

    public void ClickS3() => ClickS(3);

    public void ClickS4() => ClickS(4);

    public void ClickS5() => ClickS(5);

    public void ClickS6() => ClickS(6);

    /// <summary>Goes to a step. One that has no text is refused.</summary>
    public void ClickS(int step)
    {
        if (!HasStep(step))
            return;
        _Progress = step;
        ChangeStep(CommonCharacterEvent.ClickBtnRight, checksFirst: true);
    }

    /// <summary>The previous step; refused at the first, and while the button is off.</summary>
    public void ClickLBtn()
    {
        if (!HasStep(_Progress - 1) || _SwitchLBtn is { Interactable: false })
            return;
        _Progress--;
        ChangeStep(CommonCharacterEvent.ClickBtnLeft, checksFirst: true);
    }

    /// <summary>The next step; refused at the last, and while the button is off.</summary>
    public void ClickRBtn()
    {
        if (!HasStep(_Progress + 1) || _SwitchRBtn is { Interactable: false })
            return;
        _Progress++;
        ChangeStep(CommonCharacterEvent.ClickBtnRight, checksFirst: false);
    }

    /// <summary>Expands or collapses the left block.</summary>
    public void ClickStretch() => Stretch(!_IsStretch);

    /// <summary>Runs the next button's bar over that many seconds. A television that plays by itself then goes on.</summary>
    public void SetRightImgFillAmount(float len)
    {
        if (IsAndroidTV)
            AndroidTVProgress(len);
        else
            RunBar(_RightImg, len);
    }

    public void SetLeftImgFillAmount(float len)
    {
        if (IsAndroidTV)
            AndroidTVProgress(len);
        else
            RunBar(_LeftImg, len);
    }

    /// <summary>On a television that plays by itself, waits a moment, fills the next button's bar, and goes on.</summary>
    public void AndroidTVProgress(float len)
    {
        if (m_SceneMgr is not { IsTVAutoPlay: true })
            return;
        EmptyBar(_RightImg);
        _ImgTweener = _RightImg
            ?.TweenFill(1, len)
            .After(TVPauseSeconds)
            .Eased(Ease.Linear)
            .Independent()
            .Then(ClickRBtn);
    }

    /// <summary>The pack-up check of each step change: at the extra step the left block folds away by itself.</summary>
    public void ClickApp()
    {
        if (!isPackUpStretch || _Progress != Extra)
            return;
        if (_IsStretch)
            Stretch(false);
        else
            SendMsg(CommonCharacterEvent.StretchExit);
    }

    public void EnableLeftBtn() => SetSwitch(_SwitchLBtn, _LeftImg, true);

    public void DisableLeftBtn() => SetSwitch(_SwitchLBtn, _LeftImg, false);

    public void EnableRightBtn() => SetSwitch(_SwitchRBtn, _RightImg, true);

    public void DisableRightBtn() => SetSwitch(_SwitchRBtn, _RightImg, false);

    /// <summary>The labels of the step buttons; the current step's button is off and its label dimmed.</summary>
    public void SetBtnStatus()
    {
        for (var i = 0; i < BTNNUM; i++)
        {
            SetText(_Txts[i], TextData?.MainBtnArr, i);
            SetBtnAndTxtInteractable(_Btns[i], _Txts[i], i != _Progress);
        }
    }

    /// <summary>Plays the step's narration and fades its text in.</summary>
    public void SetText()
    {
        PlayUIEffectMusic(ProConst.AUDIO_INTRODUCE + _Progress);
        if (TextData?.IntroduceStrArr.At(_Progress) is { } text)
            SetTextDOFade(_ConceptTxtCG, _ConceptTxt, LessonText.AsCaption(text), TextSeconds);
    }

    public void PlayAnim(ClipMachine? animator, string state)
    {
        if (animator.Exists())
            animator.Play(state);
    }

    protected override void OnAwake() =>
        BindAndRegist([
            .. Enumerable.Range(0, BTNNUM).Select(step => CommonUIEvent.MsicI + (ushort)step),
            CommonUIEvent.OnPauseUIEffectAudio,
            CommonUIEvent.OnUnpauseUIEffectAudio,
            CommonUIEvent.ClickBtnLeft,
            CommonUIEvent.ClickBtnRight,
            CommonUIEvent.ClickStretchEnter,
            CommonUIEvent.ClickStretchExit,
        ]);

    // The panel takes no group of its own: closing it only deactivates it.
    protected override void OnFirstFrame()
    {
        IsFixed = true;
        _ConceptTxt = FindChildT<UIText>($"{TextArea}/BG/Bottom/ConceptTxt");
        _ConceptTxtCG = _ConceptTxt?.SceneObject.GetOrAdd<UIGroup>();
        (_S0Btn, _S1Btn, _S2Btn, _S3Btn, _S4Btn, _S5Btn, _S6Btn) = (
            StepButton(0),
            StepButton(1),
            StepButton(2),
            StepButton(3),
            StepButton(4),
            StepButton(5),
            StepButton(6)
        );
        _StretchBtn = FindChildT<UIButton>(TextArea);
        _StretchAnim = _StretchBtn?.Get<ClipMachine>();
        _LeftImg = FindChildT<UIImage>("ConceptRight/SwitchLBtn/LeftImg");
        _RightImg = FindChildT<UIImage>("ConceptRight/SwitchRBtn/RightImg");
        _SwitchLBtn = FindChildT<UIButton>("ConceptRight/SwitchLBtn");
        _SwitchRBtn = FindChildT<UIButton>("ConceptRight/SwitchRBtn");
        _ConceptRight = FindChild("ConceptRight");
        if (IsAndroidTV)
            SetObjsActive([_SwitchLBtn, _SwitchRBtn], false);

        _Btns = [_S0Btn, _S1Btn, _S2Btn, _S3Btn, _S4Btn, _S5Btn, _S6Btn];
        SetUpLabels();

        Action[] clicks = [ClickS0, ClickS1, ClickS2, ClickS3, ClickS4, ClickS5, ClickS6];
        for (var i = 0; i < BTNNUM; i++)
            AddBtnClickEvent(_Btns[i], clicks[i]);
        AddBtnClickEvent(_SwitchLBtn, ClickLBtn);
        AddBtnClickEvent(_SwitchRBtn, ClickRBtn);
        AddBtnClickEvent(_StretchBtn, ClickStretch);

        if (!IsAndroidTV)
        {
            _StretchAnim.AddClipStartCallback(Unfolding, () => TellAtExtra(CommonCharacterEvent.StretchEnter));
            _StretchAnim.AddClipEndCallback(Folding, () => TellAtExtra(CommonCharacterEvent.StretchExit));
        }
        SetActive(false);
    }

    protected override void OnEveryFrame()
    {
        if (Input.WasPressed(Key.Left))
            ClickLBtn();
        else if (Input.WasPressed(Key.Right))
            ClickRBtn();
    }

    protected override void Destroy()
    {
        if (!IsAndroidTV)
            _StretchAnim.RemoveAnimAllCallback();
    }

    private UIButton? StepButton(int step) => FindChildT<UIButton>($"{TextArea}/BG/Top/S{step}Btn");

    private void SetUpLabels()
    {
        if (TextData is not { } texts)
            return;
        for (var i = 0; i < BTNNUM; i++)
            if (_Btns[i] is { } button)
                _Txts[i] = SetText(button.Node.FirstBelow<UIText>(), texts.MainBtnArr, i);
        (_S0BtnTxt, _S1BtnTxt, _S2BtnTxt, _S3BtnTxt, _S4BtnTxt, _S5BtnTxt, _S6BtnTxt) = (
            _Txts[0],
            _Txts[1],
            _Txts[2],
            _Txts[3],
            _Txts[4],
            _Txts[5],
            _Txts[6]
        );
        _Flag = texts.IntroduceStrArr.Length == 5;
        if (texts.IntroduceStrArr.Length == 5)
            SetObjsActive([_S5Btn, _S6Btn], false);
        else if (texts.IntroduceStrArr.Length == 6)
            SetObjActive(_S6Btn, false);
    }

    private bool HasStep(int step) => step >= 0 && step < StepCount;

    private void ChangeStep(CommonCharacterEvent direction, bool checksFirst)
    {
        EnableLeftBtn();
        EnableRightBtn();
        SetBtnStatus();
        SetText();
        ClickApp();
        m_SceneMgr?.ResumePauseUI();
        m_SceneMgr?.ResCurStepEqualsApp(false);
        if (_Progress != Extra)
            SetObjActive(_ConceptRight, true);
        else
            SetObjActive(_ConceptRight, false);
        if (_Progress == LastSwitched)
        {
            DisableRightBtn();
            if (IsHasApp)
                m_SceneMgr?.ResCurStepEqualsApp(true);
        }
        if (checksFirst && _Progress == 0)
            DisableLeftBtn();
        SendIntMsg(direction, _Progress);
    }

    private void Stretch(bool isStretch)
    {
        _IsStretch = isStretch;
        PlayAnim(_StretchAnim, isStretch ? Unfolding : Folding);
    }

    private void TellAtExtra(CommonCharacterEvent message)
    {
        if (_Progress == Extra)
            SendMsg(message);
    }

    private void SetSwitch(UIButton? button, UIImage? bar, bool isInteractable)
    {
        EmptyBar(bar);
        SetInteractable(button, isInteractable);
    }

    private void EmptyBar(UIImage? bar)
    {
        DOKill(bar);
        SetImgFillAmount(bar, 0);
    }

    private void RunBar(UIImage? bar, float seconds)
    {
        EmptyBar(bar);
        _ImgTweener = bar?.TweenFill(1, seconds).Eased(Ease.Linear).Independent().Then(() => SetImgFillAmount(bar, 0));
    }
}
