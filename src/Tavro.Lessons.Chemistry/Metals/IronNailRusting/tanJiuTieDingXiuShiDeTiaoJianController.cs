using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// The learner sets up three nails, one in water open to the air, one in boiled water under oil and one in dry air,
/// says which will rust, sees what a week does, and then judges three more nails.
/// </summary>
public class tanJiuTieDingXiuShiDeTiaoJianController : ChemistryCharacterBase
{
    /// <summary>A slider or a forward arc passes when let go strictly beyond this, a reversed arc strictly below
    /// its complement.</summary>
    public const float Far = 0.95f;
    public const float Near = 0.05f;

    /// <summary>The tilt that the third link's arc reads at its end.</summary>
    public const float FullTilt = 45;

    private const int FillTip = 0;
    private const int SecondQuestionTip = 2;
    private const int FirstAgainTip = 3;
    private const float QuestionOverSeconds = 3;
    private const float ResultPause = 1;

    // The stages of Introduce and Concept.
    // csharpier-ignore-start
    public SceneObject? anim1, step, anim8, anim9;
    // csharpier-ignore-end

    /// <summary>The App's apparatus, with its clips.</summary>
    public ClipPlayer? app;

    // The chain's widgets and their controls, numbered by their link.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11, u12;
    public UIButton? btn1, btn5, btn7, btn8, btn9, btn11, btn12;
    public UISlider? s2;
    public ArcSlider? s3, s4, s6, s10;
    // csharpier-ignore-end

    /// <summary>The tilt of the third link, in whole degrees.</summary>
    public UIText? txt;

    /// <summary>The two questions, on the lesson's own panel.</summary>
    public tanJiuTieDingXiuShiDeTiaoJianOperatePanel? panel;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, step, anim8, anim9, app?.SceneObject], false);
        SetObjsActive([u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11, u12], false);
        CloseUIViews(UIPanelName.TimePanel, UIPanelName.TipPanel, UIPanelName.OperatePanel);
        InitUIView(UIPanelName.OperatePanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        anim1.Show();
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        step.Show();
        PlayStep("anim2");
        DOShowCharacterOriginal(0, isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        app?.SceneObject.Show();
        PlayAnim(app, "idle");
        txt?.Text = "0°";
        s2?.Value = 0;
        foreach (var arc in (ReadOnlySpan<ArcSlider?>)[s3, s4, s6, s10])
        {
            arc?.Init();
            arc.SayShort(false);
        }
        DOShowCharacterOriginal(isKill: false)?.Then(() => u1.Show());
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
        CloseUIView(UIPanelName.TimePanel);
        switch (progress)
        {
            case 0:
                Swap(anim1, step);
                PlayStep("anim2");
                break;
            case >= 1 and <= 5:
                PlayStep($"anim{progress + 2}");
                break;
            case 6:
                Swap(step, anim8);
                break;
            case 7:
                Swap(anim8, anim9);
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
        CloseUIView(UIPanelName.TimePanel);
        switch (progress)
        {
            case >= 0 and <= 4:
                PlayStep($"anim{progress + 2}");
                break;
            case 5:
                Swap(anim8, step);
                PlayStep("anim7");
                break;
            case 6:
                Swap(anim9, anim8);
                break;
            case 7:
                // Back from the App: nothing of it stays.
                InitCharacter();
                anim9.Show();
                DOShowCharacterOriginal(0, isKill: false);
                break;
        }
    }

    /// <summary>The first question has been answered: a week goes by.</summary>
    public void CompleteI() => PlayAnim(app, "a18");

    /// <summary>The second question is right, but some tubes were predicted wrongly and are asked again.</summary>
    public void FirstAskedAgain() => OpenUIView(UIPanelName.TipPanel, FirstAgainTip);

    /// <summary>Both questions have been answered right.</summary>
    public void CompleteII()
    {
        PlayAnim(app, "a19");
        StartRoutine(S);
    }

    public void AnimStart(string name) => OpenUIView(UIPanelName.TimePanel);

    public void AnimEnd(string name) => CloseUIView(UIPanelName.TimePanel);

    protected override void OnStart()
    {
        m_Animation = step?.Get<ClipPlayer>();

        // Each tube's text comes as its first link is offered, so that the caption speaks of what is asked now.
        Pass(u1, btn1, "a1");
        s2.AddListener(value => SetAnimNormalizedTime(app, "a2", value));
        UIEventTrigger.Get(s2?.Node)?.onPointerUp += _ => Filled();
        s3?.onValueChanged.Add(progress =>
        {
            SetAnimNormalizedTime(app, "a4", progress);
            txt?.Text = $"{MathF.Round(progress * FullTilt, MidpointRounding.ToEven)}°";
        });
        Forwards(u3, s3, "a5");
        s4?.onValueChanged.Add(progress => SetAnimNormalizedTime(app, "a6", progress));
        Forwards(u4, s4, "a7");
        Pass(u5, btn5, "a8");
        s6?.onValueChanged.Add(progress => SetAnimNormalizedTime(app, "a9", progress));
        Forwards(u6, s6, "a10");
        Pass(u7, btn7, "a11");
        Pass(u8, btn8, "a12");
        Pass(u9, btn9, "a13");
        s10?.onValueChanged.Add(progress => SetAnimNormalizedTime(app, "a14", 1 - progress));
        s10?.onPointerUp.Add(() =>
        {
            if (s10.Progress < Near)
                Pass(u10, "a15");
        });
        s10.TellShort(1, progress => progress < Near);
        Pass(u11, btn11, "a16");
        Pass(u12, btn12, "a17", then: () => StartRoutine(SS));

        OnEnd("a1", () => Offer(u2, 1, () => Hold(u2, "a2")));
        OnEnd("a3", () => Hold(u3, "a4"));
        OnEnd("a5", () => Hold(u4, "a6"));
        OnEnd("a7", () => Offer(u5, 2));
        OnEnd("a8", () => Hold(u6, "a9"));
        OnEnd("a10", () => u7.Show());
        OnEnd("a11", () => Offer(u8, 3));
        OnEnd("a12", () => u9.Show());
        OnEnd("a13", () => Hold(u10, "a14"));
        OnEnd("a15", () => u11.Show());
        OnEnd("a16", () => Offer(u12, 4));
        OnEnd(
            "a18",
            () =>
            {
                panel?.InitII();
                OpenUIView(UIPanelName.TipPanel, SecondQuestionTip);
            }
        );
    }

    protected override void Destroy() => RemoveAnimAllEvent(app, "a18");

    private void PlayStep(string clip) => CommonProgress(clip, isScale: false);

    private void Swap(SceneObject? from, SceneObject? to)
    {
        from.Hide();
        to.Show();
    }

    private void OnEnd(string clip, Action action) => app.AddClipEndCallback(clip, action);

    private void Pass(SceneObject? widget, UIButton? button, string clip, Action? then = null) =>
        button.AddListener(() =>
        {
            Pass(widget, clip);
            then?.Invoke();
        });

    /// <summary>Offers a link with the App text of its step.</summary>
    private void Offer(SceneObject? widget, int text, Action? show = null)
    {
        if (show is null)
            widget.Show();
        else
            show();
        SwitchAppTxt(text);
    }

    private void Pass(SceneObject? widget, string clip)
    {
        widget.Hide();
        PlayAnim(app, clip);
    }

    private void Hold(SceneObject? widget, string clip)
    {
        widget.Show();
        PlayAnim(app, clip, 0);
    }

    /// <remarks>Let go short of its end, once moved, the arc's card says to turn it all the way.</remarks>
    private void Forwards(SceneObject? widget, ArcSlider? arc, string then)
    {
        arc?.onPointerUp.Add(() =>
        {
            if (arc.Progress > Far)
                Pass(widget, then);
        });
        arc.TellShort(0, progress => progress > Far);
    }

    private void Filled()
    {
        if (s2?.Value > Far)
        {
            CloseUIView(UIPanelName.TipPanel);
            Pass(u2, "a3");
        }
        else
            OpenUIView(UIPanelName.TipPanel, FillTip, false);
    }

    private IEnumerator<Wait> SS()
    {
        yield return Wait.Seconds(GetAudioClipLength("App4"));
        panel?.InitI();
        SendMsg(CommonUIEvent.ClickHelpExit);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(QuestionOverSeconds);
        SendMsg(CommonUIEvent.ClickHelpEnter);
        SwitchAppTxt(5);
        yield return Wait.Seconds(GetAudioClipLength("App5") + ResultPause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
