namespace Tavro.App;

/// <summary>
/// How light affects where woodlice gather: an inquiry in the App. The learner watches woodlice under a stone, chooses a
/// hypothesis, sets up a tray half dark and half light, watches where the woodlice go and chooses a conclusion, while a
/// checklist ticks off the stages of the inquiry. Introduce and Concept show one object for each step.
/// </summary>
public class TanJiuGuangDuiShuFuFenBuDeYingXiangController : BiologyCharacterBase
{
    private const string Find = "a1";
    private const string Question = "a2";
    private const string SetUp = "a3";
    private const string Gather = "a4_1";
    private const string Count = "a4_2";
    private const float QuestionAt = 16;
    private const float SetUpSpeed = 0.4f;
    private const float CountSpeed = 2;
    private const float PauseSeconds = 3.5f;
    private const int TipRight = 0;
    private const int TipWrong = 1;
    private static readonly Color Resting = new(1, 1, 1, 1);
    private static readonly Color Chosen = new(0, 0, 0, 1);

    /// <summary>The object of one step.</summary>
    public class StepParam
    {
        public SceneObject? obj;
    }

    public StepParam[] introduce = [];
    public StepParam[] concept = [];

    /// <summary>What the App shows.</summary>
    public SceneObject? app;

    /// <summary>The App's controls on the screen, shown and hidden with <see cref="app"/>.</summary>
    public SceneObject? appPage;

    /// <summary>The six stages of the inquiry, which the lesson only ticks off: 0, 1, 2 and 3 together, 4, 5.</summary>
    public UIToggle?[] ts = [];

    /// <summary>The finding under the stone, the question, the set-up and the result, each on its own object.</summary>
    public ClipPlayer? a1;

    public ClipPlayer? a2;
    public ClipPlayer? a3;
    public ClipPlayer? a4;

    /// <summary>Puts the woodlice in the tray, and then lets time pass.</summary>
    public UIButton? btn1;

    public UIButton? btn2;

    /// <summary>The hypothesis: any of its three is accepted.</summary>
    public UIGroup? u1;

    public UIButton? b1_1,
        b1_2,
        b1_3;
    public UIText? t1_1,
        t1_2,
        t1_3;
    public SceneObject? i1_1,
        i1_2,
        i1_3;

    /// <summary>The conclusion: the first is right, the others wrong.</summary>
    public UIGroup? u2;

    public UIButton? b2_1,
        b2_2,
        b2_3;
    public UIText? t2_1,
        t2_2,
        t2_3;
    public SceneObject? i2_1,
        i2_2,
        i2_3;

    private (UIButton? Button, UIText? Text, SceneObject? Mark)[] Choices =>
        [
            (b1_1, t1_1, i1_1),
            (b1_2, t1_2, i1_2),
            (b1_3, t1_3, i1_3),
            (b2_1, t2_1, i2_1),
            (b2_2, t2_2, i2_2),
            (b2_3, t2_3, i2_3),
        ];

    public override void InitCharacter()
    {
        StopRoutines();
        m_Character?.KillTweens();
        foreach (var step in introduce.Concat(concept))
            step.obj.Hide();
        SetObjsActive([app, appPage, u1?.SceneObject, u2?.SceneObject, btn1?.SceneObject, btn2?.SceneObject], false);
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickIntroduce() => ShowStep(introduce, 0);

    public override void ClickConcept() => ShowStep(concept, 0);

    public override void ClickBtnLeft(BtnState state, int progress) => ClickBtn(state, progress);

    public override void ClickBtnRight(BtnState state, int progress) => ClickBtn(state, progress);

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([app, appPage], true);
        a1?.SceneObject.Show();
        SetObjsActive([a2?.SceneObject, a3?.SceneObject, a4?.SceneObject], false);
        foreach (var tick in ts)
            tick?.SetSilently(false);
        foreach (var group in (UIGroup?[])[u1, u2])
            group?.Interactable = true;
        foreach (var (button, text, mark) in Choices)
        {
            button?.Interactable = true;
            text?.Color = Resting;
            mark.Hide();
        }
        DOShowCharacterOriginal();
    }

    protected override void OnStart()
    {
        a1.AddClipEndCallback(Find, Found);
        AddAnimEvent(a2, Question, QuestionAt, () => Tick(0));
        a2.AddClipEndCallback(Question, Asked);
        a3.AddClipEndCallback(SetUp, () => btn2?.SceneObject.Show());
        a4.AddClipEndCallback(Gather, Gathered);
        a4.AddClipEndCallback(Count, Counted);
        btn1?.Clicked.Add(PutInWoodlice);
        btn2?.Clicked.Add(LetTimePass);
        foreach (var (button, index) in ((UIButton?[])[b1_1, b1_2, b1_3]).Select((button, index) => (button, index)))
            button?.Clicked.Add(() => Hypothesis(index));
        b2_1?.Clicked.Add(() => Conclusion(0));
        b2_2?.Clicked.Add(() => Conclusion(1));
        b2_3?.Clicked.Add(() => Conclusion(2));
    }

    protected override void OnDestroyed()
    {
        foreach (var player in (ClipPlayer?[])[a1, a2, a3, a4])
            RemoveAnimAllEvent(player);
        base.OnDestroyed();
    }

    private void ClickBtn(BtnState state, int progress)
    {
        switch (state)
        {
            case BtnState.App:
                ClickApp();
                break;
            case BtnState.Concept:
                ShowStep(concept, progress);
                break;
            case BtnState.Introduce when progress == 0:
                ClickIntroduce();
                break;
            case BtnState.Introduce:
                ShowStep(introduce, progress);
                break;
        }
    }

    private void ShowStep(StepParam[] steps, int index)
    {
        InitCharacter();
        steps.At(index)?.obj.Show();
        DOShowCharacterOriginal();
    }

    private void Found()
    {
        a2?.SceneObject.Show();
        SwitchAppTxt(1);
    }

    private void Asked()
    {
        u1?.SceneObject.Show();
        Tick(1);
        SwitchAppTxt(2);
    }

    private void Hypothesis(int index)
    {
        u1?.Interactable = false;
        Choose(index);
        StartRoutine(S);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(PauseSeconds);
        u1?.SceneObject.Hide();
        Tick(2, 3);
        a1?.SceneObject.Hide();
        a3?.SceneObject.Show();
        btn1?.SceneObject.Show();
        SwitchAppTxt(3);
    }

    private void PutInWoodlice()
    {
        btn1?.SceneObject.Hide();
        PlayAnim(a3, SetUp, SetUpSpeed);
    }

    private void LetTimePass()
    {
        btn2?.SceneObject.Hide();
        a3?.SceneObject.Hide();
        a4?.SceneObject.Show();
    }

    private void Gathered()
    {
        Tick(4);
        PlayAnim(a4, Count, CountSpeed);
        SwitchAppTxt(4);
    }

    private void Counted()
    {
        u2?.SceneObject.Show();
        SwitchAppTxt(5);
    }

    /// <summary>The first conclusion is right and closes the group; a wrong one is only greyed out.</summary>
    private void Conclusion(int index)
    {
        Choose(3 + index);
        if (index != 0)
        {
            PlayCharacterEffectMusic("Error");
            OpenUIView(UIPanelName.TipPanel, TipWrong);
            return;
        }
        u2?.Interactable = false;
        PlayCharacterEffectMusic("Correct");
        OpenUIView(UIPanelName.TipPanel, TipRight);
        StartRoutine(SS);
    }

    private IEnumerator<Wait> SS()
    {
        yield return Wait.Seconds(PauseSeconds);
        u2?.SceneObject.Hide();
        Tick(5);
        SwitchAppTxt(6);
    }

    /// <summary>The pressed choice can no longer be pressed, reads black and shows its mark.</summary>
    private void Choose(int index)
    {
        var (button, text, mark) = Choices[index];
        button?.Interactable = false;
        text?.Color = Chosen;
        mark.Show();
    }

    private void Tick(params int[] stages)
    {
        foreach (var stage in stages)
            ts.At(stage)?.IsOn = true;
    }
}
