using Tavro.Shell;

namespace Tavro.MSIC;

/// <summary>
/// The south-pointing chariot: it drives in, and is then steered with a joystick while the figure on its big wheel
/// keeps pointing the same way, however the chariot turns. Its third section is the assembly.
/// </summary>
public class ZhiNanCheController : ScienceDragCharacterBase
{
    private const float OpenSeconds = 0.5f;
    private const int NoTag = -1;

    /// <summary>A chariot that gets further than this from the camera, squared, is fetched back.</summary>
    private const float FarthestSquared = 30;

    /// <summary>How far the chariot goes for each move of the stick.</summary>
    public float moveSpeed = 0.0015f;

    /// <summary>How far to the left the drive-in starts.</summary>
    public float openMovePos = 0.4f;

    public float openMoveDuration = 3.5f;

    /// <summary>The speed of "move" during the drive-in.</summary>
    public float openMoveAnimSpeed = 0.3f;

    /// <summary>The speed of "move" while the stick is pushed.</summary>
    public float moveAnimSpeed = 0.3f;

    /// <summary>The stand it is shown on.</summary>
    public SceneObject? zhijia;

    /// <summary>The big wheel that the pointing figure stands on.</summary>
    public SceneNode? dalun;

    public Vector3 _Rot;
    public bool _IsCanMove;
    public bool _CamIsLookAt;
    private PRSRecord? _CamRecord;

    public override void InitCharacter()
    {
        base.InitCharacter();
        StopAllAnim();
        ResetAnim(ScienceAnimName.PACK);
        Node.KillTweens();
        m_Character?.KillTweens();
        SetObjActive(zhijia, true);
        (_IsCanMove, _CamIsLookAt) = (false, false);
        dalun?.LocalAngles = _Rot;
        _CamRecord?.ResetPRS();
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        CloseUIView(UIPanelName.OperatePanel);
    }

    /// <summary>The chariot drives in from the left, and then the joystick is the learner's.</summary>
    public override void MsicIIEvent()
    {
        SetObjActive(zhijia, false);
        Node.KillTweens();
        DisableSwipeAndPinch();
        Node.LocalAngles = new Vector3(0, 90, 0);
        m_Character?.LocalAngles = new Vector3(0, -90, 0);
        Node.LocalPosition = m_OriginalPos - new Vector3(openMovePos, 0, 0);
        Node.LocalScale = m_OriginalScale;
        PointSouth();
        Node.TweenLocalPosition(m_OriginalPos, openMoveDuration)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                _IsCanMove = true;
                EnableSwipeAndPinch();
                SetAnimSpeed(ScienceAnimName.MOVE, 0);
                SendMsg(CommonUIEvent.EnablePanel);
            });
        PlayAnim(ScienceAnimName.MOVE, openMoveAnimSpeed);
        OpenUIView(UIPanelName.OperatePanel);
    }

    public void MoveStart()
    {
        _CamIsLookAt = ModeType.HasFreeCamera;
        PlayAnim(ScienceAnimName.MOVE, moveAnimSpeed);
    }

    /// <summary>One step the way the stick points; the figure is turned back by as much as the chariot turns.</summary>
    public void Move(float x, float y)
    {
        if (!_IsCanMove)
            return;
        PointSouth();
        Node.Steer(new Vector2(x, y), moveSpeed);
    }

    public void MoveEnd()
    {
        _CamIsLookAt = false;
        SetAnimSpeed(ScienceAnimName.MOVE, 0);
    }

    protected override void OnAwake()
    {
        _Rot = dalun?.LocalAngles ?? Vector3.Zero;
        base.OnAwake();
        Bind(CommonCharacterEvent.MoveStart, CommonCharacterEvent.Move, CommonCharacterEvent.MoveEnd);
    }

    protected override void HandleEvent(ushort msgId, MsgBase msg)
    {
        // csharpier-ignore
        switch ((CommonCharacterEvent)msgId, msg)
        {
            case (CommonCharacterEvent.Move, MsgVector2 stick): Move(stick.Value.X, stick.Value.Y); break;
            case (CommonCharacterEvent.MoveEnd, _): MoveEnd(); break;
            case (CommonCharacterEvent.MoveStart, _): MoveStart(); break;
            default: base.HandleEvent(msgId, msg); break;
        }
    }

    /// <summary>Replaces the drag base's opening: the chariot grows in from nothing.</summary>
    protected override void OpenAnim()
    {
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(m_OriginalScale, OpenSeconds).Eased(Ease.OutBack).Independent().Then(EnableSwipeAndPinch);
        OpenUIView(UIPanelName.TagPanel);
        if (ModeType.HasFreeCamera)
            _CamRecord = new PRSRecord(CurrentCam?.Node);
    }

    protected override void OnEveryFrameLate()
    {
        base.OnEveryFrameLate();
        if (!_CamIsLookAt || CurrentCam?.Node is not { } camera)
            return;
        if (Vector3.DistanceSquared(Node.Position, camera.Position) > FarthestSquared)
            Node.LocalPosition = m_OriginalPos;
        camera.Face(Node.Position);
    }

    /// <summary>The figure's big wheel is turned against the chariot: its yaw is 180 less the chariot's.</summary>
    private void PointSouth() => dalun?.LocalAngles = new Vector3(0, 180 - Node.LocalAngles.Y, 0);
}
