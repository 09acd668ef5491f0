/*
 * Leads through a lesson on power and ends in an exercise where two formulas are laid from cards.
 * The introduce, concept and arrow handlers switch blackboards and models and start the clip of
 * the step; the arrow cases mostly change only what differs from the neighbouring step. ClickApp
 * resets the scene and shows the cards, and IsFirstRight and IsSecondRight judge the two texts
 * laid. InitCharacter clears the answers and hides all models, so each entry point starts with it.
 */
namespace Tavro.App;

/// <summary>
/// Power: how fast work is done, P = W / t. In the App the learner lays symbol cards into the formulas of work and of
/// power.
/// </summary>
public class KnowPowerController : TwoAnswerDragLesson
{
    /// <summary>The work formula, either way round its product.</summary>
    public static readonly string[] WorkForms = ["w=f.s", "w=s.f"];

    /// <summary>
    /// Only one order is right here, since a quotient can't be turned round as the product in
    /// WorkForms can.
    /// </summary>
    public const string PowerForm = "p=w/t";

    // The blackboards: of the Concept steps, and of the App's formulas, with their stand.
    public SceneObject? heiban1;
    public SceneObject? heiban2;
    public SceneObject? heiban3;
    public SceneObject? heiban4;
    public SceneObject? heiban5;
    /// <summary>
    /// Stays visible through all Concept steps and the App; the arrow cases never hide it, only a
    /// reset does.
    /// </summary>
    public SceneObject? heiban;

    /// <summary>The person, and the two models of the later Concept steps.</summary>
    public SceneObject? ren;
    public SceneObject? kuang;
    public SceneObject? huan;

    /// <summary>
    /// Places 0 to 4, one for each of the five characters of a work formula such as "w=f.s".
    /// </summary>
    protected override (int First, int Count) FirstRun => (0, 5);

    /// <summary>
    /// Places 5 to 9, directly after the first run; "p=w/t" has five characters too.
    /// </summary>
    protected override (int First, int Count) SecondRun => (5, 5);

    public override void InitCharacter()
    {
        base.InitCharacter();
        ClearAnswers();
        SetObjsActive([heiban1, heiban2, heiban3, heiban4, heiban5, heiban, ren, kuang, huan], false);
        CloseUIView(UIPanelName.TipPanel);
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(ren, true);
        PoseAndPlay("resetnormal", "normal", 0.85f);
        ScaleIn(kill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjsActive([ren, heiban], true);
        PoseAndPlay("resetstep1", "step1", 0.77f);
        ScaleIn(kill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([heiban, heiban5, m_Drag?.SceneObject], true);
        ShowDrag(DropHeight);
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
        // Progress is the step being entered. The person stays from the introduction up to step 3,
        // so cases 0 to 3 don't show it again.
        switch (progress)
        {
            case 0:
                SetObjActive(heiban, true);
                PoseAndPlay("resetstep1", "step1", 0.77f);
                break;
            case 1:
                PoseAndPlay("resetstep2", "step2", 0.79f);
                break;
            case 2:
                SetObjActive(heiban1, true);
                PoseAndPlay("resetstep3", "step3", 2.5f);
                break;
            case 3:
                SetObjActive(heiban1, false);
                SetObjActive(heiban2, true);
                PoseAndPlay("resetstep4", "step4", 0.18f);
                break;
            case 4:
                SetObjsActive([ren, heiban2], false);
                SetObjsActive([heiban3, kuang], true);
                // This step plays no clip of its own, so the one from step 4's predecessor has to
                // be stopped here.
                StopAllAnim();
                ScaleIn(kill: true);
                break;
            case 5:
                SetObjsActive([kuang, heiban3], false);
                SetObjsActive([heiban4, huan], true);
                PlayAnim("huan", 0.8f);
                ScaleIn(kill: true);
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
        // Each case undoes the step after it: case 2 hides the board of step 3 and brings back its
        // own.
        switch (progress)
        {
            case 0:
                PoseAndPlay("resetstep1", "step1", 0.77f);
                break;
            case 1:
                SetObjActive(heiban1, false);
                PoseAndPlay("resetstep2", "step2", 0.79f);
                break;
            case 2:
                SetObjActive(heiban2, false);
                SetObjActive(heiban1, true);
                PoseAndPlay("resetstep3", "step3", 2.5f);
                break;
            case 3:
                SetObjsActive([kuang, heiban3], false);
                SetObjsActive([heiban2, ren], true);
                PoseAndPlay("resetstep4", "step4", 0.18f);
                break;
            case 4:
                SetObjsActive([huan, heiban4], false);
                SetObjsActive([heiban3, kuang], true);
                // Stops "huan", which step 5 started and this step doesn't replace with another
                // clip.
                StopAllAnim();
                ScaleIn(kill: true);
                break;
            case 5:
                // Reached from the App, so the answers, the tip and the App's board are cleared
                // before the step is built up again.
                InitCharacter();
                SetObjsActive([heiban, heiban4, huan], true);
                PlayAnim("huan", 0.8f);
                ScaleIn(kill: true);
                break;
        }
    }

    /// <summary>
    /// The whole text must match, case included: "w=s.f" is right, "f.s=w" is not.
    /// </summary>
    protected override bool IsFirstRight(string text) => WorkForms.Contains(text);

    protected override bool IsSecondRight(string text) => text == PowerForm;

    protected override void OpenAnim()
    {
        // Posed before the base opening runs, so the person is already in the clip's first pose.
        PoseAndPlay("resetnormal", "normal", 0.85f);
        base.OpenAnim();
    }

    /// <summary>
    /// The person is left out of this list, as the opening plays its "normal" clip.
    /// </summary>
    protected override void OnStart() =>
        SetObjsActive([heiban1, heiban2, heiban3, heiban4, heiban5, heiban, kuang, huan], false);
}
