using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// The three elements of a force: its size, its direction and its point of application. In the App the learner turns
/// the direction arrow until it points the way of the push and lays it on its place, then puts the force arrow of the
/// right size where the push acts.
/// </summary>
public class ThreeElementController : ExperimentController
{
    /// <summary>Degrees of one press of a turn button.</summary>
    public const float TurnStep = 30;

    /// <summary>The direction arrow's drag script.</summary>
    public ThreeElementDrag? drag;

    /// <summary>A force arrow's drag script, through which both force arrows are put back.</summary>
    public ThreeElementForceDrag? forceDrag;

    /// <summary>The direction arrow.</summary>
    public SceneNode? obj;

    public UIButton? btn_chose;
    public SceneNode? bg;
    public UIButton? left;
    public UIButton? right;

    /// <summary>Where the direction arrow goes.</summary>
    public SceneNode? fangxiangPos;

    /// <summary>Where the force acts: the place of the right force arrow.</summary>
    public SceneNode? liPos;

    /// <summary>The direction is placed.</summary>
    public SceneNode? fangxiangTip;

    /// <summary>That force arrow is not the one.</summary>
    public SceneNode? liTip;

    /// <summary>All three elements are in place.</summary>
    public SceneNode? endTip;

    public bool isopen;

    public override void ClickIntroduce()
    {
        playAnima("_threeforce1", 0.57f, NarrationFit.ConceptOrIntroduce);
        CloseUIView(UIPanelName.TagPanel);
        ResetArrows();
        record();
    }

    public override void ClickConcept()
    {
        playAnima("_threeforce2", 0.8f, NarrationFit.ConceptOrIntroduce);
        CloseUIView(UIPanelName.TagPanel);
        ResetArrows();
        record();
    }

    public override void ClickApp()
    {
        playAnima("_threeforce6", 0.2f, NarrationFit.ConceptOrIntroduce);
        CloseUIView(UIPanelName.TagPanel);
        SetObjActive(btn_chose, true);
        ResetArrows();
        SetObjActive(bg, false);
        isopen = false;
        SetObjsActive([fangxiangTip, liTip, endTip, liPos, fangxiangPos], false);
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

    /// <summary>Opens the turn buttons, or shuts them.</summary>
    public void showbg()
    {
        isopen = !isopen;
        SetObjActive(bg, isopen);
    }

    public void rotaleft() => obj.Alive()?.Turn(Vector3.UnitY, -TurnStep);

    public void rotaRight() => obj.Alive()?.Turn(Vector3.UnitY, TurnStep);

    /// <summary>The turn buttons, the targets and the tips out of sight.</summary>
    public void record()
    {
        SetObjsActive([btn_chose, bg], false);
        isopen = false;
        SetObjsActive([fangxiangTip, liTip, endTip, liPos, fangxiangPos], false);
    }

    protected override void OnStart()
    {
        BtnFunc(btn_chose, showbg);
        BtnFunc(left, rotaleft);
        BtnFunc(right, rotaRight);
    }

    private void ConceptStep(int step, bool isLeft)
    {
        switch (step)
        {
            case 0:
                playAnima("_threeforce2", 0.8f, NarrationFit.ConceptOrIntroduce);
                break;
            case 1:
                playAnima("_threeforce3", 0.43f, NarrationFit.ConceptOrIntroduce);
                break;
            case 2:
                playAnima("_threeforce4", 0.18f, NarrationFit.ConceptOrIntroduce);
                if (isLeft)
                    CloseUIView(UIPanelName.TagPanel);
                break;
            case 3:
                playAnima("_threeforce5", 0.29f, NarrationFit.ConceptOrIntroduce);
                OpenUIView(UIPanelName.TagPanel);
                break;
            case 4:
                playAnima("_threeforce9", 0.36f, NarrationFit.ConceptOrIntroduce);
                CloseUIView(UIPanelName.TagPanel);
                if (isLeft)
                {
                    record();
                    ResetArrows();
                }
                break;
        }
    }

    private void ResetArrows()
    {
        drag.Alive()?.repick();
        forceDrag.Alive()?.repick();
    }
}
