/*
 * Plays the introduction, four concept steps and the App, whose weight, towel and pull are handled
 * by FrictionLesson. Each Click method resets the set-up before it starts its clip, because the
 * reset stops all clips. Steps in both directions take clip and speed from one table.
 */
namespace Tavro.App;

/// <summary>The force of friction: the same pulls as in the lesson on its factors, with their tips and no table.</summary>
public class ForceOfFrictionController : FrictionLesson
{
    private const float NormalSpeed = 0.41f;
    private const int LastStep = 3;

    private static readonly (string Clip, float Speed)[] Steps =
    [
        ("step1", 0.2f),
        ("step2", 0.16f),
        ("step3", 0.55f),
        ("step4", 0.728f),
    ];

    protected override float PullSpeed => 0.5f;

    /// <summary>
    /// Set in the constructor because the base's OnStart reads it when it registers the tip of
    /// "xiaoche"; the other two tips stay at 4.2.
    /// </summary>
    public ForceOfFrictionController() => showtime1 = 4.1f;

    public override void InitCharacter() => ResetSetUp();

    public override void ClickIntroduce()
    {
        InitCharacter();
        PlayAnim("normal", NormalSpeed);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        PlayAnim(Steps[0].Clip, Steps[0].Speed);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        PlayAnim("idle", 0, PlayMode.StopAll);
        // The panel waits for the scaling to end, so no option can be pressed before then.
        ScaleIn()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal", NormalSpeed);
        base.OpenAnim();
    }

    protected override void StepForwardTo(int step)
    {
        // Steps outside 0 to 3 have no table entry and play nothing.
        if (step is >= 0 and <= LastStep)
            PlayAnim(Steps[step].Clip, Steps[step].Speed);
    }

    protected override void StepBackTo(int step)
    {
        if (step == LastStep)
            LeaveApp();
        StepForwardTo(step);
    }

    /// <summary>In this lesson the clips with "fama" are the ones without the weight.</summary>
    protected override string TowelClip(bool towelOn, bool weightOn) =>
        (towelOn, weightOn) switch
        {
            (true, true) => "maojinfang",
            (true, false) => "maojinfangfama",
            (false, true) => "maojinshou",
            _ => "maojinshoufama",
        };
}
