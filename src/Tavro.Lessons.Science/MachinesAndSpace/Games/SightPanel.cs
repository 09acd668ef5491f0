namespace Tavro.MSIC;

/// <summary>
/// A panel for aiming: a stick moves the sight, "Circle", over the scene, kept 50 units inside the screen's sides and
/// top and above its lowest 350, and the button "Btn" fires at what lies under it, sending <c>RBtnDownHandle</c>.
/// </summary>
public abstract class SightPanel : ScienceCaptionPanel
{
    /// <summary>How far the sight moves for each frame that the stick is deflected all the way.</summary>
    public const float StickStep = 5.5f;
    public const float EdgeMargin = 50;
    public const float LowestAim = 350;

    private UIRect? _Pos;
    private Joystick? _Joystick;
    private UIButton? _Btn;
    private Vector3 _OriginalPos;

    /// <summary>Where the sight is, on the screen.</summary>
    public Vector2 Aim => _Pos?.Offset ?? Vector2.Zero;

    public override void OpenPanel(params object[] args)
    {
        OpenPanelBase(args);
        SetTouchControlActive(_Joystick, true);
        _Btn?.Interactable = true;
        Recentre();
        _Pos.Show();
    }

    /// <summary>The stick moves the sight; it stays within the screen's margins and above its lowest part.</summary>
    public void Move(Vector2 stick)
    {
        if (_Pos is null)
            return;
        var to = _Pos.Offset + StickStep * stick;
        _Pos.Offset = new Vector2(
            Math.Clamp(to.X, EdgeMargin, Screen.Width - EdgeMargin),
            Math.Clamp(to.Y, LowestAim, Screen.Height - EdgeMargin)
        );
    }

    /// <summary>Fired: the controls go dead and the sight goes back to the middle, hidden, until the next shot.</summary>
    public void Fire()
    {
        _Btn?.Interactable = false;
        SetTouchControlActive(_Joystick, false);
        _Pos.Hide();
        Recentre();
        OnFire();
        SendMsg(ScienceCharacterEvent.RBtnDownHandle);
    }

    /// <summary>What the panel says as the shot goes.</summary>
    protected virtual void OnFire() { }

    protected override void OnFirstFrame()
    {
        _Pos = GetAssignChild("Circle") as UIRect;
        _Joystick = GetAssignChildT<Joystick>(ScienceUIName.ETC_JOYSTICK);
        _Btn = GetAssignChildT<UIButton>("Btn");
        AddJoystickTouchStartEvent(_Joystick, () => SendMsg(CommonCharacterEvent.DisableSwipeAndPinch));
        AddJoystickTouchUpEvent(_Joystick, () => SendMsg(CommonCharacterEvent.EnableSwipeAndPinch));
        _Joystick?.Moved.Add(Move);
        _Btn?.Clicked.Add(Fire);
        base.OnFirstFrame();
    }

    private void Recentre()
    {
        _OriginalPos = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0);
        _Pos?.Offset = new Vector2(_OriginalPos.X, _OriginalPos.Y);
    }
}
