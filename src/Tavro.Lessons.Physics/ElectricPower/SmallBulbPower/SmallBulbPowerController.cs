/*
 * Plays one clip for each Concept step, then lets the learner build the circuit and vary the
 * bulb's brightness. Cues set in OnStart bring up the power texts and the blackboard notes when a
 * clip reaches its reading. In the App stage control passes from ClickApp through the dragging to
 * FinishAllDrag, which plays "open"; its cues call Open and then OpenEnd, which turns on
 * _isSwitchedOn and has the panel offer its slider. From then on MsicIEvent sets both the clip and
 * the light.
 */
namespace Tavro.App;

/// <summary>The learner builds the measuring circuit, then records a bulb's power at five voltages.</summary>
public class SmallBulbPowerController : PhysicsEXPCharacterBase
{
    private const float IntroduceSpeed = 0.5f;
    private const float ReadingSeconds = 3.5f;
    private const float FirstGlow = 15;
    private const int SubscriptSize = 60;
    private const int FirstNoteStep = 2;
    private const int LastStep = 5;

    /// <summary>
    /// Indexed by step: 0 and 1 build the circuit, 2 to 4 take one reading each, and 5 runs through
    /// all three. The speed stretches the cue times: t4 at 0.35 comes after about 14.6 seconds.
    /// </summary>
    private static readonly (string Clip, float Speed)[] ConceptClips =
    [
        ("zhuang", 1.27f),
        ("xian", 0.47f),
        ("shiyan1", 0.35f),
        ("shiyan2", 0.39f),
        ("shiyan3", 0.37f),
        ("shiyan", 0.54f),
    ];

    /// <summary>The light's intensity at each position of the slider.</summary>
    private static readonly float[] Intensities = [20, 40, 60, 80, 100];

    /// <summary>When, in clip seconds, "shiyan" reaches its three readings.</summary>
    public float t1 = 4.04f;
    public float t2 = 10.1f;
    public float t3 = 17.02f;

    /// <summary>When a step's clip has reached the reading of its note.</summary>
    public float t4 = 5.1f;

    /// <summary>When the switch makes contact in "open".</summary>
    public float t5 = 1.06f;

    /// <summary>The blackboard.</summary>
    public SceneObject? heiban;

    /// <summary>Its notes, one for each reading.</summary>
    public SceneObject? banshu1;
    public SceneObject? banshu2;
    public SceneObject? banshu3;

    /// <summary>The power.</summary>
    public Text3D? u;

    /// <summary>The words that go with the power.</summary>
    public Text3D? shi;

    /// <summary>The bulb's light.</summary>
    public Light? li;

    /// <summary>
    /// False until "open" has ended. The panel putting its slider back to 0 also reaches
    /// MsicIEvent, and would otherwise light the bulb at 20 with the switch still open.
    /// </summary>
    private bool _isSwitchedOn;

    public override void InitCharacter()
    {
        base.InitCharacter();
        StopRoutines();
        CloseUIView(UIPanelName.OperatePanel);
        HideNotes();
        u.Hide();
        StopAllAnim();
        ResetAnim("idle");
        _isSwitchedOn = false;
        li?.Intensity = 0;
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        u.Show();
        PlayAnim("shiyan", IntroduceSpeed);
        DOShowCharacter();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        ShowStep(0);
        DOShowCharacter();
    }

    public override void ClickApp()
    {
        InitCharacter();
        // Held at speed 0, since the slider's position, not time, moves this clip.
        PlayAnim("hua", 0);
        m_Character.Hide();
        SetObjsActive([m_Drag, m_Replace]);
        ShowDrag();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept && progress != LastStep)
            ShowStep(progress);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept)
            ShowStep(progress);
    }

    public override void FinishAllDrag()
    {
        SwitchAppTxt(1);
        PlayAnim("open");
    }

    /// <summary>The slider has moved, or the panel has put it back.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is not MsgFloat { Value: var position })
            return;
        // Five positions make four intervals, so position 3 sets the clip to 0.75 and, once
        // switched on, the light to 80. A position between two whole ones moves the clip but
        // leaves the light as it was.
        SetAnimNormalizedTime("hua", position / (Intensities.Length - 1));
        if (_isSwitchedOn && float.IsInteger(position) && position >= 0 && position < Intensities.Length)
            li?.Intensity = Intensities[(int)position];
    }

    protected override void OnStart()
    {
        // Separate layers let the switch, the slider and the current clips be in effect together.
        SetAnimLayer("open", 2);
        SetAnimLayer("hua", 3);
        SetAnimLayer("liu", 4);
        AddAnimStartEvent("shiyan", P0);
        AddAnimEvent("shiyan", t1, () => ShowPower("0.2"));
        AddAnimEvent("shiyan", t2, () => ShowPower("0.73"));
        AddAnimEvent("shiyan", t3, () => ShowPower("0.96"));
        AddAnimEvent("shiyan1", t4, () => banshu1.Show());
        AddAnimEvent("shiyan2", t4, () => banshu2.Show());
        AddAnimEvent("shiyan3", t4, () => banshu3.Show());
        AddAnimEvent("open", t5, Open);
        AddAnimEndEvent("open", OpenEnd);
        P0();
        HideNotes();
    }

    protected override void OpenAnim()
    {
        PlayAnim("shiyan", IntroduceSpeed);
        base.OpenAnim();
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    /// <summary>The board holds the notes of the steps before; this step's own comes with its clip's cue.</summary>
    private void ShowStep(int step)
    {
        // A step that has no clip changes nothing.
        if (ConceptClips.At(step) is not ({ } clip, var speed))
            return;
        // A V still waiting would blank the text during the new step. As V also hides the words,
        // they are hidden here in its place.
        StopRoutines();
        shi.Hide();
        SetObjActive(u, step == LastStep);
        SetObjActive(heiban, step >= FirstNoteStep);
        // At step 3 the first note is already up and the second waits for the cue; at step 5 all
        // three are up.
        SetObjActive(banshu1, step > FirstNoteStep);
        SetObjActive(banshu2, step > FirstNoteStep + 1);
        SetObjActive(banshu3, step > FirstNoteStep + 2);
        if (step < FirstNoteStep)
            ResetAnim("idle");
        PlayAnim(clip, speed);
    }

    private void HideNotes() => SetObjsActive([heiban, banshu1, banshu2, banshu3, shi?.SceneObject], false);

    private void P0() => SetText(u, " ");

    /// <summary>
    /// V clears the reading after 3.5 seconds. The readings lie at least 6.06 clip seconds apart,
    /// about 11 seconds at speed 0.54, so one is gone before the next appears.
    /// </summary>
    private void ShowPower(string watts)
    {
        SetText(u, $"<i>P</i>{"实".Sized(SubscriptSize)}＝{watts}W");
        shi.Show();
        StartRoutine(V);
    }

    private IEnumerator<Wait> V()
    {
        yield return Wait.Seconds(ReadingSeconds);
        P0();
        shi.Hide();
    }

    private void Open()
    {
        // A glow of 15 from the moment of contact, below the 20 that OpenEnd sets for the slider's
        // first position.
        li?.Intensity = FirstGlow;
        PlayAnim("liu");
    }

    private void OpenEnd()
    {
        _isSwitchedOn = true;
        li?.Intensity = Intensities[0];
        PlayAnim("hua", 0);
        // Reports position 0 at once, because the slider already stands there and the learner need
        // not touch it for the first reading.
        SendIntMsg(CommonUIEvent.LabReport, 0);
        SendMsg(CommonUIEvent.ActivePower);
    }
}
