namespace Tavro.App.Character;

/// <summary>
/// The Miller–Urey experiment: the learner fills the flask with the gases of the early atmosphere. A wrong gas is shaken
/// and sent back to be tried again; the run is complete once every right gas is in.
/// </summary>
public class MillerYuriExperimentApp : DragToModelApp
{
    private const string WorkingClip = "caozuo1";
    private const string WrongClip = "app_error";
    private const float ShakeSeconds = 1.2f;
    private static readonly Vector3 ShakeStrength = new(0.1f, 0, 0);
    private static readonly string[] WrongGases = ["xiaoqiu_dongwudeqiwei", "xiaoqiu_qicheweiqi", "xiaoqiu_yangqi"];

    /// <summary>Shown while a right gas touches its place.</summary>
    public OutlineHighlight? rightEffect;

    /// <summary>Shown while a wrong gas touches its place.</summary>
    public OutlineHighlight? errorEffect;

    public override void ClickApp()
    {
        // A ball still shaking from the last run goes home first.
        foreach (var ball in dragItemArray)
            ball?.Node.KillTweens();
        base.ClickApp();
    }

    protected override void StartWorkingClip() => PlayAnim(WorkingClip, ClipSpeed);

    protected override void DrawAgain(SceneObject? target) { }

    public override void DragResult(string modelName, int result)
    {
        StopHint();
        if (Array.Find(targetObjArray, each => each?.Name == modelName) is null)
            return;
        var wrong = IsWrong(modelName);
        (wrong ? errorEffect : rightEffect)?.Highlighted = result == DragCommonItem.Entered;
        if (result != DragCommonItem.Installed)
            return;
        var ball = PartNamed(modelName);
        ball?.SceneObject.Show();
        if (!wrong || ball is null)
        {
            DoAllGragOk();
            return;
        }
        ball.Node.ShakePosition(ShakeSeconds, ShakeStrength)
            .Then(() =>
            {
                ball.ResetPosition();
                ball.isTrigger = ball.isinstall = false;
                ball.InitModelData();
            });
        PlayAnim(WrongClip, ClipSpeed);
    }

    protected override void DoAllGragOk()
    {
        PlayAnim(InstalledClip, ClipSpeed);
        if (dragItemArray.Where(ball => ball is not null && !IsWrong(ball.Name)).All(ball => ball!.isinstall))
            Finish();
    }

    private static bool IsWrong(string name) => WrongGases.Contains(name);
}
