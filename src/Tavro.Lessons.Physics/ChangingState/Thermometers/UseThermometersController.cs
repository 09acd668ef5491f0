/*
 * Drives a lesson whose App has steps of its own, so the step buttons are routed here instead of
 * being left to the base class. In the App they reach AppStep, which swaps objects and clips by
 * step and direction; in the concept they replay ClickConcept. ClickIntroduce, ClickConcept and
 * ClickApp start with InitCharacter, which stops the tour and hides the parts, so each can be
 * entered from any view.
 */
namespace Tavro.App;

/// <summary>
/// Using a thermometer. The one concept step names its parts in a quick tour; the App's own steps go through choosing
/// one, dipping it, waiting for the column and reading it level.
/// </summary>
public class UseThermometersController : PhysicsLessonController
{
    /// <summary>Seconds that each of the five names stays in the tour.</summary>
    public const float TagSeconds = 1.5f;

    public SceneObject? xijei;
    public SceneObject? shineiwen;
    public SceneObject? tiwen;
    public SceneObject? wenduji;
    public SceneObject? shuibei;
    public SceneObject? shixian;
    public SceneObject? wendukuai;
    public SceneObject? zhishi0;
    public SceneObject? zhishi100;

    private SceneObject?[] Parts => [xijei, shineiwen, tiwen, wenduji, shuibei, shixian, wendukuai, zhishi0, zhishi100];

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive(Parts, false);
        CloseUIView(UIPanelName.TagPanel);
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(shineiwen, true);
        PlayAnim("normal", 0.09f);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjsActive([wenduji, xijei, shuibei], true);
        PlayAnim("step1", 2.32f);
        OpenUIView(UIPanelName.TagPanel);
        // The tour waits for the scaling to end, so the first name gets its 1.5 seconds at full
        // size.
        ScaleIn()?.Then(() => StartRoutine(Step1));
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([wenduji, wendukuai, zhishi0, zhishi100], true);
        PlayAnim("app1", 0.04f);
        ScaleIn();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ClickConcept();
        else if (state == BtnState.App)
            AppStep(progress, forwards: true);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ClickConcept();
        else if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.App)
            AppStep(progress, forwards: false);
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal", 0.09f);
        base.OpenAnim();
    }

    protected override void OnStart() => SetObjsActive([xijei, shuibei, shixian, wendukuai, zhishi0, zhishi100], false);

    // The concept has a single step, which the step buttons replay.
    protected override void StepForwardTo(int step) => ClickConcept();

    protected override void StepBackTo(int step) => ClickConcept();

    private void AppStep(int step, bool forwards)
    {
        switch (step)
        {
            case 0:
                // ClickApp rebuilds the view from nothing, so it serves both directions.
                ClickApp();
                break;
            case 1:
                StopAllAnim();
                // wenduji isn't in this list: it stays on from ClickApp through the later App
                // steps.
                SetObjsActive([wendukuai, zhishi0, zhishi100], false);
                // Coming back from step 2 finds xijei on; coming from step 0 it is still off.
                if (!forwards)
                    SetObjActive(xijei, false);
                SetObjActive(shuibei, true);
                PlayAnim("app2", 0.48f);
                break;
            case 2:
                SetObjActive(xijei, true);
                StopAllAnim();
                // shixian belongs to step 3 alone, so only the way back has to hide it.
                if (!forwards)
                    SetObjActive(shixian, false);
                PlayAnim("app3", 0.31f);
                break;
            // Step 3 is the last one and is entered forwards; a step back to it does nothing.
            case 3 when forwards:
                StopAllAnim();
                SetObjActive(shixian, true);
                PlayAnim("app4", 0.22f);
                break;
        }
    }

    private IEnumerator<Wait> Step1()
    {
        // Five names at 1.5 seconds take 7.5 seconds; the closing -1 lies outside the tags 0 to 4.
        for (var tag = 0; tag < 5; tag++)
        {
            SwitchTagSeq(tag);
            yield return Wait.Seconds(TagSeconds);
        }
        SwitchTagSeq(-1);
    }
}
