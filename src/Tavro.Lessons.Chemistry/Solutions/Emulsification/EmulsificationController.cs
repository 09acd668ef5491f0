using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// The learner pours oil into two tubes of water, dyes it so that it shows, adds detergent to the second, and shakes
/// both: the oil in the first floats up again, while the detergent keeps it spread through the second.
/// </summary>
public class EmulsificationController : SolutionCharacterBase
{
    /// <summary>Both arcs are brought back from their far end and pass let go at this or below.</summary>
    public const float Near = 0.05f;

    /// <summary>The swing at which the shaken oil breaks into droplets.</summary>
    public const int BreaksUp = 3;

    private const float ResultPause = 3;

    /// <summary>The App's bench.</summary>
    public SceneObject? desk;

    // The chain's widgets and their controls, numbered by their link.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8, u9, u10;
    public UIButton? btn1, btn4, btn7;
    public ArcSlider? s2, s3;
    public RepeatClickBtn? btn5, btn6, btn8;
    public PingPongSlider? s9, s10;
    // csharpier-ignore-end

    protected override void Init() => SetObjsActive([u1, u2, u3, u4, u5, u6, u7, u8, u9, u10], false);

    protected override void App()
    {
        ShadowPlane.Show();
        desk.Show();
        s2?.Init();
        s3?.Init();
        s2.SayShort(false);
        s3.SayShort(false);
        s9?.Init();
        s10?.Init();
        PlayAnim("idle", 1, PlayMode.StopAll);
    }

    protected override void Complete() => u1.Show();

    protected override void OnFirstFrame()
    {
        btn1.AddListener(() => Pass(u1, "a1"));
        Back(u2, s2, "a2", "a3");
        Back(u3, s3, "a4", "a5");
        btn4.AddListener(() => Pass(u4, "a6"));
        Presses(u5, btn5, ["a7_1", "a7_2", "a7_3"], "a8");
        Presses(u6, btn6, ["a9_1", "a9_2", "a9_3"], "a10");
        btn7.AddListener(() => Pass(u7, "a11"));
        Presses(u8, btn8, ["a12_1", "a12_2", "a12_3"], "a13");
        Shake(s9, "a14", "a15");
        s9?.onPointerUp.Add(() =>
        {
            if (!s9.IsComplete)
                return;
            u9.Hide();
            u10.Show();
            Hold("a16");
        });
        Shake(s10, "a16", "a17");
        s10?.onPointerUp.Add(() =>
        {
            if (!s10.IsComplete)
                return;
            Pass(u10, "a18", PlayMode.StopAll);
            SwitchAppTxt(3);
            StartRoutine(S);
        });

        OnEnd("a1", () => Show(u2, "a2"));
        OnEnd("a3", () => Show(u3, "a4"));
        OnEnd("a5", () => u4.Show());
        OnEnd("a6", () => u5.Show());
        OnEnd("a8", () => u6.Show());
        OnEnd(
            "a10",
            () =>
            {
                u7.Show();
                SwitchAppTxt(1);
            }
        );
        OnEnd("a11", () => u8.Show());
        OnEnd(
            "a13",
            () =>
            {
                u9.Show();
                Hold("a14");
                SwitchAppTxt(2);
            }
        );

        SetAnimLayer("a15", 1);
        SetAnimLayer("a17", 1);
    }

    private void OnEnd(string clip, Action action) => m_App.AddClipEndCallback(clip, action);

    private void Pass(SceneObject? widget, string clip, PlayMode mode = PlayMode.StopSameLayer)
    {
        widget.Hide();
        PlayAnim(clip, 1, mode);
    }

    /// <summary>Shows a widget with its clip frozen at the start.</summary>
    private void Show(SceneObject? widget, string clip)
    {
        widget.Show();
        PlayAnim(clip, 0);
    }

    /// <summary>Freezes a shaking clip at its middle, where the tube stands upright.</summary>
    private void Hold(string clip)
    {
        PlayAnim(clip, 0, PlayMode.StopAll);
        SetAnimNormalizedTime(clip, 0.5f);
    }

    /// <remarks>A release short of the near end, once the handle has left the far one, is told on the card.</remarks>
    private void Back(SceneObject? widget, ArcSlider? arc, string scrubs, string then)
    {
        arc?.onValueChanged.Add(progress =>
        {
            SetAnimNormalizedTime(scrubs, 1 - progress);
            arc.SayShort(false);
        });
        arc?.onPointerUp.Add(() =>
        {
            if (arc.Progress <= Near)
                Pass(widget, then);
            else
                arc.SayShort(arc.Progress < 1);
        });
    }

    private void Presses(SceneObject? widget, RepeatClickBtn? button, string[] clips, string then)
    {
        button?.onProgressChange.Add(press =>
        {
            if (clips.At(press - 1) is { } clip)
                PlayAnim(clip);
        });
        button?.onComplete.Add(() => Pass(widget, then));
    }

    /// <summary>The slider tips the tube to and fro; at its third swing the oil breaks up.</summary>
    private void Shake(PingPongSlider? slider, string scrubs, string breakUp)
    {
        slider?.OnValueChange.Add(value => SetAnimNormalizedTime(scrubs, 1 - value));
        slider?.OnProgressChange.Add(_ =>
        {
            if (slider.Index == BreaksUp)
                PlayAnim(breakUp);
        });
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(GetAudioClipLength("App3") + ResultPause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
