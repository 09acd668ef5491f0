/*
 * Runs the parallel-circuit voltage lesson by supplying clips and scene changes to the flow in
 * VoltageExperiment. ClickIntroduce and ClickConcept clear the measuring state and show the
 * finished model, while the left and right buttons of the concept part lead to ConceptStep.
 * ClickApp starts the assembly, and FinishAllDrag brings back the labels and the button for
 * choosing a position. From there the base class runs the measuring, asking PositionClip and
 * SwitchClips for the clips of points 0 to 2.
 */
using Tavro.App;

namespace Tavro.MSIC;

/// <summary>The voltage in a parallel circuit of two lamps, measured across L₁, across L₂ and across both.</summary>
public class ParaVoltController : VoltageExperiment
{
    private const string ClipIdle1 = "_ParaIdel1";
    private const float Speed = 0.5f;

    public UIButton? btn_pointL1;
    public UIButton? btn_pointL2;
    public UIButton? btn_L1L2;
    public SceneNode? part1obj;
    public SceneNode? textureCamera;
    public SceneNode? frame;
    public SceneNode? l2;
    public SceneNode? heiban_1;
    public SceneNode? heiban_2;
    public SceneNode? heiban_3;
    public SceneNode? heiban_jielunl;
    public SceneNode?[] dengpao = [];
    public SceneNode? shiyanqicai;
    public SceneNode?[] ui_tag = [];

    protected override UIButton?[] PositionButtons => [btn_pointL1, btn_pointL2, btn_L1L2];

    /// <summary>
    /// Built anew at each read, so it holds whatever nodes the fields have at that moment.
    /// </summary>
    private SceneNode?[] BoardLines => [heiban_1, heiban_2, heiban_3, heiban_jielunl];

    public override void ClickIntroduce()
    {
        playAnima(ParaVoltAnima.jianjieName, Speed, NarrationFit.Concept);
        Reset();
        SetObjActive(heiban, true);
        SetObjsActive(ui_tag, true);
    }

    public override void ClickConcept()
    {
        PlayIdle();
        Reset();
        SetObjActive(heiban, true);
        SetObjsActive(ui_tag, true);
    }

    public override void ClickApp()
    {
        SetObjActive(heiban, false);
        SetObjsActive([l2, .. ui_tag], false);
        // Clears the choice, the rows and the switch state of an earlier run, so that the new
        // assembly starts with nothing measured.
        StepReset();
        SetObjsActive([.. BoardLines, frame, textureCamera], false);
        StartAssembly();
        ShowDrag(DropHeight);
    }

    public override void FinishAllDrag()
    {
        // Shows the button for choosing a position, which StepReset hid; measuring can't begin
        // before this call.
        AssemblyDone();
        // Both bulbs are named, so that the voltmeter's places across each can be told apart.
        SetObjsActive([frame, textureCamera, l2, .. ui_tag], true);
        playAnima("_ParaIdel1_1", Speed, NarrationFit.Concept);
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        playAnima(ParaVoltAnima.jianjieName, Speed, NarrationFit.Concept);
        SetObjActive(part1obj, true);
    }

    protected override void OpenAnimEnd() => SetObjsActive(ui_tag, true);

    protected override void OnStart()
    {
        // The base wires the buttons and ties each closing clip to its table row, calling
        // SwitchClips for points 0 to 2 as it does so.
        base.OnStart();
        SetObjActive(shiyanqicai, false);
        SetObjsActive(dengpao, false);
        // Concept step 1 hides l2 as it starts this clip; the event shows it again through tut
        // while the clip runs.
        AddAnimEvent(ParaVoltAnima.Introduce01, 8, tut);
    }

    /// <summary>
    /// Point follows the order of PositionButtons, and the last arm serves point 2.
    /// </summary>
    protected override (string Clip, float Speed) PositionClip(int point) =>
        (
            point switch
            {
                0 => ParaVoltAnima.appA,
                1 => ParaVoltAnima.appB,
                _ => ParaVoltAnima.appC,
            },
            Speed
        );

    /// <summary>
    /// The closing clip comes first in the pair: point 1 gives "_parabbihe" to close and
    /// "_parabkaiqi" to open. Swapping them would also move the event that reveals the row to the
    /// opening clip.
    /// </summary>
    protected override (string Close, string Open) SwitchClips(int point) =>
        point switch
        {
            0 => (ParaVoltAnima.Addaguan, ParaVoltAnima.Addakai),
            1 => (ParaVoltAnima.Addbguan, ParaVoltAnima.Addbkai),
            _ => (ParaVoltAnima.Addcguan, ParaVoltAnima.Addckai),
        };

    /// <summary>
    /// A step can be entered from either side, and isRight tells which. Going forward adds what the
    /// step introduces; going back removes what later steps added. For example, going back from
    /// step 4 to step 3 keeps heiban_1 and hides heiban_2, heiban_3 and heiban_jielunl.
    /// </summary>
    protected override void ConceptStep(int step, bool isRight)
    {
        switch (step)
        {
            case 0:
                PlayIdle();
                if (!isRight)
                    SetObjActive(l2, true);
                break;
            case 1:
                playAnima(ParaVoltAnima.Introduce01, 0.6f, NarrationFit.Concept);
                SetObjActive(l2, false);
                break;
            case 2:
                playAnima(ParaVoltAnima.Introduce02, Speed, NarrationFit.Concept);
                // Going forward shows l2 even if the learner left step 1 before its event fired;
                // going back clears the line that step 3 wrote.
                if (isRight)
                    SetObjActive(l2, true);
                else
                    SetObjsActive(BoardLines, false);
                break;
            case 3:
                playAnima(ParaVoltAnima.Introduce03, Speed, NarrationFit.Concept);
                SetObjActive(heiban_1, true);
                SetObjActive(heiban_2, false);
                if (!isRight)
                    SetObjsActive([heiban_3, heiban_jielunl], false);
                break;
            case 4:
                playAnima(ParaVoltAnima.introduce570, Speed, NarrationFit.Concept);
                SetObjsActive([heiban_1, heiban_2], true);
                SetObjActive(heiban_jielunl, false);
                if (!isRight)
                    SetObjActive(heiban_3, false);
                break;
            case 5:
                playAnima(ParaVoltAnima.idel, Speed, NarrationFit.Concept);
                // ClickApp hides heiban, so coming back to this step has to show it again.
                if (isRight)
                    SetObjsActive(BoardLines, true);
                else
                    SetObjActive(heiban, true);
                break;
        }
    }

    private void Reset()
    {
        StepReset();
        ShowModelOnly();
        SetObjsActive([.. BoardLines, frame, textureCamera], false);
    }

    /// <summary>The idle clip at its own speed, whatever the narration.</summary>
    private void PlayIdle()
    {
        // Calls PlayAnim directly instead of playAnima, so no narration fit is passed; without a
        // live player nothing happens.
        if (anim.Alive()?.Get<ClipPlayer>() is { } player)
            PlayAnim(player, ClipIdle1, 0.2f);
    }

    private void tut() => SetObjActive(l2, true);
}
