namespace Tavro.App;

/// <summary>
/// Structure of the truncated cone, I: a quiz on five solids, four of them truncated cones however they stand, and one,
/// the third, not. The learner confirms one; it turns, and a tip says at once what it is.
/// </summary>
public sealed class CircularTruncatedStructuralFeaturesIController : ClipStepperQuizController
{
    protected override bool HasTags => true;

    protected override int Clips => 5;

    protected override int[] Right => [3];

    protected override float PauseSeconds => 6;

    protected override int? ConfirmTip(int clip) => clip == 3 ? 1 : 0;
}
