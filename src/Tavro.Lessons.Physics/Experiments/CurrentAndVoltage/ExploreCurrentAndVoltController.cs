/*
 * Runs the lesson's three modes on one scene. In Introduce, four clips chain through their end
 * events while the gauge liangdu climbs to 4; in Concept, a step number picks a clip from a table.
 * In App, the finished assembly brings the switch's button, closing the switch brings the
 * rheostat's button, and the panel in explore keeps the readings. Each mode's click method empties
 * that table with repick and puts the controls back with backToZ, while the switch flag isduankai
 * lives on.
 */
using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// How the current through a resistor follows the voltage across it. Introduce lights a lamp brighter step by step;
/// in App the learner assembles the circuit, closes the switch and moves the rheostat, and five releases fill the table.
/// </summary>
public class ExploreCurrentAndVoltController : ExperimentController
{
    /// <summary>
    /// Indexed by the Concept step, so the order matters: step 2 plays Introduce03 at 0.33. A clip
    /// added at the end becomes a valid step, as ConceptStep takes its upper bound from the length.
    /// </summary>
    private static readonly (string Clip, float Speed)[] ConceptClips =
    [
        (ExploreCurrentAndVoltAnima.Introduce01, 0.2f),
        (ExploreCurrentAndVoltAnima.Introduce02, 0.2f),
        (ExploreCurrentAndVoltAnima.Introduce03, 0.33f),
        (ExploreCurrentAndVoltAnima.Introduce04, 0.36f),
        (ExploreCurrentAndVoltAnima.Introduce05, 0.38f),
        (ExploreCurrentAndVoltAnima.Introduce06, 0.48f),
    ];

    public SceneNode? part1;
    public SceneNode? part2;
    public SceneNode? _light;

    /// <summary>The brightness gauge, 0 to 4.</summary>
    public UISlider? liangdu;

    public SceneNode? liangduBG;
    public SceneNode? kaiguan;
    public SceneNode? bianzuqi;
    public UIButton? btn_kaiguan;
    public SceneNode? kaiguanBG;
    public UIButton? btn_bihe;
    public UIButton? btn_kaiqi;
    public UISlider? slider;
    public UIButton? btn_slider;
    public SceneNode? sliderBG;
    public SceneNode? myTip;
    public ExploreCurrentAndVoltOperatePanel? explore;

    private bool isKaiguanShow;
    private bool isSliderShow;
    /// <summary>
    /// True while the circuit is open. Only playBihe and playKaiqi change it, and showSliderBG
    /// reads it to refuse the rheostat.
    /// </summary>
    private bool isduankai = true;

    public override void ClickIntroduce()
    {
        playAnima(ExploreCurrentAndVoltAnima.jianjieName, 1, NarrationFit.ConceptNotZero);
        ShowModelOnly();
        explore?.repick();
        backToZ();
        SetObjActive(part1, true);
        SetObjActive(part2, false);
    }

    public override void ClickConcept()
    {
        // The same clip and speed as step 0 of ConceptClips, so that entering by the tab and
        // stepping to the first step look alike; change the two together.
        playAnima(ExploreCurrentAndVoltAnima.Introduce01, 0.2f, NarrationFit.ConceptNotZero);
        ShowModelOnly();
        explore?.repick();
        backToZ();
        SetObjsActive([liangduBG, part1], false);
        SetObjActive(part2, true);
    }

    public override void ClickApp()
    {
        explore?.repick();
        InitCharacter();
        backToZ();
        SetObjActive(liangduBG, false);
        StartAssembly();
        ShowDrag(DropHeight);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        // Going left in Introduce replays the chain from its first clip, whose start event puts
        // the gauge back to 0.
        if (state == BtnState.Concept)
            ConceptStep(progress, isRight: false);
        else if (state == BtnState.Introduce)
            ClickIntroduce();
    }

    public override void FinishAllDrag()
    {
        playAnima(ExploreCurrentAndVoltAnima.Introduce07, 0.2f, NarrationFit.ConceptNotZero);
        SwitchAppTxt(1);
        SetObjActive(part1, false);
        SetObjActive(part2, true);
        // Only the switch is offered here; btn_slider waits for playBihe.
        SetObjActive(btn_kaiguan, true);
    }

    /// <summary>The App's controls as they begin; the switch keeps its state.</summary>
    public void backToZ()
    {
        SetObjsActive([btn_kaiguan, btn_slider, kaiguanBG, sliderBG, myTip], false);
        Highlight([kaiguan, bianzuqi], false);
        SetObjActive(btn_bihe, true);
        SetObjActive(btn_kaiqi, false);
        isSliderShow = isKaiguanShow = false;
    }

    /// <summary>Writes the band of the slider's value into a row.</summary>
    public void record(UIText? current, UIText? volt) => explore?.record(current, volt);

    protected override void OpenAnimEnd()
    {
        playAnima(ExploreCurrentAndVoltAnima.jianjieName, 1, NarrationFit.ConceptNotZero);
        Gauge(1);
    }

    protected override void OnStart()
    {
        SetObjActive(_light, false);
        BtnFunc(btn_kaiguan, showKaiguanBG);
        BtnFunc(btn_slider, showSliderBG);
        BtnFunc(btn_kaiqi, playKaiqi);
        BtnFunc(btn_bihe, playBihe);
        // The clips hand on to each other: at 1.3 into a clip the gauge rises, and the clip's end
        // starts the next one. jianjie4 has no end event, so the chain stops there with the gauge
        // at 4.
        AddAnimStartEvent(
            ExploreCurrentAndVoltAnima.jianjieName,
            () =>
            {
                SetObjActive(liangduBG, true);
                Gauge(0);
            }
        );
        AddAnimEvent(ExploreCurrentAndVoltAnima.jianjieName, 1.3f, () => Gauge(1));
        AddAnimEndEvent(
            ExploreCurrentAndVoltAnima.jianjieName,
            () => NextBrightness(1, ExploreCurrentAndVoltAnima.jianjie2)
        );
        AddAnimEvent(ExploreCurrentAndVoltAnima.jianjie2, 1.3f, () => Gauge(2));
        AddAnimEndEvent(
            ExploreCurrentAndVoltAnima.jianjie2,
            () => NextBrightness(null, ExploreCurrentAndVoltAnima.jianjie3)
        );
        AddAnimEvent(ExploreCurrentAndVoltAnima.jianjie3, 1.3f, () => Gauge(3));
        AddAnimEndEvent(
            ExploreCurrentAndVoltAnima.jianjie3,
            () => NextBrightness(null, ExploreCurrentAndVoltAnima.jianjie4)
        );
        AddAnimEvent(ExploreCurrentAndVoltAnima.jianjie4, 1.3f, () => Gauge(4));
    }

    protected override void ShowConceptStep(int step) => ConceptStep(step, isRight: true);

    private void ConceptStep(int step, bool isRight)
    {
        // A step outside 0 to 5 changes neither the scene nor the clip.
        if (step < 0 || step >= ConceptClips.Length)
            return;
        if (step == 0)
        {
            SetObjActive(part1, false);
            SetObjActive(part2, true);
            // Only a forward step hides the gauge's background; going left to step 0 leaves it as
            // it stands.
            if (isRight)
                SetObjActive(liangduBG, false);
        }
        var (clip, speed) = ConceptClips[step];
        playAnima(clip, speed, NarrationFit.ConceptNotZero);
    }

    private void Gauge(float value) => liangdu?.Value = value;

    private void NextBrightness(float? gauge, string clip)
    {
        // Null leaves the gauge alone, since the event at 1.3 of the clip just ended has set it
        // already.
        if (gauge is { } value)
            Gauge(value);
        playAnima(clip, 1, NarrationFit.ConceptNotZero);
    }

    private void ShowModelOnly()
    {
        SetObjsActive([m_Drag, m_Replace], false);
        SetObjActive(m_Character, true);
    }

    private void CloseMenus()
    {
        Highlight([kaiguan, bianzuqi], false);
        SetObjsActive([kaiguanBG, sliderBG], false);
        isSliderShow = isKaiguanShow = false;
    }

    private void showKaiguanBG()
    {
        // Read before CloseMenus, which clears both flags. The press is thus a toggle: on an open
        // menu it only closes, and opening one menu closes the other.
        var wasOpen = isKaiguanShow;
        CloseMenus();
        if (wasOpen)
            return;
        SetObjActive(kaiguanBG, true);
        Highlight(kaiguan, true);
        isKaiguanShow = true;
    }

    private void showSliderBG()
    {
        // playKaiqi leaves btn_slider on view, so it can be pressed with the circuit open. The
        // learner then gets the tip and no slider.
        if (isduankai)
        {
            SetObjActive(myTip, true);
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

    /// <summary>Closes the circuit, with the rheostat back at its start.</summary>
    private void playBihe()
    {
        SwitchAppTxt(2);
        slider?.Value = 0;
        playAnima("_currvoltbihe", 0.2f);
        SetObjActive(btn_slider, true);
        // From here showSliderBG lets the rheostat's menu open, until playKaiqi sets the flag
        // again.
        isduankai = false;
        SetObjActive(btn_bihe, false);
        SetObjActive(btn_kaiqi, true);
        CloseMenus();
    }

    /// <summary>
    /// Reverses playBihe's flag and its pair of buttons. The slider's value and the table are left
    /// alone, so readings already taken stay.
    /// </summary>
    private void playKaiqi()
    {
        playAnima("_currvoltduankai", 0.2f);
        SwitchAppTxt(1);
        isduankai = true;
        SetObjActive(btn_kaiqi, false);
        SetObjActive(btn_bihe, true);
        CloseMenus();
    }
}
