namespace Tavro.MSIC;

/// <summary>
/// A cannon that stands on its supports: the stick folds them up and, half a second later, drives it; letting go sets
/// it down again, and the fire button fires, after it has come to rest if it was moving.
/// </summary>
public class SarvelRemovableCannonController : SarvelCommonCharacterBase
{
    private const string Demonstration = "yunxing";
    private const string Shot = "attack";
    private const float DemonstrationShot = 4.2f;
    private const float ShotLeaves = 0.2f;
    private const float TurnSeconds = 0.3f;

    /// <summary>Seconds that the stick must be held before the cannon moves, while its supports fold.</summary>
    private const float FoldSeconds = 0.5f;

    /// <summary>The shell.</summary>
    public SceneObject? pao;

    /// <summary>The impact where the shell lands.</summary>
    public SceneObject? explode;

    /// <summary>The supports that hold the cannon still.</summary>
    public SceneObject[] dizuo = [];

    /// <summary>The supports are folding.</summary>
    private bool _IsStartMove;

    private float _Timer = FoldSeconds;
    private Tween? _turn;

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        (_IsStartMove, _Timer) = (false, FoldSeconds);
        SetObjsActive([pao, explode], false);
        SetObjsActive(dizuo, true);
    }

    public override void MsicIIEvent()
    {
        PlayAnim(Demonstration);
        OpenUIView(UIPanelName.OperatePanel);
    }

    public override void MoveStart()
    {
        if (ModeType is ModeType.Plane_NOAR or ModeType.PC)
            m_CamIsLookAt = true;
        _IsStartMove = true;
        m_IsCanMove = false;
        PlayAnim(ScienceAnimName.STARTMOVE);
    }

    /// <summary>The cannon turns to the stick at once, and moves once its supports are up.</summary>
    public override void Move(Vector2 stick)
    {
        _turn?.Kill();
        _turn = Node.TweenAngles(
            new Vector3(0, MathF.Atan2(stick.X, stick.Y) * Maths.DegreesPerRadian, 0),
            TurnSeconds
        );
        if (!m_IsCanMove)
            return;
        PlayAnim(ScienceAnimName.MOVE);
        Node.Move(Node.Forward * moveSpeed, Axes.World);
    }

    public override void MoveEnd()
    {
        (_IsStartMove, m_IsCanMove, m_CamIsLookAt, _Timer) = (false, false, false, FoldSeconds);
        SetObjsActive(dizuo, true);
        SetAnimSpeed(ScienceAnimName.MOVE, 0);
        PlayAnim(ScienceAnimName.ENDMOVE);
    }

    /// <summary>Fires; a cannon on the move is set down on its supports first.</summary>
    public override void RBtnDownHandle()
    {
        DisableSwipeAndPinch();
        (_IsStartMove, m_IsCanMove, _Timer) = (false, false, FoldSeconds);
        pao.Show();
        SetObjsActive(dizuo, true);
        if (!IsPlaying(ScienceAnimName.MOVE))
        {
            PlayAnim(Shot);
            return;
        }
        StopRoutines();
        StartRoutine(SetDownAndFire());
    }

    public override void GunParticle() => pao.Show();

    public override void ExplodeParticle()
    {
        if (explode?.Node is { } impact && pao?.Node is { } shell)
            impact.Position = shell.Position;
        explode.Hide();
        explode.Show();
        pao.Hide();
        ResetAnim(Shot);
        EnableSwipeAndPinch();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The impact resets the shot, which ends the clip that is playing: the panel is told first.
        AddAnimEvent(Demonstration, nameof(SarvelAnimEvent.GunParticle), DemonstrationShot);
        AddAnimEvent(Demonstration, nameof(SarvelAnimEvent.ActiveOperate), AnimEx.ClipEnd);
        AddAnimEvent(Demonstration, nameof(SarvelAnimEvent.ExplodeParticle), AnimEx.ClipEnd);
        AddAnimEvent(Shot, nameof(SarvelAnimEvent.GunParticle), ShotLeaves);
        AddAnimEvent(Shot, nameof(SarvelAnimEvent.ActiveOperate), AnimEx.ClipEnd);
        AddAnimEvent(Shot, nameof(SarvelAnimEvent.ExplodeParticle), AnimEx.ClipEnd);
    }

    protected override void OnEveryFrame()
    {
        if (!_IsStartMove)
            return;
        _Timer -= Clock.Delta;
        if (_Timer > 0)
            return;
        (_IsStartMove, m_IsCanMove) = (false, true);
        SetObjsActive(dizuo, false);
    }

    private IEnumerator<Wait> SetDownAndFire()
    {
        PlayAnim(ScienceAnimName.ENDMOVE);
        yield return Wait.Seconds(GetAnimLength(ScienceAnimName.ENDMOVE));
        PlayAnim(Shot);
    }
}
