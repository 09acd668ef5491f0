namespace Tavro.App;

/// <summary>Axes of symmetry: turn a line over a square, a rectangle or a circle and let go on each axis.</summary>
public sealed class AxisymmetricController : ObjectStepController
{
    private const int FullTurn = 360,
        TagOfHalves = 0;
    private const int CircleTip = 0,
        RectangleAxisTip = 1,
        RectangleMissTip = 2,
        RectangleDoneTip = 3,
        SquareAxisTip = 4,
        SquareMissTip = 5,
        SquareDoneTip = 6;
    private const string SquareCount = "找到了正方形的{0}条对称轴",
        RectangleCount = "找到了长方形的{0}条对称轴";

    /// <summary>The square's axes by the angle of the line, each with its key: a line and its half turn are one axis.</summary>
    private static readonly int[] SquareAxes = [15, 60, 105, 150];

    private static readonly int[] RectangleAxes = [60, 150];

    private static readonly Color OnAxis = Color.FromBytes(31, 157, 85),
        OffAxis = Color.FromBytes(47, 111, 224);

    /// <summary>The figures: rectangle (chang), square (zheng) and circle (yuan).</summary>
    public enum Type
    {
        Chang,
        Zheng,
        Yuan,
    }

    /// <summary>The dial that turns the line.</summary>
    public CircleSlider? s;

    /// <summary>The choice of the square, the rectangle and the circle.</summary>
    public MIIIToggle? toggle1,
        toggle2,
        toggle3;

    /// <summary>The turning clips "z", "c" and "y" of each figure.</summary>
    public ClipPlayer? AZ,
        AC,
        AY;

    public SceneObject? zheng,
        chang,
        yuan;

    /// <summary>The count of axes found on the square and on the rectangle.</summary>
    public Text3D? txtZheng,
        txtChang;

    /// <summary>The turning lines of the square and the rectangle.</summary>
    public SceneNode? checkZheng,
        checkChang;

    /// <summary>Their lines, coloured while on an axis.</summary>
    public LineView? meshZheng,
        meshChang;

    private Type _T = Type.Zheng;
    private readonly List<string> _ListZ = new(4);
    private readonly List<string> _ListC = new(2);

    protected override bool HasTags => true;

    protected override TwoStateToggle?[] WaveOptions => [toggle1, toggle2, toggle3];

    protected override int? TagOf(int step) => step == 1 ? TagOfHalves : null;

    protected override void OnStart()
    {
        base.OnStart();
        SetMaterialColor(meshChang, OffAxis);
        SetMaterialColor(meshZheng, OffAxis);
        s?.onValueChanged.Add(Turn);
        s?.onPointerUp.Add(Release);
        toggle1?.onBtnClick.Add(() => Choose(Type.Zheng));
        toggle2?.onBtnClick.Add(() => Choose(Type.Chang));
        toggle3?.onBtnClick.Add(() => Choose(Type.Yuan));
    }

    protected override void App()
    {
        Kill();
        _T = Type.Zheng;
        _ListC.Clear();
        _ListZ.Clear();
        toggle1?.Init(true);
        toggle2?.Init(false);
        toggle3?.Init(false);
        s?.Init();
        app.Show();
        Show(Type.Zheng);
        Pose(AZ, "z", 0);
        SetText(txtZheng, string.Format(SquareCount, 0));
        SetMaterialColor(meshChang, OffAxis);
        SetMaterialColor(meshZheng, OffAxis);
    }

    private void Choose(Type figure)
    {
        Kill();
        CloseUIViews(UIPanelName.TipPanel);
        Show(figure);
        if (figure == Type.Zheng)
            SetMaterialColor(meshZheng, OffAxis);
        else if (figure == Type.Chang)
            SetMaterialColor(meshChang, OffAxis);
        s?.Init();
        var (clips, clip) = Clip(figure);
        Pose(clips, clip, 0);
        _ListC.Clear();
        _ListZ.Clear();
        _T = figure;
        if (figure == Type.Zheng)
            SetText(txtZheng, string.Format(SquareCount, 0));
        else if (figure == Type.Chang)
            SetText(txtChang, string.Format(RectangleCount, 0));
    }

    private void Turn(float progress)
    {
        var (clips, clip) = Clip(_T);
        Scrub(clips, clip, progress);
        if (_T != Type.Yuan)
            AxisAt();
    }

    private void Release()
    {
        if (_T == Type.Yuan)
        {
            Tip(CircleTip);
            return;
        }
        var isSquare = _T == Type.Zheng;
        var (found, all) = isSquare ? (_ListZ, SquareAxes.Length) : (_ListC, RectangleAxes.Length);
        var axis = AxisAt();
        var (onTip, offTip) = isSquare ? (SquareAxisTip, SquareMissTip) : (RectangleAxisTip, RectangleMissTip);
        if (found.Count == all)
        {
            ShowAxisTip(axis, onTip, offTip);
            return;
        }
        if (axis is { } key)
            found.AddT($"{key}");
        ShowAxisTip(axis, onTip, offTip);
        SetText(isSquare ? txtZheng : txtChang, string.Format(isSquare ? SquareCount : RectangleCount, found.Count));
        if (found.Count == all)
            Tip(isSquare ? SquareDoneTip : RectangleDoneTip);
    }

    /// <summary>Colours the turning line, and gives the key of the axis that it lies on, if any.</summary>
    private int? AxisAt()
    {
        var isSquare = _T == Type.Zheng;
        var angle = AngleOf(isSquare ? checkZheng : checkChang, FullTurn);
        int? axis = null;
        foreach (var key in isSquare ? SquareAxes : RectangleAxes)
            if (int.Abs(angle - key) <= 1 || int.Abs(angle - key - 180) <= 1)
                axis = key;
        SetMaterialColor(isSquare ? meshZheng : meshChang, axis is null ? OffAxis : OnAxis);
        return axis;
    }

    private static void ShowAxisTip(int? axis, int onTip, int offTip)
    {
        if (axis is null)
            WrongTip(offTip);
        else
            Tip(onTip);
    }

    private void Show(Type figure)
    {
        SetObjActive(zheng, figure == Type.Zheng);
        SetObjActive(chang, figure == Type.Chang);
        SetObjActive(yuan, figure == Type.Yuan);
    }

    private (ClipPlayer?, string) Clip(Type figure) =>
        figure switch
        {
            Type.Zheng => (AZ, "z"),
            Type.Chang => (AC, "c"),
            _ => (AY, "y"),
        };

    /// <summary>Holds the figure's clip still at that point.</summary>
    private static void Pose(ClipPlayer? clips, string clip, float progress)
    {
        StopAnim(clips, clip);
        Scrub(clips, clip, progress);
    }
}
