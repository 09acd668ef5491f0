namespace Tavro.App;

/// <summary>
/// Telling fertilisers apart by simple tests: looking, smelling and grinding with slaked lime, on five samples of
/// nitrogen, phosphate and potash fertilisers, which the learner then names.
/// </summary>
public class huaFeiDeJianYiJianBieController : SampleBenchController
{
    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim4, anim5, anim6;
    public SceneObject? a, b, c, d, e, af, bf, cf, df, ef;
    public ClipPlayer? guanchaAnim, shanwenAnim, shushihuiAnim;
    // csharpier-ignore-end

    protected override int LabelCount => 5;

    /// <summary>The results board, away while a test is shown close up.</summary>
    public SceneObject? board;

    protected override SceneObject? CloseUpHides => board;

    protected override IReadOnlyList<ClipPlayer?> Demonstrations => [guanchaAnim, shanwenAnim, shushihuiAnim];

    protected override IEnumerable<(SceneObject? Bare, SceneObject? Labelled)> Samples =>
        [(a, af), (b, bf), (c, cf), (d, df), (e, ef)];

    protected override SceneObject?[] Stages => [anim1, anim2, anim3, anim4, anim5, anim6];

    public override void InitCharacter()
    {
        base.InitCharacter();
        m_Desk.Show();
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        m_Desk.Hide();
    }

    protected override void ScaleInConcept() => DOShowCharacterOriginal(0, isKill: false);

    protected override void BeforeStep(int step, bool forward)
    {
        if (forward && step == 0)
            m_Desk.Show();
    }

    protected override (ClipPlayer? Stage, float Speed)? DemonstrationOf(string test) =>
        test switch
        {
            "1" => (guanchaAnim, 1),
            "2" => (shanwenAnim, 1),
            "3" => (shushihuiAnim, 1),
            _ => null,
        };

    protected override (SceneObject? Bare, SceneObject? Labelled, int Text)? SampleOf(string sample) =>
        sample switch
        {
            "a" => (a, af, 5),
            "b" => (b, bf, 1),
            "c" => (c, cf, 3),
            "d" => (d, df, 4),
            "e" => (e, ef, 2),
            _ => null,
        };

    protected override void OnStart()
    {
        base.OnStart();
        guanchaAnim.AddClipEndCallback("b1", () => OpenUIView(UIPanelName.TipPanel, 0));
        guanchaAnim.AddClipEndCallback("e1", () => OpenUIView(UIPanelName.TipPanel, 1));
        // The field of the introduction has no desk under it, whichever way it is entered.
        m_Desk.Hide();
    }

    protected override void Destroy() => guanchaAnim.RemoveAnimAllCallback();
}
