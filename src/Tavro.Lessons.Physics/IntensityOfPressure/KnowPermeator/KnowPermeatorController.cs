/*
 * Shows the parts of the ship lock lesson one at a time and runs its App as a loop between this
 * controller and its panel. A press on the panel hides the buttons and sends a message, the
 * matching Msic handler plays one of the clips app1 to app4, and the end of that clip shows the
 * next button. InitCharacter clears parts and panel before each mode is set up.
 */
namespace Tavro.App;

/// <summary>
/// Connected vessels at work: a ship lock. In the App the learner takes a ship through the lock in four stages,
/// each offered by the panel when the stage before it is over, the last leading back to the first.
/// </summary>
public class KnowPermeatorController : PhysicsLessonController
{
    private const float StageSpeed = 0.5f;

    public SceneObject? hu;
    public SceneObject? lian1;
    public SceneObject? lian2;
    public SceneObject? cuan;
    public SceneObject? app;

    private KnowPermeatorOperatePanel? _OperatePanel;

    private SceneObject?[] Parts => [hu, lian1, lian2, cuan, app];

    public override void InitCharacter()
    {
        DOKill(m_Character);
        SetObjsActive(Parts, false);
        _OperatePanel?.ClosePanel();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(hu, true);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(lian1, true);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(app, true);
        ResetAnim("app1");
        // The panel opens when the scaling in is done, so no stage can be started while the lock
        // is still growing.
        ScaleIn()?.Then(() => _OperatePanel?.OpenPanel());
    }

    public override void MsicIEvent(MsgBase msg) => PlayAnim("app1", StageSpeed);

    public override void MsicIIEvent(MsgBase msg) => PlayAnim("app2", StageSpeed);

    public override void MsicIIIEvent(MsgBase msg) => PlayAnim("app3", StageSpeed);

    public override void MsicIVEvent(MsgBase msg) => PlayAnim("app4", StageSpeed);

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<KnowPermeatorOperatePanel>(UIPanelName.OperatePanel);
        // The player on app replaces m_Animation before the end events below are added; keep that
        // order.
        if (app?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
        AddAnimEndEvent("app1", () => _OperatePanel?.Show2(true));
        AddAnimEndEvent("app2", () => _OperatePanel?.Show3(true));
        AddAnimEndEvent("app3", () => _OperatePanel?.Show4(true));
        AddAnimEndEvent("app4", () => _OperatePanel?.Show1(true));
        SetObjsActive([lian1, lian2, cuan, app], false);
    }

    protected override void StepForwardTo(int step)
    {
        var parts = (SceneObject?[])[hu, lian1, lian2, cuan];
        if (step is < 0 or > 2)
            return;
        DOKill(m_Character);
        // Step n shows parts[n + 1], so step 0 replaces hu by lian1 and step 2 replaces lian2 by
        // cuan.
        Swap(parts[step], parts[step + 1]);
    }

    protected override void StepBackTo(int step)
    {
        var parts = (SceneObject?[])[hu, lian1, lian2, cuan];
        if (step is < 0 or > 2)
            return;
        DOKill(m_Character);
        if (step == 2)
        {
            // The last step can be reached back from the App, so everything including the panel is
            // cleared instead of one known part. For step 1 the other branch replaces cuan by
            // lian2.
            InitCharacter();
            Swap(null, cuan);
        }
        else
        {
            Swap(parts[step + 2], parts[step + 1]);
        }
    }
}
