namespace Tavro.App;

/// <summary>
/// Carbon monoxide reduces iron oxide: the learner fills, places and clamps the tube, then puts the steps that start
/// the experiment and the steps that end it in order. Every order plays what it leads to; only the right ones go on.
/// </summary>
public class yiYangHuaTanHaiYuanYangHuaTieShiYanController : ChemistryCharacterBase
{
    /// <summary>The straight slider passes when let go inside this window, both ends included.</summary>
    public const float WindowFrom = 0.46f;
    public const float WindowTo = 0.54f;

    /// <summary>The arc passes when let go strictly beyond this; let go between a first touch and here, it says to
    /// go on to the end.</summary>
    public const float Far = 0.95f;
    public const float Near = 0.05f;

    private const float JudgePause = 1;
    private const float AfterNarration = 1;
    private const int FirstQuestionText = 1;
    private const int SecondQuestionText = 9;
    private const int BoatTip = 0;
    private const int ScrewTip = 1;

    /// <summary>The stages of Introduce and of Concept; the Concept's clips play on <see cref="step"/>.</summary>
    public SceneObject? anim1,
        step;

    /// <summary>The App's apparatus, with its clips.</summary>
    public ClipPlayer? app;

    /// <summary>Shown after the orders that are dangerous, until the learner tries again.</summary>
    public SceneObject? mask;

    // The chain's widgets and their controls, numbered by their link.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5_1, u5_2, u5_3, u6, u7_1, u7_2, u7_3, u7_4, u8;
    public UIButton? btn1, btn3, btn5_1, btn5_2, btn5_3, btn6, btn7_1, btn7_2, btn7_3, btn7_4, btn8;
    public UISlider? s2;
    public ArcSlider? s4;
    // csharpier-ignore-end

    private readonly List<string> _List1Match = new(3);
    private readonly List<string> _List2Match = new(4);
    private readonly Dictionary<string, BtnType> _List1 = new(3);
    private readonly Dictionary<string, BtnType> _List2 = new(4);

    /// <summary>What an order leads to: the clip it plays and at what speed, its App text, and whether it is
    /// dangerous enough to show the mask.</summary>
    public readonly record struct Outcome(string Clip, int Text, bool Masked = false, float Speed = 1)
    {
        public bool IsRight => Clip.EndsWith('y');
    }

    /// <summary>The first question: the three steps that start the experiment.</summary>
    public static Outcome FirstOutcome(string order) =>
        order switch
        {
            "312" => new("a7_1y", 2),
            "132" or "123" => new("a7_3n", 3, Masked: true),
            _ => new("a7_2n", 4),
        };

    /// <summary>The second question: the four steps that end it.</summary>
    public static Outcome SecondOutcome(string order) =>
        order switch
        {
            "2143" => new("a8_1y", 5, Speed: 0.8f),
            "1234" or "1243" or "1324" or "1342" or "1423" or "1432" => new("a8_3n", 7),
            "4123" or "4132" or "4213" or "4231" or "4312" or "4321" or "2413" or "2431" => new(
                "a8_2n",
                6,
                Masked: true
            ),
            _ => new("a8_4n", 8),
        };

    /// <summary>The order pressed so far in each question.</summary>
    public string FirstOrder => string.Concat(_List1Match);
    public string SecondOrder => string.Concat(_List2Match);

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, step, app?.SceneObject, mask], false);
        SetObjsActive([u1, u2, u3, u4, u5_1, u5_2, u5_3, u6, u7_1, u7_2, u7_3, u7_4, u8], false);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        anim1.Show();
        DOShowCharacterOriginal(isKill: false, ease: Ease.OutBack);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        step.Show();
        CommonProgress("anim2", isScale: false);
        DOShowCharacterOriginal(isKill: false, ease: Ease.OutQuart);
    }

    public override void ClickApp()
    {
        InitCharacter();
        app?.SceneObject.Show();
        s2?.Value = 0;
        s4?.Init();
        foreach (var choice in _List1.Values.Concat(_List2.Values))
            choice.Init();
        _List1Match.Clear();
        _List2Match.Clear();
        DOShowCharacterOriginal(isKill: false, ease: Ease.OutQuart)?.Then(() => u1.Show());
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept)
            ConceptStep(progress, fromApp: false);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
            ConceptStep(progress, fromApp: progress == LastConceptStep);
    }

    private const int LastConceptStep = 6;

    private void ConceptStep(int progress, bool fromApp)
    {
        if (progress is < 0 or > LastConceptStep)
            return;
        if (fromApp)
        {
            InitCharacter();
            step.Show();
            CommonProgress("anim8", isScale: false);
            DOShowCharacterOriginal(isKill: false, ease: Ease.OutQuart);
            return;
        }
        if (progress == 0)
        {
            anim1.Hide();
            step.Show();
        }
        CommonProgress($"anim{progress + 2}", isScale: false);
    }

    protected override void OnStart()
    {
        m_Animation = step?.Get<ClipPlayer>() ?? m_Animation;

        btn1.AddListener(() => Pass(u1, "a1"));
        OnEnd("a1", () => Offer(u2, "a2"));
        s2.AddListener(value => SetAnimNormalizedTime(app, "a2", value));
        UIEventTrigger
            .Get(s2?.Node)
            ?.onPointerUp += _ =>
            {
                if (s2?.Value is >= WindowFrom and <= WindowTo)
                {
                    CloseUIView(UIPanelName.TipPanel);
                    Pass(u2, "a3");
                }
                else
                    OpenUIView(UIPanelName.TipPanel, BoatTip, false);
            };
        OnEnd("a3", () => u3.Show());
        btn3.AddListener(() => Pass(u3, "a4"));
        OnEnd("a4", () => Offer(u4, "a5"));
        s4?.onValueChanged.Add(progress => SetAnimNormalizedTime(app, "a5", progress));
        s4?.onPointerUp.Add(() =>
        {
            if (s4.Progress > Far)
            {
                CloseUIView(UIPanelName.TipPanel);
                Pass(u4, "a6");
            }
            else if (s4.Progress > Near)
                OpenUIView(UIPanelName.TipPanel, ScrewTip, false);
        });
        OnEnd(
            "a6",
            () =>
            {
                SetObjsActive([u5_1, u5_2, u5_3], true);
                SwitchAppTxt(FirstQuestionText);
            }
        );

        Choices(_List1, _List1Match, [btn5_1, btn5_2, btn5_3], () => StartRoutine(Complete1));
        Choices(_List2, _List2Match, [btn7_1, btn7_2, btn7_3, btn7_4], () => StartRoutine(Complete2));
        btn6.AddListener(() => Retry(u6, _List1, _List1Match, "idle1", FirstQuestionText, [u5_1, u5_2, u5_3]));
        btn8.AddListener(() => Retry(u8, _List2, _List2Match, "idle2", SecondQuestionText, [u7_1, u7_2, u7_3, u7_4]));
    }

    protected override void Destroy() => app.RemoveAnimAllCallback();

    private void OnEnd(string clip, Action action) => app.AddClipEndCallback(clip, action);

    private void Pass(SceneObject? widget, string clip)
    {
        widget.Hide();
        PlayAnim(app, clip);
    }

    /// <summary>Shows the widget with its clip standing at its start, for the widget to move.</summary>
    private void Offer(SceneObject? widget, string frozen)
    {
        widget.Show();
        PlayAnim(app, frozen, 0);
    }

    private void Choices(Dictionary<string, BtnType> choices, List<string> pressed, UIButton?[] buttons, Action full)
    {
        foreach (var button in buttons)
        {
            if (button is null)
                continue;
            var name = button.SceneObject.Name;
            choices[name] = new BtnType(button);
            button.AddListener(() =>
            {
                pressed.Add(name);
                choices[name].Click(pressed.Count);
                if (pressed.Count == choices.Count)
                    full();
            });
        }
    }

    private void Retry(
        SceneObject? widget,
        Dictionary<string, BtnType> choices,
        List<string> pressed,
        string idle,
        int text,
        SceneObject?[] question
    )
    {
        SetObjsActive([widget, mask], false);
        foreach (var choice in choices.Values)
            choice.Init();
        pressed.Clear();
        PlayAnim(app, idle);
        SwitchAppTxt(text);
        DOShowCharacterOriginal(isKill: true, ease: Ease.OutQuart)?.Then(() => SetObjsActive(question, true));
    }

    private IEnumerator<Wait> Complete1()
    {
        yield return Wait.Seconds(JudgePause);
        SetObjsActive([u5_1, u5_2, u5_3], false);
        var outcome = FirstOutcome(FirstOrder);
        yield return Play(outcome);
        if (!outcome.IsRight)
        {
            Say(outcome);
            u6.Show();
            yield break;
        }
        yield return Say(outcome);
        PlayAnim(app, "idle2");
        SwitchAppTxt(SecondQuestionText);
        SetObjsActive([u7_1, u7_2, u7_3, u7_4], true);
    }

    private IEnumerator<Wait> Complete2()
    {
        yield return Wait.Seconds(JudgePause);
        SetObjsActive([u7_1, u7_2, u7_3, u7_4], false);
        var outcome = SecondOutcome(SecondOrder);
        yield return Play(outcome);
        if (!outcome.IsRight)
        {
            Say(outcome);
            u8.Show();
            yield break;
        }
        yield return Say(outcome);
        OpenUIView(UIPanelName.ShowPanel);
    }

    /// <summary>Plays what the order leads to, and waits until it has been seen.</summary>
    private Wait Play(Outcome outcome)
    {
        if (outcome.Masked)
            mask.Show();
        PlayAnim(app, outcome.Clip, outcome.Speed);
        return Wait.Seconds(GetAnimLength(app, outcome.Clip) / outcome.Speed);
    }

    /// <summary>Says what was seen and why, once it has been; the wait is for the narration to end. A wrong order's
    /// retry is offered with its reason, not after it has been read out, so that the learner need not sit through
    /// it.</summary>
    private Wait Say(Outcome outcome)
    {
        SwitchAppTxt(outcome.Text);
        return Wait.Seconds(GetAudioClipLength($"App{outcome.Text}") + AfterNarration);
    }

    /// <summary>One step of an ordering question: a button that, once pressed, shows its place in the order.</summary>
    public sealed class BtnType
    {
        public readonly UIButton _Btn;
        public readonly SceneObject? _Img;
        public readonly UIText? _Text;
        public readonly UIText? _NumTxt;

        public BtnType(UIButton button)
        {
            _Btn = button;
            _Img = button.Node.Descendant("Img")?.SceneObject;
            _Text = button.Node.Descendant("Text")?.Get<UIText>();
            _NumTxt = button.Node.Descendant("NumTxt")?.Get<UIText>();
        }

        /// <summary>Marks the step as the one at this place.</summary>
        public void Click(int index)
        {
            _Text?.Color = new Color(0, 0, 0, 1);
            _NumTxt?.Text = $"{index}";
            _Btn.Interactable = false;
            _Img.Show();
        }

        public void Init()
        {
            _Text?.Color = new Color(1, 1, 1, 1);
            _NumTxt?.Text = "";
            _Btn.Interactable = true;
            _Img.Hide();
        }
    }
}
