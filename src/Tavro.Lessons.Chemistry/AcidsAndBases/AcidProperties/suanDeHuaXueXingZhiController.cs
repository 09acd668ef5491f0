namespace Tavro.App;

/// <summary>
/// The chemical properties of acids, in three experiments that the learner picks by their models: indicators, rust,
/// and metals. Each brings the learner back to the choice when it is over; once all three are done, the lesson ends.
/// </summary>
public class suanDeHuaXueXingZhiController : PropertiesChoiceController
{
    /// <summary>The arcs pass when let go at or beyond this.</summary>
    public const float Far = 0.95f;

    private const int Experiments = 3;

    /// <summary>The tips of an arc let go short of its end and of a button let go before its ring is full.</summary>
    private const int ShortArcTip = 0;
    private const int ShortHoldTip = 1;
    private const float QuickSpeed = 1.8f;

    /// <summary>The stages of Introduce and Concept; "step1" and "step2" play on <see cref="step"/>.</summary>
    public SceneObject? anim1,
        anim2,
        anim3,
        step,
        anim6;

    /// <summary>The rust and the metals, each with its own clips, beside the indicators.</summary>
    public ClipPlayer? app2,
        app3;

    // The chains' widgets and their controls: "_1" ... for the first two experiments, plain numbers for the third.
    // csharpier-ignore-start
    public SceneObject? u1_1, u1_2, u1_3, u1_4, u2_1, u2_2, u1, u2, u3, u4, u5, u6, u7, u8, u9, u10;
    public UIButton? btn1_1, btn1_2, btn1_3, btn1_4, btn2_1, btn2_2, btn1, btn2, btn4, btn6, btn7, btn9;
    public ArcSlider? s3, s5;
    public LongClickShowImg? longBtn8, longBtn10;
    // csharpier-ignore-end

    /// <summary>The three labels over the choice, whose models are named "a1", "a2" and "a3" after their App roots.</summary>
    public SceneObject? t1,
        t2,
        t3;

    /// <summary>Marks over the experiments already done, shown with the choice.</summary>
    [MayBeUnset]
    public SceneObject? done1,
        done2,
        done3;

    private PRSRecord? _T1,
        _T2,
        _T3;

    protected override SceneObject? Introduction => anim1;

    protected override SceneObject? FirstConcept => anim2;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(app1?.Node);
        DOKill(app2?.Node);
        DOKill(app3?.Node);
        DOKill(m_Character);
        SetObjsActive(
            [anim1, anim2, anim3, step, anim6, app1?.SceneObject, app2?.SceneObject, app3?.SceneObject],
            false
        );
        SetObjsActive([shou, t1, t2, t3, u1_1, u1_2, u1_3, u1_4, u2_1, u2_2], false);
        SetObjsActive([done1, done2, done3], false);
        SetObjsActive([u1, u2, u3, u4, u5, u6, u7, u8, u9, u10], false);
        CloseUIView(UIPanelName.TipPanel);
        SwitchTagSeq(-1);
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
        SwitchTagSeq(-1);
        switch (progress)
        {
            case 0:
                CommonProgress(anim1, anim2, ease: Ease.OutBack);
                break;
            case 1:
                CommonProgress(anim2, anim3, ease: Ease.OutQuart);
                break;
            case 2:
                Swap(anim3, step);
                CommonProgress("step1", isScale: false);
                break;
            case 3:
                CommonProgress("step2", isScale: false);
                break;
            case 4:
                CommonProgress(step, anim6, ease: Ease.OutBack);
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
        SwitchTagBack(-1);
        switch (progress)
        {
            case 0:
                CommonProgress(anim3, anim2, ease: Ease.OutBack);
                break;
            case 1:
                CommonProgress(step, anim3, ease: Ease.OutQuart);
                break;
            case 2:
                CommonProgress("step1", isScale: false);
                break;
            case 3:
                Swap(anim6, step);
                CommonProgress("step2", isScale: false);
                break;
            case 4:
                // Back from the App: nothing of it stays.
                InitCharacter();
                anim6.Show();
                DOShowCharacter(1, isKill: false, ease: Ease.OutBack);
                break;
        }
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    protected override void OnStart()
    {
        _T1 = new PRSRecord(app1?.Node);
        _T2 = new PRSRecord(app2?.Node);
        _T3 = new PRSRecord(app3?.Node);
        m_Animation = step?.Get<ClipPlayer>() ?? m_Animation;
        base.OnStart();

        WireIndicators((u1_1, btn1_1), (u1_2, btn1_2), (u1_3, btn1_3), (u1_4, btn1_4), () => Finished(app1, 2));

        // Rust.
        Pass(app2, u2_1, btn2_1, "a1", speed: QuickSpeed);
        app2.AddClipEndCallback("a1", () => u2_2.Show());
        Pass(app2, u2_2, btn2_2, "a2", speed: QuickSpeed);
        app2.AddClipEndCallback("a2", () => Finished(app2, 4));

        // Metals.
        Pass(app3, u1, btn1, "a1", speed: QuickSpeed);
        app3.AddClipEndCallback("a1", () => u2.Show());
        Pass(app3, u2, btn2, "a2");
        app3.AddClipEndCallback("a2", () => Offer(u3, "a3"));
        Arc(s3, u3, "a3", "a4");
        app3.AddClipEndCallback("a4", () => u4.Show());
        Pass(app3, u4, btn4, "a5");
        app3.AddClipEndCallback("a5", () => Offer(u5, "a6"));
        Arc(s5, u5, "a6", "a7");
        app3.AddClipEndCallback(
            "a7",
            () =>
            {
                u6.Show();
                SwitchAppTxt(6);
            }
        );
        Pass(app3, u6, btn6, "a8");
        app3.AddClipEndCallback("a8", () => u7.Show());
        Pass(app3, u7, btn7, "a9");
        app3.AddClipEndCallback("a9", () => u8.Show());
        Hold(longBtn8, u8, "a10", "a11");
        app3.AddClipEndCallback("a11", () => u9.Show());
        Pass(app3, u9, btn9, "a12");
        app3.AddClipEndCallback("a12", () => u10.Show());
        Hold(longBtn10, u10, "a13", "a14");
        app3.AddClipEndCallback("a14", () => Finished(app3, null));
    }

    private static void Swap(SceneObject? from, SceneObject? to)
    {
        from.Hide();
        to.Show();
    }

    protected override void Destroy()
    {
        base.Destroy();
        app2.RemoveAnimAllCallback();
        app3.RemoveAnimAllCallback();
    }

    /// <summary>The three experiments side by side, every model clickable again, and the choice scaled in.</summary>
    protected override void BackToChoice(SceneObject? hand)
    {
        SetObjsActive([app1?.SceneObject, app2?.SceneObject, app3?.SceneObject, hand, t1, t2, t3], true);
        MarkDone(done1, app1?.SceneObject);
        MarkDone(done2, app2?.SceneObject);
        MarkDone(done3, app3?.SceneObject);
        _T1?.ResetPS();
        _T2?.ResetPS();
        _T3?.ResetPS();
        s3?.Init();
        s5?.Init();
        OfferChoice();
        PlayAnim(app2, "idle", 1, PlayMode.StopAll);
        PlayAnim(app3, "idle", 1, PlayMode.StopAll);
        ScaleInChoice();
    }

    protected override void Choose(ClickModel? model, string name)
    {
        var (chosen, first, text) = name switch
        {
            "a1" => (app1, (SceneObject?[])[u1_1, u1_2], 1),
            "a2" => (app2, [u2_1], 3),
            "a3" => (app3, [u1], 5),
            _ => (null, [], 0),
        };
        SetObjsActive([shou, t1, t2, t3, done1, done2, done3], false);
        model?.DisableClick();
        if (chosen is null)
            return;
        foreach (var other in (ReadOnlySpan<ClipPlayer?>)[app1, app2, app3])
            if (other != chosen)
                other?.SceneObject.Hide();
        chosen.Node.TweenScale(ChosenScale, MoveSeconds);
        chosen.Node.TweenLocalPosition(Vector3.Zero, MoveSeconds).Then(() => SetObjsActive(first, true));
        SwitchAppTxt(text);
    }

    /// <summary>An experiment is over: the lesson ends once all three are, else it goes back to the choice.</summary>
    private void Finished(ClipPlayer? app, int? text)
    {
        var wait = 0f;
        if (text is { } index)
        {
            SwitchAppTxt(index);
            wait = GetAudioClipLength($"App{index}");
        }
        if (app?.SceneObject.Name is { } name && !_Match.Contains(name))
            _Match.Add(name);
        StartRoutine(_Match.Count >= Experiments ? S(wait) : SS(wait));
    }

    private void Pass(
        ClipPlayer? app,
        SceneObject? widget,
        UIButton? button,
        string clip,
        PlayMode mode = PlayMode.StopSameLayer,
        float speed = 1
    ) =>
        button.AddListener(() =>
        {
            widget.Hide();
            PlayAnim(app, clip, speed, mode);
        });

    private void Offer(SceneObject? widget, string frozen)
    {
        widget.Show();
        PlayAnim(app3, frozen, 0);
    }

    private void Arc(ArcSlider? arc, SceneObject? widget, string scrubs, string then)
    {
        arc?.onValueChanged.Add(progress => SetAnimNormalizedTime(app3, scrubs, progress));
        arc?.onPointerUp.Add(() =>
        {
            if (arc.Progress < Far)
            {
                // Not moved at all, it was only touched.
                if (arc.Progress > 0)
                    OpenUIView(UIPanelName.TipPanel, ShortArcTip, false);
                return;
            }
            CloseUIView(UIPanelName.TipPanel);
            widget.Hide();
            PlayAnim(app3, then);
        });
    }

    /// <summary>Holding runs the clip on from where it stood, letting go holds it and says to hold on until the ring
    /// is full, and a release after the full hold passes.</summary>
    private void Hold(LongClickShowImg? button, SceneObject? widget, string clip, string then)
    {
        button?.onPointerDown.Add(() => PlayAnim(app3, clip));
        button?.onPointerUp.Add(() =>
        {
            SetAnimSpeed(app3, clip, 0);
            if (!button.IsComplete)
            {
                OpenUIView(UIPanelName.TipPanel, ShortHoldTip, false);
                return;
            }
            CloseUIView(UIPanelName.TipPanel);
            widget.Hide();
            PlayAnim(app3, then);
        });
    }
}
