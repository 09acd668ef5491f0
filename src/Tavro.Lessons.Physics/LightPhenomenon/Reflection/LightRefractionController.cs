namespace Tavro.App;

/// <summary>
/// Refraction: a ray passing from air into water bends towards the normal, the more the steeper it comes in, and a
/// little of it is reflected at the surface.
/// </summary>
public class LightRefractionController : LightRayLesson
{
    /// <summary>The picture of the introduction.</summary>
    public SceneObject? ping;

    /// <summary>The tank of water, in Concept and the App.</summary>
    public SceneObject? xiang;

    protected override (string Clip, float Speed)[] Steps =>
        [("step1", 0.02f), ("step2", 0.11f), ("step3", 0.14f), ("step4", 0.1f), ("step5", 0.1f)];

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(xiang, false);
        SetObjActive(ping, true);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        ShowTank();
        PlayStep(0);
        ScaleIn();
    }

    public override void guang(float f) => HoldRay(f);

    protected override void OnStart()
    {
        SetObjActive(xiang, false);
        PutOnLayer(1, "guang");
    }

    protected override void StartApp() => ShowTank();

    protected override void StepForwardTo(int step)
    {
        if (step == 0)
            ShowTank();
        PlayStep(step);
    }

    protected override void StepBackTo(int step)
    {
        if (step == Steps.Length - 1)
        {
            InitCharacter();
            ShowTank();
        }
        PlayStep(step);
    }

    private void ShowTank()
    {
        SetObjActive(ping, false);
        SetObjActive(xiang, true);
    }
}
