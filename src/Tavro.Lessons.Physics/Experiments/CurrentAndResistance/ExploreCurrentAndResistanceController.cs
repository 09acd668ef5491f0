/*
 * Runs the introduction, the concept steps and the hands-on circuit by switching nodes and playing
 * clips on the shared player. Entering any of the three modes first calls backToZ and the panel's
 * repick, so no menu or reading is carried over. Once the parts are placed, FinishAllDrag fits the
 * 10 ohm resistor, and the button handlers take over. They pass the turn between switch, rheostat
 * and resistor menu through isduankai and the three menu flags. The operate panel reads currDianzu
 * to judge each reading, and brings the switch and resistor buttons back when a measurement ends.
 */
using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// How the current through a resistor depends on its resistance at a fixed voltage. In App the learner assembles the
/// circuit, and for each of three resistors closes the switch, brings the rheostat to the working voltage and reads the
/// current.
/// </summary>
public class ExploreCurrentAndResistanceController : ExperimentController
{
    private const string ClipIntroduce = "currentResOther";

    /// <summary>
    /// Indexed by concept step. A speed here counts only when no narration is set or ConceptNotZero
    /// refuses it; otherwise PlayOn works the speed out from the two lengths.
    /// </summary>
    private static readonly (string Clip, float Speed)[] ConceptClips =
    [
        (ExploreCurrentAndResistanceAnima.jianjieName, 0.35f),
        (ExploreCurrentAndResistanceAnima.Introduce01, 0.35f),
        (ExploreCurrentAndResistanceAnima.Introduce02, 0.35f),
        (ExploreCurrentAndResistanceAnima.Introduce03, 0.32f),
        (ExploreCurrentAndResistanceAnima.Introduce04, 0.32f),
        (ExploreCurrentAndResistanceAnima.Introduce05, 0.35f),
    ];

    /// <summary>The resistor in the circuit: "5", "10" or "15" ohm, for the whole class and the panel alike.</summary>
    /// <remarks>One for each thread, so that lessons run side by side in one process keep their own.</remarks>
    [ThreadStatic]
    public static string? currDianzu;

    /// <summary>
    /// Carries its own player for the introduction; part2 takes its place for the concept steps and
    /// the assembled circuit.
    /// </summary>
    public SceneNode? part1;
    public SceneNode? part2;

    /// <summary>The brightness gauge, which follows the lamp's light.</summary>
    public UISlider? liangdu;

    public SceneNode? liangduBG;
    public SceneNode? firstLigth;
    public SceneNode? dianzu5;
    public SceneNode? dianzu10;
    public SceneNode? dianzu15;
    public SceneNode? kaiguan;
    public SceneNode? bianzuqi;
    public UIButton? btn_kaiguan;
    public SceneNode? kaiguanBG;

    /// <summary>Closes the circuit.</summary>
    public UIButton? btn_kaiqi;

    /// <summary>Opens the circuit.</summary>
    public UIButton? btn_bihe;

    public UIButton? btn_choosedianzu;
    public SceneNode? choosedianzuBG;
    public UIButton? btn_5;
    public UIButton? btn_10;
    public UIButton? btn_15;
    public UIText? text_5;
    public UIText? text_10;
    public UIText? text_15;
    public SceneNode? xuanzhong1;
    public SceneNode? xuanzhong2;
    public SceneNode? xuanzhong3;
    public UISlider? slider;
    public UIButton? btn_slider;
    public SceneNode? sliderBG;
    public SceneNode? myTip;
    public SceneNode? myTip2;
    public SceneNode? myTip3;
    public SceneNode? myTip4;
    public ExploreCurrentAndResistanceOperatePanel? explore;

    /// <summary>
    /// These three flags mirror which menu is open, and the handlers use them to toggle, so
    /// whatever hides a menu must clear its flag as well.
    /// </summary>
    private bool isKaiguanShow;
    private bool isSliderShow;
    private bool isdianzuShow;
    /// <summary>
    /// True while the circuit is open. The resistor menu opens only when it is true, the slider
    /// menu only when it is false.
    /// </summary>
    private bool isduankai = true;

    /// <summary>
    /// The order must match the button, mark and label arrays in Offer, which are picked by index.
    /// </summary>
    private static readonly string[] Resistors = ["5", "10", "15"];

    public override void ClickIntroduce()
    {
        // Plays on the player of part1, not on anim, from time 0 at the clip's own speed, or at 1
        // if the clip is not found.
        if (part1.Alive()?.Get<ClipPlayer>() is { } player)
            PlayAnimSetTime(player, ClipIntroduce, 0, player[ClipIntroduce]?.Speed ?? 1);
        SetObjActive(liangduBG, true);
        ShowModelOnly();
        backToZ();
        explore?.repick();
        SetObjActive(part1, true);
        SetObjActive(part2, false);
    }

    public override void ClickConcept()
    {
        playAnima(ExploreCurrentAndResistanceAnima.jianjieName, 0.35f, NarrationFit.ConceptNotZero);
        backToZ();
        explore?.repick();
        ShowModelOnly();
        SetObjsActive([liangduBG, part1], false);
        SetObjActive(part2, true);
    }

    public override void ClickApp()
    {
        backToZ();
        explore?.repick();
        InitCharacter();
        SetObjsActive([part1, liangduBG], false);
        StartAssembly();
        ShowDrag(DropHeight);
    }

    /// <summary>
    /// Overrides the base so that going back to step 0 leaves the brightness gauge as it is, while
    /// ShowConceptStep, reached from the right button, hides it.
    /// </summary>
    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ConceptStep(progress, isRight: false);
        else if (state == BtnState.Introduce)
            ClickIntroduce();
    }

    /// <summary>
    /// Starts the measurements with 10 ohm: the slider's range, currDianzu and the greyed menu
    /// option must all name the same resistor.
    /// </summary>
    public override void FinishAllDrag()
    {
        playAnima(ExploreCurrentAndResistanceAnima.Introduce06, 0.35f, NarrationFit.ConceptNotZero);
        SwitchAppTxt(1);
        SetObjActive(part1, false);
        SetObjActive(part2, true);
        SetObjActive(btn_kaiguan, true);
        SetRange(ExploreCurrentAndResistanceAnima.ADDa);
        slider?.Value = 0;
        currDianzu = "10";
        Offer("10");
    }

    /// <summary>The App's controls as they begin; the switch and the resistor stay as they were.</summary>
    public void backToZ()
    {
        SetObjsActive([btn_kaiguan, btn_slider, btn_bihe, btn_choosedianzu], false);
        SetObjActive(btn_kaiqi, true);
        SetObjsActive([kaiguanBG, sliderBG, choosedianzuBG, myTip, myTip2, myTip3, myTip4], false);
        Highlight([kaiguan, bianzuqi, dianzu5, dianzu10, dianzu15], false);
        isdianzuShow = isSliderShow = isKaiguanShow = false;
    }

    protected override void OpenAnimEnd() => SetObjActive(liangduBG, true);

    protected override void OnStart()
    {
        BtnFunc(btn_kaiguan, showKaiguanBG);
        BtnFunc(btn_slider, showSliderBG);
        BtnFunc(btn_kaiqi, playKaiqi);
        BtnFunc(btn_bihe, playBihe);
        BtnFunc(btn_choosedianzu, showDianzuBG);
        BtnFunc(btn_5, play5);
        BtnFunc(btn_10, play10);
        BtnFunc(btn_15, play15);
    }

    protected override void OnEveryFrame()
    {
        // The light is looked up afresh each frame; when none is found the gauge keeps its last
        // value.
        if (firstLigth.Alive()?.FirstBelow<Light>() is { } light)
            liangdu?.Value = light.Intensity;
    }

    protected override void ShowConceptStep(int step) => ConceptStep(step, isRight: true);

    private void ConceptStep(int step, bool isRight)
    {
        // Only steps 0 to 5 have a clip; any other number changes nothing.
        if (step < 0 || step >= ConceptClips.Length)
            return;
        // Step 0 may be entered straight from the introduction, so it swaps part1 for part2
        // itself.
        if (step == 0)
        {
            SetObjActive(part1, false);
            SetObjActive(part2, true);
            if (isRight)
                SetObjActive(liangduBG, false);
        }
        var (clip, speed) = ConceptClips[step];
        playAnima(clip, speed, NarrationFit.ConceptNotZero);
    }

    private SceneNode? ResistorNode(string? resistor) =>
        resistor switch
        {
            "5" => dianzu5,
            "10" => dianzu10,
            "15" => dianzu15,
            _ => null,
        };

    /// <summary>
    /// "15" gives index 2, which disables btn_15, shows xuanzhong3 and greys text_15; an unknown
    /// resistor gives -1 and leaves all three on offer.
    /// </summary>
    private void Offer(string resistor) =>
        ChooseOption(
            Array.IndexOf(Resistors, resistor),
            [btn_5, btn_10, btn_15],
            [xuanzhong1, xuanzhong2, xuanzhong3],
            [text_5, text_10, text_15]
        );

    /// <summary>
    /// Makes the slider's maximum the length of the clip, so that its value can be used as a time
    /// within that clip. Without a player the old range stays.
    /// </summary>
    private void SetRange(string clip)
    {
        if (anim.Alive()?.Get<ClipPlayer>() is { } player)
            slider?.Max = GetAnimLength(player, clip);
    }

    /// <summary>
    /// Undoes what StartAssembly shows, for when the learner leaves the assembly for the
    /// introduction or the concept.
    /// </summary>
    private void ShowModelOnly()
    {
        SetObjsActive([m_Drag, m_Replace], false);
        SetObjActive(m_Character, true);
    }

    private void CloseMenus()
    {
        SetObjsActive([kaiguanBG, sliderBG, choosedianzuBG], false);
        Highlight([kaiguan, bianzuqi], false);
        isKaiguanShow = isSliderShow = isdianzuShow = false;
    }

    private void showKaiguanBG()
    {
        Highlight([dianzu5, dianzu10, dianzu15], false);
        // Must be read before CloseMenus, which clears the flag; otherwise a second press would
        // open the menu again instead of closing it.
        var wasOpen = isKaiguanShow;
        CloseMenus();
        if (wasOpen)
            return;
        SetObjActive(kaiguanBG, true);
        Highlight(kaiguan, true);
        isKaiguanShow = true;
    }

    /// <summary>Closes the circuit.</summary>
    private void playKaiqi()
    {
        playAnima(ExploreCurrentAndResistanceAnima.Addguan, 0.35f);
        Highlight([kaiguan, bianzuqi], false);
        SwitchAppTxt(2);
        isduankai = false;
        SetObjActive(btn_kaiqi, false);
        SetObjActive(btn_bihe, true);
        SetObjsActive([sliderBG, kaiguanBG], false);
        isSliderShow = isKaiguanShow = false;
        // Both buttons stay away until the panel has taken a reading and the slider is back at 0,
        // when showTiping shows them again and hides btn_slider.
        SetObjsActive([btn_kaiguan, btn_choosedianzu], false);
        SetObjsActive([btn_slider, myTip2], true);
    }

    /// <summary>Opens the circuit.</summary>
    private void playBihe()
    {
        // Once this resistor has been read, the task is to choose another, not to close the switch again.
        SwitchAppTxt(explore?.IsMeasured(currDianzu) == true ? 4 : 1);
        slider?.Value = 0;
        isduankai = true;
        Highlight([kaiguan, bianzuqi], false);
        playAnima(ExploreCurrentAndResistanceAnima.Addkai, 0.35f);
        SetObjActive(btn_bihe, false);
        SetObjActive(btn_kaiqi, true);
        SetObjActive(kaiguanBG, false);
        isSliderShow = isKaiguanShow = false;
    }

    private void showDianzuBG()
    {
        // With the circuit closed the press only brings up a tip, so the resistor is not changed
        // under current.
        if (!isduankai)
        {
            SetObjActive(myTip, true);
            return;
        }
        if (isdianzuShow)
        {
            SetObjsActive([choosedianzuBG, kaiguanBG], false);
            Highlight([kaiguan, bianzuqi, dianzu5, dianzu10, dianzu15], false);
            isKaiguanShow = isdianzuShow = false;
            return;
        }
        SetObjActive(choosedianzuBG, true);
        SetObjActive(kaiguanBG, false);
        isdianzuShow = true;
        isKaiguanShow = false;
        Highlight([kaiguan, bianzuqi], false);
        // Outlines the resistor now fitted; an unknown value yields null, which Highlight passes
        // over.
        Highlight(ResistorNode(currDianzu), true);
    }

    private void showSliderBG()
    {
        // The rheostat is offered only in a closed circuit; before that, the press shows a tip and
        // opens nothing.
        if (isduankai)
        {
            SetObjActive(myTip4, true);
            Highlight([kaiguan, bianzuqi], false);
            return;
        }
        var wasOpen = isSliderShow;
        CloseMenus();
        if (wasOpen)
            return;
        SetObjActive(sliderBG, true);
        Highlight(bianzuqi, true);
        isSliderShow = true;
    }

    private void play5() => Choose("5");

    private void play10() => Choose("10");

    private void play15() => Choose("15");

    /// <summary>Puts another resistor in, with the rheostat back at nought.</summary>
    private void Choose(string resistor)
    {
        Highlight([dianzu5, dianzu10, dianzu15], false);
        slider?.Value = 0;
        // Swaps only between two different known resistors. Picking the fitted one again, or
        // having none fitted yet, plays no clip and leaves the range, the options and the task
        // text alone.
        if (currDianzu is { } previous && previous != resistor && Resistors.Contains(previous))
        {
            // From "5" to "15" this plays currRes5huan15, so currDianzu must still hold the old
            // resistor here and is set only afterwards.
            playAnima($"currRes{previous}huan{resistor}", 0.35f);
            SetRange(ExploreCurrentAndResistanceAnima.AppClip(resistor));
            currDianzu = resistor;
            Offer(resistor);
            SwitchAppTxt(1);
        }
        // Runs whether or not a swap took place, so an open menu closes after either choice.
        isdianzuShow = !isdianzuShow;
        SetObjActive(choosedianzuBG, isdianzuShow);
        Highlight([kaiguan, bianzuqi], false);
    }
}
