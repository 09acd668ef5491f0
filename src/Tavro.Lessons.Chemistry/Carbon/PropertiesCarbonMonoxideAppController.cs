using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Properties of carbon monoxide: which of two gas bags holds it? A burning match held to each bag lights the gas of
/// bag B, with a blue flame, and goes out at bag A; or each gas, shaken with water in a soft bottle, shows whether it
/// dissolves. Either way the learner then names the bag, and the report follows.
/// </summary>
public class PropertiesCarbonMonoxideAppController : ChemistryCharacterApp
{
    private const string RightSound = "Correct";
    private const string WrongSound = "Error";
    private const string Question = "哪个气囊中的气体是一氧化碳？";
    private const float Speed = 0.5f;
    private const float BottleSpeed = 0.1f;
    private const float SweepLow = 0.1f;
    private const float SweepHigh = 0.9f;
    private const float SliderMiddle = 0.5f;
    private const float QuestionDelay = 2;
    private const float ReportDelay = 3;
    private const int TipOtherBag = 0;
    private const int TipDragMatch = 1;
    private const int TipNotAtMouth = 2;
    private const int TipShakeBothEnds = 3;

    public UIButton? btn_huochai;
    public UIButton? btn_ping;
    public UIButton? btn_refresh;
    public DragGesture? drag_huochai;
    public Collider? huochaiCollider;
    public SceneObject? qinangFire;
    public SceneObject? huochaiFire;

    /// <summary>The match's head burnt black: shown when bag A puts its flame out, until another match is taken.</summary>
    public SceneObject? huochaiSpent;

    public SceneObject? questionObj;
    public UIButton? answerOptionAbtn,
        answerOptionBbtn;
    public UIText? quesText;
    public SceneObject? waitUI;
    public UIImage? waitProgressImg;
    public UISlider? sliderLeft,
        sliderRight;

    [RunState]
    public bool isInB,
        isInA;

    public float waitTimef = 5;

    [RunState]
    public bool FlagA0,
        FlagA1,
        FlagB0,
        FlagB1;

    public SceneObject?[] shuiTags = [];

    [RunState]
    public bool hasAnswered;

    public SceneObject? SliderPar;

    // The answer chosen was B: the report says the exercise is won, and otherwise which bag was right.
    [RunState]
    private bool _answeredRight;

    // Each bottle's last clip has played: the question waits for both.
    [RunState]
    private bool _leftShaken,
        _rightShaken;

    // The match being carried has reached a bag's mouth in this drag.
    [RunState]
    private bool _reachedBag;

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        sliderLeft?.AddListener(v =>
        {
            if (sliderLeft.Card is not { Active: true } || IsPlaying("caozuo_pingROver"))
                return;
            setanitimeState("caozuo_ping_L", (1 - v) * GetAnimLength("caozuo_ping_L"));
            FlagA0 |= v <= SweepLow;
            FlagA1 |= v >= SweepHigh;
        });
        sliderRight?.AddListener(v =>
        {
            if (sliderRight.Card is not { Active: true } || IsPlaying("caozuo_pingLOver"))
                return;
            setanitimeState("caozuo_ping_R", (1 - v) * GetAnimLength("caozuo_ping_R"));
            FlagB0 |= v <= SweepLow;
            FlagB1 |= v >= SweepHigh;
        });
        drag_huochai?.Ended.Add(_ => MatchLetGo());
        btn_huochai?.AddListener(huochaishiyan);
        btn_ping?.AddListener(pingshiyan);
        btn_refresh?.AddListener(() =>
        {
            btn_refresh.Hide();
            huochaiSpent.Hide();
            PlayAnim("caozuo_huochai_refresh", Speed);
        });
        answerOptionAbtn?.AddListener(() => Answer(answerOptionAbtn, false));
        answerOptionBbtn?.AddListener(() => Answer(answerOptionBbtn, true));

        var animation = GetAnimation();
        animation?.AddClipEndCallback(
            "caozuo_huochai",
            () =>
            {
                OpenUIView(UIPanelName.TipPanel, TipDragMatch);
                SetMatchFree(true);
            }
        );
        animation?.AddClipEndCallback(
            "caozuo_shui",
            () =>
            {
                waitUI.Show();
                waitProgressImg?.TweenFill(1, waitTimef);
                CallLater(waitEnd, waitTimef);
            }
        );
        animation?.AddClipEndCallback("caozuo_shui_end", () => StartRoutine(showPingSliderOneByOne));
        animation?.AddClipEndCallback(
            "caozuo_huochai_refresh",
            () =>
            {
                OpenUIView(UIPanelName.TipPanel, TipOtherBag);
                SetMatchFree(true);
            }
        );
        animation?.AddClipEndCallback(
            "caozuo_pingROver",
            () =>
            {
                _rightShaken = true;
                AfterBottle();
            }
        );
        animation?.AddClipEndCallback(
            "caozuo_pingLOver",
            () =>
            {
                _leftShaken = true;
                AfterBottle();
            }
        );
    }

    public override void ClickApp()
    {
        CancelCalls();
        StopRoutines();
        setanitimeState("caozuo", 0);
        SetObjsActive([btn_huochai?.SceneObject, btn_ping?.SceneObject], true);
        btn_refresh.Hide();
        SetObjsActive(
            [questionObj, qinangFire, huochaiFire, huochaiSpent, waitUI, sliderLeft.Card, sliderRight.Card],
            false
        );
        SetObjsActive(shuiTags, false);
        SetMatchFree(false);
        foreach (var option in (UIButton?[])[answerOptionAbtn, answerOptionBbtn])
        {
            option?.Node.Child("error")?.SceneObject.Active = false;
            option?.Node.Child("right")?.SceneObject.Active = false;
        }
        isInB = isInA = false;
        waitProgressImg?.Fill = 0;
        sliderLeft?.SetSilently(SliderMiddle);
        sliderRight?.SetSilently(SliderMiddle);
        hasAnswered = _answeredRight = false;
        FlagA0 = FlagA1 = FlagB0 = FlagB1 = false;
        _leftShaken = _rightShaken = _reachedBag = false;
        SliderPar.Show();
    }

    /// <summary>
    /// The match is let go and can no longer be picked up or reach a bag: the Concept's match is moved by its clip past
    /// the mouths, and must not be taken for one brought there in the exercise.
    /// </summary>
    protected override void OnLeave()
    {
        drag_huochai?.StopDrag();
        SetMatchFree(false);
    }

    public void huochaishiyan()
    {
        SetObjsActive([btn_huochai?.SceneObject, btn_ping?.SceneObject], false);
        PlayAnim("caozuo_huochai", Speed);
    }

    public void pingshiyan()
    {
        SetObjsActive([btn_huochai?.SceneObject, btn_ping?.SceneObject], false);
        PlayAnim("caozuo_shui", Speed);
        SetObjsActive(shuiTags, true);
    }

    public void waitEnd()
    {
        waitUI.Hide();
        PlayAnim("caozuo_shui_end", Speed);
    }

    /// <summary>Each bottle is shaken a little by itself, and then its slider is offered.</summary>
    public IEnumerator<Wait> showPingSliderOneByOne()
    {
        PlayAnim("caozuo_ping_L", BottleSpeed);
        yield return Wait.Seconds(GetAnimLength("caozuo_ping_L") / BottleSpeed * 0.5f);
        StopAnim("caozuo_ping_L");
        sliderLeft.Card.Show();
        PlayAnim("caozuo_ping_R", BottleSpeed);
        yield return Wait.Seconds(GetAnimLength("caozuo_ping_R") / BottleSpeed * 0.5f);
        StopAnim("caozuo_ping_R");
        sliderRight.Card.Show();
    }

    public void showQuestionOfQiNang()
    {
        questionObj.Show();
        quesText?.Text = Question;
    }

    public void sliderUpL() => Shaken(sliderLeft, ref FlagA0, ref FlagA1, "caozuo_ping_L", "caozuo_pingLOver");

    public void sliderUpR() => Shaken(sliderRight, ref FlagB0, ref FlagB1, "caozuo_ping_R", "caozuo_pingROver");

    public void startDrag()
    {
        _reachedBag = false;
        CloseUIView(UIPanelName.TipPanel);
    }

    /// <summary>The burning match has reached the mouth of a bag: B's gas burns, A's puts the match out.</summary>
    public void triggerIn(bool isTrue)
    {
        this.Log($"isTrue: {isTrue}");
        HoldAtMouth(isTrue ? "caozuo_huochai_atB" : "caozuo_huochai_atA");
        if (isTrue)
        {
            isInB = true;
            qinangFire.Show();
            if (isInA)
            {
                SetMatchFree(false);
                CallLater(showQuestionOfQiNang, QuestionDelay);
            }
            else
            {
                OpenUIView(UIPanelName.TipPanel, TipOtherBag);
            }
            return;
        }
        isInA = true;
        huochaiFire.Hide();
        huochaiSpent.Show();
        if (isInB)
            CallLater(showQuestionOfQiNang, QuestionDelay);
        else
            btn_refresh.Show();
        SetMatchFree(false);
    }

    /// <summary>The report: the result after the right bag, and after the wrong one which bag it was.</summary>
    public void over()
    {
        if (_answeredRight)
            OpenUIView(UIPanelName.ShowPanel);
        else
            OpenUIView(UIPanelName.ShowPanel, SubjectShowPanel.Missed);
    }

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    private void Answer(UIButton? option, bool right)
    {
        if (hasAnswered)
            return;
        hasAnswered = true;
        _answeredRight = right;
        SwitchAppTxt(isInA && isInB ? 2 : 1);
        option?.Node.Child(right ? "right" : "error")?.SceneObject.Active = true;
        PlayOtherEffectMusic(right ? RightSound : WrongSound);
        CallLater(over, ReportDelay);
    }

    /// <summary>A release after both ends finishes the bottle; an earlier one stands it upright again, unshaken.</summary>
    private void Shaken(UISlider? slider, ref bool low, ref bool high, string swing, string clip)
    {
        if (low && high)
        {
            slider.Card.Hide();
            PlayAnim(clip, Speed);
            SliderPar.Hide();
            return;
        }
        low = high = false;
        OpenUIView(UIPanelName.TipPanel, TipShakeBothEnds);
        slider?.SetSilently(SliderMiddle);
        setanitimeState(swing, (1 - SliderMiddle) * GetAnimLength(swing));
    }

    /// <summary>The question comes once both bottles are done; until then the sliders' panel is back.</summary>
    private void AfterBottle()
    {
        if (_leftShaken && _rightShaken)
            showQuestionOfQiNang();
        else
            SliderPar.Show();
    }

    /// <summary>The match brought to a bag is taken from the finger and held with its head over that tube's mouth.</summary>
    private void HoldAtMouth(string pose)
    {
        _reachedBag = true;
        drag_huochai?.StopDrag();
        setanitimeState(pose, 0);
    }

    /// <summary>A match let go short of every mouth stays in the hand, and the learner is told where to bring it.</summary>
    private void MatchLetGo()
    {
        if (!_reachedBag)
            OpenUIView(UIPanelName.TipPanel, TipNotAtMouth);
    }

    private void SetMatchFree(bool free)
    {
        drag_huochai?.Enabled = free;
        huochaiCollider?.Enabled = free;
    }
}
