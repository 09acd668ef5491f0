namespace Tavro.App;

/// <summary>
/// Iridium: on the second step of the lead-in an engine, whose spark plug has an iridium tip, runs its four strokes
/// slowly, over and over, until the learner moves on. Each stroke lasts as long as the intake stroke.
/// </summary>
public class NewEleIrCtrl : NewElementCommonCharacterController
{
    private const int DemoStep = 1;
    private const float Slow = 0.1f;

    public ClipPlayer? a;

    /// <summary>How long each stroke is given.</summary>
    private float _Time;

    public override void InitCharacter()
    {
        base.InitCharacter();
        StopRoutines();
    }

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        if (btnState != NewElementBtnState.S0 || progress != DemoStep)
            return;
        PlayAnim(a, "idle");
        StartRoutine(Zhuan);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _Time = (a?["xiqi"]?.Length ?? 0) / Slow;
    }

    private IEnumerator<Wait> Zhuan()
    {
        ResetAnim(a, "xiqireset");
        PlayAnim(a, "xiqi", Slow);
        yield return Wait.Seconds(_Time);
        while (true)
        {
            foreach (var (last, stroke) in new[] { ("xiqi", "yasuo"), ("yasuo", "zuogong"), ("zuogong", "paiqi") })
            {
                StopAnim(a, last);
                ResetAnim(a, stroke + "reset");
                PlayAnim(a, stroke, Slow);
                yield return Wait.Seconds(_Time);
            }
            ResetAnim(a, "xiqireset");
            PlayAnim(a, "xiqi", Slow);
            yield return Wait.Seconds(_Time);
        }
    }
}
