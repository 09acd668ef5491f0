namespace Tavro.App.Character;

/// <summary>
/// The learner heats one iron wire in air, where it only glows, and burns another in oxygen. That one must go in when the
/// match on its tip has nearly burnt out.
/// </summary>
public class WireBurningExperiment() : BurningExperiment("铁", "四氧化三铁", new("Concept0", 7.5f, 9))
{
    private const int TextHeat = 1;
    private const int TextLower = 2;
    private const float HintSeconds = 3;

    // The last Concept step shows the end of the burning again, more slowly.
    private const int ProductStep = 4;
    private const float ProductShare = 29f / 38;
    private const float ProductSpeed = 0.4f;

    private const float FullBar = 100;
    private const float HeatInterval = 0.1f;
    private const float BurnPerSecond = 20;
    private const int MatchSeconds = 6;
    private const float BurnSeconds = 3;

    /// <summary>With this much of the match left, it uses the oxygen up.</summary>
    private const float TooMuchMatch = 50;

    /// <summary>A wire no further down than this when the match goes out does not catch.</summary>
    private const float TooHigh = 30f / 75;

    /// <summary>The share of "tiesi2_down" that the slider moves; the burning is the rest.</summary>
    private const float LoweringShare = 7f / 9;

    /// <summary>The hint's picture.</summary>
    public SceneObject? _xijieDengpao;

    /// <summary>Take the first wire and the second.</summary>
    public UIButton? _tiesi1Btn,
        _tiesi2Btn;

    /// <summary>Moves the first wire into the flame.</summary>
    public ArcSlider? _tiesi1Slider;

    /// <summary>Lowers the second wire.</summary>
    public UISlider? _tiesi2DownSlider;

    /// <summary>The bars for the first wire's heat and for what is left of the match.</summary>
    public UISlider? _xuetiao1Slider,
        _xuetiao2Slider;

    /// <summary>The first wire's red heat.</summary>
    public SceneObject? _tiesi1ShaoHong;

    /// <summary>The seconds counter; its parent is shown and hidden.</summary>
    public UIText? _timeText;

    /// <summary>The match's flame, and what holds the second wire's other flames for the clips to switch.</summary>
    public SceneObject? _fire1,
        _fire2,
        _fire3;

    /// <summary>The messages for too early and too late.</summary>
    public SceneObject? _errorInfo1,
        _errorInfo2;
    public UIButton? refreshBtn;

    /// <summary>The lamp is being lit for the App, not for the demonstration.</summary>
    private bool inAppFlag;

    /// <summary>The furthest lowering reached.</summary>
    private float lastValue;

    /// <summary>The pointer holds the lowering slider.</summary>
    private bool _lowering;

    /// <summary>The match went out with the wire far enough down, so a release short of the bottom lets it go on down.</summary>
    private bool _matchOut;
    private int timecount;
    private Vector3 _fireScale = Vector3.One;

    private SceneNode? Counter => _timeText?.Node.Parent;

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        ResetAnim("yanshi_init");
        Clips.Play("yindao");
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        ResetAnim("yanshi_init");
    }

    public override void ClickApp()
    {
        base.ClickApp();
        ResetAnim("yanshi_init");
        LockEquation(false);
        resetcheck1();
        resetcheck2();
        _jiujingdengBtn.Show();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        base.ClickBtnLeft(state, progress);
        ShowProductAt(state, progress);
        if (state == BtnState.App)
            ClickApp();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        base.ClickBtnRight(state, progress);
        ShowProductAt(state, progress);
    }

    public void resetcheck1()
    {
        if (IsReactantRight)
            check1?.resetValue();
    }

    public void resetcheck2()
    {
        if (IsProductRight)
            check2?.resetValue();
    }

    public void hideDengpao() => _xijieDengpao.Hide();

    /// <summary>The first wire gets a little hotter.</summary>
    public void xuetiao1Add()
    {
        _xuetiao1Slider?.Value += 1;
        if (!_xuetiao1Slider.IsFull)
        {
            CallLater(xuetiao1Add, HeatInterval);
            return;
        }
        ShowRedHeat(true);
        _xuetiao1Slider.Hide();
        _tiesi1Slider.Close();
        Clips.Play("tiesi1_dianran2");
    }

    /// <summary>The match has burnt for another second.</summary>
    public void timerDeg()
    {
        _timeText?.Text = $"{++timecount}s";
        _xuetiao2Slider?.Value -= BurnPerSecond;
        if (timecount < MatchSeconds)
            return;
        CancelCall(timerDeg);
        Counter.Hide();
        if (_tiesi2DownSlider?.Progress > TooHigh)
        {
            // Left hanging short of the bottom, the wire would wait there with nothing said; it goes on down instead.
            _matchOut = true;
            if (!_lowering)
                GoOnDown();
            return;
        }

        StopAnim("tiesi2_down");
        _fire1?.Node.LocalScale = Vector3.Zero;
        _fire1.Hide();
        _fire2.Hide();
        _fire3.Hide();
        _tiesi2DownSlider.Close();
        OfferRetry(_errorInfo2);
    }

    public void doLast() => AskForEquation();

    protected override void OnStart()
    {
        base.OnStart();
        _fireScale = _fire1?.Node.LocalScale ?? Vector3.One;
        WireHint(_xijieDengpao, hideDengpao, HintSeconds);

        _jiujingdengBtn.OnChosen(() =>
        {
            inAppFlag = true;
            Clips.Play("yanshi1");
        });
        Clips.OnEnd("yanshi1", GoOnFromLamp);
        _tiesi1Btn.OnChosen(() => _tiesi1Slider.Open(0, SliderHint));
        _tiesi1Slider.Wire(MoveFirstWire, ReleaseFirstWire);
        Clips.OfferAfter("tiesi1_dianran2", _tiesi2Btn);
        _tiesi2Btn.OnChosen(() =>
        {
            Clips.Play("tiesi2_dianran");
            SwitchAppTxt(TextLower);
        });
        Clips.OnEnd("tiesi2_dianran", OfferLowering);
        _tiesi2DownSlider.Wire(LowerSecondWire, ReleaseSecondWire);
        _tiesi2DownSlider?.Get<PingPongSlider>()?.onPointerDown.Add(() => _lowering = true);
        refreshBtn.OnChosen(Retry);
    }

    protected override void OpenAnimEnd() => Clips.Play("yindao");

    protected override void OnAnyStep()
    {
        (inAppFlag, _lowering, _matchOut) = (false, false, false);
        ShowRedHeat(false);
        RestoreFires();
    }

    private static bool IsInFlame(float progress) => 1 - progress < SliderOperations.ArcMargin;

    private void ShowProductAt(BtnState state, int step)
    {
        if (state == BtnState.Concept && step == ProductStep)
            PlayAnimSetTime("yanshi3", ProductShare * Clips.Length("yanshi3"), ProductSpeed);
    }

    private void GoOnFromLamp()
    {
        if (!inAppFlag)
        {
            Clips.Play("yanshi2");
            return;
        }
        _tiesi1Btn.Show();
        SwitchAppTxt(TextHeat);
    }

    private void MoveFirstWire(float progress)
    {
        Clips.PoseShare("tiesi1_dianran1", progress);
        _tiesi1Slider.Hint(SliderHint, shown: false);
        CancelCall(xuetiao1Add);
        if (!IsInFlame(progress))
            return;
        _xuetiao1Slider.Reset(FullBar);
        _xuetiao1Slider.Show();
        CallLater(xuetiao1Add, HeatInterval);
    }

    private void ReleaseFirstWire()
    {
        if (!IsInFlame(_tiesi1Slider?.Progress ?? 0))
            _tiesi1Slider.Hint(SliderHint);
    }

    private void OfferLowering()
    {
        (timecount, lastValue, _matchOut) = (0, 0, false);
        _timeText?.Text = "0s";
        Counter.Show();
        _xuetiao2Slider.Reset(FullBar, FullBar);
        RestoreFires();
        _fire1.Show();
        _tiesi2DownSlider.Open(LoweringShare * Clips.Length("tiesi2_down"), 0, SliderHint);
        CallRepeatedly(timerDeg, 1, 1);
    }

    private void LowerSecondWire(float value)
    {
        _tiesi2DownSlider.Hint(SliderHint, shown: false);
        lastValue = MathF.Max(lastValue, value);
        _tiesi2DownSlider?.SetSilently(lastValue);
        Clips.Pose("tiesi2_down", lastValue);
        if (_tiesi2DownSlider?.Progress >= 0.5f)
            _fire1.Hide();
        if (!_tiesi2DownSlider.IsFull)
            return;
        CancelCall(timerDeg);
        _tiesi2DownSlider.Lock();
    }

    private void ReleaseSecondWire()
    {
        _lowering = false;
        _tiesi2DownSlider.Hint(SliderHint);
        if (!_tiesi2DownSlider.Finish())
        {
            if (_matchOut)
                GoOnDown();
            return;
        }
        Counter.Hide();
        if (_xuetiao2Slider?.Value >= TooMuchMatch)
        {
            OfferRetry(_errorInfo1);
            return;
        }
        Clips.Play("tiesi2_down");
        CallLater(doLast, BurnSeconds);
    }

    /// <summary>The wire, past the point of no return when the match went out, is let down into the oxygen and burns.</summary>
    private void GoOnDown()
    {
        _matchOut = false;
        _tiesi2DownSlider.Close();
        _fire1.Hide();
        var rest = MathF.Max(LoweringShare * Clips.Length("tiesi2_down") - lastValue, 0) / LessonClips.Pace;
        Clips.Play("tiesi2_down");
        CallLater(doLast, rest + BurnSeconds);
    }

    private void OfferRetry(SceneObject? error)
    {
        error.Show();
        refreshBtn.Show();
    }

    private void Retry()
    {
        _errorInfo1.Hide();
        _errorInfo2.Hide();
        ResetAnim("tiesi2_down");
        OfferLowering();
    }

    private void ShowRedHeat(bool isHot) => _tiesi1ShaoHong?.Get<View>()?.Enabled = isHot;

    private void RestoreFires()
    {
        _fire1?.Node.LocalScale = _fireScale;
        _fire2.Show();
        _fire3.Show();
    }
}
