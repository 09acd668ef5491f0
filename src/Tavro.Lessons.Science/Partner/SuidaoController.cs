namespace Tavro.App;

/// <summary>
/// Tunnels: an introduction and four Concept steps, each with its own object. The boring machine's step runs two clips:
/// the machine bores forward, then its cutting head turns slowly while its tag names it.
/// </summary>
public class SuidaoController : PelmStepLessonBase
{
    private const string BoringClip = "a3_1",
        CuttingClip = "a3_2";

    private const float CuttingSpeed = 0.2f;

    private const int CutterTag = 1;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5];

    protected override int? TagOf(int step) =>
        step switch
        {
            1 => 0,
            3 => 2,
            _ => null,
        };

    protected override void AddCues()
    {
        var machine = AnimPlayer(4);
        AddAnimStartEvent(machine, CuttingClip, () => SwitchTagSeq(CutterTag));
        AddAnimStartEvent(machine, BoringClip, () => SwitchTagSeq(-1));
        AddAnimEndEvent(machine, BoringClip, () => PlayAnim(machine, CuttingClip, CuttingSpeed));
    }
}
