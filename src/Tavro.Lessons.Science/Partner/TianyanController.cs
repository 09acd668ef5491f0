namespace Tavro.App;

/// <summary>
/// The Sky Eye radio telescope: an introduction and six Concept steps, each with its own object. Most steps name their
/// part with a tag; the step on the dish's changing shape names the paraboloid only while its clip holds it still.
/// </summary>
public class TianyanController : PelmStepLessonBase
{
    private const string ShapingClip = "b2";

    /// <summary>The shares of the shaping clip at which the paraboloid's tag shows, and at which all tags go again.</summary>
    private const float ParaboloidShown = 0.48f,
        ParaboloidGone = 0.76f;

    private const int ParaboloidTag = 5;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5,
        anim6,
        anim7;

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5, anim6, anim7];

    protected override int? TagOf(int step) =>
        step switch
        {
            0 => 0,
            1 => 1,
            3 => 2,
            4 => 3,
            5 => 4,
            _ => null,
        };

    protected override void AddCues()
    {
        var shaping = AnimPlayer(4);
        var length = GetAnimLength(shaping, ShapingClip);
        AddAnimEvent(shaping, ShapingClip, ParaboloidShown * length, () => SwitchTagSeq(ParaboloidTag));
        AddAnimEvent(shaping, ShapingClip, ParaboloidGone * length, () => SwitchTagSeq(-1));
    }
}
