using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// What the kinetic energy of a rolling ball depends on: a big and a small ball rolled down a slope from three heights
/// push a block along, farther the faster and the heavier the ball. In App the slope and then a ball are carried onto
/// their places; each of the six combinations is recorded once, and with all six the conclusion shows.
/// </summary>
public class KineticController : ExperimentController
{
    private const string Idle = "_KinetIdel";
    private const float Speed = 0.45f;

    private static readonly (string Clip, float Speed)[] ConceptClips =
    [
        ("_Kinet2", 0.45f),
        ("_Kinet3", 0.086f),
        ("_Kinet4", 0.08f),
        ("_Kinet5", 0.07f),
        ("_Kinet6", 0.08f),
        ("_Kinet7", 0.24f),
    ];

    /// <summary>Resets the slope and the balls.</summary>
    public KineticDrag? kineticDrag;

    /// <summary>Wired to a handler that does nothing.</summary>
    [MayBeUnset]
    public UIButton? btn_show;

    public SceneNode? h1big;
    public SceneNode? h2big;
    public SceneNode? h3big;
    public SceneNode? h1small;
    public SceneNode? h2small;
    public SceneNode? h3small;

    public bool big1;
    public bool big2;
    public bool big3;
    public bool small1;
    public bool small2;
    public bool small3;

    /// <summary>Shown with each new result.</summary>
    public SceneNode? tip;

    [MayBeUnset]
    public SceneNode? mytip;

    public SceneNode? jielun;

    private bool AllShown => big1 && big2 && big3 && small1 && small2 && small3;

    public override void ClickIntroduce()
    {
        playAnima("_Kinet1", Speed, NarrationFit.ConceptOrIntroduce);
        repick();
    }

    public override void ClickConcept()
    {
        playAnima("_Kinet2", Speed, NarrationFit.ConceptOrIntroduce);
        repick();
    }

    public override void ClickApp()
    {
        playAnima(Idle, Speed, NarrationFit.ConceptOrIntroduce);
        repick();
        MarkWon(false);
    }

    protected override void ShowConceptStep(int step)
    {
        if (ConceptClips.At(step) is (string clip, var speed))
            playAnima(clip, speed, NarrationFit.ConceptOrIntroduce);
    }

    /// <summary>No result shown, the slope and the balls home.</summary>
    public void repick()
    {
        big1 = big2 = big3 = small1 = small2 = small3 = false;
        kineticDrag.Alive()?.repick();
        SetObjsActive([mytip, h1big, h2big, h3big, h1small, h2small, h3small, jielun, tip], false);
    }

    public void zero() { }

    /// <summary>After a run: the idle clip, and the slope and the balls home.</summary>
    public void idel()
    {
        playAnima(Idle, Speed, NarrationFit.ConceptOrIntroduce);
        kineticDrag.Alive()?.repick();
    }

    public void showbig1() => Show(h1big, ref big1);

    public void showbig2() => Show(h2big, ref big2);

    public void showbig3() => Show(h3big, ref big3);

    public void showsmall1() => Show(h1small, ref small1);

    public void showsmall2() => Show(h2small, ref small2);

    public void showsmall3() => Show(h3small, ref small3);

    protected override void OnStart()
    {
        foreach (var clip in (ReadOnlySpan<string>)["_Kinet3", "_Kinet4", "_Kinet5", "_Kinet6"])
            SetAnimSpeed(clip, 0.5f);
        BtnFunc(btn_show, zero);
        foreach (
            var (clip, shows) in (ReadOnlySpan<(string, Action)>)
                [
                    ("_Kinetbig1", showbig1),
                    ("_Kinetbig2", showbig2),
                    ("_Kinetbig3", showbig3),
                    ("_Kinetsmall1", showsmall1),
                    ("_Kinetsmall2", showsmall2),
                    ("_Kinetsmall3", showsmall3),
                ]
        )
        {
            AddAnimEndEvent(clip, idel);
            AddAnimEndEvent(clip, shows);
        }
    }

    protected override void OnEveryFrame() => SetObjActive(jielun, AllShown);

    private void Show(SceneNode? result, ref bool shown)
    {
        if (shown)
            return;
        SetObjsActive([result, tip], true);
        shown = true;
        if (AllShown)
            MarkWon();
    }
}
