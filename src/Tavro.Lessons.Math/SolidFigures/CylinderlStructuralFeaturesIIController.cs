namespace Tavro.App;

/// <summary>
/// Structure of the cylinder, II: a quiz on the figures that sweep out a cylinder. The learner steps through six plane
/// figures, each turned about an axis, and confirms one; it turns and sweeps out its solid. The third and the sixth
/// sweep a cylinder, each in its own way.
/// </summary>
public sealed class CylinderlStructuralFeaturesIIController : ClipStepperQuizController
{
    protected override int Clips => 6;

    protected override int[] Right => [3, 6];

    protected override float PauseSeconds => 10;

    protected override int LaterTip(int clip) =>
        clip switch
        {
            3 => 1,
            6 => 2,
            _ => 0,
        };
}
