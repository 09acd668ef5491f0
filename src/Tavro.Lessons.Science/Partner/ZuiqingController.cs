namespace Tavro.App;

/// <summary>
/// The lightest solid, the aerogel: an introduction and four Concept steps, each with its own object. The introduction's
/// clip runs very slowly, slower still at the opening; in the first three Concept steps the tags go as each clip
/// begins and the step's tag comes at the same point of every clip.
/// </summary>
public class ZuiqingController : PelmStepLessonBase
{
    private const string IntroClip = "a0";

    private const float IntroSpeed = 0.13f,
        OpeningSpeed = 0.1f;

    /// <summary>The share of each step's clip at which its tag comes.</summary>
    private const float TagPoint = 0.4822335f;

    /// <summary>The step objects whose clips bring a tag, with the clip and the tag.</summary>
    private static readonly (int Anim, string Clip, int Tag)[] TaggedClips = [(2, "a1", 0), (3, "a2", 1), (4, "a3", 2)];

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        PlayAnim(AnimPlayer(1), IntroClip, IntroSpeed);
    }

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5];

    protected override void AddCues()
    {
        foreach (var (anim, clip, tag) in TaggedClips)
        {
            var player = AnimPlayer(anim);
            AddAnimStartEvent(player, clip, () => SwitchTagSeq(-1));
            AddAnimEvent(player, clip, TagPoint * GetAnimLength(player, clip), () => SwitchTagSeq(tag));
        }
    }

    protected override void OpenAnimEnd() => PlayAnim(AnimPlayer(1), IntroClip, OpeningSpeed);
}
