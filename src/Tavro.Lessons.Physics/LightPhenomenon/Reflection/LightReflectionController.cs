namespace Tavro.App;

/// <summary>
/// Reflection: a ray turned about the point where it meets a mirror is reflected on the other side of the normal, at the
/// same angle, and folding back half of the card shows that both rays lie in one plane.
/// </summary>
public class LightReflectionController : LightRayLesson
{
    protected override (string Clip, float Speed)[] Steps =>
        [("step1", 0.173f), ("step2", 0.114f), ("step3", 0.09f), ("step4", 0.12f)];

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjActive(m_Desk, true);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        PlayAnim("normal", 1);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        PlayStep(0);
        ScaleIn();
    }

    /// <summary>The slider's start is the end of the ray's clip.</summary>
    public override void guang(float f) => HoldRay(1 - f);

    /// <summary>Folds back the half of the card with the reflected ray, or lays it flat again.</summary>
    public override void ClickBtnII(bool flag) => PlayAnim(flag ? "open" : "close", 1);

    protected override void OnStart()
    {
        PutOnLayer(1, "open", "close");
        PutOnLayer(2, "guang");
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal", 1);
        base.OpenAnim();
    }

    protected override void StartApp() => HoldRay(1);

    protected override void StepForwardTo(int step)
    {
        if (step == 0)
            SetObjActive(m_Desk, true);
        PlayStep(step);
    }

    protected override void StepBackTo(int step)
    {
        if (step == Steps.Length - 1)
            InitCharacter();
        PlayStep(step);
    }
}
