namespace Tavro.App;

/// <summary>
/// Relativity: an introduction and four Concept steps, each with its own object. The first two Concept steps name their
/// part with a tag; entering Concept by its tab names the first one too.
/// </summary>
public class XiangduilunController : PelmStepLessonBase
{
    private const int LightTag = 0;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    public override void ClickConcept()
    {
        base.ClickConcept();
        SwitchTagSeq(LightTag);
    }

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5];

    protected override int? TagOf(int step) =>
        step switch
        {
            0 => LightTag,
            1 => 1,
            _ => null,
        };
}
