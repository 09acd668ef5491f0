namespace Tavro.App;

/// <summary>
/// The App of a configured biology lesson in which the learner steers the animal with the on-screen stick, as in the
/// racing-car lesson. It follows the events of the lesson's character on the same object, and neither joins the
/// character manager nor hides or shows that object.
/// </summary>
/// <remarks>
/// The pose it puts back at each reset is the object's own, recorded when the lesson is placed or shown without AR,
/// and the camera's, recorded when it is shown without AR in a mode where the camera follows.
/// </remarks>
public class ProteusCtrl : BiologyCharacterBase
{
    /// <summary>The App's model; its player holds the moving clip "ani".</summary>
    public SceneObject? app;

    public Joystick? joystick;

    public float moveSpeed = StickDrive.MoveSpeed;
    public float moveAnimSpeed = StickDrive.MoveAnimSpeed;

    [RunState]
    public bool m_IsCanMove;

    [RunState]
    public bool m_CamIsLookAt;

    private PRSRecord? m_CamRecord;

    /// <summary>The character whose events it follows.</summary>
    private BiologyCommonCharacterBase? m_Character1;

    private ClipPlayer? AppAnim => app?.Get<ClipPlayer>();

    public void Init()
    {
        SetObjActive(app, false);
        (m_IsCanMove, m_CamIsLookAt) = (false, false);
        Node.KillTweens();
        m_CamRecord?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
    }

    public void ClickApp1()
    {
        SetObjActive(app, true);
        m_IsCanMove = true;
    }

    public void Complete() { }

    public void MoveStart()
    {
        if (StickDrive.CameraFollows(ModeType))
            m_CamIsLookAt = true;
        PlayAnim(AppAnim, StickDrive.DriveClip, moveAnimSpeed);
    }

    public void Move(float x, float y)
    {
        if (m_IsCanMove)
            StickDrive.Step(Node, moveSpeed, x, y);
    }

    public void MoveEnd()
    {
        m_CamIsLookAt = false;
        SetAnimSpeed(AppAnim, StickDrive.DriveClip, 0);
    }

    public void DisableMove() => m_IsCanMove = false;

    /// <summary>The character beside it opens the lesson; this records the camera where it then stands.</summary>
    protected override void OpenAnim() => RecordCamera();

    protected override void OnCreated()
    {
        (m_OriginalPos, m_OriginalRot) = (Node.LocalPosition, Node.LocalRotation);
        m_Character1 = Get<BiologyCommonCharacterBase>();
        m_Character1?.onInit.Add(Init);
        m_Character1?.onClickApp.Add(ClickApp1);
        m_Character1?.onComplete.Add(Complete);
    }

    protected override void OnFirstFrame()
    {
        joystick?.MoveBegan.Add(MoveStart);
        joystick?.Moved.Add(axis => Move(axis.X, axis.Y));
        joystick?.MoveEnded.Add(MoveEnd);
        if (IsUseImageTarget)
            return;
        m_SceneMgr?.onCheckARCallBack.Add(OnCheckARCallBack);
        m_SceneMgr?.onPlacedCallBack.Add(OnPlacedCallBack);
    }

    protected override void OnDestroyed() { }

    protected override void OnCheckARCallBack(bool isAR, Camera? camera)
    {
        if (isAR)
            return;
        RecordPRS();
        RecordCamera();
    }

    protected override void OnEveryFrameLate()
    {
        if (m_CamIsLookAt)
            StickDrive.Follow(Node, CurrentCam, m_OriginalPos);
    }

    private void RecordCamera()
    {
        if (StickDrive.CameraFollows(ModeType) && CurrentCam.Alive() is { } camera)
            m_CamRecord = new PRSRecord(camera.Node);
    }
}
