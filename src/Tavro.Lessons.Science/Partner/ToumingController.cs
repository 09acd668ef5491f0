namespace Tavro.App;

/// <summary>Transparent, translucent and opaque materials: an introduction and four Concept steps, no tags.</summary>
public class ToumingController : PelmStepLessonBase
{
    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5];
}
