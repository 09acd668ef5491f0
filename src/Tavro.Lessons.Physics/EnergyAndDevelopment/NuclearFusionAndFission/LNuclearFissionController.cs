namespace Tavro.App;

/// <summary>
/// A heavy nucleus splits, and its neutrons split more: a chain reaction. In the App the learner starts one and
/// pushes the control rods in until it stops.
/// </summary>
public class LNuclearFissionController : PhysicsLessonController
{
    private const float ReactionSpeed = 0.5f;
    private const float RodsIn = 2;
    private const int LastStep = 5;
    private const int TipRunning = 0;
    private const int TipStopped = 1;

    // The model of the introduction, of the six concept steps, and of the App.
    public SceneObject? he;
    public SceneObject? lie;
    public SceneObject? neng;
    public SceneObject? lian1;
    public SceneObject? lian2;
    public SceneObject? lian3;
    public SceneObject? lian4;
    public SceneObject? app;

    // Shown in every step but the App.
    public SceneObject? tu1;
    public SceneObject? tu2;

    /// <summary>Carries "lian3", the chain reaction spreading.</summary>
    public ClipPlayer? anim1;

    /// <summary>Carries "lianapp", the reaction kept steady, and "ting", the reaction stopping.</summary>
    public ClipPlayer? anim2;

    private LNuclearFissionOperatePanel? _OperatePanel;

    private SceneObject?[] Sequence => [he, lie, neng, lian1, lian2, lian3, lian4];

    public override void InitCharacter()
    {
        DOKill(m_Character);
        SetObjsActive([.. Sequence, app], false);
        SetObjsActive([tu1, tu2], true);
        CloseUIView(UIPanelName.TipPanel);
        _OperatePanel?.ClosePanel();
    }

    public override void ClickIntroduce() => Enter(he);

    public override void ClickConcept() => Enter(lie);

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([tu1, tu2], false);
        SetObjsActive([app, lian3], true);
        StopAllAnim(anim1);
        StopAllAnim(anim2);
        ResetAnim(anim1, "lian3");
        PlayAnim("hua", 0);
        DOShowCharacter(characterScale, isKill: false)?.Then(() => _OperatePanel?.OpenPanel());
    }

    /// <summary>The chain reaction is started.</summary>
    public override void ClickBtnI(bool flag)
    {
        PlayAnim(anim1, "lian3", ReactionSpeed);
        OpenUIView(UIPanelName.TipPanel, TipRunning);
    }

    /// <summary>The control rods moved: all out, all in, or part-way.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is not MsgFloat { Value: var value })
            return;
        PlayAnim("hua", 0);
        SetAnimNormalizedTime("hua", value * 0.5f);
        if (Maths.Near(value, 0))
        {
            StopAllAnim(anim2);
            SetObjActive(lian4, false);
            SetObjActive(lian3, true);
            CloseUIView(UIPanelName.TipPanel);
        }
        else if (Maths.Near(value, RodsIn))
        {
            SetObjActive(lian3, false);
            SetObjActive(lian4, true);
            PlayAnim(anim2, "ting", 1);
            CloseUIView(UIPanelName.TipPanel);
        }
        else
        {
            StopAllAnim(anim2);
            SetObjActive(lian3, false);
            SetObjActive(lian4, true);
            PlayAnim(anim2, "lianapp", ReactionSpeed);
            OpenUIView(UIPanelName.TipPanel, TipRunning);
        }
    }

    /// <summary>The reaction has stopped.</summary>
    public void Ting() => OpenUIView(UIPanelName.TipPanel, TipStopped);

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<LNuclearFissionOperatePanel>(UIPanelName.OperatePanel);
        if (app?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
        AddAnimEndEvent(anim2, "ting", Ting);
        SetObjsActive([lie, neng, lian1, lian2, lian3, lian4, app], false);
    }

    protected override void Destroy()
    {
        RemoveAnimEndEvent(anim2, "ting", Ting);
        base.Destroy();
    }

    protected override void StepForwardTo(int step)
    {
        if (step < 0 || step > LastStep)
            return;
        Swap(Sequence[step], Sequence[step + 1]);
    }

    protected override void StepBackTo(int step)
    {
        if (step < 0 || step > LastStep)
            return;
        if (step == LastStep)
        {
            InitCharacter();
            Swap(null, lian4);
        }
        else
        {
            Swap(Sequence[step + 2], Sequence[step + 1]);
        }
    }

    private void Enter(SceneObject? model)
    {
        InitCharacter();
        SetObjActive(model, true);
        DOShowCharacter(characterScale, isKill: false);
    }
}
