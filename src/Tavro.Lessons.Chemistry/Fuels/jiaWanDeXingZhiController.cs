namespace Tavro.App;

/// <summary>
/// Methane burns: the learner lights it and holds a dry beaker and then one rinsed with limewater over its flame, and
/// drags the name of each product to the test that showed it.
/// </summary>
public class jiaWanDeXingZhiController : ChemistryCharacterBase
{
    /// <summary>The right drops that finish the drag task.</summary>
    public const int PartsToMatch = 3;

    private const float ShowPanelPause = 1;

    /// <summary>The tip for a name dropped on the wrong thing.</summary>
    private const int WrongTip = 0;

    /// <summary>The Introduce stage.</summary>
    public SceneObject? anim1;

    /// <summary>The Concept stage; its clips "s1" to "s5" are the steps.</summary>
    public SceneObject? step;

    /// <summary>The App's apparatus, with all its clips.</summary>
    public ClipPlayer? app;

    // csharpier-ignore-start
    public UIButton? btn1, btn2, btn3;
    // csharpier-ignore-end

    /// <summary>The hand that shows where to drag from, until the first drag.</summary>
    public SceneObject? shou;

    /// <summary>What a right drop shows, each named as the part it answers.</summary>
    public SceneObject?[] match = [];

    /// <summary>The parts dragged, each onto the test that its name answers.</summary>
    public ChemistryDragItemByTrigger?[] triggers = [];

    /// <summary>The right drops in this run of the App.</summary>
    [RunState]
    public int _Index;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, step, app?.SceneObject], false);
        SetObjsActive([btn1?.SceneObject, btn2?.SceneObject, btn3?.SceneObject], false);
        SwitchTagBack(-1);
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        anim1.Show();
        DOShowCharacter(isKill: false, ease: Ease.OutQuart);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        step.Show();
        CommonProgress("s1", isScale: false);
        DOShowCharacter(isKill: false, ease: Ease.OutQuart);
    }

    public override void ClickApp()
    {
        InitCharacter();
        _Index = 0;
        app?.SceneObject.Show();
        shou.Hide();
        SetObjsActive(match, false);
        foreach (var part in triggers)
        {
            part?.Init();
            part?.SceneObject.Hide();
        }
        PlayAnim(app, "idle");
        DOShowCharacter(isKill: false, ease: Ease.OutQuart)?.Then(() => btn1?.SceneObject.Show());
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        if (state != BtnState.Concept)
            return;
        anim1.Hide();
        ShowStep(progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        if (state != BtnState.Concept)
            return;

        // Back from the App: none of it stays over the model, which stands at its full size.
        if (progress == 4)
        {
            InitCharacter();
            m_Character?.LocalScale = Vector3.One;
        }
        ShowStep(progress);
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    protected override void OnStart()
    {
        m_Animation = step?.Get<ClipPlayer>();
        Offer(btn1, "a1", 0.35f);
        Offer(btn2, "a2", 0.5f);
        Offer(btn3, "a3", 2);
        app.AddClipEndCallback("a1", () => Next(btn2, 1));
        app.AddClipEndCallback("a2", () => Next(btn3, 2));
        app.AddClipEndCallback(
            "a3",
            () =>
            {
                shou.Show();
                foreach (var part in triggers)
                    part?.SceneObject.Show();
                SwitchAppTxt(3);
            }
        );
        foreach (var part in triggers)
        {
            if (part is null)
                continue;
            part.OnStart(triggers);
            part.onDragStart.Add(_ => shou.Hide());
            part.onMatchObjFailure.Add(_ =>
            {
                PlayCharacterEffectMusic("Error");
                OpenUIView(UIPanelName.TipPanel, WrongTip);
            });
            part.onMatchSuccess.Add((name, _) => Match(name));
            part.onMatchObjSuccess.Add(item => item.Hide());
        }
    }

    protected override void Destroy() => app.RemoveAnimAllCallback();

    private void ShowStep(int progress)
    {
        SwitchTagBack(-1);
        step.Show();
        if (progress is >= 0 and <= 3)
            CommonProgress($"s{progress + 1}", ease: Ease.OutQuart);
        else if (progress == 4)
            PlayAnim("s5");
    }

    private void Offer(UIButton? button, string clip, float speed) =>
        button.AddListener(() =>
        {
            button?.SceneObject.Hide();
            PlayAnim(app, clip, speed);
        });

    private void Next(UIButton? button, int text)
    {
        button?.SceneObject.Show();
        SwitchAppTxt(text);
    }

    private void Match(string part)
    {
        _Index++;
        CloseUIView(UIPanelName.TipPanel);
        Array.Find(match, each => each?.Name == part).Show();
        PlayCharacterEffectMusic("Correct");
        if (_Index < PartsToMatch)
            return;
        SwitchAppTxt(4);
        PlayAnim(app, "a4");
        StartRoutine(S);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(GetAudioClipLength("App4") + ShowPanelPause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
