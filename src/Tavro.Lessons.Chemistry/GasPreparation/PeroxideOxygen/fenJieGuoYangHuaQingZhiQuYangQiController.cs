namespace Tavro.App;

/// <summary>
/// The learner picks the five pieces of a set-up that makes oxygen from hydrogen peroxide, then puts it together,
/// tests it for leaks, adds the peroxide and collects a jar of oxygen over water.
/// </summary>
public class fenJieGuoYangHuaQingZhiQuYangQiController : OxygenPreparationController
{
    /// <summary>The pieces that the set-up needs are named "1" to "5".</summary>
    public static readonly string[] RightPieces = ["1", "2", "3", "4", "5"];

    private const float SelectedPause = 1;
    private const float RetryPause = 3.5f;
    private const float ResultPause = 1;

    // The thresholds of the chain, each compared as the link's table says.
    private const float WindowFrom = 0.45f;
    private const float WindowTo = 0.55f;

    /// <summary>The jar's slider takes it over the tube's end through a wider share of its track, so that a pupil
    /// who stops the jar where it is seen to cover the end is not refused for a few pixels.</summary>
    private const float JarWindowFrom = 0.3f;
    private const float JarWindowTo = 0.7f;
    private const float ArcPasses = 0.7f;
    private const float FillPasses = 0.8f;
    private const float CoverPasses = 0.95f;

    /// <summary>The tip of a clamp let go above or below the flask's neck.</summary>
    private const int ClampTip = 4;
    private const int CoverTip = 5;
    private const int WrongPieceTip = 6;

    /// <summary>The App's apparatus, with its clips.</summary>
    public ClipPlayer? app;

    /// <summary>The choice of pieces, its hand hint, the pieces and their outlines (paired by name).</summary>
    public SceneObject? drag;
    public SceneObject? shou;
    public ClickModel?[] cm = [];
    public OutlineHighlight?[] hs = [];

    // The chain's widgets and their controls, numbered by their link.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8, u9, u10;
    public UISlider? s1, s6, s9, s10;
    public ArcSlider? s2, s5;
    public PingPongSlider? s8;
    public UIButton? btn3, btn4, btn7;
    // csharpier-ignore-end

    private PieceChoice? _choice;

    /// <summary>The right pieces picked so far.</summary>
    public IReadOnlyList<string> Match => _choice?.Match ?? [];

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjsActive([drag, app?.SceneObject, shou, u1, u2, u3, u4, u5, u6, u7, u8, u9, u10], false);
        CloseUIViews(UIPanelName.TimePanel, UIPanelName.TipPanel);
    }

    protected override void StartApp()
    {
        SetObjsActive([drag, shou], true);
        _choice?.Reset();
        s2?.Init();
        s5?.Init();
        s8?.Init();
        foreach (var slider in (ReadOnlySpan<UISlider?>)[s1, s6, s9, s10])
            slider?.Value = 0;
    }

    protected override void OnStart()
    {
        // A wrong piece is told in words too, until a right one is picked.
        _choice = new PieceChoice(
            cm,
            hs,
            shou,
            RightPieces,
            () => StartRoutine(SS),
            right =>
            {
                if (right)
                    CloseUIView(UIPanelName.TipPanel);
                else
                    Tip(WrongPieceTip);
            }
        );
        _choice.Wire();

        // A clamp let go away from the neck says where it belongs.
        Straight(
            s1,
            "a2",
            value => value is >= WindowFrom and <= WindowTo,
            () => Pass(u1, "a3", closeTip: true),
            () => Tip(ClampTip)
        );
        Arc(s2, "a4", () => Pass(u2, "a5", closeTip: true), tip: 0);
        Pass(u3, btn3, "a6");
        Pass(u4, btn4, "a7");
        Arc(s5, "a8", () => Pass(u5, "a9", closeTip: true), tip: 1);
        Straight(s6, "a10", value => value > FillPasses, () => Pass(u6, "a11", closeTip: true), () => Tip(2));
        Pass(u7, btn7, "a12");
        s8?.OnValueChange.Add(value => SetAnimNormalizedTime(app, "a13", value));
        s8?.OnProgressChange.Add(_ =>
        {
            if (s8.Index == 3)
                PlayAnim(app, "a13_2");
        });
        s8?.onPointerUp.Add(() =>
        {
            if (s8.IsComplete)
                Pass(u8, "a14", mode: PlayMode.StopAll);
        });
        s9.AddListener(value => SetAnimNormalizedTime(app, "a15", value));
        UIEventTrigger.Get(s9?.Node)?.onPointerUp += _ => UnderTheJar();
        Straight(
            s10,
            "a17",
            value => value > CoverPasses,
            () => Pass(u10, closeTip: true, then: () => StartRoutine(S)),
            () => Tip(CoverTip)
        );

        OnEnd("a1", () => Hold(u1, "a2", text: 1));
        OnEnd("a3", () => u2.Show());
        OnEnd("a5", () => Offer(u3, 2));
        OnEnd("a6", () => u4.Show());
        OnEnd("a7", () => Offer(u5, 3));
        OnEnd("a9", () => Hold(u6, "a10", text: 4));
        OnEnd("a11", () => Offer(u7, 5));
        OnEnd("a12", () => Hold(u8, "a13", at: 0.5f));
        OnEnd("a14", () => Hold(u9, "a15"));
        OnEnd("a16", () => Hold(u10, "a17"));

        SetAnimLayer(app, "a13_2", 1);
        SetAnimLayer(app, "a15_2", 1);
    }

    protected override void Destroy() => app.RemoveAnimAllCallback();

    private void OnEnd(string clip, Action action) => app.AddClipEndCallback(clip, action);

    private void Pass(SceneObject? widget, UIButton? button, string clip) =>
        button.AddListener(() => Pass(widget, clip));

    private void Pass(
        SceneObject? widget,
        string? clip = null,
        bool closeTip = false,
        PlayMode mode = PlayMode.StopSameLayer,
        Action? then = null
    )
    {
        widget.Hide();
        if (clip is not null)
            PlayAnim(app, clip, 1, mode);
        if (closeTip)
            CloseUIView(UIPanelName.TipPanel);
        then?.Invoke();
    }

    private void Hold(SceneObject? widget, string clip, int? text = null, float at = 0)
    {
        widget.Show();
        PlayAnim(app, clip, 0);
        SetAnimNormalizedTime(app, clip, at);
        if (text is { } index)
            SwitchAppTxt(index);
    }

    private void Offer(SceneObject? widget, int text)
    {
        widget.Show();
        SwitchAppTxt(text);
    }

    private void Tip(int tip) => OpenUIView(UIPanelName.TipPanel, tip, false);

    /// <summary>A straight slider poses its clip, and is judged when let go.</summary>
    private void Straight(UISlider? slider, string clip, Func<float, bool> passes, Action pass, Action? fail)
    {
        slider.AddListener(value => SetAnimNormalizedTime(app, clip, value));
        UIEventTrigger
            .Get(slider?.Node)
            ?.onPointerUp += _ =>
            {
                if (passes(slider?.Value ?? 0))
                    pass();
                else
                    fail?.Invoke();
            };
    }

    /// <summary>An arc holds its clip and poses it, and passes when let go at least seven tenths of its way.</summary>
    private void Arc(ArcSlider? arc, string clip, Action pass, int tip)
    {
        arc?.onValueChanged.Add(progress =>
        {
            PlayAnim(app, clip, 0);
            SetAnimNormalizedTime(app, clip, progress);
        });
        arc?.onPointerUp.Add(() =>
        {
            if (arc.Progress >= ArcPasses)
                pass();
            else
                Tip(tip);
        });
    }

    /// <summary>The delivery tube must end right under the jar's mouth; short of it the tip says so, past it the
    /// gas is seen to escape as well, and after a while the learner tries again.</summary>
    private void UnderTheJar()
    {
        u9.Hide();
        var value = s9?.Value ?? 0;
        if (value is > JarWindowFrom and < JarWindowTo)
        {
            PlayAnim(app, "a16", 1, PlayMode.StopAll);
            SwitchAppTxt(6);
            CloseUIView(UIPanelName.TipPanel);
            return;
        }
        if (value >= JarWindowFrom)
            PlayAnim(app, "a15_2");
        Tip(3);
        StartRoutine(SSS);
    }

    private IEnumerator<Wait> SS()
    {
        yield return Wait.Seconds(SelectedPause);
        drag.Hide();
        app?.SceneObject.Show();
        PlayAnim(app, "a1", 1, PlayMode.StopAll);
    }

    private IEnumerator<Wait> SSS()
    {
        yield return Wait.Seconds(RetryPause);
        StopAnim(app, "a15_2");
        PlayAnim(app, "a15", 0, PlayMode.StopAll);
        s9?.Value = 0;
        u9.Show();
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ResultPause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
