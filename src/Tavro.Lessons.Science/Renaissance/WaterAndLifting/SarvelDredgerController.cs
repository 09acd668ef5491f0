namespace Tavro.MSIC;

/// <summary>
/// The dredger digs mud with its bucket while the learner steers a barge with the stick to catch the falling lumps.
/// Seven lumps or more win; a bucket that strikes the barge tips it over. Either way a new dig begins after a pause.
/// </summary>
public class SarvelDredgerController : SarvelCommonCharacterBase
{
    private const string Digging = "wa";
    private const string Upright = "zheng";
    private const string Capsized = "fan";
    private const float DiggingSpeed = 0.2f;
    private const float StepPerMove = 0.0008f;
    private const float PauseSeconds = 8;

    /// <summary>The lumps that win.</summary>
    private const int Enough = 7;

    private const int TipEnough = 0;
    private const int TipCapsized = 1;
    private const int TipTooLittle = 2;

    private static readonly Vector3 OperatePlace = new(0, 0, 0.2f);
    private static readonly Vector3 OperateTurn = new(0, 90, 0);

    /// <summary>The barge's hull, with its clips upright and capsized.</summary>
    public ClipPlayer? chuan;

    /// <summary>The floats to either side, solid only while the dredger digs.</summary>
    public Collider? leftCollider;

    public Collider? rightCollider;

    /// <summary>The barge tied up, as it waits.</summary>
    public SceneObject? bochuan;

    /// <summary>The barge that the learner steers.</summary>
    public SceneNode? bochuanCtrl;

    public SarvelDredgerBoChuan? boChuan;

    /// <summary>The bucket's colliders.</summary>
    public Collider[] wadouCollider = [];

    /// <summary>The lumps of mud.</summary>
    public SceneObject[] nikuai = [];

    /// <summary>The stick steers the barge.</summary>
    private bool _CanMove = true;

    private PRSRecord? _BoChuanPRS;

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        boChuan?.InitBoChuan();
        _CanMove = true;
        SetCollidersEnabled(false);
        _BoChuanPRS?.ResetPRS();
        bochuan.Show();
        bochuanCtrl.Hide();
        SetObjsActive(nikuai, false);
        PlayAnim(ScienceAnimName.IDLE);
        PlayAnim(chuan, Upright);
        CloseUIView(UIPanelName.TipPanel);
    }

    /// <summary>The dig begins: the barge is the learner's.</summary>
    public override void MsicIIEvent()
    {
        DisableSwipeAndPinch();
        bochuanCtrl.Show();
        bochuan.Hide();
        SetObjsActive(nikuai, true);
        SetCollidersEnabled(true);
        Node.LocalScale = m_OriginalScale;
        if (ModeType is ModeType.PC or ModeType.Plane_NOAR or ModeType.Image_NOAR)
            Node.LocalPosition = OperatePlace;
        Node.LocalAngles = OperateTurn;
        PlayAnim(chuan, Upright);
        PlayAnim(Digging, DiggingSpeed);
        OpenUIView(UIPanelName.OperatePanel);
        SendMsg(CommonUIEvent.EnablePanel);
    }

    public override void MoveStart() { }

    public override void Move(Vector2 stick)
    {
        if (_CanMove)
            bochuanCtrl?.Move(new Vector3(StepPerMove * stick.X, 0, StepPerMove * stick.Y), Axes.World);
    }

    public override void MoveEnd() { }

    /// <summary>The bucket has struck the barge, which tips over.</summary>
    public void Wai()
    {
        _CanMove = false;
        SetAnimSpeed(Digging, 0);
        PlayAnim(chuan, Capsized);
        EndDig(TipCapsized);
    }

    /// <summary>The dig is over: the barge's load is judged.</summary>
    public override void WaNiEnd()
    {
        _CanMove = false;
        EndDig((boChuan?.ni ?? 0) < Enough ? TipTooLittle : TipEnough);
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        PlayAnim(ScienceAnimName.IDLE);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _BoChuanPRS = new PRSRecord(bochuanCtrl);
        SetObjsActive(nikuai, false);
        bochuanCtrl.Hide();
        AddAnimEvent(Digging, nameof(SarvelAnimEvent.WaNiEnd), AnimEx.ClipEnd);
    }

    private void EndDig(int tip)
    {
        if (tip == TipEnough)
            OpenUIView(UIPanelName.TipPanel, tip);
        else
            OpenUIView(UIPanelName.TipPanel, tip, true);
        StopRoutines();
        StartRoutine(DigAgain());
        DisableUIView(UIPanelName.OperatePanel);
        SendMsg(CommonUIEvent.DisablePanel);
    }

    private IEnumerator<Wait> DigAgain()
    {
        yield return Wait.Seconds(PauseSeconds);
        InitCharacter();
        MsicIIEvent();
    }

    private void SetCollidersEnabled(bool on)
    {
        SetMonoEnabled(leftCollider, on);
        SetMonoEnabled(rightCollider, on);
        foreach (var bucket in wadouCollider)
            SetMonoEnabled(bucket, on);
    }
}
