namespace Tavro.MSIC;

/// <summary>
/// The paper fire-crow: a bird of bamboo and paper carrying a charge, flown by rockets. Its paper skin clears on the
/// concept steps to show what is inside; in the second section the learner aims it at a bundle of straw that moves
/// every five seconds, and a hit sets the straw alight; the third is the assembly.
/// </summary>
public class FlyingCrowController : ScienceDragCharacterBase
{
    public const float FlightSeconds = 3.8f;
    public const float BurnSeconds = 3.5f;
    public const float HopSeconds = 5;
    public const float SkinSeconds = 0.5f;
    public const string StrawName = "daocao";
    public const string BurnClip = "sao";
    private const float RayLength = 1000;

    /// <summary>The paper skin.</summary>
    public MeshView? mianzhi;

    /// <summary>Where the crow is launched from.</summary>
    public SceneNode? pos;

    /// <summary>The straw target, whose collider's object is named "daocao".</summary>
    public SceneNode? daocao;

    /// <summary>The reticle, on the screen: the crow flies at what lies under it.</summary>
    public SceneNode? aimPos;

    /// <summary>The places the straw hops between.</summary>
    public SceneNode[] randomPos = [];

    /// <summary>The mark over the straw.</summary>
    public SceneObject? target;

    /// <summary>The burst where the crow comes down.</summary>
    public SceneObject? bao;

    /// <summary>The straw's fire.</summary>
    public SceneObject? fire;

    /// <summary>The straw's clips; "sao" burns it.</summary>
    public ClipPlayer? cao;

    public bool _IsLookAt;
    public Vector3 _Target;
    private Tween? _T;
    private float _Alpha = 1;

    /// <summary>The reticle lies on the straw.</summary>
    public bool IsAim { get; private set; }

    /// <summary>The opacity of the paper skin, 0 to 1.</summary>
    public float Alpha
    {
        get => _Alpha;
        set
        {
            _Alpha = value;
            if (mianzhi?.Material is not { } skin)
                return;
            skin.Floats["_Alpha"] = value;
            skin.Color = skin.Color with { A = value };
        }
    }

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        StopAllAnim();
        ResetAnim(ScienceAnimName.IDLE);
        ResetAnim(cao, BurnClip);
        Node.KillTweens();
        _T?.Kill();
        m_Character?.KillTweens();
        (_IsLookAt, IsAim) = (false, false);
        Alpha = 1;
        SetObjsActive([target, bao, fire], false);
        SetObjActive(daocao?.SceneObject, true);
        SetObjActive(m_Character, true);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(-1);
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickRight(int progress)
    {
        switch (progress)
        {
            case 0:
                FadeSkin(1);
                break;
            case 1:
                FadeSkin(0);
                break;
            case 2:
                _T?.Kill();
                Alpha = 0;
                break;
        }
        base.ClickRight(progress);
    }

    public override void ClickLeft(int progress)
    {
        if (progress == 0)
            FadeSkin(1);
        base.ClickLeft(progress);
    }

    /// <summary>The aiming game: the crow on its launcher, the straw in the field, the reticle in the middle.</summary>
    public override void MsicIIEvent()
    {
        SetObjActive(m_Character, false);
        IsAim = false;
        DisableSwipeAndPinch();
        (Node.LocalRotation, Node.LocalPosition, Node.LocalScale) = (m_OriginalRot, m_OriginalPos, m_OriginalScale);
        m_CharacterPRS?.ResetPS();
        if (m_Character is not null && pos is not null)
            m_Character.LocalPosition = pos.LocalPosition;
        _IsLookAt = true;
        SetObjsActive([target, daocao?.SceneObject], true);
        // The panel first: it brings the field into view, and the sight is taken over it.
        OpenUIView(UIPanelName.OperatePanel);
        if (Sight() is { } hit)
        {
            _Target = hit.Point;
            m_Character?.Face(_Target);
            SetObjActive(m_Character, true);
        }
        HopStraw();
        StartRoutine(Hop());
    }

    /// <summary>Fired: the straw stops, and the crow flies straight at what was aimed at.</summary>
    public void OperateHandle()
    {
        StopRoutines();
        _IsLookAt = false;
        m_Character
            ?.TweenPosition(_Target, FlightSeconds)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                SetObjActive(m_Character, false);
                if (bao is not null && m_Character is not null)
                    bao.Node.Position = m_Character.Position;
                SetObjActive(bao, false);
                SetObjActive(bao, true);
                StartRoutine(Bao());
            });
    }

    protected override void FindCharacter(string name)
    {
        if ((m_Character = GetAssignChild("char")) is null)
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
        mianzhi?.Material = mianzhi.Material.Copy();
        Alpha = 1;
    }

    protected override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (!_IsLookAt)
            return;
        if (Sight() is { } hit)
            (IsAim, _Target) = (hit.Collider.SceneObject.Name == StrawName, hit.Point);
        else
            (IsAim, _Target) = (false, Vector3.Zero);
        m_Character?.Face(_Target);
    }

    /// <summary>What lies under the reticle, on the layer of things that can be aimed at.</summary>
    private RayHit? Sight() =>
        CurrentCam is { } camera && aimPos is not null
            ? Rays.Cast(
                camera.RayThrough(UIHits.ToScreen(aimPos, Vector2.Zero)),
                RayLength,
                Layers.Mask(Layers.DragItemRaycast)
            )
            : null;

    private void FadeSkin(float to)
    {
        _T?.Kill();
        _T = Tween.Value(() => Alpha, value => Alpha = value, to, SkinSeconds).Owner(this);
    }

    private void HopStraw()
    {
        if (daocao is not null && randomPos.Length > 0)
            daocao.Position = randomPos[Chance.Between(0, randomPos.Length)].Position;
    }

    private IEnumerator<Wait> Hop()
    {
        while (_IsLookAt)
        {
            yield return Wait.Seconds(HopSeconds);
            if (_IsLookAt)
                HopStraw();
        }
    }

    /// <summary>The burst; a hit burns the straw, and the game starts again.</summary>
    private IEnumerator<Wait> Bao()
    {
        if (IsAim)
        {
            SetObjActive(fire, true);
            PlayAnim(cao, BurnClip);
            MarkWon();
            yield return Wait.Seconds(BurnSeconds);
            SetObjActive(target, false);
        }
        yield return Wait.Seconds(BurnSeconds);
        InitCharacter();
        MsicIIEvent();
        StopUIEffectMusic();
    }
}
