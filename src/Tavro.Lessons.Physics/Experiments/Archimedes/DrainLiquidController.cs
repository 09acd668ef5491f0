using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// The overflow experiment on buoyancy, with the apparatus of Archimedes' principle. Each weighing, the overflow and
/// the last weighing reveal rows of the record, a to f, with the data tip, and the conclusion comes last.
/// </summary>
public class DrainLiquidController : OverflowExperiment
{
    private const float Speed = 0.2f;

    public UIButton? btn_showPanel;

    /// <summary>The stone's weighing.</summary>
    public SceneNode? a;

    /// <summary>The rows of the overflow.</summary>
    public SceneNode? b;

    public SceneNode? c;

    /// <summary>The empty bucket's weighing.</summary>
    public SceneNode? d;

    /// <summary>The rows of the last weighing.</summary>
    public SceneNode? e;

    public SceneNode? f;
    public SceneNode? _tip;
    public SceneNode? jielun;

    /// <summary>0 after a weighing from an empty balance, 1 after a swap; 3 or 2 once the water has run over.</summary>
    public int leiji;

    /// <summary>The next swap counts as a weighing from an empty balance.</summary>
    public bool ishuanyuan;

    protected override float HangSpeed => Speed;

    protected override string LastWeighing => "_archigua4";

    private SceneNode?[] Rows => [a, b, c, d, e, f];

    public override void ClickIntroduce()
    {
        SetObjsActive([o1, o2], true);
        repick();
        playAnima("_archi2", Speed, NarrationFit.ConceptOrIntroduce);
    }

    public override void ClickConcept()
    {
        SetObjsActive([o1, o2], false);
        playAnima("_archiidel", Speed, NarrationFit.ConceptOrIntroduce);
        repick();
    }

    public override void ClickApp()
    {
        SetObjsActive([o1, o2], false);
        repick();
        playAnima("_archi7", Speed, NarrationFit.ConceptOrIntroduce);
        SetObjActive(btn_first, true);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            IntroduceStep(progress);
        else
            base.ClickBtnRight(state, progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            IntroduceStep(progress);
        else if (state == BtnState.Concept)
            ShowConceptStep(progress);
    }

    /// <summary>Empties the record and puts the apparatus and the menus back.</summary>
    public void repick()
    {
        ArchiDrag.Alive()?.repick();
        ResetOverflow();
        SetObjActive(jielun, false);
        ishuanyuan = false;
        SetObjsActive(Rows, false);
        leiji = 0;
        SetObjActive(_tip, false);
        MarkWon(false);
    }

    /// <summary>The next swap of stone and bucket counts as a weighing from an empty balance.</summary>
    public void huanyuan()
    {
        leiji = 0;
        ishuanyuan = true;
    }

    protected override void OnStart()
    {
        foreach (var clip in (string[])["_archi4", "_archi5"])
            SetAnimSpeed(clip, 0.4f);
        foreach (var clip in (string[])["_archi1", "_archi2", "_archi3"])
            SetAnimSpeed(clip, 0.6f);
        foreach (
            var clip in (string[])
                [
                    "_archiguaceliji",
                    "_archigua1",
                    "_archigua2",
                    "_archigua3",
                    "_archijiashui",
                    "_archifangshitou",
                    "_archishuitonghuanshikuai",
                    "_archikongshuitong",
                    "_archishiutouhuanshuitong",
                    "_archiyst1",
                    "_archigua4",
                    "_archinaxiashuitong",
                    "_archinaxiashikuai",
                ]
        )
            SetAnimSpeed(clip, 0.5f);
        BtnFunc(btn_showPanel, huanyuan);
        AddAnimEndEvent("_archi1", showtag1);
        BindOverflow();
        AddAnimEndEvent(LastWeighing, showPanele);
    }

    protected override void OpenAnimEnd() => playAnima("_archi2", Speed, NarrationFit.ConceptOrIntroduce);

    protected override void ShowConceptStep(int step)
    {
        switch (step)
        {
            case 0:
                SetObjsActive([o1, o2], false);
                playAnima("_archiidel", Speed, NarrationFit.ConceptOrIntroduce);
                break;
            case 1:
                SetObjsActive([o1, o2], false);
                playAnima("_archiguaceliji", 0.25f, NarrationFit.ConceptOrIntroduce);
                break;
            case 2:
                playAnima("_archigua1", 0.83f, NarrationFit.ConceptOrIntroduce);
                break;
            case 3:
                playAnima("_archijiashui", 0.17f, NarrationFit.ConceptOrIntroduce);
                break;
            case 4:
                playAnima("_archigua2", 0.26f, NarrationFit.ConceptOrIntroduce);
                break;
            case 5:
                playAnima("_archigua3", 0.22f, NarrationFit.ConceptOrIntroduce);
                break;
        }
    }

    protected override void Hung(string before, string chosen)
    {
        if (before == "kong")
            leiji = 0;
        else if (before != chosen)
        {
            leiji = ishuanyuan ? 0 : 1;
            ishuanyuan = false;
        }
    }

    protected override void StoneWeighed() => ShowRow(a);

    protected override void BucketWeighed() => ShowRow(d);

    protected override void showfirstbtn()
    {
        if (leiji is 0 or 1)
        {
            SetObjActive(_tip, true);
            leiji = leiji == 0 ? 3 : 2;
        }
        SetObjsActive([b, c], true);
        base.showfirstbtn();
    }

    private void showtag1() => SwitchTagSeq(0);

    private void IntroduceStep(int step)
    {
        if (step == 0)
            ClickIntroduce();
        else if (step == 1)
        {
            SetObjsActive([o1, o2], false);
            playAnima("_archi3", 0.18f, NarrationFit.ConceptOrIntroduce);
        }
    }

    /// <summary>A first weighing's row, with the tip, unless it came by a swap that has been counted already.</summary>
    private void ShowRow(SceneNode? row)
    {
        if (leiji is not (0 or 1))
            return;
        SetObjsActive([row, _tip], true);
    }

    /// <summary>The last weighing: its rows and the conclusion; the tip unless the last hanging was a swap.</summary>
    private void showPanele()
    {
        if (leiji is 0 or 2 or 3)
            SetObjActive(_tip, true);
        SetObjsActive([e, f, jielun], true);
        MarkWon();
    }
}
