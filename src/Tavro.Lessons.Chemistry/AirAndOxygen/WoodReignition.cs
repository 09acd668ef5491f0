namespace Tavro.App.Character;

/// <summary>The learner lights a splint, shakes its flame out and relights it in oxygen, until the oxygen is used up.</summary>
public class WoodReignition : ChemistryLessonController
{
    private const int TextMatch = 1;
    private const int TextSplint = 2;
    private const int TextLower = 3;
    private const int TextRepeat = 4;
    private const int TextConclusion = 5;
    private const int ExtendOpenJar = 2;
    private const int TipOxygenGone = 0;

    /// <summary>The splint stays out in the last of so many repeats.</summary>
    private const int Repeats = 3;

    /// <summary>What one swing takes from the flame's bar, and one second's rest gives back.</summary>
    private const float FlameStep = 0.25f;
    private const float RestingSwing = 0.5f;

    private const string MatchHint = "shiguan_text";
    private const string SplintHint = "jiujingdeng";

    /// <summary>The alcohol lamp and the matchbox.</summary>
    public UIButton? _jiujingdengtn,
        _huocaihetn;

    /// <summary>Brings the match to the lamp.</summary>
    public ArcSlider? _jiujingdengSlider;

    /// <summary>Holds the splint in the flame.</summary>
    public UISlider? _mutiaoSlider;

    /// <summary>Shake the splint, the first time and in a repeat.</summary>
    public UISlider? _mutiaoximieSlider,
        _mutiaoximieSlider2;

    /// <summary>The bars of the flame in those two shakings.</summary>
    public UISlider? _xuetiao1Slider,
        _xuetiao2Slider;

    /// <summary>Opens the gas jar.</summary>
    public UISlider? _jiqipingSlider;

    /// <summary>Lower the splint into the jar, the first time and in a repeat.</summary>
    public UISlider? _mutiaofuranSlider,
        _mutiaofuranSlider2;

    /// <summary>Repeats the test in the same jar.</summary>
    public UIButton? _resreshBtn;

    /// <summary>Starts again from the first lowering.</summary>
    public UIButton? _refreshBtn;

    /// <summary>The splint's flame, the brighter one in oxygen, and its smoke.</summary>
    public SceneObject? _mutiaoFire,
        _mutiaoFire1,
        _mutiaoSmoke;

    private int repeatCount;

    /// <summary>The task is done, and the result waits for the narration to end.</summary>
    private bool bShowResult;

    protected override bool LocksApp => true;

    private bool HasOxygen => repeatCount < Repeats;

    public override void ClickApp()
    {
        base.ClickApp();
        SwitchAppTxt(0);
        closeResult();
        repeatCount = 0;
        Clips.Play("jjdout");
    }

    public void onAudioPlayEnd(string audioName)
    {
        if (!bShowResult)
            return;
        bShowResult = false;
        showResult();
    }

    public void XueTiaoAdd() => Refill(_xuetiao1Slider, XueTiaoAdd);

    public void XueTiaoAdd2() => Refill(_xuetiao2Slider, XueTiaoAdd2);

    protected override void OnStart()
    {
        base.OnStart();
        WireLighting();
        WireFirstTest();
        WireRepeats();
    }

    protected override void OpenAnimEnd() => Clips.Play("yindao");

    protected override void OnAnyStep() => bShowResult = false;

    private void WireLighting()
    {
        Clips.OfferAfter("jjdout", _jiujingdengtn);
        Clips.PlayOnClick(_jiujingdengtn, "jjdmdown");
        Clips.Chain("jjdmdown", "hchout");
        Clips.OnEnd(
            "hchout",
            () =>
            {
                SwitchAppTxt(TextMatch);
                _huocaihetn.Show();
            }
        );
        Clips.PlayOnClick(_huocaihetn, "hcdianran");
        Clips.OnEnd("hcdianran", () => _jiujingdengSlider.Open(1, MatchHint));
        _jiujingdengSlider.WireStroke(
            from: 1,
            share => Clips.PoseShare("jjddianran", share),
            () => Clips.Play("hchback"),
            MatchHint
        );
        Clips.Chain("hchback", "mtdianout");
        Clips.OnEnd(
            "mtdianout",
            () =>
            {
                SwitchAppTxt(TextSplint);
                _mutiaoSlider.Open(1, 0, SplintHint);
            }
        );
        _mutiaoSlider.Wire(MoveIntoFlame, LeaveFlame);
    }

    private void WireFirstTest()
    {
        WireShaking(
            "mtximie1",
            "mtmie2",
            _mutiaoximieSlider,
            _xuetiao1Slider,
            XueTiaoAdd,
            () =>
            {
                Clips.Play("jjpmove");
                SwitchExtendTxt(ExtendOpenJar);
            }
        );
        Clips.OnEnd("jjpmove", () => _jiqipingSlider.Open(Clips.Length("jjpgmove")));
        _jiqipingSlider.Wire(time => Clips.Pose("jjpgmove", time), ReleaseCover);
        WireLowering("mtfuran", _mutiaofuranSlider);
    }

    private void WireRepeats()
    {
        _resreshBtn.AddListener(Repeat);
        WireShaking("mtout2", "mtmie3", _mutiaoximieSlider2, _xuetiao2Slider, XueTiaoAdd2, () => Clips.Play("mtmove"));
        Clips.OnEnd("mtmove", () => OfferLowering("mtdown", _mutiaofuranSlider2));
        WireLowering("mtdown", _mutiaofuranSlider2);
        _refreshBtn.OnChosen(() =>
        {
            (bShowResult, repeatCount) = (false, 0);
            Clips.Pose("mtfuran", 0);
            OfferLowering("mtfuran", _mutiaofuranSlider);
        });
    }

    private void MoveIntoFlame(float share)
    {
        _mutiaoSlider.Hint(SplintHint, shown: false);
        if (share >= 1 - SliderOperations.ArcMargin)
            _mutiaoSlider.Lock();
        Clips.PoseShare("mtdianran", _mutiaoSlider.IsLocked ? 1 : share);
    }

    private void LeaveFlame()
    {
        _mutiaoSlider.Hint(SplintHint);
        if (_mutiaoSlider.Finish())
            Clips.Play("mtximie1");
    }

    /// <summary>A shaking opens when one clip has lifted the splint, poses another, and ends with the flame out.</summary>
    private void WireShaking(string lift, string swing, UISlider? slider, UISlider? bar, Action refill, Action finished)
    {
        Clips.OnEnd(
            lift,
            () =>
            {
                slider.Open(Clips.Length(swing), Clips.Length(swing) / 2);
                bar.Reset(1, 1);
                ShowFlames(plain: true, bright: false);
            }
        );
        slider.Wire(Swing, Release);

        void Swing(float time)
        {
            CancelCall(refill);
            Clips.Pose(swing, time);
            if (time > 0 && !slider.IsFull)
                return;
            bar?.Value -= FlameStep;
            if (bar?.Value <= 0)
                ShowFlames(plain: false, bright: false);
        }

        void Release()
        {
            if (bar?.Value > 0)
            {
                slider?.Value = RestingSwing;
                CancelCall(refill);
                CallLater(refill, 1);
                return;
            }
            slider.Close();
            finished();
        }
    }

    private void Refill(UISlider? bar, Action again)
    {
        bar?.Value += FlameStep;
        if (!bar.IsFull)
            CallLater(again, 1);
    }

    private void ReleaseCover()
    {
        if (!_jiqipingSlider.IsFull)
            return;
        _jiqipingSlider.Close();
        OfferLowering("mtfuran", _mutiaofuranSlider);
    }

    private void OfferLowering(string clip, UISlider? slider)
    {
        if (HasOxygen)
            SwitchAppTxt(TextLower);
        slider.Open(Clips.Length(clip), 0, SplintHint);
    }

    private void WireLowering(string clip, UISlider? slider) =>
        slider.WireStroke(
            time =>
            {
                Clips.Pose(clip, time);
                if (slider.IsFull && HasOxygen)
                    ShowFlames(plain: true, bright: true);
            },
            FinishLowering,
            SplintHint
        );

    private void FinishLowering()
    {
        _resreshBtn?.SceneObject.Active = HasOxygen;
        if (HasOxygen)
            return;
        ShowTip(TipOxygenGone);
        SwitchAppTxt(TextConclusion);
        bShowResult = true;
        _refreshBtn.Show();
    }

    private void Repeat()
    {
        if (!HasOxygen)
        {
            ShowTip(TipOxygenGone);
            return;
        }
        SwitchAppTxt(TextRepeat);
        Clips.Play("mtout2");
        repeatCount++;
        _resreshBtn.Hide();
    }

    private void ShowFlames(bool plain, bool bright)
    {
        _mutiaoFire?.Active = plain;
        _mutiaoFire1?.Active = bright;
        _mutiaoSmoke?.Active = !plain;
    }
}
