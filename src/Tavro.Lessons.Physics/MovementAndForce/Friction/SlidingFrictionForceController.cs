namespace Tavro.App;

/// <summary>
/// What sliding friction depends on: the block is pulled across the board, with a weight on it, and over a towel, and
/// each reading goes into the record table.
/// </summary>
public class SlidingFrictionForceController : FrictionLesson
{
    private const float WeighSpeed = 0.62f;
    private const int TextPull = 1;
    private const int TextRead = 2;
    private const int LastStep = 7;

    /// <summary>The step clips of Concept and their speeds.</summary>
    private static readonly (string Clip, float Speed)[] Steps =
    [
        ("step1", 1.2f),
        ("step2", 0.15f),
        ("step3", 0.27f),
        ("step4", 0.21f),
        ("step5", 0.19f),
        ("step6", 0.35f),
        ("step7", 0.19f),
        ("step8", 2.2f),
    ];

    /// <summary>The rows of the three experiments: the surface, the pressure, the pull and the friction.</summary>
    private static readonly string[][] Rows =
    [
        ["木板", "1.2", "0.2", "0.2"],
        ["木板", "2.2", "0.5", "0.5"],
        ["毛巾", "2.2", "1", "1"],
    ];

    /// <summary>The blackboard.</summary>
    public SceneObject? heiban;

    /// <summary>A close-up of the spring balance.</summary>
    public SceneObject? xijie;

    /// <summary>The introduction.</summary>
    public SceneObject? normal;

    /// <summary>The apparatus.</summary>
    public SceneObject? qicai;

    // Whether the towel's, the board's and the board-with-weight's rows are written.
    private bool _IsFlag1;
    private bool _IsFlag2;
    private bool _IsFlag3;

    private PhysicsSortShowPanel? _ShowPanel;

    protected override float PullSpeed => 0.28f;

    public override void InitCharacter()
    {
        StopRoutines();
        ShowOnly([xijie, heiban, normal, qicai]);
        (_IsFlag1, _IsFlag2, _IsFlag3) = (false, false, false);
        ResetSetUp();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(normal, true);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        ShowOnly([xijie, heiban, normal, qicai], qicai, xijie, heiban);
        PlayAnim(Steps[0].Clip, Steps[0].Speed);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        ShowOnly([xijie, heiban, normal, qicai], qicai, xijie);
        PlayAnim("zhongli", WeighSpeed);
        StartRoutine(Zhong);
        ScaleIn();
    }

    protected override void OnStart()
    {
        _ShowPanel = GetUIViewT<PhysicsSortShowPanel>(UIPanelName.ShowPanel);
        base.OnStart();
        ShowOnly([xijie, heiban, normal, qicai], normal);
    }

    protected override void StepForwardTo(int step)
    {
        if (step == 0)
            ClickConcept();
        else if (step is > 0 and <= LastStep)
            PlayAnim(Steps[step].Clip, Steps[step].Speed);
    }

    protected override void StepBackTo(int step)
    {
        if (step == LastStep)
        {
            // From the App: the step is shown afresh, as going forwards shows it.
            LeaveApp();
            ShowOnly([xijie, heiban, normal, qicai], qicai, xijie, heiban);
        }
        if (step is >= 0 and <= LastStep)
            PlayAnim(Steps[step].Clip, Steps[step].Speed);
    }

    protected override string TowelClip(bool towelOn, bool weightOn) =>
        (towelOn, weightOn) switch
        {
            (true, true) => "maojinfangfama",
            (true, false) => "maojinfang",
            (false, true) => "maojinshoufama",
            _ => "maojinshou",
        };

    protected override void Pulled() => SwitchAppTxt(TextRead);

    protected override void Measured(int tip)
    {
        base.Measured(tip);
        var written = tip switch
        {
            TipBoard => _IsFlag2,
            TipBoardWithWeight => _IsFlag3,
            _ => _IsFlag1,
        };
        if (written)
            return;
        if (tip == TipBoard)
            _IsFlag2 = true;
        else if (tip == TipBoardWithWeight)
            _IsFlag3 = true;
        else
            _IsFlag1 = true;
        _ShowPanel?.SetString(Rows[tip]);
    }

    protected override void PullEnded()
    {
        base.PullEnded();
        SwitchAppTxt(TextPull);
    }

    /// <summary>The block has been weighed: the experiment can begin.</summary>
    private IEnumerator<Wait> Zhong()
    {
        yield return Wait.Seconds(GetAnimLength("zhongli") / WeighSpeed);
        OpenUIView(UIPanelName.OperatePanel);
        SwitchAppTxt(TextPull);
    }
}
