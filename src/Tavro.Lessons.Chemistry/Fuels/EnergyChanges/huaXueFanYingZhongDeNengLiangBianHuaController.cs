namespace Tavro.App;

/// <summary>
/// Energy changes in chemical reactions, in two experiments that the learner picks by their models: magnesium with
/// hydrochloric acid, and quicklime with water. Each warms what it touches; once both are done, the lesson ends.
/// </summary>
public class huaXueFanYingZhongDeNengLiangBianHuaController : StageStepController
{
    /// <summary>The tube is laid down when the first arc is let go inside this band, both ends included.</summary>
    public const float LaidFrom = 0.42f;
    public const float LaidTo = 0.52f;

    /// <summary>The pour runs back towards progress 0, and passes when let go at or below this.</summary>
    public const float Near = 0.05f;

    /// <summary>The first arc's readout runs over half a turn.</summary>
    public const float ReadoutDegrees = 180;

    private const int TiltTip = 1;
    private const int PourTip = 2;
    private const int SwingTip = 0;
    private const float MoveSeconds = 0.5f;
    private const float BackAfter = 3;
    private const float FinishAfter = 1;
    private const int FirstPictureClip = 8;

    /// <summary>The Introduce stage, then the five Concept steps.</summary>
    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5,
        anim6;

    /// <summary>The two experiments, each with its own clips.</summary>
    public ClipPlayer? app1,
        app2;

    /// <summary>The models that choose an experiment, named "a1" and "a2".</summary>
    public ClickModel?[] cm = [];

    /// <summary>The hand and the two labels over the choice.</summary>
    public SceneObject? shou,
        t1,
        t2;

    /// <summary>The ticks beside the two labels, in the order of <see cref="cm"/>: each shows once its experiment is done.</summary>
    public SceneObject?[] done = [];

    // Magnesium and acid: its button, the tilt of the tube with its readout, and the pour.
    // csharpier-ignore-start
    public SceneObject? u1_1, u1_2, u1_3;
    public UIButton? b1_1;
    public ArcSlider? s1_2, s1_3;
    public UIText? txt;

    // Quicklime and water.
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11;
    public LongClickShowImg? longImg1, longImg8;
    public UpOrDownShowImg? upOrDownImg6;
    public PingPongSlider? slider10;
    public UIButton? btn2, btn3, btn4, btn5, btn7, btn9, btn11;
    // csharpier-ignore-end

    private PRSRecord? _T1,
        _T2;
    private readonly List<string> _Match = new(2);

    /// <summary>The experiments finished in this App run, by their roots' names.</summary>
    public IReadOnlyList<string> Match => _Match;

    /// <summary>What the first arc's readout says at that progress: whole degrees, a half to the even one.</summary>
    public static string Readout(float progress) =>
        $"{(int)MathF.Round(progress * ReadoutDegrees, MidpointRounding.ToEven)}°";

    protected override bool ShowsFlares => true;

    protected override SceneObject?[] Stages => [anim1, anim2, anim3, anim4, anim5, anim6];

    protected override bool StepsScaleIn => true;

    /// <summary>The steps of experiments stand on the desk; the last, on the uses of the energy of reactions, does not.</summary>
    private const int FirstStepOffTheDesk = 4;

    public override void InitCharacter()
    {
        base.InitCharacter();
        DOKill(app1?.Node);
        DOKill(app2?.Node);
        SetObjsActive([app1?.SceneObject, app2?.SceneObject, shou, t1, t2, u1_1, u1_2, u1_3], false);
        SetObjsActive(done, false);
        SetObjsActive([u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11], false);
        m_Desk.Show();
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickApp()
    {
        InitCharacter();
        _Match.Clear();
        BackToChoice(shou);
    }

    protected override void BeforeStep(int step, bool forward)
    {
        if (step >= FirstStepOffTheDesk)
            m_Desk.Hide();
        else if (!forward && step > 0)
            m_Desk.Show();
    }

    protected override void ReturnFromApp()
    {
        InitCharacter();
        m_Desk.Hide();
        anim6.Show();
    }

    protected override void OnStart()
    {
        _T1 = new PRSRecord(app1?.Node);
        _T2 = new PRSRecord(app2?.Node);
        foreach (var model in cm)
            model?.onClickModel.Add(name => Choose(model, name));

        // Magnesium and acid.
        b1_1.AddListener(() => Pass(app1, u1_1, "a1"));
        app1.AddClipEndCallback("a1", () => Offer(app1, u1_2, "a2"));
        s1_2?.onValueChanged.Add(value =>
        {
            SetAnimNormalizedTime(app1, "a2", value);
            txt?.Text = Readout(value);
        });
        s1_2?.onPointerUp.Add(() =>
        {
            if (s1_2.Progress is >= LaidFrom and <= LaidTo)
            {
                CloseUIView(UIPanelName.TipPanel);
                Pass(app1, u1_2, "a3");
                return;
            }
            txt?.Text = Readout(0);
            s1_2.Init();
            SetAnimNormalizedTime(app1, "a2", 0);
            OpenUIView(UIPanelName.TipPanel, TiltTip, false);
        });
        app1.AddClipEndCallback("a3", () => Offer(app1, u1_3, "a4"));
        s1_3?.onValueChanged.Add(value => SetAnimNormalizedTime(app1, "a4", 1 - value));
        s1_3?.onPointerUp.Add(() =>
        {
            if (s1_3.Progress <= Near)
            {
                CloseUIView(UIPanelName.TipPanel);
                Pass(app1, u1_3, "a5");
                return;
            }
            // Let go part way, the bottle waits tipped where it is; the learner is told to go on.
            OpenUIView(UIPanelName.TipPanel, PourTip, false);
        });
        app1.AddClipEndCallback("a5", () => Finished(app1, 2));

        // Quicklime and water.
        Hold(longImg1, "a2", () => Pass(app2, u1, "a3"));
        Pass(app2, u2, btn2, "a4");
        Pass(app2, u3, btn3, "a5");
        Pass(app2, u4, btn4, "a6");
        Pass(app2, u5, btn5, "a7");
        upOrDownImg6?.onPointerPrev.Add(Picture);
        upOrDownImg6?.onPointerNext.Add(Picture);
        upOrDownImg6?.onComplete.Add(() =>
        {
            u6.Hide();
            u7.Show();
        });
        Pass(app2, u7, btn7, "a14");
        Hold(
            longImg8,
            "a15",
            () =>
            {
                u8.Hide();
                u9.Show();
            }
        );
        Pass(app2, u9, btn9, "a16");
        slider10?.OnValueChange.Add(value =>
        {
            PlayAnim(app2, "a17", 0);
            SetAnimNormalizedTime(app2, "a17", value);
        });
        slider10?.onPointerUp.Add(() =>
        {
            if (!slider10.IsComplete)
            {
                OpenUIView(UIPanelName.TipPanel, SwingTip, false);
                return;
            }
            CloseUIView(UIPanelName.TipPanel);
            Pass(app2, u10, "a17_2");
        });
        Pass(app2, u11, btn11, "a18");
        foreach (
            var (clip, next) in (ReadOnlySpan<(string, SceneObject?)>)
                [("a1", u1), ("a3", u2), ("a4", u3), ("a5", u4), ("a6", u5), ("a7", u6), ("a14", u8), ("a17_2", u11)]
        )
            app2.AddClipEndCallback(clip, () => next.Show());
        app2.AddClipEndCallback(
            "a16",
            () =>
            {
                u10.Show();
                PlayAnim(app2, "a17", 0);
                SetAnimNormalizedTime(app2, "a17", 0.5f);
            }
        );
        app2.AddClipEndCallback("a18", () => Finished(app2, 4));
    }

    protected override void Destroy()
    {
        app1.RemoveAnimAllCallback();
        app2.RemoveAnimAllCallback();
    }

    /// <summary>Both experiments offered, every model clickable again, and the choice scaled in.</summary>
    private void BackToChoice(SceneObject? hand)
    {
        SetObjsActive([app1?.SceneObject, app2?.SceneObject, hand, t1, t2], true);
        SetObjActive(done.ElementAtOrDefault(0), app1?.SceneObject.Name is { } first && _Match.Contains(first));
        SetObjActive(done.ElementAtOrDefault(1), app2?.SceneObject.Name is { } second && _Match.Contains(second));
        txt?.Text = Readout(0);
        _T1?.ResetPS();
        _T2?.ResetPS();
        s1_2?.Init();
        s1_3?.Init();
        slider10?.Init();
        foreach (var model in cm)
            model?.EnableClick();
        PlayAnim(app1, "idle", 1, PlayMode.StopAll);
        PlayAnim(app2, "idle", 1, PlayMode.StopAll);
        // The scale-in is made out-back and then set to out-quart, which is the ease that runs.
        DOShowCharacterOriginal(isKill: false, ease: Ease.OutBack)?.Eased(Ease.OutQuart);
    }

    private void Choose(ClickModel? model, string name)
    {
        SetObjsActive([shou, t1, t2], false);
        SetObjsActive(done, false);
        model?.DisableClick();
        var (chosen, other, text, then) = name switch
        {
            "a1" => (app1, app2, 1, (Action)(() => u1_1.Show())),
            "a2" => (app2, app1, 3, () => PlayAnim(app2, "a1")),
            _ => (null, null, 0, () => { }),
        };
        if (chosen is null)
            return;
        chosen.Node.TweenScale(1, MoveSeconds);
        chosen.Node.TweenLocalPosition(Vector3.Zero, MoveSeconds).Then(then);
        SwitchAppTxt(text);
        other?.SceneObject.Hide();
    }

    private void Finished(ClipPlayer? app, int text)
    {
        SwitchAppTxt(text);
        if (app?.SceneObject.Name is { } name && !_Match.Contains(name))
            _Match.Add(name);
        var wait = GetAudioClipLength($"App{text}");
        StartRoutine(_Match.Count >= 2 ? S(wait) : SS(wait));
    }

    private void Pass(ClipPlayer? app, SceneObject? widget, UIButton? button, string clip) =>
        button.AddListener(() => Pass(app, widget, clip));

    private void Pass(ClipPlayer? app, SceneObject? widget, string clip)
    {
        widget.Hide();
        PlayAnim(app, clip);
    }

    /// <summary>Shows the widget with its clip held at its start, for the widget to pose.</summary>
    private void Offer(ClipPlayer? app, SceneObject? widget, string held)
    {
        widget.Show();
        PlayAnim(app, held, 0);
    }

    private void Picture(int picture) => PlayAnim(app2, $"a{picture + FirstPictureClip}");

    /// <summary>Holding plays the clip, letting go holds it, and a release after the full hold passes.</summary>
    private void Hold(LongClickShowImg? button, string clip, Action passed)
    {
        button?.onPointerDown.Add(() => PlayAnim(app2, clip));
        button?.onPointerUp.Add(() =>
        {
            SetAnimSpeed(app2, clip, 0);
            if (button.IsComplete)
                passed();
        });
    }

    private IEnumerator<Wait> S(float time)
    {
        yield return Wait.Seconds(time + FinishAfter);
        OpenUIView(UIPanelName.ShowPanel);
    }

    private IEnumerator<Wait> SS(float time)
    {
        yield return Wait.Seconds(time + BackAfter);
        InitCharacter();
        BackToChoice(null);
        // The caption goes back to the choice, not the last experiment's result.
        SwitchAppTxt(0);
    }
}
