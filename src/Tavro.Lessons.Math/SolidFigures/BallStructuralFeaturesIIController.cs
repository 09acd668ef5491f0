namespace Tavro.App;

/// <summary>
/// Structure of the ball, II: a quiz on five planes that cut a ball. The learner confirms one; it slides in and its
/// section shows, and a tip says at once whether it is a great circle, as the first and the fifth are.
/// </summary>
public sealed class BallStructuralFeaturesIIController : ClipStepperQuizController
{
    protected override int Clips => 5;

    protected override int[] Right => [1, 5];

    protected override float PauseSeconds => 10;

    protected override int? ConfirmTip(int clip) => clip is 1 or 5 ? 0 : 1;
}
