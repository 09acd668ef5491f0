namespace Tavro.App;

/// <summary>
/// A lesson of the solutions unit. It stands beside the chemistry controller on "Character", is no registered character
/// itself, and hears only that controller's three tab events.
/// </summary>
public abstract class SolutionCharacterBase : CharacterBase
{
    private const float ScaleInSeconds = 0.4f;

    /// <summary>The App's apparatus, with its clips.</summary>
    public SceneNode? app;

    /// <summary>Shown in Introduce.</summary>
    public SceneObject?[] yindao = [];

    /// <summary>Shown in Concept.</summary>
    public SceneObject?[] yanshi = [];

    protected float m_ScaleValue;
    protected ClipPlayer? m_App;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(app);
        app.Hide();
        SetObjsActive(yindao, false);
        SetObjsActive(yanshi, false);
        Init();
    }

    public void ClickIntroduce()
    {
        InitCharacter();
        SetObjsActive(yindao, true);
    }

    public void ClickConcept()
    {
        InitCharacter();
        SetObjsActive(yanshi, true);
    }

    public void ClickApp()
    {
        InitCharacter();
        app.Show();
        App();
        DOScale(Complete);
    }

    /// <summary>Back from the App to the last Concept step: the apparatus and its chain go, and Concept's objects show.</summary>
    public void LeaveApp() => ClickConcept();

    /// <summary>The lesson's own part of the reset.</summary>
    protected virtual void Init() { }

    /// <summary>Sets the App up.</summary>
    protected virtual void App() { }

    /// <summary>The App's apparatus has scaled in, and the learner's work begins.</summary>
    protected virtual void Complete() { }

    private readonly MsgParam<int, bool> _extendText = new();

    protected void SwitchAppTxt(int index) => SendIntMsg(CommonUIEvent.SwitchAppTxt, index);

    /// <summary>Shows that Extend text in the App's box, and starts its narration.</summary>
    protected void SwitchExtendTxt(int index) => SendParamMsg(_extendText, CommonUIEvent.SwitchExtendTxt, index, true);

    protected ClipPlayer? PlayAnim(string clipName, float speed = 1, PlayMode mode = PlayMode.StopSameLayer) =>
        PlayAnim(m_App, clipName, speed, mode);

    protected ClipPlayer? SetAnimLayer(string clipName, int layer) => SetAnimLayer(m_App, clipName, layer);

    protected ClipPlayer? SetAnimNormalizedTime(string clipName, float timer) =>
        SetAnimNormalizedTime(m_App, clipName, timer);

    /// <summary>Grows the App's apparatus from nothing, paused or not.</summary>
    protected void DOScale(Action? complete)
    {
        DOKill(app);
        app?.LocalScale = Vector3.Zero;
        app?.TweenScale(m_ScaleValue, ScaleInSeconds).Independent().Then(() => complete?.Invoke());
    }

    protected override void OnCreated()
    {
        (m_ScaleValue, m_App) = (app?.LocalScale.X ?? 0, app?.Get<ClipPlayer>());
        var controller = Get<ChemistryCharacterBase>();
        controller?.onClickIntroduce.Add(ClickIntroduce);
        controller?.onClickConcept.Add(ClickConcept);
        controller?.onClickApp.Add(ClickApp);
        controller?.onBackFromApp.Add(LeaveApp);
    }

    protected override void OnDestroyed() => m_App.RemoveAnimAllCallback();
}
