namespace Tavro.App;

/// <summary>
/// A lesson that shows one part of its model per narrated step: the introduction's, then one for each concept step.
/// A step hides the part of the step it comes from and shows its own; going back into the last one starts afresh.
/// </summary>
public abstract class PartByStepController : PhysicsLessonController
{
    /// <summary>The introduction's part, then each concept step's.</summary>
    protected abstract SceneObject?[] StepParts { get; }

    private int LastStep => StepParts.Length - 2;

    protected override void StepForwardTo(int step)
    {
        if (step < 0 || step > LastStep)
            return;
        SetObjActive(StepParts[step], false);
        SetObjActive(StepParts[step + 1], true);
        ScaleInAfresh();
    }

    protected override void StepBackTo(int step)
    {
        if (step < 0 || step > LastStep)
            return;
        if (step == LastStep)
            InitCharacter();
        else
            SetObjActive(StepParts[step + 2], false);
        SetObjActive(StepParts[step + 1], true);
        ScaleInAfresh();
    }

    protected void ScaleInAfresh()
    {
        DOKill(m_Character);
        ScaleIn();
    }
}
