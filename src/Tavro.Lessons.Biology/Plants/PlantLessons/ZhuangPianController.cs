namespace Tavro.App;

/// <summary>
/// Slide mounting: the mount is looked at under the microscope, and a direction pad moves the slide, ten steps at most
/// each way. Up lowers the view of the slide, as a microscope turns it; left and right keep their sides.
/// </summary>
public class ZhuangPianController : BiologyCommonCharacterController
{
    private const int Bound = 10;

    /// <summary>The distance of one step.</summary>
    public float offset = 10;

    /// <summary>The direction pad.</summary>
    public MIIToggle? toggle;

    /// <summary>What the pad moves.</summary>
    public SceneNode? move;

    /// <summary>The steps taken up (positive) and to the right.</summary>
    [RunState]
    public int _Index1;

    [RunState]
    public int _Index2;

    protected override void OnFirstFrame()
    {
        toggle?.onUpHandler.Add(Up);
        toggle?.onDownHandler.Add(Down);
        toggle?.onRightHandler.Add(Right);
        toggle?.onLeftHandler.Add(Left);
    }

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        (_Index1, _Index2) = (0, 0);
        move?.LocalPosition = Vector3.Zero;
        toggle?.EnableUpBtn();
        toggle?.EnableDownBtn();
        toggle?.EnableLeftBtn();
        toggle?.EnableRightBtn();
        app.Show();
    }

    public override void Complete() => OpenUIView(UIPanelName.OperatePanel);

    private void Up()
    {
        if (++_Index1 >= Bound)
        {
            _Index1 = Bound;
            toggle?.DisableUpBtn();
        }
        toggle?.EnableDownBtn();
        Place();
    }

    private void Down()
    {
        if (--_Index1 <= -Bound)
        {
            _Index1 = -Bound;
            toggle?.DisableDownBtn();
        }
        toggle?.EnableUpBtn();
        Place();
    }

    private void Right()
    {
        if (++_Index2 >= Bound)
        {
            _Index2 = Bound;
            toggle?.DisableRightBtn();
        }
        toggle?.EnableLeftBtn();
        Place();
    }

    private void Left()
    {
        if (--_Index2 <= -Bound)
        {
            _Index2 = -Bound;
            toggle?.DisableLeftBtn();
        }
        toggle?.EnableRightBtn();
        Place();
    }

    private void Place()
    {
        if (move is not null)
            move.LocalPosition = new Vector3(offset * _Index2, -(offset * _Index1), move.LocalPosition.Z);
    }
}
