namespace Tavro.App;

/// <summary>
/// A pulley lesson whose App mounts a loose wheel on the stand, as a fixed pulley or as a movable one. The wheel glides
/// to its mount and the finished set-up takes its place; choosing the same again takes it back to where it lay. A label
/// follows the wheel, or the pulley that it has become.
/// </summary>
public abstract class PulleyMountLesson : PhysicsLessonController
{
    public const int TipFixed = 0;
    public const int TipMovable = 1;

    // The two set-ups.
    public SceneObject? dinghualun;
    public SceneObject? donghualun;

    /// <summary>Where the wheel sits in the movable set-up; it leaves that set-up from there.</summary>
    public SceneNode? dongweizhi;

    // The mounts of the fixed and of the movable pulley, beside the wheel.
    public SceneNode? weizhi1;
    public SceneNode? weizhi2;

    /// <summary>The loose wheel.</summary>
    public SceneNode? lunhua;

    // The label's followers: on the fixed pulley, the movable pulley and the loose wheel.
    public UIFollow? ding;
    public UIFollow? dong;
    public UIFollow? hua;

    protected bool _IsWeiZhi1;
    protected bool _IsWeiZhi2;
    protected Vector3 _LunHuaOriginalPos;

    /// <summary>How long each glide takes.</summary>
    protected abstract float MoveSeconds { get; }

    /// <summary>What stands in the App while no pulley is mounted: the wheel is in it.</summary>
    protected abstract SceneObject? Unmounted { get; }

    /// <summary>Chooses the fixed pulley, or takes it down.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is MsgBool { Value: var on })
            Choose(isFixed: true, on);
    }

    /// <summary>Chooses the movable pulley, or takes it down.</summary>
    public override void MsicIIEvent(MsgBase msg)
    {
        if (msg is MsgBool { Value: var on })
            Choose(isFixed: false, on);
    }

    protected override void OnStart()
    {
        if (lunhua is { } wheel)
            _LunHuaOriginalPos = wheel.LocalPosition;
        Follow(hua);
    }

    /// <summary>Puts the wheel back where it lay, with nothing mounted.</summary>
    protected void ResetWheel()
    {
        DOKill(lunhua);
        lunhua?.LocalPosition = _LunHuaOriginalPos;
        _IsWeiZhi1 = _IsWeiZhi2 = false;
        Follow(hua);
    }

    /// <summary>The set-up is up: its clip, tip and controls follow.</summary>
    protected abstract void Mounted(bool isFixed);

    /// <summary>The wheel is back where it lay.</summary>
    protected abstract void Returned();

    /// <summary>The learner has taken the pulley down, and the wheel is on its way back.</summary>
    protected virtual void Dropped() { }

    /// <summary>The set-up has come down; what the lesson showed with it goes too.</summary>
    protected virtual void TakenDown(bool wasFixed) => CloseUIView(UIPanelName.TipPanel);

    protected void Follow(UIFollow? follower)
    {
        foreach (var each in (ReadOnlySpan<UIFollow?>)[ding, dong, hua])
            SetMonoEnabled(each, each == follower);
    }

    private void Choose(bool isFixed, bool on)
    {
        if (!on)
        {
            TakeDown(isFixed);
            Dropped();
            lunhua.Alive()?.TweenLocalPosition(_LunHuaOriginalPos, MoveSeconds).Then(Returned);
            return;
        }
        if (isFixed ? _IsWeiZhi2 : _IsWeiZhi1)
            TakeDown(!isFixed);
        if ((isFixed ? weizhi1 : weizhi2) is not { } mount || lunhua is not { } wheel)
            return;
        wheel.TweenLocalPosition(mount.LocalPosition, MoveSeconds).Then(() => Mount(isFixed));
    }

    /// <summary>Takes a set-up down and leaves the wheel free, where it was in the set-up.</summary>
    private void TakeDown(bool isFixed)
    {
        if (!isFixed && dongweizhi is { } seat)
            lunhua?.Position = seat.Position;
        if (isFixed)
            _IsWeiZhi1 = false;
        else
            _IsWeiZhi2 = false;
        Follow(hua);
        SetObjActive(isFixed ? dinghualun : donghualun, false);
        SetObjActive(Unmounted, true);
        TakenDown(isFixed);
    }

    private void Mount(bool isFixed)
    {
        (_IsWeiZhi1, _IsWeiZhi2) = (isFixed, !isFixed);
        SetObjActive(Unmounted, false);
        Follow(isFixed ? ding : dong);
        SetObjActive(isFixed ? dinghualun : donghualun, true);
        Mounted(isFixed);
    }
}
