/*
 * Runs a lesson that goes from blinking lights to circuits shown step by step, and then to a
 * circuit the learner switches. ClickIntroduce, ClickConcept and ClickApp start from
 * InitCharacter, which stops routines, clears the switch flags and empties the desk. Concept steps
 * go through ShowCircuitOf, which sets out a circuit with its diagram and plays its clip. In the
 * App, OpenS0 to OpenS2 start clips whose end events set a flag, while CloseS0 to CloseS2 clear
 * theirs at once; both then call ShowCurrent, which derives lamps and currents from the three
 * flags.
 */
namespace Tavro.App;

/// <summary>The learner works the main switch and the two branch switches of a parallel circuit, and sees which lamps light.</summary>
public class SeriesAndParallelController : PhysicsLessonController
{
    /// <summary>
    /// This step keeps the circuit of the step before it and adds the tag panel, so both step
    /// methods treat it apart.
    /// </summary>
    private const int LabelStep = 2;
    private const int LastStep = 4;
    private const float BlinkSeconds = 1;

    /// <summary>
    /// These indices go to the tip panel as its opening argument, so they must match the order of
    /// its tips.
    /// </summary>
    private const int TipMainSwitch = 0;
    private const int TipFirstBranch = 1;
    private const int TipSecondBranch = 2;

    /// <summary>The notebook that the diagrams are drawn in.</summary>
    public SceneObject? benzi;

    /// <summary>The series circuit and its diagram.</summary>
    public SceneObject? chuanlian,
        chuanlianObj;

    /// <summary>The parallel circuit and its diagram.</summary>
    public SceneObject? binglian,
        binglianObj;

    /// <summary>The circuit with three switches, and its diagram.</summary>
    public SceneObject? chuanbinglian,
        chuanbinglianObj;

    /// <summary>The table with the blinking lights.</summary>
    public SceneObject? zhuozi;

    /// <summary>The current in the main line and in each branch.</summary>
    public SceneObject?[] dianliuS0 = [],
        dianliuS1 = [],
        dianliuS2 = [];

    /// <summary>
    /// ShowCurrent lights l1 when s0 and s1 are both on, and l2 when s0 and s2 are.
    /// </summary>
    public Light? l1,
        l2;
    public OutlineHighlight? s0,
        s1,
        s2;

    /// <summary>The second material of every blinking light.</summary>
    public Material? lambert;

    /// <summary>Yellow and red, each dark (N) and lit (R).</summary>
    public Material? huangN,
        huangR,
        hongN,
        hongR;

    /// <summary>The yellow lights and the red ones.</summary>
    public MeshView?[] huangM = [],
        hongM = [];

    // A switch is on once its blade has come down.
    private bool _IsS0,
        _IsS1,
        _IsS2;

    public SeriesAndParallelController() => characterScale = 1.1f;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        _IsS0 = _IsS1 = _IsS2 = false;
        ClearDesk();
        zhuozi.Hide();
        // The currents come back on here because the App may have hidden them; ClickApp hides them
        // again through ShowCurrent.
        SetObjsActive([.. dianliuS0, .. dianliuS1, .. dianliuS2]);
        l1.Disable();
        l2.Disable();
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TagPanel, UIPanelName.TipPanel);
        HoldIdle();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        StopAnim("idle");
        zhuozi.Show();
        // Yin may have been stopped while one colour was lit, so both start dark again.
        SetMat(huangN, hongN);
        StartRoutine(Yin);
        ScaleInQuickly();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetUp(chuanlian, chuanlianObj);
        ScaleInQuickly();
        PlayAnim("step1");
    }

    public override void ClickApp()
    {
        InitCharacter();
        // InitCharacter has just cleared the flags, so this puts out both lamps and hides the
        // three groups of current.
        ShowCurrent();
        SetUp(chuanbinglian, chuanbinglianObj);
        // The switches are offered once the circuit has finished scaling in.
        ScaleInQuickly()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
        PlayAnim("dianliu");
    }

    public override void ClickBtnI(bool flag) => Outline(flag ? s0 : null);

    public override void ClickBtnII(bool flag) => Outline(flag ? s1 : null);

    public override void ClickBtnIII(bool flag) => Outline(flag ? s2 : null);

    public void OpenS0() => PlayAnim("openS0");

    public void OpenS1() => PlayAnim("openS1");

    public void OpenS2() => PlayAnim("openS2");

    /// <summary>
    /// The out argument is the field itself, so ShowCurrent already reads the new value when
    /// SwitchOff calls it.
    /// </summary>
    public void CloseS0() => SwitchOff(out _IsS0, "closeS0");

    public void CloseS1() => SwitchOff(out _IsS1, "closeS1");

    public void CloseS2() => SwitchOff(out _IsS2, "closeS2");

    protected override void OnStart()
    {
        SetMat(huangN, hongN);
        // The two clips of a switch share a layer, and the three switches have different ones, so
        // moving one switch need not replace the clip of another.
        PutOnLayer(1, "openS0", "closeS0");
        PutOnLayer(2, "openS1", "closeS1");
        PutOnLayer(3, "openS2", "closeS2");
        // The flags are set from these events, so a lamp stays dark until the blade has finished
        // coming down.
        AddAnimEndEvent("openS0", _OpenS0);
        AddAnimEndEvent("openS1", _OpenS1);
        AddAnimEndEvent("openS2", _OpenS2);
        ClearDesk();
    }

    protected override void OpenAnimEnd() => StartRoutine(Yin);

    protected override void StepForwardTo(int step)
    {
        // The blinking of the introduction never ends by itself and has to be stopped on entering
        // the Concept steps.
        if (step == 0)
            StopRoutines();
        if (step == LabelStep)
        {
            OpenUIView(UIPanelName.TagPanel);
            return;
        }
        CloseUIView(UIPanelName.TagPanel);
        ShowCircuitOf(step);
    }

    protected override void StepBackTo(int step)
    {
        // Going back from the labels leaves the same parallel circuit in place, so closing the
        // panel is enough.
        if (step == LabelStep - 1)
        {
            CloseUIView(UIPanelName.TagPanel);
            return;
        }
        // The App may have left flags, tips and its panel behind, so everything is reset before
        // the circuit is set out.
        if (step == LastStep)
            InitCharacter();
        ShowCircuitOf(step);
        if (step == LabelStep)
            OpenUIView(UIPanelName.TagPanel);
    }

    private void ShowCircuitOf(int step)
    {
        // Steps 1 and 2 share the parallel circuit; step 3 falls to the last arm and returns to
        // the series circuit with another clip.
        var (circuit, diagram, clip) = step switch
        {
            0 => (chuanlian, chuanlianObj, "step1"),
            1 or LabelStep => (binglian, binglianObj, "step2"),
            LastStep => (chuanbinglian, chuanbinglianObj, "step4"),
            _ => (chuanlian, chuanlianObj, "step3"),
        };
        SetUp(circuit, diagram);
        ScaleIn();
        PlayAnim(clip);
    }

    private void SetUp(SceneObject? circuit, SceneObject? diagram)
    {
        // Clearing first means that the circuit and diagram of the previous step need not be known
        // here.
        ClearDesk();
        zhuozi.Hide();
        m_Desk.Show();
        SetObjsActive([benzi, circuit, diagram]);
    }

    private void ClearDesk()
    {
        Outline(null);
        m_Desk.Hide();
        SetObjsActive([benzi, chuanlian, chuanlianObj, binglian, binglianObj, chuanbinglian, chuanbinglianObj], false);
    }

    private void Outline(OutlineHighlight? chosen)
    {
        // Null equals no existing outline, so passing it turns all three off.
        foreach (var outline in (ReadOnlySpan<OutlineHighlight?>)[s0, s1, s2])
            outline?.Enabled = outline == chosen;
    }

    /// <summary>
    /// The tip needs both branches on beforehand. With s1 on and s2 off, closing the main switch
    /// lights l1 but opens no tip.
    /// </summary>
    private void _OpenS0() => SwitchOn(out _IsS0, _IsS1 && _IsS2 ? TipMainSwitch : null);

    private void _OpenS1() => SwitchOn(out _IsS1, _IsS0 ? TipFirstBranch : null);

    private void _OpenS2() => SwitchOn(out _IsS2, _IsS0 ? TipSecondBranch : null);

    private void SwitchOn(out bool isOn, int? tip)
    {
        isOn = true;
        ShowCurrent();
        if (tip is { } index)
            OpenUIView(UIPanelName.TipPanel, index);
    }

    /// <summary>
    /// The current is cut before the clip starts, since the contact breaks as soon as the blade
    /// lifts; SwitchOn runs at the end of its clip instead.
    /// </summary>
    private void SwitchOff(out bool isOn, string clip)
    {
        isOn = false;
        ShowCurrent();
        PlayAnim(clip);
    }

    private void ShowCurrent()
    {
        // The main line carries current if either branch does. With s0 and s2 on and s1 off, l2,
        // dianliuS0 and dianliuS2 show, while l1 and dianliuS1 do not.
        var (first, second) = (_IsS0 && _IsS1, _IsS0 && _IsS2);
        l1?.Enabled = first;
        l2?.Enabled = second;
        SetObjsActive(dianliuS0, first || second);
        SetObjsActive(dianliuS1, first);
        SetObjsActive(dianliuS2, second);
    }

    /// <summary>The yellow and the red lights blink in turn.</summary>
    private IEnumerator<Wait> Yin()
    {
        // Runs until stopped. After one second yellow is lit and red dark, after two seconds the
        // reverse, and so on.
        for (var yellow = true; ; yellow = !yellow)
        {
            yield return Wait.Seconds(BlinkSeconds);
            SetMat(yellow ? huangR : huangN, yellow ? hongN : hongR);
        }
    }

    private void SetMat(Material? yellow, Material? red)
    {
        Paint(huangM, yellow);
        Paint(hongM, red);
    }

    private void Paint(MeshView?[] lights, Material? material)
    {
        // Without a material the lights keep the look they have.
        if (material is null)
            return;
        // The chosen material goes first and lambert second; if lambert is missing, the chosen one
        // fills both places.
        Material[] materials = [material, lambert ?? material];
        foreach (var light in lights)
            light?.Materials = materials;
    }
}
