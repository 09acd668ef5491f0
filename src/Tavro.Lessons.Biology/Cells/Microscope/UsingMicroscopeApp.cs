namespace Tavro.App.Character;

/// <summary>
/// Using the microscope: a direction pad moves the slide, and with it the image in the field of view. The scene mirrors
/// the image, so that it moves against the press both ways, as a microscope's image does. Bringing the cells to the
/// middle of the field opens the tip.
/// </summary>
public class UsingMicroscopeApp : BiologyCharacterApp
{
    private const string StartPose = "app_init";
    private const int Limit = 10;
    private const int TargetUp = 5;
    private const int TargetRight = -3;
    private const int TipCentred = 0;
    private const float CardSeconds = 0.4f;

    /// <summary>Shows and hides the help card, its child "BG".</summary>
    public UIButton? btn1;

    /// <summary>The pad: Up, Down, Left and Right.</summary>
    public MIIToggle? toggle;

    /// <summary>The image that moves.</summary>
    public SceneNode? move;

    /// <summary>One step, in the image's own units.</summary>
    public int offset = 10;

    /// <summary>Steps up (positive) or down, from -10 to 10.</summary>
    [RunState]
    public int _Index1;

    /// <summary>Steps right (positive) or left, from -10 to 10.</summary>
    [RunState]
    public int _Index2;

    /// <summary>The help card is shown.</summary>
    [RunState]
    public bool _Btn1ShowFlag = true;

    private SceneNode? _Btn1Bg;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        _Btn1Bg = GetAssignChild(btn1?.Node, "BG");
        btn1?.Clicked.Add(FlipCard);
        toggle?.onUpHandler.Add(Up);
        toggle?.onDownHandler.Add(Down);
        toggle?.onRightHandler.Add(Right);
        toggle?.onLeftHandler.Add(Left);
    }

    public override void ClickApp()
    {
        ResetAnim(StartPose);
        _Btn1Bg?.KillTweens();
        _Btn1ShowFlag = true;
        _Btn1Bg?.LocalScale = Vector3.One;
        btn1?.SceneObject.Show();
        (_Index1, _Index2) = (0, 0);
        move?.LocalPosition = Vector3.Zero;
        toggle?.EnableUpBtn();
        toggle?.EnableDownBtn();
        toggle?.EnableLeftBtn();
        toggle?.EnableRightBtn();
    }

    /// <summary>The image lies in the middle of the field: the tip opens.</summary>
    public void JudgeMoveOk()
    {
        if (_Index2 == TargetRight && _Index1 == TargetUp)
            OpenUIView(UIPanelName.TipPanel, TipCentred);
    }

    private void FlipCard()
    {
        _Btn1ShowFlag = !_Btn1ShowFlag;
        if (_Btn1Bg is not { } card)
            return;
        card.KillTweens();
        if (_Btn1ShowFlag)
        {
            card.LocalScale = Vector3.Zero;
            card.TweenScale(Vector3.One, CardSeconds).Eased(Ease.OutBack);
        }
        else
            card.TweenScale(Vector3.Zero, CardSeconds).Eased(Ease.InBack);
    }

    private void Up()
    {
        if (++_Index1 >= Limit)
        {
            _Index1 = Limit;
            toggle?.DisableUpBtn();
        }
        toggle?.EnableDownBtn();
        JudgeMoveOk();
        move.SetLocalPositionY(-(offset * _Index1));
    }

    private void Down()
    {
        if (--_Index1 <= -Limit)
        {
            _Index1 = -Limit;
            toggle?.DisableDownBtn();
        }
        toggle?.EnableUpBtn();
        JudgeMoveOk();
        move.SetLocalPositionY(-(offset * _Index1));
    }

    private void Right()
    {
        if (++_Index2 >= Limit)
        {
            _Index2 = Limit;
            toggle?.DisableRightBtn();
        }
        toggle?.EnableLeftBtn();
        JudgeMoveOk();
        move.SetLocalPositionX(offset * _Index2);
    }

    private void Left()
    {
        if (--_Index2 <= -Limit)
        {
            _Index2 = -Limit;
            toggle?.DisableLeftBtn();
        }
        JudgeMoveOk();
        toggle?.EnableRightBtn();
        move.SetLocalPositionX(offset * _Index2);
    }
}
