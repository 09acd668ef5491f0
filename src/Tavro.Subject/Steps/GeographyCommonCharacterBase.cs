/*
 * Runs a geography lesson from two arrays of steps set up in its scene. The tabs enter step 0 of
 * their kind, and the arrows come through MoveTo with a step number. Both routes end in EnterStep,
 * which is told how the learner arrived. An introduction step also hands it a callback that plays
 * the step's clip; a concept step has none.
 */
namespace Tavro.App;

/// <summary>A geography lesson configured in its scene: one object for each introduction step and concept step.</summary>
public class GeographyCommonCharacterBase : GeographyCharacterBase, ICommonCharacter
{
    /// <summary>The introduction plays the default clip of its object, once the title has been read out.</summary>
    public bool hasHeadHide;

    /// <summary>The cameras draw lens flares.</summary>
    public bool hasFlareLayer;

    public StepParam[] introduce = [];
    public StepParam[] concept = [];

    public bool hasTagPanel { get; set; }

    public bool hasTipPanel { get; set; }

    public bool hasOperatePanel { get; set; }

    public bool hasAssemblePanel { get; set; }

    public bool isScale { get; set; } = true;

    public SceneEvent onInit { get; } = new();

    public SceneEvent onClickApp { get; } = new();

    public SceneEvent onComplete { get; } = new();

    public override void InitCharacter() => this.ResetSteps([.. introduce, .. concept]);

    /// <summary>
    /// An empty introduce gives null here, which is why PlayIntroduction takes a nullable step.
    /// </summary>
    public override void HeadHide() => PlayIntroduction(introduce.FirstOrDefault());

    public override void ClickIntroduce() => EnterIntroduction(0, StepEntry.Tab);

    public override void ClickConcept() => EnterConcept(0, StepEntry.Tab);

    public override void ClickApp() => this.EnterApp(announceFirst: true);

    public override void ClickBtnLeft(BtnState state, int progress) => MoveTo(state, progress, StepEntry.Back);

    public override void ClickBtnRight(BtnState state, int progress) => MoveTo(state, progress, StepEntry.Forward);

    protected override void OpenAnimEnd() => this.OpenTags(introduce.FirstOrDefault());

    protected override bool ShowsFlares => hasFlareLayer;

    private void MoveTo(BtnState state, int step, StepEntry entry)
    {
        // Only the introduction is entered directly. For every other state Move receives the
        // concept entry as a callback, so a concept step opens only if Move calls it.
        if (state == BtnState.Introduce)
            EnterIntroduction(step, entry);
        else
            this.Move(state, () => EnterConcept(step, entry));
    }

    private void EnterIntroduction(int index, StepEntry entry)
    {
        var step = this.StepAt(introduce, index);
        this.EnterStep(step, entry, () => PlayIntroduction(step));
    }

    private void EnterConcept(int step, StepEntry entry) => this.EnterStep(this.StepAt(concept, step), entry);

    private void PlayIntroduction(StepParam? step)
    {
        // The flag is read when the clip is due, and it governs both HeadHide and an entered
        // introduction step.
        if (hasHeadHide)
            step.PlayDefaultClip();
    }
}
