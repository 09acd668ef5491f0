namespace Tavro.MSIC;

/// <summary>
/// The launcher: a great crossbow on a stand. In its second section the learner aims it through a sight moved by a
/// stick at a target that jumps between places every four seconds; a hit bursts the target. The third is the assembly.
/// </summary>
public class RoerController : ScienceDragCharacterBase
{
    public const float FlightSeconds = 0.3f;
    public const float HopSeconds = 4;
    public const string TargetName = "bazi";
    public const string ShotClip = "open";
    public const int HitTip = 0;
    public const int MissTip = 1;
    private const float RayLength = 1000;
    private const int NoTag = -1;

    /// <summary>The burst where the bolt lands.</summary>
    public SceneObject? bao;

    /// <summary>The target, whose collider is named "bazi".</summary>
    public SceneNode? bazi;

    /// <summary>The bolt that is shot.</summary>
    public SceneNode? ammo;

    /// <summary>Where the launcher stands for the game.</summary>
    public SceneNode? pos;

    /// <summary>The sight, on the screen: the bolt flies at what lies under it.</summary>
    public SceneNode? aimPos;

    /// <summary>The places the target jumps between.</summary>
    public SceneNode[] randomPos = [];

    public bool _IsLookAt;
    public bool _IsAim;
    public Vector3 _Target;
    private MeshExploder? _Exploder;
    private PRSRecord? _AmmoPRS;

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        StopAllAnim();
        ResetAnim(ScienceAnimName.IDLE);
        Node.KillTweens();
        ammo?.KillTweens();
        (_IsLookAt, _IsAim) = (false, false);
        SetObjsActive([bazi?.SceneObject, ammo?.SceneObject, bao], false);
        _AmmoPRS?.ResetPRS();
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        CloseUIView(UIPanelName.TipPanel);
        CloseUIView(UIPanelName.OperatePanel);
    }

    /// <summary>The game: the launcher in its place, the target out in the field, the sight in the middle.</summary>
    public override void MsicIIEvent()
    {
        DisableSwipeAndPinch();
        (Node.LocalRotation, Node.LocalPosition, Node.LocalScale) = (m_OriginalRot, m_OriginalPos, m_OriginalScale);
        m_CharacterPRS?.ResetPS();
        if (m_Character is not null && pos is not null)
            m_Character.LocalPosition = pos.LocalPosition;
        _IsLookAt = true;
        SetObjsActive([ammo?.SceneObject, bazi?.SceneObject], true);
        // The panel first: it brings the field into view, and the sight is taken over it.
        OpenUIView(UIPanelName.OperatePanel);
        if (Sight() is { } hit)
        {
            _Target = hit.Point;
            m_Character?.Face(_Target);
        }
        MoveTarget();
        StartRoutine(RandomPos());
    }

    /// <summary>Fired: the target stops, and the bolt flies at what was aimed at.</summary>
    public void OperateHandle()
    {
        StopRoutines();
        _IsLookAt = false;
        ammo?.TweenPosition(_Target, FlightSeconds).Then(Land);
    }

    /// <summary>The end of the shot's clip: the tip goes, and the next round begins.</summary>
    public void Reload()
    {
        InitCharacter();
        MsicIIEvent();
        StopUIEffectMusic();
    }

    protected override void FindCharacter(string name)
    {
        if ((m_Character = GetAssignChild("rong")) is null)
            return;
        m_CharacterPRS = new PRSRecord(m_Character);
        m_Animation = GetAssignChild(m_Character, name)?.Get<ClipPlayer>();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Bind(ScienceCharacterEvent.RBtnDownHandle);
    }

    protected override void HandleEvent(ushort msgId, MsgBase msg)
    {
        if (msgId == (ushort)ScienceCharacterEvent.RBtnDownHandle)
            OperateHandle();
        else
            base.HandleEvent(msgId, msg);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _AmmoPRS = new PRSRecord(ammo);
        _Exploder = bazi?.SceneObject.GetOrAdd<MeshExploder>();
        AddAnimEndEvent(ShotClip, Reload);
    }

    protected override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (!_IsLookAt)
            return;
        if (Sight() is { } hit)
            (_IsAim, _Target) = (hit.Collider.SceneObject.Name == TargetName, hit.Point);
        else
            (_IsAim, _Target) = (false, Vector3.Zero);
        m_Character?.Face(_Target);
    }

    private void Land()
    {
        if (_IsAim)
        {
            _Exploder?.Explode();
            SetObjActive(bazi?.SceneObject, false);
        }
        if (bao is not null && ammo is not null)
            bao.Node.Position = ammo.Position;
        SetObjActive(bao, false);
        SetObjActive(bao, true);
        SetObjActive(ammo?.SceneObject, false);
        StopAnim(ShotClip);
        PlayAnim(ShotClip, 1);
        OpenUIView(UIPanelName.TipPanel, _IsAim ? HitTip : MissTip);
    }

    /// <summary>What lies under the sight, on the layer of things that can be aimed at.</summary>
    private RayHit? Sight() =>
        CurrentCam is { } camera && aimPos is not null
            ? Rays.Cast(
                camera.RayThrough(UIHits.ToScreen(aimPos, Vector2.Zero)),
                RayLength,
                Layers.Mask(Layers.DragItemRaycast)
            )
            : null;

    private void MoveTarget()
    {
        if (bazi is not null && randomPos.Length > 0)
            bazi.Position = randomPos[Chance.Between(0, randomPos.Length)].Position;
    }

    private IEnumerator<Wait> RandomPos()
    {
        while (_IsLookAt)
        {
            yield return Wait.Seconds(HopSeconds);
            if (_IsLookAt)
                MoveTarget();
        }
    }
}
