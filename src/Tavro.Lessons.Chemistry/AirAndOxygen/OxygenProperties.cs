namespace Tavro.App.Character;

/// <summary>The learner tells oxygen, air and carbon dioxide apart with burning charcoal, and labels the three jars.</summary>
public class OxygenProperties : ChemistryLessonController
{
    private const float HintSeconds = 4;
    private const int TextTestGases = 1;
    private const int TextConclusion = 2;

    // The two markers of a jar's slider: the jar is to be opened, and the charcoal is in it.
    private const string OpenMarker = "Image_kai";
    private const string InsideMarker = "Image_guan";

    private static readonly Vector2 GuideMove = new(120, -60);

    /// <summary>The hint button, and the message that it shows.</summary>
    [MayBeUnset]
    public UIButton? _dengpaoBtn;

    [MayBeUnset]
    public SceneObject? _dengpaoMsg;

    /// <summary>The charcoal, the crucible tongs and the alcohol lamp.</summary>
    public UIButton? _muutanBtn,
        _ganguoqianBtn,
        _jiujingdengBtn;

    /// <summary>Move the charcoal into jar A (oxygen), B (air) and C (carbon dioxide).</summary>
    public UISlider? _o21Slider,
        _kongqiSlider,
        _co2Slider;

    /// <summary>The name labels of the gases A, B and C.</summary>
    [MayBeUnset]
    public SceneObject? _qitiaBiaoQian,
        _qitibBiaoQian,
        _qiticBiaoQian;

    /// <summary>The right mark.</summary>
    public SceneObject? _rightBiaoQian;

    /// <summary>Where the guide hand starts: the label for air.</summary>
    public SceneObject? _kongqiBiaoQian;

    public SceneObject? tagPanelObject;

    private Gas[] _gases = [];

    /// <summary>The labels are placed, and the result waits for the narration to end.</summary>
    private bool bShowResult;

    protected override bool LocksApp => true;

    public override void ClickApp()
    {
        base.ClickApp();
        foreach (var gas in _gases)
        {
            gas.IsTested = false;
            gas.Probe?.isTrigger = false;
        }
        ResetAnim("app_init");
        _muutanBtn.Show();
        _rightBiaoQian.Hide();
    }

    public override void repeatApp()
    {
        SwitchAppTxt(0);
        base.repeatApp();
    }

    public void onDragStart()
    {
        CloseUIView(UIPanelName.GuidePanel);
        DisableSwipeAndPinch();
        OutlineLabels(true);
    }

    public void onDragEnd()
    {
        EnableSwipeAndPinch();
        OutlineLabels(false);
        foreach (var gas in _gases)
        {
            Clips.Pose(gas.Clip("drag_b"), gas.IsLabelled ? AnimEx.ClipEnd : 0);

            // A clip that is held would pin its label against the next drag.
            StopAnim(gas.Clip("drag_b"));
        }
        if (!_gases.All(gas => gas.IsLabelled || gas.Probe is null))
            return;
        _rightBiaoQian.Show();
        SwitchAppTxt(TextConclusion);
        bShowResult = true;
        Clips.Play("jjd_b");
    }

    public void onAudioPlayEnd(string audioName)
    {
        if (bShowResult)
            showResult();
        bShowResult = false;
    }

    public void showTag(int index, bool indexShowFlag, bool otherHide) =>
        tagPanelObject.ShowTag(index, otherHide, indexShowFlag);

    public bool isAllOk() => _gases.All(gas => gas.IsTested);

    public void hideMsg() => _dengpaoMsg.Hide();

    protected override void OnStart()
    {
        base.OnStart();
        _gases =
        [
            new("qitiA", _o21Slider, _qitiaBiaoQian, CountsDown: false, LeavesBackwards: false),
            new("qitiB", _kongqiSlider, _qitibBiaoQian, CountsDown: true, LeavesBackwards: true),
            new("qitiC", _co2Slider, _qiticBiaoQian, CountsDown: true, LeavesBackwards: false),
        ];
        _dengpaoBtn.AddListener(ShowHint);

        Clips.OnStart("yindao", () => showTag(0, true, true));
        Clips.OnFrame("yindao", 30, 70, () => showTag(1, true, false));
        Clips.OnFrame("yindao", 40, 70, () => showTag(2, true, false));
        HoldAtFrame("yanshi1", 180, 250, seconds: 3);

        Clips.PlayOnClick(_muutanBtn, "mutanopen");
        Clips.OfferAfter("mutanopen", _ganguoqianBtn);
        Clips.PlayOnClick(_ganguoqianBtn, "mutanget");
        Clips.OfferAfter("mutanget", _jiujingdengBtn);
        Clips.PlayOnClick(_jiujingdengBtn, "dianjiujingdeng");
        Clips.Chain("dianjiujingdeng", "dianmutan");
        Clips.OnEnd(
            "dianmutan",
            () =>
            {
                SwitchAppTxt(TextTestGases);
                OfferUntestedGases();
            }
        );
        foreach (var gas in _gases)
            WireTest(gas);
        Clips.OnEnd("ggk_b", ShowGuide);
    }

    protected override void OnAnyStep()
    {
        bShowResult = false;
        CloseUIView(UIPanelName.GuidePanel);
    }

    private void WireTest(Gas gas)
    {
        gas.Slider.Wire(_ => MoveCharcoal(gas), () => ReleaseCharcoal(gas));
        Clips.OnEnd(gas.Clip("2"), () => FinishTest(gas));
        Clips.OnEnd(gas.Clip("b"), OfferUntestedGases);
        if (gas.LeavesBackwards)
            Clips.OnStart(gas.Clip("d"), PutTongsAway);
        else
            Clips.OnEnd(gas.Clip("d"), PutTongsAway);
    }

    private void OfferUntestedGases()
    {
        foreach (var gas in _gases.Where(gas => !gas.IsTested))
        {
            var length = Clips.Length(gas.Clip("1"));
            gas.Slider.Open(length, gas.CountsDown ? length : 0, OpenMarker);
            gas.Slider.Hint(InsideMarker, shown: false);
        }
    }

    private void MoveCharcoal(Gas gas)
    {
        Clips.PoseShare(gas.Clip("1"), gas.Share);
        gas.Slider.Hints(false, OpenMarker, InsideMarker);
        foreach (var other in _gases)
            if (other != gas)
                other.Slider.Close();
    }

    private void ReleaseCharcoal(Gas gas)
    {
        gas.Slider.Hint(OpenMarker);
        if (gas.Share >= 1f / 3)
            gas.Slider.Hint(InsideMarker);
        if (gas.Share < 1)
            return;
        gas.Slider.Close();
        Clips.Play(gas.Clip("2"));
    }

    private void FinishTest(Gas gas)
    {
        gas.IsTested = true;
        if (!isAllOk())
            Clips.Play(gas.Clip("b"));
        else if (gas.LeavesBackwards)
            PlayAnimBackRunSetTime(gas.Clip("d"), speed: -LessonClips.Pace);
        else
            Clips.Play(gas.Clip("d"));
    }

    private void PutTongsAway() => Clips.Play("ggk_b");

    private void ShowGuide()
    {
        if (_kongqiBiaoQian.Exists())
            OpenUIView(UIPanelName.GuidePanel, _kongqiBiaoQian.Node, GuideMove);
    }

    private void OutlineLabels(bool outlined)
    {
        foreach (var gas in _gases)
            gas.Label?.Get<OutlineHighlight>()?.Enabled = outlined;
    }

    private void ShowHint()
    {
        _dengpaoMsg.Show();
        CancelCall(hideMsg);
        CallLater(hideMsg, HintSeconds);
    }

    /// <summary>One jar of gas, with its slider and its name label.</summary>
    /// <param name="Prefix">What the names of its clips begin with.</param>
    /// <param name="CountsDown">Its slider runs from the maximum to 0.</param>
    /// <param name="LeavesBackwards">As the last one tested, its closing clip runs from the end.</param>
    private sealed record Gas(
        string Prefix,
        UISlider? Slider,
        SceneObject? Label,
        bool CountsDown,
        bool LeavesBackwards
    )
    {
        public bool IsTested { get; set; }

        public CollidersABC? Probe => Label?.Get<CollidersABC>();

        public bool IsLabelled => Probe is { isTrigger: true };

        /// <summary>How much of its way into the jar the charcoal has made.</summary>
        public float Share =>
            Slider is null ? 0
            : CountsDown ? 1 - Slider.Progress
            : Slider.Progress;

        public string Clip(string part) => $"{Prefix}_{part}";
    }
}
