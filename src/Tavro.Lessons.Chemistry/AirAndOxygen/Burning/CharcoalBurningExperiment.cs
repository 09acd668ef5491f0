namespace Tavro.App.Character;

/// <summary>The learner heats charcoal, lowers it into oxygen and names what burns and what is formed.</summary>
public class CharcoalBurningExperiment() : BurningExperiment("碳", "二氧化碳", new("Concept0", 6, 8))
{
    private const int TextHeat = 1;
    private const int TextLower = 2;

    // What runs by itself has a caption of its own, so that the last instruction does not stand over it.
    private const int TextBurning = 4;
    private const int TextLimewater = 5;
    private const int TipLowerSlowly = 0;
    private const int TipLimewater = 1;
    private const float HintSeconds = 4;
    private const float BurnSeconds = 7;

    /// <summary>From step 1 on: the clip at whose end the step begins, and the clip that it plays.</summary>
    private static readonly (string After, string Clip, float Speed)[] ConceptClips =
    [
        ("yanshi0", "yanshi1", 1),
        ("yanshi1", "yanshi2", 0.5f),
        ("yanshi2", "yanshi3", 1.17f),
        ("yanshi1", "yanshi4", 0.5f),
    ];

    /// <summary>The charcoal.</summary>
    public UIButton? _mutanBtn;

    /// <summary>The hint's message.</summary>
    public SceneObject? _dengpaoMsg;

    /// <summary>Takes the charcoal: to its end and back.</summary>
    public UISlider? _qumutanSlider;

    /// <summary>Lowers the charcoal into the jar.</summary>
    public UISlider? _mutanjinruSlider;

    /// <summary>The tongs have reached the charcoal and are on their way out.</summary>
    private bool bComplete;

    public override void ClickConcept()
    {
        base.ClickConcept();
        setAnimationEnd("yindao");
    }

    public override void ClickApp()
    {
        base.ClickApp();
        ResetAnim("yanshi1_r");
        _mutanBtn.Show();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        base.ClickBtnLeft(state, progress);
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept)
            ShowConceptStep(progress, isRewound: progress <= 1);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        base.ClickBtnRight(state, progress);
        if (state == BtnState.Concept)
            ShowConceptStep(progress, isRewound: progress == 0);
    }

    public void hideMsg() => _dengpaoMsg.Hide();

    public void lastStep()
    {
        SwitchAppTxt(TextLimewater);
        ShowTip(TipLimewater);
        Clips.Play("caozuo6");
    }

    protected override void OnStart()
    {
        base.OnStart();
        ResetAnim("yindao_r");
        WireHint(_dengpaoMsg, hideMsg, HintSeconds);

        Clips.PlayOnClick(_mutanBtn, "caozuo1");
        Clips.OnEnd("caozuo1", OfferTongs);
        _qumutanSlider.Wire(MoveTongs, ReleaseTongs);
        Clips.PlayOnClick(_jiujingdengBtn, "caozuo3");
        Clips.Chain("caozuo3", "caozuo4");
        Clips.OnEnd("caozuo4", OfferLowering);
        _mutanjinruSlider.WireStroke(time => Clips.Pose("caozuo5", time), Burn, SliderHint);
        Clips.OnEnd("caozuo6", AskForEquation);
    }

    private void Burn()
    {
        SwitchAppTxt(TextBurning);
        CallLater(lastStep, BurnSeconds);
    }

    private void ShowConceptStep(int step, bool isRewound)
    {
        if (isRewound)
            ResetAnim("yinshi1_r");
        if (step < 1 || step > ConceptClips.Length)
            return;
        var (after, clip, speed) = ConceptClips[step - 1];
        setAnimationEnd(after);
        Clips.Play(clip, speed);
    }

    private void OfferTongs()
    {
        bComplete = false;
        _qumutanSlider.Open(1, 0, SliderHint);
    }

    private void MoveTongs(float value)
    {
        _qumutanSlider.Hint(SliderHint, shown: false);
        if (!bComplete && value >= 1)
        {
            bComplete = true;
            return;
        }
        Clips.PoseShare("caozuo2", bComplete ? 1 - value / 2 : value / 2);
        if (bComplete && value <= 0)
            _qumutanSlider.Lock();
    }

    private void ReleaseTongs()
    {
        if (!_qumutanSlider.IsFull)
            _qumutanSlider.Hint(SliderHint);
        if (!_qumutanSlider.Finish())
            return;
        SwitchAppTxt(TextHeat);
        _jiujingdengBtn.Show();
    }

    private void OfferLowering()
    {
        SwitchAppTxt(TextLower);
        _mutanjinruSlider.Open(Clips.Length("caozuo5"), 0, SliderHint);
        ShowTip(TipLowerSlowly);
    }
}
