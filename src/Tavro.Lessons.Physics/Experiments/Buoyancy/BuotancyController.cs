using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// The buoyant force on a block that hangs from a spring balance, lowered partly into water, fully into water or
/// fully into salt water. Each immersion shows its readings the first time; with all three the conclusion follows.
/// </summary>
public class BuotancyController : ImmersionExperiment
{
    private const float Speed = 0.2f;

    private static readonly (string Clip, float Speed)[] ConceptClips =
    [
        ("_buoy2", 0.2f),
        ("_buoy3", 0.2f),
        ("_buoy4", 0.1f),
        ("_buoy5", 0.1f),
        ("_buoy6", 0.11f),
        ("_buoy7", 0.23f),
    ];

    /// <summary>Wired to a handler that does nothing.</summary>
    [MayBeUnset]
    public UIButton? btn_show;

    /// <summary>Shown when a reading is first recorded.</summary>
    public SceneNode? tip;

    public SceneNode? shujuf11;
    public SceneNode? shujuf12;
    public SceneNode? shujuf21;
    public SceneNode? shujuf22;
    public SceneNode? shujuf31;
    public SceneNode? shujuf32;

    /// <summary>The conclusion, shown while all three immersions have been seen.</summary>
    public SceneNode? jielun;

    public bool f1;
    public bool f2;
    public bool f3;
    public bool isf1;
    public bool isf2;
    public bool isf3;
    public bool isfirst = true;

    public override void ClickIntroduce()
    {
        repick();
        playAnima("_buoy1", Speed, NarrationFit.ConceptOrIntroduce);
    }

    public override void ClickConcept()
    {
        repick();
        playAnima("_buoy2", Speed, NarrationFit.ConceptOrIntroduce);
    }

    public override void ClickApp()
    {
        playAnima("_buoy8", Speed, NarrationFit.ConceptOrIntroduce);
        repick();
        SetObjActive(btn_chosse, true);
        MarkWon(false);
    }

    protected override void ShowConceptStep(int step)
    {
        if (ConceptClips.At(step) is (string clip, var speed))
            playAnima(clip, speed, NarrationFit.ConceptOrIntroduce);
    }

    /// <summary>Nothing chosen, nothing recorded.</summary>
    public void repick()
    {
        ResetMenu(offered: false);
        SetObjsActive([shujuf11, shujuf12, shujuf21, shujuf22, shujuf31, shujuf32, jielun, tip], false);
        f1 = f2 = f3 = isf1 = isf2 = isf3 = false;
        currGuajian = Out;
    }

    public void zero() { }

    public override void playbufen()
    {
        base.playbufen();
        if (!f1)
            Record(shujuf11, shujuf12, ref f1, ref isf1);
    }

    public override void playquanbushui()
    {
        base.playquanbushui();
        if (!f2)
            Record(shujuf21, shujuf22, ref f2, ref isf2);
    }

    public override void playyanshui()
    {
        base.playyanshui();
        if (!f3)
            Record(shujuf31, shujuf32, ref f3, ref isf3);
    }

    protected override void PlayMove(string clip) => playAnima(clip, MoveSpeed, NarrationFit.ConceptOrIntroduce);

    protected override void OnStart()
    {
        WireMenu();
        BtnFunc(btn_show, zero);
        BindMoves();
    }

    protected override void OpenAnimEnd() => playAnima("_buoy1", Speed, NarrationFit.ConceptOrIntroduce);

    protected override void OnEveryFrame() => SetObjActive(jielun, f1 && f2 && f3);

    private void Record(SceneNode? reading, SceneNode? force, ref bool shown, ref bool recorded)
    {
        SetObjsActive([tip, reading, force], true);
        shown = recorded = true;
        isfirst = false;
        if (f1 && f2 && f3)
            MarkWon();
    }
}
