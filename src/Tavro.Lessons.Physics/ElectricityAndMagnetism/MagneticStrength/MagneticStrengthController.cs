/*
 * Plays a clip for each Concept step, and in the experiment tracks the mounted electromagnet
 * (_Ci), the current (_Slider) and whether a dip was made (_IsZhan). Input arrives through the
 * Click and Msic methods, which store a choice and start clips; the clip events registered in
 * OnStart then call methods such as Zhan, GuanEnd and Open, which message the panels. CellOf joins
 * coil and current into an index to Lifted, which supplies the counts for both the Concept steps
 * and the experiment. Each mode starts with InitCharacter, so that it doesn't inherit the state of
 * another.
 */
namespace Tavro.App;

/// <summary>The learner runs three electromagnets at two currents, and counts the pins that each one lifts.</summary>
public class MagneticStrengthController : PhysicsLessonController
{
    private const float IntroduceSpeed = 0.36f;
    private const float CoilChangeSpeed = 0.3f;
    private const float CountSeconds = 0.4f;
    /// <summary>
    /// Steps count from 0, so this is the one that plays "step4", the first with a number to show.
    /// </summary>
    private const int FirstCountingStep = 3;
    private const int LastStep = 5;
    private const int TextCounted = 3;

    private static readonly (string Clip, float Speed)[] ConceptClips =
    [
        ("step1", 0.6f),
        ("step2", 0.7f),
        ("step3", 0.35f),
        ("step4", 0.26f),
        ("step5", 0.2f),
        ("step6", 0.19f),
    ];

    /// <summary>Where the panel's slider stands for each current, and the clip of the ammeter's needle.</summary>
    private static readonly (float Value, SliderFlag Current, string Needle)[] SliderMarks =
    [
        (MagneticStrengthOperatePanel.NoCurrent, SliderFlag.ZeroA, "zhen0"),
        (MagneticStrengthOperatePanel.HalfCurrent, SliderFlag.Dot5A, "zhen5"),
        (MagneticStrengthOperatePanel.FullCurrent, SliderFlag.OneA, "zhen1"),
    ];

    /// <summary>Seconds into the pick-up clip at which the pins are counted.</summary>
    public float zhanAnimEvent = 1.3f;

    // Seconds before the count starts in the last three Concept steps.
    public float step4Delay = 4;
    public float step5Delay = 10;
    public float step6Delay = 12;

    /// <summary>Pins have been picked up since the power was last switched off.</summary>
    private bool _IsZhan;

    private SliderFlag _Slider = SliderFlag.OneA;

    /// <summary>The chosen electromagnet.</summary>
    private GuanType _Ci;

    // The outlines of the rheostat, the electromagnet and the switch.
    private OutlineHighlight? _BianZuQiEffect;
    private OutlineHighlight? _CiTieEffect;
    private OutlineHighlight? _KaiGuanEffect;

    private MagneticStrengthTipPanel? _TipPanel;

    /// <summary>The electromagnets of 50, 100 and 150 turns.</summary>
    public enum GuanType : byte
    {
        c1,
        c2,
        c3,
    }

    /// <summary>The currents 0 A, 0.5 A and 1 A.</summary>
    public enum SliderFlag : byte
    {
        ZeroA,
        Dot5A,
        OneA,
    }

    /// <summary>The pins lifted in each cell of the table: the three electromagnets at 0.5 A, then at 1 A.</summary>
    public static ReadOnlySpan<int> Lifted => [7, 18, 31, 22, 58, 82];

    public override void InitCharacter()
    {
        (_IsZhan, _Slider, _Ci) = (false, SliderFlag.ZeroA, GuanType.c1);
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TipPanel);
        ClearOutlines();
        ResetAllAnim();
        PlayAnim("idle");
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        PlayOnly("normal", IntroduceSpeed);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        PlayStep(0);
    }

    public override void ClickApp()
    {
        InitCharacter();
        OpenUIViews(UIPanelName.OperatePanel, UIPanelName.TipPanel);
    }

    public override void ClickOpen() => PlayAnim("open");

    public override void ClickClose()
    {
        _TipPanel?.InitPanel();
        ResetAnim("zhen0");
        ResetAnim("zhan");
        // Only a dip since the last closing gives "fan" something to undo, so the flag is read
        // here and cleared below.
        if (_IsZhan)
            PlayAnim("fan");
        ResetAnim("slider");
        PlayAnim("close");
        (_IsZhan, _Slider) = (false, SliderFlag.ZeroA);
    }

    /// <summary>Dips the electromagnet into the pins.</summary>
    public override void ClickBtnIV(bool flag)
    {
        ClearOutlines();
        PlayAnim("zhan");
    }

    public override void MsicIEvent(MsgBase msg) => Mount(GuanType.c1, "guan1");

    public override void MsicIIEvent(MsgBase msg) => Mount(GuanType.c2, "guan2");

    public override void MsicIIIEvent(MsgBase msg) => Mount(GuanType.c3, "guan3");

    /// <summary>The rheostat's slider was moved.</summary>
    public override void MsicVEvent(MsgBase msg)
    {
        // Other message types are ignored, so the slider keeps its place.
        if (msg is not MsgFloat { Value: var value })
            return;
        // A value that is near none of the three marks moves the slider's clip below, but leaves
        // the current and the needle as they were.
        foreach (var mark in SliderMarks.Where(mark => Maths.Near(mark.Value, value)))
        {
            _Slider = mark.Current;
            PlayAnim(mark.Needle);
        }
        PlayAnim("slider", 0);
        // The clip runs against the slider's value: NoCurrent gives 0, the start, half of it gives
        // 0.5, and a value of 0 gives 1, the end.
        SetAnimNormalizedTime("slider", 1 - value / MagneticStrengthOperatePanel.NoCurrent);
    }

    /// <summary>The chosen electromagnet is in place.</summary>
    public void GuanEnd()
    {
        ShowUIView(UIPanelName.OperatePanel);
        SendMsg(CommonUIEvent.ActiveSwitch);
    }

    /// <summary>Counts the pins that were picked up, and records them.</summary>
    public void Zhan()
    {
        // Set even at 0 A, so "fan" follows at the next closing in that case too.
        _IsZhan = true;
        // The table has no cells for 0 A, and CellOf would place it among those for 0.5 A, so it
        // must be kept out here.
        if (_Slider != SliderFlag.ZeroA)
        {
            var cell = CellOf(_Ci, _Slider);
            _TipPanel?.SetNumTxt(Lifted[cell], CountSeconds, 0);
            // Cells run from 0 to 5 but the report's rows here from 1 to 6: the second coil at 1 A
            // is cell 4, with 58 pins, and goes to row 5.
            SendIntMsg(CommonUIEvent.LabReport, cell + 1);
        }
        SwitchAppTxt(TextCounted);
    }

    public void ZhanEnd() => SendMsg(CommonUIEvent.ActiveSwitch);

    public void Open() => SendMsg(CommonUIEvent.ActivePower);

    public void Close() => SendMsg(CommonUIEvent.AcitveNS);

    protected override void OnStart()
    {
        _BianZuQiEffect = FindChildT<OutlineHighlight>("character/huadongbianzuqi");
        _CiTieEffect = FindChildT<OutlineHighlight>("character/diancetie");
        _KaiGuanEffect = FindChildT<OutlineHighlight>("character/danzhakaiguan");
        _TipPanel = GetUIViewT<MagneticStrengthTipPanel>(UIPanelName.TipPanel);
        // Separate layers let the slider, the switch, the ammeter's needle and the dip move at the
        // same time, while clips that replace each other, such as "open" and "close", share one.
        PutOnLayer(1, "slider");
        PutOnLayer(2, "open", "close");
        PutOnLayer(3, "zhen5", "zhen1", "zhen0");
        PutOnLayer(4, "zhan", "fan");
        // The count comes 1.3 s into the clip by default, and ZhanEnd only at its end.
        AddAnimEvent("zhan", zhanAnimEvent, Zhan);
        AddAnimEndEvent("zhan", ZhanEnd);
        AddAnimEndEvent("open", Open);
        AddAnimEndEvent("close", Close);
        AddAnimEndEvent("guan1", GuanEnd);
        AddAnimEndEvent("guan2", GuanEnd);
        AddAnimEndEvent("guan3", GuanEnd);
        ClearOutlines();
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal", IntroduceSpeed);
        base.OpenAnim();
    }

    protected override void StepForwardTo(int step)
    {
        // Opened ahead of PlayStep, which writes this step's count to the panel. Going back from
        // here to step 2 closes it again.
        if (step == FirstCountingStep)
            OpenUIView(UIPanelName.TipPanel);
        PlayStep(step);
    }

    protected override void StepBackTo(int step)
    {
        if (step == FirstCountingStep - 1)
            CloseUIView(UIPanelName.TipPanel);
        // Coming back to step 5 leaves the picture as it is; only going forward plays its clip.
        if (step < LastStep)
            PlayStep(step);
    }

    /// <summary>
    /// Coil index plus 3 for the 1 A half of Lifted: the third coil at 0.5 A is 2 + 0 = 2, for 31
    /// pins, and at 1 A 2 + 3 = 5, for 82.
    /// </summary>
    private static int CellOf(GuanType coil, SliderFlag current) => (int)coil + (current == SliderFlag.OneA ? 3 : 0);

    private void PlayStep(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 1: ResetAnim("idle"); break;
            // These three steps show 18, 58 and 82 pins. Each delay holds the number back while
            // the clip started below plays on, so a change to a clip's speed calls for a new
            // delay.
            case 3: Demonstrate(GuanType.c2, SliderFlag.Dot5A, step4Delay); break;
            case 4: Demonstrate(GuanType.c2, SliderFlag.OneA, step5Delay); break;
            case 5: Demonstrate(GuanType.c3, SliderFlag.OneA, step6Delay); break;
        }
        if (ConceptClips.At(step) is ({ } clip, var speed))
            PlayOnly(clip, speed);
    }

    private void Demonstrate(GuanType coil, SliderFlag current, float delay)
    {
        _TipPanel?.InitPanel();
        _TipPanel?.SetNumTxt(Lifted[CellOf(coil, current)], CountSeconds, delay);
    }

    private void Mount(GuanType coil, string clip)
    {
        // The choice counts at once, but the panel stays hidden until the clip's end event reaches
        // GuanEnd, so the learner can't dip a coil that is still being changed.
        _Ci = coil;
        PlayAnim(clip, CoilChangeSpeed);
        HideUIView(UIPanelName.OperatePanel);
    }

    private void ClearOutlines()
    {
        _BianZuQiEffect.Disable();
        _CiTieEffect.Disable();
        _KaiGuanEffect.Disable();
    }
}
