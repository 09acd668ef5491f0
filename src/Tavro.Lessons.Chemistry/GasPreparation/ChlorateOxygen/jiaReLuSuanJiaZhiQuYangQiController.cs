namespace Tavro.App;

/// <summary>
/// The learner picks the reagents and the tube for making oxygen by heating potassium chlorate with manganese
/// dioxide, runs the experiment, and chooses the order in which to finish it: the wrong order is undone.
/// </summary>
public class jiaReLuSuanJiaZhiQuYangQiController : OxygenPreparationController
{
    /// <summary>The right picks are named "10", "11" and "12".</summary>
    public static readonly string[] RightPieces = ["10", "11", "12"];

    private const int WrongOrderTip = 0;
    private const int SwingTip = 1;
    private const float Pause = 1;

    /// <summary>The App's apparatus, with its clips.</summary>
    public ClipPlayer? app;

    /// <summary>The choice of pieces, the pieces, their outlines (paired by name) and its hand hint.</summary>
    public SceneObject? drag;
    public ClickModel?[] cm = [];
    public OutlineHighlight?[] hs = [];
    public SceneObject? shou;

    // The chain's widgets and their controls, numbered by their link.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11_1, u11_2, u12_1, u12_2;
    public LongClickShowImg? longImg1, longImg7;
    public LeftOrRightSlider? s3;
    public UpOrDownShowImg? upOrDownImg5;
    public PingPongSlider? slider9;
    public UIButton? btn2, btn4, btn6, btn8, btn10, btn11_1, btn11_2, btn12_1, btn12_2;
    // csharpier-ignore-end

    private PieceChoice? _choice;

    /// <summary>The right picks so far.</summary>
    public IReadOnlyList<string> Match => _choice?.Match ?? [];

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjsActive([drag, app?.SceneObject, shou, u1, u2, u3, u4, u5, u6, u7, u8, u9, u10], false);
        SetObjsActive([u11_1, u11_2, u12_1, u12_2], false);
        CloseUIViews(UIPanelName.TimePanel, UIPanelName.TipPanel);
    }

    protected override void StartApp()
    {
        SetObjsActive([drag, shou], true);
        _choice?.Reset();
        slider9?.Init();
    }

    protected override void OnStart()
    {
        _choice = new PieceChoice(cm, hs, shou, RightPieces, () => StartRoutine(SS));
        _choice.Wire();

        Hold(u1, longImg1, "a2", () => Pass(u1, "a3"));
        Pass(u2, btn2, "a4");
        s3?.onLeftHandle.Add(_ => PlayAnim(app, "a5_1"));
        s3?.onRightHandle.Add(push => PlayAnim(app, $"a5_{push + 1}"));
        Pass(u4, btn4, "a7");
        upOrDownImg5?.onPointerNext.Add(index => PlayAnim(app, $"a8_{index}"));
        upOrDownImg5?.onPointerPrev.Add(index => PlayAnim(app, $"a8_{index}"));
        upOrDownImg5?.onComplete.Add(() =>
        {
            u5.Hide();
            u6.Show();
        });
        btn6.AddListener(() =>
        {
            Pass(u6, "a9");
            SwitchAppTxt(4);
        });
        Hold(
            u7,
            longImg7,
            "a10",
            () =>
            {
                u7.Hide();
                u8.Show();
            }
        );
        Pass(u8, btn8, "a11");
        slider9?.OnValueChange.Add(value => Freeze("a12", value));
        slider9?.onPointerUp.Add(() =>
        {
            if (!slider9.IsComplete)
            {
                OpenUIView(UIPanelName.TipPanel, SwingTip, false);
                return;
            }
            CloseUIView(UIPanelName.TipPanel);
            Pass(u9, "a13");
            SwitchAppTxt(6);
        });
        Pass(u10, btn10, "a14");
        btn11_1.AddListener(() => Choose("a15_1"));
        Pass(u11_2, btn11_2, "a15_2");
        btn12_1.AddListener(() => Choose("a16_1"));
        btn12_2.AddListener(() => PlayAnimSetTime(app, "a16_2", -1, -1));

        OnEnd("a1", () => Offer(u1, 1));
        OnEnd("a3", () => Offer(u2, 2));
        OnEnd("a4", () => u3.Show());
        OnEnd("a5_1", Stirred);
        OnEnd("a5_4", Stirred);
        OnEnd("a6", () => u4.Show());
        OnEnd("a7", () => Offer(u5, 3));
        OnEnd("a9", () => u7.Show());
        OnEnd(
            "a11",
            () =>
            {
                u9.Show();
                Freeze("a12", 0.5f);
                SwitchAppTxt(5);
            }
        );
        OnEnd("a13", () => u10.Show());
        OnEnd(
            "a14",
            () =>
            {
                SetObjsActive([u11_1, u12_1], true);
                SwitchAppTxt(7);
            }
        );
        OnEnd("a15_1", () => u11_2.Show());
        OnEnd("a15_2", () => StartRoutine(S));
        OnEnd(
            "a16_1",
            () =>
            {
                u12_2.Show();
                OpenUIView(UIPanelName.TipPanel, WrongOrderTip);
            }
        );
        app.AddClipStartCallback(
            "a16_2",
            () =>
            {
                u12_2.Hide();
                SetObjsActive([u11_1, u12_1], true);
            }
        );

        SetAnimLayer(app, "a5_1", 1);
        foreach (var clip in (ReadOnlySpan<string>)["a5_2", "a5_3", "a5_4"])
            SetAnimLayer(app, clip, 2);
    }

    protected override void Destroy() => app.RemoveAnimAllCallback();

    private void OnEnd(string clip, Action action) => app.AddClipEndCallback(clip, action);

    private void Pass(SceneObject? widget, UIButton? button, string clip) =>
        button.AddListener(() => Pass(widget, clip));

    private void Pass(SceneObject? widget, string clip, PlayMode mode = PlayMode.StopSameLayer)
    {
        widget.Hide();
        PlayAnim(app, clip, 1, mode);
    }

    private void Offer(SceneObject? widget, int text)
    {
        widget.Show();
        SwitchAppTxt(text);
    }

    private void Freeze(string clip, float at)
    {
        PlayAnim(app, clip, 0);
        SetAnimNormalizedTime(app, clip, at);
    }

    /// <summary>Holding plays the clip, letting go freezes it, and a release after the full hold passes.</summary>
    private void Hold(SceneObject? widget, LongClickShowImg? button, string clip, Action passed)
    {
        button?.onPointerDown.Add(() => PlayAnim(app, clip));
        button?.onPointerUp.Add(() =>
        {
            SetAnimSpeed(app, clip, 0);
            if (button.IsComplete)
                passed();
        });
    }

    /// <summary>The mixture is stirred once both its pushes are done.</summary>
    private void Stirred()
    {
        if (s3?.IsComplete != true)
            return;
        u3.Hide();
        PlayAnim(app, "a6", 1, PlayMode.StopAll);
    }

    /// <summary>The first step of one way of finishing; the other way is offered no more until this is undone.</summary>
    private void Choose(string clip)
    {
        SetObjsActive([u11_1, u12_1], false);
        PlayAnim(app, clip);
    }

    private IEnumerator<Wait> SS()
    {
        yield return Wait.Seconds(Pause);
        drag.Hide();
        app?.SceneObject.Show();
        PlayAnim(app, "a1", 1, PlayMode.StopAll);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(Pause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
