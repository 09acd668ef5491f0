using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// Archimedes' principle: the stone and the empty bucket are weighed on the spring balance, the stone is lowered into
/// the full overflow cup, and the bucket with the water that ran over is weighed. The buoyant force on the stone equals
/// the weight of that water.
/// </summary>
public class ArchimedesController : OverflowExperiment
{
    private const float Speed = 0.3f;

    /// <summary>The hand hint is due in the drag phase.</summary>
    public bool xianshihand = true;

    protected override float HangSpeed => Speed;

    protected override string LastWeighing => "_archilast";

    protected override bool ShowsHand => xianshihand;

    public override void ClickIntroduce()
    {
        StopDemonstration();
        playAnima("_archi1", Speed, NarrationFit.ConceptOrIntroduce);
        ArchiDrag.Alive()?.repick();
        repick();
        SetObjsActive([o1, o2], false);
    }

    public override void ClickConcept()
    {
        StopDemonstration();
        playAnima("_archi2", Speed, NarrationFit.ConceptOrIntroduce);
        ArchiDrag.Alive()?.repick();
        repick();
        SetObjsActive([o1, o2], true);
    }

    public override void ClickApp()
    {
        StopDemonstration();
        ArchiDrag.Alive()?.repick();
        repick();
        playAnima("_archi7", Speed, NarrationFit.ConceptOrIntroduce);
        SetObjActive(btn_first, true);
        SetObjsActive([o1, o2], false);
        MarkWon(false);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
            ConceptStep(progress, isLeft: true);
    }

    protected override void ShowConceptStep(int step) => ConceptStep(step, isLeft: false);

    /// <summary>Puts the menus, the flags and the props of the drag phase back.</summary>
    public void repick()
    {
        xianshihand = true;
        ResetOverflow();
    }

    protected override void OnStart()
    {
        AddAnimEndEvent("_archi1", () => SwitchTagSeq(0));
        BindOverflow();
        // The bucket with the water is the last weighing: the two readings it gives match.
        AddAnimEndEvent(LastWeighing, () => MarkWon());
    }

    protected override void Hung(string before, string chosen) => xianshihand = true;

    private void ConceptStep(int step, bool isLeft)
    {
        StopDemonstration();
        switch (step)
        {
            case 0:
                SetObjsActive([o1, o2], true);
                playAnima("_archi2", Speed, NarrationFit.ConceptOrIntroduce);
                break;
            case 1:
                SetObjsActive([o1, o2], false);
                playAnima("_archi3", Speed, NarrationFit.ConceptOrIntroduce);
                break;
            case 2:
                SetObjsActive([o1, o2], false);
                playAnima("_archi4", 0.34f, NarrationFit.ConceptOrIntroduce);
                break;
            case 3:
                StopAnim("_archi5");
                playAnima("_archi5", 0.28f, NarrationFit.ConceptOrIntroduce);
                break;
            case 4:
                if (isLeft)
                {
                    repick();
                    ArchiDrag.Alive()?.repick();
                }
                StartRoutine(Demonstrate);
                break;
        }
    }

    /// <summary>The stone lowered, then the water weighed: the second clip waits as long as the first lasts unstretched.</summary>
    private IEnumerator<Wait> Demonstrate()
    {
        playAnima("_archi4", 1, NarrationFit.ConceptOrIntroduce);
        yield return Wait.Seconds(GetAnimLength("_archi4"));
        playAnima("_archi5", 0.5f, NarrationFit.ConceptOrIntroduce);
    }

    private void StopDemonstration() => StopRoutines();
}
