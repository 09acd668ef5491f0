namespace Tavro.App;

/// <summary>A biology lesson whose steps are clips of its model: "a0" introduces, "b0", "b1" … are the concept steps.</summary>
public class BiologyAnimCommonCharacterBase : BiologyCharacterBase, ICommonCharacter
{
    private const string IntroductionClip = "a0";
    private const string ConceptClipStem = "b";

    /// <summary>Seconds between the end of the title and the first narration; such scenes set it as their title gap.</summary>
    private const float TitleGap = 4.4f;

    /// <summary>Accepted for likeness with the other configured lessons; here the opening always plays "a0".</summary>
    public bool hasHeadHide;

    /// <summary>The cameras draw lens flares.</summary>
    public bool hasFlareLayer;

    /// <summary>Each step's clip is slowed or hurried to last as long as its narration.</summary>
    public bool calAnimSpeed = true;

    public AnimStepParam introduce = new();
    public AnimStepParam[] concept = [];

    public bool hasTagPanel { get; set; }

    public bool hasTipPanel { get; set; }

    public bool hasOperatePanel { get; set; }

    public bool hasAssemblePanel { get; set; }

    public bool isScale { get; set; }

    public SceneEvent onInit { get; } = new();

    public SceneEvent onClickApp { get; } = new();

    public SceneEvent onComplete { get; } = new();

    public override void InitCharacter() => this.ResetSteps();

    public override void ClickIntroduce() => EnterClipStep(introduce, IntroductionClip, StepEntry.Tab);

    public override void ClickApp() => this.EnterApp(announceFirst: true);

    public override void ClickConcept() => EnterConcept(0, StepEntry.Tab);

    public override void ClickBtnLeft(BtnState state, int progress) =>
        this.Move(state, () => EnterConcept(progress, StepEntry.Back));

    public override void ClickBtnRight(BtnState state, int progress) =>
        this.Move(state, () => EnterConcept(progress, StepEntry.Forward));

    protected override void OpenAnim()
    {
        var narration = GetAudioClipLength(ProConst.AUDIO_INTRODUCE + 0) + GetAudioClipLength(ProConst.AUDIO_TITLE);
        PlayFitted(IntroductionClip, narration + TitleGap + introduce.extraLength);
        base.OpenAnim();
    }

    protected override void OpenAnimEnd() => this.OpenTags(introduce);

    protected override bool ShowsFlares => hasFlareLayer;

    private void EnterConcept(int step, StepEntry entry) =>
        EnterClipStep(this.StepAt(concept, step), ConceptClipStem + step, entry);

    private void EnterClipStep(AnimStepParam? step, string clip, StepEntry entry) =>
        this.EnterStep(step, entry, () => PlayFitted(clip, CurrentUIClip?.Length + (step?.extraLength ?? 0)));

    private void PlayFitted(string clip, float? seconds) =>
        PlayAnim(clip, calAnimSpeed ? SpeedToLast(m_Animation, clip, seconds ?? 0) ?? 1 : 1);
}
