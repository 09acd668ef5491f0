namespace Tavro.App;

/// <summary>A biology lesson configured in its scene: one object for the introduction and one for each concept step.</summary>
public class BiologyCommonCharacterBase : BiologyCharacterBase, ICommonCharacter
{
    /// <summary>The introduction plays the default clip of its object, once the title has been read out.</summary>
    public bool hasHeadHide;

    /// <summary>The cameras draw lens flares.</summary>
    public bool hasFlareLayer;

    public StepParam introduce = new();
    public StepParam[] concept = [];

    public bool hasTagPanel { get; set; }

    public bool hasTipPanel { get; set; }

    public bool hasOperatePanel { get; set; }

    public bool hasAssemblePanel { get; set; }

    public bool isScale { get; set; } = true;

    public SceneEvent onInit { get; } = new();

    public SceneEvent onClickApp { get; } = new();

    public SceneEvent onComplete { get; } = new();

    /// <summary>Raised when the introduction has been set up.</summary>
    public SceneEvent onIntroduce { get; } = new();

    public override void InitCharacter() => this.ResetSteps([introduce, .. concept]);

    /// <summary>Hides the step objects, the labels and the panels that the flags name, and tells no add-on.</summary>
    protected void ClearSteps() => this.ResetSteps(announce: false, [introduce, .. concept]);

    public override void HeadHide() => PlayIntroduction();

    public override void ClickIntroduce()
    {
        this.EnterStep(introduce, StepEntry.Tab, PlayIntroduction);
        onIntroduce.Raise();
    }

    public override void ClickApp() => this.EnterApp(announceFirst: false);

    public override void ClickConcept() => EnterConcept(0, StepEntry.Tab);

    public override void ClickBtnLeft(BtnState state, int progress) =>
        this.Move(state, () => EnterConcept(progress, StepEntry.Back));

    public override void ClickBtnRight(BtnState state, int progress) =>
        this.Move(state, () => EnterConcept(progress, StepEntry.Forward));

    protected override void OpenAnimEnd() => this.OpenTags(introduce);

    protected override bool ShowsFlares => hasFlareLayer;

    /// <summary>The step's object is showing; its label and the scale-in come next.</summary>
    protected virtual void OnConceptShown(int step) { }

    private void EnterConcept(int step, StepEntry entry) =>
        this.EnterStep(this.StepAt(concept, step), entry, () => OnConceptShown(step));

    private void PlayIntroduction()
    {
        if (hasHeadHide)
            introduce.PlayDefaultClip();
    }
}
