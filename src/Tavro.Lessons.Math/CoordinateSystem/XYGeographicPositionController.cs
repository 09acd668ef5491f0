namespace Tavro.App;

/// <summary>
/// Positions on a map: the task says where two children live, in metres from the school, and the learner moves each
/// home's marker over the 9 × 9 map with the pad and confirms it. A right home shows its plaque and its coordinates;
/// once both are found, the next of three tasks follows.
/// </summary>
/// <remarks>Cell (row, column) is (column × 500 − 2000, 2000 − row × 500) metres from the school in the middle.</remarks>
public sealed class XYGeographicPositionController : ObjectStepController
{
    private const int Size = 9,
        Middle = 4,
        Metres = 500;
    private const float Chosen = 2,
        Other = 1.5f,
        NextSeconds = 8;

    private static readonly Vector3 Turned = new(0, 135, 0);
    private static readonly Color ChooseMin = new(1, 235 / 255f, 4 / 255f, 1),
        ChooseQiang = new(0, 1, 0, 1);

    /// <summary>The tasks' homes, by the task's name: Xiaomin's, then Xiaoqiang's.</summary>
    private static readonly Dictionary<string, (RecordPos Min, RecordPos Qiang)> Tasks = new()
    {
        ["1"] = (new(1, 2), new(7, 7)),
        ["2"] = (new(2, 2), new(6, 6)),
        ["3"] = (new(2, 5), new(5, 6)),
    };

    /// <summary>A model of the town on a turntable, shown in the introduction and some Concept steps.</summary>
    public SceneNode? shapan;

    /// <summary>The choosers of the marker to move: Xiaomin's (m) and Xiaoqiang's (q).</summary>
    public TToggle? mT,
        qT;

    public MIIToggle? t;

    /// <summary>The markers of the two homes, and the plaques shown on a home once it is found.</summary>
    public SceneNode? m,
        q;

    public SceneObject? mPai,
        qPai;

    /// <summary>The task texts, named "1", "2" and "3".</summary>
    public SceneObject?[] txts = [];

    /// <summary>The map's points (dian), row by row.</summary>
    public SceneNode[][] _Dians = [];

    private bool _IsM = true;
    private int _Index = -1;
    private RecordPos _ZMPos,
        _ZQPos,
        _MPos = new(Middle, Middle),
        _QPos = new(Middle, Middle);

    /// <summary>The homes of the task shown, as (row, column).</summary>
    public (RecordPos Min, RecordPos Qiang) Homes => (_ZMPos, _ZQPos);

    /// <summary>Where a cell lies from the school, in metres east and north.</summary>
    public static (int East, int North) MetresOf(RecordPos cell) =>
        (cell.y * Metres - Middle * Metres, Middle * Metres - cell.x * Metres);

    public void UP() => Step(-1, 0);

    public void DOWN() => Step(1, 0);

    public void LEFT() => Step(0, -1);

    public void RIGHT() => Step(0, 1);

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        ShowShapan(Turned);
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        ShowShapan(Turned);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            Turn(progress, isLeft: false);
        base.ClickBtnRight(state, progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept && progress < ConceptSteps - 1)
            Turn(progress, isLeft: true);
        base.ClickBtnLeft(state, progress);
        if (state == BtnState.Concept && progress == ConceptSteps - 1)
            ShowShapan(Vector3.Zero);
    }

    public void Confirm()
    {
        var (place, home, name, plaque) = _IsM ? (_MPos, _ZMPos, "小敏", mPai) : (_QPos, _ZQPos, "小强", qPai);
        if (place != home)
        {
            WrongTip($"这里不是{name}家");
            return;
        }
        SetScale(m, Vector3.One * Chosen);
        SetScale(q, Vector3.One * Chosen);
        plaque.Show();
        var (east, north) = MetresOf(home);
        Tip($"{name}家的位置坐标为（{east}，{north}）");
        if (!(mPai is { Active: true } && qPai is { Active: true }))
        {
            _IsM = !_IsM;
            mT?.SetDisable();
            qT?.SetDisable();
            (_IsM ? mT : qT)?.SetColor(_IsM ? ChooseMin : ChooseQiang);
            return;
        }
        MarkWon();
        CloseUIViews(UIPanelName.OperatePanel);
        StartRoutine(S());
    }

    protected override void OnStart()
    {
        base.OnStart();
        mT?.onBtnClick.Add(() => Choose(true));
        qT?.onBtnClick.Add(() => Choose(false));
        t?.onUpHandler.Add(UP);
        t?.onDownHandler.Add(DOWN);
        t?.onLeftHandler.Add(LEFT);
        t?.onRightHandler.Add(RIGHT);
        t?.onConfirmHandler.Add(Confirm);
        foreach (var text in txts)
            text.Hide();
        ShowShapan(Turned);
        ShadowPlane?.SceneObject.Hide();
    }

    protected override void App()
    {
        app.Show();
        shapan?.SceneObject.Hide();
        _Index = -1;
        NextTask();
    }

    /// <summary>Both markers back at the school, Xiaomin's chosen, and the next task.</summary>
    private void NextTask()
    {
        mPai.Hide();
        qPai.Hide();
        SetScale(m, Vector3.One * Chosen);
        SetScale(q, Vector3.One * Other);
        t?.Init(false);
        mT?.Init(true);
        qT?.Init(false);
        _IsM = true;
        (_MPos, _QPos) = (new(Middle, Middle), new(Middle, Middle));
        SetJiaPos(m, _MPos);
        SetJiaPos(q, _QPos);
        CalRandom();
    }

    /// <summary>Shows the next of the three tasks, in turn, and takes its homes.</summary>
    private void CalRandom()
    {
        _Index++;
        foreach (var text in txts)
            text.Hide();
        var shown = txts.Length == 0 ? null : txts[_Index % txts.Length];
        shown.Show();
        if (shown is not null && Tasks.TryGetValue(shown.Name, out var homes))
            (_ZMPos, _ZQPos) = homes;
    }

    private void Choose(bool isM)
    {
        _IsM = isM;
        SetScale(m, Vector3.One * (isM ? Chosen : Other));
        SetScale(q, Vector3.One * (isM ? Other : Chosen));
    }

    private void Step(int down, int right)
    {
        if (_IsM)
        {
            _MPos = _MPos.Moved(down, right, Size, Size);
            SetJiaPos(m, _MPos);
        }
        else
        {
            _QPos = _QPos.Moved(down, right, Size, Size);
            SetJiaPos(q, _QPos);
        }
    }

    private void SetJiaPos(SceneNode? marker, RecordPos place) => marker?.LocalPosition = place.On(_Dians);

    /// <summary>The town on its turntable for Concept step k: turned for the first, hidden for the next two, facing the
    /// learner after them.</summary>
    private void Turn(int step, bool isLeft)
    {
        if (step == 0)
            ShowShapan(Turned);
        else if (step is 1 or 2)
            shapan?.SceneObject.Hide();
        else if (!isLeft || step == 3)
            ShowShapan(Vector3.Zero);
    }

    private void ShowShapan(Vector3 angles)
    {
        shapan?.LocalAngles = angles;
        shapan?.SceneObject.Show();
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(NextSeconds);
        NextTask();
        OpenUIView(UIPanelName.OperatePanel);
    }
}
