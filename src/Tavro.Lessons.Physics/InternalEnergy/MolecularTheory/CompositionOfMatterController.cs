namespace Tavro.App;

/// <summary>
/// What matter is made of: molecules, too small for a microscope. In the App a button splits a drop again and again
/// down to its molecules, which then jiggle on.
/// </summary>
public class CompositionOfMatterController : PartByStepController
{
    public SceneObject? xiaoren;
    public SceneObject? weiguan;
    public SceneObject? fenzi;
    public SceneObject? diguan;
    public SceneObject? xianwei;
    public SceneObject? xianweiObj;
    public SceneObject? caozuo;

    /// <summary>Starts the App's demonstration.</summary>
    public SceneObject? btn;

    protected override SceneObject?[] StepParts => [xiaoren, weiguan, fenzi, diguan, xianwei];

    private SceneObject?[] Parts => [xiaoren, weiguan, fenzi, diguan, xianwei, xianweiObj, caozuo, btn];

    public override void InitCharacter()
    {
        // The loop is stopped here too: a reset in mid-demonstration must not start it on the fresh App.
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive(Parts, false);
        m_Desk.Hide();
    }

    public override void ClickIntroduce()
    {
        StopRoutines();
        InitCharacter();
        SetObjActive(xiaoren, true);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        m_Desk.Show();
        SetObjActive(weiguan, true);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        m_Desk.Show();
        SetObjActive(caozuo, true);
        StopAllAnim();
        ResetAnim("idle");
        ScaleIn()?.Then(() => SetObjActive(btn, true));
    }

    /// <summary>The start control: the drop is split, and its molecules go on moving.</summary>
    public void OnClick()
    {
        PlayOnly("caozuo");
        StartRoutine(Loop);
        SetObjActive(btn, false);
    }

    protected override void OnInitImageTarget()
    {
        base.OnInitImageTarget();
        HideLayer18(CurrentCam);
    }

    protected override void OnCheckARCallBack(bool isAR, Camera? camera)
    {
        base.OnCheckARCallBack(isAR, camera);
        HideLayer18(camera);
    }

    protected override void OnStart()
    {
        SetObjsActive([weiguan, fenzi, diguan, xianwei, xianweiObj, caozuo, btn], false);
        m_Desk.Hide();
        if (caozuo?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
    }

    protected override void StepForwardTo(int step)
    {
        base.StepForwardTo(step);
        switch (step)
        {
            case 0 or 2:
                m_Desk.Show();
                break;
            case 1:
                m_Desk.Hide();
                break;
            case 3:
                SetObjActive(xianweiObj, true);
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        base.StepBackTo(step);
        switch (step)
        {
            case 0:
                m_Desk.Show();
                break;
            case 1:
                m_Desk.Hide();
                break;
            case 2:
                SetObjActive(xianweiObj, false);
                break;
            case 3:
                m_Desk.Show();
                SetObjActive(xianweiObj, true);
                break;
        }
    }

    private static void HideLayer18(Camera? camera)
    {
        camera.RemoveCullingMask(Layers.NoDisplay);
        ControlCam.RemoveCullingMask(Layers.NoDisplay);
    }

    private IEnumerator<Wait> Loop()
    {
        yield return Wait.Seconds(GetAnimLength("caozuo"));
        PlayOnly("loop");
    }
}
