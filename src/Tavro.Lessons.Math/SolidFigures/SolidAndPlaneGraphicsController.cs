namespace Tavro.App;

/// <summary>
/// Views of pyramids and prisms: two buttons choose the family, a click on the solid moves on to the next of its
/// family, with one more side to its base, and a four-way pad turns the view through rows and columns of still poses.
/// Each view is the first frame of a clip named by the family, the solid, the row and the column ("u004").
/// </summary>
public sealed class SolidAndPlaneGraphicsController : ObjectStepController
{
    private const int Rows = 3;
    private const int Solids = 4;

    public SceneObject? anim0,
        anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    public SceneObject? sanLengZhui,
        siLengZhui,
        wuLengZhui,
        liuLengZhui,
        sanLengZhu,
        siLengZhu,
        wuLengZhu,
        liuLengZhu;

    public MIIToggle? toggle;

    /// <summary>The family buttons: the pyramids (dian) and the prisms (mian).</summary>
    public TToggle? dian,
        mian;

    public bool _IsDian { get; private set; } = true;

    public int _Index1 { get; private set; }

    public int _Index2 { get; private set; } = 4;

    public UType _Zhui { get; private set; }

    public ZType _Zhu { get; private set; }

    protected override SceneObject?[] Displays => [anim0, anim1, anim2, anim3, anim4, anim5];

    protected override bool MovesToUnitScale => true;

    private int Type => _IsDian ? (int)_Zhui : (int)_Zhu;

    /// <summary>The highest view column of the solid shown.</summary>
    private int C => !_IsDian && _Zhu >= ZType.WuLengZhu ? 5 : 8;

    private string View => (_IsDian ? "u" : "z") + Type + _Index1 + (_Index1 == 1 ? C - _Index2 : _Index2);

    public void Up()
    {
        _Index1 = _Index1 + 1 > Rows - 1 ? 0 : _Index1 + 1;
        ResetAnim(View);
    }

    public void Down()
    {
        _Index1 = _Index1 - 1 < 0 ? Rows - 1 : _Index1 - 1;
        ResetAnim(View);
    }

    public void Left()
    {
        _Index2 = _Index2 - 1 < 0 ? C : _Index2 - 1;
        ResetAnim(View);
    }

    public void Right()
    {
        _Index2 = _Index2 + 1 > C ? 0 : _Index2 + 1;
        ResetAnim(View);
    }

    public void Dian()
    {
        _IsDian = true;
        ShowSolid();
    }

    public void Mian()
    {
        _IsDian = false;
        ShowSolid();
    }

    /// <summary>The solid was clicked: the next of its family comes, and the other family follows it.</summary>
    public void ClickModel(string name)
    {
        var next = (Type + 1) % Solids;
        (_Zhui, _Zhu) = ((UType)next, (ZType)next);
        ShowSolid();
    }

    public void HideZhuiAndZhu()
    {
        foreach (var solid in All)
            solid.Hide();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (toggle is { } pad)
        {
            pad.onDownHandler.Add(Down);
            pad.onUpHandler.Add(Up);
            pad.onLeftHandler.Add(Left);
            pad.onRightHandler.Add(Right);
        }
        if (dian is { } pyramids && mian is { } prisms)
        {
            pyramids.onBtnClick.Add(Dian);
            prisms.onBtnClick.Add(Mian);
        }
        HideZhuiAndZhu();
    }

    protected override void HideDisplays()
    {
        base.HideDisplays();
        HideZhuiAndZhu();
    }

    protected override void App()
    {
        toggle?.Init(false);
        dian?.Init(true);
        mian?.Init(false);
        (_IsDian, _Zhui, _Zhu) = (true, UType.SanLengZhui, ZType.SanLengZhu);
        FirstView();
        app.Show();
        HideZhuiAndZhu();
        sanLengZhui.Show();
        ResetAnim(View);
    }

    private SceneObject?[] All =>
        [sanLengZhui, siLengZhui, wuLengZhui, liuLengZhui, sanLengZhu, siLengZhu, wuLengZhu, liuLengZhu];

    /// <summary>Shows the family's current solid in its first view, and names it.</summary>
    private void ShowSolid()
    {
        FirstView();
        HideZhuiAndZhu();
        All.At(Type + (_IsDian ? 0 : Solids)).Show();
        ResetAnim(View);
        Tip(Type + (_IsDian ? 0 : Solids));
    }

    private void FirstView() =>
        (_Index1, _Index2) = (_IsDian || _Zhu <= ZType.SiLengZhu) ? (0, 4) : (0, _Zhu == ZType.WuLengZhu ? 1 : 0);
}
