namespace Tavro.App;

/// <summary>
/// Three-phase alternating current: an introduction and four Concept steps, each with its own object. The last step,
/// the motor, names its turning field with a tag.
/// </summary>
public class sanxingjiaoliuController : PelmStepLessonBase
{
    private const int MotorStep = 3,
        FieldTag = 0;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5];

    protected override int? TagOf(int step) => step == MotorStep ? FieldTag : null;
}
