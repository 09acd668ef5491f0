namespace Tavro.App;

/// <summary>
/// The learner purifies crude salt: dissolves it with stirring, filters the muddy solution down a glass rod, and
/// evaporates the filtrate in a dish, stirring so that it does not spit.
/// </summary>
public class cuYanTiChunController : ChemistryCharacterBase
{
    /// <summary>A reversed arc passes let go at this progress or below, a forward one at its complement or beyond.</summary>
    public const float Near = 0.05f;
    public const float Far = 0.95f;

    /// <summary>The swings of each stirring, in the lesson's own count, play these.</summary>
    public static readonly string[] DissolvingSwings = ["a5_1", "a5_2", "a5_3"];
    public static readonly string[] EvaporatingSwings = ["a14_1", "a14_2", "a14_3"];

    /// <summary>The tip that an arc let go short of its end opens.</summary>
    private const int ShortTip = 0;

    private const float Brisk = 1.5f;
    private const float ResultPause = 1;

    // The stages of Introduce and Concept; the clips of Concept play on `step`.
    // csharpier-ignore-start
    public SceneObject? anim1, step;
    // csharpier-ignore-end

    /// <summary>The App's apparatus, with its clips.</summary>
    public ClipPlayer? app;

    // The chain's widgets and their controls, numbered by their link.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8, u9, u10;
    public UIButton? btn1, btn2, btn5, btn6, btn8;
    public ArcSlider? arcSlider3, arcSlider7, arcSlider9;
    public CircleSlider? circleSlider4, circleSlider10;
    public PingPongCircleSlider? pingPongCircleSlider4, pingPongCircleSlider10;
    // csharpier-ignore-end

    private int _Index4;
    private int _Index10;

    /// <summary>The swings counted in the two stirrings since the App began.</summary>
    public (int Dissolving, int Evaporating) Stirred => (_Index4, _Index10);

    public override void InitCharacter()
    {
        StopRoutines();
        CloseUIView(UIPanelName.TipPanel);
        DOKill(m_Character);
        SetObjsActive([anim1, step, app?.SceneObject], false);
        SetObjsActive([u1, u2, u3, u4, u5, u6, u7, u8, u9, u10], false);
        SetObjActive(m_Desk, true);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(m_Desk, false);
        anim1.Show();
        DOShowCharacterOriginal(isKill: false, ease: Ease.OutBack);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        step.Show();
        CommonProgress("step1", isScale: false);
        DOShowCharacterOriginal(isKill: false, ease: Ease.OutQuart);
    }

    public override void ClickApp()
    {
        InitCharacter();
        app?.SceneObject.Show();
        (_Index4, _Index10) = (0, 0);
        arcSlider3?.Init();
        arcSlider7?.Init();
        arcSlider9?.Init();
        pingPongCircleSlider4?.Init();
        pingPongCircleSlider10?.Init();
        DOShowCharacterOriginal(isKill: false, ease: Ease.OutBack)?.Then(() => u1.Show());
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept || progress is < 0 or > 4)
            return;
        if (progress == 0)
        {
            SetObjActive(m_Desk, true);
            CommonProgress(anim1, step, false);
        }
        CommonProgress($"step{progress + 1}", isScale: false);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept || progress is < 0 or > 4)
            return;
        if (progress == 4)
        {
            // Back from the App: nothing of it stays.
            InitCharacter();
            step.Show();
            CommonProgress("step5", isScale: false);
            DOShowCharacterOriginal(isKill: false, ease: Ease.OutQuart);
            return;
        }
        CommonProgress($"step{progress + 1}", isScale: false);
    }

    protected override void OnStart()
    {
        m_Animation = step?.Get<ClipPlayer>();

        Pass(u1, btn1, "a1", Brisk);
        Pass(u2, btn2, "a2");
        arcSlider3?.onValueChanged.Add(progress => SetAnimNormalizedTime(app, "a3", 1 - progress));
        arcSlider3?.onPointerUp.Add(() =>
        {
            if (arcSlider3.Progress <= Near)
                Pass(u3, "a4");
            else if (arcSlider3.Progress < 1 - Near)
                OpenUIView(UIPanelName.TipPanel, ShortTip);
        });
        Stirring(
            circleSlider4,
            pingPongCircleSlider4,
            "a5",
            DissolvingSwings,
            () => _Index4++,
            () =>
            {
                Pass(u4, "a6", mode: PlayMode.StopAll);
                SwitchAppTxt(1);
            }
        );
        Pass(u5, btn5, "a7", Brisk);
        Pass(u6, btn6, "a8", Brisk);
        Forward(u7, arcSlider7, "a9", "a10", () => SwitchAppTxt(2));
        Pass(u8, btn8, "a11");
        Forward(u9, arcSlider9, "a12", "a13", null);
        Stirring(
            circleSlider10,
            pingPongCircleSlider10,
            "a14",
            EvaporatingSwings,
            () => _Index10++,
            () =>
            {
                Pass(u10, "a15", mode: PlayMode.StopAll);
                StartRoutine(S);
                SwitchAppTxt(3);
            }
        );

        OnEnd("a1", () => u2.Show());
        OnEnd("a2", () => Hold(u3, "a3"));
        OnEnd("a4", () => Hold(u4, "a5"));
        OnEnd("a6", () => u5.Show());
        OnEnd("a7", () => u6.Show());
        OnEnd("a8", () => Hold(u7, "a9"));
        OnEnd("a10", () => u8.Show());
        OnEnd("a11", () => Hold(u9, "a12"));
        OnEnd("a13", () => Hold(u10, "a14"));

        SetAnimLayer(app, "a5", 1);
        SetAnimLayer(app, "a14", 1);
        // The crude salt of the introduction is shown without the desk, whichever way it is entered.
        SetObjActive(m_Desk, false);
    }

    protected override void Destroy() => app.RemoveAnimAllCallback();

    /// <summary>
    /// The rod follows the dial round; each swing event plays the next entry of the table, by the lesson's own count,
    /// and a release after the last swing passes.
    /// </summary>
    private void Stirring(
        CircleSlider? dial,
        PingPongCircleSlider? counter,
        string scrubs,
        string[] swings,
        Func<int> countSwing,
        Action passed
    )
    {
        dial?.onValueChanged.Add(value =>
        {
            PlayAnim(app, scrubs, 0);
            SetAnimNormalizedTime(app, scrubs, value);
        });
        counter?.OnProgressChange.Add(_ =>
        {
            if (swings.At(countSwing()) is { } clip)
                PlayAnim(app, clip);
        });
        // A stir let go short of its turns is told how many are still to go; the dial stays for them.
        counter?.onPointerUp.Add(() =>
        {
            if (counter.IsComplete)
                passed();
            else
                OpenUIView(UIPanelName.TipPanel, StirTurns.StirOn(counter.count, counter.Index), false);
        });
    }

    private void OnEnd(string clip, Action action) => app.AddClipEndCallback(clip, action);

    private void Pass(SceneObject? widget, UIButton? button, string clip, float speed = 1) =>
        button.AddListener(() => Pass(widget, clip, speed));

    private void Pass(SceneObject? widget, string clip, float speed = 1, PlayMode mode = PlayMode.StopSameLayer)
    {
        CloseUIView(UIPanelName.TipPanel);
        widget.Hide();
        PlayAnim(app, clip, speed, mode);
    }

    private void Forward(SceneObject? widget, ArcSlider? arc, string scrubs, string then, Action? passed)
    {
        arc?.onValueChanged.Add(progress => SetAnimNormalizedTime(app, scrubs, progress));
        arc?.onPointerUp.Add(() =>
        {
            if (arc.Progress < Far)
            {
                if (arc.Progress > 1 - Far)
                    OpenUIView(UIPanelName.TipPanel, ShortTip);
                return;
            }
            Pass(widget, then);
            passed?.Invoke();
        });
    }

    /// <summary>Shows a widget with its clip frozen at the start.</summary>
    private void Hold(SceneObject? widget, string clip)
    {
        widget.Show();
        PlayAnim(app, clip, 0);
        SetAnimNormalizedTime(app, clip, 0);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(GetAnimLength(app, "a15") + ResultPause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
