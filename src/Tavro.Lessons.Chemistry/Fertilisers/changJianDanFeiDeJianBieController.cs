namespace Tavro.App;

/// <summary>
/// Six nitrogen fertilisers that look much alike: the learner tries five tests on them (looking, smelling, grinding
/// with slaked lime, barium chloride and silver nitrate) and then names each one.
/// </summary>
public class changJianDanFeiDeJianBieController : SampleBenchController
{
    // The stages of Introduce and of the six Concept steps.
    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim4, anim5, anim6, anim7;
    public SceneObject? a, b, c, d, e, f, af, bf, cf, df, ef, ff;
    public ClipPlayer? guanchaAnim, shanwenAnim, shushihuiAnim, beiAnim, yinAnim;
    // csharpier-ignore-end

    protected override int LabelCount => 6;

    /// <summary>The results board, away while a test is shown close up.</summary>
    public SceneObject? board;

    protected override SceneObject? CloseUpHides => board;

    protected override IReadOnlyList<ClipPlayer?> Demonstrations =>
        [guanchaAnim, shanwenAnim, shushihuiAnim, beiAnim, yinAnim];

    protected override IEnumerable<(SceneObject? Bare, SceneObject? Labelled)> Samples =>
        [(a, af), (b, bf), (c, cf), (d, df), (e, ef), (f, ff)];

    protected override SceneObject?[] Stages => [anim1, anim2, anim3, anim4, anim5, anim6, anim7];

    /// <summary>Concept shows the model at its scale at once.</summary>
    protected override void ScaleInConcept() => DOShowCharacterOriginal(0, isKill: false);

    protected override (ClipPlayer? Stage, float Speed)? DemonstrationOf(string test) =>
        test switch
        {
            "1" => (guanchaAnim, 1),
            "2" => (shanwenAnim, 1),
            "3" => (shushihuiAnim, 1),
            "4" => (beiAnim, 1),
            "5" => (yinAnim, 1),
            _ => null,
        };

    protected override (SceneObject? Bare, SceneObject? Labelled, int Text)? SampleOf(string sample) =>
        sample switch
        {
            "a" => (a, af, 3),
            "b" => (b, bf, 2),
            "c" => (c, cf, 6),
            "d" => (d, df, 4),
            "e" => (e, ef, 5),
            "f" => (f, ff, 1),
            _ => null,
        };
}
