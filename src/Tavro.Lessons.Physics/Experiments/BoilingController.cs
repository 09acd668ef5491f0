namespace Tavro.MSIC;

/// <summary>The learner assembles the apparatus, heats water until it boils, and reads the record of its temperature.</summary>
public class BoilingController : ExperimentController
{
    private const int TextAssembled = 1;
    private const int TextBoiled = 2;
    private const string ClipIntroduce = "_boiling1";
    private const string ClipLight = "_boiling7";
    private const string ClipHeat = "_boiling9";
    private const string ClipRecord = "_boiling10";
    private const string ClipIdle = "_boiling12";

    private static readonly (string Clip, float Speed, bool Fits)[] ConceptClips =
    [
        ("_boiling2", 1, false),
        ("_boiling3", 1, true),
        ("_boiling4", 0.33f, true),
        ("_boiling5", 1.3f, true),
        ("_boiling6", 1.73f, true),
        ("_boiling11", 1, true),
    ];

    /// <summary>Opens and closes the ignition menu.</summary>
    public UIButton? btn_dianhuo;

    /// <summary>The ignition menu.</summary>
    public SceneNode? bg;

    /// <summary>The menu's option: light the burner.</summary>
    public UIButton? btn_fire;

    /// <summary>Opens the record.</summary>
    public UIButton? btn_biao;

    /// <summary>The record's data.</summary>
    public SceneNode? shuju;

    /// <summary>The record's graph.</summary>
    public SceneNode? tu;

    /// <summary>The record's tip.</summary>
    public SceneNode? tipping;

    /// <summary>The tip with which the App opens.</summary>
    public SceneNode? mytip;

    /// <summary>Whether the ignition menu is open.</summary>
    private bool isopen;

    public override void ClickIntroduce()
    {
        record();
        playAnima(ClipIntroduce, 1);
    }

    public override void ClickConcept()
    {
        record();
        ShowConceptStep(0);
    }

    public override void ClickApp()
    {
        record();
        playAnima(ClipIdle, 1);
        SetObjActive(mytip, true);
        StartAssembly();
    }

    public override void FinishAllDrag()
    {
        playAnima(ClipIdle, 1);
        SwitchAppTxt(TextAssembled);
        SetObjActive(btn_dianhuo, true);
    }

    protected override void OnStart()
    {
        BtnFunc(btn_dianhuo, opbg);
        BtnFunc(btn_fire, playdianhuo);
        BtnFunc(btn_biao, playbiao);
        AddAnimEndEvent(ClipLight, next9);
        AddAnimEndEvent(ClipHeat, nextbtn);
        AddAnimEndEvent(ClipRecord, showTip);
    }

    protected override void ShowConceptStep(int step)
    {
        if (step < 0 || step >= ConceptClips.Length)
            return;
        var (clip, speed, fits) = ConceptClips[step];
        playAnimaOO(clip, speed, fits);
    }

    /// <summary>Plays the clip, over the narration if <paramref name="isS"/>.</summary>
    private void playAnimaOO(string name, float speed, bool isS) =>
        playAnima(name, speed, isS ? NarrationFit.ConceptOrIntroduce : NarrationFit.None);

    /// <summary>Shows the model and puts away everything of the App.</summary>
    private void record()
    {
        SetObjActive(m_Character, true);
        SetObjsActive([m_Drag, m_Replace, shuju, tu, tipping, mytip, btn_dianhuo, btn_biao], false);
        ShowMenu(false);
    }

    private void ShowMenu(bool isShown)
    {
        isopen = isShown;
        SetObjActive(bg, isShown);
    }

    private void opbg() => ShowMenu(!isopen);

    /// <summary>Lights the burner.</summary>
    private void playdianhuo()
    {
        ShowMenu(false);
        SetObjActive(btn_dianhuo, false);
        playAnima(ClipLight, 1);
    }

    /// <summary>The burner is alight, and the water heats.</summary>
    private void next9() => playAnima(ClipHeat, 1);

    /// <summary>The water has boiled.</summary>
    private void nextbtn()
    {
        SwitchAppTxt(TextBoiled);
        SetObjActive(btn_biao, true);
    }

    /// <summary>Opens the record.</summary>
    private void playbiao()
    {
        SetObjActive(btn_biao, false);
        playAnima(ClipRecord, 1);
    }

    /// <summary>The record of the boiling is shown, which ends the exercise.</summary>
    private void showTip()
    {
        SetObjsActive([tipping, shuju, tu], true);
        MarkWon();
    }
}
