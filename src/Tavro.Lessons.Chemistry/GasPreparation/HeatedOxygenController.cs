namespace Tavro.App;

/// <summary>
/// A lesson that makes oxygen by heating a solid in a test tube: the learner picks the right pieces, runs the
/// experiment as a chain of links over the clips of the App's apparatus, and at the end chooses the order in which to
/// finish it. The right order ends the exercise; the wrong one says why and is undone.
/// </summary>
public abstract class HeatedOxygenController : OxygenPreparationController
{
    protected const int WrongOrderTip = 0;
    protected const int SwingTip = 1;
    protected const int HoldTip = 2;
    protected const int WrongPieceTip = 3;
    protected const float Pause = 1;

    /// <summary>The App's apparatus, with its clips.</summary>
    public ClipPlayer? app;

    /// <summary>The choice of pieces, the pieces, their outlines (paired by name) and its hand hint.</summary>
    public SceneObject? drag;
    public ClickModel?[] cm = [];
    public OutlineHighlight?[] hs = [];
    public SceneObject? shou;

    private PieceChoice? _choice;
    private SceneObject? _rightWay,
        _wrongWay;

    /// <summary>The right picks so far.</summary>
    public IReadOnlyList<string> Match => _choice?.Match ?? [];

    /// <summary>The names of the pieces that the learner must pick.</summary>
    protected abstract string[] Pieces { get; }

    /// <summary>How the first clip of the apparatus is played once the pieces are picked.</summary>
    protected virtual PlayMode OpeningMode => PlayMode.StopSameLayer;

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjsActive([drag, app?.SceneObject, shou], false);
        CloseUIViews(UIPanelName.TimePanel, UIPanelName.TipPanel);
    }

    protected override void StartApp()
    {
        SetObjsActive([drag, shou], true);
        _choice?.Reset();
    }

    protected override void OnStart()
    {
        _choice = new PieceChoice(cm, hs, shou, Pieces, () => StartRoutine(SS), Picked);
        _choice.Wire();
    }

    protected override void Destroy() => app.RemoveAnimAllCallback();

    /// <summary>A wrong piece is told in words too, until a right one is picked.</summary>
    private void Picked(bool right)
    {
        if (right)
            CloseUIView(UIPanelName.TipPanel);
        else
            OpenUIView(UIPanelName.TipPanel, WrongPieceTip, false);
    }

    protected void OnEnd(string clip, Action action) => app.AddClipEndCallback(clip, action);

    protected void Pass(SceneObject? widget, UIButton? button, string clip) =>
        button.AddListener(() => Pass(widget, clip));

    protected void Pass(SceneObject? widget, string clip, PlayMode mode = PlayMode.StopSameLayer)
    {
        widget.Hide();
        PlayAnim(app, clip, 1, mode);
    }

    protected void Offer(SceneObject? widget, int text)
    {
        widget.Show();
        SwitchAppTxt(text);
    }

    protected void Freeze(string clip, float at)
    {
        PlayAnim(app, clip, 0);
        SetAnimNormalizedTime(app, clip, at);
    }

    /// <summary>Holding plays the clip, letting go freezes it and says to hold on until the ring is full, and a
    /// release after the full hold passes.</summary>
    protected void Hold(LongClickShowImg? button, string clip, Action passed)
    {
        button?.onPointerDown.Add(() => PlayAnim(app, clip));
        button?.onPointerUp.Add(() =>
        {
            SetAnimSpeed(app, clip, 0);
            if (!button.IsComplete)
            {
                OpenUIView(UIPanelName.TipPanel, HoldTip, false);
                return;
            }
            CloseUIView(UIPanelName.TipPanel);
            passed();
        });
    }

    /// <summary>
    /// The slider that keeps the flame moving under the collecting jar poses the held clip; let go before its swings
    /// are complete it says so, and once complete it passes to the next clip and App text.
    /// </summary>
    protected void Swing(PingPongSlider? slider, SceneObject? widget, string held, string passed, int text)
    {
        slider?.OnValueChange.Add(value => Freeze(held, value));
        slider?.onPointerUp.Add(() =>
        {
            if (!slider.IsComplete)
            {
                OpenUIView(UIPanelName.TipPanel, SwingTip, false);
                return;
            }
            CloseUIView(UIPanelName.TipPanel);
            Pass(widget, passed);
            SwitchAppTxt(text);
        });
    }

    /// <summary>
    /// The finish: the last link's clip offers two ways, each a pair of links whose clips are "<c>way</c>_1" and
    /// "<c>way</c>_2". The right way's second clip ends the exercise; the wrong way's first says why it is wrong, and
    /// its second undoes it and offers both ways again.
    /// </summary>
    protected void Finish(SceneObject? last, UIButton? lastButton, string lastClip, int text, Way right, Way wrong)
    {
        (_rightWay, _wrongWay) = (right.First, wrong.First);
        Pass(last, lastButton, lastClip);
        right.Start.AddListener(() => Choose($"{right.Clips}_1"));
        Pass(right.Then, right.Next, $"{right.Clips}_2");
        wrong.Start.AddListener(() => Choose($"{wrong.Clips}_1"));
        wrong.Next.AddListener(() => PlayAnimSetTime(app, $"{wrong.Clips}_2", -1, -1));

        OnEnd(
            lastClip,
            () =>
            {
                SetObjsActive([_rightWay, _wrongWay], true);
                SwitchAppTxt(text);
            }
        );
        OnEnd($"{right.Clips}_1", () => right.Then.Show());
        OnEnd($"{right.Clips}_2", () => StartRoutine(S));
        OnEnd(
            $"{wrong.Clips}_1",
            () =>
            {
                wrong.Then.Show();
                // It says why the order was wrong, and stays until the learner goes back.
                OpenUIView(UIPanelName.TipPanel, WrongOrderTip, false, SubjectTipPanelBase.UntilClosed);
            }
        );
        app.AddClipStartCallback(
            $"{wrong.Clips}_2",
            () =>
            {
                wrong.Then.Hide();
                CloseUIView(UIPanelName.TipPanel);
                SetObjsActive([_rightWay, _wrongWay], true);
            }
        );
    }

    /// <summary>The first step of one way of finishing; the other way is offered no more until this is undone.</summary>
    protected void Choose(string clip)
    {
        SetObjsActive([_rightWay, _wrongWay], false);
        PlayAnim(app, clip);
    }

    protected IEnumerator<Wait> SS()
    {
        yield return Wait.Seconds(Pause);
        drag.Hide();
        app?.SceneObject.Show();
        PlayAnim(app, "a1", 1, OpeningMode);
    }

    protected IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(Pause);
        OpenUIView(UIPanelName.ShowPanel);
    }

    /// <summary>One way of finishing: its first link and button, its second link and button, and its clips' stem.</summary>
    protected readonly record struct Way(
        SceneObject? First,
        UIButton? Start,
        SceneObject? Then,
        UIButton? Next,
        string Clips
    );
}
