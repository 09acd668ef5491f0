namespace Tavro.App;

/// <summary>
/// How heat moves: along a rod, round in water, and out from a fire. In the App the learner picks one of two
/// demonstrations; the first of a visit plays in full, later ones shorter.
/// </summary>
public class HeatTransferController : PhysicsLessonController
{
    private const float TimedSeconds = 0.4f;
    private const float DemoSpeed = 0.8f;

    // The names of the three ways, the energy picture, its detail, and the tongs in the fire.
    public SceneObject? canvas;
    public SceneObject? xijie;
    public SceneObject? nengliang;
    public SceneObject? qianzi;

    /// <summary>What the energy picture replaces.</summary>
    public SceneObject?[] other = [];

    private bool _IsFirst = true;
    private HeatTransferShowPanel? _ShowPanel;

    public override void InitCharacter()
    {
        DOKill(m_Character);
        _ShowPanel?.ClosePanel();
        _IsFirst = true;
        SetObjsActive([nengliang, xijie], false);
        SetObjActive(qianzi, true);
        SetObjsActive(other, true);
        StopAllAnim();
        // The demonstrations and the fire's flicker leave their last pose behind: a lit lamp, warm water, sparks.
        ResetAnim("idle");
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(canvas, false);
        PlayOnly("normal", 0.5f);
        TimedScale();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(canvas, true);
        PlayOnly("normal", 0.5f);
        TimedScale();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(qianzi, false);
        SetObjActive(canvas, true);
        PlayOnly("idle");
        StopAnim("idle");
        ResetAnim("idle");
        PlayOnly("dong");
        TimedScale()?.Then(() => _ShowPanel?.OpenPanel());
    }

    /// <summary>The water.</summary>
    public override void MsicIEvent(MsgBase msg) => Demonstrate(_IsFirst ? "shui" : "shuichi");

    /// <summary>The fire.</summary>
    public override void MsicIIEvent(MsgBase msg) => Demonstrate(_IsFirst ? "huo" : "huopen");

    protected override void OpenAnim()
    {
        PlayOnly("normal", 0.5f);
        base.OpenAnim();
    }

    protected override void OnStart()
    {
        _ShowPanel = GetUIViewT<HeatTransferShowPanel>(UIPanelName.ShowPanel);
        PutOnLayer(1, "huopen", "shuichi");
        PutOnLayer(2, "dong");
        foreach (var clip in (string[])["huopen", "shuichi", "huo", "shui"])
            AddAnimEndEvent(clip, ShowBtn);
        SetObjsActive([canvas, xijie, nengliang], false);
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                SetObjActive(canvas, true);
                RestartNormal();
                break;
            case 1:
                ShowEnergy();
                break;
            case 2:
                SetObjActive(nengliang, false);
                SetObjsActive(other, true);
                SetObjActive(canvas, true);
                RestartNormal();
                ScaleInAfresh();
                break;
            case 3:
                SetObjActive(canvas, false);
                SetObjActive(xijie, true);
                RestartNormal();
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                SetObjActive(nengliang, false);
                SetObjsActive(other, true);
                SetObjActive(canvas, true);
                RestartNormal();
                ScaleInAfresh();
                break;
            case 1:
                ShowEnergy();
                break;
            case 2:
                SetObjActive(xijie, false);
                SetObjActive(canvas, true);
                RestartNormal();
                break;
            case 3:
                InitCharacter();
                SetObjActive(canvas, false);
                SetObjActive(xijie, true);
                RestartNormal();
                break;
        }
    }

    private void Demonstrate(string clip)
    {
        PlayAnim(clip, DemoSpeed);
        _IsFirst = false;
    }

    private void ShowBtn()
    {
        _ShowPanel?.Show();
        PlayOnly("dong");
    }

    private void ShowEnergy()
    {
        StopAnim("normal");
        SetObjsActive(other, false);
        SetObjActive(canvas, false);
        SetObjActive(nengliang, true);
        ScaleInAfresh();
    }

    private void RestartNormal()
    {
        StopAnim("normal");
        PlayOnly("normal", 0.5f);
    }

    /// <summary>Grows the model from nothing, a little quicker than a step's scale-in.</summary>
    private Tween? TimedScale()
    {
        m_Character?.LocalScale = Vector3.Zero;
        return DOScale(m_Character, characterScale, TimedSeconds)?.Eased(Ease.OutBack);
    }

    private void ScaleInAfresh()
    {
        DOKill(m_Character);
        ScaleIn();
    }
}
