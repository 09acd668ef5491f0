/*
 * Dragging the slider scrubs the clip "app", which poses the figure, and letting go reads the
 * angle back from the node t1, so the pose reached decides the result, not the slider's own value.
 */
namespace Tavro.App;

/// <summary>Perpendicular lines: turn one until it is within two degrees of a right angle with the other.</summary>
public sealed class VerticalLineController : ObjectStepController
{
    private const int RetryTip = 0,
        SuccessTip = 1;
    private const float HalfTurn = 180,
        SuccessSpeed = 0.6f,
        RestartSeconds = 17;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5,
        anim6;
    public ArcSlider? s;

    /// <summary>The line that turns.</summary>
    public SceneNode? t1;

    protected override SceneObject?[] Displays => [anim1, anim2, anim3, anim4, anim5, anim6];

    public void S(float progress) => Scrub("app", progress);

    public void Up()
    {
        // The angle is in whole degrees and both ends count: 88 and 92 succeed, 87 and 93 get the
        // retry tip.
        var isPerpendicular = Check() is >= 88 and <= 92;
        if (!isPerpendicular)
        {
            WrongTip(RetryTip);
            return;
        }
        Tip(SuccessTip);
        Finish(RestartSeconds);
        PlayAnim("success", SuccessSpeed);
    }

    public int Check() => AngleOf(t1, HalfTurn);

    protected override void OnStart()
    {
        base.OnStart();
        s?.onValueChanged.Add(S);
        s?.onPointerUp.Add(Up);
    }

    protected override void App()
    {
        s?.Init();
        app.Show();
        // Holds the clip at its start, so that a run does not begin at the angle where the last
        // one ended.
        Scrub("app", 0);
    }
}
