namespace Tavro.App;

/// <summary>Dark energy: an introduction and five Concept steps, each with its own object; no tags.</summary>
public class AnNengLiangController : PelmStepLessonBase
{
    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5,
        anim6;

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5, anim6];
}
