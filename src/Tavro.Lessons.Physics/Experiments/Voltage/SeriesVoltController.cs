/*
 * Runs the series-circuit voltage lesson on top of VoltageExperiment, which handles the choice of
 * position, the switch and the data rows. Two models share the scene: introduceAnima plays the
 * introduction, and chara is the circuit used afterwards. ClickIntroduce shows the first, and
 * ShowCircuit swaps to the second for the concept part and after an assembly. ConceptStep takes
 * its clips from a table, while PositionClip and SwitchClips answer the base class for points 0 to
 * 2.
 */
using Tavro.App;

namespace Tavro.MSIC;

/// <summary>The voltage in a series circuit of two lamps, measured between A and B, B and C, and A and C.</summary>
public class SeriesVoltController : VoltageExperiment
{
    private const string ClipIntroduce = "_chuanliandianya";
    private const float Speed = 0.35f;

    /// <summary>
    /// The index is the concept step, so the order matters: step 2 plays Introduce03 at 0.38.
    /// Adding an entry also widens the range that ConceptStep accepts.
    /// </summary>
    private static readonly (string Clip, float Speed)[] ConceptClips =
    [
        (SerVoltAnima.Introduce01, 0.35f),
        (SerVoltAnima.Introduce02, 0.35f),
        (SerVoltAnima.Introduce03, 0.38f),
        (SerVoltAnima.Introduce04, 0.36f),
        (SerVoltAnima.Introduce05, 0.36f),
        (SerVoltAnima.Introduce06, 0.35f),
    ];

    public UIButton? btn_AB;
    public UIButton? btn_BC;
    public UIButton? btn_AC;

    /// <summary>The introduction's model, with its own clip.</summary>
    public SceneNode? introduceAnima;

    /// <summary>The circuit.</summary>
    public SceneNode? chara;

    public SceneNode?[] tag_1 = [];
    public SceneNode?[] tag_2 = [];

    protected override UIButton?[] PositionButtons => [btn_AB, btn_BC, btn_AC];

    public override void ClickIntroduce()
    {
        PlayIntroduction();
        StepReset();
        ShowModelOnly();
        SetObjActive(heiban, true);
        // ElementAtOrDefault gives null when the array has fewer than two tags, where an index
        // would throw.
        SetObjActive(tag_1.ElementAtOrDefault(1), true);
        SetObjsActive(tag_2, false);
        SetObjActive(chara, false);
        SetObjActive(introduceAnima, true);
    }

    public override void ClickConcept()
    {
        playAnima(SerVoltAnima.Introduce02, Speed, NarrationFit.Concept);
        StepReset();
        ShowModelOnly();
        SetObjActive(heiban, true);
        ShowCircuit();
    }

    public override void ClickApp()
    {
        SetObjActive(heiban, false);
        SetObjsActive([.. tag_1, .. tag_2, introduceAnima], false);
        StepReset();
        StartAssembly();
    }

    public override void FinishAllDrag()
    {
        AssemblyDone();
        // The circuit itself, which the introduction hid, comes back with the assembly.
        ShowCircuit();
        playAnima(SerVoltAnima.Introduce01, Speed, NarrationFit.Concept);
    }

    protected override void OpenAnimEnd()
    {
        PlayIntroduction();
        SetObjActive(tag_1.ElementAtOrDefault(1), true);
    }

    /// <summary>
    /// Point follows the order of PositionButtons: 0 is AB, 1 is BC and the last arm is AC.
    /// </summary>
    protected override (string Clip, float Speed) PositionClip(int point) =>
        (
            point switch
            {
                0 => SerVoltAnima.appA,
                1 => SerVoltAnima.appB,
                _ => SerVoltAnima.appC,
            },
            Speed
        );

    /// <summary>
    /// Closing clip first, then opening; the base class ties the reveal of a point's row to the
    /// closing one.
    /// </summary>
    protected override (string Close, string Open) SwitchClips(int point) =>
        point switch
        {
            0 => (SerVoltAnima.Addaguan, SerVoltAnima.Addakai),
            1 => (SerVoltAnima.Addbguan, SerVoltAnima.Addbkai),
            _ => (SerVoltAnima.Addcguan, SerVoltAnima.Addckai),
        };

    protected override void ConceptStep(int step, bool isRight)
    {
        // A step outside 0 to 5 changes nothing, neither the scene nor the running clip.
        if (step < 0 || step >= ConceptClips.Length)
            return;
        // The introduction hides chara, so entering the first step forward must bring the circuit
        // back before its clip starts.
        if (step == 0 && isRight)
            ShowCircuit();
        // Coming back to the last step restores heiban, which ClickApp hides.
        if (step == 5 && !isRight)
            SetObjActive(heiban, true);
        var (clip, speed) = ConceptClips[step];
        playAnima(clip, speed, NarrationFit.Concept);
    }

    /// <summary>
    /// Undoes ClickIntroduce: tag_2 replaces tag_1 and chara replaces introduceAnima, so the two
    /// models aren't shown together.
    /// </summary>
    private void ShowCircuit()
    {
        SetObjsActive(tag_2, true);
        SetObjsActive(tag_1, false);
        SetObjActive(chara, true);
        SetObjActive(introduceAnima, false);
    }

    private void PlayIntroduction()
    {
        // Passes on the speed the clip already has, or 1 when the player has no such clip.
        if (introduceAnima.Alive()?.Get<ClipPlayer>() is { } player)
            PlayAnim(player, ClipIntroduce, player[ClipIntroduce]?.Speed ?? 1);
    }
}
