namespace Tavro.App.Character;

/// <summary>
/// Setting up and running a distillation: the flask is filled and given boiling chips and a thermometer, clamped over
/// the lamp and joined to the condenser; the cooling water is turned on, the lamp lit and the distillate collected.
/// </summary>
public class DistillationApp : ChemistryLessonApp
{
    private const string Hint = "shang";

    /// <summary>Of the condenser's travel, what may be left undone for its arrow to be shown again on release.</summary>
    private const float ArrowShare = 0.8f;

    private const float TapDelay = 1.5f;

    /// <summary>The tap's wheel, as shares of a turn: the half-turn zone, and the reading past it that is "backwards".</summary>
    private const float HalfFrom = 0.5f,
        HalfTo = 0.6f,
        Backwards = 0.6f,
        Edge = 0.01f;

    public ArcSlider? daoshuiSlider;
    public UIButton? feishiBtn;
    public UIButton? wendujiBtn;
    public UIButton? tiejiataiBtn;

    /// <summary>Slides the condenser onto the side arm; its range is the seconds of "app2_4".</summary>
    public UISlider? lygSlider;

    /// <summary>The tap's wheel, and how far round it has been turned.</summary>
    public CircleSlider? shuilongtouSlider;

    public UISlider? xuetiaoSlider;
    public UIButton? jjdBtn;
    public UIButton? zxpBtn;

    /// <summary>The wheel has passed the half-turn zone.</summary>
    public bool flag = true;

    /// <summary>The wheel has made its full turn.</summary>
    public bool bCompleteFlag;

    /// <summary>The wheel is being turned forwards.</summary>
    public bool bShun = true;

    private float CondenserTravel => Clips.Length("app2_4");

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        Clips.OnEnd("app1_1", () => daoshuiSlider.Open(0, Hint));
        daoshuiSlider.WireStroke(0, share => Clips.PoseShare("app1_2", share), () => Clips.Play("app1_3"), Hint);
        Clips.OfferAfter("app1_3", feishiBtn);
        Clips.PlayOnClick(feishiBtn, "app1_4");
        Clips.OnEnd(
            "app1_4",
            () =>
            {
                SwitchAppTxt(1);
                wendujiBtn.Show();
            }
        );
        Clips.PlayOnClick(wendujiBtn, "app2_1");
        Clips.OfferAfter("app2_1", tiejiataiBtn);
        Clips.PlayOnClick(tiejiataiBtn, "app2_2");
        Clips.Chain("app2_2", "app2_3");
        Clips.OnEnd("app2_3", () => lygSlider.Open(CondenserTravel, 0, Hint));
        lygSlider.Wire(SlideCondenser, ReleaseCondenser);
        Clips.OnEnd(
            "app2_5",
            () =>
            {
                SwitchAppTxt(2);
                Clips.Play("app3", 0.15f);
            }
        );
        if (shuilongtouSlider is not null)
        {
            shuilongtouSlider.onValueChanged.Add(TurnTap);
            shuilongtouSlider.onPointerUp.Add(ReleaseTap);
        }
        Clips.OnEnd(
            "app4_2",
            () =>
            {
                SwitchAppTxt(4);
                jjdBtn.Show();
            }
        );
        Clips.PlayOnClick(jjdBtn, "app5");
        Clips.OnFrame("app5", 1, 2, () => SwitchAppTxt(5));
        Clips.OfferAfter("app5", zxpBtn);
        Clips.PlayOnClick(zxpBtn, "app6");
        Clips.OnEnd("app6", showResult);
    }

    public override void ClickApp()
    {
        CancelCalls();
        CloseResult();
        daoshuiSlider.Card.Hide();
        Clips.Play("app1_1");
        Controls.Hide(feishiBtn, wendujiBtn, tiejiataiBtn, jjdBtn, zxpBtn);
        lygSlider.Card.Hide();
        shuilongtouSlider.Card.Hide();
    }

    public void OnAudioPlayEnd(string audioName)
    {
        if (audioName != "App2")
            return;
        Clips.Pose("app4_1", 0);
        CallLater(DoStep4, TapDelay);
    }

    /// <summary>Offers the tap.</summary>
    public void DoStep4()
    {
        SwitchAppTxt(3);
        if (shuilongtouSlider is null)
            return;
        (bShun, flag, bCompleteFlag, _lastTurn) = (true, false, false, 0);
        shuilongtouSlider.Card.Show();
        shuilongtouSlider.initAngle = 0;
        shuilongtouSlider.Init();
        xuetiaoSlider.Reset(1);
    }

    private void SlideCondenser(float v)
    {
        Clips.Pose("app2_4", v);
        lygSlider.Hint(Hint, false);
    }

    private void ReleaseCondenser()
    {
        var v = lygSlider?.Value ?? 0;
        if (lygSlider.IsFull)
        {
            lygSlider.Card.Hide();
            Clips.Play("app2_5");
        }
        lygSlider.Hint(Hint, v <= ArrowShare * CondenserTravel);
    }

    /// <summary>The wheel's reading at the last move, to see it cross its start.</summary>
    private float _lastTurn;

    /// <summary>One full turn of the wheel, either way round, through the half-turn zone opens the tap.</summary>
    private void TurnTap(float v)
    {
        var b = 1 - v;
        // A quick hand may carry the wheel past its start between two moves, over the last hundredth: that is the
        // full turn too, once the half-turn zone is behind it.
        var crossedStart = flag && MathF.Abs(v - _lastTurn) > HalfFrom;
        _lastTurn = v;
        Clips.PoseShare("app4_1", b);
        if (v > Backwards && !flag)
            bShun = false;
        if (v >= HalfFrom && v < HalfTo)
            flag = true;
        if (xuetiaoSlider is { } bar)
        {
            if (flag && (bar.Value > 1 - Edge || bar.Value < Edge))
                bar.Value = 1;
            else if (bShun ? v > bar.Value : b > bar.Value)
                bar.Value = bShun ? v : b;
        }
        if (b <= Edge && flag || crossedStart)
        {
            bCompleteFlag = true;
            xuetiaoSlider?.Value = 1;
        }
    }

    private void ReleaseTap()
    {
        if (!bCompleteFlag)
            return;
        shuilongtouSlider.Card.Hide();
        Clips.Play("app4_2");
    }
}
