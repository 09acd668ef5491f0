namespace Tavro.App;

/// <summary>
/// Euclid: an introduction and four Concept steps. The introduction's drawing runs slowly at the opening; each of the
/// first three Concept steps names what its drawing has made as the drawing comes to its end.
/// </summary>
public class OuJiLiDeController : PelmStepLessonBase
{
    private const string IntroClip = "a0";

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    /// <summary>The introduction's clip is set going at its Concept pace, though its object is hidden by then.</summary>
    public override void ClickConcept()
    {
        base.ClickConcept();
        PlayAnim(AnimPlayer(1), IntroClip, 0.31f);
    }

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5];

    protected override void AddCues()
    {
        AddCue(2, "b0", 0.9615384f, 0);
        AddCue(3, "b1", 0.8571429f, 1);
        AddAnimEndEvent(AnimPlayer(4), "b2", () => SwitchTagSeq(2));
    }

    protected override void OpenAnimEnd() => PlayAnim(AnimPlayer(1), IntroClip, 0.25f);

    private void AddCue(int anim, string clip, float share, int tag)
    {
        var player = AnimPlayer(anim);
        AddAnimEvent(player, clip, share * GetAnimLength(player, clip), () => SwitchTagSeq(tag));
    }
}
