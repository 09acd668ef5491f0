/*
 * Plays the clips of a measuring circuit while cues or the slider keep the voltage and power texts
 * in line with them. The introduction runs without readings; Concept step 0 shows volts and watts,
 * step 1 a lone bulb that gives way to a close-up after a delay, and step 2 the sign between
 * actual and rated voltage. In the App stage the panel's slider reaches MsicIEvent, which sets
 * clip and texts from the same value. StepForwardTo begins with PutLoneBulbAway, because nothing
 * else restores what the close-up changes.
 */
namespace Tavro.App;

/// <summary>The learner runs a bulb below, at and above its rated voltage, and reads its power.</summary>
public class RatedVoltageAndRatedPowerController : PhysicsLessonController
{
    /// <summary>
    /// At half speed, a cue at 1.11 clip seconds comes about 2.2 seconds after the clip starts.
    /// </summary>
    private const float ClipSpeed = 0.5f;
    private const float CloseUpSeconds = 12;
    private const float DimIntensity = 10;
    private const int SubscriptSize = 50;
    private const int LastStep = 2;

    /// <summary>When, in clip seconds, the voltage is the rated one, above it, below it, and off again.</summary>
    public float time1 = 1.11f;
    public float time2 = 2.55f;
    public float time3 = 4.09f;
    public float time4 = 5.15f;

    /// <summary>The lone bulb.</summary>
    public SceneObject? deng;

    /// <summary>The measuring circuit.</summary>
    public SceneObject? dianlu;

    /// <summary>The close-up of the lone bulb's marking.</summary>
    public SceneObject? xijei;

    /// <summary>The lone bulb's holder.</summary>
    public SceneObject? zuo;

    /// <summary>Its switch.</summary>
    public SceneObject? kaiguan;

    /// <summary>Its shine.</summary>
    public SceneObject? li;

    /// <summary>Its glass, with its looks in the holder and in the close-up.</summary>
    public View? paoMesh;
    public Material? normal;
    public Material? replace;

    /// <summary>The voltage.</summary>
    public Text3D? u;

    /// <summary>The power.</summary>
    public Text3D? p;

    /// <summary>The light of the measuring circuit's bulb.</summary>
    public Light? l;

    public override void InitCharacter()
    {
        PutLoneBulbAway();
        DOKill(m_Character);
        CloseUIView(UIPanelName.OperatePanel);
        dianlu.Hide();
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        ShowCircuit("shiyan1", voltage: false, power: false);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        // StepBackTo rather than StepForwardTo, because for step 0 only the former also scales the
        // circuit in.
        StepBackTo(0);
    }

    public override void ClickApp()
    {
        InitCharacter();
        dianlu.Show();
        l?.Intensity = DimIntensity;
        PlayAnim("liu");
        // Speed 0 holds the clip still, so that the slider sets its position. The readings below
        // start from the same 0.
        PlayAnim("hua", 0);
        ShowSliderReadings(0);
        ScaleIn()?.Then(OpenControls);
    }

    /// <summary>The slider has moved.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is not MsgFloat slid)
            return;
        SetAnimNormalizedTime("hua", slid.Value);
        ShowSliderReadings(slid.Value);
    }

    protected override void OnStart()
    {
        PutOnLayer(1, "liu");
        // The actions follow the parameters of AddCues: off, rated, above, below. "shiyan2" thus
        // reads 0, 2.5, 3, 1 and again 0 V.
        AddCues("shiyan2", P0, P25, P3, P1);
        AddCues("shiyan3", V, Vdeng, Vda, Vxiao);
        PutLoneBulbAway();
        SetObjsActive([u, p], false);
    }

    protected override void OpenAnim()
    {
        PlayAnim("shiyan1", ClipSpeed);
        base.OpenAnim();
    }

    protected override void StepForwardTo(int step)
    {
        PutLoneBulbAway();
        switch (step)
        {
            case 0:
                ShowCircuit("shiyan2", voltage: true, power: true);
                break;
            case 1:
                // PutLoneBulbAway has just hidden the shine, so it has to be shown again along
                // with the bulb.
                li.Show();
                Swap(dianlu, deng);
                StartRoutine(Deng);
                break;
            case LastStep:
                ShowCircuit("shiyan3", voltage: true, power: false);
                ScaleIn();
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        // Step 2 is reached backwards from the App stage, whose panel and held clip must be
        // cleared before the circuit plays again.
        if (step == LastStep)
            InitCharacter();
        StepForwardTo(step);
        if (step == 0)
            ScaleIn();
    }

    private void ShowCircuit(string clip, bool voltage, bool power)
    {
        dianlu.Show();
        SetObjActive(u, voltage);
        SetObjActive(p, power);
        PlayAnim(clip, ClipSpeed);
    }

    private void OpenControls()
    {
        SetObjsActive([u, p]);
        OpenUIView(UIPanelName.OperatePanel);
    }

    /// <summary>Takes the lone bulb out of its holder, to show its marking.</summary>
    private IEnumerator<Wait> Deng()
    {
        yield return Wait.Seconds(CloseUpSeconds);
        // From here the bulb is out of its holder. Anything changed in this routine needs its
        // counterpart in PutLoneBulbAway, or it would carry over into later steps.
        SetMaterial(paoMesh, replace);
        SetObjsActive([li, zuo, kaiguan], false);
        xijei.Show();
    }

    private void PutLoneBulbAway()
    {
        // Stopped first, or a delay still running would open the close-up over a later step. The
        // rest sets fixed states, so the method can be called whether or not the bulb is out, as
        // OnStart does.
        StopRoutine(Deng);
        SetMaterial(paoMesh, normal);
        SetObjsActive([deng, li, xijei], false);
        SetObjsActive([zuo, kaiguan]);
    }

    private void AddCues(string clip, Action off, Action rated, Action above, Action below)
    {
        // The off action is used twice, at the start and at time4, so a replayed clip does not
        // begin with the text of an earlier run.
        AddAnimStartEvent(clip, off);
        AddAnimEvent(clip, time1, rated);
        AddAnimEvent(clip, time2, above);
        AddAnimEvent(clip, time3, below);
        AddAnimEvent(clip, time4, off);
    }

    private void P0() => ShowReadings("0", "0");

    private void P1() => ShowReadings("1", "0.2");

    private void P25() => ShowReadings("2.5", "0.75");

    private void P3() => ShowReadings("3", "0.96");

    /// <summary>
    /// Blanks the comparison while the voltage is off.
    /// </summary>
    private void V() => SetText(u, " ");

    private void Vdeng() => CompareWithRated("＝");

    private void Vda() => CompareWithRated(">");

    private void Vxiao() => CompareWithRated("<");

    /// <summary>
    /// The small 实 marks the actual voltage and 额 the rated one, so Vda reads as actual greater
    /// than rated.
    /// </summary>
    private void CompareWithRated(string sign) =>
        SetText(u, $"<i>U</i>{"实".Sized(SubscriptSize)}{sign}<i>U</i>{"额".Sized(SubscriptSize)}");

    /// <summary>
    /// Mixes between the ends of the scale, 1 V with 0.2 W and 3 V with 0.96 W: a slider at 0.5
    /// gives "2.0" and "0.58". The invariant culture keeps the decimal sign a point whatever the
    /// system's language.
    /// </summary>
    private void ShowSliderReadings(float slid) =>
        ShowReadings(
            FormattableString.Invariant($"{Maths.Mix(1, 3, slid):F1}"),
            FormattableString.Invariant($"{Maths.Mix(0.2f, 0.96f, slid):F2}")
        );

    private void ShowReadings(string volts, string watts)
    {
        SetText(u, $"<i>U</i>＝{volts}V");
        SetText(p, $"<i>P</i>＝{watts}W");
    }
}
