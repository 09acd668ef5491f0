namespace Tavro.App;

/// <summary>A light lesson whose App turns a ray with the arc slider: the slider holds the clip "guang" at a point.</summary>
public abstract class LightRayLesson : PhysicsLessonController
{
    /// <summary>The step clips of Concept and their speeds.</summary>
    protected abstract (string Clip, float Speed)[] Steps { get; }

    public override void InitCharacter()
    {
        DOKill(m_Character);
        CloseUIView(UIPanelName.OperatePanel);
        StopAllAnim();
        ResetAnim("idle");
    }

    public override void ClickApp()
    {
        InitCharacter();
        StartApp();
        ScaleIn()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    /// <summary>The ray follows the slider, from 0 to 1.</summary>
    public abstract void guang(float f);

    protected abstract void StartApp();

    protected void HoldRay(float normalizedTime)
    {
        PlayAnim("guang", 0);
        SetAnimNormalizedTime("guang", normalizedTime);
    }

    protected void PlayStep(int step)
    {
        if (step >= 0 && step < Steps.Length)
            PlayAnim(Steps[step].Clip, Steps[step].Speed);
    }

    protected new Tween? ScaleIn() => DOShowCharacter(1, isKill: false);
}
