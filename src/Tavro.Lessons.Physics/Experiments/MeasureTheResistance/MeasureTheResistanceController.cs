using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// A resistance measured from the voltage across it and the current through it, at three settings of a sliding
/// rheostat. The learner assembles the circuit, closes the switch and moves the rheostat; its operate panel takes the
/// readings.
/// </summary>
public class MeasureTheResistanceController : ExperimentController
{
    private const string ClipIdle = "_measIdel";

    private static readonly (string Clip, float Speed)[] ConceptClips =
    [
        ("_meas3", 0.17f),
        ("_meas4", 0.12f),
        ("_meas5", 0.35f),
        ("_meas6", 0.38f),
        ("_meas7", 0.38f),
        ("_meas8", -0.3f),
    ];

    public MeasureTheResistanceOperatePanel? operatePanel;
    public UIButton? btn_kaiguan;
    public UIButton? btn_kai;
    public UIButton? btn_guan;
    public UIButton? btn_slider;
    public SceneNode? bg;
    public SceneNode? bgslider;
    public UISlider? slider;

    /// <summary>Says to close the switch before the rheostat is moved.</summary>
    public SceneNode? myTip;

    public SceneNode? kaiguan;
    public SceneNode? bianzuqi;

    private bool iskai;
    private bool isopen;
    private bool isilderopen;

    public override void ClickIntroduce()
    {
        playAnima("_meas2", 0.24f, NarrationFit.Concept);
        ShowModelOnly();
        Resets();
    }

    public override void ClickConcept()
    {
        ShowConceptStep(0);
        ShowModelOnly();
        Resets();
    }

    public override void ClickApp()
    {
        Resets();
        StartAssembly();
    }

    public override void FinishAllDrag()
    {
        playAnima(ClipIdle, 0.2f);
        SwitchAppTxt(1);
        ShowModelOnly();
        SetObjActive(btn_kaiguan, true);
    }

    /// <summary>Puts the App's controls back: the switch open, the rheostat at its start, both menus closed.</summary>
    public void repick()
    {
        iskai = false;
        isopen = false;
        SetObjActive(btn_guan, false);
        SetObjActive(btn_kai, true);
        SetObjsActive([bg, bgslider, myTip, btn_slider, btn_kaiguan], false);
        Highlight([kaiguan, bianzuqi], false);
        slider?.Value = 0;
        isilderopen = false;
    }

    protected override void OpenAnimEnd() => playAnima("_meas2", 0.24f, NarrationFit.Concept);

    protected override void OnStart()
    {
        BtnFunc(btn_kaiguan, showbg);
        BtnFunc(btn_kai, kai);
        BtnFunc(btn_guan, guan);
        BtnFunc(btn_slider, openslider);
        for (var i = 1; i <= 7; i++)
            SetAnimSpeed($"_meas{i}", 0.4f);
        SetAnimSpeed("_meas8", 0.3f);
    }

    protected override void OnEveryFrame()
    {
        if (iskai)
            SetObjActive(btn_slider, true);
    }

    protected override void ShowConceptStep(int step)
    {
        if (step < 0 || step >= ConceptClips.Length)
            return;
        var (clip, speed) = ConceptClips[step];
        if (speed < 0)
        {
            // Run backwards from its end, whatever the narration.
            if (anim.Alive()?.Get<ClipPlayer>() is { } player)
                PlayAnimSetTime(player, clip, GetAnimLength(player, clip), speed);
            return;
        }
        playAnima(clip, speed, NarrationFit.Concept);
    }

    /// <summary>Both resets; the table goes until the circuit is assembled again.</summary>
    private void Resets()
    {
        repick();
        operatePanel?.repick();
        CloseUIView(UIPanelName.OperatePanel);
    }

    private void ShowModelOnly()
    {
        SetObjsActive([m_Drag, m_Replace], false);
        SetObjActive(m_Character, true);
    }

    private void showbg()
    {
        Highlight(kaiguan, true);
        Highlight(bianzuqi, false);
        isopen = !isopen;
        SetObjActive(bg, isopen);
        SetObjActive(bgslider, false);
        isilderopen = false;
        SetObjActive(myTip, false);
    }

    /// <summary>Closes the switch, with the rheostat back at its start.</summary>
    private void kai()
    {
        Highlight([kaiguan, bianzuqi], false);
        SwitchAppTxt(2);
        // Set before the switch's clip: moving the rheostat poses it, which would cut that clip off.
        slider?.Value = 0;
        playAnima("_measOpen", 0.2f);
        SetObjActive(btn_kai, false);
        SetObjActive(btn_guan, true);
        iskai = true;
    }

    /// <summary>Opens the switch.</summary>
    private void guan()
    {
        Highlight([kaiguan, bianzuqi], false);
        SwitchAppTxt(1);
        playAnima("_measClose", 0.2f);
        SetObjActive(btn_kai, true);
        SetObjActive(btn_guan, false);
        iskai = false;
    }

    private void openslider()
    {
        if (!iskai)
        {
            SetObjActive(myTip, true);
            SetObjActive(bg, false);
            isopen = false;
        }
        else if (isilderopen)
        {
            Highlight(bianzuqi, false);
            SetObjActive(bgslider, false);
            isilderopen = false;
        }
        else
        {
            Highlight(bianzuqi, true);
            Highlight(kaiguan, false);
            SetObjActive(bgslider, true);
            SetObjActive(bg, false);
            isopen = false;
            isilderopen = true;
        }
    }
}
