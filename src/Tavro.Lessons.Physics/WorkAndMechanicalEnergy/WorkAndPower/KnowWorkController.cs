namespace Tavro.App;

/// <summary>
/// Work: a force does work when the body moves along it, W = F s. In the App the learner lays digit cards into two
/// answers, the work done in pushing a box and in carrying a bucket along level ground.
/// </summary>
public class KnowWorkController : TwoAnswerDragLesson
{
    public const string FirstAnswer = "300";
    public const string SecondAnswer = "000";

    // The blackboards: the formula, its unit, the App's questions, and their stand.
    public SceneObject? heiban1;
    public SceneObject? heiban2;
    public SceneObject? heiban3;
    public SceneObject? heiban;

    /// <summary>The cart of the introduction.</summary>
    public SceneObject? che;

    /// <summary>The person of the Concept and App steps.</summary>
    public SceneObject? ren;

    protected override (int First, int Count) FirstRun => (0, 3);

    protected override (int First, int Count) SecondRun => (3, 3);

    public override void InitCharacter()
    {
        base.InitCharacter();
        ClearAnswers();
        SetObjsActive([heiban1, heiban2, heiban3, heiban, ren, che], false);
        CloseUIView(UIPanelName.TipPanel);
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(che, true);
        PlayAnim("normal", 0.65f);
        ScaleIn(kill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(ren, true);
        PoseAndPlay("resetstep1", "step1", 0.87f);
        ScaleIn(kill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([heiban, heiban3, ren], true);
        PoseAndPlay("resetapp", "app", 3);
        ScaleIn(kill: false);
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
        switch (progress)
        {
            case 0:
                SetObjActive(che, false);
                SetObjActive(ren, true);
                PoseAndPlay("resetstep1", "step1", 0.87f);
                ScaleIn(kill: true);
                break;
            case 1:
                PoseAndPlay("resetstep2", "step2", 0.35f);
                break;
            case 2:
                PlayAnim("step3", 0.15f);
                break;
            case 3:
                PoseAndPlay("resetstep4", "step4", 0.55f);
                break;
            case 4:
                SetObjsActive([heiban, heiban1], true);
                PoseAndPlay("resetstep5", "step5", 0.72f);
                break;
            case 5:
                SetObjActive(heiban2, true);
                PoseAndPlay("resetstep6", "step6", 0.48f);
                break;
        }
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
        switch (progress)
        {
            case 0:
                PoseAndPlay("resetstep1", "step1", 0.87f);
                break;
            case 1:
                PoseAndPlay("resetstep2", "step2", 0.35f);
                break;
            case 2:
                PlayAnim("step3", 0.15f);
                break;
            case 3:
                SetObjsActive([heiban, heiban1], false);
                PoseAndPlay("resetstep4", "step4", 0.55f);
                break;
            case 4:
                SetObjActive(heiban2, false);
                SetObjActive(heiban1, true);
                PoseAndPlay("resetstep5", "step5", 0.72f);
                break;
            case 5:
                // From the App: the formula stands behind the unit again, as it does on the way forward.
                InitCharacter();
                SetObjsActive([ren, heiban, heiban1, heiban2], true);
                PoseAndPlay("resetstep6", "step6", 0.48f);
                ScaleIn(kill: true);
                break;
        }
    }

    protected override bool IsFirstRight(string text) => text == FirstAnswer;

    protected override bool IsSecondRight(string text) => text == SecondAnswer;

    protected override void OpenAnim()
    {
        PlayAnim("normal", 0.65f);
        base.OpenAnim();
    }

    protected override void OnStart()
    {
        AddAnimEndEvent("app", OfferCards);
        SetObjsActive([heiban1, heiban2, heiban3, heiban, ren], false);
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    /// <summary>The question is asked: the person goes, and the cards come.</summary>
    private void OfferCards()
    {
        StopAllAnim();
        SetObjActive(ren, false);
        SetObjActive(m_Drag, true);
        ShowDrag(DropHeight);
    }
}
