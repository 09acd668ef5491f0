namespace Tavro.App;

/// <summary>
/// Racing cars: five Concept steps, tags on steps 0, 1, 3 and 4. In the App the learner drives the car with the
/// on-screen stick: it rolls forward along its heading and turns towards where the stick points.
/// </summary>
public class SaicheController : PelmStepLessonBase
{
    private const float AppTextWidth = 1200;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5,
        anim6;

    /// <summary>The App's model; its player holds the driving clip "ani".</summary>
    public SceneObject? app;

    public Joystick? joystick;

    /// <summary>The App's text box, widened for the drive.</summary>
    public UIRect? appText;

    public float moveSpeed = StickDrive.MoveSpeed;
    public float moveAnimSpeed = StickDrive.MoveAnimSpeed;

    [RunState]
    public bool m_IsCanMove;

    [RunState]
    public bool m_CamIsLookAt;

    /// <summary>The camera's pose at the opening, in the run modes where it follows the car.</summary>
    private PRSRecord? m_CamRecord;

    private ClipPlayer? AppAnim => app?.Get<ClipPlayer>();

    public override void InitCharacter()
    {
        base.InitCharacter();
        // A turn still under way would carry on after the car is back at its start.
        Node.KillTweens();
        SetObjActive(app, false);
        CloseUIView(UIPanelName.OperatePanel);
        (m_IsCanMove, m_CamIsLookAt) = (false, false);
        m_CamRecord?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
    }

    public override void ClickApp()
    {
        base.ClickApp();
        SetObjActive(app, true);
        m_IsCanMove = true;
        OpenUIView(UIPanelName.OperatePanel);
        appText?.Size = new Vector2(AppTextWidth, appText.Size.Y);
    }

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

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5, anim6];

    protected override int? TagOf(int step) =>
        step switch
        {
            0 => 0,
            1 => 1,
            3 => 2,
            4 => 3,
            _ => null,
        };

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        joystick?.MoveBegan.Add(MoveStart);
        joystick?.Moved.Add(axis => Move(axis.X, axis.Y));
        joystick?.MoveEnded.Add(MoveEnd);
    }

    protected override void OnEveryFrameLate()
    {
        if (m_CamIsLookAt)
            StickDrive.Follow(Node, CurrentCam, m_OriginalPos);
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        if (StickDrive.CameraFollows(ModeType) && CurrentCam.Alive() is { } camera)
            m_CamRecord = new PRSRecord(camera.Node);
    }
}
