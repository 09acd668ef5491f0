namespace Tavro.App;

/// <summary>
/// Infinite figures: the Koch snowflake grows in the introduction, and one Concept step compares its edge and area.
/// Every entry turns the figure back as it was placed, however the learner has turned it.
/// </summary>
public class WuqiongtuxingController : PelmStepLessonBase
{
    public SceneObject? anim1,
        anim2;

    public override void InitCharacter()
    {
        base.InitCharacter();
        Node.LocalRotation = m_OriginalRot;
    }

    protected override SceneObject?[] StepObjects() => [anim1, anim2];
}
