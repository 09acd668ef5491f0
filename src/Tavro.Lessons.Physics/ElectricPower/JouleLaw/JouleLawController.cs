/*
 * Drives the lesson by showing one set of props at a time and playing clips on them. The
 * introduction shows the stove, the Concept steps compare the 10 Ω and 5 Ω flasks and end on the
 * formulae, and the App stage lets a timer drive the heating. Each Click method begins with
 * InitCharacter, so that no routine or prop of the stage before lives on. Heat and App both wait
 * for the switch clip; App then opens the panel, whose values come back through MsicIEvent.
 */
namespace Tavro.App;

/// <summary>The learner compares the heat of two resistors, then watches it grow in step with the time.</summary>
public class JouleLawController : PhysicsLessonController
{
    private const int LawStep = 3;
    private const int LastStep = 4;

    /// <summary>The stopwatch.</summary>
    public SceneObject? miaobiao;

    /// <summary>The experiment.</summary>
    public SceneObject? shiyan;

    /// <summary>The electric stove.</summary>
    public SceneObject? dianlu;

    /// <summary>The stove's labels in the introduction.</summary>
    public SceneObject? canvas;

    /// <summary>The flask with the 10 Ω coil.</summary>
    public SceneObject? _10;

    /// <summary>The flask with the 5 Ω coil.</summary>
    public SceneObject? _5;

    /// <summary>What comes and goes with that flask.</summary>
    public SceneObject?[] _5E = [];

    /// <summary>The blackboard.</summary>
    public SceneObject? heiban;

    /// <summary>The formulae.</summary>
    public SceneObject?[] gongsi = [];

    /// <summary>The stove's own clips.</summary>
    public ClipPlayer? lu;

    /// <summary>The stopwatch's own clip.</summary>
    public ClipPlayer? biao;

    public override void InitCharacter()
    {
        // A Heat or App routine still waiting on the switch would otherwise start its clips, or
        // open the panel, in the next stage.
        StopRoutines();
        DOKill(m_Character);
        HideProps();
        dianlu.Hide();
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TagPanel);
        StopAllAnim();
        ResetAnim("idle");
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        dianlu.Show();
        HeatStove();
        ScaleIn()?.Then(() => canvas.Show());
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjsActive([shiyan, _10]);
        OpenUIView(UIPanelName.TagPanel);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([shiyan, _10, miaobiao]);
        ScaleIn()?.Then(() => StartRoutine(App));
    }

    /// <summary>The timer has moved.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is not MsgFloat timer)
            return;
        // The value is a fraction of the clip: 0.5 puts the heating and the stopwatch both
        // halfway. App starts the two at speed 0, so they move with these values and stay in step.
        SetAnimNormalizedTime("hua", timer.Value);
        SetAnimNormalizedTime(biao, "biao", timer.Value);
    }

    protected override void OnStart()
    {
        // On layers of their own, these clips can run alongside the base clip and each other
        // instead of replacing it.
        PutOnLayer(1, "liu");
        PutOnLayer(2, "hua");
        SetAnimLayer(lu, "bian", 1);
        HideProps();
    }

    protected override void OpenAnim()
    {
        canvas.Show();
        HeatStove();
        base.OpenAnim();
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case > 0 and < LastStep:
                CloseUIView(UIPanelName.TagPanel);
                SetObjActive(heiban, step == LawStep);
                SetObjsActive(gongsi, false);
                // Step 1 heats the 10 Ω flask, steps 2 and 3 the 5 Ω one. Step 3 adds the
                // blackboard, but the formulae wait for step 4.
                Run(tenOhms: step == 1);
                break;
            case LastStep:
                Swap(shiyan, dianlu);
                SetObjsActive([heiban, .. gongsi]);
                PlayAnim(lu, "lu");
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        // Back from step 4, the experiment must take the stove's place again, which undoes that
        // step's Swap. Step 4 itself is reached backwards from the App stage, so the scene is
        // cleared first.
        if (step == LawStep)
            Swap(lu?.SceneObject, shiyan);
        else if (step == LastStep)
            InitCharacter();
        StepForwardTo(step);
    }

    /// <summary>
    /// The stove is left out because OnStart calls this just as the stove is needed for OpenAnim;
    /// InitCharacter hides it separately.
    /// </summary>
    private void HideProps() => SetObjsActive([miaobiao, shiyan, canvas, _5, _10, heiban, .. _5E, .. gongsi], false);

    private void HeatStove()
    {
        PlayAnim(lu, "lu");
        PlayAnim(lu, "bian");
    }

    private void Run(bool tenOhms)
    {
        // Stops a Heat of the step before, which could still be waiting and would start the other
        // flask's clip.
        StopRoutines();
        SetObjActive(_10, tenOhms);
        SetObjsActive([_5, .. _5E], !tenOhms);
        ResetAnim("idle");
        StartRoutine(Heat(tenOhms ? "10" : "5"));
    }

    private IEnumerator<Wait> Heat(string clip)
    {
        yield return CloseSwitch();
        PlayAnim(clip);
        PlayAnim("liu");
    }

    private IEnumerator<Wait> App()
    {
        yield return CloseSwitch();
        OpenUIView(UIPanelName.OperatePanel);
        PlayAnim("liu");
        PlayAnim("hua", 0);
        PlayAnim(biao, "biao", 0);
    }

    /// <summary>
    /// The returned wait lasts as long as the "open" clip, so a routine that yields it goes on once
    /// the switch has closed.
    /// </summary>
    private Wait CloseSwitch()
    {
        PlayAnim("open");
        return Wait.Seconds(GetAnimLength("open"));
    }
}
