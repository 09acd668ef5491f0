namespace Tavro.App;

/// <summary>
/// Common salts: sodium chloride, sodium carbonate, sodium hydrogen carbonate and calcium carbonate, and then three
/// white powders told apart by heating them and by adding limewater.
/// </summary>
public class ChangJianDeYanController : SampleBenchController
{
    /// <summary>The heating runs this much faster than its clip was made.</summary>
    public const float HeatingSpeed = 1.538462f;

    /// <summary>A test holds the stage this long, whatever its clip.</summary>
    public const float DemonstrationSeconds = 29;

    /// <summary>The wait from the last label to the result.</summary>
    public const float ClosingSeconds = 30;

    // The stages of Introduce and of the nine Concept steps.
    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim4, anim5, anim6, anim7, anim8, anim9, anim10;
    public SceneObject? a, b, c, af, bf, cf;
    public ClipPlayer? jiareAnim, shihuishuiAnim;
    // csharpier-ignore-end

    protected override int LabelCount => 3;

    protected override IReadOnlyList<ClipPlayer?> Demonstrations => [jiareAnim, shihuishuiAnim];

    protected override IEnumerable<(SceneObject? Bare, SceneObject? Labelled)> Samples => [(a, af), (b, bf), (c, cf)];

    protected override SceneObject?[] Stages => [anim1, anim2, anim3, anim4, anim5, anim6, anim7, anim8, anim9, anim10];

    /// <summary>Every Concept step presents the model again.</summary>
    protected override bool StepsScaleIn => true;

    protected override (ClipPlayer? Stage, float Speed)? DemonstrationOf(string test) =>
        test switch
        {
            "1" => (jiareAnim, HeatingSpeed),
            "2" => (shihuishuiAnim, 1),
            _ => null,
        };

    protected override (SceneObject? Bare, SceneObject? Labelled, int Text)? SampleOf(string sample) =>
        sample switch
        {
            "a" => (a, af, 0),
            "b" => (b, bf, 0),
            "c" => (c, cf, 0),
            _ => null,
        };

    protected override void StartDemonstrationWait(float clipLength) => WaitOutDemonstration(DemonstrationSeconds);

    protected override void OnUnknownTest() => WaitOutDemonstration(DemonstrationSeconds);

    /// <summary>A label sends no text of its own: the lesson's one App text comes at the end.</summary>
    protected override void OnLabelled(int text) { }

    /// <summary>The exercise is won at once, though its result comes only after the closing wait.</summary>
    protected override void OnAllLabelled(int text)
    {
        SwitchAppTxt(1);
        MarkWon();
        OpenResultAfter(ClosingSeconds);
    }
}
