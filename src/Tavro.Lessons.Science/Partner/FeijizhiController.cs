namespace Tavro.App;

/// <summary>
/// Paper aeroplanes: an introduction and four Concept steps. The first step, however it is reached, names the wings.
/// </summary>
public class FeijizhiController : PelmStepLessonBase
{
    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    public override void ClickConcept()
    {
        base.ClickConcept();
        SwitchTagSeq(0);
    }

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5];

    protected override int? TagOf(int step) => step == 0 ? 0 : null;
}
