using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// A resistance measured with an ammeter and a voltmeter. The learner assembles the circuit, closes the switch and
/// moves the rheostat; the operate panel writes three pairs of readings and the resistance they give.
/// </summary>
public class VoltammterController : ExperimentController
{
    private const string ClipInstruments = "_voltamm0-350";

    private static readonly float[] ConceptSpeeds = [0.2f, 0.2f, 0.34f, 0.38f, 0.4f, 0.52f];

    /// <summary>The instruments of Introduce, with their own clip.</summary>
    public SceneNode? otherchar;

    /// <summary>The circuit of Concept and App.</summary>
    public SceneNode? chara;

    public SceneNode? part1;
    public SceneNode? part2;
    public SceneNode? _light;

    [MayBeUnset]
    public UISlider? liangdu;

    public SceneNode? liangduBG;
    public UIButton? btn_kaiguan;
    public UIButton? btn_bihe;
    public UIButton? btn_kaiqi;
    public UISlider? slider;
    public UIButton? btn_slider;
    public SceneNode? sliderBG;
    public SceneNode? kaiguanBG;
    public SceneNode? myTip;
    public SceneNode? bianzuqi;
    public SceneNode? kaiguan;
    public VoltammterOperatePanel? explore;

    private readonly MsgParam<BtnState, int> _MsgP = new();
    private bool isSliderShow;
    private bool isKaiguanShow;
    private bool isduankai = true;

    public override void ClickIntroduce()
    {
        ShowModelOnly();
        explore?.repick();
        backToZ();
        SetObjActive(otherchar, true);
        SetObjActive(chara, false);
        if (InstrumentsPlayer is { } player)
            PlayAnim(player, ClipInstruments, 0.8f);
    }

    public override void ClickConcept()
    {
        ShowModelOnly();
        explore?.repick();
        backToZ();
        SetObjsActive([liangduBG, otherchar], false);
        SetObjActive(chara, true);
        playAnima(VoltammAnima.Introduce01, 0.2f, NarrationFit.ConceptNotZero);
    }

    public override void ClickApp()
    {
        Node.LocalRotation = m_OriginalRot;
        explore?.repick();
        InitCharacter();
        backToZ();
        SetObjActive(otherchar, false);
        SetObjActive(chara, true);
        SetObjActive(liangduBG, false);
        StartAssembly();
        ShowDrag(DropHeight);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept && progress == 0)
        {
            SetObjActive(otherchar, false);
            SetObjActive(chara, true);
            playAnima(VoltammAnima.Introduce01, ConceptSpeeds[0], NarrationFit.ConceptNotZero);
            return;
        }
        base.ClickBtnLeft(state, progress);
    }

    public override void FinishAllDrag()
    {
        SwitchAppTxt(1);
        SetObjActive(part1, false);
        SetObjActive(part2, true);
        SetObjActive(btn_kaiguan, true);
        playAnima(VoltammAnima.Introduce07, 0.2f, NarrationFit.ConceptNotZero);
    }

    /// <summary>The controls of App back as they begin; the switch keeps its state.</summary>
    public void backToZ()
    {
        SetObjsActive([btn_kaiguan, btn_slider, kaiguanBG, sliderBG], false);
        Highlight([kaiguan, bianzuqi], false);
        SetObjActive(btn_bihe, true);
        SetObjsActive([btn_kaiqi, myTip], false);
        isSliderShow = isKaiguanShow = false;
    }

    /// <summary>Poses the rheostat's clip at the slider's value and lets it run on.</summary>
    /// <remarks>The scene binds the operate panel's own, which poses the whole circuit; this one is the experiment's.</remarks>
    public void changeValue(float value)
    {
        if (anim.Alive()?.Get<ClipPlayer>() is not { } player)
            return;
        SetAnimTime(player, "_voltmmNew", value);
        SetAnimSpeed(player, "_voltmmNew", 0);
        playAnima("_voltmmNew", 0.2f, NarrationFit.ConceptNotZero);
    }

    protected override void OpenAnimEnd()
    {
        if (InstrumentsPlayer is { } player)
            PlayAnimSetTime(player, ClipInstruments, 0, 0.8f);
    }

    protected override void OnStart()
    {
        SetObjActive(_light, false);
        BtnFunc(btn_kaiguan, showKaiguanBG);
        BtnFunc(btn_slider, showSliderBG);
        BtnFunc(btn_kaiqi, playKaiqi);
        BtnFunc(btn_bihe, playBihe);
    }

    protected override void ShowConceptStep(int step)
    {
        if (step < 0 || step >= ConceptSpeeds.Length)
            return;
        if (step == 0)
        {
            SetObjActive(otherchar, false);
            SetObjActive(chara, true);
            SetObjActive(liangduBG, false);
        }
        playAnima($"_voltmmConcept{step}", ConceptSpeeds[step], NarrationFit.ConceptNotZero);
    }

    private ClipPlayer? InstrumentsPlayer => otherchar.Alive()?.Get<ClipPlayer>();

    /// <summary>The model as Introduce and Concept show it: the apparatus as it was before it was assembled.</summary>
    private void ShowModelOnly()
    {
        SetObjsActive([m_Drag, m_Replace, part2], false);
        SetObjsActive([m_Character, part1], true);
    }

    private void CloseMenus()
    {
        Highlight([kaiguan, bianzuqi], false);
        SetObjsActive([kaiguanBG, sliderBG], false);
        isSliderShow = isKaiguanShow = false;
    }

    private void showKaiguanBG()
    {
        if (isKaiguanShow)
        {
            CloseMenus();
            return;
        }
        SetObjActive(kaiguanBG, true);
        SetObjActive(sliderBG, false);
        Highlight(kaiguan, true);
        Highlight(bianzuqi, false);
        isKaiguanShow = true;
        isSliderShow = false;
    }

    private void showSliderBG()
    {
        if (isduankai)
        {
            SetObjActive(myTip, true);
            Highlight([kaiguan, bianzuqi], false);
            return;
        }
        if (isSliderShow)
        {
            CloseMenus();
            return;
        }
        SetObjActive(sliderBG, true);
        SetObjActive(kaiguanBG, false);
        Highlight(bianzuqi, true);
        Highlight(kaiguan, false);
        isSliderShow = true;
        isKaiguanShow = false;
    }

    /// <summary>Closes the switch, with the rheostat back at its start.</summary>
    private void playBihe()
    {
        SwitchAppTxt(2);
        slider?.Value = 0;
        playAnima(VoltammAnima.Addaguan, 0.2f);
        SetObjActive(btn_slider, true);
        isduankai = false;
        SetObjActive(btn_bihe, false);
        SetObjActive(btn_kaiqi, true);
        CloseMenus();
    }

    /// <summary>Opens the switch.</summary>
    private void playKaiqi()
    {
        playAnima(VoltammAnima.Addakai, 0.2f);
        SwitchAppTxt(1);
        isduankai = true;
        SetObjActive(btn_kaiqi, false);
        SetObjActive(btn_bihe, true);
        CloseMenus();
    }
}
