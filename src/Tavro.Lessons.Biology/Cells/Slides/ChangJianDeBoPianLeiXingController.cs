namespace Tavro.App;

/// <summary>
/// Common types of slide: two slides under the microscope, a smear and a mount of cells, one at a time; a direction pad
/// moves the one on view, ten steps at most each way, and the tenth press since a slide came says what kind it is.
/// </summary>
public class ChangJianDeBoPianLeiXingController : BiologyCommonCharacterController
{
    private const string ToFirst = "a1";
    private const string ToCells = "a2";
    private const int Bound = 10;
    private const float StepSize = 5;
    private const int PressesToTip = 10;
    private const int TipFirst = 0;
    private const int TipCells = 1;

    /// <summary>Bring the first slide, and the cell slide, under the microscope.</summary>
    public UIButton? btn1;

    public UIButton? btn2;

    /// <summary>The direction pad.</summary>
    public MIIToggle? toggle;

    /// <summary>The views of the two slides, which the pad moves.</summary>
    public SceneNode? a1;

    public SceneNode? a2;

    /// <summary>Shown while the first slide is on view, while the cell slide is, and while either is.</summary>
    public SceneObject? u1,
        u2,
        u3;

    /// <summary>The cell slide is on view.</summary>
    [RunState]
    public bool _IsXiBao;

    /// <summary>Pad presses since the view was reset, and the steps taken up and to the right.</summary>
    [RunState]
    public int _Index;

    [RunState]
    public int _Index1;

    [RunState]
    public int _Index2;

    private SceneNode? OnView => _IsXiBao ? a2 : a1;

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        OnSlide(false);
        a2?.LocalPosition = Vector3.Zero;
        btn1?.SceneObject.Hide();
        u2.Hide();
        app.Show();
    }

    public override void Complete() => OpenUIView(UIPanelName.OperatePanel);

    protected override void OnFirstFrame()
    {
        btn1?.Clicked.Add(() => ChangeSlide(ToFirst));
        btn2?.Clicked.Add(() => ChangeSlide(ToCells));
        toggle?.onUpHandler.Add(Up);
        toggle?.onDownHandler.Add(Down);
        toggle?.onRightHandler.Add(Right);
        toggle?.onLeftHandler.Add(Left);
        m_AppAnim.AddClipEndCallback(ToFirst, () => OnSlide(false));
        m_AppAnim.AddClipEndCallback(ToCells, () => OnSlide(true));
    }

    protected override void OnDestroyed()
    {
        m_AppAnim.RemoveAnimAllCallback();
        base.OnDestroyed();
    }

    private void ChangeSlide(string clip)
    {
        SetObjsActive([btn1?.SceneObject, btn2?.SceneObject, u1, u2, u3], false);
        CloseUIView(UIPanelName.TipPanel);
        PlayAnim(clip);
    }

    /// <summary>A slide has come under the microscope: its view starts in the middle and the pad afresh.</summary>
    private void OnSlide(bool cells)
    {
        _IsXiBao = cells;
        (_Index, _Index1, _Index2) = (0, 0, 0);
        OnView?.LocalPosition = Vector3.Zero;
        toggle?.EnableUpBtn();
        toggle?.EnableDownBtn();
        toggle?.EnableLeftBtn();
        toggle?.EnableRightBtn();
        SetObjActive(cells ? btn1?.SceneObject : btn2?.SceneObject, true);
        SetObjActive(cells ? u2 : u1, true);
        u3.Show();
    }

    private void Up()
    {
        if (++_Index1 >= Bound)
        {
            _Index1 = Bound;
            toggle?.DisableUpBtn();
        }
        toggle?.EnableDownBtn();
        Moved(vertical: true);
    }

    private void Down()
    {
        if (--_Index1 <= -Bound)
        {
            _Index1 = -Bound;
            toggle?.DisableDownBtn();
        }
        toggle?.EnableUpBtn();
        Moved(vertical: true);
    }

    private void Right()
    {
        if (++_Index2 >= Bound)
        {
            _Index2 = Bound;
            toggle?.DisableRightBtn();
        }
        toggle?.EnableLeftBtn();
        Moved(vertical: false);
    }

    private void Left()
    {
        if (--_Index2 <= -Bound)
        {
            _Index2 = -Bound;
            toggle?.DisableLeftBtn();
        }
        toggle?.EnableRightBtn();
        Moved(vertical: false);
    }

    /// <summary>Places the slide on view after a press, and at the tenth press says what kind of slide it is.</summary>
    private void Moved(bool vertical)
    {
        _Index++;
        if (OnView is { } view)
        {
            var at = view.LocalPosition;
            view.LocalPosition = vertical ? at with { Y = _Index1 * -StepSize } : at with { X = _Index2 * StepSize };
        }
        if (_Index == PressesToTip)
            OpenUIView(UIPanelName.TipPanel, _IsXiBao ? TipCells : TipFirst);
    }
}
