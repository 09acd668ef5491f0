using Tavro.App;

/// <summary>
/// Pressure: what a pressing force is, how its effect on a sponge grows with the force and with a smaller area, and
/// p = F ÷ S. The App is a free experiment with a small table on a sponge, which stands on its own clip player.
/// </summary>
public class PressureController : PressureTableController
{
    /// <summary>The demonstration of Concept step 0 stands still from this second of its clip.</summary>
    private const float HoldFrom = 1.2270972f;

    /// <summary>...until this many seconds after the step began, while the narration explains it.</summary>
    private const float HoldUntil = 16.4f;

    /// <summary>The sponge and the table of Introduce and Concept steps 2 and 3.</summary>
    public SceneObject? changjing1;

    /// <summary>The brick on the sponge of Concept steps 0 and 1.</summary>
    public SceneObject? changjing2;

    public SceneObject? heiban;
    public SceneObject? shuju1;
    public SceneObject? shuju2;

    /// <summary>The set-up of Concept step 4, with its own clip "yanshi5" on <see cref="fixAni"/>.</summary>
    public SceneObject? ani5Obj;

    public ClipPlayer? fixAni;
    public SceneObject? jiantougroup;

    /// <summary>The App's table and sponge, whose clips are on <see cref="caozuoAni"/>.</summary>
    public SceneObject? caozuoObj;

    public ClipPlayer? caozuoAni;

    protected override ClipPlayer? TableClips => caozuoAni;

    public override void InitScene()
    {
        SetObjsActive(
            [caozuoUI, ani5Obj, changjing1, changjing2, caozuoObj, shuju1, shuju2, heiban, jiantougroup],
            false
        );
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        PoseAtStart("start");
        CancelCalls();
        ResetTable();
    }

    public override void ClickIntroduce()
    {
        InitScene();
        changjing1.Show();
        PlayAnim("start", DemoSpeed);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        changjing2.Show();
        StartRoutine(yanshi1Action);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitScene();
        StopAllAnim(caozuoAni);
        ResetAllAnim(caozuoAni);
        PoseAtStart(caozuoAni, "start");
        SetObjsActive([caozuoUI, caozuoObj], true);
        PoseAtEnd(caozuoAni, "yanshi1");
        PoseAtEnd(caozuoAni, "yanshi2");
        ScaleIn();
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                StopRoutines();
                PoseAtEnd("yanshi1");
                PlayAnim("yanshi2", DemoSpeed);
                break;
            case 2:
                changjing2.Hide();
                SetObjsActive([changjing1, heiban, shuju1], true);
                ShowScaled(heiban);
                ShowScaled(changjing1);
                PoseAtEnd("yanshi2");
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                shuju2.Show();
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 4:
                ani5Obj.Show();
                PlayAnim(fixAni, "yanshi5", DemoSpeed);
                SetObjsActive([heiban, changjing1], false);
                jiantougroup.Show();
                PoseAtEnd("yanshi3");
                StartRoutine(yanshi5Action);
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                SetObjsActive([heiban, changjing1], false);
                ShowScaled(changjing2);
                PoseAtEnd("yanshi1");
                PlayAnim("yanshi2", DemoSpeed);
                break;
            case 2:
                shuju2.Hide();
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                StopRoutines();
                SetObjsActive([jiantougroup, ani5Obj], false);
                SetObjsActive([changjing1, heiban, shuju1, shuju2], true);
                ShowScaled(heiban);
                PoseAtEnd("yanshi1");
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 4:
                InitScene();
                SetObjsActive([ani5Obj, jiantougroup], true);
                PoseAtEnd("yanshi3");
                StartRoutine(yanshi5Action);
                PlayAnim(fixAni, "yanshi5", DemoSpeed);
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        changjing1.Show();
    }

    /// <summary>The brick settles on the sponge, stands still while the narration speaks of it, then goes on.</summary>
    private IEnumerator<Wait> yanshi1Action()
    {
        PlayAnim("yanshi1", DemoSpeed);
        yield return Wait.Seconds(HoldFrom);
        SetAnimSpeed("yanshi1", 0);
        yield return Wait.Seconds(HoldUntil - HoldFrom);
        PlayAnim("yanshi1", DemoSpeed);
    }

    private IEnumerator<Wait> yanshi5Action()
    {
        PlayAnim("yanshi5", DemoSpeed);
        yield return Wait.Seconds(GetAnimLength("yanshi5") / DemoSpeed);
        PlayAnim("yanshi5_1", DemoSpeed);
    }
}
