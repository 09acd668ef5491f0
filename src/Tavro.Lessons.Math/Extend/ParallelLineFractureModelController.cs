namespace Tavro.App;

/// <summary>The fracture model: with P beyond one of two parallel lines, the angle at D is the sum of the angles at B
/// and P. Up and down choose one of two figures, left and right step P through eight poses of it; each pose plays its
/// clip "a00" ... "a17", writes its row of angles and shows tip 0, and the exercise is won once every pose is seen.</summary>
public sealed class ParallelLineFractureModelController() : NarratedClipController(clips: 7)
{
    private const int Last = 7;

    private static readonly string[][][] Angles =
    [
        [
            ["15.95°", "39.81°", "23.86°"],
            ["18.43°", "45.00°", "26.57°"],
            ["21.80°", "51.34°", "29.54°"],
            ["26.57°", "59.04°", "32.47°"],
            ["33.69°", "68.20°", "34.51°"],
            ["45.00°", "78.69°", "33.69°"],
            ["63.43°", "90.00°", "26.57°"],
            ["90.00°", "101.31°", "11.31°"],
        ],
        [
            ["8.13°", "33.69°", "25.56°"],
            ["9.46°", "38.66°", "29.20°"],
            ["11.31°", "45.00°", "33.69°"],
            ["14.04°", "53.13°", "39.09°"],
            ["18.43°", "63.43°", "45.00°"],
            ["26.57°", "75.96°", "49.39°"],
            ["45.00°", "90.00°", "45.00°"],
            ["90.00°", "104.04°", "14.04°"],
        ],
    ];

    private readonly bool[,] _seen = new bool[2, Last + 1];

    public MIIToggle? toggle;

    /// <summary>The readouts of the angles at B, D and P.</summary>
    public Text3D? tb,
        td,
        tp;

    /// <summary>Which figure, 0 or 1, and which pose of it, 0 to 7.</summary>
    public int _Index1 { get; private set; }

    public int _Index2 { get; private set; }

    public void U()
    {
        _Index1 = 0;
        toggle?.DisableUpBtn();
        toggle?.EnableDownBtn();
        Pose();
    }

    public void D()
    {
        _Index1 = 1;
        toggle?.DisableDownBtn();
        toggle?.EnableUpBtn();
        Pose();
    }

    public void L()
    {
        if (_Index2 == Last)
            toggle?.EnableRightBtn();
        _Index2--;
        if (_Index2 < 1)
        {
            _Index2 = 0;
            toggle?.DisableLeftBtn();
        }
        Pose();
    }

    public void R()
    {
        if (_Index2 == 0)
            toggle?.EnableLeftBtn();
        _Index2++;
        if (_Index2 > Last - 1)
        {
            _Index2 = Last;
            toggle?.DisableRightBtn();
        }
        Pose();
    }

    /// <summary>Writes the pose's angles, and shows the tip.</summary>
    public void Check()
    {
        Write();
        _seen[_Index1, _Index2] = true;
        if (_seen.Cast<bool>().All(seen => seen))
            MarkWon();
        Tip(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        toggle?.onLeftHandler.Add(L);
        toggle?.onRightHandler.Add(R);
        toggle?.onUpHandler.Add(U);
        toggle?.onDownHandler.Add(D);
        ResetPad();
    }

    protected override void App()
    {
        toggle?.Init(false);
        ResetPad();
        (_Index1, _Index2) = (0, 0);
        Array.Clear(_seen);
        _seen[0, 0] = true;
        Write();
        PlayAnim("a00", 1);
    }

    private void ResetPad()
    {
        toggle?.DisableLeftBtn();
        toggle?.DisableUpBtn();
        toggle?.EnableRightBtn();
        toggle?.EnableDownBtn();
    }

    private void Pose()
    {
        PlayAnim($"a{_Index1}{_Index2}", 1);
        Check();
    }

    private void Write()
    {
        var row = Angles[_Index1][_Index2];
        SetText(tb, row[0]);
        SetText(td, row[1]);
        SetText(tp, row[2]);
    }
}
