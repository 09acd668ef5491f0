namespace Tavro.App;

/// <summary>
/// Where a plane mirror forms its image: a candle stands before a glass plate at A or at B, and the learner slides a
/// second candle behind the glass until it stands where the image is.
/// </summary>
public class ExplorePlaneMirrorImagingController : PhysicsLessonController
{
    private const float CandleSeconds = 1.5f;
    private const int TipFound = 0,
        TipShort = 1,
        TipPast = 2;
    private const int LastStep = 6;

    /// <summary>Where the released slider finds the image of A, and of B: open intervals.</summary>
    public static readonly (float Low, float High) WindowA = (0.74f, 0.8f);

    public static readonly (float Low, float High) WindowB = (0.34f, 0.4f);

    private static readonly (string Clip, float Speed)[] Steps =
    [
        ("step1", 0.6f),
        ("step2", 0.24f),
        ("step3", 0.046f),
        ("step4", 1),
        ("step5", 0.57f),
        ("step6", 0.33f),
        ("step7", 0.085f),
    ];

    /// <summary>The board of the later steps.</summary>
    public SceneObject? heiban;

    /// <summary>The apparatus of Concept.</summary>
    public SceneObject? qicai;

    /// <summary>The figure of the introduction.</summary>
    public SceneObject? xiaoren;

    /// <summary>The candle that stands before the glass.</summary>
    public SceneNode? lazhuguding;

    /// <summary>The candle that slides behind it.</summary>
    public SceneNode? lazhudrag;

    // Where the standing candle goes for A and for B, and where it waits.
    public Vector3 gudingA = new(-0.018722f, 0.00070324f, -0.0975f);
    public Vector3 gudingB = new(0.018898f, 0.00070324f, -0.057748f);
    public Vector3 lazhuOriginalPos = new(0.1066f, 0.0007f, 0.0008f);

    /// <summary>The App's apparatus, with the slides "A" and "B" and the findings "AA" and "BB".</summary>
    public ClipPlayer? app;

    // The marks of the images found.
    public SceneObject? A;
    public SceneObject? B;

    // Close-ups of each position.
    public SceneObject? xijieA;
    public SceneObject? xijieB;

    // They slide the candle for A and for B.
    public UISlider? sa;
    public UISlider? sb;

    private bool _IsWeiZhiA;
    private bool _IsWeiZhiB;
    private PulleyOperatePanel? _OperatePanel;

    /// <summary>Whether a release at that value finds the image: strictly inside the window.</summary>
    public static bool Finds((float Low, float High) window, float value) => value > window.Low && value < window.High;

    public override void InitCharacter()
    {
        DOKill(m_Character);
        DOKill(lazhuguding);
        ShowOnly([qicai, heiban, xiaoren, app?.SceneObject, A, B, xijieA, xijieB]);
        SetObjActive(lazhudrag, false);
        SetObjActive(m_Desk, false);
        ShowSlider(sa, false);
        ShowSlider(sb, false);
        SetObjActive(m_Character, true);
        _IsWeiZhiA = _IsWeiZhiB = false;
        _OperatePanel?.ClosePanel();
        CloseUIView(UIPanelName.TipPanel);
        StopAllAnim();
        ResetAnim("idle");
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(xiaoren, true);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(m_Desk, true);
        SetObjActive(qicai, true);
        PlayAnim(Steps[0].Clip, Steps[0].Speed);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(m_Desk, true);
        SetObjActive(app?.SceneObject, true);
        SetObjActive(m_Character, false);
        sa?.Value = 0;
        sb?.Value = 0;
        lazhuguding?.LocalPosition = lazhuOriginalPos;
        ScaleIn()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    /// <summary>Position A is chosen, or given up.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        CloseUIView(UIPanelName.TipPanel);
        if (msg is MsgBool { Value: var on })
            Choose(isA: true, on);
    }

    /// <summary>Position B is chosen, or given up.</summary>
    public override void MsicIIEvent(MsgBase msg)
    {
        CloseUIView(UIPanelName.TipPanel);
        if (msg is MsgBool { Value: var on })
            Choose(isA: false, on);
    }

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<PulleyOperatePanel>(UIPanelName.OperatePanel);
        sa.AddListener(value => SetAnimNormalizedTime(app, "A", value));
        sb.AddListener(value => SetAnimNormalizedTime(app, "B", value));
        UIEventTrigger.Get(sa?.Node)?.onPointerUp += _ => Release(isA: true);
        UIEventTrigger.Get(sb?.Node)?.onPointerUp += _ => Release(isA: false);
        SetObjActive(qicai, false);
        SetObjActive(heiban, false);
        SetObjActive(lazhudrag, false);
        SetObjActive(m_Desk, false);
    }

    protected override void OnInitImageTarget()
    {
        base.OnInitImageTarget();
        CurrentCam.RemoveCullingMask();
        ControlCam.RemoveCullingMask();
    }

    protected override void OnCheckARCallBack(bool isAR, Camera? camera)
    {
        base.OnCheckARCallBack(isAR, camera);
        camera.RemoveCullingMask();
        ControlCam.RemoveCullingMask();
    }

    protected override void StepForwardTo(int step)
    {
        if (step < 0 || step >= Steps.Length)
            return;
        var (clip, speed) = Steps[step];
        StopAllAnim();
        if (step >= 3)
            ResetAnim($"resetstep{step + 1}");
        if (step == 5)
            SetObjActive(heiban, true);
        PlayAnim(clip, speed);
        if (step != 0)
            return;
        SetObjActive(xiaoren, false);
        SetObjActive(qicai, true);
        SetObjActive(m_Desk, true);
        ScaleIn();
    }

    protected override void StepBackTo(int step)
    {
        if (step == LastStep)
        {
            // From the App: the apparatus comes back as the last step left it.
            LeaveApp();
            SetObjActive(m_Desk, true);
            SetObjActive(qicai, true);
            SetObjActive(heiban, true);
            StepForwardTo(step);
            return;
        }
        if (step < 0 || step >= Steps.Length)
            return;
        var (clip, speed) = Steps[step];
        StopAllAnim();
        if (step == 4)
            SetObjActive(heiban, false);
        if (step == 5)
            SetObjActive(heiban, true);
        if (step >= 3)
            ResetAnim($"resetstep{step + 1}");
        PlayAnim(clip, speed);
    }

    /// <summary>A slider is shown and hidden with its card.</summary>
    private static void ShowSlider(UISlider? slider, bool shown) =>
        SetObjActive(slider?.Node.Parent?.SceneObject, shown);

    private void Choose(bool isA, bool on)
    {
        var (slider, detail) = isA ? (sa, xijieA) : (sb, xijieB);
        if (!on)
        {
            if (isA)
                _IsWeiZhiA = false;
            else
                _IsWeiZhiB = false;
            Leave(slider);
            lazhuguding.Alive()?.TweenLocalPosition(lazhuOriginalPos, CandleSeconds).Then(() => _OperatePanel?.Show());
            return;
        }
        if (isA ? _IsWeiZhiB : _IsWeiZhiA)
        {
            (_IsWeiZhiA, _IsWeiZhiB) = (false, false);
            Leave(isA ? sb : sa);
        }
        lazhuguding
            .Alive()
            ?.TweenLocalPosition(isA ? gudingA : gudingB, CandleSeconds)
            .Then(() =>
            {
                _OperatePanel?.Show();
                (_IsWeiZhiA, _IsWeiZhiB) = (isA, !isA);
                slider?.Value = 0;
                ShowSlider(slider, true);
                PlayAnim(app, isA ? "A" : "B", 0);
                SetAnimNormalizedTime(app, isA ? "A" : "B", 0);
                SetObjActive(lazhudrag, true);
                SetObjActive(detail, true);
            });
    }

    private void Leave(UISlider? slider)
    {
        slider?.Value = 0;
        ShowSlider(slider, false);
        SetObjActive(lazhudrag, false);
        SetObjActive(xijieA, false);
        SetObjActive(xijieB, false);
    }

    /// <summary>A letter on the paper is clicked: the candle goes to that place, as the panel's choice sends it.</summary>
    public void ClickPlace(string place) => _OperatePanel?.Pick(first: place == "placeA");

    private void Release(bool isA)
    {
        var slider = isA ? sa : sb;
        if (slider is null)
            return;
        var window = isA ? WindowA : WindowB;
        if (!Finds(window, slider.Value))
        {
            // Short of the image or past it: the candle behind does not yet seem lit.
            OpenUIView(UIPanelName.TipPanel, slider.Value <= window.Low ? TipShort : TipPast, true);
            return;
        }
        ShowSlider(slider, false);
        SetObjActive(isA ? A : B, true);
        PlayAnim(app, isA ? "AA" : "BB", 1);
        SendIntMsg(CommonUIEvent.LabReport, isA ? 0 : 1);
        OpenUIView(UIPanelName.TipPanel, TipFound);
    }
}
