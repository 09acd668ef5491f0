namespace Tavro.App;

/// <summary>
/// A lesson on a solid of revolution whose App turns a plane figure about an axis that the learner picks: two of the
/// figure's four labelled points, on four label toggles, name the line. The figure turns until that line stands
/// upright, spins about it and shows the solid that it sweeps out. It is won once two different solids have been seen.
/// </summary>
public abstract class AxisTurnController : ObjectStepController
{
    private const float TurnSeconds = 3;
    private const float SpinAfter = 3;
    private const float ShowAfter = 4;
    private const string IdleClip = "idle";
    private static readonly string[] Points = ["A", "B", "C", "D"];

    public MIIIToggle? toggle1,
        toggle2,
        toggle3,
        toggle4;

    /// <summary>Carries the figure, posed for the axis; it turns into each new pose.</summary>
    public SceneNode? qi;

    /// <summary>Spins the figure about the upright axis.</summary>
    public SceneNode? zhuan;

    /// <summary>The points' labels, hidden while the figure turns.</summary>
    public SceneObject[] abcd = [];

    private readonly bool[] _T = new bool[4];
    private readonly List<string> _Match = new(2);
    private readonly HashSet<string> _seen = [];

    /// <summary>The axis that the figure is posed for, and the name of its clip.</summary>
    public string _AnimName { get; private set; } = "AB";

    /// <summary>The points picked, in the order picked.</summary>
    public IReadOnlyList<string> Picked => _Match;

    protected override bool HasTags => true;

    protected override bool MovesToUnitScale => true;

    private MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3, toggle4];

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    /// <summary>The axis that two points give, tested in the lesson's order, or null if their line can be none.</summary>
    protected abstract string? AxisOf(string first, string second);

    /// <summary>Where <see cref="qi"/> stands and how it is turned for an axis.</summary>
    protected abstract (Vector3 At, Vector3 Turn) PoseOf(string axis);

    /// <summary>What the axis is, said as the figure starts to spin.</summary>
    protected abstract string FirstText(string axis);

    /// <summary>What the figure swept, said once it has.</summary>
    protected abstract string SecondText(string axis);

    /// <summary>Which solid the figure sweeps about the axis: the exercise is won once two have been seen.</summary>
    protected virtual string SolidOf(string axis) => SecondText(axis);

    /// <summary>Every toggle enabled and off.</summary>
    public void Init()
    {
        foreach (var toggle in Toggles)
            toggle?.Init(false);
    }

    /// <summary>A point picked or taken back; the second pick names the axis.</summary>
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
        if (AxisOf(_Match[0], _Match[1]) is null)
        {
            Array.Clear(_T);
            WrongTip("<i>" + _Match[0] + "</i>" + "<i>" + _Match[1] + "</i>" + " 不能为轴，请重新选择两个点");
            _Match.Clear();
            Init();
            return;
        }
        ResetAnim(IdleClip);
        SetObjsActive(abcd, false);
        CloseUIViews(UIPanelName.OperatePanel);
        Init();
        RotAndPos();
    }

    /// <summary>Turns the figure so that the picked pair's line stands upright, if it is not already, then demonstrates.</summary>
    public void RotAndPos()
    {
        if (qi is not { } figure)
            return;
        StopTurning();
        var axis = AxisOf(_Match[0], _Match[1])!;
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
        Tip(FirstText(_AnimName));
        yield return Tavro.Engine.Wait.Seconds(SpinAfter);
        PlayAnim(_AnimName);
        yield return Tavro.Engine.Wait.Seconds(ShowAfter);
        _seen.Add(SolidOf(_AnimName));
        if (_seen.Count == 2)
            MarkWon();
        Tip(SecondText(_AnimName));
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
        // The figure stands posed for AB, however it was left.
        _AnimName = "AB";
        var (at, turn) = PoseOf(_AnimName);
        qi?.LocalPosition = at;
        qi?.LocalRotation = Quaternion.FromAngles(turn);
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

    /// <summary>The first row of the table that holds the pair, either way round.</summary>
    protected static string? Find((string, string, string? Axis)[] table, string first, string second) =>
        Array
            .Find(table, row => (row.Item1, row.Item2) == (first, second) || (row.Item2, row.Item1) == (first, second))
            .Axis;
}
