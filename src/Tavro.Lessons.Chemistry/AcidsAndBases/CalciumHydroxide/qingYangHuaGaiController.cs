namespace Tavro.App;

/// <summary>
/// The learner makes lime water from calcium hydroxide, stirring it and letting it settle, pours off the clear
/// solution and breathes into it until it turns milky.
/// </summary>
public class qingYangHuaGaiController : ChemistryCharacterBase
{
    /// <summary>A forward arc passes let go at this progress or beyond, a reversed one at its complement or below.</summary>
    public const float Far = 0.95f;
    public const float Near = 0.05f;

    /// <summary>The stirring plays one clip a swing, for the first five.</summary>
    public static readonly string[] Swings = ["a7_1", "a7_2", "a7_3", "a7_4", "a7_5"];

    private const float ResultPause = 1;

    /// <summary>The tip for an arc let go short of its end.</summary>
    private const int ShortTip = 0;

    // The stages of Introduce and Concept; the clips of Concept play on `step`.
    // csharpier-ignore-start
    public SceneObject? anim1, step, anim5, anim6, anim7;
    // csharpier-ignore-end

    /// <summary>The App's apparatus, with its clips.</summary>
    public ClipPlayer? app;

    // The chain's widgets and their controls, numbered by their link.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8;
    public UIButton? btn1, btn3, btn7;
    public ArcSlider? s2, s4, s6, s8;
    public CircleSlider? s5;
    public PingPongCircleSlider? cs5;
    // csharpier-ignore-end

    /// <summary>The swings of the stirring counted so far.</summary>
    private int _Index5;

    public int Stirred => _Index5;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, anim5, anim6, anim7, step, app?.SceneObject], false);
        SetObjsActive([u1, u2, u3, u4, u5, u6, u7, u8], false);
        SetObjActive(m_Desk, true);
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        anim1.Show();
        DOShowCharacter(1, 0.5f, isKill: false, ease: Ease.OutBack);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        step.Show();
        CommonProgress("step1", isScale: false);
        DOShowCharacter(1, 0.5f, isKill: false, ease: Ease.OutQuart);
    }

    public override void ClickApp()
    {
        InitCharacter();
        app?.SceneObject.Show();
        s2?.Init();
        s4?.Init();
        s6?.Init();
        s8?.Init();
        cs5?.Init();
        _Index5 = 0;
        PlayAnim(app, "idle", 1, PlayMode.StopAll);
        DOShowCharacter(1, 0.5f, isKill: false, ease: Ease.OutQuart)?.Then(() => u1.Show());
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
                CommonProgress(anim1, step, false);
                CommonProgress("step1", isScale: false);
                break;
            case 1 or 2:
                CommonProgress($"step{progress + 1}", isScale: false);
                break;
            case 3:
                SetObjActive(m_Desk, false);
                CommonProgress(step, anim5, true, Ease.OutBack);
                break;
            case 4:
                SetObjActive(m_Desk, true);
                CommonProgress(anim5, anim6, true, Ease.OutBack);
                break;
            case 5:
                CommonProgress(anim6, anim7, true, Ease.OutBack);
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
            case 0 or 1:
                CommonProgress($"step{progress + 1}", isScale: false);
                break;
            case 2:
                SetObjActive(m_Desk, true);
                CommonProgress(anim5, step, false);
                CommonProgress("step3", isScale: false);
                break;
            case 3:
                SetObjActive(m_Desk, false);
                CommonProgress(anim6, anim5, true, Ease.OutBack);
                break;
            case 4:
                CommonProgress(anim7, anim6, true, Ease.OutBack);
                break;
            case 5:
                // Back from the App: nothing of it stays.
                InitCharacter();
                anim7.Show();
                DOShowCharacter(1, 0.5f, isKill: false, ease: Ease.OutBack);
                break;
        }
    }

    protected override void OnStart()
    {
        m_Animation = step?.Get<ClipPlayer>();

        Pass(u1, btn1, "a1");
        Reversed(u2, s2, "a2", "a3");
        Pass(u3, btn3, "a4");
        s4?.onValueChanged.Add(progress => SetAnimNormalizedTime(app, "a5", progress));
        s4?.onPointerUp.Add(() =>
        {
            if (s4.Progress >= Far)
                Pass(u4, "a6");
            else if (s4.Progress > Near)
                OpenUIView(UIPanelName.TipPanel, ShortTip);
        });
        s5?.onValueChanged.Add(Stir);
        cs5?.OnProgressChange.Add(_ => Swing());
        // A stir let go short of its turns is told how many are still to go; the dial stays for them.
        cs5?.onPointerUp.Add(() =>
        {
            if (cs5.IsComplete)
                Pass(u5, "a8", PlayMode.StopAll);
            else
                OpenUIView(UIPanelName.TipPanel, StirTurns.StirOn(cs5.count, cs5.Index), false);
        });
        Reversed(u6, s6, "a9", "a10");
        Pass(u7, btn7, "a11");
        Reversed(u8, s8, "a12", "a13");

        OnEnd("a1", () => Hold(u2, "a2"));
        OnEnd(
            "a3",
            () =>
            {
                u3.Show();
                SwitchAppTxt(1);
            }
        );
        OnEnd("a4", () => Hold(u4, "a5"));
        OnEnd("a6", () => Hold(u5, "a7"));
        OnEnd("a8", () => Hold(u6, "a9"));
        OnEnd("a10", () => u7.Show());
        OnEnd("a11", () => Hold(u8, "a12"));
        OnEnd(
            "a13",
            () =>
            {
                SwitchAppTxt(2);
                StartRoutine(S);
            }
        );

        SetAnimLayer(app, "a7", 1);
    }

    protected override void Destroy() => app.RemoveAnimAllCallback();

    /// <summary>The rod follows the dial round.</summary>
    private void Stir(float value)
    {
        PlayAnim(app, "a7", 0);
        SetAnimNormalizedTime(app, "a7", value);
    }

    /// <summary>Each of the first five swings dissolves a little more.</summary>
    private void Swing()
    {
        _Index5++;
        if (Swings.At(_Index5 - 1) is { } clip)
            PlayAnim(app, clip);
    }

    private void OnEnd(string clip, Action action) => app.AddClipEndCallback(clip, action);

    private void Pass(SceneObject? widget, UIButton? button, string clip) =>
        button.AddListener(() => Pass(widget, clip));

    private void Pass(SceneObject? widget, string clip, PlayMode mode = PlayMode.StopSameLayer)
    {
        CloseUIView(UIPanelName.TipPanel);
        widget.Hide();
        PlayAnim(app, clip, 1, mode);
    }

    /// <summary>Shows a widget with its clip frozen at the start.</summary>
    private void Hold(SceneObject? widget, string clip)
    {
        widget.Show();
        PlayAnim(app, clip, 0);
    }

    /// <summary>An arc that starts at its far end: brought back, it plays its clip through.</summary>
    private void Reversed(SceneObject? widget, ArcSlider? arc, string scrubs, string then)
    {
        arc?.onValueChanged.Add(progress => SetAnimNormalizedTime(app, scrubs, 1 - progress));
        arc?.onPointerUp.Add(() =>
        {
            if (arc.Progress <= Near)
                Pass(widget, then);
            else if (arc.Progress < Far)
                OpenUIView(UIPanelName.TipPanel, ShortTip);
        });
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(GetAudioClipLength("App2") + ResultPause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
