namespace Tavro.App;

/// <summary>Plato: an introduction and five Concept steps, no tags. The introduction's clip runs slower at the opening.</summary>
public class BailatuController : PelmStepLessonBase
{
    private const string IntroClip = "a0";

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5,
        anim6;

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        PlayAnim(AnimPlayer(1), IntroClip, 1);
    }

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5, anim6];

    protected override void OpenAnimEnd() => PlayAnim(AnimPlayer(1), IntroClip, 0.65f);
}
