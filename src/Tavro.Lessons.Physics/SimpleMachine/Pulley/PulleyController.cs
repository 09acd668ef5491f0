namespace Tavro.App;

/// <summary>
/// The fixed pulley, the movable pulley and the pulley block, each set up and then explained; in the App the learner
/// mounts a loose wheel as either of the first two.
/// </summary>
public class PulleyController : PulleyMountLesson
{
    private const float ClipSpeed = 0.5f;

    /// <summary>The step clips of Concept, in order.</summary>
    private static readonly string[] StepClips =
    [
        "dinghualun",
        "dinghualunShow",
        "donghualun",
        "donghualunShow",
        "hualunzu",
        "hualunzuShow",
    ];

    /// <summary>How long each glide of the wheel takes.</summary>
    public float moveDruation = 2.5f;

    /// <summary>The picture of the introduction.</summary>
    public SceneObject? qi;

    /// <summary>The stand of the App, with the loose wheel.</summary>
    public SceneObject? tiejia;

    // The fixed and the movable half of the pulley block.
    public SceneObject? hualunzu1;
    public SceneObject? hualunzu2;

    // Callouts: a pulley close up, and the two of the pulley block.
    public SceneObject? xijie1;
    public SceneObject? xijie2;
    public SceneObject? xijie3;

    private PulleyOperatePanel? _OperatePanel;

    protected override float MoveSeconds => moveDruation;

    protected override SceneObject? Unmounted => tiejia;

    public override void InitCharacter()
    {
        ResetWheel();
        _OperatePanel?.ClosePanel();
        CloseUIView(UIPanelName.TipPanel);
        Present();
        StopAllAnim();
        ResetAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        Present(qi, xijie1);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        StepForwardTo(0);
    }

    public override void ClickApp()
    {
        InitCharacter();
        Present(tiejia);
        SetObjActive(m_Desk, true);
        ScaleIn()?.Then(() => _OperatePanel?.OpenPanel());
    }

    protected override void OnStart()
    {
        base.OnStart();
        _OperatePanel = GetUIViewT<PulleyOperatePanel>(UIPanelName.OperatePanel);
        Present(qi, xijie1);
    }

    protected override void StepForwardTo(int step)
    {
        if (ShowStep(step) && step % 2 == 0)
            ScaleIn();
    }

    protected override void StepBackTo(int step)
    {
        if (step == StepClips.Length - 1)
            InitCharacter();
        if (ShowStep(step) && step % 2 == 1)
            ScaleIn();
    }

    protected override void Mounted(bool isFixed)
    {
        var clip = isFixed ? "dinghualun" : "donghualun";
        ResetAnim(clip);
        PlayOnly(clip, ClipSpeed);
        OpenUIView(UIPanelName.TipPanel, isFixed ? TipFixed : TipMovable);
        _OperatePanel?.Show();
    }

    protected override void Returned() => _OperatePanel?.Show();

    /// <summary>Each set-up comes first by itself, then with its callouts.</summary>
    private bool ShowStep(int step)
    {
        if (StepClips.At(step) is not { } clip)
            return false;
        var setUp = (step / 2) switch
        {
            0 => [dinghualun],
            1 => [donghualun],
            _ => new[] { hualunzu1, hualunzu2 },
        };
        var callouts = step switch
        {
            1 or 3 => [xijie1],
            5 => [xijie2, xijie3],
            _ => Array.Empty<SceneObject?>(),
        };
        Present([.. setUp, .. callouts]);
        SetObjActive(m_Desk, true);
        PlayOnly(clip, ClipSpeed);
        return true;
    }

    private void Present(params SceneObject?[] parts)
    {
        ShowOnly([qi, xijie1, xijie2, xijie3, tiejia, dinghualun, donghualun, hualunzu1, hualunzu2], parts);
        SetObjActive(m_Desk, false);
    }
}
