/*
 * Runs the guided demonstration of washing a test tube and prepares the learner's own task.
 * OnStart sets the holds and the clip chains and then wires the task, so that a single Play later
 * carries a whole sequence. The opening and Introduce both wait GuideDelay before playing
 * "yindao". Entering Concept or paging through it leads to ShowConceptStep, which starts or poses
 * the clips of that step.
 */
namespace Tavro.App.Character;

/// <summary>The learner empties a test tube, rinses it, scrubs it, rinses it again and looks whether it is clean.</summary>
public partial class WashingGlassware : ChemistryLessonController
{
    private const float GuideDelay = 4;
    private const float EmptyingSpeed = 0.18f;

    /// <summary>Seconds for which a demonstration rests at its telling frame.</summary>
    public float _delayTimes = 1;

    protected override bool LocksApp => true;

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        // The clip rests at its start for the 4 seconds until DoBeginAnimation plays it.
        Clips.Pose("yindao", 0);
        StopAnim("yindao");
        CallLater(DoBeginAnimation, GuideDelay);
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        ShowConceptStep(0);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        base.ClickBtnRight(state, progress);
        if (state == BtnState.Concept)
            ShowConceptStep(progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        base.ClickBtnLeft(state, progress);
        if (state == BtnState.Concept)
            ShowConceptStep(progress);
        // Only a return to App progress 0 replays the opening clip, whose end offers the waste
        // beaker.
        if ((state, progress) != (BtnState.App, 0))
            return;
        ResetAnim("caozuo1_1");
        Clips.Play("caozuo1_1");
    }

    protected override void OnStart()
    {
        base.OnStart();
        ResetAnim("yindao");
        // Zero or less leaves the demonstrations without a hold; at 1, "yanshi1" rests 1 second
        // and the others 2.
        if (_delayTimes > 0)
        {
            HoldAtFrame("yanshi1", 60, 100, _delayTimes);
            HoldAtFrame("yanshi2", 185, 205, 2 * _delayTimes);
            HoldAtFrame("yanshi2_1", 190, 205, 2 * _delayTimes);
            HoldAtFrame("yanshi2_2", 190, 205, 2 * _delayTimes);
        }
        // Concept step 1 plays all three; step 3 enters at "yanshi2_1" and runs on to "yanshi2_2".
        Clips.Chain("yanshi2", "yanshi2_1", "yanshi2_2");
        Clips.Chain("yanshi3", "yanshi4", "yanshi5");
        WireTask();
    }

    protected override void OpenAnimEnd() => CallLater(DoBeginAnimation, GuideDelay);

    private void DoBeginAnimation() => Clips.Play("yindao");

    private void ShowConceptStep(int step)
    {
        switch (step)
        {
            case 0:
                Clips.PoseEnd("yindao");
                Clips.Play("yanshi1", EmptyingSpeed);
                break;
            case 1:
                Clips.PoseEnd("yanshi1");
                Clips.Play("yanshi2");
                break;
            case 2:
                Clips.PoseEnd("yanshi2_2");
                Clips.Play("yanshi3");
                break;
            case 3:
                Clips.Play("yanshi2_1");
                break;
            // This step is a still: stopping the clips first keeps a running chain from moving the
            // final pose.
            case 4:
                StopAllAnim();
                Clips.PoseEnd("yanshi2_2");
                break;
        }
    }
}
