namespace Tavro.App;

/// <summary>
/// Electronic devices: an introduction and five Concept steps, no tags of their own. The first step's clip shows its tag
/// where the scene places the flag on a timeline of 145; the last step's clip shows the second tag as it ends.
/// </summary>
public class DianZiSheBeiController : PelmStepLessonBase
{
    private const string OpeningClip = "b0";
    private const string LastClip = "b4";

    /// <summary>The first step's tag, on a timeline of 145 over the length of its clip.</summary>
    public float anim2FlagPosition = 100;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5,
        anim6;

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5, anim6];

    protected override void AddCues()
    {
        var opening = AnimPlayer(2);
        var flag = anim2FlagPosition / 145 * GetAnimLength(opening, OpeningClip);
        AddAnimEvent(opening, OpeningClip, flag, () => SwitchTagSeq(0));
        AddAnimEndEvent(AnimPlayer(6), LastClip, () => SwitchTagSeq(1));
    }
}
