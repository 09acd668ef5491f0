namespace Tavro.App;

/// <summary>
/// The three kinds of lever. In the App a slider moves the fulcrum along the lever, and a coloured mark tells which
/// kind it now is: one that saves force, one with equal arms, or one that saves distance.
/// </summary>
public class LeverClassificationNewController : PhysicsLessonController
{
    private const float Range = 500;
    private const float EqualFrom = 240;
    private const float EqualTo = 260;

    private static readonly Color SavesForce = new(0, 1, 1, 1);
    private static readonly Color EqualArms = Color.FromBytes(255, 235, 4, 255);
    private static readonly Color SavesDistance = Color.FromBytes(255, 52, 37, 255);

    /// <summary>The mark of the kind of lever; only its colour changes.</summary>
    public UIImage? img;

    /// <summary>Where the fulcrum is, read from 0 to 500.</summary>
    public UISlider? s;

    /// <summary>The introduction.</summary>
    public SceneObject? anim1;

    // The three steps of Concept.
    public SceneObject? anim2;
    public SceneObject? anim3;
    public SceneObject? anim4;

    public SceneObject? app;

    private SceneObject?[] Steps => [anim2, anim3, anim4];

    /// <summary>The colour of the band that the slider stands in; both ends of the middle band belong to it.</summary>
    public static Color BandColor(float value) =>
        value < EqualFrom ? SavesForce
        : value > EqualTo ? SavesDistance
        : EqualArms;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, anim2, anim3, anim4, app], false);
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(anim1, true);
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(anim2, true);
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        s?.Value = 0;
        img?.Color = SavesForce;
        SetObjActive(app, true);
        PlayAnim("app", 0);
        SetAnimNormalizedTime("app", 0);
        DOShowCharacterOriginal(isKill: false)?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    protected override void OnStart()
    {
        m_Animation = app?.Get<ClipPlayer>();
        s.AddListener(Move);
    }

    protected override void StepForwardTo(int step) => ShowObjectStepForward(anim1, Steps, step);

    protected override void StepBackTo(int step) => ShowObjectStepBack(Steps, step);

    private void Move(float value)
    {
        SetAnimNormalizedTime("app", value / Range);
        img?.Color = BandColor(value);
    }
}
