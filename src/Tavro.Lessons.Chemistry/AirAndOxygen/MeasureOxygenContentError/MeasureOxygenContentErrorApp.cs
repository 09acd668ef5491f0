using static Tavro.App.Character.OxygenTestOperations;

namespace Tavro.App.Character;

/// <summary>
/// The learner measures the oxygen in air, and must clamp the hose, be quick with the spoon and the stopper, and let the
/// jar cool. A spoilt run is repeated from the ignition.
/// </summary>
public class MeasureOxygenContentErrorApp : ChemistryLessonApp
{
    private const int TipClampTheHose = 0,
        TipTakePlenty = 1,
        TipLoweredTooSlowly = 2,
        TipStopperedTooSlowly = 3,
        TipStillHot = 4;
    private const int Spoonfuls = 3;
    private const int CountdownSeconds = 5;
    private const string CountdownText = "Image/Text";
    private const float StopperSpeed = 0.3f;
    private const float PraiseSeconds = 3;

    /// <summary>The spring clip grips down to this value of its slider.</summary>
    private const float Gripping = 0.9f;

    /// <summary>The share of an outcome's clip in which the spring clip comes off.</summary>
    private const float UnclampShare = 2f / 7;
    private const int OutcomeLayer = 2;

    /// <summary>Put the spring clip on, light the phosphorus, lower it, and take the spring clip off.</summary>
    public UISlider? _jiaziSlider,
        _dianRanHlSlider,
        _honglinDownSlider,
        tanhuangjiaSlider;

    /// <summary>The red phosphorus, the alcohol lamp, the stopper, and another try.</summary>
    public UIButton? _hlButton,
        _jjdButton,
        _pingsaiButton,
        _refreshButton;

    /// <summary>Adds a spoonful of phosphorus with each stroke there and back.</summary>
    public ArcSlider? _addHLSlider;

    /// <summary>Counts the spoonfuls.</summary>
    public UISlider? _addHLXueSlider;

    /// <summary>The phosphorus's flame.</summary>
    public SceneObject? _hlRanShaoFire;

    /// <summary>The praise mark.</summary>
    public SceneObject? greatObj;

    /// <summary>The spring clip was opened while the jar was still hot.</summary>
    private bool isJiaziTooSoon;

    /// <summary>The spatula is on its way back.</summary>
    private bool bBack;
    private int addCount;
    private int _secondsLeft;

    private string Outcome => isJiaziTooSoon ? "app10_2" : "app10_1";

    public override void initApp(CharacterCurrencyController obj)
    {
        base.initApp(obj);
        _jiaziSlider.WireClamp(
            seconds => Clips.Pose("app_jiazi", seconds),
            right: () => CallLater(jiaziOk, 1),
            wrong: () => ShowTip(TipClampTheHose)
        );
        Clips.OfferAfter("app1", _hlButton);
        Clips.PlayOnClick(_hlButton, "app2");
        Clips.OnEnd("app2", OpenAdding);
        _addHLSlider.Wire(Add, ReleaseAdding);
        Clips.OfferAfter("app4", _jjdButton);
        Clips.PlayOnClick(_jjdButton, "app5");
        Clips.OnEnd("app5", OpenIgnition);
        _dianRanHlSlider.WireIgnition(
            _hlRanShaoFire,
            lightsFlame: true,
            share => Clips.PoseShare("app6", share),
            OpenLowering
        );
        _honglinDownSlider.WireStroke(Lower, OfferStopper, LowerHint);
        _pingsaiButton.OnChosen(PutStopperIn);
        Clips.OnEnd("app8", OpenUnclamping);
        tanhuangjiaSlider.Wire(Unclamp, ReleaseUnclamping);
        Clips.OnEnd("app10_1", Praise);
        Clips.OnEnd("app10_2", () => Spoil(TipStillHot));
        _refreshButton.OnChosen(Retry);
    }

    public override void ClickApp()
    {
        ResetAnim("app1");
        CloseResult();
        _hlRanShaoFire.Hide();
        greatObj.Hide();
        Controls.Hide(_hlButton, _jjdButton, _pingsaiButton, _refreshButton);
        _addHLSlider.Close();
        _dianRanHlSlider.Close();
        _honglinDownSlider.Close();
        tanhuangjiaSlider.Close();
        _jiaziSlider.Open(Clips.Length("app_jiazi"));
        _jiaziSlider.Marks(right: true, wrong: true, left: false);
    }

    public override void showResult()
    {
        greatObj.Hide();
        base.showResult();
    }

    private void jiaziOk()
    {
        _jiaziSlider.Close();
        _hlButton.Show();
        Clips.PoseEnd("app1");
    }

    private void OpenAdding()
    {
        (addCount, bBack) = (0, false);
        _addHLSlider.Open(1, DragHint);
        _addHLXueSlider.Reset(Spoonfuls);
        ShowSpoonfuls();
        ShowTip(TipTakePlenty);
    }

    private void Add(float value)
    {
        _addHLSlider.Hint(DragHint, false);
        _addHLSlider.SayShort(false);
        var (clip, length) = ($"app3_{addCount % Spoonfuls + 1}", Clips.Length("app3_1"));
        if (bBack && value > 1 - SliderOperations.ArcMargin)
        {
            Clips.Pose(clip, length);
            (addCount, bBack) = (addCount + 1, false);
            if (_addHLXueSlider.IsFull)
                _addHLSlider.Lock();
        }
        else if (!bBack && value <= SliderOperations.ArcMargin)
        {
            _addHLXueSlider?.Value += 1;
            ShowSpoonfuls();
            bBack = true;
        }
        else
        {
            Clips.Pose(clip, (bBack ? 1 + value : 1 - value) * length / 2);
        }
    }

    private void ShowSpoonfuls() => _addHLXueSlider?.Node.FindChild("Text").Text()?.Text = $"{_addHLXueSlider.Value}勺";

    /// <summary>Each stroke runs from one end to the other; one let go between the ends is told to go on.</summary>
    private void ReleaseAdding()
    {
        _addHLSlider.Hint(DragHint);
        if (!_addHLXueSlider.IsFull)
        {
            var progress = _addHLSlider?.Progress ?? 1;
            _addHLSlider.SayShort(progress > SliderOperations.ArcMargin && progress < 1 - SliderOperations.ArcMargin);
            return;
        }
        Clips.PoseEnd("app3_3");
        _addHLSlider.Close();
        Clips.Play("app4");
    }

    private void OpenIgnition() => _dianRanHlSlider.Open(1, 0, DragHint);

    private void OpenLowering()
    {
        _honglinDownSlider.Open(Clips.Length("app7"), 0, LowerHint);
        CountDown(CountdownSeconds, _honglinDownSlider.Card, timeInvoke, TipLoweredTooSlowly);
    }

    private void Lower(float seconds)
    {
        Clips.Pose("app7", seconds);
        if (_honglinDownSlider.IsLocked)
            CancelCalls();
    }

    private void OfferStopper() =>
        CountDown(CountdownSeconds, _pingsaiButton.Show()?.SceneObject, timeInvokePingSai, TipStopperedTooSlowly);

    private void timeInvoke() => CountDown(_secondsLeft - 1, _honglinDownSlider.Card, timeInvoke, TipLoweredTooSlowly);

    private void timeInvokePingSai() =>
        CountDown(_secondsLeft - 1, _pingsaiButton?.SceneObject, timeInvokePingSai, TipStopperedTooSlowly);

    private void CountDown(int seconds, SceneObject? control, Action tick, int tip)
    {
        _secondsLeft = seconds;
        control?.Node.GetAssignChild(CountdownText).Text()?.Text = $"{seconds}";
        if (seconds > 0)
        {
            CallLater(tick, 1);
            return;
        }
        ResetAnim("app7_fail");
        control.Hide();
        Spoil(tip);
    }

    private void PutStopperIn()
    {
        CancelCalls();
        Clips.Play("app8", StopperSpeed);
    }

    private void OpenUnclamping()
    {
        isJiaziTooSoon = false;
        tanhuangjiaSlider.Open(1, 1, LeftMark);
        tanhuangjiaSlider.Hint(RightMark, false);

        // On a layer of their own, so that the jar goes on cooling while the spring clip moves.
        SetAnimLayer("app10_1", OutcomeLayer);
        SetAnimLayer("app10_2", OutcomeLayer);
        Clips.Play("app9");
    }

    private void Unclamp(float value)
    {
        isJiaziTooSoon |= value < Gripping && IsPlaying("app9");
        Clips.PoseShare(Outcome, (1 - value) * UnclampShare);
        if (value == 0)
            tanhuangjiaSlider.Lock();
        tanhuangjiaSlider.Hints(false, RightMark, LeftMark);
    }

    private void ReleaseUnclamping()
    {
        tanhuangjiaSlider.Hint(RightMark, tanhuangjiaSlider?.Value < Gripping);
        tanhuangjiaSlider.Hint(LeftMark);
        if (tanhuangjiaSlider.Finish())
            Clips.Play(Outcome);
    }

    private void Praise()
    {
        greatObj.Show();
        CallLater(showResult, PraiseSeconds);
    }

    /// <summary>The run is spoilt: it says why, as a wrong move, and offers to try again.</summary>
    private void Spoil(int tip)
    {
        ShowWrongTip(tip);
        _refreshButton.Show();
    }

    private void Retry()
    {
        _hlRanShaoFire.Hide();
        _honglinDownSlider.Close();
        ResetAnim("app6");
        OpenIgnition();
    }
}
