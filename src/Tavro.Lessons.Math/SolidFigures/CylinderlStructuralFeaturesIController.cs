namespace Tavro.App;

/// <summary>
/// Structure of the cylinder, I: the learner picks two of the square ABCD's corners on four label toggles, and the
/// line through them becomes the axis: the square turns until that line stands upright, spins about it and shows what
/// it sweeps out. A side sweeps a cylinder, a diagonal two cones joined base to base. It is won once both have been
/// seen.
/// </summary>
/// <remarks>The figure is a square, so that a diagonal really does sweep two cones of one size.</remarks>
public sealed class CylinderlStructuralFeaturesIController : ObjectStepController
{
    private const float TurnSeconds = 3;
    private const float SpinAfter = 3;
    private const float ShowAfter = 4;
    private const string IdleClip = "idle";
    private static readonly string[] Points = ["A", "B", "C", "D"];

    /// <summary>The pairs in the order they are tested, and the axis each gives.</summary>
    private static readonly (string, string, string Axis)[] Axes =
    [
        ("A", "B", "AB"),
        ("B", "C", "BC"),
        ("C", "D", "CD"),
        ("A", "D", "AD"),
        ("A", "C", "AC"),
        ("B", "D", "BD"),
    ];

    public MIIIToggle? toggle1,
        toggle2,
        toggle3,
        toggle4;

    /// <summary>Carries the square, posed for the axis; it turns into each new pose.</summary>
    public SceneNode? qi;

    /// <summary>Spins the square about the upright axis.</summary>
    public SceneNode? zhuan;

    /// <summary>The corners' labels, hidden while the square turns.</summary>
    public SceneObject[] abcd = [];

    /// <summary>The pose of <see cref="qi"/> for each axis: where it stands and how it is turned.</summary>
    public Vector3 abPos,
        abRot,
        bcPos,
        bcRot,
        cdPos,
        cdRot,
        adPos,
        adRot,
        acPos,
        acRot,
        bdPos,
        bdRot;

    private readonly bool[] _T = new bool[4];
    private readonly List<string> _Match = new(2);
    private readonly HashSet<bool> _seen = [];

    /// <summary>The axis that the square is posed for, and the name of its clip.</summary>
    public string _AnimName { get; private set; } = "AB";

    /// <summary>The corners picked, in the order picked.</summary>
    public IReadOnlyList<string> Picked => _Match;

    protected override bool HasTags => true;

    protected override bool MovesToUnitScale => true;

    private MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3, toggle4];

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    /// <summary>Every toggle enabled and off.</summary>
    public void Init()
    {
        foreach (var toggle in Toggles)
            toggle?.Init(false);
    }

    /// <summary>A corner picked or taken back.</summary>
    public void T(bool on, string point)
    {
        if (!on)
        {
            _Match.Remove(point);
            return;
        }
        if (!_Match.Contains(point))
            _Match.Add(point);
        if (_Match.Count == 1)
        {
            Tip("请再选一个点");
            return;
        }
        ResetAnim(IdleClip);
        SetObjsActive(abcd, false);
        CloseUIViews(UIPanelName.OperatePanel);
        Init();
        RotAndPos();
    }

    /// <summary>Turns the square so that the picked pair's line stands upright, if it is not already, then demonstrates.</summary>
    public void RotAndPos()
    {
        if (qi is not { } figure)
            return;
        StopTurning();
        var axis = AxisOf(_Match[0], _Match[1]);
        if (axis == _AnimName)
        {
            Ready();
            return;
        }
        _AnimName = axis;
        var (at, turn) = PoseOf(axis);
        figure.TweenLocalRotation(Quaternion.FromAngles(turn), TurnSeconds);
        zhuan?.TweenLocalRotation(Quaternion.Identity, TurnSeconds);
        figure.TweenLocalPosition(at, TurnSeconds).Then(Ready);
    }

    /// <summary>The demonstration: what the axis is, the spin, and what it swept.</summary>
    public IEnumerator<Wait> Wait()
    {
        var diagonal = _AnimName is "AC" or "BD";
        Tip(diagonal ? "以对角线<i>" + _AnimName + "</i> 为旋转轴" : "以边长<i>" + _AnimName + "</i> 为旋转轴");
        yield return Tavro.Engine.Wait.Seconds(SpinAfter);
        PlayAnim(_AnimName);
        yield return Tavro.Engine.Wait.Seconds(ShowAfter);
        _seen.Add(diagonal);
        if (_seen.Count == 2)
            MarkWon();
        Tip(diagonal ? "以对角线为旋转轴，形成两个圆锥的组合体" : "以边长为旋转轴，形成圆柱体");
        PlayAnim(_AnimName + "2");
        Array.Clear(_T);
        _Match.Clear();
        Init();
        OpenUIView(UIPanelName.OperatePanel);
    }

    public override void InitCharacter()
    {
        base.InitCharacter();
        StopTurning();
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnOptionClicked(Toggles, Clicked);
    }

    protected override void App()
    {
        Array.Clear(_T);
        _seen.Clear();
        _Match.Clear();
        Init();
        // The square stands posed for AB, however it was left.
        _AnimName = "AB";
        qi?.LocalPosition = abPos;
        qi?.LocalRotation = Quaternion.FromAngles(abRot);
        zhuan?.LocalRotation = Quaternion.Identity;
        app.Show();
        SetObjsActive(abcd, true);
        ResetAnim(IdleClip);
        ResetAnim(_AnimName);
    }

    private void Clicked(int index)
    {
        Kill();
        StopRoutines();
        CloseUIView(UIPanelName.TipPanel);
        _T[index] = !_T[index];
        T(_T[index], Points[index]);
    }

    private void Ready()
    {
        ResetAnim(_AnimName);
        SetObjsActive(abcd, true);
        StartRoutine(Wait());
    }

    private void StopTurning()
    {
        qi?.KillTweens();
        zhuan?.KillTweens();
    }

    private static string AxisOf(string first, string second) =>
        Array
            .Find(Axes, row => (row.Item1, row.Item2) == (first, second) || (row.Item2, row.Item1) == (first, second))
            .Axis;

    private (Vector3, Vector3) PoseOf(string axis) =>
        axis switch
        {
            "BC" => (bcPos, bcRot),
            "CD" => (cdPos, cdRot),
            "AD" => (adPos, adRot),
            "AC" => (acPos, acRot),
            "BD" => (bdPos, bdRot),
            _ => (abPos, abRot),
        };
}
