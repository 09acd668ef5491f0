namespace Tavro.App;

/// <summary>
/// Molecules pull on each other, and push when pressed close. In the App the learner presses two lead blocks
/// together; then a stepper moves a pair of molecules through five distances.
/// </summary>
public class IntermolecularForceNewController : PartByStepController
{
    /// <summary>Seconds that the stepper is away after each press.</summary>
    public const float PauseSeconds = 1.25f;

    private const int Nearest = 5;

    private const int TipPress = 0;

    // The stepper's buttons.
    public UIButton? left;
    public UIButton? right;

    public SceneObject? anim1;
    public SceneObject? anim2;
    public SceneObject? anim3;
    public SceneObject? anim4;
    public SceneObject? anim5;
    public SceneObject? anim6;
    public SceneObject? app;

    /// <summary>The pair of molecules that the stepper moves.</summary>
    public ClipPlayer? a;

    /// <summary>The upper lead block.</summary>
    public ChemistryDragItemByTrigger? trigger;

    private int _Index = 1;

    protected override SceneObject?[] StepParts => [anim1, anim2, anim3, anim4, anim5, anim6];

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, anim2, anim3, anim4, anim5, anim6, app], false);
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TipPanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(anim1, true);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(anim2, true);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(app, true);
        trigger?.Init();
        _Index = 1;
        left?.Interactable = false;
        right?.Interactable = true;
        PlayAnim("app", 1);
        ScaleIn();
    }

    /// <summary>
    /// The cylinder is let go. The tip says where it goes, as it glides back; pressed onto the other, the match that
    /// follows at once closes the tip again.
    /// </summary>
    public void OnDrop(string item) => OpenUIView(UIPanelName.TipPanel, TipPress, true);

    /// <summary>The blocks were pressed together.</summary>
    public void OnMatchSuccess(string item, string place)
    {
        CloseUIView(UIPanelName.TipPanel);
        PlayAnim("app2", 1);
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
        if (app?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
        trigger?.OnStart();
        AddAnimEndEvent("app2", () => OpenUIView(UIPanelName.OperatePanel));
        right.AddListener(Closer);
        left.AddListener(Apart);
    }

    protected override void Destroy()
    {
        m_Animation.RemoveClipAllCallback("app2");
        base.Destroy();
    }

    private void Closer()
    {
        PlayAnim(a, $"a{_Index}", 1);
        _Index++;
        left?.Interactable = true;
        if (_Index == Nearest)
            right?.Interactable = false;
        StartRoutine(S);
    }

    private void Apart()
    {
        _Index--;
        right?.Interactable = true;
        if (_Index == 1)
            left?.Interactable = false;
        PlayAnimSetTime(a, $"_a{_Index}", -1, -1);
        StartRoutine(S);
    }

    private static void HideLayer18(Camera? camera)
    {
        camera.RemoveCullingMask(Layers.NoDisplay);
        ControlCam.RemoveCullingMask(Layers.NoDisplay);
    }

    private IEnumerator<Wait> S()
    {
        HideUIView(UIPanelName.OperatePanel);
        yield return Wait.Seconds(PauseSeconds);
        ShowUIView(UIPanelName.OperatePanel);
    }
}
