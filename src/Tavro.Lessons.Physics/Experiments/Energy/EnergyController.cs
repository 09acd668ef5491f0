using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// Forms of energy: hot air over a pot, kinetic and potential energy, and an alcohol lamp. In the App the heating set
/// is assembled, and lighting the lamp or putting it out runs the thermometer up or down from where it stands; while
/// the lamp burns, the slider can move it too.
/// </summary>
public class EnergyController : ExperimentController
{
    public SceneNode? introduce_guo;
    public SceneNode? par_reqi;
    public SceneNode? concept_dongneng;
    public SceneNode? concept_shineng;
    public SceneNode? concept_jiujingdeng;
    public SceneNode? concept_fire;
    public SceneNode? desk;
    public SceneNode? uif_jiujingdeng;
    public SceneNode? uif_slider;
    public SceneNode? chooseFirePanel;
    public UIButton? btnFire;
    public UIButton? btnOpen;
    public UIButton? btnClose;
    public UISlider? app_slider;
    public SceneNode? rigsanjiaojia;
    public SceneNode? rigshaobei;
    public SceneNode? rigwenduji;
    public SceneNode? app_wenduji;
    public SceneNode? app_dengmao;
    public SceneNode? app_praFire;
    public SceneNode? sanjiaojia;
    public SceneNode? needCloseFire;
    public bool isopen;
    public bool isapp;

    /// <summary>The slider follows the thermometer clip.</summary>
    public bool jilu = true;

    /// <summary>The slider's value when the fire menu was last opened or closed.</summary>
    public float animatime;

    /// <summary>The thermometer clip's time last followed.</summary>
    public float zzz;

    /// <summary>The flame is out. One flag for the lesson and its panel, set again with each opening of the lesson.</summary>
    public static bool showTip = true;

    public override void ClickIntroduce()
    {
        StepReset();
        CloseUIView(UIPanelName.TagPanel);
        ShowModel();
        SetObjsActive([app_dengmao, app_wenduji], false);
        SetObjActive(introduce_guo, true);
        playAnima(EnergyAnimName.introduc01, 1);
        SetObjsActive([concept_dongneng, concept_jiujingdeng, concept_shineng, concept_fire], false);
    }

    public override void ClickConcept()
    {
        StepReset();
        OpenUIView(UIPanelName.TagPanel);
        SwitchTagBack(0);
        ShowModel();
        SetObjsActive([app_dengmao, concept_jiujingdeng, app_wenduji, concept_fire, introduce_guo, par_reqi], false);
        SetObjActive(concept_dongneng, true);
        playAnima(EnergyAnimName.Introduce01, 0.2f);
    }

    public override void ClickApp()
    {
        Node.LocalRotation = m_OriginalRot;
        SetObjActive(needCloseFire, false);
        CloseUIView(UIPanelName.TagPanel);
        StepReset();
        InitCharacter();
        SetObjsActive(
            [introduce_guo, concept_dongneng, concept_fire, concept_jiujingdeng, concept_shineng, par_reqi],
            false
        );
        SetObjActive(desk, true);
        SetObjActive(m_Character, false);
        SetObjsActive([m_Drag, m_Replace], true);
        SetObjActive(app_dengmao, false);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
            ConceptStep(progress, isLeft: true);
    }

    protected override void ShowConceptStep(int step) => ConceptStep(step, isLeft: false);

    public override void FinishAllDrag()
    {
        SetObjsActive([app_dengmao, m_Character], true);
        SetObjsActive([m_Drag, m_Replace], false);
        SetObjsActive([concept_jiujingdeng, app_wenduji], true);
        isapp = true;
        SetObjActive(btnFire, true);
        playAnima("_EnergyIII", 0.2f);
        OpenScript(uif_jiujingdeng, true);
    }

    /// <summary>Opens the fire menu, or closes it, noting where the thermometer stands.</summary>
    public void showChoosePanel()
    {
        animatime = app_slider?.Value ?? 0;
        SetObjActive(chooseFirePanel, isopen = !isopen);
    }

    /// <summary>Lights the lamp.</summary>
    public void _dianhuo()
    {
        jilu = false;
        SetObjActive(app_praFire, true);
        showTip = false;
        OpenScript(uif_slider, true);
        SetObjActive(app_slider, true);
        SetObjActive(btnClose, true);
        SetObjActive(btnOpen, false);
        playAnima(EnergyAnimName.Add01, 0.2f);
        SetObjActive(chooseFirePanel, isopen = false);
    }

    /// <summary>Puts the flame out.</summary>
    public void _guanhuo()
    {
        jilu = false;
        SetObjActive(app_praFire, false);
        showTip = true;
        playAnima(EnergyAnimName.ADDa, 0.2f);
        SetObjActive(btnOpen, true);
        SetObjActive(btnClose, false);
        SetObjActive(chooseFirePanel, isopen = false);
    }

    /// <summary>For a clip's event: the hot air rises.</summary>
    public void reqiing()
    {
        SetObjActive(par_reqi, true);
        playAnima(EnergyAnimName.ing, 0.2f);
    }

    protected override void OnStart()
    {
        // A class-wide flag, begun again with each opening of the lesson.
        showTip = true;
        app_slider.Alive()?.Max = GetAnimLength(EnergyAnimName.ADDb);
        AddAnimEndEvent(EnergyAnimName.Add01, wendujiUp);
        AddAnimEndEvent(EnergyAnimName.ADDa, wendujiDown);
        BtnFunc(btnFire, showChoosePanel);
        BtnFunc(btnOpen, _dianhuo);
        BtnFunc(btnClose, _guanhuo);
        SetObjActive(concept_fire, false);
        app_slider?.Changed.Add(changAnim);
    }

    protected override void OnEveryFrame()
    {
        // One by one rather than through an array, so that an untouched lesson allocates nothing a frame.
        HoldStill(rigsanjiaojia);
        HoldStill(rigshaobei);
        HoldStill(rigwenduji);
        if (!isapp)
            SetObjActive(btnFire, false);
        if (app_slider.Alive() is not { } slider)
            return;
        if (jilu)
            slider.Value = zzz = GetAnimTime(EnergyAnimName.ADDb);
        else
            slider.Value = zzz;
    }

    private static void HoldStill(SceneNode? node) => node.Alive()?.Get<Body>()?.IsKinematic = true;

    private void ConceptStep(int step, bool isLeft)
    {
        switch (step)
        {
            case 0:
                OpenUIView(UIPanelName.TagPanel);
                SetObjsActive([introduce_guo, par_reqi], false);
                SetObjActive(concept_dongneng, true);
                playAnima(EnergyAnimName.Introduce01, 0.2f);
                if (isLeft)
                {
                    SwitchTagBack(0);
                    SetObjActive(concept_shineng, false);
                }
                break;
            case 1:
                if (isLeft)
                    SwitchTagBack(1);
                else
                {
                    SwitchTagSeq(1);
                    SetObjActive(concept_dongneng, false);
                }
                SetObjActive(concept_shineng, true);
                playAnima(EnergyAnimName.Introduce02, 0.2f);
                break;
            case 2:
                if (isLeft)
                {
                    OpenUIView(UIPanelName.TagPanel);
                    SwitchTagBack(2);
                    SetObjActive(concept_shineng, true);
                    SetObjsActive([concept_jiujingdeng, concept_dongneng], false);
                }
                else
                    SwitchTagSeq(2);
                playAnima(EnergyAnimName.Introduce02, 0.2f);
                break;
            case 3:
                SetObjActive(desk, true);
                if (isLeft)
                    SetObjActive(concept_fire, false);
                else
                {
                    CloseUIView(UIPanelName.TagPanel);
                    SetObjsActive([concept_dongneng, concept_shineng], false);
                    SetObjActive(concept_jiujingdeng, true);
                }
                playAnima(EnergyAnimName.Introduce03, 0.2f);
                break;
            case 4:
                if (isLeft)
                {
                    SetObjActive(needCloseFire, false);
                    SetObjsActive([desk, m_Character], true);
                    SetObjsActive([m_Drag, m_Replace], false);
                    SetObjActive(app_dengmao, false);
                    SetObjActive(app_praFire, true);
                    showTip = true;
                    SetObjActive(concept_jiujingdeng, true);
                    isapp = false;
                    SetObjActive(uif_slider, false);
                    SetObjActive(app_slider, false);
                    SetObjActive(sanjiaojia, true);
                    isopen = false;
                }
                SetObjActive(desk, true);
                SetObjsActive([concept_dongneng, concept_shineng], false);
                SetObjActive(concept_fire, true);
                playAnima(EnergyAnimName.Introduce04, 1);
                SetAnimSpeed(EnergyAnimName.Introduce04, 1.6f);
                break;
        }
    }

    /// <summary>The lamp is lit: the thermometer rises from where the slider stood.</summary>
    private void wendujiUp() => RunThermometer(1);

    /// <summary>The flame is out: the thermometer falls back towards the cold start.</summary>
    private void wendujiDown() => RunThermometer(-1);

    private void RunThermometer(float speed)
    {
        jilu = true;
        SetAnimTime(EnergyAnimName.ADDb, animatime);
        PlayAnim(EnergyAnimName.ADDb, speed);
        SetAnimSpeed(EnergyAnimName.ADDb, speed);
    }

    private void changAnim(float value)
    {
        if (!showTip)
            SetAnimTime(EnergyAnimName.ADDb, value);
    }

    private void ShowModel()
    {
        SetObjActive(m_Character, true);
        SetObjsActive([m_Drag, m_Replace], false);
    }

    /// <summary>What every step starts from.</summary>
    private void StepReset()
    {
        SetObjActive(needCloseFire, false);
        SetObjActive(uif_slider, false);
        SetObjActive(app_slider, false);
        SetObjActive(app_praFire, true);
        showTip = true;
        isapp = isopen = false;
        SetObjActive(btnFire, false);
        OpenScript(uif_jiujingdeng, false);
        SetObjActive(chooseFirePanel, false);
        SetObjActive(btnClose, false);
        SetObjActive(btnOpen, true);
    }
}
