namespace Tavro.App;

/// <summary>
/// The learner works out how much salt and water make the solution asked for, then weighs the salt, measures the
/// water, dissolves the one in the other and bottles the solution.
/// </summary>
public class ConcentrationSolutionController : SolutionCharacterBase
{
    /// <summary>A reversed arc passes when let go strictly below this progress, a forward one strictly above its
    /// complement.</summary>
    public const float Near = 0.05f;
    public const float Far = 0.95f;

    private const float CalculationDelay = 1;
    private const int ShortTip = 2;
    private const float ResultPause = 1;

    public SceneObject? desk;

    /// <summary>The vessels that the pouring arcs tip, and their streams: an arc let go on its way stops the pour, the
    /// vessel held back to where it does not pour, until the handle moves again.</summary>
    public SceneNode? waterBottle,
        beakerHinge;
    public SceneObject? waterPour,
        beakerPour;

    /// <summary>The tilts, in degrees, at which the water bottle and the beaker are held without pouring.</summary>
    public const float BottleHeld = 45;
    public const float BeakerHeld = 0;

    // The chain's widgets and their controls, numbered by the action that they belong to.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8;
    public UIButton? btn1;
    public ArcSlider? s2;
    public RepeatClickBtn? btn3;
    public ArcSlider? s4;
    public UIButton? btn5;
    public ArcSlider? s6;
    public CircleSlider? s7;
    public PingPongCircleSlider? ppc7;
    public ArcSlider? s8;
    // csharpier-ignore-end

    /// <summary>The calculation is over, solved or not: the hands-on work begins with that App text.</summary>
    public void Finish(int index)
    {
        u1.Show();
        DisableUIView(UIPanelName.OperatePanel);
        SendMsg(CommonUIEvent.ClickHelpEnter);
        SwitchAppTxt(index);
    }

    protected override void Init()
    {
        SetObjsActive([u1, u2, u3, u4, u5, u6, u7, u8], false);
        InitUIView(UIPanelName.OperatePanel);
        CloseUIView(UIPanelName.TipPanel);
    }

    protected override void App()
    {
        desk.Show();
        ShadowPlane?.SceneObject.Show();
        s2?.Init();
        s4?.Init();
        s6?.Init();
        s8?.Init();
        ppc7?.Init();
        PlayAnim("idle", 1, PlayMode.StopAll);
    }

    protected override void Complete() => StartRoutine(S);

    protected override void OnFirstFrame()
    {
        btn1.AddListener(() => Pass(u1, "a1"));
        Backwards(u2, s2, "a2", "a3");
        btn3?.onProgressChange.Add(press => PlayAnim($"a4_{press}"));
        btn3?.onComplete.Add(() => Pass(u3, "a5"));
        Backwards(u4, s4, "a6", "a7");
        btn5.AddListener(() => Pass(u5, "a7_2"));
        s6?.onValueChanged.Add(progress => Scrub("a8", progress));
        s6?.onPointerUp.Add(() =>
        {
            if (s6.Progress > Far)
            {
                CloseUIView(UIPanelName.TipPanel);
                Pass(u6, "a9");
            }
            else if (s6.Progress > Near)
            {
                StopPouring("a8", waterBottle, BottleHeld, waterPour);
                OpenUIView(UIPanelName.TipPanel, ShortTip);
            }
        });
        s7?.onValueChanged.Add(progress =>
        {
            PlayAnim("a10", 0);
            SetAnimNormalizedTime("a10", progress);
        });
        ppc7?.OnProgressChange.Add(_ =>
        {
            if (ppc7.Index is >= 1 and <= 3)
                PlayAnim($"a11_{ppc7.Index}");
        });
        // A stir let go short of its turns is told how many are still to go; the dial stays for them.
        ppc7?.onPointerUp.Add(() =>
        {
            if (!ppc7.IsComplete)
            {
                OpenUIView(UIPanelName.TipPanel, StirTurns.StirOn(ppc7.count, ppc7.Index), false);
                return;
            }
            CloseUIView(UIPanelName.TipPanel);
            u7.Hide();
            PlayAnim("a12", 1, PlayMode.StopAll);
        });
        Backwards(
            u8,
            s8,
            "a13",
            "a14",
            () => StartRoutine(SS),
            () => StopPouring("a13", beakerHinge, BeakerHeld, beakerPour)
        );

        OnEnd("a1", () => Hold(u2, "a2"));
        OnEnd("a3", () => u3.Show());
        OnEnd("a5", () => Hold(u4, "a6"));
        OnEnd("a7", () => u5.Show());
        OnEnd("a7_2", () => Hold(u6, "a8"));
        OnEnd(
            "a9",
            () =>
            {
                u7.Show();
                SwitchAppTxt(3);
            }
        );
        OnEnd("a12", () => Hold(u8, "a13"));

        SetAnimLayer("a10", 1);
    }

    private void OnEnd(string clip, Action action) => m_App.AddClipEndCallback(clip, action);

    private void Pass(SceneObject? widget, string clip)
    {
        widget.Hide();
        PlayAnim(clip);
    }

    private void Hold(SceneObject? widget, string clip)
    {
        widget.Show();
        PlayAnim(clip, 0);
    }

    /// <summary>The arc runs from its far end back, posing its clip forwards, and passes near its start; let go on
    /// its way, it says to bring the handle round.</summary>
    private void Backwards(
        SceneObject? widget,
        ArcSlider? arc,
        string scrubs,
        string then,
        Action? also = null,
        Action? stopped = null
    )
    {
        arc?.onValueChanged.Add(progress => Scrub(scrubs, 1 - progress));
        arc?.onPointerUp.Add(() =>
        {
            if (arc.Progress >= Near)
            {
                if (arc.Progress < Far)
                {
                    stopped?.Invoke();
                    OpenUIView(UIPanelName.TipPanel, ShortTip);
                }
                return;
            }
            CloseUIView(UIPanelName.TipPanel);
            Pass(widget, then);
            also?.Invoke();
        });
    }

    /// <summary>Poses the held clip where the handle is, taking it up again if a pour stopped it.</summary>
    private void Scrub(string clip, float time)
    {
        if (!IsPlaying(m_App, clip))
            PlayAnim(clip, 0);
        SetAnimNormalizedTime(clip, time);
    }

    /// <summary>The stream stops and the vessel is held at a tilt at which it does not pour; what has been poured
    /// stays. Moving the handle again poses the pour where the handle is.</summary>
    private void StopPouring(string clip, SceneNode? vessel, float heldTilt, SceneObject? stream)
    {
        StopAnim(m_App, clip);
        stream.Hide();
        vessel?.LocalAngles = vessel.LocalAngles with { Z = heldTilt };
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(CalculationDelay);
        EnableUIView(UIPanelName.OperatePanel);
        SendMsg(CommonUIEvent.ClickHelpExit);
    }

    private IEnumerator<Wait> SS()
    {
        yield return Wait.Seconds(GetAnimLength(m_App, "a14") + ResultPause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
