namespace Tavro.App;

/// <summary>
/// What the Earth is made of: an introduction and four Concept steps. The crust's clip names the land's crust as it
/// begins and the ocean's half way; the mantle's clip clears the tags as it begins and names the mantle just after.
/// </summary>
public class GouchengdiqiuController : PelmStepLessonBase
{
    private const string CrustClip = "b1";
    private const string MantleClip = "b2";

    /// <summary>Where in the mantle's clip, as a share of its length, the mantle is named.</summary>
    private const float MantleNamedAt = 0.06521739f;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5];

    protected override int? TagOf(int step) =>
        step switch
        {
            0 => 0,
            1 => 1,
            3 => 4,
            _ => null,
        };

    protected override void AddCues()
    {
        var crust = AnimPlayer(3);
        AddAnimStartEvent(crust, CrustClip, () => SwitchTagSeq(1));
        AddAnimEvent(crust, CrustClip, 0.5f * GetAnimLength(crust, CrustClip), () => SwitchTagSeq(2));
        var mantle = AnimPlayer(4);
        AddAnimStartEvent(mantle, MantleClip, () => SwitchTagSeq(-1));
        AddAnimEvent(mantle, MantleClip, MantleNamedAt * GetAnimLength(mantle, MantleClip), () => SwitchTagSeq(3));
    }
}
