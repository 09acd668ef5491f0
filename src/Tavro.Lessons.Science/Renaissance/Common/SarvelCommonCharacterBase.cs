namespace Tavro.MSIC;

/// <summary>
/// A Renaissance machine: labelled concept steps, a section in which it drives in and is steered by a joystick, and one
/// in which it comes apart and the learner rebuilds it. Complete as it is; each machine overrides what is its own.
/// </summary>
public partial class SarvelCommonCharacterBase : ScienceDragCharacterBase
{
    protected const int NoTag = -1;

    /// <summary>A machine that gets further than this from the camera, squared, is fetched back.</summary>
    private const float FarthestSquared = 30;

    /// <summary>The time of "pack" at which its backward run hands over to the learner.</summary>
    private const float PackFinishTime = 0.05f;

    /// <summary>How far the machine goes in each frame in which the stick is pushed.</summary>
    public float moveSpeed = 0.0015f;

    /// <summary>How far to the left the drive-in starts.</summary>
    public float openMovePos = 0.4f;

    public float openMoveDuration = 3.5f;

    /// <summary>The speed of "move" during the drive-in.</summary>
    public float openMoveAnimSpeed = 0.3f;

    /// <summary>The speed of "move" while the stick is pushed.</summary>
    public float moveAnimSpeed = 0.3f;

    protected bool m_IsCanMove;

    /// <summary>The camera follows the machine.</summary>
    protected bool m_CamIsLookAt;

    protected SarvelAnimEvent? m_AnimEvent;
    protected PRSRecord? m_CamRecord;

    public override void InitCharacter()
    {
        StopAllAnim();
        Node.KillTweens();
        base.InitCharacter();
        m_IsCanMove = m_CamIsLookAt = false;
        m_AnimEvent?.InitEvent();
        m_CamRecord?.ResetPRS();
        m_CharacterPRS?.ResetPRS();
        ResetAnim(ScienceAnimName.PACK);
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        CloseUIView(UIPanelName.OperatePanel);
    }

    /// <summary>The machine drives in from the left, and the joystick takes over.</summary>
    public override void MsicIIEvent()
    {
        Node.KillTweens();
        DisableSwipeAndPinch();
        Node.LocalAngles = new Vector3(0, 90, 0);
        Node.LocalPosition = m_OriginalPos.OffsetX(-openMovePos);
        Node.LocalScale = m_OriginalScale;
        Node.TweenLocalPosition(m_OriginalPos, openMoveDuration)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                m_IsCanMove = true;
                EnableSwipeAndPinch();
                SetAnimSpeed(ScienceAnimName.MOVE, 0);
                SendMsg(CommonUIEvent.EnablePanel);
                OnDrivenIn();
            });
        PlayAnim(ScienceAnimName.MOVE, openMoveAnimSpeed);
        OpenUIView(UIPanelName.OperatePanel);
    }

    /// <summary>The drive-in is over and the stick is the learner's.</summary>
    protected virtual void OnDrivenIn() { }

    public virtual void MoveStart()
    {
        FollowWithCamera();
        PlayAnim(ScienceAnimName.MOVE, moveAnimSpeed);
    }

    public virtual void Move(Vector2 stick)
    {
        if (m_IsCanMove)
            Node.Steer(stick, moveSpeed);
    }

    public virtual void MoveEnd()
    {
        m_CamIsLookAt = false;
        SetAnimSpeed(ScienceAnimName.MOVE, 0);
    }

    public virtual void DisableMove() => m_IsCanMove = false;

    public override void PackAnimBack()
    {
        m_AnimEvent?.SetIsPackFinish(1);
        base.PackAnimBack();
    }

    public override void PackStart()
    {
        m_AnimEvent?.SetIsPackFinish(0);
        base.PackStart();
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_AnimEvent = m_Character?.Get<SarvelAnimEvent>();
        m_DragItemCount = m_Drag?.ChildCount ?? 0;
    }

    protected override void AddPackEvents()
    {
        AddAnimEvent(ScienceAnimName.PACK, nameof(SarvelAnimEvent.PackAnimBackRun), AnimEx.ClipEnd);
        AddAnimEvent(ScienceAnimName.PACK, nameof(SarvelAnimEvent.PlayPackAnimFinish), PackFinishTime);
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        OpenUIView(UIPanelName.ShowPanel);
        if (ModeType.HasFreeCamera)
            m_CamRecord = new PRSRecord(CurrentCam?.Node);
    }

    protected override void OnEveryFrameLate()
    {
        if (!m_CamIsLookAt || CurrentCam?.Node is not { } camera)
            return;
        if (Vector3.DistanceSquared(Node.Position, camera.Position) > FarthestSquared)
            Node.LocalPosition = m_OriginalPos;
        camera.Face(Node.Position);
    }

    protected void FollowWithCamera() => m_CamIsLookAt = ModeType.HasFreeCamera;

    /// <summary>Moves the machine straight ahead for one frame, at that speed in units a second.</summary>
    protected void Roll(float speed) => Node.Move(Vector3.UnitZ * speed * Clock.Delta);
}
