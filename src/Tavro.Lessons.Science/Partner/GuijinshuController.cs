namespace Tavro.App;

/// <summary>Precious metals: an introduction and four Concept steps; the second names the gold that stays bright.</summary>
public class GuijinshuController : PelmStepLessonBase
{
    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5];

    protected override int? TagOf(int step) => step == 1 ? 0 : null;
}
