namespace Tavro.App;

/// <summary>
/// A partner-edition lesson in which the introduction and each Concept step have an object of their own: "anim1" is the
/// introduction's, "anim2" onwards those of Concept steps 0, 1 ... Each object starts its own clip when it is shown.
/// Going to a step hides the object left behind, shows the one reached and grows the model in; tags come with the step
/// or at set points of its clip.
/// </summary>
public abstract class PelmStepLessonBase : PelmCharacterBase
{
    private SceneObject?[] _anims = [];

    /// <summary>The number of Concept steps.</summary>
    public int ConceptSteps => _anims.Length - 1;

    /// <summary>The step objects as the scene set them, "anim1" first: one more than there are Concept steps.</summary>
    protected abstract SceneObject?[] StepObjects();

    /// <summary>The tag that Concept step shows when it is reached, if any.</summary>
    protected virtual int? TagOf(int step) => null;

    /// <summary>Whether the reset hides the tags; every step change clears them all the same.</summary>
    protected virtual bool ResetHidesTags => true;

    /// <summary>Registers the lesson's clip cues, once; they stay for the lesson's life.</summary>
    protected virtual void AddCues() { }

    /// <summary>A Concept step has been reached by an arrow and its model has begun to grow in.</summary>
    protected virtual void OnStepShown(int step, bool backwards) { }

    /// <summary>Step object "anim<paramref name="number"/>": 1 is the introduction's.</summary>
    protected SceneObject? Anim(int number) => _anims.At(number - 1);

    /// <summary>The clip player of step object "anim<paramref name="number"/>".</summary>
    protected ClipPlayer? AnimPlayer(int number) => Anim(number)?.Get<ClipPlayer>();

    /// <summary>Every entry starts here: nothing pending, the model still, no step object, tip or tag shown.</summary>
    public override void InitCharacter()
    {
        StopRoutines();
        m_Character?.KillTweens();
        foreach (var anim in _anims)
            SetObjActive(anim, false);
        CloseUIView(UIPanelName.TipPanel);
        if (ResetHidesTags)
            SwitchTagSeq(-1);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(Anim(1), true);
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(Anim(2), true);
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickApp() => InitCharacter();

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept || !BeginStep(progress))
            return;
        SetObjActive(Anim(progress == 0 ? 1 : progress + 1), false);
        SetObjActive(Anim(progress + 2), true);
        EndStep(progress, backwards: false);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept || !BeginStep(progress))
            return;
        // The way back to the last step comes from the App, whose state the reset clears.
        if (progress == ConceptSteps - 1)
            InitCharacter();
        else
            SetObjActive(Anim(progress + 3), false);
        SetObjActive(Anim(progress + 2), true);
        EndStep(progress, backwards: true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AddCues();
    }

    protected override void OnStart() => _anims = StepObjects();

    /// <summary>Whether the step is one of the lesson's; the tags are cleared either way.</summary>
    private bool BeginStep(int progress)
    {
        OpenUIView(UIPanelName.TagPanel);
        SwitchTagSeq(-1);
        return progress >= 0 && progress < ConceptSteps;
    }

    private void EndStep(int progress, bool backwards)
    {
        if (TagOf(progress) is { } tag)
            SwitchTagSeq(tag);
        DOShowCharacterOriginal();
        OnStepShown(progress, backwards);
    }
}
