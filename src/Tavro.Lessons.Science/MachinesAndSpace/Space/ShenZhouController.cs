namespace Tavro.MSIC;

/// <summary>
/// A crewed spacecraft's flight in nine info steps: it reaches its orbit, raises it, leaves its orbital module, turns
/// for home, leaves its propulsion module and brings its crew down through the air under a parachute.
/// </summary>
public class ShenZhouController : MachineAndSpaceCharacterBase
{
    private const float EarthDegreesPerSecond = -15;
    private const float Opaque = 255;

    public SceneObject? smoke;
    public SceneObject? fire1;
    public SceneObject? fire2;
    public SceneObject? middleFire;

    /// <summary>The orbital module, left behind in orbit.</summary>
    public SceneObject? guidaocang;

    /// <summary>The propulsion module, dropped before the way home.</summary>
    public SceneObject? tuijincang;

    /// <summary>The parachute, let go once the capsule is down.</summary>
    public SceneObject? jiangluoshang;

    private SceneNode? _Replace;
    private ClipPlayer? _BackAnim;
    private PRSRecord? _ReplacePRS;
    private SceneNode? _Earth;
    private PRSRecord? _EarthPRS;
    private MeshView? _Mesh;
    private SceneNode? _DiQiu;
    private Vector3 _DiqiuScale = Vector3.One;
    private SceneNode? _Plane;
    private readonly Vector3 _PlanePos = new(0, -0.4f, 0);
    private bool _IsRotateEarth;
    private float _Alpha = Opaque;
    private Tween? _T;

    /// <summary>How opaque the Earth is, 0 to 255: it fades as the capsule comes down into the air.</summary>
    public float Alpha
    {
        get => _Alpha;
        set
        {
            _Alpha = value;
            SetSharedMaterialColor(_Mesh, 255, 255, 255, value);
        }
    }

    public override void InitCharacter()
    {
        StopCharacterEffectMusic();
        StopRoutines();
        StopAllAnim(_BackAnim);
        ResetAllAnim(_BackAnim);
        Node.KillTweens();
        _T?.Kill();
        _DiQiu?.KillTweens();
        _Replace?.KillTweens();
        _Earth?.KillTweens();
        m_Character?.KillTweens();

        _ReplacePRS?.ResetPRS();
        _EarthPRS?.ResetPRS();
        m_CharacterPRS?.ResetPRS();
        _IsRotateEarth = false;
        SetObjActive(m_Character, true);
        Alpha = Opaque;
        _DiQiu?.LocalScale = _DiqiuScale;
        _Plane?.LocalPosition = Vector3.Zero;

        SetObjsActive([smoke, fire1, fire2, middleFire], false);
        SetObjsActive([jiangluoshang, tuijincang, guidaocang], true);
        SetObjsActive([_Earth, _Replace], false);
        SetObjActive(_Plane, true);

        PlayAnim(_BackAnim, ScienceAnimName.IDLE);
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);

        InitUIView(UIPanelName.AnimPanel);
        CloseUIView(UIPanelName.InfoPanel);
        MarkWon(false);
    }

    public override void MsicIEvent() => SendIntMsg(CommonUIEvent.SwitchAnimSeq, 0);

    public override void MsicIIEvent() => InfoHandle(0);

    public override void ClickLeft(int progress)
    {
        if (progress != 0)
        {
            SwitchTagBack(progress);
            return;
        }
        SendIntMsg(CommonUIEvent.SwitchAnimSeq, 0);
        SwitchTagBack(NoTag);
    }

    public override void ClickRight(int progress)
    {
        SwitchTagSeq(progress);
        if (progress == 1)
            SendIntMsg(CommonUIEvent.SwitchAnimSeq, -1);
        if (progress != 0)
            return;
        SendIntMsg(CommonUIEvent.SwitchAnimSeq, 0);
        SwitchTagSeq(NoTag);
    }

    public override void InfoHandle(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 0: ReachOrbit(); break;
            case 1: RaiseOrbit(); break;
            case 2: LeaveModule(_Earth, 0.15f, "step1", GuiDaoCang()); break;
            case 3: Trim(); break;
            case 4: TurnForHome(); break;
            case 5: LeaveModule(_DiQiu, 0.52f, "step2", TuiJinCang()); break;
            case 6: Reenter(); break;
            case 7: OpenParachute(); break;
            case 8: Land(); break;
        }
    }

    /// <summary>The orbital module comes away and stays behind in orbit.</summary>
    public IEnumerator<Wait> GuiDaoCang()
    {
        PlayAnim(_BackAnim, "step1", 0.5f);
        yield return Wait.Seconds(GetAnimLength(_BackAnim, "step1") * 2);
        StopCharacterEffectMusic();
        SetObjActive(guidaocang, false);
        SendMsg(CommonUIEvent.EnablePanel);
    }

    /// <summary>The propulsion module comes away, and the capsule goes home alone.</summary>
    public IEnumerator<Wait> TuiJinCang()
    {
        PlayAnim(_BackAnim, "step2", 0.5f);
        yield return Wait.Seconds(GetAnimLength(_BackAnim, "step2") * 2);
        StopCharacterEffectMusic();
        SetObjActive(tuijincang, false);
        SendMsg(CommonUIEvent.EnablePanel);
    }

    /// <summary>Lets the info panel go on; a clip of the scene may call it.</summary>
    public void SendShowBtnMsg() => SendMsg(CommonUIEvent.EnablePanel);

    protected override void OnStart()
    {
        base.OnStart();
        _Replace = GetAssignChild("replace");
        _Earth = GetAssignChild("earth");
        _DiQiu = GetAssignChild("diqiu");
        _Plane = ShadowPlane;
        _DiqiuScale = _DiQiu?.LocalScale ?? Vector3.One;
        _EarthPRS = new PRSRecord(_Earth);
        _ReplacePRS = new PRSRecord(_Replace);
        _Mesh = _Earth?.FirstBelow<MeshView>();
        _BackAnim = _Replace?.Get<ClipPlayer>();
        Alpha = Opaque;
    }

    /// <summary>Replaces the family's scale-in: the model's own clip plays from its start.</summary>
    protected override void OpenAnim()
    {
        ResetAnim(m_Animation, "normal");
        PlayAnim("normal", 1);
        EnableSwipeAndPinch();
        OpenUIView(UIPanelName.TagPanel);
        OpenUIView(UIPanelName.AnimPanel);
    }

    protected override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (_IsRotateEarth && _DiQiu is { } earth)
            earth.Turn(earth.Up, EarthDegreesPerSecond * Clock.Delta, Axes.World);
    }

    /// <summary>Stops the step's sound, puts its effect out and lets the info panel go on.</summary>
    private void Done(SceneObject? effect = null)
    {
        StopCharacterEffectMusic();
        SetObjActive(effect, false);
        SendMsg(CommonUIEvent.EnablePanel);
    }

    /// <summary>The model swings into the flying craft's place while the Earth comes up below it.</summary>
    private void ReachOrbit()
    {
        InitCharacter();
        DisableSwipeAndPinch();
        Node.LocalScale = m_OriginalScale;
        OpenUIView(UIPanelName.InfoPanel);
        SetObjActive(_Plane, false);
        SetObjActive(_Replace, false);
        SetObjActive(m_Character, true);
        if (m_Character is { } model && _Replace is { } craft)
        {
            model.TweenLocalAngles(craft.LocalAngles, 1.2f);
            model
                .TweenLocalPosition(craft.LocalPosition, 1.2f)
                .Then(() =>
                {
                    SetObjActive(_Replace, true);
                    SetObjActive(m_Character, false);
                    SendMsg(CommonUIEvent.EnablePanel);
                });
        }
        if (_Earth is { } globe)
        {
            var scale = globe.LocalScale;
            globe.LocalScale = Vector3.Zero;
            SetObjActive(globe, true);
            globe.TweenScale(scale, 0.5f).Then(() => _IsRotateEarth = true);
        }
    }

    /// <summary>A module comes away while the Earth grows below over the clip's slowed length.</summary>
    private void LeaveModule(SceneNode? globe, float scale, string clip, IEnumerator<Wait> routine)
    {
        PlayCharacterEffectMusic("a2");
        globe?.TweenScale(scale, GetAnimLength(_BackAnim, clip) * 2).Eased(Ease.OutBack);
        StartRoutine(routine);
    }

    private void RaiseOrbit()
    {
        PlayCharacterEffectMusic("a1");
        SetObjActive(fire1, true);
        _Earth?.TweenScale(0.13f, 3.5f).Eased(Ease.OutBack);
        _Replace?.TweenLocalAngles(new Vector3(14, -34, 0), 3.5f).Then(() => Done(fire1));
    }

    private void Trim()
    {
        PlayCharacterEffectMusic("a3");
        SetObjActive(middleFire, true);
        _Replace?.TweenLocalAngles(new Vector3(10, -34, 0), 2).Then(() => Done(middleFire));
        _Earth?.TweenScale(0.17f, 2).Eased(Ease.OutBack);
    }

    private void TurnForHome()
    {
        PlayCharacterEffectMusic("a4");
        _Replace?.TweenLocalAngles(new Vector3(14, -34, -26), 3).Then(() => Done());
        _DiQiu?.TweenScale(0.51f, 3).Eased(Ease.OutBack);
    }

    /// <summary>The capsule turns its shield to the air, the Earth fades from sight, and it falls through the heat.</summary>
    private void Reenter()
    {
        PlayAnim(_BackAnim, "step3", 1);
        _DiQiu?.TweenScale(0.53f, 2.5f).Eased(Ease.OutBack);
        _T = Tween
            .Value(() => Alpha, value => Alpha = value, 0, 2.5f)
            .Owner(this)
            .Then(() =>
            {
                _IsRotateEarth = false;
                SetObjActive(_Earth, false);
                _Plane?.LocalPosition = _PlanePos;
                SetObjActive(_Plane, true);
            });
        _Replace
            ?.TweenLocalAngles(new Vector3(0, -34, 0), 2.5f)
            .Then(() =>
            {
                PlayCharacterEffectMusic("a6");
                SetObjActive(fire2, true);
                _Replace?.TweenLocalPosition(new Vector3(0, 0.05f, 0), 3.5f).Then(() => Done(fire2));
            });
    }

    private void OpenParachute()
    {
        PlayCharacterEffectMusic("a7");
        PlayAnim(_BackAnim, "step4", 1);
        _Replace?.TweenLocalPosition(new Vector3(0, -0.3f, 0.2f), 4.5f).Then(() => Done());
    }

    /// <summary>The parachute is let go and the landing rockets fire just above the ground.</summary>
    private void Land()
    {
        PlayCharacterEffectMusic("a8");
        SetObjActive(jiangluoshang, false);
        SetObjActive(smoke, true);
        _Replace
            ?.TweenLocalPosition(new Vector3(0, -0.4f, 0.4f), 2.5f)
            .Then(() =>
            {
                Done(smoke);
                // The crew are home: the flight is over until it is flown again.
                MarkWon();
            });
    }
}
