namespace Tavro.App;

/// <summary>Poisons: an introduction and four Concept steps; the second names the poison dart frog's skin.</summary>
public class DuwuController : PelmStepLessonBase
{
    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5];

    protected override int? TagOf(int step) => step == 1 ? 0 : null;
}
