/*
 * Drives the tray-balance lesson by showing, hiding and posing scene objects and playing named
 * clips. Introduce, Concept and ClickApp each rebuild the scene from InitCharacter, while the
 * App's steps change only what differs from the neighbouring step. The button handlers pass their
 * progress to Forward or Back, where it is the zero-based index of the step being entered, so 2
 * shows the third step in either direction. Because the steps build on each other, xijie and dushu
 * keep whatever state the previous step left.
 */
namespace Tavro.App;

/// <summary>
/// How a tray balance is used, in eight steps of the App that the learner goes through with Next and Previous: zero
/// the rider, level the beam, the object on the left, the weights on the right, the rider, the reading, and away.
/// </summary>
public class KnowBalanceController : PhysicsCharacterBase
{
    /// <summary>A close-up of the pointer and the dial, there from the third step on.</summary>
    public SceneObject? xijie;

    /// <summary>The reading, there at the seventh step.</summary>
    public SceneObject? dushu;

    /// <summary>
    /// Ends a running tween on the character and puts both extra objects away before the idle pose
    /// is laid. The Click methods for the three sections call this first and then pass isKill:
    /// false.
    /// </summary>
    public override void InitCharacter()
    {
        DOKill(m_Character);
        SetObjsActive([xijie, dushu], false);
        StopAllAnim();
        ResetAnim("idle");
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        PlayAnim("normal", 0.275f);
        DOShowCharacter(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        PlayAnim("concept", 0.23f);
        DOShowCharacter(isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        ResetAnim("resetstep1");
        PlayAnim("step1", 0.08f);
        DOShowCharacter(isKill: false);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        switch (state)
        {
            case BtnState.Concept:
                ClickConcept();
                break;
            case BtnState.App:
                Forward(progress);
                break;
        }
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        switch (state)
        {
            case BtnState.Introduce:
                ClickIntroduce();
                break;
            case BtnState.Concept:
                ClickConcept();
                break;
            case BtnState.App:
                Back(progress);
                break;
        }
    }

    protected override void OnStart() => SetObjsActive([dushu, xijie], false);

    protected override void OpenAnim()
    {
        ResetAnim("idle");
        PlayAnim("normal", 0.275f);
        base.OpenAnim();
    }

    /// <summary>
    /// Assumes the step before is still on show, so each case undoes only what that step left:
    /// xijie, shown at 2, stays for the rest of the run, while dushu, shown at 6, is hidden again
    /// at 7.
    /// </summary>
    private void Forward(int step)
    {
        switch (step)
        {
            case 0:
                StopAnim("normal");
                ResetAnim("resetstep1");
                PlayAnim("step1", 0.08f);
                DOShowCharacter();
                break;
            case 1:
                StopAnim("step1");
                Pose("resetstep2", "step2", 0.063f);
                break;
            case 2:
                StopAllAnim();
                SetObjActive(xijie, true);
                ResetAnim("resetstep3");
                break;
            case 3:
                Pose("resetstep4", "step4", 0.331f);
                break;
            case 4:
                StopAnim("step4");
                Pose("resetstep5", "step5", 0.291f);
                break;
            case 5:
                StopAnim("step5");
                Pose("resetstep6", "step6", 0.068f);
                break;
            case 6:
                StopAllAnim();
                SetObjActive(dushu, true);
                ResetAnim("resetstep7");
                break;
            case 7:
                SetObjActive(dushu, false);
                Pose("resetstep8", "step8", 0.74f);
                break;
        }
    }

    private void Back(int step)
    {
        // Steps 0 to 6 have a case below. For another index, 7 included, returning before
        // StopAllAnim leaves the running clip alone.
        if (step is < 0 or > 6)
            return;
        StopAllAnim();
        switch (step)
        {
            case 0:
                Pose("resetstep1", "step1", 0.08f);
                break;
            case 1:
                // Forward shows the close-up on entering index 2, so it has to go when the learner
                // steps back to 1.
                SetObjActive(xijie, false);
                Pose("resetstep2", "step2", 0.063f);
                break;
            case 2:
                ResetAnim("resetstep3");
                break;
            case 3:
                Pose("resetstep4", "step4", 0.331f);
                break;
            case 4:
                Pose("resetstep5", "step5", 0.291f);
                break;
            case 5:
                SetObjActive(dushu, false);
                Pose("resetstep6", "step6", 0.068f);
                break;
            case 6:
                SetObjActive(dushu, true);
                ResetAnim("resetstep7");
                break;
        }
    }

    /// <summary>
    /// The pose is laid before the clip starts, so that a step begins alike from either side: index
    /// 3 gives resetstep4 and then step4 at 0.331 in both Forward and Back.
    /// </summary>
    private void Pose(string pose, string clip, float speed)
    {
        ResetAnim(pose);
        PlayAnim(clip, speed);
    }
}
