using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// Ohm's law: the circuit's current and voltage are read as the resistance and then the voltage change, and in App the
/// learner builds the law from symbol cards.
/// </summary>
public class OhmLawController : ExperimentController
{
    private const string ClipIntroduce = "_Ohmjianjie";
    private const string ClipConcept0 = "_Ohmjianjiexiangkuang";
    private const string ClipApp = "_Null";
    private const float Speed = 0.2f;

    public SceneNode? part1;
    public SceneNode?[] part2 = [];
    public SceneNode? reps;
    public SceneNode? dragobj;
    public SceneNode? mytip;
    public SceneNode? mytip1;
    public SceneNode? mytip2;

    /// <summary>A card, through which the whole line is emptied.</summary>
    public OhmDragEvents? drg;

    public SceneNode? oumuBG;
    public SceneNode? Ibg;
    public SceneNode? Ubg;

    /// <summary>The speed of the introduction's clip.</summary>
    public float sp = 1.2f;

    [MayBeUnset]
    public UIButton? btn_Kaiguan;

    [MayBeUnset]
    public UIButton? btn_bihe;

    [MayBeUnset]
    public UIButton? btn_kaiqi;

    public override void ClickIntroduce()
    {
        playAnima(ClipIntroduce, sp);
        ResetToCircuit();
    }

    public override void ClickConcept()
    {
        playAnima(ClipConcept0, Speed, NarrationFit.Concept);
        ResetToCircuit();
    }

    public override void ClickApp()
    {
        playAnima(ClipApp, Speed);
        drg?.repick();
        SetObjsActive(part2, true);
        SetObjActive(part1, false);
        SetObjsActive([mytip, mytip1, mytip2, oumuBG, Ibg, Ubg], false);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept && progress == 3)
        {
            drg?.repick();
            SetObjsActive([mytip, mytip1, mytip2], false);
            SetObjActive(part1, true);
            SetObjsActive(part2, false);
            ShowConceptStep(3);
            drg?.repick();
            return;
        }
        base.ClickBtnLeft(state, progress);
    }

    protected override void OpenAnimEnd() => playAnima(ClipIntroduce, sp);

    protected override void OnStart() => AddAnimEndEvent("_ohmapp0-60", dianliuing);

    protected override void ShowConceptStep(int step)
    {
        switch (step)
        {
            case 0:
                playAnima(ClipConcept0, Speed, NarrationFit.Concept);
                SetObjsActive([oumuBG, Ibg, Ubg], false);
                break;
            case 1 or 2 or 3:
                playAnima($"_OhmConcept{step}", Speed, NarrationFit.Concept);
                break;
        }
    }

    /// <summary>The circuit of Introduce and Concept, with the line emptied and nothing of App left.</summary>
    private void ResetToCircuit()
    {
        drg?.repick();
        SetObjsActive([reps, dragobj, oumuBG, Ibg, Ubg, mytip, mytip1, mytip2, .. part2], false);
        SetObjActive(part1, true);
    }

    /// <summary>The current flows on.</summary>
    private void dianliuing() => playAnima("_ohmapp60-90", Speed);
}
