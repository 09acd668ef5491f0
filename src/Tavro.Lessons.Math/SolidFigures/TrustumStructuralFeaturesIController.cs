namespace Tavro.App;

/// <summary>
/// Structure of the frustum, I: a quiz on which of five solids is a frustum. The learner steps through them and
/// confirms one; it turns, and a tip says at once whether it is the frustum, the third.
/// </summary>
public sealed class TrustumStructuralFeaturesIController : ClipStepperQuizController
{
    protected override bool HasTags => true;

    protected override int Clips => 5;

    protected override int[] Right => [3];

    protected override float PauseSeconds => 6;

    protected override int? ConfirmTip(int clip) => clip == 3 ? 0 : 1;
}
