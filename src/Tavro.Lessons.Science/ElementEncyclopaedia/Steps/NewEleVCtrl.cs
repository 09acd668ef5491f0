namespace Tavro.App;

/// <summary>
/// Vanadium: on the fourth step of the lead-in four parts of the model answer a tap. The second runs its clip once, and
/// then no more until the learner comes back to the step; the others run theirs afresh at every tap.
/// </summary>
public class NewEleVCtrl : NewElementCommonCharacterController
{
    private const int DemoStep = 3;

    public ClickModel? c1;

    public ClickModel? c2;

    public ClickModel? c3;

    public ClickModel? c4;

    public ClipPlayer? a1;

    public ClipPlayer? a2;

    public ClipPlayer? a3;

    public ClipPlayer? a4;

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        if (btnState != NewElementBtnState.S0 || progress != DemoStep)
            return;
        c2?.EnableClick();
        StopAnim(a1, "a1");
        StopAnim(a2, "a2");
        StopAnim(a3, "a1");
        StopAnim(a4, "a1");
        PlayAnim(a1, "a1", 0);
        PlayAnim(a2, "a2", 0);
        PlayAnim(a3, "a1", 0);
        PlayAnim(a4, "a1", 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        c2?.onClickModel.Add(_ =>
        {
            c2.DisableClick();
            PlayAnim(a2, "a2");
        });
        foreach (var (part, clips) in new[] { (c1, a1), (c3, a3), (c4, a4) })
            part?.onClickModel.Add(_ => Restart(clips));
    }

    private static void Restart(ClipPlayer? clips)
    {
        StopAnim(clips, "a1");
        PlayAnim(clips, "a1");
    }
}
