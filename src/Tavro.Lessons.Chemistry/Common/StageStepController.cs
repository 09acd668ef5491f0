namespace Tavro.App;

/// <summary>
/// A chemistry lesson whose Introduce and Concept steps each show one stage object: Introduce the first, Concept step k
/// the one after it. A step swaps the stage it leaves for the one it enters; Left on the last step comes back from the
/// App, and so starts from the reset.
/// </summary>
public abstract class StageStepController : ChemistryCharacterBase
{
    /// <summary>The stages in order: Introduce's, then one for each Concept step.</summary>
    protected abstract SceneObject?[] Stages { get; }

    /// <summary>Whether a step within Concept scales the model in again.</summary>
    protected virtual bool StepsScaleIn => false;

    protected virtual Ease StepEase => Ease.OutBack;

    private int LastStep => Stages.Length - 2;

    /// <summary>Stops the routines and the model's scale-in, and hides every stage; a lesson adds its App.</summary>
    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive(Stages, false);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        Stage(0).Show();
        ScaleInIntroduce();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        Stage(1).Show();
        ScaleInConcept();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        if (state != BtnState.Concept)
            return;
        BeforeStep(progress, forward: true);
        if (progress >= 0 && progress <= LastStep)
            CommonProgress(Stage(progress), Stage(progress + 1), StepsScaleIn, StepEase);
        AfterStep(progress, forward: true);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        if (state != BtnState.Concept)
            return;
        BeforeStep(progress, forward: false);
        if (progress == LastStep)
            ReturnFromApp();
        else if (progress >= 0 && progress < LastStep)
            CommonProgress(Stage(progress + 2), Stage(progress + 1), StepsScaleIn, StepEase);
        AfterStep(progress, forward: false);
    }

    /// <summary>What a step switches before its stages change, such as the desk and the tags.</summary>
    protected virtual void BeforeStep(int step, bool forward) { }

    /// <summary>What a step shows once its stage is in.</summary>
    protected virtual void AfterStep(int step, bool forward) { }

    protected virtual void ScaleInIntroduce() => DOShowCharacterOriginal(isKill: false);

    protected virtual void ScaleInConcept() => DOShowCharacterOriginal(isKill: false);

    /// <summary>Left on the last Concept step: nothing of the App stays, and the last stage comes in.</summary>
    protected virtual void ReturnFromApp()
    {
        InitCharacter();
        Stage(LastStep + 1).Show();
        ScaleInConcept();
    }

    protected SceneObject? Stage(int index) => index >= 0 && index < Stages.Length ? Stages[index] : null;
}
