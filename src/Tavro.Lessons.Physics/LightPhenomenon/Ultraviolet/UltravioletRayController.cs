namespace Tavro.App;

/// <summary>
/// The ultraviolet ray beyond the violet end of the spectrum: it makes some things glow, shade and window glass keep
/// most of it off, and on the skin a little does good while too much burns. In the App the learner slides an
/// ultraviolet lamp across two banknotes and sees which one's hidden marks glow.
/// </summary>
public class UltravioletRayController : PhysicsCharacterBase
{
    private const string AppClip = "app";

    /// <summary>The App's apparatus, and its clip player with the clip "app" that the slider holds.</summary>
    public SceneNode? app;
    public ClipPlayer? anim;

    /// <summary>The prism and its spectrum, of the introduction and the first Concept step.</summary>
    public SceneObject? seshang;

    // The tree, the window and the skin of the later Concept steps.
    public SceneObject? shu;
    public SceneObject? chuang;
    public SceneObject? pifu;

    /// <summary>Hidden at the start and by every reset.</summary>
    public SceneObject? guang;

    /// <summary>The App's slider, from 0 to 1: where the lamp is along its run.</summary>
    public UISlider? s;

    public override void InitCharacter()
    {
        // The App's scale-in must not open the operate panel over the step that follows it.
        app?.KillTweens();
        SetObjsActive([m_Character?.SceneObject, app?.SceneObject, seshang, pifu, shu, chuang, guang], false);
        SetObjActive(m_Desk?.SceneObject, true);
        StopAllAnim();
        CloseUIView(UIPanelName.OperatePanel);
        // The App's result pops up over it; it must not stay over another step.
        CloseUIView(UIPanelName.PopPanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjsActive([m_Character?.SceneObject, seshang], true);
        PlayAnim("step1", 0.12f);
        DOShowCharacter(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjsActive([m_Character?.SceneObject, seshang], true);
        PlayAnim("step2", 0.3f);
        DOShowCharacter(isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(app?.SceneObject, true);
        PlayAnim(anim, AppClip, 0);
        SetAnimNormalizedTime(anim, AppClip, 0);
        if (s is not null)
            s.Value = 0;
        DOShowCharacter(app, isKill: false)?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
            Back(progress);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept)
            Forward(progress);
    }

    protected override void OnStart()
    {
        s?.Changed.Add(value => SetAnimNormalizedTime(anim, AppClip, value));
        SetObjsActive([pifu, shu, chuang, guang, app?.SceneObject], false);
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        PlayAnim("step1", 0.12f);
    }

    protected override bool ShowsFlares => true;

    private void Forward(int step)
    {
        switch (step)
        {
            case 0:
                PlayAnim("step2", 0.3f);
                break;
            case 1:
                SetObjActive(seshang, false);
                SetObjActive(shu, true);
                PlayAnim("shu", 0.074f);
                DOShowCharacter();
                break;
            case 2:
                SetObjsActive([m_Desk?.SceneObject, shu], false);
                SetObjActive(chuang, true);
                PlayAnim("chuang", 0.54f);
                DOShowCharacter();
                break;
            case 3:
                SetObjActive(chuang, false);
                SetObjsActive([pifu, m_Desk?.SceneObject], true);
                PlayAnim("pifu1", 0.3f);
                DOShowCharacter();
                break;
            case 4:
                PlayAnim("pifu2", 0.46f);
                break;
        }
    }

    private void Back(int step)
    {
        switch (step)
        {
            case 0:
                SetObjActive(shu, false);
                SetObjActive(seshang, true);
                PlayAnim("step2", 0.3f);
                DOShowCharacter();
                break;
            case 1:
                SetObjActive(chuang, false);
                SetObjsActive([shu, m_Desk?.SceneObject], true);
                PlayAnim("shu", 0.074f);
                DOShowCharacter();
                break;
            case 2:
                SetObjsActive([pifu, m_Desk?.SceneObject], false);
                SetObjActive(chuang, true);
                PlayAnim("chuang", 0.54f);
                DOShowCharacter();
                break;
            case 3:
                PlayAnim("pifu1", 0.3f);
                break;
            case 4:
                InitCharacter();
                SetObjsActive([m_Character?.SceneObject, pifu], true);
                PlayAnim("pifu2", 0.46f);
                DOShowCharacter();
                break;
        }
    }
}
