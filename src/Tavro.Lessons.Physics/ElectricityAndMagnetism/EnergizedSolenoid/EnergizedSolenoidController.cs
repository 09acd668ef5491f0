/*
 * Plays a clip for each Concept step, and in the experiment picks the closing clips by the
 * direction that Circuit holds. OnStart has to find that circuit before a current can start.
 */
namespace Tavro.App;

/// <summary>The learner connects a solenoid among compass needles, and sees its poles swap when the current is reversed.</summary>
public class EnergizedSolenoidController : ReversalExperimentController
{
    private const int LastStep = 3;

    private static readonly (string Clip, float Speed)[] ConceptClips =
    [
        ("pack", 1.5f),
        ("step1", 0.5f),
        ("step2", 1),
        ("normal", 1),
    ];

    public override void ClickConcept()
    {
        InitCharacter();
        ShowStep(0, forward: true);
    }

    public override void ClickClose()
    {
        PlayAnim("close");
        // A reversed current returns by "fuBack"; the forward direction, or no circuit, by
        // "zhenBack".
        PlayAnim(Circuit is { IsZheng: false } ? "fuBack" : "zhenBack");
    }

    public override void Open()
    {
        Circuit?.StartCurrent(PlayMode.StopAll);
        base.Open();
    }

    protected override void OnStart() => FindCircuit("character/danzhakaiguan", "character/dianchihe");

    protected override void Destroy() => RemoveAnimAllEvent();

    protected override void ShowStep(int step, bool forward)
    {
        // Going forward to step 3 plays "normal", but coming back to it plays nothing.
        if ((forward || step < LastStep) && ConceptClips.At(step) is ({ } clip, var speed))
            PlayOnly(clip, speed);
    }
}
