namespace Tavro.App;

/// <summary>A lesson whose App begins by assembling the apparatus. It steps like a <see cref="PhysicsLessonController"/>.</summary>
public abstract class AssembledLessonController : PhysicsEXPCharacterBase
{
    private const int TextAssembled = 1;

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(m_Character, false);
        SetObjsActive([m_Drag, m_Replace], true);
        ShowDrag();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            StepForwardTo(progress);
        else if (state == BtnState.App)
            ClickApp();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            StepBackTo(progress);
        else if (state == BtnState.Introduce)
            ClickIntroduce();
    }

    public override void FinishAllDrag() => SwitchAppTxt(TextAssembled);

    protected abstract void StepForwardTo(int step);

    protected abstract void StepBackTo(int step);

    protected override void Destroy() => RemoveAnimAllEvent();

    /// <summary>Rewinds every clip, and holds the model in the first frame of "idle".</summary>
    protected void HoldIdle()
    {
        ResetAllAnim();
        ResetAnim("idle");
        PlayAnim("idle", 0);
    }
}
