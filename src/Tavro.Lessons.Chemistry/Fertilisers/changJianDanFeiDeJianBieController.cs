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

    protected override IReadOnlyList<ClipPlayer?> Demonstrations =>
        [guanchaAnim, shanwenAnim, shushihuiAnim, beiAnim, yinAnim];

    protected override IEnumerable<(SceneObject? Bare, SceneObject? Labelled)> Samples =>
        [(a, af), (b, bf), (c, cf), (d, df), (e, ef), (f, ff)];

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjsActive([anim1, anim2, anim3, anim4, anim5, anim6, anim7, app], false);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        anim1.Show();
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        anim2.Show();
        DOShowCharacterOriginal(0, isKill: false);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept && progress >= 0 && Stage(progress) is { } next)
            CommonProgress(Stage(progress - 1), next, isScale: false);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept && progress == 5)
        {
            // Back from the App: nothing of it stays.
            InitCharacter();
            anim7.Show();
            DOShowCharacterOriginal(0, isKill: false);
        }
        else if (state == BtnState.Concept && progress >= 0 && Stage(progress) is { } shown)
            CommonProgress(Stage(progress + 1), shown, isScale: false);
    }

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

    /// <summary>The stage of a Concept step, from -1 (the introduction's) to 5, else null.</summary>
    private SceneObject? Stage(int progress) =>
        progress switch
        {
            -1 => anim1,
            0 => anim2,
            1 => anim3,
            2 => anim4,
            3 => anim5,
            4 => anim6,
            5 => anim7,
            _ => null,
        };
}
