namespace Tavro.App;

/// <summary>
/// The infrared ray beyond the red end of the spectrum: a thermometer there warms, a figure's warmth shows in an
/// infrared picture, and a remote control speaks to the television with it. The App lays the spectrum in order.
/// </summary>
public class InfraredRayController : PhysicsFreedomDragCharacterBase
{
    private const int TipRight = 0;
    private const int TipWrong = 1;
    private const float TelevisionSpeed = 0.18f;

    /// <summary>The only right chart: white light, then the spectrum from red to violet.</summary>
    public const string Accepted = "wroygbip";

    /// <summary>The prism and its spectrum.</summary>
    public SceneObject? seshang;

    /// <summary>The figure seen in infrared.</summary>
    public SceneObject? xiaoren;

    /// <summary>The television, and its film.</summary>
    public SceneObject? dianshi;
    public VideoPlayer? video;

    // The figure's skin, in its everyday look.
    public MeshView? mesh;
    public Material? normal;

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        video?.Stop();
        SetObjsActive([seshang, xiaoren, dianshi, video?.SceneObject], false);
        SetSharedMaterial(mesh, normal);
        CloseUIView(UIPanelName.TipPanel);
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(seshang, true);
        PlayAnim("step1", 0.03f);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(seshang, true);
        PlayAnim("step2", 0.066f);
        ScaleIn();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
            Step(progress, forwards: false);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept)
            Step(progress, forwards: true);
    }

    /// <summary>The chart is judged once every card lies on it; a wrong order is answered as wrong.</summary>
    public override void FinishAllDrag()
    {
        if (GetDragOrder() == Accepted)
            OpenUIView(UIPanelName.TipPanel, TipRight);
        else
            OpenUIView(UIPanelName.TipPanel, TipWrong, true);
    }

    protected override void OnStart()
    {
        SetSharedMaterial(mesh, normal);
        SetObjsActive([xiaoren, dianshi, video?.SceneObject], false);
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        PlayAnim("step1", 0.03f);
    }

    private void Step(int step, bool forwards)
    {
        switch (step)
        {
            case 0:
                PlayAnim("step2", 0.066f);
                break;
            case 1:
                PlayAnim("step3", 0.3f);
                break;
            case 2:
                if (!forwards)
                {
                    SetObjActive(xiaoren, false);
                    SetObjActive(seshang, true);
                }
                PlayAnim("step4", 0.057f);
                if (!forwards)
                    DOShowCharacter(1);
                break;
            case 3:
                if (forwards)
                    SetObjActive(seshang, false);
                else
                {
                    StopRoutines();
                    video?.Stop();
                    SetObjsActive([video?.SceneObject, dianshi], false);
                }
                SetSharedMaterial(mesh, normal);
                SetObjActive(xiaoren, true);
                PlayAnim("xiaoren", 0.5f);
                DOShowCharacter(1);
                break;
            case 4:
                if (forwards)
                    SetObjActive(xiaoren, false);
                else
                    InitCharacter();
                SetObjActive(dianshi, true);
                PlayAnim("dianshi", TelevisionSpeed);
                StartRoutine(Dian);
                DOShowCharacter(1);
                break;
        }
    }

    private Tween? ScaleIn() => DOShowCharacter(1, isKill: false);

    /// <summary>The remote control's signal reaches the set, which comes on.</summary>
    private IEnumerator<Wait> Dian()
    {
        yield return Wait.Seconds(GetAnimLength("dianshi") / TelevisionSpeed);
        SetObjActive(video?.SceneObject, true);
        video?.Play();
    }
}
