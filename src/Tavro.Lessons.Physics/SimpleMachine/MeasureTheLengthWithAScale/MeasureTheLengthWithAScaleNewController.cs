namespace Tavro.App;

/// <summary>
/// Measuring a length with a ruler: the zero mark at one end, the ruler along the object, the eye square on the mark,
/// and the reading to a millimetre with one digit estimated. In the App the learner picks the ruler that suits.
/// </summary>
public class MeasureTheLengthWithAScaleNewController : PhysicsLessonController
{
    private const string RulerThatMeasures = "3";
    private const float ResultAfter = 5;

    /// <summary>The introduction.</summary>
    public SceneObject? anim1;

    // The four steps of Concept.
    public SceneObject? anim2;
    public SceneObject? anim3;
    public SceneObject? anim4;
    public SceneObject? anim5;

    /// <summary>The App, whose clips "idle" and "app" lay the chosen ruler along the pencil.</summary>
    public SceneObject? app;

    /// <summary>The hand that shows where to drag.</summary>
    public SceneObject? shou;

    /// <summary>There while no measurement runs.</summary>
    public SceneObject? o;

    // The result, and the reading.
    public SceneObject? jeiguo;
    public SceneObject? shuzi;

    /// <summary>The board, until the result.</summary>
    public SceneObject? show;

    /// <summary>Where a ruler is laid.</summary>
    public MTLWASNTriggerCheck? c;

    /// <summary>The rulers.</summary>
    public ChemistryDragItemByTrigger?[] triggers = [];

    private SceneObject?[] Steps => [anim2, anim3, anim4, anim5];

    /// <summary>A ruler is picked up.</summary>
    public void OnStartDrag(string _) => SetObjActive(shou, false);

    /// <summary>A ruler is laid on the place: it goes back, and only the one that suits measures.</summary>
    public void OnComplete(string s1, string s2)
    {
        c?.Init();
        foreach (var ruler in triggers)
        {
            if (ruler?.Name == s1)
                ruler.Init();
        }
        if (s1 != RulerThatMeasures)
            return;
        SetObjActive(o, false);
        PlayAnim("app", 1);
        StartRoutine(S);
    }

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, anim2, anim3, anim4, anim5, app, shou, o], false);
        CloseUIView(UIPanelName.TipPanel);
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
        SetObjsActive([jeiguo, shuzi], false);
        SetObjsActive([app, show], true);
        c?.Init();
        foreach (var ruler in triggers)
            ruler?.Init();
        PlayAnim("idle", 1);
        SetObjsActive([shou, o], true);
        DOShowCharacterOriginal(isKill: false);
    }

    protected override void OnStart()
    {
        m_Animation = app?.Get<ClipPlayer>();
        foreach (var ruler in triggers)
            ruler?.OnStart(triggers);
    }

    protected override void StepForwardTo(int step) => ShowObjectStepForward(anim1, Steps, step);

    protected override void StepBackTo(int step) => ShowObjectStepBack(Steps, step);

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ResultAfter);
        SetObjActive(show, false);
        SetObjsActive([jeiguo, shuzi], true);
        SendMsg(CommonUIEvent.ShowTipImg);
        MarkWon();
    }
}
