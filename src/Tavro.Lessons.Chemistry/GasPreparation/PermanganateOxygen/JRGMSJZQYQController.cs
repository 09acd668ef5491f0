namespace Tavro.App;

/// <summary>
/// The learner picks the reagent, the tube and the cotton for making oxygen by heating potassium permanganate, runs
/// the experiment, and chooses the order in which to finish it: the wrong order is undone.
/// </summary>
public class JRGMSJZQYQController : OxygenPreparationController
{
    /// <summary>The right picks are named "10", "11" and "12".</summary>
    public static readonly string[] RightPieces = ["10", "11", "12"];

    private const int WrongOrderTip = 0;
    private const int SwingTip = 1;
    private const float Pause = 1;

    /// <summary>The pager's picture i plays this clip followed by i + 8.</summary>
    private const int FirstWarmingClip = 8;

    /// <summary>The App's apparatus, with its clips.</summary>
    public ClipPlayer? app;

    /// <summary>The choice of pieces, the pieces, their outlines (paired by name) and its hand hint.</summary>
    public SceneObject? drag;
    public ClickModel?[] cm = [];
    public OutlineHighlight?[] hs = [];
    public SceneObject? shou;

    // The chain's widgets and their controls, numbered by their link.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11, u12_1, u12_2, u13_1, u13_2;
    public LongClickShowImg? longImg1, longImg8;
    public UpOrDownShowImg? upOrDownImg6;
    public PingPongSlider? slider10;
    public UIButton? btn2, btn3, btn4, btn5, btn7, btn9, btn11, btn12_1, btn12_2, btn13_1, btn13_2;
    // csharpier-ignore-end

    private PieceChoice? _choice;

    /// <summary>The right picks so far.</summary>
    public IReadOnlyList<string> Match => _choice?.Match ?? [];

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjsActive([drag, app?.SceneObject, shou, u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11], false);
        SetObjsActive([u12_1, u12_2, u13_1, u13_2], false);
        CloseUIViews(UIPanelName.TimePanel, UIPanelName.TipPanel);
    }

    protected override void StartApp()
    {
        SetObjsActive([drag, shou], true);
        _choice?.Reset();
        slider10?.Init();
    }

    protected override void OnStart()
    {
        _choice = new PieceChoice(cm, hs, shou, RightPieces, () => StartRoutine(SS));
        _choice.Wire();

        Hold(longImg1, "a2", () => Pass(u1, "a3"));
        Pass(u2, btn2, "a4");
        Pass(u3, btn3, "a5");
        Pass(u4, btn4, "a6");
        Pass(u5, btn5, "a7");
        upOrDownImg6?.onPointerPrev.Add(Warm);
        upOrDownImg6?.onPointerNext.Add(Warm);
        upOrDownImg6?.onComplete.Add(() =>
        {
            u6.Hide();
            u7.Show();
        });
        btn7.AddListener(() =>
        {
            Pass(u7, "a14");
            SwitchAppTxt(4);
        });
        Hold(
            longImg8,
            "a15",
            () =>
            {
                u8.Hide();
                u9.Show();
            }
        );
        Pass(u9, btn9, "a16");
        slider10?.OnValueChange.Add(value => Freeze("a17", value));
        slider10?.onPointerUp.Add(() =>
        {
            if (!slider10.IsComplete)
            {
                OpenUIView(UIPanelName.TipPanel, SwingTip, false);
                return;
            }
            CloseUIView(UIPanelName.TipPanel);
            Pass(u10, "a17_2");
            SwitchAppTxt(6);
        });
        Pass(u11, btn11, "a18");
        btn12_1.AddListener(() => Choose("a19_1"));
        Pass(u12_2, btn12_2, "a19_2");
        btn13_1.AddListener(() => Choose("a20_1"));
        btn13_2.AddListener(() => PlayAnimSetTime(app, "a20_2", -1, -1));

        OnEnd("a1", () => Offer(u1, 1));
        OnEnd("a3", () => Offer(u2, 2));
        OnEnd("a4", () => u3.Show());
        OnEnd("a5", () => u4.Show());
        OnEnd("a6", () => u5.Show());
        OnEnd("a7", () => Offer(u6, 3));
        OnEnd("a14", () => u8.Show());
        OnEnd(
            "a16",
            () =>
            {
                u10.Show();
                Freeze("a17", 0.5f);
                SwitchAppTxt(5);
            }
        );
        OnEnd("a17_2", () => u11.Show());
        OnEnd(
            "a18",
            () =>
            {
                SetObjsActive([u12_1, u13_1], true);
                SwitchAppTxt(7);
            }
        );
        OnEnd("a19_1", () => u12_2.Show());
        OnEnd("a19_2", () => StartRoutine(S));
        OnEnd(
            "a20_1",
            () =>
            {
                u13_2.Show();
                OpenUIView(UIPanelName.TipPanel, WrongOrderTip);
            }
        );
        app.AddClipStartCallback(
            "a20_2",
            () =>
            {
                u13_2.Hide();
                SetObjsActive([u12_1, u13_1], true);
            }
        );
    }

    protected override void Destroy() => app.RemoveAnimAllCallback();

    private void OnEnd(string clip, Action action) => app.AddClipEndCallback(clip, action);

    private void Pass(SceneObject? widget, UIButton? button, string clip) =>
        button.AddListener(() => Pass(widget, clip));

    private void Pass(SceneObject? widget, string clip)
    {
        widget.Hide();
        PlayAnim(app, clip);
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

    /// <summary>The flame goes where the pager's picture shows it.</summary>
    private void Warm(int picture) => PlayAnim(app, $"a{picture + FirstWarmingClip}");

    /// <summary>Holding plays the clip, letting go freezes it, and a release after the full hold passes.</summary>
    private void Hold(LongClickShowImg? button, string clip, Action passed)
    {
        button?.onPointerDown.Add(() => PlayAnim(app, clip));
        button?.onPointerUp.Add(() =>
        {
            SetAnimSpeed(app, clip, 0);
            if (button.IsComplete)
                passed();
        });
    }

    /// <summary>The first step of one way of finishing; the other way is offered no more until this is undone.</summary>
    private void Choose(string clip)
    {
        SetObjsActive([u12_1, u13_1], false);
        PlayAnim(app, clip);
    }

    private IEnumerator<Wait> SS()
    {
        yield return Wait.Seconds(Pause);
        drag.Hide();
        app?.SceneObject.Show();
        PlayAnim(app, "a1");
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(Pause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
