/*
 * Runs the neutralisation lesson: the Introduce and Concept clicks swap stages, and the App is a
 * chain of eight links worked in a fixed order. OnStart wires the whole chain once. A link's
 * widget is shown, its control plays or scrubs clips on the shared player, and passing it hides
 * the widget and usually starts a clip whose end brings in the next link. The last clip's end
 * starts the routine that opens the result panel. InitCharacter clears stages, widgets and pending
 * routines, so each entry point calls it before showing anything.
 */
namespace Tavro.App;

/// <summary>
/// Neutralisation: hydrochloric acid added drop by drop to sodium hydroxide coloured by phenolphthalein, until the red
/// just goes; a drop of what is left, evaporated, leaves salt.
/// </summary>
public class zhongHeFanYingController : ChemistryCharacterBase
{
    /// <summary>An arc started at its far end passes when let go at this progress or below.</summary>
    public const float Near = 0.05f;

    /// <summary>The pause after the last narration before the result.</summary>
    public const float ResultAfter = 1;

    /// <summary>The tip for an arc let go short of its end.</summary>
    private const int ShortTip = 0;

    /// <summary>
    /// Introduce uses anim1. The first four Concept steps are clips on step, while the fifth and
    /// sixth are the separate stages anim6 and anim7.
    /// </summary>
    public SceneObject? anim1,
        step,
        anim6,
        anim7;

    /// <summary>The App's apparatus, with all its clips.</summary>
    public ClipPlayer? app;

    // The chain's widgets and their controls, numbered by their link.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8;
    public UIButton? btn1, btn7;
    public ArcSlider? s2, s4;
    public RepeatClickBtn? btn3, btn5, btn8;
    /// <summary>
    /// Link 6 has two controls: s6 moves clip "a10" by its value, while cs6 counts the turns and
    /// decides when the link is passed.
    /// </summary>
    public CircleSlider? s6;
    public PingPongCircleSlider? cs6;
    // csharpier-ignore-end

    public override void InitCharacter()
    {
        // A result routine still waiting would otherwise open the result panel over the next
        // stage.
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, step, anim6, anim7, app?.SceneObject], false);
        SetObjsActive([u1, u2, u3, u4, u5, u6, u7, u8], false);
        CloseUIView(UIPanelName.TipPanel);
        // The last two Concept steps hide the desk, so every reset has to bring it back.
        m_Desk.Show();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        anim1.Show();
        DOShowCharacter(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        step.Show();
        PlayStep("step1");
        DOShowCharacter(isKill: false, ease: Ease.OutQuart);
    }

    public override void ClickApp()
    {
        InitCharacter();
        app?.SceneObject.Show();
        // The arcs and the dial must go back to their start for each run, since a passed arc was
        // let go near 0, where a release passes.
        s2?.Init();
        s4?.Init();
        cs6?.Init();
        PlayAnim(app, "idle", 1, PlayMode.StopAll);
        // The first widget waits for the scale-in to finish, so the chain cannot be started before
        // then.
        DOShowCharacter(isKill: false, ease: Ease.OutQuart)?.Then(() => u1.Show());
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
            case 0 or 1:
                Swap(anim1, step);
                PlayStep($"step{progress + 1}");
                break;
            case 2 or 3:
                PlayStep($"step{progress + 1}");
                break;
            case 4:
                // The anim6 and anim7 stages are shown without the desk.
                m_Desk.Hide();
                CommonProgress(step, anim6);
                break;
            case 5:
                m_Desk.Hide();
                CommonProgress(anim6, anim7);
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
                PlayStep($"step{progress + 1}");
                break;
            case 2:
                Swap(anim6, step);
                PlayStep("step3");
                break;
            case 3:
                // Coming back from anim6, where the desk was hidden.
                m_Desk.Show();
                Swap(anim6, step);
                PlayStep("step4");
                break;
            case 4:
                m_Desk.Hide();
                CommonProgress(anim7, anim6);
                break;
            case 5:
                // Back from the App: nothing of it stays.
                InitCharacter();
                // Must follow InitCharacter, which shows the desk again.
                m_Desk.Hide();
                anim7.Show();
                DOShowCharacter(isKill: false);
                break;
        }
    }

    protected override void OnStart()
    {
        m_Animation = step?.Get<ClipPlayer>();
        // On their own layer, "a10" and "a12" are not stopped by a clip played elsewhere with
        // StopSameLayer; "a11" and "a13" use StopAll to end them too.
        SetAnimLayer(app, "a10", 1);
        SetAnimLayer(app, "a12", 1);

        btn1.AddListener(() => Pass(u1, "a1"));
        Backwards(u2, s2, "a2", "a3");
        Presses(btn3, ["a4_1", "a4_2", "a4_3"], () => Pass(u3, "a5"));
        Backwards(u4, s4, "a6", "a7");
        Presses(btn5, ["a8_1", "a8_2", "a8_3"], () => Pass(u5, "a9"));
        s6?.onValueChanged.Add(value =>
        {
            // Speed 0 keeps the clip from running by itself, so the dial alone places it: a value
            // of 0.25 shows it a quarter through.
            PlayAnim(app, "a10", 0);
            SetAnimNormalizedTime(app, "a10", value);
        });
        cs6?.OnProgressChange.Add(_ =>
        {
            if (cs6.Index is >= 1 and <= 3)
                PlayAnim(app, $"a10_{cs6.Index}");
        });
        // A stir let go short of its turns is told how many are still to go; the dial stays for them.
        cs6?.onPointerUp.Add(() =>
        {
            if (!cs6.IsComplete)
            {
                OpenUIView(UIPanelName.TipPanel, StirTurns.StirOn(cs6.count, cs6.Index), false);
                return;
            }
            // This link passes without a clip, so the next widget is shown here and not by a
            // clip's end.
            CloseUIView(UIPanelName.TipPanel);
            u6.Hide();
            u7.Show();
            SwitchAppTxt(2);
        });
        btn7.AddListener(() => Pass(u7, "a11", PlayMode.StopAll));
        Presses(btn8, ["a12_1", "a12_2", "a12_3"], () => Pass(u8, "a13", PlayMode.StopAll));

        // From here the clips' ends bring in the next links. The press clips have no callback,
        // because the button's completion moves those links on.
        OnEnd("a1", () => Hold(u2, "a2"));
        OnEnd("a3", () => u3.Show());
        OnEnd(
            "a5",
            () =>
            {
                Hold(u4, "a6");
                SwitchAppTxt(1);
            }
        );
        OnEnd("a7", () => u5.Show());
        OnEnd("a9", () => u6.Show());
        OnEnd(
            "a11",
            () =>
            {
                u8.Show();
                PlayAnim(app, "a12");
            }
        );
        OnEnd(
            "a13",
            () =>
            {
                SwitchAppTxt(3);
                StartRoutine(S);
            }
        );
    }

    protected override void Destroy() => app.RemoveAnimAllCallback();

    private void PlayStep(string clip) => CommonProgress(clip, isScale: false);

    private static void Swap(SceneObject? from, SceneObject? to)
    {
        from.Hide();
        to.Show();
    }

    private void OnEnd(string clip, Action action) => app.AddClipEndCallback(clip, action);

    private void Pass(SceneObject? widget, string clip, PlayMode mode = PlayMode.StopSameLayer)
    {
        // Hidden before the clip starts, so the control cannot be used again while it plays.
        widget.Hide();
        PlayAnim(app, clip, 1, mode);
    }

    private void Hold(SceneObject? widget, string clip)
    {
        widget.Show();
        // Started at speed 0 because the arc only sets the clip's time and does not play it.
        PlayAnim(app, clip, 0);
    }

    /// <summary>An arc that starts at its far end scrubs its clip backwards, and passes when let go near its start.</summary>
    private void Backwards(SceneObject? widget, ArcSlider? arc, string scrubs, string then, Action? and = null)
    {
        // Progress 1 shows the clip's start and 0 its end, so 0.3 puts it at 0.7.
        arc?.onValueChanged.Add(progress => SetAnimNormalizedTime(app, scrubs, 1 - progress));
        arc?.onPointerUp.Add(() =>
        {
            // Let go at 0.04 the arc passes; at 0.5 it stays and the tip opens; at 0.97 it has
            // hardly moved, so it stays without a tip.
            if (arc.Progress > Near)
            {
                if (arc.Progress < 1 - Near)
                    OpenUIView(UIPanelName.TipPanel, ShortTip);
                return;
            }
            CloseUIView(UIPanelName.TipPanel);
            Pass(widget, then);
            and?.Invoke();
        });
    }

    private void Presses(RepeatClickBtn? button, string[] clips, Action done)
    {
        button?.onProgressChange.Add(press =>
        {
            // Presses count from 1 and clips from 0, so press 2 plays clips[1]. The array needs
            // three entries, and other counts play nothing.
            if (press is >= 1 and <= 3)
                PlayAnim(app, clips[press - 1]);
        });
        button?.onComplete.Add(done);
    }

    private IEnumerator<Wait> S()
    {
        // Waits out the narration first: a clip of 6 seconds opens the panel after 7.
        yield return Wait.Seconds(GetAudioClipLength("App3") + ResultAfter);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
