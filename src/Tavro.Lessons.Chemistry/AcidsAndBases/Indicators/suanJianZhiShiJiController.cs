namespace Tavro.App;

/// <summary>
/// The learner drops litmus and phenolphthalein, in either order, into two rows of five solutions, and then says what
/// colour each indicator turns in each of them.
/// </summary>
public class suanJianZhiShiJiController : ChemistryCharacterBase
{
    private const float ResultPause = 1;

    // The stages of Introduce and Concept.
    // csharpier-ignore-start
    public SceneObject? anim1, step;
    // csharpier-ignore-end

    /// <summary>The App's apparatus, with its clips.</summary>
    public ClipPlayer? app;

    /// <summary>
    /// The two buttons of each experiment; choosing one experiment takes the other's first button away until the
    /// chosen one is done.
    /// </summary>
    // csharpier-ignore-start
    public UIButton? btn1_1, btn1_2, btn2_1, btn2_2;
    // csharpier-ignore-end

    // The quiz asks for both indicators' colours, so it waits until each has been tried.
    private bool _LitmusDone,
        _PhenolDone;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, step, app?.SceneObject], false);
        SetObjsActive([btn1_1?.SceneObject, btn1_2?.SceneObject, btn2_1?.SceneObject, btn2_2?.SceneObject], false);
        SwitchTagSeq(-1);
        InitUIView(UIPanelName.OperatePanel);
        _LitmusDone = _PhenolDone = false;
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        anim1.Show();
        DOShowCharacter(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        step.Show();
        PlayStep("step1");
        DOShowCharacter(isKill: false, ease: Ease.OutQuart);
    }

    public override void ClickApp()
    {
        InitCharacter();
        app?.SceneObject.Show();
        DOShowCharacter(isKill: false, ease: Ease.OutQuart)
            ?.Then(() => SetObjsActive([btn1_1?.SceneObject, btn2_1?.SceneObject], true));
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept)
            return;
        SwitchTagSeq(-1);
        if (progress == 0)
        {
            anim1.Hide();
            step.Show();
        }
        if (progress is >= 0 and <= 4)
            PlayStep($"step{progress + 1}");
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept)
            return;
        SwitchTagBack(-1);
        if (progress is >= 0 and <= 3)
            PlayStep($"step{progress + 1}");
        else if (progress == 4)
        {
            // Back from the App: nothing of it stays.
            InitCharacter();
            step.Show();
            PlayStep("step5");
            DOShowCharacter(isKill: false, ease: Ease.OutQuart);
        }
    }

    /// <summary>All ten colours are right.</summary>
    public void Complete()
    {
        StartRoutine(S);
        SendMsg(CommonUIEvent.ClickHelpEnter);
        SwitchAppTxt(1);
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    protected override void OnStart()
    {
        m_Animation = step?.Get<ClipPlayer>();
        First(btn1_1, "a1_1");
        First(btn2_1, "a2_1");
        Second(btn1_2, "a1_2");
        Second(btn2_2, "a2_2");
        app.AddClipEndCallback("a1_1", () => btn1_2?.SceneObject.Show());
        app.AddClipEndCallback("a2_1", () => btn2_2?.SceneObject.Show());
        app.AddClipEndCallback(
            "a1_2",
            () =>
            {
                _LitmusDone = true;
                OfferNext();
            }
        );
        app.AddClipEndCallback(
            "a2_2",
            () =>
            {
                _PhenolDone = true;
                OfferNext();
            }
        );
    }

    protected override void Destroy() => app.RemoveAnimAllCallback();

    private void PlayStep(string clip) => CommonProgress(clip, isScale: false);

    private void First(UIButton? button, string clip) =>
        button.AddListener(() =>
        {
            SetObjsActive([btn1_1?.SceneObject, btn2_1?.SceneObject], false);
            PlayAnim(app, clip);
        });

    private void Second(UIButton? button, string clip) =>
        button.AddListener(() =>
        {
            button?.SceneObject.Hide();
            PlayAnim(app, clip);
        });

    /// <summary>The indicator not yet tried, or, once both have been, the quiz.</summary>
    private void OfferNext()
    {
        if (!_LitmusDone)
            btn1_1?.SceneObject.Show();
        else if (!_PhenolDone)
            btn2_1?.SceneObject.Show();
        else
            OfferQuiz();
    }

    /// <summary>The quiz comes in as the help box folds away.</summary>
    private void OfferQuiz()
    {
        EnableUIView(UIPanelName.OperatePanel);
        SendMsg(CommonUIEvent.ClickHelpExit);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(GetAudioClipLength("App1") + ResultPause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
