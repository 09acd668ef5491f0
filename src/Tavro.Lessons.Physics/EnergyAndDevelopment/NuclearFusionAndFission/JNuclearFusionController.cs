namespace Tavro.App;

/// <summary>
/// Light nuclei join and set energy free. In the App the learner raises the temperature, which never falls: at
/// millions of degrees the nuclei race about, and at a hundred million they fuse.
/// </summary>
public class JNuclearFusionController : PhysicsLessonController
{
    private const float ReactionSpeed = 0.5f;
    private const int LastStep = 3;
    private const int TipRacing = 0;
    private const int TipFused = 1;

    // The model of the introduction, of the four concept steps, and of the App.
    public SceneObject? heneng;
    public SceneObject? he;
    public SceneObject? ju;
    public SceneObject? wen1;
    public SceneObject? wen2;
    public SceneObject? app;

    // Shown in every step but the App.
    public SceneObject? tu1;
    public SceneObject? tu2;

    /// <summary>Carries "zhuan" and "don1", the nuclei moving and racing.</summary>
    public ClipPlayer? anim1;

    /// <summary>Carries "don2", the nuclei fusing.</summary>
    public ClipPlayer? anim2;

    // Whether the fusion, and the racing, have been shown in this visit to the App.
    private bool _1;
    private bool _4;

    private JNuclearFusionOperatePanel? _OperatePanel;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        (_1, _4) = (false, false);
        SetObjsActive([heneng, he, ju, wen1, wen2, app], false);
        SetObjsActive([tu1, tu2], true);
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TagPanel, UIPanelName.TipPanel);
    }

    public override void ClickIntroduce() => Enter(heneng);

    public override void ClickConcept()
    {
        InitCharacter();
        OpenUIView(UIPanelName.TagPanel);
        SetObjActive(he, true);
        DOShowCharacter(characterScale, isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([tu1, tu2], false);
        SetObjsActive([app, wen1], true);
        StopAllAnim(anim1);
        StopAllAnim(anim2);
        PlayAnim(anim1, "zhuan", ReactionSpeed);
        PlayAnim("hua", 0);
        DOShowCharacter(characterScale, isKill: false)?.Then(() => _OperatePanel?.OpenPanel());
    }

    /// <summary>The slider was let go at that temperature.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is not MsgFloat { Value: var value } || value <= 0)
            return;
        if (value >= 1)
        {
            if (_1)
                return;
            _1 = true;
            App1();
            OpenUIView(UIPanelName.TipPanel, TipFused);
        }
        else
        {
            if (_4)
                return;
            _4 = true;
            App4();
            OpenUIView(UIPanelName.TipPanel, TipRacing);
        }
    }

    /// <summary>The slider moved: the App's clip shows that temperature.</summary>
    public override void MsicIIEvent(MsgBase msg)
    {
        if (msg is not MsgFloat { Value: var value })
            return;
        PlayAnim("hua", 0);
        SetAnimNormalizedTime("hua", value);
    }

    /// <summary>The nuclei fuse.</summary>
    public void App1()
    {
        SetObjActive(wen1, false);
        SetObjActive(wen2, true);
        PlayAnim(anim2, "don2", ReactionSpeed);
    }

    /// <summary>The nuclei race about.</summary>
    public void App4()
    {
        SetObjActive(wen2, false);
        SetObjActive(wen1, true);
        PlayAnim(anim1, "don1", ReactionSpeed);
    }

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<JNuclearFusionOperatePanel>(UIPanelName.OperatePanel);
        if (app?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
        SetObjsActive([he, ju, wen1, wen2, app], false);
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                Swap(heneng, he);
                OpenUIView(UIPanelName.TagPanel);
                break;
            case 1:
                CloseUIView(UIPanelName.TagPanel);
                SwitchTagSeq(0);
                Swap(he, ju);
                break;
            case 2:
                Swap(ju, wen1);
                break;
            case LastStep:
                Swap(wen1, wen2);
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                Swap(ju, he);
                OpenUIView(UIPanelName.TagPanel);
                break;
            case 1:
                SwitchTagSeq(0);
                Swap(wen1, ju);
                break;
            case 2:
                Swap(wen2, wen1);
                break;
            case LastStep:
                InitCharacter();
                Swap(null, wen2);
                break;
        }
    }

    private void Enter(SceneObject? model)
    {
        InitCharacter();
        SetObjActive(model, true);
        DOShowCharacter(characterScale, isKill: false);
    }
}
