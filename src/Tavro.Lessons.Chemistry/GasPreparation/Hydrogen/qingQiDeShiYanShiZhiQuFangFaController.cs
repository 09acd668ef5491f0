namespace Tavro.App;

/// <summary>
/// The laboratory preparation of hydrogen from zinc and dilute sulfuric acid: the learner builds and checks the
/// apparatus, adds the acid and watches the bubbles; a gas collected too soon is mixed with air, and says so.
/// </summary>
public class qingQiDeShiYanShiZhiQuFangFaController : ChemistryCharacterBase
{
    /// <summary>The arc passes when let go at or beyond this, the straight slider at or beyond its own.</summary>
    public const float ArcFar = 0.95f;
    public const float SliderFar = 0.98f;

    /// <summary>Collecting within this many seconds of the bubbles' start takes in the flask's air.</summary>
    public const float TooSoon = 3;

    /// <summary>The waiting is no longer timed after this.</summary>
    private const float TimedFor = 4;

    private const float SlowSpeed = 0.6f;
    private const int TooSoonTip = 0;
    private const int ShortPourTip = 1;
    private const int ShortWaterTip = 2;
    private const int ShortHoldTip = 3;

    /// <summary>The share of the pouring slider at which the acid begins to run: let go before it, the bottle goes back.</summary>
    public const float PourBegins = 0.9f / 1.5f;

    private const float ReturnSeconds = 0.8f;
    private const float Pause = 1;

    /// <summary>The stages of Introduce and Concept; "s1" ... "s4" play on <see cref="step"/>.</summary>
    public SceneObject? anim1,
        anim2,
        anim3,
        step;

    /// <summary>What casts its shadow only while a clip's marks say so.</summary>
    public View? rend;

    /// <summary>The App's apparatus, with its clips.</summary>
    public ClipPlayer? app;

    /// <summary>The collected jar's names, of which the clips show the one chosen: hydrogen, or hydrogen mixed with
    /// the flask's air when it was collected too soon.</summary>
    public SceneObject? hydrogenPlate,
        mixedPlate;

    // The chain's widgets and their controls, numbered by their link.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8;
    public UIButton? btn1, btn2, btn4, btn8;
    public ArcSlider? arcSlider3;
    public UISlider? slider5;
    public LongClickShowImg? longShowImg6;
    public UpOrDownShowImg? upOrDownShowImg7;
    // csharpier-ignore-end

    private bool _IsRun;
    private float _Time;

    /// <summary>Seconds since the bubbles were seen to the end, while that is timed.</summary>
    public float Waited => _Time;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        _IsRun = false;
        _Time = 0;
        SetObjsActive([anim1, anim2, anim3, step, app?.SceneObject, u1, u2, u3, u4, u5, u6, u7, u8], false);
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        anim1.Show();
        DOShowCharacter(1, isKill: false, ease: Ease.OutBack);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        anim2.Show();
        DOShowCharacter(1, isKill: false, ease: Ease.OutBack);
    }

    public override void ClickApp()
    {
        InitCharacter();
        app?.SceneObject.Show();
        arcSlider3?.Init();
        slider5?.Value = 0;
        DOShowCharacter(1, isKill: false, ease: Ease.OutQuart)?.Then(() => u1.Show());
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                CommonProgress(anim1, anim2, ease: Ease.OutBack);
                break;
            case 1:
                CommonProgress(anim2, anim3, ease: Ease.OutBack);
                break;
            case 2:
                anim3.Hide();
                step.Show();
                CommonProgress("s1", ease: Ease.OutQuart);
                break;
            case >= 3 and <= 5:
                CommonProgress($"s{progress - 1}", isScale: false);
                break;
        }
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                CommonProgress(anim3, anim2, ease: Ease.OutBack);
                break;
            case 1:
                CommonProgress(step, anim3, ease: Ease.OutBack);
                break;
            case >= 2 and <= 4:
                CommonProgress($"s{progress - 1}", isScale: false);
                break;
            case 5:
                // Back from the App: nothing of it stays.
                InitCharacter();
                step.Show();
                CommonProgress("s4", ease: Ease.OutQuart);
                break;
        }
    }

    /// <summary>A clip's mark: from here what <see cref="rend"/> draws casts a shadow.</summary>
    public void S(string name) => rend?.CastsShadow = true;

    /// <summary>A clip's mark: from here it casts none.</summary>
    public void E(string name) => rend?.CastsShadow = false;

    protected override void OnStart()
    {
        m_Animation = step?.Get<ClipPlayer>() ?? m_Animation;

        Pass(u1, btn1, "a1");
        OnEnd(
            "a1",
            () =>
            {
                u2.Show();
                SwitchAppTxt(1);
            }
        );
        Pass(u2, btn2, "a2");
        OnEnd("a2", () => Offer(u3, "a3"));
        arcSlider3?.onValueChanged.Add(value => SetAnimNormalizedTime(app, "a3", value));
        arcSlider3?.onPointerUp.Add(() =>
        {
            if (arcSlider3.Progress >= ArcFar)
                Pass(u3, "a4");
            else if (arcSlider3.Progress > 0)
                StartRoutine(WaterPouredShort);
        });
        OnEnd(
            "a4",
            () =>
            {
                u4.Show();
                SwitchAppTxt(2);
            }
        );
        Pass(u4, btn4, "a5", SlowSpeed);
        OnEnd(
            "a5",
            () =>
            {
                Offer(u5, "a6");
                SwitchExtendTxt(0);
            }
        );
        slider5.AddListener(value => SetAnimNormalizedTime(app, "a6", value));
        UIEventTrigger
            .Get(slider5?.Node)
            ?.onPointerUp += _ =>
            {
                if (slider5 is null)
                    return;
                if (slider5.Value < SliderFar)
                {
                    PouredShort();
                    return;
                }
                CloseUIView(UIPanelName.TipPanel);
                u5.Hide();
                PlayAnim(app, "a6_2");
            };
        // Poured, the bottle is carried back to the bench before the zinc is let react.
        OnEnd("a6_2", () => Offer(u6, "a7"));
        longShowImg6?.onPointerDown.Add(() => PlayAnim(app, "a7"));
        longShowImg6?.onPointerUp.Add(() =>
        {
            SetAnimSpeed(app, "a7", 0);
            // Let go before the ring is full, the zinc has not reacted long enough.
            if (!longShowImg6.IsComplete)
            {
                OpenUIView(UIPanelName.TipPanel, ShortHoldTip, false);
                return;
            }
            CloseUIView(UIPanelName.TipPanel);
            u6.Hide();
            u7.Show();
            PlayAnim(app, "a8_0");
            SwitchAppTxt(3);
        });
        upOrDownShowImg7?.onPointerPrev.Add(Picture);
        upOrDownShowImg7?.onPointerNext.Add(Picture);
        upOrDownShowImg7?.onComplete.Add(() =>
        {
            u7.Hide();
            u8.Show();
            SwitchAppTxt(4);
            _IsRun = true;
        });
        btn8.AddListener(() =>
        {
            u8.Hide();
            _IsRun = false;
            var tooSoon = _Time <= TooSoon;
            SetObjsActive([hydrogenPlate], !tooSoon);
            SetObjsActive([mixedPlate], tooSoon);
            PlayAnim(app, "a9");
            if (tooSoon)
                OpenUIView(UIPanelName.TipPanel, TooSoonTip, false);
            StartRoutine(SS);
        });
    }

    protected override void OnEveryFrame()
    {
        if (!_IsRun)
            return;
        _Time += Clock.Delta;
        if (_Time > TimedFor)
            _IsRun = false;
    }

    protected override void Destroy() => app.RemoveAnimAllCallback();

    private void OnEnd(string clip, Action action) => app.AddClipEndCallback(clip, action);

    private void Pass(SceneObject? widget, UIButton? button, string clip, float speed = 1) =>
        button.AddListener(() => Pass(widget, clip, speed));

    private void Pass(SceneObject? widget, string clip, float speed = 1)
    {
        widget.Hide();
        PlayAnim(app, clip, speed);
    }

    private void Offer(SceneObject? widget, string frozen)
    {
        widget.Show();
        PlayAnim(app, frozen, 0);
    }

    /// <summary>
    /// A pour let go short of its end says so. Before the acid runs the bottle is carried back to the bench; once it
    /// runs, it stays over the funnel for the pupil to finish.
    /// </summary>
    private void PouredShort()
    {
        if (slider5 is null || slider5.Value <= 0)
            return;
        OpenUIView(UIPanelName.TipPanel, ShortPourTip);
        if (slider5.Value < PourBegins)
            slider5.TweenValue(0, slider5.Value / PourBegins * ReturnSeconds).Eased(Ease.Linear);
    }

    /// <summary>
    /// A water pour let go short of its end says so, and the jug is carried back to the bench as the arc turns home,
    /// so that nothing is left held over the funnel.
    /// </summary>
    private IEnumerator<Wait> WaterPouredShort()
    {
        if (arcSlider3 is not { } arc)
            yield break;
        OpenUIView(UIPanelName.TipPanel, ShortWaterTip);
        var from = arc.Progress;
        var seconds = from * ReturnSeconds;
        for (var gone = 0f; gone < seconds; gone += Clock.Delta)
        {
            arc.Progress = from * (1 - gone / seconds);
            SetAnimNormalizedTime(app, "a3", arc.Progress);
            yield return Wait.NextFrame;
        }
        arc.Progress = 0;
        SetAnimNormalizedTime(app, "a3", 0);
    }

    private void Picture(int picture) => PlayAnim(app, $"a8_{picture}");

    // A jar filled too soon holds the flask's air with the hydrogen: the result says so and wins nothing.
    private IEnumerator<Wait> SS()
    {
        var tooSoon = _Time <= TooSoon;
        yield return Wait.Seconds(GetAnimLength(app, "a9") + Pause);
        if (tooSoon)
            OpenUIView(UIPanelName.ShowPanel, SubjectShowPanel.Missed);
        else
            OpenUIView(UIPanelName.ShowPanel);
    }
}
