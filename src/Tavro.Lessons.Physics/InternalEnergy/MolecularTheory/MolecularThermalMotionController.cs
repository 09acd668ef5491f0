namespace Tavro.App;

/// <summary>
/// Molecules never stop moving, and move faster when hotter. In the App a slider runs the diffusion over half a
/// minute; holding it pauses, dragging it scrubs, and letting go runs the rest at the same rate.
/// </summary>
public class MolecularThermalMotionController : PartByStepController
{
    /// <summary>Seconds for the slider to run from 0 to 1.</summary>
    public int time = 30;

    /// <summary>The time of the diffusion, 0 to 1.</summary>
    public UISlider? s;

    public SceneObject? anim1;
    public SceneObject? anim2;
    public SceneObject? anim3;
    public SceneObject? anim4;
    public SceneObject? anim5;
    public SceneObject? app;

    protected override SceneObject?[] StepParts => [anim1, anim2, anim3, anim4, anim5];

    public override void InitCharacter()
    {
        s.Alive()?.KillTweens();
        DOKill(m_Character);
        SetObjsActive([anim1, anim2, anim3, anim4, anim5, app], false);
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(anim1, true);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(anim2, true);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        s?.Value = 0;
        SetObjActive(app, true);
        PlayAnim("app", 0);
        SetAnimNormalizedTime("app", 0);
        ScaleIn()
            ?.Then(() =>
            {
                OpenUIView(UIPanelName.OperatePanel);
                s?.TweenValue(1, time).Eased(Ease.Linear);
            });
    }

    protected override void OnStart()
    {
        if (app?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
        if (s is null)
            return;
        s.AddListener(value =>
        {
            PlayAnim("app", 0);
            SetAnimNormalizedTime("app", value);
        });
        UIEventTrigger.Get(s.Node)?.onPointerDown += _ => s.KillTweens();
        UIEventTrigger.Get(s.Node)?.onPointerUp += _ => s.TweenValue(1, time - s.Value * time).Eased(Ease.Linear);
    }
}
